using Modules.Dravo.Ioc;
using Modules.Dravo.Storage;

namespace Modules.Dravo;

/// <summary>The root object of an application.</summary>
public interface IAppHost
{
    IServiceContainer ServiceContainer { get; }
    IEventAggregator EventAggregator { get; }
    IAppLifecycleDispatcher AppLifecycleDispatcher { get; }
    IStorageService StorageService { get; }

    /// <summary>Becomes the current host, starts the plug-ins layer by layer, and launches.</summary>
    Task RunAsync();
}
