namespace Velmara.Engine;

/// <summary>The flat-sided shapes of a <see cref="MeshBuilder"/>. A bevel left out is chosen to suit the size.</summary>
public static class FlatShapes
{
    const float BevelShare = 0.12f;
    const float LargestDefaultBevel = 0.12f;

    /// <summary>Bevels stay just short of meeting in the middle.</summary>
    const float LargestBevelShare = 0.49f;

    extension(MeshBuilder builder)
    {
        /// <summary>44 triangles, or 12 with no bevel. <paramref name="taper"/> scales the top in X and Z.</summary>
        public MeshBuilder Box(
            Color color,
            Xyz size,
            Xyz at = default,
            Xyz turn = default,
            double? bevel = null,
            Xy? taper = null
        )
        {
            AddBox(builder.Begin(color, MeshBuilder.Placement(at, turn)), size, bevel, taper ?? Vector2.One);
            return builder;
        }

        /// <summary>A bar between two points. <paramref name="section"/> is its width (level) and its thickness.</summary>
        public MeshBuilder Beam(Color color, Xyz from, Xyz to, Xy section, double? bevel = null)
        {
            var size = new Vector3(section.Value.X, Vector3.Distance(from, to), section.Value.Y);
            AddBox(builder.Begin(color, MeshBuilder.Between(from, to)), size, bevel, Vector2.One);
            return builder;
        }

        /// <summary>A ramp that rises towards +X.</summary>
        public MeshBuilder Wedge(Color color, Xyz size, Xyz at = default, Xyz turn = default, double? bevel = null)
        {
            var half = size.Value / 2;
            return builder.Extrude(
                color,
                [(-half.X, -half.Y), (half.X, -half.Y), (half.X, half.Y)],
                size.Value.Z,
                at,
                turn,
                bevel
            );
        }

        /// <summary>A gable roof whose ridge runs along Z.</summary>
        public MeshBuilder Roof(Color color, Xyz size, Xyz at = default, Xyz turn = default, double? bevel = null)
        {
            var half = size.Value / 2;
            return builder.Extrude(
                color,
                [(-half.X, -half.Y), (half.X, -half.Y), (0, half.Y)],
                size.Value.Z,
                at,
                turn,
                bevel
            );
        }

        /// <summary>
        /// An outline in X and Y, in either direction and concave if need be, made <paramref name="depth"/> thick
        /// along Z. <c>turn: (0, -90, 0)</c> lays its X along +Z; <c>turn: (90, 0, 0)</c> lays its Y along +Z.
        /// </summary>
        public MeshBuilder Extrude(
            Color color,
            ReadOnlySpan<Xy> outline,
            double depth,
            Xyz at = default,
            Xyz turn = default,
            double? bevel = null
        )
        {
            var points = Outline.Closed(outline);
            var extent = points.Aggregate(Vector2.Max) - points.Aggregate(Vector2.Min);
            var edge = Bevel(bevel, new Vector3(extent, (float)depth));
            AddExtrusion(builder.Begin(color, MeshBuilder.Placement(at, turn)), points, (float)depth / 2, edge);
            return builder;
        }

        /// <summary>A one-sided, textured rectangle facing -Z, for windows and signs. <c>turn: (90, 0, 0)</c> lays it face up.</summary>
        public MeshBuilder Panel(Color color, Xy size, Xyz at = default, Xyz turn = default)
        {
            var surface = builder.Begin(color, MeshBuilder.Placement(at, turn));
            surface.Quad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
            return builder;

            int Corner(float u, float v) =>
                surface.Corner(new(new Vector2(u - 0.5f, v - 0.5f) * size.Value, 0), -Vector3.UnitZ, new(u, v));
        }

        /// <summary>A one-sided outline facing -Z, for markings and far silhouettes.</summary>
        public MeshBuilder Polygon(Color color, ReadOnlySpan<Xy> outline, Xyz at = default, Xyz turn = default)
        {
            var surface = builder.Begin(color, MeshBuilder.Placement(at, turn));
            var points = Outline.Closed(outline);
            foreach (var point in points)
                surface.Corner(new(point, 0), -Vector3.UnitZ);
            foreach (var (a, b, c) in Outline.Triangulate(points))
                surface.Triangle(a, b, c);
            return builder;
        }
    }

    internal static float Bevel(double? wanted, Vector3 size)
    {
        var least = Math.Min(size.X, Math.Min(size.Y, size.Z));
        return Math.Min((float?)wanted ?? Math.Min(least * BevelShare, LargestDefaultBevel), least * LargestBevelShare);
    }

    /// <summary>
    /// Each of the eight corners has a vertex on each of its three faces, with that face's normal. The strips between
    /// them therefore shade as if rounded. Bit n of a corner's number tells its side on axis n.
    /// </summary>
    static void AddBox(Surface surface, Vector3 size, double? bevel, Vector2 taper)
    {
        size = Vector3.Abs(size);
        var edge = Bevel(bevel, size);
        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 0; axis < 3; axis++)
                AddBoxCorner(surface, size, edge, taper, corner, axis);
            surface.Triangle(At(corner, 0), At(corner, 1), At(corner, 2));
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, u, v) = (1 << axis, 1 << second, 1 << third);
            foreach (var side in (ReadOnlySpan<int>)[0, along])
                surface.Quad(At(side, axis), At(side | u, axis), At(side | u | v, axis), At(side | v, axis));
            foreach (var start in (ReadOnlySpan<int>)[0, u, v, u | v])
                surface.Quad(At(start, second), At(start, third), At(start | along, third), At(start | along, second));
        }

        static int At(int corner, int axis) => corner * 3 + axis;
    }

    static void AddBoxCorner(Surface surface, Vector3 size, float edge, Vector2 taper, int corner, int axis)
    {
        var sides = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
        var normal = Vector3.Zero;
        normal[axis] = sides[axis];
        var position = sides * size / 2 - (sides - normal) * edge;
        if (size.Y > 0)
        {
            var narrowing = Vector2.Lerp(Vector2.One, taper, position.Y / size.Y + 0.5f);
            position *= new Vector3(narrowing.X, 1, narrowing.Y);
            if (axis != 1)
                normal.Y = (1 - taper[axis / 2]) * size[axis] / 2 / size.Y;
        }
        surface.Corner(position, normal);
    }

    static void AddExtrusion(Surface surface, List<Vector2> points, float halfDepth, float edge)
    {
        var count = points.Count;
        var inset = points.Select((point, i) => Outline.Inset(Point(i - 1), point, Point(i + 1), edge)).ToList();
        var triangles = Outline.Triangulate(points).ToList();
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var face = inset.ConvertAll(point => surface.Corner(new(point, side * halfDepth), new(0, 0, side)));
            foreach (var (a, b, c) in triangles)
                surface.Triangle(face[a], face[b], face[c]);
        }

        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            var start = Wall(i, Outline.Normals(Point(i - 1), points[i], points[next]).Leaving);
            var end = Wall(next, Outline.Normals(points[i], points[next], Point(i + 2)).Arriving);
            surface.Quad(start, start + 1, end + 1, end);
            surface.Quad(start, end, next, i);
            surface.Quad(start + 1, end + 1, count + next, count + i);
        }

        Vector2 Point(int i) => points[(i + count) % count];

        int Wall(int i, Vector2 normal)
        {
            var near = surface.Corner(new(points[i], edge - halfDepth), new(normal, 0));
            surface.Corner(new(points[i], halfDepth - edge), new(normal, 0));
            return near;
        }
    }
}
