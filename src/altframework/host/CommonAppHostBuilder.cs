using Modules.Dravo.Ioc;

namespace Modules.Dravo;

public class CommonAppHostBuilder : IAppHostBuilder
{
    const int BuiltInServices = 3;

    readonly AppLifecycleDispatcher appLifecycleDispatcher = new();
    readonly AppHostPluginsHub plugins = new();
    IServiceContainer? serviceContainer;
    IEventAggregator? eventAggregator;

    public virtual IServiceContainer ServiceContainer => serviceContainer ??= new ServiceContainer();

    public IEventAggregator EventAggregator => eventAggregator ??= new EventAggregator();

    public virtual IAppHostBuilder SetServiceContainer(IServiceContainer? serviceContainer)
    {
        if (ServiceContainer.Count > BuiltInServices)
            throw AlreadyInUse(nameof(ServiceContainer));

        this.serviceContainer = serviceContainer;
        return this;
    }

    /// <summary>Allowed only while nobody has subscribed.</summary>
    public IAppHostBuilder SetEventAggregator(IEventAggregator? aggregator)
    {
        if (EventAggregator.SubscribersCount > 0)
            throw AlreadyInUse(nameof(EventAggregator));

        eventAggregator = aggregator;
        return this;
    }

    public virtual IAppHostBuilder AddAppLifecycleHandler(IAppLifecycleHandler? appLifecycleHandler)
    {
        if (appLifecycleHandler != null)
            appLifecycleDispatcher.Add(appLifecycleHandler);

        return this;
    }

    public virtual IAppHostBuilder AddPlugin(IAppHostPlugin? appHostPlugin)
    {
        plugins.AddPlugin(appHostPlugin);
        appHostPlugin?.Setup(this);
        return this;
    }

    public virtual T? GetPlugin<T>()
        where T : class, IAppHostPlugin => plugins.GetPlugin<T>();

    public virtual IAppHost Build() =>
        new CommonAppHostAndroid(ServiceContainer, EventAggregator, appLifecycleDispatcher, plugins);

    static InvalidOperationException AlreadyInUse(string part) =>
        new(
            $"Failed to change a {part} implementation because current implementation is already in use. "
                + $"To avoid this issue you should call Set{part} on top before any other methods of IAppHostBuilder."
        );
}
