using static Velmara.Content.Inks;
using static Velmara.Content.Sprays;

namespace Velmara.Content;

/// <summary>
/// Effects for screens; sizes are in interface units. They draw just above their canvas, so whatever must stand in front
/// of one needs a canvas of a higher order.
/// </summary>
public static class InterfaceEffects
{
    const int AboveEveryScreen = 20000;

    /// <summary>Over within a second. It is sometimes taken out of its canvas, so it has an order of its own.</summary>
    public static SceneObject Confetti() =>
        Effect
            .InInterface(
                "Confetti",
                Shockwave(3.4, White),
                Sprays.Confetti(40, 3, Party) with
                {
                    Lifetime = (0.65, 0.95),
                },
                Stars(6, 2.2, Gold)
            )
            .SortedAt(AboveEveryScreen);

    /// <summary>Fills the screen from its middle, for a new item or a won level.</summary>
    public static SceneObject ConfettiShower() =>
        Effect.InInterface(
            "Confetti shower",
            Shockwave(10, White, 0.5),
            Flutter(110) with
            {
                Speed = (8, 34),
            },
            Stars(12, 6, Gold) with
            {
                Size = (0.5, 0.9),
            }
        );

    /// <summary>Shoots from a corner or a chest, towards a direction on the screen.</summary>
    public static SceneObject ConfettiCannon(Vector2 direction) =>
        Effect.InInterface(
            "Confetti cannon",
            Flutter(60) with
            {
                Spread = Spread.Cone(new Vector3(direction, 0), 24),
                Speed = (14, 52),
            }
        );

    public static SceneObject HammersBurst() =>
        Effect.InInterface(
            "Hammers burst",
            Shockwave(4, Cream),
            Sparks(12, 2.6, Gold),
            Stars(8, 2.8, White) with
            {
                Mesh = Bits.Hammer,
                Size = (0.6, 0.85),
                Lifetime = (0.8, 1.1),
            },
            Stars(6, 2, Gold)
        );

    /// <summary>A golden pop about so wide, for a star, a key or a reward that has just landed.</summary>
    public static SceneObject StarBurst(float width = 400) =>
        Effect.InInterface(
            "Star burst",
            Glow(width / Effect.InterfaceScale, Yellow),
            Shockwave(width / Effect.InterfaceScale, Cream),
            Sparks(12, 0.62 * width / Effect.InterfaceScale, Gold),
            Stars(9, 0.6 * width / Effect.InterfaceScale, Gold)
        );

    /// <summary>Endless turning rays, for behind a prize.</summary>
    public static SceneObject Shine(float width = 900, Color? color = null) =>
        Effect.InInterface("Shine", MagicEffects.Shine(width / Effect.InterfaceScale, color ?? Yellow));

    /// <summary>Endless glints over an area, for a button or a prize worth noticing.</summary>
    public static SceneObject Sparkle(float width = 400, float height = 160) =>
        Effect.InInterface(
            "Sparkle",
            Twinkles(8, 0, 0.8, White, Cream) with
            {
                Loops = true,
                Spread = Spread.Box((width / Effect.InterfaceScale, height / Effect.InterfaceScale, 0), Vector3.UnitY),
            }
        );

    static ParticleStyle Flutter(int count) =>
        Sprays.Confetti(count, 3.4, Party) with
        {
            Drag = 3.5f,
            Gravity = 11,
            Lifetime = (1.6, 2.8),
        };
}
