namespace Modules.Dravo;

public static class AppHostBuilderExtension
{
    /// <summary>A failure to start is logged, and the task completes normally.</summary>
    public static Task BuildAndRunAsync(this IAppHostBuilder appHostBuilder) =>
        appHostBuilder.Build().RunAsync().ApplyExceptionLogger();

    /// <inheritdoc cref="BuildAndRunAsync(IAppHostBuilder)"/>
    public static Task BuildAndRunAsync(
        this IAppHostBuilder appHostBuilder,
        IAppLifecycleHandler? appLifecycleHandler
    ) => appHostBuilder.AddAppLifecycleHandler(appLifecycleHandler).BuildAndRunAsync();

    public static Task ApplyExceptionLogger(this Task task) =>
        task.ContinueWith(LogOutcome, TaskScheduler.FromCurrentSynchronizationContext());

    static void LogOutcome(Task task)
    {
        Log.Info($"Thread Id = {Environment.CurrentManagedThreadId}");
        if (task.Exception is { } error)
            Log.Exception(error);
    }
}
