/*
 * Fixes the module that a network's rewarded video reports under, and leaves readiness and showing
 * to the network's subclass.
 */
namespace Modules.Advertising;

public abstract class RewardedVideoModuleImplementor(IAdvertisingService service)
    : EventAdsImplementor(service),
        IRewardedVideo
{
    public override AdModule AdModule => AdModule.RewardedVideo;
    public abstract bool IsVideoAvailable { get; set; }

    public abstract void ShowVideo(string placementName);
}
