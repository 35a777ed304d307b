namespace Modules.Dravo.Pipeline;

public enum PipelineStatus
{
    None = 0,
    WaitingToRun = 1,
    Running = 2,
    Succeeded = 3,
    Failed = 4,
    Canceled = 5,
}

/// <summary>A sequence of tasks, as those tasks see it.</summary>
public interface IPipeline
{
    PipelineStatus Status { get; }
    bool IsCompleted { get; }
    bool IsCancellationRequested { get; }
    bool HasFailedTasks { get; }

    /// <summary>The errors registered so far.</summary>
    AggregateException Exceptions { get; }

    void RegisterError(string errorDescription);

    /// <summary>Interrupts nothing: from now on only the tasks that ask for it are run.</summary>
    void Cancel();
}

public interface IPipeline<out T> : IPipeline
{
    T Context { get; }
}
