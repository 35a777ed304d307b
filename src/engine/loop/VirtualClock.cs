namespace Velmara.Engine;

/// <summary>Time that moves by one frame for each frame that is run, however long that really takes.</summary>
public sealed class VirtualClock(DateTimeOffset? start = null) : TimeProvider
{
    readonly DateTimeOffset origin = start ?? new DateTimeOffset(2025, 6, 1, 12, 0, 0, TimeSpan.Zero);
    readonly List<VirtualTimer> timers = [];
    readonly Lock gate = new();
    long ticks;

    public TimeSpan FrameLength { get; set; } = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>
    /// The real time that one frame waits for outside work; a frame's length unless set. A long one lets no virtual time
    /// pass during a request, which makes a run repeatable however busy the machine is; zero waits for nothing, as a
    /// game's frames do not.
    /// </summary>
    public TimeSpan? Patience { get; set; }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => origin.AddTicks(GetTimestamp());

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new VirtualTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    public void Advance(TimeSpan span)
    {
        Interlocked.Add(ref ticks, span.Ticks);

        // Fired as from a timer thread, so that what awaits them is posted to the loop and does not resume inline.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            while (TakeDueTimer() is { } timer)
                timer.Fire();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    VirtualTimer? TakeDueTimer()
    {
        lock (gate)
        {
            VirtualTimer? earliest = null;
            foreach (var timer in timers)
            {
                if (timer.Due <= ticks && (earliest == null || timer.Due < earliest.Due))
                    earliest = timer;
            }

            if (earliest is { Period: > 0 })
                earliest.Due += earliest.Period;
            else if (earliest != null)
                timers.Remove(earliest);
            return earliest;
        }
    }

    sealed class VirtualTimer(VirtualClock clock, Action fire) : ITimer
    {
        public long Due { get; set; }

        public long Period { get; private set; }

        public void Fire() => fire();

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock.gate)
            {
                clock.timers.Remove(this);
                (Due, Period) = (clock.ticks + dueTime.Ticks, period.Ticks);
                if (dueTime != Timeout.InfiniteTimeSpan)
                    clock.timers.Add(this);
            }
            return true;
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
