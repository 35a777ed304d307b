using Velmara.Content;
using static Velmara.Content.Buildings;
using static Velmara.Content.Cargo;
using static Velmara.Content.Downtown;
using static Velmara.Content.Explosives;
using static Velmara.Content.Harbour;
using static Velmara.Content.People;
using static Velmara.Content.Rigging;
using static Velmara.Content.Structures;

namespace Velmara.Game.Tests;

public sealed class PropTests
{
    [Fact]
    public void Barrels_set_each_other_off_and_a_restart_lets_them_do_it_again()
    {
        // Only the last barrel reaches the first enemy, and none the second.
        using var range = new ShootingRange(() =>
            [
                [Barrel((-6, 0)), Barrel((-3.5, 0)), Barrel((-1, 0)), Enemy((1, 0)), Enemy((7, 9))],
            ]
        );
        var victim = range.Enemy;
        var first = range.Level.Owner.GetInChildren<ExplosionController>()!.Owner.Require<HitController>();

        for (var attempt = 0; attempt < 2; attempt++)
        {
            Assert.Equal((false, "2"), (victim.IsKilled, range.Hud.killCountText.Text));
            first.Hit(new HitController.Directional(first.Owner.Position, Vector3.Forward, force: 10, damage: 0));
            Assert.Equal((true, "1"), (victim.IsKilled, range.Hud.killCountText.Text));

            range.Engine.Run(2);
            range.Game.Press(range.Hud.restartButton);
            range.Engine.Run(1);
        }
    }

    /// <summary>
    /// A bomb carrier dropped from a hoverpad dies in the fall, and the bomb that falls with him goes off beside the man
    /// below; his own blast takes him too, and a restart gives him his bomb back.
    /// </summary>
    [Fact]
    public void A_bomb_carrier_who_falls_to_his_death_sets_his_bomb_off_again_after_a_restart()
    {
        const float FallSeconds = 4;
        using var range = new ShootingRange(() =>
            [
                [Hoverpad((0, 5, 0), drop: 1).Carrying(Bomber()), Enemy((1.5, 0)), Enemy((7, 9))],
            ]
        );
        var people = range.Level.ActiveSegment.Owner.GetAllInChildren<Character>();
        var (carrier, below) = (
            people.OfType<CharacterWithBomb>().Single(),
            people.Single(person => person.Owner.Position.X == 1.5f)
        );
        var pad = range.Level.Owner.GetAllInChildren<HitController>().Single(hit => hit.Owner.Name == "Hoverpad");

        for (var attempt = 0; attempt < 2; attempt++)
        {
            range.AwaitSegment(0);
            pad.Hit(new HitController.Directional(pad.Owner.Position, Vector3.Forward, force: 10, damage: 0));
            range.Engine.Run(FallSeconds);

            Assert.Equal((attempt, true, true), (attempt, carrier.IsKilled, below.IsKilled));
            range.Game.Press(range.Hud.restartButton);
        }
    }

    /// <summary>Where the hips of a blast victim go: up, the less the farther from the blast, a few metres across, then still.</summary>
    [Theory]
    [InlineData("barrel", 1.0, 0.8)]
    [InlineData("barrel", 2.0, 0.4)]
    [InlineData("barrel", 2.8, 0.25)]
    [InlineData("tank", 4.0, 0.15)]
    public void A_blast_throws_its_victim_up_and_he_comes_to_rest_close_by(
        string blast,
        double distance,
        float leastRise
    )
    {
        const float FarthestTravel = 6;
        const float SecondsToRest = 6;
        using var range = new ShootingRange(() =>
            [
                [blast == "tank" ? GasTank((0, 0)) : Barrel((0, 0)), Enemy((distance, 0)), Enemy((7, 9))],
            ]
        );
        var victim = range.Enemy;
        var explosive = range.Level.Owner.GetInChildren<ExplosionController>()!.Owner.Require<HitController>();
        explosive.Hit(new HitController.Directional(explosive.Owner.Position, Vector3.Forward, force: 10, damage: 0));
        range.Engine.Step();
        var hips = victim.Owner.GetAllInChildren<Body>().Single(body => body.Owner.Name == "Hips");
        var start = hips.Position;
        var (rise, travel) = (0f, 0f);
        for (var frame = (int)(SecondsToRest / range.Engine.Time.FrameLength.TotalSeconds); frame > 0; frame--)
        {
            range.Engine.Step();
            rise = MathF.Max(rise, hips.Position.Y - start.Y);
            travel = MathF.Max(travel, Vector3.Distance(hips.Position with { Y = 0 }, start with { Y = 0 }));
        }

        Assert.True(victim.IsKilled);
        Assert.InRange(rise, leastRise, float.MaxValue);
        Assert.InRange(travel, 0, FarthestTravel);
        Assert.True(hips.IsAsleep, $"still moving at {hips.Velocity.Length()} m/s");
    }

    /// <summary>
    /// The decks' outer ends rest on the jetties, so each swings down about its jetty and meets the ground at a slant;
    /// the one who stands nearest a jetty rides his deck all the way down.
    /// </summary>
    [Fact]
    public void Everyone_on_a_bridge_that_gives_way_dies_in_the_fall()
    {
        using var range = new ShootingRange(() =>
            [
                [
                    Jetty((-6.1, 1), width: 6, height: 4),
                    Jetty((6.1, 1), width: 6, height: 4),
                    Bridge((0, 1), span: 6.8, height: 4).Carrying(Enemy((-1.2, 0)), Enemy((0.8, 0)), Enemy((1.8, 0.2))),
                    Enemy((7, 9)),
                ],
            ]
        );
        var riders = range
            .Level.Owner.GetAllInChildren<Character>()
            .Where(person => person.Owner.Position.Y > 1)
            .ToList();
        var leg = range.Level.Owner.GetAllInChildren<BreakableController>().Single().Owner.Require<HitController>();
        range.Engine.Run(1);

        leg.Hit(new HitController.Directional(leg.Owner.Position + Vector3.Up, Vector3.Forward, force: 10, damage: 1));
        range.Engine.Run(3);

        Assert.Equal([true, true, true], riders.Select(rider => rider.IsKilled));
    }

    /// <summary>He teleports in six metres up and lands hard: one knock, which a boss survives.</summary>
    [Fact]
    public void A_boss_who_lands_hard_takes_one_knock()
    {
        using var range = new ShootingRange(
            () =>
                [
                    [Boss((0, 6, 0))],
                ],
            bossHits: [3]
        );
        var full = range.Boss.Hp;
        range.Engine.Run(3);

        var knock = Data.Characters.BossDefaultDamageMultiplier * Data.BulletFlight.BulletDamage;
        Assert.Equal((false, full - knock), (range.Boss.IsKilled, range.Boss.Hp));
    }

    /// <summary>
    /// A container comes down on him from high enough to knock him. It is a knock like any other, and a boss survives
    /// one; those it kills, it flattens.
    /// </summary>
    [Fact]
    public void A_container_that_comes_down_on_a_boss_deals_him_one_knock()
    {
        using var range = new ShootingRange(
            () =>
                [
                    [Boss((0, 0)), Hanging(LooseContainer((0, 9, 0), Color.White), rope: 2)],
                ],
            bossHits: [3]
        );
        range.Engine.Run(1);
        var full = range.Boss.Hp;
        var rope = range.Level.Owner.GetInChildren<DisappearController>()!.Owner.Require<HitController>();
        rope.Hit(new HitController.Directional(rope.Owner.Position, Vector3.Forward, force: 10, damage: 0));
        range.Engine.Run(3);

        var knock = Data.Characters.BossDefaultDamageMultiplier * Data.BulletFlight.BulletDamage;
        Assert.Equal((false, full - knock), (range.Boss.IsKilled, range.Boss.Hp));
    }

    /// <summary>He dies in his fall with an arm flung out into the other deck, which would hold that arm fast.</summary>
    [Fact]
    public void A_body_whose_arm_dies_inside_a_plank_comes_to_rest_all_the_same()
    {
        const float SecondsToRest = 5;
        using var range = new ShootingRange(() =>
            [
                [
                    Block((-5.6, 1), 4.4, 2, Color.White),
                    Block((5.6, 1), 4.4, 2, Color.White),
                    Taxi((1.4, 6)).Turned(90),
                    Bridge((0, 1), span: 7.4, height: 5.6).Carrying(Enemy((-1.6, 0))),
                    Enemy((7, 9)),
                ],
            ]
        );
        var victim = range.Enemy;
        var leg = range.Level.Owner.GetAllInChildren<BreakableController>().Single().Owner.Require<HitController>();
        range.Engine.Run(1);

        leg.Hit(new HitController.Directional(leg.Owner.Position + Vector3.Up, Vector3.Forward, force: 10, damage: 1));
        range.Engine.RunUntil(() => victim.IsKilled, seconds: 3);
        range.Engine.Run(SecondsToRest);

        var limbs = victim
            .CharacterRagdollController.Owner.GetAllInChildren<Body>()
            .Where(body => body.IsActiveAndEnabled);
        Assert.All(limbs, limb => Assert.True(limb.IsAsleep, $"{limb.Owner.Name} at {limb.Velocity.Length()} m/s"));
    }

    [Fact]
    public void Objects_joined_in_a_ring_are_each_reset_once()
    {
        using var range = new ShootingRange(() =>
        {
            Piece[] ring = [Barrel((-2, 0)), Barrel((0, 0)), Barrel((2, 0))];
            foreach (var (index, link) in ring.Index())
                link.Body!.Owner.Add(new FixedJoint { ConnectedBody = ring[(index + 1) % ring.Length].Body });
            return
            [
                [.. ring, Enemy((7, 9))],
            ];
        });
        var barrels = range.Level.Owner.GetAllInChildren<DestroyableLevelObject>();
        var resets = new List<LevelObject>();
        barrels.ForEach(barrel => barrel.OnReset += resets.Add);

        barrels[0].ResetState();

        Assert.Equal([1, 1, 1], barrels.Select(barrel => resets.Count(reset => reset == barrel)));
        Assert.All(barrels, barrel => Assert.NotNull(barrel.Owner.GetInChildren<Joint>()!.ConnectedBody));
    }
}
