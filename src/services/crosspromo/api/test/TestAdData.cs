/*
 * Holds the store, campaign and attribution values that JSON fills in for hand-written promotions.
 */
namespace CrossPromo.ApiClient.Test;

/// <summary>The members that the items of both hand-written waterfalls have.</summary>
public abstract class TestAdData
{
    public string? AppId { get; set; }
    public string? AppName { get; set; }
    public string? StoreId { get; set; }
    public string? StoreUrl { get; set; }
    /// <summary>
    /// Follows AppId and has no setter, so a deep link written in the JSON is ignored.
    /// </summary>
    public string? DeepLink => AppId;
    public string? CampaignName { get; set; }
    /// <summary>
    /// The property's spelling is also the JSON key, so an item has to use the same one.
    /// </summary>
    public string? CampainId { get; set; }
    public string? PromotionId { get; set; }
    public string? PromotionName { get; set; }
    public string? ClickLookbackPeriod { get; set; }
    public string? ViewthroughLookbackPeriod { get; set; }
    public string? MediaSource { get; set; }
    public string? PortraitContentName { get; set; }
    public string? LandscapeContentName { get; set; }
    public string? CurrentAppId { get; set; }
}
