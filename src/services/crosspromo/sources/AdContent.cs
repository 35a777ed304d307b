/*
 * Ties a promotion to its files and to those waiting for its impression result. The constructor
 * retains each file and Dispose releases it, so whoever takes the content must dispose it once.
 */
namespace CrossPromo.AdSources;

/// <summary>A promotion with its files, which it holds on disk until it is disposed.</summary>
public abstract class AdContent<T> : IAdContent<T>, IDisposable
{
    readonly List<IContentFileDescriptor> heldFiles;
    Action<AdImpressionResult>? impressionCallback;

    protected AdContent(T adData, params IContentFileDescriptor?[] files)
    {
        AdData = adData;
        // OfType drops the nulls, so a promotion may lack some of its files.
        heldFiles = [.. files.OfType<IContentFileDescriptor>()];
        heldFiles.ForEach(file => file.RetainReference());
    }

    public T AdData { get; }
    public string Placement { get; set; } = "";

    public void AddImpressionCallback(Action<AdImpressionResult> callback) => impressionCallback += callback;

    /// <summary>
    /// Invocation runs over a fixed list, so OnAdClosed may dispose this content and callbacks
    /// added after it still run.
    /// </summary>
    public void SetImpressionResult(AdImpressionResult result) => impressionCallback?.Invoke(result);

    public void ReleaseReference()
    {
        heldFiles.ForEach(file => file.ReleaseReference());
        // Emptying the list makes a second release harmless: no file is released twice.
        heldFiles.Clear();
    }

    public void Dispose()
    {
        impressionCallback = null;
        ReleaseReference();
    }
}
