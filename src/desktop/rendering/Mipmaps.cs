using System.Buffers;

namespace Velmara.Desktop;

/// <summary>
/// The smaller levels of a picture, each the average of two by two texels of the one above. Software GL builds them by
/// drawing, which took from 4 to 70 ms for an item's picture in the frame that first showed it; averaging here takes
/// one or two.
/// </summary>
static class Mipmaps
{
    /// <summary>Hands each level below the first, down to one texel, to <paramref name="upload"/> with its number and size.</summary>
    /// <param name="pixels">The first level, row after row, with premultiplied channels.</param>
    public static void Each(
        ReadOnlySpan<byte> pixels,
        int width,
        int height,
        int channels,
        Action<int, int, int, ReadOnlySpan<byte>> upload
    )
    {
        // Every level below the first fits where the second does, so two buffers take turns.
        var largest = Math.Max(1, width / 2) * Math.Max(1, height / 2) * channels;
        var (smaller, spare) = (ArrayPool<byte>.Shared.Rent(largest), ArrayPool<byte>.Shared.Rent(largest));
        try
        {
            var level = 0;
            var above = pixels;
            while (width > 1 || height > 1)
            {
                var (smallWidth, smallHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
                var small = smaller.AsSpan(0, smallWidth * smallHeight * channels);
                Halve(above, width, height, small, smallWidth, smallHeight, channels);
                upload(++level, smallWidth, smallHeight, small);

                above = small;
                (smaller, spare) = (spare, smaller);
                (width, height) = (smallWidth, smallHeight);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(smaller);
            ArrayPool<byte>.Shared.Return(spare);
        }
    }

    // An odd last row or column is averaged with itself, as if the edge went on.
    static void Halve(
        ReadOnlySpan<byte> source,
        int width,
        int height,
        Span<byte> target,
        int smallWidth,
        int smallHeight,
        int channels
    )
    {
        var rowBytes = width * channels;
        for (var y = 0; y < smallHeight; y++)
        {
            var low = source.Slice(Math.Min(2 * y, height - 1) * rowBytes, rowBytes);
            var high = source.Slice(Math.Min(2 * y + 1, height - 1) * rowBytes, rowBytes);
            var row = target.Slice(y * smallWidth * channels, smallWidth * channels);
            for (var x = 0; x < smallWidth; x++)
            {
                var left = Math.Min(2 * x, width - 1) * channels;
                var right = Math.Min(2 * x + 1, width - 1) * channels;
                for (var channel = 0; channel < channels; channel++)
                    row[x * channels + channel] = (byte)(
                        (low[left + channel] + low[right + channel] + high[left + channel] + high[right + channel] + 2)
                        >> 2
                    );
            }
        }
    }
}
