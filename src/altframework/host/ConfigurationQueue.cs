namespace Modules.Dravo;

/// <summary>Steps that configure something, run once each and one after the other.</summary>
public sealed class ConfigurationQueue<T>
{
    readonly Queue<Func<T, Task>> queue = [];

    public void Add(Func<T, Task> action) => queue.Enqueue(action);

    public void Add(Action<T> action) =>
        Add(config =>
        {
            action(config);
            return Task.CompletedTask;
        });

    /// <summary>Also runs the steps added meanwhile. After an error, those not yet begun stay queued.</summary>
    public async Task Process(T config)
    {
        while (queue.TryDequeue(out var step))
            await step(config);
    }
}
