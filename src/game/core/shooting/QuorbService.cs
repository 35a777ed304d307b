/// <summary>Owns the player's post during a level: the scope overlay, the shot handler and the aim filter.</summary>
public sealed class QuorbService
{
    /// <summary>
    /// The move and the turn run one after the other, so an unforced change of position takes 0.8
    /// seconds in all.
    /// </summary>
    const float MoveSeconds = 0.4f;
    const float TurnSeconds = 0.4f;

    /// <summary>How far above the straight line the stand passes halfway, in metres: over trees, mills and cranes.</summary>
    public const float GlideRise = 16;

    ScopeController scopeController = null!;

    /// <summary>
    /// GameManager.Instance has to exist by now. From here on the state changes drive the service,
    /// through GameManager_OnGameStateChanged.
    /// </summary>
    public QuorbService(UaService ua)
    {
        ua.OnSettingsUpdated += Ua_OnSettingsUpdated;
        GameManager.Instance.OnGameStateChanged += GameManager_OnGameStateChanged;
    }

    /// <summary>Alive from a level's preload until its result; so are the bullet counts.</summary>
    public ShotHandler ShotHandler { get; private set; } = null!;
    /// <summary>
    /// Created on first use and then kept, so every handler spawned later receives the same filter,
    /// while the handler itself is replaced.
    /// </summary>
    public QuorbInputFilter QuorbInputFilter => field ??= new QuorbInputFilter();
    public int BulletCount => ShotHandler.BulletsCount;
    public int BulletUsed => ShotHandler.BulletsUsed;

    /// <summary>Creates whichever of the overlay and the handler is missing.</summary>
    public void RefreshGameElements()
    {
        if (!scopeController.IsAlive())
        {
            scopeController = Templates.Spawn<ScopeController>(Paths.Sniping.ScopeControllerPath, GameRoots.GameRoot);
            scopeController.Initialize();
            // SetAimSprite may show a scope forced by UaService in place of this one.
            scopeController.SetAimSprite(Data.Scopeses.GetScopeImage(Services.PlayerData.CurrentScope));
        }

        if (!ShotHandler.IsAlive())
        {
            ShotHandler = Templates.Spawn<ShotHandler>(Paths.Sniping.ShotHandlerPath);
            ShotHandler.Initialize(QuorbInputFilter, Data.Weapons.CurrentWeaponInfo);
            // Needs the new handler in place, since the counts live on it, and an active level to
            // take them from. A handler that is still alive skips this block and keeps its counts.
            UpdateBulletsCount(Services.Level.ActiveLevel!.ActiveSegment.BulletCount);
            ShotHandler.SetTheme(Data.Themes.CurrentThemeInfo);
        }
    }

    /// <summary>
    /// Both references are cleared at the end, so a second call finds nothing to destroy and the
    /// next refresh spawns new elements.
    /// </summary>
    public void DestroyGameElements()
    {
        if (scopeController.IsAlive())
            scopeController.Owner.Destroy();

        if (ShotHandler.IsAlive())
        {
            // Releasing goes through the handler, so it has to happen before its owner is
            // destroyed.
            ShotHandler.ReleaseGameCamera();
            ShotHandler.Owner.Destroy();
        }
        (scopeController, ShotHandler) = (null!, null!);
    }

    /// <summary>Brings the post to the active segment: at once when forced, else gliding and then turning.</summary>
    public Tween UpdateQuorbPosition(bool isForce, Action? moveCompleteCallback = null)
    {
        // The tween below moves the handler's owner, so the handler must exist first.
        RefreshGameElements();
        var target = Services.Level.CurrentLevelShootRoot;
        var move = Tween
            .Sequence()
            .Append(Glide(ShotHandler.Owner, target.Position))
            .Append(ShotHandler.Owner.TweenRotation(target.Rotation, TurnSeconds).WithEase(Ease.Linear))
            .WithTarget(ShotHandler.Owner)
            .OnComplete(RefreshCameraPosition)
            .OnComplete(moveCompleteCallback);
        if (isForce)
            move.Complete();
        return move;
    }

    // The way on runs straight through the segment being left, so the stand goes over it in an arc.
    static Tween Glide(SceneObject post, Vector3 to) =>
        Tween
            .Property(post, () => post.Position, value => post.Position = value, to, MoveSeconds, OverTheScenery)
            .WithEase(Ease.Linear);

    /// <summary>
    /// Adds a parabola to the straight line. The factor 4 makes its peak equal GlideRise: at
    /// progress 0.5 the rise is 16 * 4 * 0.5 * 0.5 = 16, at 0.25 it is 12, and at 0 and 1 it is 0,
    /// so both ends are met exactly.
    /// </summary>
    static Vector3 OverTheScenery(Vector3 from, Vector3 to, float progress) =>
        Vector3.Lerp(from, to, progress) + Vector3.UnitY * (GlideRise * 4 * progress * (1 - progress));

    /// <summary>
    /// The caller's action runs first and the camera position is cached after it, so the cache
    /// includes what that action changed. With a null action only the caching runs.
    /// </summary>
    public void LaunchLevelStartActions(bool isImmediate, Action? onComplete) =>
        ShotHandler.LaunchCharacterAndCamera(isImmediate, onComplete + RefreshCameraPosition);

    public void UpdateBulletsCount(int count)
    {
        // Both values change together: a new count also starts the used bullets again from zero.
        ShotHandler.BulletsCount = count;
        ShotHandler.BulletsUsed = 0;
    }

    public void RefreshCameraPosition() =>
        GameRoots.CameraStateCache = Services.Camera.GetCameraStatePositionCache(GameRoots.GameCamera);

    /// <summary>From now on a press raises the scope.</summary>
    public void InitializeInput()
    {
        // Removing the handler first keeps a single subscription however often this is called;
        // removing one that is not there does nothing.
        ReleaseInput();
        Services.Input.OnPointerDown += Input_OnPointerDown;
    }

    public void ReleaseInput() => Services.Input.OnPointerDown -= Input_OnPointerDown;

    void Input_OnPointerDown(PointerEvent pointer) => scopeController.ChangeZoomState(true);

    void GameManager_OnGameStateChanged(GameStateType state)
    {
        switch (state)
        {
            // The refresh comes first because LowerScope uses both elements, and input comes last
            // so that a press finds a scope to raise.
            case GameStateType.ShootDefault:
                RefreshGameElements();
                LowerScope();
                InitializeInput();
                break;
            // The scope is already up, so further presses must not ask for it again.
            case GameStateType.Aiming:
                ReleaseInput();
                break;
            // Lowers the overlay but calls ResetLastZoom rather than the ZoomOut of LowerScope.
            case GameStateType.BulletFlight:
                scopeController.ChangeZoomState(false);
                ShotHandler.BulletCameraController.ResetLastZoom();
                break;
            case GameStateType.SegmentSwitch:
                LowerScope();
                ReleaseInput();
                break;
            // Input is released before the elements go, because a press would otherwise reach a
            // scope controller that is now null.
            case GameStateType.Result:
                ReleaseInput();
                DestroyGameElements();
                break;
        }
    }

    /// <summary>
    /// Requires both elements to exist; it does not create them.
    /// </summary>
    void LowerScope()
    {
        scopeController.ChangeZoomState(false);
        ShotHandler.BulletCameraController.ZoomOut();
    }

    void Ua_OnSettingsUpdated(UaService ua)
    {
        // The weapon is swapped with the character only away from the stand. TakeWeaponInHand
        // follows only if a handler exists and TrySetWeapon reports success.
        var isAtStand = GameManager.Instance.CurrentGameStateType.IsInGameState();
        if (
            ShotHandler.IsAlive()
            && ShotHandler.TrySetWeapon(Data.Weapons.CurrentWeaponInfo, shouldUseCharacter: !isAtStand)
        )
            ShotHandler.TakeWeaponInHand();
    }
}
