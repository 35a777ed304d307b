/*
 * Turns each moment in the interface into a request to the ad manager for a fixed placement. The
 * manager comes either from the constructor or from Register, and one of the two must supply it
 * before any other call that reaches Ads. Interstitials share one path that checks availability
 * first, while CustomUpdate drives the manager's inactivity timer.
 */
using Foundation.Ioc;
using Modules.General;
using Modules.General.Abstraction;

namespace Modules.UiKit;

public sealed class UiAdsController : IUiAdsController, IRegisterable
{
    /// <summary>
    /// Serves as both the order and the service id, so changing it changes both.
    /// </summary>
    const int QueuePosition = 5;

    IAdvertisingManager? advertisingManager;

    /// <summary>For the initialization queue; <see cref="Register"/> finds the ad manager.</summary>
    public UiAdsController() { }

    /// <summary>
    /// An instance built this way can be used at once, without Register.
    /// </summary>
    public UiAdsController(IAdvertisingManager advertisingManager) => this.advertisingManager = advertisingManager;

    public int Order => QueuePosition;
    public int ServiceId => QueuePosition;

    /// <summary>
    /// Fails with a clear message when a request or CustomUpdate comes before a manager is known.
    /// </summary>
    IAdvertisingManager Ads =>
        advertisingManager ?? throw new InvalidOperationException("The interface's ad hooks are not registered yet.");

    public void Register(
        IServiceContainer container,
        Action? onCompleteCallback,
        Action<IRegisterable, InitializationStatus>? onErrorCallback
    )
    {
        advertisingManager = Services.GetService<IAdvertisingManager>();
        if (advertisingManager is null)
        {
            // Nothing is bound on failure, so the container never hands out a controller without a
            // manager. Only one of the two callbacks is called.
            onErrorCallback?.Invoke(this, InitializationStatus.Failed);
            return;
        }

        container.CreateService(this).BindTo<IUiAdsController>().AsSingleton();
        onCompleteCallback?.Invoke();
    }

    public void TryShowGalleryScreenShowInterstitial(Action<AdActionResultType>? callback = null) =>
        TryShowInterstitial(AdPlacementType.GalleryOpen, callback);

    public void TryShowGalleryScreenHideInterstitial(Action<AdActionResultType>? callback = null) =>
        TryShowInterstitial(AdPlacementType.GalleryClose, callback);

    public void TryShowSettingsScreenShowInterstitial(Action<AdActionResultType>? callback = null) =>
        TryShowInterstitial(AdPlacementType.SettingsOpen, callback);

    public void TryShowSettingsScreenHideInterstitial(Action<AdActionResultType>? callback = null) =>
        TryShowInterstitial(AdPlacementType.SettingsClose, callback);

    public void TryShowInGameRestartInterstitial(Action<AdActionResultType>? callback = null) =>
        TryShowInterstitial(AdPlacementType.InGameRestart, callback);

    public void TryShowResultFailInterstitial(Action<AdActionResultType>? callback = null) =>
        TryShowInterstitial(AdPlacementType.AfterResult, callback);

    /// <summary>
    /// Shares its placement with the failed result, so the manager cannot tell the two apart by
    /// placement.
    /// </summary>
    public void TryShowResultWinInterstitial(Action<AdActionResultType>? callback = null) =>
        TryShowInterstitial(AdPlacementType.AfterResult, callback);

    public void TryShowNineChestInterstitial(Action<AdActionResultType>? callback = null) =>
        TryShowInterstitial(AdPlacementType.NineChests, callback);

    /// <summary>
    /// Goes straight to the manager without an availability check, so the manager alone decides
    /// what the callback hears.
    /// </summary>
    public void TryShowResultRewardVideo(Action<AdActionResultType>? callback = null) =>
        Ads.TryShowAdByModule(AdModule.RewardedVideo, AdPlacementType.AfterResult, callback);

    public void CustomUpdate(float deltaTime)
    {
        // Holding the pointer resets the timer on every frame, so idle time counts only from its
        // release.
        if (Pointer.IsHeld)
            Ads.ResetInactivityTimer();
        else
            Ads.UpdateInactivityTimer(deltaTime);
    }

    void TryShowInterstitial(string placement, Action<AdActionResultType>? callback)
    {
        // An unavailable ad is answered at once with NotAvailable, so the caller still gets its
        // callback.
        if (Ads.IsAdModuleByPlacementAvailable(AdModule.Interstitial, placement))
            Ads.TryShowAdByModule(AdModule.Interstitial, placement, callback);
        else
            callback?.Invoke(AdActionResultType.NotAvailable);
    }
}
