/*
 * Describes a colour control, with its starting colour and change callback.
 */
namespace DevMenu;

public sealed class ColorWidget(string label, Color currentColor, Action<Color>? onChange) : Widget(label)
{
    public Color CurrentColor { get; set; } = currentColor;
    public Action<Color>? OnChange { get; set; } = onChange;
}
