/*
 * Init shows the starting state without calling the callback; each click then flips the state,
 * redraws it and reports the new one.
 */
namespace DevMenu;

/// <summary>An on/off switch.</summary>
public sealed class UITumblerWidget : Component
{
    public Button button = null!;
    public Image background = null!;
    public Label label = null!;
    public SceneObject onIndicator = null!;
    public SceneObject offIndicator = null!;
    public Color onColor;
    public Color offColor;

    bool isEnabled;

    public void Init(string caption, bool isOn, Action<bool>? onChange)
    {
        label.Text = caption;
        Show(isOn);
        button.Clicked += () =>
        {
            Show(!isEnabled);
            onChange?.Invoke(isEnabled);
        };
    }

    /// <summary>
    /// State changes go through here, to keep the flag, both indicators and the background colour
    /// in step.
    /// </summary>
    void Show(bool isOn)
    {
        isEnabled = isOn;
        onIndicator.IsActive = isOn;
        offIndicator.IsActive = !isOn;
        background.Color = isOn ? onColor : offColor;
    }
}
