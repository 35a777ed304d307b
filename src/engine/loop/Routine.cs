/*
 * Runs iterators of Wait for an owner component. Start runs the first stretch at once; after that
 * ResumeAll, called twice a frame, takes up the routines whose current wait belongs to that pass.
 * Nested iterators sit on a stack, and a parent goes on when its child ends. A stopped routine
 * stays in Running until a ResumeAll pass sweeps it out.
 */
namespace Velmara.Engine;

/// <summary>Steps spread over frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    static readonly List<Routine> Running = [];

    readonly Component owner;
    readonly Stack<IEnumerator<Wait>> steps = [];
    Wait wait;
    float waited;
    int waitFrame;

    Routine(Component owner) => this.owner = owner;

    public bool IsRunning { get; private set; }

    /// <summary>
    /// Leaves Running alone, so it may be called during a pass. The check keeps RoutineCount from
    /// dropping twice.
    /// </summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        owner.RoutineCount--;
    }

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner);
        if (owner.IsDestroyed || !owner.Owner.IsActiveInHierarchy)
        {
            Log.Warning($"{owner} cannot start a routine while it is inactive.");
            return routine;
        }

        routine.IsRunning = true;
        routine.steps.Push(steps);
        owner.RoutineCount++;
        Running.Add(routine);
        // Listed and counted beforehand, so StopAllOf already reaches the routine during this
        // first stretch.
        routine.Resume(isWaitOver: true);
        return routine;
    }

    internal static void StopAllOf(Component owner)
    {
        for (var i = 0; i < Running.Count && owner.RoutineCount > 0; i++)
        {
            if (Running[i].owner == owner)
                Running[i].Stop();
        }
    }

    internal static void ResumeAll(bool isFrameEnd)
    {
        // Routines started during the pass have run their first stretch already and are not
        // visited again in it.
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = Running[i];
            if (
                routine.IsRunning
                && routine.wait.IsFrameEnd == isFrameEnd
                && (!Loop.IsHeld || routine.owner.Owner.IsInOverlay)
            )
                routine.Resume(isWaitOver: isFrameEnd);
        }
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Clear() => Running.Clear();

    void Resume(bool isWaitOver)
    {
        try
        {
            if (isWaitOver || AdvanceWait())
                RunToNextWait();
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error, $"A routine of {owner}");
        }
    }

    bool AdvanceWait()
    {
        // The frame in which a wait begins does not count. At 1/60 s a frame, a wait of 0.02 s has
        // 0.017 after one further frame and ends on the second, at 0.033. The condition is asked
        // only once the duration is over.
        if (waitFrame == Clock.FrameCount)
            return false;

        waited += wait.IsRealTime ? Clock.RealDelta : Clock.Delta;
        return waited >= wait.Duration && (wait.Condition?.Invoke() ?? true);
    }

    void RunToNextWait()
    {
        while (IsRunning && steps.TryPeek(out var current))
        {
            // A finished child is popped and its parent continues in the same frame.
            if (!current.MoveNext())
                steps.Pop();
            else if (current.Current.Nested is { } nested)
                steps.Push(nested);
            else
            {
                (wait, waited, waitFrame) = (current.Current, 0, Clock.FrameCount);
                return;
            }
        }
        Stop();
    }
}
