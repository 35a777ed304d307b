/*
 * Adds a stored show count to the full-screen flow. TryFindReady first resets the count if the
 * window is over, then looks for a ready service without sending availability events. Present
 * raises the count, and the show report stamps the window's start while the count is 1. No daily
 * limit is applied here; the count is only kept for others to read.
 */
using System.Diagnostics.CodeAnalysis;

namespace Modules.Advertising;

/// <summary>Shows cross-promotions and counts them in a 24-hour window that opens with the first.</summary>
public sealed class CrossPromoController : FullScreenAdController<CrossPromoModuleImplementor>
{
    /// <summary>
    /// Both keys name saved values, so changing one abandons what players have stored.
    /// </summary>
    const string TimesShownKey = "interstitialTimesShown";
    const string FirstShownKey = "interstitialFirstShown";
    const int NeverShown = -1;

    public int CountInterstitialShownPerDay
    {
        get => CustomPrefs.GetInt(TimesShownKey);
        set => CustomPrefs.SetInt(TimesShownKey, value);
    }

    /// <summary>When the window opened, in Unix seconds of the local clock.</summary>
    public int FirstInterstitialShownDataInSeconds
    {
        get => CustomPrefs.GetInt(FirstShownKey, NeverShown);
        set => CustomPrefs.SetInt(FirstShownKey, value);
    }

    static int NowInSeconds => (int)(Clock.Now - DateTime.UnixEpoch).TotalSeconds;

    public bool IsInterstitialAvailable(
        string placementName,
        [NotNullWhen(true)] out AdvertisingServiceInfo<CrossPromoModuleImplementor>? availableService
    ) => TryFindReady(placementName, out availableService);

    public void ShowInterstitial(string adShowingPlacement, Action<AdActionResultType>? callback = null) =>
        Show(adShowingPlacement, callback);

    public void UpdateInterstitialDailyData()
    {
        // A window opened at 1000 still holds at 87400, exactly 86400 seconds later, and is over
        // at 87401. The long cast keeps the subtraction from overflowing. With NeverShown as the
        // start, any present-day time is past the window.
        var isWindowOver = (long)NowInSeconds - FirstInterstitialShownDataInSeconds > TimeSpan.SecondsPerDay;
        // Only the count is reset. The old start stays until the next first show overwrites it.
        if (isWindowOver && CountInterstitialShownPerDay != 0)
            CountInterstitialShownPerDay = 0;
    }

    protected override bool IsReady(CrossPromoModuleImplementor implementor) => implementor.IsInterstitialAvailable;

    protected override bool TryFindReady(
        string placementName,
        [NotNullWhen(true)] out AdvertisingServiceInfo<CrossPromoModuleImplementor>? ready
    )
    {
        // Comes first, so the count is current after any availability question, which may
        // therefore write to the saved data.
        UpdateInterstitialDailyData();
        ready = advertisingServiceInfos.Find(info => IsReady(info.controlledElement));
        return ready != null;
    }

    protected override void Present(CrossPromoModuleImplementor implementor, string placementName)
    {
        // Counted before the call, because the show report may arrive from inside it and
        // AdvertisingService_OnAdShow needs the new count.
        CountInterstitialShownPerDay = CountInterstitialShownPerDay.PlusCapped(1);
        implementor.ShowInterstitial();
    }

    protected override void AdvertisingService_OnAdShow(
        IAdvertisingService service,
        AdModule module,
        AdActionResultType result,
        int delay,
        string? errorDescription,
        string adIdentifier
    )
    {
        base.AdvertisingService_OnAdShow(service, module, result, delay, errorDescription, adIdentifier);
        // From the second show on the start is left alone, so the window does not slide forward
        // with each ad.
        if (CountInterstitialShownPerDay == 1)
            FirstInterstitialShownDataInSeconds = NowInSeconds;
    }
}
