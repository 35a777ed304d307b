/*
 * Shows and hides one banner at a time through the first started service that has one ready.
 * Unlike the full-screen formats, the callback given to ShowBanner is answered when the show is
 * reported, not when the banner goes away. HideBanner works on the service remembered in
 * activeBannerServiceInfo and answers its own callback directly, without waiting for a report.
 */
using System.Diagnostics.CodeAnalysis;

namespace Modules.Advertising;

public sealed class BannerController : AdvertisingController<BannerModuleImplementor>
{
    /// <summary>
    /// Set together with IsShowing, so that HideBanner reaches the service that was asked to show.
    /// </summary>
    AdvertisingServiceInfo<BannerModuleImplementor>? activeBannerServiceInfo;

    public bool IsBannerAvailable(
        string placementName,
        [NotNullWhen(true)] out AdvertisingServiceInfo<BannerModuleImplementor>? availableService
    ) => TryFindReady(placementName, out availableService);

    public void ShowBanner(string adShowingPlacement, Action<AdActionResultType>? callback = null)
    {
        // An empty name keeps the placement of the previous request.
        if (!string.IsNullOrEmpty(adShowingPlacement))
            AdvertisingPlacement = adShowingPlacement;

        ShowBanner(callback);
    }

    public void ShowBanner(Action<AdActionResultType>? callback = null)
    {
        advertisingHideCallback = callback;
        // A banner already up counts as success and no service is asked, so no availability events
        // are sent. Otherwise the failure means that no started service has a banner.
        if (IsShowing || !TryFindReady(AdvertisingPlacement, out var ready))
        {
            callback?.Invoke(IsShowing ? AdActionResultType.Success : AdActionResultType.NotAvailable);
            return;
        }

        // State is set before the call, because a service may report a failed show from inside it,
        // and that report must have the last word on IsShowing.
        IsShowing = true;
        activeBannerServiceInfo = ready;
        ready.controlledElement.ShowBanner(AdvertisingPlacement);
    }

    public void HideBanner(Action<AdActionResultType>? callback = null)
    {
        // Nothing to hide is a success, so callers may hide without checking first.
        if (!IsShowing)
        {
            callback?.Invoke(AdActionResultType.Success);
            return;
        }

        if (activeBannerServiceInfo == null)
        {
            callback?.Invoke(AdActionResultType.Error);
            CustomDebug.Log("No active banner showing");
            return;
        }

        IsShowing = false;
        activeBannerServiceInfo.controlledElement.HideBanner();
        activeBannerServiceInfo = null;
        callback?.Invoke(AdActionResultType.Success);
    }

    protected override bool IsReady(BannerModuleImplementor implementor) => implementor.IsBannerAvailable;

    protected override void AdvertisingService_OnAdShow(
        IAdvertisingService service,
        AdModule module,
        AdActionResultType result,
        int delay,
        string? errorDescription,
        string adIdentifier
    )
    {
        // Taken away first, or the common handling would answer a failed show a second time.
        var callback = advertisingHideCallback;
        // Clearing it also means that a further show report for the same banner, or its hide
        // report, finds nobody left to answer.
        advertisingHideCallback = null;
        base.AdvertisingService_OnAdShow(service, module, result, delay, errorDescription, adIdentifier);
        callback?.Invoke(result);
    }
}
