namespace Modules.General.Abstraction;

public enum RewardedVideoShowingAdsState
{
    /// <summary>No video is offered.</summary>
    None = 0,

    /// <summary>A video earns the reward.</summary>
    Rewarded = 1,

    /// <summary>The reward is given without a video.</summary>
    FreeReward = 2,
}
