/*
 * Offers one closing call for each lifetime. They return nothing, so bindings and other settings
 * have to come before them in the chain.
 */
namespace Foundation.Ioc;

/// <summary>Ends a fluent registration: sets the lifetime and applies it.</summary>
public static class FluentGeneralExtensions
{
    public static void AsSingleton<TSelf>(this IFluentGeneral<TSelf> descriptor) =>
        descriptor.As(ServiceLifetime.Singleton);

    public static void AsScoped<TSelf>(this IFluentGeneral<TSelf> descriptor) => descriptor.As(ServiceLifetime.Scoped);

    public static void AsTransient<TSelf>(this IFluentGeneral<TSelf> descriptor) =>
        descriptor.As(ServiceLifetime.Transient);

    static void As<TSelf>(this IFluentGeneral<TSelf> descriptor, ServiceLifetime lifetime)
    {
        // Must precede Apply, which hands over the lifetime as it stands.
        descriptor.SetLifetime(lifetime);
        descriptor.Apply();
    }
}
