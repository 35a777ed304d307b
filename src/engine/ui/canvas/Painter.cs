namespace Velmara.Engine;

/// <summary>Turns what graphics paint into one mesh, cut to the masks, with a new batch only where the texture changes.</summary>
sealed class Painter
{
    const int MostCorners = 128;

    readonly List<(Texture Texture, int FirstIndex)> batches = [];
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
    }

    public void Begin(Matrix4x4 matrix, Color tint) => (toMesh, Tint) = (matrix, tint);

    public void Quad(Patch patch, Vector2 min, Vector2 max) => Quad(patch, min, max, Tint);

    public void Quad(Patch patch, Vector2 min, Vector2 max, Color color)
    {
        if (max.X <= min.X || max.Y <= min.Y)
            return;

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

    public void Submit(DrawList list, Material material, Matrix4x4 toWorld)
    {
        for (var i = 0; i < batches.Count; i++)
        {
            var (texture, first) = batches[i];
            var end = i + 1 < batches.Count ? batches[i + 1].FirstIndex : mesh.IndexCount;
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

    int AddVertex(Corner corner, Color color) =>
        mesh.Add(new Vertex(Vector3.Transform(new Vector3(corner.Position, 0), toMesh), corner.Uv, color));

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
