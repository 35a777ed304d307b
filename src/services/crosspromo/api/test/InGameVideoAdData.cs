/*
 * Serves one hand-written address for both video orientations and takes its content name from the
 * portrait one.
 */
using CrossPromo.AdSources;

namespace CrossPromo.ApiClient.Test;

public sealed class InGameVideoAdData : TestAdData, IInGameVideoAdData
{
    public string? AdUrl { get; set; }
    public string? VideoPortraitUrl => AdUrl;
    public string? VideoLandscapeUrl => AdUrl;
    public string? ContentName => PortraitContentName;
}
