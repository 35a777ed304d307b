/*
 * Holds the sample values that DemoController registers and logs. AbTestManifest fills the
 * properties by name, regardless of case, first from the remote config and then from the group, so
 * a group's value wins; a property that neither sends keeps its initial value.
 */
namespace AbTest.Demo.V2;

/// <summary>A sample data object: its initial values are what a player gets offline.</summary>
public sealed class GameTestData : IAbTestData
{
    public int MinLevelForInterstitialShowing { get; set; } = 4;
    public int MatchesBetweenInterstitials { get; set; } = 3;
    public int DelayBetweenInterstitials { get; set; } = 60;
    public int MinLevelForBannerShowing { get; set; } = 2;
    /// <summary>
    /// The switches have no initializer, so they start as false.
    /// </summary>
    public bool AllowsInterstitialAfterResult { get; set; }
    public bool AllowsInterstitialAfterBackground { get; set; }
    public bool AllowsInactivityInterstitial { get; set; }

    /// <summary>
    /// The empty last line makes the text end with a line break.
    /// </summary>
    public override string ToString() =>
        $"""
            MinLevelForInterstitialShowing = {MinLevelForInterstitialShowing}
            MatchesBetweenInterstitials = {MatchesBetweenInterstitials}
            DelayBetweenInterstitials = {DelayBetweenInterstitials}
            MinLevelForBannerShowing = {MinLevelForBannerShowing}
            AllowsInterstitialAfterResult = {AllowsInterstitialAfterResult}
            AllowsInterstitialAfterBackground = {AllowsInterstitialAfterBackground}
            AllowsInactivityInterstitial = {AllowsInactivityInterstitial}

            """;
}
