using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmara.Engine;

/// <summary>The few textures that all glyphs and drawings share. Each is painted once, when it is first on screen.</summary>
static class Atlas
{
    const int PageSize = 2048;

    /// <summary>The first page takes the letters and plates that most screens share; those met later are fewer.</summary>
    const int LaterPageSize = PageSize / 2;
    const float LargeWindowScale = 0.7f;
    const int Gutter = 1;
    const int MostSharedTexels = 256 * 256;
    const long MostTexels = 12L * PageSize * PageSize;

    static readonly Dictionary<Key, Patch> Patches = [];
    static readonly List<Shelf> Shelves = [];
    static readonly List<Texture> Pages = [];
    static Texture? page;
    static int pageTop;
    static long texels;

    /// <summary>A sprite or typeface, the size it is painted at, and for a glyph which one and how fat.</summary>
    public readonly record struct Key(Asset? Source, int Width, int Height, char Letter = default, float Outline = 0);

    sealed class Shelf(int y, int height)
    {
        public int Y => y;
        public int Height => height;
        public int Used { get; set; }
    }

    static Atlas() => Runtime.Stopped += Clear;

    /// <summary>Goes up when the atlas starts afresh, which a long run of window sizes leads to.</summary>
    public static int Edition { get; private set; }

    // A large window has fine enough pixels to do with less.
    static float Oversampling => Picture.PixelScale < LargeWindowScale ? 2 : 1.6f;

    public static Patch White => Find(default) ?? Add(default, 1, 1, static canvas => canvas.Clear(SKColors.White));

    /// <summary>
    /// Texels a unit should get when it covers so many pixels. Up to twice as many keep edges clean wherever they fall
    /// between pixels, and the steps let nearby sizes share their pictures.
    /// </summary>
    public static float DensityFor(float pixelsPerUnit) =>
        MathF.Pow(2, MathF.Floor(2 * MathF.Log2(Oversampling * pixelsPerUnit) + 0.01f) / 2);

    public static Patch? Find(Key key) => Patches.TryGetValue(key, out var patch) ? patch : null;

    /// <summary>Any thread may call it.</summary>
    public static SKBitmap Paint(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap;
    }

    public static Patch Add(Key key, int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = Paint(width, height, draw);
        return Add(key, bitmap);
    }

    /// <param name="repaint">Paints the same picture again, so that one on a texture of its own need not stay in main memory.</param>
    public static Patch Add(Key key, SKBitmap bitmap, Func<SKBitmap>? repaint = null)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        if (texels > MostTexels)
            Clear();

        var (texture, x, y) = IsLarge(width + 2 * Gutter, height + 2 * Gutter)
            ? (OwnTexture(width + 2 * Gutter, height + 2 * Gutter, repaint), 0, 0)
            : Reserve(width + 2 * Gutter, height + 2 * Gutter);
        CopyWithGutter(bitmap, texture, x, y);

        var size = new Vector2(texture.Width, texture.Height);
        var corner = new Vector2(x + Gutter, y + Gutter);
        return Patches[key] = new Patch(texture, corner / size, (corner + new Vector2(width, height)) / size);
    }

    // Large pictures are few, and would crowd the letters and plates that alternate most onto different pages.
    static bool IsLarge(int width, int height) =>
        width * height > MostSharedTexels || Math.Max(width, height) > LaterPageSize;

    static Texture OwnTexture(int width, int height, Func<SKBitmap>? repaint)
    {
        if (repaint is null)
            return NewTexture(width, height);

        texels += width * height;
        return Texture.Repainted(width, height, texture =>
        {
            using var again = repaint();
            CopyWithGutter(again, texture, 0, 0);
        });
    }

    static (Texture Texture, int X, int Y) Reserve(int width, int height)
    {
        var shelf = Shelves.Find(s =>
            s.Height >= height && s.Height <= height * 3 / 2 + 8 && s.Used + width <= page!.Width
        ) ?? NewShelf(height);
        shelf.Used += width;
        return (page!, shelf.Used - width, shelf.Y);
    }

    static Shelf NewShelf(int height)
    {
        if (page is null || pageTop + height > page.Height)
        {
            var side = Pages.Count == 0 ? PageSize : LaterPageSize;
            page = NewTexture(side, side);
            // A page is written a patch at a time and always in use: with a window, the card's copy is the only one.
            if (Picture.Renderer is not null)
                page.KeepOnCardOnly();
            Pages.Add(page);
            pageTop = 0;
            Shelves.Clear();
        }
        Shelves.Add(new Shelf(pageTop, height));
        pageTop += height;
        return Shelves[^1];
    }

    static Texture NewTexture(int width, int height)
    {
        texels += width * height;
        return new Texture(width, height, TextureFormat.Premultiplied);
    }

    // The gutter repeats the outermost texels, so filtering at an edge never reaches a neighbour.
    static void CopyWithGutter(SKBitmap bitmap, Texture texture, int x, int y)
    {
        var source = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (paddedWidth, paddedHeight) = (width + 2 * Gutter, height + 2 * Gutter);
        if (!texture.IsOnCardOnly)
        {
            // Straight into the texture: a large picture is megabytes, and each copy of it holds up the frame.
            var pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());
            Pad(source, width, height, pixels[(y * texture.Width + x)..], texture.Width);
            texture.MarkChanged(y, paddedHeight);
            return;
        }

        var padded = new uint[paddedWidth * paddedHeight];
        Pad(source, width, height, padded, paddedWidth);
        texture.Write(x, y, paddedWidth, paddedHeight, MemoryMarshal.AsBytes(padded.AsSpan()));
    }

    /// <summary>Writes the picture upside down, as textures go from the bottom row, with the gutter round it.</summary>
    static void Pad(ReadOnlySpan<uint> source, int width, int height, Span<uint> target, int stride)
    {
        var paddedWidth = width + 2 * Gutter;
        for (var row = 0; row < height + 2 * Gutter; row++)
        {
            var from = source.Slice(Math.Clamp(height + Gutter - 1 - row, 0, height - 1) * width, width);
            var to = target.Slice(row * stride, paddedWidth);
            from.CopyTo(to[Gutter..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
    }

    static void Clear()
    {
        // Nothing draws from them any more, and the window frees the copies of destroyed textures.
        Pages.ForEach(texture => texture.Destroy());
        Pages.Clear();
        Patches.Clear();
        Shelves.Clear();
        page = null;
        texels = 0;
        Edition++;
    }
}
