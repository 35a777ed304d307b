namespace Velmara.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until the late hooks of this frame have run.</summary>
    public static Wait FrameEnd => new() { IsFrameEnd = true };

    internal bool IsFrameEnd { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Nested { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Asks once a frame, from the next one on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps as part of this routine, the first of them at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Nested = steps };

    public static Wait For(Routine other) => Until(() => !other.IsRunning);
}
