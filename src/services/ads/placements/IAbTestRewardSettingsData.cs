namespace Modules.Advertising;

public interface IAbTestRewardSettingsData : IAdvertisingAbTestData
{
    /// <summary>The reward settings, by rewarded-video placement.</summary>
    Dictionary<string, AdsRewardedVideoPlacementsController.RewardSettings> GetRewardsSettings();
}
