using System.ComponentModel.DataAnnotations;
using Modules.Advertising;

/// <summary>The ad rules of a game that tunes nothing. The member names are those of the remote configuration.</summary>
public class DefaultAdvertisingTestData : IInGameAdvertisingAbTestData
{
    /// <summary>An hour: longer pauses between ads mean none.</summary>
    protected const double MaxDelaySeconds = 3600;

    const int MostLevels = 100_000;

    // The idle timer asks for an interstitial in every frame, and each event sent stores its time with a flush: a
    // shorter interval would sync the disk in every frame. Five seconds is the shortest of the game's own.
    const double LeastSecondsBetweenAvailabilityEvents = 5;

    /// <summary>Seconds between two availability events of a placement.</summary>
    [Range(LeastSecondsBetweenAvailabilityEvents, MaxDelaySeconds)]
    public Dictionary<AdModule, float> advertisingAvailabilityEventInfo { get; set; } =
        new()
        {
            [AdModule.RewardedVideo] = 10,
            [AdModule.Interstitial] = 15,
            [AdModule.Banner] = 5,
        };

    [Range(0, MostLevels)]
    public int minLevelForBannerShowing { get; set; }

    [Range(0, MostLevels)]
    public int minLevelForInterstitialShowing { get; set; }

    [Range(0, MaxDelaySeconds)]
    public float delayBetweenInterstitials { get; set; } = 30;
    public bool isNeedShowInterstitialBeforeResult { get; set; } = true;
    public bool isNeedShowInterstitialAfterResult { get; set; }
    public bool isNeedShowInterstitialAfterBackground { get; set; } = true;
    public bool isNeedShowInactivityInterstitial { get; set; } = true;

    [Range(0, MaxDelaySeconds)]
    public float delayBetweenInactivityInterstitials { get; set; } = 60;
    public bool isNeedShowSettingsOpenInterstitials { get; set; }
    public bool isNeedShowSettingsCloseInterstitials { get; set; }
    public bool isNeedShowGalleryOpenInterstitials { get; set; }
    public bool isNeedShowGalleryCloseInterstitials { get; set; }
    public bool isNeedShowInGameRestartInterstitial { get; set; }
    public bool isNeedShow9ChestInterstitial { get; set; } = true;
}
