namespace Modules.Dravo.Pipeline;

/// <summary>Marks what the tasks of a pipeline share.</summary>
public interface IPipelineContext;
