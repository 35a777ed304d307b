/*
 * Builds ten consecutive harbour levels as data: Levels lists the scenes in order, and each scene
 * method returns a fresh Segment whose props and figures are added through a collection
 * initializer. The scene methods share no state, so one can be retuned alone. Positions inside
 * Carrying count from the carrier: Slipway's trawler at default, that is (0, 0), sits on the
 * middle of its jetty at (3.6, 6). Literals within a scene depend on each other. In CatchOfTheDay
 * the tuna hangs at x -0.6 with three men at -1.7, -0.6 and 0.5, matching takes: 3, and in
 * WashedAshore a zombie's WalkingTo repeats the bather's (4.2, -0.5), so move them together.
 */
using static Velmara.Content.Boats;
using static Velmara.Content.Breakables;
using static Velmara.Content.Buildings;
using static Velmara.Content.Cargo;
using static Velmara.Content.Explosives;
using static Velmara.Content.Harbour;
using static Velmara.Content.Keys;
using static Velmara.Content.LevelPlan;
using static Velmara.Content.Nature;
using static Velmara.Content.Paint;
using static Velmara.Content.People;
using static Velmara.Content.Rigging;
using static Velmara.Content.Street;
using static Velmara.Content.Structures;

namespace Velmara.Content;

/// <summary>Levels 11 to 20: harbour and coast. Zombies and civilians appear, and tricks begin to come in pairs.</summary>
static partial class Group2
{
    /// <summary>
    /// Position in the list gives the level its number: the first row is 11, so the Slipway row,
    /// fifth, is 15, and inserting or dropping a row renumbers all that follow. Scenes are passed
    /// as method groups rather than called here, so a scene must keep its parameterless,
    /// Segment-returning shape to fit. The order of arguments is the order of scenes within a
    /// level. BossLevel takes pairs instead, each tying a scene to its own number, so reorder the
    /// pair as a whole. As an expression-bodied property it builds a new array on every read; hold
    /// on to one result if identity matters.
    /// </summary>
    public static LevelPlan[] Levels =>
        [
            Level(Landfall, CatchOfTheDay),
            Level(Sunbathers, Minefield, RottenPier),
            Level(ContainerPort, LighthouseKeeper),
            ZombieLevel(WashedAshore, Boardwalk, PlagueShip),
            Level(Slipway, Gangway, Surfacing),
            CivilianLevel(FishMarket, HumanShield),
            BonusLevel(Regatta, StiltVillage),
            ZombieLevel(BothEndsOfTheQuay, LastFerry),
            Level(AirLift, CustomsHouse),
            BossLevel((SeaFort, 3), (DryDock, 3), (Flagship, 4)),
        ];

    // A boatload of smugglers, and the fuel they brought.
    static Segment Landfall() =>
        new(distance: 20)
        {
            Basin((0, 3), depth: 9),
            Warehouse((-5.4, 11), Coral),
            Warehouse((-1, 11.4), Straw.Lighter(0.3f), 3),
            Warehouse((3.4, 11), Teal),
            CoconutPalm((7.5, 10), 1.3),
            BellBuoy((5.6, 5)),
            Bollard((-3.6, -2.3)),
            Bollard((0.4, -2.3)),
            Casks((-4.4, -4)),
            Trawler((-1, 1), Slate)
                .Carrying(Enemy((-0.4, -0.3)), Barrel((0.9, -0.3)).Intended(takes: 2), Enemy((2.2, 0))),
            Enemy((4, -2.8)),
        };

    // They pose under their prize. The dinghy lies well behind the gantry, so that a bullet camera ending behind the
    // man in it is clear of the legs.
    static Segment CatchOfTheDay() =>
        new(distance: 19)
        {
            Basin((0, 9), depth: 11),
            Trawler((-3.4, 8), Teal),
            Lighthouse((5.6, 12)),
            Dinghy((4.4, 8), Mustard).Carrying(Enemy().WithKey()),
            Bollard((-5.4, 2.8)),
            FishTray((-3.6, -3)).Turned(15),
            FishTray((3.4, -3.2)).Turned(-10),
            Casks((-5, 0)),
            Gantry((-0.6, 0), width: 5.6, height: 7.6, Teal),
            Hanging(Tuna((-0.6, 4.4, 0)), rope: 1.9).Intended(takes: 3),
            Enemy((-1.7, 0)),
            Enemy((-0.6, 0)),
            Enemy((0.5, 0)),
        };

    // Canvas hides the sunbathers, but stops neither a bullet nor a blast.
    static Segment Sunbathers() =>
        new(distance: 20)
        {
            Patch((0, 1), 21, 14, Straw.Lighter(0.4f)),
            BeachHut((-5.4, 7), Teal),
            BeachHut((-2.2, 7.4), Mustard),
            BeachHut((1, 7.6), Plum),
            CoconutPalm((-7.6, 10), 1.5),
            CoconutPalm((-1.4, 11), 1.7),
            CoconutPalm((7, 9), 1.4).Turned(180),
            Parasol((-4.8, -3), Slate),
            Sandcastle((2.8, -3.4)),
            Windbreak((-3.2, -0.6), Teal, 2.4),
            Windbreak((0.4, -0.6), Plum, 2.4),
            Enemy((-2.9, 0.5)),
            Barrel((-1.4, 0.3)).Intended(takes: 2),
            Enemy((0.1, 0.5)),
            Jetty((4.6, 3), width: 2.4, height: 3, depth: 2)
                .Carrying(Enemy((-0.2, -0.3)), Parasol((0.5, 0.7), Mustard)),
        };

    // The mines pass the blast from boat to boat.
    static Segment Minefield() =>
        new(distance: 22, height: 5.5)
        {
            Basin((0, 4.5), depth: 20),
            Freighter((0.5, 11.5)).Carrying(Container((-0.8, 0), Mustard), Container((3.9, 0), Teal, 4)),
            BellBuoy((4.4, -3.4)),
            Rocks((-6, -3)),
            SeaMine((-2.4, -3)).Intended(takes: 4),
            SeaMine((-0.6, -0.4)),
            SeaMine((1.4, 2)),
            SeaMine((-0.2, 4.6)),
            Dinghy((-4.2, -0.6), Coral).Carrying(Enemy((0.4, 0))),
            Dinghy((2.4, -1.2), Plum).Carrying(Enemy((-0.3, 0))),
            Dinghy((4.4, 3.4), Teal).Carrying(Enemy((-0.4, 0))),
            Dinghy((-2.8, 5.6), Mustard).Carrying(Enemy()),
        };

    // The mended span rests on a single post.
    static Segment RottenPier() =>
        new(distance: 21)
        {
            Basin((0, 4.5), depth: 18),
            Galleon((1, 11)),
            Dinghy((-3.4, -2.8), Mustard).Turned(20),
            BellBuoy((3.8, -2.6)),
            Jetty((-6.1, 1), width: 6, height: 4).Carrying(BeachHut((-0.4, 0.1), Teal)),
            Jetty((6.1, 1), width: 6, height: 4).Carrying(Lamp((0, 0.8)), Enemy((-1.6, 0)).WithKey()),
            Bridge((0, 1), span: 6.8, height: 4)
                .Intended(takes: 3)
                .Carrying(Enemy((-1.2, 0)), Enemy((0.8, 0)), Enemy((1.8, 0.2))),
        };

    // The crane's load is for those below; the man on the stack needs a bullet of his own.
    static Segment ContainerPort() =>
        new(distance: 23, height: 5)
        {
            Basin((0, 11), depth: 8),
            Freighter((1, 11), Teal.Darker(0.2f))
                .Carrying(Container((0, 0), Plum).Carrying(Container((0.3, 0), Coral))),
            Paving((0, 0.5), 20, 9, Concrete),
            TrafficCone((-2.6, -3)),
            TrafficCone((1.4, -3.2)),
            Bollard((4, -4.4)),
            Crane((-6, 0), reach: 7.5, height: 10),
            Hanging(LooseContainer((-1.6, 4.8, 0), Mustard), rope: 2.9).Intended(takes: 3),
            Enemy((-3, 0)),
            Enemy((-1.6, -0.4)),
            Enemy((-0.2, 0.2)),
            Container((5, 2.5), Slate).Carrying(Container((0.3, 0), Teal, 4).Carrying(Enemy((-0.8, -0.4)))),
        };

    // Three heights, three kinds of shot.
    static Segment LighthouseKeeper() =>
        new(distance: 23, height: 5)
        {
            Basin((0, 11.5), depth: 7),
            Trawler((5, 11.5), Mustard),
            Patch((0, 1), 16, 11, Leaf.Lighter(0.2f)),
            Cottage((-5.6, 5), Color.White, Slate).Turned(-15),
            Rocks((-4.6, -3.4), 1.1),
            Rocks((2.6, 4), 1.3),
            Fence((3.8, -4), 5),
            Lighthouse((-0.4, 4)).Carrying(Enemy((0, -1.45)).WithKey()),
            Enemy((-4, 0)).Patrolling(to: (-0.5, 0)),
            Cliff((5, 2), 4, 2.4).Carrying(Enemy((-1.1, -0.3)), Dynamite((0, -0.9)).Intended(takes: 2), Enemy((1, 0))),
        };

    // The first zombies: two of them, slow, and a long way from the bather.
    static Segment WashedAshore() =>
        new(distance: 20)
        {
            Patch((0, 0), 21, 11, Straw.Lighter(0.4f)),
            Basin((0, 10.5), depth: 9),
            Galleon((-1.5, -0.5, 10)).Tilted((0, 0, 9)),
            Rocks((4.6, 8), 1.6),
            CoconutPalm((7, 4), 1.3).Turned(180),
            Parasol((5.2, 1.4), Plum),
            Sandcastle((3, -3.8)),
            Casks((1.4, 4.4)).Turned(30),
            Civilian((4.2, -0.5)),
            Zombie((-2.8, -0.5)).WalkingTo((4.2, -0.5), 0.4),
            Zombie((-5.6, 2)).WalkingTo((4.2, -0.2), 0.3),
        };

    // They shuffle past a barrel on their way to the ice-cream seller.
    static Segment Boardwalk() =>
        new(distance: 21)
        {
            Basin((0, 6), depth: 17),
            Lighthouse((-5, 12), 6),
            Trawler((3.6, 10), Coral).Turned(180),
            Bunting((0, 3.2), width: 13, height: 6),
            Bollard((-3.4, -3.6)),
            Bench((3.2, -4)),
            Jetty((0, 1), width: 17, depth: 4)
                .Carrying(
                    Stall((-5, 1.3), Plum),
                    Civilian((-4.8, -0.4)),
                    Barrel((3, -1.5)).Intended(crowd: 3, reach: 2.9),
                    Zombie((2.4, -0.5)).WalkingTo((-4.8, -0.4), 0.35),
                    Zombie((3.7, 0.1)).WalkingTo((-4.8, -0.2), 0.35),
                    Zombie((5, -0.2)).WalkingTo((-4.8, -0.7), 0.35)
                ),
        };

    // They come down the quay in single file, and a straggler from the side.
    static Segment PlagueShip() =>
        new(distance: 19, height: 2.4)
        {
            Basin((0, 12), depth: 6),
            Galleon((0, 12)),
            Paving((0, 2), 3, 14, Wood),
            Warehouse((-6.6, 6), Slate.Lighter(0.3f)),
            Casks((5.8, 6)),
            Lamp((2.4, 4)),
            Lamp((-2.4, 4)),
            Bollard((3, -5)),
            FishTray((-4.4, -2)),
            Civilian((-2, -4.6)),
            Zombie((0, 2)).InLine().Intended().WalkingTo((-1.7, -4.6), 0.35),
            Zombie((0, 3.4)).InLine().WalkingTo((-1.7, -4.6), 0.35),
            Zombie((0, 4.8)).InLine().WalkingTo((-1.7, -4.6), 0.35),
            Zombie((4.8, 2)).WalkingTo((-2, -4.6), 0.35),
        };

    // The ballast stone is launched ahead of the boat, and there is dynamite at the foot of the slip.
    static Segment Slipway() =>
        new(distance: 22)
        {
            Patch((0, 1), 19, 9, Sand),
            Warehouse((-6, 10), Brick, 3),
            Warehouse((-1.6, 11), Plaster),
            Jetty((3.6, 6), width: 6, height: 1.4).Carrying(Trawler(default, Mustard).Carrying(Enemy((0.8, -0.4)))),
            Casks((-4.4, -3.8)),
            Crate((4.6, -3.2), 1),
            Bollard((0.6, -4.2)),
            Chute((-3.6, 0)).Intended(takes: 3),
            Dynamite((-0.3, 0)),
            Enemy((0.7, -1.4)),
            Enemy((1.6, 0)),
            Enemy((0, 1.6)),
        };

    // The bomb carrier is shot as he passes the pair on deck.
    static Segment Gangway() =>
        new(distance: 22, height: 5.5)
        {
            Basin((0, 6), depth: 15),
            Crane((-4, 14.6), reach: 10, height: 11),
            Bollard((-4.4, -2.4)),
            Casks((-4.6, -4)),
            Bollard((1, -2.4)),
            Freighter((-0.4, 3))
                .Carrying(
                    Container((-1.2, 0.8), Teal, 4),
                    Bomber((-2.6, -1.3)).Patrolling(to: (3.4, -1.3), speed: 0.9).Intended(crowd: 3, reach: 2.2),
                    Enemy((2.2, 0.2)),
                    Enemy((3.6, 0.1))
                ),
            Enemy((3.8, -2.6)),
        };

    // A mine has drifted up to the hull; the captain on the tower is out of its reach.
    static Segment Surfacing() =>
        new(distance: 21)
        {
            Basin((0, 4.5), depth: 20),
            Cliff((-5.6, 11), 7, 5).Carrying(Lighthouse((0.6, 0), 4.5)),
            Cliff((6, 12), 6, 3).Carrying(CoconutPalm((-1, 0), 1.1)),
            Rocks((1.4, 9), 1.3),
            BellBuoy((-3.8, -3.4)),
            Submarine((0, 2)).Carrying(Enemy((-3.4, 0)), Enemy((2.7, 0)), Enemy((4, 0))).With(Enemy((-0.1, 3.3, 0))),
            SeaMine((3.9, -0.5)).Intended(takes: 2),
            FreeKey((-3.3, 5.2, 2)),
        };
}
