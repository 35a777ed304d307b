namespace Modules.Dravo.Pipeline;

/// <summary>Runs its tasks one after the other against one context.</summary>
public class Pipeline<T> : PipelineBase, IPipeline<T>
{
    readonly Queue<IPipelineTask<T>> tasksQueue;

    public Pipeline(T context, IEnumerable<IPipelineTask<T>> tasks)
        : this(context, new Queue<IPipelineTask<T>>(tasks)) { }

    internal Pipeline(T context, Queue<IPipelineTask<T>> tasks) => (Context, tasksQueue) = (context, tasks);

    public T Context { get; }

    public override async Task<PipelineStatus> ExecuteAsync()
    {
        if (Status is not (PipelineStatus.None or PipelineStatus.WaitingToRun))
            throw new InvalidOperationException("The pipeline is already awaiting execution.");

        Status = PipelineStatus.Running;
        while (tasksQueue.TryDequeue(out var task))
        {
            if (
                await PipelineUtilities.ExecuteTaskAsync<IPipeline, T>(this, task, Context) == PipelineTaskStatus.Failed
            )
                HasFailedTasks = true;
        }

        return Status =
            IsCancellationRequested ? PipelineStatus.Canceled
            : HasFailedTasks ? PipelineStatus.Failed
            : PipelineStatus.Succeeded;
    }
}
