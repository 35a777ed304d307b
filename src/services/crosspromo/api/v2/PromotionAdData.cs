/*
 * Presents a promotion and its video art item under the names that the ad sources read, looking
 * each value up in the models on access. Derived types choose the video and pass it in; without
 * one, the video addresses and content names are null.
 */
using CrossPromo.AdSources;
using CrossPromo.ApiClient.V2.Models;

namespace CrossPromo.ApiClient.V2;

/// <summary>What both ad types read from a promotion and its video.</summary>
public abstract class PromotionAdData(PromotionModel promotion, ArtItemModel? video)
    : ICrossPromoAdData,
        IPrioritizedAdData
{
    public string? AppId => promotion.AppBundleId;
    public string? AppName => promotion.AppName;
    public string? StoreId => promotion.StoreId;
    public string? StoreUrl => promotion.AppStoreUrl;
    public string? DeepLink => promotion.AppDeepLink;
    public string? VideoPortraitUrl => video?.PortraitUrl;
    public string? VideoLandscapeUrl => video?.LandscapeUrl;
    public string? CampaignName => promotion.CampaignName;
    public string? CampainId => promotion.CampainId;
    public string? ClickLookbackPeriod => promotion.AfClickLookback;
    public string? ViewthroughLookbackPeriod => promotion.AfViewthroughLookback;
    public string? MediaSource => promotion.MediaSource;
    /// <summary>
    /// Comes from the video even if an interstitial also has an image or a playable page.
    /// </summary>
    public string? PortraitContentName => video?.PortraitContentName;
    public string? PromotionId => promotion.PromotionId;
    public string? PromotionName => promotion.PromotionName;
    public string? LandscapeContentName => video?.LandscapeContentName;
    public string? CurrentAppId => promotion.CurrentAppId;
    /// <summary>
    /// The lowest number comes first: priorities 2, 1, 2 are sorted to 1, 2, 2, the equal ones in
    /// the server's order.
    /// </summary>
    public int Priority => promotion.Priority;
}
