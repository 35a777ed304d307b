/// <summary>Waits, frame by frame, on behalf of code that is no component. What is done already calls back at once.</summary>
public static class AsyncOperationExtension
{
    const string HostName = "AsyncOperationExtensionRoutine";

    static readonly List<Routine> AllRoutines = [];
    static AsyncOperationBehaviour? host;

    static AsyncOperationExtension() =>
        Runtime.Stopped += () =>
        {
            AllRoutines.Clear();
            host = null;
        };

    static AsyncOperationBehaviour Host =>
        host.IsAlive()
            ? host
            : host = Scene.Add(new SceneObject(HostName) { SurvivesSceneLoads = true }).Add<AsyncOperationBehaviour>();

    public static Routine StartRoutine(Task operation, Action? callback) =>
        StartRoutine(Poll(() => operation.IsCompleted), callback);

    /// <summary>Never calls back at once: a read runs on another thread, so that would be a matter of luck.</summary>
    public static Routine StartRoutine(WebCall read, Action? callback) =>
        StartRoutine(Enumerable.Repeat(Wait.Until(() => read.IsDone), 1).GetEnumerator(), callback);

    public static Routine StartRoutine(IEnumerator<Wait> steps, Action? callback)
    {
        var routine = Host.StartRoutine(RunThenCall(steps, callback));
        AllRoutines.RemoveAll(other => !other.IsRunning);
        AllRoutines.Add(routine);
        return routine;
    }

    /// <summary>Stops only a routine that was started here.</summary>
    public static void StopRoutine(Routine routine)
    {
        if (AllRoutines.Remove(routine))
            routine.Stop();
    }

    static IEnumerator<Wait> Poll(Func<bool> isDone)
    {
        while (!isDone())
            yield return Wait.Frame;
    }

    static IEnumerator<Wait> RunThenCall(IEnumerator<Wait> steps, Action? callback)
    {
        yield return Wait.For(steps);
        callback?.Invoke();
    }
}
