/// <summary>The sound of one animation state.</summary>
public sealed class CharacterSoundInfo
{
    /// <summary>The keys that suit <see cref="sound"/>.</summary>
    public List<string> soundKeys =
    [
        SoundKeys.VoiceCivilianCry,
        SoundKeys.VoiceZombieMove,
        SoundKeys.VoiceFallDownPrefix,
        SoundKeys.EnemySmashedFallDown,
    ];
    public CharacterStateSwitchEventSender.CharacterAnimationType animationType;
    public string sound = "";
    public bool shouldUseRandom;

    /// <summary>The least and the greatest number that may be appended to the key.</summary>
    public Vector2 bounds;
}
