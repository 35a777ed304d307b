namespace Modules.Dravo.Pipeline;

/// <summary>Runs one task of a pipeline. A task that is not due is skipped and answers <see cref="PipelineTaskStatus.None"/>.</summary>
public static class PipelineUtilities
{
    public static async Task<PipelineTaskStatus> ExecuteTaskAsync<TPipeline, TContext>(
        TPipeline pipeline,
        IPipelineTask<TPipeline, TContext> task,
        TContext context
    )
        where TPipeline : IPipeline
    {
        if (IsSkipped(task.RunCase, pipeline))
            return PipelineTaskStatus.None;

        var (status, error) = await Attempt(() => task.ExecuteAsync(pipeline, context));
        if (error != null)
            pipeline.RegisterError(error.Message);

        return status;
    }

    /// <summary>Every error that is logged while the task runs fails it, and is registered on the pipeline.</summary>
    public static async Task<PipelineTaskStatus> ExecuteTaskAsync<TPipeline, TContext>(
        TPipeline pipeline,
        IPipelineTask<TPipeline, TContext> task,
        TContext context,
        LogMessagesReceiver receiver
    )
        where TPipeline : IPipeline
    {
        if (IsSkipped(task.RunCase, pipeline))
            return PipelineTaskStatus.None;

        receiver.Reset();
        receiver.Attach();
        var (status, _) = await Attempt(() => task.ExecuteAsync(pipeline, context));
        receiver.Detach();

        foreach (var (message, stackTrace) in receiver.Problems)
            pipeline.RegisterError($"{message}\n{stackTrace}");

        return receiver.ProblemsCount > 0 ? PipelineTaskStatus.Failed : status;
    }

    static bool IsSkipped(PipelineTaskRunCase runCase, IPipeline pipeline) =>
        (pipeline.HasFailedTasks && !runCase.HasFlag(PipelineTaskRunCase.OnFailure))
        || (pipeline.IsCancellationRequested && !runCase.HasFlag(PipelineTaskRunCase.OnCancel));

    static async Task<(PipelineTaskStatus, Exception?)> Attempt(Func<Task<PipelineTaskStatus>> execute)
    {
        try
        {
            return (await execute(), null);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return (PipelineTaskStatus.Failed, error);
        }
    }
}
