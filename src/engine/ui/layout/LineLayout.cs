namespace Velmara.Engine;

/// <summary>
/// Puts children one after another. Each keeps its own size, unless a <see cref="LayoutElement"/> or a
/// <see cref="ContentFitter"/> on it asks for another.
/// </summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    [Authored]
    public float Spacing { get; set; }

    /// <summary>Makes children as wide as a column, or as high as a row.</summary>
    [Authored]
    public bool StretchesAcross { get; set; }

    private protected override float Measure(List<UiRect> children, Axis axis)
    {
        float total = 0;
        foreach (var child in children)
            total = axis == direction ? total + LengthOf(child, axis) : Math.Max(total, LengthOf(child, axis));
        return axis == direction ? total + Spacing * Math.Max(0, children.Count - 1) : total;
    }

    private protected override void Arrange(List<UiRect> children, Axis axis)
    {
        if (axis == direction)
            ArrangeAlong(children);
        else
            ArrangeAcross(children, axis);
    }

    void ArrangeAlong(List<UiRect> children)
    {
        float flex = 0;
        foreach (var child in children)
            flex += FlexOf(child);

        var needed = Measure(children, direction);
        var spare = flex > 0 ? Math.Max(0, Room(direction) - needed) : 0;
        // Content that overflows starts at the padding, so the first child is always in reach.
        var start = AlignedStart(direction, Math.Min(needed + spare, Room(direction)));
        for (var i = 0; i < children.Count; i++)
        {
            var length = LengthOf(children[i], direction) + (spare > 0 ? spare * FlexOf(children[i]) / flex : 0);
            Place(i, direction, start, length);
            start += length + Spacing;
        }
    }

    void ArrangeAcross(List<UiRect> children, Axis axis)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var length = StretchesAcross ? Room(axis) : LengthOf(children[i], axis);
            Place(i, axis, AlignedStart(axis, length), length);
        }
    }

    float LengthOf(UiRect child, Axis axis)
    {
        if (child.Owner.Get<ContentFitter>()?.Fits(axis) == true)
            return UiLayout.PreferredSize(child, axis);

        var own = axis == direction && FlexOf(child) > 0 ? 0 : child.Size[(int)axis];
        return child.Owner.Get<LayoutElement>()?.Adjust(axis, own) ?? own;
    }

    static float FlexOf(UiRect child) => child.Owner.Get<LayoutElement>()?.Flex ?? 0;
}
