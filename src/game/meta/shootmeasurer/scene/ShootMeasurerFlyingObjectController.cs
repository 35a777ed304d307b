/// <summary>Brings in the carrier of each slot, in place of the one before.</summary>
public sealed class ShootMeasurerFlyingObjectController : Component
{
    public Camera shootMeasurerCamera = null!;

    /// <summary>Carriers come to rest at its origin.</summary>
    public SceneObject flyingObjectsRoot = null!;

    ShootMeasurer shootMeasurer = null!;

    /// <summary>
    /// Stays set after the carrier is destroyed, so check that ActiveFlyingObject is alive before
    /// relying on it.
    /// </summary>
    public IPrize? ActivePrize { get; private set; }
    public PrizeFlyingObject? ActiveFlyingObject { get; private set; }

    public void Initialize() => shootMeasurer = Owner.Require<ShootMeasurer>();

    public void CreateFlyingObjectWithPrize(
        FlyingObjectType flyingObjectType,
        PrizeBoxType prizeBoxType,
        IPrize generatedPrize,
        Action? finishMoveCallback
    )
    {
        ActivePrize = generatedPrize;
        DestroyActiveFlyingObject();

        var carrier = Template.Instantiate(
            Data.ShootMeasurer.GetFlyingObjectTemplate(flyingObjectType),
            flyingObjectsRoot
        );
        ActiveFlyingObject = carrier;
        carrier.Initialize(shootMeasurer, flyingObjectType, prizeBoxType, generatedPrize);
        // The start is worked out from where the carrier stands now, so this has to come before
        // the flight begins to move it.
        carrier.Owner.Position = AboveTheView(carrier);
        carrier.FlightToLocalPosition(Vector3.Zero, finishMoveCallback);
    }

    public void DestroyActiveFlyingObject()
    {
        // The tweens are killed before their object goes, and the reference is cleared last, so a
        // second call does nothing.
        ActiveFlyingObject?.KillTweens();
        ActiveFlyingObject?.Owner.Destroy();
        ActiveFlyingObject = null;
    }

    /// <summary>The resting place mirrored in the view's upper edge, and half a carrier higher.</summary>
    Vector3 AboveTheView(PrizeFlyingObject carrier)
    {
        var depth = carrier.Owner.Position.Z - shootMeasurerCamera.Owner.Position.Z;
        Services.Camera.GetFrustumEdges(shootMeasurerCamera, depth, out var edges);
        // With the upper edge at height 5, the carrier's centre at 1 and a carrier 2 high, this
        // gives 5 + (5 - 1) + 1 = 10.
        return edges.upEdge + (edges.upEdge - carrier.CenterPosition) + Vector3.Up * carrier.Height / 2;
    }
}
