/*
 * Fixes the module that a network's interstitial reports under, and leaves readiness and showing
 * to the network's subclass.
 */
namespace Modules.Advertising;

public abstract class InterstitialModuleImplementor(IAdvertisingService service)
    : EventAdsImplementor(service),
        IInterstitial
{
    public override AdModule AdModule => AdModule.Interstitial;
    public abstract bool IsInterstitialAvailable { get; set; }

    public abstract void ShowInterstitial(string placementName);
}
