/// <summary>Remembers where a level object's bodies began, puts them back, and pushes them.</summary>
public sealed class RigidbodyController : Component
{
    /// <summary>How far from its point a directional push reaches, in world units.</summary>
    public const float RigidbodyInfluenceRadius = 0.8f;

    // Objects may be joined in a ring, so one reset notes what it has reached.
    static readonly HashSet<RigidbodyController> ReachedByReset = [];

    public bool isKinematic;

    /// <summary>Shares a push among a ragdoll's parts by mass.</summary>
    public bool shouldRecalculateExplosionForce;

    Body[] rigidbodies = [];
    /// <summary>
    /// Runs parallel to rigidbodies: the entry at an index is the starting pose of the body at that
    /// index.
    /// </summary>
    RigidbodyElement[] rigidbodyElements = [];
    JointInfo[] jointInfos = [];

    public void Initialize()
    {
        rigidbodies = [.. Owner.GetAllInChildren<Body>(includeInactive: true)];
        MoveScaleDownToBodies();
        rigidbodyElements = Array.ConvertAll(rigidbodies, body => new RigidbodyElement(
            body.Owner.LocalPosition,
            body.Owner.LocalRotation
        ));
        // Bodies begin dynamic whatever isKinematic says. The field takes effect in Restore, with
        // the first reset.
        foreach (var body in rigidbodies)
            SetKinematic(body, false);
        // The connected body is remembered here because UpdateJoints takes it off the joint for a
        // moment.
        jointInfos = [.. Owner.GetAllInChildren<Joint>().Select(joint => new JointInfo(joint, joint.ConnectedBody))];
    }

    public void ResetState()
    {
        // Only the call that found the set empty clears it. If A and B are joined in a ring, A
        // resets B, and B finds A in the set and stops.
        var isOutermost = ReachedByReset.Count == 0;
        ReachedByReset.Add(this);
        try
        {
            // Bodies go back before the joints are renewed, because a joint is anchored where its
            // bodies stand.
            for (var i = 0; i < rigidbodies.Length; i++)
                Restore(rigidbodies[i], rigidbodyElements[i]);
            UpdateJoints(isPauseChanged: false);
        }
        finally
        {
            // Cleared even after an exception, or later resets would pass over the objects left in
            // the set.
            if (isOutermost)
                ReachedByReset.Clear();
        }
    }

    public void Pause(bool isPause)
    {
        // Pausing needs no work here. On resuming, the joints are anchored to wherever the bodies
        // are by then.
        if (!isPause)
            UpdateJoints(isPauseChanged: true);
    }

    /// <summary>Anchors every joint anew where its bodies now are.</summary>
    public void UpdateJoints(bool isPauseChanged)
    {
        foreach (var (joint, connectedBody) in jointInfos)
        {
            // A joint that is broken, or connected to no body, is left as it is.
            if (!joint.IsAlive() || joint.ConnectedBody is not { } current)
                continue;

            // While the joint is loose the neighbour can be put back without being dragged by it.
            // Connecting again makes the joint take its anchor from the new places.
            joint.ConnectedBody = null;
            if (!isPauseChanged)
                ResetOwnerOf(current);
            joint.ConnectedBody = connectedBody;
        }
    }

    public void AddImpulseAtPoint(Vector3 point, Vector3 direction, float force)
    {
        var ragdoll = SharingRagdoll();
        foreach (var body in rigidbodies)
        {
            // Distance is measured to the body's position, not its surface. The direction is
            // normalized, so its length does not change the strength.
            if (body.IsAlive() && Vector3.Distance(body.Position, point) <= RigidbodyInfluenceRadius)
                body.AddImpulseAtPoint(direction.Normalized * force * MassFactor(body, ragdoll), point);
        }
    }

    public void AddImpulseAtPoint(Vector3 point, float radius, float force)
    {
        var ragdoll = SharingRagdoll();
        foreach (var body in rigidbodies)
        {
            // No distance test here, as the radius goes to the physics call.
            if (body.IsAlive())
                body.AddExplosionImpulse(force * MassFactor(body, ragdoll), point, radius);
        }
    }

    /// <summary>
    /// With a general mass of 10, a part of mass 2 gets a fifth of the push: 50 becomes 10. Without
    /// a ragdoll each body gets the full force.
    /// </summary>
    static float MassFactor(Body body, RagdollEdit? ragdoll) => ragdoll == null ? 1 : body.Mass / ragdoll.GeneralMass;

    static void SetKinematic(Body body, bool isKinematic)
    {
        if (body.Owner.Get<KinematicRigidbodyDisguise>() == null)
            body.IsKinematic = isKinematic;
    }

    static void ResetOwnerOf(Body body)
    {
        // A neighbour that belongs to no level object stays put. Otherwise its whole ResetState
        // runs, so that overrides and OnReset listeners take part as well.
        if (
            body.Owner.GetInParents<LevelObject>() is { } owner
            && !ReachedByReset.Contains(owner.Owner.Require<RigidbodyController>())
        )
            owner.ResetState();
    }

    RagdollEdit? SharingRagdoll() => shouldRecalculateExplosionForce ? Owner.GetInChildren<RagdollEdit>() : null;

    void MoveScaleDownToBodies()
    {
        // The bodies carry the scale in the owner's stead: an owner at 2 with a child body at 1.5
        // becomes 1 and 3. A body on the owner itself gets its old scale back.
        var scale = Owner.LocalScale;
        Owner.LocalScale = Vector3.One;
        foreach (var body in rigidbodies)
            body.Owner.LocalScale *= scale;
    }

    void Restore(Body body, RigidbodyElement start)
    {
        if (!body.IsAlive())
            return;

        SetKinematic(body, isKinematic);
        // Without this a body would fly on from its starting place with the speed of the last
        // attempt.
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        body.Owner.LocalPosition = start.startLocalPosition;
        body.Owner.LocalRotation = start.startLocalRotation;
        // Put back, not moved: a kinematic body would travel there and fling what it carries.
        body.Place();
    }

    readonly record struct RigidbodyElement(Vector3 startLocalPosition, Quaternion startLocalRotation);

    readonly record struct JointInfo(Joint joint, Body? connectedBody);
}
