namespace Velmara.Engine;

/// <summary>
/// Puts coloured shapes together into one mesh. A shape takes its colour first, is centred on <c>at</c> and turned by
/// the Euler degrees in <c>turn</c>; round ones stand along Y. The shapes themselves are in <see cref="FlatShapes"/>
/// and <see cref="RoundShapes"/>.
/// </summary>
/// <example><code>
/// new MeshBuilder()
///     .Box(Wood, (1.6, 0.1, 0.8), at: (0, 0.75, 0))
///     .Mirror(side => side.Rod(Steel, (0.7, 0, 0), (0.6, 0.7, 0), 0.04))
///     .Build();
/// </code></example>
public sealed class MeshBuilder
{
    readonly Mesh mesh = new();
    Matrix4x4 frame = Matrix4x4.Identity;
    bool isFaceted;

    /// <summary>The finished mesh. The builder has done its work after this.</summary>
    public Mesh Build()
    {
        mesh.Finish();
        return mesh;
    }

    /// <summary>Scales, turns and then moves all the shapes added inside. Groups nest.</summary>
    public MeshBuilder Group(Action<MeshBuilder> shapes, Xyz at = default, Xyz turn = default, Xyz? scale = null)
    {
        var outer = frame;
        frame = Placement(at, turn, scale) * outer;
        shapes(this);
        frame = outer;
        return this;
    }

    /// <summary>Adds the shapes twice: as given, and mirrored left to right.</summary>
    public MeshBuilder Mirror(Action<MeshBuilder> shapes) => Group(shapes).Group(shapes, scale: (-1, 1, 1));

    /// <summary>Adds the shapes twice: as given, and mirrored front to back.</summary>
    public MeshBuilder MirrorZ(Action<MeshBuilder> shapes) => Group(shapes).Group(shapes, scale: (1, 1, -1));

    /// <summary>Adds the shapes several times, each a step further than the last.</summary>
    public MeshBuilder Repeat(int count, Xyz step, Action<MeshBuilder> shapes)
    {
        for (var i = 0; i < count; i++)
            Group(shapes, at: step.Value * i);
        return this;
    }

    /// <summary>Adds the shapes several times, spread evenly round the Y axis.</summary>
    public MeshBuilder Ring(int count, Action<MeshBuilder> shapes)
    {
        for (var i = 0; i < count; i++)
            Group(shapes, turn: (0, 360.0 * i / count, 0));
        return this;
    }

    /// <summary>Gives the shapes added inside flat faces in place of smooth ones.</summary>
    public MeshBuilder Faceted(Action<MeshBuilder> shapes)
    {
        var outer = isFaceted;
        isFaceted = true;
        shapes(this);
        isFaceted = outer;
        return this;
    }

    /// <summary>Multiplies the colours of the shapes added inside by a blend from their lowest point to their highest.</summary>
    public MeshBuilder Gradient(Color bottom, Color top, Action<MeshBuilder> shapes)
    {
        var first = mesh.VertexCount;
        shapes(this);

        var added = mesh.EditVertices()[first..];
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var vertex in added)
            (low, high) = (Math.Min(low, vertex.Position.Y), Math.Max(high, vertex.Position.Y));
        foreach (ref var vertex in added)
            vertex.Color *= Color.Lerp(bottom, top, high > low ? (vertex.Position.Y - low) / (high - low) : 1);
        return this;
    }

    public MeshBuilder Append(Mesh other, Xyz at = default, Xyz turn = default, Xyz? scale = null, Color? tint = null)
    {
        mesh.Append(other, Placement(at, turn, scale) * frame, tint);
        return this;
    }

    /// <summary>Shapes added from now on take the next material of the view that shows the mesh.</summary>
    public MeshBuilder NextMaterial()
    {
        mesh.StartPart();
        return this;
    }

    internal static Matrix4x4 Placement(Vector3 at, Vector3 turn, Xyz? scale = null) =>
        Matrix4x4.FromPose(at, Quaternion.FromEuler(turn), scale ?? Vector3.One);

    /// <summary>Stands a shape that is centred on the origin and lies along Y between two points.</summary>
    internal static Matrix4x4 Between(Vector3 from, Vector3 to)
    {
        var along = from == to ? Vector3.UnitY : Vector3.Normalize(to - from);
        var level = Vector3.Cross(along, Vector3.UnitY);
        var side = level.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(level);
        return Matrix4x4.CreateWorld((from + to) / 2, Vector3.Cross(along, side), along);
    }

    internal Surface Begin(Color color, in Matrix4x4 placement, bool faceted = false) =>
        new(mesh, placement * frame, color, faceted || isFaceted);
}
