/// <summary>Conveniences for lists, arrays and sequences.</summary>
public static class ArrayExtension
{
    public static T? FirstObject<T>(this IReadOnlyList<T> list) => list.Count > 0 ? list[0] : default;

    public static T? LastObject<T>(this IReadOnlyList<T> list) => list.Count > 0 ? list[^1] : default;

    public static T? RandomObject<T>(this IReadOnlyList<T> list) =>
        list.Count > 0 ? list[Chance.Range(0, list.Count)] : default;

    /// <summary>Distinct positions in random order: at least one, unless the sequence is empty, and at most all.</summary>
    public static List<T> RandomObjects<T>(this IEnumerable<T> sequence, int elementsCount)
    {
        var shuffled = sequence.ToList();
        shuffled.Shuffle();
        return [.. shuffled.Take(Math.Max(1, elementsCount))];
    }

    /// <summary>Shuffles in place, unlike the LINQ method of this name.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var count = list.Count; count > 1; count--)
        {
            var pick = Chance.Range(0, count);
            (list[pick], list[count - 1]) = (list[count - 1], list[pick]);
        }
    }

    /// <summary>Adds the element unless the list holds it; true when added.</summary>
    public static bool AddExclusive<T>(this IList<T> list, T element) => list.InsertExclusive(list.Count, element);

    public static void AddRangeExclusive<T>(this IList<T> list, IEnumerable<T> elements)
    {
        foreach (var element in elements)
            list.AddExclusive(element);
    }

    public static bool InsertExclusive<T>(this IList<T> list, int index, T element)
    {
        if (list.Contains(element))
            return false;

        list.Insert(Math.Clamp(index, 0, list.Count), element);
        return true;
    }

    /// <summary>Stops after the first element for which the function answers true.</summary>
    public static void ForEach<T>(this IEnumerable<T> sequence, Func<T, bool>? breakFunc)
    {
        if (breakFunc is not null)
            _ = sequence.Any(breakFunc);
    }

    /// <summary>What only the first list holds, then what only the second holds.</summary>
    public static List<T> Diff<T>(this ICollection<T> list1, ICollection<T> list2) =>
        [.. list1.Where(element => !list2.Contains(element)), .. list2.Where(element => !list1.Contains(element))];

    public static bool ArrayContains<T>(this IEnumerable<T?>? array, T? value)
        where T : EngineObject => array is not null && value.IsAlive() && array.Contains(value);

    /// <summary>Compares position by position, passing over what is missing or destroyed in the first list.</summary>
    public static bool ArrayEqual<T>(this IReadOnlyList<T?>? list1, IReadOnlyList<T?>? list2)
        where T : EngineObject =>
        list1 is not null
        && list2 is not null
        && list1.Count == list2.Count
        && list1.Zip(list2).All(pair => !pair.First.IsAlive() || pair.First == pair.Second);

    /// <summary>The same array when its length will do, else a new one. Old elements are not copied.</summary>
    public static T[] EnsureLength<T>(this T[]? array, int desiredLength, bool ensureAtLeast = false) =>
        array is not null && (ensureAtLeast ? array.Length >= desiredLength : array.Length == desiredLength)
            ? array
            : new T[desiredLength];

    public static T[] FillWith<T>(this T[] array, T value) => array.FillWith((int _) => value);

    public static T[] FillWith<T>(this T[] array, Func<T> with) => array.FillWith((int _) => with());

    public static T[] FillWith<T>(this T[] array, Func<int, T> with)
    {
        for (var i = 0; i < array.Length; i++)
            array[i] = with(i);
        return array;
    }

    public static T[,] FillWith<T>(this T[,] grid, T value) => grid.FillWith((_, _) => value);

    public static T[,] FillWith<T>(this T[,] grid, Func<T> with) => grid.FillWith((_, _) => with());

    public static T[,] FillWith<T>(this T[,] grid, Func<int, int, T> with)
    {
        for (var y = 0; y < grid.GetLength(1); y++)
        for (var x = 0; x < grid.GetLength(0); x++)
            grid[x, y] = with(x, y);
        return grid;
    }

    /// <summary>A new array without that element; the same array when the index lies outside it.</summary>
    public static T[] RemoveAt<T>(this T[] array, int index) =>
        index < 0 || index >= array.Length ? array : [.. array[..index], .. array[(index + 1)..]];

    public static List<T> InitWith<T>(this List<T> list, T value, int count) => list.InitWith((int _) => value, count);

    public static List<T> InitWith<T>(this List<T> list, Func<T> with, int count) =>
        list.InitWith((int _) => with(), count);

    public static List<T> InitWith<T>(this List<T> list, Func<int, T> with, int count)
    {
        list.Clear();
        for (var i = 0; i < count; i++)
            list.Add(with(i));
        return list;
    }
}
