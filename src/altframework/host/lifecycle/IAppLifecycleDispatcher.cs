using System.Diagnostics.CodeAnalysis;

namespace Modules.Dravo;

/// <summary>The lifecycle handlers. Changes made while they are being called wait until that pass has ended.</summary>
public interface IAppLifecycleDispatcher
{
    int Count { get; }

    /// <summary>Ignored when the handler is there already.</summary>
    void Add(IAppLifecycleHandlerDescriptor descriptor);

    void Remove(IAppLifecycleHandlerDescriptor descriptor);

    void Remove(IAppLifecycleHandler handler);

    bool Contains(IAppLifecycleHandlerDescriptor descriptor);

    bool Contains(IAppLifecycleHandler handler);

    bool TryGetDescriptor(
        IAppLifecycleHandler handler,
        [NotNullWhen(true)] out IAppLifecycleHandlerDescriptor? descriptor
    );
}
