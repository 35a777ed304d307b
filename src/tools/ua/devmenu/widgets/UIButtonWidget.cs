/*
 * Fills in a button's caption and text and forwards clicks to an optional callback; each Init call
 * adds another handler.
 */
namespace DevMenu;

public sealed class UIButtonWidget : Component
{
    public Label label = null!;
    public Button button = null!;
    public Label text = null!;

    public void Init(string caption, string buttonText, Action? onClick)
    {
        label.Text = caption;
        text.Text = buttonText;
        button.Clicked += () => onClick?.Invoke();
    }
}
