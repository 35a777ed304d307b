namespace DevMenu;

public class InputWidget : Widget
{
    public string? defaultValue;

    public InputWidget(string label, string? defaultValue, Action<string>? setValue)
        : base(label)
    {
        this.defaultValue = defaultValue;
        SetValue = setValue ?? DefaultChangeValue;
    }

    public Action<string> SetValue { get; set; }

    /// <summary>Takes the typed text when no callback was given for it.</summary>
    protected virtual void DefaultChangeValue(string text) { }
}
