using static Velmara.Content.Breakables;
using static Velmara.Content.Buildings;
using static Velmara.Content.Downtown;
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

// Levels 37 to 40.
static partial class Group4
{
    // The barrel would take the hostages too, so each robber needs a bullet of his own.
    static Segment HoldUp() =>
        new(distance: 21, height: 5)
        {
            Paving((0, 0), 16, 9, Sand.Lighter(0.3f)),
            Portico((-2.4, 8), Slate).Turned(-10),
            Skyscraper((6, 10), 11, Teal),
            Taxi((5.4, 4)).Turned(200),
            Planter((-3.6, -4), Plum),
            Planter((3.6, -4), Plum),
            Barrel((0, 1.4)),
            Civilian((-1.5, -0.4)),
            Civilian((1.6, -0.4)),
            Enemy((-2.7, 0.4)),
            Enemy((2.8, 0.4)).WithKey(),
        };

    // Wait for the waiter to walk clear of the dynamite.
    static Segment PavementCafe() =>
        new(distance: 21, height: 5)
        {
            Paving((0, 1), 17, 9, Coral.Lighter(0.5f)),
            Block((-3, 7), 7, 2, Plaster, awning: Plum),
            Block((4, 7), 6, 1, Teal, awning: Mustard).Carrying(Enemy((0, -1.2))),
            Skyscraper((5, 13), 11, Slate),
            Stall((5, 2), Teal),
            Bench((-3, 2.4)),
            Lamp((-5.6, -2)),
            Planter((2.6, -4.2), Straw),
            Hydrant((-3, -4)),
            Dynamite((-3, -0.4)).Intended(crowd: 2, reach: 5),
            Enemy((-4.3, 0)),
            Enemy((-2.6, 1)),
            Civilian((-1.2, -1)).Patrolling(to: (4, -1), speed: 0.8),
        };

    // A float of balloons passes over the marchers, with presents attached.
    static Segment Parade() =>
        new(distance: 23, height: 5)
        {
            Avenue((0, 0)),
            Block((-5.6, 8), 5, 3, Coral, awning: Teal),
            Portico((3, 10), Plum),
            Harbour.Bunting((0, 4), width: 14, height: 6),
            Fence((0, -3.6), 13, Mustard),
            Balloon((-6, 1, 3), 2, color: 2),
            Balloon((6.2, 1, 3), 2.4, color: 3),
            FreeKey((0, 6.4, 0)),
            Ballooned(Barrel((-3.4, 4.6, 0)), color: 1).Intended(takes: 3),
            Enemy((-4.8, 0.4)),
            Enemy((-3.2, 1.4)),
            Enemy((-2, -0.6)),
            BalloonRaft((3.4, 3.8, 0), color: 2).Intended(2, takes: 2).Carrying(Enemy((-0.7, 0)), Enemy((0.6, 0))),
        };

    // The charges are laid; one spark runs through them and brings both towers down.
    static Segment Demolition() =>
        new(distance: 24, height: 5.5)
        {
            Patch((0, 2), 20, 13, Sand),
            Block((0, 9), 7, 3, Stone),
            Crane((7, 8), reach: 8, height: 10).Turned(180),
            Skyscraper((-7, 12), 10, Slate),
            Wall((-4.6, -4), 3, 0.9),
            Dumpster((4.6, -3.8)),
            TrafficCone((0, -3.6)),
            Barrel((0, -0.4)).Intended(takes: 4),
            Barrel((-2.8, -0.2)),
            Barrel((2.8, -0.2)),
            Tower((-3, 0), width: 4.6).Carrying(Enemy((-1.9, -0.2)), Tower((0.4, 0), width: 2.8).Carrying(Enemy())),
            Tower((3, 0), width: 4.6, height: 3.4).Carrying(Enemy((-1.2, 0)), Crate((0, 0), 1), Enemy((1.2, 0))),
        };

    // Two queues for the train, a bullet for each.
    static Segment Turnstiles() =>
        new(distance: 21, height: 1.2)
        {
            Paving((0, 1), 9, 13, Plaster),
            Viaduct((0, 7)).Carrying(Bus((0, 0.3), Teal), Enemy((4.6, -0.8))),
            Skyscraper((-5, 13), 12, Plum),
            Skyscraper((4.6, 14), 13, Slate),
            Fence((0, 1), 7, Steel).Turned(90),
            TrafficLight((-4.6, 0)),
            Planter((4, -2.6), Coral),
            Hydrant((-3.4, -3)),
            Enemy((-1.7, -2)).InLine().Intended(),
            Enemy((-1.88, 0)).InLine(),
            Enemy((-2.06, 2)).InLine(),
            Enemy((1.8, -1)).InLine().Intended(2),
            Enemy((2, 1.2)).InLine(),
        };

    // A bomber strolls between the jammed cars: catch him among his friends.
    static Segment Gridlock() =>
        new(distance: 23, height: 6.5)
        {
            Road((0, -1.6)),
            Avenue((0, 2.8)),
            Skyscraper((-6, 10), 10, Sand),
            Block((-0.4, 10), 6, 3, Brick),
            Skyscraper((5.6, 10), 13, Teal),
            TrafficLight((6, 0.6)),
            Taxi((-5, -2.8)),
            Car((5.2, -2.8), Teal),
            Bus((-3.6, 4), Slate).Carrying(Enemy((-1, 0)).WithKey()),
            Taxi((4.6, 4)).Turned(180).Carrying(Enemy((-0.2, 0))),
            Bomber((-3.6, 0.4)).Patrolling(to: (2.2, 0.4), speed: 0.9).Intended(crowd: 3, reach: 2.2),
            Enemy((1.2, 1.6)),
            Enemy((3, 1.4)),
        };

    // A blast for the boss and both guards, then a bullet to see him off.
    static Segment MuseumSteps() =>
        new(distance: 21, height: 5)
        {
            Paving((0, -1), 16, 9, Sand.Lighter(0.3f)),
            Skyscraper((-7.4, 11), 12, Teal),
            ClockTower((7, 9)),
            Planter((-4, -3), Coral),
            Planter((4, -3), Coral),
            Lamp((-5.6, 0)),
            Lamp((5.6, 0)),
            Portico((0, 6), Plum).Carrying(Boss((0, -2.8))),
            Barrel((0, 1.3)).Intended(takes: 3),
            Enemy((-2, 0.8)),
            Enemy((2, 0.8)),
        };

    // He paces beneath a barrel on a rope, while his guard keeps to the piano.
    static Segment ConcertHall() =>
        new(distance: 23, height: 5)
        {
            Paving((0, 1), 16, 8, Plum.Lighter(0.3f)),
            Block((0, 9), 9, 3, Plaster, awning: Plum),
            Skyscraper((-7.4, 11), 11, Slate),
            Skyscraper((7.4, 11), 12, Coral),
            Bench((-3, -4)),
            Bench((0, -4)),
            Bench((3, -4)),
            Gantry((0, 1), width: 12, height: 8.4, Iron),
            Hanging(Barrel((-1.6, 5, 1)), rope: 2.15).Intended(crowd: 1, reach: 1.2),
            Boss((1.6, 2.2)).Patrolling(to: (-3, 1.6), speed: 0.7),
            Piano((4.4, 2.6)),
            Enemy((4.4, 0.6)),
        };

    // Two blasts, one on each side of his roof, and each takes a guard.
    static Segment Penthouse() =>
        new(distance: 23, height: 8)
        {
            Avenue((0, -3.4)),
            Skyscraper((-7, 11), 14, Plum),
            Skyscraper((0, 13), 15, Slate, width: 6),
            Skyscraper((7, 11), 13, Teal),
            Taxi((-3.4, -3.8)),
            Block((0, 3), 11, 2, Sand, depth: 5, awning: Teal)
                .Carrying(
                    Boss((0, 0)),
                    Dynamite((-1.9, -0.8)).Intended(takes: 2),
                    Dynamite((1.9, -0.8)).Intended(2, takes: 1),
                    Enemy((-3.4, -0.4)),
                    Enemy((3.4, -0.4)),
                    Planter((-4.2, 1.8), Coral),
                    RoofFan((4.2, 1.8))
                ),
        };
}
