namespace Velmara.Engine;

/// <summary>
/// Draws the graphics under it. An outermost canvas fills its camera's view, unless it stands in the world; one inside
/// another is an ordinary rectangle, which may take a place of its own in the drawing order.
/// </summary>
public sealed class Canvas : Drawable, ISortingRoot
{
    // Leaves room in front of the canvas for models and particles.
    const float DistanceFromCamera = 50;
    const float NearestSharpDistance = 0.5f;

    static readonly List<Canvas> Shown = [];

    readonly CanvasMesh mesh = new();

    [Authored]
    Camera? camera;

    static Canvas()
    {
        Runtime.Stopped += Shown.Clear;
        Loop.Add(LoopPhase.Input, PointerRouter.Dispatch, runsWhileHeld: true);
        Loop.Add(LoopPhase.Layout, UiLayout.RebuildAll, runsWhileHeld: true);
    }

    /// <summary>The outermost canvas's camera holds. A screen canvas without one is drawn over all cameras.</summary>
    public Camera? Camera
    {
        get => Outer?.Camera ?? camera;
        set
        {
            camera = value;
            Fit();
        }
    }

    /// <summary>Keeps its own pose and size, and is seen by every camera that sees its layer.</summary>
    [Authored]
    public bool IsInWorld { get; set; }

    /// <summary>Gives a canvas inside another its own sorting layer and order, and frees it from the masks above.</summary>
    [Authored]
    public bool OverrideSorting { get; set; }

    public override string SortingLayer
    {
        get => SortsItself ? base.SortingLayer : Outer!.SortingLayer;
        set => base.SortingLayer = value;
    }

    public override int SortingOrder
    {
        get => SortsItself ? base.SortingOrder : Outer!.SortingOrder;
        set => base.SortingOrder = value;
    }

    public UiRect Rect => UiRect.Of(Owner);

    /// <summary>Screen pixels to one interface unit.</summary>
    public float ScaleFactor => Root.Owner.Get<CanvasScaler>()?.ScaleFor(Display.Size) ?? 1;

    internal static Material WorldMaterial { get; } = new(Shading.Transparent);

    /// <summary>Those that are switched on, in the order in which that happened.</summary>
    internal static IReadOnlyList<Canvas> All => Shown;

    internal int TimesPainted => mesh.TimesPainted;

    /// <summary>Whether this canvas draws its graphics now: no outer one does it, and none is switched off.</summary>
    internal bool IsDrawing => SortsItself && IsSwitchedOn;

    internal Camera Viewer => Camera.IsAlive() ? Camera : OverlayCamera.Shared;

    Canvas? Outer => Owner?.Parent?.GetInParents<Canvas>();
    Canvas Root => Outer?.Root ?? this;
    bool SortsItself => OverrideSorting || Outer is null;
    bool IsSwitchedOn => Enabled && (Outer?.IsSwitchedOn ?? true);

    public static Canvas? RootOf(SceneObject node) => node.GetInParents<Canvas>()?.Root;

    public Vector2 ToScreen(Vector3 worldPoint) => Viewer.WorldToScreen(worldPoint).XY;

    public override void Submit(DrawList list)
    {
        var root = Root;
        if (!IsDrawing || (!root.IsInWorld && list.Camera != Viewer))
            return;

        var material = root.IsInWorld && !list.Camera.IsInterface ? WorldMaterial : Material.Interface;
        mesh.Submit(list, Owner, material, DensityOf(root.Owner, list.Camera));
    }

    internal Ray RayAt(Vector2 screenPoint) => Viewer.ScreenRay(screenPoint);

    /// <summary>Whether a child belongs to the picture of the canvas above it.</summary>
    internal static bool ContinuesInto(SceneObject child) =>
        child.IsActiveInHierarchy && child.Get<Canvas>() is null or { Enabled: true, OverrideSorting: false };

    /// <summary>Atlas texels for one of an object's units, as a camera sees it in the window.</summary>
    internal static float DensityOf(SceneObject node, Camera viewer)
    {
        var depth = Math.Max(NearestSharpDistance, viewer.WorldToViewport(node.Position).Z);
        var windowPixels = viewer.PixelSize.Y * (viewer.Target is null ? Picture.PixelScale : 1);
        return Atlas.DensityFor(Math.Abs(node.WorldScale.Y) * windowPixels / (2 * viewer.HalfSizeAt(depth).Y));
    }

    internal static void FitAll()
    {
        for (var i = 0; i < Shown.Count; i++)
            Shown[i].Fit();
    }

    internal override void WhenRehung(bool keptWorldPose) => Fit();

    protected internal override void WhenEnabled()
    {
        base.WhenEnabled();
        Shown.Add(this);
        if (Owner.Layer == Layers.Default && !Root.IsInWorld)
            Owner.Layer = Layers.Ui;
        Fit();
    }

    protected internal override void WhenDisabled()
    {
        base.WhenDisabled();
        Shown.Remove(this);
    }

    void Fit()
    {
        if (Owner is not { IsInScene: true } || IsInWorld || Outer is not null)
            return;

        var viewer = Viewer;
        var depth = Math.Min(DistanceFromCamera, (viewer.Near + viewer.Far) / 2);
        var rect = Rect;
        rect.Pivot = Anchor.Centre;
        rect.Size = Display.Size / ScaleFactor;
        Owner.SetPose(viewer.ViewportToWorld(new Vector3(Anchor.Centre, depth)), viewer.Owner.Rotation);
        var scale = new Vector3(2 * viewer.HalfSizeAt(depth).Y / rect.Height);
        Owner.LocalScale = scale.DividedSafely(Owner.Parent?.WorldScale ?? Vector3.One);
    }
}
