using System.Diagnostics;
using System.Globalization;

namespace Velmara.TestSupport;

/// <summary>
/// How long a step held the calling thread up: the wall time it took, less the time the thread was ready to run but
/// waited for a core that other processes had, and less the runtime's collections of garbage. So it counts what the
/// step computed and what it waited for (a disk, a lock, another thread), as a frame would, but neither what a busy
/// machine gave to others nor the collections, which every thread of the process brings on and which pause them all.
/// </summary>
public static class WorkTime
{
    // The thread's scheduler figures in nanoseconds: time on a core, time ready but waiting for one, and time slices.
    const string SchedulerFigures = "/proc/thread-self/schedstat";

    public static TimeSpan Of(Action step)
    {
        var (waited, collected) = (WaitedForACore(), GC.GetTotalPauseDuration());
        var start = Stopwatch.GetTimestamp();
        step();
        var elapsed = Stopwatch.GetElapsedTime(start);
        return elapsed - (WaitedForACore() - waited) - (GC.GetTotalPauseDuration() - collected);
    }

    static TimeSpan WaitedForACore()
    {
        var figures = File.ReadAllText(SchedulerFigures).Split(' ');
        return TimeSpan.FromTicks(long.Parse(figures[1], CultureInfo.InvariantCulture) / 100);
    }
}
