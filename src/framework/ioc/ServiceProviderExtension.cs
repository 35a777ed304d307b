namespace Foundation.Ioc;

/// <summary>Typed lookups. A request for all services of a type answers null, not an empty list, when there is none.</summary>
public static class ServiceProviderExtension
{
    public static T? GetService<T>(this IServiceProvider provider) =>
        provider.GetService(typeof(T)) is T service ? service : default;

    public static T GetRequiredService<T>(this IServiceProvider provider) =>
        provider.GetService(typeof(T)) is T service ? service : throw ServiceProviderUtilities.NoService(typeof(T));

    public static object GetRequiredService(this IServiceProvider provider, Type serviceType) =>
        provider.GetService(serviceType) ?? throw ServiceProviderUtilities.NoService(serviceType);

    public static IReadOnlyList<T>? GetServices<T>(this IServiceProvider provider) =>
        provider.GetService<IReadOnlyList<T>>();

    public static IReadOnlyList<object>? GetServices(this IServiceProvider provider, Type serviceType) =>
        provider.GetService(typeof(IReadOnlyList<>).MakeGenericType(serviceType))
            is System.Collections.IEnumerable services
            ? [.. services.Cast<object>()]
            : null;

    public static IReadOnlyList<T> GetRequiredServices<T>(this IServiceProvider provider) =>
        provider.GetServices<T>() ?? throw ServiceProviderUtilities.NoService(typeof(T));

    public static IReadOnlyList<object> GetRequiredServices(this IServiceProvider provider, Type serviceType) =>
        provider.GetServices(serviceType) ?? throw ServiceProviderUtilities.NoService(serviceType);
}
