namespace UaMenu.V2;

public sealed class WidgetGroupView : LabelledView<WidgetGroupModel, WidgetGroupView>
{
    public SceneObject container = null!;
    public SceneObject groupObject = null!;

    public void SetActive(bool state) => Model?.IsCollapsed = !state;

    public void Toggle() => SetActive(!groupObject.IsActive);

    protected override void Connect(WidgetGroupModel model) => groupObject.IsActive = !model.IsCollapsed;
}
