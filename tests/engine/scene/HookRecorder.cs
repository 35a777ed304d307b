namespace Velmara.Engine.Tests;

/// <summary>Writes the hooks it receives into a list that several recorders may share.</summary>
sealed class HookRecorder : Component
{
    public List<string> Calls { get; init; } = [];

    public string Tag { get; init; } = "";

    public bool IsFirst { get; init; }

    public Action? InFrame { get; set; }

    protected internal override bool RunsFirstInFrame => IsFirst;

    /// <summary>The calls since the last time, separated by spaces.</summary>
    public string Take()
    {
        var text = string.Join(' ', Calls);
        Calls.Clear();
        return text;
    }

    protected internal override void WhenCreated() => Calls.Add(Tag + "created");

    protected internal override void WhenEnabled() => Calls.Add(Tag + "enabled");

    protected internal override void WhenStarted() => Calls.Add(Tag + "started");

    protected internal override void EachPhysicsStep() => Calls.Add(Tag + "step");

    protected internal override void EachFrame()
    {
        Calls.Add(Tag + "frame");
        InFrame?.Invoke();
    }

    protected internal override void EachLateFrame() => Calls.Add(Tag + "late");

    protected internal override void WhenDisabled() => Calls.Add(Tag + "disabled");

    protected internal override void WhenDestroyed() => Calls.Add(Tag + "destroyed");

    protected internal override void WhenFocusChanged(bool hasFocus) => Calls.Add($"{Tag}focus:{hasFocus}");

    protected internal override void WhenPauseChanged(bool isPaused) => Calls.Add($"{Tag}pause:{isPaused}");
}
