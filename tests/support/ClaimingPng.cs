/*
 * Builds a PNG in memory whose claimed size is independent of the pixel data it carries. Of fills
 * the header from its arguments, then hands each part to Chunk, which frames it with a length and
 * a checksum from Crc32. The calls to Chunk follow the order PNG requires: IHDR first, IEND last.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Velmara.TestSupport;

/// <summary>A PNG file of a few hundred bytes whose header claims any size: its one data chunk holds a single row.</summary>
public static class ClaimingPng
{
    public static byte[] Of(int width, int height)
    {
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Eight bits a channel, red, green, blue and alpha, no interlacing.
        (header[8], header[9]) = (8, 6);

        using var file = new MemoryStream();
        file.Write([0x89, .. "PNG\r\n\u001a\n"u8]);
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", Compressed(new byte[256]));
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    static byte[] Compressed(byte[] rows)
    {
        using var packed = new MemoryStream();
        // The inner using closes the zlib stream before the bytes are taken, because closing
        // writes the final block and checksum.
        using (var zlib = new ZLibStream(packed, CompressionLevel.SmallestSize))
            zlib.Write(rows);
        return packed.ToArray();
    }

    static void Chunk(Stream file, string type, byte[] content)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, content.Length);
        file.Write(number);
        // The checksum covers type and content but not the length: the empty IEND has length 0 and
        // a checksum over four bytes.
        byte[] checkedPart = [.. Encoding.ASCII.GetBytes(type), .. content];
        file.Write(checkedPart);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc32(checkedPart));
        file.Write(number);
    }

    static uint Crc32(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
        }
        return ~crc;
    }
}
