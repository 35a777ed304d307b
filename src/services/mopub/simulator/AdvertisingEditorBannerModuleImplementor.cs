/*
 * Plays the banner network in the simulator by drawing on the shared canvas, which calls
 * Invoke_OnAdShow back once the placeholder is up.
 */
namespace Modules.Advertising;

public sealed class AdvertisingEditorBannerModuleImplementor : BannerModuleImplementor
{
    readonly AdvertisingEditorSettings settings;

    public AdvertisingEditorBannerModuleImplementor(IAdvertisingService service, AdvertisingEditorSettings settings)
        : base(service)
    {
        this.settings = settings;
        // The first response makes the banner available; showing or hiding it here leaves that
        // unchanged.
        OnAdRespond += (_, _, _, _, _, _) => IsBannerAvailable = true;
    }

    public override bool IsBannerAvailable { get; set; }

    public override void ShowBanner(string placementName) =>
        AdvertisingEditorCanvas.Instance.ShowBanner(settings, placementName, Invoke_OnAdShow);

    public override void HideBanner() => AdvertisingEditorCanvas.Instance.Hide(AdModule.Banner, isSuccess: true);
}
