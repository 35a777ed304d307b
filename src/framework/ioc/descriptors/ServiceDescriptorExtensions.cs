namespace Foundation.Ioc;

/// <summary>Registers a service with exactly one binding.</summary>
public static class ServiceDescriptorExtensions
{
    public static void AddSingletonService<TImplementation, TAbstraction>(
        this IServiceContainer container,
        ServiceBindingOptions bindingOptions = default
    )
        where TImplementation : class, TAbstraction =>
        container.Add<TImplementation, TAbstraction>(ServiceLifetime.Singleton, null, bindingOptions);

    public static void AddSingletonService<TImplementation, TAbstraction>(
        this IServiceContainer container,
        TImplementation implementationInstance,
        ServiceBindingOptions bindingOptions = default
    )
        where TImplementation : class, TAbstraction =>
        container.AddService(
            new ServiceDescriptor<TImplementation>(implementationInstance, [new(typeof(TAbstraction), bindingOptions)])
        );

    public static void AddSingletonService<TImplementation, TAbstraction>(
        this IServiceContainer container,
        Func<IServiceProvider, TImplementation> implementationFactory,
        ServiceBindingOptions bindingOptions = default
    )
        where TImplementation : class, TAbstraction =>
        container.Add<TImplementation, TAbstraction>(ServiceLifetime.Singleton, implementationFactory, bindingOptions);

    public static void AddScopedService<TImplementation, TAbstraction>(
        this IServiceContainer container,
        ServiceBindingOptions bindingOptions = default
    )
        where TImplementation : class, TAbstraction =>
        container.Add<TImplementation, TAbstraction>(ServiceLifetime.Scoped, null, bindingOptions);

    public static void AddScopedService<TImplementation, TAbstraction>(
        this IServiceContainer container,
        Func<IServiceProvider, TImplementation> implementationFactory,
        ServiceBindingOptions bindingOptions = default
    )
        where TImplementation : class, TAbstraction =>
        container.Add<TImplementation, TAbstraction>(ServiceLifetime.Scoped, implementationFactory, bindingOptions);

    public static void AddTransientService<TImplementation, TAbstraction>(
        this IServiceContainer container,
        ServiceBindingOptions bindingOptions = default
    )
        where TImplementation : class, TAbstraction =>
        container.Add<TImplementation, TAbstraction>(ServiceLifetime.Transient, null, bindingOptions);

    public static void AddTransientService<TImplementation, TAbstraction>(
        this IServiceContainer container,
        Func<IServiceProvider, TImplementation> implementationFactory,
        ServiceBindingOptions bindingOptions = default
    )
        where TImplementation : class, TAbstraction =>
        container.Add<TImplementation, TAbstraction>(ServiceLifetime.Transient, implementationFactory, bindingOptions);

    static void Add<TImplementation, TAbstraction>(
        this IServiceContainer container,
        ServiceLifetime lifetime,
        Func<IServiceProvider, TImplementation>? factory,
        ServiceBindingOptions options
    )
        where TImplementation : class =>
        container.AddService(
            new ServiceDescriptor<TImplementation>(lifetime, [new(typeof(TAbstraction), options)], factory)
        );
}
