/*
 * Describes a text input that yields ints; text that does not parse, such as "1.5" or a number
 * beyond int's range, changes nothing.
 */
namespace DevMenu;

public sealed class InputIntWidget(string label, string? defaultValue, Action<int>? setValue)
    : InputWidget(label, defaultValue, null)
{
    public int value;

    public Action<int>? IntSetValue { get; set; } = setValue;

    protected override void DefaultChangeValue(string text)
    {
        if (!int.TryParse(text, out var parsed))
            return;

        value = parsed;
        IntSetValue?.Invoke(parsed);
    }
}
