/*
 * Play stores the start time, and each frame derives the pose from the time elapsed since then, so
 * a slow frame skips ahead instead of stretching the bounce. Offsets and scales apply to a rest
 * pose captured once, which keeps them from adding up over frames. At the end of the curves the
 * bounce either starts another pass or switches the component off and calls back.
 */
namespace Modules.UiKit;

/// <summary>Hops and squashes a widget along designer curves, by the wall clock. It is invisible during its delay.</summary>
public sealed class UiBouncer : Component
{
    public bool enableScaleOverride;
    public Vector3 scaleOverride;
    public float timeDelay;
    public UiAnimationSet uiAnimationSet = null!;
    public bool isInfinity;
    public bool playOnStart = true;

    DateTime startTime;
    (Vector3 Position, Vector3 Scale)? rest;
    bool isPlaying;
    Action? onFinish;
    /// <summary>
    /// The visibility last applied, so that the child widgets are walked only when it changes.
    /// </summary>
    bool isEnabled = true;

    (Vector3 Position, Vector3 Scale) Rest =>
        rest ??= (Owner.LocalPosition, enableScaleOverride ? scaleOverride : Owner.LocalScale);

    public void Play(Action? onFinish = null)
    {
        this.onFinish = onFinish;
        startTime = Clock.UtcNow;
        Enabled = true;
        isPlaying = true;
        // Applies the first pose, or hides the widgets for the delay, without waiting for the next
        // frame.
        EachFrame();
    }

    protected override void WhenCreated() => rest = Rest;

    protected override void WhenStarted()
    {
        // Starting over would drop the callback of a bounce that was asked for before the first frame.
        if (playOnStart && !isPlaying)
            Play();
    }

    protected override void EachFrame()
    {
        if (!isPlaying)
            return;

        // Negative during the delay: 0.3 seconds into a delay of 0.5 gives -0.2.
        float time = (float)(Clock.UtcNow - startTime).TotalSeconds - timeDelay;
        ShowWidgets(time >= 0);
        if (time < 0)
            return;

        uiAnimationSet.Evaluate(time, out float moveY, out float scaleX, out float scaleY);
        Owner.LocalPosition = Rest.Position + Vector3.Up * moveY;
        Owner.LocalScale = Rest.Scale * new Vector3(scaleX, scaleY, 1);
        if (time >= uiAnimationSet.Length())
            EndPass();
    }

    void EndPass()
    {
        if (isInfinity)
        {
            // Moves the start by one length instead of to the present, which keeps the overshoot:
            // a pass of 1 second that ends at 1.04 continues at 0.04, with no new delay.
            startTime = startTime.AddSeconds(uiAnimationSet.Length());
            return;
        }

        // Cleared before the callback, so that the callback may call Play again.
        isPlaying = false;
        Enabled = false;
        onFinish?.Invoke();
    }

    void ShowWidgets(bool areShown)
    {
        if (isEnabled == areShown)
            return;

        isEnabled = areShown;
        foreach (Graphic widget in Owner.GetAllInChildren<Graphic>())
            widget.Enabled = areShown;
    }
}
