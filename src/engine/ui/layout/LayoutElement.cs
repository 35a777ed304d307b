namespace Velmara.Engine;

/// <summary>Tells a layout how to treat this child, over what its content would ask for.</summary>
public sealed class LayoutElement : UiComponent
{
    [Authored]
    public bool IsIgnored { get; set; }

    [Authored]
    public float MinWidth { get; set; }

    [Authored]
    public float MinHeight { get; set; }

    [Authored]
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    [Authored]
    public float? PreferredWidth { get; set; }

    [Authored]
    public float? PreferredHeight { get; set; }

    /// <summary>This child's share of the room left over along a row or column.</summary>
    [Authored]
    public float Flex { get; set; }

    internal float Adjust(Axis axis, float wanted) =>
        axis == Axis.Horizontal
            ? Math.Max(MinWidth, Math.Min(MaxWidth, PreferredWidth ?? wanted))
            : Math.Max(MinHeight, PreferredHeight ?? wanted);
}
