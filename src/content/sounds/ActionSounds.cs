/*
 * Lists the recipes for weapons, impacts and aircraft. Each gives a sound key, two numbers and a
 * function that layers sounds on a Synth, with the methods of Instruments and the synth's own. The
 * layers stay in the synth, so the function's result is not needed; the times in it are seconds
 * from the recipe's start. The lists are properties that build new recipes whenever they are read.
 * Variants makes a family from one function, which uses i to shift pitches and times so that the
 * members differ. Rotor and Drone serve the aircraft.
 */
using static SoundKeys;
using static Velmara.Content.Recipe;

namespace Velmara.Content;

/// <summary>Weapons, hits and things that break or fly.</summary>
static class ActionSounds
{
    /// <summary>Heard at the player's ear.</summary>
    public static IEnumerable<Recipe> Weapons =>
        [
            .. Variants(WpnRifleShotPrefix, 1, 3, 0.9, 0.75, (s, i) =>
                s.Noise(0, 0.05, Band.High, 2500, 1200, 1)
                    .Noise(0, 0.4, Band.Low, 4200 - 500 * i, 260, 1.8, decay: 7)
                    .Thump(0, 190 - 18 * i, 0.22, 1.1)
                    .Echo(0.17 + 0.02 * i, 0.22)
            ),
            .. Variants(WpnLaserShotPrefix, 1, 3, 0.7, 0.55, (s, i) =>
                s.Tone(0, 0.3, Wave.Saw, 2400 + 350 * i, 160, 0.7)
                    .Tone(0, 0.26, Wave.Sine, 1300 + 200 * i, 110, 0.8, vibrato: 0.12, vibratoHz: 55)
                    .Thump(0, 160, 0.14, 0.7)
                    .Echo(0.11, 0.3)
            ),
            .. Variants(WpnCrossbowShotPrefix, 1, 3, 0.5, 0.6, (s, i) =>
                s.Knock(0, 420 + 40 * i)
                    .Tone(
                        0.005,
                        0.35,
                        Wave.Saw,
                        150 + 14 * i,
                        118,
                        0.7,
                        decay: 5,
                        cutoff: 1100,
                        vibrato: 0.06,
                        vibratoHz: 32
                    )
                    .Whoosh(0.01, 0.22, 3200, 1100, 0.4)
            ),
            new(ZoomIn, 0.3, 0.28, s => s.Whoosh(0, 0.18, 600, 2800, 0.6).Clack(0.16, 3000, 0.6)),
            new(WeaponAppear, 0.5, 0.5, s =>
                s.Clack(0, 1700)
                    .Noise(0.04, 0.12, Band.Middle, 1400, 2600, 0.5, decay: 1)
                    .Clack(0.2, 2500)
                    .Knock(0.21, 220, 0.35)
            ),
            new(PlayerMoveToQuorb, 1.4, 0.25, s =>
                s.Whoosh(0, 1.35, 280, 1300).Knock(0.25, 130, 0.35).Knock(0.6, 115, 0.35)
            ),
            new(SegmentSwitch, 0.8, 0.38, s => s.Whoosh(0, 0.45, 300, 2400).Whoosh(0.25, 0.5, 2000, 400, 0.6)),
            new(SlowmoFlight, 2.4, 0.45, s =>
                s.Tone(0, 1.1, Wave.Sine, 260, 48, 0.7, decay: 2)
                    .Whoosh(0, 1, 1300, 260, 0.7)
                    .Whoosh(0.45, 1.2, 300, 2200)
                    .Tone(1.2, 1.15, Wave.Triangle, 70, 190, 0.4, decay: 0, attack: 0.5, vibrato: 0.05, vibratoHz: 11)
            ),
            new(CannonFire, 0.9, 0.7, s => s.Boom(0, 0.7).Knock(0, 240)),
            new(CannonRocketFlying, 1.5, 0.3, s =>
                s.Noise(0, 1.5, Band.Middle, 2400, 700, 1, decay: 2, attack: 0.05)
                    .Tone(0, 1.4, Wave.Sine, 1500, 700, 0.1, decay: 2)
            ),
        ];

    /// <summary>
    /// Flying pieces come from Scatter: its fade is multiplied into each gain, and s.Dice gives
    /// each piece its own pitch. For glass, 18 bells share 0.6 s; the last starts by 0.6 and lasts
    /// 0.18, so it ends by 0.78, inside the recipe's 0.9, at a gain of about 0.4 * 0.24 = 0.1. In a
    /// ricochet the starting pitch climbs with i, while i % 3 keeps the end pitch to 900, 1090 or
    /// 1280 Hz.
    /// </summary>
    public static IEnumerable<Recipe> Impacts =>
        [
            new(EnemyHit, 0.3, 0.75, s =>
                s.Thump(0, 240, 0.2)
                    .Noise(0, 0.08, Band.Middle, 1800, 500, 1.6)
                    .Tone(0.01, 0.12, Wave.Sine, 700, 260, 0.4)
            )
            {
                // Enemy hits get 3 where the other entries that set a limit have 2. Entries
                // without one keep the default of Recipe.
                Limit = 3,
            },
            new(EnemySmashedFallDown, 0.45, 0.6, s =>
                s.Thump(0, 130, 0.3, 0.6)
                    .Noise(0, 0.16, Band.Low, 900, 200, 1.8)
                    .Noise(0, 0.1, Band.Middle, 1500, 500, 1.4)
                    .Thump(0.16, 110, 0.16, 0.4)
                    .Knock(0.16, 260, 0.5)
            )
            {
                Limit = 2,
            },
            .. Variants(RicochetPrefix, 1, 6, 0.5, 0.28, (s, i) =>
                s.Clack(0, 2000 + 300 * i)
                    .Tone(
                        0.01,
                        0.3 + 0.03 * i,
                        Wave.Sine,
                        2600 + 330 * i,
                        900 + 190 * (i % 3),
                        0.5,
                        decay: 3,
                        vibrato: 0.03,
                        vibratoHz: 45 + 9 * i
                    )
            ),
            new(BarrelExplode, 1.6, 0.75, s =>
                s.Boom(0, 1.5)
                    .Scatter(0.2, 0.8, 7, (time, fade) => s.Knock(time, s.Dice.Range(200f, 600f), 0.14 * fade))
            )
            {
                // The seven knocks start between 0.2 and 1.0, while the boom lasts until 1.5, so
                // the debris is heard within the blast.
                Limit = 2,
            },
            new(WoodBreak, 0.6, 0.5, s =>
                s.Noise(0, 0.14, Band.Middle, 2200, 700, 1.6)
                    .Thump(0, 170, 0.12, 0.6)
                    .Scatter(0, 0.45, 8, (time, fade) => s.Knock(time, s.Dice.Range(240f, 720f), 0.6 * fade))
            )
            {
                // Eight knocks start within 0.45 s and last 0.07 s each, so they end by 0.52,
                // inside the recipe's 0.6. A wider scatter needs a longer recipe.
                Limit = 2,
            },
            new(GlassBreak, 0.9, 0.45, s =>
                s.Noise(0, 0.2, Band.High, 3500, 5500, 0.9)
                    .Scatter(0, 0.6, 18, (time, fade) =>
                        s.Bell(time, s.Dice.Range(96f, 112f), 0.4 * fade, seconds: 0.18)
                    )
            )
            {
                Limit = 2,
            },
            new(BalloonPop, 0.25, 0.55, s =>
                s.Noise(0, 0.06, Band.Middle, 2200, 900, 2)
                    .Tone(0, 0.08, Wave.Sine, 760, 160, 1, attack: 0.001)
                    .Echo(0.06, 0.18)
            ),
            new(Portal, 1.1, 0.4, s =>
                s.Tone(0, 0.45, Wave.Triangle, 160, 1400, 0.6, decay: 0, attack: 0.1, vibrato: 0.15, vibratoHz: 24)
                    .Thump(0.4, 200, 0.3, 0.7)
                    .Sparkle(0.4, 0.45)
                    .Echo(0.1, 0.3)
            ),
        ];

    /// <summary>
    /// A loop has to meet its own start without a break. The rotor does so with a whole number of
    /// blade beats in its 2 s, the airship and the UFO with the overlapping swells of Drone; keep
    /// this true when changing a loop's length. The three explosions share a Boom and differ in
    /// what lies over it: scattered clacks, a falling saw tone with high noise, or a falling square
    /// tone.
    /// </summary>
    public static IEnumerable<Recipe> Aircraft =>
        [
            new(HelicopterAppear, 1.2, 0.5, s => Rotor(s, seconds: 1.2).Whoosh(0, 1.1, 300, 1200, 0.5)),
            new(HelicopterLoop, 2, 0.35, s => Rotor(s, seconds: 2)) { IsLoop = true },
            new(HelicopterExplode, 1.6, 0.7, s =>
                s.Boom(0, 1.4)
                    .Scatter(0.1, 0.9, 8, (time, fade) => s.Clack(time, s.Dice.Range(900f, 2800f), 0.3 * fade))
            ),
            new(AirshipAppear, 1.3, 0.35, s =>
                s.Chord(0, 0.35, 0.5, 46, 53).Chord(0.45, 0.8, 0.5, 46, 53).Whoosh(0, 1.2, 200, 600, 0.3)
            ),
            new(AirshipLoop, 2, 0.3, s =>
                Drone(at =>
                    s.Tone(at, 1, Wave.Saw, 66, 66, 1, decay: 0, attack: 0.5, cutoff: 330, vibrato: 0.04, vibratoHz: 14)
                )
            )
            {
                // The swells start and end on the same pitch, 66 Hz, so there is no step where one
                // hands over to the next or where the loop begins again.
                IsLoop = true,
            },
            new(AirshipExplode, 1.7, 0.7, s =>
                s.Boom(0, 1.2)
                    .Tone(0.15, 1.3, Wave.Saw, 420, 110, 0.22, decay: 2, cutoff: 1500, vibrato: 0.12, vibratoHz: 26)
                    .Noise(0.1, 1.4, Band.High, 3000, 5000, 0.2, decay: 3)
            ),
            new(UfoAppear, 1.2, 0.17, s =>
                s.Tone(0, 0.9, Wave.Sine, 1800, 440, 1, decay: 1, attack: 0.1, vibrato: 0.12, vibratoHz: 12)
                    .Echo(0.13, 0.35)
            ),
            new(UfoLoop, 2, 0.12, s =>
                Drone(at => s.Tone(at, 1, Wave.Sine, 440, 440, 1, decay: 0, attack: 0.5, vibrato: 0.09, vibratoHz: 8))
            )
            {
                IsLoop = true,
            },
            new(UfoExplode, 1.6, 0.7, s =>
                s.Boom(0, 1.2)
                    .Tone(0, 1.2, Wave.Square, 1500, 70, 0.25, decay: 2.5, cutoff: 3000, vibrato: 0.2, vibratoHz: 18)
            ),
        ];

    /// <summary>
    /// Adds one beat per blade, a burst of low noise with a thump under it. The synth is returned
    /// so that a caller can go on layering, as HelicopterAppear does with its whoosh.
    /// </summary>
    static Synth Rotor(Synth synth, double seconds)
    {
        // Ten beats a second. The noise of 0.09 s and the thump of 0.08 s both end before the next
        // beat, which keeps the beats distinct.
        const double BladeSeconds = 0.1;
        // For 1.2 s this gives 12 beats, starting from 0 to 1.1; for the loop of 2 s it gives 20.
        // Rounding keeps a quotient that lands a hair above a whole number from adding a beat.
        for (var blade = 0; blade < Math.Round(seconds / BladeSeconds); blade++)
            synth
                .Noise(blade * BladeSeconds, 0.09, Band.Low, 700, 220, 2, decay: 3, attack: 0.008)
                .Thump(blade * BladeSeconds, 95, 0.08, 0.5);
        return synth;
    }

    /// <summary>Four swells of a second, each fading in as the last fades out, fill a loop of two.</summary>
    static void Drone(Func<double, Synth> swell)
    {
        // The swells start at 0, 0.5, 1 and 1.5. With an attack of 0.5 each peaks as the next
        // begins. The last runs to 2.5, half a second beyond the loop, and for an even loop that
        // tail has to sound over the rise of the first.
        for (var i = 0; i < 4; i++)
            swell(i * 0.5);
    }
}
