namespace UaMenu.V2;

public sealed class SliderView : LabelledView<SliderModel, SliderView>
{
    public Label currentValue = null!;
    public Slider slider = null!;

    internal void Show(float value)
    {
        slider.SetSilently(value);
        currentValue.Text = $"{slider.Value:0.###}";
    }

    protected override void Connect(SliderModel model)
    {
        (slider.Min, slider.Max, slider.WholeNumbers) = (model.Min, model.Max, model.WholeNumbers);
        Show(model.Value);
        slider.Changed += value =>
        {
            Show(value);
            if (!Maths.IsNear(value, model.Value))
                model.Value = value;
        };
    }
}
