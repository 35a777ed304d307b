/*
 * Describes a button that DevMenu.AddButton turns into a live control.
 */
namespace DevMenu;

public sealed class ButtonWidget(string label, string text, Action? onClick) : Widget(label)
{
    public string Text { get; set; } = text;
    public Action? OnClick { get; set; } = onClick;
}
