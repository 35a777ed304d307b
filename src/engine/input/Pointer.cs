namespace Velmara.Engine;

/// <summary>
/// The mouse as the one touch, in <see cref="Display"/> pixels. The window and scripts alike feed it through
/// <see cref="Move"/>, <see cref="Press"/> and <see cref="Release"/>; the state changes at the start of a frame.
/// </summary>
public static class Pointer
{
    static readonly Queue<(Signal Signal, Vector2 Value)> Pending = [];
    static readonly List<Touch> TouchList = [];
    static int extraFingersWanted;
    static int extraFingersDown;

    static Pointer() => Runtime.Stopped += Reset;

    enum Signal
    {
        Move,
        Press,
        Release,
        RightClick,
        Wheel,
    }

    public static Vector2 Position { get; private set; }

    /// <summary>The way moved since the last frame; 0 in the frame of a press.</summary>
    public static Vector2 Delta { get; private set; }

    public static bool IsHeld { get; private set; }

    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    public static bool WasRightClicked { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Recorded only: a mouse is one touch either way.</summary>
    public static bool AllowsMultiTouch { get; set; } = true;

    /// <summary>The held pointer and any extra fingers, each until the frame in which it ends.</summary>
    public static ListView<Touch> Touches => new(TouchList);

    public static void Move(Vector2 position) => Pending.Enqueue((Signal.Move, position));

    public static void Press(Vector2 position) => Pending.Enqueue((Signal.Press, position));

    public static void Release(Vector2 position) => Pending.Enqueue((Signal.Release, position));

    public static void RightClick(Vector2 position) => Pending.Enqueue((Signal.RightClick, position));

    public static void TurnWheel(float notches) => Pending.Enqueue((Signal.Wheel, new Vector2(0, notches)));

    /// <summary>Lays fingers on the screen that show in <see cref="Touches"/> only; 0 lifts them.</summary>
    public static void HoldExtraFingers(int count) => extraFingersWanted = count;

    internal static void BeginFrame()
    {
        var former = Position;
        (WentDown, WentUp, WasRightClicked, Wheel) = (false, false, false, 0);

        // One button change a frame, so that even the quickest click is seen as a press and then a release.
        while (!WentDown && !WentUp && !WasRightClicked && Pending.TryDequeue(out var next))
            Apply(next.Signal, next.Value);

        Delta = WentDown ? Vector2.Zero : Position - former;
        ListTouches();
    }

    static void Apply(Signal signal, Vector2 value)
    {
        if (signal == Signal.Wheel)
        {
            Wheel += value.Y;
            return;
        }

        Position = value;
        WentDown = signal == Signal.Press && !IsHeld;
        WentUp = signal == Signal.Release && IsHeld;
        WasRightClicked = signal == Signal.RightClick;
        IsHeld = WentDown || (IsHeld && !WentUp);
    }

    static void ListTouches()
    {
        TouchList.Clear();
        if (IsHeld || WentUp)
            TouchList.Add(new Touch(0, StageOf(WentDown, WentUp, Delta != Vector2.Zero), Position, Delta));

        for (var finger = 1; finger <= Math.Max(extraFingersDown, extraFingersWanted); finger++)
        {
            var stage = StageOf(finger > extraFingersDown, finger > extraFingersWanted, moved: false);
            TouchList.Add(new Touch(finger, stage, Display.Centre, Vector2.Zero));
        }
        extraFingersDown = extraFingersWanted;
    }

    static TouchStage StageOf(bool began, bool ended, bool moved) =>
        began ? TouchStage.Began
        : ended ? TouchStage.Ended
        : moved ? TouchStage.Moved
        : TouchStage.Still;

    static void Reset()
    {
        Pending.Clear();
        (Position, IsHeld, AllowsMultiTouch) = (Vector2.Zero, false, true);
        (extraFingersWanted, extraFingersDown) = (0, 0);
        BeginFrame();
    }
}
