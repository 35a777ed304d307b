/// <summary>An aircraft with a prize box hanging from it.</summary>
public sealed class PrizeFlyingObject : Component
{
    /// <summary>Holds the box, which is made a child of its object.</summary>
    public FixedJoint prizeBoxFixedJoint = null!;
    public float flightToPositionDuration = 0.5f;
    /// <summary>
    /// OutBack carries the aircraft a little past its place before it settles there.
    /// </summary>
    public Ease flightEase = Ease.OutBack;

    PrizeFlyingObjectExplosionController explosionController = null!;
    BoxCollider boxCollider = null!;
    ShootMeasurer shootMeasurer = null!;
    IPrize prize = null!;
    FlyingObjectType flyingObjectType;
    /// <summary>
    /// Null until CreatePrizeBox has run, and again after DestroyActivePrizeBox.
    /// </summary>
    PrizeBox? activePrizeBox;
    IAudioSourceWrapper? loopFlySound;

    /// <summary>
    /// The event is static and would keep its subscribers beyond the life of their scene, so they
    /// are dropped when the runtime stops.
    /// </summary>
    static PrizeFlyingObject() => Runtime.Stopped += () => OnBreakBox = null;

    public static event Action<PrizeBox>? OnBreakBox;

    /// <summary>
    /// The collider's centre is local to the aircraft and is converted to a world point. Usable
    /// only after Initialize, which finds the collider.
    /// </summary>
    public Vector3 CenterPosition => Owner.ToWorldPoint(boxCollider.Centre);
    public float Height => boxCollider.Size.Y;

    public void Initialize(
        ShootMeasurer shootMeasurer,
        FlyingObjectType flyingObjectType,
        PrizeBoxType prizeBoxType,
        IPrize prize
    )
    {
        this.shootMeasurer = shootMeasurer;
        this.flyingObjectType = flyingObjectType;
        this.prize = prize;
        explosionController = Owner.Require<PrizeFlyingObjectExplosionController>();
        boxCollider = Owner.Require<BoxCollider>();
        CreatePrizeBox(prizeBoxType, prize);
    }

    public void CreatePrizeBox(PrizeBoxType prizeBoxType, IPrize prize)
    {
        DestroyActivePrizeBox();
        activePrizeBox = Template.Instantiate(
            Data.ShootMeasurer.GetPrizeBoxTemplate(prizeBoxType),
            prizeBoxFixedJoint.Owner
        );
        // Must come before the joint is connected, since the box looks up its body in Initialize
        // and has none to give until then.
        activePrizeBox.Initialize(this, prize);
        prizeBoxFixedJoint.ConnectedBody = activePrizeBox.PrizeBoxRigidbody;
    }

    public void FlightToLocalPosition(Vector3 localPosition, Action? finishMoveCallback)
    {
        PlayAppearSound(flyingObjectType);
        // Kept, unlike the appearance sound, because the loop has to be stopped by hand on a hit
        // or on destruction.
        loopFlySound = PlayLoopSound(flyingObjectType);
        Owner
            .TweenLocalPosition(localPosition, flightToPositionDuration)
            .WithEase(flightEase)
            .WithTarget(this)
            .OnComplete(finishMoveCallback);
    }

    /// <summary>Wins the prize that the box holds, once the shot at it is paid for.</summary>
    public void ClaimPrize() => shootMeasurer.ClaimPrize(prize);

    /// <summary>Blows the aircraft up and lets the box fall. Its prize was won when the shot was paid for.</summary>
    public void Hit()
    {
        explosionController.Explode();
        StopLoopSound();
        PlayExplosionSound(flyingObjectType);
        // Without the joint the box is free to fall, and its contact with the ground later leads
        // to OnBoxBreaked. CreatePrizeBox relies on this joint, so it must not be called after a
        // hit.
        prizeBoxFixedJoint.Destroy();
        activePrizeBox?.HidePrizeIcon();
    }

    /// <summary>
    /// PrizeBox calls this just before it destroys its physical box, so listeners still find that
    /// object in place.
    /// </summary>
    public void OnBoxBreaked() => OnBreakBox?.Invoke(activePrizeBox!);

    public void DestroyActivePrizeBox()
    {
        activePrizeBox?.Owner.Destroy();
        activePrizeBox = null;
    }

    public IAudioSourceWrapper? PlayAppearSound(FlyingObjectType flyingObjectType) =>
        GameSounds.Play(SoundsOf(flyingObjectType).Appear);

    public IAudioSourceWrapper? PlayLoopSound(FlyingObjectType flyingObjectType) =>
        GameSounds.Play(SoundsOf(flyingObjectType).Loop);

    public IAudioSourceWrapper? PlayExplosionSound(FlyingObjectType flyingObjectType) =>
        GameSounds.Play(SoundsOf(flyingObjectType).Explosion, Owner.Position);

    /// <summary>
    /// Covers an aircraft that goes without being hit. After a hit, or before any flight, the
    /// handle is null, so GameSounds.Stop has to accept null.
    /// </summary>
    protected override void WhenDestroyed() => StopLoopSound();

    /// <summary>
    /// None has no sounds and throws, so an aircraft of that type fails as soon as its flight
    /// starts. A new type needs its three keys here.
    /// </summary>
    static (string Appear, string Loop, string Explosion) SoundsOf(FlyingObjectType flyingObjectType) =>
        flyingObjectType switch
        {
            FlyingObjectType.Helicopter => (
                SoundKeys.HelicopterAppear,
                SoundKeys.HelicopterLoop,
                SoundKeys.HelicopterExplode
            ),
            FlyingObjectType.Airship => (SoundKeys.AirshipAppear, SoundKeys.AirshipLoop, SoundKeys.AirshipExplode),
            FlyingObjectType.Ufo => (SoundKeys.UfoAppear, SoundKeys.UfoLoop, SoundKeys.UfoExplode),
            _ => throw new ArgumentOutOfRangeException(nameof(flyingObjectType), flyingObjectType, null),
        };

    void StopLoopSound()
    {
        GameSounds.Stop(loopFlySound);
        loopFlySound = null;
    }
}
