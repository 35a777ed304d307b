/// <summary>A cannon of the bonus game: it aims along an arc, pulls back, fires, recoils and returns to rest.</summary>
public sealed class MeasureWeapon : Component
{
    const string BulletTweenId = "bullet_flight";
    const float AimProgress = 0.05f;
    const float ParticleBulletSeconds = 5;
    const float MuzzleFlashSeconds = 2.5f;

    public float shootRotateDuration = 0.3f;
    public float shootDuration = 0.4f;
    public float kickBackShootDuration = 0.1f;
    public float returnBackDuration = 1;
    public float shootMoveDirectionMultiplier = 0.5f;
    public float shootKickBackDirectionMultiplier = 1.1f;

    /// <summary>Also the least time that a shot takes.</summary>
    public float flightBulletDuration = 3;

    /// <summary>Shapes the height of the arc; <see cref="Ease.Custom"/> stands for <see cref="animationCurve"/>.</summary>
    public Ease trajectoryEase = Ease.Linear;
    public Curve animationCurve = new();
    public SceneObject mainGunPointRoot = null!;

    /// <summary>One bullet starts from each.</summary>
    public List<SceneObject> bulletAppearRoots = [];

    /// <summary>Needed only with <see cref="bulletAppearRoots"/>.</summary>
    public SceneObject? bulletTemplate;
    public VfxService.VfxType shootVfxType;

    /// <summary>Shows the bullets loaded before the shot.</summary>
    public bool isNeedCreateStartBullet;

    /// <summary>Fires <see cref="bulletVfxType"/> in place of bullets.</summary>
    public bool isUseParticleBullet;
    public VfxService.VfxType bulletVfxType;

    SceneObject bulletsRoot = null!;
    List<SceneObject> createdStartBullets = [];

    public void Initialize(SceneObject bulletsRoot)
    {
        this.bulletsRoot = bulletsRoot;
        createdStartBullets = [];
        if (isNeedCreateStartBullet)
            PutBulletsInHole();
    }

    /// <summary>The whole shot at a point in the world. The callback runs at the moment of firing.</summary>
    public Sequence Shoot(Vector3 shootPoint, Action? onRocketFlightCallback)
    {
        var restAngles = Owner.LocalEuler;
        var aimAngles = GetShootEulerAngles(mainGunPointRoot.Position, shootPoint);
        var backwards = Quaternion.FromEuler(aimAngles) * Vector3.Back;

        var motion = Tween
            .Sequence()
            .Append(Owner.TweenLocalRotation(aimAngles, shootRotateDuration).WithEase(Ease.OutBack))
            .Append(Slide(backwards * shootMoveDirectionMultiplier, shootDuration))
            .AppendCall(() => Fire(shootPoint, onRocketFlightCallback))
            .Append(Slide(backwards * shootKickBackDirectionMultiplier, kickBackShootDuration))
            .Append(Slide(Vector3.Zero, returnBackDuration))
            .Append(Owner.TweenLocalRotation(restAngles, returnBackDuration).WithEase(Ease.OutBack));
        return Tween.Sequence().AppendWait(flightBulletDuration).Join(motion).WithTarget(this);
    }

    /// <summary>A point of the arc, which is straight when seen from above. Only a curve can lift it over its end.</summary>
    public Vector3 EvaluateLocalPosition(Ease ease, Vector3 startPosition, Vector3 endPosition, float evalProgress)
    {
        // A back ease flies its arc with no overshoot, so it is cubic; what an elastic one swings past is cut below.
        var rise =
            ease == Ease.Custom
                ? animationCurve.Evaluate(evalProgress)
                : Maths.Clamp01(ease.Evaluate(evalProgress, backOvershoot: 0));
        return Vector3.LerpClamped(startPosition, endPosition, evalProgress) with
        {
            Y = float.Lerp(startPosition.Y, endPosition.Y, rise),
        };
    }

    public Vector3 GetShootEulerAngles(Vector3 startLocalPosition, Vector3 targetLocalPoint) =>
        AimAlongArc(startLocalPosition, targetLocalPoint).Euler;

    public void SetWeaponRotation(Vector3 startLocalPosition, Vector3 targetLocalPoint) =>
        Owner.Rotation = AimAlongArc(startLocalPosition, targetLocalPoint);

    public void PutBulletsInHole()
    {
        foreach (var root in bulletAppearRoots)
        {
            var bullet = Template.Instantiate(bulletTemplate!, root);
            bullet.LocalReset();
            createdStartBullets.Add(bullet);
        }
    }

    public void CreateBullets(Vector3 shootPoint)
    {
        foreach (var (index, root) in bulletAppearRoots.Index())
        {
            var origin = Scene.Create($"bullet_appear_{index}", bulletsRoot);
            origin.Position = root.Position;
            origin.LocalRotation = root.LocalRotation;

            var bullet = Template.Instantiate(bulletTemplate!, origin.Position, root.Rotation, origin);
            bullet.SetLayerRecursively(LayerManager.ShootMeasurerLayer);
            Fly(bullet, origin.ToLocalPoint(shootPoint)).OnKill(origin.Destroy);
        }
    }

    public void DestroyExistsBullets() => createdStartBullets.ForEach(bullet => bullet.Destroy());

    protected override void WhenDestroyed()
    {
        Tween.KillById(BulletTweenId);
        DestroyExistsBullets();
    }

    Tween Slide(Vector3 to, float seconds) => Owner.TweenLocalPosition(to, seconds).WithEase(Ease.Linear);

    Quaternion AimAlongArc(Vector3 start, Vector3 target) =>
        Quaternion.Looking(
            EvaluateLocalPosition(trajectoryEase, start, target, AimProgress)
                - EvaluateLocalPosition(trajectoryEase, start, target, 0)
        );

    void Fire(Vector3 shootPoint, Action? onRocketFlightCallback)
    {
        DestroyExistsBullets();
        if (isUseParticleBullet)
            FireParticles();
        else
            CreateBullets(shootPoint);

        Services.Vfx.CreateVfx(shootVfxType, mainGunPointRoot, MuzzleFlashSeconds, isSpawnOnWorld: true);
        Services.Vibration.Vibrate(HapticKind.HeavyImpact);
        GameSounds.Play(SoundKeys.CannonFire, mainGunPointRoot.Position);
        onRocketFlightCallback?.Invoke();
    }

    void FireParticles()
    {
        var volley = Services.Vfx.CreateVfx(bulletVfxType, mainGunPointRoot, ParticleBulletSeconds).Owner;
        volley.LocalReset();
        volley.SetParent(GameRoots.GameRoot);
    }

    Tween Fly(SceneObject bullet, Vector3 localTarget)
    {
        var start = bullet.LocalPosition;
        return Tween.Value(0, 1, flightBulletDuration, Place).WithEase(Ease.Linear).WithId(BulletTweenId);

        void Place(float progress)
        {
            var previous = bullet.LocalPosition;
            bullet.LocalPosition = EvaluateLocalPosition(trajectoryEase, start, localTarget, progress);
            if (!bullet.LocalPosition.IsNear(previous))
                bullet.Rotation = Quaternion.Looking(bullet.LocalPosition - previous);
        }
    }
}
