using System.Diagnostics;
using System.Globalization;

namespace Velmara.TestSupport;

/// <summary>
/// How long a step held the calling thread up: the wall time it took, less the time the thread was ready to run but
/// waited for a core that other processes had. So it counts what the step computed and what it waited for (a disk, a
/// lock, another thread), as a frame would, but not what a busy machine gave to others. The runtime's collections of
/// garbage, which any thread of the process brings on and which pause them all, count only when asked for.
/// </summary>
public static class WorkTime
{
    // The thread's scheduler figures in nanoseconds: time on a core, time ready but waiting for one, and time slices.
    const string SchedulerFigures = "/proc/thread-self/schedstat";

    /// <param name="countingCollections">
    /// Whether the collections during the step count, as they do for a frame that a worker's garbage holds up.
    /// </param>
    public static TimeSpan Of(Action step, bool countingCollections = false)
    {
        var (waited, collected) = (WaitedForACore(), GC.GetTotalPauseDuration());
        var start = Stopwatch.GetTimestamp();
        step();
        var elapsed = Stopwatch.GetElapsedTime(start);
        var held = elapsed - (WaitedForACore() - waited);
        var paused = GC.GetTotalPauseDuration() - collected;
        // A thread that a collection stops may be counted as waiting for a core meanwhile, so the pause is at least
        // what the step held it up.
        return countingCollections ? Max(held, paused) : held - paused;
    }

    static TimeSpan Max(TimeSpan one, TimeSpan other) => one > other ? one : other;

    static TimeSpan WaitedForACore()
    {
        var figures = File.ReadAllText(SchedulerFigures).Split(' ');
        return TimeSpan.FromTicks(long.Parse(figures[1], CultureInfo.InvariantCulture) / 100);
    }
}
