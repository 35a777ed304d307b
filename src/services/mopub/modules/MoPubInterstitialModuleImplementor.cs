/*
 * Connects the interstitial module to the static mediation bridge. Availability is read live from
 * it, and its events return through the subscription made on construction.
 */
using Modules.Advertising;

namespace Modules.MoPub;

public sealed class MoPubInterstitialModuleImplementor : InterstitialModuleImplementor
{
    public MoPubInterstitialModuleImplementor(IAdvertisingService service)
        : base(service) => MoPubReports.ForwardTo(this);

    public override bool IsInterstitialAvailable
    {
        get => VxMoPubManager.IsInterstitialAvailable;
        set => throw new NotImplementedException("Only the network knows whether it has an interstitial.");
    }

    /// <summary>
    /// The placement name stops here.
    /// </summary>
    public override void ShowInterstitial(string placementName) => VxMoPubManager.ShowInterstitial();
}
