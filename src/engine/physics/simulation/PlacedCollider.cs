using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Velmara.Engine;

/// <summary>A collider's shape under any transform, in the form that the collision routines work on.</summary>
readonly record struct PlacedCollider(Collider Collider, Matrix4x4 Matrix) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = Vector3.Transform(Collider.Core, Matrix);

    /// <summary>Shifted so that the point is the origin, where floats are finest.</summary>
    public PlacedCollider SeenFrom(Vector3 point) =>
        new(Collider, Matrix with { Translation = Matrix.Translation - point });

    public JBoundingBox Box() =>
        new(
            new Vector3(Farthest(-Vector3.UnitX).X, Farthest(-Vector3.UnitY).Y, Farthest(-Vector3.UnitZ).Z),
            new Vector3(Farthest(Vector3.UnitX).X, Farthest(Vector3.UnitY).Y, Farthest(Vector3.UnitZ).Z)
        );

    Vector3 Farthest(Vector3 direction) =>
        Vector3.Transform(Collider.Farthest(Vector3.TransformNormal(direction, Matrix4x4.Transpose(Matrix))), Matrix);
}
