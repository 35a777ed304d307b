/*
 * Simulates a rewarded video in the editor. The handler added in the constructor turns
 * availability on at any ad response, whatever its arguments, and ShowVideo leaves the display and
 * the show callback to the shared canvas.
 */
namespace Modules.Advertising;

public sealed class AdvertisingEditorRewardedVideoModuleImplementor : RewardedVideoModuleImplementor
{
    readonly AdvertisingEditorSettings settings;

    public AdvertisingEditorRewardedVideoModuleImplementor(
        IAdvertisingService service,
        AdvertisingEditorSettings settings
    )
        : base(service)
    {
        this.settings = settings;
        OnAdRespond += (_, _, _, _, _, _) => IsVideoAvailable = true;
    }

    public override bool IsVideoAvailable { get; set; }

    public override void ShowVideo(string placementName) =>
        AdvertisingEditorCanvas.Instance.ShowVideo(settings, placementName, Invoke_OnAdShow);
}
