namespace Velmara.Engine;

/// <summary>One playback of a clip as the sound device hears it. Only touched under the mixer's lock.</summary>
sealed class Voice(SoundClip clip, int priority)
{
    // Gains glide over about 5 ms, so that muting, pausing and stopping never click.
    const float GlidePerFrame = 1f / 240;

    double cursor;
    Vector2 gain;
    bool hasStarted;

    public int Priority => priority;
    public VoiceControls Controls { get; set; }
    public bool IsReleased { get; set; }
    public bool IsFinished => HasRunOut || (IsReleased && gain == Vector2.Zero);

    bool HasRunOut => cursor >= clip.FrameCount;

    /// <summary>Adds the next stretch to interleaved stereo output. An inaudible voice still keeps time.</summary>
    public void MixInto(Span<float> output, bool isAudible)
    {
        // Never synthesise on the audio thread: a cold clip starts a moment late instead.
        if (!clip.IsReady)
        {
            clip.Warm();
            return;
        }

        var isHalting = IsReleased || Controls.IsPaused;
        var target = isAudible && !isHalting ? Controls.Gain : Vector2.Zero;
        if (!hasStarted)
            gain = target; // Gliding in would blunt the attack of a shot.
        hasStarted = true;

        var samples = clip.Samples;
        var step = (double)Controls.Pitch * clip.SampleRate / Mixer.SampleRate;
        for (var i = 0; i + 1 < output.Length && !HasRunOut; i += Mixer.Channels)
        {
            if (isHalting && gain == Vector2.Zero)
                return;

            gain = new Vector2(Glide(gain.X, target.X), Glide(gain.Y, target.Y));
            var frame = Interpolate(samples) * gain;
            output[i] += frame.X;
            output[i + 1] += frame.Y;

            cursor += step;
            if (Controls.IsLooping && HasRunOut)
                cursor %= clip.FrameCount;
        }
    }

    static float Glide(float from, float to) =>
        MathF.Abs(to - from) <= GlidePerFrame ? to : from + MathF.CopySign(GlidePerFrame, to - from);

    Vector2 Interpolate(ReadOnlySpan<short> samples)
    {
        var index = (int)cursor;
        var next = index + 1;
        if (next == clip.FrameCount)
            next = Controls.IsLooping ? 0 : index;
        return Vector2.Lerp(FrameAt(samples, index), FrameAt(samples, next), (float)(cursor - index));
    }

    Vector2 FrameAt(ReadOnlySpan<short> samples, int index) =>
        (clip.Channels == 1 ? new Vector2(samples[index]) : new Vector2(samples[2 * index], samples[2 * index + 1]))
        / SoundClip.FullScale;
}

/// <summary>What a source tells its voice. <c>Gain</c> is left and right.</summary>
readonly record struct VoiceControls(Vector2 Gain, float Pitch, bool IsLooping, bool IsPaused);
