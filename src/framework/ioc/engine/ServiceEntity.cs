/*
 * Takes a snapshot of a registration descriptor, so that later calls on a mutable descriptor leave
 * the copied values as they were. The engine files the entity in its tables, compares it with a
 * descriptor before removing it, and keeps the plan built for it here. Lookups by abstraction
 * search the copied bindings, while Validate checks that type, instance, factory and bindings
 * agree.
 */
namespace Foundation.Ioc;

/// <summary>The container's own copy of a registration, with the plan that resolves it.</summary>
public sealed class ServiceEntity(IServiceDescriptor descriptor)
{
    /// <summary>
    /// Volatile because readers take no lock: a thread that sees the reference also sees the plan
    /// as it was when stored.
    /// </summary>
    volatile ICallSite? callSite;

    public ServiceLifetime Lifetime { get; } = descriptor.Lifetime;
    /// <summary>
    /// Copied into a new array, with null read as empty, so unbinding later walks the same bindings
    /// that were recorded.
    /// </summary>
    public ServiceBinding[] Bindings { get; } = [.. descriptor.Bindings ?? []];
    public Type? ImplementationType { get; } = descriptor.ImplementationType;
    public object? ImplementationInstance { get; } = descriptor.ImplementationInstance;
    public Func<IServiceProvider, object>? ImplementationFactory { get; } = descriptor.ImplementationFactory;

    /// <summary>Built on first use, under <see cref="PlanLock"/>; read without it.</summary>
    internal ICallSite? CallSite
    {
        get => callSite;
        set => callSite = value;
    }

    /// <summary>
    /// One lock per entity, so planning one service does not hold up the planning of an unrelated
    /// one.
    /// </summary>
    internal Lock PlanLock { get; } = new();

    /// <summary>
    /// The key under which the engine files the entity. A registration without a type fails on the
    /// first read, before the tables change.
    /// </summary>
    internal Type RequiredType => ImplementationType ?? throw new ArgumentNullException(nameof(ImplementationType));

    public bool ContainsServiceAbstraction(Type abstractionType) => TryGetServiceAbstraction(abstractionType, out _);

    /// <summary>Of two bindings to one abstraction, the later counts.</summary>
    public bool TryGetServiceAbstraction(Type abstractionType, out ServiceBinding binding)
    {
        // Types must be identical; a derived or base type does not match. A miss gives the default
        // value, which its null Type reveals.
        binding = Bindings.LastOrDefault(candidate => candidate.Type == abstractionType);
        return binding.Type is not null;
    }

    public ServiceBinding GetServiceAbstraction(Type abstractionType) =>
        TryGetServiceAbstraction(abstractionType, out var binding)
            ? binding
            : throw ServiceProviderUtilities.NotResolvableBy(RequiredType, abstractionType);

    /// <summary>
    /// Instances compare by reference, and bindings compare in order: [A, B] does not equal [B, A].
    /// A null binding array equals an empty one.
    /// </summary>
    public bool EqualsTo(IServiceDescriptor other) =>
        Lifetime == other.Lifetime
        && ImplementationType == other.ImplementationType
        && ReferenceEquals(ImplementationInstance, other.ImplementationInstance)
        && ImplementationFactory == other.ImplementationFactory
        && Bindings.SequenceEqual(other.Bindings ?? []);

    /// <summary>Throws when the registration contradicts itself. The container never runs this by itself.</summary>
    public void Validate()
    {
        var type = RequiredType;
        if (Bindings.Length == 0)
            throw new ArgumentException("Bindings is null or empty.");

        // An instance has its own rules. Without an instance or a factory the type must be
        // constructible, so an interface, a struct, an abstract class or an open generic is
        // refused; with a factory, an interface passes.
        if (ImplementationInstance is not null)
            ValidateInstance(ImplementationInstance.GetType());
        else if (ImplementationFactory is null && (!type.IsClass || type.IsAbstract || type.IsGenericTypeDefinition))
            throw new ArgumentException($"Cannot instantiate implementation type '{type.FullName}'.");

        // Bindings are tested against the registered type, not the instance's own, which may be
        // more derived.
        foreach (var binding in Bindings)
            if (!binding.Type.IsAssignableFrom(type))
                throw ServiceProviderUtilities.NotResolvableBy(type, binding.Type);
    }

    void ValidateInstance(Type instanceType)
    {
        if (!RequiredType.IsAssignableFrom(instanceType))
            throw ServiceProviderUtilities.NotAssignable(RequiredType, instanceType);
        if (ImplementationFactory is not null)
            throw new InvalidOperationException("Ambiguous between ImplementationInstance and ImplementationFactory.");
        if (Lifetime != ServiceLifetime.Singleton)
            throw new InvalidOperationException(
                "A service implementation defined by ImplementationInstance can only be a singleton."
            );
    }
}
