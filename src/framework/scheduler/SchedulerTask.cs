namespace Modules.General;

public sealed class SchedulerTask(
    object? target,
    Action? method,
    float interval,
    bool isNeedUnscaledDeltaTime,
    bool autoRemove = false
)
{
    /// <summary>Held as a plain reference: the tasks of a destroyed object keep firing until they are cancelled.</summary>
    public object? Target => target;
    public Action? Method => method;

    /// <summary>The period, or the delay of a one-shot, in seconds.</summary>
    public float Interval { get; set; } = interval;
    public float Elapsed { get; set; }

    /// <summary>Whether this is a one-shot.</summary>
    public bool AutoRemove => autoRemove;
    public bool Paused { get; set; }
    public bool IsNeedUnscaledDeltaTime => isNeedUnscaledDeltaTime;

    public float GetRemainingTime() => (Interval - Elapsed).Clamp(0, Interval);

    /// <summary>Fires at most once; what a long frame leaves over is caught up in the following ones.</summary>
    internal void CustomUpdate(float deltaTime, Scheduler scheduler)
    {
        if (Target is null || Method is null || Paused)
            return;

        Elapsed += deltaTime;
        if (Elapsed < Interval)
            return;

        Elapsed -= Interval;
        // Before the call, so that a one-shot that throws is gone all the same.
        if (AutoRemove)
            scheduler.UnscheduleTask(this);
        Method();
    }
}
