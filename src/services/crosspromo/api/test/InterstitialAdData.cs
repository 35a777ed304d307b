/*
 * Holds the description and media addresses of a hand-written interstitial; the JSON fills the
 * properties by name, and those it lacks stay null.
 */
using CrossPromo.AdSources;

namespace CrossPromo.ApiClient.Test;

public sealed class InterstitialAdData : TestAdData, IInterstitialAdData
{
    public string? AppDescription { get; set; }
    public string? VideoPortraitUrl { get; set; }
    public string? VideoLandscapeUrl { get; set; }
    public string? BannerPortraitUrl { get; set; }
    public string? BannerLandscapeUrl { get; set; }
    public string? PlayableAdPortraitUrl { get; set; }
    public string? PlayableAdLandscapeUrl { get; set; }
}
