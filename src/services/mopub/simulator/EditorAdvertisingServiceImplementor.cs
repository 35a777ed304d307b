/*
 * Plays the part of an ad network without loading anything. The constructor builds an implementor
 * for each supported module; Initialize reports success and, after a delay, LoadAds makes every
 * implementor respond, which is what turns interstitials and rewarded videos available. In the
 * other direction, the canvas announces each closed ad through a static event, and the handlers
 * added in CreateImplementor pass it to the implementor of that module.
 */
namespace Modules.Advertising;

/// <summary>An ad network of placeholders, for trying ad flows in an editor. The ad manager drops it on a device.</summary>
public sealed class EditorAdvertisingServiceImplementor : IAdvertisingService
{
    /// <summary>
    /// Serves both as the real delay before LoadAds and as the figure passed along with each
    /// response.
    /// </summary>
    const int LoadSeconds = 1;

    /// <summary>
    /// The list is built at once, so a module without an implementor throws here, and later changes
    /// to supportedModules have no effect.
    /// </summary>
    public EditorAdvertisingServiceImplementor(AdvertisingEditorSettings settings) =>
        SupportedAdsModules = [.. settings.supportedModules.Select(module => CreateImplementor(module, settings))];

    public event Action<IInitializable, InitializationStatus>? OnServiceInitialized;

    public bool IsSupportedByCurrentPlatform => App.IsEditor;
    public string ServiceName => "editor";
    public List<IEventAds> SupportedAdsModules { get; }
    public bool IsAsyncInitializationEnabled => true;

    public void PreInitialize() { }

    public void SetUserConsent(bool isConsentAvailable) { }

    public void Initialize()
    {
        // The initializer calls this on a worker, but the ad controllers must hear it on the main thread.
        if (!Loop.IsMainThread)
        {
            Loop.Post(Initialize);
            return;
        }

        // Listeners hear of the initialization before the load is even scheduled, so they can
        // subscribe to the ad events in time for the first response.
        OnServiceInitialized?.Invoke(this, InitializationStatus.Success);
        Scheduler.Instance.CallMethodWithDelay(this, LoadAds, LoadSeconds);
    }

    void LoadAds()
    {
        foreach (var implementor in SupportedAdsModules)
            implementor.Invoke_OnAdRespond(LoadSeconds, AdActionResultType.Success, "", "");
    }

    IEventAds CreateImplementor(AdModule module, AdvertisingEditorSettings settings)
    {
        EventAdsImplementor implementor = module switch
        {
            AdModule.RewardedVideo => new AdvertisingEditorRewardedVideoModuleImplementor(this, settings),
            AdModule.Banner => new AdvertisingEditorBannerModuleImplementor(this, settings),
            AdModule.Interstitial => new AdvertisingEditorInterstitialModuleImplementor(this, settings),
            _ => throw new NotImplementedException($"Module {module} not implemented in MoPub"),
        };
        // The event is shared by all ad formats, hence the comparison with the module captured
        // here. An ad closed without success is reported as Skip, not as a failure.
        AdvertisingEditorCanvas.OnEditorAdHide += (hidden, isSuccess) =>
        {
            if (hidden == module)
                implementor.Invoke_OnAdHide(
                    isSuccess ? AdActionResultType.Success : AdActionResultType.Skip,
                    null,
                    AdvertisingEditorCanvas.AdIdentifier
                );
        };
        return implementor;
    }
}
