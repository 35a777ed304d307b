/*
 * Connects the rewarded video module to the static mediation bridge, which answers for
 * availability and showing and whose events return through MoPubReports.
 */
using Modules.Advertising;

namespace Modules.MoPub;

public sealed class MoPubRewardedVideoModuleImplementor : RewardedVideoModuleImplementor
{
    public MoPubRewardedVideoModuleImplementor(IAdvertisingService service)
        : base(service) => MoPubReports.ForwardTo(this);

    public override bool IsVideoAvailable
    {
        get => VxMoPubManager.IsVideoAvailable;
        set => throw new NotImplementedException("Only the network knows whether it has a video.");
    }

    /// <summary>
    /// The placement name is not forwarded.
    /// </summary>
    public override void ShowVideo(string placementName) => VxMoPubManager.ShowVideo();
}
