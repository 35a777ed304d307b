/*
 * Describes a dropdown that starts at NoChoice unless told otherwise; its optional name serves
 * BaseDevContent.GetWidget.
 */
namespace DevMenu;

public sealed class DropdownWidget(string label, string[] options, Action<int>? onChange, string? instanceName = null)
    : Widget(label, instanceName)
{
    public int SelectedIndex { get; set; } = Dropdown.NoChoice;
    public string[] Options { get; set; } = options;
    public Action<int>? OnChange { get; set; } = onChange;
}
