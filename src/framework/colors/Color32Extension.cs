/// <summary>
/// Gives byte colours their channel setters, packed and hexadecimal forms, and HSL components. The
/// setters return a changed copy and leave the argument as it was; the HSL methods convert to Color
/// and rely on ColorExtension.
/// </summary>
public static class Color32Extension
{
    public static Color32 RandomColor => new(RandomByte(), RandomByte(), RandomByte());

    public static Color32 Set(this Color32 c, byte r, byte g, byte b, byte a) => new(r, g, b, a);

    public static Color32 SetR(this Color32 c, byte r) => c with { R = r };

    public static Color32 SetG(this Color32 c, byte g) => c with { G = g };

    public static Color32 SetB(this Color32 c, byte b) => c with { B = b };

    public static Color32 SetA(this Color32 c, byte a) => c with { A = a };

    /// <summary>As 0xAARRGGBB.</summary>
    public static int ToInt(this Color32 c) => c.A << 24 | c.R << 16 | c.G << 8 | c.B;

    /// <summary>
    /// An alpha of 128 or more makes ToInt negative; the cast keeps the bits, so opaque red comes
    /// out as 0xFFFF0000.
    /// </summary>
    public static uint ToUInt(this Color32 c) => (uint)c.ToInt();

    /// <summary>From 0xAARRGGBB.</summary>
    public static Color32 ToColor32(this uint color) =>
        new((byte)(color >> 16), (byte)(color >> 8), (byte)color, (byte)(color >> 24));

    public static float GetBrightness(this Color32 c) => ((Color)c).GetBrightness();

    public static float GetSaturation(this Color32 c) => ((Color)c).GetSaturation();

    public static float GetHue(this Color32 c) => ((Color)c).GetHue();

    /// <summary>
    /// Stops at 255 instead of wrapping: 250 shifted by 10 gives 255, not 4. Alpha is kept.
    /// </summary>
    public static Color32 Shift(this Color32 c, byte shift) =>
        new(
            byte.CreateSaturating(c.R + shift),
            byte.CreateSaturating(c.G + shift),
            byte.CreateSaturating(c.B + shift),
            c.A
        );

    /// <summary>As "#RRGGBBAA".</summary>
    public static string ToHex(this Color32 c) => $"#{c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}";

    /// <summary>
    /// Range leaves out its upper bound, so the added one lets 255 come up.
    /// </summary>
    static byte RandomByte() => (byte)Chance.Range(0, byte.MaxValue + 1);
}
