namespace Velmara.Desktop;

/// <summary>The largest part of a window that has the game's shape, in pixels from the window's lower left.</summary>
public readonly record struct Letterbox(int Left, int Bottom, int Width, int Height)
{
    public static Letterbox Within(int windowWidth, int windowHeight)
    {
        var scale = Math.Min((float)windowWidth / Display.Width, (float)windowHeight / Display.Height);
        var width = Math.Max(1, (int)MathF.Round(Display.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Display.Height * scale));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>A point outside the box lands outside the screen, so a drag goes on beyond the window.</summary>
    public Vector2 ToScreen(Vector2 windowPixel) =>
        (windowPixel - new Vector2(Left, Bottom)) / new Vector2(Width, Height) * Display.Size;
}
