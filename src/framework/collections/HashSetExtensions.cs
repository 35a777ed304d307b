using System.Diagnostics.CodeAnalysis;

public static class HashSetExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this HashSet<T>? set) => set is not { Count: > 0 };

    public static void AddIfNotContains<T>(this HashSet<T> set, T item) => set.Add(item);

    public static void AddRange<T>(this HashSet<T> set, IEnumerable<T> range) => set.UnionWith(range);

    public static void AddRangeIfNotContains<T>(this HashSet<T> set, IEnumerable<T> range) => set.UnionWith(range);

    /// <summary>The element at that position of the enumeration; the default when there is none.</summary>
    public static T? ItemAtIndexLinear<T>(this HashSet<T>? set, int index) =>
        set is null ? default : set.ElementAtOrDefault(index);
}
