/// <summary>Stretches the backdrop, a unit square in front of the camera, over the whole view.</summary>
public sealed class ShelterBackgroundController : Component
{
    public MeshView backgroundMeshRenderer = null!;
    public Camera shelterCamera = null!;

    public void Initialize(Camera camera)
    {
        shelterCamera = camera;
        SetBackgroundSize();
    }

    public void SetBackgroundSize()
    {
        var height = 2 * shelterCamera.OrthographicSize;
        backgroundMeshRenderer.Owner.LocalScale = new Vector3(height * Display.Size.X / Display.Size.Y, height, 1);
    }
}
