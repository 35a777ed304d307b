using static Velmara.Content.Breakables;
using static Velmara.Content.Buildings;
using static Velmara.Content.Desert;
using static Velmara.Content.Explosives;
using static Velmara.Content.Frontier;
using static Velmara.Content.Harbour;
using static Velmara.Content.MiningGear;
using static Velmara.Content.Nature;
using static Velmara.Content.Paint;
using static Velmara.Content.People;
using static Velmara.Content.Rigging;
using static Velmara.Content.Street;
using static Velmara.Content.Structures;
using static Velmara.Content.Vehicles;

namespace Velmara.Content;

// Levels 26 to 30.
static partial class Group3
{
    // The tank is walled in, but a trail of leaking barrels leads to it.
    static Segment Oilfield() =>
        new(distance: 23, height: 5)
        {
            Patch((0, 2), 19, 13, Dust),
            Patch((-2, -1.4), 5, 2.4, Asphalt, layer: 2),
            Pumpjack((-4.4, 6.4)),
            Pumpjack((-0.6, 13)).Turned(180),
            Silo((6, 11), 6),
            Fence((4.4, -4), 5, DarkWood),
            Bones((-4.8, -4)),
            Barrel((-3.4, -1.6)).Intended(takes: 3),
            Barrel((-1.2, -0.2)),
            Barrel((0.4, 2)),
            Wall((3.4, 1.4), 4.2, 1.9, Clay),
            GasTank((3.2, 3)),
            Scaffold((3.4, 5.2), width: 5, color: Teal).Carrying(Enemy((-1.2, -0.3)), Enemy((1.2, -0.3))),
            Enemy((-5, 0)),
            Hoverpad((-2.4, 8, 3), drop: 1.4, seconds: 5).Carrying(Enemy()),
        };

    // One runs along the roof towards the charge on the strongroom door.
    static Segment TrainRobbery() =>
        new(distance: 23, height: 5.5)
        {
            Rails((0, 2)),
            Butte((-6, 12), 7, 7.4),
            WaterTower((4.6, 7), 5.4),
            Saguaro((-0.6, 9), 1.5),
            Rocks((-4.6, -3.6), 0.9, Sandstone),
            PricklyPear((3.8, -3.8)),
            Locomotive((5.8, 2)),
            Wagon((0.2, 2), Teal)
                .Carrying(
                    Dynamite((-1.9, -0.2)).Intended(crowd: 2, reach: 1.9),
                    Enemy((2, 0)).Patrolling(to: (-0.8, 0))
                ),
            Wagon((-5.2, 2), Mustard).Carrying(Enemy((1.9, 0))),
            Bomber((2, -1.4)).Intended(2, takes: 2),
            Enemy((3.6, -1)),
            Enemy((0.4, -1.2)),
        };

    // The gravedigger has struck more than he meant to; his blasting powder is still among the graves.
    static Segment BootHill() =>
        new(distance: 23, height: 5)
        {
            Patch((1, 3), 16, 11, Dust.Darker(0.08f)),
            Butte((4, 11), 9, 2.6).Carrying(Grave((-2.4, 0)), Grave((0, 0.4)), Saguaro((2.6, 0), 1.2)),
            Adobe((-5.4, 8), 4.4, 3.6, Plaster),
            Windpump((-2, 12)),
            Fence((5.6, -4.6), 3, DarkWood),
            Grave((-1.6, 6)),
            Grave((0.8, 6.6)),
            Grave((3.4, 6.4)),
            Grave((6, 6)),
            Grave((5.6, -1.4)),
            OreHeap((-5.6, -0.4)),
            Civilian((-4.2, -2.6)),
            Barrel((3.4, 1.4)).Intended(crowd: 4, reach: 4, takes: 4),
            Zombie((2.6, 3)).WalkingTo((-4.2, -2.6), 0.35),
            Zombie((4.2, 3.2)).WalkingTo((-4.2, -2.4), 0.35),
            Zombie((5.4, 1.6)).WalkingTo((-4.2, -2.8), 0.3),
            Zombie((-2.6, 4.4)).WalkingTo((-4.2, -2.6), 0.4),
            Zombie((6.6, 0.2)).WalkingTo((-4.2, -2.6), 0.35),
        };

    // A pack on the walkway is making for the balcony; take the walkway away. They shuffle from its far end, so that
    // the end which comes down is still under them when a player has had time to look and aim.
    static Segment GhostTown() =>
        new(distance: 22, height: 5)
        {
            Patch((0, 1), 19, 9, Dust.Darker(0.08f)),
            Storefront((-5.6, 12), Stone, height: 6.6),
            Storefront((0, 13), Plum.Lighter(0.2f), height: 7.6),
            Storefront((5.6, 12), Steel, height: 6.6).Tilted((0, 0, -3)),
            Trough((0.6, -4)),
            Jetty((4.4, 1), width: 6, height: 4.64, depth: 2).Carrying(Civilian((0.8, 0)), Lamp((2, 0.6))),
            Tower((-1.8, 1), width: 6.2, height: 4.4)
                .Intended(takes: 3)
                .Carrying(
                    Zombie((-1.6, 0)).WalkingTo((7, 0), 0.2),
                    Zombie((-2.4, 0.3)).WalkingTo((7, 0.2), 0.2),
                    Zombie((-3, -0.3)).WalkingTo((7, -0.2), 0.2)
                ),
            Civilian((4.6, -2.4)),
            Zombie((-4.6, -2)).WithKey().WalkingTo((4.6, -2.4), 0.45),
        };

    // Terrace above terrace, with a barrel on the lowest roof.
    static Segment Pueblo() =>
        new(distance: 23, height: 5.5)
        {
            Butte((1, 13.6), 15, 9.4),
            Adobe((-3.4, 9.6), 5, 8, Straw.Lighter(0.4f)).Carrying(Enemy((0.6, -1)).WithKey()),
            Adobe((3, 6.2), 6, 5.4, Plaster).Carrying(Enemy((-1, -1.1)), PricklyPear((2, -0.8))),
            Adobe((-3.6, 5.6), 5, 4.2, Coral),
            Adobe((2.4, 2.4), 6.4)
                .Carrying(Enemy((-2.2, -0.4)), Barrel((-0.4, 0.6)).Intended(takes: 4), Enemy((1.6, -0.6))),
            Saguaro((-6.8, 1)),
            Campfire((0.6, -3)),
            PricklyPear((4.4, -3.2)),
            Boards((-3.6, -0.6), width: 3.2),
            Enemy((-3.6, 0.6)),
        };

    // The canyon squeezes them into single file, below a lookout on each rim.
    static Segment SlotCanyon() =>
        new(distance: 19, height: 2.4)
        {
            Patch((0, 4), 4, 19, Dust),
            RockArch((0, 13.4)),
            Butte((-4.8, 1), 5, 4.2, depth: 5).Carrying(Enemy((1.5, -1.8)), Saguaro((-0.6, 0), 0.8)),
            Butte((5, 3), 5.4, 5.4, depth: 6).Carrying(Enemy((-1.6, -2.3))),
            Bones((-2.8, -4)),
            PricklyPear((3, -2.6)),
            Enemy((0, 0)).InLine().Intended(),
            Enemy((0.2, 1.4)).InLine(),
            Enemy((-0.2, 2.8)).InLine(),
        };

    // The charge meant for the cell wall, a tower guard pair, and a runner.
    static Segment Jailbreak() =>
        new(distance: 23, height: 5)
        {
            Patch((0, 2), 19, 12, Dust),
            Stockade((0, 7), 19, 3.6),
            Windpump((-5, 11), 8),
            Storefront((0.6, 12), Brick, height: 6.4),
            Trough((4.6, -4)),
            Bones((-4.8, -4.2)),
            Booth((-3.6, 2), width: 4.6, Stone)
                .With(
                    Boards((-1.2, -1.2), 1.6),
                    Enemy((-1.2, 0)),
                    Dynamite((0.2, -0.9)).Intended(takes: 2),
                    Enemy((1.4, 0.1))
                )
                .Carrying(Enemy((-1.6, 0.6))),
            Tower((4, 2.4), height: 4.6).Intended(2, takes: 2).Carrying(Enemy((-0.8, 0)), Enemy((0.5, 0))),
            Enemy((-2, -2.4)).Patrolling(to: (3, -2.4), speed: 1.8),
        };

    // Shoot down the flying bomber, and he does the rest.
    static Segment Oasis() =>
        new(distance: 22, height: 5)
        {
            Patch((0, 4), 18, 12, Leaf.Lighter(0.25f)),
            Pond((1, 5.4), 9, 5),
            CoconutPalm((-5.4, 7), 1.6),
            CoconutPalm((-2.6, 10), 1.3),
            CoconutPalm((6.4, 8), 1.7).Turned(180),
            Tent((2, 11), Plum),
            Tent((-6.4, 2), Plaster).Turned(-30),
            Bush((4.4, -3.6), blossom: Coral),
            Campfire((-3.6, -3.2)),
            Hoverpad((-1.4, 5.6, 0), drop: 1).Intended(takes: 4).Carrying(Bomber()),
            Enemy((-2.9, -0.4)),
            Enemy((0.1, -0.6)),
            Enemy((-1.8, 1.2)),
            Rocks((4.6, 1.4), 1.5, Sandstone).Carrying(Enemy()),
        };

    // Three duck behind the logs, right under the cart on the hoist; two more watch from the rock.
    static Segment PowderStore() =>
        new(distance: 23, height: 5)
        {
            Patch((0, 2), 18, 11, Dust),
            Butte((-1, 10), 13, 6.4).Carrying(Saguaro((4, 0)), PricklyPear((-4, -1))),
            Adit((-3.4, 7.5)),
            OreHeap((3.6, -3.6)),
            OreCart((-4.6, -3.4)),
            Stockade((-2.6, -0.8), 6.5, 2.1),
            Gantry((-2.6, 1.4), width: 6.4, height: 9),
            Hanging(PowderCart((-2.6, 5.2, 1.4)), rope: 2.5).Intended(takes: 3),
            Enemy((-4.4, 1.6)),
            Enemy((-0.8, 1.8)),
            Enemy((-2.6, 3.2)),
            TableRock((4.6, 2.6), width: 3.8, height: 4)
                .Intended(2, takes: 2)
                .Carrying(Enemy((-1.4, 0)), Enemy((-0.4, 0))),
        };

    // The baron holds court on the balcony, beside his own powder.
    static Segment SaloonBrawl() =>
        new(distance: 20)
        {
            Patch((0, 1), 18, 9, Dust),
            Storefront((0, 6), Plum, width: 7, height: 7)
                .Carrying(Boss((-0.4, -2.8)), Barrel((2, -2.9)).Intended(takes: 2)),
            Storefront((-6, 8), Straw),
            Storefront((6, 8), Teal),
            Casks((-2, 2.6)),
            PricklyPear((4, -3.6)),
            Trough((-3.8, -0.4)),
            Enemy((-3.8, 0.6)),
            Trough((4.2, -0.4)),
            Enemy((4.2, 0.6)),
        };

    // He paces the flat wagon; the powder only hurts when he is at its end.
    static Segment GoldTrain() =>
        new(distance: 23, height: 5)
        {
            Rails((0, 2.4)),
            Rails((0, -0.8)),
            Headframe((-4.6, 10)),
            Butte((5.4, 11), 7, 5.6).Carrying(Enemy((-1.6, -1))),
            OreHeap((-4.6, -4)),
            Locomotive((5.6, 2.4)),
            Wagon((-5.4, 2.4), Slate).Carrying(Enemy((1, 0))),
            Wagon((0, 2.4)).Carrying(Boss((1.9, -0.3)).Patrolling(to: (-1.9, -0.3), speed: 0.7)),
            PowderCart((-2.6, -0.8)).Intended(crowd: 1, reach: 3.3),
            OreCart((1.4, -0.8)),
            OreCart((3.6, -0.8)),
        };

    // He shelters behind the logs. The barrel on the balloon goes over them.
    static Segment FortDust() =>
        new(distance: 23, height: 5.5)
        {
            Patch((0, 3), 20, 14, Dust),
            Mission((0, 13)),
            Stockade((0, 0), 8, 2.4),
            Scaffold((-5.6, 0.6), floors: 2, width: 2.8, DarkWood).Carrying(Enemy()),
            Scaffold((5.6, 0.6), floors: 2, width: 2.8, DarkWood).Carrying(Enemy()),
            Stockade((-7.5, -0.7), 7, 3.4),
            Stockade((7.5, -0.7), 7, 3.4),
            Bones((-3.6, -4)),
            Saguaro((5.4, -3.6), 0.7),
            Boss((-0.8, 2.6)),
            Ballooned(Barrel((1.4, 5, 2.4)), color: 2).Intended(takes: 1),
        };
}
