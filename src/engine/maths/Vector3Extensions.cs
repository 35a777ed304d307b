namespace Velmara.Engine;

public static class Vector3Extensions
{
    const float TinyLength = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > TinyLength and var length ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public bool IsNear(Vector3 other, float tolerance = TinyLength) =>
            Vector3.DistanceSquared(vector, other) <= tolerance * tolerance;

        public Vector3 LimitedTo(float maxLength) =>
            vector.Length() > maxLength ? vector.Normalized * maxLength : vector;

        /// <summary>Axis by axis, with 0 where the divisor is 0.</summary>
        public Vector3 DividedSafely(Vector3 divisor) =>
            new(
                divisor.X == 0 ? 0 : vector.X / divisor.X,
                divisor.Y == 0 ? 0 : vector.Y / divisor.Y,
                divisor.Z == 0 ? 0 : vector.Z / divisor.Z
            );

        public Vector3 Along(Vector3 direction) => direction.Normalized * Vector3.Dot(vector, direction.Normalized);

        public Vector3 OnPlane(Vector3 normal) => vector - vector.Along(normal);

        /// <summary>Some unit vector at a right angle to this one.</summary>
        public Vector3 AnyPerpendicular() =>
            Vector3.Cross(vector, MathF.Abs(vector.Normalized.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;

        /// <summary>Clamps <paramref name="t"/> to 0..1, which <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not.</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) =>
            Vector3.Lerp(from, to, Maths.Clamp01(t));

        /// <summary>Degrees, 0..180.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            Maths.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to));

        /// <summary>Degrees, positive when clockwise seen from the tip of the axis.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
            Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized * maxStep;

        /// <summary>Turns a direction by at most so many degrees, keeping its length.</summary>
        public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxDegrees) =>
            Quaternion.RotateTowards(Quaternion.Identity, Quaternion.Between(current, target), maxDegrees) * current;

        /// <summary>One step of a critically damped spring that takes about <paramref name="smoothSeconds"/>.</summary>
        public static Vector3 SmoothDamp(
            Vector3 current,
            Vector3 target,
            ref Vector3 velocity,
            float smoothSeconds,
            float deltaSeconds
        )
        {
            var stiffness = 2 / MathF.Max(smoothSeconds, 1e-4f);
            var decay = MathF.Exp(-stiffness * deltaSeconds);
            var offset = current - target;
            var drift = (velocity + stiffness * offset) * deltaSeconds;
            var nextOffset = (offset + drift) * decay;
            var overshoots = Vector3.Dot(offset, nextOffset) < 0;
            velocity = overshoots ? Vector3.Zero : (velocity - stiffness * drift) * decay;
            return overshoots ? target : target + nextOffset;
        }
    }
}
