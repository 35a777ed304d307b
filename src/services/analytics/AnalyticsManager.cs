/*
 * Starts the configured analytics services and passes events on to those that have started.
 * Register takes the services from the settings, initializes them through the base class, then
 * binds the manager in the container and reports the outcome. The base class announces changes to
 * its available services, which are mirrored into the set that both SendEvent methods and
 * GetService read. Both SendEvent methods check the sampling block list first.
 */
using System.Collections.Specialized;
using Foundation.Ioc;
using Modules.General.ServicesInitialization;

namespace Modules.Analytics;

/// <summary>Fans each event out to the analytics services, unless this player's sampling blocks it.</summary>
public class AnalyticsManager : ServicesInitializer, IAnalyticsManager, IRegisterable
{
    static IAnalyticsManager? instance;

    readonly StartedServices<IAnalyticsService> availableAnalyticsServices = new();

    /// <summary>
    /// Forgets the cached manager when the run stops, so that a later run in the same process looks
    /// up its own.
    /// </summary>
    static AnalyticsManager() => Runtime.Stopped += () => instance = null;

    /// <summary>Read before the manager has registered, this is a manager with no services for the rest of the run.</summary>
    public static IAnalyticsManager Instance => instance ??= Services.AnalyticsManager ?? new AnalyticsManager();

    public int Order => 1;
    public int ServiceId => 1;

    public void Register(
        IServiceContainer container,
        Action? onCompleteCallback,
        Action<IRegisterable, InitializationStatus>? onErrorCallback
    )
    {
        // Without settings nothing is bound and the status is Failed, unlike a failed
        // initialization below, which still binds the manager.
        if (container.GetService<IAnalyticsManagerSettings>() is not { } settings)
        {
            onErrorCallback?.Invoke(this, InitializationStatus.Failed);
            return;
        }

        // Subscribed before Initialize, so that a result raised during that call is not missed.
        // Finish unsubscribes itself and so reports once.
        OnInitialized += Finish;
        Initialize(settings.Services);

        void Finish(InitializationStatus status)
        {
            OnInitialized -= Finish;
            // Bound before either callback runs, so that code continuing from a callback can
            // already resolve the manager.
            container.CreateService(this).BindTo<IAnalyticsManager>().AsSingleton();

            // The game can do without analytics: a warning lets the start-up go on.
            if (status == InitializationStatus.Failed)
                onErrorCallback?.Invoke(this, InitializationStatus.Warning);
            else
                onCompleteCallback?.Invoke();
        }
    }

    public void Initialize(IAnalyticsService[] services) => base.Initialize(services);

    public T? GetService<T>()
        where T : class, IAnalyticsService => availableAnalyticsServices.Get<T>();

    public void SendEvent(string eventName, Dictionary<string, string>? parameters = null)
    {
        if (IsBlocked(eventName))
            return;

        // The services share one dictionary, and one may read it after this returns, so neither
        // caller nor service should change it once sent.
        foreach (var service in availableAnalyticsServices.All)
            service.SendEvent(eventName, parameters);
    }

    public void SendEvent<T>(string eventName, Dictionary<string, string>? parameters = null)
        where T : class, IAnalyticsService
    {
        if (IsBlocked(eventName))
            return;

        if (availableAnalyticsServices.Find<T>() is { } service)
            service.SendEvent(eventName, parameters);
        else
            CustomDebug.LogError($"Can't send event to service with type {typeof(T)}. Service is not available");
    }

    protected override void AfterInitializationCallback(InitializationStatus status)
    {
        base.AfterInitializationCallback(status);
        // The tracker sends its events at once, through Instance.
        CommonGameAnalyticsTracker.Initialize();
    }

    protected override void AvailableServices_OnCollectionChanged(
        object? sender,
        NotifyCollectionChangedEventArgs change
    ) => availableAnalyticsServices.Mirror(change);

    /// <summary>
    /// Blocks by exact event name, and only while a sampling service exists and has blocking
    /// enabled.
    /// </summary>
    static bool IsBlocked(string eventName) =>
        Services.EventsSamplingService is { IsBlockingEventsEnabled: true } sampling
        && sampling.BlockedEventsList.Contains(eventName);
}
