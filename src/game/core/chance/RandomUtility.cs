public static class RandomUtility
{
    /// <summary>Picks an item with a chance in proportion to its weight; nothing from an empty list.</summary>
    public static T? Random<T>(IReadOnlyList<T> items)
        where T : IWeightable
    {
        // Summed the same way as below, so that a roll of exactly 1 still reaches the last item.
        var roll = items.Aggregate(0f, (total, item) => total + item.Weight) * Chance.Value;
        var sum = 0f;
        foreach (var item in items)
        {
            sum += item.Weight;
            if (sum >= roll)
                return item;
        }
        return default;
    }
}
