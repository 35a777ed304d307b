/*
 * Builds and measures planes; distances and closest points hold only for a normal of length 1,
 * which Through sees to unless the normal is tiny.
 */
namespace Velmara.Engine;

public static class PlaneExtensions
{
    extension(Plane plane)
    {
        public static Plane Through(Vector3 point, Vector3 normal) =>
            new(normal.Normalized, -Vector3.Dot(normal.Normalized, point));

        /// <summary>Positive on the side that the normal points to.</summary>
        public float DistanceTo(Vector3 point) => Plane.DotCoordinate(plane, point);

        public Vector3 ClosestPoint(Vector3 point) => point - plane.Normal * plane.DistanceTo(point);
    }
}
