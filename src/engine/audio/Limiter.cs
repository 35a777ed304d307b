namespace Velmara.Engine;

/// <summary>Ducks a loud mix instead of clipping it, and leaves a quiet one untouched.</summary>
sealed class Limiter
{
    const float Threshold = 0.8f;
    const float Headroom = 1 - Threshold;
    const float AttackPerFrame = 1 / (0.001f * Mixer.SampleRate);
    const float ReleasePerFrame = 1 / (0.15f * Mixer.SampleRate);

    float loudness = Threshold;

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += Mixer.Channels)
        {
            var peak = MathF.Max(Threshold, MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1])));
            loudness += (peak - loudness) * (peak > loudness ? AttackPerFrame : ReleasePerFrame);

            var gain = Threshold / loudness;
            stereo[i] = RoundOff(stereo[i] * gain);
            stereo[i + 1] = RoundOff(stereo[i + 1] * gain);
        }
    }

    // Catches the first millisecond of a peak, before the gain has come down.
    static float RoundOff(float sample)
    {
        var excess = MathF.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Headroom * excess / (excess + Headroom), sample);
    }
}
