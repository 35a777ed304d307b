using System.Collections.Concurrent;
using CrossPromo.ApiClient;
using static Http.TaskExtensions;

namespace CrossPromo.AdSources;

/// <summary>Whenever no ad is ready, loads the next promotion of its waterfall.</summary>
public abstract class CommonAdSource<TContent, TAdData> : IAdSource
    where TContent : class, IAdContent<TAdData>, IDisposable
    where TAdData : class, ICrossPromoAdData
{
    const int IdleMilliseconds = 1000;
    const int NextPromotionMilliseconds = 2000;
    const int MaxAttempts = 3;

    static readonly TimeSpan RetryStep = TimeSpan.FromSeconds(1);

    /// <summary>Files of the cache already judged, by path: a file of the cache never changes under its name.</summary>
    readonly ConcurrentDictionary<string, bool> judgedFiles = [];

    readonly SetAsidePromotions<TAdData> setAside = new();

    TContent? currentAdContent;
    TContent? nextAdContent;

    public abstract AdType AdType { get; }
    public string Identifier => AdType.ToString();
    public bool IsShowing => currentAdContent != null;
    public bool IsAdAvailable => nextAdContent != null;
    public IAdImpressionQueue<TAdData>? ImpressionQueue { get; private set; }

    public void Configure(IAdSourcesConfigurationContext context)
    {
        var section = SectionOf(context);
        ImpressionQueue = section?.CreateAdImpressionQueue();
        setAside.Listed(section?.Promotions);
    }

    public void Refresh(IAdSourcesConfigurationContext context)
    {
        if (ImpressionQueue == null)
            Configure(context);
        else if (SectionOf(context) is { } section)
        {
            ImpressionQueue.RefreshQueue(section.CreateAdImpressionQueue());
            setAside.Listed(section.Promotions);
        }
    }

    public async Task RunLoadingCycleAsync(ContentProvider contentProvider, CancellationToken token)
    {
        if (ImpressionQueue is not { Count: > 0 })
        {
            Trace("Shutdown loading cycle. Impression queue is empty.");
            return;
        }

        while (!token.IsCancellationRequested)
        {
            if (IsAdAvailable)
                await DelayWithoutException(IdleMilliseconds, token);
            else if (setAside.TimeLeft is { } left)
                await DelayWithoutException(IdleOrLess(left), token);
            else if (NextPromotion() is not { } turn)
                break;
            else if (turn.AdData is not { } adData)
                await DelayWithoutException(IdleMilliseconds, token);
            else if (!await TryPrepareAsync(adData, contentProvider, token))
                await DelayWithoutException(NextPromotionMilliseconds, token);
        }

        // An ad that is on screen stays until it is closed.
        Trace("Exit from loading cycle.");
        nextAdContent?.Dispose();
        nextAdContent = null;
        token.ThrowIfCancellationRequested();
    }

    public void ShowAd(string placement, Action<AdImpressionResult>? callback)
    {
        if (CheckoutAdContentToShow(placement, callback) is not { } content)
            return;

        CrossPromoService.Instance.RaiseAdStartedEvent(AdType);
        ShowAdContent(placement, content);
    }

    protected abstract IAdSourceConfiguration<TAdData>? SectionOf(IAdSourcesConfigurationContext context);

    protected abstract Task<TContent> LoadAdContentAsync(
        TAdData adData,
        ContentProvider provider,
        CancellationToken token
    );

    protected abstract void ShowAdContent(string placement, TContent content);

    /// <summary>Whether the content holds anything its view can show: a promotion without one is not available.</summary>
    protected abstract bool HasCreative(TContent content);

    /// <summary>A refusal is reported at once; otherwise the view reports when the ad ends.</summary>
    protected TContent? CheckoutAdContentToShow(string placement, Action<AdImpressionResult>? callback)
    {
        if (IsShowing || nextAdContent is not { } content)
        {
            callback?.Invoke(new(IsShowing ? AdImpressionStatus.Busy : AdImpressionStatus.NotAvailable, placement));
            return null;
        }

        (currentAdContent, nextAdContent) = (content, null);
        content.AddImpressionCallback(OnAdClosed);
        if (callback != null)
            content.AddImpressionCallback(callback);
        return content;
    }

    /// <summary>Whether the file is there and what shows it can open it; its content is judged once.</summary>
    protected bool CanShow(IContentFileDescriptor? file, Func<string, bool> canOpen) =>
        file?.Path is { } path && File.Exists(path) && judgedFiles.GetOrAdd(path, canOpen);

    // A wait is cut into short ones, so that a reload that brings other promotions is seen soon.
    static int IdleOrLess(TimeSpan left) => (int)Math.Ceiling(Math.Min(left.TotalMilliseconds, IdleMilliseconds));

    /// <summary>Null when the queue has nothing to offer; a turn without a promotion when all it offers waits.</summary>
    Turn? NextPromotion()
    {
        for (var examined = 0; examined < ImpressionQueue?.Count; examined++)
        {
            if (ImpressionQueue.GetNextItem() is not { } adData)
            {
                Trace("Impression queue is empty.");
                return null;
            }
            if (!setAside.IsWaiting(adData))
                return new Turn(adData);
        }

        return new Turn(null);
    }

    void SetAside(TAdData adData)
    {
        if (setAside.SetAside(adData))
            Log.Warning(
                $"The promotion '{adData.PromotionName ?? adData.AppName}' has nothing that can be shown; it is "
                    + "tried again after a wait that doubles each time, or at once when the list of promotions changes."
            );
    }

    async Task<bool> TryPrepareAsync(TAdData adData, ContentProvider provider, CancellationToken token)
    {
        for (var failures = 0; failures < MaxAttempts; failures++)
        {
            try
            {
                await Clock.Delay(failures * RetryStep, token);
                await WaitForInternetReachableAsync(token);
                var content = await LoadAdContentAsync(adData, provider, token);
                if (!await IsShowableAsync(content))
                {
                    // Asking again at once would fetch the same answer.
                    content.Dispose();
                    Trace("The promotion has no creative that can be shown.");
                    SetAside(adData);
                    return false;
                }

                setAside.Forget(adData);
                nextAdContent = content;
                Trace("next ad content is available");
                CrossPromoService.Instance.RaiseAdAvailableEvent(AdType);
                return true;
            }
            catch (OperationCanceledException)
            {
                Trace("Cancel to download ad content.");
                return false;
            }
            catch (Exception)
            {
                Trace("Failed to download ad content.");
            }
        }

        Trace("Failed to request ad content.");
        SetAside(adData);
        return false;
    }

    // A picture is read whole to know it is one, which is no work for the main thread.
    async Task<bool> IsShowableAsync(TContent content)
    {
        try
        {
            return await Loop.RunOutside(() => HasCreative(content));
        }
        catch (Exception)
        {
            content.Dispose();
            throw;
        }
    }

    void OnAdClosed(AdImpressionResult result)
    {
        Trace($"ShowAdResult: {result}.");
        currentAdContent?.Dispose();
        currentAdContent = null;
        CrossPromoService.Instance.RaiseAdClosedEvent(AdType, result);
    }

    void Trace(string message) => CrossPromoDebug.Log(CrossPromoDebug.Tags.AdSource, $"[{Identifier}] {message}");

    /// <summary>The promotion to try now; none when every one that the queue offers is waiting.</summary>
    readonly record struct Turn(TAdData? AdData);
}
