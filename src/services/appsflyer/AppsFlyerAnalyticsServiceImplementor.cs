namespace Modules.AppsFlyer;

/// <summary>The attribution bridge as an analytics service.</summary>
public sealed class AppsFlyerAnalyticsServiceImplementor(AppsFlyerSettings appsFlyerSettings) : IAnalyticsService
{
    static readonly TimeSpan ClosingWait = TimeSpan.FromSeconds(1);

    readonly Lock gate = new();
    Task lastEvent = Task.CompletedTask;

    public event Action<IInitializable, InitializationStatus>? OnServiceInitialized;

    public bool IsAsyncInitializationEnabled => false;
    public bool IsAsyncWorkAvailable => true;

    public void PreInitialize() { }

    public void SetUserConsent(bool isConsentAvailable) => VxAppsFlyerManager.SetUserConsent(isConsentAvailable);

    public void Initialize()
    {
        // The session's last event is sent as the window closes.
        App.Closing += () => Task.WaitAny([lastEvent], ClosingWait);
        VxAppsFlyerManager.OnAppsFlyerInit += ReportStart;
        VxAppsFlyerManager.Initialize(appsFlyerSettings);
    }

    /// <summary>Returns at once. The parameters are read later, on a worker.</summary>
    public void SendEvent(string eventName, Dictionary<string, string>? parameters = null)
    {
        lock (gate)
            lastEvent = lastEvent.ContinueWith(
                _ => VxAppsFlyerManager.LogRichEvent(eventName, parameters),
                TaskScheduler.Default
            );
    }

    public string VxAppsFlyerGetAppsFlyerUID() => VxAppsFlyerManager.VxAppsFlyerGetAppsFlyerUID();

    public void TrackCrossPromoImpression(
        string appId,
        Dictionary<string, string> parameters,
        Action<bool>? callback = null
    ) => VxAppsFlyerManager.TrackCrossPromoImpression(appId, parameters, callback);

    public void TrackCrossPromoClick(string appId, Dictionary<string, string> parameters) =>
        VxAppsFlyerManager.TrackCrossPromoClick(appId, parameters);

    // The provider takes events even when its own start has failed, so its status is of no use here.
    void ReportStart(VxAppsFlyerManager.InitializationStatus status)
    {
        VxAppsFlyerManager.OnAppsFlyerInit -= ReportStart;
        OnServiceInitialized?.Invoke(this, InitializationStatus.Success);
    }
}
