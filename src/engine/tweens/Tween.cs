namespace Velmara.Engine;

public enum LoopMode
{
    Restart,
    Yoyo,
}

/// <summary>The point of the frame at which a tween advances.</summary>
public enum TweenTiming
{
    Frame,
    LateFrame,
    PhysicsStep,
}

/// <summary>
/// A change spread over time. It starts by itself at the next tween update and reads its start value then, so whoever
/// receives a new tween can still set it up (see <see cref="TweenSetup"/>) or put it into a <see cref="Sequence"/>.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that repeats until it is killed.</summary>
    public const int Endless = -1;

    /// <summary>A time before the start: showing it puts even a zero-length tween back to its start value.</summary>
    private protected const double BeforeStart = -1;

    // What is animated. Unlike the target it cannot be replaced, so a retagged tween still dies with it.
    readonly object? subject;

    double elapsed;
    double position = BeforeStart;
    int loop;
    bool hasBegun;
    bool isAtEnd;
    bool isCompleting;

    private protected Tween(object? subject)
    {
        this.subject = subject;
        Target = subject;
        TweenRunner.Add(this);
    }

    /// <summary>False once the tween has been killed, which it also is when it completes.</summary>
    public bool IsActive { get; private set; } = true;
    public bool IsPlaying => IsActive && !IsPaused && !isAtEnd;

    /// <summary>Seconds from start to completion, with the delay and all loops.</summary>
    public double TotalSeconds => DelaySeconds + PlaySeconds;

    internal object? Id { get; set; }
    internal object? Target { get; set; }
    internal SceneObject? NeedsAlive { get; set; }
    internal SceneObject? NeedsActive { get; set; }
    internal float DelaySeconds { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal Ease Ease { get; set; }
    internal Curve? Curve { get; set; }
    internal TweenTiming Timing { get; set; }
    internal bool IsInRealTime { get; set; }
    internal bool IsPaused { get; set; }
    internal bool IsNested { get; set; }
    internal Action? Updated { get; set; }
    internal Action? LoopEnded { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    private protected abstract double LoopSeconds { get; }

    /// <summary>How far into the tween completing it jumps.</summary>
    private protected virtual double CompletionTime => double.PositiveInfinity;

    double PlaySeconds => Loops == Endless ? double.PositiveInfinity : LoopSeconds * Loops;

    public static ValueTween Value(float from, float to, float seconds, Action<float> set) =>
        new(from, to, seconds, set);

    /// <summary>Tweens any property of <paramref name="subject"/>, starting from the value it has when the tween starts.</summary>
    public static Tween Property<T>(
        object subject,
        Func<T> get,
        Action<T> set,
        T to,
        float seconds,
        Func<T, T, float, T> blend
    )
        where T : struct
    {
        T from = default;
        return new ProgressTween(
            subject,
            seconds,
            () => from = get(),
            progress => set(progress == 1 ? to : blend(from, to, progress))
        );
    }

    public static Tween Property(object subject, Func<float> get, Action<float> set, float to, float seconds) =>
        Property(subject, get, set, to, seconds, float.Lerp);

    /// <summary>Calls back after a time, and never inside this call.</summary>
    public static Tween Delay(float seconds, Action? callback) =>
        new ProgressTween(null, seconds, null, null).OnComplete(callback);

    public static Sequence Sequence() => new();

    /// <summary>Kills the tweens with this id, except those nested in a sequence: they belong to it.</summary>
    public static void KillById(object id, bool complete = false) =>
        TweenRunner.ForEach(id, static tween => tween.Id, Killing(complete));

    /// <summary>Kills the tweens with this target, except those nested in a sequence: they belong to it.</summary>
    public static void KillByTarget(object target, bool complete = false) =>
        TweenRunner.ForEach(target, static tween => tween.Target, Killing(complete));

    /// <summary>Pauses the tweens with this target; those nested in a sequence follow it.</summary>
    public static void PauseByTarget(object target) =>
        TweenRunner.ForEach(target, static tween => tween.Target, static tween => tween.Pause());

    /// <summary>Plays the tweens with this target on; those nested in a sequence follow it.</summary>
    public static void PlayByTarget(object target) =>
        TweenRunner.ForEach(target, static tween => tween.Target, static tween => tween.Play());

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Applies the end values and runs every callback still due, at once. Endless loops just stop.</summary>
    public void Complete() => Kill(complete: true);

    public void Kill(bool complete = false)
    {
        if (complete && IsActive && !isCompleting && Loops != Endless)
        {
            isCompleting = true;
            Seek(Math.Max(elapsed, DelaySeconds + CompletionTime));
        }

        End(silently: false);
    }

    internal void Advance(float seconds)
    {
        if (!Survives() || IsPaused)
            return;

        elapsed += seconds;
        Seek(elapsed);
        if (isAtEnd)
            Kill();
    }

    /// <summary>Ends the tween if something it depends on has gone.</summary>
    internal bool Survives()
    {
        if (IsDestroyed(subject) || IsDestroyed(Target))
            End(silently: true);
        else if (IsDestroyed(NeedsAlive) || IsDestroyed(NeedsActive) || NeedsActive is { IsActiveInHierarchy: false })
            Kill();
        return IsActive;
    }

    internal void End(bool silently)
    {
        if (!IsActive)
            return;

        IsActive = false;
        EndChildren(silently);
        if (!silently)
            Log.Guard(Killed);
    }

    /// <summary>Moves to a time counted from the start of the delay. Callbacks run only on the way forwards.</summary>
    internal void Seek(double time)
    {
        double next = time < DelaySeconds ? BeforeStart : Math.Min(time - DelaySeconds, PlaySeconds);
        // A completion that interrupts the last step must still deliver that step's callbacks.
        if (next == position && (isAtEnd || next < PlaySeconds))
            return;

        bool isBackwards = next < position;
        position = next;
        if (isBackwards)
            StepBack();
        else
            StepForward();
    }

    private protected void StartOver()
    {
        elapsed = 0;
        position = BeforeStart;
        loop = 0;
        isAtEnd = false;
    }

    private protected float Eased(float progress) => Curve?.Evaluate(progress) ?? Ease.Evaluate(progress);

    private protected virtual void Begin() { }

    /// <summary>Shows the state at a time within one loop, or at <see cref="BeforeStart"/>.</summary>
    private protected abstract void Show(double time);

    private protected virtual void EndChildren(bool silently) { }

    void StepForward()
    {
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        while (IsActive && loop < LoopAt(position))
            FinishLoop();

        if (IsActive)
            Show(TimeInLoop());
        RaiseIfActive(Updated);
        if (position < PlaySeconds || isAtEnd)
            return;

        isAtEnd = true;
        RaiseIfActive(LoopEnded);
        RaiseIfActive(Completed);
    }

    void FinishLoop()
    {
        Show(IsReturning ? 0 : LoopSeconds);
        loop++;
        RaiseIfActive(LoopEnded);
        if (IsActive && !IsReturning)
            Show(BeforeStart);
    }

    void StepBack()
    {
        isAtEnd = false;
        loop = position < 0 ? 0 : LoopAt(position);
        Show(position < 0 ? BeforeStart : TimeInLoop());
    }

    bool IsReturning => LoopMode == LoopMode.Yoyo && loop % 2 == 1;

    int LoopAt(double time)
    {
        if (time >= PlaySeconds)
            return Loops - 1;
        return LoopSeconds > 0 ? (int)(time / LoopSeconds) : 0;
    }

    double TimeInLoop()
    {
        double time = loop == 0 ? position : position - loop * LoopSeconds;
        time = position >= PlaySeconds ? LoopSeconds : Math.Clamp(time, 0, LoopSeconds);
        return IsReturning ? LoopSeconds - time : time;
    }

    void RaiseIfActive(Action? callback)
    {
        if (IsActive)
            Log.Guard(callback);
    }

    // Static lambdas, so that a kill by id or target allocates nothing.
    static Action<Tween> Killing(bool complete) =>
        complete ? static tween => tween.Kill(complete: true) : static tween => tween.Kill();

    static bool IsDestroyed(object? thing) => thing is EngineObject { IsDestroyed: true };
}
