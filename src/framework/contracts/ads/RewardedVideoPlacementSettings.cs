namespace Modules.General.Abstraction;

/// <summary>What a rewarded-video placement offers at the player's level.</summary>
public sealed class RewardedVideoPlacementSettings
{
    public RewardedVideoShowingAdsState showAdsState = RewardedVideoShowingAdsState.Rewarded;
    public float reward;
}
