/*
 * Holds the settings that shape how a sound is heard and reports their changes to the playing
 * side. Apart from Priority, a setting's setter goes through Change, which stores the value, marks
 * the object dirty and calls an empty virtual hook for a subclass to override. TotalVolume
 * multiplies the two volumes by the fader, which the playback code of this class drives.
 * CopyParameters takes the values over from another object.
 */
namespace Modules.Obsolete.Sound;

// How the sound sounds. Each kind of object passes a change on to whatever plays it.
public partial class SoundObject
{
    [Authored]
    float masterVolume = 1;

    [Authored]
    public bool Mute
    {
        get;
        set => Change(ref field, value, ApplyMuteChange);
    }

    [Authored]
    public bool Loop
    {
        get;
        set => Change(ref field, value, ApplyLoopChange);
    }

    [Authored]
    public int Priority { get; set; } = 128;

    /// <summary>The variant's own.</summary>
    [Authored]
    public float Volume
    {
        get;
        set => Change(ref field, value, ApplyVolumeChange);
    } = 1;

    /// <summary>The manager's, the category's and the item's together.</summary>
    public float MasterVolume
    {
        get => masterVolume;
        set => Change(ref masterVolume, value, ApplyVolumeChange);
    }

    /// <summary>
    /// The initial 1 goes straight into the backing field, so construction runs no hook.
    /// </summary>
    [Authored]
    public float Pitch
    {
        get;
        set => Change(ref field, value, ApplyPitchChange);
    } = 1;

    [Authored]
    public float Pan
    {
        get;
        set => Change(ref field, value, ApplyPanChange);
    }

    [Authored]
    public float SpatialBlend
    {
        get;
        set => Change(ref field, value, ApplySpatialBlendChange);
    }

    [Authored]
    public float Spread
    {
        get;
        set => Change(ref field, value, ApplySpreadChange);
    }

    [Authored]
    public float MinDistance
    {
        get;
        set => Change(ref field, value, ApplyMinDistanceChange);
    } = 1;

    [Authored]
    public float MaxDistance
    {
        get;
        set => Change(ref field, value, ApplyMaxDistanceChange);
    } = 500;

    /// <summary>Whether a native sound is placed at <see cref="ZAxisPosition"/> rather than at its own depth.</summary>
    [Authored]
    public bool OverrideZAxis
    {
        get;
        set => Change(ref field, value, ApplyOverrideZAxisChange);
    }

    [Authored]
    public float ZAxisPosition
    {
        get;
        set => Change(ref field, value, ApplyZAxisPositionChange);
    }

    /// <summary>Something has changed in this frame.</summary>
    public bool IsDirty { get; set; }

    /// <summary>
    /// Only the fade is clamped to 0 to 1. With Volume 0.5, masterVolume 0.8 and a fade halfway to
    /// 0, this gives 0.5 * 0.8 * 0.5 = 0.2. The fade moves without a setter here, so SetFaderTo
    /// calls ApplyVolumeChange itself.
    /// </summary>
    public float TotalVolume => Volume * masterVolume * fader.Fade;

    /// <summary>Everything but <see cref="Loop"/>.</summary>
    public static void CopyParameters(SoundObject source, SoundObject target)
    {
        (target.Mute, target.Priority) = (source.Mute, source.Priority);
        (target.Volume, target.masterVolume) = (source.Volume, source.masterVolume);
        (target.Pitch, target.Pan) = (source.Pitch, source.Pan);
        (target.SpatialBlend, target.Spread) = (source.SpatialBlend, source.Spread);
        (target.MinDistance, target.MaxDistance) = (source.MinDistance, source.MaxDistance);
        (target.OverrideZAxis, target.ZAxisPosition) = (source.OverrideZAxis, source.ZAxisPosition);
    }

    /// <summary>
    /// Settings are copied one after another, so a hook may run while later ones still hold their
    /// old values.
    /// </summary>
    public virtual void ApplySettings(SoundObject source) => CopyParameters(source, this);

    protected virtual void ApplyMuteChange() { }

    protected virtual void ApplyLoopChange() { }

    protected virtual void ApplyPriorityChange() { }

    /// <summary>
    /// Runs for Volume, for MasterVolume and for the steps of a fade, so an override needs
    /// TotalVolume, not Volume alone.
    /// </summary>
    protected virtual void ApplyVolumeChange() { }

    protected virtual void ApplyPitchChange() { }

    protected virtual void ApplyPanChange() { }

    protected virtual void ApplySpatialBlendChange() { }

    protected virtual void ApplySpreadChange() { }

    protected virtual void ApplyMinDistanceChange() { }

    protected virtual void ApplyMaxDistanceChange() { }

    protected virtual void ApplyOverrideZAxisChange() { }

    protected virtual void ApplyZAxisPositionChange() { }

    /// <summary>
    /// Takes the backing field by reference, so one method serves settings of different types.
    /// </summary>
    void Change<T>(ref T setting, T value, Action apply)
    {
        // EachFrame assigns MasterVolume again and again; without this test the hook would run
        // even when nothing had changed.
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        // Stored before apply runs, because a hook that reads the property would otherwise pass on
        // the old value.
        setting = value;
        // Stays set until EachLateFrame clears it.
        IsDirty = true;
        apply();
    }
}
