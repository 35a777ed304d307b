/*
 * Lays out the first ten levels as lists of segment methods, each of which returns a fresh scene
 * of scenery, targets and props. Levels hands over the methods without running them; Campaign
 * joins them to the other groups, derives identifiers from their order and paths from their names,
 * and calls them when a scene is built. In a position of three numbers the middle one is the
 * height, and two numbers leave it out. Positions given inside Carrying or With are offsets from
 * the piece they are called on, so moving that piece moves what belongs to it.
 */
using static Velmara.Content.Breakables;
using static Velmara.Content.Buildings;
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

/// <summary>Levels 1 to 10: farm, village and railway. Each trick is shown alone, in plain sight.</summary>
static class Group1
{
    /// <summary>
    /// Each read makes a new array, and Campaign keeps the result of its single read. Order matters
    /// at both depths: the tenth entry pairs with the tenth default level, and the segments,
    /// counted straight through, number 21, so Farmyard has position 0, Watchtower 2, TownHall 20,
    /// and the next group starts at 21. Adding a segment moves all later ones and calls for one
    /// more bullet count in that level's default entry. The boss level names a hit count beside
    /// each segment, 2 for MillGate and 3 for TownHall.
    /// </summary>
    public static LevelPlan[] Levels =>
        [
            Level(Farmyard),
            Level(FuelStop),
            Level(Watchtower, PumpkinPatch),
            Level(TicketOffice, HayHoist),
            Level(MarketDay, Footbridge, FuseLine),
            Level(VillageFair, NightWatch, Queue),
            Level(GoodsTrain, Quarry, Delivery),
            BonusLevel(Orchard, HouseOfCards),
            Level(BehindTheSign, BuildingSite),
            BossLevel((MillGate, 2), (TownHall, 3)),
        ];

    // One man in the open.
    static Segment Farmyard() =>
        new(distance: 17, height: 3.5)
        {
            Patch((0, 1), 9, 9, Sand),
            Barn((-2.5, 9)).Turned(-10),
            Silo((3, 10)),
            Tractor((5, 3.5)).Turned(200),
            HayBale((-4.4, 2)).Turned(15).Carrying(HayBale((0.1, 0)).Turned(-20)),
            HayBale((-3, 3.2)),
            Fence((-5, -3.5), 5),
            Fence((5, -3.5), 5),
            Tree((-8, 7), 1.2),
            Tree((8, 11), 1.3),
            Bush((-3.2, -4.3), blossom: Color.White),
            Bush((3.6, -4.4), 0.8),
            Enemy((0, 0)),
        };

    // Two men and the barrel between them.
    static Segment FuelStop() =>
        new(distance: 18, height: 3.8)
        {
            Road((0, 4)),
            Patch((0, -0.5), 9, 5, Sand),
            Cottage((-4, 10), Plaster, Teal),
            WaterTower((3.5, 10.5)),
            Truck((-3.6, 4), Mustard),
            Lamp((5.2, 1.4)),
            Tree((8, 9), 1.2),
            Pine((-8.5, 10), 1.3),
            TrafficCone((-3.8, -2)),
            TrafficCone((3.6, -2.4)),
            Bush((-4.6, -4.2)),
            Crate((4.3, 0.2)),
            Enemy((-1.7, 0)).Turned(-20),
            Enemy((1.7, 0)).Turned(20),
            Barrel((0, -0.6)).Intended(takes: 2),
        };

    // Shoot a leg from under them.
    static Segment Watchtower() =>
        new(distance: 19)
        {
            Patch((0, 0), 7, 5, Sand),
            Pond((-4.5, -3.5), 4, 2.6),
            Fence((0, 4.5), 15, Wood),
            Windmill((5.5, 10)),
            Pine((-6, 8), 1.4),
            Pine((-3, 11), 1.6),
            Pine((-8.5, 5)),
            Rocks((4.6, -2.6)),
            Bush((3.4, -4)),
            Tower(width: 4, height: 3.4).Intended(takes: 2).Carrying(Enemy((-0.9, 0)), Enemy((0.8, 0))),
        };

    // A moving target, with a key on him.
    static Segment PumpkinPatch() =>
        new(distance: 19)
        {
            Paving((0, 0), 13, 1.8, Sand),
            Crops((-3, -4), 5, 3, Color.Hex(0xF2A33C)),
            Crops((3, -4), 5, 3),
            Cottage((3.5, 8), Straw.Lighter(0.4f), Brick).Turned(12),
            Fence((-4, 3), 7),
            Tree((-6, 8), 1.3),
            Tree((-2, 11), 1.1, DarkLeaf),
            Tree((8.5, 6)),
            HayBale((-3, 5)).Carrying(HayBale(default).Carrying(Enemy())),
            Enemy((-3.5, 0)).WithKey().Patrolling(to: (3.5, 0), speed: 0.9),
        };

    // Glass stops nothing.
    static Segment TicketOffice() =>
        new(distance: 19)
        {
            Paving((0, 1), 16, 6, Concrete),
            Rails((0, 6)),
            Locomotive((3, 6)),
            Wagon((-2.8, 6), Slate),
            Lamp((-5.6, -1)),
            Lamp((5.8, -1)),
            Bench((4, 1.5)),
            Tree((-7, 11), 1.3),
            Tree((6, 12), 1.4),
            Bush((-3.5, -4), blossom: Coral),
            Bush((3, -4.2)),
            Booth((-2, 1), width: 4.2).With(Glass((0, -1.15), 3.7, 2.55), Enemy((-0.8, 0)), Enemy((0.9, 0.2))),
            Enemy((2.2, -0.5)),
        };

    // Cut the rope.
    static Segment HayHoist() =>
        new(distance: 19)
        {
            Patch((0, 1), 11, 7, Sand),
            Barn((4, 9)).Turned(15),
            Silo((-2, 11), 8),
            Silo((-5.4, 10), 6),
            HayBale((-5, 1)),
            HayBale((-5.2, 2.4)).Turned(30),
            Fence((4.6, -3.6), 5),
            Crops((-3.5, -4.5), 4),
            Tree((-9, 6)),
            Gantry((-0.6, 0), width: 5.4, height: 7.2),
            Hanging(Deck((-0.6, 4.6, 0), width: 3.4), rope: 2.4).Intended(takes: 2),
            Enemy((-1.5, 0)),
            Enemy((0.3, 0)),
            Enemy((4.3, 1)),
        };

    // Only heads show above the counters.
    static Segment MarketDay() =>
        new(distance: 20)
        {
            Paving((0, 1), 17, 9, Sand.Lighter(0.3f)),
            Block((-5, 8), 5, 2, Coral),
            Block((0, 8.5), 4.6, 1, Straw.Lighter(0.3f), awning: Teal).Carrying(Enemy((0, -1))),
            Block((5, 8), 5, 3, Slate.Lighter(0.3f)),
            Stall((-3.4, -0.5), Plum),
            Stall((3.2, 0.5), Mustard),
            Lamp((0, -2.5)),
            Crate((5.6, -0.4), 1),
            Crate((-5.7, 0.2), 1),
            Bush((-4, -4.6), blossom: Plum),
            Bush((4, -4.6), blossom: Straw),
            Enemy((-3.4, 0.5)),
            Enemy((3.2, 1.5)),
            FreeKey((0, 1.6, 1.5)),
        };

    // One post holds up the whole bridge.
    static Segment Footbridge() =>
        new(distance: 20)
        {
            Paving((0, 4.5), 5.6, 22, Water, layer: 2),
            Paving((0, 4.5), 6.6, 22, Sand),
            Rocks((-1.4, -4), 0.6),
            Rocks((1.2, 7), 0.8),
            Pine((-6.5, 7), 1.5),
            Pine((6, 8), 1.7),
            Pine((-4.5, 12), 1.3),
            Tree((8.5, 4)),
            Bush((-4.6, -4)),
            Bush((4.4, -3.6), 1.2),
            Cliff((-5.3, 0), 4, 4.2),
            Cliff((5.3, 0), 4, 4.2),
            Bridge(span: 7.2, height: 4.2)
                .Intended(takes: 3)
                .Carrying(Enemy((-1.3, 0)), Enemy((1, 0)), Enemy((2, 0.3))),
        };

    // Each barrel sets off the next.
    static Segment FuseLine() =>
        new(distance: 21)
        {
            Patch((0, 2), 16, 11, Sand),
            Container((-4.5, 8), Teal).Carrying(Container((0.4, 0), Mustard)),
            Container((3, 9), Slate, 6),
            WaterTower((8, 9)),
            Fence((0, -4), 12, Steel),
            TrafficCone((-5, -2.5)),
            Pine((-9, 9), 1.4),
            Barrel((-4, -1.5)).Intended(takes: 4),
            Barrel((-1.5, -0.5)),
            Barrel((1, 0.6)),
            Barrel((3.4, 1.8)),
            Enemy((-4.6, 0.6)),
            Enemy((-0.8, 1.8)),
            Sandbags((4, 3)),
            Enemy((4.4, 3.9)),
            Enemy((2.2, -1.2)),
        };

    // What goes up...
    static Segment VillageFair() =>
        new(distance: 20)
        {
            Patch((0, 2), 14, 9, Sand),
            Stall((-4.6, 4), Teal).Turned(-15),
            Stall((4.6, 4), Plum).Turned(15),
            Cottage((0, 11), Plaster, Plum),
            Tree((-6, 10), 1.4),
            Tree((6.5, 11), 1.3),
            Bench((-3.6, -3)),
            Lamp((4.4, -2.5)),
            Balloon((-5.9, 2.9, 4), 0.8, color: 2),
            Balloon((5.9, 2.9, 4), 1, color: 3),
            BalloonRaft((0, 3.8, 0), width: 3.8).Intended(takes: 2).Carrying(Enemy((-0.7, 0)), Enemy((0.7, 0))),
        };

    // The walker passes the barrel that would take his friend too.
    static Segment NightWatch() =>
        new(distance: 20)
        {
            Road((0, 0)),
            Block((-3.6, 6), 6, 2, Brick),
            Block((3.4, 6.5), 5, 1, Plaster, awning: Mustard).Carrying(Billboard((0, 1), legs: 0.6)),
            Car((-4.4, -4), Teal),
            Lamp((0, 3)),
            Tree((8, 7), 1.2),
            Tree((-8.5, 7)),
            Bush((4, -4)),
            Barrel((2.6, 0.9)).Intended(crowd: 2),
            Enemy((4.2, 1.2)),
            Enemy((-4, -0.6)).WithKey().Patrolling(to: (3, -0.6)),
        };

    // One bullet goes through the whole queue.
    static Segment Queue() =>
        new(distance: 21, height: 1.2)
        {
            Paving((0, 2), 3, 14, Sand),
            Block((0, 9), 6, 2, Straw.Lighter(0.3f), awning: Plum),
            Cottage((-6, 7)).Turned(-25),
            Tree((6, 8), 1.4),
            Fence((-2, 1), 8).Turned(90),
            Fence((2, 1), 8).Turned(90),
            Bush((-3.4, -3), blossom: Color.White),
            Bush((3.2, -3), blossom: Coral),
            Lamp((-3, 3)),
            Enemy((0, -2)).InLine().Intended(),
            Enemy((0.1, 0)).InLine(),
            Enemy((-0.1, 2)).InLine(),
            HayBale((4.6, 2)).Carrying(Enemy()),
        };

    // The tank on the flat wagon reaches both roofs.
    static Segment GoodsTrain() =>
        new(distance: 23, height: 5)
        {
            Rails((0, 1)),
            Rails((0, 5)),
            Locomotive((-3, 5)).Turned(180),
            Wagon((2.8, 5), Mustard),
            WaterTower((7, 10)),
            Pine((-7, 11), 1.6),
            Pine((-3, 13), 1.3),
            Tree((2, 12), 1.3),
            Fence((0, -4.5), 15, Wood),
            Lamp((-6, -2)),
            Wagon((-5.4, 1), Teal).Carrying(Enemy((1.2, 0))),
            Wagon((0, 1)).Carrying(GasTank().Intended(takes: 4)),
            Wagon((5.4, 1), Plum).Carrying(Enemy((-1.2, 0))),
            Enemy((-1.6, -1.8)),
            Enemy((2, -1.6)),
        };

    // Knock out the chock and let the stone do the work.
    static Segment Quarry() =>
        new(distance: 22)
        {
            Patch((0, 2), 19, 12, Sand),
            Cliff((-4, 8), 8, 5.5),
            Cliff((4, 9), 8, 3.6).Carrying(Enemy((0, -0.8)).WithKey(), Pine((2.6, 0.6))),
            Pine((-5, 5.5, 8), 1.1),
            Rocks((-4, -3.6)),
            Rocks((5, -3.4), 0.7),
            Rocks((8, 3), 1.4),
            Chute((-3.4, 0)).Intended(takes: 3),
            Enemy((0, 0)),
            Enemy((1.2, 0.1)),
            Enemy((2.4, -0.1)),
        };

    // He should not have brought a bomb.
    static Segment Delivery() =>
        new(distance: 20)
        {
            Road((0, 3.5)),
            Paving((0, -1), 12, 4.6, Concrete),
            Truck((0, 3.6), Slate).Turned(180).Carrying(Crate((-0.8, 0)), Crate((0.7, 0))),
            Block((-4.6, 9), 6, 1, Teal.Lighter(0.3f), awning: Mustard),
            Cottage((3, 10), Plaster, Brick),
            Tree((8, 8), 1.2),
            Lamp((5, 0.6)),
            TrafficCone((-4.4, -2.4)),
            Bush((4.4, -4.4)),
            Bomber((0, -0.6)).Intended(takes: 3),
            Enemy((-1.8, -1)).Turned(-25),
            Enemy((1.8, -1.2)).Turned(25),
        };

    // Fruit for the picking, and a key among it.
    static Segment Orchard() =>
        new(distance: 21)
        {
            Patch((0, 0), 13, 5, Sand),
            Tree((-6, 5), 1.3),
            Tree((-2, 7), 1.4, DarkLeaf),
            Tree((2.4, 6), 1.3),
            Tree((6.4, 7), 1.4, DarkLeaf),
            Windmill((0, 13)),
            Fence((0, -4), 12),
            Crops((-4, -5.8), 4, 1),
            Crops((4, -5.8), 4, 1),
            Ballooned(Barrel((-3.4, 4.4, 0))).Intended(takes: 2),
            Enemy((-4.6, 0)),
            Enemy((-2.2, 0.4)),
            Ballooned(Barrel((3.4, 5.2, 0)), color: 1).Intended(2, takes: 2),
            Enemy((2.2, 0)),
            Enemy((4.6, 0.4)),
            FreeKey((0, 5, 0)),
        };

    // Two storeys on a barrel.
    static Segment HouseOfCards() =>
        new(distance: 22, height: 5)
        {
            Patch((0, 1), 13, 8, Sand),
            Barn((-5.5, 10)).Turned(-15),
            Silo((5, 10), 8),
            Tractor((6, 3)).Turned(160),
            HayBale((-5.4, 1)).Carrying(HayBale(default).Turned(20)),
            Fence((-4.6, -4), 5),
            Fence((4.6, -4), 5),
            Tree((9, 8), 1.2),
            Tower(width: 6)
                .Carrying(
                    Enemy((-2.4, -0.2)),
                    Enemy((2.4, -0.2)),
                    Tower(width: 3.4).Carrying(Enemy((-0.7, 0)), Enemy((0.8, 0)))
                ),
            Barrel((0, -0.4)).Intended(takes: 4),
            Crate((4, -1)),
            Crate((-4, -1.2), 1),
        };

    // Only the lookout's hat shows over the sign; the barrel under his platform is in plain sight.
    static Segment BehindTheSign() =>
        new(distance: 21)
        {
            Road((0, -3)),
            Cottage((-5, 8), Coral.Lighter(0.3f), Slate),
            WaterTower((5, 9)),
            Tree((0, 11), 1.5),
            Tree((8.5, 5)),
            Car((4.2, -3.4), Mustard).Turned(180),
            Bush((-5.6, 1)),
            Lamp((-4.4, -0.5)),
            Scaffold((-1, 2)).Carrying(Enemy((0, 0.2)).WithKey()),
            Billboard((-1, 0.6), legs: 2.1),
            Barrel((-1, 1.6)).Intended(takes: 1),
            Enemy((2.6, 2)).Patrolling(to: (5.6, 2)),
        };

    // A bit of everything.
    static Segment BuildingSite() =>
        new(distance: 23, height: 5)
        {
            Patch((0, 2), 19, 13, Sand),
            Block((1, 9), 8, 2, Concrete),
            Container((-6.5, 7), Teal, 4),
            Pine((8.5, 10), 1.5),
            TrafficCone((-1, -3.6)),
            TrafficCone((1, -4)),
            Wall((5, -3.4), 3, 0.9),
            Fence((-4.8, -4.4), 4, Steel),
            Crane((-6.4, 0), reach: 6, height: 9),
            Hanging(Barrel((-2.6, 5, 0)), rope: 2.8).Intended(takes: 2),
            Sandbags((-2.8, -1.6), 4),
            Enemy((-3.8, -0.2)),
            Enemy((-1.5, 0.2)),
            Scaffold((4, 3), floors: 2).Carrying(Enemy((0.6, 0))).With(Enemy((-0.6, FloorHeight, 0))),
        };

    // The boss takes more than one bullet.
    static Segment MillGate() =>
        new(distance: 20)
        {
            Paving((0, 2), 4, 16, Sand),
            Windmill((0, 11)),
            Wall((-4.6, 4), 5, 2.2, Stone),
            Wall((4.6, 4), 5, 2.2, Stone),
            Lamp((-2.2, 3)),
            Lamp((2.2, 3)),
            Pine((-6.5, 9), 1.5),
            Pine((6.5, 9), 1.6),
            HayBale((-4.6, -1)),
            Crops((4.6, -4), 4),
            Bush((-3.8, -4), blossom: Plum),
            Boss((0, 1)),
            Enemy((-3, 1)),
            Enemy((3, 1)),
        };

    // A blast hurts him twice as much.
    static Segment TownHall() =>
        new(distance: 22, height: 5)
        {
            Paving((0, 1), 18, 12, Concrete),
            Block((0, 9), 7, 3, Plaster),
            Block((-6.2, 8), 5, 2, Coral, awning: Teal),
            Block((6.2, 8), 5, 2, Slate.Lighter(0.3f), awning: Mustard),
            Lamp((-5, -2)),
            Lamp((5, -2)),
            Bench((-3.4, -3.8)),
            Bench((3.4, -3.8)),
            Scaffold((0, 2), width: 5.4, color: Mustard).Carrying(Boss((0, 0.1)), Barrel((-1.9, 0)).Intended(takes: 2)),
            Sandbags((3.8, 0)),
            Enemy((3.8, 0.9)),
            Sandbags((-3.8, 0)),
            Enemy((-3.8, 0.9)),
        };
}
