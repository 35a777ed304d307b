using System.Collections.Concurrent;
using Foundation.Ioc;
using Modules.General.Abstraction;

namespace Modules.General;

/// <summary>
/// The locator over the application's one container. A shortcut answers null until its service is registered, and from
/// then on the same object for the whole run.
/// </summary>
public static class Services
{
    static readonly ConcurrentDictionary<Type, object> Shortcuts = [];

    static Services() => Runtime.Stopped += Forget;

    public static IServiceContainer Container { get; private set; } = new ServiceContainer();

    public static IAdvertisingManager? AdvertisingManager => Cached<IAdvertisingManager>();
    public static ISoundManager? SoundManager => Cached<ISoundManager>();
    public static IAbTestService? AbTestService => Cached<IAbTestService>();
    public static IAdvertisingManagerSettings? AdvertisingManagerSettings => Cached<IAdvertisingManagerSettings>();
    public static IStatisticsManager? StatisticsManager => Cached<IStatisticsManager>();
    public static IAnalyticsManager? AnalyticsManager => Cached<IAnalyticsManager>();
    public static IAnalyticsManagerSettings? AnalyticsManagerSettings => Cached<IAnalyticsManagerSettings>();
    public static IPrivacyManager? PrivacyManager => Cached<IPrivacyManager>();
    public static ISystemPopupService? SystemPopupService => Cached<ISystemPopupService>();
    public static IEventsSamplingService? EventsSamplingService => Cached<IEventsSamplingService>();

    public static T? GetService<T>() => Container.GetService<T>();

    public static IServiceFluentDescriptor<TService> CreateService<TAbstraction, TService>()
        where TService : class, TAbstraction => Container.CreateService<TService>().BindTo<TAbstraction>();

    public static IServiceFluentDescriptor<TService> CreateService<TAbstraction, TService>(TService instance)
        where TService : class, TAbstraction =>
        CreateService<TAbstraction, TService>().SetImplementationInstance(instance);

    /// <summary>Null when the object is not a <typeparamref name="TService"/>.</summary>
    public static IServiceFluentDescriptor<TService>? CreateService<TAbstraction, TService>(object instance)
        where TService : class, TAbstraction =>
        instance is TService service ? CreateService<TAbstraction, TService>(service) : null;

    public static void CreateServiceSingleton<TAbstraction, TService>()
        where TService : class, TAbstraction => CreateService<TAbstraction, TService>().AsSingleton();

    public static void CreateServiceSingleton<TAbstraction, TService>(TService instance)
        where TService : class, TAbstraction => CreateService<TAbstraction, TService>(instance).AsSingleton();

    /// <summary>Registers nothing, silently, when the object is not a <typeparamref name="TService"/>.</summary>
    public static void CreateServiceSingleton<TAbstraction, TService>(object instance)
        where TService : class, TAbstraction => CreateService<TAbstraction, TService>(instance)?.AsSingleton();

    public static void CreateServiceScoped<TAbstraction, TService>()
        where TService : class, TAbstraction => CreateService<TAbstraction, TService>().AsScoped();

    public static IResourceFluentDescriptor<T> CreateResourceService<T>()
        where T : EngineObject => Container.CreateResourceService<T>();

    public static IResourceFluentDescriptor<T> CreateResourceService<TAbstraction, T>(T instance)
        where T : EngineObject, TAbstraction =>
        CreateResourceService<T>()
            .BindTo<TAbstraction>()
            .SetInstantiateOnDemand(false)
            .SetImplementationInstance(instance)
            .SetUseInstance();

    static T? Cached<T>()
        where T : class
    {
        if (Shortcuts.TryGetValue(typeof(T), out var known))
            return (T)known;

        return GetService<T>() is { } service ? (T)Shortcuts.GetOrAdd(typeof(T), service) : null;
    }

    static void Forget()
    {
        var ended = Container;
        Container = new ServiceContainer();
        Shortcuts.Clear();
        ended.Dispose();
    }
}
