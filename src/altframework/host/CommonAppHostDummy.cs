using Modules.Dravo.Ioc;

namespace Modules.Dravo;

/// <summary>The host for a platform without a native side.</summary>
sealed class CommonAppHostDummy(
    IServiceContainer container,
    IEventAggregator aggregator,
    AppLifecycleDispatcher dispatcher,
    AppHostPluginsHub plugins
) : CommonAppHost(container, aggregator, dispatcher, plugins)
{
    protected override Task RunAsyncImpl() => Task.CompletedTask;
}
