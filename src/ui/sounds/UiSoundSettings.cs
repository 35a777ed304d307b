namespace Modules.UiKit;

/// <summary>The sound that all buttons share. The fields mean what those of <see cref="UiSoundPlayer"/> do.</summary>
public sealed class UiSoundSettings : AssetSingleton<UiSoundSettings>
{
    public string buttonDefaultSoundType = "";
    public string buttonDefaultSound = "";
    public string buttonDefaultCustomSoundKey = "";
    public HapticKind buttonDefaultVibrationType = HapticKind.None;
    public SoundClip? clip;

    public IEnumerable<string> GetSoundTypes() => UiSoundTypes.SoundTypes.Keys;

    public IEnumerable<string> GetSoundsList() => UiSoundTypes.NamesOf(buttonDefaultSoundType);

    /// <summary>A hook for editing tools.</summary>
    public void OnSoundChanged() { }

    public void PlayButtonDefaultSound() =>
        UiSound.Play(buttonDefaultSound, buttonDefaultCustomSoundKey, clip, buttonDefaultVibrationType);
}
