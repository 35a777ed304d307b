namespace Velmara.Engine;

/// <summary>Arranges its active children. It leaves them alone until their places change, so they can be animated.</summary>
public abstract class LayoutGroup : LayoutDriver
{
    /// <summary>A field, so that one side can be assigned alone.</summary>
    public Insets Padding;

    readonly List<UiRect> items = [];
    readonly List<(UiRect Item, float Start, float Length)>[] placed =
    [
        [],
        [],
    ];

    /// <summary>Where the children gather when there is room to spare: an <see cref="Anchor"/>.</summary>
    [Authored]
    public Vector2 Alignment { get; set; } = Anchor.TopLeft;

    internal float Measure(Axis axis) => Measure(GatherItems(), axis) + Padding.Total[(int)axis];

    internal override void Apply(Axis axis) => Arrange(GatherItems(), axis);

    private protected abstract float Measure(List<UiRect> children, Axis axis);

    private protected abstract void Arrange(List<UiRect> children, Axis axis);

    private protected float Room(Axis axis) => (Rect.Size - Padding.Total)[(int)axis];

    /// <summary>Where a block of this length starts, measured from the left or the top edge.</summary>
    private protected float AlignedStart(Axis axis, float length) =>
        axis == Axis.Horizontal
            ? Padding.Left + (Room(axis) - length) * Alignment.X
            : Padding.Top + (Room(axis) - length) * (1 - Alignment.Y);

    private protected void Place(int index, Axis axis, float start, float length)
    {
        var item = items[index];
        var known = placed[(int)axis];
        if (index == known.Count)
            known.Add(default);
        if (known[index] == (item, start, length))
            return;

        known[index] = (item, start, length);
        var size = item.Size.WithElement((int)axis, length);
        item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
        item.SizeDelta = size;
        var position = axis == Axis.Horizontal ? start + length * item.Pivot.X : -start - length * (1 - item.Pivot.Y);
        item.AnchoredPosition = item.AnchoredPosition.WithElement((int)axis, position);
    }

    List<UiRect> GatherItems()
    {
        items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (
                child.IsActive
                && child.Get<UiRect>() is { } rect
                && child.Get<LayoutElement>() is not { IsIgnored: true }
            )
                items.Add(rect);
        }
        // A child that leaves and comes back, as pooled ones do, must be placed anew.
        foreach (var known in placed)
            if (known.Count > items.Count)
                known.RemoveRange(items.Count, known.Count - items.Count);
        return items;
    }
}
