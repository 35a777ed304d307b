/*
 * Wraps one SoundSource for SoundManager, which copies a template, calls Initialize and then Play.
 * Each frame the manager calls CustomUpdate and then reads IsDone to learn whether the sound can
 * be removed. Pausing and muting keep separate lists of reasons, and a sound is released only when
 * its list is empty.
 */
using Modules.General.Abstraction;

namespace Modules.Sound;

/// <summary>One playing sound, with the reasons for which it is paused or muted.</summary>
public sealed class AudioSourceWrapper : Component, IAudioSourceWrapper
{
    public SoundSource source = null!;

    readonly List<string> mutedReasons = [];
    readonly List<string> pausedReasons = [];
    ISoundManager? soundManager;
    /// <summary>
    /// Latches once the position has been seen above 0. This tells a sound that has returned to 0
    /// from one that has not begun.
    /// </summary>
    bool didStart;

    public SoundType TypeOfSound { get; private set; }
    public Action<IAudioSourceWrapper>? FinishPlayCallback { get; private set; }
    public bool IsValid => source.IsAlive();
    /// <summary>
    /// A looping sound is never done by itself and must be stopped. A paused sound is not idle, so
    /// it is kept.
    /// </summary>
    public bool IsDone => !source.IsLooping && (HasPlayedThrough || IsIdle);

    public bool IsMuted
    {
        get => source.IsMuted;
        set => source.IsMuted = value;
    }

    public float Volume
    {
        get => source.Volume;
        set => source.Volume = value;
    }

    ISoundManager Manager => soundManager ??= General.Services.SoundManager ?? SoundManager.Instance;

    bool HasPlayedThrough => didStart && source.PlaybackPosition <= 0;

    // A missing clip never starts, and a very short one can end before any frame has seen it play.
    bool IsIdle => !source.IsPlaying && !source.IsPaused;

    internal static AudioSourceWrapper CreatePlainTemplate()
    {
        var template = new SceneObject("Sound");
        var wrapper = template.Add<AudioSourceWrapper>();
        wrapper.source = template.Add<SoundSource>();
        return wrapper;
    }

    internal void Initialize(SoundConfig config, Action<IAudioSourceWrapper>? finishCallback)
    {
        TypeOfSound = config.TypeOfSound;
        FinishPlayCallback = finishCallback;
        source.Clip = config.Clip;
        source.Group = config.OutputGroup;
        source.IsLooping = config.Loop;
        source.Priority = config.Priority;
        source.Volume = config.Volume;
        source.Pitch = config.Pitch;
        source.Pan = config.StereoPan;
        source.SpatialBlend = config.SpatialBlend;
        source.Spread = config.Spread;
        source.Rolloff = config.RolloffMode;
        source.MinDistance = config.MinDistance;
        source.MaxDistance = config.MaxDistance;
    }

    internal void CustomUpdate() => didStart |= source.PlaybackPosition > 0;

    internal void Play() => source.Play();

    /// <summary>
    /// Without a reason the sound pauses but nothing is recorded, so any Unpause resumes it unless
    /// a named reason is still held.
    /// </summary>
    internal void Pause(string? reason)
    {
        Hold(pausedReasons, reason);
        source.Pause();
    }

    internal void Unpause(string? reason)
    {
        if (Withdraw(pausedReasons, reason))
            source.Unpause();
    }

    internal void Mute(string? reason)
    {
        Hold(mutedReasons, reason);
        IsMuted = true;
    }

    internal void Unmute(string? reason)
    {
        // Losing the last reason does not make the sound audible outright: the player's switch for
        // its type decides.
        if (Withdraw(mutedReasons, reason))
            ApplySwitches(Manager);
    }

    internal void ApplySwitches(ISoundManager manager) =>
        IsMuted = !(TypeOfSound == SoundType.Music ? manager.IsMusicEnabled : manager.IsSoundEnabled);

    static void Hold(List<string> reasons, string? reason)
    {
        if (!string.IsNullOrEmpty(reason))
            reasons.Add(reason);
    }

    /// <summary>True when no reason is left.</summary>
    static bool Withdraw(List<string> reasons, string? reason)
    {
        // Removes every copy: paused twice for "menu", a sound needs one Unpause for "menu". If
        // "ad" is held too, it stays paused.
        reasons.RemoveAll(held => held == reason);
        return reasons.Count == 0;
    }
}
