/*
 * Shows a caption and default text, and passes on the input when editing ends. A null or empty
 * default keeps the label's existing text.
 */
namespace DevMenu;

public sealed class UIInputWidget : Component
{
    public Label label = null!;
    public Label defaultValue = null!;
    public TextInput inputField = null!;

    public void Init(string caption, string? defaultText, Action<string>? setValue)
    {
        label.Text = caption;
        if (!string.IsNullOrEmpty(defaultText))
            defaultValue.Text = defaultText;
        inputField.EditEnded += setValue;
    }
}
