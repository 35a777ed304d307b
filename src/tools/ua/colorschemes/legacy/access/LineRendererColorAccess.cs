/*
 * Colours the two ends of a LineView, or replaces its whole ramp, and ignores targets of other
 * types and null gradients.
 */
namespace ColorSchemeEditor;

public sealed class LineRendererColorAccess : IColorAccess
{
    public bool IsGradientApplicable => true;
    public int ColorsCount => 2;

    public void SetColor(object? target, Color[] colors)
    {
        if (target is not LineView line)
            return;

        // A short array sets only the ends it covers: one colour changes the start and leaves the
        // end as it was.
        if (colors.Length > 0)
            line.StartColor = colors[0];
        if (colors.Length > 1)
            line.EndColor = colors[1];
    }

    public Color[]? GetColor(object? target) => target is LineView line ? [line.StartColor, line.EndColor] : null;

    public string GetColorFieldNameByIndex(int index) => index == 0 ? "StartColor" : "EndColor";

    public void SetGradient(object? target, ColorRamp? gradient)
    {
        if (target is LineView line && gradient is not null)
            line.Colors = gradient;
    }

    public ColorRamp? GetGradient(object? target) => (target as LineView)?.Colors;
}
