/// <summary>
/// Switches the debug overlay: with a right click, four fingers, or quick clicks inside an area. It exists in debug runs
/// only. A handler of <see cref="OnDebugGUI"/> states the overlay's rows anew in every frame:
/// <code>CustomGUI.OnDebugGUI += () => { if (CustomGUI.Button("Win")) Win(); };</code>
/// </summary>
public sealed class CustomGUI : SingletonComponent<CustomGUI>
{
    const int SwitchFingers = 4;

    static bool needShowDebugGui;

    // Latched until the gesture ends, so that one gesture switches once.
    static bool needShowDebugSwitch;

    /// <summary>Keeps presses from the game while the overlay is on.</summary>
    public bool shouldStopTouches;
    public int clicksCount = 5;
    public float secondsForClicks = 2;

    /// <summary>The corners of the click area, as fractions of the screen.</summary>
    public Vector2 clicksRectMinRelativePosition;
    public Vector2 clicksRectMaxRelativePosition;

    float[] clickTimes = [];
    int clickTimesIndex;
    DebugOverlay? overlay;

    static CustomGUI() =>
        Runtime.Stopped += () => (OnDebugGUI, needShowDebugGui, needShowDebugSwitch) = (null, false, false);

    /// <summary>Raised once a frame while the overlay is on.</summary>
    public static event Action? OnDebugGUI;

    public static bool IsOverlayOn => needShowDebugGui;

    public static bool IsDevicePlatform { get; } = OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    public static bool IsSimultaneousTouchesSwitchAvailable =>
        IsDevicePlatform && Pointer.Touches.Count == SwitchFingers;

    public static bool IsRightMouseButtonSwitchAvailable => !IsDevicePlatform && Pointer.WasRightClicked;

    public bool IsMultipleClicksSwitchAvailable =>
        clickTimes.Length > 0 && clickTimes.Min() >= Clock.RealTime - secondsForClicks;

    /// <summary>Adds a line of text; for handlers of <see cref="OnDebugGUI"/>.</summary>
    public static void Label(string text) => InstanceIfExist?.overlay?.AddRow(text, isButton: false);

    /// <summary>Adds a button and answers whether it was clicked in this frame; for handlers of <see cref="OnDebugGUI"/>.</summary>
    public static bool Button(string text) => InstanceIfExist?.overlay?.AddRow(text, isButton: true) ?? false;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        if (CustomDebug.Enable)
        {
            clickTimes = new float[clicksCount];
            ResetClicks();
            return;
        }

        Enabled = false;
        Destroy();
    }

    protected override void EachFrame()
    {
        CaptureClick();
        var isGestureSeen =
            IsSimultaneousTouchesSwitchAvailable
            || IsRightMouseButtonSwitchAvailable
            || IsMultipleClicksSwitchAvailable;
        if (isGestureSeen && !needShowDebugSwitch)
        {
            needShowDebugGui = !needShowDebugGui;
            ResetClicks();
        }
        needShowDebugSwitch = isGestureSeen;
    }

    protected override void EachLateFrame()
    {
        if (IsOverlayOn)
            (overlay ??= new DebugOverlay()).Show(OnDebugGUI, shouldStopTouches);
        else
            CloseOverlay();
    }

    protected override void WhenDisabled() => CloseOverlay();

    void CloseOverlay()
    {
        overlay?.Destroy();
        overlay = null;
    }

    void CaptureClick()
    {
        var isInArea =
            Vector2.GreaterThanOrEqualAll(Pointer.Position, clicksRectMinRelativePosition * Display.Size)
            && Vector2.LessThanOrEqualAll(Pointer.Position, clicksRectMaxRelativePosition * Display.Size);
        if (!Pointer.WentDown || !isInArea || clickTimes.Length == 0)
            return;

        clickTimes[clickTimesIndex] = Clock.RealTime;
        clickTimesIndex = (clickTimesIndex + 1) % clickTimes.Length;
    }

    void ResetClicks() => Array.Fill(clickTimes, float.MinValue);
}
