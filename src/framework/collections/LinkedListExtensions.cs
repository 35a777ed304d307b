/*
 * Appends a sequence to a linked list in its own order, and tests for a null or empty list.
 */
using System.Diagnostics.CodeAnalysis;

public static class LinkedListExtensions
{
    public static void AddRangeAsLast<T>(this LinkedList<T> list, IEnumerable<T> range)
    {
        foreach (var element in range)
            list.AddLast(element);
    }

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this LinkedList<T>? list) => list is not { Count: > 0 };
}
