namespace Velmara.Engine;

/// <summary>The order of one frame, and the ways into it.</summary>
public static class Loop
{
    static readonly List<Step>[] Steps = [.. Enum.GetValues<LoopPhase>().Select(_ => new List<Step>())];
    static readonly HashSet<object> Holds = [];
    static int outsideWork;

    /// <summary>A system overlay is up: only overlay components and the steps that asked for it run.</summary>
    public static bool IsHeld => Holds.Count > 0;

    public static bool IsMainThread => Context.IsCurrentThread;

    internal static MainThreadContext Context { get; private set; } = new();

    internal static bool HasOutsideWork => Volatile.Read(ref outsideWork) > 0;

    /// <summary>Runs a step in every frame, of this run and later ones, until the answer is disposed.</summary>
    public static IDisposable Add(LoopPhase phase, Action step, bool runsWhileHeld = false)
    {
        var entry = new Step(step, runsWhileHeld);
        Steps[(int)phase].Add(entry);
        return new Release(() => Steps[(int)phase].Remove(entry));
    }

    /// <summary>Runs work on the main thread at the start of a later frame. Any thread may call it.</summary>
    public static void Post(Action work) => Context.Post(static state => ((Action)state!)(), work);

    /// <summary>Stops the game as a phone does under a system dialog, until the answer is disposed.</summary>
    public static IDisposable Hold()
    {
        var hold = new object();
        Holds.Add(hold);
        return new Release(() => Holds.Remove(hold));
    }

    /// <summary>
    /// Announces work that takes real time, such as a web request. Until the answer is disposed, a virtual clock runs no
    /// faster than the real one, so time limits mean what they say. Any thread may call it.
    /// </summary>
    public static IDisposable BeginOutsideWork()
    {
        Interlocked.Increment(ref outsideWork);
        return new Release(() => Interlocked.Decrement(ref outsideWork));
    }

    /// <summary>Runs work on a worker thread, announced as <see cref="BeginOutsideWork"/> for as long as it takes.</summary>
    public static async Task<T> RunOutside<T>(Func<T> work)
    {
        using (BeginOutsideWork())
            return await Task.Run(work).ConfigureAwait(false);
    }

    internal static void RunFrame()
    {
        Clock.BeginFrame();
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        if (!IsHeld)
            Context.Pump();
        Run(LoopPhase.FrameStart);
        FrameHooks.Run(FrameHooks.First);
        Run(LoopPhase.Input);

        for (var isFirst = true; !IsHeld && Clock.BeginPhysicsStep(isFirst); isFirst = false)
        {
            FrameHooks.Run(FrameHooks.PhysicsStep);
            Run(LoopPhase.PhysicsStep);
        }

        FrameHooks.Run(FrameHooks.Frame);
        Routine.ResumeAll(isFrameEnd: false);
        Run(LoopPhase.Animation);
        Run(LoopPhase.Tweens);
        FrameHooks.Run(FrameHooks.Late);
        Run(LoopPhase.AfterLateFrame);
        Routine.ResumeAll(isFrameEnd: true);
        Scene.EndFrame();

        Run(LoopPhase.Layout);
        Run(LoopPhase.Audio);
    }

    internal static void Reset()
    {
        Holds.Clear();
        FrameHooks.Clear();
        Routine.Clear();
        Context = new MainThreadContext();
    }

    static void Run(LoopPhase phase)
    {
        var steps = Steps[(int)phase];
        for (var i = 0; i < steps.Count; i++)
        {
            if (steps[i].RunsWhileHeld || !IsHeld)
                Log.Guard(steps[i].Action);
        }
    }

    sealed class Step(Action action, bool runsWhileHeld)
    {
        public Action Action => action;

        public bool RunsWhileHeld => runsWhileHeld;
    }

    sealed class Release(Action release) : IDisposable
    {
        Action? pending = release;

        public void Dispose() => Interlocked.Exchange(ref pending, null)?.Invoke();
    }
}
