/// <summary>The start scene's cameras and roots, copied once to where the whole game can reach them.</summary>
public sealed class GameRoots : Component
{
    public Camera gameCamera = null!;
    public Camera guiCamera = null!;
    public SceneObject gameRoot = null!;
    public SceneObject guiRoot = null!;
    public CanvasScaler canvasScaler = null!;

    static GameRoots() => Runtime.Stopped += Clear;

    /// <summary>In screen pixels, as it was at start-up.</summary>
    public static Rect SafeArea { get; set; }
    public static Camera GameCamera { get; set; } = null!;
    public static Camera GuiCamera { get; set; } = null!;

    /// <summary>The parent of levels, rooms and effects.</summary>
    public static SceneObject GameRoot { get; set; } = null!;
    public static SceneObject GuiRoot { get; set; } = null!;
    public static CanvasScaler CanvasScaler { get; set; } = null!;

    /// <summary>The game camera's pose at the stand, unaffected by aiming and bullet flights.</summary>
    public static CameraService.CameraStatePosition CameraStateCache { get; set; }

    public void Initialize()
    {
        SafeArea = Display.SafeArea;
        GameCamera = gameCamera;
        GuiCamera = guiCamera;
        GameRoot = gameRoot;
        GuiRoot = guiRoot;
        CanvasScaler = canvasScaler;
    }

    static void Clear()
    {
        SafeArea = default;
        GameCamera = GuiCamera = null!;
        GameRoot = GuiRoot = null!;
        CanvasScaler = null!;
        CameraStateCache = default;
    }
}
