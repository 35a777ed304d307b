using CrossPromo.AdSources;

namespace CrossPromo.ApiClient;

/// <summary>The promotions of one ad type, keyed as they are made: off the frame, where the answer is read.</summary>
public abstract class AdSourceConfiguration<T>(IEnumerable<T>? adData) : IAdSourceConfiguration<T>
    where T : class, ICrossPromoAdData
{
    public PromotionList<T> Promotions { get; } = new(adData);

    public IAdImpressionQueue<T> CreateAdImpressionQueue() => new AdImpressionWaterfall<T>(Promotions.Items);
}
