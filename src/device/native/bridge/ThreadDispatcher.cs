namespace Modules.General;

/// <summary>Knows the main thread, and attaches any other thread for the length of a native call.</summary>
public sealed class ThreadDispatcher : Component
{
    static ThreadDispatcher? instance;

    readonly Thread mainThread = Thread.CurrentThread;

    static ThreadDispatcher() => Runtime.Stopped += () => instance = null;

    /// <summary>Call on the main thread before the game boots. A second call does nothing.</summary>
    public static void Initialize()
    {
        instance ??= Scene.Create(nameof(ThreadDispatcher)).Add<ThreadDispatcher>();
        instance.Owner.SurvivesSceneLoads = true;
    }

    /// <summary>Before <see cref="Initialize"/>, every thread counts as the main one.</summary>
    public static bool IsMainThread(Thread thread) => instance is not { } dispatcher || dispatcher.mainThread == thread;

    public static void CheckThreadAttach(Action action)
    {
        // A scope inside another one must leave the thread attached.
        if (IsMainThread(Thread.CurrentThread) || NativeBridge.IsThreadAttached)
        {
            action();
            return;
        }

        NativeBridge.AttachThread();
        try
        {
            action();
        }
        finally
        {
            NativeBridge.DetachThread();
        }
    }

    internal static T CheckThreadAttach<T>(Func<T> function)
    {
        T result = default!;
        CheckThreadAttach(() =>
        {
            result = function();
        });
        return result;
    }
}
