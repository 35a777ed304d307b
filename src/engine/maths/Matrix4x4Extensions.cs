/*
 * Builds a pose matrix for row vectors, where the left factor of a product acts first.
 */
namespace Velmara.Engine;

public static class Matrix4x4Extensions
{
    extension(Matrix4x4)
    {
        /// <summary>Scales, then turns, then moves.</summary>
        public static Matrix4x4 FromPose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
            // Set after the product, so the position is neither scaled nor turned.
            matrix.Translation = position;
            return matrix;
        }
    }
}
