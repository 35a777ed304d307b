using Modules.Advertising;

/// <summary>The ad rules of a game that tunes nothing. The member names are those of the remote configuration.</summary>
public class DefaultAdvertisingTestData : IInGameAdvertisingAbTestData
{
    public Dictionary<AdModule, float> advertisingAvailabilityEventInfo { get; set; } =
        new()
        {
            [AdModule.RewardedVideo] = 10,
            [AdModule.Interstitial] = 15,
            [AdModule.Banner] = 5,
        };
    public int minLevelForBannerShowing { get; set; }
    public int minLevelForInterstitialShowing { get; set; }
    public float delayBetweenInterstitials { get; set; } = 30;
    public bool isNeedShowInterstitialBeforeResult { get; set; } = true;
    public bool isNeedShowInterstitialAfterResult { get; set; }
    public bool isNeedShowInterstitialAfterBackground { get; set; } = true;
    public bool isNeedShowInactivityInterstitial { get; set; } = true;
    public float delayBetweenInactivityInterstitials { get; set; } = 60;
    public bool isNeedShowSettingsOpenInterstitials { get; set; }
    public bool isNeedShowSettingsCloseInterstitials { get; set; }
    public bool isNeedShowGalleryOpenInterstitials { get; set; }
    public bool isNeedShowGalleryCloseInterstitials { get; set; }
    public bool isNeedShowInGameRestartInterstitial { get; set; }
    public bool isNeedShow9ChestInterstitial { get; set; } = true;
}
