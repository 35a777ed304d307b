/*
 * Lets a chain supply the delegate that makes the service.
 */
namespace Foundation.Ioc;

public interface IFluentImplementationFactory<out TSelf, in TImplementation>
{
    TSelf SetImplementationFactory(Func<IServiceProvider, TImplementation> implementationFactory);
}
