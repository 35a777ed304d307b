/*
 * Carries one creative of a promotion, with a name and address for each orientation and a content
 * type given as a string like the three constants; nothing here checks the values, so any of them
 * may be null.
 */
namespace CrossPromo.ApiClient.V2.Models;

public sealed class ArtItemModel
{
    public const string Image = "IMAGE";
    public const string Video = "VIDEO";
    public const string Playable = "PLAYABLE";

    public string? ContentType { get; set; }
    public string? LandscapeContentName { get; set; }
    public string? LandscapeUrl { get; set; }
    public string? PortraitContentName { get; set; }
    public string? PortraitUrl { get; set; }
    public string? Text { get; set; }
}
