/*
 * Builds the visual effects of firing: flashes at a muzzle, ribbons and rings behind bullets,
 * rocket exhaust, and cannon volleys made wholly of particles. Muzzle supplies the flash for both
 * the rifle and the cannon, Ribbon adds the trail component to both bullet trails, and Volley
 * turns a list of colours into a comet. Each call returns a newly built effect, which the caller
 * places and turns so that +Z points at the target. Sizes and speeds mostly scale with one size
 * argument.
 */
using static Velmara.Content.Inks;
using static Velmara.Content.Sprays;

namespace Velmara.Content;

/// <summary>Muzzle flashes, bullet trails and cannon shots. Whatever has a direction fires along +Z.</summary>
public static class WeaponEffects
{
    /// <summary>How far the cannons' particle shots fly, and in how many seconds.</summary>
    public const float VolleyRange = 12;
    /// <summary>
    /// Volley uses this as the lifetime of the head and divides VolleyRange by it for the speed: 12
    /// units in 1 s. Code that times a hit by these two constants stays in step when either
    /// changes.
    /// </summary>
    public const float VolleySeconds = 1;

    /// <summary>For a rifle's muzzle. It waits for its cue.</summary>
    public static ParticleEmitter MuzzleFlash(Color? flame = null) =>
        Effect.Of("Muzzle flash", Muzzle(0.35, flame ?? Orange)).OnCue();

    /// <summary>Where the slow-motion flight begins: close to the camera, and not turned to the aim.</summary>
    public static SceneObject WeaponShot() =>
        Effect.Of(
            "Weapon shot",
            Bang(0.6, Orange, 0.26),
            Bang(0.42, Yellow, 0.24),
            Bang(0.22, White, 0.22),
            Shockwave(1, White, 0.5),
            Sparks(12, 0.55, Yellow, Cream),
            Puffs(7, 0.2, White, Dust)
        );

    /// <summary>Behind the bullet that the camera flies with.</summary>
    public static SceneObject LargeTrail(Color? color = null)
    {
        // Zero burst and a looping rate turn the single shockwave into a stream of rings. At 11 a
        // second, each living 0.55 s, about six are visible at once. Flat replaces the material
        // that nothing hides.
        var wake = Shockwave(0.34, White.WithAlpha(0.7f), 0.55) with
        {
            Burst = 0,
            Rate = 11,
            Loops = true,
            StaysBehind = true,
            Material = Flat,
        };
        return Ribbon(Effect.Of("Large trail", wake), width: 0.06f, seconds: 0.3f, color ?? Yellow);
    }

    /// <summary>Behind the tracer that is seen from afar, through the scope.</summary>
    public static SceneObject SmallTrail(Color? color = null) =>
        Ribbon(new SceneObject("Small trail"), width: 0.13f, seconds: 0.2f, color ?? Yellow);

    /// <summary>Flame and smoke for the tail of a rocket.</summary>
    public static SceneObject RocketExhaust(double size, float puffsPerMetre)
    {
        // The count of 0 leaves emission to the two rates: 14 puffs a second even at rest, and
        // more for each metre flown, so a fast rocket leaves no gaps. White closes the colour list
        // twice, which holds the smoke white for the last fifth of its life.
        var exhaust = Fire(0, size, Yellow, Orange, Ash, White, White) with
        {
            Rate = 14,
            RateOverDistance = puffsPerMetre,
            Loops = true,
            StaysBehind = true,
            Speed = (size * 0.3, size * 1.7),
        };
        return Effect.Of("Rocket exhaust", exhaust);
    }

    public static SceneObject CannonShot() =>
        Effect.Of(
            "Cannon shot",
            [
                .. Muzzle(0.55, Orange),
                Puffs(12, 0.24, White, Dust) with
                {
                    Spread = Spread.Ring(Vector3.UnitZ, 0.12, lift: 25),
                    Speed = (1.8, 2.6),
                },
            ]
        );

    public static SceneObject FireVolley() => Volley("Fire volley", Yellow, Orange, Red, Ash);

    public static SceneObject IceVolley() => Volley("Ice volley", Ice, Azure, Azure, White);

    public static SceneObject PlasmaVolley() => Volley("Plasma volley", Pink, Violet, Violet, Azure);

    /// <summary>
    /// Layers a flash from back to front: of several bangs the last is drawn on top, so the smaller
    /// cream one must follow the coloured one. Smoke waits 0.06 s to let the flame show first.
    /// Speeds are multiples of the size; at 0.35 the flames leave at 1.4 to 5.6 units a second.
    /// </summary>
    static ParticleStyle[] Muzzle(double size, Color flame)
    {
        var ahead = Spread.Cone(Vector3.UnitZ, 16);
        var mouth = new Vector3(0, 0, (float)size * 0.3f);
        return
        [
            Bang(size * 1.5, flame, 0.12) with
            {
                Offset = mouth,
            },
            Bang(size * 0.9, Cream, 0.11) with
            {
                Offset = mouth,
            },
            Fire(7, size * 0.7, flame.Lighter(0.4f), flame) with
            {
                Spread = ahead,
                Speed = (size * 4, size * 16),
                Lifetime = (0.12, 0.22),
            },
            Sparks(8, size * 3, Cream, flame) with
            {
                Spread = Spread.Cone(Vector3.UnitZ, 28),
                Size = size * 0.1,
            },
            Puffs(5, size * 0.5, White) with
            {
                Delay = 0.06f,
                Spread = ahead,
                Speed = (size * 2, size * 9),
            },
        ];
    }

    /// <summary>A comet: its tail is made of puffs that set off with the head, each a little slower.</summary>
    static SceneObject Volley(string name, params Color[] cooling)
    {
        const double Speed = VolleyRange / VolleySeconds;
        // Drag and gravity are zeroed because Fire sets both, and either would make the head miss
        // the end of its range. The empty box spread starts it exactly on the axis.
        var head = Fire(1, 1, cooling[0]) with
        {
            Spread = Spread.Box(0, Vector3.UnitZ),
            Speed = Speed,
            Drag = 0,
            Gravity = 0,
            Size = 0.8,
            SizeOverLife = null,
            Lifetime = VolleySeconds,
        };
        // Each colour gets six puffs, slower and smaller than those of the colour before. The
        // first fly at 10.8 to 11.88 units a second, the fourth at 7.56 to 8.64, so the colours
        // spread out behind the head in list order. At least two colours are needed, as the glow
        // takes the second, and a sixth would bring the smallest size down to zero.
        var tail = head with { Spread = Spread.Cone(Vector3.UnitZ, 2), SizeOverLife = Dwindle, ColorOverLife = null };
        return Effect.Of(
            name,
            [
                head,
                head with
                {
                    Mesh = Bits.Glow,
                    Material = Flat,
                    Facing = ParticleFacing.Camera,
                    Size = 2.4,
                    ColorOverLife = null,
                    Colors = [cooling[1]],
                },
                .. cooling.Select(
                    (color, i) =>
                        tail with
                        {
                            Burst = 6,
                            Colors = [color],
                            Speed = (Speed * (0.9 - i * 0.09), Speed * (0.99 - i * 0.09)),
                            Size = (0.5 - i * 0.1, 0.7 - i * 0.1),
                        }
                ),
            ]
        );
    }

    /// <summary>
    /// Changes the object it is given and returns that same object, so calls can be chained. The
    /// ribbon narrows to 15% of its width and goes from cream through the colour to full
    /// transparency, so its end has no visible edge.
    /// </summary>
    static SceneObject Ribbon(SceneObject owner, float width, float seconds, Color color)
    {
        owner.Add(
            new Trail
            {
                Width = width,
                Seconds = seconds,
                WidthAlong = Curve.Linear((0, 1), (1, 0.15f)),
                Colors = new ColorRamp(
                    new(0, Cream),
                    new(0.2f, color),
                    new(0.6f, color.WithAlpha(0.6f)),
                    new(1, color.WithAlpha(0))
                ),
            }
        );
        return owner;
    }
}
