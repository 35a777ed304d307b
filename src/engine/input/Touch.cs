namespace Velmara.Engine;

public enum TouchStage
{
    Began,
    Moved,
    Still,
    Ended,
}

/// <summary>One finger in one frame. Finger 0 is the pointer.</summary>
public readonly record struct Touch(int Finger, TouchStage Stage, Vector2 Position, Vector2 Delta);
