namespace Velmara.Engine;

/// <summary>Mono or interleaved stereo samples between -1 and 1. They may be made on first use.</summary>
public sealed class SoundClip : Asset
{
    readonly Lazy<float[]> samples;
    Task? warming;

    public SoundClip(string name, float[] samples, int sampleRate = Mixer.SampleRate, int channels = 1)
    {
        RequirePlayable(sampleRate, channels);
        (Name, SampleRate, Channels) = (name, sampleRate, channels);
        FrameCount = samples.Length / channels;
        this.samples = new Lazy<float[]>(samples);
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
        samples = new Lazy<float[]>(() => Synthesise(fill));
    }

    public int SampleRate { get; }
    public int Channels { get; }
    public int FrameCount { get; }

    /// <summary>In seconds, at a pitch of 1.</summary>
    public float Length => (float)FrameCount / SampleRate;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Makes the samples on the calling thread if nobody has yet.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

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

    float[] Synthesise(Action<float[]> fill)
    {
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
        return buffer;
    }
}
