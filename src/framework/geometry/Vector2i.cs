public record struct Vector2i
{
    public int x;
    public int y;

    public Vector2i(int x, int y) => (this.x, this.y) = (x, y);

    public static Vector2i zero => new(0, 0);
    public static Vector2i one => new(1, 1);
    public static Vector2i left => new(-1, 0);
    public static Vector2i right => new(1, 0);
    public static Vector2i up => new(0, 1);
    public static Vector2i down => new(0, -1);

    /// <summary>The number of steps along the axes from one to the other.</summary>
    public static int Distance(Vector2i a, Vector2i b) => Math.Abs(a.x - b.x) + Math.Abs(a.y - b.y);

    public static Vector2i operator +(Vector2i a, Vector2i b) => new(a.x + b.x, a.y + b.y);

    /// <summary>Reads what <see cref="ToString"/> writes; whatever does not parse counts as 0.</summary>
    public static explicit operator Vector2i(string? text) =>
        text?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var first, var second]
            ? new(first.ParseInt(), second.ParseInt())
            : zero;

    public readonly Vector3 ConvertToV3() => new(x, y, 0);

    public override readonly int GetHashCode() => x ^ y;

    public override readonly string ToString() => $"{x}  {y}";
}
