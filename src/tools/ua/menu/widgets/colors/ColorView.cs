namespace UaMenu.V2;

public sealed class ColorView : ExpandingView<ColorModel, ColorView>
{
    public ColorPicker colorPicker = null!;
    public Slider alphaSlider = null!;
    public SceneObject colorEditorObject = null!;

    protected override SceneObject Editor => colorEditorObject;

    public void RevertColor() => Model?.Value = Model.DefaultColor;

    protected override void Connect(ColorModel model)
    {
        colorPicker.Color = model.Value;
        alphaSlider.Value = model.Value.A;
        SetEditorState(!model.IsCollapsed);
        alphaSlider.Changed += alpha => colorPicker.Alpha = alpha;
        colorPicker.Changed += color => model.Value = color;
    }
}
