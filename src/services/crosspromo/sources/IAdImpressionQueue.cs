/*
 * Offers promotions one at a time, with null when there is none to offer.
 */
namespace CrossPromo.AdSources;

public interface IAdImpressionQueue<T>
    where T : class, ICrossPromoAdData
{
    int Count { get; }
    T[]? Queue { get; }

    T? GetNextItem();

    void RefreshQueue(IAdImpressionQueue<T> items);
}
