namespace Modules.Dravo.Pipeline;

/// <summary>For tasks that share nothing.</summary>
public sealed class NullPipelineContext : IPipelineContext;
