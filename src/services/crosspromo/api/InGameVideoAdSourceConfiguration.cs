using CrossPromo.AdSources;

namespace CrossPromo.ApiClient;

public sealed class InGameVideoAdSourceConfiguration(IEnumerable<IInGameVideoAdData>? adData)
    : IInGameVideoAdSourceConfiguration
{
    public IAdImpressionQueue<IInGameVideoAdData> CreateAdImpressionQueue() =>
        new AdImpressionWaterfall<IInGameVideoAdData>(adData);
}
