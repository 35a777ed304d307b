/// <summary>The name and pixel size of one loader image.</summary>
public readonly record struct SplashInfo(string splashName, int width, int height)
{
    /// <summary>The long side over the short one, whichever way the image lies.</summary>
    public float AspectRatio => (float)Math.Max(width, height) / Math.Min(width, height);
}
