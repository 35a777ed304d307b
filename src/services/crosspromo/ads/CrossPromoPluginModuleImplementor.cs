/*
 * Listens to the shared service's ad events and passes those about interstitials to the base
 * module's reporting methods; events of other ad types are ignored. Availability and showing go
 * straight to the service. A show is requested without a callback, so its outcome comes back
 * through the events alone.
 */
using Modules.Advertising;

namespace CrossPromo;

/// <summary>Turns the service's interstitial events into the reports of an ad format.</summary>
public sealed class CrossPromoPluginModuleImplementor : CrossPromoModuleImplementor
{
    const string AdIdentifier = "Cross-promo";

    public CrossPromoPluginModuleImplementor(IAdvertisingService service)
        : base(service)
    {
        CrossPromoService.Instance.AdStarted += OnAdStarted;
        CrossPromoService.Instance.AdClosed += OnAdClosed;
        CrossPromoService.Instance.AdAvailable += OnAdAvailable;
    }

    public override bool IsInterstitialAvailable
    {
        get => CrossPromoService.Instance.IsAdAvailable(AdType.Interstitial);
        // Availability is computed by the ad source, so there is nothing here to set.
        set => throw new NotImplementedException();
    }

    public override void ShowInterstitial() => CrossPromoService.Instance.ShowAd(AdType.Interstitial, callback: null);

    void OnAdAvailable(AdType adType)
    {
        if (adType == AdType.Interstitial)
            Invoke_OnAdRespond(0, AdActionResultType.Success, "", "");
    }

    void OnAdStarted(AdType adType)
    {
        if (adType == AdType.Interstitial)
            Invoke_OnAdShow(AdActionResultType.Success, 0, "", "");
    }

    void OnAdClosed(AdType adType, AdImpressionResult result)
    {
        if (adType != AdType.Interstitial)
            return;

        // A Busy result becomes Error with the text "Busy"; a status not listed, None included,
        // becomes Success with no error text.
        var (outcome, error) = result.Status switch
        {
            AdImpressionStatus.NotAvailable => (AdActionResultType.NotAvailable, "Not Available"),
            AdImpressionStatus.NotSupported => (AdActionResultType.Error, "Not Supported"),
            AdImpressionStatus.Busy => (AdActionResultType.Error, "Busy"),
            _ => (AdActionResultType.Success, ""),
        };
        // None gives no hide report. The click is judged apart from the status, so a clicked ad
        // with any other status yields two reports, the hide and then the click.
        if (result.Status != AdImpressionStatus.None)
            Invoke_OnAdHide(outcome, error, AdIdentifier);
        if (result.IsClicked)
            Invoke_OnAdClick("");
    }
}
