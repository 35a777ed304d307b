using static Velmara.Content.Breakables;
using static Velmara.Content.Explosives;
using static Velmara.Content.Nature;
using static Velmara.Content.Paint;
using static Velmara.Content.People;
using static Velmara.Content.Rigging;
using static Velmara.Content.Ruins;
using static Velmara.Content.Street;
using static Velmara.Content.Structures;

namespace Velmara.Content;

// Levels 57 to 60, inside the temple's walls.
static partial class Group6
{
    // Two slabs, two bullets.
    static Segment Colonnade() =>
        new(distance: 22, height: 5)
        {
            Paving((0, 1), 18, 8, Flagstone),
            Waterfall((0, 11), 8),
            Palm((-7, 8), 1.5),
            Palm((7, 8), 1.5, -0.8),
            Pillar((0, -2.6), 1.2),
            Fern((-4, -4.4), 1.2),
            Fern((4.4, -4.2)),
            Lintel((-3.6, 0), 5, 4.6).Intended(takes: 2).Carrying(Enemy((-1.4, 0)), Enemy((-0.2, 0))),
            Lintel((3.6, 2), 5, 5.4).Intended(2, takes: 2).Carrying(Enemy((-1.4, 0)), Enemy((-0.2, 0)).WithKey()),
        };

    // The temple's oldest trap still works, and the hidden barrels finish what it begins.
    static Segment BoulderRun() =>
        new(distance: 23)
        {
            Paving((1, 0), 17, 3.4, Flagstone),
            Terrace((0, 6), 16, 3, 3).Carrying(Enemy((4.4, -0.6)), StoneHead((-2, 0)), Torch((1.6, -1))),
            Palm((-8, 10), 1.7),
            Palm((7, 11), 1.7, -0.8),
            Fern((-3, -4)),
            Fern((4, -3.8), 1.3),
            // The chute ends at the terrace's edge, and the boulder drops off it onto the barrels.
            Terrace((-3.8, 0), 5, 2.4).Carrying(Chute(default, Jade, curvedFoot: false).Intended(takes: 3)),
            Barrel((0.3, 0)),
            Barrel((1.4, 0)),
            Terrace((0.9, -1.5), 3, 1.7, 0.6),
            Enemy((2.7, 0.4)),
            Enemy((3.5, -0.6)),
            Enemy((1, 1.8)),
        };

    // The bridge's post stands on a rock in the river; the last man keeps to the bank.
    static Segment Gorge() =>
        new(distance: 24, height: 5.5)
        {
            Paving((0, 2.75), 6, 19.5, Water),
            Waterfall((0, 13), 9),
            Rocks((-1.6, -4), 0.7),
            Rocks((1.8, 5), 0.8),
            Fern((-4.6, -4.4), 1.3),
            Fern((4.8, -4), 1.2),
            Cliff((-5.8, 0), 4.2, 5).Carrying(Palm((-1, 0.8)), Totem((0.8, 1.2))),
            Cliff((5.8, 0), 4.2, 5).Carrying(Enemy((-0.4, -0.6)), Palm((1.2, 1), lean: -0.6)),
            Bridge(span: 8, height: 5).Carrying(Enemy((-0.9, 0)), Enemy((0.9, 0))),
            Barrel((0, -1.5)).Intended(takes: 3),
            Enemy((-1.4, -1.6)),
        };

    // One bullet, and a powder train that climbs the pyramid.
    static Segment PowderStairs() =>
        new(distance: 24, height: 5.5)
        {
            Paving((0, 1), 17, 11, Flagstone),
            Palm((-8.6, 7), 1.5),
            Palm((8.6, 8), 1.6, -0.8),
            Torch((-2, -2.6)),
            Torch((2, -2.6)),
            Fern((-5.4, -4.4)),
            Fern((5.4, -4.4)),
            Pyramid((0, 5))
                .With(
                    Barrel((-4.6, 0, -5.2)).Intended(takes: 5),
                    Barrel((-3.8, 2, -3.6)),
                    Barrel((-2.6, 4, -2.2)),
                    Barrel((-1, 6, -0.6)),
                    Barrel((1.6, 6, -0.6)),
                    Barrel((2.8, 4, -2.2)),
                    Barrel((4, 2, -3.6)),
                    Enemy((-2.4, 2, -3.6)),
                    Enemy((0.3, 6, 0)).WithKey(),
                    Enemy((3.9, 4, -2.2)),
                    Enemy((2.6, 2, -3.6)),
                    Enemy((5, 0, -5.2))
                ),
        };

    // The flying guard dips to the barrel on the idol's head; the bomber's round takes him past the other two.
    static Segment Sentinels() =>
        new(distance: 23, height: 5)
        {
            Paving((0, 1), 18, 9, Flagstone),
            Gate((0, 9), 5, 6),
            Palm((-7.6, 9), 1.6),
            Palm((7.6, 9), 1.6, -0.8),
            Torch((-1.6, 6)),
            Torch((1.6, 6)),
            Fern((-4, -4.4)),
            Fern((4, -4.4)),
            StoneHead((-5, 3)).Carrying(Barrel((0.6, 0)).Intended(takes: 2), Enemy((-0.8, 0))),
            Hoverpad((-1.6, 4.6, 3), drop: 1).Carrying(Enemy()),
            Sandbags((4.6, -0.6), 4),
            Enemy((4, 0.6)),
            Enemy((5.4, 0.6)),
            Bomber((-1, 1.8)).Patrolling(to: (4.8, 1.8), speed: 1.3).Intended(2, crowd: 3, reach: 1.9),
        };

    // Everything hangs on one rope.
    static Segment Keystone() =>
        new(distance: 24, height: 5.5)
        {
            Patch((0, 1), 18, 10, Flagstone),
            Pyramid((0, 14), 14),
            BoughTree((-7, 0), reach: 8.6, height: 10),
            Palm((8.4, 6), 1.5, -1),
            Fern((-4, -4.6), 1.3),
            Fern((4.6, -4.4), 1.3),
            Hanging(Barrel((0, 6.4, 0)), rope: 2.4).Intended(takes: 5),
            Terrace((0, -1.8), 4, 2.2, 0.8),
            GasTank((0, 0)),
            Lintel((-3.9, 1.6), 3.8, 3.2).Carrying(Enemy((0.9, 0))),
            Lintel((3.9, 1.6), 3.8, 3.2).Carrying(Enemy((-0.9, 0))),
            Enemy((-3, -1.2)),
            Enemy((3, -1.2)),
            Enemy((0, 2.6)),
        };

    // He paces behind the pillars, with a hostage at one end of his walk.
    static Segment OuterCourt() =>
        new(distance: 22)
        {
            Paving((0, 2), 18, 11, Flagstone),
            Gate((0, 8.6), 4.6, 5.4),
            Terrace((-6.4, 8.6), 6, 3.6, 1.6),
            Terrace((6.4, 8.6), 6, 3.6, 1.6),
            Palm((-7, 12), 1.7),
            Palm((7, 12), 1.7, -0.8),
            Pillar((-2.6, -0.6), 5),
            Pillar((2.6, -0.6), 5),
            Fern((-4.6, -4)),
            Fern((4.6, -4)),
            Boss((3.6, 2)).Patrolling(to: (-4, 2), speed: 1.4),
            Barrel((-4.8, 0.4)).Intended(crowd: 2, reach: 2.4),
            Enemy((-6, 1)),
            Civilian((5.2, 0)),
        };

    // He hovers before the falls, behind glass.
    static Segment SacredFalls() =>
        new(distance: 23, height: 5)
        {
            Waterfall((0, 9), 10),
            StoneHead((-6.2, 5), 1.2).Turned(-20),
            StoneHead((6.2, 5), 1.2).Turned(20),
            Pond((0, 0), 9, 6),
            Palm((-9, 9), 1.7),
            Palm((9, 9), 1.7, -0.8),
            Fern((-5, -3.6), 1.3),
            Fern((5, -3.8), 1.3),
            Hoverpad((0, 5, 2), drop: 3, seconds: 8).Carrying(Boss()),
            Terrace((0, -1), 3.6, 1.6, 1).Carrying(Glass(default, 3.2, 3)),
            Enemy((-4.8, 0.6)),
            Enemy((4.8, 0.6)),
        };

    // Two bullets for three hits: the powder at his feet must do the rest.
    static Segment Summit() =>
        new(distance: 26, height: 6.5)
        {
            Paving((0, 1), 20, 12, Flagstone),
            StoneHead((-8, 9), 1.5),
            StoneHead((8, 9), 1.5),
            Palm((-9.6, 3), 1.4),
            Palm((9.6, 3), 1.4, -0.8),
            Torch((-2, -2.6)),
            Torch((2, -2.6)),
            Fern((-5.4, -5), 1.3),
            Fern((5.4, -5), 1.3),
            Pyramid((0, 5), 13)
                .Carrying(
                    Boss((0, -0.2)),
                    Barrel((2, -0.6)).Intended(takes: 3),
                    Gate((0, 1), 6, 4.2),
                    Urn((-2.2, -0.7))
                )
                .With(Enemy((3.4, 4, -2.2)), Enemy((-3.4, 4, -2.2)), Enemy((4.8, 2, -3.6)), Bomber((-4.8, 2, -3.6))),
        };
}
