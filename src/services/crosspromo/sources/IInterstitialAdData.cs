/*
 * Adds a description and the banner and playable links, one per orientation, each possibly null.
 */
namespace CrossPromo.AdSources;

public interface IInterstitialAdData : ICrossPromoAdData
{
    string? AppDescription { get; }
    string? BannerPortraitUrl { get; }
    string? BannerLandscapeUrl { get; }
    string? PlayableAdPortraitUrl { get; }
    string? PlayableAdLandscapeUrl { get; }
}
