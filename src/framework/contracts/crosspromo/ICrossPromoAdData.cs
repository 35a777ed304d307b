/*
 * Describes a promotion through read-only strings, each of which may be null, so a reader has to
 * check a value before building a link or a report from it. ICrossPromoTracker takes this object
 * for impressions, clicks and shows.
 */
namespace Modules.General.Abstraction;

/// <summary>One promoted app and its campaign.</summary>
public interface ICrossPromoAdData
{
    string? AppId { get; }
    string? AppName { get; }
    string? StoreId { get; }
    string? StoreUrl { get; }
    string? DeepLink { get; }
    string? VideoPortraitUrl { get; }
    string? VideoLandscapeUrl { get; }
    string? CampaignName { get; }
    string? CampainId { get; }
    string? ClickLookbackPeriod { get; }
    string? ViewthroughLookbackPeriod { get; }
    string? MediaSource { get; }
    string? PortraitContentName { get; }
    string? PromotionId { get; }
    string? PromotionName { get; }
    string? LandscapeContentName { get; }
    string? CurrentAppId { get; }
}
