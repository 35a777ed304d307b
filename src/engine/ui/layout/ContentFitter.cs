namespace Velmara.Engine;

/// <summary>Sizes its rectangle to its text or to its layout's children.</summary>
public sealed class ContentFitter : LayoutDriver
{
    [Authored]
    public bool FitsWidth { get; set; } = true;

    [Authored]
    public bool FitsHeight { get; set; } = true;

    internal bool Fits(Axis axis) => Enabled && (axis == Axis.Horizontal ? FitsWidth : FitsHeight);

    internal override void Apply(Axis axis)
    {
        if (Fits(axis))
            Rect.SetSize(axis, UiLayout.PreferredSize(Rect, axis));
    }
}
