/*
 * Holds the objects made for one scope and the disposables to release with it, both guarded by
 * scopeLock. GetService passes the scope to the engine, and GetOrCreate makes a missing object
 * through the visitor. The lock is re-entrant, so dependencies can be created in the same scope on
 * the same thread.
 */
namespace Foundation.Ioc;

sealed class ServiceProviderEngineScope(ServiceProviderEngine engine) : IServiceScope
{
    readonly Lock scopeLock = new();
    readonly Dictionary<Type, object?> resolvedServices = [];
    readonly List<IDisposable> disposables = [];
    volatile bool isDisposed;

    public ServiceProviderEngine Engine => engine;
    public IServiceContainer ServiceContainer => engine;

    public object? GetService(Type serviceType) =>
        isDisposed ? throw new ObjectDisposedException(nameof(IServiceProvider)) : engine.GetService(serviceType, this);

    /// <summary>This scope's one object of the plan. The lock is held while it and its dependencies are made.</summary>
    public object? GetOrCreate(ScopedCallSite plan, ICallSiteVisitor visitor)
    {
        lock (scopeLock)
        {
            if (resolvedServices.TryGetValue(plan.CacheKey, out var service))
                return service;

            // If this throws, nothing is cached and the next request tries again. A null result is
            // cached like an object.
            service = plan.CallSite.Accept(visitor, this);
            CaptureDisposable(service);
            return resolvedServices[plan.CacheKey] = service;
        }
    }

    public void CaptureDisposable(object? service)
    {
        // The scope can be resolved as a service itself and must not enter its own disposal list.
        if (service is not IDisposable disposable || service == this)
            return;

        lock (scopeLock)
            disposables.Add(disposable);
    }

    public void Dispose()
    {
        lock (scopeLock)
        {
            if (isDisposed)
                return;

            // Set before the loop, so a service that disposes this scope again returns at once,
            // and one that asks it for a service gets an exception.
            isDisposed = true;
            // Backwards, so that a service goes before what it depends on.
            for (var i = disposables.Count - 1; i >= 0; i--)
                disposables[i].Dispose();
            disposables.Clear();
            resolvedServices.Clear();
        }
    }
}
