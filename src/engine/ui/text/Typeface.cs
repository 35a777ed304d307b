/*
 * Measures letters and turns them into atlas images. The font loads on first use and is read at
 * one fixed size; dividing by that size gives shares that hold at any font size. Glyph takes a
 * letter's cached path, works out its box in texels, and draws it only if the atlas has no image
 * for that letter, size and outline.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Velmara.Engine;

/// <summary>An embedded font. Its measures are shares of the font size.</summary>
public sealed class Typeface : Asset
{
    /// <summary>The height of a capital letter.</summary>
    internal const float CapHeight = 0.71f;

    const float OutlineSize = 256;

    public static readonly Typeface Heavy = new("Roboto-Black.ttf");
    public static readonly Typeface Bold = new("Roboto-Bold.ttf");

    readonly Lazy<SKFont> font;
    readonly ConcurrentDictionary<char, float> advances = [];
    /// <summary>
    /// A plain dictionary, unlike the advances, so Glyph must not run on two threads at once. It
    /// keeps the paths; callers must not dispose them.
    /// </summary>
    readonly Dictionary<char, SKPath> outlines = [];

    Typeface(string file) => font = new(() => Load(file));

    internal float Advance(char letter) =>
        advances.GetOrAdd(letter, static (key, font) => font.Value.MeasureText([key]) / OutlineSize, font);

    /// <summary>
    /// A letter in white, fattened by <paramref name="outline"/>, and the box it fills around its place on the
    /// baseline; null for a blank.
    /// </summary>
    internal (Patch Patch, Vector2 Min, Vector2 Max)? Glyph(char letter, int texels, float outline)
    {
        var path = OutlineOf(letter);
        if (path.IsEmpty)
            return null;

        var scale = texels / OutlineSize;
        var bounds = path.Bounds;
        var margin = new Vector2(outline * texels + 1);
        // Skia's y points down, so bottom and top swap with their signs. Rounding outwards gives
        // whole texels: at 64 texels without outline, bounds from 20 to 180 scale to 5 and 45, and
        // with the margin of 1 the box runs from 4 to 46.
        var min = Vector2.Round(
            new Vector2(bounds.Left, -bounds.Bottom) * scale - margin,
            MidpointRounding.ToNegativeInfinity
        );
        var max = Vector2.Round(
            new Vector2(bounds.Right, -bounds.Top) * scale + margin,
            MidpointRounding.ToPositiveInfinity
        );
        var key = new Atlas.Key(this, texels, texels, letter, outline);
        return (
            Atlas.Find(key) ?? AddToAtlas(key, path, Rect.FromCorners(min, max), scale),
            min / texels,
            max / texels
        );
    }

    static Patch AddToAtlas(Atlas.Key key, SKPath path, Rect box, float scale) =>
        Atlas.Add(key, (int)box.Width, (int)box.Height, canvas =>
        {
            // Puts the baseline origin Max.Y texels below the image's top. It comes before the
            // scale so that the shift stays in texels.
            canvas.Translate(-box.X, box.Max.Y);
            canvas.Scale(scale);
            Fill(canvas, path, key.Outline);
        });

    static void Fill(SKCanvas canvas, SKPath path, float outline)
    {
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
        if (outline <= 0)
            return;

        paint.Style = SKPaintStyle.Stroke;
        // A stroke straddles the path, so only half its width lies outside the letter; hence the
        // doubling.
        paint.StrokeWidth = 2 * outline * OutlineSize;
        canvas.DrawPath(path, paint);
    }

    SKPath OutlineOf(char letter)
    {
        // A missing path is stored as an empty one, which Glyph reports as a blank.
        if (!outlines.TryGetValue(letter, out var path))
            outlines[letter] = path = font.Value.GetGlyphPath(font.Value.GetGlyph(letter)) ?? new SKPath();
        return path;
    }

    static SKFont Load(string file)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(file)!;
        using var data = SKData.Create(stream);
        return new SKFont(SKTypeface.FromData(data), OutlineSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }
}
