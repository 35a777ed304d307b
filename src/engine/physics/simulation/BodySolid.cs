using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Velmara.Engine;

/// <summary>The solid of a <see cref="Engine.Body"/>: moved by the solver, or steered after its object when kinematic.</summary>
sealed class BodySolid : Solid
{
    /// <summary>Radians per second. A light limb hit off its centre would otherwise spin its joints apart.</summary>
    const float FastestSpin = 14;

    /// <summary>A kinematic body that moves faster than this was put there, and must not fling what it touches.</summary>
    const float FastestSteering = 30;

    /// <summary>Above this speed the solver looks ahead along the path, so that nothing is passed through.</summary>
    const float SweepingSpeed = 3;

    /// <summary>Radians per second squared. Without it, a ball would roll to the horizon.</summary>
    const float RollingResistance = 3;

    /// <summary>Extra drag on what barely moves and touches something: it ends rocking and swaying.</summary>
    const float SettlingDrag = 3;
    const float SettlingSpeed = 0.25f;

    /// <summary>An object that is moved farther than this at once was put there, rather than walked there.</summary>
    const float LongestStride = 0.25f;

    /// <summary>No push gives this speed. Joints that cannot all hold do, by feeding on their own error.</summary>
    const float RunawaySpeed = 500;

    const float SleepingSpeed = 0.06f;
    const float SleepingSpin = 0.12f;
    static readonly TimeSpan TimeToFallAsleep = TimeSpan.FromSeconds(0.4);

    bool isPlaced = true;
    bool isBeingPlaced;
    bool wasAwake;
    bool wasStill;
    bool isSteering;
    int jumpsAtLastStep;

    public BodySolid(Simulation simulation, Body body)
        : base(simulation, body.Owner)
    {
        Body = body;
        Rigid.DeactivationThreshold = (SleepingSpin, SleepingSpeed);
        Rigid.DeactivationTime = TimeToFallAsleep;
        ApplySettings();
    }

    public override Body Body { get; }

    public Vector3 CentreOfMass => Rigid.Position;

    public Vector3 Velocity
    {
        get => Rigid.Velocity;
        set => Rigid.Velocity = value;
    }

    public Vector3 AngularVelocity
    {
        get => Rigid.AngularVelocity;
        set => Rigid.AngularVelocity = value;
    }

    /// <summary>The velocity with which it entered the step, before any contact slowed it.</summary>
    public Vector3 ApproachVelocity { get; private set; }

    /// <summary>
    /// The step just solved was its first since it was made or put somewhere else. A sleeper only wakes at the end of
    /// the step in which it was moved.
    /// </summary>
    public bool WasPlaced => isPlaced && wasAwake;

    /// <summary>It entered the step at rest, and is not a limb that is meant to collapse.</summary>
    public bool CanStayAsBuilt => wasStill && Owner.Get<RagdollJoint>() is null;

    public void ApplySettings()
    {
        var motion = Body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Rigid.MotionType != motion)
        {
            Rigid.MotionType = motion;
            Velocity = AngularVelocity = default;
            isSteering = false;
            JumpToOwner();
        }

        Rigid.Friction = Body.Friction;
        Rigid.Restitution = Body.Bounciness;
        Rigid.AffectedByGravity = Body.GravityScale == 1;
        Rigid.AllowedMotion = Body.FreezesRotation && !Body.IsKinematic ? MotionAxes.Linear : MotionAxes.All;
        Weigh();
        Rigid.SetActivationState(true);
    }

    public void Push(Vector3 impulse, Vector3 point) => Rigid.ApplyImpulse(impulse, point);

    /// <summary>The object may be moved again before the next step, which is when the jump is made.</summary>
    public void Place() => isBeingPlaced = true;

    public Vector3 ClosestPoint(Vector3 point)
    {
        var closest = CentreOfMass;
        foreach (var shape in shapes)
        {
            var candidate = shape.Collider.ClosestPoint(point);
            if (Vector3.DistanceSquared(candidate, point) < Vector3.DistanceSquared(closest, point))
                closest = candidate;
        }
        return closest;
    }

    public void BeforeStep(float seconds)
    {
        if (isBeingPlaced)
            JumpToRest();
        if (Body.IsKinematic)
            Steer(seconds);
        else
            Restrain(seconds);
        ApproachVelocity = Velocity;
        wasAwake = IsAwake;
        wasStill = Velocity == default && AngularVelocity == default;
    }

    /// <summary>Moves the object to where the solver left it. Parents must come first, as they drag their children along.</summary>
    public void AfterStep()
    {
        if (!(Velocity.Length() < RunawaySpeed && AngularVelocity.Length() < RunawaySpeed))
            TakeStepBack();

        if (!Body.IsKinematic && (IsAwake || wasAwake || HasOwnerMoved))
        {
            Quaternion rotation = Rigid.Orientation;
            Owner.SetPose(CentreOfMass - rotation * CentreOffset, rotation);
            AcceptPoses();
        }
        isPlaced &= !wasAwake;
        jumpsAtLastStep = Jumps;
    }

    protected override void FollowOwner()
    {
        isSteering = Body.IsKinematic;
        if (isSteering)
            return;

        isPlaced |= Vector3.Distance(CentreOfMass, OwnerCentre) > LongestStride;
        base.FollowOwner();
    }

    /// <summary>Each shape is weighed as the box around it: a little more inertia than is true, which calms the solver.</summary>
    protected override Vector3 Weigh()
    {
        const float ThinnestSide = 0.1f;

        var (volume, moment, inertia) = (0f, Vector3.Zero, Vector3.Zero);
        foreach (var shape in shapes)
        {
            var box = shape.InFrame.Box();
            var (centre, size) = ((Vector3)box.Center, Vector3.Max(box.Max - box.Min, new Vector3(ThinnestSide)));
            var share = size.X * size.Y * size.Z;
            volume += share;
            moment += centre * share;
            inertia += (size * size / 12 + centre * centre) * share;
        }

        var centreOfMass = volume > 0 ? moment / volume : default;
        var spread = volume > 0 ? inertia / volume - centreOfMass * centreOfMass : Vector3.One / 12;
        spread = Body.Mass * Vector3.Max(spread, new Vector3(ThinnestSide * ThinnestSide / 12));
        Rigid.SetMassInertia(
            JSymmetricMatrix.CreateScale(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y),
            Body.Mass,
            false
        );
        return centreOfMass;
    }

    void JumpToRest()
    {
        isBeingPlaced = false;
        isSteering = false;
        Velocity = AngularVelocity = default;
        if (!IsAtOwner)
            JumpToOwner();

        // A jump, here or as its object was moved, wakes it by the end of the step. A sleeper left where it lies is at
        // rest as built already: marked placed, it would be put to sleep again the first time it woke, as when what it
        // stands on is shot away.
        isPlaced |= IsAwake || Jumps != jumpsAtLastStep;
    }

    /// <summary>Travels to the object's pose within the step, so that what rides on it is carried along.</summary>
    void Steer(float seconds)
    {
        if (!isSteering)
            return;

        var velocity = (OwnerCentre - CentreOfMass) / seconds;
        var spin = Turn(Rigid.Orientation, Owner.Rotation) / seconds;
        var isTooFast = velocity.Length() > FastestSteering || spin.Length() > FastestSpin;
        if (isTooFast || HasLoadJumped())
            JumpToOwner();

        isSteering = !IsAtOwner;
        Rigid.Damping = (0, 0);
        Velocity = isSteering ? velocity : default;
        AngularVelocity = isSteering ? spin : default;
    }

    /// <summary>A load under the same moving parent has been moved already, and must not be carried a second time.</summary>
    bool HasLoadJumped()
    {
        foreach (var connection in Rigid.Connections)
        {
            if (connection.Tag is BodySolid { Body.IsKinematic: false } load && load.Jumps != load.jumpsAtLastStep)
                return true;
        }
        return false;
    }

    void TakeStepBack()
    {
        Velocity = AngularVelocity = default;
        Rigid.Data.Position = OwnerCentre;
        JumpToOwner();
        foreach (var constraint in Rigid.Constraints)
            constraint.ResetWarmStart();
    }

    void Restrain(float seconds)
    {
        var (speed, spin) = (Velocity.Length(), AngularVelocity.Length());
        var isTouching = Rigid.Contacts.Count > 0;
        var canRoll = isTouching && shapes is [{ Collider: not BoxCollider }] && speed > SettlingSpeed;
        var allowedSpin = Maths.Clamp(spin - (canRoll ? RollingResistance * seconds : 0), 0, FastestSpin);
        if (allowedSpin < spin)
            AngularVelocity *= allowedSpin / spin;

        var settling = isTouching && speed < SettlingSpeed ? SettlingDrag : 0;
        Rigid.Damping = (
            Maths.Clamp01((Body.Drag + settling) * seconds),
            Maths.Clamp01((Body.AngularDrag + settling) * seconds)
        );
        Rigid.EnableCcd = speed > SweepingSpeed;
        if (!Rigid.AffectedByGravity)
            Rigid.AddForce(Physics.Gravity * (Body.GravityScale * Body.Mass), false);
    }
}
