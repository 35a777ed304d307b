namespace Foundation.Ioc;

public interface IFluentGeneral<out TSelf>
{
    TSelf SetLifetime(ServiceLifetime lifetime);

    TSelf BindTo(Type abstractionType, ServiceBindingOptions bindingOptions = ServiceBindingOptions.None);

    TSelf BindTo<TAbstraction>(ServiceBindingOptions bindingOptions = ServiceBindingOptions.None);

    /// <summary>Adds the registration. Nothing reaches the container before this.</summary>
    void Apply();
}
