namespace Modules.Advertising;

/// <summary>The tunable ad rules. Delays are in seconds; a minimum level is the last one without the ad.</summary>
public interface IInGameAdvertisingAbTestData : IAdvertisingAbTestData
{
    /// <summary>The least seconds between two availability events of one placement, by module.</summary>
    Dictionary<AdModule, float> advertisingAvailabilityEventInfo { get; set; }
    int minLevelForBannerShowing { get; set; }
    int minLevelForInterstitialShowing { get; set; }
    float delayBetweenInterstitials { get; set; }
    bool isNeedShowInterstitialBeforeResult { get; set; }
    bool isNeedShowInterstitialAfterResult { get; set; }
    bool isNeedShowInterstitialAfterBackground { get; set; }
    bool isNeedShowInactivityInterstitial { get; set; }
    float delayBetweenInactivityInterstitials { get; set; }
    bool isNeedShowSettingsOpenInterstitials { get; set; }
    bool isNeedShowSettingsCloseInterstitials { get; set; }
    bool isNeedShowGalleryOpenInterstitials { get; set; }
    bool isNeedShowGalleryCloseInterstitials { get; set; }
    bool isNeedShowInGameRestartInterstitial { get; set; }
    bool isNeedShow9ChestInterstitial { get; set; }
}
