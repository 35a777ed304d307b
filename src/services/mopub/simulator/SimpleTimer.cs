/*
 * Counts down by the time passed to CustomUpdate and calls back at most once per ResetTimer. A
 * duration near zero completes inside ResetTimer itself, before it returns.
 */
namespace Modules.Advertising;

/// <summary>A countdown that its owner advances.</summary>
public sealed class SimpleTimer
{
    Action? completeCallback;

    public float RemainingTime { get; private set; }

    public void ResetTimer(float duration, Action? callback = null)
    {
        RemainingTime = duration;
        completeCallback = callback;
        if (Maths.IsNear(duration, 0))
            Complete();
    }

    public void CustomUpdate(float deltaTime)
    {
        if (RemainingTime <= 0)
            return;

        RemainingTime -= deltaTime;
        if (RemainingTime <= 0)
            Complete();
    }

    void Complete()
    {
        // Zeroed before the callback runs, so that the callback can start the timer again without
        // its new duration being overwritten.
        RemainingTime = 0;
        completeCallback?.Invoke();
    }
}
