using DevMenu;

namespace UaMenu.V2;

public sealed class CameraUtilitiesView : WidgetView
{
    public CameraToolControls controls = null!;

    CameraTools? tools;

    public override void Init(WidgetModel model)
    {
        if (model is CameraUtilitiesModel)
            tools = new CameraTools(controls);
    }

    protected override void WhenDestroyed() => tools?.Dispose();
}
