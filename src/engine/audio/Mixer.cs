namespace Velmara.Engine;

/// <summary>Adds up all playing sounds. A run without a sound device never calls it and pays nothing for it.</summary>
public static class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    const int AudibleVoices = 32;

    static readonly Lock Gate = new();

    // Most important first.
    static readonly List<Voice> Voices = [];
    static Limiter limiter = new();

    static Mixer() => Runtime.Stopped += Reset;

    /// <summary>Fills the buffer with the next interleaved stereo samples. Safe on the audio thread.</summary>
    public static void Render(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            for (var i = 0; i < Voices.Count; i++)
                Voices[i].MixInto(output, isAudible: i < AudibleVoices);

            Voices.RemoveAll(voice => voice.IsFinished);
            limiter.Process(output);
        }
    }

    internal static Voice Start(SoundClip clip, int priority, VoiceControls controls)
    {
        var voice = new Voice(clip, priority) { Controls = controls };
        lock (Gate)
            Voices.Insert(Voices.FindLastIndex(other => other.Priority <= priority) + 1, voice);
        return voice;
    }

    internal static void Steer(Voice voice, VoiceControls controls)
    {
        lock (Gate)
            voice.Controls = controls;
    }

    /// <summary>Lets the voice fade out; one that nobody has heard goes at once.</summary>
    internal static void Release(Voice voice)
    {
        lock (Gate)
        {
            voice.IsReleased = true;
            if (voice.IsFinished)
                Voices.Remove(voice);
        }
    }

    static void Reset()
    {
        lock (Gate)
        {
            Voices.Clear();
            limiter = new Limiter();
        }
    }
}
