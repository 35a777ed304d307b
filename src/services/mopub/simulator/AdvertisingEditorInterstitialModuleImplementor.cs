/*
 * Simulates an interstitial in the editor. The first ad response, which the simulator's service
 * raises from LoadAds, turns availability on; showing goes to the shared AdvertisingEditorCanvas,
 * which gets Invoke_OnAdShow as its callback.
 */
namespace Modules.Advertising;

public sealed class AdvertisingEditorInterstitialModuleImplementor : InterstitialModuleImplementor
{
    readonly AdvertisingEditorSettings settings;

    public AdvertisingEditorInterstitialModuleImplementor(
        IAdvertisingService service,
        AdvertisingEditorSettings settings
    )
        : base(service)
    {
        this.settings = settings;
        OnAdRespond += (_, _, _, _, _, _) => IsInterstitialAvailable = true;
    }

    public override bool IsInterstitialAvailable { get; set; }

    public override void ShowInterstitial(string placementName) =>
        AdvertisingEditorCanvas.Instance.ShowInterstitial(settings, placementName, Invoke_OnAdShow);
}
