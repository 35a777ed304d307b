/// <summary>The rig that carries the game camera: it aims, zooms, and flies with the bullet.</summary>
public sealed class BulletCameraController : Component
{
    const float BulletHoleEffectOffset = 0.1f;
    const float BulletHoleSeconds = 1.5f;
    const float MuzzleFlashSeconds = 1;
    const float ImpactEffectSeconds = 0.5f;
    const float TracerDrop = 2;
    const float MissDistance = 40;
    const float MaxShakeSeconds = 0.5f;
    const float ShakeDegrees = 10;
    const int RicochetSoundCount = 6;

    /// <summary>Turns for aiming and travels during a flight; the game camera becomes its child.</summary>
    public SceneObject cameraContainer = null!;
    public ClipPlayer cameraAnimation = null!;
    public SceneObject bulletRoot = null!;

    readonly AimSwing swing = new();
    Quaternion startCameraRotation;
    Bullet bullet = null!;
    /// <summary>
    /// The template the present bullet was made from, which lets CreateBullet recognise a repeated
    /// request.
    /// </summary>
    Bullet? bulletSource;
    Tween? tracer;
    /// <summary>
    /// Set only while a flight is under way; EachFrame moves the container as long as it is not
    /// null.
    /// </summary>
    FlightPath? flight;
    float flightTime;
    /// <summary>
    /// True from ZoomIn until the next ZoomOut or ResetLastZoom.
    /// </summary>
    bool isLastZoom;

    /// <summary>A flight has ended; the scope goes down after the given seconds.</summary>
    public event Action<float>? MovementCompleted;

    /// <summary>The aim in degrees: yaw, and pitch downwards.</summary>
    public Vector2 CameraRotationDelta { get; set; }

    public Camera BulletCamera => GameRoots.GameCamera;
    public SceneObject CameraContainer => cameraContainer;
    public float ScopeFieldOfView => Ab.scopeCameraFov;
    public float NormalFieldOfView => Ab.normalCameraFov;
    public float ZoomSpeedMult => Ab.zoomInAnimationSpeedMultiplier;

    /// <summary>Always positive, or a flight would never end.</summary>
    public float BulletSpeedMult => Ab.bulletSpeedMultiplier > 0 ? Ab.bulletSpeedMultiplier : 1;

    static QuorbAbData Ab => GameManager.Instance.QuorbAbTestData;
    static BulletFlightData Tuning => Data.BulletFlight;

    /// <summary>
    /// Must run before Reset, Move or CreateFakeShot, which all use the bullet made here. The
    /// container's rotation at this moment becomes the zero that every later aim is measured from.
    /// </summary>
    public void Initialize(Bullet bulletTemplate)
    {
        CreateBullet(bulletTemplate);
        startCameraRotation = cameraContainer.LocalRotation;
        HandCameraTo(cameraContainer);
    }

    public void ReleaseGameCamera() => HandCameraTo(GameRoots.GameRoot.Parent);

    public void CreateBullet(Bullet bulletTemplate)
    {
        // Every change in the capture panel ends up here, so without this test an unrelated
        // setting would replace a bullet in mid-air. A destroyed bullet is made anew even from the
        // same template.
        if (bullet.IsAlive() && bulletTemplate == bulletSource)
            return;

        bullet?.Owner.Destroy();
        bulletSource = bulletTemplate;
        bullet = Template.Instantiate(bulletTemplate, bulletRoot);
        bullet.Owner.IsActive = false;
    }

    public void Reset()
    {
        cameraContainer.LocalReset();
        BulletCamera.Owner.LocalReset();
        bullet.ChangeTrailType(Bullet.BulletTrailType.None);
        bullet.Owner.IsActive = false;
    }

    /// <summary>
    /// Both tweens last equally long, so the callback on the rotation marks the end of the whole
    /// move. An immediate move uses the same path with zero seconds.
    /// </summary>
    public void MoveCameraToParent(SceneObject parent, Action? onComplete, bool isImmediate)
    {
        Owner.SetParent(parent);
        var seconds = isImmediate ? 0 : Tuning.CharacterTurnDuration;
        Owner.TweenLocalPosition(Vector3.Zero, seconds).WithEase(Tuning.CameraMovementCurve);
        Owner
            .TweenLocalRotation(Quaternion.Identity, seconds)
            .WithEase(Tuning.CameraRotationCurve)
            .OnComplete(onComplete);
    }

    public void ZoomIn()
    {
        cameraAnimation.Play(Tuning.ScopeZoomInAnimation, ZoomSpeedMult);
        isLastZoom = true;
    }

    /// <summary>
    /// Plays the closing clip only after a ZoomIn. A second call in a row puts the camera back at
    /// once and stops any clip.
    /// </summary>
    public void ZoomOut()
    {
        if (isLastZoom)
            cameraAnimation.Play(Tuning.ScopeZoomOutAnimation, ZoomSpeedMult);
        else
        {
            BulletCamera.Owner.LocalReset();
            cameraAnimation.Stop();
        }
        isLastZoom = false;
    }

    /// <summary>Has the next <see cref="ZoomOut"/> snap back instead of playing its clip.</summary>
    public void ResetLastZoom() => isLastZoom = false;

    public void StartFovTween(bool isZoomingIn, Action? onComplete) =>
        BulletCamera
            .TweenFieldOfView(isZoomingIn ? ScopeFieldOfView : NormalFieldOfView, Tuning.ZoomInScopeTime)
            .OnComplete(onComplete);

    /// <summary>
    /// Sets the view for a state at once, without a tween. States that are not listed leave the
    /// camera alone.
    /// </summary>
    public void UpdateFieldOfView(GameStateType state, Weapon currentWeapon)
    {
        switch (state)
        {
            case GameStateType.ShootDefault:
                BulletCamera.FieldOfView = NormalFieldOfView;
                break;
            case GameStateType.Aiming:
                BulletCamera.FieldOfView = ScopeFieldOfView;
                // A local position here, but a world position for the muzzle in flight.
                cameraContainer.LocalPosition = currentWeapon.Owner.LocalPosition;
                break;
            case GameStateType.BulletFlight:
                BulletCamera.FieldOfView = NormalFieldOfView;
                cameraContainer.Position = currentWeapon.MuzzlePointTransform.Position;
                break;
            case GameStateType.SegmentSwitch:
                // Running tweens are ended first, or they would go on changing the field of view
                // set below.
                BulletCamera.KillTweens();
                StopMovement();
                BulletCamera.FieldOfView = NormalFieldOfView;
                cameraContainer.LocalReset();
                CameraRotationDelta = Vector2.Zero;
                break;
        }
    }

    /// <summary>Turns the aim by degrees to the right and upwards, within the scope's field of view each way.</summary>
    public void UpdateCameraPosition(Vector2 movementDelta, bool immediately)
    {
        // With a field of view of 20, yaw and pitch each stay within -20 and 20. At a pitch of 15,
        // a movement of -10 in Y gives 15 + 10 = 25, which is cut to 20.
        var limit = new Vector2(ScopeFieldOfView);
        CameraRotationDelta = Vector2.Clamp(
            CameraRotationDelta + movementDelta with { Y = -movementDelta.Y },
            -limit,
            limit
        );

        // Built from the start rotation and the whole aim each time, so rounding errors do not add
        // up over a drag. Pitch turns about the X axis and yaw about the Y axis, hence the swapped
        // order.
        var target = startCameraRotation * Quaternion.FromEuler(CameraRotationDelta.Y, CameraRotationDelta.X, 0);
        if (immediately)
        {
            // A swing still running would turn the container away again in the next frame.
            swing.Stop();
            cameraContainer.LocalRotation = target;
        }
        else
            swing.TurnTo(target);
    }

    public void StopMovement()
    {
        // The swing is no tween, so KillTweens alone would let it carry on.
        swing.Stop();
        cameraContainer.KillTweens();
    }

    /// <summary>Flies with the bullet for as long as a camera clip of that view lasts.</summary>
    public void Move(Vector3 fromPosition, Vector3 toPosition, SlowmoObject.SlowmoType slowmoType)
    {
        // Finishing a tracer hides the bullet, so this has to come before the bullet is shown for
        // the flight.
        tracer?.Complete();
        bullet.Owner.IsActive = true;
        bullet.Owner.LocalReset();
        // Clears the trail only after the bullet has been moved, or it could draw a streak from
        // the old place.
        bullet.ChangeTrailType(Bullet.BulletTrailType.Large);
        Services.Vfx.CreateVfxTypeInPosition(VfxService.VfxType.WeaponShot, fromPosition, MuzzleFlashSeconds);

        var clip =
            slowmoType == SlowmoObject.SlowmoType.GeneralView ? Tuning.GeneralViewAnimation : Tuning.CloseViewAnimation;
        // The flight and its clip end together: a clip of 3 seconds at a speed of 1.5 gives a
        // flight of 2 seconds, and the clip is played at that same speed.
        flight = new FlightPath(fromPosition, toPosition, clip.Length / BulletSpeedMult, Tuning);
        flightTime = 0;
        cameraContainer.Rotation = flight.Heading;
        cameraAnimation.Play(clip, BulletSpeedMult);
    }

    /// <summary>Shows a tracer flying from under the camera. A <paramref name="hitPosition"/> of zero is a miss.</summary>
    public void CreateFakeShot(
        Vector3 hitPosition,
        Vector3 hitDirection,
        float duration,
        bool needBulletHole,
        Action<float>? onCompleteAction
    )
    {
        // There is one bullet, and the last shot may still have it in the air.
        tracer?.Complete();

        var isHit = hitPosition != Vector3.Zero;
        var from = BulletCamera.Owner.Position + Vector3.Down * TracerDrop;
        // A miss ends at 40 times the direction, measured from the camera itself and not from the
        // lowered start.
        var to = isHit ? hitPosition : BulletCamera.Owner.Position + hitDirection * MissDistance;
        bulletRoot.IsActive = true;
        bullet.Owner.IsActive = true;
        bullet.Owner.Position = from;
        bullet.ChangeTrailType(Bullet.BulletTrailType.Small);

        // The callback also runs when the next shot completes the tween early, so the cut-off shot
        // still shows its impact, hides the bullet and reports its end.
        tracer = Tween
            .Value(0, 1, duration, share => bullet.Owner.Position = Vector3.Lerp(from, to, share))
            .WithTarget(this)
            .OnComplete(() =>
            {
                if (isHit)
                    ShowImpact(hitPosition, hitDirection, needBulletHole);
                bullet.Owner.IsActive = false;
                // A tracer reports its end through this callback with its own delay;
                // MovementCompleted is raised only for flights.
                onCompleteAction?.Invoke(Tuning.ScopeDisableDelay);
            });
    }

    protected override void WhenEnabled() => Services.Ua.OnSettingsUpdated += Ua_OnSettingsUpdated;

    protected override void WhenDisabled()
    {
        bullet?.Owner.Destroy();
        // The camera is shared and not part of this rig, so its tweens would otherwise run on.
        BulletCamera.KillTweens();
        Services.Ua.OnSettingsUpdated -= Ua_OnSettingsUpdated;
    }

    protected override void EachFrame()
    {
        swing.Advance(cameraContainer, Clock.Delta);
        if (flight == null)
            return;

        flightTime += Clock.Delta;
        // Moves before testing for the end, so the last frame of a flight still takes its step.
        cameraContainer.Position = flight.PositionAt(flightTime);
        if (flightTime < flight.Seconds)
            return;

        // Cleared before the event, so a listener that starts a new flight does not lose it.
        flight = null;
        // The shake never outlasts the delay before the scope goes down: a delay of 0.3 seconds
        // shakes for 0.3, one of 0.8 for only 0.5.
        cameraContainer.ShakeRotation(
            new Shake(Math.Min(Tuning.ScopeDisableDelayAfterSlowmo, MaxShakeSeconds), ShakeDegrees)
        );
        MovementCompleted?.Invoke(Tuning.ScopeDisableDelayAfterSlowmo);
    }

    void Ua_OnSettingsUpdated(UaService ua) =>
        CreateBullet(Tuning.GetBulletByType(Data.Weapons.CurrentWeaponInfo.BulletType));

    void HandCameraTo(SceneObject? parent)
    {
        BulletCamera.Owner.SetParent(parent);
        // Reset after the change of parent, so the camera takes up the new parent's position and
        // rotation.
        BulletCamera.Owner.LocalReset();
    }

    void ShowImpact(Vector3 point, Vector3 direction, bool needBulletHole)
    {
        if (needBulletHole)
        {
            // Pulled back against the shot, out of the surface: a hit at depth 10 by a shot
            // straight ahead puts the hole at 9.9.
            var hole = point - direction * BulletHoleEffectOffset;
            Services.Vfx.CreateVfxTypeInPosition(VfxService.VfxType.BulletHole, hole, BulletHoleSeconds);
            GameSounds.Play(GameSounds.Variant(SoundKeys.RicochetPrefix, 1, RicochetSoundCount), hole);
        }

        var effect = Template.Instantiate(Templates.Load<SceneObject>(Paths.Vfx.VfxShot), point, Owner.Rotation, Owner);
        // Counted in real time, so the effect goes away even while the open tweak menu holds the
        // game clock at 0.
        Tween.Delay(ImpactEffectSeconds, effect.Destroy).InRealTime().WithTarget(effect);
    }
}
