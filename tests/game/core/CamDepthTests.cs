/*
 * Checks on a stepped engine that a camera gets a depth texture only when its owner carries
 * CamDepth. The flag is still false right after Add, so Step has to run before the composed list
 * is compared.
 */
namespace Velmara.Game.Tests;

public sealed class CamDepthTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Only_the_camera_that_carries_one_is_drawn_with_a_depth_texture()
    {
        var plain = Scene.Create("Plain").Add(new Camera());
        var asking = Scene.Create("Asking").Add(new Camera { Order = 1, Backdrop = Backdrop.None });
        asking.Owner.Add<CamDepth>();
        Assert.False(asking.HasDepthTexture);

        engine.Step();

        Assert.Equal(
            [(plain, false), (asking, true)],
            Picture.Compose().ToArray().Select(list => (list.Camera, list.Camera.HasDepthTexture))
        );
    }
}
