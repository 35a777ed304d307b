/// <summary>Decides whether enough time has passed since the last ads for another interstitial.</summary>
public sealed class AdsLimiter
{
    // Kept in memory once read: the idle timer asks in every frame, and reading a stored time parses text.
    DateTime? lastVideoWatchTime;
    DateTime? lastInterstitialWatchTime;

    /// <summary>In UTC.</summary>
    public DateTime LastVideoWatchTime
    {
        get => lastVideoWatchTime ??= CustomPrefs.GetDateTime(PrefsKeys.Analytics.LastVideoWatchTime);
        set
        {
            lastVideoWatchTime = value;
            CustomPrefs.SetDateTime(PrefsKeys.Analytics.LastVideoWatchTime, value);
        }
    }

    /// <summary>In UTC.</summary>
    public DateTime LastInterstitialWatchTime
    {
        get => lastInterstitialWatchTime ??= CustomPrefs.GetDateTime(PrefsKeys.Analytics.LastInterstitialWatchTime);
        set
        {
            lastInterstitialWatchTime = value;
            CustomPrefs.SetDateTime(PrefsKeys.Analytics.LastInterstitialWatchTime, value);
        }
    }

    public int InterstitialsWatchedCount
    {
        get => CustomPrefs.GetInt(PrefsKeys.Analytics.InterstitialsWatchedCount);
        set => CustomPrefs.SetInt(PrefsKeys.Analytics.InterstitialsWatchedCount, value);
    }

    /// <summary>The place in the cycle of cooldowns; it starts again with every launch.</summary>
    public int SessionCycleDataInterstitialsCount { get; set; }

    public bool UseCycleDynamicInterstitialsCooldown =>
        InterstitialsWatchedCount > Rules.dynamicInterstitialSettings.Sequence.Length;

    public bool IsEnoughTimePassed =>
        SecondsFrom(LastInterstitialWatchTime) > InterstitialCooldown()
        && SecondsFrom(LastVideoWatchTime) > Rules.interstitialCooldownAfterVideo;

    CustomAdvertisingTestData Rules => field ??= Locator.AbTestService!.GetTestData<CustomAdvertisingTestData>();

    public void SubscribeOnAdvertisingEvents() => Locator.AdvertisingManager?.OnAdShow += AdvertisingManager_OnAdShow;

    public void MarkVideoWatched() => LastVideoWatchTime = Clock.UtcNow;

    public void MarkInterstitialWatched()
    {
        LastInterstitialWatchTime = Clock.UtcNow;
        InterstitialsWatchedCount = InterstitialsWatchedCount.PlusCapped(1);
        if (UseCycleDynamicInterstitialsCooldown)
            SessionCycleDataInterstitialsCount++;
    }

    // Either way, so that a clock set back does not block ads until it has caught up.
    static double SecondsFrom(DateTime time) => Math.Abs((Clock.UtcNow - time).TotalSeconds);

    float InterstitialCooldown()
    {
        if (!Rules.isInterstitialCooldownDynamic)
            return Rules.delayBetweenInterstitials;
        if (InterstitialsWatchedCount < 1)
            return 0;

        var settings = Rules.dynamicInterstitialSettings;
        if (!UseCycleDynamicInterstitialsCooldown)
            return settings.Sequence.SafeGet(InterstitialsWatchedCount - 1);
        return settings.Cycled is [] ? 0 : settings.Cycled[SessionCycleDataInterstitialsCount % settings.Cycled.Length];
    }

    void AdvertisingManager_OnAdShow(AdModule module, AdActionResultType result)
    {
        if (module == AdModule.RewardedVideo)
            MarkVideoWatched();
        else if (module == AdModule.Interstitial)
            MarkInterstitialWatched();
    }
}
