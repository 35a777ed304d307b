namespace Modules.Dravo.Pipeline;

public interface IExecutablePipeline : IPipeline
{
    /// <summary>Runs once. Errors of the tasks end up in the status, never in the returned task.</summary>
    Task<PipelineStatus> ExecuteAsync();
}
