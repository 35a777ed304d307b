namespace Velmara.Content;

/// <summary>Bends the arm it sits on so that the hand lies on a grip, or points at it when it is out of reach.</summary>
sealed class ReachingArm : Component
{
    const float Upper = Humanoid.ArmLength;
    const float Lower = Humanoid.ForearmLength;
    const float ShortestReach = 0.1f;

    /// <summary>A sibling of the arm.</summary>
    public SceneObject grip = null!;
    public SceneObject forearm = null!;

    public void Reach()
    {
        var toGrip = grip.LocalPosition - Owner.LocalPosition;
        var distance = Math.Clamp(toGrip.Length(), ShortestReach, Upper + Lower);
        var along = toGrip.Normalized;

        // Elbows point out, down and back, which keeps them clear of the trunk.
        var hint = new Vector3(Math.Sign(Owner.LocalPosition.X), -0.6f, -0.35f);
        var outwards = (hint - along * Vector3.Dot(hint, along)).Normalized;
        var (shoulder, wrist) = (AngleOpposite(Lower, Upper, distance), AngleOpposite(Upper, Lower, distance));
        var (sin, cos) = float.SinCos(shoulder);
        Owner.LocalRotation = Quaternion.Looking(along * sin - outwards * cos, -(along * cos + outwards * sin));
        forearm.LocalEuler = new(-float.RadiansToDegrees(shoulder + wrist), 0, 0);
    }

    protected override void EachLateFrame() => Reach();

    static float AngleOpposite(float side, float a, float b) =>
        MathF.Acos(Math.Clamp((a * a + b * b - side * side) / (2 * a * b), -1, 1));
}
