using static Velmara.Content.Inks;
using static Velmara.Content.Sprays;

namespace Velmara.Content;

/// <summary>What a bullet does where it lands. Sized for a person of 1.8 units, seen through the scope.</summary>
public static class HitEffects
{
    /// <summary>Every in-scope shot that hits; it is removed after half a second.</summary>
    public static SceneObject Shot() =>
        Effect.Of("Shot", Bang(0.7, Cream, 0.14), Shockwave(1, White, 0.25), Sparks(8, 0.8, Yellow, Cream));

    /// <summary>The mark is brief, because what was hit usually flies off and would leave it hanging in the air.</summary>
    public static SceneObject BulletHole() =>
        Effect.Of(
            "Bullet hole",
            Bang(0.26, Soot, 0.45),
            Puffs(5, 0.36, Dust, White),
            Debris(5, 0.8, Bits.Chunk, Ash, Dust)
        );

    public static SceneObject CharacterHit() => Effect.Of("Character hit", Wallop(1, Orange, Yellow));

    /// <summary>The bigger one, for head shots.</summary>
    public static SceneObject CharacterHitV2() =>
        Effect.Of("Head shot", [.. Wallop(1.35, Red, Yellow), Confetti(22, 1.5, Party)]);

    public static SceneObject BossHit() => Effect.Of("Boss hit", Wallop(1.5, Violet, Pink));

    public static SceneObject BossHitV2() =>
        Effect.Of("Boss head shot", [.. Wallop(1.9, Violet, Yellow), Shockwave(4.2, Pink, 0.45) with { Delay = 0.1f }]);

    public static SceneObject ObjectBreak() =>
        Effect.Of(
            "Object break",
            Bang(1.3, Cream, 0.14),
            Puffs(8, 0.8, Dust, White),
            Debris(14, 1.8, Bits.Splinter, Wood) with
            {
                Size = (0.22, 0.5),
            }
        );

    public static SceneObject Glass() =>
        Effect.Of(
            "Glass",
            Bang(1.1, White, 0.12),
            Shockwave(1.8, Ice),
            Debris(26, 1.3, Bits.Shard, White, Ice, Azure.Lighter(0.4f)) with
            {
                Material = Flat,
                Spread = Spread.Ball(0.4),
                Size = (0.14, 0.34),
            },
            Twinkles(30, 0.9, 0.4, White) with
            {
                Duration = 0.4f,
            }
        );

    public static SceneObject BalloonPop() =>
        Effect.Of(
            "Balloon pop",
            Bang(1.4, White, 0.13),
            Shockwave(2.2, White, 0.28),
            Sparks(10, 1.2, White),
            Confetti(26, 1.4, Party) with
            {
                Lifetime = (1, 1.7),
            }
        );

    static ParticleStyle[] Wallop(double size, Color rim, Color heart) =>
        [
            Bang(1.5 * size, rim, 0.24),
            Bang(1.1 * size, heart, 0.22),
            Bang(0.6 * size, White, 0.2),
            Shockwave(2.1 * size, White),
            Sparks(10, 1.3 * size, White, heart),
            Stars(6, 1.1 * size, Yellow, heart),
        ];
}
