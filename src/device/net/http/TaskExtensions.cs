namespace Http;

/// <summary>Waits and posts for tasks that run on the main loop. Outside this namespace, write <c>Http.TaskExtensions</c>.</summary>
public static class TaskExtensions
{
    const int ReachabilityPollMilliseconds = 1000;
    const string NoContextMessage = "Current SynchronizationContext is null.";

    /// <summary>Runs the action in a later step of the main loop. The calling thread must carry the loop's context.</summary>
    public static void PostToMainThread<T>(this Action<T>? action, T argument)
    {
        if (action is not null)
            GetSynchronizationContext().Post(_ => action(argument), null);
    }

    /// <inheritdoc cref="PostToMainThread{T}"/>
    public static void PostToMainThread<T1, T2>(this Action<T1, T2>? action, T1 first, T2 second)
    {
        if (action is not null)
            GetSynchronizationContext().Post(_ => action(first, second), null);
    }

    /// <summary>Ends quietly when cancelled; callers look at the token afterwards.</summary>
    public static async Task DelayWithoutException(int millisecondsTimeout, CancellationToken cancellationToken) =>
        await Delay(millisecondsTimeout, cancellationToken)
            .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);

    /// <summary>Asks the engine, not the native bridge.</summary>
    public static async Task WaitForInternetReachableAsync(CancellationToken cancellationToken)
    {
        while (!Connectivity.IsReachable)
            await Delay(ReachabilityPollMilliseconds, cancellationToken);
    }

    /// <summary>A wait on the engine's clock. Every error, a bad duration included, ends up in the task.</summary>
    internal static async Task Delay(int milliseconds, CancellationToken cancellationToken) =>
        await Clock.Delay(TimeSpan.FromMilliseconds(milliseconds), cancellationToken);

    static SynchronizationContext GetSynchronizationContext()
    {
        if (SynchronizationContext.Current is { } context)
            return context;

        Log.Error(NoContextMessage);
        throw new NullReferenceException(NoContextMessage);
    }
}
