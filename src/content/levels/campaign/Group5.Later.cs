using static Velmara.Content.Alpine;
using static Velmara.Content.Breakables;
using static Velmara.Content.Buildings;
using static Velmara.Content.Explosives;
using static Velmara.Content.Keys;
using static Velmara.Content.Nature;
using static Velmara.Content.Paint;
using static Velmara.Content.People;
using static Velmara.Content.Rigging;
using static Velmara.Content.Street;
using static Velmara.Content.Structures;
using static Velmara.Content.Vehicles;

namespace Velmara.Content;

// Levels 45 to 50.
static partial class Group5
{
    // The marksmen keep low behind their bags, while one more runs his laps.
    static Segment Biathlon() =>
        new(distance: 22, height: 5.5)
        {
            Patch((0, 2), 17, 12, Piste),
            Peak((5, 14), 9),
            LogCabin((-5, 10)),
            Fir((0, 11), 1.4),
            Fir((8, 6)),
            Harbour.Bunting((0, 6.6), width: 13),
            SlalomFlag((-4.4, -4), Teal),
            SlalomFlag((4, -4), Mustard),
            Sandbags((-4, -1)),
            Enemy((-4, -0.1)),
            Sandbags((0, -2)),
            Enemy((0, -1.1)),
            Sandbags((4, -1)),
            Enemy((4, -0.1)),
            Enemy((-3, 3)).Circling([(3, 3), (3, 5), (-3, 5), (-3, 3)], speed: 1),
        };

    // A prize under every balloon.
    static Segment WinterFair() =>
        new(distance: 23, height: 5)
        {
            Patch((0, 1), 17, 10, Piste),
            Fir((0, 8), 1.9),
            Stall((-5, 5), Teal).Turned(-15),
            Stall((5, 5), Plum).Turned(15),
            Chalet((-6, 12), Teal),
            Chalet((6, 12), Mustard),
            Snowman((-4, -3.8)),
            Lamp((4.8, -3)),
            FreeKey((0, 6.6, 1)),
            BalloonRaft((-3.4, 4, 0)).Intended(takes: 2).Carrying(Enemy((-0.7, 0)), Enemy((0.6, 0))),
            Ballooned(Barrel((3.2, 5, 0)), color: 2).Intended(2, takes: 3),
            Enemy((1.8, 0)),
            Enemy((4.6, 0)),
            Enemy((3.2, 1.6)),
        };

    // The skaters circle; wait until they pass the barrel together.
    static Segment IceRink() =>
        new(distance: 21, height: 6)
        {
            FrozenLake((0, 1), 14, 10),
            Fence((0, 6.4), 12, Teal),
            Fence((0, -4.6), 10, Teal),
            Chalet((0, 11), Plum, 7),
            Fir((-6.6, 9), 1.4),
            Fir((6.6, 9), 1.4),
            Lamp((-6, 3)),
            Lamp((6, 3)),
            Barrel((0, 1)).Intended(crowd: 3, reach: 2.7),
            Enemy((1.4, 1.8)),
            Enemy((-4.6, -0.4)).Patrolling(to: (4.6, -0.4), speed: 1.3),
            Enemy((4.6, 3)).Patrolling(to: (-4.6, 3), speed: 1.3),
            Enemy((-4.4, -2.6)).WithKey(),
        };

    // What the lake kept all winter is walking ashore.
    static Segment Thaw() =>
        new(distance: 22, height: 5.5)
        {
            FrozenLake((0, 4), 18, 11),
            Patch((-1, 7), 5, 2.4, Slate, layer: 4),
            Peak((-5, 14), 9),
            Ledge((5, 11), 7, 4).Carrying(Fir(default)),
            Igloo((6, -1)).Turned(40),
            Drift((-4, -4)),
            Civilian((2.4, -3.4)),
            Dynamite((-3.6, 1.4)).Intended(crowd: 2, reach: 3, takes: 2),
            Zombie((-4.6, 2.2)).WalkingTo((2.4, -3.4), 0.2),
            Zombie((-3.2, 2.8)).WalkingTo((2.4, -3.2), 0.2),
            Zombie((0.4, 5)).WalkingTo((2.4, -3.4), 0.35),
            Zombie((3.4, 6)).WalkingTo((2.4, -3.3), 0.35),
        };

    // The way to the cabin leads under the cable car.
    static Segment SnowedIn() =>
        new(distance: 23, height: 5)
        {
            Paving((0, 0), 15, 2.4, Piste),
            LogCabin((5, 4)).Turned(15),
            Peak((-3, 13), 10),
            Fir((2, 9), 1.4),
            Fir((-7.6, 7), 1.2),
            Drift((4, -3.6), 1.3),
            Drift((-3.6, -4)),
            SkiLift((0, 0), 8.6, span: 15),
            Civilian((5, 0)),
            Hanging(CableCar((-2, 4.2, 0), Plum), rope: 2.2).Intended(crowd: 2, reach: 1),
            Zombie((-3.2, -0.2)).WalkingTo((5, -0.2), 0.3),
            Zombie((-4.1, 0.2)).WalkingTo((5, 0.2), 0.3),
            Zombie((-5.6, 4)).WalkingTo((5, 0.4), 0.3),
        };

    // The tank wagon clears the train, all but the driver.
    static Segment SnowTrain() =>
        new(distance: 24, height: 5.5)
        {
            Rails((0, 2)),
            Peak((-5, 13), 10),
            Peak((5, 14), 8),
            Fir((0, 9), 1.3),
            Fir((8, 7), 1.2),
            Drift((-4, -3.6), 1.2),
            Drift((4.4, -3)),
            Fence((0, -5), 12, DarkWood),
            Wagon((-6.4, 2), Plum).Carrying(Enemy((1.8, 0))),
            Wagon((-0.9, 2)).Carrying(GasTank((-0.6, 0)).Intended(takes: 3)),
            Enemy((-3.2, -0.6)),
            Enemy((0.6, -0.4)),
            Locomotive((6, 2)).Carrying(Enemy((-1.2, 0)).WithKey()),
        };

    // Roped together, they climb in a single line.
    static Segment RopeTeam() =>
        new(distance: 21, height: 1.2)
        {
            Paving((0, 2), 2.6, 16, Piste),
            Peak((0, 14), 12),
            Ledge((-4.8, 3), 5, 4).Carrying(Fir(default, 0.8)),
            Ledge((4.8, 4), 5, 5.4).Carrying(SlalomFlag((-1.4, -1), Mustard)),
            Drift((-3, -3)),
            Drift((3, -2.4), 0.9),
            SlalomFlag((1.6, -4), Teal),
            Enemy((0, -2)).InLine().Intended(),
            Enemy((0.08, -0.4)).InLine(),
            Enemy((-0.08, 1.2)).InLine(),
            Enemy((0, 2.8)).InLine(),
        };

    // Dynamite behind the control room's glass, and a lookout on a hoverpad.
    static Segment ListeningPost() =>
        new(distance: 22, height: 4.5)
        {
            Paving((0, 2), 15, 8, Steel),
            Ledge((-3, 8), 8, 3.6).Carrying(RadarDish((-1, 0))),
            Peak((5, 14), 10),
            Container((5, 6), Slate, 4),
            Fence((0, -4), 12, DarkSteel),
            Fir((-8, 3)),
            Booth((-2, 1.6), 5, Slate)
                .With(
                    Glass((0, -1.15), 4.5, 2.55),
                    Dynamite((0, -0.2)).Intended(takes: 3),
                    Enemy((-1.4, 0)),
                    Enemy((1.4, 0)),
                    Enemy((0.5, 0.6))
                ),
            Hoverpad((4, 4.6, 1), 1.6, 8).Carrying(Enemy()),
        };

    // One balloon drops one barrel on a dump of others.
    static Segment FuelDrop() =>
        new(distance: 23, height: 5.5)
        {
            Patch((0, 1), 16, 9, Piste),
            Peak((-5, 14), 9),
            Snowcat((-5, 6.4)),
            Container((4, 8), Teal).Carrying(RadarDish(default)),
            Fir((8.4, 6), 1.3),
            Drift((-4, -4.4)),
            SlalomFlag((4, -4), Mustard),
            Wall((0, -1), 8, 2, Ice),
            Ballooned(Barrel((0, 5.4, 1)), color: 3).Intended(takes: 4),
            Barrel((-2.4, 1)),
            Barrel((2.4, 1)),
            Enemy((-4.6, 1.4)),
            Enemy((-1.2, 2.6)),
            Enemy((1.2, 2.6)),
            Enemy((4.6, 1.4)),
        };

    // One bullet: the fuse runs across the yard to the tank under the tower.
    static Segment PowderKeg() =>
        new(distance: 24, height: 5.5)
        {
            Patch((0, 1), 18, 11, Piste),
            Wall((-5, 8), 7, 3, Stone),
            Wall((5, 8), 7, 3, Stone),
            Peak((0, 15), 11),
            Fir((-8, 11), 1.5),
            Fir((8, 11), 1.5),
            Drift((4, -4), 1.2),
            Barrel((-5, -2)).Intended(takes: 5),
            Barrel((-2.8, -0.6)),
            Barrel((-0.6, 1)),
            Enemy((-5.4, 0.2)),
            Enemy((-2.2, 2.2)),
            Enemy((0.4, -1)),
            GasTank((2.6, 1.6)),
            Tower((3.4, 4), width: 4.4).Carrying(Enemy((-1, 0)), Enemy((0.8, 0))),
        };

    // The last stand, on three levels, with a trick for each.
    static Segment Summit() =>
        new(distance: 25, height: 6.5)
        {
            Patch((0, 0), 17, 8, Piste),
            Peak((-5, 14), 11),
            Peak((6, 14), 9),
            Fir((-8.4, 4), 1.2),
            Drift((0, -4), 1.2),
            Snowman((-4, -3.6)),
            Ledge((0, 7), 6, 5.6)
                .Carrying(
                    Bomber((-0.6, -0.6)).Intended(3, takes: 2),
                    Enemy((1, -0.6)),
                    SlalomFlag((2.2, 0.6), Mustard),
                    RadarDish((-1.6, 1))
                ),
            Tower((-4.4, 0.6), height: 3.4).Intended(takes: 2).Carrying(Enemy((-0.8, 0)), Enemy((0.6, 0))),
            Dynamite((4, -0.6)).Intended(2, takes: 2),
            Enemy((2.7, 0)),
            Enemy((5.3, 0)).WithKey(),
        };
}
