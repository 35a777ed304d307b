/*
 * Sets a slider's caption, bounds and value, then updates the shown number before each call of the
 * callback.
 */
namespace DevMenu;

public sealed class UISliderWidget : Component
{
    public Slider slider = null!;
    public Label labelText = null!;
    public Label minValue = null!;
    public Label maxValue = null!;
    public Label sliderValue = null!;

    public void Init(string caption, float value, float min, float max, Action<float>? setValue)
    {
        (slider.Min, slider.Max, slider.Value) = (min, max, value);
        labelText.Text = caption;
        (minValue.Text, maxValue.Text, sliderValue.Text) = (Format(min), Format(max), Format(slider.Value));
        // Subscribed last, so setting the bounds and value above does not reach the callback.
        slider.Changed += changed =>
        {
            sliderValue.Text = Format(changed);
            setValue?.Invoke(changed);
        };
    }

    /// <summary>
    /// Shows one decimal in the current culture: 2 reads "2.0" or "2,0".
    /// </summary>
    static string Format(float number) => $"{number:0.0}";
}
