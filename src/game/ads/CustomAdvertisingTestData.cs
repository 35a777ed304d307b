using System.ComponentModel.DataAnnotations;

/// <summary>The ad rules with the game's own pacing added.</summary>
public class CustomAdvertisingTestData : DefaultAdvertisingTestData
{
    public CustomAdvertisingTestData() => minLevelForBannerShowing = 2;

    /// <summary>Seconds.</summary>
    [Range(0, MaxDelaySeconds)]
    public float interstitialCooldownAfterVideo { get; set; } = 30;
    public bool isInterstitialCooldownDynamic { get; set; } = true;
    public InterstitialDynamicSettings dynamicInterstitialSettings { get; set; } = new();
}
