namespace Modules.UiKit;

public enum UiSoundTriggerType
{
    None,
    OnClick,
    OnActivated,
    OnDeactivated,
    OnStarted,
    OnDestroyed,
}

/// <summary>Plays a widget's sound, with a haptic pulse, at a chosen moment of its life.</summary>
public sealed class UiSoundPlayer : Component, IClickHandler
{
    public enum UiType
    {
        Custom,

        /// <summary>Plays the sound that all buttons share; the other settings are ignored.</summary>
        Button,
    }

    public UiType uiType;
    public UiSoundTriggerType trigger = UiSoundTriggerType.OnClick;

    /// <summary>A category of <see cref="UiSoundTypes"/>.</summary>
    public string soundType = "";
    public string sound = "";

    /// <summary>A key that the sound manager already knows. When set, it is played instead of <see cref="sound"/>.</summary>
    public string customSoundKey = "";
    public HapticKind vibrationType = HapticKind.None;

    /// <summary>Registered under <see cref="sound"/> if that key is unknown.</summary>
    public SoundClip? clip;

    public bool IsCustomType => uiType == UiType.Custom;

    public IEnumerable<string> GetSoundTypes() => UiSoundTypes.SoundTypes.Keys;

    public IEnumerable<string> GetSoundsList() => UiSoundTypes.NamesOf(soundType);

    /// <summary>A hook for editing tools.</summary>
    public void OnSoundChanged() { }

    public void Play()
    {
        if (IsCustomType)
            UiSound.Play(sound, customSoundKey, clip, vibrationType);
        else
            UiSoundSettings.Instance.PlayButtonDefaultSound();
    }

    public void WhenClicked(PointerEvent pointer) => PlayAt(UiSoundTriggerType.OnClick);

    protected override void WhenEnabled() => PlayAt(UiSoundTriggerType.OnActivated);

    protected override void WhenDisabled() => PlayAt(UiSoundTriggerType.OnDeactivated);

    protected override void WhenStarted() => PlayAt(UiSoundTriggerType.OnStarted);

    protected override void WhenDestroyed() => PlayAt(UiSoundTriggerType.OnDestroyed);

    void PlayAt(UiSoundTriggerType moment)
    {
        if (trigger == moment)
            Play();
    }
}
