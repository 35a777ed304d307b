/*
 * Holds the recipes for interface, reward and shelter sounds, each a key with a length, a peak and
 * a delegate that plays into a Synth. SoundsContent joins the three lists with the other recipes,
 * and a delegate runs later, when the recipe's clip fills its samples. All lists end up in one
 * dictionary by key, so a key used twice makes ToDictionary throw. Pops and Lid are shared phrases
 * that add to the synth they are given.
 */
using static SoundKeys;
using static Velmara.Content.Recipe;

namespace Velmara.Content;

/// <summary>Clicks, rewards and fanfares, all in C so that they agree with the music and each other.</summary>
static class InterfaceSounds
{
    /// <summary>
    /// Serves both as the key of the first recipe below and as the default button sound in
    /// UiSoundSettings, so one change keeps the two in step.
    /// </summary>
    public const string Click = "click_ui_default";

    /// <summary>
    /// Gains matter only relative to each other within a recipe, because Finish scales the result
    /// to the peak. Voices must fit the stated length, as a sound that doesn't loop loses what runs
    /// past its end: the last tone of GameLose stops at 0.9 + 0.75 = 1.65 s of 1.7. In the star
    /// variants i counts from 0 while the keys count from 1, so the array needs one note per key.
    /// </summary>
    public static IEnumerable<Recipe> Screens =>
        [
            new(Click, 0.12, 0.5, s => s.Tone(0, 0.09, Wave.Sine, 520, 900, 1).Knock(0, 800, 0.3)),
            new(ClickUiClose, 0.14, 0.4, s => s.Tone(0, 0.11, Wave.Sine, 760, 380, 1).Knock(0, 600, 0.3)),
            new(PopupsPerfects, 1, 0.4, s =>
                s.Whoosh(0, 0.15, 800, 3000, 0.3).Chime(0.05, 0.07, 72, 76, 79, 84).Sparkle(0.3, 0.35, 0.15)
            ),
            new(PopupFinalResult, 1.3, 0.42, s =>
                s.Chord(0, 0.13, 0.4, 60, 64, 67)
                    .Chord(0.15, 0.13, 0.4, 62, 65, 69)
                    .Chord(0.3, 0.8, 0.45, 64, 67, 72)
                    .Thump(0.3, 130, 0.3, 0.5)
                    .Sparkle(0.3, 0.6, 0.2)
            ),
            new(GameAnnouncer, 1.2, 0.5, s =>
                s.Chord(0, 0.16, 0.5, 45, 52, 57)
                    .Thump(0)
                    .Chord(0.22, 0.16, 0.5, 45, 52, 57)
                    .Thump(0.22)
                    .Chord(0.44, 0.7, 0.6, 46, 53, 58)
                    .Boom(0.44, 0.7, 0.35)
            ),
            new(GameLose, 1.7, 0.36, s =>
                s.Brass(0, 0.27, 58)
                    .Brass(0.3, 0.27, 57)
                    .Brass(0.6, 0.27, 56)
                    .Tone(0.9, 0.75, Wave.Saw, 196, 180, 0.9, decay: 2, attack: 0.03, cutoff: 1400, vibrato: 0.03)
            ),
            new(ProgressbarCounter, 1, 0.2, s =>
                Enumerable.Range(0, 14).ToList().ForEach(tick => s.Marimba(tick * 0.06, 72 + tick, seconds: 0.08))
            ),
            .. Variants(StarMiniPrefix, 1, 3, 0.7, 0.36, (s, i) =>
                s.Knock(0, 300, 0.5).Bell(0, new[] { 79, 84, 88 }[i]).Sparkle(0.04, 0.1 + 0.1 * i, 0.15)
            ),
        ];

    /// <summary>
    /// A Limit above 0 enters the manager's limiter, and recipes without one stay out of it. The
    /// random bell notes of ChestSmallOpen come from dice seeded by the key, so they are the same
    /// whenever the clip is made.
    /// </summary>
    public static IEnumerable<Recipe> Rewards =>
        [
            new(KeyGet, 0.8, 0.36, s => s.Chime(0, 0.08, 83, 88).Sparkle(0.1, 0.3, 0.15)),
            new(KeyFlightCollect, 1, 0.24, s =>
                s.Whoosh(0, 0.6, 900, 4200, 0.25).Chime(0, 0.06, 79, 81, 84, 86, 88, 91, 93, 96)
            )
            {
                Limit = 2,
            },
            new(KeyUiCollect, 0.6, 0.36, s => s.Clack(0, 3400, 0.4).Chime(0, 0.06, 91, 96)),
            new(UnlockNewItem, 1.8, 0.48, s =>
                s.Chime(0, 0.055, 67, 72, 76, 79, 84, 88)
                    .Chord(0.33, 1.1, 0.4, 60, 67, 72, 76)
                    .Thump(0.33, 120, 0.35, 0.6)
                    .Sparkle(0.35, 1, 0.25)
            ),
            new(ShopRespawnObjects, 0.6, 0.22, s => Pops(s, count: 6, step: 0.07)),
            new(ChestsRespawn, 1.1, 0.28, s => Pops(s, count: 9, step: 0.1)),
            new(ChestsKeysSpawn, 0.9, 0.28, s => s.Chime(0, 0.13, 84, 88, 91)),
            new(ChestRotateAppear, 1, 0.5, s =>
                s.Whoosh(0, 0.3, 400, 1600, 0.5)
                    .Whoosh(0.22, 0.3, 600, 2200, 0.5)
                    .Thump(0.52, gain: 0.4)
                    .Knock(0.52, 180, 0.6)
                    .Clack(0.56, 1800, 0.3)
            ),
            new(ChestSmallOpen, 1, 0.4, s =>
                Lid(s)
                    .Scatter(0.25, 0.45, 9, (time, fade) =>
                        s.Bell(time, s.Dice.Pick(95, 98, 100), 0.4 * fade, seconds: 0.2)
                    )
            ),
            new(ChestBigOpen, 1.7, 0.46, s =>
                Lid(s)
                    .Whoosh(0.15, 0.5, 500, 4000, 0.4)
                    .Chime(0.3, 0.06, 60, 67, 72, 76, 79, 84, 88, 91)
                    .Sparkle(0.7, 0.7)
            ),
        ];

    /// <summary>
    /// The hammer's three blows rise, 330, 350 and 390, and its limit of 1 keeps two hammerings
    /// from overlapping. HomeFullUpdate spaces its short chords 0.17 s apart but delays the last to
    /// 0.55 instead of 0.51, a slight breath before the long one.
    /// </summary>
    public static IEnumerable<Recipe> Shelter =>
        [
            new(MoveToHome, 1.3, 0.3, s =>
                s.Whoosh(0, 0.5, 400, 1600, 0.3).Bell(0.2, 76, seconds: 0.8).Bell(0.55, 72, seconds: 0.75)
            ),
            new(Hammer, 0.7, 0.6, s =>
                s.Knock(0, 330)
                    .Clack(0, 2100, 0.5)
                    .Knock(0.2, 350)
                    .Clack(0.2, 2200, 0.5)
                    .Knock(0.4, 390)
                    .Clack(0.4, 2400, 0.5)
            )
            {
                Limit = 1,
            },
            new(HouseUpgradeChoose, 0.4, 0.28, s => s.Marimba(0, 76, seconds: 0.2).Marimba(0.06, 81, seconds: 0.3)),
            new(HouseUpgrade, 1.2, 0.4, s =>
                s.Noise(0, 0.35, Band.Low, 1800, 300, 0.9).Chime(0.08, 0.09, 72, 76, 79, 84)
            ),
            new(HouseUpgradeElite, 1.7, 0.45, s =>
                s.Noise(0, 0.35, Band.Low, 1800, 300, 0.9)
                    .Chime(0.08, 0.07, 72, 76, 79, 83, 86, 91)
                    .Chord(0.45, 0.9, 0.25, 60, 67, 71, 76)
                    .Sparkle(0.5, 0.8)
            ),
            new(HouseUnlockNewFloor, 1.6, 0.45, s =>
                s.Clack(0, 1500)
                    .Clack(0.16, 2200)
                    .Whoosh(0.2, 0.5, 300, 2600, 0.5)
                    .Chord(0.6, 0.9, 0.4, 55, 62, 67, 71)
                    .Sparkle(0.6, 0.6)
            ),
            new(HomeFullUpdate, 2, 0.46, s =>
                s.Chord(0, 0.14, 0.4, 60, 67)
                    .Chord(0.17, 0.14, 0.4, 64, 72)
                    .Chord(0.34, 0.14, 0.4, 67, 76)
                    .Chord(0.55, 1.2, 0.4, 60, 72, 76, 79)
                    .Thump(0.55, 120, 0.4, 0.6)
                    .Sparkle(0.55, 1.1)
            ),
        ];

    /// <summary>
    /// Adds a run of short upward chirps, each higher and wider than the last: the first glides
    /// from 340 to 620 Hz, the sixth from 565 to 1020. The caller's recipe must last at least
    /// (count - 1) * step + 0.08 s; nine pops 0.1 s apart need 0.88 s.
    /// </summary>
    static void Pops(Synth synth, int count, double step)
    {
        for (var i = 0; i < count; i++)
            synth.Tone(i * step, 0.08, Wave.Sine, 340 + 45 * i, 620 + 80 * i, 1);
    }

    /// <summary>
    /// The creak is a low saw whose pitch wobbles by a tenth, 40 times a second, and it ends at
    /// 0.05 + 0.2 = 0.25 s, just as the knock falls. Callers time what follows against that knock.
    /// It returns the synth it was given, so they can go on chaining.
    /// </summary>
    static Synth Lid(Synth synth) =>
        synth
            .Clack(0, 1900, 0.7)
            .Tone(0.05, 0.2, Wave.Saw, 170, 330, 0.2, decay: 1, cutoff: 1300, vibrato: 0.1, vibratoHz: 40)
            .Knock(0.25, 200);
}
