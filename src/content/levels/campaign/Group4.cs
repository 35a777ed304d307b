/*
 * Builds the city stretch of the campaign as plain data: a table of level plans, and one factory
 * method per scene that the table names. Each factory returns a new Segment, whose distance and
 * height are set first and whose pieces are then added in the order listed, mostly scenery before
 * targets. Carrying and With nest pieces in a parent, and the positions inside are small offsets
 * from it, so moving a bus or roof moves its riders too. Intended marks the pieces a scene is
 * meant to be solved with, and its numbers depend on the spacing around them. There is no shared
 * mutable state.
 */
using static Velmara.Content.Breakables;
using static Velmara.Content.Buildings;
using static Velmara.Content.Downtown;
using static Velmara.Content.Explosives;
using static Velmara.Content.Keys;
using static Velmara.Content.LevelPlan;
using static Velmara.Content.Nature;
using static Velmara.Content.Paint;
using static Velmara.Content.People;
using static Velmara.Content.Rigging;
using static Velmara.Content.Street;
using static Velmara.Content.Structures;
using static Velmara.Content.Vehicles;

namespace Velmara.Content;

/// <summary>Levels 31 to 40: the city. Tricks come in pairs, and the crowds get in the way.</summary>
static partial class Group4
{
    /// <summary>
    /// Position in the array decides the level: the first entry is level 31 and the seventh, HoldUp
    /// with PavementCafe, is level 37, so inserting or swapping entries renumbers what follows.
    /// Scenes are passed as method names, not called here, and each read of the property builds a
    /// new array. The helper has to suit its scenes: those under ZombieLevel pair a Civilian with
    /// zombies whose WalkingTo targets are typed in by hand near that civilian, as in CityPark at
    /// (0, -2.6), so move them together. Each scene under BossLevel holds exactly one Boss and is
    /// paired with its own number.
    /// </summary>
    public static LevelPlan[] Levels =>
        [
            Level(RushHour, PianoMovers),
            Level(Rooftops, FillingStation, WindowCleaners),
            ZombieLevel(CityPark, LastBus),
            Level(BankJob, Getaway, BackAlley),
            Level(ElevatedLine, HighSteel),
            Level(Showroom, DronePatrol, Skybridge),
            CivilianLevel(HoldUp, PavementCafe),
            BonusLevel(Parade, Demolition),
            Level(Turnstiles, Gridlock),
            BossLevel((MuseumSteps, 3), (ConcertHall, 2), (Penthouse, 4)),
        ];

    // One on the bus, one behind the taxi, and two who meet on the crossing.
    static Segment RushHour() =>
        new(distance: 22, height: 5)
        {
            Avenue((0, 0)),
            Road((0, 4.4)),
            Skyscraper((-6, 11), 11, Slate),
            Skyscraper((-0.6, 13), 14, Teal),
            Skyscraper((5.4, 11), 9, Coral),
            TrafficLight((-4.8, -2.5)),
            Hydrant((3, -3.6)),
            Planter((-2.6, -4.6), Plum),
            Bus((-3, 4.4), Teal).Carrying(Enemy((0.6, 0))),
            Taxi((4.4, 2.8)),
            Enemy((5.6, 4.4)),
            Enemy((-3, -1)).Patrolling(to: (2, -1), speed: 0.9),
            Enemy((3, 0.4)).Patrolling(to: (-2, 0.4), speed: 0.9),
        };

    // Never stand under a piano.
    static Segment PianoMovers() =>
        new(distance: 21)
        {
            Road((0, -3.4)),
            Block((-1.6, 5), 7, 3, Brick),
            Skyscraper((5.6, 10), 11, Slate),
            Tree((-7.4, 3)),
            Hydrant((-4.4, -0.6)),
            Crane((-6.2, 0.4), reach: 6, height: 8.6),
            Truck((4.4, 1.4), Teal).Carrying(Crate((0.8, 0)), Enemy((-0.9, 0)).WithKey()),
            Hanging(Piano((-1.6, 4.4, 0.4)), rope: 2.3).Intended(takes: 2),
            Enemy((-2.4, 0.4)),
            Enemy((-0.8, 0.4)),
            TrafficCone((1, -1)),
        };

    // Three roofs at three heights, with heads behind the fans.
    static Segment Rooftops() =>
        new(distance: 23, height: 7.5)
        {
            Avenue((0, -2.6)),
            Skyscraper((-5, 12), 12, Plum),
            Skyscraper((4, 13), 13, Slate),
            Taxi((-3.6, -3)),
            Block((-4.8, 3), 4.4, 2, Brick).Carrying(RoofFan((0.4, -1.2)), Enemy((0.4, 0))),
            Block((0, 3), 4.6, 1, Straw.Lighter(0.3f), awning: Teal)
                .Carrying(Enemy((-1.4, -0.6)), Dynamite((0, -1.2)).Intended(takes: 2), Enemy((1.3, -0.4))),
            Block((4.8, 3), 4.4, 2, Teal)
                .Carrying(RoofFan((-0.6, -1.2)), Enemy((-0.6, 0)), Billboard((0, 1.6), legs: 1)),
        };

    // One pump lights the other.
    static Segment FillingStation() =>
        new(distance: 21)
        {
            Paving((0, 1), 17, 9, Asphalt),
            Block((-3, 8), 7, 1, Plaster, awning: Teal).Carrying(Billboard((0, 0), legs: 0.5)),
            Skyscraper((5, 12), 10, Slate),
            Gantry((0, 0.6), width: 7, height: 4, Teal),
            Car((5.4, 4), Plum).Turned(150),
            Planter((-3.6, -4.4), Coral),
            Hydrant((3.6, -4)),
            PetrolPump((-1.3, 0)).Intended(takes: 3),
            PetrolPump((1.3, 0)),
            Enemy((-3, -0.8)),
            Enemy((3, -1)),
            Enemy((0, 1.6)),
            Enemy((-5.4, 3.4)),
        };

    // Their cradle hangs from balloons, far up the tower.
    static Segment WindowCleaners() =>
        new(distance: 22, height: 6)
        {
            Avenue((0, -2)),
            Skyscraper((-1, 5), 13, Slate, width: 7),
            Block((6, 5), 5, 2, Coral, awning: Plum).Carrying(Enemy((-1.2, -1.2))),
            Skyscraper((-7.4, 9), 9, Sand),
            TrafficLight((4.6, 0.5)),
            Taxi((3.6, -2.8)),
            Hydrant((-4.6, 0.6)),
            BalloonRaft((-1, 4.6, 1), width: 4.4)
                .Intended(takes: 3)
                .Carrying(Enemy((-1.2, 0)), Enemy((0, 0)), Enemy((1.1, 0))),
        };

    // They close on the man by the fountain from both sides of the park.
    static Segment CityPark() =>
        new(distance: 22, height: 5)
        {
            Patch((0, 3), 21, 17, Leaf),
            Patch((0, 0), 12, 8, Sand, layer: 2),
            Fountain((0, 3.6)),
            Tree((-6, 8), 1.3),
            Tree((6.4, 8), 1.2, Coral),
            Skyscraper((-3, 14), 10, Slate),
            ClockTower((2.6, 13)),
            Bench((-3.6, -4)),
            Lamp((4.8, -3)),
            Civilian((0, -2.6)),
            Zombie((-5.4, 2)).WalkingTo((0, -2.6), 0.35),
            Zombie((-4, 4.6)).WalkingTo((0, -2.5), 0.35),
            Zombie((5.4, 2.4)).WithKey().WalkingTo((0, -2.6), 0.3),
            Zombie((4, 5)).WalkingTo((0, -2.5), 0.3),
        };

    // The pack shambles past a pump on its way to the bus stop.
    static Segment LastBus() =>
        new(distance: 22, height: 5)
        {
            Road((0, 0)),
            Bus((-4, 4.4), Plum),
            Block((4.4, 8), 6, 2, Brick, awning: Mustard),
            Skyscraper((-3, 11), 11, Teal),
            Lamp((-6, 2.4)),
            Dumpster((4, -4)),
            Hydrant((-3, -3.6)),
            Civilian((-5, -0.4)),
            PetrolPump((2.6, 1.3)).Intended(crowd: 3, reach: 2.8),
            Zombie((2.6, -0.4)).WalkingTo((-5, -0.4), 0.35),
            Zombie((3.8, 0.2)).WalkingTo((-5, -0.2), 0.35),
            Zombie((4.6, -0.8)).WalkingTo((-5, -0.6), 0.35),
            Zombie((6.6, 3.6)).WalkingTo((-5, 0), 0.3),
        };

    // The safe-cracker waits on the steps with his bomb.
    static Segment BankJob() =>
        new(distance: 21)
        {
            Road((0, -2.6)),
            Skyscraper((-7.4, 10), 11, Slate),
            Skyscraper((7.4, 10), 12, Plum),
            Lamp((-5.4, 0.4)),
            Lamp((5.4, 0.4)),
            Portico((0, 5), Teal)
                .Carrying(Bomber((-0.6, -2.8)).Intended(takes: 3), Enemy((-2.2, -2.8)), Enemy((1, -2.9))),
            Car((3.6, -3), Iron),
            Enemy((-3.8, -2.6)),
        };

    // The whole gang is loading the truck, and the load is dynamite.
    static Segment Getaway() =>
        new(distance: 20)
        {
            Avenue((0, 0.6)),
            Block((-4.6, 7), 6, 2, Teal.Lighter(0.3f), awning: Coral),
            ClockTower((0.6, 9), 8),
            Block((5.4, 7), 5, 3, Sand).With(Scaffold((-0.6, -3)).Carrying(Enemy().WithKey())),
            TrafficLight((-5, -2)),
            Planter((3, -4), Straw),
            Truck((-1.6, 0.6), Slate)
                .Carrying(Dynamite((-0.9, -0.4)).Intended(takes: 3), Dynamite((0.8, -0.4)), Enemy((0, 0.6))),
            Enemy((-3.6, -1)),
            Enemy((0.2, -1.1)),
        };

    // The bins stop bullets and the fence hides the rest; a barrel is behind the boards.
    static Segment BackAlley() =>
        new(distance: 20, height: 5)
        {
            Paving((0, 3), 8, 18, Asphalt),
            Block((-6, 3), 4, 3, Brick, depth: 8),
            Block((6, 3), 4, 3, Slate, depth: 8),
            Skyscraper((0, 13), 12, Sand, width: 6),
            Scaffold((-2.8, 6), floors: 2, width: 2.2, color: Iron).Carrying(Enemy()),
            Dumpster((2.4, -2.4)),
            Enemy((2.4, -1.2)),
            Boards((-0.6, 0.6), 4, 1.1),
            Barrel((-0.6, 2)).Intended(takes: 2),
            Enemy((-2.2, 2.2)),
            Enemy((1.1, 2.8)),
            Crate((-3, -3), 1),
            TrafficCone((0, -4)),
        };

    // The tank under the viaduct reaches those on top of it.
    static Segment ElevatedLine() =>
        new(distance: 24, height: 6)
        {
            Avenue((0, -1.6)),
            Skyscraper((-5.6, 12), 13, Coral),
            Skyscraper((0, 14), 11, Slate),
            Skyscraper((6, 12), 14, Teal),
            Taxi((4.4, -2.4)).Turned(180),
            Hydrant((-3.6, -4.4)),
            Viaduct((0, 4))
                .Carrying(
                    Wagon((-5.4, 0), Slate).Carrying(Enemy((1, 0))),
                    Enemy((-1, -0.9)),
                    Enemy((1.2, -0.9)),
                    Enemy((2.6, -0.8)).Patrolling(to: (4.6, -0.8), speed: 0.7)
                ),
            GasTank((0, 2.4)).Intended(takes: 4),
            Enemy((-3, 0.8)),
        };

    // A girder for the three on the ground, a leg for the two aloft.
    static Segment HighSteel() =>
        new(distance: 24, height: 5.5)
        {
            Patch((0, 2), 20, 13, Sand),
            Scaffold((-2, 8), 3, 5),
            Scaffold((3, 8), 4, 5),
            Skyscraper((-7.6, 13), 11, Slate),
            Fence((0, -4.6), 13, Mustard),
            TrafficCone((1, -2.6)),
            Crane((-7, 0), reach: 7, height: 8.6),
            Hanging(Girder((-2.6, 5.2, 0)), rope: 2.7).Intended(takes: 3),
            Enemy((-4.2, 0)),
            Enemy((-2.6, 0)),
            Enemy((-1, 0)),
            Tower((4, 1), height: 3.8).Intended(2, takes: 2).Carrying(Enemy((-0.8, 0)), Enemy((0.6, 0))),
        };

    // Two shop windows: dynamite in one, a key in the other.
    static Segment Showroom() =>
        new(distance: 21, height: 3.6)
        {
            Road((0, -3.4)),
            Skyscraper((-3.2, 6), 11, Plum, width: 6),
            Skyscraper((3.2, 6), 9, Teal, width: 6),
            Tree((-7.6, 2)),
            Tree((7.6, 2)),
            Hydrant((0, -0.8)),
            Booth((-3, 2), 5, Coral)
                .With(
                    Glass((0, -1.15), 4.5, 2.55),
                    Enemy((-1.4, 0)),
                    Dynamite((0, 0)).Intended(takes: 2),
                    Enemy((1.4, 0))
                ),
            Booth((3, 2), 5, Mustard)
                .With(Glass((0, -1.15), 4.5, 2.55), Enemy((1, 0)), FreeKey((-1, 1.3, 0)))
                .Carrying(Enemy((-1.6, -0.4)).Patrolling(to: (1.6, -0.4), speed: 0.8)),
        };

    // Three rise and sink between the towers, each at his own pace.
    static Segment DronePatrol() =>
        new(distance: 23, height: 6)
        {
            Avenue((0, 0)),
            Skyscraper((-6.4, 9), 13, Slate),
            Skyscraper((6.4, 9), 12, Sand),
            ClockTower((0, 13), 10),
            Bus((1.6, 5), Mustard),
            TrafficLight((5, -2.4)),
            Planter((-3.4, -4), Coral),
            Hoverpad((-4, 5, 1), 1.6, 8).Carrying(Enemy()),
            Hoverpad((0, 6.6, 2), 2, 10).Carrying(Enemy()),
            Hoverpad((4, 4.6, 0), 1.4, 7).Carrying(Enemy()),
            Enemy((-2, -1)),
        };

    // Their short cut between two roofs stands on one post.
    static Segment Skybridge() =>
        new(distance: 24, height: 6.5)
        {
            Paving((0, 4), 6, 20, Asphalt),
            Skyscraper((-2.4, 14), 12, Teal),
            Skyscraper((3, 13), 9, Plum),
            Taxi((1.4, 6)).Turned(90),
            Lamp((-3.6, -3)),
            Hydrant((3.6, -3.4)),
            Block((-5.6, 1), 4.4, 2, Coral, awning: Teal).Carrying(RoofFan((0, 0))),
            Block((5.6, 1), 4.4, 2, Slate.Lighter(0.3f), awning: Mustard).Carrying(Enemy((-0.6, 0))),
            Bridge((0, 1), span: 7.4, height: 5.6)
                .Intended(takes: 3)
                .Carrying(Enemy((-1.6, 0)), Enemy((-0.6, 0.2)), Enemy((1.2, 0))),
        };
}
