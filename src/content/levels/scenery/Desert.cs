/*
 * Builds desert scenery, from rock tables and arches through plants and bones to mining and oil
 * gear. Each factory models its piece around the origin in a mesh builder, passes the mesh to
 * Props.Scenery and places it. Butte and OreCart also pass a collision block; the others pass the
 * mesh alone. Shapes that look random come from seeds, which are loop counters or, for the butte's
 * outline, its width. Crag draws that outline, and Tub supplies the cart body that OreCart fills
 * with gold.
 */
using static Velmara.Content.Paint;

namespace Velmara.Content;

/// <summary>Rock, cacti and the works that dig among them.</summary>
public static class Desert
{
    public static readonly Color Sandstone = Color.Hex(0xD6925E);
    public static readonly Color Dust = Color.Hex(0xDDB57C);

    static readonly Color Sage = Color.Hex(0x6BA56F);

    /// <summary>A banded table of rock to stand on.</summary>
    public static Piece Butte(Spot at, double width, double height, double depth = 3.6)
    {
        // Each stratum's share of the height from the top down, how far it juts out, and how pale it is.
        (double Share, double Jut, float Pale)[] strata =
        [
            (0.14, 0.2, 0.3f),
            (0.36, 0, 0),
            (0.1, 0.15, 0.4f),
            (0.22, 0.25, 0.1f),
            (0.18, 0.5, 0),
        ];
        // `top` is the upper edge of the next stratum and moves down as they are laid. The shares
        // add up to 1, so the last stratum ends at the ground; changing one means changing
        // another.
        var (mesh, top) = (new MeshBuilder(), height);
        foreach (var (share, jut, pale) in strata)
        {
            // The jut is added to both half sizes, so a band sticks out on all sides. The seed
            // depends on the width alone, so all five strata start their dice from the same
            // number, though a wider band may take more steps.
            var (outline, thickness) = (
                Crag(width / 2 + jut, depth / 2 + jut, seed: (int)(width * 10)),
                height * share
            );
            // The outline is drawn in X and Y, so the extrusion is tipped by 90 degrees to make
            // its thickness vertical. At a height of 10 the first stratum is 1.4 thick and centred
            // at 9.3, and the second is 3.6 thick and centred at 6.8.
            mesh.Faceted(stratum =>
                stratum.Extrude(
                    Sandstone.Lighter(pale),
                    outline,
                    thickness,
                    at: (0, top - thickness / 2, 0),
                    turn: (90, 0, 0),
                    bevel: 0
                )
            );
            // The lambda above reads `top` when it runs, so this step has to come after the
            // stratum is built.
            top -= thickness;
        }
        // Boulders along the front foot, one for every 2 m of width and alternately 0.45 and 0.7
        // in size. A width of 8 puts them at x -3.5, -1.6, 0.3 and 2.2.
        for (var i = 0; i < width / 2; i++)
            mesh.Rock(
                Sandstone.Darker(0.06f),
                0.45 + i % 2 * 0.25,
                at: (0.5 + i * 1.9 - width / 2, 0.2, -depth / 2 - 0.6),
                seed: i,
                sides: 5
            );
        // The block keeps to the nominal size, so the juts and the boulders reach beyond it.
        return Props.Scenery(mesh.Build(), Shape.Block((width, height, depth))).At(at);
    }

    /// <summary>A natural arch, 12 m wide and 8 m high.</summary>
    public static Piece RockArch(Spot at)
    {
        const int Stones = 9;
        var mesh = new MeshBuilder();
        for (var i = 0; i < Stones; i++)
        {
            // Dividing by one less than the count puts a stone at both feet, 0 and 180 degrees,
            // with 22.5 degrees between neighbours.
            var angle = 180f * i / (Stones - 1);
            // The stones follow half an ellipse, 5 wide to each side and 6.4 high. Each is turned
            // by its own angle, so its first size points outwards from the arch and thins from 1.7
            // at the feet to 1.1 at the crown.
            mesh.Rock(
                Sandstone.Lighter(i % 3 * 0.09f),
                (1.7 - 0.6 * Maths.Sin(angle), 2, 1.4),
                at: (5 * Maths.Cos(angle), 0.6 + 6.4 * Maths.Sin(angle), 0),
                turn: (0, 0, angle),
                seed: i
            );
        }
        return Props.Scenery(mesh.Build()).At(at);
    }

    /// <summary>
    /// Each arm ends in a ball of the same radius as its tube, which rounds off the open end, so
    /// the two numbers must change together.
    /// </summary>
    public static Piece Saguaro(Spot at, double size = 1) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Capsule(Sage, (0, 0, 0), (0, 3.4, 0), 0.36, sides: 8)
                    .Tube(Sage, [(0, 1.3, 0), (1, 1.3, 0), (1, 2.6, 0)], 0.24)
                    .Ball(Sage, 0.24, at: (1, 2.6, 0), sides: 6)
                    .Tube(Sage, [(0, 1.9, 0), (-0.9, 1.9, 0), (-0.9, 3, 0)], 0.22)
                    .Ball(Sage, 0.22, at: (-0.9, 3, 0), sides: 6)
                    .Build()
            )
            .Scaled(size)
            .At(at);

    public static Piece PricklyPear(Spot at)
    {
        var mesh = new MeshBuilder();
        // The fruit sits at 0.44, just over the 0.42 tip of the pad, and inside the same group, so
        // it stays on the tip whichever way the pad leans.
        foreach (var (x, y, lean) in new[] { (0, 0.35, 0), (-0.4, 0.85, 30), (0.38, 0.9, -25), (0.7, 0.28, -40) })
            mesh.Group(
                pad =>
                    pad.Ball(Sage, (0.3, 0.42, 0.12), sides: 6)
                        .Ball(Plum.Lighter(0.2f), 0.1, at: (0, 0.44, 0), sides: 4),
                at: (x, y, 0),
                turn: (0, 0, lean)
            );
        return Props.Scenery(mesh.Build()).At(at);
    }

    /// <summary>The bleached skull and ribs of a steer.</summary>
    public static Piece Bones(Spot at) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Box(Color.White, (0.28, 0.6, 0.3), at: (0, 0.26, 0), turn: (35, 0, 0), taper: (1.8, 1))
                    .Mirror(side =>
                        side.Tube(
                                Plaster,
                                [(0.2, 0.5, 0.15), (0.6, 0.5, 0.15), (0.65, 0.9, 0.1)],
                                0.07,
                                endRadius: 0.01,
                                sides: 4
                            )
                            .Ball(Iron, 0.07, at: (0.11, 0.42, -0.06), sides: 4)
                    )
                    .Repeat(4, (0.26, 0, 0), rib =>
                        rib.Torus(
                            Color.White,
                            0.42,
                            0.05,
                            at: (0.8, 0, 0.5),
                            turn: (-90, 60, 0),
                            degrees: 180,
                            sides: 5,
                            tubeSides: 3
                        )
                    )
                    .Build()
            )
            .At(at);

    /// <summary>A timbered tunnel mouth, to be set against a rock face.</summary>
    public static Piece Adit(Spot at) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Box(Iron.Darker(0.4f), (2.8, 3, 1), at: (0, 1.5, 0), bevel: 0)
                    .Mirror(side =>
                        side.Beam(DarkWood, (1.6, 0, -0.4), (1.4, 3.1, -0.4), (0.5, 0.42))
                            .Beam(Wood, (1.35, 2.2, -0.55), (0.6, 3, -0.55), (0.2, 0.2), bevel: 0)
                    )
                    .Box(DarkWood, (4, 0.5, 1.4), at: (0, 3.2, -0.1))
                    .Box(Straw.Lighter(0.4f), (0.28, 0.4, 0.28), at: (0, 2.7, -0.7))
                    .Build()
            )
            .At(at);

    /// <summary>The winding tower over a shaft.</summary>
    public static Piece Headframe(Spot at, double height = 8) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Mirror(side => side.Truss(DarkWood, (1.5, 0, 0), (0.8, height, 0)))
                    .Truss(DarkWood, (5, 0, 0.4), (1, height - 0.4, 0.4))
                    .Repeat(2, (0, height / 2, 0), stage => stage.Box(Wood, (3.3, 0.3, 1.4), at: (0, height / 2, 0)))
                    .SpokedWheel(DarkSteel, radius: 1.25, at: (0, height + 1.3, 0))
                    .Rod(Iron, (0, height, 0), (0, 2, 0), 0.04, sides: 4)
                    .Box(Teal, (1.3, 2, 1.2), at: (0, 1, 0))
                    .Build()
            )
            .At(at);

    /// <summary>A nodding oil pump.</summary>
    public static Piece Pumpjack(Spot at) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Box(Concrete, (5.4, 0.3, 1.6), at: (0, 0.15, 0))
                    .Mirror(side => side.Beam(DarkSteel, (0.9, 0.2, 0), (0, 3.6, 0), (0.5, 0.22), bevel: 0))
                    .Beam(Teal, (-2.1, 3.2, 0), (2, 4.2, 0), (0.4, 0.45))
                    .Extrude(Mustard, [(1.7, 5), (2.3, 4.9), (2.7, 4.1), (2.6, 3), (1.9, 3.8)], 0.55)
                    .Rod(Iron, (2.55, 3.2, 0), (2.55, 0.2, 0), 0.05, sides: 4)
                    .Rod(DarkSteel, (-2, 3.2, -0.3), (-1.6, 1.2, -0.3), 0.08, sides: 4)
                    .Cylinder(Mustard, 0.8, 0.4, at: (-1.9, 1.1, 0), turn: (90, 0, 0), sides: 10)
                    .Build()
            )
            .At(at);

    /// <summary>A tub of gold on wheels, 1.3 m high, that stops bullets.</summary>
    public static Piece OreCart(Spot at)
    {
        // The nuggets sit at x -0.5, 0 and 0.5, centred at y 1.25 so that they show above the rim,
        // whose top is at 1.23.
        var mesh = Tub(DarkSteel, Steel);
        for (var i = 0; i < 3; i++)
            mesh.Rock(Gold, (0.36, 0.24, 0.4), at: (i * 0.5 - 0.5, 1.25, 0), seed: i, sides: 5);
        return Props.Scenery(mesh.Build(), Shape.Block((1.8, 1.3, 1.3))).At(at);
    }

    /// <summary>A heap of spoil with nuggets in it, and a pick.</summary>
    public static Piece OreHeap(Spot at) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Rock(Stone.Darker(0.1f), (1.2, 0.75, 0.9), at: (0, 0.1, 0))
                    .Ring(5, nugget => nugget.Rock(Gold, 0.2, at: (0.2, 0.55, 0.55), sides: 4))
                    .Rod(Wood, (0.2, 0.6, 0), (0.6, 1.5, 0), 0.05, sides: 4)
                    .Tube(Iron, [(0.1, 1.55, 0), (0.62, 1.55, 0), (1, 1.15, 0)], 0.06, sides: 4)
                    .Build()
            )
            .At(at);

    /// <summary>
    /// The taper widens the body from 1.5 by 1 at the bottom to 1.8 by 1.25 at the top, and the rim
    /// of 1.9 by 1.35 overlaps that edge by 0.05 all round. Each call returns a new builder, so a
    /// caller can add its load freely.
    /// </summary>
    internal static MeshBuilder Tub(Color color, Color rim) =>
        new MeshBuilder()
            .Box(color, (1.5, 0.85, 1), at: (0, 0.75, 0), taper: (1.2, 1.25))
            .Box(rim, (1.9, 0.18, 1.35), at: (0, 1.14, 0))
            .Axle(-0.5, 0.28, 1.2)
            .Axle(0.5, 0.28, 1.2);

    // A rectangle with cut corners, whose long sides zigzag in and out.
    static Xy[] Crag(double halfWidth, double halfDepth, int seed)
    {
        // There are at least three steps, and more on a wide rock: a half width of 3 gives 4.8,
        // cut to 4.
        var (dice, steps) = (new Dice(seed), (int)Math.Max(3, halfWidth * 1.6));
        // The cut corners lie 0.8 behind the front line, so `halfDepth` has to be more than 0.8;
        // at exactly 0.8 the front and back corners would meet.
        var front = new List<(double X, double Y)> { (-halfWidth, 0.8 - halfDepth) };
        // Even points are pushed out by 0.6 of a roll and odd ones drawn in by 0.4, which makes
        // the zigzag: a roll of 0.5 gives 0.3 out or 0.2 in. The factor 2.0 keeps the division
        // from being done in integers.
        for (var i = 0; i <= steps; i++)
            front.Add(((halfWidth - 0.5) * (2.0 * i / steps - 1), -halfDepth + (i % 2 - 0.6) * dice.Range(0.3f, 0.8f)));
        front.Add((halfWidth, 0.8 - halfDepth));
        // The back is the front turned by half a circle. Negating both coordinates also reverses
        // the direction of travel, so the points run on around one closed outline and the list
        // needs no reversing.
        return [.. front.Select(corner => (Xy)corner), .. front.Select(corner => (Xy)(-corner.X, -corner.Y))];
    }
}
