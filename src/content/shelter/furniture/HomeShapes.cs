/*
 * Extends MeshBuilder with the small shapes and ornaments that furniture pieces are assembled
 * from. The simple helpers forward to a builder primitive with a fixed turn, bevel or side count,
 * while most of the larger ornaments are modelled at unit size inside a Group that moves, turns
 * and scales them in one step. Calls return a builder, so they chain inside the lambdas that
 * pieces pass in. The functions after the extension block turn clockwise angles into points, for
 * placing things around a dial or on a floor circle.
 */
using static Velmara.Content.HomeColors;

namespace Velmara.Content;

/// <summary>The shapes and knick-knacks that furniture shares. Knick-knacks stand on <c>at</c> and face +Z.</summary>
static class HomeShapes
{
    /// <summary>Lays a round shape's axis along Z, with its top to the room.</summary>
    public static readonly Xyz Facing = (90, 0, 0);

    /// <summary>Lays a round shape's axis along X.</summary>
    public static readonly Xyz Sideways = (0, 0, 90);

    /// <summary>
    /// Patch, Inlay and Spot have no thickness, so callers place them a few thousandths in front of
    /// the surface they decorate. RockAmp's cabinet front is at z 0.16 and its patch at 0.163; at
    /// equal depth the two would flicker.
    /// </summary>
    extension(MeshBuilder builder)
    {
        /// <summary>A box too thin or too small to need a bevel.</summary>
        public MeshBuilder Slat(Color color, Xyz size, Xyz at = default, Xyz turn = default) =>
            builder.Box(color, size, at, turn, bevel: 0);

        // The bevel is 36% of the shortest side, which stays under half, so bevels from opposite
        // faces can't meet. A seat of 0.74 x 0.17 x 0.66 gets 0.17 * 0.36 = 0.0612.
        public MeshBuilder Cushion(Color color, Xyz size, Xyz at = default, Xyz turn = default) =>
            builder.Box(
                color,
                size,
                at,
                turn,
                bevel: Math.Min(size.Value.X, Math.Min(size.Value.Y, size.Value.Z)) * 0.36
            );

        /// <summary>A flat rectangle that faces the room.</summary>
        public MeshBuilder Patch(Color color, Xy size, Xyz at, double roll = 0) =>
            builder.Panel(color, size, at, (0, 180, roll));

        /// <summary>A flat rectangle that faces up.</summary>
        public MeshBuilder Inlay(Color color, Xy size, Xyz at, double yaw = 0) =>
            builder.Panel(color, size, at, (90, yaw, 0));

        /// <summary>A flat circle that faces the room.</summary>
        public MeshBuilder Spot(Color color, double radius, Xyz at, int sides = 12) =>
            builder.Disc(color, radius, at, Facing, sides);

        // Six sides suit tiny parts. The radius is per axis, so unequal values stretch the ball
        // into a leaf or a note.
        public MeshBuilder Bead(Color color, Xyz radius, Xyz at = default) => builder.Ball(color, radius, at, sides: 6);

        // Has more sides than Bead for larger bodies, and accepts a turn, which matters once the
        // radii differ.
        public MeshBuilder Blob(Color color, Xyz radius, Xyz at = default, Xyz turn = default) =>
            builder.Ball(color, radius, at, turn, sides: 8);

        /// <summary>Repeats the shapes, given for one corner, at all four.</summary>
        public MeshBuilder Corners(Action<MeshBuilder> shapes) => builder.Mirror(side => side.MirrorZ(shapes));

        // Width and depth are measured between the centres of the feet. The tops lean in by 0.02
        // on both axes and the feet are a quarter thinner: with 1.4, 0.56 and radius 0.05, one leg
        // runs from (0.7, 0, 0.28) to (0.68, height, 0.26), widening from 0.0375 to 0.05.
        public MeshBuilder Legs(Color color, double width, double depth, double height, double radius = 0.04) =>
            builder.Corners(c =>
                c.Rod(
                    color,
                    (width / 2, 0, depth / 2),
                    (width / 2 - 0.02, height, depth / 2 - 0.02),
                    radius * 0.75,
                    radius,
                    sides: 6
                )
            );

        /// <summary>Adds shapes that differ by their number, counted from 0.</summary>
        public MeshBuilder Each(int count, Action<MeshBuilder, int> shapes)
        {
            // The callback gets this same builder, not a new group, so its coordinates are the
            // caller's. A count of zero or less adds nothing.
            for (var i = 0; i < count; i++)
                shapes(builder, i);
            return builder;
        }

        // Depth is independent of radius, so a larger star stays equally thin unless the caller
        // passes a depth.
        public MeshBuilder FiveStar(Color color, double radius, Xyz at, Xyz turn = default, double depth = 0.03) =>
            builder.Extrude(color, SetPieces.Star(radius), depth, at, turn, bevel: 0);

        // Profile pairs are distance from the axis, then height, and both ends touch the axis to
        // close the shape. With radius 0.06 the point is 0.072 below the given position and the
        // flat top 0.048 above it, so that position is not the middle.
        public MeshBuilder Jewel(Color color, double radius, Xyz at) =>
            builder.Faceted(f =>
                f.Lathe(
                    color,
                    [(0, -radius * 1.2), (radius, radius * 0.2), (radius * 0.55, radius * 0.8), (0, radius * 0.8)],
                    at,
                    sides: 6
                )
            );

        // Modelled with a band of radius 1 and scaled by the radius, so height follows width: the
        // five spikes rise to 1.3, which makes a coronet of radius 0.12 about 0.156 tall.
        public MeshBuilder Coronet(double radius, Xyz at) =>
            builder.Group(
                g =>
                    g.Cylinder(Gold, 0.85, 0.5, (0, 0.25, 0), topRadius: 1, bevel: 0, sides: 10)
                        .Blob(Ruby, (0.7, 0.45, 0.7), (0, 0.55, 0))
                        .Ring(5, r => r.Rod(Gold, (0, 0.4, 0.72), (0, 1.3, 1.05), 0.32, 0.04, sides: 4)),
                at,
                scale: radius
            );

        // Discs go from largest to smallest, each 0.004 nearer the room so that it covers the one
        // before. A radius of 0.2 gives 0.2, 0.15, 0.1 and 0.05. A fifth disc would have radius 0,
        // so more rings need a smaller step than 0.25.
        public MeshBuilder Bullseye(double radius, Xyz at) =>
            builder.Each(4, (b, i) =>
                b.Spot(
                    i % 2 == 0 ? Snow : Cherry,
                    radius * (1 - i * 0.25),
                    at.Value + Vector3.UnitZ * 0.004f * i,
                    sides: 16
                )
            );

        /// <summary>A wheel on an axle along X.</summary>
        public MeshBuilder RoadWheel(Color hub, double radius, double width, Xyz at) =>
            builder
                .Cylinder(Coal, radius, width, at, Sideways, bevel: Math.Min(width * 0.3, 0.05))
                .Cylinder(hub, radius * 0.56, width + 0.02, at, Sideways, bevel: 0, sides: 8);

        // The beak is at +Z and the tail tapers to a point at -Z. The body's underside dips 0.04
        // of the size below the given position, and a single dark bar through the head shows at
        // both sides as eyes.
        public MeshBuilder RubberDuck(Xyz at, double size, double yaw = 0) =>
            builder.Group(
                g =>
                    g.Blob(Lemon, (0.36, 0.3, 0.48), (0, 0.26, 0))
                        .Blob(Lemon, 0.25, (0, 0.7, 0.22))
                        .Rod(Lemon, (0, 0.3, -0.3), (0, 0.58, -0.6), 0.16, 0, sides: 4)
                        .Slat(Tangerine, (0.2, 0.08, 0.2), (0, 0.66, 0.5))
                        .Slat(Coal, (0.45, 0.07, 0.07), (0, 0.78, 0.3)),
                at,
                (0, yaw, 0),
                size
            );

        /// <summary>Centred on <paramref name="at"/>, swimming along +X.</summary>
        public MeshBuilder Fish(Color color, Xyz at, double length, double yaw = 0) =>
            builder.Group(
                g =>
                    g.Blob(color, (0.4, 0.26, 0.16))
                        .Extrude(color.Darker(0.15f), [(-0.25, 0), (-0.65, -0.26), (-0.65, 0.26)], 0.06, bevel: 0)
                        .Slat(Coal, (0.07, 0.07, 0.26), (0.22, 0.06, 0)),
                at,
                (0, yaw, 0),
                length
            );

        // The top shoot ends at 0.64 + 0.36 = 1, so the scale is the plant's full height, pot
        // included. The soil disc lies 0.005 above the pot's top so the pot doesn't hide it.
        public MeshBuilder HousePlant(Color pot, Xyz at, double height) =>
            builder.Group(
                g =>
                    g.Cylinder(pot, 0.15, 0.3, (0, 0.15, 0), topRadius: 0.21, bevel: 0, sides: 8)
                        .Disc(Walnut, 0.17, (0, 0.305, 0), sides: 8)
                        .Bead(Lime, (0.09, 0.36, 0.09), (0, 0.64, 0))
                        .Ring(5, r => r.Ball(Leaf, (0.11, 0.3, 0.04), (0, 0.53, 0.17), (35, 0, 0), sides: 6)),
                at,
                scale: height
            );

        /// <summary>A row of books that runs towards +X.</summary>
        public MeshBuilder BookRow(int count, Xyz at) => builder.Group(g => g.Each(count, (b, i) =>
                    {
                        // Evaluates as ((i * 7) % 3) * 0.04, so heights cycle through 0.24, 0.28
                        // and 0.32. Centring the book at half its height keeps uneven books on one
                        // shelf line.
                        var height = 0.24 + i * 7 % 3 * 0.04;
                        // Steps of 5 through six colours visit them all before repeating: 0, 5, 4,
                        // 3, 2, 1. A Rainbow of five entries would make the whole row one colour.
                        // The 0.08 pitch leaves 0.005 between books, and the label sits 0.003 in
                        // front of the spine.
                        b.Slat(Rainbow[i * 5 % Rainbow.Length], (0.075, height, 0.18), (i * 0.08, height / 2, 0))
                            .Patch(Cream, (0.05, 0.04), (i * 0.08, height - 0.07, 0.093));
                    }), at);

        // The profile climbs to the rim at height 1, then turns back inside to the axis at 0.8,
        // which makes the cup hollow. The scale is therefore the full height, with the foot
        // included.
        public MeshBuilder Goblet(Color color, Xyz at, double height) =>
            builder.Group(
                g =>
                    g.Slat(Coal, (0.42, 0.14, 0.42), (0, 0.07, 0))
                        .Lathe(
                            color,
                            [(0.18, 0.14), (0.05, 0.28), (0.07, 0.45), (0.26, 0.62), (0.32, 1), (0.26, 0.98), (0, 0.8)],
                            sides: 10
                        )
                        .Mirror(m => m.Torus(color, 0.15, 0.035, (0.34, 0.76, 0), Facing, sides: 6, tubeSides: 4)),
                at,
                scale: height
            );

        /// <summary>A rifle one unit long, centred on <paramref name="at"/> and pointing along +X.</summary>
        public MeshBuilder WallRifle(Color stock, Color metal, Xyz at, double length, double roll = 0) =>
            builder.Group(
                g =>
                    g.Extrude(
                            stock,
                            [
                                (-0.5, -0.13),
                                (-0.26, -0.04),
                                (-0.22, -0.1),
                                (-0.16, -0.1),
                                (-0.14, -0.04),
                                (0.22, -0.025),
                                (0.22, 0.025),
                                (-0.5, 0.02),
                            ],
                            0.055,
                            bevel: 0
                        )
                        .Rod(metal, (-0.2, 0.035, 0), (0.5, 0.035, 0), 0.026, 0.018, sides: 6)
                        .Rod(metal, (-0.18, 0.1, 0), (0.1, 0.1, 0), 0.026, 0.042, sides: 6)
                        .Slat(metal, (0.1, 0.06, 0.02), (-0.04, 0.06, 0))
                        .Slat(metal, (0.07, 0.09, 0.035), (-0.04, -0.07, 0)),
                at,
                (0, 0, roll),
                length
            );
    }

    /// <summary>A point so many degrees clockwise from straight up.</summary>
    public static Xy Polar(float degrees, double radius) => (Maths.Sin(degrees) * radius, Maths.Cos(degrees) * radius);

    /// <summary>A point of a circle that faces the room.</summary>
    public static Xyz OnDial(float degrees, double radius, Xyz centre) =>
        centre.Value + new Vector3(Polar(degrees, radius).Value, 0);

    /// <summary>A point of a circle that lies flat.</summary>
    public static Xyz OnFloor(float degrees, double radius, double height) =>
        (Maths.Sin(degrees) * radius, height, Maths.Cos(degrees) * radius);
}
