namespace Velmara.Engine;

/// <summary>
/// Plays a clip from its object's position. It keeps its own time on the unscaled clock, so the game sees the same
/// playback with a sound device, without one and headless.
/// </summary>
public sealed class SoundSource : Component
{
    const float JustStarted = 1e-6f;
    const float SpreadWithoutDirection = 180;

    Voice? voice;
    float playingLength;

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    [Authored]
    public SoundClip? Clip { get; set; }

    [Authored]
    public MixerGroup? Group { get; set; }

    [Authored]
    public bool IsLooping { get; set; }

    /// <summary>Reaches the mixer at once, because an ad mutes the game and then holds its frames.</summary>
    [Authored]
    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            Steer();
        }
    }

    /// <summary>Lower numbers stay audible when too many sounds play. Takes effect at the next <see cref="Play"/>.</summary>
    [Authored]
    public int Priority { get; set; } = 128;

    [Authored]
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Playback speed: 2 is an octave up.</summary>
    [Authored]
    public float Pitch
    {
        get;
        set => field = MathF.Max(value, 0);
    } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    [Authored]
    public float Pan { get; set; }

    /// <summary>0 ignores where the source is; 1 takes direction and loudness wholly from it.</summary>
    [Authored]
    public float SpatialBlend
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    }

    /// <summary>In degrees: 0 is a point, and at 180 the sound comes from everywhere.</summary>
    [Authored]
    public float Spread { get; set; }

    [Authored]
    public Rolloff Rolloff { get; set; }

    /// <summary>Within this distance the sound is at full volume.</summary>
    [Authored]
    public float MinDistance { get; set; } = 1;

    /// <summary>Beyond this distance the sound gets no quieter.</summary>
    [Authored]
    public float MaxDistance { get; set; } = 500;

    public bool IsPlaying => voice is not null && !IsPaused;
    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip: above 0 while playing or paused, and 0 once it has ended.</summary>
    public float PlaybackPosition { get; private set; }

    /// <summary>Starts from the beginning. Without a clip, or on an inactive object, nothing plays.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not { FrameCount: > 0 } || !IsActiveAndEnabled)
            return;

        playingLength = Clip.Length;
        PlaybackPosition = JustStarted;
        voice = Mixer.Start(Clip, Priority, Controls());
    }

    public void Pause() => SetPaused(true);

    public void Unpause() => SetPaused(false);

    public void Stop()
    {
        if (voice is not null)
            Mixer.Release(voice);
        voice = null;
        IsPaused = false;
        PlaybackPosition = 0;
    }

    protected internal override void EachLateFrame()
    {
        if (!IsPlaying)
            return;

        var position = PlaybackPosition + Clock.RealDelta * Pitch;
        if (position >= playingLength && !IsLooping)
        {
            Stop();
            return;
        }

        PlaybackPosition = MathF.Max(position % playingLength, JustStarted);
        Steer();
    }

    protected internal override void WhenDisabled() => Stop();

    void SetPaused(bool isPaused)
    {
        IsPaused = isPaused && voice is not null;
        Steer();
    }

    void Steer()
    {
        if (voice is not null)
            Mixer.Steer(voice, Controls());
    }

    VoiceControls Controls() => new(IsMuted ? Vector2.Zero : Gain(), Pitch, IsLooping, IsPaused);

    Vector2 Gain()
    {
        var (loudness, pan) = (Volume * (Group?.Volume ?? 1), Pan);
        if (SpatialBlend > 0 && SoundListener.Current is { Owner: var ears })
        {
            var offset = Owner.Position - ears.Position;
            var distance = offset.Length();
            // Close by, a step to one side must not throw the sound into one ear.
            var side = Vector3.Dot(offset, ears.Right) / MathF.Max(distance, MathF.Max(MinDistance, 1));
            var focus = Math.Clamp(1 - Spread / SpreadWithoutDirection, 0, 1);
            loudness *= float.Lerp(1, LoudnessAt(distance), SpatialBlend);
            pan = float.Lerp(pan, side * focus, SpatialBlend);
        }
        return loudness * new Vector2(Math.Clamp(1 - pan, 0, 1), Math.Clamp(1 + pan, 0, 1));
    }

    float LoudnessAt(float distance)
    {
        var heardAt = MathF.Min(distance, MaxDistance);
        if (heardAt <= MinDistance)
            return 1;

        return Rolloff == Rolloff.Linear
            ? (MaxDistance - heardAt) / (MaxDistance - MinDistance)
            : MinDistance / heardAt;
    }
}

/// <summary>How a sound fades with distance.</summary>
public enum Rolloff
{
    /// <summary>Half as loud at twice the distance.</summary>
    Logarithmic,

    /// <summary>Evenly, down to silence at the maximum distance.</summary>
    Linear,
}
