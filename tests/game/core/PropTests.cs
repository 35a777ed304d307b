using Velmara.Content;
using static Velmara.Content.Explosives;
using static Velmara.Content.People;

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
