using CrossPromo.ApiClient;

namespace CrossPromo.AdSources;

/// <summary>Keeps one ad of its type ready to show.</summary>
public interface IAdSource
{
    string Identifier { get; }
    AdType AdType { get; }
    bool IsShowing { get; }
    bool IsAdAvailable { get; }

    void Configure(IAdSourcesConfigurationContext context);

    /// <summary>Takes new promotions and keeps its place in the round.</summary>
    void Refresh(IAdSourcesConfigurationContext context);

    Task RunLoadingCycleAsync(ContentProvider contentProvider, CancellationToken token);

    void ShowAd(string placement, Action<AdImpressionResult>? callback);
}
