/// <summary>Blows a prop up, and hits every level object with a body in reach once.</summary>
public sealed class ExplosionController : Component, IDestroyableController
{
    /// <summary>
    /// The length of each controller's hit buffer, and so the most hits that one blast can handle.
    /// </summary>
    const int MaxCollidersInReach = 1024;
    const float EffectSeconds = 5;
    const float ContinuousVibrationSeconds = 0.2f;

    /// <summary>The keys that suit <see cref="soundKey"/>.</summary>
    public List<string> sounds = [SoundKeys.BarrelExplode, SoundKeys.GlassBreak, SoundKeys.WoodBreak];
    public SceneObject explodeObjectRoot = null!;
    public Vector3 explosionOffset;
    public VfxService.VfxType explosionVfx = VfxService.VfxType.Explosion;
    public float effectScale = 1;
    public string soundKey = SoundKeys.BarrelExplode;
    public bool isContiniousTaptics;
    public float maxForceToExplosion;
    public float forceExplosion;
    public float radiusExplosion;
    public bool isCustomDamage;

    /// <summary>In bullet damages; counts only with <see cref="isCustomDamage"/>.</summary>
    public float damageMultiplier = 999;

    // Each has lists of its own, because one blast sets off the next while it is still walking them.
    readonly List<HitController> usedControllers = [];
    RayHit[] raycastHitsBuffer = [];
    bool isExploded;

    /// <summary>
    /// With isCustomDamage, a bullet damage of 2 and a multiplier of 999 give 1998. Otherwise the
    /// bosses' default multiplier is used.
    /// </summary>
    float Damage =>
        Data.BulletFlight.BulletDamage
        * (isCustomDamage ? damageMultiplier : Data.Characters.BossDefaultDamageMultiplier);

    /// <summary>
    /// Must run before the first blast, because until then the buffer has no room for a hit.
    /// </summary>
    public void Initialize() => raycastHitsBuffer = new RayHit[MaxCollidersInReach];

    public bool CanExplode(float receiveForce) => !isExploded && receiveForce >= maxForceToExplosion;

    public void Explode()
    {
        if (isExploded)
            return;

        // Set before the neighbours are hit: if one of them explodes in turn and hits this prop,
        // CanExplode is already false and the chain cannot run in circles.
        isExploded = true;
        explodeObjectRoot.IsActive = false;
        // The offset is added along the world's axes, so it does not turn with the prop.
        var centre = explodeObjectRoot.Position + explosionOffset;
        ShowEffect(centre);
        Vibrate();
        GameSounds.Play(soundKey, centre);
        HitEverythingAround(centre);
    }

    public void ResetState()
    {
        explodeObjectRoot.IsActive = true;
        isExploded = false;
    }

    public void InitializeController() => Initialize();

    public bool CanKill(float receiveForce) => CanExplode(receiveForce);

    public void Kill() => Explode();

    public void ResetStateController() => ResetState();

    void ShowEffect(Vector3 centre)
    {
        if (explosionVfx == VfxService.VfxType.None)
            return;

        // A short-lived object lends the effect its position and scale. It is destroyed right
        // after the call, so the effect is spawned in the world.
        var scaler = Scene.Create("Explosion");
        scaler.Position = centre;
        scaler.LocalScale = new Vector3(effectScale);
        Services.Vfx.CreateVfx(explosionVfx, scaler, EffectSeconds, isSpawnOnWorld: true);
        scaler.Destroy();
    }

    void Vibrate()
    {
        if (isContiniousTaptics)
            Services.Vibration.Vibrate(HapticKind.MediumImpact, ContinuousVibrationSeconds);
        else
            Services.Vibration.Vibrate(HapticKind.MediumImpact);
    }

    void HitEverythingAround(Vector3 centre)
    {
        usedControllers.Clear();
        // The sphere travels no distance, so this gathers what already lies within the radius, and
        // the direction has no influence.
        var count = Physics.CastSphere(centre, radiusExplosion, Vector3.Up, raycastHitsBuffer, maxDistance: 0);
        foreach (var hit in raycastHitsBuffer.AsSpan(0, count))
        {
            // Skips colliders on this very object, those without a body, and bodies with no hit
            // controller on or above them.
            if (hit.Collider.Owner == Owner || hit.Body?.Owner.GetInParents<HitController>() is not { } victim)
                continue;
            // A victim made of several colliders is hit once, and the first one reported settles
            // the point.
            if (usedControllers.Contains(victim))
                continue;

            usedControllers.Add(victim);
            // With a radius of 4, a closest point 3 from the centre moves in to 1; one 1.5 away
            // lands on the centre. The radius passed on is 8.
            var point = Vector3.MoveTowards(hit.Collider.ClosestPoint(centre), centre, radiusExplosion / 2);
            victim.Hit(new HitController.Area(point, radiusExplosion * 2, forceExplosion, Damage));
        }
    }
}
