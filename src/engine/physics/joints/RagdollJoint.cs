using Jitter2.Dynamics.Constraints;

namespace Velmara.Engine;

/// <summary>A ball joint that swings within a cone and twists a little: a shoulder, a hip, a neck.</summary>
public sealed class RagdollJoint : Joint
{
    /// <summary>The direction in which the limb points, in the object's own space.</summary>
    [Authored]
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>Where the limb points, in the same space, at the middle of its range; none for its rest pose.</summary>
    [Authored]
    public Vector3? SwingCentre { get; set; }

    /// <summary>Degrees that it may swing from the middle of its range.</summary>
    [Authored]
    public float SwingLimit { get; set; } = 45;

    /// <summary>Degrees that it may turn about its own length, each way.</summary>
    [Authored]
    public float TwistLimit { get; set; } = 25;

    /// <summary>The torque it takes to move it. This is what makes a ragdoll heavy rather than floppy.</summary>
    [Authored]
    public float Friction { get; set; } = 0.4f;

    private protected override void Link()
    {
        AddFriction(Friction);
        InRestPose(rest =>
        {
            var axis = Vector3.Transform(Axis, rest);
            Constrain<ConeLimit>()
                .Initialize(Vector3.Transform(SwingCentre ?? Axis, rest), axis, AngularLimit.FromDegree(0, SwingLimit));
            Constrain<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
        });
        Pin();
    }
}
