namespace Foundation.Ioc;

/// <summary>One registration. An instance wins over a factory, and a factory over the type's constructors.</summary>
public interface IServiceDescriptor
{
    ServiceLifetime Lifetime { get; }

    /// <summary>Identifies the registration: a container holds one per implementation type.</summary>
    Type? ImplementationType { get; }

    ServiceBinding[] Bindings { get; }

    object? ImplementationInstance { get; }

    Func<IServiceProvider, object>? ImplementationFactory { get; }
}
