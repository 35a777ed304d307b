/*
 * Registers builders for the starting scene and for the queue of services, both of which run when
 * they are loaded. Build assembles one tree: the manager object, the world with its camera, the
 * interface and the loader. GameRoots then gathers the cameras and roots from those parts, so they
 * have to exist before it. The last of GameContent's load hooks loads this scene by its path.
 */
using AbTest;
using Modules.Advertising;
using Modules.Analytics;
using Modules.General;
using Modules.Privacy;
using Modules.Sound;
using Modules.UiKit;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>The scene that the game starts in, and the services that its manager brings up.</summary>
public static class GameScene
{
    public const string Path = "Scenes/Game";

    /// <summary>
    /// Passes the methods themselves, not their results. Queue loads entries that other classes put
    /// in the catalogue, so it must not run before they have registered.
    /// </summary>
    public static void Register()
    {
        Catalogue.Add(Path, Build);
        Catalogue.Add(InitializationQueueConfiguration.FileName, Queue);
    }

    static SceneObject Build()
    {
        // Before the screens, so that its picture is painted while they are built.
        var loader = Loader.Build();
        var root = new SceneObject("Game");

        // First, because the components after it use the services that it creates.
        var manager = new SceneObject(nameof(GameManager), root);
        var world = new SceneObject("World", root);
        // Built ahead of GameRoots and the fade cover, which take their camera, stage and scaler
        // from it.
        var ui = UiRoot.Build(GameScreens.Screens(), GameScreens.Popups());
        root.AddChild(ui.Manager.Owner);
        // The inner Add runs first, so the fade group is already on the scaler's object when the
        // switch receives it.
        ui.Scaler.Owner.Add(new UaGuiRootSwitch { guiRoot = ui.Scaler.Owner.Add<FadeGroup>() });

        manager.Add(new GameManager { loader = loader });
        // The loader is built first but joins the root last, after the manager, world and
        // interface.
        root.AddChild(loader.Owner);
        manager.Add(
            new GameRoots
            {
                gameCamera = GameCamera(world),
                guiCamera = ui.Manager.uiCamera,
                gameRoot = new SceneObject("GameRoot", world),
                guiRoot = ui.Stage,
                canvasScaler = ui.Scaler,
            }
        );
        manager.Add(new FadeStateController { fadeImage = FadeCover(ui.Stage) });
        return root;
    }

    static Camera GameCamera(SceneObject world)
    {
        // Each shift makes one layer's bit and the mask below inverts their union, so this camera
        // draws every layer but these five. A new layer that it shouldn't show has to be added
        // here.
        var elsewhere =
            1 << Layers.Ui
            | 1 << LayerManager.ShelterLayer
            | 1 << LayerManager.ShootMeasurerLayer
            | 1 << LayerManager.IngameShopLayer
            | 1 << LayerManager.LotteryLayer;
        var owner = new SceneObject(SnipingContent.CameraName, world);
        var camera = owner.Add(new Camera { Backdrop = Engine.Backdrop.Sky, LayerMask = ~elsewhere });
        owner.Add<Sky>();
        owner.Add(CaptureContent.SkyOverride());
        owner.Add<SoundListener>();
        owner.Add<BlurPostEffect>();
        owner.Add(new ThemeInfluencedObject { themeObjectType = ThemeInfluencedObject.ThemeObject.Skybox });
        return camera;
    }

    static Image FadeCover(SceneObject stage)
    {
        // Starts fully transparent but already in the ink colour, so a fade needs to change
        // nothing but the alpha.
        var cover = Plate(null).Tinted(Palette.Ink.WithAlpha(0)).Stretched();
        stage.Holding(Layer("StateFade", UiOrder.Fade, cover));
        return cover;
    }

    /// <summary>
    /// Pairs service types with an optional scene object. Those objects are loaded while the queue
    /// is being built, so their paths must be in the catalogue by then.
    /// </summary>
    static InitializationQueueConfiguration Queue()
    {
        var queue = new InitializationQueueConfiguration();
        queue.AddBinding(typeof(SystemPopupService));
        queue.AddBinding(typeof(Scheduler), Catalogue.Load<SceneObject>(FrameworkContent.SchedulerPath));
        queue.AddBinding(typeof(VxPrivacyManager), Catalogue.Load<SceneObject>(ServicesContent.PrivacyManagerPath));
        queue.AddBinding(typeof(StatisticsManager));
        queue.AddBinding(typeof(AnalyticsManager));
        queue.AddBinding(typeof(AbTestService));
        queue.AddBinding(typeof(QuorbAbTestDataManager));
        queue.AddBinding(typeof(AdvertisingManager));
        queue.AddBinding(typeof(UiAdsController));
        // Loading this runs SoundsContent.Manager, which configures the recipes and, unless the
        // app is headless, starts warming their clips.
        queue.AddBinding(typeof(SoundManager), Catalogue.Load<SceneObject>(SoundsContent.ManagerPath));
        queue.AddBinding(typeof(UiManager));
        return queue;
    }
}
