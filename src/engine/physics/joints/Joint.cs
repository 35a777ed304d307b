using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Velmara.Engine;

/// <summary>
/// Ties the <see cref="Body"/> on its object to another, or to the world when none is named. It takes hold at the next
/// physics step, wherever the bodies then are, and lets go while either of them is inactive.
/// </summary>
public abstract class Joint : Component, ICopyListener
{
    readonly List<Constraint> constraints = [];

    [Authored]
    Body? connectedBody;

    /// <summary>The own rotation, relative to the connected body's, from which angle limits are measured.</summary>
    [Authored]
    Quaternion restRotation;

    [Authored]
    Body? restBody;

    BodySolid? own;
    BodySolid? other;
    int jumpsAtLink;

    /// <summary>The pivot, in the object's own space.</summary>
    [Authored]
    public Vector3 Anchor { get; set; }

    /// <summary>
    /// Angle limits count from the pose that the two have in the template, or else when the joint first takes hold.
    /// Clearing it and setting the same body again takes a new grip, but keeps that rest pose.
    /// </summary>
    public Body? ConnectedBody
    {
        get => connectedBody;
        set
        {
            Unlink();
            connectedBody = value;
        }
    }

    /// <summary>Whether the two bodies still collide with each other.</summary>
    internal virtual bool KeepsBodiesApart => false;

    private protected Vector3 WorldAnchor => Owner.ToWorldPoint(Anchor);

    RigidBody OtherRigid => other?.Rigid ?? Simulation.Current.World.NullBody;

    void ICopyListener.OnBeforeSerialize() => NoteRestPose();

    void ICopyListener.OnAfterDeserialize() { }

    internal void KeepLinked()
    {
        var (wantedOwn, wantedOther) = (Owner.Get<Body>()?.Solid, connectedBody?.Solid);
        if (wantedOwn is null || (connectedBody is not null && wantedOther is null))
        {
            Unlink();
            return;
        }

        // A hold on the world travels with a body that is put somewhere else.
        var hasLeftItsPlace = wantedOther is null && wantedOwn.Jumps != jumpsAtLink;
        if (wantedOwn == own && wantedOther == other && !hasLeftItsPlace)
            return;

        Unlink();
        (own, other, jumpsAtLink) = (wantedOwn, wantedOther, wantedOwn.Jumps);
        NoteRestPose();
        Link();
    }

    protected internal override void WhenEnabled() => Simulation.Current.Joints.Add(this);

    protected internal override void WhenDisabled()
    {
        Unlink();
        Simulation.Current.Joints.Remove(this);
    }

    private protected abstract void Link();

    /// <summary>Adds a constraint whose first body is the connected one, and whose second is the own.</summary>
    private protected T Constrain<T>()
        where T : Constraint, new()
    {
        var constraint = Simulation.Current.World.CreateConstraint<T>(OtherRigid, own!.Rigid);
        constraint.Tag = this;
        constraints.Add(constraint);
        return constraint;
    }

    private protected void Pin() => Constrain<BallSocket>().Initialize(WorldAnchor);

    /// <summary>Resists any turning of one body against the other, up to a torque.</summary>
    private protected void AddFriction(float torque)
    {
        if (torque <= 0)
            return;

        var brake = Constrain<AngularServo>();
        brake.Initialize();
        brake.Bias = 0;
        brake.MaximumTorque = torque;
    }

    /// <summary>Constraints take the pose they are made in as zero, so the body is turned to its rest pose meanwhile.</summary>
    private protected void InRestPose(Action<Quaternion> constrain)
    {
        var actual = own!.Rigid.Orientation;
        var rest = other is null ? (Quaternion)actual : (Quaternion)other.Rigid.Orientation * restRotation;
        own.Rigid.Data.Orientation = rest;
        constrain(rest);
        own.Rigid.Data.Orientation = actual;
    }

    void NoteRestPose()
    {
        if (connectedBody is not null && connectedBody != restBody)
            (restBody, restRotation) = (connectedBody, connectedBody.Owner.Rotation.Inverted * Owner.Rotation);
    }

    void Unlink()
    {
        foreach (var constraint in constraints)
        {
            // A body that leaves the solver takes its constraints with it.
            if (constraint.IsValid)
                Simulation.Current.World.Remove(constraint);
        }
        constraints.Clear();
        Wake(own);
        Wake(other);
        own = other = null;
    }

    static void Wake(BodySolid? solid)
    {
        if (solid is { Rigid.IsValid: true })
            solid.Rigid.SetActivationState(true);
    }
}
