using System.Runtime.InteropServices;

namespace Velmara.Engine;

[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
{
    /// <summary>A vertex for unlit drawing, which needs no normal.</summary>
    public Vertex(Vector3 position, Vector2 uv, Color color)
        : this(position, -Vector3.UnitZ, uv, color) { }

    public readonly Vertex Transformed(in Matrix4x4 matrix)
    {
        // Cofactors in place of an inverse: they keep normals square to a stretched surface, and exist at scale 0.
        var x = new Vector3(matrix.M11, matrix.M12, matrix.M13);
        var y = new Vector3(matrix.M21, matrix.M22, matrix.M23);
        var z = new Vector3(matrix.M31, matrix.M32, matrix.M33);
        var across = Vector3.Cross(y, z);
        var normal = Normal.X * across + Normal.Y * Vector3.Cross(z, x) + Normal.Z * Vector3.Cross(x, y);
        var length = float.CopySign(normal.Length(), Vector3.Dot(x, across));
        return new(Vector3.Transform(Position, matrix), length == 0 ? Normal : normal / length, Uv, Color);
    }
}
