/*
 * Binds the full-screen flow to rewarded videos: the inherited Show calls IsReady to choose a
 * service and Present to start its video.
 */
using System.Diagnostics.CodeAnalysis;

namespace Modules.Advertising;

public sealed class RewardedVideoController : FullScreenAdController<RewardedVideoModuleImplementor>
{
    /// <summary>
    /// Sends an availability event for each service asked, so frequent polling shows up in
    /// analytics.
    /// </summary>
    public bool IsRewardedVideoAvailable(
        string placementName,
        [NotNullWhen(true)] out AdvertisingServiceInfo<RewardedVideoModuleImplementor>? availableService
    ) => TryFindReady(placementName, out availableService);

    /// <summary>
    /// Once a video has been shown, the callback receives the result carried by its hide report.
    /// </summary>
    public void ShowVideo(string adShowingPlacement, Action<AdActionResultType>? callback = null) =>
        Show(adShowingPlacement, callback);

    /// <summary>
    /// Always throws after answering Error, as code cannot close this format.
    /// </summary>
    public void HideRewardedVideo(Action<AdActionResultType>? callback = null) =>
        RefuseToHide("HideRewardedVideo method for IRewardedVideo not implemented", callback);

    protected override bool IsReady(RewardedVideoModuleImplementor implementor) => implementor.IsVideoAvailable;

    protected override void Present(RewardedVideoModuleImplementor implementor, string placementName) =>
        implementor.ShowVideo(placementName);
}
