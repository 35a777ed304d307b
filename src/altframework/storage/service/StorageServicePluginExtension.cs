/*
 * Builder methods that register the storage plugin and then adjust its config, in that order.
 */
namespace Modules.Dravo.Storage;

public static class StorageServicePluginExtension
{
    public static IAppHostBuilder AddStorageService(this IAppHostBuilder appHostBuilder) =>
        appHostBuilder.AddPlugin(new StorageServicePlugin(new StorageServiceConfig()));

    public static IAppHostBuilder ConfigureStorageService(
        this IAppHostBuilder appHostBuilder,
        Action<StorageServiceConfig> action
    )
    {
        var plugin = appHostBuilder.GetPlugin<StorageServicePlugin>()
            ?? throw new InvalidOperationException(
                $"Call {nameof(AddStorageService)} before configuring the storage service."
            );
        // The plugin passes this same config instance to the service when it runs, so changes made
        // by the action count without registering anything anew.
        action(plugin.Config);
        return appHostBuilder;
    }
}
