using Modules.Dravo.Ioc;

namespace Modules.Dravo;

public interface IAppHostBuilder
{
    IServiceContainer ServiceContainer { get; }

    /// <summary>Allowed only while nothing is registered. Null brings the default container back.</summary>
    IAppHostBuilder SetServiceContainer(IServiceContainer? serviceContainer);

    IAppHostBuilder AddAppLifecycleHandler(IAppLifecycleHandler? appLifecycleHandler);

    /// <summary>Takes one plug-in of each class.</summary>
    IAppHostBuilder AddPlugin(IAppHostPlugin? appHostPlugin);

    T? GetPlugin<T>()
        where T : class, IAppHostPlugin;

    IAppHost Build();
}
