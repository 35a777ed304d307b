namespace CrossPromo.AdSources;

/// <summary>
/// Promotions that gave nothing to show, each tried again after a wait that doubles with each failure, so a creative
/// that comes back is shown and one that stays missing costs a few requests an hour. A list that differs from the last
/// one brings them all back at once.
/// </summary>
sealed class SetAsidePromotions<T>
    where T : class, ICrossPromoAdData
{
    static readonly TimeSpan FirstWait = TimeSpan.FromSeconds(2);
    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(10);

    readonly Dictionary<UInt128, Pause> pauses = [];
    PromotionList<T> listed = PromotionList<T>.None;

    /// <summary>How long until a promotion of the list may be tried; null when one may be now.</summary>
    public TimeSpan? TimeLeft
    {
        get
        {
            if (pauses.Count < listed.DistinctCount)
                return null;

            var soonest = DateTime.MaxValue;
            foreach (var pause in pauses.Values)
                soonest = pause.Until < soonest ? pause.Until : soonest;
            var left = soonest - Clock.UtcNow;
            return left > TimeSpan.Zero ? left : null;
        }
    }

    /// <summary>Whether the promotion was set aside and its wait is not over.</summary>
    public bool IsWaiting(T promotion) =>
        listed.TryGetKey(promotion, out var key)
        && pauses.TryGetValue(key, out var pause)
        && Clock.UtcNow < pause.Until;

    /// <summary>Sets the promotion aside, for twice as long as last time. True when it was not set aside already.</summary>
    public bool SetAside(T promotion)
    {
        // One of a list that has been replaced by another since it was taken.
        if (!listed.TryGetKey(promotion, out var key))
            return false;

        var isFirst = !pauses.TryGetValue(key, out var last);
        var wait = isFirst ? FirstWait : Min(last.Wait * 2, LongestWait);
        pauses[key] = new Pause(Clock.UtcNow + wait, wait);
        return isFirst;
    }

    /// <summary>The promotion gave something to show: a later failure waits the shortest time again.</summary>
    public void Forget(T promotion)
    {
        if (listed.TryGetKey(promotion, out var key))
            pauses.Remove(key);
    }

    /// <summary>The same promotions in another order are the same list: each would give what it gave before.</summary>
    public void Listed(PromotionList<T>? promotions)
    {
        promotions ??= PromotionList<T>.None;
        if (!promotions.IsSameAs(listed))
            pauses.Clear();
        listed = promotions;
    }

    static TimeSpan Min(TimeSpan one, TimeSpan other) => one < other ? one : other;

    readonly record struct Pause(DateTime Until, TimeSpan Wait);
}
