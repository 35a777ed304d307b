/*
 * Describes an on/off control by its label, state and optional callback.
 */
namespace DevMenu;

public sealed class TumblerWidget(string label, bool isOn, Action<bool>? onChange) : Widget(label)
{
    public bool IsOn { get; set; } = isOn;
    public Action<bool>? OnChange { get; set; } = onChange;
}
