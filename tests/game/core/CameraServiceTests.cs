/*
 * Checks camera geometry and screen fading through the services of a running game. The geometry
 * tests pass a hand-built pose to Services.Camera, so their results depend on that pose and the
 * depth, not on a scene camera. The fade test instead advances engine time between calls and
 * watches the order in which callbacks run.
 */
namespace Velmara.Game.Tests;

public sealed class CameraServiceTests : IDisposable
{
    readonly RunningGame game = new();

    public void Dispose() => game.Dispose();

    static CameraService.CameraStatePosition Pose(Vector3 forward, Vector3 up, Vector3 right, float aspect) =>
        new()
        {
            position = Vector3.Zero,
            forward = forward,
            up = up,
            right = right,
            fieldOfView = 60,
            aspect = aspect,
        };

    /// <summary>
    /// With a 60 degree vertical field of view, half the height at depth 10 is 10 * tan(30°) =
    /// 5.774. Viewport 0.25 therefore gives (0.25 - 0.5) * 2 * 5.774 = -2.887, and aspect 2 doubles
    /// the half width to 11.547.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 0.5f, 0, 0)]
    [InlineData(1, 0, 0, -5.774f, -5.774f)]
    [InlineData(1, 1, 0.25f, 5.774f, -2.887f)]
    [InlineData(2, 0, 1, -11.547f, 5.774f)]
    public void A_viewport_point_lands_on_the_plane_at_its_depth(
        float aspect,
        float viewportX,
        float viewportY,
        float x,
        float y
    )
    {
        var pose = Pose(Vector3.Forward, Vector3.Up, Vector3.Right, aspect);

        var point = Services.Camera.GetPointPositionOnPlaneByZDepth(pose, new Vector2(viewportX, viewportY), 10);

        Assert.Equal(new Vector3(x, y, 10), point, Near);
    }

    [Fact]
    public void The_edges_at_a_depth_are_the_middles_of_the_sides_of_the_view()
    {
        Services.Camera.GetFrustumEdges(Pose(Vector3.Forward, Vector3.Up, Vector3.Right, 1), 10, out var edges);
        // At depth 0 the view shrinks to the camera's own position, here the origin.
        Services.Camera.GetFrustumEdges(Pose(Vector3.Forward, Vector3.Up, Vector3.Right, 1), 0, out var flat);

        Assert.Equal(
            [new(-5.774f, 0, 10), new(5.774f, 0, 10), new(0, 5.774f, 10), new(0, -5.774f, 10), Vector3.Zero],
            new[] { edges.leftEdge, edges.rightEdge, edges.upEdge, edges.downEdge, flat.downEdge },
            Near
        );
    }

    [Fact]
    public void A_second_fade_while_the_first_darkens_runs_the_first_callback_at_once()
    {
        var calls = new List<string>();
        GameManager.Instance.FadeWithAction(() => calls.Add("first"));
        // Must stay shorter than the darkening, or the first callback would already have run by
        // itself.
        game.Engine.Run(0.1f);
        GameManager.Instance.FadeWithAction(() => calls.Add("second"));
        Assert.Equal(["first"], calls);

        game.Engine.Run(1);
        Assert.Equal(["first", "second"], calls);
        Assert.Equal(0, GameManager.Instance.FadeState!.fadeImage.Alpha, 3);
    }

    /// <summary>
    /// The tolerance absorbs expected values rounded to three decimals. The constant hash keeps the
    /// comparer's contract, since vectors counted as equal may differ in their bits.
    /// </summary>
    static readonly IEqualityComparer<Vector3> Near = EqualityComparer<Vector3>.Create(
        (a, b) => Vector3.Distance(a, b) < 0.01f,
        _ => 0
    );
}
