/*
 * Builds the backdrop of the bonus game as a handful of merged meshes, placed in metres ahead of
 * the viewer. Build assembles the ground, hills, clouds, fair and countryside, while BonusStage
 * fetches Sky separately and puts it far behind them. The near things are drawn here from
 * primitives; the countryside borrows the levels' scenery and keeps only its meshes. The target
 * shares its distance with BonusStage through DropDistance, so it stays under the falling boxes.
 */
using static Velmara.Content.Buildings;
using static Velmara.Content.Nature;
using static Velmara.Content.Paint;

namespace Velmara.Content;

/// <summary>The bonus game's landscape, seen from the origin along +Z: a target on a meadow, with a fair and hills behind it.</summary>
static class Fairground
{
    const double Drop = BonusStage.DropDistance;

    static readonly Color Grass = Color.Hex(0x86D452);
    static readonly Color Haze = Color.Hex(0xD8F3FF);
    static readonly Color Mountain = Color.Hex(0x93AEEA);
    static readonly Color[] Festive = [Palette.Red, Palette.Gold, Palette.Blue, Color.White, Palette.Purple];
    /// <summary>
    /// Nine metres sideways and back in 40 seconds, ending where it began so that the loop has no
    /// jump.
    /// </summary>
    static readonly Clip Drift = new Clip(40, loops: true).Offset("", (0, 0, 0, 0), (20, 9, 0, 0), (40, 0, 0, 0));

    public static SceneObject Build() =>
        new SceneObject(nameof(Fairground)).Holding(
            SetPieces.Model("Meadow", Meadow()).WithoutShadow(),
            SetPieces.Model("Hills", Hills()).WithoutShadow(),
            SetPieces.Model("Clouds", Clouds(), new Material { Emission = 0.55f }).WithoutShadow().Playing(Drift),
            SetPieces.Model("Fair", Fair()),
            SetPieces.Model("Countryside", Merged(Countryside()))
        );

    /// <summary>A unit square that deepens from haze at the horizon, across its middle, to blue.</summary>
    public static MeshBuilder Sky() =>
        new MeshBuilder()
            .Panel(Haze, (1, 0.5), at: (0, -0.25, 0))
            .Gradient(Haze, Color.Hex(0x2B93F5), upper => upper.Panel(Color.White, (1, 0.5), at: (0, 0.25, 0)));

    static MeshBuilder Meadow()
    {
        // The flat layers are stacked a centimetre apart, lawn, mown stripes, sand and then rings,
        // because surfaces at one height would flicker through each other. Stripes are 1.6 deep at
        // every 3.2, so mown and unmown grass take equal shares.
        var meadow = new MeshBuilder()
            .Panel(Grass, (260, 260), at: (0, 0, 130), turn: (90, 0, 0))
            .Repeat(12, (0, 0, 3.2), mown =>
                mown.Panel(Grass.Lighter(0.1f), (60, 1.6), at: (0, 0.01, 6), turn: (90, 0, 0))
            )
            .Disc(Sand, 3.2, at: (0, 0.02, Drop), sides: 32);
        // The discs shrink by 0.54 from 2.7 down to 0.54, each one lying higher than the last. An
        // odd number of them makes both the rim and the bull's-eye red.
        for (var ring = 0; ring < 5; ring++)
            meadow.Disc(
                ring % 2 == 0 ? Palette.Red : Color.White,
                2.7 - ring * 0.54,
                at: (0, 0.03 + ring * 0.01, Drop),
                sides: 32
            );

        var dice = new Dice(12);
        // Every second plant is only a tuft of grass. The even numbers still reach all five
        // colours, in the order 0, 2, 4, 1, 3. The flowers end at 10.6, short of the sand, which
        // begins at 14 - 3.2 = 10.8.
        for (var i = 0; i < 34; i++)
            meadow.Group(
                plant => Wildflower(plant, Festive[i % Festive.Length], blooms: i % 2 == 0),
                at: (dice.Range(-3f, 3f), 0, dice.Range(6.2f, 10.6f))
            );
        return meadow;
    }

    static void Wildflower(MeshBuilder plant, Color petals, bool blooms)
    {
        plant.Ring(3, blade => blade.Rod(Grass.Darker(0.2f), (0.02, 0, 0), (0.08, 0.2, 0), 0.03, 0, sides: 3));
        if (blooms)
            plant
                .Ball(petals, (0.08, 0.04, 0.08), at: (0, 0.2, 0), sides: 6)
                .Ball(Warning, 0.03, at: (0, 0.235, 0), sides: 4);
    }

    /// <summary>Paler with distance, as there is no fog here.</summary>
    static MeshBuilder Hills()
    {
        var hills = new MeshBuilder()
            .Dome(Color.Lerp(Grass, Haze, 0.12f), (26, 6, 12), at: (-20, 0, 85), sides: 20)
            .Dome(Color.Lerp(Leaf, Haze, 0.18f), (30, 8, 14), at: (26, 0, 100), sides: 20)
            .Dome(Color.Lerp(Teal, Haze, 0.35f), (50, 12, 14), at: (-14, 0, 140), sides: 20);
        // Each peak is a cut cone of rock with a snow cap, both sized from the height. For 44 the
        // rock ends at 31.7 with a top radius of 12.3, which is just where the cap begins and how
        // wide it is, so the fractions 0.72 and 0.28 have to add up to 1.
        foreach (var (x, height) in new[] { (-62, 44), (-22, 30), (22, 36), (60, 52) })
            hills.Faceted(peak =>
                peak.Cylinder(
                        Mountain,
                        height,
                        height * 0.72,
                        at: (x, height * 0.36, 240),
                        topRadius: height * 0.28,
                        bevel: 0,
                        sides: 7
                    )
                    .Cone(Color.White, height * 0.28, height * 0.28, at: (x, height * 0.86, 240), sides: 7)
            );
        return hills;
    }

    static MeshBuilder Clouds()
    {
        var clouds = new MeshBuilder();
        // The tilt lifts the far side by 17 degrees. A cloud 38 up and 130 away is seen at about
        // 16 degrees, so its flat bottom appears almost edge on.
        foreach (var (x, y, size) in new[] { (-36, 38, 5.0), (24, 33, 4), (27, 58, 5.5), (-28, 62, 3.5) })
            clouds.Group(
                cloud =>
                    cloud
                        .Dome(Color.White, (1.1, 1.2, 0.8))
                        .Dome(Color.White, 0.8, at: (-1.25, 0, 0))
                        .Dome(Color.White, (0.9, 0.65, 0.7), at: (1.3, 0, 0)),
                at: (x, y, 130),
                turn: (-17, 0, 0),
                scale: size
            );
        return clouds;
    }

    static MeshBuilder Fair() =>
        new MeshBuilder()
            .Group(tent => Tent(tent, Palette.Red), at: (-7, 0, 33))
            .Group(tent => Tent(tent, Palette.Blue), at: (7.6, 0, 36), scale: 0.85)
            .Mirror(side => side.Group(Bunting, at: (0, 0, 21)));

    static void Tent(MeshBuilder tent, Color stripe)
    {
        const int Pairs = 7;
        const double Radius = 2.6;
        // Half the width of one wall. The tent has 14 sides, two colours of seven, so half a side
        // spans 180 / 14 degrees, and the tangent makes neighbouring walls meet at their edges:
        // 0.59 for a radius of 2.6.
        var half = Radius * Math.Tan(Math.PI / Pairs / 2);
        // The second colour is turned by 180 / 7 degrees, exactly one side, and fills the gaps of
        // the first. A roof gore rises at 35 degrees from eaves 1.12 times as far out as the wall;
        // dividing by the cosine gives it the length to reach the axis, at a height of about 3.9.
        foreach (var (i, color) in new[] { stripe, Plaster }.Index())
            tent.Group(
                gores =>
                    gores.Ring(Pairs, gore =>
                        gore.Panel(color, (2 * half, 2), at: (0, 1, -Radius))
                            .Polygon(
                                color,
                                [(-half * 1.12, 0), (half * 1.12, 0), (0, Radius * 1.12 / Maths.Cos(35))],
                                at: (0, 1.9, -Radius * 1.12),
                                turn: (55, 0, 0)
                            )
                    ),
                turn: (0, i * 180.0 / Pairs, 0)
            );
        tent.Roof(Iron, (1.4, 1.8, 0.2), at: (0, 0.9, -Radius), bevel: 0)
            .Rod(Iron, (0, 3.8, 0), (0, 4.9, 0), 0.05, sides: 4)
            .Polygon(Gold, [(0, 0.25), (0.9, 0), (0, -0.25)], at: (0, 4.6, 0));
    }

    /// <summary>The right half of a string of pennants that sags between two poles.</summary>
    static void Bunting(MeshBuilder half)
    {
        const int Pennants = 8;
        const double Step = 0.6;
        half.Rod(Plaster, (Pennants * Step, 0, 0), (Pennants * Step, 2.7, 0), 0.07, sides: 6)
            .Ball(Gold, 0.14, at: (Pennants * Step, 2.75, 0), sides: 6);
        for (var i = 0; i < Pennants; i++)
        {
            // Neighbouring pennants share a point of the string, so it has no breaks. Each flag is
            // 0.04 narrower at both ends, and hangs 0.5 below its lower corner.
            var (from, to) = (OnString(i), OnString(i + 1));
            half.Rod(Plaster, from.ToVector3(), to.ToVector3(), 0.02, sides: 3)
                .Polygon(
                    Festive[i % Festive.Length],
                    [(from.X + 0.04, from.Y), (to.X - 0.04, to.Y), ((from.X + to.X) / 2, from.Y - 0.5)]
                );
        }

        // A parabola with its lowest point at the middle of the whole string, where Mirror joins
        // the halves: 1.7 high at 0, 1.925 at 4 and 2.6 at 8, just under the top of the pole. The
        // float factor comes first, so the division is not a whole-number one.
        static Vector2 OnString(int i) => new((float)(i * Step), 1.7f + 0.9f * i * i / (Pennants * Pennants));
    }

    static Piece Countryside() =>
        Piece.Group(
            Street.Fence((0, 24), length: 18, Plaster),
            HayBale((-4.2, 16.5)).Turned(20),
            HayBale((4.5, 17.5)).Turned(-15),
            Bush((-3.2, 11.3), 0.8, Color.White),
            Bush((3.7, 12), 0.8, Palette.Gold),
            Rocks((-2.2, 8.2), 0.35),
            Tree((-7.8, 25.5), 1.1),
            Tree((8.3, 27), 1.2),
            Tree((-2.5, 52), 1.1, Mustard),
            Pine((3, 58), 1.1),
            Pine((5.5, 62), 1.3),
            Pine((-8, 64), 1.3),
            Cottage((-12, 60)),
            Windmill((14, 66))
        );

    /// <summary>Only the looks of the levels' scenery, in one mesh.</summary>
    static MeshBuilder Merged(Piece scenery)
    {
        var merged = new MeshBuilder();
        // Each mesh is added at its world place, turn and scale, since the merged mesh knows
        // nothing of the pieces' parents. Materials, clips and colliders stay behind, so the
        // result is still scenery that nothing can bump into.
        foreach (
            var view in scenery
                .Flatten()
                .SelectMany(piece => piece.Root.GetAllInChildren<MeshView>(includeInactive: true))
        )
            merged.Append(view.Mesh!, view.Owner.Position, view.Owner.Euler, view.Owner.WorldScale);
        return merged;
    }
}
