using static Velmara.Engine.Tests.Playground;

namespace Velmara.Engine.Tests;

public sealed class JointTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(10, 0)]
    [InlineData(10, 70)]
    [InlineData(25, 200)]
    public void A_ragdoll_pushed_during_a_pause_flies_on_resume_and_comes_to_rest_in_one_piece(float impulse, float yaw)
    {
        Floor();
        Physics.IsSimulating = false;
        var limbs = Template
            .Instantiate(Ragdoll(), Vector3.Zero, Quaternion.FromEuler(0, yaw, 0))
            .GetAllInChildren<Body>();
        var sockets = limbs.Skip(1).ToDictionary(limb => limb.Owner, limb => limb.Owner.LocalPosition);
        var hit = new Vector3(0.05f, 1.3f, -0.2f);

        foreach (var limb in limbs.Where(limb => Vector3.Distance(limb.Position, hit) < 0.8f))
            limb.AddImpulseAtPoint(new(0, 0, impulse), hit);
        engine.Run(1);
        Assert.Equal(0, limbs[0].Position.Z);

        Physics.IsSimulating = true;
        var widestGap = 0f;
        engine.RunUntil(
            () =>
            {
                widestGap = MathF.Max(
                    widestGap,
                    sockets.Max(socket => Vector3.Distance(socket.Key.LocalPosition, socket.Value))
                );
                return limbs.All(limb => limb.IsAsleep);
            },
            seconds: 6
        );

        Assert.InRange(widestGap, 0, 0.08f);
        Assert.True(limbs[0].Position.Z > 1, $"It only reached {limbs[0].Position}.");
        Assert.All(limbs, limb => Assert.InRange(limb.Position.Y, 0, 0.7f));
    }

    [Fact]
    public void A_hinge_keeps_its_limits_from_the_rest_pose_when_it_is_connected_again()
    {
        var post = Block(default, new(0.2f)).Add(new Body { IsKinematic = true });
        var arm = Block(new(0, 0, 1), new(0.2f, 0.2f, 2)).Add<Body>();
        var hinge = arm.Owner.Add(
            new HingeJoint
            {
                ConnectedBody = post,
                Anchor = -Vector3.UnitZ,
                MinAngle = 0,
                MaxAngle = 30,
            }
        );
        engine.Run(2);

        hinge.ConnectedBody = null;
        hinge.ConnectedBody = post;
        engine.Run(2);

        AssertNear(new(0, -0.5f, 0.866f), arm.Position, within: 0.04f);
    }

    [Fact]
    public void A_welded_load_follows_its_carrier_and_drops_when_the_joint_is_destroyed()
    {
        var carrier = Block(new(0, 9, 0), Vector3.One).Add(new Body { IsKinematic = true });
        var load = Crate(new(0, -2, 0), carrier.Owner);
        var weld = carrier.Owner.Add(new FixedJoint { ConnectedBody = load });
        carrier.Position = new(5, 20, 0);
        for (var i = 0; i < 30; i++)
        {
            carrier.Position -= new Vector3(0, 0.3f, 0);
            engine.Step();
            AssertNear(new(0, -2, 0), load.Owner.LocalPosition, within: 0.05f);
        }
        engine.RunUntil(() => load.IsAsleep, 3);

        weld.Destroy();
        engine.Run(1);

        Assert.True(load.Owner.LocalPosition.Y < -5);
    }

    [Fact]
    public void A_rope_holds_its_load_after_the_segment_moved_and_lets_go_with_its_hook()
    {
        var template = new SceneObject("Crane");
        var hook = Crate(new(0, 8, 0), template);
        hook.Owner.Add(new RopeJoint { ConnectedAnchor = new(0, 10, 0) });
        Crate(new(0, 6, 0), template).Owner.Add(new RopeJoint { ConnectedBody = hook, Length = 3 });
        var crane = Template.Instantiate(template);
        var load = crane.Children[1].Require<Body>();
        engine.Step();

        crane.Position = new(50, 0, 0);
        engine.Run(1);
        engine.RunUntil(() => load.IsAsleep, 3);
        AssertNear(new(50, 5, 0), load.Position);

        crane.Children[0].IsActive = false;
        engine.Run(1);
        Assert.True(load.Position.Y < 1);
    }

    [Fact]
    public void Joints_that_cannot_all_hold_do_not_throw_their_bodies_out_of_the_world()
    {
        Floor();
        var limbs = Template.Instantiate(Ragdoll()).GetAllInChildren<Body>();
        engine.Step();

        foreach (var pinned in limbs.Where((_, index) => index % 2 == 0))
        {
            pinned.IsKinematic = true;
            pinned.Owner.SetPose(Chance.Dice.InSphere * 8, Chance.Dice.Rotation);
        }
        engine.Run(5);

        Assert.All(limbs, limb => Assert.True(limb.Position.Length() < 1000, $"It is at {limb.Position}."));
    }

    [Fact]
    public void A_balloon_rises_to_the_end_of_its_string()
    {
        var balloon = Crate(Vector3.UnitY);
        balloon.GravityScale = -0.5f;
        balloon.Owner.Add(new RopeJoint { Length = 3 });

        engine.Run(3);

        AssertNear(new(0, 3, 0), balloon.Position);
        Assert.True(balloon.IsAsleep);
    }
}
