/*
 * Makes the movement clips by keying rotations and offsets on the body parts named in Bone. Idle,
 * LookAround and Walk depend on the bearing: Standing sets hips, chest and legs for the first two,
 * Arms poses the arms, and each method keys the head itself. Fall, Flinch and Attack are the same
 * for everyone. CastAnimation places the clips in its states, so a clip's length also decides when
 * links that wait for the end are taken.
 */
namespace Velmara.Content;

/// <summary>How a character carries itself.</summary>
enum Bearing
{
    Tough,
    Frightened,
    Undead,
    /// <summary>
    /// Holds both arms out in front with bent elbows. CastSkins gives this bearing to the bombers
    /// and arms them with explosives.
    /// </summary>
    Laden,
}

/// <summary>How the people in the levels move.</summary>
static class CastClips
{
    const float WavesPerSecond = 2;

    public static Clip Idle(Bearing bearing)
    {
        // Neither Standing nor Arms touches the head, which leaves its track free for the sway
        // below.
        var clip = Arms(Standing(new Clip(seconds: 2.4f, loops: true), bearing), bearing, swing: 8);
        return bearing switch
        {
            Bearing.Frightened => clip.Sway(Bone.Head, (-10, -16, -4), (-10, 16, 4), times: 3),
            Bearing.Undead => clip.Sway(Bone.Head, (-16, -8, -16), (-8, 8, 12)),
            _ => clip.Sway(Bone.Head, (-6, -5, -5), (-2, 5, 5)),
        };
    }

    /// <summary>Whoever has a hand free shakes his fist.</summary>
    public static Clip LookAround(Bearing bearing)
    {
        // Each key is a time in seconds followed by X, Y and Z. Equal neighbouring keys hold the
        // head still, so it looks one way from 0.5 to 1.2 s and the other way from 1.9 to 2.6 s.
        // The clip does not loop, because the graph leaves it at its end.
        var clip = Standing(new Clip(seconds: 3.2f), bearing)
            .Euler(
                Bone.Head,
                (0, -4, 0, 0),
                (0.5f, -4, 42, 4),
                (1.2f, -4, 42, 4),
                (1.9f, -4, -42, -4),
                (2.6f, -4, -42, -4),
                (3.2f, -4, 0, 0)
            );
        // The swing of 0 has no effect, as Arms reads it only for the tough, who go on below.
        if (bearing != Bearing.Tough)
            return Arms(clip, bearing, swing: 0);

        // The left arm stays folded while the right one rises by 0.45 s and drops again from 2.6
        // s. The right forearm shakes 8 times in 3.2 s, also while the arm is rising and dropping.
        return clip.Hold(Bone.ArmLeft, (10, 0, -38))
            .Hold(Bone.ForearmLeft, (-20, 0, 75))
            .Euler(Bone.ArmRight, (0, 0, 0, 22), (0.45f, -85, 65, 0), (2.6f, -85, 50, 0), (3.2f, 0, 0, 22))
            .Sway(Bone.ForearmRight, (-50, 0, 0), (-90, 0, 0), times: 8);
    }

    // The knees give as the hips sink, so the feet stay planted. The frightened ones tremble.
    static Clip Standing(Clip clip, Bearing bearing)
    {
        // The chest sways 2 degrees either side of the lean, so the undead stay bent between 10
        // and 14 degrees and the others rock between -2 and 2.
        var (lean, roll) = bearing == Bearing.Undead ? (12, 7) : (0, 3);
        // The hips, thighs and shins must share this count, or the knees would bend out of time
        // with the sinking hips. A thigh at -17 with a shin at 34 leaves the shin slanting 17 the
        // other way, which brings the foot back under the hip.
        var bounces = bearing == Bearing.Frightened ? 6 : 2;
        return clip.Bob(low: -0.03f, high: 0, bounces)
            .Sway(Bone.Chest, (lean - 2, -5, roll), (lean + 2, 5, -roll))
            .Sway(Bone.ThighLeft, (-17, -12, -7), (0, -12, -7), bounces)
            .Sway(Bone.ThighRight, (-17, 12, 7), (0, 12, 7), bounces)
            .Sway(Bone.ShinLeft, (34, 0, 0), (0, 0, 0), bounces)
            .Sway(Bone.ShinRight, (34, 0, 0), (0, 0, 0), bounces);
    }

    public static Clip Walk(Bearing bearing)
    {
        var isUndead = bearing == Bearing.Undead;
        var clip = new Clip(seconds: isUndead ? 1.5f : 0.86f, loops: true);
        // Four steps fill the clip, 0.215 s each at a length of 0.86 s and 0.375 s each for the
        // undead.
        var (step, stride, lurch) = (clip.Length / 4, isUndead ? 22 : 32, isUndead ? 9 : 2);
        // The body bobs twice for each swing of the legs, once per footfall. The right shin
        // repeats the left one's keys two steps later, half a cycle, and the first and last keys
        // match so that the loop closes. The calls change the clip in place, so their result can
        // be dropped.
        clip.Bob(low: -0.05f, high: 0.02f, times: 2)
            .Sway(Bone.Chest, (4 + lurch, 8, lurch), (4 + lurch, -8, -lurch))
            .Sway(Bone.Head, (-6, -6, lurch * 2), (-6, 6, 0))
            .Sway(Bone.ThighLeft, (stride, 0, 0), (-stride, 0, 0))
            .Sway(Bone.ThighRight, (-stride, 0, 0), (stride, 0, 0))
            .Euler(
                Bone.ShinLeft,
                (0, 18, 0, 0),
                (step, 58, 0, 0),
                (2 * step, 4, 0, 0),
                (3 * step, 6, 0, 0),
                (4 * step, 18, 0, 0)
            )
            .Euler(
                Bone.ShinRight,
                (0, 4, 0, 0),
                (step, 6, 0, 0),
                (2 * step, 18, 0, 0),
                (3 * step, 58, 0, 0),
                (4 * step, 4, 0, 0)
            );
        return Arms(clip, bearing, swing: 38);
    }

    /// <summary>
    /// The frightened wave a whole number of times so that a loop closes: 2.4 s gives 4.8, rounded
    /// to 5, and 0.86 s gives 1.72, rounded to 2.
    /// </summary>
    static Clip Arms(Clip clip, Bearing bearing, float swing) =>
        bearing switch
        {
            Bearing.Frightened => clip.BothArms(
                (-20, 0, 100),
                (-20, 0, 142),
                elbow: -25,
                times: (int)MathF.Round(clip.Length * WavesPerSecond)
            ),
            Bearing.Undead => clip.BothArms((-100, 0, 2), (-84, 0, 6), elbow: -8),
            Bearing.Laden => clip.BothArms((-38, -8, 8), (-36, -8, 8), elbow: -42),
            _ => clip.BothArms((-swing, 0, 20), (swing, 0, 26), elbow: -55),
        };

    /// <summary>
    /// Loops for as long as the fall lasts, almost three kicks a second. The legs are half a cycle
    /// apart: one thigh is at -50 while the other is at 15.
    /// </summary>
    public static Clip Fall() =>
        new Clip(seconds: 0.36f, loops: true)
            .BothArms((-40, 0, 85), (30, 0, 138), elbow: -30)
            .Sway(Bone.Head, (-22, -10, 0), (-22, 10, 0))
            .Sway(Bone.ThighLeft, (-50, 0, -14), (15, 0, -14))
            .Sway(Bone.ThighRight, (15, 0, 14), (-50, 0, 14))
            .Sway(Bone.ShinLeft, (70, 0, 0), (20, 0, 0))
            .Sway(Bone.ShinRight, (20, 0, 0), (70, 0, 0));

    /// <summary>
    /// The chest snaps back to -24 at 0.1 s, then folds forward to 24 at 0.55 s, with the arms
    /// flung out in between. Each track ends on the pose it began with.
    /// </summary>
    public static Clip Flinch() =>
        new Clip(seconds: 1.4f)
            .Offset(Bone.Hips, (0, 0, 0, 0), (0.1f, 0, -0.04f, -0.16f), (0.7f, 0, -0.06f, -0.05f), (1.4f, 0, 0, 0))
            .Euler(Bone.Chest, (0, 0, 0, 0), (0.1f, -24, 14, 0), (0.55f, 24, -8, 0), (1, 18, 0, 0), (1.4f, 0, 0, 0))
            .Euler(
                Bone.Head,
                (0, 0, 0, 0),
                (0.14f, -12, 0, 14),
                (0.6f, 6, 22, 0),
                (0.8f, 6, -22, 0),
                (1, 0, 18, 0),
                (1.4f, 0, 0, 0)
            )
            .Euler(Bone.ArmLeft, (0, 0, 0, -16), (0.12f, -30, 0, -125), (0.6f, -45, 30, -10), (1.4f, 0, 0, -16))
            .Euler(Bone.ArmRight, (0, 0, 0, 16), (0.12f, -30, 0, 125), (0.6f, -45, -30, 10), (1.4f, 0, 0, 16));

    // Rears up with its claws wide, and lunges. The swipe lands at 1.1 s, when the victim falls.
    public static Clip Attack()
    {
        // Each track of the lunge, arms included, has keys at 0.85 s, where the rearing ends, and
        // at 1.1 s, where the blow lands. Shift those keys together, or the limbs fall out of
        // step.
        var clip = new Clip(seconds: 2.6f)
            .Offset(
                Bone.Hips,
                (0, 0, 0, 0),
                (0.85f, 0, 0, -0.08f),
                (1.1f, 0, -0.07f, 0.2f),
                (1.8f, 0, -0.06f, 0.16f),
                (2.6f, 0, 0, 0)
            )
            .Euler(Bone.Chest, (0, 10, 0, 0), (0.85f, -22, 0, 0), (1.1f, 36, 0, 0), (1.8f, 26, 0, 0), (2.6f, 12, 0, 0))
            .Euler(
                Bone.Head,
                (0, -10, 0, 0),
                (0.85f, -14, 0, 0),
                (1.1f, -24, 0, 0),
                (1.35f, -20, 16, 10),
                (1.6f, -20, -16, -10),
                (1.85f, -20, 12, 8),
                (2.6f, -10, 0, 0)
            )
            .Euler(
                Bone.ThighLeft,
                (0, 0, 0, 0),
                (0.85f, -8, 0, 0),
                (1.1f, -42, 0, 0),
                (1.8f, -38, 0, 0),
                (2.6f, 0, 0, 0)
            )
            .Euler(Bone.ShinLeft, (0.85f, 0, 0, 0), (1.1f, 46, 0, 0), (1.8f, 42, 0, 0), (2.6f, 0, 0, 0))
            .Euler(
                Bone.ThighRight,
                (0, 0, 0, 0),
                (0.85f, -8, 0, 0),
                (1.1f, 24, 0, 0),
                (1.8f, 20, 0, 0),
                (2.6f, 0, 0, 0)
            );
        // The side mirrors the turn about Y. At 0.85 s the arms are spread to -70 and 70, and at
        // 1.1 s they have swept past the middle to 14 and -14.
        foreach (var (arm, side) in new[] { (Bone.ArmLeft, -1), (Bone.ArmRight, 1) })
            clip.Euler(
                arm,
                (0, -90, 0, 0),
                (0.85f, -125, side * 70, 0),
                (1.1f, -95, side * -14, 0),
                (1.8f, -85, side * -8, 0),
                (2.6f, -90, 0, 0)
            );
        return clip;
    }
}
