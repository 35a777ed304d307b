/*
 * Builds the particle effects for unlocking a room, upgrading furniture and spawning a character,
 * each as a new scene object from Effect.Of. The two upgrades share Furnishing and differ in name,
 * tint and confetti. Room and furniture effects follow one timeline: puffs and the flying tools of
 * Hammering fill the wait, then Reveal bursts. Both helpers take the same delay constant, which
 * has to agree with the moment the real room or furniture appears.
 */
using static Velmara.Content.Inks;
using static Velmara.Content.Sprays;

namespace Velmara.Content;

/// <summary>Building work in the shelter. Each effect stands on the floor, in the middle of what it is about.</summary>
public static class ShelterEffects
{
    /// <summary>
    /// Counted in seconds from the start of the effect. The cloud stops emitting at 2.6 s, but its
    /// puffs live for at least 0.5 s, so the room is still covered at 2.75 s.
    /// </summary>
    const float RoomAppearsAfter = 2.75f;
    const float FurnitureAppearsAfter = 2.2f;

    /// <summary>A cloud of hammering fills the room, and bursts as the room is swapped behind it.</summary>
    public static SceneObject RoomUnlock()
    {
        var middle = new Vector3(0, 1.3f, 0);
        // A burst of 10 opens the cloud and the rate keeps it filled. Zero speed leaves each puff
        // where it appears, to be lifted only by the negative gravity.
        var cloud = Puffs(10, 2.2, White, White, Dust.Lighter(0.5f)) with
        {
            Rate = 42,
            Duration = RoomAppearsAfter - 0.15f,
            Offset = middle,
            Spread = Spread.Box((2.2, 1.9, 2.2), Vector3.UnitY),
            Speed = 0,
            Gravity = -1,
        };
        return Effect.Of(
            "Room unlock",
            [cloud, .. Hammering(RoomAppearsAfter, middle, 2.6), .. Reveal(RoomAppearsAfter, middle, 2.6, Party)]
        );
    }

    public static SceneObject Upgrade() => Furnishing("Upgrade", Azure, Party);

    public static SceneObject PremiumUpgrade() => Furnishing("Premium upgrade", Yellow, Gold);

    public static SceneObject CharacterSpawn() =>
        Effect.Of(
            "Character spawn",
            Puffs(16, 0.8, White) with
            {
                Offset = new(0, 0.85f, 0),
                Spread = Spread.Box((0.7, 1.4, 0.7), Vector3.UnitY),
                Speed = (0, 1),
                Lifetime = (0.35, 0.6),
            },
            FloorWave(2.2, White),
            Stars(8, 1.3, Gold) with
            {
                Offset = Vector3.UnitY,
            },
            MagicEffects.Rising(30, 0.6, White, Yellow) with
            {
                Duration = 0.35f,
            }
        );

    /// <summary>The first spray is a ghost that grows into the furniture, whose mesh it is given when the effect starts.</summary>
    static SceneObject Furnishing(string name, Color tint, Color[] confetti)
    {
        var middle = new Vector3(0, 0.5f, 0);
        // A single particle that outlives the wait by 0.05 s, so it overlaps the real furniture
        // instead of leaving a gap. It grows in hops, overshoots to 1.08 and settles at exactly 1,
        // the size at which the furniture takes over.
        var ghost = new ParticleStyle
        {
            Burst = 1,
            Lifetime = FurnitureAppearsAfter + 0.05,
            Facing = ParticleFacing.Emitter,
            Material = new Material(Shading.LitTransparent) { Emission = 0.6f },
            Colors = [tint.Lighter(0.35f).WithAlpha(0.7f)],
            SizeOverLife = Curve.Smooth(
                (0, 0),
                (0.14f, 0.5f),
                (0.27f, 0.42f),
                (0.41f, 0.78f),
                (0.54f, 0.7f),
                (0.7f, 1.08f),
                (0.85f, 0.96f),
                (1, 1)
            ),
        };
        var effect = Effect.Of(
            name,
            [
                ghost,
                Puffs(0, 0.45, White, Dust) with
                {
                    Rate = 22,
                    Duration = FurnitureAppearsAfter,
                    Spread = Spread.Ring(Vector3.UnitY, 0.45, lift: 15),
                },
                MagicEffects.Rising(14, 0.6, tint, White) with
                {
                    Duration = FurnitureAppearsAfter,
                    Size = (0.16, 0.28),
                    Speed = (0.8, 1.4),
                },
                .. Hammering(FurnitureAppearsAfter, middle, 1.1),
                .. Reveal(FurnitureAppearsAfter, middle, 1.2, confetti),
            ]
        );
        // Effect.Of makes the children in the order of the styles, so the ghost has to stay first
        // in the list; otherwise the controller gets another spray's emitter.
        effect.Add(new UpgradeEffectController { meshSystem = effect.Children[0].Require<ParticleEmitter>() });
        return effect;
    }

    /// <summary>
    /// Emission ends 0.3 s before the swap, so no tool sets off during the reveal; the time passed
    /// in must be longer than that. The room's 2.45 s give about 12 stars and 7 hammers.
    /// </summary>
    static ParticleStyle[] Hammering(float seconds, Vector3 at, double reach)
    {
        var flying = Stars(0, reach, Gold) with
        {
            Rate = 5,
            Duration = seconds - 0.3f,
            Offset = at,
            Speed = (reach * 4, reach * 5),
            Lift = (float)reach,
        };
        return
        [
            flying with
            {
                Size = (reach * 0.12, reach * 0.18),
            },
            flying with
            {
                Mesh = Bits.Hammer,
                Rate = 3,
                Colors = [White],
                Size = reach * 0.3,
            },
        ];
    }

    /// <summary>
    /// The final Select sets delay and offset on all the styles, replacing any they had. Starting
    /// 0.05 s early, at 2.7 s for the room, has the burst already open when the swap comes.
    /// </summary>
    static IEnumerable<ParticleStyle> Reveal(float delay, Vector3 at, double reach, Color[] confetti) =>
        new[]
        {
            Glow(reach * 2.4, Cream, 0.4),
            Shockwave(reach * 2.4, White, 0.45),
            Puffs(12, reach * 0.5, White) with
            {
                Speed = (reach * 4, reach * 6),
                Lifetime = (0.3, 0.55),
            },
            Confetti(40, reach * 1.2, confetti),
            Stars(7, reach * 1.1, Gold),
        }.Select(style => style with { Delay = delay - 0.05f, Offset = at });
}
