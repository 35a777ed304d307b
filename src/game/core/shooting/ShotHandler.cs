/*
 * Turns finger input and game state changes into a cycle of shots. A press in ShootDefault starts
 * the zoom, Aiming opens the scope, and the release spends a bullet, casts the ray and picks a
 * flight with or without slow motion. After the damage the scope either stays up on a timer, ready
 * for another shot, or goes down, which leads back to ShootDefault. Shot remembers what the bullet
 * met, ShootingPost owns stand, avatar and weapon, and the Rig moves the camera. Initialize must
 * come before any other call that needs the post or the Rig.
 */
using static BulletFlightData;
using static SlowmoObject;

/// <summary>Runs each shot: zoom, aim, trigger, flight, damage and the way back out of the scope.</summary>
public sealed class ShotHandler : Component
{
    /// <summary>A press far from the last aim turns the aim by the way there divided by this.</summary>
    const float AutoAimDamping = 1.75f;

    readonly Shot shot = new();
    ShootingPost post = null!;
    QuorbInputFilter? quorbInput;
    Vector2 lastFingerPosition;

    // The unzoom timer: seconds until the scope, kept up after a shot, goes down by itself.
    float? secondsToUnzoom;

    public BulletCameraController BulletCameraController { get; private set; } = null!;

    /// <summary>Bullets left in the segment, or <see cref="LevelSegment.UnlimitedBullets"/>.</summary>
    public int BulletsCount
    {
        get;
        // With the floor at UnlimitedBullets, taking one from an unlimited count gives the same
        // value back, so Shoot needs no special case.
        set => field = Math.Max(value, LevelSegment.UnlimitedBullets);
    }

    public int BulletsUsed
    {
        get;
        set => field = Math.Max(value, 0);
    }

    /// <summary>From the press until the scope is up.</summary>
    public bool IsZoomInProgress { get; set; }
    public QuorbAbData QuorbAbTestData => GameManager.Instance.QuorbAbTestData;
    public float BulletForce => QuorbAbTestData.bulletForce;

    static GameStateType State => GameManager.Instance.CurrentGameStateType;
    static Level ActiveLevel => Services.Level.ActiveLevel!;

    BulletCameraController Rig => BulletCameraController;
    /// <summary>
    /// Read after Shoot has taken its bullet, so the last one leads to FinishShooting, which can
    /// end the level, and not to the unzoom timer.
    /// </summary>
    bool KeepsScopeUp => BulletsCount != 0 && QuorbAbTestData.areScopeDelaysEnabled;

    public void Initialize(QuorbInputFilter quorbInput, WeaponInfo weapon)
    {
        this.quorbInput = quorbInput;
        // The post comes first because the camera controller is created under its stand.
        post = new ShootingPost(Owner, weapon);

        BulletCameraController = Template.Instantiate(Data.BulletFlight.CameraController, post.Stand.CameraStartRoot);
        Rig.Owner.LocalReset();
        Rig.Initialize(Data.BulletFlight.GetBulletByType(weapon.BulletType));
        Rig.MovementCompleted += BulletCamera_MovementCompleted;
        GameManager.Instance.OnGameStateChanged += GameManager_OnGameStateChanged;
    }

    public void Reset()
    {
        shot.Clear();
        Rig.Reset();
    }

    /// <summary>Takes the view from the seated avatar to the firing position.</summary>
    public void LaunchCharacterAndCamera(bool isImmediate, Action? onComplete)
    {
        if (isImmediate)
        {
            post.TakeFiringPosition();
            Rig.MoveCameraToParent(post.Stand.CameraIngameRoot, onComplete, isImmediate: true);
            return;
        }

        post.StandUp();
        // Combined delegates run in order, so the avatar is hidden and the weapon placed before
        // onComplete runs. A null onComplete adds nothing.
        Rig.MoveCameraToParent(post.Stand.CameraIngameRoot, post.TakeFiringPosition + onComplete, isImmediate: false);
    }

    /// <summary>False when that weapon is already there.</summary>
    public bool TrySetWeapon(WeaponInfo weapon, bool shouldUseCharacter) =>
        post.TrySetWeapon(weapon, shouldUseCharacter);

    public void TakeWeaponInHand() => post.TakeWeaponInHand();

    public void SetTheme(ThemeInfo themeInfo)
    {
        post.Stand.ChangeMesh(themeInfo.shootingStand);
        ThemeInfluencedObject.SetSkyTheme(themeInfo);
    }

    public void ReleaseGameCamera() => Rig.ReleaseGameCamera();

    public void DisableShootElements() => post.Hide();

    public void ReleaseScope() => FinishShooting();

    protected override void WhenEnabled()
    {
        Services.PlayerData.OnPlayerSkinChanged += PlayerData_OnPlayerSkinChanged;
        Services.PlayerData.OnGameItemUnlocked += PlayerData_OnGameItemUnlocked;
    }

    protected override void WhenDisabled()
    {
        // Only the handlers are dropped here; the shared input switch stays as it is.
        DisableInput(fully: false);
        GameManager.InstanceIfExist?.OnGameStateChanged -= GameManager_OnGameStateChanged;
        Services.PlayerData.OnPlayerSkinChanged -= PlayerData_OnPlayerSkinChanged;
        Services.PlayerData.OnGameItemUnlocked -= PlayerData_OnGameItemUnlocked;
    }

    protected override void EachFrame()
    {
        if (secondsToUnzoom == null)
            return;

        // A new drag cancels the countdown, and the next release then fires. Null compares false
        // with zero, so the check below does not end the shooting in that case.
        secondsToUnzoom = quorbInput!.IsDragging ? null : secondsToUnzoom - Clock.Delta;
        if (secondsToUnzoom <= 0)
            FinishShooting();
    }

    void PlayerData_OnPlayerSkinChanged(PlayerSkinType skin) => post.SpawnCharacter();

    void PlayerData_OnGameItemUnlocked() => post.ShowNewestWeapon();

    void GameManager_OnGameStateChanged(GameStateType state)
    {
        Rig.UpdateFieldOfView(state, post.Weapon);
        switch (state)
        {
            case GameStateType.ShootDefault:
                if (Data.BulletFlight.CameraControlType == ControlType.CenterTied)
                    Rig.CameraRotationDelta = Vector2.Zero;
                LeaveScope();
                EnableInput();
                break;
            case GameStateType.Aiming:
                EnterScope();
                break;
            case GameStateType.SegmentSwitch:
                // Drops the delays started by After, so a pending SetUnzoomTimer or FinishShooting
                // cannot change the state once the segment is being switched.
                this.KillTweens();
                IsZoomInProgress = false;
                LeaveScope();
                DisableInput(fully: true);
                break;
        }
    }

    void EnterScope()
    {
        // Cleared first, because QuorbInput_OnMovementEnded below ignores a release while the zoom
        // is in progress.
        IsZoomInProgress = false;
        post.Hide();
        // A quick click is over before the scope is up, and fires now.
        if (!quorbInput!.IsDragging && secondsToUnzoom == null)
            QuorbInput_OnMovementEnded();
    }

    void LeaveScope()
    {
        secondsToUnzoom = null;
        post.Show();
        // Forgets the objects hit, so the damage must have been dealt before the scope is left.
        Reset();
    }

    void EnableInput()
    {
        // Removing the handlers before adding them keeps one of each, even when input was already
        // enabled, as when the unzoom timer is followed by ShootDefault.
        DisableInput(fully: false);
        Services.Input.ChangeInputState(true);
        quorbInput?.OnMoved += QuorbInput_OnMoved;
        quorbInput?.OnMovementEnded += QuorbInput_OnMovementEnded;
    }

    void DisableInput(bool fully)
    {
        // First, or the release that switching off makes up would pull the trigger.
        quorbInput?.OnMoved -= QuorbInput_OnMoved;
        quorbInput?.OnMovementEnded -= QuorbInput_OnMovementEnded;
        if (fully)
            Services.Input.ChangeInputState(false);
    }

    void QuorbInput_OnMoved(Vector2 position, Vector2 delta)
    {
        // Moves made while the scope goes up are dropped, and so are those made while the unzoom
        // timer still runs.
        if (IsZoomInProgress)
            return;

        if (State == GameStateType.ShootDefault)
            PrepareForShooting(position, delta);
        else if (secondsToUnzoom == null)
            Aim(position, delta);
    }

    void PrepareForShooting(Vector2 position, Vector2 delta)
    {
        Rig.ZoomIn();
        IsZoomInProgress = true;

        // The distance is from the finger's place at the last Aim call; a press that does not go
        // through Aim leaves that place unchanged.
        var isFarFromLastAim = Vector2.Distance(position, lastFingerPosition) > Data.BulletFlight.CameraAutoRadius;
        if (isFarFromLastAim && Data.BulletFlight.CameraControlType == ControlType.AutoAimInRadius)
        {
            var aim = Rig.CameraRotationDelta;
            // Takes the present rotation back out of the delta, with Y flipped. With aim (10, 4)
            // and delta (1, 2) this gives (-9, 6) / 1.75, about (-5.14, 3.43).
            Aim(position, (delta - new Vector2(aim.X, -aim.Y)) / AutoAimDamping);
        }
        else
            Rig.UpdateCameraPosition(Vector2.Zero, immediately: false);
    }

    void Aim(Vector2 position, Vector2 delta)
    {
        Rig.UpdateCameraPosition(delta, immediately: false);
        lastFingerPosition = position;
    }

    void QuorbInput_OnMovementEnded()
    {
        if (IsZoomInProgress || State != GameStateType.Aiming)
            return;

        secondsToUnzoom = null;
        // One release fires one shot: the handlers return only with SetUnzoomTimer or
        // ShootDefault.
        DisableInput(fully: false);
        Rig.StopMovement();
        // Shoot must run first, since the slow motion check reads the marks of the objects its
        // cast has just found.
        if (Shoot() && shot.CheckSlowMoEnabled())
            ShootWithSlowMo();
        else
            ShootWithoutSlowMo();
    }

    // With nothing left to shoot with or at, the shot still plays, as a miss that costs nothing.
    bool Shoot()
    {
        // Also done before a shot that costs nothing, so that it cannot damage the previous
        // targets again.
        shot.Clear();
        if (BulletsCount == 0 || ActiveLevel.IsSuccessCurrentSegment)
            return false;

        BulletsCount--;
        BulletsUsed++;
        GameUi.Hud?.SetCurrentBullets(BulletsCount);
        // The middle of the viewport is the aiming point, wherever the finger is.
        return shot.Cast(GameRoots.GameCamera.ViewportRay(new Vector2(0.5f)));
    }

    void ShootWithSlowMo()
    {
        // Read before the damage, so 1 means that this shot may clear the segment.
        var view = shot.GetSlowMoType(ActiveLevel.ActiveSegment.KillLeft);
        post.PlayShot();
        if (view == SlowmoType.AimView)
        {
            GameManager.Instance.SetGameState(GameStateType.BulletFlightInScope);
            FireTracer(needBulletHole: false, BulletCamera_MovementCompleted);
        }
        else
        {
            GameSounds.Play(SoundKeys.SlowmoFlight);
            GameManager.Instance.SetGameState(GameStateType.BulletFlight);
            Rig.Move(Rig.CameraContainer.Position, shot.FirstHitPosition, view);
        }
        // Holds the segment still until BulletCamera_MovementCompleted lets it go on.
        ActiveLevel.PauseActiveSegment(true);
    }

    void ShootWithoutSlowMo()
    {
        GameManager.Instance.SetGameState(GameStateType.BulletFlightInScope);
        post.PlayShot();
        FireTracer(needBulletHole: true, null);
        // Damage is dealt at once here, without waiting for the tracer.
        shot.DamageCurrentHitObjects(BulletForce);
        After(Data.BulletFlight.FakeShotWithoutSlowmoTime, KeepsScopeUp ? SetUnzoomTimer : FinishShooting);
    }

    void FireTracer(bool needBulletHole, Action<float>? onArrival) =>
        Rig.CreateFakeShot(
            shot.FirstHitPosition,
            shot.Direction,
            Data.BulletFlight.FakeShotWithSlowmoTime,
            needBulletHole,
            onArrival
        );

    void BulletCamera_MovementCompleted(float unScopeDelay)
    {
        shot.DamageCurrentHitObjects(BulletForce);
        ActiveLevel.PauseActiveSegment(false);
        // A flight outside the scope takes the delayed way out even when bullets are left.
        if (State == GameStateType.BulletFlightInScope && KeepsScopeUp)
            SetUnzoomTimer();
        else
            After(unScopeDelay, FinishShooting);
    }

    void SetUnzoomTimer()
    {
        EnableInput();
        // Must be set before the state changes: EnterScope runs within that call and would fire at
        // once if it found no timer and no drag.
        secondsToUnzoom = Data.BulletFlight.CameraUnzoomDelay;
        GameManager.Instance.SetGameState(GameStateType.Aiming);
    }

    void FinishShooting()
    {
        secondsToUnzoom = null;
        // Input stays off while the view widens; ShootDefault switches it on again.
        DisableInput(fully: true);
        Rig.StartFovTween(isZoomingIn: false, () =>
        {
            GameManager.Instance.SetGameState(GameStateType.ShootDefault);
            if (BulletsCount == 0)
                ActiveLevel.CompleteLevelWithDelay(Level.CompleteDelay);
        });
    }

    /// <summary>
    /// Bound to this component so that KillTweens can cancel it, and counted in real time so that
    /// slowed game time does not stretch it.
    /// </summary>
    void After(float realSeconds, Action action) => Tween.Delay(realSeconds, action).InRealTime().WithTarget(this);
}
