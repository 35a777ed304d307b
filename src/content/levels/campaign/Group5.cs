/*
 * Lays out the mountain stretch of the campaign: a table of level plans picks scene factories by
 * name, and each factory returns a fresh Segment filled with ground, backdrop, props and targets.
 * Positions are typed by hand, so a trick works only while its pieces stay aligned. In
 * ValleyStation the cable car at x -3 hangs midway between enemies at -3.8 and -2.2, and its
 * Intended says takes: 2; shift one and the others must follow. Where a scene has several Intended
 * pieces, their first arguments tell them apart, and the one that leaves it out stands beside a 2
 * or 3.
 */
using static Velmara.Content.Alpine;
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

/// <summary>Levels 41 to 50: the snowy mountains. Bullets are scarce, so the clever shot is the only one.</summary>
static partial class Group5
{
    /// <summary>
    /// Ten entries in playing order give levels 41 to 50, so GrandHotel and Biathlon, in fifth
    /// place, make level 45. The order inside a call matters as well, since it is the order in
    /// which the scenes are handed to the helper. Civilians appear only in scenes listed under
    /// CivilianLevel and ZombieLevel, so moving a scene to another helper means checking its cast
    /// too. No scene here holds a Boss, which is why the last entry, PowderKeg and Summit, is a
    /// plain Level. Reading the property makes a new array each time, so a change to one result
    /// does not reach the next.
    /// </summary>
    public static LevelPlan[] Levels =>
        [
            Level(SkiHire, SnowmanContest, Slalom),
            Level(ValleyStation, Avalanche),
            CivilianLevel(SkiSchool, MountainRescue),
            Level(IceFishing, LoggingCamp, Crevasse),
            Level(GrandHotel, Biathlon),
            BonusLevel(WinterFair, IceRink),
            ZombieLevel(Thaw, SnowedIn),
            Level(SnowTrain, RopeTeam),
            Level(ListeningPost, FuelDrop),
            Level(PowderKeg, Summit),
        ];

    // The stove's fuel takes the shop front and the balcony over it.
    static Segment SkiHire() =>
        new(distance: 21)
        {
            Patch((0, 0), 14, 8, Piste),
            Peak((5, 13), 10),
            Fir((-7, 6), 1.3),
            Fir((7.4, 5)),
            SkiRack((1.8, 3)),
            Drift((-3.6, -4)),
            SlalomFlag((3.4, -3.6), Teal),
            Chalet((-2.4, 5), Teal).Carrying(Enemy((0, -2.7))),
            Barrel((-2.4, 1.2)).Intended(takes: 3),
            Enemy((-4.2, 0.8)),
            Enemy((-0.6, 0.6)),
            Enemy((4.2, 0)),
        };

    // Not every snowman has someone behind it.
    static Segment SnowmanContest() =>
        new(distance: 20, height: 3.6)
        {
            Patch((0, 1), 14, 8, Piste),
            LogCabin((-4, 9)).Turned(-12),
            Igloo((3.6, 8)),
            Peak((0, 14), 9),
            Fir((7.4, 8), 1.3),
            Fir((-8, 6)),
            Harbour.Bunting((0, 4.6), width: 12),
            Fence((0, -4), 11, Wood),
            Snowman((-4, 0)),
            Enemy((-4.35, 1.1)),
            Snowman((-1.4, -1.4)),
            Snowman((1.2, 1.4)),
            Enemy((1.45, 2.5)).WithKey(),
            Snowman((3.8, -0.6)),
            Enemy((4.2, 0.5)),
        };

    // Three weave between the flags under the eye of a judge.
    static Segment Slalom() =>
        new(distance: 22, height: 5.5)
        {
            Paving((0, 3), 9, 18, Piste),
            Peak((-4, 14), 10),
            SkiLift((0, 9), 6.5),
            Fir((-6.6, 3), 1.2),
            Fir((7, 8), 1.4),
            Drift((-4.6, -4)),
            SlalomFlag((-2, -3.4), Teal),
            SlalomFlag((2, -1), Plum),
            SlalomFlag((-2, 2), Teal),
            SlalomFlag((2, 5), Plum),
            Enemy((-3, -2)).Patrolling(to: (3, -2), speed: 1.2),
            Enemy((2.6, 0.6)).Patrolling(to: (-3, 0.6), speed: 1),
            Enemy((-3, 4)).Patrolling(to: (2.6, 4), speed: 1.1),
            Scaffold((5.6, 2.6), width: 2.4, color: DarkWood).Carrying(Enemy()),
        };

    // Two cars on one cable, each over its own pair.
    static Segment ValleyStation() =>
        new(distance: 23, height: 5)
        {
            Paving((0, 0), 13, 3, Wood),
            Peak((-4, 13), 11),
            Chalet((4.6, 10), Plum),
            Fir((-8, 6), 1.2),
            Fir((0, 8)),
            SkiRack((0, 2.6)),
            Drift((4, -4)),
            Fence((-4, -4), 4, DarkWood),
            SkiLift((0, 0), 8.6),
            Hanging(CableCar((-3, 4, 0), Teal), rope: 2.4).Intended(takes: 2),
            Enemy((-3.8, 0)),
            Enemy((-2.2, 0)),
            Hanging(CableCar((3, 4.6, 0), Mustard), rope: 1.8).Intended(2, takes: 2),
            Enemy((2.2, 0)),
            Enemy((3.8, 0)),
        };

    // One bullet: the snowball bowls over the man with the bomb.
    static Segment Avalanche() =>
        new(distance: 22)
        {
            Patch((1, 0), 15, 5, Piste),
            Peak((-5, 12), 11),
            Ledge((3.6, 7), 8, 3).Carrying(LogCabin((0, 0)), Fir((3.2, 0), 0.8)),
            Fir((-7.6, 4), 1.2),
            Drift((-3.4, -4)),
            Drift((4, -3.6), 0.8),
            SlalomFlag((5, -1.6), Mustard),
            Chute((-3.2, 0), Snow).Intended(takes: 3),
            Bomber((0, 0)),
            Enemy((1.2, 0.1)),
            Enemy((2.2, -0.1)),
            Barrel((3, 1.2)),
        };

    // The barrel stands by the pupils; the dynamite does not.
    static Segment SkiSchool() =>
        new(distance: 22, height: 5)
        {
            Patch((0, 0), 16, 8, Piste),
            Chalet((-4, 9), Mustard),
            Peak((4.6, 13), 9),
            Fir((7.6, 5), 1.2),
            Fir((1, 8)),
            SkiRack((-4.6, 3)),
            SlalomFlag((-2.6, -3.6), Plum),
            SlalomFlag((2.6, -4), Teal),
            Civilian((-4.6, -0.6)),
            Civilian((-3.2, -1.2)),
            Barrel((-2.8, 1)),
            Enemy((-1.8, 2.8)),
            Dynamite((3.8, -0.4)).Intended(takes: 2),
            Enemy((3.2, 1)),
            Enemy((5, 0.2)),
        };

    // Topple the tower and leave the stranded climber on his ledge.
    static Segment MountainRescue() =>
        new(distance: 22, height: 5)
        {
            Patch((0, 0), 13, 6, Piste),
            Peak((1, 14), 11),
            Snowcat((-5, 5)).Turned(20),
            Fir((-7.6, 9), 1.4),
            Drift((-4, -3.6)),
            Drift((3.6, -4), 0.8),
            Ledge((4.8, 3), 4.4, 4.4)
                .Carrying(Civilian((-0.6, -0.6)), Fir((1.2, 0.8), 0.7), SlalomFlag((-1.6, 0.6), Teal)),
            Tower((-1.4, 0), width: 4.4, height: 3.8)
                .Intended(takes: 3)
                .Carrying(Enemy((-1.2, 0)), Enemy((0, 0)).WithKey(), Enemy((1.1, 0))),
        };

    // They fish with dynamite.
    static Segment IceFishing() =>
        new(distance: 21, height: 5)
        {
            FrozenLake((0, 1), 17, 12),
            Patch((-3, -1.4), 1.6, 1.2, Slate, layer: 4),
            Patch((3.2, 1), 1.6, 1.2, Slate, layer: 4),
            Igloo((-4, 7)),
            Igloo((5.4, 8)).Turned(20),
            Peak((0, 14), 8),
            Fir((-8, 10), 1.3),
            Harbour.FishTray((1.6, -3.6)),
            Drift((-4.6, -4.6)),
            Dynamite((-3, 0)).Intended(takes: 2),
            Enemy((-4.4, -0.4)),
            Enemy((-1.7, 0.4)),
            Bomber((3.2, 2.4)).Intended(2, takes: 3),
            Enemy((4.8, 2)),
            Enemy((1.7, 2.8)),
        };

    // Planks over two heads, a barrel by the plough, and one on the rocks.
    static Segment LoggingCamp() =>
        new(distance: 23, height: 5)
        {
            Patch((0, 1), 17, 8, Sand),
            LogCabin((-5, 8)),
            Fir((-8.4, 7), 1.4),
            Fir((-1.6, 12), 1.7),
            Fir((7.6, 10), 1.6),
            Snowcat((4.6, 3)).Turned(180),
            Fence((-4, -4), 5, DarkWood),
            Drift((4, -4)),
            Gantry((-3.2, 0), width: 5, height: 7.2),
            Hanging(Deck((-3.2, 4.6, 0), width: 3.4), rope: 2.4).Intended(takes: 2),
            Enemy((-4, 0)),
            Enemy((-2.4, 0)),
            Barrel((3.4, 0)).Intended(2, takes: 2),
            Enemy((1.9, -0.4)),
            Enemy((5, 0)),
            Ledge((1.4, 8), 4, 4).Carrying(Enemy((0, -0.8))),
        };

    // The barrel takes its keeper and the post of the bridge; then see to the sentry.
    static Segment Crevasse() =>
        new(distance: 23, height: 6)
        {
            Paving((0, 4), 6.4, 21, Ice, layer: 2),
            Peak((-1, 14), 9),
            Fir((7, 9), 1.5),
            Fir((-7.4, 9), 1.4),
            Drift((-4.6, -4)),
            Drift((4.4, -3.4), 1.2),
            Ledge((-5.3, 0), 4, 5).Carrying(Enemy((0.6, 0)).WithKey()),
            Ledge((5.3, 0), 4, 5).Carrying(Fir((0.4, 0.4), 0.7)),
            Bridge(span: 7.2, height: 5).Carrying(Enemy((-0.9, 0)), Enemy((0.8, 0))),
            Barrel((1.2, -0.2)).Intended(takes: 3),
            Enemy((-1.2, -1)),
        };

    // A balcony each, and a bomber at the door between them.
    static Segment GrandHotel() =>
        new(distance: 23, height: 5)
        {
            Paving((0, 0), 16, 6, Piste),
            Peak((0, 14), 12),
            Fir((-8.4, 4), 1.2),
            Fir((8.4, 4), 1.2),
            Lamp((-5.4, -2)),
            Lamp((5.4, -2)),
            SkiRack((-3.6, 2.4)),
            Snowman((3, -3.4)),
            Chalet((-3.4, 6), Plum, 6).Carrying(Enemy((-1.4, -2.7))),
            Chalet((3.4, 6), Teal, 6).Carrying(Enemy((-1.6, -2.7)).Patrolling(to: (2, -2.7), speed: 0.7)),
            Bomber((0, -0.6)).Intended(takes: 3),
            Enemy((-1.6, -0.8)),
            Enemy((1.6, -0.4)),
        };
}
