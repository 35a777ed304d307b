namespace Modules.General.Abstraction;

/// <summary>
/// Timed callbacks on the main loop, kept under a target. Times are in seconds. A new task starts, and a cancelled one
/// stops, at the scheduler's next update.
/// </summary>
public interface IScheduler
{
    /// <summary>Repeats the callback. Scheduling the same pair again only changes its interval and restarts it.</summary>
    void ScheduleMethod(object target, Action selector, float pInterval, bool isNeedUnscaledDeltaTime = false);

    /// <summary>Repeats the callback in every frame.</summary>
    void ScheduleMethod(object target, Action selector);

    /// <summary>Calls back once, never before the next update. Any thread may use this to reach the main one.</summary>
    SchedulerTask CallMethodWithDelay(
        object? target,
        Action? selector,
        float delay,
        bool isNeedUnscaledDeltaTime = false
    );

    void UnscheduleAllMethodForTarget(object target);

    void UnscheduleMethod(object target, Action selector);

    void UnscheduleTask(SchedulerTask? unTask);

    void PauseMethod(object target, Action selector);

    void UnpauseMethod(object target, Action selector);

    void PauseAllMethodForTarget(object target);

    void UnpauseAllMethodForTarget(object target);
}
