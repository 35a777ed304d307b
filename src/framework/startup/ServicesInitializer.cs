using System.Collections.ObjectModel;
using System.Collections.Specialized;
using Modules.General.Abstraction;

namespace Modules.General.ServicesInitialization;

/// <summary>
/// The base of a manager that starts several providers' wrappers and reports one status for them all, on the main
/// thread. Anything but success from any wrapper makes this and every later status <c>Failed</c>.
/// </summary>
public class ServicesInitializer : IInitializationResultNotifier
{
    /// <summary>The wrappers that reported success. Changed on the reporting thread, under the lock.</summary>
    protected readonly ObservableCollection<IInitializable> availableServices = [];
    protected readonly Lock serviceInitializationLock = new();

    readonly List<IInitializable> initializingServices = [];
    bool isAnyServiceInitializationFailed;
    IScheduler? scheduler;

    public ServicesInitializer() => availableServices.CollectionChanged += AvailableServices_OnCollectionChanged;

    public event Action<InitializationStatus>? OnInitialized;

    /// <summary>Starts the wrappers in order; returns when the first asynchronous one has to be waited for.</summary>
    public void Initialize(IInitializable[] services)
    {
        if (services.Length == 0)
        {
            BeforeInitializationCallback(InitializationStatus.None);
            OnInitialized?.Invoke(InitializationStatus.None);
            return;
        }

        // Looked up now: the last report may come from a thread that must not create a scene object.
        scheduler = Scheduler.Instance;
        _ = StartInOrder(Enlist(services), isConsentImplied: Services.PrivacyManager is null);
    }

    protected virtual void BeforeInitializationCallback(InitializationStatus status) { }

    protected virtual void AfterInitializationCallback(InitializationStatus status) { }

    protected virtual void AvailableServices_OnCollectionChanged(
        object? sender,
        NotifyCollectionChangedEventArgs change
    ) { }

    List<IInitializable> Enlist(IInitializable[] services)
    {
        lock (serviceInitializationLock)
            return [.. services.Where(initializingServices.AddExclusive)];
    }

    async Task StartInOrder(List<IInitializable> services, bool isConsentImplied)
    {
        foreach (var service in services)
        {
            Task? worker = null;
            try
            {
                if (service.IsAsyncInitializationEnabled)
                {
                    service.PreInitialize();
                    await (worker = StartOnWorker(service, isConsentImplied));
                }
                else
                    Start(service, isConsentImplied);
            }
            catch (Exception error)
            {
                Service_OnInitialized(service, InitializationStatus.Failed);
                CustomDebug.Log(
                    $"Task {worker?.Id} Exception Message {error.Message}with StackTrace {error.StackTrace}"
                );
            }
        }
    }

    async Task StartOnWorker(IInitializable service, bool isConsentImplied)
    {
        using var work = Loop.BeginOutsideWork();
        await Task.Run(() => Start(service, isConsentImplied)).ConfigureAwait(false);
    }

    void Start(IInitializable service, bool isConsentImplied)
    {
        if (isConsentImplied)
            service.SetUserConsent(true);

        // A wrapper that is started again must not report twice.
        service.OnServiceInitialized -= Service_OnInitialized;
        service.OnServiceInitialized += Service_OnInitialized;
        service.Initialize();
    }

    void Service_OnInitialized(IInitializable service, InitializationStatus status)
    {
        lock (serviceInitializationLock)
        {
            if (status == InitializationStatus.Success)
                availableServices.Add(service);
            else
                RecordFailure(service, status);

            initializingServices.Remove(service);
            if (initializingServices.Count > 0)
                return;

            var overall = isAnyServiceInitializationFailed ? InitializationStatus.Failed : InitializationStatus.Success;
            scheduler?.CallMethodWithDelay(this, () => Deliver(overall), 0);
        }
    }

    void RecordFailure(IInitializable service, InitializationStatus status)
    {
        isAnyServiceInitializationFailed = true;
        CustomDebug.LogError($"Service {service.GetType().Name} initialized with status {status}");
        availableServices.Remove(service);
    }

    void Deliver(InitializationStatus overall)
    {
        BeforeInitializationCallback(overall);
        OnInitialized?.Invoke(overall);
        AfterInitializationCallback(overall);
    }
}
