namespace Velmara.Content;

/// <summary>The bonus game's scene: the camera, the places of carrier and cannon, and the ground that breaks the boxes.</summary>
static class BonusStage
{
    /// <summary>How far ahead of the camera the boxes come down.</summary>
    public const float DropDistance = 14;

    const float EyeHeight = 3.2f;
    const float SkyDistance = 400;

    /// <summary>Far above the level that stays in the scene, so that the box meets nothing of it.</summary>
    static readonly Vector3 Place = new(0, 500, 0);

    /// <summary>A particle volley's range away from the cannon.</summary>
    static readonly Vector3 CarrierPlace = new(0, EyeHeight + 4.1f, DropDistance);
    static readonly Vector3 CannonPlace = new(0.53f, EyeHeight - 0.66f, 2.6f);

    public static SceneObject Build()
    {
        var layer = LayerManager.ShootMeasurerLayer;
        var root = new SceneObject(nameof(ShootMeasurer)).Placed(Place).Holding(Fairground.Build());
        var camera = new SceneObject("Camera", root)
            .Placed((0, EyeHeight, 0))
            .Add(
                new Camera
                {
                    FieldOfView = 55,
                    Order = SetPieces.CameraOrder,
                    LayerMask = 1 << layer,
                    Backdrop = Backdrop.Color,
                    Lighting = new() { ShadowDistance = 45 },
                }
            );
        var sky = root.AddChild(
            SetPieces
                .Model("Sky", Fairground.Sky(), SetPieces.Glowing)
                .Placed((0, EyeHeight, SkyDistance))
                .WithoutShadow()
        );

        root.Add(
            new ShootMeasurerFlyingObjectController
            {
                shootMeasurerCamera = camera,
                flyingObjectsRoot = new SceneObject("Carriers", root).Placed(CarrierPlace),
            }
        );
        root.Add(
            new ShootMeasurerWeaponController
            {
                weaponRoot = new SceneObject("Cannon", root).Placed(CannonPlace),
                bulletsRoot = new SceneObject("Bullets", root),
            }
        );
        root.Add(new ShootMeasurer { shootMeasurerCamera = camera, backgroundMeshRenderer = sky.Require<MeshView>() });
        return root.OnLayer(layer).Holding(Ground());
    }

    static BoxCollider Ground() =>
        new SceneObject("Ground") { Layer = LayerManager.GroundLayer }
            .Placed((0, -2, DropDistance))
            .Add(new BoxCollider { Size = new(40, 4, 40) });
}
