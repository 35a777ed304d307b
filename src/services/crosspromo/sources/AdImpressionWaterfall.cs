/*
 * Hands out promotions in a circle, one per GetNextItem call, and remembers its place in
 * currentIndex across calls and refreshes.
 */
namespace CrossPromo.AdSources;

/// <summary>Goes round the promotions, passing over apps that the player has already.</summary>
public sealed class AdImpressionWaterfall<T>(IEnumerable<T>? items) : IAdImpressionQueue<T>
    where T : class, ICrossPromoAdData
{
    const int BeforeFirst = -1;

    int currentIndex = BeforeFirst;

    public T[]? Queue { get; private set; } = items?.ToArray();
    public int Count => Queue?.Length ?? 0;

    public T? GetNextItem()
    {
        if (Queue is not { Length: > 0 })
            return null;

        for (var examined = 0; examined < Count; examined++)
        {
            // Stepping before reading makes -1 lead to item 0; with three items, index 2 wraps to
            // (2 + 1) % 3 = 0.
            currentIndex = (currentIndex + 1) % Count;
            var item = Queue[currentIndex];
            // The empty check must come first, because IsApplicationInstalled throws on an empty
            // identifier.
            if (string.IsNullOrEmpty(item.DeepLink) || !CrossPromoUtils.IsApplicationInstalled(item.DeepLink))
                return item;
        }

        // A full round found only installed apps, so the next call starts from the first item.
        currentIndex = BeforeFirst;
        return null;
    }

    public void RefreshQueue(IAdImpressionQueue<T> items)
    {
        Queue = items.Queue;
        // Keeps the index inside a shorter list: 4 becomes 1 when three items remain. -1 stays -1,
        // and an empty list is skipped because % 0 throws.
        if (Count != 0)
            currentIndex %= Count;
    }
}
