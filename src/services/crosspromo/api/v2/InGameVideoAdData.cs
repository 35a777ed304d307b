using CrossPromo.AdSources;
using CrossPromo.ApiClient.V2.Models;

namespace CrossPromo.ApiClient.V2;

public sealed class InGameVideoAdData(PromotionModel promotion, ArtItemModel video)
    : PromotionAdData(promotion, video),
        IInGameVideoAdData
{
    /// <summary>Whether the promotion's first art item is a video.</summary>
    public static bool Shows(PromotionModel promotion) => promotion.Arts is [{ ContentType: ArtItemModel.Video }, ..];

    /// <summary>Null unless the promotion's first art item is a video.</summary>
    public static InGameVideoAdData? Create(PromotionModel promotion) =>
        Shows(promotion) ? new(promotion, promotion.Arts![0]) : null;
}
