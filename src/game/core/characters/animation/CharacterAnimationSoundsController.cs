/*
 * Keeps at most one sound going per character and remembers it together with the state that asked
 * for it. A new state first stops the old sound, then looks up its own entry and plays that; a
 * repeat of the same state changes nothing. Pausing acts on the remembered handle, and disabling
 * the component stops the sound.
 */
using static CharacterStateSwitchEventSender;

/// <summary>Plays the one sound that goes with a character's animation state.</summary>
public sealed class CharacterAnimationSoundsController : Component
{
    public List<CharacterSoundInfo> soundInfos = [];

    (CharacterAnimationType Type, IAudioSourceWrapper? Handle)? playingSoundItem;

    public void EnableAnimationSound(CharacterAnimationType type)
    {
        // The old sound is stopped before the lookup, so a state without an entry leaves the
        // character silent.
        if (!TryDisableAnimationSound(type) || soundInfos.Find(info => info.animationType == type) is not { } info)
            return;

        var key = info.shouldUseRandom
            ? GameSounds.Variant(info.sound, (int)info.bounds.X, (int)info.bounds.Y)
            : info.sound;
        playingSoundItem = (type, GameSounds.Play(key, Owner.Position));
    }

    /// <summary>Makes way for the sound of a state; false when that very sound is playing.</summary>
    public bool TryDisableAnimationSound(CharacterAnimationType type)
    {
        if (playingSoundItem?.Type == type)
            return false;

        StopSound();
        return true;
    }

    public void PauseSounds(bool isPaused)
    {
        if (playingSoundItem is { Handle: var handle })
            GameSounds.SetPaused(handle, isPaused, this);
    }

    protected override void WhenDisabled() => StopSound();

    void StopSound()
    {
        if (playingSoundItem is { Handle: var handle })
            GameSounds.Stop(handle);
        // Forgetting the state lets the same one start its sound again.
        playingSoundItem = null;
    }
}
