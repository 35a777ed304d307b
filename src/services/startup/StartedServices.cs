using System.Collections.Immutable;
using System.Collections.Specialized;

namespace Modules.General.ServicesInitialization;

/// <summary>The services of one manager that have started, one per class. Any thread may read it.</summary>
sealed class StartedServices<TService>
    where TService : class, IInitializable
{
    /// <summary>In the order they started. Replaced, never changed, so that a reader needs no lock.</summary>
    public ImmutableArray<TService> All { get; private set; } = [];

    /// <summary>Follows a change of the initializer's collection, under the initializer's lock.</summary>
    public void Mirror(NotifyCollectionChangedEventArgs change)
    {
        foreach (var service in change.OldItems?.OfType<TService>() ?? [])
            All = Without(service.GetType());
        foreach (var service in change.NewItems?.OfType<TService>() ?? [])
            All = Without(service.GetType()).Add(service);
    }

    /// <summary>Looks for exactly that class, not for one derived from it.</summary>
    public T? Find<T>()
        where T : class, TService => (T?)All.FirstOrDefault(service => service.GetType() == typeof(T));

    /// <summary>As <see cref="Find"/>, but a missing service is logged.</summary>
    public T? Get<T>()
        where T : class, TService
    {
        var service = Find<T>();
        if (service == null)
            CustomDebug.LogError($"Service with type {typeof(T)} is empty");

        return service;
    }

    ImmutableArray<TService> Without(Type type) => All.RemoveAll(service => service.GetType() == type);
}
