using System.Runtime.InteropServices;

namespace Velmara.Engine;

/// <summary>
/// Triangles whose front is the side from which their corners run clockwise. Clearing keeps the storage, so a mesh
/// can be refilled every frame without allocating.
/// </summary>
public sealed class Mesh : Asset
{
    static long lastId;

    readonly long id = Interlocked.Increment(ref lastId);
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<int> partEnds = [];
    Bounds bounds;
    int boundsVersion;
    long fingerprint;
    int fingerprintVersion = -1;

    /// <summary>A white unit square around the origin, facing a camera that looks along +Z. Do not change it.</summary>
    public static Mesh Quad { get; } = new MeshBuilder().Panel(Color.White, (1, 1)).Build();

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public int VertexCount => vertices.Count;
    public int IndexCount => indices.Count;
    public int TriangleCount => indices.Count / 3;

    /// <summary>How many runs of triangles there are that can each take a material of their own.</summary>
    public int PartCount => partEnds.Count + 1;

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    /// <summary>Equal for meshes that can be drawn in one another's place.</summary>
    public long Key => IsFinished ? fingerprint : id;

    /// <summary>Whether the mesh is as a builder left it, so that <see cref="Key"/> alone stands for its content.</summary>
    public bool IsFinished => fingerprintVersion == Version;

    public Bounds Bounds
    {
        get
        {
            if (boundsVersion != Version)
                (bounds, boundsVersion) = (Measure(), Version);
            return bounds;
        }
    }

    /// <summary>One mesh holding all the given ones, each moved by its matrix.</summary>
    public static Mesh Combine(IEnumerable<(Mesh Mesh, Matrix4x4 Matrix)> pieces)
    {
        var combined = new Mesh();
        foreach (var (mesh, matrix) in pieces)
            combined.Append(mesh, matrix);
        return combined;
    }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        partEnds.Clear();
        Version++;
    }

    /// <summary>Adds a vertex and gives its index.</summary>
    public int Add(in Vertex vertex)
    {
        vertices.Add(vertex);
        Version++;
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
        Version++;
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d) => AddQuad(Add(a), Add(b), Add(c), Add(d));

    /// <summary>Copies another mesh into this one, moved by a matrix and with its colours multiplied by a tint.</summary>
    public void Append(Mesh other, in Matrix4x4 matrix, Color? tint = null)
    {
        var first = vertices.Count;
        var source = other.Indices;
        foreach (var vertex in other.Vertices)
            Add(vertex.Transformed(matrix) with { Color = vertex.Color * (tint ?? Color.White) });

        var (second, third) = matrix.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < source.Length; i += 3)
            AddTriangle(first + source[i], first + source[i + second], first + source[i + third]);
    }

    /// <summary>The vertices, for changing in place.</summary>
    public Span<Vertex> EditVertices()
    {
        Version++;
        return CollectionsMarshal.AsSpan(vertices);
    }

    /// <summary>Triangles added from now on take the next material of the view that shows the mesh.</summary>
    public void StartPart() => partEnds.Add(indices.Count);

    public (int FirstIndex, int IndexCount) Part(int part)
    {
        var first = part == 0 ? 0 : partEnds[part - 1];
        return (first, (part < partEnds.Count ? partEnds[part] : indices.Count) - first);
    }

    /// <summary>Keys the mesh by its content, so that equal meshes built apart are uploaded once and drawn together.</summary>
    internal void Finish()
    {
        var content = Hash(Hash(0, MemoryMarshal.Cast<Vertex, int>(Vertices)), Indices);
        // Negative, so that it never equals an id.
        fingerprint = (long)content | long.MinValue;
        fingerprintVersion = Version;
    }

    static ulong Hash(ulong hash, ReadOnlySpan<int> words)
    {
        const ulong Mixer = 0x9E3779B97F4A7C15;
        foreach (var word in words)
            hash = BitOperations.RotateLeft((hash + (uint)word + 1) * Mixer, 29);
        return hash;
    }

    Bounds Measure()
    {
        if (vertices.Count == 0)
            return default;

        Vector3 min = vertices[0].Position,
            max = min;
        foreach (ref readonly var vertex in Vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.FromCorners(min, max);
    }
}
