/*
 * Holds a colour as four floats and converts it to and from bytes, hue and Vector4. Blending and
 * multiplying go through Vector4, so alpha is treated like the other parts. The constructor does
 * not clamp: a part above 1 lasts until ToRgba32 limits it.
 */
namespace Velmara.Engine;

/// <summary>An sRGB colour with straight alpha, each part 0..1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 1, 0);

    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        FromBytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) with
        {
            A = alpha,
        };

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color FromVector(Vector4 parts) => new(parts.X, parts.Y, parts.Z, parts.W);

    /// <summary>Each part 0..1, the hue too.</summary>
    public static Color FromHsv(float hue, float saturation, float value, float alpha = 1)
    {
        return new Color(Channel(5), Channel(3), Channel(1), alpha);

        float Channel(float offset)
        {
            // At hue 1/3 and full saturation, red gets sector 1 and falls to 0, green gets 5 and
            // keeps the full value, and blue gets 3 and falls to 0.
            var sector = Maths.Wrap(offset + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }

    /// <summary>Clamps <paramref name="t"/> to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Towards white by a share of 0..1.</summary>
    public readonly Color Lighter(float share) => Lerp(this, White.WithAlpha(A), share);

    /// <summary>Towards black by a share of 0..1.</summary>
    public readonly Color Darker(float share) => Lerp(this, Black.WithAlpha(A), share);

    public readonly Vector4 ToVector() => new(R, G, B, A);

    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        var value = MathF.Max(R, MathF.Max(G, B));
        var spread = value - MathF.Min(R, MathF.Min(G, B));
        // A grey has no hue, and leaving here keeps the divisions below from dividing by zero.
        if (spread == 0)
            return (0, 0, value);

        var sector =
            value == R ? (G - B) / spread
            : value == G ? 2 + (B - R) / spread
            : 4 + (R - G) / spread;
        // A red leaning to blue has a negative sector, so it must wrap: (1, 0, 0.5) gives -0.5,
        // and a hue of about 0.917.
        return (Maths.Wrap(sector / 6, 1), spread / value, value);
    }

    /// <summary>A byte for each part, red in the lowest.</summary>
    public readonly uint ToRgba32() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>
    /// The cast cuts off the fraction, so adding a half first rounds to the nearest byte: 0.5
    /// becomes 128.
    /// </summary>
    static uint ToByte(float part) => (uint)(Maths.Clamp01(part) * 255 + 0.5f);
}
