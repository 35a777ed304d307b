/// <summary>Swaps a prop for its pieces and scatters them.</summary>
public sealed class BreakableController : Component, IDestroyableController
{
    public SceneObject initialStateRoot = null!;
    public SceneObject destroyableStateRoot = null!;
    public float maxForceToBreak;
    public float forceBreak;
    public float radiusSpread;
    public FracturesHandler? fracturesHandler;

    RigidbodyController rigidbodyController = null!;
    bool isBroken;

    public void Initialize() => rigidbodyController = Owner.Require<RigidbodyController>();

    /// <summary>
    /// The limit itself is enough: with maxForceToBreak at 10, a force of 10 breaks the prop and
    /// 9.9 does not. After a break this stays false until ResetState.
    /// </summary>
    public bool CanBreak(float receiveForce) => !isBroken && receiveForce >= maxForceToBreak;

    public void Break()
    {
        if (isBroken)
            return;

        // This also stops EachPhysicsStep from copying the pose, so the pieces' root is no longer
        // tied to the hidden whole.
        isBroken = true;
        initialStateRoot.IsActive = false;
        destroyableStateRoot.IsActive = true;
        // The push starts at the pieces' root, which has followed the whole prop up to now.
        rigidbodyController.AddImpulseAtPoint(destroyableStateRoot.Position, radiusSpread, forceBreak);
        fracturesHandler?.StartTimer();
    }

    public void ResetState()
    {
        initialStateRoot.IsActive = true;
        destroyableStateRoot.IsActive = false;
        isBroken = false;
        fracturesHandler?.ResetState();
    }

    public void InitializeController() => Initialize();

    public bool CanKill(float receiveForce) => CanBreak(receiveForce);

    public void Kill() => Break();

    public void ResetStateController() => ResetState();

    // The pieces wait wherever the whole thing has tumbled to.
    protected override void EachPhysicsStep()
    {
        if (isBroken)
            return;

        // Local values are copied, so both roots need parents with the same pose, or the pieces
        // would appear somewhere else.
        destroyableStateRoot.LocalPosition = initialStateRoot.LocalPosition;
        destroyableStateRoot.LocalRotation = initialStateRoot.LocalRotation;
    }
}
