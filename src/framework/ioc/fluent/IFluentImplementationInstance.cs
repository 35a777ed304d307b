/*
 * Lets a chain supply an object that already exists.
 */
namespace Foundation.Ioc;

public interface IFluentImplementationInstance<out TSelf, in TImplementation>
{
    TSelf SetImplementationInstance(TImplementation implementationInstance);
}
