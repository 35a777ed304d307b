using Jitter2.Dynamics.Constraints;

namespace Velmara.Engine;

/// <summary>Lets the body turn about one axis: a door, a see-saw, a knee.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In the object's own space.</summary>
    [Authored]
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    /// <summary>Degrees that the body may turn about the axis, from its rest pose.</summary>
    [Authored]
    public float MinAngle { get; set; } = -180;

    [Authored]
    public float MaxAngle { get; set; } = 180;

    /// <summary>The torque it takes to turn it.</summary>
    [Authored]
    public float Friction { get; set; } = 0.05f;

    private protected override void Link()
    {
        AddFriction(Friction);
        InRestPose(rest =>
            Constrain<HingeAngle>()
                .Initialize(Vector3.Transform(Axis, rest), AngularLimit.FromDegree(MinAngle, MaxAngle))
        );
        Pin();
    }
}
