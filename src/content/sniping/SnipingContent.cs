/*
 * Enters in the catalogue, path by path, the functions that build the input layer, the shot
 * handler, the stand, the scope and the bullet flights. Register hands these functions over
 * without calling them. Flights joins the camera rig to the clips of CameraClips, which find their
 * objects by the names declared here.
 */
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>The player's post: the stand, the camera rig, the scope's overlay and what takes the pointer.</summary>
public static class SnipingContent
{
    /// <summary>The unit in which a boss's health is counted.</summary>
    public const float BulletDamage = 10;

    // The names by which the rig's clips find what they move.
    public const string BulletRootName = "BulletRoot";
    public const string CameraName = "GameCamera";

    public static void Register()
    {
        Catalogue.Add(Paths.Input.InputManagerPath, InputReceiver);
        Catalogue.Add(Paths.Sniping.ShotHandlerPath, () => new SceneObject("ShotHandler").Add<ShotHandler>());
        Catalogue.Add(Paths.Sniping.StandPath, Stand.Build);
        Catalogue.Add(Paths.Sniping.ScopeControllerPath, ScopeOverlay.Build);
        Catalogue.Add(Paths.Data.BulletsDataPath, Flights);
    }

    static InputManager InputReceiver()
    {
        // The sheet is invisible but is what receives the input, so the layer and the manager must
        // be given the same one.
        var sheet = Backdrop(Color.Clear);
        return Layer("Input", UiOrder.Input, sheet).Owner.Add(new InputManager { inputReceivingObject = sheet });
    }

    /// <summary>
    /// The rotation curve reaches 1 at 0.85 and the movement curve only at 1, so the camera has
    /// finished turning before it stops moving.
    /// </summary>
    static BulletFlightData Flights() =>
        new()
        {
            cameraController = Rig(),
            bullets = Bullets.Links(),
            closeViewAnimations = CameraClips.CloseViews(),
            generalViewAnimations = CameraClips.GeneralViews(),
            scopeZoomInAnimation = CameraClips.ZoomIn(),
            scopeZoomOutAnimation = CameraClips.ZoomOut(),
            damage = BulletDamage,
            cameraMovementCurve = Curve.Smooth((0, 0), (1, 1)),
            cameraRotationCurve = Curve.Smooth((0, 0), (0.85f, 1), (1, 1)),
        };

    /// <summary>
    /// The clip player sits on the container and the clips address objects by name, so the bullet's
    /// root must hang inside the container under BulletRootName.
    /// </summary>
    static BulletCameraController Rig()
    {
        var rig = new SceneObject("CameraRig");
        var container = new SceneObject("Container", rig);
        return rig.Add(
            new BulletCameraController
            {
                cameraContainer = container,
                cameraAnimation = container.Add<ClipPlayer>(),
                bulletRoot = new SceneObject(BulletRootName, container),
            }
        );
    }
}
