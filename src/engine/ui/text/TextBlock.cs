/*
 * Breaks a text into lines on construction and paints them later from the same widths. The
 * constructor calls AddLine until the text is used up, then takes Size from the lines; nothing
 * changes afterwards, so a new size or wrap width needs a new block. Fitted builds ever smaller
 * blocks until one fits.
 */
namespace Velmara.Engine;

/// <summary>A text broken into lines at one font size.</summary>
sealed class TextBlock
{
    const float ShrinkStep = 0.95f;
    const float SmallestShrink = 0.25f;
    const int MostTexelsPerLetter = 400;

    // Keeps a text that was measured for its rectangle from wrapping through rounding.
    const float Slack = 0.01f;

    readonly string text;
    readonly TextStyle style;
    readonly List<(int Start, int End, float Width)> lines = [];

    public TextBlock(string text, TextStyle style, float fontSize, float wrapWidth = float.PositiveInfinity)
    {
        (this.text, this.style, FontSize) = (style.IsInCapitals ? text.ToUpperInvariant() : text, style, fontSize);
        // Also runs with start at the very end, so an empty text still gets the one line that Max
        // needs, and a final line break opens an empty line.
        for (var start = 0; start <= text.Length; )
            start = AddLine(start, wrapWidth + Slack);
        Size = new Vector2(lines.Max(line => line.Width), lines.Count * style.LineHeight * fontSize);
    }

    public float FontSize { get; }
    public Vector2 Size { get; }
    public int LineCount => lines.Count;

    /// <summary>The text at the largest size, up to the given one, that fits the room.</summary>
    public static TextBlock Fitted(string text, TextStyle style, float fontSize, Vector2 room, bool wraps)
    {
        // Stops at a quarter of the first size even if the text still overflows: 0.95 to the 28th
        // is about 0.238, so at most 29 blocks are built.
        for (var size = fontSize; ; size *= ShrinkStep)
        {
            var block = new TextBlock(text, style, size, wraps ? room.X : float.PositiveInfinity);
            if (Vector2.LessThanOrEqualAll(block.Size, room + new Vector2(Slack)) || size <= fontSize * SmallestShrink)
                return block;
        }
    }

    /// <summary>Paints in layers, so no letter's edge covers its neighbour's face.</summary>
    public void Paint(Painter painter, Vector2 min, Vector2 max, Vector2 alignment)
    {
        // Limits only the glyph image's resolution; the quads below are sized by FontSize, so
        // bigger letters are stretched.
        var texels = Math.Clamp((int)MathF.Round(FontSize * painter.Density), 1, MostTexelsPerLetter);
        var top = float.Lerp(min.Y + Size.Y, max.Y, alignment.Y);
        // Overlapping edges add up, so they fade faster to look as faint as the faces.
        var edgeAlpha = painter.Tint.A * painter.Tint.A;
        if (style.Shadow != Vector2.Zero)
            PaintLayer(
                style.Shadow * FontSize,
                style.Outline,
                style.ShadowColor with
                {
                    A = style.ShadowColor.A * edgeAlpha,
                }
            );
        if (style.Outline > 0)
            PaintLayer(Vector2.Zero, style.Outline, style.OutlineColor with { A = style.OutlineColor.A * edgeAlpha });
        PaintLayer(Vector2.Zero, 0, painter.Tint);

        void PaintLayer(Vector2 offset, float outline, Color color)
        {
            // Centres capitals in the line: at line height 1.2 the baseline is 0.955 font sizes
            // down, leaving 0.245 above and below them.
            var baseline = top - (style.LineHeight + Typeface.CapHeight) / 2 * FontSize;
            foreach (var (start, end, width) in lines)
            {
                var pen = offset + new Vector2(float.Lerp(min.X, max.X - width, alignment.X) + EdgeWidth / 2, baseline);
                foreach (var letter in text.AsSpan(start..end))
                {
                    if (style.Typeface.Glyph(letter, texels, outline) is { } glyph)
                        painter.Quad(glyph.Patch, pen + glyph.Min * FontSize, pen + glyph.Max * FontSize, color);
                    pen.X += Advance(letter);
                }
                baseline -= style.LineHeight * FontSize;
            }
        }
    }

    float EdgeWidth => 2 * style.Outline * FontSize;

    float Advance(char letter) => (style.Typeface.Advance(letter) + style.LetterSpacing) * FontSize;

    /// <summary>Adds the line that begins at <paramref name="start"/>, and returns where the next one does.</summary>
    int AddLine(int start, float wrapWidth)
    {
        // Each letter adds its spacing, but n letters have n - 1 gaps, so one is taken off first.
        // An empty line may thus go negative, hence the clamp below.
        var width = EdgeWidth - style.LetterSpacing * FontSize;
        (int At, float Width)? lastSpace = null;
        var end = start;
        for (; end < text.Length && text[end] != '\n'; end++)
        {
            // Spaces never wrap, and a line's first letter stays however narrow the room, or the
            // next line would start at the same place forever.
            if (text[end] == ' ')
                lastSpace = (end, width);
            else if (end > start && width + Advance(text[end]) > wrapWidth)
            {
                // Ends at the last space, which is dropped, or else before this letter. With
                // letters 10 wide and room for 35, "ab cd" gives "ab", 20 wide, and continues at
                // 3.
                lines.Add((start, lastSpace?.At ?? end, lastSpace?.Width ?? width));
                return lastSpace?.At + 1 ?? end;
            }
            width += Advance(text[end]);
        }
        lines.Add((start, end, Math.Max(0, width)));
        return end + 1;
    }
}
