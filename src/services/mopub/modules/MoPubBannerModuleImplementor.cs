/*
 * Connects the banner module to the static mediation bridge: calls go straight down to it, and its
 * events come back through MoPubReports, subscribed on construction.
 */
using Modules.Advertising;

namespace Modules.MoPub;

public sealed class MoPubBannerModuleImplementor : BannerModuleImplementor
{
    public MoPubBannerModuleImplementor(IAdvertisingService service)
        : base(service) => MoPubReports.ForwardTo(this);

    public override bool IsBannerAvailable
    {
        get => VxMoPubManager.IsBannerAvailable;
        set => throw new NotImplementedException("Only the network knows whether it has a banner.");
    }

    /// <summary>
    /// The placement name is not passed on.
    /// </summary>
    public override void ShowBanner(string placementName) => VxMoPubManager.ShowBanner();

    public override void HideBanner() => VxMoPubManager.HideBanner();
}
