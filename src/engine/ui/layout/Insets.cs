/*
 * Holds four edge distances and pairs them as vectors, so that an Axis can index their sums.
 */
namespace Velmara.Engine;

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public readonly Vector2 BottomLeft => new(Left, Bottom);
    public readonly Vector2 TopRight => new(Right, Top);
    /// <summary>
    /// X is left plus right, Y is bottom plus top.
    /// </summary>
    public readonly Vector2 Total => BottomLeft + TopRight;
}
