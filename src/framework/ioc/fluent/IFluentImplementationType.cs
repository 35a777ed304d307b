/*
 * Lets a chain name the implementation type in either form.
 */
namespace Foundation.Ioc;

public interface IFluentImplementationType<out TSelf>
{
    TSelf SetImplementationType(Type implementationType);

    TSelf SetImplementationType<TImplementation>();
}
