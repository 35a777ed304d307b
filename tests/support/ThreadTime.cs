using System.Runtime.InteropServices;

namespace Velmara.TestSupport;

/// <summary>
/// The processor time the calling thread has used. Unlike the wall clock it does not count the time that a busy
/// machine gave to other threads, so a count of it holds on a loaded machine.
/// </summary>
public static class ThreadTime
{
    const int ThreadClock = 3; // CLOCK_THREAD_CPUTIME_ID on Linux

    public static TimeSpan Now =>
        clock_gettime(ThreadClock, out var now) == 0
            ? TimeSpan.FromTicks(now.Seconds * TimeSpan.TicksPerSecond + now.Nanoseconds / 100)
            : throw new PlatformNotSupportedException("The thread's processor time cannot be read.");

    /// <summary>The thread's processor time for one call of <paramref name="step"/>.</summary>
    public static TimeSpan Of(Action step)
    {
        var before = Now;
        step();
        return Now - before;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Timespec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc")]
    static extern int clock_gettime(int clock, out Timespec time);
}
