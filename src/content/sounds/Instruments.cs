/*
 * Extends Synth with instruments, each made of a few tones and noises. Every method adds its
 * layers to the synth it is called on and returns that same synth, so calls can be chained or
 * their results ignored, as the loops here do. Note takes a MIDI pitch and underlies Bell, Marimba
 * and Brass; Thump, Knock and Clack take hertz.
 */
using static Velmara.Content.Synth;

namespace Velmara.Content;

/// <summary>The sounds that recipes and music are layered from. Pitches are MIDI notes.</summary>
static class Instruments
{
    extension(Synth synth)
    {
        // Passes the same frequency as start and end, so the pitch holds still, unlike the sliding
        // tones that call Tone directly.
        public Synth Note(
            double at,
            double seconds,
            Wave wave,
            double note,
            double gain,
            double decay = 4,
            double attack = 0.004,
            double cutoff = 6000
        ) => synth.Tone(at, seconds, wave, Hz(note), Hz(note), gain, decay, attack, cutoff);

        // The overtones, one octave and a little over two octaves up, are weaker and die sooner:
        // with the default 0.6 s they last 0.36 and 0.15 s. The extra 0.2 of a semitone keeps the
        // top one slightly out of tune, as in struck metal.
        public Synth Bell(double at, double note, double gain = 1, double seconds = 0.6) =>
            synth
                .Note(at, seconds, Wave.Sine, note, gain, decay: 5)
                .Note(at, seconds * 0.6, Wave.Sine, note + 12, gain * 0.3, decay: 5)
                .Note(at, seconds * 0.25, Wave.Sine, note + 24.2, gain * 0.14, decay: 5);

        // The high tap always lasts 0.07 s, however long the note, so only the body is lengthened
        // by seconds.
        public Synth Marimba(double at, double note, double gain = 1, double seconds = 0.45) =>
            synth.Note(at, seconds, Wave.Sine, note, gain, decay: 5.5).Note(at, 0.07, Wave.Sine, note + 24, gain * 0.3);

        // Two saws a tenth of a semitone apart beat against each other, about 2.5 times a second
        // at note 69 (440 Hz). Each has half the gain.
        public Synth Brass(double at, double seconds, double note, double gain = 1) =>
            synth
                .Note(at, seconds, Wave.Saw, note, gain * 0.5, decay: 1.6, attack: 0.025, cutoff: 2300)
                .Note(at, seconds, Wave.Saw, note + 0.1, gain * 0.5, decay: 1.6, attack: 0.03, cutoff: 1500);

        /// <summary>Bells one after another.</summary>
        public Synth Chime(double at, double step, params double[] notes)
        {
            foreach (var (index, note) in notes.Index())
                synth.Bell(at + index * step, note, gain: 0.6);
            return synth;
        }

        public Synth Chord(double at, double seconds, double gain, params double[] notes)
        {
            // The gain is per note and is not shared out, so a chord of more notes is louder.
            foreach (var note in notes)
                synth.Brass(at, seconds, note, gain);
            return synth;
        }

        // The pitch falls to 30 percent of its start, from 150 to 45 Hz by default.
        public Synth Thump(double at, double hz = 150, double seconds = 0.2, double gain = 1) =>
            synth.Tone(at, seconds, Wave.Sine, hz, hz * 0.3, gain, attack: 0.001);

        /// <summary>Wood on wood.</summary>
        public Synth Knock(double at, double hz, double gain = 1) =>
            synth
                .Tone(at, 0.07, Wave.Sine, hz, hz * 0.8, gain, attack: 0.001)
                .Noise(at, 0.035, Band.Middle, hz * 3, hz * 2, gain * 0.9);

        /// <summary>Metal on metal.</summary>
        public Synth Clack(double at, double hz = 2400, double gain = 1) =>
            synth
                .Noise(at, 0.05, Band.Middle, hz, hz * 0.8, gain * 1.5, sharpness: 4)
                .Tone(at, 0.04, Wave.Triangle, hz / 3, hz / 4, gain * 0.4);

        // With no decay and an attack of half its length, it swells up to the middle instead of
        // starting with a blow.
        public Synth Whoosh(double at, double seconds, double from, double to, double gain = 1) =>
            synth.Noise(at, seconds, Band.Middle, from, to, gain * 2, decay: 0, attack: seconds / 2, sharpness: 1.6);

        public Synth Boom(double at, double seconds = 1.3, double gain = 1) =>
            synth
                .Noise(at, 0.12, Band.Middle, 2500, 600, gain * 1.4)
                .Noise(at, seconds, Band.Low, 1500, 70, gain * 2.6, decay: 4)
                .Thump(at, 110, seconds * 0.55, gain);

        /// <summary>So many of a sound, scattered over a span and fading; it is given its time and its gain.</summary>
        public Synth Scatter(double at, double seconds, int count, Action<double, double> sound)
        {
            // Each sound falls at random within its own slot of seconds / count, so they come in
            // order and without large gaps. Gains run from 1 down towards 0.2: with a count of 8
            // the last gets 1 - 0.8 * 7 / 8 = 0.3. A count of zero adds nothing.
            for (var i = 0; i < count; i++)
                sound(at + seconds * (i + synth.Dice.Value) / count, 1 - 0.8 * i / count);
            return synth;
        }

        // Twenty bells a second, rounded down: 0.45 s gives 9, and less than 0.05 s gives none.
        // The notes to pick from belong to one pentatonic scale, so any that overlap agree.
        public Synth Sparkle(double at, double seconds, double gain = 0.3) =>
            synth.Scatter(at, seconds, (int)(seconds * 20), (time, fade) =>
                synth.Bell(time, synth.Dice.Pick(91, 93, 96, 98, 100, 103), gain * fade, seconds: 0.2)
            );
    }
}
