/*
 * Fixes the module that a network's banner reports under, and leaves readiness, showing and hiding
 * to the network's subclass.
 */
namespace Modules.Advertising;

public abstract class BannerModuleImplementor(IAdvertisingService service) : EventAdsImplementor(service), IBanner
{
    public override AdModule AdModule => AdModule.Banner;
    public abstract bool IsBannerAvailable { get; set; }

    public abstract void ShowBanner(string placementName);

    public abstract void HideBanner();
}
