/// <summary>Gives the camera on its object a depth texture of what it draws.</summary>
public sealed class CamDepth : Component
{
    Camera cam = null!;

    protected override void WhenStarted()
    {
        cam = Owner.Require<Camera>();
        cam.HasDepthTexture = true;
    }
}
