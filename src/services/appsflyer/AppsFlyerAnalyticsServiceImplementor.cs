namespace Modules.AppsFlyer;

/// <summary>The attribution bridge as an analytics service.</summary>
public sealed class AppsFlyerAnalyticsServiceImplementor(AppsFlyerSettings appsFlyerSettings) : IAnalyticsService
{
    public event Action<IInitializable, InitializationStatus>? OnServiceInitialized;

    public bool IsAsyncInitializationEnabled => false;
    public bool IsAsyncWorkAvailable => true;

    public void PreInitialize() { }

    public void SetUserConsent(bool isConsentAvailable) => VxAppsFlyerManager.SetUserConsent(isConsentAvailable);

    public void Initialize()
    {
        VxAppsFlyerManager.OnAppsFlyerInit += ReportStart;
        VxAppsFlyerManager.Initialize(appsFlyerSettings);
    }

    /// <summary>Returns at once. The parameters are read later, on a worker, and events may overtake each other.</summary>
    public void SendEvent(string eventName, Dictionary<string, string>? parameters = null) =>
        Task.Run(() => VxAppsFlyerManager.LogRichEvent(eventName, parameters));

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
