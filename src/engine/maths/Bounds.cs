/*
 * Stores a box as centre and full size, and works out its corners on demand. Joining points or
 * boxes is done on corners, which FromCorners turns back into centre and size. Contains rests on
 * ClosestPoint, so the two agree on where the box ends.
 */
namespace Velmara.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Size)
{
    public Vector3 HalfSize => Size / 2;

    public Vector3 Min => Centre - HalfSize;

    public Vector3 Max => Centre + HalfSize;

    public static Bounds FromCorners(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>Of no size, at the origin, when there are no points.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;

        // Starting from the first point, not from zero, keeps the origin out of a box whose points
        // lie elsewhere.
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return FromCorners(min, max);
    }

    public Bounds Including(Vector3 point) => FromCorners(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => FromCorners(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Clamps axis by axis, so a point inside or on a face comes back unchanged; Contains counts on
    /// that.
    /// </summary>
    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>The box around this one after it was moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) =>
        new(
            Vector3.Transform(Centre, matrix),
            Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * Size.X
                + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * Size.Y
                + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * Size.Z
        );
}
