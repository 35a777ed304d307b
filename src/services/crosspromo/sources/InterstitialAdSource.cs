/*
 * Prepares and shows full-screen promotions. The base class's loading cycle calls
 * LoadAdContentAsync for up to three files, then HasCreative to decide whether the promotion is
 * worth keeping. ShowAd later leads to ShowAdContent, which hands the content to a fresh view.
 */
using CrossPromo.ApiClient;
using Modules.Advertising;

namespace CrossPromo.AdSources;

public sealed class InterstitialAdSource(InterstitialViewController? template = null)
    : CommonAdSource<InterstitialAdContent, IInterstitialAdData>
{
    const string Tag = CrossPromoDebug.Tags.Interstitial;

    /// <summary>
    /// The resource is loaded only when no template is given.
    /// </summary>
    readonly InterstitialViewController interstitialViewController = template
        ?? new ResourceAsset<InterstitialViewController>(InterstitialViewController.ResourcePath).Asset;

    public override AdType AdType => AdType.Interstitial;

    protected override IAdSourceConfiguration<IInterstitialAdData>? SectionOf(IAdSourcesConfigurationContext context) =>
        context.Interstitial;

    protected override async Task<InterstitialAdContent> LoadAdContentAsync(
        IInterstitialAdData adData,
        ContentProvider provider,
        CancellationToken token
    )
    {
        // Read once, so that all three files suit the same orientation even if the screen turns
        // during the downloads.
        var isPortrait = Display.Height > Display.Width;
        return new InterstitialAdContent(
            adData,
            await Load(adData.VideoPortraitUrl, adData.VideoLandscapeUrl, "mp4"),
            await Load(adData.PlayableAdPortraitUrl, adData.PlayableAdLandscapeUrl, "html"),
            await Load(adData.BannerPortraitUrl, adData.BannerLandscapeUrl, "jpg")
        );

        Task<IContentFileDescriptor?> Load(string? portraitUrl, string? landscapeUrl, string extension) =>
            LoadFileAsync(isPortrait ? portraitUrl : landscapeUrl, provider, extension, token);
    }

    /// <summary>
    /// One usable file is enough, and the later ones are not opened once one passes. The base class
    /// calls this through Loop.RunOutside, so it must not touch views.
    /// </summary>
    protected override bool HasCreative(InterstitialAdContent content) =>
        CanShow(content.VideoFile, VideoPlayer.CanOpen)
        || CanShow(content.PlayableFile, WebView.CanOpen)
        || CanShow(content.ImageFile, Texture.IsPicture);

    protected override void ShowAdContent(string placement, InterstitialAdContent content)
    {
        CrossPromoDebug.Log(Tag, $"Show interstitial '{content.AdData.PromotionName}'");
        // Set before ShowAd, so the view already finds the placement on the content.
        content.Placement = placement;
        Template.Instantiate(interstitialViewController).ShowAd(content);
        CrossPromoService.Instance.ReloadWaterfall();
    }

    async Task<IContentFileDescriptor?> LoadFileAsync(
        string? url,
        ContentProvider provider,
        string extension,
        CancellationToken token
    )
    {
        if (!string.IsNullOrEmpty(url))
            return await provider.RequestFileAsync(url, extension, Identifier, token);

        // A missing link gives null and not an exception: an exception would make the base class
        // retry the whole promotion, while a null merely leaves one kind of creative out.
        CrossPromoDebug.Log(Tag, $"Cross-Promo Type:[{Identifier}] Extension:[{extension}] Url is null.");
        return null;
    }
}
