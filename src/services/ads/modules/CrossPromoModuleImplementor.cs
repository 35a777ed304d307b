namespace Modules.Advertising;

/// <summary>Reports as an interstitial, so pacing and muting treat a cross-promotion like any other.</summary>
public abstract class CrossPromoModuleImplementor(IAdvertisingService service)
    : EventAdsImplementor(service),
        ICrossPromo
{
    public override AdModule AdModule => AdModule.Interstitial;
    public abstract bool IsInterstitialAvailable { get; set; }

    public abstract void ShowInterstitial();
}
