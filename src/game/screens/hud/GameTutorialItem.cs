/// <summary>The aim hint: at once in the very first level, later only when the player has been idle for a while.</summary>
public sealed class GameTutorialItem : Component
{
    const float FadeSeconds = 0.15f;

    /// <summary>On a child: it is switched off while this component keeps counting.</summary>
    public FadeGroup root = null!;
    public float timer = 4;

    // Null while the count is stopped.
    float? currentInactivityTime;

    protected override void WhenEnabled()
    {
        Services.Input.OnPointerDown += Input_OnPointerDown;
        Services.Input.OnPointerUp += Input_OnPointerUp;
        GameManager.Instance.OnGameStateChanged += GameManager_OnGameStateChanged;
        // The screen may appear only after the player was given control.
        currentInactivityTime = 0;
    }

    protected override void WhenDisabled()
    {
        Services.Input.OnPointerDown -= Input_OnPointerDown;
        Services.Input.OnPointerUp -= Input_OnPointerUp;
        GameManager.InstanceIfExist?.OnGameStateChanged -= GameManager_OnGameStateChanged;
        Hide();
    }

    protected override void WhenStarted()
    {
        if (Services.PlayerData.WasAimTutorialShown)
        {
            root.Owner.IsActive = false;
            return;
        }

        Services.PlayerData.WasAimTutorialShown = true;
        Show();
    }

    protected override void EachFrame()
    {
        if (GameManager.Instance.CurrentGameStateType != GameStateType.ShootDefault)
            return;

        currentInactivityTime += Clock.Delta;
        if (currentInactivityTime >= timer)
            Show();
    }

    void Show()
    {
        currentInactivityTime = null;
        root.Owner.IsActive = true;
        root.Alpha = 0;
        root.TweenAlpha(1, FadeSeconds);
    }

    void Hide()
    {
        currentInactivityTime = null;
        root.Owner.IsActive = false;
        root.KillTweens();
    }

    void Input_OnPointerDown(PointerEvent pointer) => Hide();

    void Input_OnPointerUp(PointerEvent pointer) => currentInactivityTime = 0;

    void GameManager_OnGameStateChanged(GameStateType state)
    {
        if (state == GameStateType.ShootDefault)
            currentInactivityTime = 0;
        else if (state == GameStateType.SegmentSwitch)
            Hide();
    }
}
