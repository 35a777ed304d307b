namespace Velmara.Engine;

/// <summary>Frame time and the calendar, all read from the run's one <see cref="TimeProvider"/>. Spans are in seconds.</summary>
public static class Clock
{
    public const float PhysicsStep = 1f / 60;

    /// <summary>A longer frame counts as this long, so that a hitch does not throw the game forward.</summary>
    public const float MaxDelta = 0.1f;

    const float MinDelta = 0.00001f;

    // A frame's first step may come this early. Otherwise frames of about one step's length would get now none and
    // now two, and whatever falls would judder.
    const double FirstStepLead = PhysicsStep * 0.4;

    // For rounding alone.
    const double StepTolerance = 0.0001;

    static long startStamp;
    static long frameStamp;
    static long workStamp;
    static double physicsDebt;

    public static TimeProvider Provider { get; private set; } = TimeProvider.System;

    public static float Scale { get; set; } = 1;

    /// <summary>This frame's length times <see cref="Scale"/>.</summary>
    public static float Delta { get; private set; }

    /// <summary>This frame's length whatever the scale; never 0.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>The sum of <see cref="Delta"/>; stands still while the loop is held.</summary>
    public static float Time => (float)PreciseTime;

    /// <summary>Since the run began, uncapped and at this very moment.</summary>
    public static float RealTime => (float)Provider.GetElapsedTime(startStamp).TotalSeconds;

    public static int FrameCount { get; private set; }

    /// <summary>
    /// How long this frame has been at work, on the machine's own clock whatever the provider: a virtual clock stands
    /// still within a frame, but the work still takes its time.
    /// </summary>
    public static TimeSpan FrameWork => System.Diagnostics.Stopwatch.GetElapsedTime(workStamp);

    /// <summary>Frames a second that the window aims for; 0 or less sets no limit.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool VerticalSync { get; set; } = true;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    internal static double PreciseTime { get; private set; }

    /// <summary>The way to wait inside a task: unscaled, and virtual in a headless run.</summary>
    public static Task Delay(TimeSpan span, CancellationToken cancellation = default) =>
        Task.Delay(span, Provider, cancellation);

    internal static void Reset(TimeProvider provider)
    {
        Provider = provider;
        startStamp = frameStamp = provider.GetTimestamp();
        (PreciseTime, physicsDebt, FrameCount) = (0, 0, 0);
        (Scale, Delta, RealDelta) = (1, PhysicsStep, PhysicsStep);
        (TargetFrameRate, VerticalSync) = (60, true);
    }

    internal static void BeginFrame()
    {
        workStamp = System.Diagnostics.Stopwatch.GetTimestamp();
        var now = Provider.GetTimestamp();
        RealDelta = Maths.Clamp((float)Provider.GetElapsedTime(frameStamp, now).TotalSeconds, MinDelta, MaxDelta);
        Delta = RealDelta * Scale;
        frameStamp = now;
        FrameCount++;
        if (Loop.IsHeld)
            return;

        PreciseTime += Delta;
        physicsDebt += Delta;
    }

    internal static bool BeginPhysicsStep(bool isFirst)
    {
        if (physicsDebt < PhysicsStep - (isFirst ? FirstStepLead : StepTolerance))
            return false;

        physicsDebt -= PhysicsStep;
        return true;
    }
}
