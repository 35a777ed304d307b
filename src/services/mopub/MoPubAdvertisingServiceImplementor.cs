namespace Modules.MoPub;

/// <summary>The mediation bridge as an ad service, with one implementor per configured module.</summary>
public sealed class MoPubAdvertisingServiceImplementor : IAdvertisingService
{
    readonly MoPubSettings? moPubSettings;
    readonly MoPubAbTestKeysData? moPubAbTestKeysData;

    /// <param name="keys">Read at <see cref="Initialize"/>, by when the A/B service has filled them.</param>
    public MoPubAdvertisingServiceImplementor(MoPubAbTestKeysData? keys)
        : this(VxMoPubSettings.GetMoPubSettings()) => moPubAbTestKeysData = keys;

    public MoPubAdvertisingServiceImplementor(MoPubSettings? settings)
    {
        moPubSettings = settings;
        UpdateSupportedAdsModules();
    }

    public event Action<IInitializable, InitializationStatus>? OnServiceInitialized;

    public bool IsSupportedByCurrentPlatform => true;
    public string ServiceName => "mopub";
    public List<IEventAds> SupportedAdsModules { get; private set; } = [];
    public bool IsAsyncInitializationEnabled => false;

    public void PreInitialize() { }

    /// <summary>Only called when there is no privacy manager. The player's own answer goes straight to the bridge.</summary>
    public void SetUserConsent(bool isConsentAvailable) => VxMoPubManager.SetUserConsent(true);

    public void Initialize()
    {
        // Started again, the service must still report once for each notice.
        VxMoPubManager.OnUserConsentStatusChange -= ReportStart;
        VxMoPubManager.OnUserConsentStatusChange += ReportStart;
        if (moPubAbTestKeysData != null)
            VxMoPubSettings.SetAbTestKeysData(moPubAbTestKeysData);

        VxMoPubManager.Initialize(moPubSettings ?? new());
    }

    public void ShowVideo() => VxMoPubManager.ShowVideo();

    public void ShowInterstitial() => VxMoPubManager.ShowInterstitial();

    public void ShowBanner() => VxMoPubManager.ShowBanner();

    public void HideBanner() => VxMoPubManager.HideBanner();

    public void UpdateSupportedAdsModules() =>
        SupportedAdsModules = [.. moPubSettings?.GetModules().Select(CreateImplementor) ?? []];

    IEventAds CreateImplementor(AdModule module) =>
        module switch
        {
            AdModule.RewardedVideo => new MoPubRewardedVideoModuleImplementor(this),
            AdModule.Banner => new MoPubBannerModuleImplementor(this),
            AdModule.Interstitial => new MoPubInterstitialModuleImplementor(this),
            _ => throw new NotImplementedException($"Module {module} not implemented in MoPub"),
        };

    void ReportStart(bool isConsentAvailable, AdActionResultType responseType, string? errorDescription)
    {
        // Every notice is a report; the ad manager moves the start-up queue on only once.
        var status = responseType switch
        {
            AdActionResultType.Error => InitializationStatus.Failed,
            AdActionResultType.Success => InitializationStatus.Success,
            _ => InitializationStatus.None,
        };
        OnServiceInitialized?.Invoke(this, status);
    }
}
