using System.Diagnostics;

namespace Velmara.Playtest;

/// <summary>The real time that some work took, and what it allocated on its thread.</summary>
readonly record struct Cost(double Milliseconds, long Bytes)
{
    /// <param name="subject">Passed to the work, so that it needs no closure, which would count.</param>
    public static Cost Of<T>(T subject, Action<T> work)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        work(subject);
        return new Cost(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes
        );
    }
}
