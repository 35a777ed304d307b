using CrossPromo.AdSources;

namespace CrossPromo.ApiClient;

public sealed class InterstitialAdSourceConfiguration(IEnumerable<IInterstitialAdData>? adData)
    : IInterstitialAdSourceConfiguration
{
    public IAdImpressionQueue<IInterstitialAdData> CreateAdImpressionQueue() =>
        new AdImpressionWaterfall<IInterstitialAdData>(adData);
}
