/*
 * Runs small physics scenes and checks where bodies come to rest, when they sleep and wake, and
 * what survives a move or a restart. The static Playground import supplies the floor, blocks,
 * crates and comparisons. A test builds its scene, lets the engine run for a given time or until a
 * condition holds, changes something and runs on. The top of the floor is at height 0 and crates
 * are one unit wide unless told otherwise, so expected heights follow from counting halves and
 * wholes.
 */
using static Velmara.Engine.Tests.Playground;

namespace Velmara.Engine.Tests;

public sealed class BodyTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_stack_of_ten_crates_falls_asleep_where_it_was_built_and_stands_for_a_minute()
    {
        Floor();
        var stack = Stack(10);

        engine.Run(2);
        Assert.All(stack, crate => Assert.True(crate.IsAsleep));
        engine.Run(60);

        // Ten unit crates on a floor at 0 put the centre of the top one at 9.5, so the tolerance
        // is all the sinking and drift allowed in the whole stack.
        AssertNear(new(0, 9.5f, 0), stack[^1].Position, within: 0.03f);
    }

    [Fact]
    public void A_top_heavy_pile_stands_exactly_as_built_until_it_is_pushed()
    {
        var segment = Scene.Create("Segment");
        Floor(segment);
        var post = Block(new(0, 1, 0), new(0.2f, 2, 0.2f), segment).Add<Body>();
        // The load's centre is 0.05 off the post's axis, within its half width of 0.1. It
        // balances, but at 50 times the mass of an ordinary crate a small error in the contacts
        // would tip it.
        var load = Crate(new(0.05f, 2.5f, 0), segment);
        load.Mass = 50;
        engine.Step();
        // Moving the parent carries floor, post and load along together. A step has run before, so
        // this moves bodies that are already being simulated.
        segment.Position = new(0, 0, 50);
        engine.Run(3);
        AssertNear(new(0.05f, 2.5f, 50), load.Position, within: 0.001f);

        post.AddImpulse(new(30, 0, 0));
        engine.Run(3);

        Assert.True(load.Position.Y < 1);
    }

    [Theory]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    [InlineData("moved")]
    [InlineData("set free")]
    [InlineData("without collider")]
    public void A_sleeping_load_falls_when_its_support_is(string fate)
    {
        Floor();
        var support = Block(new(0, 4, 0), Vector3.One);
        var body = fate == "set free" ? support.Add(new Body { IsKinematic = true }) : null;
        Crate(new(0, 5, 0));
        // The top crate touches only the crate below it and not the support, so waking has to
        // spread through the pile.
        var top = Crate(new(0, 6, 0));
        engine.RunUntil(() => top.IsAsleep, 3);

        Action change = fate switch
        {
            "deactivated" => () => support.IsActive = false,
            "destroyed" => support.Destroy,
            "moved" => () => support.Position += new Vector3(9, 0, 0),
            "set free" => () => body!.IsKinematic = false,
            _ => () => support.Require<Collider>().Enabled = false,
        };
        change();
        engine.Run(2);

        // A support set free lands on the floor itself, which leaves the top crate at 2.5. In the
        // other cases two crates remain and it ends near 1.5. A pile that slept on would still be
        // at 6.
        Assert.InRange(top.Position.Y, 0, 2.6f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(300)]
    public void A_fast_splinter_does_not_pass_through_a_thin_floor(float speed)
    {
        Block(default, new(100, 0.05f, 100));
        var splinter = Crate(new(0, 3, 0), size: 0.1f);

        // At 60 steps a second a speed of 300 covers 5 units in a step, and a speed of 20 a third
        // of a unit. Both exceed the floor's 0.05, so a test of the end positions alone would miss
        // the hit.
        splinter.Velocity = new(0, -speed, 0);
        splinter.AngularVelocity = new(3, 2, 5);
        engine.Run(1);

        Assert.True(splinter.Position.Y > 0, $"It is at {splinter.Position}.");
    }

    [Fact]
    public void A_scaled_compound_body_rests_on_its_colliders_and_leaves_with_its_segment()
    {
        var segment = Scene.Create("Segment");
        Floor(segment);
        var table = Scene.Create("Table", segment).Add<Body>();
        Block(new(-1, -1, 0), Vector3.One, table.Owner);
        Block(new(1, -1, 0), Vector3.One, table.Owner);
        table.Owner.LocalScale = new(2);
        table.Position = new(0, 3.2f, 0);
        // At scale 2 the blocks hang 2 below the table's origin and reach 1 further, so it rests
        // at height 3. It starts at 3.2, and the height condition keeps a body that has not
        // dropped yet from counting as settled.
        engine.RunUntil(() => table.IsAsleep && table.Position.Y < 3.1f, 3);

        segment.Position = new(0, 0, 50);
        engine.Run(2);

        AssertNear(new(0, 3, 50), table.Position);
    }

    [Fact]
    public void A_walker_moved_by_hand_stays_upright_and_falls_off_the_edge()
    {
        Block(new(0, -0.5f, 0), new(4, 1, 4));
        var walker = Scene.Create("Walker");
        // The capsule's centre is one unit above the walker's origin, which puts the origin at its
        // feet, so standing on the block means a height of 0.
        walker.Add(new CapsuleCollider { Centre = Vector3.UnitY, Radius = 0.3f });
        walker.Add(new Body { FreezesRotation = true });

        Walk(walker, frames: 90);
        AssertNear(new(1.5f, 0, 0), walker.Position);
        // The block ends at x = 2. The first 90 frames lead to 1.5, still on it, and 150 more to
        // 4, well past the edge.
        Walk(walker, frames: 150);

        Assert.True(walker.Position.Y < -3);
        AssertNear(Vector3.UnitY, walker.Up);
    }

    [Fact]
    public void A_kinematic_platform_carries_its_load()
    {
        var platform = Block(default, new(3, 1, 3)).Add(new Body { IsKinematic = true });
        var load = Crate(Vector3.UnitY);
        engine.Run(1);

        Walk(platform.Owner, frames: 180);
        engine.RunUntil(() => load.IsAsleep, 3);

        // 180 frames of a 60th of a unit make 3. The tolerance leaves room for a little slip at
        // the start and the stop.
        AssertNear(new(3, 1, 0), load.Position, within: 0.15f);
    }

    /// <summary>
    /// A kinematic carrier sinks a little with its load, standing on it or hanging from it by a hinge, and both are put
    /// back where they began, the hinge taking a new grip, as a restart does: neither travels there, and the load lies still.
    /// </summary>
    [Theory]
    [InlineData("standing", 0.05f)]
    [InlineData("standing", 0.45f)]
    [InlineData("hanging", 0.05f)]
    [InlineData("hanging", 0.2f)]
    [InlineData("hanging", 0.45f)]
    public void A_kinematic_carrier_put_back_with_its_load_does_not_fling_it(string load, float sunk)
    {
        const float StillSpeed = 0.2f;
        const float SinkingSpeed = 0.5f;
        const int WatchedFrames = 30;
        var carrier = Block(new(0, 3, 0), Vector3.One).Add(new Body { IsKinematic = true });
        var deck = Crate(load == "standing" ? new(0, 4, 0) : new(0, 2, 0));
        // One unit above the deck's centre at height 2 is the carrier's centre at 3, so the hinge
        // sits there.
        var hinge =
            load == "hanging"
                ? deck.Owner.Add(new HingeJoint { ConnectedBody = carrier, Anchor = Vector3.UnitY })
                : null;
        Body[] bodies = [carrier, deck];
        var starts = bodies.Select(body => body.Position).ToList();
        engine.Run(1);
        // Sinking 0.05 at 0.5 a second takes about 6 frames and 0.45 about 54. The cast may drop a
        // frame, but the distance is divided by the same count, so the carrier still sinks by the
        // full amount.
        var frames = (int)(sunk / SinkingSpeed / Clock.PhysicsStep);
        for (var i = 0; i < frames; i++)
        {
            carrier.Owner.Position += Vector3.Down * (sunk / frames);
            engine.Step();
        }

        // The hinge lets go before either body moves and grips again once both are back. Were it
        // kept, it would be stretched while only one of them had been moved. With a standing load
        // there is no hinge and both assignments do nothing.
        hinge?.ConnectedBody = null;
        foreach (var (body, start) in bodies.Zip(starts))
        {
            body.Owner.Position = start;
            body.Place();
        }
        hinge?.ConnectedBody = carrier;
        var fastest = 0f;
        for (var i = 0; i < WatchedFrames; i++)
        {
            engine.Step();
            // The peak over half a second is kept because a kick could die down before the
            // position is checked at the end.
            fastest = MathF.Max(fastest, deck.Velocity.Length());
        }

        Assert.InRange(fastest, 0, StillSpeed);
        AssertNear(starts[1], deck.Position);
    }

    /// <summary>
    /// A top-heavy pile asleep is put a little way off, as a restart puts back what a shot nudged: it stands there exactly
    /// as built, as it did at first, rather than sway.
    /// </summary>
    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.1f)]
    [InlineData(1)]
    public void A_top_heavy_pile_put_a_little_way_off_stands_there_as_built(float shift)
    {
        Floor();
        var post = Block(new(0, 1, 0), new(0.2f, 2, 0.2f)).Add<Body>();
        var load = Crate(new(0.05f, 2.5f, 0));
        load.Mass = 50;
        // Both must be asleep first, since the test is about moving a pile whose contacts have
        // settled.
        engine.RunUntil(() => load.IsAsleep && post.IsAsleep, 3);
        foreach (var body in new[] { post, load })
        {
            body.Position += new Vector3(shift, 0, 0);
            body.Place();
        }
        // Taken before the next step, so it is the place asked for and not one the simulation has
        // adjusted. The tolerance is a tenth of the smallest shift, so a pile that slid back to
        // its old place would fail too.
        var placed = load.Position;
        engine.Run(3);

        AssertNear(placed, load.Position, within: 0.001f);
    }

    /// <summary>
    /// A plank asleep on a firm block and a pinned one is put back where it lies, as a restart does, and later the pinned
    /// block is shot away: the plank tips off the firm one, as it does when nothing was put back.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sleeper_put_back_where_it_lies_still_falls_when_its_support_goes(bool isPutBack)
    {
        Floor();
        Block(new(-2, 0.5f, 0), Vector3.One);
        var support = Block(new(0.5f, 0.5f, 0), Vector3.One).Add(new Body { IsKinematic = true });
        // The plank reaches from x = -2 to 2 with its centre at 0, between the two blocks. Once
        // the pinned one is gone, the firm one holds it only as far as x = -1.5, so its weight
        // lies beyond the edge and it has to tip.
        var plank = Block(new(0, 1.1f, 0), new(4, 0.2f, 1)).Add<Body>();
        engine.RunUntil(() => plank.IsAsleep, 3);
        var start = plank.Position;
        if (isPutBack)
        {
            foreach (var body in new[] { plank, support })
            {
                // Not idle: the value goes through the property's setter, as it does when a
                // restart writes back a position that has not changed.
                body.Position = body.Position;
                body.Place();
            }
            engine.Run(1);
        }

        support.Owner.IsActive = false;
        engine.Run(2);

        Assert.True(plank.Position.Y < start.Y - 0.2f, $"The plank is at {plank.Position}, from {start}.");
    }

    [Fact]
    public void An_explosion_pushes_outwards_and_fades_with_distance()
    {
        Body[] crates = [Crate(new(1.5f, 0, 0)), Crate(new(-3.5f, 0, 0)), Crate(new(0, 0, 6))];

        foreach (var crate in crates)
            crate.AddExplosionImpulse(8, default, radius: 4);

        // The distance counts to the nearest face, half a unit before the centre. The first crate
        // is 1 away and gets 8 x (1 - 1/4) = 6, the second is 3 away and gets 2, the third lies
        // beyond the radius. No step has run, so these are the bare impulses.
        AssertNear(new(6, 0, 0), crates[0].Velocity);
        AssertNear(new(-2, 0, 0), crates[1].Velocity);
        AssertNear(default, crates[2].Velocity);
    }

    [Fact]
    public void Ignored_layers_and_pairs_pass_through_each_other()
    {
        var floor = Floor();
        var (ghost, stranger, ordinary) = (Crate(new(0, 1, 0)), Crate(new(3, 1, 0)), Crate(new(6, 1, 0)));
        ghost.Owner.Layer = 9;

        Physics.IgnoreLayers(9, floor.Layer);
        // The ghost is let through by its layer, the stranger by this one pair of colliders. The
        // ordinary crate shows that the floor still holds the rest.
        Physics.IgnoreContacts(floor.Require<Collider>(), stranger.Owner.Require<Collider>());
        engine.Run(1.5f);

        Assert.True(ghost.Position.Y < -2 && stranger.Position.Y < -2);
        AssertNear(new(6, 0.5f, 0), ordinary.Position);
    }

    [Fact]
    public void The_same_shove_gives_the_same_wreck_twice()
    {
        var first = Wreck();
        engine.Restart();

        // The positions are compared exactly, without a tolerance, so the slightest difference in
        // the order or the rounding of the simulation shows.
        Assert.Equal(first, Wreck());

        Vector3[] Wreck()
        {
            Floor();
            var stack = Stack(8);
            var limbs = Template
                .Instantiate(Ragdoll(), new Vector3(0, 8, 0), Quaternion.Identity)
                .GetAllInChildren<Body>();
            // The push lands near the top of the third crate and off its middle, so it spins as
            // well as slides and the stack breaks up in an irregular way.
            stack[2].AddImpulseAtPoint(new(20, 0, 3), new(0, 2.9f, 0.3f));
            engine.Run(5);
            return [.. stack.Concat(limbs).Select(body => body.Position)];
        }
    }

    /// <summary>
    /// Moves the object one unit a second along x, with one step after each move. Adding to the
    /// current position keeps the height that physics has given it, so a walker can still fall.
    /// </summary>
    void Walk(SceneObject walker, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            walker.Position += Vector3.UnitX * Clock.PhysicsStep;
            engine.Step();
        }
    }
}
