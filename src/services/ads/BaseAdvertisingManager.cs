/*
 * Joins four ad controllers, a library of availability rules and a set of placements built from
 * them. The constructor subscribes to the controllers, and Initialize hands them the supported
 * services, fills the rules, then the placements, and starts the services last. A show request
 * passes the network check and the placement's rules before it reaches a controller, whose reports
 * return through the Controller_ methods and leave as public events. The banner's state is the
 * wish in isNeedShowBanner combined with the rules, and UpdateBannerVisibility works it out again
 * after a load, a lock change or the end of a full-screen ad.
 */
using System.Collections.Specialized;
using Modules.General.ServicesInitialization;
using Modules.Networking;

namespace Modules.Advertising;

/// <summary>Starts the ad services, answers for placements, and keeps the banner up whenever it is wanted and allowed.</summary>
public class BaseAdvertisingManager : ServicesInitializer
{
    // Asking a network sends an analytics event, so every other rule gets its say first.
    const int AskedLast = int.MaxValue;

    /// <summary>
    /// Rules are looked up here while a placement is being built, so a rule must be added before
    /// the placements that name it.
    /// </summary>
    protected readonly AdAvailabilityParametersLib availabilityParametersLib = new();
    protected readonly AdPlacementsController adPlacementsController = new();
    /// <summary>
    /// Shared by the four controllers, so intervals set on it by a subclass hold for all of them.
    /// </summary>
    protected readonly AdAnalyticsTracker analyticsTracker = new();
    protected readonly CrossPromoController crossPromoController = new();
    protected readonly BannerController bannerController = new();
    protected readonly InterstitialController interstitialController = new();
    protected readonly RewardedVideoController rewardedVideoController = new();

    /// <summary>
    /// Follows the base class's collection of available services through
    /// AvailableServices_OnCollectionChanged, and is what GetService searches.
    /// </summary>
    readonly StartedServices<IAdvertisingService> availableAdvertisingServices = new();
    /// <summary>
    /// A module is locked while its list holds anything. Modules without an entry here, such as
    /// None, make LockAd and UnlockAd throw.
    /// </summary>
    readonly Dictionary<AdModule, List<string>> lockAdReasons = new()
    {
        [AdModule.Banner] = [],
        [AdModule.Interstitial] = [],
        [AdModule.RewardedVideo] = [],
    };
    /// <summary>
    /// Whether a banner is wanted, not whether one is visible. It stays true through locks and
    /// full-screen ads, which is how the banner finds its way back.
    /// </summary>
    bool isNeedShowBanner;

    public BaseAdvertisingManager()
    {
        ListenTo(interstitialController);
        ListenTo(rewardedVideoController);
        ListenTo(bannerController);
        ListenTo(crossPromoController);
    }

    /// <summary>
    /// These events are raised for failures as well as successes, so listeners must look at the
    /// result.
    /// </summary>
    public event Action<AdModule, AdActionResultType>? OnAdRespond;
    public event Action<AdModule, AdActionResultType>? OnAdShow;
    public event Action<AdModule, AdActionResultType>? OnAdHide;
    public event Action<AdModule>? OnAdClick;

    /// <summary>
    /// Blocks every module while true, banners included, through IsAdModuleByPlacementAvailable and
    /// IsFree.
    /// </summary>
    public virtual bool IsFullScreenAdShowing =>
        interstitialController.IsShowing || rewardedVideoController.IsShowing || crossPromoController.IsShowing;

    public void Initialize(
        IAdvertisingService[] adServices,
        List<AdAvailabilityParameter>? adAvailabilityParameters = null,
        List<AdPlacementModel>? advertisingPlacements = null
    )
    {
        // Services not supported here are neither given to the controllers nor started.
        var supported = Array.FindAll(adServices, service => service.IsSupportedByCurrentPlatform);
        interstitialController.Initialize(supported, analyticsTracker);
        bannerController.Initialize(supported, analyticsTracker);
        rewardedVideoController.Initialize(supported, analyticsTracker);
        crossPromoController.Initialize(supported, analyticsTracker);

        // The caller's rules come before any placement is built, so that they replace ours in all of them.
        FillPreDefinedAvailabilityParameters();
        availabilityParametersLib.Add(adAvailabilityParameters ?? []);
        FillPreDefinedPlacements();
        // Added last, so the caller's placements can derive from the predefined ones.
        advertisingPlacements?.ForEach(AddPlacement);

        // Starting comes last because a service may report at once, and handling a report can ask
        // the rules and placements.
        base.Initialize(supported);
    }

    public virtual T? GetService<T>()
        where T : class, IAdvertisingService => availableAdvertisingServices.Get<T>();

    public virtual bool IsAdModuleByPlacementAvailable(AdModule module, string placementName)
    {
        if (module is not (AdModule.RewardedVideo or AdModule.Interstitial or AdModule.Banner))
        {
            LogNotImplemented(module);
            return false;
        }

        // The full-screen test comes first, so while an ad is showing the rules are not run and no
        // network is asked.
        return !IsFullScreenAdShowing && adPlacementsController.IsAdModuleByPlacementAvailable(module, placementName);
    }

    public virtual void TryShowAdByModule(
        AdModule module,
        string adShowingPlacement,
        Action<AdActionResultType>? callback = null
    )
    {
        // A banner that is refused now is still wanted, and appears as soon as it may.
        if (module == AdModule.Banner)
            ShowAdByModule(module, adShowingPlacement, callback);

        // Tested before the rules, so an offline caller hears NoInternet rather than NotAvailable.
        if (ReachabilityHandler.Instance.NetworkStatus == NetworkStatus.NotReachable)
            callback?.Invoke(AdActionResultType.NoInternet);
        else if (IsAdModuleByPlacementAvailable(module, adShowingPlacement))
            ShowAdByModule(module, adShowingPlacement, callback);
        else
            callback?.Invoke(AdActionResultType.NotAvailable);
    }

    public virtual void TryHideAdByModule(AdModule module, Action<AdActionResultType>? callback = null)
    {
        switch (module)
        {
            case AdModule.Banner:
                // Without this, the next load, unlock or end of a full-screen ad would bring the
                // banner back.
                isNeedShowBanner = false;
                bannerController.HideBanner(callback);
                break;
            case AdModule.RewardedVideo:
                rewardedVideoController.HideRewardedVideo(callback);
                break;
            case AdModule.Interstitial:
                interstitialController.HideInterstitial(callback);
                break;
            default:
                LogNotImplemented(module);
                break;
        }
    }

    /// <summary>
    /// Takes a banner down at once, but a full-screen ad already showing is left to finish; the
    /// lock stops the later ones.
    /// </summary>
    public virtual void LockAd(AdModule adModule, string reason)
    {
        lockAdReasons[adModule].Add(reason);
        if (adModule == AdModule.Banner)
            UpdateBannerVisibility();
    }

    /// <summary>
    /// Takes away one entry, so a reason locked twice must be unlocked twice. With "menu" and
    /// "tutorial" both locked, unlocking "menu" leaves the module locked. An unknown reason changes
    /// nothing.
    /// </summary>
    public virtual void UnlockAd(AdModule adModule, string reason)
    {
        lockAdReasons[adModule].Remove(reason);
        if (adModule == AdModule.Banner)
            UpdateBannerVisibility();
    }

    protected static bool IsFullScreen(AdModule module) => module is AdModule.RewardedVideo or AdModule.Interstitial;

    /// <summary>
    /// IsFree goes first, so a locked module is refused without asking the controller.
    /// </summary>
    protected bool IsInterstitialAvailable(string placementName) =>
        IsFree(AdModule.Interstitial) && interstitialController.IsInterstitialAvailable(placementName, out _);

    protected bool IsRewardedVideoAvailable(string placementName) =>
        IsFree(AdModule.RewardedVideo) && rewardedVideoController.IsRewardedVideoAvailable(placementName, out _);

    protected bool IsBannerAvailable(string placementName) =>
        IsFree(AdModule.Banner) && bannerController.IsBannerAvailable(placementName, out _);

    /// <summary>
    /// Uses the interstitial lock, so locking interstitials stops cross-promotions as well.
    /// </summary>
    protected virtual bool IsCrossPromoInterstitialAvailable(string placementName) =>
        IsFree(AdModule.Interstitial) && crossPromoController.IsInterstitialAvailable(placementName, out _);

    /// <summary>
    /// The same rule name is added for three modules with a different test for each, so a rule is
    /// known by module and name together.
    /// </summary>
    protected virtual void FillPreDefinedAvailabilityParameters()
    {
        const string Default = AdAvailabilityParameterType.DefaultParameter;
        AddRule(AdModule.Interstitial, Default, IsInterstitialAvailable, AskedLast);
        AddRule(AdModule.Banner, Default, IsBannerAvailable, AskedLast);
        AddRule(AdModule.RewardedVideo, Default, IsRewardedVideoAvailable, AskedLast);
        AddRule(
            AdModule.Interstitial,
            AdAvailabilityParameterType.DefaultCrossPromoAvailability,
            IsCrossPromoInterstitialAvailable,
            AskedLast
        );
    }

    protected virtual void FillPreDefinedPlacements()
    {
        foreach (var module in new[] { AdModule.Interstitial, AdModule.RewardedVideo, AdModule.Banner })
            AddPlacement(new(module, AdPlacementType.DefaultPlacement, [AdAvailabilityParameterType.DefaultParameter]));
    }

    /// <summary>
    /// Lower priorities are asked earlier: a rule left at 0 comes before those marked AskedLast.
    /// </summary>
    protected void AddRule(AdModule module, string name, Func<string, bool> rule, int priority = 0) =>
        availabilityParametersLib.Add(new AdAvailabilityParameter(module, name, rule, priority));

    /// <summary>
    /// The builder receives the rules and the placements added so far, so whatever the model names
    /// must already be there.
    /// </summary>
    protected void AddPlacement(AdPlacementModel model) =>
        adPlacementsController.AddPlacement(
            new AdPlacementBuilder(availabilityParametersLib, adPlacementsController).CreatePlacementSpec(model)
        );

    protected override void AvailableServices_OnCollectionChanged(
        object? sender,
        NotifyCollectionChangedEventArgs change
    )
    {
        base.AvailableServices_OnCollectionChanged(sender, change);
        availableAdvertisingServices.Mirror(change);
    }

    protected virtual void Controller_OnAdRespond(
        AdModule adModule,
        int delay,
        AdActionResultType responseResultType,
        string? errorDescription,
        string adIdentifier
    )
    {
        // The banner is settled before the event goes out, so listeners find it in its new state.
        if (adModule == AdModule.Banner && responseResultType == AdActionResultType.Success)
            UpdateBannerVisibility();

        OnAdRespond?.Invoke(adModule, responseResultType);
    }

    protected virtual void Controller_OnAdShow(
        AdModule adModule,
        AdActionResultType responseResultType,
        int delay,
        string? errorDescription,
        string adIdentifier,
        string advertisingPlacement
    ) => OnAdShow?.Invoke(adModule, responseResultType);

    protected virtual void Controller_OnAdHide(
        AdModule adModule,
        AdActionResultType responseResultType,
        string? errorDescription,
        string adIdentifier
    )
    {
        // Puts back the banner that was hidden for the ad. This needs IsFullScreenAdShowing to be
        // false by the time the hide is reported, since the banner is refused until then.
        if (IsFullScreen(adModule))
            UpdateBannerVisibility();

        OnAdHide?.Invoke(adModule, responseResultType);
    }

    void Controller_OnAdClick(AdModule adModule, string adIdentifier, string advertisingPlacement) =>
        OnAdClick?.Invoke(adModule);

    static void LogNotImplemented(AdModule module) => CustomDebug.LogError($"{module} is not implemented!");

    /// <summary>
    /// The handlers are virtual, so the delegates subscribed here run a subclass's overrides, even
    /// though the constructor does the subscribing.
    /// </summary>
    void ListenTo<T>(AdvertisingController<T> controller)
        where T : EventAdsImplementor
    {
        controller.OnAdRespond += Controller_OnAdRespond;
        controller.OnAdShow += Controller_OnAdShow;
        controller.OnAdHide += Controller_OnAdHide;
        controller.OnAdClick += Controller_OnAdClick;
    }

    /// <summary>
    /// Repeats the full-screen test for callers that ask a placement directly, without going
    /// through IsAdModuleByPlacementAvailable.
    /// </summary>
    bool IsFree(AdModule module) => !IsFullScreenAdShowing && lockAdReasons[module].Count == 0;

    void ShowAdByModule(AdModule module, string adShowingPlacement, Action<AdActionResultType>? callback)
    {
        switch (module)
        {
            case AdModule.RewardedVideo:
                // Goes to the controller rather than TryHideAdByModule, so the banner stays wanted
                // and returns after the ad.
                bannerController.HideBanner();
                rewardedVideoController.ShowVideo(adShowingPlacement, callback);
                break;
            case AdModule.Interstitial:
                bannerController.HideBanner();
                interstitialController.ShowInterstitial(adShowingPlacement, callback);
                break;
            case AdModule.Banner:
                isNeedShowBanner = true;
                // Remembered because later updates, such as after an unlock, have no placement
                // passed to them and must ask the rules for this one.
                bannerController.AdvertisingPlacement = adShowingPlacement;
                UpdateBannerVisibility(callback);
                break;
            default:
                LogNotImplemented(module);
                break;
        }
    }

    void UpdateBannerVisibility(Action<AdActionResultType>? callback = null)
    {
        var placement = bannerController.AdvertisingPlacement;
        // An unwanted banner is hidden without running any rule. The callback goes to ShowBanner
        // alone, so a refusal is not reported from here.
        if (isNeedShowBanner && IsAdModuleByPlacementAvailable(AdModule.Banner, placement))
            bannerController.ShowBanner(placement, callback);
        else
            bannerController.HideBanner();
    }
}
