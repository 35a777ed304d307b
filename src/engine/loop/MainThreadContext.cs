using System.Collections.Concurrent;

namespace Velmara.Engine;

/// <summary>Brings awaited tasks back to the main thread, at the start of a frame and never inline.</summary>
sealed class MainThreadContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];
    int threadId = Environment.CurrentManagedThreadId;

    public bool IsCurrentThread => Environment.CurrentManagedThreadId == threadId;

    public void Install()
    {
        threadId = Environment.CurrentManagedThreadId;
        SetSynchronizationContext(this);
    }

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override void Send(SendOrPostCallback callback, object? state) =>
        throw new NotSupportedException("Nothing may block on the main loop; post the work instead.");

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>What is posted meanwhile waits for the next frame.</summary>
    public void Pump()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
