namespace Modules.Advertising;

/// <summary>Tells, per placement and player level, whether a rewarded video is offered and what it pays.</summary>
public sealed class AdsRewardedVideoPlacementsController(IAbTestRewardSettingsData rewardSettingsData)
{
    /// <summary>The arrays hold <see cref="RewardedVideoShowingAdsState"/> values.</summary>
    public sealed class RewardSettings
    {
        /// <summary>One entry per level, from level 1.</summary>
        public int[] rewardedMain = [];

        /// <summary>Repeats for the levels after <see cref="rewardedMain"/>.</summary>
        public int[] rewardedLoop = [];
        public float rewardValue;
    }

    readonly Dictionary<string, RewardSettings> remoteRewardsSettings = rewardSettingsData.GetRewardsSettings();

    public RewardedVideoPlacementSettings GetPlacementSettings(string placement, int level = 0)
    {
        if (!remoteRewardsSettings.TryGetValue(placement, out var settings))
            throw new ArgumentException($"Placement {placement} is not valid");
        if (level <= 0)
            throw new ArgumentException($"Not valid level for {placement}");

        return new RewardedVideoPlacementSettings
        {
            showAdsState = StateAt(settings, level),
            reward = settings.rewardValue,
        };
    }

    static RewardedVideoShowingAdsState StateAt(RewardSettings settings, int level)
    {
        var (main, loop) = (settings.rewardedMain, settings.rewardedLoop);
        if (level <= main.Length)
            return (RewardedVideoShowingAdsState)main[level - 1];

        return loop.Length == 0
            ? RewardedVideoShowingAdsState.None
            : (RewardedVideoShowingAdsState)loop[(level - main.Length - 1) % loop.Length];
    }
}
