/*
 * Creates the camera tools at the first Init, keeps them on later calls and disposes of them when
 * destroyed.
 */
namespace DevMenu;

public sealed class UICameraUtilsWidget : Component
{
    public CameraToolControls controls = null!;

    CameraTools? tools;

    public void Init() => tools ??= new CameraTools(controls);

    protected override void WhenDestroyed() => tools?.Dispose();
}
