/// <summary>The box under a carrier. It breaks when it meets the ground.</summary>
public sealed class PrizeBox : Component, IOnCollision
{
    public ShootMeasurePrizeInfo prizeInfo = null!;

    /// <summary>The physical box, whose contacts a <see cref="CollisionReporter"/> passes on.</summary>
    public SceneObject boxRoot = null!;

    PrizeFlyingObject prizeFlyingObject = null!;

    public Body PrizeBoxRigidbody { get; private set; } = null!;

    public void Initialize(PrizeFlyingObject prizeFlyingObject, IPrize prize)
    {
        this.prizeFlyingObject = prizeFlyingObject;
        prizeInfo.Initialize(prizeFlyingObject.Owner, prize);
        PrizeBoxRigidbody = boxRoot.Require<Body>();
    }

    public void OnCollision(Contact collision, bool isEnter)
    {
        // One physics step can report several contacts, and only the first finds the box whole.
        if (!isEnter || !boxRoot.IsAlive() || collision.Other.Owner.Layer != LayerManager.GroundLayer)
            return;

        prizeFlyingObject.OnBoxBreaked();
        boxRoot.Destroy();
    }

    public void HidePrizeIcon() => prizeInfo.HidePrizeIcon();
}
