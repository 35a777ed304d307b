/*
 * Builds round shapes as rows of corners, joined row to row by bands of triangles. Balls, domes,
 * capsules, cylinders, cones, rods and discs are written as profiles and end in AddLathe; Torus
 * and Tube set out rings for AddTube; Rock writes its own rows. MeshBuilder.Begin supplies a new
 * Surface, which carries the builder's current frame, the colour and the facet setting. A row
 * holds sides + 1 corners, the last on top of the first, and is known by the number of its first
 * corner. Those numbers count from 0 within one Surface, and corners must be added before a band
 * or triangle names them.
 */
namespace Velmara.Engine;

/// <summary>The round shapes of a <see cref="MeshBuilder"/>. <c>sides</c> is the number of steps round the axis.</summary>
public static class RoundShapes
{
    const int Sides = 12;
    const int ThinSides = 8;
    /// <summary>
    /// The full spread of the lumps: Rock uses half of it either way, so its corners lie between
    /// 0.9 and 1.1 radii from the centre.
    /// </summary>
    const float RockRoughness = 0.2f;

    extension(MeshBuilder builder)
    {
        /// <summary>A sphere, or with three radii an ellipsoid. 120 triangles at 12 sides, 48 at 8, 24 at 6.</summary>
        public MeshBuilder Ball(Color color, Xyz radius, Xyz at = default, Xyz turn = default, int sides = Sides) =>
            builder.Lathe(color, [.. Arc(1, 0, -90, 90, sides / 2)], at, turn, radius, sides, smooth: true);

        /// <summary>The upper half of a ball, with the middle of its flat base on <paramref name="at"/>.</summary>
        public MeshBuilder Dome(Color color, Xyz radius, Xyz at = default, Xyz turn = default, int sides = Sides) =>
            builder
                .Lathe(color, [.. Arc(1, 0, 0, 90, QuarterSteps(sides))], at, turn, radius, sides, smooth: true)
                .Group(flat => flat.Disc(color, 1, turn: (0, 0, 180), sides: sides + sides % 2), at, turn, radius);

        /// <summary>A limb: balls on both points, joined. <paramref name="endRadius"/> tapers it.</summary>
        public MeshBuilder Capsule(
            Color color,
            Xyz from,
            Xyz to,
            double radius,
            double? endRadius = null,
            int sides = 10
        )
        {
            // The profile is centred on the origin because Between puts the origin midway between
            // the points and turns Y along the line from the first to the second.
            var (half, steps) = (Vector3.Distance(from, to) / 2, QuarterSteps(sides));
            // Runs from the lower pole to its equator, then from the upper equator to its pole;
            // the limb's wall is just the step between the two equators. If both points and both
            // radii are equal, the equators coincide, Outline.Points drops one and a plain ball is
            // left.
            Xy[] profile = [.. Arc(radius, -half, -90, 0, steps), .. Arc(endRadius ?? radius, half, 0, 90, steps)];
            AddLathe(builder.Begin(color, MeshBuilder.Between(from, to)), profile, sides, smooth: true);
            return builder;
        }

        /// <summary>A drum with bevelled rims. <paramref name="topRadius"/> tapers it.</summary>
        public MeshBuilder Cylinder(
            Color color,
            double radius,
            double height,
            Xyz at = default,
            Xyz turn = default,
            double? topRadius = null,
            double? bevel = null,
            int sides = Sides
        ) => builder.Lathe(color, Drum(radius, topRadius ?? radius, height, bevel), at, turn, sides: sides);

        // The tip is at half the height above the centre and the base at half below. For positive
        // sizes the rim is crisp at any proportion: the base's normal points straight down and the
        // slope's leans upwards, so their dot product is negative, below the limit in
        // Outline.Normals.
        public MeshBuilder Cone(
            Color color,
            double radius,
            double height,
            Xyz at = default,
            Xyz turn = default,
            int sides = Sides
        ) => builder.Lathe(color, [(0, -height / 2), (radius, -height / 2), (0, height / 2)], at, turn, sides: sides);

        /// <summary>A cylinder between two points, or with an <paramref name="endRadius"/> of 0 a spike.</summary>
        public MeshBuilder Rod(
            Color color,
            Xyz from,
            Xyz to,
            double radius,
            double? endRadius = null,
            double bevel = 0,
            int sides = ThinSides
        )
        {
            var profile = Drum(radius, endRadius ?? radius, Vector3.Distance(from, to), bevel);
            AddLathe(builder.Begin(color, MeshBuilder.Between(from, to)), profile, sides, smooth: false);
            return builder;
        }

        /// <summary>A one-sided circle facing up. <c>turn: (-90, 0, 0)</c> faces it to -Z.</summary>
        public MeshBuilder Disc(Color color, double radius, Xyz at = default, Xyz turn = default, int sides = 16) =>
            builder.Lathe(color, [(radius, 0), (0, 0)], at, turn, sides: sides);

        /// <summary>
        /// A ring lying flat, of a tube whose own radius is <paramref name="tube"/>. Fewer <paramref name="degrees"/>
        /// give an arc from +X towards +Z; <c>turn: (-90, 0, 0)</c> stands it up as an arch.
        /// </summary>
        public MeshBuilder Torus(
            Color color,
            double radius,
            double tube,
            Xyz at = default,
            Xyz turn = default,
            double degrees = 360,
            int sides = 16,
            int tubeSides = 6
        )
        {
            var surface = builder.Begin(color, MeshBuilder.Placement(at, turn));
            // Keeps the step length of a full ring, but with at least three steps so that a short
            // arc still bends. At 16 sides, 90 degrees takes 4 steps; 10 degrees would take 1 and
            // gets 3.
            var steps = Math.Max(3, (int)Math.Ceiling(sides * degrees / 360));
            // The arc is drawn in X and Z, and crossing the outward direction with Y gives the
            // direction of travel: at +X it is +Z. AddTube relies on this to face the end caps
            // away from the tube. A full circle includes both 0 and 360 degrees, so its last ring
            // closes onto the first.
            var rings = Arc(1, 0, 0, degrees, steps)
                .Select(point => new Vector3(point.Value.X, 0, point.Value.Y))
                .Select(outwards => new TubeRing(
                    outwards * (float)radius,
                    Vector3.Cross(outwards, Vector3.UnitY),
                    outwards,
                    (float)tube
                ));
            AddTube(surface, [.. rings], tubeSides, isCapped: degrees < 360);
            return builder;
        }

        /// <summary>
        /// Spins a profile of (radius, height) points round Y. Start and end it at radius 0 to close it. Corners
        /// sharper than 50 degrees stay crisp unless it is <paramref name="smooth"/>.
        /// </summary>
        public MeshBuilder Lathe(
            Color color,
            ReadOnlySpan<Xy> profile,
            Xyz at = default,
            Xyz turn = default,
            Xyz? scale = null,
            int sides = Sides,
            bool smooth = false
        )
        {
            AddLathe(builder.Begin(color, MeshBuilder.Placement(at, turn, scale)), profile, sides, smooth);
            return builder;
        }

        /// <summary>A pipe through the points. Each round of <paramref name="rounding"/> cuts its corners and doubles its triangles.</summary>
        public MeshBuilder Tube(
            Color color,
            ReadOnlySpan<Xyz> path,
            double radius,
            double? endRadius = null,
            int rounding = 1,
            int sides = 6
        )
        {
            // The path needs at least two points, and a point's two neighbours must not coincide,
            // since RingsAlong takes its directions from the differences between them.
            var points = path.ToArray().Select(point => point.Value).ToList();
            for (var i = 0; i < rounding; i++)
                points = CutCorners(points);
            var rings = RingsAlong(points, (float)radius, (float)(endRadius ?? radius));
            // The path is already in the coordinates of the builder's current frame, so the shape
            // adds no placement of its own.
            AddTube(builder.Begin(color, Matrix4x4.Identity), rings, sides, isCapped: true);
            return builder;
        }

        /// <summary>A lumpy, faceted ball for boulders, bushes and treetops. The same seed gives the same lumps.</summary>
        public MeshBuilder Rock(
            Color color,
            Xyz radius,
            Xyz at = default,
            Xyz turn = default,
            int seed = 0,
            int sides = 7
        )
        {
            // Being faceted, the surface gives each triangle's corners the normal of its own face.
            // The direction passed to Corner as a normal only decides which way the triangle is
            // wound.
            var surface = builder.Begin(color, MeshBuilder.Placement(at, turn, radius), faceted: true);
            var row = 0;
            foreach (Vector2 point in Arc(1, 0, -90, 90, (sides + 3) / 2))
            {
                for (var step = 0; step <= sides; step++)
                {
                    // The angle is in half turns. Subtracting the row shifts it by half a step
                    // against the row before, so corners are staggered: with 7 sides, row 1 starts
                    // at -1/7, about -26 degrees. The remainder makes the last corner repeat the
                    // first one's numbers exactly, so both get the same lump and the seam closes.
                    var (sin, cos) = float.SinCosPi((2f * (step % sides) - row) / sides);
                    var direction = new Vector3(point.X * cos, point.Y, point.X * sin);
                    // The lump depends only on direction and seed. All corners of a pole row share
                    // one direction, so they move together and the pole stays a single point.
                    var lump = MathF.Sin(Vector3.Dot(direction, new(12.9f, 78.2f, 37.7f)) + seed * 2.4f);
                    surface.Corner(direction * (1 + lump * RockRoughness / 2), direction);
                }
                // Row numbers can be reckoned by multiplication because this surface holds nothing
                // but these rows. The first row has nothing below it to join.
                if (row > 0)
                    surface.Band((row - 1) * (sides + 1), row * (sides + 1), sides);
                row++;
            }
            return builder;
        }
    }

    /// <summary>
    /// Along and Side must be perpendicular unit vectors: AddRing crosses them for the circle's
    /// second axis, and Side is where its first corner goes.
    /// </summary>
    readonly record struct TubeRing(Vector3 Centre, Vector3 Along, Vector3 Side, float Radius);

    /// <summary>
    /// A quarter of the sides, rounded to the nearest with halves going up, and at least 2: 12
    /// gives 3, 10 gives 3 and 6 gives 2.
    /// </summary>
    static int QuarterSteps(int sides) => Math.Max(2, (sides + 2) / 4);

    /// <summary>
    /// Yields steps + 1 points, both ends included, so steps must be at least 1. Working in half
    /// turns makes the cosine exactly 0 at -90 and 90 degrees, which AddLathe needs to recognise a
    /// pole.
    /// </summary>
    static IEnumerable<Xy> Arc(double radius, double height, double fromDegrees, double toDegrees, int steps)
    {
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = double.SinCosPi(double.Lerp(fromDegrees, toDegrees, (double)i / steps) / 180);
            yield return (radius * cos, height + radius * sin);
        }
    }

    static Xy[] Drum(double bottom, double top, double height, double? bevel)
    {
        // The bevel is measured against the narrower end, so that one width serves both rims of a
        // tapered drum.
        var width = (float)Math.Min(bottom, top) * 2;
        var edge = FlatShapes.Bevel(bevel, new(width, (float)height, width));
        var half = height / 2;
        // Goes from the bottom centre out, up and back in. With an edge of 0 the two points of
        // each rim coincide and Outline.Points merges them, leaving four.
        return
        [
            (0, -half),
            (bottom - edge, -half),
            (bottom, edge - half),
            (top, half - edge),
            (top - edge, half),
            (0, half),
        ];
    }

    /// <summary>
    /// A flat profile encloses no volume, so it is not reversed and its own order decides its side:
    /// Disc runs from rim to centre and therefore faces up.
    /// </summary>
    static void AddLathe(Surface surface, ReadOnlySpan<Xy> profile, int sides, bool smooth)
    {
        var points = Outline.Points(profile);
        // A profile written from the top down encloses a negative volume, and would face inwards.
        if (points.Zip(points.Skip(1), (a, b) => (a.X + b.X) * (b.Y - a.Y)).Sum() < 0)
            points.Reverse();

        var previous = -1;
        // A profile with fewer than two distinct points adds nothing, which also keeps the
        // division for v from being by zero.
        for (var i = 0; i < points.Count && points.Count > 1; i++)
        {
            // At either end the missing neighbour is the point itself, and Outline.Normals then
            // uses the only edge there is.
            var (before, after) = (points[Math.Max(i - 1, 0)], points[Math.Min(i + 1, points.Count - 1)]);
            var (arriving, leaving) = Outline.Normals(before, points[i], after);
            if (smooth)
                arriving = leaving = points[i].X == 0 ? new(0, arriving.Y) : arriving + leaving;

            var v = (float)i / (points.Count - 1);
            var row = AddCircle(surface, points[i], arriving, sides, v);
            if (previous >= 0)
                surface.Band(previous, row, sides);
            // At a crease a second circle is laid on the same spot with the leaving normal, and
            // the next band starts from it, so shading does not blend across. A drum without
            // bevels has 4 points but 6 circles and 3 bands. Where a circle shrinks to a point on
            // the axis, half of the band's triangles have no area and Surface.Triangle drops them.
            previous = arriving == leaving ? row : AddCircle(surface, points[i], leaving, sides, v);
        }
    }

    static int AddCircle(Surface surface, Vector2 point, Vector2 normal, int sides, float v)
    {
        var last = 0;
        // The extra corner shares the first one's place but has a u of 1 instead of 0, so a
        // texture runs once round without folding back.
        for (var step = 0; step <= sides; step++)
        {
            var (sin, cos) = float.SinCosPi(2f * step / sides);
            last = surface.Corner(
                new(point.X * cos, point.Y, point.X * sin),
                new(normal.X * cos, normal.Y, normal.X * sin),
                new((float)step / sides, v)
            );
        }
        return last - sides;
    }

    /// <summary>
    /// Keeps both ends and replaces each inner point by two, a quarter of the way to its
    /// neighbours. (0,0,0), (4,0,0), (4,4,0) becomes (0,0,0), (3,0,0), (4,1,0), (4,4,0).
    /// </summary>
    static List<Vector3> CutCorners(List<Vector3> points)
    {
        List<Vector3> cut = [points[0]];
        for (var i = 1; i < points.Count - 1; i++)
            cut.AddRange(Vector3.Lerp(points[i], points[i - 1], 0.25f), Vector3.Lerp(points[i], points[i + 1], 0.25f));
        cut.Add(points[^1]);
        return cut;
    }

    static TubeRing[] RingsAlong(List<Vector3> points, float radius, float endRadius)
    {
        var rings = new TubeRing[points.Count];
        // Any direction square to the first segment would do; this takes the X axis of a shape
        // laid along it.
        var side = Vector3.TransformNormal(Vector3.UnitX, MeshBuilder.Between(points[0], points[1]));
        for (var i = 0; i < points.Count; i++)
        {
            // An inner ring faces from the point before to the point after, which tilts it between
            // the two segments; the end rings stand square to theirs.
            var along = Vector3.Normalize(points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]);
            // Carrying the side over from the ring before keeps the tube from twisting.
            side = Vector3.Normalize(side - along * Vector3.Dot(side, along));
            // The taper goes by point number and not by length, so unevenly spaced points narrow
            // the tube unevenly.
            rings[i] = new(points[i], along, side, float.Lerp(radius, endRadius, (float)i / (points.Count - 1)));
        }
        return rings;
    }

    static void AddTube(Surface surface, TubeRing[] rings, int sides, bool isCapped)
    {
        var rows = Array.ConvertAll(rings, ring => AddRing(surface, ring, sides));
        for (var i = 1; i < rows.Length; i++)
            surface.Band(rows[i - 1], rows[i], sides);
        if (!isCapped)
            return;

        AddCap(surface, rings[0], sides, -rings[0].Along);
        AddCap(surface, rings[^1], sides, rings[^1].Along);
    }

    static void AddCap(Surface surface, TubeRing ring, int sides, Vector3 normal)
    {
        // The cap needs its own ring, as the wall's corners carry outward normals and would shade
        // the rim as a curve. The fan from the first corner takes sides - 2 triangles, 4 for a
        // tube of 6 sides, and leaves the repeated last corner unused.
        var row = AddRing(surface, ring, sides, normal);
        for (var i = 1; i < sides - 1; i++)
            surface.Triangle(row, row + i, row + i + 1);
    }

    /// <summary>
    /// Without a given normal the corners face away from the ring's centre; a cap passes one normal
    /// for them all.
    /// </summary>
    static int AddRing(Surface surface, TubeRing ring, int sides, Vector3? normal = null)
    {
        var last = 0;
        for (var step = 0; step <= sides; step++)
        {
            var (sin, cos) = float.SinCosPi(2f * step / sides);
            var outwards = ring.Side * cos + Vector3.Cross(ring.Along, ring.Side) * sin;
            last = surface.Corner(ring.Centre + outwards * ring.Radius, normal ?? outwards);
        }
        return last - sides;
    }
}
