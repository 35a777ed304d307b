namespace Velmara.Engine;

/// <summary>Writes one shape into a mesh. Triangles are wound to face the way of their normals, so shapes need not care.</summary>
sealed class Surface(Mesh mesh, Matrix4x4 placement, Color color, bool isFaceted)
{
    const float LeastArea = 1e-9f;

    readonly List<Vertex> corners = [];
    readonly int firstVertex = mesh.VertexCount;

    public int Corner(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        var vertex = new Vertex(position, normal, uv, color).Transformed(placement);
        if (!isFaceted)
            mesh.Add(vertex);
        corners.Add(vertex);
        return corners.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var face = Vector3.Cross(corners[b].Position - corners[a].Position, corners[c].Position - corners[a].Position);
        if (face.Length() < LeastArea)
            return;

        if (Vector3.Dot(face, corners[a].Normal + corners[b].Normal + corners[c].Normal) < 0)
            (b, c, face) = (c, b, -face);
        mesh.AddTriangle(Index(a, face), Index(b, face), Index(c, face));
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins two rows of corners, each given by its first, with a band of quads.</summary>
    public void Band(int row, int nextRow, int quads)
    {
        for (var i = 0; i < quads; i++)
            Quad(row + i, row + i + 1, nextRow + i + 1, nextRow + i);
    }

    int Index(int corner, Vector3 face) =>
        isFaceted ? mesh.Add(corners[corner] with { Normal = Vector3.Normalize(face) }) : firstVertex + corner;
}
