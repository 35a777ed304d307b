/*
 * Joins a colour picker, a caption and an alpha slider. The slider only sets the picker's alpha,
 * so listeners hear of a change through the picker alone.
 */
namespace DevMenu;

public sealed class UIColorWidget : Component
{
    public ColorPicker colorPicker = null!;
    public Label label = null!;
    public UISliderWidget alphaSlider = null!;

    public string? Label
    {
        set => label.Text = value;
    }

    public Color CurrentColor
    {
        set => colorPicker.Color = value;
    }

    /// <summary>Adds a listener; it replaces none.</summary>
    public Action<Color>? OnColorChanged
    {
        set => colorPicker.Changed += value;
    }

    public void Init(string caption, Color color, Action<Color>? onChange)
    {
        Label = caption;
        CurrentColor = color;
        // Added after the colour is set, so the starting colour is not announced to this listener.
        OnColorChanged = onChange;
        alphaSlider.Init("Альфа канал", 1, 0, 1, OnChangeAlpha);
    }

    void OnChangeAlpha(float alpha) => colorPicker.Alpha = alpha;
}
