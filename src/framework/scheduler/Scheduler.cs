using Foundation.Ioc;
using Modules.General.Abstraction;

namespace Modules.General;

/// <inheritdoc cref="IScheduler"/>
public sealed class Scheduler : Component, IScheduler, IRegisterable
{
    static IScheduler? instance;

    // Guards the two waiting lists. Only the main thread touches the active tasks.
    readonly Lock pendingLock = new();
    readonly List<SchedulerTask> schedulers = [];
    readonly List<(SchedulerTask Task, int Frame)> addList = [];
    readonly List<SchedulerTask> removeList = [];

    static Scheduler() => Runtime.Stopped += () => instance = null;

    /// <summary>The registered scheduler. Asked before there is one, this makes its own and keeps it for the run.</summary>
    public static IScheduler Instance =>
        instance ??= Services.GetService<IScheduler>()
            ?? Scene.Add(new SceneObject(nameof(Scheduler)) { SurvivesSceneLoads = true }).Add<Scheduler>();

    public int Order => -250;
    public int ServiceId => -250;

    protected override bool RunsFirstInFrame => true;

    public void Register(
        IServiceContainer container,
        Action? onComplete,
        Action<IRegisterable, InitializationStatus>? onError
    )
    {
        container.CreateService(this).BindTo<IScheduler>().AsSingleton();
        onComplete?.Invoke();
    }

    public void ScheduleMethod(object target, Action selector, float pInterval, bool isNeedUnscaledDeltaTime = false)
    {
        var matches = TasksOf(target, selector);
        if (matches.Count == 0)
            Add(new SchedulerTask(target, selector, pInterval, isNeedUnscaledDeltaTime));

        foreach (var task in matches)
        {
            CustomDebug.Log(
                $"Scheduler: update interval for method {selector.Method.Name} from: {task.Interval} to: {pInterval}"
            );
            task.Interval = pInterval;
            task.Elapsed = 0;
        }
    }

    public void ScheduleMethod(object target, Action selector) => ScheduleMethod(target, selector, 0);

    public SchedulerTask CallMethodWithDelay(
        object? target,
        Action? selector,
        float delay,
        bool isNeedUnscaledDeltaTime = false
    ) => Add(new SchedulerTask(target, selector, delay, isNeedUnscaledDeltaTime, autoRemove: true));

    public void UnscheduleAllMethodForTarget(object target) => TasksOf(target).ForEach(UnscheduleTask);

    public void UnscheduleMethod(object target, Action selector) => TasksOf(target, selector).ForEach(UnscheduleTask);

    public void UnscheduleTask(SchedulerTask? unTask)
    {
        if (unTask is null)
            return;

        lock (pendingLock)
            removeList.Add(unTask);
    }

    public void PauseMethod(object target, Action selector) => SetPaused(TasksOf(target, selector), true);

    public void UnpauseMethod(object target, Action selector) => SetPaused(TasksOf(target, selector), false);

    public void PauseAllMethodForTarget(object target) => SetPaused(TasksOf(target), true);

    public void UnpauseAllMethodForTarget(object target) => SetPaused(TasksOf(target), false);

    protected override void EachFrame()
    {
        lock (pendingLock)
        {
            ActivateAdded();
            DropRemoved();
        }

        var (delta, realDelta) = (Clock.Delta, Clock.RealDelta);
        foreach (var task in schedulers)
            task.CustomUpdate(task.IsNeedUnscaledDeltaTime ? realDelta : delta, this);
    }

    static void SetPaused(List<SchedulerTask> tasks, bool isPaused) => tasks.ForEach(task => task.Paused = isPaused);

    SchedulerTask Add(SchedulerTask task)
    {
        lock (pendingLock)
            addList.Add((task, Clock.FrameCount));
        return task;
    }

    // What was added earlier in this very frame, such as by posted work, waits: nothing fires in the frame that asked for it.
    void ActivateAdded()
    {
        var count = 0;
        for (; count < addList.Count && addList[count].Frame != Clock.FrameCount; count++)
            schedulers.Add(addList[count].Task);
        addList.RemoveRange(0, count);
    }

    void DropRemoved()
    {
        foreach (var task in removeList)
            if (!schedulers.Remove(task))
                addList.Remove((task, Clock.FrameCount));
        removeList.Clear();
    }

    List<SchedulerTask> TasksOf(object target)
    {
        lock (pendingLock)
            return
            [
                .. schedulers
                    .Concat(addList.Select(added => added.Task))
                    .Where(task => ReferenceEquals(task.Target, target)),
            ];
    }

    List<SchedulerTask> TasksOf(object target, Action selector) =>
        TasksOf(target).FindAll(task => task.Method == selector);
}
