/// <summary>A scroll view that stays at the top while its content fits.</summary>
public sealed class CollectionScrollRect : ScrollView
{
    const float SnapDistance = 0.5f;

    /// <summary>
    /// Takes a hidden scrollbar as the sign that the content fits. With no scrollbar at all this is
    /// false, and scrolling works as usual.
    /// </summary>
    bool IsContentFitting => VerticalScrollbar is { Owner.IsActive: false };

    public static bool Approximately(Vector2 vec1, Vector2 vec2, float threshold) =>
        Math.Abs(vec1.X - vec2.X) <= threshold && Math.Abs(vec1.Y - vec2.Y) <= threshold;

    public override void SetNormalizedPosition(float value, Axis axis)
    {
        if (!IsContentFitting)
            base.SetNormalizedPosition(value, axis);
    }

    protected override void SetContentAnchoredPosition(Vector2 position)
    {
        // Ends the last crawl to the top: a step from 0.3 to 0.2 becomes 0, while a move from 0 to
        // 4 passes unchanged.
        var isSettling =
            Approximately(position, Content.AnchoredPosition, SnapDistance)
            && Approximately(position, Vector2.Zero, SnapDistance);
        base.SetContentAnchoredPosition(IsContentFitting || isSettling ? Vector2.Zero : position);
    }
}
