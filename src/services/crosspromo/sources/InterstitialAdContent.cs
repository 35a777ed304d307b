/*
 * Carries the video, playable page and image of one interstitial promotion. Any may be null, and
 * the base class retains those that are present.
 */
namespace CrossPromo.AdSources;

public sealed class InterstitialAdContent(
    IInterstitialAdData adData,
    IContentFileDescriptor? videoFile,
    IContentFileDescriptor? playableFile,
    IContentFileDescriptor? imageFile
) : AdContent<IInterstitialAdData>(adData, videoFile, playableFile, imageFile)
{
    public IContentFileDescriptor? VideoFile { get; } = videoFile;
    public IContentFileDescriptor? PlayableFile { get; } = playableFile;
    public IContentFileDescriptor? ImageFile { get; } = imageFile;
}
