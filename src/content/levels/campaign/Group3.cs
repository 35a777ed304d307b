/*
 * Builds the desert levels as data: Levels orders the scenes, and each scene method returns a new
 * Segment filled with props, figures and a shot marked by Intended. The numbers in a scene are
 * tuned against each other. In WagonCamp the barrel at (-2.2, 0) has reach 2.7 and crowd 3: the
 * two sitters are about 1.5 and 2.2 away, while the sentry starts about 6.5 away and comes within
 * 1.8 only at the end of his patrol. In BankJob the strongbox hangs at x -0.8, with a man 0.65 to
 * either side for takes: 2. Shifting one object means checking the rest again.
 */
using static Velmara.Content.Desert;
using static Velmara.Content.Explosives;
using static Velmara.Content.Frontier;
using static Velmara.Content.Harbour;
using static Velmara.Content.Keys;
using static Velmara.Content.LevelPlan;
using static Velmara.Content.MiningGear;
using static Velmara.Content.Nature;
using static Velmara.Content.Paint;
using static Velmara.Content.People;
using static Velmara.Content.Rigging;
using static Velmara.Content.Street;
using static Velmara.Content.Structures;

namespace Velmara.Content;

/// <summary>Levels 21 to 30: desert town and mine. There are seldom enough bullets to give everyone his own.</summary>
static partial class Group3
{
    /// <summary>
    /// Ten rows stand for levels 21 to 30 in order, so Oilfield, opening the sixth row, begins
    /// level 26; a row added or removed shifts every later number. Each row names its scene methods
    /// without calling them, and they follow one another as written. The helper has to suit the
    /// cast: both scenes under ZombieLevel pair zombies with civilians for them to walk to, and
    /// both under CivilianLevel put a bystander near the intended blast or falling load.
    /// BossLevel's scenes each hold one Boss, paired with that scene's own number. Every read
    /// evaluates the whole expression again and yields a separate array.
    /// </summary>
    public static LevelPlan[] Levels =>
        [
            Level(HighNoon, WagonCamp),
            Level(BankJob, BalancingRock),
            CivilianLevel(StageHoldUp, MissionBell),
            Level(MineMouth, OreTrestle, PitHead),
            BonusLevel(ShootingGallery, MotherLode),
            Level(Oilfield, TrainRobbery),
            ZombieLevel(BootHill, GhostTown),
            Level(Pueblo, SlotCanyon),
            Level(Jailbreak, Oasis, PowderStore),
            BossLevel((SaloonBrawl, 3), (GoldTrain, 4), (FortDust, 4)),
        ];

    // One waits in the street; the ambush on the balcony has brought dynamite.
    static Segment HighNoon() =>
        new(distance: 20)
        {
            Patch((0, 2), 9, 17, Dust),
            Mission((0, 14)),
            Storefront((-5, 6), Teal)
                .Turned(-30)
                .Carrying(Enemy((-1.3, -2.8)), Dynamite((0, -2.9)).Intended(takes: 2), Enemy((1.3, -2.8))),
            Storefront((5.4, 6), Coral, height: 6).Turned(30).Carrying(Enemy((-0.6, -2.8))),
            Trough((-3.8, -2.4)).Turned(-20),
            Casks((4.6, -1)),
            PricklyPear((3, -4)),
            Enemy((0, -1)),
        };

    // The sentry's round takes him past the powder, and the two who sit by it.
    static Segment WagonCamp() =>
        new(distance: 22, height: 5)
        {
            Patch((0, 1.5), 14, 11, Dust),
            Butte((-5, 13), 7, 6),
            Saguaro((6.6, 10), 1.5),
            Tent((2, 10), Teal),
            CoveredWagon((-5, 4)).Turned(-40),
            CoveredWagon((-0.6, 6.6)),
            CoveredWagon((4.8, 5)).Turned(35).Carrying(Enemy()),
            Campfire((0.4, 0.4)),
            Bones((-4.2, -3.8)),
            PricklyPear((4.4, -3.4)),
            Barrel((-2.2, 0)).Intended(crowd: 3, reach: 2.7),
            Enemy((-3.6, 0.6)).Turned(-30),
            Enemy((-1, 1.8)),
            Enemy((4, -1.8)).WithKey().Patrolling(to: (-2, -1.8)),
        };

    // The loot is still on the rope.
    static Segment BankJob() =>
        new(distance: 21)
        {
            Patch((0, 1), 18, 8, Dust),
            Storefront((-2.8, 7), Slate.Lighter(0.2f), width: 6, height: 6.6).Carrying(Enemy((-2.4, -2.8))),
            Storefront((3.4, 8), Straw),
            Saguaro((7.4, 7), 1.3),
            Stagecoach((4.2, 1.4)).Carrying(Enemy()),
            Trough((3.4, -3.6)),
            OreHeap((-4.4, -3.2)),
            Gantry((-0.8, 0), width: 4.4, height: 8.4),
            Hanging(Strongbox((-0.8, 4.4, 0)), rope: 2.2).Intended(takes: 2),
            Enemy((-1.45, 0)),
            Enemy((-0.15, 0)),
        };

    // The wind has nearly cut through the pillars: a bullet finishes the job.
    static Segment BalancingRock() =>
        new(distance: 22)
        {
            RockArch((1.5, 12)),
            Patch((-1, 0), 11, 6, Dust),
            Saguaro((-6.4, 4), 1.3),
            Bones((3.6, -4.4)),
            PricklyPear((-4.4, -3.4)),
            Butte((5.6, 3), 3.4, 2.2).Carrying(Enemy((-0.6, -0.4)), PricklyPear((0.8, 0.6))),
            TableRock((-1.4, 0), width: 3.8, height: 4.8)
                .Intended(takes: 2)
                .Carrying(Enemy((-1.4, 0)), Enemy((-0.4, 0))),
            Enemy((1, -2)).Patrolling(to: (4, -2)),
        };

    // The robber with the bomb stands among the passengers; wait until he has carried it over to his friends.
    static Segment StageHoldUp() =>
        new(distance: 22)
        {
            Paving((0, 1), 22, 5, Dust),
            Butte((-5.4, 10), 7, 7),
            Butte((5, 11), 8, 4.4).Carrying(Saguaro((1.6, 0))),
            Saguaro((0, 8), 1.1),
            Stagecoach((-4, 2.6)).Carrying(Enemy()),
            Bones((-3.4, -4)),
            Rocks((4.8, -3.6), 0.8, Sandstone),
            Civilian((-5.2, -0.4)),
            Civilian((-4, -0.8)),
            Bomber((-2.2, -0.8)).Patrolling(to: (4, -0.8)).Intended(crowd: 3, reach: 2.3),
            Enemy((3.4, 0.6)),
            Enemy((4.8, 0.4)),
        };

    // The bell-ringer keeps wandering under his bell.
    static Segment MissionBell() =>
        new(distance: 21)
        {
            Paving((0, 2), 15, 10, Clay.Lighter(0.25f)),
            Mission((0, 10)),
            Adobe((-6, 4), height: 3.2).Carrying(Enemy((1, -0.8))),
            Saguaro((6.6, 5), 1.3),
            Wall((-4.4, -4), 3, 0.8, Plaster),
            PricklyPear((-5, -1.6)),
            Gantry((0, 0), width: 4.6, height: 8.2),
            Hanging(GreatBell((0, 4.4, 0)), rope: 1.9).Intended(crowd: 2, reach: 4),
            Enemy((-0.6, 0)),
            Enemy((0.6, 0)),
            Civilian((1, -1.2)).Patrolling(to: (5.6, -1.2), speed: 0.6),
        };

    // A train of powder runs past everybody who shelters behind the ore.
    static Segment MineMouth() =>
        new(distance: 22, height: 5.5)
        {
            Butte((0, 9), 15, 5.4).Carrying(Enemy((3.6, -1)), Saguaro((-5, 0)), Tent((-1, 0.2), Teal)),
            Adit((-3, 6.5)),
            Rails((-3, 4.2), 4).Turned(90),
            Rails((0, 0.6), 20),
            OreHeap((4, 5.4)),
            OreHeap((-4.4, -3.6)),
            Lamp((0, 6)),
            PowderCart((-4.4, 0.6)).Intended(takes: 4),
            PowderCart((-1, 0.6)),
            PowderCart((2.4, 0.6)),
            OreCart((4.8, 0.6)),
            Enemy((-2.7, 2.4)),
            Enemy((0.7, 2.2)),
            Enemy((4.4, 2)),
            Enemy((-5.2, 2.6)),
        };

    // The bridge falls, and the dynamite on it lands among those below.
    static Segment OreTrestle() =>
        new(distance: 23, height: 5)
        {
            Patch((0, 3), 7, 18, Dust),
            Headframe((-1, 14), 10),
            Butte((-6.2, 1), 5, 4.6).Carrying(OreCart((0.2, 0))),
            Butte((6.2, 1), 5, 4.6).Carrying(Enemy((-1.2, -0.4)).WithKey(), Saguaro((0.8, 0.8), 0.8)),
            Bones((-3.6, -4)),
            PricklyPear((4.2, -3.6)),
            Bridge((0, 1), span: 8, height: 4.6)
                .Intended(takes: 4)
                .Carrying(Enemy((-1.9, 0)), Dynamite((-0.6, -0.3)), Enemy((1.2, 0))),
            Enemy((-1.3, -0.6)),
            Enemy((1.4, -0.4)),
        };

    // Two bullets, two crews.
    static Segment PitHead() =>
        new(distance: 22, height: 5)
        {
            Patch((0, 2), 19, 12, Dust),
            Headframe((0.4, 8), 9),
            Adobe((-5.4, 9), 5, 3.4, Brick),
            OreHeap((0, -3)),
            OreCart((-4.4, -3.6)).Turned(20),
            Saguaro((8, 8), 1.3),
            Tower((-3.6, 0), height: 4.4).Intended(takes: 2).Carrying(Enemy((-0.8, 0)), Enemy((0.5, 0))),
            Scaffold((3.8, 1.4), color: DarkWood).Carrying(Enemy((-0.6, 0))),
            PowderCart((3.4, 1)).Intended(2, takes: 2),
            Enemy((5.2, 0.2)),
        };

    // Roll up: two rows of moving targets, and a prize on top.
    static Segment ShootingGallery() =>
        new(distance: 21)
        {
            Patch((0, 1), 17, 10, Dust),
            Wall((0, 5.4), 12, 6.6, Teal),
            Bunting((0, 4.6), width: 12.4, height: 7.4),
            Tent((-7, 1), Plum).Turned(-25),
            Tent((7, 1), Teal).Turned(25),
            Casks((-4.4, -3.6)),
            HayBale((4.2, -3.6)),
            Jetty((0, 3.8), width: 11, height: 3.6, depth: 2)
                .Carrying(
                    Enemy((-4.4, -0.2)).Patrolling(to: (-0.8, -0.2), speed: 1.4),
                    Enemy((4.4, -0.2)).Patrolling(to: (0.8, -0.2), speed: 1.1)
                ),
            Jetty((0, 0.4), width: 10, height: 0.8, depth: 2.8)
                .Carrying(
                    Enemy((-4, -0.6)).Patrolling(to: (4, -0.6), speed: 1.5),
                    Barrel((0, 0.6)).Intended(crowd: 2, reach: 2.6),
                    Enemy((1.4, 0.6))
                ),
            FreeKey((0, 8.2, 4)),
        };

    // They are flying the gold out, and the powder with it.
    static Segment MotherLode() =>
        new(distance: 23, height: 5)
        {
            Patch((0, 1), 16, 9, Dust),
            Butte((5, 10), 7, 4),
            Adit((4.8, 7.5)),
            Saguaro((-6.8, 6), 1.3),
            Windpump((-0.6, 13), 5.5),
            OreHeap((-0.6, 5)),
            OreHeap((4, -3.4)),
            OreCart((1.6, 2.6)),
            Ballooned(PowderCart((-3.4, 4.8, 0)), color: 3).Intended(takes: 3),
            Enemy((-5.2, 0.4)),
            Enemy((-3.4, 1.8)),
            Enemy((-1.6, 0)),
            BalloonRaft((3.2, 5.8, 0), width: 4.4, color: 1)
                .Intended(2, takes: 2)
                .Carrying(Enemy((-1, 0)), Enemy((1, 0))),
            FreeKey((-1.2, 8.6, 1)),
        };
}
