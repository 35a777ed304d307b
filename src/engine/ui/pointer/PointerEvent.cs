namespace Velmara.Engine;

/// <summary>Where the pointer is and how far it moved since the last frame, in screen pixels from the bottom left.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta)
{
    public Vector2 PressPosition { get; init; }
}
