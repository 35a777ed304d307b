/*
 * Provides the two general descriptors, which differ in where the implementation type comes from.
 * The non-generic one lets the caller set it and otherwise reads it from the instance; the generic
 * one inherits the fallback to its type argument.
 */
namespace Foundation.Ioc;

/// <summary>Registers under the type that was set, or else under the instance's own type.</summary>
public sealed class ServiceFluentDescriptor(IServiceContainer container)
    : FluentDescriptorBase<IServiceFluentDescriptor, object>(container),
        IServiceFluentDescriptor
{
    public IServiceFluentDescriptor SetImplementationType(Type implementationType)
    {
        ImplementationType = implementationType;
        return this;
    }

    public IServiceFluentDescriptor SetImplementationType<TImplementation>() =>
        SetImplementationType(typeof(TImplementation));

    public IServiceFluentDescriptor SetImplementationFactory(Func<IServiceProvider, object> implementationFactory)
    {
        ImplementationFactory = implementationFactory;
        return this;
    }

    /// <summary>
    /// A factory alone gives no type: without a type or an instance it stays null, and the engine
    /// refuses the registration.
    /// </summary>
    protected override void Build() => ImplementationType ??= ImplementationInstance?.GetType();
}

/// <summary>Registers under <typeparamref name="T"/>, whatever the instance's own type.</summary>
public sealed class ServiceFluentDescriptor<T>(IServiceContainer container)
    : FluentDescriptorBase<IServiceFluentDescriptor<T>, T>(container),
        IServiceFluentDescriptor<T>
    where T : class
{
    public IServiceFluentDescriptor<T> SetImplementationFactory(Func<IServiceProvider, T> implementationFactory)
    {
        // T is a class, so delegate covariance lets the same delegate be stored without a wrapper.
        ImplementationFactory = implementationFactory;
        return this;
    }
}
