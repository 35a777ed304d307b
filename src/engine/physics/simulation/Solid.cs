using Jitter2.Dynamics;

namespace Velmara.Engine;

/// <summary>
/// One rigid thing in the solver, kept in step with a scene object. By itself it is a piece of scenery; see
/// <see cref="BodySolid"/> for one that moves.
/// </summary>
class Solid
{
    public const float DefaultFriction = 0.6f;

    // A change smaller than these is rounding, and must not wake anything.
    const float PositionNoise = 2e-4f;
    const float RotationNoise = 2e-5f;

    protected readonly Simulation simulation;
    protected readonly List<ColliderShape> shapes = [];

    int seenPose;
    bool isReshaped = true;

    public Solid(Simulation simulation, SceneObject owner)
    {
        this.simulation = simulation;
        Owner = owner;
        Rigid = simulation.World.CreateRigidBody();
        Rigid.MotionType = MotionType.Static;
        Rigid.Tag = this;
        Rigid.Friction = DefaultFriction;
    }

    public SceneObject Owner { get; }

    public RigidBody Rigid { get; }

    public virtual Body? Body => null;

    /// <summary>Goes up whenever the solid jumps or its centre of mass shifts.</summary>
    public int Jumps { get; private set; }

    public bool IsAwake => Rigid.IsActive && Body is not null;

    /// <summary>From the object's origin to the centre of mass, in the object's unscaled frame.</summary>
    protected Vector3 CentreOffset { get; private set; }

    public void Attach(Collider collider)
    {
        collider.Shape = new ColliderShape(collider, this);
        shapes.Add(collider.Shape);
        isReshaped = true;
    }

    public void Detach(ColliderShape shape)
    {
        if (shape.RigidBody is not null)
        {
            simulation.WakeAround(shape);
            Rigid.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        }
        shape.Collider.Shape = null;
        shapes.Remove(shape);
        isReshaped = true;
    }

    /// <summary>Takes the solid out of the solver. Its colliders look for a new one, if they are still active.</summary>
    public void Dissolve()
    {
        while (shapes.Count > 0)
            simulation.Reattach(shapes[^1].Collider);
        simulation.World.Remove(Rigid);
    }

    /// <summary>Takes over whatever was done to the object and its colliders since the two were last in step.</summary>
    public void FollowScene()
    {
        foreach (var shape in shapes)
            isReshaped |= Measure(shape);

        if (isReshaped)
            Reshape();
        else if (HasOwnerMoved)
            FollowOwner();
        seenPose = Owner.PoseVersion;
    }

    public void WakeNeighbours()
    {
        foreach (var shape in shapes)
        {
            if (shape.RigidBody is not null)
                simulation.WakeAround(shape);
        }
    }

    protected bool HasOwnerMoved => Owner.PoseVersion != seenPose;

    protected Vector3 OwnerCentre => Owner.Position + Vector3.Transform(CentreOffset, Owner.Rotation);

    protected bool IsAtOwner =>
        Vector3.Distance(Rigid.Position, OwnerCentre) < PositionNoise
        && Turn(Rigid.Orientation, Owner.Rotation).Length() < RotationNoise;

    protected virtual void FollowOwner()
    {
        if (!IsAtOwner)
            JumpToOwner();
    }

    protected void JumpToOwner()
    {
        WakeNeighbours();
        Rigid.Orientation = Quaternion.Normalize(Owner.Rotation);
        Rigid.Position = OwnerCentre;
        WakeNeighbours();
        Jumps++;
    }

    /// <summary>Notes the present poses as the solver's own doing.</summary>
    protected void AcceptPoses()
    {
        seenPose = Owner.PoseVersion;
        foreach (var shape in shapes)
            shape.SeenPose = shape.Collider.Owner.PoseVersion;
    }

    /// <summary>Weighs the shapes, and returns their centre of mass.</summary>
    protected virtual Vector3 Weigh() => shapes.Count > 0 ? shapes[0].InFrame.Matrix.Translation : default;

    /// <summary>The shortest turn from one rotation to another, as axis times angle.</summary>
    protected static Vector3 Turn(Quaternion from, Quaternion to)
    {
        var turn = to * Quaternion.Conjugate(from);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1, turn.W);
        var sine = axis.Length();
        return sine > 0 ? axis * (2 * MathF.Atan2(sine, MathF.Abs(turn.W)) / sine) : default;
    }

    /// <summary>Finds the collider's place within the solid, and tells whether that has changed.</summary>
    bool Measure(ColliderShape shape)
    {
        var pose = shape.Collider.Owner.PoseVersion;
        if (pose == shape.SeenPose && shape.RigidBody is not null)
            return false;

        shape.SeenPose = pose;
        var inFrame =
            shape.Collider.InWorld.SeenFrom(Owner.Position).Matrix
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));
        var change = inFrame - shape.InFrame.Matrix;
        if (
            shape.RigidBody is not null
            && change.X.Length() + change.Y.Length() + change.Z.Length() + change.W.Length() < PositionNoise
        )
            return false;

        shape.InFrame = new PlacedCollider(shape.Collider, inFrame);
        return true;
    }

    void Reshape()
    {
        isReshaped = false;
        CentreOffset = Weigh();
        foreach (var shape in shapes)
            shape.PlaceAbout(CentreOffset);

        JumpToOwner();
        Rigid.ClearContactCache();
        foreach (var shape in shapes)
        {
            if (shape.RigidBody is null)
                Rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
            else
                simulation.World.DynamicTree.Update(shape);
        }
    }
}
