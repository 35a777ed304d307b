namespace Velmara.Engine;

/// <summary>A component that plays clips in the animation phase, after the frame hooks and before the tweens.</summary>
public abstract class ClipDriver : Component
{
    static readonly List<ClipDriver> running = [];

    Playback? playback;
    bool isListed;

    static ClipDriver()
    {
        Loop.Add(LoopPhase.Animation, () => AdvanceAll(isCatchingUp: false), runsWhileHeld: true);
        Loop.Add(LoopPhase.AfterLateFrame, () => AdvanceAll(isCatchingUp: true), runsWhileHeld: true);
        Runtime.Stopped += running.Clear;
    }

    /// <summary>1 is the clip's own pace and 0 holds it.</summary>
    [Authored]
    public float Speed { get; set; } = 1;

    /// <summary>Ignores the time scale.</summary>
    [Authored]
    public bool IsInRealTime { get; set; }

    private protected Playback Playback => playback ??= new Playback(Owner);

    /// <summary>
    /// Set when the pose on screen is out of date. What changes after the animation phase is caught up before drawing, or a
    /// popup opened from a tween callback would flash at full size for a frame.
    /// </summary>
    private protected bool IsStale { get; set; }

    /// <summary>Plays on by hand, on top of the frame's own time.</summary>
    public abstract void Advance(float seconds);

    protected internal override void WhenEnabled()
    {
        IsStale = true;
        if (!isListed)
            running.Add(this);
        isListed = true;
    }

    static void AdvanceAll(bool isCatchingUp)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            ClipDriver driver = running[i];
            if (!driver.IsActiveAndEnabled || (isCatchingUp && !driver.IsStale))
                continue;
            if (Loop.IsHeld && !driver.Owner.IsInOverlay)
                continue;

            try
            {
                driver.IsStale = false;
                driver.Advance(
                    isCatchingUp ? 0
                    : driver.IsInRealTime ? Clock.RealDelta
                    : Clock.Delta
                );
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        running.RemoveAll(static driver => !(driver.isListed = driver.IsActiveAndEnabled));
    }
}
