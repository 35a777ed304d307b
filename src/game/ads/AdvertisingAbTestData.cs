/*
 * Supplies default reward settings for the rewarded placements, keyed by placement name.
 * VideoAfter builds a separate object for each entry, and GetRewardsSettings hands out the
 * dictionary itself, so a caller's change to it shows here too.
 */
using Modules.Advertising;
using static Modules.Advertising.AdsRewardedVideoPlacementsController;

/// <summary>The game's ad rules, with what each rewarded placement offers from level to level.</summary>
public sealed class AdvertisingAbTestData : CustomAdvertisingTestData, IAbTestRewardSettingsData
{
    const float DefaultReward = 50;

    /// <summary>The screens ask for each of these placements.</summary>
    [AbTest.HoldsEveryDefaultKey]
    public Dictionary<string, RewardSettings> rewardSettings = new()
    {
        ["result_video_gift"] = VideoAfter(),
        ["result_video_money"] = VideoAfter(),
        ["single_chest_reward"] = VideoAfter(
            RewardedVideoShowingAdsState.None,
            RewardedVideoShowingAdsState.FreeReward
        ),
        ["shelter_premium_upgrade"] = VideoAfter(),
    };

    public Dictionary<string, RewardSettings> GetRewardsSettings() => rewardSettings;

    /// <summary>
    /// The given states fill the main list and Rewarded alone fills the loop: single_chest_reward
    /// has None and FreeReward in main, while a call without arguments leaves main empty.
    /// </summary>
    static RewardSettings VideoAfter(params RewardedVideoShowingAdsState[] firstLevels) =>
        new()
        {
            rewardedMain = [.. firstLevels.Select(state => (int)state)],
            rewardedLoop = [(int)RewardedVideoShowingAdsState.Rewarded],
            rewardValue = DefaultReward,
        };
}
