/// <summary>The root of a character's skin: an animated body, and its twin of joined bodies that takes over at death.</summary>
public sealed class CharacterRagdollController : Component
{
    const float HeadBurstForce = 5;
    const float HeadBurstRadius = 4;
    const int MaxObstacles = 8;

    static readonly Vector3 HeadBurstOffset = new(0, 1.4f, -0.4f);

    readonly RayHit[] obstacles = new RayHit[MaxObstacles];

    public SceneObject animationBody = null!;

    /// <summary>Must hold as many objects as <see cref="animationBody"/>, in the same order.</summary>
    public SceneObject ragdollBody = null!;
    public List<CollisionReporter> reporters = [];
    public SceneObject hpBarAnchor = null!;
    public SceneObject ragdollHead = null!;
    public SceneObject fracturedHead = null!;
    public List<SceneObject> additionalHeadParts = [];

    List<Body> ragdollRigidbodies = [];
    List<SceneObject> oldBodyRoots = [];
    List<SceneObject> ragBodyRoots = [];
    List<Quaternion> builtRotations = [];
    Character? owner;

    public SceneObject AnimationBody => animationBody;

    public SceneObject HpBarAnchor => hpBarAnchor;

    public bool CanBlowHead { get; set; } = true;

    public void Initialize(Character character)
    {
        ragdollRigidbodies = ragdollBody.GetAllInChildren<Body>();
        oldBodyRoots = animationBody.Tree();
        ragBodyRoots = ragdollBody.Tree();
        builtRotations = [.. ragBodyRoots.Select(part => part.LocalRotation)];
        owner = character;
        foreach (var reporter in reporters)
            reporter.UpdateTarget(character.Owner);
    }

    public void SetRagdollState()
    {
        if (oldBodyRoots.Count != ragBodyRoots.Count)
        {
            CustomDebug.Log($"oldBody = {oldBodyRoots.Count} | ragBody = {ragBodyRoots.Count}");
            return;
        }

        CopyPoseToRagdoll();
        FoldLimbsThatReachIntoThings();
        ragdollBody.IsActive = true;
        animationBody.IsActive = false;
        foreach (var body in ragdollRigidbodies)
        {
            body.IsKinematic = false;
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
        fracturedHead.SetPose(ragdollHead.Position, ragdollHead.Rotation);
    }

    public void ResetState()
    {
        animationBody.IsActive = true;
        ragdollBody.IsActive = false;
        ShowHead(true);
    }

    public void BlowRagdollHead()
    {
        if (!CanBlowHead)
            return;

        ShowHead(false);
        var origin = fracturedHead.Position + HeadBurstOffset;
        foreach (var piece in fracturedHead.GetAllInChildren<Body>())
            piece.AddExplosionImpulse(HeadBurstForce, origin, HeadBurstRadius);
    }

    void CopyPoseToRagdoll()
    {
        foreach (var (animated, limp) in oldBodyRoots.Zip(ragBodyRoots))
        {
            limp.LocalPosition = animated.LocalPosition;
            limp.LocalRotation = animated.LocalRotation;
            limp.LocalScale = animated.LocalScale;
        }
    }

    /// <summary>
    /// A limb that the last pose puts into something, such as an arm flung out into a plank, would stay caught in it and
    /// drag the body about; it starts instead as it was built, along the body. Parents come before their children.
    /// </summary>
    void FoldLimbsThatReachIntoThings()
    {
        foreach (var (part, built) in ragBodyRoots.Zip(builtRotations))
        {
            if (part.Get<CapsuleCollider>() is { } limb && ReachesIntoSomething(limb))
                part.LocalRotation = built;
        }
    }

    /// <summary>
    /// Whether its core, from its joint to the tip of its capsule, lies in a collider that is not the owner's: an upper
    /// limb's tip is the next limb's joint. Half its thickness is left out, so that resting on something is not reaching
    /// into it.
    /// </summary>
    bool ReachesIntoSomething(CapsuleCollider limb)
    {
        var (joint, end) = (limb.Owner.Position, limb.Owner.ToWorldPoint(limb.Centre * 2));
        var count = Physics.CastSphere(joint, limb.Radius / 2, end - joint, obstacles, Vector3.Distance(joint, end));
        foreach (var hit in obstacles.AsSpan(0, count))
        {
            if (!hit.Collider.IsTrigger && hit.Collider.Owner.GetInParents<Character>() != owner)
                return true;
        }
        return false;
    }

    void ShowHead(bool isWhole)
    {
        ragdollHead.IsActive = isWhole;
        foreach (var part in additionalHeadParts)
            part.IsActive = isWhole;
        fracturedHead.IsActive = !isWhole;
    }
}
