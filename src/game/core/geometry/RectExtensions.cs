/// <summary>The middle of each side of a rectangle.</summary>
public static class RectExtensions
{
    /// <summary>
    /// Y grows upwards here, so the top is Max.Y: corners (0, 0) and (4, 2) give (2, 2).
    /// </summary>
    public static Vector2 Top(this Rect rect) => rect.Centre with { Y = rect.Max.Y };

    public static Vector2 Bottom(this Rect rect) => rect.Centre with { Y = rect.Min.Y };

    public static Vector2 Left(this Rect rect) => rect.Centre with { X = rect.Min.X };

    public static Vector2 Right(this Rect rect) => rect.Centre with { X = rect.Max.X };
}
