/*
 * Pairs an in-game promotion with its video, which the base class retains when present.
 */
namespace CrossPromo.AdSources;

public sealed class InGameVideoAdContent(IInGameVideoAdData adData, IContentFileDescriptor? videoFile)
    : AdContent<IInGameVideoAdData>(adData, videoFile)
{
    public IContentFileDescriptor? VideoFile { get; } = videoFile;
}
