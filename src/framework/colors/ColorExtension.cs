/// <summary>Channel setters, which answer a new colour, and the HSL components.</summary>
public static class ColorExtension
{
    /// <summary>
    /// ToHsv gives the hue as a fraction of a turn, so 0.5 becomes 180 degrees.
    /// </summary>
    const float FullTurnDegrees = 360;

    public static Color RandomColor => new(Chance.Value, Chance.Value, Chance.Value);

    public static Color Set(this Color c, float r, float g, float b, float a) => new(r, g, b, a);

    public static Color SetR(this Color c, float r) => c with { R = r };

    public static Color SetG(this Color c, float g) => c with { G = g };

    public static Color SetB(this Color c, float b) => c with { B = b };

    public static Color SetA(this Color c, float a) => c with { A = a };

    /// <summary>
    /// Converts to Color32 first, so the result has only byte precision for each channel.
    /// </summary>
    public static int ToInt(this Color c) => ((Color32)c).ToInt();

    public static uint ToUInt(this Color c) => ((Color32)c).ToUInt();

    public static string ToHex(this Color c) => ((Color32)c).ToHex();

    /// <summary>The HSL lightness.</summary>
    public static float GetBrightness(this Color c) => (Largest(c) + Smallest(c)) / 2;

    /// <summary>
    /// Greys are answered first, since black and white would make the divisor zero. For channels 1,
    /// 0.5 and 0.5 the lightness is 0.75, and 0.5 / (1 - 0.5) gives 1.
    /// </summary>
    public static float GetSaturation(this Color c) =>
        IsGrey(c) ? 0 : (Largest(c) - Smallest(c)) / (1 - MathF.Abs(2 * c.GetBrightness() - 1));

    /// <summary>In degrees.</summary>
    public static float GetHue(this Color c) => IsGrey(c) ? 0 : c.ToHsv().Hue * FullTurnDegrees;

    /// <summary>
    /// Holds each channel within 0 to 1 and keeps alpha; a negative shift darkens.
    /// </summary>
    public static Color Shift(this Color c, float shift) =>
        new(Maths.Clamp01(c.R + shift), Maths.Clamp01(c.G + shift), Maths.Clamp01(c.B + shift), c.A);

    /// <summary>
    /// Compares with a tolerance, so tiny rounding differences between channels don't count as
    /// colour.
    /// </summary>
    static bool IsGrey(Color c) => Maths.IsNear(Largest(c), Smallest(c));

    static float Largest(Color c) => MathF.Max(c.R, MathF.Max(c.G, c.B));

    static float Smallest(Color c) => MathF.Min(c.R, MathF.Min(c.G, c.B));
}
