namespace Velmara.Engine;

/// <summary>Mono or interleaved stereo samples between -1 and 1. They may be made on first use.</summary>
/// <remarks>
/// They are kept as 16-bit integers: half the memory of floats, and the rounding lies some 90 dB under the loudest
/// sound, far below hearing.
/// </remarks>
public sealed class SoundClip : Asset
{
    /// <summary>What a sample of 1 is stored as.</summary>
    public const float FullScale = -(float)short.MinValue;

    readonly Lazy<short[]> samples;
    Task? warming;

    /// <param name="samples">Between -1 and 1; louder ones are clipped.</param>
    public SoundClip(string name, ReadOnlySpan<float> samples, int sampleRate = Mixer.SampleRate, int channels = 1)
        : this(name, Quantised(samples), sampleRate, channels) { }

    /// <param name="samples">Where <see cref="FullScale"/> is 1.</param>
    public SoundClip(string name, short[] samples, int sampleRate = Mixer.SampleRate, int channels = 1)
    {
        RequirePlayable(sampleRate, channels);
        (Name, SampleRate, Channels) = (name, sampleRate, channels);
        FrameCount = samples.Length / channels;
        this.samples = new Lazy<short[]>(samples);
    }

    /// <summary>A clip whose length is known now, and whose samples cost nothing until somebody listens.</summary>
    /// <param name="fill">Writes into a silent buffer. It runs at most once, usually on a worker thread.</param>
    public SoundClip(
        string name,
        float seconds,
        Action<float[]> fill,
        int sampleRate = Mixer.SampleRate,
        int channels = 1
    )
    {
        RequirePlayable(sampleRate, channels);
        (Name, SampleRate, Channels) = (name, sampleRate, channels);
        FrameCount = (int)Math.Round((double)seconds * sampleRate);
        samples = new Lazy<short[]>(() => Synthesise(fill));
    }

    public int SampleRate { get; }
    public int Channels { get; }
    public int FrameCount { get; }

    /// <summary>In seconds, at a pitch of 1.</summary>
    public float Length => (float)FrameCount / SampleRate;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Makes the samples on the calling thread if nobody has yet. <see cref="FullScale"/> is 1.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    /// <summary>Decodes an Ogg Vorbis or WAV file; null when the bytes are neither.</summary>
    public static SoundClip? Decode(string name, byte[] file) =>
        file.StartsWith("RIFF"u8) ? WaveFile.Decode(name, file) : VorbisFile.Decode(name, file);

    /// <summary>Makes the samples on a worker thread, so that the first play starts on time.</summary>
    public Task Warm() => warming ??= Task.Run(() => samples.Value);

    internal static bool IsPlayable(int sampleRate, int channels) => sampleRate > 0 && channels is 1 or 2;

    static void RequirePlayable(int sampleRate, int channels)
    {
        if (!IsPlayable(sampleRate, channels))
            throw new ArgumentException($"Cannot play {channels} channels at {sampleRate} Hz.");
    }

    static short[] Quantised(ReadOnlySpan<float> samples)
    {
        var result = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            result[i] = (short)Math.Clamp(MathF.Round(samples[i] * FullScale), short.MinValue, short.MaxValue);
        return result;
    }

    short[] Synthesise(Action<float[]> fill)
    {
        // The floats are only for the making: the clip keeps half as many bytes.
        var buffer = new float[FrameCount * Channels];
        try
        {
            fill(buffer);
        }
        catch (Exception error)
        {
            // Nobody awaits the worker, so a broken recipe would otherwise be silent in both senses.
            Log.Error($"The sound {Name} could not be made: {error}");
            Array.Clear(buffer);
        }
        return Quantised(buffer);
    }
}
