using Modules.Dravo.Ioc;

namespace Modules.Dravo;

/// <summary>The host that also starts the framework's native side.</summary>
sealed class CommonAppHostAndroid(
    IServiceContainer container,
    IEventAggregator aggregator,
    AppLifecycleDispatcher dispatcher,
    AppHostPluginsHub plugins
) : CommonAppHost(container, aggregator, dispatcher, plugins)
{
    protected override Task RunAsyncImpl()
    {
        NativeBridge.FindClass("org.dravo.foundation.apphost.AppHost").Call("run");
        return Task.CompletedTask;
    }
}
