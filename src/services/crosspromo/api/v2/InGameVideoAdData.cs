using CrossPromo.AdSources;
using CrossPromo.ApiClient.V2.Models;

namespace CrossPromo.ApiClient.V2;

public sealed class InGameVideoAdData(PromotionModel promotion, ArtItemModel video)
    : PromotionAdData(promotion, video),
        IInGameVideoAdData
{
    /// <summary>Null unless the promotion's first art item is a video.</summary>
    public static InGameVideoAdData? Create(PromotionModel promotion) =>
        promotion.Arts is [{ ContentType: ArtItemModel.Video } video, ..] ? new(promotion, video) : null;
}
