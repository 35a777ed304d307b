namespace Modules.Dravo.Pipeline;

public static class PipelineBuilder
{
    public static PipelineBuilder<IPipelineContext> Create() => new(new NullPipelineContext());

    public static PipelineBuilder<T> Create<T>()
        where T : new() => new(new T());

    public static PipelineBuilder<T> Create<T>(T context) => new(context);
}

public sealed class PipelineBuilder<T>(T context)
{
    readonly Queue<IPipelineTask<T>> tasks = [];

    public T Context => context;

    public PipelineExecutor? Executor { get; private set; }

    public PipelineBuilder<T> SetExecutor(PipelineExecutor? executor)
    {
        Executor = executor;
        return this;
    }

    public PipelineBuilder<T> AddTask(IPipelineTask<T> task)
    {
        tasks.Enqueue(task);
        return this;
    }

    /// <summary>The pipeline shares this builder's queue: it also runs tasks added later, and takes out what it runs.</summary>
    public Pipeline<T> Build() => new(context, tasks);

    public Pipeline<T> BuildAndSubmit()
    {
        var pipeline = Build();
        (Executor ?? PipelineExecutor.Instance).Add(pipeline);
        return pipeline;
    }
}
