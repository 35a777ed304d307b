using static Velmara.Engine.Tests.Playground;

namespace Velmara.Engine.Tests;

public sealed class CastTests : IDisposable
{
    static readonly Ray Ahead = new(default, Vector3.UnitZ);

    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData("box", 79)]
    [InlineData("sphere", 79)]
    [InlineData("capsule", 78)]
    [InlineData("convex", 77)]
    public void A_ray_meets_each_shape_where_it_has_just_been_moved_and_scaled(string shape, float distance)
    {
        var target = Template.Instantiate(Shaped(shape));
        engine.Step();
        Physics.IsSimulating = false;

        target.Position = new(0, 0, 80);
        target.LocalScale = new(2);

        Assert.True(Physics.CastRay(Ahead, out var hit));
        AssertNear(new(0, 0, distance), hit.Point, within: 0.005f);
        Assert.True(hit.Normal.Z < -0.3f);
        AssertNear(hit.Point, hit.Collider.ClosestPoint(default), within: 0.02f);
        Assert.False(Physics.CastRay(new Ray(new(1.1f, 0, 0), Vector3.UnitZ), out _));
    }

    [Fact]
    public void A_full_buffer_keeps_the_nearest_hits_in_order_with_triggers_but_without_masked_layers()
    {
        var blocks = new[] { 9, 3, 0, 12, 5, 7, -4 }.ToDictionary(z => z, z => Block(new(0, 0, z), Vector3.One));
        blocks[3].Require<Collider>().IsTrigger = true;
        blocks[5].Layer = 2;
        var hits = new RayHit[3];

        var count = Physics.CastRay(Ahead, hits, layerMask: ~(1 << 2));

        Assert.Equal([blocks[3], blocks[7], blocks[9]], hits.Take(count).Select(hit => hit.Collider.Owner));
    }

    [Fact]
    public void A_sphere_finds_what_it_overlaps_and_what_it_runs_into()
    {
        var around = Block(default, Vector3.One);
        var beside = Crate(new(2.4f, 0, 0));
        Block(new(2.1f, 2.1f, -1.5f), Vector3.One);
        Block(new(1, 0, 10), Vector3.One);
        var hits = new RayHit[8];

        Assert.Equal(2, Physics.CastSphere(default, 2, Vector3.UnitY, hits, maxDistance: 0));
        Assert.Equal((around, beside), (hits[0].Collider.Owner, hits[1].Body));

        Assert.Equal(3, Physics.CastSphere(default, 2, Vector3.UnitZ, hits));
        Assert.Equal(9.5f - MathF.Sqrt(3.75f), hits[2].Distance, 0.01f);
    }

    static SceneObject Shaped(string shape)
    {
        Collider collider = shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider { Axis = Vector3.UnitZ },
            _ => new ConvexCollider
            {
                Points = [new(0, 0, -1.5f), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0), new(0, -0.5f, 0)],
            },
        };
        return new SceneObject().Add(collider).Owner;
    }
}
