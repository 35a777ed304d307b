namespace Modules.General.Abstraction;

/// <summary>Decides, per module and placement, whether an ad may show, and shows it.</summary>
public interface IAdvertisingManager : IInitializationResultNotifier
{
    event Action<AdModule, AdActionResultType>? OnAdRespond;
    event Action<AdModule, AdActionResultType>? OnAdShow;
    event Action<AdModule, AdActionResultType>? OnAdHide;
    event Action<AdModule>? OnAdClick;

    bool IsFullScreenAdShowing { get; }

    void Initialize(
        IAdvertisingService[] adServices,
        IAdvertisingNecessaryInfo advertisingInfo,
        IAdvertisingAbTestData[] abTestData,
        List<AdAvailabilityParameter>? adAvailabilityParameters = null,
        List<AdPlacementModel>? advertisingPlacements = null
    );

    /// <summary>For a full-screen ad the callback is answered once: at once when refused, else when the ad ends.</summary>
    void TryShowAdByModule(AdModule module, string adShowingPlacement, Action<AdActionResultType>? callback = null);

    /// <summary>Only the banner can be hidden; asking for a full-screen module throws.</summary>
    void TryHideAdByModule(AdModule module, Action<AdActionResultType>? callback = null);

    /// <summary>A placement that is not registered behaves as its module's default placement.</summary>
    bool IsAdModuleByPlacementAvailable(AdModule module, string placementName);

    /// <summary>Throws for a placement that has no reward settings.</summary>
    RewardedVideoPlacementSettings GetPlacementSettings(string placement);

    void UpdateInactivityTimer(float deltaTime);

    void ResetInactivityTimer();

    void LockAd(AdModule adModule, string reason);

    void UnlockAd(AdModule adModule, string reason);

    /// <summary>The started ad service whose class is exactly <typeparamref name="T"/>.</summary>
    T? GetService<T>()
        where T : class, IAdvertisingService;
}
