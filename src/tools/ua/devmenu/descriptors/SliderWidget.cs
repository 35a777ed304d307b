/*
 * Describes a slider by its label, value, bounds and optional callback; the value is stored as
 * given, not clamped.
 */
namespace DevMenu;

public sealed class SliderWidget(string label, float value, float minValue, float maxValue, Action<float>? onChange)
    : Widget(label)
{
    public float Value { get; set; } = value;
    public float MinValue { get; set; } = minValue;
    public float MaxValue { get; set; } = maxValue;
    public Action<float>? OnChange { get; set; } = onChange;
}
