/*
 * Draws a sprite, or a plain white patch without one, as textured quads and triangles. Paint takes
 * the area from PaintedArea and chooses between one whole picture, tiles and nine slices. The
 * pieces then go to PaintFilledPart, which trims them to the fill, or to PaintSector for a whole
 * picture with a partial clockwise fill. PaintAhead can start the same picture earlier on another
 * thread.
 */
namespace Velmara.Engine;

public enum ImageMode
{
    /// <summary>Stretched over the rectangle; in nine slices when the sprite has a border.</summary>
    Stretched,

    /// <summary>As large as fits, in its own proportions.</summary>
    Fitted,
    Tiled,
}

public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}

/// <summary>Shows a sprite, or a plain block of colour without one.</summary>
public sealed class Image : Graphic
{
    const int Eighths = 8;

    public Image() => TakesPointer = true;

    [Authored]
    public Sprite? Sprite { get; set; }

    [Authored]
    public ImageMode Mode { get; set; }

    [Authored]
    public FillDirection FillDirection { get; set; }

    /// <summary>The share of the picture that shows, from 0 to 1.</summary>
    [Authored]
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    internal override int LookHash => HashCode.Combine(Sprite, Mode, FillDirection, FillAmount);

    public void UseNaturalSize() => Rect.Size = Sprite?.Size ?? Rect.Size;

    /// <summary>For a large picture on a full-screen canvas: has it painted meanwhile, so that its first frame does not stutter.</summary>
    public void PaintAhead() => PaintAhead(Atlas.DensityFor(Picture.PixelScale));

    /// <summary>Starts on another thread the picture that <see cref="Paint"/> will ask for at this density.</summary>
    internal void PaintAhead(float density)
    {
        var (min, max) = PaintedArea();
        if (Sprite is null || FillAmount == 0 || max.X <= min.X || max.Y <= min.Y)
            return;

        // Must choose as Paint does, or the picture is made under a key that Paint does not look
        // up. Tiles and slices use the natural size: a 64-unit sprite at density 2 asks for 128
        // texels, however large the rectangle.
        var isWhole = Mode != ImageMode.Tiled && (Mode != ImageMode.Stretched || Sprite.Border == default);
        Sprite.PaintAhead(isWhole ? (max - min) * density : Sprite.Size * density);
    }

    internal override void Paint(Painter painter)
    {
        var (min, max) = PaintedArea();
        if (FillAmount == 0 || max.X <= min.X || max.Y <= min.Y)
            return;

        if (Sprite is null)
            PaintWhole(painter, Atlas.White, min, max);
        else if (Mode == ImageMode.Tiled)
            PaintTiles(painter, Sprite, min, max);
        else if (Mode == ImageMode.Stretched && Sprite.Border != default)
            PaintSlices(painter, Sprite, min, max);
        else
            PaintWhole(painter, Sprite.PatchFor((max - min) * painter.Density), min, max);
    }

    (Vector2 Min, Vector2 Max) PaintedArea()
    {
        if (Mode != ImageMode.Fitted || Sprite is null)
            return (Rect.Min, Rect.Max);

        // A 50 by 50 sprite in a 200 by 100 rectangle has scales 4 and 2; the smaller makes it 100
        // by 100, with margins of 50 at the sides.
        var scales = Rect.Size / Sprite.Size;
        var margin = (Rect.Size - Sprite.Size * Math.Min(scales.X, scales.Y)) / 2;
        return (Rect.Min + margin, Rect.Max - margin);
    }

    void PaintWhole(Painter painter, Patch patch, Vector2 min, Vector2 max)
    {
        if (FillDirection == FillDirection.Clockwise && FillAmount < 1)
            PaintSector(painter, patch, min, max);
        else
            PaintFilledPart(painter, patch, min, max);
    }

    void PaintTiles(Painter painter, Sprite sprite, Vector2 min, Vector2 max)
    {
        var patch = sprite.PatchFor(sprite.Size * painter.Density);
        // The last tiles may overhang the area, and PaintFilledPart trims them: in a width of 250,
        // a third 100-unit tile shows its left half.
        for (var y = min.Y; y < max.Y; y += sprite.Size.Y)
        for (var x = min.X; x < max.X; x += sprite.Size.X)
            PaintFilledPart(painter, patch, new(x, y), new Vector2(x, y) + sprite.Size);
    }

    void PaintSlices(Painter painter, Sprite sprite, Vector2 min, Vector2 max)
    {
        var patch = sprite.PatchFor(sprite.Size * painter.Density);
        var border = sprite.Border;
        // In a rectangle too small for them the corners shrink evenly, so round ones stay round.
        var room = (max - min) / Vector2.Max(border.Total, Vector2.One);
        // Borders of 20 on both sides in a width of 30 give 0.75, so they shrink to 15 each. The
        // minimum of one in the divisor avoids dividing by zero on an axis without borders.
        var scale = Math.Min(1, Math.Min(room.X, room.Y));
        // The same index in both lists is the same cutting line, here in the rectangle and below
        // as a share of the sprite.
        ReadOnlySpan<Vector2> at = [min, min + border.BottomLeft * scale, max - border.TopRight * scale, max];
        ReadOnlySpan<Vector2> cut =
        [
            Vector2.Zero,
            border.BottomLeft / sprite.Size,
            Vector2.One - border.TopRight / sprite.Size,
            Vector2.One,
        ];
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
        {
            var slice = patch.Part(new(cut[x].X, cut[y].Y), new(cut[x + 1].X, cut[y + 1].Y));
            PaintFilledPart(painter, slice, new(at[x].X, at[y].Y), new(at[x + 1].X, at[y + 1].Y));
        }
    }

    void PaintFilledPart(Painter painter, Patch patch, Vector2 min, Vector2 max)
    {
        var (from, to) = FillDirection switch
        {
            FillDirection.Rightwards => (Vector2.Zero, new Vector2(FillAmount, 1)),
            FillDirection.Leftwards => (new Vector2(1 - FillAmount, 0), Vector2.One),
            FillDirection.Upwards => (Vector2.Zero, new Vector2(1, FillAmount)),
            FillDirection.Downwards => (new Vector2(0, 1 - FillAmount), Vector2.One),
            _ => (Vector2.Zero, Vector2.One),
        };
        // The fill is a share of the whole area, not of this piece, so tiles and slices are
        // uncovered as one picture. The patch is cut by the same fractions as the quad, which
        // keeps the texture from being squeezed.
        var area = PaintedArea();
        var low = Vector2.Max(min, Vector2.Lerp(area.Min, area.Max, from));
        var high = Vector2.Min(max, Vector2.Lerp(area.Min, area.Max, to));
        painter.Quad(patch.Part((low - min) / (max - min), (high - min) / (max - min)), low, high);
    }

    void PaintSector(Painter painter, Patch patch, Vector2 min, Vector2 max)
    {
        // The rectangle's corners lie on odd eighths of a turn, so ending a triangle at each
        // eighth keeps its outer edge on one side. A fill of 0.3 gives three triangles, ending at
        // 0.125, 0.25 and 0.3.
        for (float eighth = 0; eighth / Eighths < FillAmount; eighth++)
        {
            var (from, to) = (Rim(eighth / Eighths), Rim(Math.Min(FillAmount, (eighth + 1) / Eighths)));
            painter.Polygon(patch.Texture, painter.Tint, [At(Anchor.Centre), At(from), At(to)]);
        }

        Painter.Corner At(Vector2 fraction) => new(Vector2.Lerp(min, max, fraction), patch.UvAt(fraction));
    }

    static Vector2 Rim(float turns)
    {
        // Sine goes to x and cosine to y, so turns run clockwise from the top. Dividing by the
        // larger one pushes the point out to the square's edge: 0.125 turns give the corner (1,
        // 1).
        var (x, y) = float.SinCosPi(2 * turns);
        return Anchor.Centre + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
    }
}
