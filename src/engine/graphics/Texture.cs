using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmara.Engine;

/// <summary>Pixels in main memory, row by row from v = 0 (the bottom). The window uploads the rows that changed.</summary>
public sealed class Texture(int width, int height, TextureFormat format = TextureFormat.Rgba) : Asset
{
    /// <summary>No picture that the game draws is larger on a side: not the window, nor an atlas page.</summary>
    public const int MaxDecodedSide = 4096;

    byte[]? pixels;
    int[]? rowVersions;
    Action<Texture>? paint;
    Action<Texture>? repaint;
    bool isReleased;
    List<Region>? waitingWrites;

    /// <summary>A rectangle of rows from the bottom, <see cref="RowBytes"/> wide each for the rectangle's width.</summary>
    public readonly record struct Region(int X, int Y, int Width, int Height, byte[] Rows);

    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;
    public TextureFormat Format { get; private set; } = format;
    public int RowBytes => Format == TextureFormat.Alpha ? Width : checked(Width * 4);

    /// <summary>Keeps the picture smooth when it is drawn much smaller than it is.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Tiles outside 0..1, where otherwise the edge pixels continue.</summary>
    public bool Repeats { get; init; }

    /// <summary>How the loader that made this texture knows it; 0 when no loader did.</summary>
    public nint NativeHandle { get; set; }

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    /// <summary>Call <see cref="MarkChanged()"/> after writing here. Released pixels are painted again first.</summary>
    public byte[] Pixels
    {
        get
        {
            if (pixels is null && isReleased)
            {
                paint = repaint;
                Prepare();
            }
            // Checked: a size that does not fit must not wrap round into a small buffer that is then written past.
            return pixels ??= new byte[checked(RowBytes * Height)];
        }
    }

    /// <summary>
    /// Its pixels live only on the graphics card: <see cref="Write"/> queues them for the window, and
    /// <see cref="Pixels"/> stays empty. The window keeps the card's copy for as long as the texture is not destroyed.
    /// </summary>
    public bool IsOnCardOnly { get; private set; }

    /// <summary>For a texture that is only ever written with <see cref="Write"/>, before the first write.</summary>
    public void KeepOnCardOnly() => IsOnCardOnly = true;

    /// <summary>Puts a rectangle of four-channel rows, bottom row first, at a place in the texture.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> rows)
    {
        var rowBytes = width * 4;
        if (IsOnCardOnly)
        {
            (waitingWrites ??= []).Add(new Region(x, y, width, height, rows[..(rowBytes * height)].ToArray()));
            Version++;
            return;
        }

        for (var row = 0; row < height; row++)
            rows.Slice(row * rowBytes, rowBytes).CopyTo(Pixels.AsSpan((y + row) * RowBytes + x * 4));
        MarkChanged(y, height);
    }

    /// <summary>The writes that wait for the card, oldest first; they are handed over once.</summary>
    public List<Region> TakeWrites()
    {
        var writes = waitingWrites ?? [];
        waitingWrites = null;
        return writes;
    }

    /// <summary>It can give up its pixels while a copy of them is shown elsewhere, and paint them again later.</summary>
    public bool CanRepaint => repaint is not null;

    /// <summary>A texture that is painted just before it is first drawn, and so costs nothing if it never is.</summary>
    /// <param name="paint">Writes the whole picture.</param>
    /// <param name="repaints">The painting is cheap enough to be done again, so the pixels may be released.</param>
    public static Texture Deferred(
        int width,
        int height,
        Action<Texture> paint,
        TextureFormat format = TextureFormat.Premultiplied,
        bool repaints = false
    ) =>
        new(width, height, format)
        {
            paint = paint,
            repaint = repaints ? paint : null,
            HasMipmaps = true,
        };

    /// <summary>A texture that its maker fills at once, and that can paint itself again after it released its pixels.</summary>
    public static Texture Repainted(
        int width,
        int height,
        Action<Texture> repaint,
        TextureFormat format = TextureFormat.Premultiplied
    ) => new(width, height, format) { repaint = repaint };

    /// <summary>
    /// Frees the pixels of a painted texture that can repaint, once the graphics card holds them. Reading them paints
    /// them again, and so does <see cref="Prepare"/> after <see cref="RepaintBeforeNextDraw"/>.
    /// </summary>
    public void ReleasePixels()
    {
        if (repaint is null || paint is not null || pixels is null)
            return;

        (pixels, rowVersions, isReleased) = (null, null, true);
    }

    /// <summary>The shown copy is gone: a texture that released its pixels is painted again when it is next prepared.</summary>
    public void RepaintBeforeNextDraw()
    {
        if (isReleased && pixels is null)
            paint = repaint;
    }

    /// <summary>
    /// Reads a PNG, JPEG, WebP or GIF file's bytes. Gives null when they are no picture, or a picture larger than
    /// <see cref="MaxDecodedSide"/> on a side. A picture larger than it is drawn is kept only at the size it is drawn,
    /// its shape kept, so that it fits within <paramref name="drawnWidth"/> x <paramref name="drawnHeight"/> pixels.
    /// </summary>
    public static Texture? Decode(
        ReadOnlySpan<byte> file,
        int drawnWidth = MaxDecodedSide,
        int drawnHeight = MaxDecodedSide
    )
    {
        using var data = SKData.CreateCopy(file);
        using var codec = OpenCodec(data);
        if (codec is null)
            return null;

        var (width, height) = (codec.Info.Width, codec.Info.Height);
        var scale = Math.Min(
            1,
            Math.Min((float)Math.Max(1, drawnWidth) / width, (float)Math.Max(1, drawnHeight) / height)
        );
        if (scale < 1)
            return DecodeSmaller(codec, scale);

        var texture = new Texture(width, height);
        if (!IsRead(codec, codec.GetPixels(texture.Layout, texture.Pixels)))
            return null;

        texture.FlipRows(texture.Pixels);
        return texture;
    }

    /// <summary>
    /// Whether <see cref="Decode"/> takes the file for a picture; a file that is not there is none. The whole file is
    /// read, since a file may begin as a picture and be cut short or damaged further on, but never the whole picture:
    /// row by row where its format allows (JPEG), else one column of it (PNG), else at the smallest size its format
    /// scales to (WebP, GIF). The file is read as it goes, not all at once.
    /// </summary>
    public static bool IsPicture(string path)
    {
        using var codec = UnlessTooLarge(SKCodec.Create(path));
        if (codec is null)
            return false;

        var result = ReadRowByRow(codec);
        if (result == SKCodecResult.Unimplemented)
            result = ReadOneColumn(codec);
        if (result == SKCodecResult.Unimplemented)
            result = ReadSmallest(codec);
        return IsRead(codec, result);
    }

    static SKImageInfo WholeLayout(SKCodec codec) =>
        new(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    static SKCodecResult ReadRowByRow(SKCodec codec)
    {
        var layout = WholeLayout(codec);
        var started = codec.StartScanlineDecode(layout);
        if (started != SKCodecResult.Success)
            return started;

        var row = GC.AllocateArray<byte>(layout.RowBytes, pinned: true);
        for (var read = 0; read < layout.Height; read++)
        {
            if (codec.GetScanlines(AddressOf(row), 1, layout.RowBytes) < 1)
                return SKCodecResult.IncompleteInput;
        }
        return SKCodecResult.Success;
    }

    // Every row is read and only its first pixel kept, one under the other: the column's rows lie one pixel apart,
    // which the codec takes as the stride of a picture only as wide as the part of it that is asked for.
    static SKCodecResult ReadOneColumn(SKCodec codec)
    {
        var layout = WholeLayout(codec);
        var column = GC.AllocateArray<byte>(layout.BytesPerPixel * layout.Height, pinned: true);
        var firstColumn = new SKCodecOptions(new SKRectI(0, 0, 1, layout.Height));
        var result = codec.StartIncrementalDecode(layout, AddressOf(column), layout.BytesPerPixel, firstColumn);
        if (result == SKCodecResult.Success)
            result = codec.IncrementalDecode();
        // The codec writes there until it is done.
        GC.KeepAlive(column);
        return result;
    }

    static nint AddressOf(byte[] pinned) => Marshal.UnsafeAddrOfPinnedArrayElement(pinned, 0);

    static SKCodecResult ReadSmallest(SKCodec codec)
    {
        var smallest = codec.GetScaledDimensions(1f / Math.Max(codec.Info.Width, codec.Info.Height));
        using var decoded = new SKBitmap(smallest.Width, smallest.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return codec.GetPixels(decoded.Info, decoded.GetPixels());
    }

    static bool IsRead(SKCodec codec, SKCodecResult result)
    {
        if (result == SKCodecResult.Success)
            return true;

        Log.Warning($"A picture of {codec.Info.Width}x{codec.Info.Height} cannot be read: {result}.");
        return false;
    }

    static SKCodec? OpenCodec(SKData data) => UnlessTooLarge(SKCodec.Create(data));

    static SKCodec? UnlessTooLarge(SKCodec? codec)
    {
        if (codec is null)
            return null;

        // A file of a few hundred bytes may claim any size, so the claim is judged before anything is allocated.
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (width is >= 1 and <= MaxDecodedSide && height is >= 1 and <= MaxDecodedSide)
            return codec;

        Log.Warning($"A picture of {width}x{height} is refused: none is drawn larger than {MaxDecodedSide} a side.");
        codec.Dispose();
        return null;
    }

    static Texture? DecodeSmaller(SKCodec codec, float scale)
    {
        var kept = new Texture(
            Math.Max(1, (int)MathF.Round(codec.Info.Width * scale)),
            Math.Max(1, (int)MathF.Round(codec.Info.Height * scale))
        );
        // A JPEG is read straight at a half, a quarter or an eighth of its size where that is still no smaller than
        // what is kept; the rest of the way is a smooth scaling.
        var read = codec.GetScaledDimensions(scale);
        if (read.Width < kept.Width || read.Height < kept.Height)
            read = codec.Info.Size;

        using var decoded = new SKBitmap(kept.Layout.WithSize(read));
        if (!IsRead(codec, codec.GetPixels(decoded.Info, decoded.GetPixels())))
            return null;

        using var scaled = decoded.Resize(kept.Layout, new SKSamplingOptions(SKCubicResampler.Mitchell));
        if (scaled is null || scaled.RowBytes != kept.RowBytes)
            return null;

        scaled.GetPixelSpan().CopyTo(kept.Pixels);
        kept.FlipRows(kept.Pixels);
        return kept;
    }

    /// <summary>Takes on the size and pixels of an image file. False, and nothing changes, when it is no picture.</summary>
    public bool Load(ReadOnlySpan<byte> file)
    {
        if (Decode(file) is not { } picture)
            return false;

        (Width, Height, Format) = (picture.Width, picture.Height, picture.Format);
        (pixels, rowVersions, paint, repaint, isReleased) = (picture.Pixels, null, null, null, false);
        MarkChanged();
        return true;
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, quality: 100);

    public byte[] EncodeJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public Color GetPixel(int x, int y)
    {
        if (Format == TextureFormat.Alpha)
            return new Color(1, 1, 1, Pixels[y * Width + x] / 255f);

        var pixel = Pixels.AsSpan(y * RowBytes + x * 4, 4);
        var divisor = Format == TextureFormat.Premultiplied ? Math.Max(1f, pixel[3]) : 255f;
        return new Color(pixel[0] / divisor, pixel[1] / divisor, pixel[2] / divisor, pixel[3] / 255f);
    }

    public void SetPixel(int x, int y, Color color)
    {
        if (Format == TextureFormat.Premultiplied)
            color *= new Color(color.A, color.A, color.A);
        var bytes = color.ToRgba32();
        if (Format == TextureFormat.Alpha)
            Pixels[y * Width + x] = (byte)(bytes >> 24);
        else
            MemoryMarshal.Write(Pixels.AsSpan(y * RowBytes + x * 4), bytes);
        MarkChanged(y, 1);
    }

    public void MarkChanged() => MarkChanged(0, Height);

    public void MarkChanged(int firstRow, int rowCount) =>
        (rowVersions ??= new int[Height]).AsSpan(firstRow, rowCount).Fill(++Version);

    /// <summary>The band of rows that holds every change made after the given version.</summary>
    public (int FirstRow, int RowCount) ChangedSince(int version)
    {
        var first = rowVersions.AsSpan().IndexOfAnyExceptInRange(0, version);
        return first < 0 ? (0, 0) : (first, rowVersions.AsSpan().LastIndexOfAnyExceptInRange(0, version) + 1 - first);
    }

    /// <summary>A deferred texture that has not been painted yet: it has nothing to show.</summary>
    public bool IsUnpainted => paint is not null;

    /// <summary>Paints a deferred texture now, unless that has been done.</summary>
    public void Prepare()
    {
        if (paint is not { } pending)
            return;

        (paint, isReleased) = (null, false);
        try
        {
            pending(this);
        }
        catch (Exception error)
        {
            Log.Exception(error, $"Painting {this}");
        }
        MarkChanged();
    }

    SKImageInfo Layout =>
        new(
            Width,
            Height,
            Format == TextureFormat.Alpha ? SKColorType.Gray8 : SKColorType.Rgba8888,
            Format == TextureFormat.Rgba ? SKAlphaType.Unpremul : SKAlphaType.Premul
        );

    byte[] Encode(SKEncodedImageFormat fileFormat, int quality)
    {
        var topFirst = (byte[])Pixels.Clone();
        FlipRows(topFirst);
        using var image = SKImage.FromPixelCopy(Layout, topFirst);
        using var file = image.Encode(fileFormat, quality);
        return file.ToArray();
    }

    void FlipRows(Span<byte> rows)
    {
        Span<byte> spare = new byte[RowBytes];
        for (var y = 0; y < Height / 2; y++)
        {
            var low = rows.Slice(y * RowBytes, RowBytes);
            var high = rows.Slice((Height - 1 - y) * RowBytes, RowBytes);
            low.CopyTo(spare);
            high.CopyTo(low);
            spare.CopyTo(high);
        }
    }
}
