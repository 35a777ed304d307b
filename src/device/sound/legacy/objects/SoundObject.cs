using Modules.General.Obsolete;

namespace Modules.Obsolete.Sound;

/// <summary>Plays one variant of an item: waits out its delay, fades, pauses by named sources, and returns to its pool at the end.</summary>
public partial class SoundObject : RegisteredComponent
{
    readonly HashSet<string> pauseSources = [];
    readonly SoundFader fader = new();
    Routine? fade;
    float playingTime;
    float totalPlayingTime;
    bool scheduledNextItem;

    private protected bool isPaused;

    public SoundSubItem? SubItem
    {
        get;
        set
        {
            field = value;
            ApplySubItem();
        }
    }

    public string? SoundID => SubItem?.Item.Name;

    public SceneObject CachedTransfrom => Owner;

    /// <summary>Also true while it waits to start.</summary>
    public bool IsPlaying { get; protected set; } = true;

    public bool IsPaused
    {
        get => isPaused;
        set
        {
            if (isPaused == value)
                return;

            isPaused = value;
            ApplyPause();
        }
    }

    public bool IsMusic { get; set; }

    /// <summary>For callers that want the instance limit to stop another object than the first.</summary>
    public float StartPlayingTime { get; set; }

    /// <summary>Seconds since it started. Setting it does not seek.</summary>
    public float PlayingTime
    {
        get => playingTime;
        set { }
    }

    /// <summary>When positive, it ends after so many seconds of play.</summary>
    public float PlayingDuration { get; set; }

    /// <summary>Runs when a native or a streamed sound ends.</summary>
    public Action? Callback { get; set; }

    /// <summary>Stopped for good, though perhaps still fading out.</summary>
    internal bool IsStopped { get; private set; }

    /// <summary>It was told to play and has not started yet.</summary>
    protected bool IsWaiting { get; set; }

    protected bool HasPauseSources => pauseSources.Count > 0;

    protected override Type RegistryType => typeof(SoundObject);

    /// <param name="delay">In real seconds; a pause holds it.</param>
    public virtual void Play(float delay, float fadeIn)
    {
        StopRoutines();
        if (!Owner.IsActiveInHierarchy)
            return;

        IsWaiting = IsPlaying = true;
        StartRoutine(StartAfter(delay, fadeIn));
    }

    /// <summary>At once, and without a source.</summary>
    public void Pause() => IsPaused = true;

    /// <summary>It resumes when the last source lets go, and only after the fade time.</summary>
    public void Pause(bool pause, string pauseSource, float fadeTime)
    {
        if (IsStopped)
            return;

        if (pause)
        {
            pauseSources.Add(pauseSource);
            FadeOut(fadeTime);
            RunFader(fadeTime, Pause);
        }
        else if (pauseSources.Remove(pauseSource) && !HasPauseSources)
        {
            FadeIn(fadeTime);
            RunFader(fadeTime, () => IsPaused = false);
        }
    }

    public virtual void Stop(float fadeOut)
    {
        if (IsStopped)
            return;

        IsStopped = true;
        StopRoutines();
        FadeOut(fadeOut);
        if (fadeOut > 0 && Owner.IsActiveInHierarchy && !isPaused)
            RunFader(fadeOut, StopSound);
        else
            StopSound();
    }

    public virtual void StopSound()
    {
        playingTime = 0;
        isPaused = IsPlaying = IsWaiting = scheduledNextItem = false;
        pauseSources.Clear();
    }

    public void FadeIn(float fadeTime) => fader.FadeIn(fadeTime);

    public void FadeOut(float fadeTime) => fader.FadeOut(fadeTime);

    public bool DoesBelongToCategory(string categoryName) =>
        SubItem != null && SubItem.Item.Category.Lineage().Any(category => category.Name == categoryName);

    public virtual bool IsFinish() => !IsPlaying && !isPaused;

    public virtual void DestroyAudioObject()
    {
        StopRoutines();
        SoundsManager.InstanceIfExist?.Release(this);

        // The pool may have gone with an earlier scene.
        if (Owner.Get<PoolableObjectInfo>()?.poolReference is { IsDestroyed: false } pool)
            pool.Push(Owner);
        else
            Owner.Destroy();
    }

    /// <summary>Forgets all of an earlier play, for an object that is used again.</summary>
    internal void Rewind()
    {
        if (SubItem != null)
            Stop(0);

        SoundsManager.InstanceIfExist?.Release(this);
        StopRoutines();
        fader.Reset();
        IsStopped = IsMusic = false;
        totalPlayingTime = PlayingDuration = StartPlayingTime = 0;
        Callback = null;
    }

    protected virtual void ApplySubItem() { }

    protected virtual void ApplyPause() { }

    protected virtual void OnPlay() { }

    protected override void EachFrame()
    {
        if (!IsPlaying || isPaused || IsWaiting || SubItem is not { Item: var item })
            return;

        MasterVolume = (SoundsManager.InstanceIfExist?.Volume ?? 1) * item.Volume * item.Category.VolumeTotal;
        playingTime += Clock.RealDelta;
        totalPlayingTime += Clock.RealDelta;
        if (PlayingDuration > 0 && totalPlayingTime > PlayingDuration)
            DestroyAudioObject();
    }

    protected override void EachLateFrame()
    {
        if (
            SubItem is { Item.OverlapTime: > 0 and var overlapTime }
            && playingTime > overlapTime
            && !IsStopped
            && !scheduledNextItem
        )
            HandOver(SubItem);

        if (IsFinish())
            DestroyAudioObject();

        IsDirty = false;
    }

    protected override void WhenDisabled()
    {
        Stop(0);

        // A fade-out that was under way has just lost its routine.
        if (IsPlaying || isPaused)
            StopSound();

        DestroyAudioObject();
    }

    protected override void WhenDestroyed()
    {
        Stop(0);
        base.WhenDestroyed();
    }

    void HandOver(SoundSubItem variant)
    {
        scheduledNextItem = true;
        if (IsMusic)
            SoundsManager.PlayMusic(variant.Item.Name);
        else
            SoundsManager.Play(variant.Item.Name, Owner.Parent ?? Owner);

        Stop(variant.FadeOut);
    }

    IEnumerator<Wait> StartAfter(float delay, float fadeIn)
    {
        do
        {
            yield return Wait.Frame;
            if (!HasPauseSources)
                delay -= Clock.RealDelta;
        } while (delay > 0 || HasPauseSources);

        playingTime = 0;
        (IsPlaying, IsWaiting, isPaused) = (true, false, false);
        fader.Reset();
        FadeIn(fadeIn);

        // The fader first, so that not even one buffer is heard at the wrong volume.
        RunFader(fadeIn, null);
        OnPlay();
    }

    void RunFader(float time, Action? whenDone)
    {
        fade?.Stop();
        fade = StartRoutine(ElapseFader(MathF.Max(time, 0), whenDone));
    }

    IEnumerator<Wait> ElapseFader(float time, Action? whenDone)
    {
        var elapsed = 0f;
        do
        {
            SetFaderTo(elapsed);
            yield return Wait.Frame;
            elapsed += Clock.Delta;
        } while (elapsed < time);

        SetFaderTo(time);
        yield return Wait.Frame;
        whenDone?.Invoke();
    }

    void SetFaderTo(float elapsed)
    {
        fader.Elapsed = elapsed;
        IsDirty = true;
        ApplyVolumeChange();
    }
}
