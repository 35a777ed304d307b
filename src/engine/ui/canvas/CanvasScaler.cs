namespace Velmara.Engine;

/// <summary>Chooses how many screen pixels one unit of its canvas covers.</summary>
public sealed class CanvasScaler : Component
{
    /// <summary>The area that always fits on the screen; a screen of another shape shows more along one axis.</summary>
    [Authored]
    public Vector2 ReferenceSize { get; set; } = new(1080, 1920);

    /// <summary>When set, it holds whatever the screen's size.</summary>
    [Authored]
    public float? ScaleFactor { get; set; }

    internal float ScaleFor(Vector2 screen) =>
        ScaleFactor ?? Math.Min(screen.X / ReferenceSize.X, screen.Y / ReferenceSize.Y);
}
