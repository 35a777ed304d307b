/*
 * Covers how a Texture is read from a file, how its changes are tracked and how its pixels are
 * released and painted again. The decoding tests write pictures in memory or into the engine's
 * folder, cut or shrink them, and check the result together with the logged messages. The tracking
 * tests compare versions taken before and after a change. The painting tests count the runs of a
 * deferred painter through a field of the class.
 */
using SkiaSharp;

namespace Velmara.Engine.Tests;

public sealed class TextureTests
{
    [Fact]
    public void A_picture_survives_a_png_and_a_broken_file_gives_none()
    {
        var texture = new Texture(2, 3);
        texture.SetPixel(1, 0, Color.FromBytes(255, 10, 20, 128));
        var file = texture.EncodePng();

        Assert.Equal(texture.Pixels, Texture.Decode(file)!.Pixels);
        // Twenty bytes end inside the PNG header: 8 of signature, 4 of length, 4 of chunk type and
        // 4 of width, so even the height is missing.
        Assert.Null(Texture.Decode(file.AsSpan(0, 20)));
    }

    // A file cut after its header still says what picture it is, but cannot be drawn. Each format is checked its own
    // way: a JPEG row by row, a PNG by one column, a WebP at its smallest.
    [Theory]
    [InlineData("png", 1, true)]
    [InlineData("jpeg", 1, true)]
    [InlineData("webp", 1, true)]
    [InlineData("png", 0.5, false)]
    [InlineData("jpeg", 0.5, false)]
    [InlineData("webp", 0.5, false)]
    [InlineData("png", 0.99, false)]
    public void Only_a_file_that_reads_whole_is_taken_for_a_picture(string format, double kept, bool isPicture)
    {
        using var engine = new TestEngine();
        var picture = new Texture(300, 200);
        // The casts wrap at 256, which gives a busy pattern that compresses badly. The pixel data
        // then makes up most of the file, and a cut at half falls within it and not in the header.
        for (var y = 0; y < picture.Height; y++)
        for (var x = 0; x < picture.Width; x++)
            picture.SetPixel(x, y, Color.FromBytes((byte)(x * 7), (byte)(y * 13), (byte)(x * y), 255));
        var whole = format switch
        {
            "png" => picture.EncodePng(),
            "jpeg" => picture.EncodeJpeg(quality: 95),
            _ => EncodeWebp(picture),
        };
        var file = whole[..(int)(whole.Length * kept)];
        var path = Path.Combine(engine.Folder, $"picture.{format}");
        File.WriteAllBytes(path, file);

        Assert.Equal(isPicture, Texture.IsPicture(path));
        Assert.Equal(isPicture, Texture.Decode(file) != null);
        // The two messages come from the two calls above, one from IsPicture and one from Decode.
        // They can name the size because the header has survived the cut.
        Assert.Equal(
            isPicture ? 0 : 2,
            engine.Entries.Count(entry => entry.Message.Contains("300x200 cannot be read"))
        );
    }

    [Fact]
    public void A_file_that_is_not_there_or_empty_or_a_page_is_no_picture()
    {
        using var engine = new TestEngine();
        var (empty, page) = (Path.Combine(engine.Folder, "empty.png"), Path.Combine(engine.Folder, "page.png"));
        File.WriteAllBytes(empty, []);
        File.WriteAllText(page, "<html><body>Not found</body></html>");

        // The last path is never written. Empty content, a web page under a picture's name and a
        // missing file all have to give false and not an exception.
        Assert.All([empty, page, Path.Combine(engine.Folder, "gone.png")], path =>
            Assert.False(Texture.IsPicture(path))
        );
    }

    [Theory]
    [InlineData(32768, 32769)]
    [InlineData(20000, 20000)]
    [InlineData(Texture.MaxDecodedSide + 1, 1)]
    [InlineData(1, Texture.MaxDecodedSide + 1)]
    public void A_file_that_claims_a_size_beyond_any_drawn_is_refused_before_its_pixels_are_allocated(
        int width,
        int height
    )
    {
        // 32768 x 32769 x 4 bytes is 2^32 + 131072, which would wrap to a harmless looking 131072
        // in 32 bits. 20000 x 20000 x 4 is 1.6 billion and does fit, so it has to be refused for
        // its size alone. The last two cases exceed the limit on one side only.
        using var engine = new TestEngine();
        var file = ClaimingPng.Of(width, height);
        // Read after the file is built, so that its bytes don't count. The counter covers managed
        // memory of this thread, and the bound of 1 << 20 is one mebibyte.
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        Assert.Null(Texture.Decode(file));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1 << 20);
        Assert.Contains($"{width}x{height} is refused", Assert.Single(engine.Entries).Message);
    }

    [Fact]
    public void The_largest_picture_is_still_read_and_a_size_that_does_not_fit_never_wraps_round()
    {
        var largest = new Texture(Texture.MaxDecodedSide, 2);
        // The far corner is the last pixel stored, so a picture cut short or shifted would lose
        // it.
        largest.SetPixel(Texture.MaxDecodedSide - 1, 1, Color.White);

        Assert.Equal(largest.Pixels, Texture.Decode(largest.EncodePng())!.Pixels);
        Assert.Throws<OverflowException>(() => new Texture(32768, 32769).Pixels);
        // 2^30 pixels of 4 bytes make 2^32, which would wrap to exactly 0 and pass for an empty
        // picture.
        Assert.Throws<OverflowException>(() => new Texture(1 << 30, 1).Pixels);
    }

    // The top half red and the bottom half blue, so that a picture read upside down or squashed shows.
    [Theory]
    [InlineData("png", 800, 400, 200, 4096, 200, 100)]
    [InlineData("jpeg", 800, 400, 200, 4096, 200, 100)]
    [InlineData("jpeg", 800, 400, 4096, 50, 100, 50)]
    [InlineData("jpeg", 800, 400, 330, 4096, 330, 165)]
    [InlineData("png", 800, 400, 800, 400, 800, 400)]
    [InlineData("png", 80, 40, 200, 200, 80, 40)]
    public void A_picture_is_kept_no_larger_than_it_is_drawn_and_keeps_its_shape(
        string format,
        int width,
        int height,
        int drawnWidth,
        int drawnHeight,
        int keptWidth,
        int keptHeight
    )
    {
        var picture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            picture.SetPixel(x, y, y < height / 2 ? Color.FromBytes(0, 0, 255, 255) : Color.FromBytes(255, 0, 0, 255));
        var file = format == "png" ? picture.EncodePng() : picture.EncodeJpeg(quality: 95);

        // The scale is the smaller of the two ratios and never above 1. For 800x400 drawn at
        // 4096x50 it is 50 / 400 = 1/8, which gives 100x50; the 80x40 picture stays as it is,
        // although it is drawn larger.
        var kept = Texture.Decode(file, drawnWidth, drawnHeight)!;

        Assert.Equal((keptWidth, keptHeight), (kept.Width, kept.Height));
        Assert.Equal(kept.Pixels.Length, kept.RowBytes * kept.Height);
        // Row 0 is the bottom one, so the top is read near keptHeight. Both samples lie one row in
        // from the edge, and the loose colour limits leave room for JPEG loss.
        var (top, bottom) = (kept.GetPixel(keptWidth / 2, keptHeight - 2), kept.GetPixel(keptWidth / 2, 1));
        Assert.True(top.R > 0.9f && top.B < 0.1f, $"top {top}");
        Assert.True(bottom.B > 0.9f && bottom.R < 0.1f, $"bottom {bottom}");
    }

    [Fact]
    public void Only_rows_changed_after_a_version_are_reported()
    {
        var texture = new Texture(1, 100);
        texture.MarkChanged(0, 5);
        var uploaded = texture.Version;
        texture.MarkChanged(40, 2);
        texture.MarkChanged(20, 1);

        // The result is a first row and a count. Rows 40 to 41 and row 20 merge into one span from
        // 20 to 41, which is 22 rows with the untouched ones between. Rows 0 to 4 were marked
        // before the version was taken and stay out.
        Assert.Equal((20, 22), texture.ChangedSince(uploaded));
        Assert.Equal((0, 0), texture.ChangedSince(texture.Version));
    }

    /// <summary>
    /// Counts the runs of the painter made by Repainting. xUnit creates a new instance for each
    /// test case, so it starts at 0.
    /// </summary>
    int paintings;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_written_rectangle_lands_in_main_memory_or_waits_once_for_the_card(bool isOnCardOnly)
    {
        var texture = new Texture(4, 3, TextureFormat.Premultiplied);
        if (isOnCardOnly)
            texture.KeepOnCardOnly();
        var before = texture.Version;
        // Two rows of two pixels at 4 bytes each, numbered 1 to 16, so a byte in the wrong place
        // shows.
        byte[] rows = [.. Enumerable.Range(1, 2 * 2 * 4).Select(value => (byte)value)];

        texture.Write(1, 1, 2, 2, rows);

        Assert.NotEqual(before, texture.Version);
        var writes = texture.TakeWrites();
        // Taking the writes empties the queue, so the same rectangle is not handed out twice.
        Assert.Empty(texture.TakeWrites());
        if (isOnCardOnly)
        {
            var write = Assert.Single(writes);
            Assert.Equal((1, 1, 2, 2), (write.X, write.Y, write.Width, write.Height));
            Assert.Equal(rows, write.Rows);
            Assert.All(texture.Pixels, value => Assert.Equal(0, value));
        }
        else
        {
            Assert.Empty(writes);
            // A row of the texture is 4 x 4 = 16 bytes. The second row written lands in row 2 from
            // x = 1, hence the offset 2 * 16 + 4 and a length of 8.
            Assert.Equal(rows[8..16], texture.Pixels[(2 * 16 + 4)..(2 * 16 + 12)]);
            Assert.Equal((1, 2), texture.ChangedSince(before));
        }
    }

    [Fact]
    public void Released_pixels_come_back_the_same_from_a_painting_and_stay_from_anything_else()
    {
        var painted = Repainting();
        painted.Prepare();
        // A copy, because the pixels themselves are released before the comparison.
        var first = painted.Pixels.ToArray();
        var plain = new Texture(2, 2);
        plain.SetPixel(0, 0, Color.White);

        painted.ReleasePixels();
        plain.ReleasePixels();

        // Reading Pixels is what starts the second painting, so the count can only be checked
        // after this line.
        Assert.Equal(first, painted.Pixels);
        Assert.Equal(2, paintings);
        // A plain texture has no painter to bring its pixels back, so releasing them must leave
        // them in place.
        Assert.Equal(Color.White, plain.GetPixel(0, 0));
    }

    [Fact]
    public void A_texture_whose_shown_copy_is_gone_paints_again_when_prepared_and_not_before()
    {
        var texture = Repainting();
        Assert.True(texture.IsUnpainted);
        texture.Prepare();
        // The pixels are still in memory here, so the request needs no new painting and the count
        // stays at 1.
        texture.RepaintBeforeNextDraw();
        Assert.False(texture.IsUnpainted);
        texture.Prepare();
        Assert.Equal(1, paintings);

        // With the pixels released as well, nothing is left to show. The request marks the texture
        // unpainted, but the painter waits for Prepare, and the second Prepare finds the work
        // done.
        texture.ReleasePixels();
        texture.RepaintBeforeNextDraw();
        Assert.True(texture.IsUnpainted);
        texture.Prepare();
        texture.Prepare();
        Assert.Equal(2, paintings);
        Assert.False(texture.IsUnpainted);
    }

    Texture Repainting() =>
        Texture.Deferred(
            2,
            2,
            texture =>
            {
                paintings++;
                texture.SetPixel(1, 1, Color.White);
            },
            repaints: true
        );

    static byte[] EncodeWebp(Texture picture)
    {
        // The bytes are copied as they are, so the colour type and the unpremultiplied alpha must
        // match the texture's own four bytes a pixel.
        using var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        picture.Pixels.CopyTo(bitmap.GetPixelSpan());
        return bitmap.Encode(SKEncodedImageFormat.Webp, 90).ToArray();
    }
}
