namespace Modules.Dravo.Pipeline;

/// <summary>Runs pipelines strictly one at a time, in the order they were added.</summary>
public sealed class PipelineExecutor : IPipelineExecutor<PipelineBase>
{
    static PipelineExecutor? instance;

    readonly Queue<PipelineBase> pipelines = [];

    static PipelineExecutor() => Runtime.Stopped += () => instance = null;

    public static PipelineExecutor Instance => instance ??= new();

    public bool IsRunning { get; private set; }

    public void Add(PipelineBase pipeline)
    {
        if (!pipeline.TrySetWaitingToRun())
            throw new InvalidOperationException("The pipeline is already added to another pipeline executor");

        pipelines.Enqueue(pipeline);
        if (IsRunning)
            return;

        Log.Info("Executor: Started.");
        IsRunning = true;
        RunNext();
    }

    // Asynchronous, so that a pipeline which throws before it has a task cannot stall the queue.
    static async Task Execute(PipelineBase pipeline) => await pipeline.ExecuteAsync();

    void RunNext()
    {
        if (pipelines.TryDequeue(out var pipeline))
        {
            Execute(pipeline).ContinueWith(_ => RunNext(), TaskScheduler.FromCurrentSynchronizationContext());
            return;
        }

        Log.Info("Executor: Finished.");
        IsRunning = false;
    }
}
