/*
 * Builds the scenes of a ten-level stretch of the campaign, one static method to a segment, and
 * lists them as level plans. Levels passes the methods as delegates without calling them, so a
 * segment comes into being when its delegate is invoked, and a second call builds a fresh one. The
 * methods share no state; a collection initializer adds the entries from top to bottom. Moving
 * people can spoil an Intended note: in RiverLanding two enemies stand about 1.5 from the barrel
 * and the walker comes within 1.3, so a crowd of 3 within 2.7 forms only near that end of his
 * walk.
 */
using static Velmara.Content.Breakables;
using static Velmara.Content.Explosives;
using static Velmara.Content.Keys;
using static Velmara.Content.LevelPlan;
using static Velmara.Content.Nature;
using static Velmara.Content.Paint;
using static Velmara.Content.People;
using static Velmara.Content.Rigging;
using static Velmara.Content.Ruins;
using static Velmara.Content.Street;
using static Velmara.Content.Structures;
using static Velmara.Content.Vehicles;

namespace Velmara.Content;

/// <summary>Levels 51 to 60: the jungle temple. There are always more enemies than bullets, or someone to spare.</summary>
static partial class Group6
{
    /// <summary>
    /// Order matters, because a plan's place in the campaign decides its name and bullets:
    /// inserting or swapping entries shifts those too. The kind comes from the factory chosen here,
    /// not from what the segments hold; BaseCamp and Tomb both place a Civilian, yet their plans
    /// keep HasCivilians false. BossLevel splits its pairs into two lists in the same order, so
    /// BossHits becomes 3, 2, 3 for OuterCourt, SacredFalls and Summit. A blast counts as two, so
    /// at Summit the barrel and one bullet make up the 3. Every read of the property builds the
    /// array and its plans anew.
    /// </summary>
    public static LevelPlan[] Levels =>
        [
            Level(RiverLanding, BaseCamp),
            Level(JarField, IdolHoist),
            Level(StiltVillage, CrashSite),
            ZombieLevel(Tomb, Procession),
            BonusLevel(Airlift, TreasureRoom),
            ZombieLevel(Altar, DigSite),
            Level(Colonnade, BoulderRun),
            Level(Gorge, PowderStairs),
            Level(Sentinels, Keystone),
            BossLevel((OuterCourt, 3), (SacredFalls, 2), (Summit, 3)),
        ];

    // Cargo comes ashore; the walker joins the pair by the barrel only now and then.
    static Segment RiverLanding() =>
        new(distance: 21)
        {
            Paving((0, -4.4), 23, 4, Water, layer: 2),
            Paving((0, -3.8), 23, 5.6, Sand),
            StiltHut((-4.6, 6)).Carrying(Enemy((0.8, -1.4))),
            Palm((1, 9), 1.4),
            Palm((6, 7), 1.2, -1),
            Palm((-8.5, 9), 1.3),
            Totem((4, 4)),
            Crate((5.4, 0.6)),
            Crate((-5.4, 0), 1),
            Fern((-3, 2.4)),
            Rocks((3.6, -4.4), 0.7),
            Barrel((1.4, 0.4)).Intended(crowd: 3, reach: 2.7),
            Enemy((2.8, 1)),
            Enemy((0.4, 1.6)),
            Enemy((-4, -0.6)).WithKey().Patrolling(to: (0.6, -0.6), speed: 1.5),
        };

    // Their cook is a hostage, so it must be the small charge, not the big one.
    static Segment BaseCamp() =>
        new(distance: 21)
        {
            Patch((0, 2), 17, 11, Sand),
            ExpeditionTent((-4.4, 6.5)).Turned(-15),
            ExpeditionTent((0.4, 8)),
            Truck((6, 7), Mustard).Turned(200),
            Palm((-7.5, 10), 1.5),
            Palm((3, 12), 1.5, -0.8),
            Torch((-1.6, 4.6)),
            Fern((-4.4, -3.6), 1.2),
            Fern((4.6, -4)),
            Dynamite((-3.4, 0)).Intended(takes: 3),
            Enemy((-4.7, 0.4)),
            Enemy((-2.2, 0.6)),
            Enemy((-3.4, 1.6)),
            Barrel((4.8, 0)),
            Civilian((3.4, 0.4)),
            Enemy((2, 2.4)),
        };

    // Jars stop nothing, and one row of men stands behind them.
    static Segment JarField() =>
        new(distance: 21, height: 1.4)
        {
            Paving((0, 2), 14, 13, Flagstone),
            Gate((0, 8), 5),
            StoneHead((-5.6, 8)),
            StoneHead((5.6, 8)),
            Palm((-8.5, 11), 1.4),
            Palm((8.5, 11), 1.4, -0.8),
            Fern((-3.6, -5)),
            Fern((3.8, -5)),
            Urn((0, -3.4)),
            Enemy((0, -1.4)).InLine().Intended(),
            Enemy((0, 0.4)).InLine(),
            Enemy((0, 2.2)),
            Urn((-3.4, 0)),
            Urn((-4.8, 0.6)),
            Enemy((-3.7, 1.6)),
            Urn((3.2, -0.6)),
            Urn((4.6, 0.4)),
            Enemy((4.9, 2)).WithKey(),
        };

    // They are standing right under their loot.
    static Segment IdolHoist() =>
        new(distance: 22)
        {
            Patch((0, 1), 13, 8, Sand),
            Pyramid((3, 12), 11),
            Palm((-8, 9), 1.4),
            Fern((4.4, -3.6), 1.2),
            Fern((-2.4, -4.4)),
            Crate((-3.4, -1.6), 1),
            BoughTree((-5.6, 0), reach: 7, height: 8.4),
            Hanging(GoldenIdol((-0.6, 4.6, 0)), rope: 1.7).Intended(takes: 3),
            Enemy((-1.6, 0)),
            Enemy((-0.6, 0.1)),
            Enemy((0.4, 0)),
            Terrace((4.4, 2), 2.6, 1.6).Carrying(Enemy()),
        };

    // The guard on the porch brings a bomb to his friends; the villager's porch is just out of reach.
    static Segment StiltVillage() =>
        new(distance: 22, height: 5)
        {
            Pond((0, -3.4), 9, 3),
            Palm((0, 10), 1.6),
            Palm((-8.5, 8), 1.3),
            Palm((8.6, 9), 1.3, -1),
            Totem((0.6, 5)),
            Fern((-5.6, -3)),
            Fern((5.6, -3)),
            StiltHut((-4, 3)).Carrying(Bomber((0, -1.3)).Intended(takes: 3), Enemy((-1.4, -1.5)), Enemy((1.4, -1.5))),
            StiltHut((4.6, 4)).Carrying(Civilian((0.5, -1.5)), Enemy((-1.3, -1.2))),
            Enemy((0, 0.6)).Patrolling(to: (4.6, -0.4), speed: 1.6),
        };

    // The wreck's fuel is tucked behind the boards.
    static Segment CrashSite() =>
        new(distance: 22)
        {
            Patch((-1, 3), 18, 7, DarkWood),
            CrashedPlane((-1.4, 4.6)).Carrying(Enemy((-0.4, 0))),
            Palm((-7, 8), 1.4, 2),
            Palm((3, 10), 1.5),
            Palm((7.6, 7), 1.3, -1.4),
            Rocks((5.6, -3)),
            Fern((-4.4, -3.6), 1.3),
            Fern((1.6, -4.4)),
            Boards((-2, -1.4), 3.6, 2),
            GasTank((-2, 0.4)).Intended(takes: 3),
            Enemy((-5, 0.4)),
            Enemy((1, 0.6)),
            Hoverpad((4.8, 6, 1), drop: 2).Carrying(Enemy().WithKey()),
        };

    // The dead file out of the tomb, past the diggers' powder.
    static Segment Tomb() =>
        new(distance: 22)
        {
            Paving((0, 2), 18, 7, Flagstone),
            Terrace((-6, 6), 6, 4.5, 4),
            Gate((-6, 3.4), 3, 3.2),
            StoneHead((0.6, 8), 1.2),
            Torch((-3.4, 3)),
            ExpeditionTent((7, 6)).Turned(20),
            Palm((4, 11), 1.5),
            Fern((-4, -3.4)),
            Fern((3.6, -3.8), 1.2),
            Barrel((-3, 0.2)).Intended(crowd: 3, reach: 2.8),
            Zombie((-4, 1.2)).WalkingTo((5.2, 1), 0.45),
            Zombie((-5, 1.8)).WalkingTo((5.2, 1), 0.45),
            Zombie((-5.8, 0.8)).WalkingTo((5.2, 1), 0.45),
            Zombie((0, 5.6)).WalkingTo((5.2, 1), 0.3),
            Civilian((5.2, 1)),
        };

    // They come straight down the avenue in single file.
    static Segment Procession() =>
        new(distance: 21, height: 1.6)
        {
            Paving((0, 4), 4, 21, Flagstone),
            Pyramid((0, 15.6), 13),
            Pillar((-3, 7)),
            Pillar((3, 7)),
            Pillar((-3, 2), 3),
            Pillar((3, 2), 2),
            Palm((-6.5, 6), 1.3),
            Palm((6.5, 7), 1.4, -0.8),
            Torch((-2.6, -2.6)),
            Fern((-4.4, -3)),
            Fern((4.6, -3)),
            Zombie((0, 4)).WalkingTo((0, -4.4), 0.4).InLine().Intended(),
            Zombie((0, 5.6)).WalkingTo((0, -3.6), 0.4).InLine(),
            Zombie((0, 7.2)).WalkingTo((0, -2.8), 0.4),
            Zombie((5.2, 4.6)).WalkingTo((1.4, -4), 0.35),
            Civilian((1.4, -4)),
        };

    // The loot leaves by air, and so do its guards.
    static Segment Airlift() =>
        new(distance: 24, height: 5.5)
        {
            Patch((0, 1), 15, 8, Sand),
            Pyramid((-3, 12), 12),
            Palm((6.6, 8), 1.6),
            Palm((-9, 5), 1.2),
            Crate((0, 2.6)),
            Urn((5.6, -1)),
            Fern((-4.4, -4), 1.3),
            Fern((4.4, -4.4), 1.2),
            BalloonRaft((-4, 5.4, 0), color: 2).Intended(takes: 2).Carrying(Enemy((-0.6, 0)), Enemy((0.6, 0))),
            Ballooned(GoldenIdol((3, 5, 0)), color: 1).Intended(2, takes: 2),
            Enemy((2.3, 0)),
            Enemy((3.7, 0)),
            Hoverpad((0, 9, 3), drop: 1.5).Carrying(Enemy().WithKey()),
        };

    // One charge behind the glass, and one under the gallery.
    static Segment TreasureRoom() =>
        new(distance: 21)
        {
            Paving((0, 2), 16, 10, Flagstone),
            Terrace((0, 7), 15, 7, 2),
            Torch((-6, 4)),
            Torch((6, 4)),
            GoldenIdol((0, 4.4)),
            Urn((-1.2, -2.6)),
            Urn((1.4, -3)),
            Palm((-9, 3), 1.3),
            Palm((9, 3), 1.3, -0.8),
            Buildings
                .Booth((-4, 1), 4.4, Sandstone)
                .With(
                    Glass((0, -1.15), 3.9, 2.55),
                    Dynamite((0, -0.2)).Intended(takes: 2),
                    Enemy((-1.3, 0.2)),
                    Enemy((1.3, 0.2))
                ),
            Lintel((4, 1), 4.4, 3.6).Intended(2, takes: 2).Carrying(Enemy((-0.9, 0)), Enemy((0.3, 0))),
            FreeKey((0, 5, 2)),
        };

    // From both sides at once; only one side has a barrel.
    static Segment Altar() =>
        new(distance: 23, height: 5)
        {
            Patch((0, 2), 19, 12, Flagstone),
            StoneHead((0, 8), 1.7),
            Pillar((-4, 7), 5),
            Pillar((4, 7), 5),
            Torch((-1.8, 3.4)),
            Torch((1.8, 3.4)),
            Palm((-8, 9), 1.5),
            Palm((8, 10), 1.5, -0.8),
            Fern((-3, -4.4)),
            Fern((3.2, -4.4)),
            Civilian((0, 0)),
            Barrel((-6.2, 0.6)).Intended(crowd: 3, reach: 4, takes: 3),
            Zombie((-6.6, 1.8)).WalkingTo((0, 0), 0.36),
            Zombie((-6.8, -0.8)).WalkingTo((0, 0), 0.36),
            Zombie((-5.4, 2.8)).WalkingTo((0, 0), 0.32),
            Zombie((6.4, -0.4)).WalkingTo((0, 0), 0.36),
            Zombie((6.4, 4)).WalkingTo((0, 0), 0.3),
        };

    // Drop the crane's barrel on the pack while it is still far from the digger.
    static Segment DigSite() =>
        new(distance: 23, height: 5)
        {
            Patch((0, 2), 19, 10, Sand),
            Patch((-4, 2), 7, 4.6, DarkWood, layer: 2),
            Gantry((-4, 1.4), 5.6, 7),
            StoneHead((1.6, 8)).Tilted((0, 0, -12)),
            ExpeditionTent((6.4, 6)),
            Palm((-8, 9), 1.5),
            Palm((-2.4, 11), 1.4),
            Fern((-4.4, -4)),
            Urn((3, -3)),
            Crate((6.4, -0.6), 1),
            Hanging(Barrel((-4, 4, 1.4)), rope: 1.8).Intended(crowd: 3, reach: 3.4, takes: 4),
            Zombie((-5.4, 1.8)).WalkingTo((5, 0.6), 0.35),
            Zombie((-4.8, 0.4)).WalkingTo((5, 0.6), 0.35),
            Zombie((-6.2, 0.9)).WalkingTo((5, 0.6), 0.35),
            Zombie((-1, 5.6)).WalkingTo((5, 0.6), 0.32).WithKey(),
            Zombie((-1.6, -2)).WalkingTo((5, 0.6), 0.28),
            Civilian((5, 0.6)),
        };
}
