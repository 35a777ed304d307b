namespace Velmara.Content;

/// <summary>The root of the shelter scene: its camera, sky and grounds, and the controllers that fill it with rooms.</summary>
static class ShelterHouse
{
    const float CameraPitch = 28;
    const float CameraYaw = 225;
    const float CameraDistance = 60;
    const float SkyDistance = 90;

    /// <summary>The scroll range begins half a room below this point, which leaves the roof clear of the counters.</summary>
    static readonly Vector3 ScrollOrigin = new(0, -0.4f, 0);

    /// <summary>A scroll aims at a room as if it stood at z 0, so the further forward the house, the lower a room is framed.</summary>
    static readonly Vector3 Site = new(0, 0, 4);

    public static SceneObject Build()
    {
        var root = new SceneObject(nameof(Shelter)).Placed(Site);
        var rooms = new SceneObject("Rooms", root);
        root.With(HouseExterior.Walls()).With(HouseExterior.Garden()).With(HouseExterior.Clouds());
        var camera = AddCamera(root);

        root.Add<Shelter>();
        root.Add(new ShelterBuildController { roomsRoot = rooms });
        root.Add(
            new ShelterCameraController
            {
                shelterCamera = camera,
                shelterScrollCamera = camera.Owner.Add<CameraVerticalScroll>(),
            }
        );
        root.Add(new ShelterBackgroundController { backgroundMeshRenderer = AddSky(camera), shelterCamera = camera });
        root.Add<ShelterCharacterController>();
        return root;
    }

    static Camera AddCamera(SceneObject root)
    {
        var rig = new SceneObject("Camera rig", root) { LocalEuler = new(CameraPitch, CameraYaw, 0) };
        rig.LocalPosition = ScrollOrigin - rig.Forward * CameraDistance;
        return new SceneObject("Camera", rig).Add(
            new Camera
            {
                IsOrthographic = true,
                Order = SetPieces.CameraOrder,
                LayerMask = 1 << LayerManager.ShelterLayer,
                Backdrop = Backdrop.Color,
                Far = SkyDistance + 1,
                // From the open side, and a little more on the left walls than on the right.
                Lighting = new Lighting
                {
                    SunDirection = new(-0.44f, -0.6f, -0.66f),
                    SunColor = new(0.84f, 0.8f, 0.72f),
                    FillColor = new(0.76f, 0.79f, 0.87f),
                    BounceColor = new(0.8f, 0.76f, 0.74f),
                    ShadowDistance = SkyDistance,
                },
            }
        );
    }

    static MeshView AddSky(Camera camera)
    {
        var gradient = new MeshBuilder()
            .Gradient(Color.Hex(0xd8f4ff), Color.Hex(0x4aa8ff), sky => sky.Panel(Color.White, (1, 1)))
            .Build();
        return new SceneObject("Sky", camera.Owner)
            .Placed((0, 0, SkyDistance))
            .Show(gradient, new Material(Shading.Unlit));
    }
}
