namespace Velmara.Content;

/// <summary>The spacing scale, in units of the 1080 x 1920 reference.</summary>
public static class Space
{
    public const float Tiny = 8;
    public const float Small = 16;
    public const float Medium = 32;
    public const float Large = 48;
    public const float Huge = 96;

    /// <summary>The strip along the bottom edge that a banner may cover. No control goes there.</summary>
    public const float Banner = 170;
}
