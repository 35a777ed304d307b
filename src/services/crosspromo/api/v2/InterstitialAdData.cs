using CrossPromo.AdSources;
using CrossPromo.ApiClient.V2.Models;

namespace CrossPromo.ApiClient.V2;

public sealed class InterstitialAdData(
    PromotionModel promotion,
    ArtItemModel? image,
    ArtItemModel? video,
    ArtItemModel? playable
) : PromotionAdData(promotion, video), IInterstitialAdData
{
    public string? AppDescription { get; } = video?.Text;
    public string? BannerPortraitUrl => image?.PortraitUrl;
    public string? BannerLandscapeUrl => image?.LandscapeUrl;
    public string? PlayableAdPortraitUrl => playable?.PortraitUrl;
    public string? PlayableAdLandscapeUrl => playable?.LandscapeUrl;

    /// <summary>Null for a promotion with no image, video or playable page.</summary>
    public static InterstitialAdData? Create(PromotionModel promotion)
    {
        var (image, video, playable) = (
            First(ArtItemModel.Image),
            First(ArtItemModel.Video),
            First(ArtItemModel.Playable)
        );
        return (image ?? video ?? playable) == null ? null : new(promotion, image, video, playable);

        ArtItemModel? First(string type) => promotion.Arts?.FirstOrDefault(art => art.ContentType == type);
    }
}
