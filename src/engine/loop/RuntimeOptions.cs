namespace Velmara.Engine;

public sealed record RuntimeOptions(string DataFolder)
{
    public AppIdentity Identity { get; init; } = new();

    /// <summary>A <see cref="VirtualClock"/> makes the run repeatable and as fast as the machine allows.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>For <see cref="Chance"/>; null gives another run each time.</summary>
    public int? Seed { get; init; }

    public bool IsDebug { get; init; }

    public bool IsHeadless { get; init; } = true;

    /// <summary>The least grave kind of line that also goes to standard error; null for none.</summary>
    public LogLevel? EchoFrom { get; init; } = LogLevel.Warning;

    /// <summary>Saves and quits on SIGTERM and SIGINT.</summary>
    public bool HandlesSignals { get; init; }

    /// <summary>Run in order once the engine is up, before any scene object exists.</summary>
    public IReadOnlyList<Action> LoadHooks { get; init; } = [];
}
