/*
 * Builds each explosion as a list of particle styles handed to Effect.Of. Most start from
 * Fireball, which scales a common blast by one reach and takes the flame and wreckage colours, and
 * then append styles of their own. Poof and CargoBreak have no fire and are put together directly.
 * A with expression changes a copy of a style, so an override in one effect leaves the others
 * alone.
 */
using static Velmara.Content.Inks;
using static Velmara.Content.Sprays;

namespace Velmara.Content;

/// <summary>Explosions, centred on the thing that blows up.</summary>
public static class BlastEffects
{
    /// <summary>
    /// The order matters: Fireball uses the first colour for the glow, the sparks and the middle
    /// flash, and the second for the widest flash.
    /// </summary>
    static readonly Color[] Flames = [Yellow, Orange, Red, Soot];

    /// <summary>A barrel: a fireball about 5 units across.</summary>
    public static SceneObject Explosion() => Effect.Of("Explosion", Fireball(1.9, Flames, Soot, Red));

    /// <summary>A bomb: wider, with a ring of dust and a column of smoke.</summary>
    public static SceneObject ExplosionV2() =>
        Effect.Of(
            "Big explosion",
            [
                .. Fireball(2.2, Flames, Soot, Ash),
                Puffs(18, 1, Dust, White) with
                {
                    Spread = Spread.Ring(Vector3.UnitY, 0.6),
                    Speed = (17, 20),
                    Gravity = 0,
                },
                Fire(8, 1.7, Flames) with
                {
                    Delay = 0.1f,
                    Spread = Spread.Cone(Vector3.UnitY, 14),
                    Speed = (12, 22),
                    Lifetime = (0.7, 1.1),
                },
            ]
        );

    public static SceneObject Poof() =>
        Effect.Of("Poof", Puffs(12, 0.9, White), Shockwave(2.4, White), Stars(5, 1.2, Gold));

    /// <summary>
    /// The plain fireball with nothing added; the white among the wreckage colours sets its debris
    /// apart from a barrel's.
    /// </summary>
    public static SceneObject HelicopterExplosion() =>
        Effect.Of("Helicopter explosion", Fireball(1.7, Flames, Red, Soot, White));

    /// <summary>
    /// The confetti lives for up to 2.4 s, so the last scraps outlast the smoke, which is gone by
    /// 0.35 + 1.7 = 2.05 s.
    /// </summary>
    public static SceneObject AirshipExplosion() =>
        Effect.Of(
            "Airship explosion",
            [
                .. Fireball(1.9, Flames, Soot, Cream),
                Confetti(24, 4, Red, White, Cream) with
                {
                    Lifetime = (1.4, 2.4),
                    Gravity = 6,
                },
            ]
        );

    /// <summary>
    /// The extra lime ring is squashed to 0.3 of its height and starts 0.08 s late, so it reads
    /// apart from the fireball's own white ring. At 8 it is also wider than that one, which is 1.7
    /// * 4.2 = 7.14.
    /// </summary>
    public static SceneObject UfoExplosion() =>
        Effect.Of(
            "UFO explosion",
            [
                .. Fireball(1.7, [Lime, Azure, Violet, Soot], Ash, Ice),
                Shockwave(8, Lime, 0.6) with
                {
                    Proportions = new(1, 0.3f, 1),
                    Delay = 0.08f,
                },
                Twinkles(40, 2.6, 0.7, Lime, Ice) with
                {
                    Duration = 0.8f,
                },
            ]
        );

    /// <summary>A prize box that hits the ground.</summary>
    public static SceneObject CargoBreak() =>
        Effect.Of(
            "Cargo break",
            Bang(2.6, Yellow),
            Bang(1.6, White),
            Puffs(14, 1, Dust, White) with
            {
                Spread = Spread.Ring(Vector3.UnitY, 0.4, lift: 10),
                Speed = (6, 10),
            },
            Debris(10, 2.2, Bits.Splinter, Wood) with
            {
                Size = (0.35, 0.7),
            },
            Debris(16, 2.6, Bits.Coin, Gold) with
            {
                Spread = Spread.Cone(Vector3.UnitY, 35),
                Size = 0.42,
            },
            Stars(8, 2, Gold)
        );

    /// <summary>
    /// Needs at least two flame colours, since it reads flames[0] and flames[1]. Sizes and most
    /// speeds are multiples of reach: at 1.9 the three flashes are 5.7, about 4.2 and about 2.5
    /// wide, and the ring about 8. The flashes run from widest to narrowest, which leaves a white
    /// core with coloured rims. Smoke waits 0.35 s, until the 0.15 s flashes are over, so that it
    /// does not hide them. Sparks and chunks keep fixed sizes at any reach.
    /// </summary>
    static ParticleStyle[] Fireball(double reach, Color[] flames, params Color[] wreckage) =>
        [
            Glow(reach * 4, flames[0].WithAlpha(0.6f), 0.4),
            Bang(reach * 3, flames[1], 0.15),
            Bang(reach * 2.2, flames[0], 0.15),
            Bang(reach * 1.3, White, 0.15),
            Shockwave(reach * 4.2, White, 0.4),
            Fire(26, reach, flames) with
            {
                Size = (reach * 0.5, reach),
                Speed = (reach * 3, reach * 7.5),
            },
            Puffs(10, reach, Ash, Ash.Lighter(0.3f), Soot) with
            {
                Delay = 0.35f,
                Spread = Spread.Cone(Vector3.UnitY, 70, reach * 0.6),
                Speed = (reach, reach * 4),
                Lifetime = (1, 1.7),
                SizeOverLife = Blink,
            },
            Sparks(18, reach * 2, flames[0], Cream) with
            {
                Size = (0.16, 0.3),
                Gravity = 5,
                Lifetime = (0.35, 0.7),
            },
            Debris(10, reach * 1.8, Bits.Chunk, wreckage) with
            {
                Size = (0.14, 0.36),
            },
        ];
}
