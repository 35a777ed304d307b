namespace Velmara.Engine;

/// <summary>The one portrait screen that the game sees, whatever the window's size. Its origin is at the lower left.</summary>
public static class Display
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;
    public const float DotsPerInch = 420;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;

    /// <summary>A desktop window has no notch.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);
}
