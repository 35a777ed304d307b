/*
 * Checks the camera's conversions between world points, pixels and rays, in both projections.
 */
namespace Velmara.Engine.Tests;

public sealed class CameraTests
{
    [Fact]
    public void Looking_along_z_puts_x_on_the_right_and_y_at_the_top()
    {
        var camera = new SceneObject().Add(new Camera { FieldOfView = 90 });

        // At 90 degrees the half height at depth 10 is 10, and the half width is that times the
        // aspect, so this point lands on the display's far corner.
        var corner = camera.WorldToScreen(new(10 * Display.Aspect, 10, 10));

        Assert.Equal(0, Vector3.Distance(new(Display.Size, 10), corner), 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ray_and_the_point_under_a_pixel_lead_back_to_what_shows_there(bool isOrthographic)
    {
        var camera = new SceneObject { LocalScale = new(3) }.Add(new Camera { IsOrthographic = isOrthographic });
        camera.Owner.SetPose(new(1, 5, -2), Quaternion.FromEuler(15, 40, 5));
        var target = new Vector3(12, 1, 14);

        var pixel = camera.WorldToScreen(target);
        var ray = camera.ScreenRay(pixel.XY);

        // The pixel keeps its depth as third value, which ScreenToWorld needs to get back to the
        // target.
        Assert.Equal(0, Vector3.Distance(target, camera.ScreenToWorld(pixel)), 3);
        Assert.Equal(0, Vector3.Distance(Vector3.Normalize(target - ray.Origin), ray.Direction), 3);
    }
}
