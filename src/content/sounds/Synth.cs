namespace Velmara.Content;

enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}

enum Band
{
    Low,
    Middle,
    High,
}

/// <summary>The first two resonances of the mouth, in Hz.</summary>
readonly record struct Vowel(double First, double Second)
{
    public static Vowel Ah => new(780, 1250);
    public static Vowel Eh => new(560, 1850);
    public static Vowel Ee => new(310, 2300);
    public static Vowel Oh => new(500, 880);
    public static Vowel Oo => new(330, 750);
    public static Vowel Uh => new(620, 1150);
}

/// <summary>
/// Adds voices to a buffer. Times are seconds; a pair of frequencies is a glide. What runs past the end of a loop comes
/// in again at its start, so a loop has no seam.
/// </summary>
sealed class Synth(float[] samples, int seed, bool isLoop)
{
    const double Rate = Mixer.SampleRate;
    const double ReleaseSeconds = 0.012;

    readonly Dice dice = new(seed);

    public Dice Dice => dice;

    /// <summary>The frequency of a MIDI note; 60 is middle C.</summary>
    public static double Hz(double note) => 440 * Math.Pow(2, (note - 69) / 12);

    /// <param name="decay">How fast it dies away: 0 holds, and 5 is all but gone by the end.</param>
    /// <param name="cutoff">Dulls the overtones above so many Hz.</param>
    /// <param name="vibrato">As a share of the pitch.</param>
    public Synth Tone(
        double at,
        double seconds,
        Wave wave,
        double from,
        double to,
        double gain,
        double decay = 4,
        double attack = 0.003,
        double cutoff = 6000,
        double vibrato = 0,
        double vibratoHz = 6
    )
    {
        var (phase, filter) = (0.0, new Filter());
        var (hz, glide) = (from, GlidePerSample(from, to, seconds));
        return Add(at, seconds, gain, attack, decay, time =>
        {
            hz *= glide;
            phase = (phase + hz * (vibrato == 0 ? 1 : 1 + vibrato * Math.Sin(Math.Tau * vibratoHz * time)) / Rate) % 1;
            return wave == Wave.Sine
                ? Math.Sin(Math.Tau * phase)
                : filter.Step(Shape(wave, phase, hz / Rate), cutoff, sharpness: 0.8, Band.Low);
        });
    }

    public Synth Noise(
        double at,
        double seconds,
        Band band,
        double from,
        double to,
        double gain,
        double decay = 5,
        double attack = 0.002,
        double sharpness = 0.9
    )
    {
        var filter = new Filter();
        var (hz, glide) = (from, GlidePerSample(from, to, seconds));
        return Add(at, seconds, gain, attack, decay, _ =>
            filter.Step(dice.Value * 2 - 1, hz *= glide, sharpness, band)
        );
    }

    /// <summary>A cartoon syllable: a buzz through a mouth that moves from one vowel to another.</summary>
    /// <param name="growl">Roughens it, from 0 to 1.</param>
    public Synth Voice(
        double at,
        double seconds,
        double from,
        double to,
        Vowel start,
        Vowel end,
        double gain = 1,
        double growl = 0,
        double vibrato = 0.015
    )
    {
        var (phase, first, second) = (0.0, new Filter(), new Filter());
        return Add(at, seconds, gain, attack: 0.025, decay: 0, time =>
        {
            var progress = time / seconds;
            var arch = 1 + 0.1 * Math.Sin(Math.PI * Math.Min(1, progress * 1.6));
            var hz = double.Lerp(from, to, progress) * arch * (1 + vibrato * Math.Sin(Math.Tau * 7 * time));
            phase = (phase + hz / Rate) % 1;
            var buzz =
                Shape(Wave.Saw, phase, hz / Rate) * (1 - growl * (0.5 + 0.5 * Math.Sin(Math.Tau * 34 * time)))
                + (dice.Value - 0.5) * (0.1 + growl * 0.5);
            var mouth =
                first.Step(buzz, double.Lerp(start.First, end.First, progress), 5, Band.Middle)
                + 0.6 * second.Step(buzz, double.Lerp(start.Second, end.Second, progress), 7, Band.Middle);
            return mouth * (1 - Math.Pow(progress, 3));
        });
    }

    /// <summary>Repeats all that was added so far, fainter each time.</summary>
    public Synth Echo(double delay, double share)
    {
        var (dry, offset) = ((float[])samples.Clone(), (int)(delay * Rate));
        for (var (repeat, gain) = (1, share); gain > 0.02; repeat++, gain *= share)
        {
            for (var i = 0; i < dry.Length; i++)
                Mix(i + repeat * offset, dry[i] * gain);
        }
        return this;
    }

    /// <summary>Scales the whole to a peak, and lets a sound that ends do so without a click.</summary>
    public void Finish(double peak)
    {
        var scale = peak / Math.Max(samples.Max(MathF.Abs), 1e-6f);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= (float)(
                scale * (isLoop ? 1 : Math.Min(1, (samples.Length - 1 - i) / (ReleaseSeconds * Rate)))
            );
    }

    static double GlidePerSample(double from, double to, double seconds) => Math.Pow(to / from, 1 / (seconds * Rate));

    static double Shape(Wave wave, double phase, double step) =>
        wave switch
        {
            Wave.Triangle => 4 * Math.Abs(phase - 0.5) - 1,
            Wave.Square => Saw(phase, step) - Saw((phase + 0.5) % 1, step),
            _ => Saw(phase, step),
        };

    // The jump is rounded off over one sample on each side, which keeps high notes from aliasing.
    static double Saw(double phase, double step)
    {
        var (after, before) = (phase / step, (phase - 1) / step);
        var rounding =
            after < 1 ? 2 * after - after * after - 1
            : before > -1 ? before * before + 2 * before + 1
            : 0;
        return 2 * phase - 1 - rounding;
    }

    Synth Add(double at, double seconds, double gain, double attack, double decay, Func<double, double> voice)
    {
        var (start, count) = ((int)(at * Rate), (int)(seconds * Rate));
        var fall = Math.Exp(-decay / count);
        for (var i = 0; i < count; i++, gain *= fall)
        {
            var time = i / Rate;
            Mix(
                start + i,
                voice(time)
                    * gain
                    * Math.Min(1, time / attack)
                    * Math.Min(1, (seconds - time) / Math.Max(ReleaseSeconds, decay == 0 ? attack : 0))
            );
        }
        return this;
    }

    void Mix(int index, double value)
    {
        if (isLoop || index < samples.Length)
            samples[index % samples.Length] += (float)value;
    }

    /// <summary>A state-variable filter, stable at any frequency.</summary>
    sealed class Filter
    {
        double band;
        double low;
        double tunedTo;
        double pitch;

        public double Step(double input, double hz, double sharpness, Band output)
        {
            if (hz != tunedTo)
                (tunedTo, pitch) = (hz, Math.Tan(Math.PI * Math.Min(hz / Rate, 0.45)));

            var high = (input - (1 / sharpness + pitch) * band - low) / (1 + pitch * (1 / sharpness + pitch));
            var middle = pitch * high + band;
            var bottom = pitch * middle + low;
            (band, low) = (pitch * high + middle, pitch * middle + bottom);
            return output == Band.Low ? bottom
                : output == Band.High ? high
                : middle / sharpness;
        }
    }
}
