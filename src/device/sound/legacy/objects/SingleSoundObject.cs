/*
 * Maps each property of the sound object onto a mixer source on the same owner. The Apply methods
 * push values to the source, while RefreshPlaying brings its playing state back each frame and
 * after a resume.
 */
namespace Modules.Obsolete.Sound;

/// <summary>Plays through the engine's mixer.</summary>
public class SingleSoundObject : SoundObject
{
    SoundSource? source;

    /// <summary>
    /// Fetched or added on first use, then kept.
    /// </summary>
    public SoundSource Source => source ??= Owner.GetOrAdd<SoundSource>();

    public override void StopSound()
    {
        // Tests the field and not the property, so that stopping a sound that never had a source
        // does not add one.
        if (source.IsAlive())
        {
            source.Clip = null;
            source.Stop();
        }

        base.StopSound();
    }

    protected override void ApplySubItem() => Source.Clip = SubItem?.clip;

    protected override void OnPlay() => Source.Play();

    protected override void ApplyPause()
    {
        if (IsPaused)
            Source.Pause();
        else
        {
            Source.Unpause();

            // A paused source counts as not playing; left at that, the late step would end the sound just resumed.
            RefreshPlaying();
        }
    }

    protected override void ApplyMuteChange() => Source.IsMuted = Mute;

    protected override void ApplyLoopChange() => Source.IsLooping = Loop;

    protected override void ApplyPriorityChange() => Source.Priority = Priority;

    protected override void ApplyVolumeChange() => Source.Volume = TotalVolume;

    protected override void ApplyPitchChange() => Source.Pitch = Pitch;

    protected override void ApplyPanChange() => Source.Pan = Pan;

    protected override void ApplySpatialBlendChange() => Source.SpatialBlend = SpatialBlend;

    protected override void ApplySpreadChange() => Source.Spread = Spread;

    protected override void ApplyMinDistanceChange() => Source.MinDistance = MinDistance;

    protected override void ApplyMaxDistanceChange() => Source.MaxDistance = MaxDistance;

    protected override void EachFrame()
    {
        // Comes before the base step, so that it works with this frame's state and not the last
        // one's.
        RefreshPlaying();
        base.EachFrame();
    }

    void RefreshPlaying()
    {
        // A sound still waiting out its delay counts as playing although its source is silent;
        // otherwise a delay of 0.5 seconds would look like an ended sound.
        if (source.IsAlive())
            IsPlaying = IsWaiting || source.IsPlaying;
    }
}
