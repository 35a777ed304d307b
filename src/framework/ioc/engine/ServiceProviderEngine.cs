/*
 * Keeps two tables over the same entities: one by implementation type, holding one registration
 * for each, and one by abstraction, listing the services bound to it. Adding and removing update
 * both tables under tablesLock, so they stay in step. A request goes to CallSiteResolver together
 * with the scope that asked, or the root scope if none was named. An entity's plan is built on
 * first demand under the entity's own lock and then stays on the entity. After disposal, adding,
 * removing, resolving and creating scopes throw.
 */
namespace Foundation.Ioc;

/// <summary>The registration tables behind a <see cref="ServiceContainer"/>.</summary>
sealed class ServiceProviderEngine : IServiceContainer
{
    readonly Lock tablesLock = new();
    readonly Dictionary<Type, ServiceEntity> implementations = [];
    readonly Dictionary<Type, ServiceEntityCollection> bindings = [];
    volatile bool isDisposed;

    public ServiceProviderEngine(ServiceContainerOptions options)
    {
        Options = options;
        RootScope = new ServiceProviderEngineScope(this);
        // The engine answers for these three types with itself. Their constant plan is set in
        // advance, so GetServiceCallSite returns it without calling CallSiteFactory.
        foreach (
            var type in new[] { typeof(IServiceProvider), typeof(IServiceContainer), typeof(IServiceScopeFactory) }
        )
        {
            var descriptor = new ServiceDescriptor(ServiceLifetime.Singleton, type, [new(type)]);
            Record(new ServiceEntity(descriptor) { CallSite = new ConstantCallSite(this) });
        }
    }

    public ServiceContainerOptions Options { get; }
    public ServiceProviderEngineScope RootScope { get; }
    /// <summary>
    /// Includes the engine's own registrations, so a new engine counts 3.
    /// </summary>
    public int Count => implementations.Count;

    public void AddService(IServiceDescriptor serviceDescriptor)
    {
        ThrowIfDisposed();
        var entity = new ServiceEntity(serviceDescriptor);
        // The duplicate test and the store share one lock; otherwise two threads adding the same
        // type could both pass the test.
        lock (tablesLock)
        {
            if (implementations.ContainsKey(entity.RequiredType))
                throw ServiceProviderUtilities.DuplicateService(entity.RequiredType);
            Record(entity);
        }
    }

    /// <summary>
    /// Changes the tables alone: objects that scopes have already made stay with those scopes until
    /// they are disposed.
    /// </summary>
    public bool RemoveService(IServiceDescriptor serviceDescriptor)
    {
        ThrowIfDisposed();
        lock (tablesLock)
        {
            // The type finds the entity, but the whole descriptor must match. A different
            // registration of the same type gives false and stays in place.
            if (
                serviceDescriptor.ImplementationType is not { } type
                || !implementations.TryGetValue(type, out var entity)
                || !entity.EqualsTo(serviceDescriptor)
            )
                return false;

            foreach (var binding in entity.Bindings)
                Unbind(entity, binding.Type);
            return implementations.Remove(type);
        }
    }

    public object? GetService(Type serviceType) => GetService(serviceType, RootScope);

    public object? GetService(Type serviceType, ServiceProviderEngineScope scope)
    {
        ThrowIfDisposed();
        return CallSiteResolver.Instance.Resolve(serviceType, scope);
    }

    public IServiceScope CreateScope()
    {
        ThrowIfDisposed();
        // The engine keeps no list of these scopes, so whoever asks for one has to dispose it.
        return new ServiceProviderEngineScope(this);
    }

    public void Dispose()
    {
        // Set first, so a service that calls back into the engine while being disposed is already
        // refused.
        isDisposed = true;
        RootScope.Dispose();
    }

    public ServiceEntityCollection GetServiceEntityCollection(Type abstraction)
    {
        // An abstraction without services gives the default collection, which reads as empty.
        lock (tablesLock)
            return bindings.GetValueOrDefault(abstraction);
    }

    /// <summary>The services that a request for a sequence type stands for; empty for any other type.</summary>
    public ServiceEntityCollection GetElementCollection(Type sequenceType) =>
        ServiceProviderUtilities.IsServiceCollectionType(sequenceType)
            ? GetServiceEntityCollection(sequenceType.GenericTypeArguments[0])
            : default;

    /// <summary>The entity's plan, built once. The lock is re-entrant, so a cycle reaches the chain's test.</summary>
    public ICallSite GetServiceCallSite(ServiceEntity entity, CallSiteChain? chain = null)
    {
        if (entity.CallSite is { } planned)
            return planned;

        // The plan is tested again inside the lock, because another thread may have built it while
        // this one waited.
        lock (entity.PlanLock)
            return entity.CallSite ??= CallSiteFactory.CreateCallSite(entity, this, chain ?? new CallSiteChain());
    }

    // Every binding is checked before any is stored.
    void Record(ServiceEntity entity)
    {
        // ToList forces the checks to run against the unchanged table. An abstraction listed twice
        // by one entity therefore starts from the same collection both times, and the second
        // result replaces the first: the entity enters once, with the later options.
        var extended = entity
            .Bindings.Select(binding =>
                (binding.Type, bindings.GetValueOrDefault(binding.Type).CheckAndAdd(entity, binding))
            )
            .ToList();
        foreach (var (abstraction, collection) in extended)
            bindings[abstraction] = collection;
        implementations.Add(entity.RequiredType, entity);
    }

    void Unbind(ServiceEntity entity, Type abstraction)
    {
        var rest = bindings.GetValueOrDefault(abstraction).Remove(entity);
        // An empty collection keeps its binding options, so an exclusive one left in the table
        // would go on refusing newcomers. Dropping the row ends the reservation.
        if (rest.Empty)
            bindings.Remove(abstraction);
        else
            bindings[abstraction] = rest;
    }

    void ThrowIfDisposed()
    {
        if (isDisposed)
            throw new ObjectDisposedException(nameof(IServiceContainer));
    }
}
