/*
 * Holds one promotion as plain data, with its creatives in Arts; nothing here validates it, so the
 * strings and Arts may be null, and a Priority that was never set is 0.
 */
namespace CrossPromo.ApiClient.V2.Models;

/// <summary>The names are the API's, "CampainId" included.</summary>
public sealed class PromotionModel
{
    public string? AppBundleId { get; set; }
    public string? AppName { get; set; }
    public string? AppDeepLink { get; set; }
    public string? StoreId { get; set; }
    public string? AppStoreUrl { get; set; }
    public int Priority { get; set; }
    public string? CampainId { get; set; }
    public string? CampaignName { get; set; }
    public string? PromotionId { get; set; }
    public string? PromotionName { get; set; }
    public string? AfClickLookback { get; set; }
    public string? AfViewthroughLookback { get; set; }
    public string? MediaSource { get; set; }
    public string? CurrentAppId { get; set; }
    public ArtItemModel[]? Arts { get; set; }
}
