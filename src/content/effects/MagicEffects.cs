/*
 * Builds the glittering and drifting effects from styles made in Sprays, adjusted through with
 * expressions. Some run until their object is removed, either by looping or, for the rays, through
 * a particle that does not expire; KeyCollect, ConfettiKey and Teleport are written to play once.
 * Beam and Rising supply the column of light and the climbing glints for both KeyAura and
 * Teleport. Shine returns bare styles instead of a scene object, so that ShinesKey and
 * InterfaceEffects can each wrap them in their own way.
 */
using static Velmara.Content.Inks;
using static Velmara.Content.Sprays;

namespace Velmara.Content;

/// <summary>Keys, teleports and other things in a level that glitter or drift.</summary>
public static class MagicEffects
{
    /// <summary>Marks the enemy who carries a key, from the feet up, for as long as it exists.</summary>
    public static SceneObject KeyAura() =>
        Effect.Of(
            "Key aura",
            FloorWave(1.9, Yellow, 1.1) with
            {
                Loops = true,
                Duration = 0.55f,
            },
            Beam(1.3f, 2.2f, Yellow.WithAlpha(0.5f), 1.6) with
            {
                Loops = true,
                Duration = 0.8f,
                ColorOverLife = FadeInAndOut,
            },
            Rising(16, 0.65, Yellow, Cream, White) with
            {
                Loops = true,
                Size = (0.35, 0.55),
            }
        );

    /// <summary>Follows a key in flight.</summary>
    public static SceneObject KeyTrail() =>
        Effect.Of(
            "Key trail",
            Twinkles(20, 0.3, 0.5, Gold) with
            {
                RateOverDistance = 5,
                Loops = true,
                StaysBehind = true,
            }
        );

    public static SceneObject KeyCollect() =>
        Effect.Of("Key collect", Glow(2.4, Yellow), Shockwave(2.2, Cream), Sparks(12, 1.3, Gold), Stars(8, 1.2, Gold));

    /// <summary>
    /// Gold alone, where other confetti uses the Party colours, so that it belongs to the key.
    /// </summary>
    public static SceneObject ConfettiKey() =>
        Effect.Of("Key confetti", Shockwave(1.8, Cream), Confetti(36, 1.5, Gold));

    /// <summary>Rays that turn behind a key for as long as it exists.</summary>
    public static SceneObject ShinesKey() => Effect.Of("Key shine", Shine(2.2, Yellow));

    /// <summary>At the boss's feet. He comes or goes 0.4 s in, behind the flash.</summary>
    public static SceneObject Teleport()
    {
        // The flash starts at 0.34 s and its violet part lasts 0.26 s, until 0.6 s, which covers
        // the boss's change at 0.4 s. Move this together with the code that shows or hides him.
        const float Moment = 0.34f;
        // The effect's origin is at the feet, so the burst is lifted to the middle of the body.
        var chest = new Vector3(0, 1.4f, 0);
        // Two stages: waves, beams and rising glints begin at once and build up, then the four
        // styles delayed by Moment go off together. The beams last 0.9 and 0.8 s, so they are
        // still there when the flash comes.
        return Effect.Of(
            "Teleport",
            FloorWave(3.6, Violet) with
            {
                Rate = 6,
                Duration = 0.6f,
            },
            Beam(2.1f, 6, Violet.WithAlpha(0.75f), 0.9) with
            {
                ColorOverLife = FadeInAndOut,
                SizeOverLife = Expand,
            },
            Beam(1.4f, 5, Ice, 0.8) with
            {
                ColorOverLife = FadeInAndOut,
                SizeOverLife = Expand,
            },
            Rising(50, 1.1, Ice, Pink, White) with
            {
                Duration = 0.7f,
                Speed = (3, 6),
            },
            Bang(4.4, Violet, 0.26) with
            {
                Delay = Moment,
                Offset = chest,
            },
            Bang(3.2, White, 0.24) with
            {
                Delay = Moment,
                Offset = chest,
            },
            Puffs(14, 1.4, Violet.Lighter(0.5f), White) with
            {
                Delay = Moment,
                Offset = chest,
            },
            Stars(8, 2.2, Ice, Pink) with
            {
                Delay = Moment,
                Offset = chest,
            }
        );
    }

    /// <summary>
    /// At 6 puffs a second, each living 1.2 to 1.8 s, about 7 to 11 are in the air at once. They
    /// fade at both ends of their life, so none pops in or out.
    /// </summary>
    public static SceneObject CupSteam() =>
        Effect.Of(
            "Steam",
            new ParticleStyle
            {
                Rate = 6,
                Loops = true,
                StaysBehind = true,
                Mesh = Bits.Glow,
                Spread = Spread.Cone(Vector3.UnitY, 14),
                Speed = (0.2, 0.3),
                Lifetime = (1.2, 1.8),
                Size = (0.2, 0.3),
                SizeOverLife = Expand,
                ColorOverLife = FadeInAndOut,
            }
        );

    /// <summary>Two sets of rays that turn against each other for ever, with a glow and glints.</summary>
    internal static ParticleStyle[] Shine(double size, Color color)
    {
        // A single particle with an unlimited lifetime, so it needs no loop and never restarts
        // with a visible jump. The copies below inherit both settings, and a change here reaches
        // them too.
        var rays = new ParticleStyle
        {
            Burst = 1,
            Lifetime = float.MaxValue,
            Mesh = Bits.Sunrays,
            Size = size,
            Spin = 20,
            Colors = [color],
        };
        // The second set is smaller and spins the opposite way, which makes the rays cross. With a
        // size of 2.2 the layers measure 2.2, 1.76 and 1.54. The glints are short-lived, so they
        // have to loop.
        return
        [
            rays,
            rays with
            {
                Size = size * 0.8,
                Spin = -12,
                Colors = [Cream.WithAlpha(0.35f)],
            },
            rays with
            {
                Mesh = Bits.Glow,
                Size = size * 0.7,
                Colors = [color.Lighter(0.4f)],
            },
            Twinkles(7, size * 0.4, size * 0.09, White, Cream) with
            {
                Loops = true,
            },
        ];
    }

    /// <summary>Glints that spiral up from a circle on the floor.</summary>
    internal static ParticleStyle Rising(float perSecond, double radius, params Color[] colors) =>
        Twinkles(perSecond, radius, 0.42, colors) with
        {
            Spread = Spread.Ring(Vector3.UnitY, radius, lift: 90),
            Speed = (1.2, 2.2),
            Lifetime = (0.7, 1.1),
            Orbit = 200,
        };

    /// <summary>
    /// The glow is made at size 1 so that Proportions alone sets the measures: 1.3 and 2.2 give a
    /// column 1.3 wide and deep and 2.2 high. Giving a beam another Size would scale both.
    /// </summary>
    static ParticleStyle Beam(float width, float height, Color color, double seconds) =>
        Glow(1, color, seconds) with
        {
            Mesh = Bits.Column,
            Facing = ParticleFacing.Emitter,
            Proportions = new(width, height, width),
            Material = Flat,
        };
}
