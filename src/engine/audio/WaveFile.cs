/*
 * Decode checks the format chunk first, then wraps the data chunk's samples in a SoundClip. Each
 * FindChunk search starts again after the file header, so the two chunks may come in either order.
 * An unplayable rate or channel count, or another encoding, gives null.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Velmara.Engine;

/// <summary>Reads WAV files that hold 16-bit integer or 32-bit float samples.</summary>
static class WaveFile
{
    const int FileHeaderBytes = 12;
    const int ChunkHeaderBytes = 8;
    const int FormatChunkBytes = 16;
    const int IntegerSamples = 1;
    const int FloatSamples = 3;

    public static SoundClip? Decode(string name, ReadOnlySpan<byte> file)
    {
        var format = FindChunk(file, "fmt "u8);
        // A missing chunk comes back empty and stops here too; the last field read below ends at
        // byte 16.
        if (format.Length < FormatChunkBytes)
            return null;

        var encoding = BinaryPrimitives.ReadUInt16LittleEndian(format);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        if (!SoundClip.IsPlayable(sampleRate, channels))
            return null;

        var data = FindChunk(file, "data"u8);
        return (encoding, bits) switch
        {
            (IntegerSamples, 16) => new SoundClip(
                name,
                MemoryMarshal.Cast<byte, short>(data).ToArray(),
                sampleRate,
                channels
            ),
            (FloatSamples, 32) => new SoundClip(name, MemoryMarshal.Cast<byte, float>(data), sampleRate, channels),
            _ => null,
        };
    }

    static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        // A chunk may claim nearly 4 GB, which would overflow an int; as a long, the offset just
        // passes the end and stops the loop.
        long offset = FileHeaderBytes;
        while (offset + ChunkHeaderBytes <= file.Length)
        {
            var chunk = file[(int)offset..];
            long size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[id.Length..]);
            // A size beyond the end of the file is cut to the bytes that are there.
            if (chunk.StartsWith(id))
                return chunk.Slice(ChunkHeaderBytes, (int)Math.Min(size, chunk.Length - ChunkHeaderBytes));

            offset += ChunkHeaderBytes + size + size % 2; // Chunks are padded to an even length.
        }
        return [];
    }
}
