/*
 * Loads one video per promotion for the in-game panel. The base class runs the loading cycle; the
 * panel calls CheckoutAdContentToShowInternal and reports the end through the content's
 * SetImpressionResult, which frees the source for the next ad.
 */
using CrossPromo.ApiClient;

namespace CrossPromo.AdSources;

/// <summary>Shows nothing by itself: the panel comes and takes the content.</summary>
public sealed class InGameVideoAdSource : CommonAdSource<InGameVideoAdContent, IInGameVideoAdData>
{
    public override AdType AdType => AdType.InGameVideo;

    /// <summary>
    /// Null when an ad is already showing or none is ready; with no callback passed, null is the
    /// only sign of refusal.
    /// </summary>
    public InGameVideoAdContent? CheckoutAdContentToShowInternal(string placement) =>
        CheckoutAdContentToShow(placement, null);

    protected override IAdSourceConfiguration<IInGameVideoAdData>? SectionOf(IAdSourcesConfigurationContext context) =>
        context.InGameVideo;

    protected override async Task<InGameVideoAdContent> LoadAdContentAsync(
        IInGameVideoAdData adData,
        ContentProvider provider,
        CancellationToken token
    )
    {
        // Portrait wins whatever the screen's orientation; landscape is used only when the
        // portrait link is empty.
        var url = string.IsNullOrEmpty(adData.VideoPortraitUrl) ? adData.VideoLandscapeUrl : adData.VideoPortraitUrl;
        return new InGameVideoAdContent(adData, await provider.RequestFileAsync(url, "mp4", Identifier, token));
    }

    protected override bool HasCreative(InGameVideoAdContent content) =>
        CanShow(content.VideoFile, VideoPlayer.CanOpen);

    protected override void ShowAdContent(string placement, InGameVideoAdContent content) =>
        throw new InvalidOperationException("Cannot show ad of this type by direct invokation.");
}
