/// <summary>The picture seen through the scope. The end of its show animation is what starts the aiming.</summary>
public sealed class ScopeController : Component
{
    /// <summary>
    /// Has to match the name of the bool parameter in the animator's controller.
    /// </summary>
    public const string ZoomInParameter = "ZoomIn";

    const float VignetteSeconds = 0.2f;

    public Image aimImage = null!;
    public Canvas canvas = null!;
    public Animator animator = null!;
    public FadeGroup vignetteCanvasGroup = null!;

    /// <summary>
    /// The state last requested, not the current alpha, which may still be fading. It starts false
    /// to match the zero alpha set in Initialize.
    /// </summary>
    bool isVignetteActive;

    public void Initialize()
    {
        canvas.Camera = GameUi.Camera;
        canvas.Enabled = Services.Ua.IsScopeEnabled;
        vignetteCanvasGroup.Alpha = 0;
    }

    /// <summary>
    /// Only sets the animator's flag. When the show animation ends, AnimationScopeIsShown carries
    /// on towards aiming.
    /// </summary>
    public void ChangeZoomState(bool zoomIn)
    {
        animator.SetBool(ZoomInParameter, zoomIn);
        if (zoomIn)
            GameSounds.Play(SoundKeys.ZoomIn);
    }

    public void SetAimSprite(Sprite? sprite)
    {
        // A scope forced by UaService wins over the sprite passed in.
        aimImage.Sprite = Services.Ua.TryGetScope(out var forced) ? Data.Scopeses.GetScopeImage(forced) : sprite;
        foreach (var image in Owner.GetAllInChildren<Image>(includeInactive: true))
            image.PaintAhead();
    }

    /// <summary>An animation event.</summary>
    public void AnimationScopeIsShown()
    {
        // The state may have moved on while the animation played; starting to aim then would
        // override the newer state.
        if (GameManager.Instance.CurrentGameStateType != GameStateType.ShootDefault)
            return;

        var handler = Services.Quorb.ShotHandler;
        handler.DisableShootElements();
        // Aiming begins only when the zoom is finished, and that state change makes QuorbService
        // stop listening for presses.
        handler.BulletCameraController.StartFovTween(isZoomingIn: true, () =>
            GameManager.Instance.SetGameState(GameStateType.Aiming)
        );
    }

    public void SetPressedState(bool isPressed)
    {
        // A repeated request would otherwise restart the fade.
        if (isPressed == isVignetteActive)
            return;

        isVignetteActive = isPressed;
        // Stops a fade still under way, so that two tweens do not pull the alpha in opposite
        // directions.
        vignetteCanvasGroup.KillTweens();
        vignetteCanvasGroup.TweenAlpha(isPressed ? 1 : 0, VignetteSeconds);
    }

    protected override void WhenEnabled()
    {
        Services.Ua.OnSettingsUpdated += Ua_OnSettingsUpdated;
        // Only the press handlers depend on the test; the settings subscription above is needed
        // either way.
        if (!GameManager.Instance.QuorbAbTestData.areScopeDelaysEnabled)
            return;

        Services.Input.OnPointerDown += Input_OnPointerDown;
        Services.Input.OnPointerUp += Input_OnPointerUp;
    }

    protected override void WhenDisabled()
    {
        Services.Ua.OnSettingsUpdated -= Ua_OnSettingsUpdated;
        // Removed without asking about the test, since removing a handler that was not added does
        // nothing.
        Services.Input.OnPointerDown -= Input_OnPointerDown;
        Services.Input.OnPointerUp -= Input_OnPointerUp;
        vignetteCanvasGroup.KillTweens();
    }

    void Ua_OnSettingsUpdated(UaService ua)
    {
        // Passes the player's own scope, so it returns once no scope is forced.
        SetAimSprite(Data.Scopeses.GetScopeImage(Services.PlayerData.CurrentScope));
        canvas.Enabled = ua.IsScopeEnabled;
    }

    void Input_OnPointerDown(PointerEvent pointer) => SetPressedState(true);

    void Input_OnPointerUp(PointerEvent pointer) => SetPressedState(false);
}
