/*
 * Decodes a whole Vorbis stream up front into the float samples of a SoundClip, and returns null
 * when IsPlayable rejects its rate or channels or when reading throws one of the three caught
 * exception types.
 */
using NVorbis;

namespace Velmara.Engine;

static class VorbisFile
{
    const int BlockSamples = 8192;

    public static SoundClip? Decode(string name, byte[] file)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(file));
            return SoundClip.IsPlayable(reader.SampleRate, reader.Channels)
                ? new SoundClip(name, ReadAll(reader), reader.SampleRate, reader.Channels)
                : null;
        }
        catch (Exception error) when (error is ArgumentException or InvalidDataException or IOException)
        {
            return null;
        }
    }

    static float[] ReadAll(VorbisReader reader)
    {
        var samples = new List<float>();
        var block = new float[BlockSamples];
        // A read may fill only part of the block, so just the first count samples are kept.
        while (reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
            samples.AddRange(block.AsSpan(0, count));
        return [.. samples];
    }
}
