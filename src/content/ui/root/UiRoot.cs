using Modules.UiKit;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>The interface's part of the scene: its camera, the outermost canvas, both managers and the fade.</summary>
/// <param name="Stage">Fills the screen below the screens; the game hangs its own layers here.</param>
public sealed record UiRoot(UiManager Manager, SceneObject Stage, CanvasScaler Scaler)
{
    const float FadeSeconds = 0.25f;

    // Puts the canvas at the world's origin, ten units high.
    static readonly Vector3 CameraPlace = new(0, 0, -50);

    /// <summary>Builds it outside the scene. Each template is filed under its own id.</summary>
    public static UiRoot Build(IEnumerable<UiScreen> screens, IEnumerable<UiPopup> popups)
    {
        var root = new SceneObject("Interface") { Layer = Layers.Ui };
        var manager = root.Add(
            new UiManager
            {
                uiCamera = BuildCamera(root),
                screenManager = Shelves<UiScreenManager, UiScreen>("Screens", UiOrder.Screens),
                popupManager = Shelves<UiPopupManager, UiPopup>("Popups", UiOrder.Popups),
                fadeComponent = BuildFade(),
            }
        );
        manager.screenManager.backdrop = BuildSwitchBackdrop(manager.screenManager.Owner);
        foreach (var screen in screens)
            manager.screenManager.itemsTemplates.Store(screen.ItemType, screen);
        foreach (var popup in popups)
            manager.popupManager.itemsTemplates.Store(popup.ItemType, popup);

        var stage = Sheet().Named(nameof(Stage));
        var canvas = Layer(
                nameof(Canvas),
                order: 0,
                stage,
                manager.screenManager,
                manager.popupManager,
                manager.fadeComponent
            )
            .Sized(Display.Width, Display.Height);
        canvas.Camera = manager.uiCamera;
        root.AddChild(canvas.Owner);
        return new(manager, stage, canvas.Owner.Add<CanvasScaler>());
    }

    static Camera BuildCamera(SceneObject root) =>
        new SceneObject("Interface camera", root) { LocalPosition = CameraPlace }.Add(
            new Camera
            {
                IsOrthographic = true,
                IsInterface = true,
                Far = -2 * CameraPlace.Z,
                Order = 100,
                Backdrop = Engine.Backdrop.None,
                LayerMask = 1 << Layers.Ui,
            }
        );

    static TManager Shelves<TManager, TItem>(string name, int order)
        where TManager : UiBaseManager<TItem>, new()
        where TItem : Component
    {
        var (used, active) = (Sheet().Named("Used"), Sheet().Named("Active"));
        return Sheet(used, active)
            .Named(name)
            .Add(
                new TManager
                {
                    sortingOrder = order,
                    activeItemsRoot = active,
                    usedItemsRoot = used,
                }
            );
    }

    // Shown between two screens that hide the game, in the dark that both their stages shade into.
    static Canvas BuildSwitchBackdrop(SceneObject screens)
    {
        var backdrop = Layer("Switch backdrop", UiOrder.Screens - 1, Backdrop(Palette.Night, Palette.Ink)).Hidden();
        screens.AddChild(backdrop.Owner);
        return backdrop;
    }

    static FadeComponent BuildFade()
    {
        var cover = Backdrop(Palette.Ink.WithAlpha(0));
        var curve = Curve.Smooth((0, 0), (1, 1));
        return Layer("Fade", UiOrder.Fade, cover)
            .Owner.Add(
                new FadeComponent
                {
                    image = cover,
                    fadeInCurve = curve,
                    fadeOutCurve = curve,
                    duration = FadeSeconds,
                }
            );
    }
}
