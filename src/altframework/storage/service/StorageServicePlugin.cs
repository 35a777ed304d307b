using Modules.Dravo.Ioc;

namespace Modules.Dravo.Storage;

public sealed class StorageServicePlugin(StorageServiceConfig config) : IAppHostPlugin
{
    // Last of its layer to pause, so that what the application changes on a pause is still saved.
    const int LifecycleOrder = -1000;

    public StorageServiceConfig Config => config;

    public AppHostLayer Layer => AppHostLayer.PostInternal;

    public void Setup(IAppHostBuilder appHostBuilder) { }

    public Task ConfigureAsync(IAppHost appHost)
    {
        appHost.ServiceContainer.AddSingletonService<StorageServiceAndroid, IStorageService>(
            ServiceBindingOptions.Exclusive
        );
        return Task.CompletedTask;
    }

    public Task RunAsync(IAppHost appHost)
    {
        var service = (StorageServiceBase)appHost.ServiceContainer.GetRequiredService<IStorageService>();
        appHost.AppLifecycleDispatcher.Add(service, Layer, LifecycleOrder);
        return service.RunAsync(config);
    }
}
