/*
 * Describes a switch by its items and current index; the three optional callbacks are set after
 * construction and take text, index or both.
 */
namespace DevMenu;

public sealed class SwitchWidget(string label, string[] items, int currentIndex) : Widget(label)
{
    public string[] Items { get; set; } = items;
    public int CurrentIndex { get; set; } = currentIndex;
    public Action<string>? OnValueChange { get; set; }
    public Action<int>? OnIndexChange { get; set; }
    public Action<int, string>? OnChange { get; set; }
}
