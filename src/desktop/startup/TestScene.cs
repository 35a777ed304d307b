/*
 * Fills the scene with a camera, a ground disc that casts no shadow, and three solids joined in
 * one glossy mesh.
 */
namespace Velmara.Desktop;

/// <summary>A few lit shapes that show the window at work.</summary>
static class TestScene
{
    public static void Build()
    {
        var camera = Scene.Create("Camera").Add<Camera>().Owner;
        camera.Position = new(0, 3, -9);
        camera.LookAt(Vector3.UnitY);

        var ground = new MeshBuilder().Disc(Color.Hex(0x8FCB62), 500);
        Scene.Create("Ground").Show(ground.Build()).CastsShadow = false;

        // Each height is half of 1.4, or the ball's 0.6, so shapes centred there rest on a ground
        // at 0.
        var shapes = new MeshBuilder()
            .Box(Color.Hex(0xD9A05B), 1.4, at: (-1.3, 0.7, 1), turn: (0, 25, 0))
            .Cylinder(Color.Hex(0xE5483C), 0.55, 1.4, at: (1.2, 0.7, 0))
            .Ball(Color.Hex(0x3D8BF2), 0.6, at: (-0.2, 0.6, -1.6), sides: 20);
        Scene.Create("Shapes").Show(shapes.Build(), Material.Glossy);
    }
}
