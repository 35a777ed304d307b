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

    /// <summary>Whether the promotion has an image, a video or a playable page.</summary>
    public static bool Shows(PromotionModel promotion) =>
        (
            First(promotion.Arts, ArtItemModel.Image)
            ?? First(promotion.Arts, ArtItemModel.Video)
            ?? First(promotion.Arts, ArtItemModel.Playable)
        ) != null;

    /// <summary>Null for a promotion with no image, video or playable page.</summary>
    public static InterstitialAdData? Create(PromotionModel promotion) =>
        Shows(promotion)
            ? new(
                promotion,
                First(promotion.Arts, ArtItemModel.Image),
                First(promotion.Arts, ArtItemModel.Video),
                First(promotion.Arts, ArtItemModel.Playable)
            )
            : null;

    // A loop and not a query: every promotion of a list is judged with it as it is read, however long the list.
    static ArtItemModel? First(ArtItemModel[]? arts, string type)
    {
        foreach (var art in arts ?? [])
        {
            if (art.ContentType == type)
                return art;
        }
        return null;
    }
}
