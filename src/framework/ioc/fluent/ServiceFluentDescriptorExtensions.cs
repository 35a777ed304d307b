/*
 * Entry points that begin a registration on a container: each overload makes a descriptor bound to
 * that container, and those that take a type or an instance set it before returning the descriptor
 * for further chaining.
 */
namespace Foundation.Ioc;

public static class ServiceFluentDescriptorExtensions
{
    public static IServiceFluentDescriptor CreateService(this IServiceContainer container) =>
        new ServiceFluentDescriptor(container);

    /// <summary>
    /// An argument typed as Type lands here even though the generic overload fits equally well,
    /// because C# prefers the non-generic method on a tie.
    /// </summary>
    public static IServiceFluentDescriptor CreateService(this IServiceContainer container, Type implementationType) =>
        container.CreateService().SetImplementationType(implementationType);

    public static IServiceFluentDescriptor CreateService(
        this IServiceContainer container,
        object implementationInstance
    ) => container.CreateService().SetImplementationInstance(implementationInstance);

    public static IServiceFluentDescriptor<T> CreateService<T>(this IServiceContainer container)
        where T : class => new ServiceFluentDescriptor<T>(container);

    public static IServiceFluentDescriptor<T> CreateService<T>(
        this IServiceContainer container,
        T implementationInstance
    )
        where T : class => container.CreateService<T>().SetImplementationInstance(implementationInstance);
}
