/*
 * Describes a radio group by its label, options, optional callback and selected index, stored as
 * given.
 */
namespace DevMenu;

public sealed class RadioButtonsWidget(string label, string[] options, Action<int>? onChange, int selected)
    : Widget(label)
{
    public string[] Options { get; set; } = options;
    public Action<int>? OnChange { get; set; } = onChange;
    public int SelectedIndex { get; set; } = selected;
}
