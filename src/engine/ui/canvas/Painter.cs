namespace Velmara.Engine;

/// <summary>Turns what graphics paint into one mesh, cut to the masks, with a new batch only where the texture changes.</summary>
sealed class Painter
{
    const int MostCorners = 128;

    readonly List<(Texture Texture, int FirstIndex)> batches = [];

    /// <summary>Opaque plain rectangles, in painting order, by their first index and their corners in the mesh.</summary>
    readonly List<(int FirstIndex, Vector3 A, Vector3 B, Vector3 C, Vector3 D)> plains = [];
    readonly Mesh mesh = new();
    Matrix4x4 toMesh;

    public readonly record struct Corner(Vector2 Position, Vector2 Uv);

    /// <summary>Atlas texels that one unit should get.</summary>
    public float Density { get; private set; }

    public Color Tint { get; private set; }
    public List<Vector3> ClipEdges { get; } = [];

    public void Restart(float density)
    {
        Density = density;
        mesh.Clear();
        batches.Clear();
        plains.Clear();
    }

    public void Begin(Matrix4x4 matrix, Color tint) => (toMesh, Tint) = (matrix, tint);

    public void Quad(Patch patch, Vector2 min, Vector2 max) => Quad(patch, min, max, Tint);

    public void Quad(Patch patch, Vector2 min, Vector2 max, Color color)
    {
        if (max.X <= min.X || max.Y <= min.Y)
            return;

        if (color.A >= 1 && ClipEdges.Count == 0 && patch == Atlas.White)
            plains.Add(
                (mesh.IndexCount, ToMesh(min), ToMesh(new(min.X, max.Y)), ToMesh(max), ToMesh(new(max.X, min.Y)))
            );
        Polygon(
            patch.Texture,
            color,
            [
                new(min, patch.UvAt(Anchor.BottomLeft)),
                new(new(min.X, max.Y), patch.UvAt(Anchor.TopLeft)),
                new(max, patch.UvAt(Anchor.TopRight)),
                new(new(max.X, min.Y), patch.UvAt(Anchor.BottomRight)),
            ]
        );
    }

    /// <summary>Paints a convex shape.</summary>
    public void Polygon(Texture texture, Color color, ReadOnlySpan<Corner> shape)
    {
        Span<Corner> corners = stackalloc Corner[MostCorners];
        shape.CopyTo(corners);
        var count = shape.Length;
        foreach (var edge in ClipEdges)
            count = Cut(corners, count, edge);
        if (count < 3)
            return;

        if (batches.Count == 0 || batches[^1].Texture != texture)
            batches.Add((texture, mesh.IndexCount));

        var first = AddVertex(corners[0], color);
        var previous = AddVertex(corners[1], color);
        foreach (var corner in corners[2..count])
            mesh.AddTriangle(first, previous, previous = AddVertex(corner, color));
    }

    /// <summary>
    /// The first index of the last opaque plain rectangle that fills the camera's whole view, and so hides all that was
    /// drawn before it; null if none does.
    /// </summary>
    public int? FirstIndexFillingView(Camera camera, Matrix4x4 toWorld)
    {
        for (var i = plains.Count - 1; i >= 0; i--)
        {
            var (first, a, b, c, d) = plains[i];
            ReadOnlySpan<Vector3> corners =
            [
                Vector3.Transform(a, toWorld),
                Vector3.Transform(b, toWorld),
                Vector3.Transform(c, toWorld),
                Vector3.Transform(d, toWorld),
            ];
            if (Fills(camera, corners))
                return first;
        }
        return null;
    }

    /// <param name="firstIndex">Where to begin: what comes before is hidden.</param>
    public void Submit(DrawList list, Material material, Matrix4x4 toWorld, int firstIndex = 0)
    {
        for (var i = 0; i < batches.Count; i++)
        {
            var (texture, batchFirst) = batches[i];
            var first = Math.Max(batchFirst, firstIndex);
            var end = i + 1 < batches.Count ? batches[i + 1].FirstIndex : mesh.IndexCount;
            if (end <= first)
                continue;

            list.Add(
                new DrawItem(mesh, material, toWorld)
                {
                    Texture = texture,
                    FirstIndex = first,
                    IndexCount = end - first,
                }
            );
        }
    }

    /// <summary>Whether a flat convex shape, corners in order, covers all the camera sees.</summary>
    static bool Fills(Camera camera, ReadOnlySpan<Vector3> corners)
    {
        Span<Vector2> shape = stackalloc Vector2[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var seen = camera.WorldToViewport(corners[i]);
            if (seen.Z < camera.Near || seen.Z > camera.Far)
                return false;
            shape[i] = seen.XY;
        }

        // Each corner of the view lies on the same side of every edge, or so near one that no pixel shows.
        const float Tolerance = 1e-5f;
        ReadOnlySpan<Vector2> view = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        var turn = 0;
        for (var i = 0; i < shape.Length; i++)
        {
            var edge = shape[(i + 1) % shape.Length] - shape[i];
            foreach (var point in view)
            {
                var side = edge.X * (point.Y - shape[i].Y) - edge.Y * (point.X - shape[i].X);
                if (MathF.Abs(side) <= Tolerance * edge.Length())
                    continue;
                if (turn != 0 && MathF.Sign(side) != turn)
                    return false;
                turn = MathF.Sign(side);
            }
        }
        return turn != 0;
    }

    Vector3 ToMesh(Vector2 point) => Vector3.Transform(new Vector3(point, 0), toMesh);

    int AddVertex(Corner corner, Color color) => mesh.Add(new Vertex(ToMesh(corner.Position), corner.Uv, color));

    int Cut(Span<Corner> corners, int count, Vector3 edge)
    {
        Span<Corner> whole = stackalloc Corner[count];
        corners[..count].CopyTo(whole);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (whole[i], whole[(i + 1) % count]);
            var (fromDepth, toDepth) = (Depth(from, edge), Depth(to, edge));
            if (fromDepth > 0)
                corners[kept++] = from;
            if (fromDepth > 0 == toDepth > 0)
                continue;

            var share = fromDepth / (fromDepth - toDepth);
            corners[kept++] = new(Vector2.Lerp(from.Position, to.Position, share), Vector2.Lerp(from.Uv, to.Uv, share));
        }
        return kept;
    }

    float Depth(Corner corner, Vector3 edge) =>
        Vector3.Dot(new Vector3(Vector2.Transform(corner.Position, toMesh), 1), edge);
}
