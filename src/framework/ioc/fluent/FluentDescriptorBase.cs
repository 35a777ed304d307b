/*
 * Gathers a registration through chained setters, then completes it in Build and hands itself to
 * the container in Apply. The first class holds the values the container reads; the generic one
 * adds setters that return the interface the caller is chaining on.
 */
namespace Foundation.Ioc;

/// <summary>A registration under construction.</summary>
public abstract class FluentDescriptorBase(IServiceContainer container) : IServiceDescriptor
{
    readonly List<ServiceBinding> abstractions = [];

    public ServiceLifetime Lifetime { get; protected set; } = ServiceLifetime.Singleton;
    public Type? ImplementationType { get; protected set; }
    /// <summary>
    /// A new array on each read, in the order the bindings were added; changing it does not touch
    /// the list.
    /// </summary>
    public ServiceBinding[] Bindings => [.. abstractions];
    public object? ImplementationInstance { get; protected set; }
    public Func<IServiceProvider, object>? ImplementationFactory { get; protected set; }

    public virtual void Apply()
    {
        // Build has to run first, because it may supply the implementation type that the container
        // files the service under.
        Build();
        container.AddService(this);
    }

    /// <summary>Fills in what the caller left unset.</summary>
    protected abstract void Build();

    protected void AddBinding(ServiceBinding binding) => abstractions.Add(binding);
}

/// <summary>The chainable setters that all descriptors share; a subclass must implement <typeparamref name="TSelf"/>.</summary>
public abstract class FluentDescriptorBase<TSelf, TImplementation>(IServiceContainer container)
    : FluentDescriptorBase(container),
        IFluentGeneral<TSelf>,
        IFluentImplementationInstance<TSelf, TImplementation>
    where TImplementation : class
{
    /// <summary>
    /// The cast goes through object because the compiler knows no conversion from this class to an
    /// unconstrained TSelf. A subclass without that interface fails at its first setter.
    /// </summary>
    TSelf Self => (TSelf)(object)this;

    public TSelf SetLifetime(ServiceLifetime lifetime)
    {
        Lifetime = lifetime;
        return Self;
    }

    public TSelf BindTo(Type abstractionType, ServiceBindingOptions bindingOptions = ServiceBindingOptions.None)
    {
        AddBinding(new ServiceBinding(abstractionType, bindingOptions));
        return Self;
    }

    public TSelf BindTo<TAbstraction>(ServiceBindingOptions bindingOptions = ServiceBindingOptions.None) =>
        BindTo(typeof(TAbstraction), bindingOptions);

    public TSelf SetImplementationInstance(TImplementation implementationInstance)
    {
        ImplementationInstance = implementationInstance;
        return Self;
    }

    /// <summary>
    /// A type that is already set wins over the type argument.
    /// </summary>
    protected override void Build() => ImplementationType ??= typeof(TImplementation);
}
