/*
 * Owns the task and the cancellation source of one ad source's loading cycle, with at most one
 * cycle running at a time. StartLoadingCycle launches RunAsync without awaiting it, and
 * ShutdownLoadingCycle cancels it and waits for its end. A cycle that ended by itself can be
 * started again.
 */
namespace CrossPromo.AdSources;

/// <summary>Starts and stops one source's loading cycle.</summary>
public sealed class AdSourceDirector(IAdSource adSource)
{
    Task? loadingCycleTask;
    CancellationTokenSource? loadingCycleCancellationTokenSource;
    bool isShuttingDown;

    public IAdSource AdSource => adSource;

    /// <summary>A cycle that still runs is left to run.</summary>
    public void StartLoadingCycle(ContentProvider contentProvider)
    {
        // Checked before the running test, so a start during shutdown fails loudly instead of
        // passing as already running.
        if (isShuttingDown)
            throw new InvalidOperationException("Cannot start loading cycle because it's shutting down.");
        if (loadingCycleTask is { IsCompleted: false })
            return;

        Trace("Start loading cycle.");
        loadingCycleCancellationTokenSource?.Dispose();
        loadingCycleCancellationTokenSource = new HostCancellationTokenSource();
        loadingCycleTask = RunAsync(contentProvider, loadingCycleCancellationTokenSource.Token);
    }

    public async Task ShutdownLoadingCycle()
    {
        if (loadingCycleTask is not { } cycle)
            return;

        isShuttingDown = true;
        loadingCycleCancellationTokenSource?.Cancel();
        // The source is disposed only after this wait, since the cycle uses its token until it
        // ends. RunAsync catches the cycle's exceptions, so a failed cycle still reaches the
        // resets below.
        await cycle;
        Trace("Shutdown loading cycle.");
        loadingCycleCancellationTokenSource?.Dispose();
        loadingCycleCancellationTokenSource = null;
        loadingCycleTask = null;
        isShuttingDown = false;
    }

    async Task RunAsync(ContentProvider contentProvider, CancellationToken token)
    {
        try
        {
            await adSource.RunLoadingCycleAsync(contentProvider, token);
        }
        catch (Exception error)
        {
            // Cancellation is the normal way for a cycle to end, so it is not logged.
            if (error is not OperationCanceledException)
                CrossPromoDebug.Log($"Task exception: {error}");
        }
    }

    void Trace(string message) => CrossPromoDebug.Log($"[{adSource.Identifier} Director] {message}");
}
