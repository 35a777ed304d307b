namespace Velmara.Engine;

/// <summary>Rotations in degrees. Euler angles apply Z, then X, then Y, and positive pitch looks down; a * b applies b first.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The identity for a zero quaternion.</summary>
        public Quaternion Normalized =>
            rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 Euler
        {
            get
            {
                var (forward, up, right) = (
                    rotation * Vector3.UnitZ,
                    rotation * Vector3.UnitY,
                    rotation * Vector3.UnitX
                );
                var level = new Vector2(forward.X, forward.Z).Length();
                var pitch = Maths.Atan2(-forward.Y, level);

                // Looking straight up or down, yaw and roll are the same turn; it is counted as yaw.
                return level < 1e-4f
                    ? new Vector3(Positive(pitch), Positive(Maths.Atan2(-right.Z, right.X)), 0)
                    : new Vector3(
                        Positive(pitch),
                        Positive(Maths.Atan2(forward.X, forward.Z)),
                        Positive(Maths.Atan2(right.Y, up.Y))
                    );
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion FromEuler(Vector3 degrees)
        {
            var radians = degrees * Maths.DegreesToRadians;
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        public static Quaternion FromEuler(float pitch, float yaw, float roll) =>
            Quaternion.FromEuler(new Vector3(pitch, yaw, roll));

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians).Normalized;

        /// <summary>Turns +Z to <paramref name="forward"/>; the identity for a zero vector.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.UnitZ, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;

            // An about-turn could go round any axis; the most upright one keeps a walker on its feet.
            if (axis == Vector3.Zero)
                axis = Vector3.Cross(from, from.AnyPerpendicular());
            return Quaternion.Around(axis, Vector3.Angle(from, to));
        }

        /// <summary>Degrees, 0..180.</summary>
        public static float Angle(Quaternion from, Quaternion to)
        {
            var turn = from.Inverted * to;
            return 2 * Maths.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W));
        }

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Slerp(from, to, Maths.Clamp01(t));

        public static Quaternion RotateTowards(Quaternion current, Quaternion target, float maxDegrees)
        {
            var angle = Quaternion.Angle(current, target);
            return angle <= maxDegrees || angle == 0 ? target : Quaternion.Slerp(current, target, maxDegrees / angle);
        }
    }

    // Rounding noise just below 0 must not read as 360.
    static float Positive(float degrees) => degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
}
