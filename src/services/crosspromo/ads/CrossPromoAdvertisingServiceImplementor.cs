/*
 * Adapts the shared cross-promotion service to the advertising-service interface. The constructor
 * keeps the collaborators and creates the interstitial module, which subscribes to the shared
 * service at once. Initialize later hands the collaborators and the settings over, and the ShowAd
 * calls are forwarded.
 */
using CrossPromo.ApiClient.V2;

namespace CrossPromo;

/// <summary>Cross-promotion as one more ad service, with interstitials as its only format.</summary>
public sealed class CrossPromoAdvertisingServiceImplementor : IAdvertisingService
{
    readonly ICrossPromoTracker crossPromoTracker;
    readonly ICrossPromoAbTestData crossPromoAbTestData;
    readonly IAdvertisingNecessaryInfo crossPromoGameData;

    public CrossPromoAdvertisingServiceImplementor(
        IAdvertisingNecessaryInfo gameData,
        ICrossPromoAbTestData abTestData,
        ICrossPromoTracker tracker
    )
    {
        crossPromoGameData = gameData;
        crossPromoAbTestData = abTestData;
        crossPromoTracker = tracker;
        SupportedAdsModules = [new CrossPromoPluginModuleImplementor(this)];
    }

    public event Action<IInitializable, InitializationStatus>? OnServiceInitialized;

    public bool IsSupportedByCurrentPlatform => true;
    public string ServiceName => "crosspromo";
    public List<IEventAds> SupportedAdsModules { get; }
    /// <summary>
    /// False agrees with Initialize, which raises OnServiceInitialized before it returns.
    /// </summary>
    public bool IsAsyncInitializationEnabled => false;

    public void PreInitialize() { }

    public void SetUserConsent(bool isConsentAvailable) { }

    public void Initialize()
    {
        CrossPromoService.Instance.Initialize(
            CrossPromoSettings.Instance,
            crossPromoGameData,
            crossPromoAbTestData,
            crossPromoTracker
        );
        // Success means that the service accepted its inputs, not that it has promotions: the
        // connection goes on asynchronously after this. If the call above throws, no status is
        // raised.
        OnServiceInitialized?.Invoke(this, InitializationStatus.Success);
    }

    public void ShowAd(AdType adType, string placement, Action<AdImpressionResult>? callback) =>
        CrossPromoService.Instance.ShowAd(adType, placement, callback);

    public void ShowAd(AdType adType, Action<AdImpressionResult>? callback) =>
        CrossPromoService.Instance.ShowAd(adType, callback);
}
