/*
 * Normalizes and limits 2D vectors by lifting them to z = 0 and dropping z again, so they share
 * the 3D cutoff for tiny lengths.
 */
namespace Velmara.Engine;

public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.ToVector3().Normalized.XY;

        public Vector3 ToVector3(float z = 0) => new(vector, z);

        public Vector2 LimitedTo(float maxLength) => vector.ToVector3().LimitedTo(maxLength).XY;

        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float t) =>
            Vector2.Lerp(from, to, Maths.Clamp01(t));
    }
}
