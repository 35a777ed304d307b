using System.Diagnostics.CodeAnalysis;

/// <summary>A list used as a queue. <c>First</c> and <c>Last</c> win over LINQ's and do not throw on an empty list.</summary>
public static class ListExtensions
{
    public static void Enqueue<T>(this List<T> list, T item) => list.Add(item);

    public static T Dequeue<T>(this List<T> list)
    {
        var first = list.Peek();
        list.RemoveAt(0);
        return first;
    }

    public static T Peek<T>(this List<T> list) => list[0];

    public static T? First<T>(this List<T>? list) => list is null ? default : list.FirstObject();

    public static T? Last<T>(this List<T>? list) => list is null ? default : list.LastObject();

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyList<T>? list) => list is not { Count: > 0 };
}
