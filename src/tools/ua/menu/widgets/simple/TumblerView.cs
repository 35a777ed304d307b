namespace UaMenu.V2;

public sealed class TumblerView : LabelledView<TumblerModel, TumblerView>
{
    public SceneObject onIndicator = null!;
    public SceneObject offIndicator = null!;
    public Button button = null!;

    internal void Show(bool isOn) => (onIndicator.IsActive, offIndicator.IsActive) = (isOn, !isOn);

    protected override void Connect(TumblerModel model)
    {
        Show(model.Value);
        button.Clicked += () => model.Value = !model.Value;
    }
}
