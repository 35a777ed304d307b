using System.Diagnostics.CodeAnalysis;

namespace Modules.Dravo;

/// <inheritdoc cref="IAppLifecycleDispatcher"/>
public sealed class AppLifecycleDispatcher : IAppLifecycleDispatcher
{
    static readonly AppLifecycleHandlerDescriptorComparer ForwardOrder = new();

    readonly List<IAppLifecycleHandlerDescriptor> descriptors = [];
    readonly Queue<IAppLifecycleHandlerDescriptor> descriptorsToAdd = [];
    readonly Queue<IAppLifecycleHandlerDescriptor> descriptorsToRemove = [];

    // A count, because a handler that pauses the application starts a pass within its own.
    int passesInProgress;

    public int Count => descriptors.Count;

    public void Add(IAppLifecycleHandlerDescriptor descriptor)
    {
        if (passesInProgress > 0)
            descriptorsToAdd.Enqueue(descriptor);
        else if (!Contains(descriptor.Handler))
            descriptors.Add(descriptor);
    }

    public void Remove(IAppLifecycleHandlerDescriptor descriptor)
    {
        if (passesInProgress > 0)
            descriptorsToRemove.Enqueue(descriptor);
        else
            descriptors.RemoveAll(other => other == descriptor);
    }

    public void Remove(IAppLifecycleHandler handler)
    {
        if (TryGetDescriptor(handler, out var descriptor))
            Remove(descriptor);
    }

    public bool Contains(IAppLifecycleHandlerDescriptor descriptor) => descriptors.Exists(other => other == descriptor);

    public bool Contains(IAppLifecycleHandler handler) => TryGetDescriptor(handler, out _);

    public bool TryGetDescriptor(
        IAppLifecycleHandler handler,
        [NotNullWhen(true)] out IAppLifecycleHandlerDescriptor? descriptor
    )
    {
        descriptor = descriptors.Find(other => other.Handler == handler);
        return descriptor != null;
    }

    internal void EnumerateForward(Action<IAppLifecycleHandler>? action) =>
        RunPass(descriptors.Order(ForwardOrder), action);

    internal void EnumerateBackward(Action<IAppLifecycleHandler>? action) =>
        RunPass(descriptors.Order(ForwardOrder).Reverse(), action);

    internal void EnumerateBackwardSafely(Action<IAppLifecycleHandler>? action, List<Exception> exceptions)
    {
        if (action != null)
            EnumerateBackward(handler => exceptions.Collect(() => action(handler)));
    }

    void RunPass(IEnumerable<IAppLifecycleHandlerDescriptor> turns, Action<IAppLifecycleHandler>? action)
    {
        if (action == null)
            return;

        passesInProgress++;
        try
        {
            foreach (var descriptor in turns)
                action(descriptor.Handler);
        }
        finally
        {
            if (--passesInProgress == 0)
                ApplyDeferredChanges();
        }
    }

    void ApplyDeferredChanges()
    {
        while (descriptorsToRemove.TryDequeue(out var removed))
            Remove(removed);
        while (descriptorsToAdd.TryDequeue(out var added))
            Add(added);
    }
}
