namespace Modules.Dravo.Pipeline;

public enum PipelineTaskStatus
{
    None = 0,
    Succeeded = 1,
    Failed = 2,
    Canceled = 3,
}

/// <summary>When a task runs. While all is well every task runs, with or without <see cref="OnSuccess"/>.</summary>
[Flags]
public enum PipelineTaskRunCase
{
    None = 0,
    OnSuccess = 1,
    OnFailure = 2,
    OnCancel = 4,
    Always = OnSuccess | OnFailure | OnCancel,
}

public interface IPipelineTask<in TPipeline, in TContext>
    where TPipeline : IPipeline
{
    PipelineTaskRunCase RunCase { get; }
    PipelineTaskStatus Status { get; }

    Task<PipelineTaskStatus> ExecuteAsync(TPipeline pipeline, TContext context);
}

public interface IPipelineTask<in TContext> : IPipelineTask<IPipeline, TContext>;
