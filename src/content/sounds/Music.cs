/*
 * Writes the two music loops as tables of chords and melody and turns them into recipes. When a
 * clip is filled, Play walks the table, wraps each row in a Bar that converts steps to seconds and
 * names to MIDI notes, and hands it to the arrangement, Sneaking or Strolling. An echo over the
 * whole comes last. Voices that outlast the final bar wrap round to the first, because the recipe
 * is a loop.
 */
namespace Velmara.Content;

/// <summary>The two loops: sixteen bars each, in two halves, with bass, chords, melody and drums.</summary>
static class Music
{
    /// <summary>
    /// Sets the length of the clip, not how many rows are played, so both tables must have this
    /// many. Further rows would wrap round on top of the opening, and missing ones would leave
    /// silence.
    /// </summary>
    const int Bars = 16;
    /// <summary>
    /// Every melody row needs this many entries, with single spaces between them. A ninth entry
    /// would sound on the first step of the next bar, and a double space gives an empty entry, on
    /// which Melody fails.
    /// </summary>
    const int StepsPerBar = 8;

    // A bar is a chord and eight eighths of melody: a note, "-" to hold it, or "." for a rest.
    static readonly (string Chord, string Melody)[] Stakeout =
    [
        ("Am", "A4 . C5 . E5 . D5 C5"),
        ("Am", "A4 . . E4 A4 - . ."),
        ("F", "A4 . C5 . F5 . E5 D5"),
        ("E", "E5 - . B4 G#4 - . ."),
        ("Am", "A4 . C5 . E5 . G5 E5"),
        ("Am", "A5 - . E5 C5 - . ."),
        ("Dm", "D5 . F5 D5 A4 . C5 D5"),
        ("E", "B4 . G#4 . E4 - . ."),
        ("F", "C5 - - A4 C5 . F5 ."),
        ("G", "D5 - - B4 D5 . G5 ."),
        ("C", "E5 . G5 E5 C5 . D5 E5"),
        ("Am", "C5 - A4 - . . E4 ."),
        ("Dm", "F4 . A4 . D5 . F5 ."),
        ("Am", "E5 - . C5 A4 . C5 ."),
        ("E", "B4 . E5 . D5 . B4 G#4"),
        ("E", "E4 - . . E4 . G#4 ."),
    ];

    /// <summary>
    /// A hold can't cross a bar line, since lengths are counted within one row: a "-" at the start
    /// of a row is passed over like a rest.
    /// </summary>
    static readonly (string Chord, string Melody)[] Homely =
    [
        ("C", "E5 - G5 - E5 D5 C5 -"),
        ("Am", "C5 - E5 - A4 - - ."),
        ("F", "A4 C5 F5 - E5 - C5 -"),
        ("G", "D5 - - - . . G4 ."),
        ("C", "E5 - G5 - A5 G5 E5 -"),
        ("Am", "C5 - E5 - A5 - - ."),
        ("Dm", "F5 - D5 - A4 - C5 D5"),
        ("G", "B4 - - - G4 - . ."),
        ("F", "A5 - - G5 F5 - C5 -"),
        ("G", "G5 - - F5 D5 - B4 -"),
        ("Em", "E5 - G5 - B5 - G5 -"),
        ("Am", "A5 - - - E5 - . ."),
        ("Dm", "F5 - E5 - D5 - A4 -"),
        ("G", "B4 - D5 - G5 - F5 -"),
        ("C", "E5 - C5 - G4 - C5 -"),
        ("G", "D5 - - - . . G4 ."),
    ];

    public static IEnumerable<Recipe> Loops =>
        [
            Loop(SoundKeys.GameplayMusic, beatsPerMinute: 112, peak: 0.2, Stakeout, Sneaking),
            Loop(SoundKeys.ShelterMusic, beatsPerMinute: 96, peak: 0.22, Homely, Strolling),
        ];

    /// <summary>
    /// The score and its arrangement are separate arguments, so either can change alone.
    /// </summary>
    static Recipe Loop(
        string key,
        double beatsPerMinute,
        double peak,
        (string Chord, string Melody)[] score,
        Action<Synth, Bar> arrange
    )
    {
        // A beat lasts 60 / beatsPerMinute seconds and an eighth is half of that: 0.3125 s at 96.
        var step = 30 / beatsPerMinute;
        // The length is a whole number of steps, so the loop comes round on the beat: 128 * 0.3125
        // = 40 s at 96 beats per minute.
        return new Recipe(key, Bars * StepsPerBar * step, peak, Play) { IsLoop = true, IsMusic = true };

        void Play(Synth synth)
        {
            foreach (var (number, (chord, melody)) in score.Index())
                arrange(synth, new Bar(number, step, chord, melody));
            // Must follow the bars, since Echo copies what the buffer holds when it is called.
            // With a share of 0.16 the repeats have gains of 0.16 and 0.0256; the next would be
            // below the 0.02 at which Echo stops.
            synth.Echo(step * 1.5, 0.16);
        }
    }

    // A walking bass, off-beat stabs and a marimba; the drums fill at the end of each half.
    static void Sneaking(Synth synth, Bar bar)
    {
        // Pairs of a step and semitones above the root. Over Am, whose root is 45, the bass plays
        // 45, 52, 57, 45, 52 and 48.
        foreach (var (step, interval) in new[] { (0, 0), (2, 7), (3, 12), (4, 0), (6, 7), (7, bar.Third) })
            synth.Note(bar.At(step), bar.Step * 0.95, Wave.Saw, bar.Root + interval, 0.6, decay: 2.2, cutoff: 420);
        foreach (var note in bar.Triad)
            synth
                .Note(bar.At(1), 0.14, Wave.Square, note, 0.07, cutoff: 1700)
                .Note(bar.At(5), 0.2, Wave.Square, note, 0.07, cutoff: 1700);
        foreach (var (step, length, note) in bar.Melody)
            synth.Marimba(bar.At(step), note, 0.45, seconds: 0.3 + length * bar.Step);

        synth.Thump(bar.At(0), 130, 0.16, 0.7).Thump(bar.At(4), 130, 0.16, 0.6);
        // Bars count from 0, so the fill falls in bars 7 and 15. Half steps such as 6.5 are
        // sixteenths, which is why At takes a double.
        foreach (var step in bar.Number % 8 == 7 ? new[] { 2, 6, 6.5, 7, 7.5 } : [2, 6])
            synth.Noise(bar.At(step), 0.12, Band.Middle, 2200, 1500, 0.55).Knock(bar.At(step), 220, 0.14);
        for (var step = 0; step < StepsPerBar; step++)
            synth.Noise(bar.At(step), 0.045, Band.High, 7000, 7000, step % 2 == 0 ? 0.06 : 0.12);
    }

    // A soft bass, a held chord with a rippling one over it, a music box and a shaker.
    static void Strolling(Synth synth, Bar bar)
    {
        // Notes last 1.8 steps, so the one on step 3 still rings under the root on step 4.
        foreach (var (step, interval) in new[] { (0, 0), (3, 7), (4, 0), (6, 7) })
            synth.Note(
                bar.At(step),
                bar.Step * 1.8,
                Wave.Triangle,
                bar.Root + interval,
                0.5,
                decay: 2.5,
                attack: 0.012,
                cutoff: 600
            );
        // The held chord lasts 8.6 steps in a bar of 8, so it overlaps the next one while that is
        // still swelling through its 0.3 s attack. The ripple climbs on steps 1 to 3 and 5 to 7,
        // because Triad comes sorted.
        foreach (var (index, note) in bar.Triad.Index())
            synth
                .Note(bar.At(0), bar.Step * 8.6, Wave.Triangle, note, 0.07, decay: 0, attack: 0.3, cutoff: 1100)
                .Marimba(bar.At(1 + index), note, 0.14)
                .Marimba(bar.At(5 + index), note, 0.12);
        foreach (var (step, length, note) in bar.Melody)
            synth.Bell(bar.At(step), note, 0.34, seconds: 0.7 + length * bar.Step);

        synth
            .Thump(bar.At(0), 110, 0.15, 0.35)
            .Knock(bar.At(2), 520, 0.1)
            .Thump(bar.At(4), 110, 0.15, 0.3)
            .Knock(bar.At(6), 520, 0.1);
        // The longer attack softens the noise into a shaker, and the odd steps are louder to
        // stress the off-beat.
        for (var step = 0; step < StepsPerBar; step++)
            synth.Noise(bar.At(step), 0.09, Band.High, 6000, 6000, step % 2 == 0 ? 0.03 : 0.055, attack: 0.02);
    }

    /// <param name="Step">The length of an eighth, in seconds.</param>
    sealed record Bar(int Number, double Step, string Chord, string Notes)
    {
        /// <summary>In the bass's octave.</summary>
        public int Root => Pitch(Chord.TrimEnd('m') + "2");

        /// <summary>
        /// A trailing "m" is the one chord quality understood, and Triad adds a fixed fifth of 7.
        /// </summary>
        public int Third => Chord.EndsWith('m') ? 3 : 4;

        /// <summary>Folded into the octave from G below middle C, so that the chords move by small steps.</summary>
        public IEnumerable<int> Triad =>
            new[] { 0, Third, 7 }.Select(interval => 55 + (Root + interval + 5) % 12).Order();

        /// <summary>
        /// "E5 - . B4 G#4 - . ." gives (0, 2, 76), (3, 1, 71) and (4, 2, 68).
        /// </summary>
        public IEnumerable<(int Step, int Length, int Note)> Melody
        {
            get
            {
                var steps = Notes.Split(' ');
                // Index comes before Where so that notes keep their place in the bar once rests
                // and holds are dropped.
                return steps
                    .Index()
                    .Where(step => char.IsLetter(step.Item[0]))
                    .Select(step =>
                        (
                            step.Index,
                            1 + steps.Skip(step.Index + 1).TakeWhile(next => next == "-").Count(),
                            Pitch(step.Item)
                        )
                    );
            }
        }

        public double At(double step) => (Number * StepsPerBar + step) * Step;

        /// <summary>
        /// A letter's place in the string is its semitone above C, with blanks where the sharps
        /// lie: G#4 is 7 + 1 + 12 * 5 = 68. The name must end in a single octave digit, and flats
        /// aren't read.
        /// </summary>
        static int Pitch(string name) =>
            "C D EF G A B".IndexOf(name[0]) + (name.Contains('#') ? 1 : 0) + 12 * (name[^1] - '0' + 1);
    }
}
