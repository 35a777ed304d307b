using Modules.Dravo.Ioc;
using Modules.Dravo.Storage;

namespace Modules.Dravo;

/// <summary>Starts the plug-ins, then turns what the engine reports into launch, resume, pause and quit.</summary>
public abstract class CommonAppHost : IAppHost
{
    readonly AppLifecycleDispatcher dispatcher;
    readonly AppHostPluginsHub plugins;
    bool isLaunched;
    bool isPaused = true;

    internal CommonAppHost(
        IServiceContainer container,
        IEventAggregator aggregator,
        AppLifecycleDispatcher dispatcher,
        AppHostPluginsHub plugins
    )
    {
        ServiceContainer = container;
        EventAggregator = aggregator;
        this.dispatcher = dispatcher;
        this.plugins = plugins;
        container
            .CreateService()
            .SetImplementationInstance(this)
            .BindTo<IAppHost>(ServiceBindingOptions.Exclusive)
            .AsSingleton();
    }

    /// <summary>Raised after the handlers, as is <see cref="AppResume"/>.</summary>
    public event Action? AppLaunch;

    public event Action? AppResume;

    /// <summary>Raised before the handlers, as is <see cref="AppQuit"/>.</summary>
    public event Action? AppPause;

    public event Action? AppQuit;

    public IServiceContainer ServiceContainer { get; }

    public IEventAggregator EventAggregator { get; }

    public IAppLifecycleDispatcher AppLifecycleDispatcher => dispatcher;

    public IStorageService StorageService => field ??= ServiceContainer.GetRequiredService<IStorageService>();

    public virtual async Task RunAsync()
    {
        AppHost.AttachAppHost(this);
        CommonAppHostBehaviour.Create(this);
        await RunAsyncImpl();

        foreach (var layer in plugins)
        {
            foreach (var plugin in layer)
                await plugin.ConfigureAsync(this);
            foreach (var plugin in layer)
                await plugin.RunAsync(this);
        }

        ProcessAppLaunch();
    }

    internal void ProcessAppLaunch()
    {
        if (isLaunched)
            return;

        isLaunched = true;
        dispatcher.EnumerateForward(handler => handler.OnAppLaunch());
        OnAppLaunch();
        ProcessAppResume();
    }

    internal void ProcessAppResume()
    {
        if (!isLaunched || !isPaused)
            return;

        isPaused = false;
        dispatcher.EnumerateForward(handler => handler.OnAppResume());
        OnAppResume();
    }

    internal void ProcessAppPause()
    {
        if (!isLaunched || isPaused)
            return;

        isPaused = true;
        OnAppPause();
        dispatcher.EnumerateBackward(handler => handler.OnAppPause());
    }

    /// <summary>Everybody hears of the quit, whoever fails; their errors are thrown together at the end.</summary>
    internal void ProcessAppQuit()
    {
        if (!isLaunched)
            return;

        ProcessAppPause();
        var errors = new List<Exception>();
        errors.Collect(OnAppQuit);
        dispatcher.EnumerateBackwardSafely(handler => handler.OnAppQuit(), errors);
        isLaunched = false;
        AppHost.DetachAppHost(this);
        if (errors.Count > 0)
            throw new AggregateException(errors);
    }

    /// <summary>Called in every frame. The host has no work of that kind.</summary>
    internal void ProcessUpdate() { }

    /// <summary>The platform's own start step, before any plug-in.</summary>
    protected abstract Task RunAsyncImpl();

    protected virtual void OnAppLaunch() => AppLaunch?.Invoke();

    protected virtual void OnAppResume() => AppResume?.Invoke();

    protected virtual void OnAppPause() => AppPause?.Invoke();

    protected virtual void OnAppQuit() => AppQuit?.Invoke();
}
