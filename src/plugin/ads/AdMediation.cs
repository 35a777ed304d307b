/*
 * Stands between the game's ad calls and the local ad views. Init registers the kinds of ad to
 * serve, and only those ever count as available. A show call either opens a view and reports it,
 * or reports a failure; closing the view reports it as hidden with its outcome. One card field
 * serves both rewarded and interstitial ads, so while either is open neither can be shown. The
 * banner is tracked apart from them.
 */
namespace Velmara.Plugin;

/// <summary>Serves house ads. They earn nothing, lead nowhere and never expire, so those reports are never sent.</summary>
sealed class AdMediation
{
    const int ConsentUnknown = 0;

    readonly AdReports reports = new();
    /// <summary>
    /// In real time since it is compared with Clock.RealTime; the wait starts at Init and again
    /// when an interstitial closes.
    /// </summary>
    float interstitialLoadsAt;
    /// <summary>
    /// Counts cards of both kinds and picks the ad for the next one. A failed show does not use up
    /// a turn.
    /// </summary>
    int cardsShown;
    AdCard? card;
    AdBanner? banner;

    public string VxMoPubManagerVersion() => App.Identity.Version;

    public void VxMoPubSetUserConsent(bool isGiven) { }

    public void VxMoPubSetCoreCallbacks(NativeProxy? impression, NativeProxy? requested, NativeProxy? responded) =>
        reports.Responded = responded;

    public void VxMoPubSetAdCallbacks(
        NativeProxy? shown,
        NativeProxy? hidden,
        NativeProxy? clicked,
        NativeProxy? expired
    ) => (reports.Shown, reports.Hidden) = (shown, hidden);

    public void VxMoPubManagerInit(
        int[] kinds,
        string?[] unitIds,
        string?[]? customAdapters,
        string? adaptersJson,
        int bannerSize,
        int bannerPosition,
        int bannerWidth,
        int bannerHeight,
        int keepsToSafeArea,
        int isTestMode,
        int showsConsentDialog,
        NativeProxy? consentStatusChanged,
        NativeProxy? consentWindowShown
    )
    {
        // The game takes this report as the end of start-up, so nothing else may send it.
        consentStatusChanged.Send(ConsentUnknown, (int)AdOutcome.Success, "");

        // Set before the kinds are registered, so an interstitial does not become available the
        // moment its kind is known.
        ReloadInterstitial();
        // Kinds and unit ids pair up by position, and the longer array's surplus is dropped. With
        // kinds 1 and 4, rewarded videos and banners are served while interstitials fail to show.
        foreach (var (kind, unitId) in kinds.Zip(unitIds))
        {
            reports.UnitIds[(AdKind)kind] = unitId ?? "";
            reports.Respond((AdKind)kind);
        }
    }

    public bool VxMoPubManagerIsVideoAvailable() => Serves(AdKind.Rewarded) && card is null;

    /// <summary>
    /// With a reload time of 180 seconds, an interstitial closed at 100 makes the next one
    /// available from 280.
    /// </summary>
    public bool VxMoPubManagerIsInterstitialAvailable() =>
        Serves(AdKind.Interstitial) && card is null && Clock.RealTime >= interstitialLoadsAt;

    public bool VxMoPubBannerAvailable() => Serves(AdKind.Banner);

    public void VxMoPubManagerShowVideo() => ShowCard(AdKind.Rewarded, VxMoPubManagerIsVideoAvailable());

    public void VxMoPubManagerShowInterstitial() =>
        ShowCard(AdKind.Interstitial, VxMoPubManagerIsInterstitialAvailable());

    public void VxMoPubShowBanner()
    {
        if (!VxMoPubBannerAvailable())
        {
            reports.FailToShow(AdKind.Banner);
            return;
        }

        // A second call keeps the strip that is already there but still reports it as shown.
        banner ??= AdBanner.Show();
        reports.Show(AdKind.Banner);
    }

    public void VxMoPubHideBanner()
    {
        // Without a strip nothing was hidden, so no report is sent.
        if (banner is null)
            return;

        banner.Owner.Destroy();
        banner = null;
        reports.Hide(AdKind.Banner, AdOutcome.Success);
    }

    bool Serves(AdKind kind) => reports.UnitIds.ContainsKey(kind);

    void ReloadInterstitial() => interstitialLoadsAt = Clock.RealTime + PluginSettings.InterstitialReloadSeconds;

    void ShowCard(AdKind kind, bool isAvailable)
    {
        if (!isAvailable)
        {
            reports.FailToShow(kind);
            return;
        }

        card = AdCard.Show(kind, cardsShown++, outcome => CardClosed(kind, outcome));
        reports.Show(kind);
    }

    void CardClosed(AdKind kind, AdOutcome outcome)
    {
        // Cleared before the report, so a game that asks for another video on hearing it is not
        // refused because of this card.
        card = null;
        if (kind == AdKind.Interstitial)
            ReloadInterstitial();
        reports.Hide(kind, outcome);
    }
}
