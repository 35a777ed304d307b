public static class NumericExtension
{
    /// <summary>Unlike <see cref="Math.Clamp(int, int, int)"/>, this does not throw when the bounds are crossed.</summary>
    public static T Clamp<T>(this T value, T min, T max)
        where T : IComparable<T> =>
        value.CompareTo(min) < 0 ? min
        : value.CompareTo(max) <= 0 ? value
        : max;

    /// <summary>Truncates towards zero to that many decimals.</summary>
    public static float Cut(this float value, int tail)
    {
        var factor = MathF.Pow(10, tail);
        return (int)(value * factor) / factor;
    }

    /// <summary>
    /// The sum, held at the greatest or the least whole number instead of wrapping round: for what is added to a stored
    /// balance or count.
    /// </summary>
    public static int PlusCapped(this int value, int amount) => int.CreateSaturating((long)value + amount);

    public static bool IsEven(this int value) => int.IsEvenInteger(value);

    public static bool IsOdd(this int value) => int.IsOddInteger(value);
}
