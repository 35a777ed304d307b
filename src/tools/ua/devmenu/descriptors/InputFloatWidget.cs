/*
 * Describes a text input that yields floats, parsed in the current culture; text that does not
 * parse changes nothing.
 */
namespace DevMenu;

public sealed class InputFloatWidget(string label, string? defaultValue, Action<float>? setValue)
    : InputWidget(label, defaultValue, null)
{
    public float value;

    public Action<float>? FloatSetValue { get; set; } = setValue;

    protected override void DefaultChangeValue(string text)
    {
        if (!float.TryParse(text, out var parsed))
            return;

        // Stored before the callback runs, so the callback can already read it.
        value = parsed;
        FloatSetValue?.Invoke(parsed);
    }
}
