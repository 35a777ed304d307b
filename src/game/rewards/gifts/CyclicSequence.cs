static class CyclicSequence
{
    /// <summary>Every entry once, from a position that may lie past the end, wrapping round.</summary>
    public static IEnumerable<T> CycleFrom<T>(this IReadOnlyList<T> entries, int start) =>
        Enumerable.Range(start, entries.Count).Select(position => entries[position % entries.Count]);
}
