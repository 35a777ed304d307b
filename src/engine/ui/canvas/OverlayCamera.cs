namespace Velmara.Engine;

/// <summary>Draws the screen canvases that have no camera, after everything else.</summary>
static class OverlayCamera
{
    // Away from the game's interface camera, so that neither sees the other's models.
    static readonly Vector3 Place = new(0, -500, 0);
    static Camera? camera;

    static OverlayCamera() => Runtime.Stopped += () => camera = null;

    public static Camera Shared => camera.IsAlive() ? camera : camera = Create();

    static Camera Create()
    {
        var owner = Scene.Create("Overlay camera");
        owner.SurvivesSceneLoads = true;
        owner.Position = Place;
        return owner.Add(
            new Camera
            {
                IsOrthographic = true,
                IsInterface = true,
                Order = int.MaxValue,
                Backdrop = Backdrop.None,
                LayerMask = 1 << Layers.Ui,
            }
        );
    }
}
