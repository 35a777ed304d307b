/*
 * Joins the setter interfaces into one chain for each kind of registration. The generic form has
 * no setter for the implementation type, which comes from T.
 */
namespace Foundation.Ioc;

public interface IServiceFluentDescriptor
    : IFluentGeneral<IServiceFluentDescriptor>,
        IFluentImplementationType<IServiceFluentDescriptor>,
        IFluentImplementationInstance<IServiceFluentDescriptor, object>,
        IFluentImplementationFactory<IServiceFluentDescriptor, object>;

public interface IServiceFluentDescriptor<T>
    : IFluentGeneral<IServiceFluentDescriptor<T>>,
        IFluentImplementationInstance<IServiceFluentDescriptor<T>, T>,
        IFluentImplementationFactory<IServiceFluentDescriptor<T>, T>;
