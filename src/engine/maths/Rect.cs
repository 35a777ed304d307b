namespace Velmara.Engine;

/// <summary>X and Y are the corner with the least coordinates.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => Min + Size;

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Centre => Min + Size / 2;

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>The upper and right edges are outside.</summary>
    public readonly bool Contains(Vector2 point) =>
        point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public readonly bool Overlaps(Rect other) => Intersection(other) is { Width: > 0, Height: > 0 };

    /// <summary>Of no size where the two do not meet.</summary>
    public readonly Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return FromCorners(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
