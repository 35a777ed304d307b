/// <summary>
/// Renders one view of chosen layers into a new square texture, using a temporary camera placed
/// under the given parent. The camera is destroyed after the render, and the texture goes to the
/// caller.
/// </summary>
public static class ScreenShotService
{
    const int TextureSide = 512;

    /// <summary>A square picture of the given layers, as seen from <paramref name="parent"/>.</summary>
    public static Texture TakeScreenShot(SceneObject parent, int cullingMask, Color? backColor = null)
    {
        var picture = new Texture(TextureSide, TextureSide);
        var camera = new Camera { LayerMask = cullingMask, Target = picture };
        if (backColor is { } color)
            (camera.Backdrop, camera.BackgroundColor) = (Backdrop.Color, color);

        Scene.Create("SnapshotCamera", parent).Add(camera).Render(picture);
        camera.Owner.Destroy();
        return picture;
    }
}
