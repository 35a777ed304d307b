/*
 * Builds the voices of enemies, the boss, zombies, civilians and the player from gliding pitches
 * and vowel pairs. Cast and Player are lists of recipes whose delegates run when a clip is filled;
 * SoundsContent marks those of Cast as coming from the world and leaves Player's as they are.
 * Numbered variants draw their vowels from Cries, while Syllables and Horde build longer phrases
 * out of single voices.
 */
using static SoundKeys;
using static Velmara.Content.Recipe;
using static Velmara.Content.Vowel;

namespace Velmara.Content;

/// <summary>Cartoon voices: no words, only pitch and vowels.</summary>
static class VoiceSounds
{
    /// <summary>
    /// Variants index this table directly, so it can't shrink below seven: BossPainPrefix uses
    /// entries 0 to 6, and the player's fifth win cry reads entry 4 + 2 = 6.
    /// </summary>
    static readonly (Vowel Start, Vowel End)[] Cries =
    [
        (Oo, Uh),
        (Ah, Oo),
        (Eh, Ah),
        (Oh, Oo),
        (Ah, Ee),
        (Ee, Oh),
        (Uh, Oh),
    ];

    /// <summary>
    /// The remainders scatter the pitches so that neighbouring variants don't simply climb: enemy
    /// deaths start at 290, 364, 438, 327, 401 and 290 Hz. Their lengths do grow with i, and the
    /// longest ends at 0.03 + 0.5 = 0.53 s, inside its 0.55.
    /// </summary>
    public static IEnumerable<Recipe> Cast =>
        [
            .. Variants(EnemyDeathPrefix, 1, 6, 0.55, 0.36, (s, i) =>
                s.Voice(
                    0.03,
                    0.3 + 0.04 * i,
                    290 + 37 * (i * 2 % 5),
                    150 + 15 * i,
                    Cries[i].Start,
                    Cries[i].End,
                    growl: 0.15
                )
            ),
            .. Variants(VoiceFallDownPrefix, 1, 3, 1.1, 0.26, (s, i) =>
                s.Voice(0, 1.05, 480 + 60 * i, 230, i == 1 ? Oo : Eh, Ah, vibrato: 0.05)
            ),
            .. Variants(EnemyFootstepPrefix, 1, 2, 0.12, 0.12, (s, i) => s.Knock(0, 260 + 40 * i)),
            .. Variants(BossPainPrefix, 0, 6, 0.6, 0.5, (s, i) =>
                s.Thump(0, 200, 0.15, 0.3)
                    .Voice(0.02, 0.34 + 0.03 * i, 135 + 11 * (i * 3 % 7), 85, Cries[i].Start, Cries[i].End, growl: 0.5)
            ),
            new(BossVoiceRespawn, 1.6, 0.5, s =>
                Syllables(s, at: 0.4, step: 0.24, Ah, growl: 0.45, 150, 135, 120, 100).Echo(0.14, 0.25)
            ),
            new(BossVoiceDeath, 1.7, 0.55, s =>
                s.Voice(0, 1.35, 185, 58, Oh, Oo, growl: 0.55, vibrato: 0.04).Echo(0.16, 0.28)
            ),
            new(VoiceZombieMove, 1.4, 0.2, s => s.Voice(0, 1.3, 92, 108, Oo, Uh, growl: 0.7, vibrato: 0.04))
            {
                Limit = 2,
            },
            new(VoiceZombieAttack, 1.3, 0.48, s =>
                s.Voice(0, 0.95, 110, 190, Uh, Ah, growl: 0.9).Knock(1.08, 300, 0.5)
            ),
            new(VoiceZombieDeath, 0.8, 0.38, s => s.Voice(0, 0.7, 170, 60, Eh, Oo, growl: 0.85, vibrato: 0.08))
            {
                Limit = 2,
            },
            new(ZombiesWalking, 6, 0.22, Horde) { IsLoop = true },
            new(VoiceCivilianCry, 1, 0.22, s =>
                s.Voice(0, 0.28, 430, 470, Eh, Ee).Voice(0.4, 0.5, 500, 380, Eh, Oo, vibrato: 0.04)
            )
            {
                Limit = 1,
            },
            new(VoiceCivilianPain, 0.9, 0.22, s => s.Voice(0, 0.8, 560, 700, Ah, Ee, vibrato: 0.06)),
        ];

    /// <summary>
    /// Echo closes the headshot chain because it repeats only what was added before it.
    /// </summary>
    public static IEnumerable<Recipe> Player =>
        [
            new(VoiceHeadshot, 1, 0.45, s =>
                s.Voice(0.05, 0.17, 150, 160, Eh, Eh, growl: 0.2)
                    .Noise(0.22, 0.1, Band.High, 2800, 3200, 0.12, decay: 1)
                    .Voice(0.3, 0.32, 170, 110, Oh, Ah, growl: 0.2)
                    .Bell(0, 93, 0.2)
                    .Echo(0.13, 0.3)
            ),
            .. Variants(VoicePlayerWinPrefix, 1, 5, 0.9, 0.3, (s, i) =>
                s.Voice(0, 0.16, 230 + 14 * i, 290, Cries[i].Start, Cries[i].Start)
                    .Voice(0.2, 0.5, 370 + 25 * i, 300, Cries[i + 2].Start, Cries[i + 2].End)
            ),
            new(PlayerHouseMumble, 1, 0.24, s =>
                Syllables(s, at: 0, step: 0.17, Oo, growl: 0, 196, 247, 220, 294, 247)
            ),
        ];

    /// <summary>
    /// Speaks one syllable per pitch. Each fills 0.8 of its step, leaving a gap before the next,
    /// and sinks by a tenth in pitch while its vowel closes to Uh. The mumble's fifth starts at 4 *
    /// 0.17 = 0.68 s and ends near 0.82, within its 1 s.
    /// </summary>
    static Synth Syllables(Synth synth, double at, double step, Vowel vowel, double growl, params double[] pitches)
    {
        foreach (var (index, hz) in pitches.Index())
            synth.Voice(at + index * step, step * 0.8, hz, hz * 0.9, vowel, Uh, growl: growl);
        return synth;
    }

    /// <summary>
    /// Depends on the recipe being a loop of 6 s: the last groan runs from 4.9 to 6.5 s, so its
    /// final half second sounds under the start.
    /// </summary>
    static void Horde(Synth synth)
    {
        foreach (var (at, hz) in new[] { (0.2, 84), (1.9, 104), (3.3, 72), (4.9, 95) })
            synth.Voice(at, 1.6, hz, hz * 0.88, Oo, Oh, growl: 0.7, vibrato: 0.04);
        // Eight shuffles 0.75 s apart fill exactly 6 s, so the rhythm stays even across the seam.
        for (var step = 0; step < 8; step++)
            synth.Noise(step * 0.75, 0.3, Band.Middle, 700, 350, 0.25, decay: 2, attack: 0.08);
    }
}
