/*
 * Defines the poses and clips of an avatar and wires them into one animator graph. A few shared
 * stances are the base, and each clip derives its key poses from them using with-expressions,
 * which copy a stance and leave the shared one unchanged. Graph then gives each clip a state and
 * links the states by triggers or by the end of a clip. Clips that follow one another start and
 * end in matching poses, so a change to a shared stance affects several clips and the joins
 * between them.
 */
namespace Velmara.Content;

/// <summary>What every avatar does in the shelter, on the stand and in the shops.</summary>
static class AvatarAnimation
{
    /// <summary>The shelter's rooms are low, and are seen from a corner.</summary>
    const float ShelterScale = 0.72f;
    /// <summary>
    /// Used by both AtHome and Appear, so the avatar does not turn when one passes to the other.
    /// </summary>
    const float ShelterHeading = 45;

    /// <summary>Undoes the turn of the seat, so that the avatar faces the level.</summary>
    const float TowardsTargets = -150;

    /// <summary>
    /// The base of the portrait and of both shelter clips. The hands differ only in the sign of X,
    /// so keep them mirrored.
    /// </summary>
    static readonly Stance HandsOnHips = new() { LeftHand = (-0.39, 0.02, 0.08), RightHand = (0.39, 0.02, 0.08) };

    /// <summary>
    /// The armed base pose: InShop and Cheer start and end in it, and the seated and aiming poses
    /// are built on it.
    /// </summary>
    static readonly Stance AtTheReady = new() { RightHand = (0.2, 0.08, 0.36), Weapon = (-27, -82, 0) };

    /// <summary>
    /// Aim begins with this exact pose, so a change here also moves the start of the hop off the
    /// box.
    /// </summary>
    static readonly Stance Seated = AtTheReady with
    {
        Place = (0, -0.11, 0.08),
        LeftThigh = (-84, -12, 0),
        RightThigh = (-84, 12, 0),
        Knees = (70, 70),
        Head = (-6, 18, 0),
    };

    /// <summary>
    /// A single still pose without the shelter's heading, so it faces straight ahead.
    /// </summary>
    public static Stance Portrait => HandsOnHips with { Chest = (-3, 0, 0), Head = (0, 0, -5) };

    /// <summary>
    /// Appear can start only from AtHome, while the links from Any can interrupt whatever is
    /// playing. Appear and Cheer move on by themselves when they end; Aim has no such link, so it
    /// holds its last pose until another trigger fires. Cheer leads to InShop wherever it was
    /// started. The trigger names must match the strings that callers set.
    /// </summary>
    public static AnimatorGraph Graph() =>
        new AnimatorGraph()
            .State("AtHome", AtHome())
            .State("Appear", Appear())
            .State("Sit", Sit())
            .State("Aim", Aim())
            .State("InShop", InShop())
            .State("Cheer", Cheer())
            .Link("AtHome", "Appear", fade: 0, Condition.Trigger("Appear"))
            .Link(AnimatorGraph.Any, "Sit", fade: 0, Condition.Trigger("Sit"))
            .Link(AnimatorGraph.Any, "Aim", fade: 0.12f, Condition.Trigger("Aim"))
            .Link(AnimatorGraph.Any, "InShop", fade: 0, Condition.Trigger("InShop"))
            .Link(AnimatorGraph.Any, "Cheer", fade: 0.12f, Condition.Trigger("PurchaseHappened"))
            .LinkAtEnd("Appear", "AtHome", fade: 0.1f)
            .LinkAtEnd("Cheer", "InShop", fade: 0.15f);

    // Bops from side to side, admires the room, and waves to the player.
    static Clip AtHome()
    {
        var home = HandsOnHips with { Heading = ShelterHeading, Head = (-12, 0, 0) };
        // The two sides are mirror images: the X angles are equal, while Y and Z change sign.
        var left = home.Crouched(16) with { Chest = (0, -8, 6), Head = (-10, -6, 7) };
        var right = home.Crouched(16) with { Chest = (0, 8, -6), Head = (-10, 6, -7) };
        var waveOut = home with { RightHand = (0.76, 0.7, 0.12), Chest = (-3, 0, 7), Head = (-14, 0, 9) };
        var waveIn = waveOut with { RightHand = (0.56, 0.82, 0.24) };
        // The first and last keys are both home, so the loop closes without a jump. The sway takes
        // 0.35 s a step up to 2.8, the look around lasts until 4.4, and the wave swaps between in
        // and out every 0.2 s. The single scale key holds 0.72 throughout.
        return Stance
            .Sequence(
                loops: true,
                (0, home),
                (0.35, left),
                (0.7, home),
                (1.05, right),
                (1.4, home),
                (1.75, left),
                (2.1, home),
                (2.45, right),
                (2.8, home),
                (3.4, home with { Chest = (-4, -16, 0), Head = (-18, -32, 0) }),
                (4.4, home with { Chest = (-4, 16, 0), Head = (-18, 32, 0) }),
                (4.9, home with { RightHand = (0.62, 0.25, 0.25) }),
                (5.15, waveIn),
                (5.35, waveOut),
                (5.55, waveIn),
                (5.75, waveOut),
                (5.95, waveIn),
                (6.15, waveOut),
                (6.7, home)
            )
            .Scale("", (0, ShelterScale));
    }

    /// <summary>
    /// Grows from 0.2 to the shelter scale during the leap, overshooting a little through OutBack.
    /// It must end at that scale, because AtHome holds it from its first frame. Only the tilt of
    /// the head differs at the join, and the 0.1 s fade covers that.
    /// </summary>
    static Clip Appear()
    {
        var home = HandsOnHips with { Heading = ShelterHeading };
        var airborne = home.Leaping(0.3f) with { LeftHand = (-0.72, 0.75, 0.1), RightHand = (0.72, 0.75, 0.1) };
        return Stance
            .Sequence(loops: false, (0, home), (0.25, airborne), (0.5, home.Crouched(22)), (0.7, home))
            .Scale("", (0, 0.2f), (0.3f, ShelterScale, Ease.OutBack));
    }

    // The legs are too short for the box, so they swing. Once a round, a glance over the shoulder at the level.
    static Clip Sit()
    {
        // The knees swap 42 and 84 between the two kicks, so one leg swings out as the other
        // swings back.
        var leftKick = Seated with { Knees = (42, 84), Chest = (-4, 3, 2), Head = (-7, 20, 5) };
        var rightKick = Seated with { Knees = (84, 42), Chest = (0, 0, -2), Head = (-4, 16, -4) };
        // The kicks alternate every 0.7 s, and the clip ends on the one it began with. The glance
        // at 4.9 and 5.6 replaces only Chest and Head, so the legs keep their rhythm.
        return Stance.Sequence(
            loops: true,
            (0, leftKick),
            (0.7, rightKick),
            (1.4, leftKick),
            (2.1, rightKick),
            (2.8, leftKick),
            (3.5, rightKick),
            (4.2, leftKick),
            (4.9, rightKick with { Chest = (-3, -14, 0), Head = (-6, -40, 0) }),
            (5.6, leftKick with { Chest = (-3, -16, 0), Head = (-9, -44, 0) }),
            (6.3, rightKick),
            (7, leftKick)
        );
    }

    // Hops off the box, away from the camera's path, and turns in the air. The camera is past by 0.8 s.
    static Clip Aim()
    {
        var landed = AtTheReady with { Place = (0.42, 0, 0.62), Heading = TowardsTargets };
        // Hips and Chest turn by 22 + 26 = 48, and the weapon's -48 is the opposite of that sum.
        // Adjust the three together, and the head's -46 with them, or the aim will drift.
        var aiming = landed with
        {
            Hips = (0, 22, 0),
            Chest = (0, 26, 0),
            Head = (5, -46, -9),
            RightHand = (0.05, 0.3, 0.41),
            Weapon = (0, -48, 0),
            LeftHand = (-0.13, 0.32, 0.52),
        };
        // In the air the heading is half of the final turn, -75 of -150, and Place is given in
        // full, height included, partway to the landing spot. The last two keys are the same pose,
        // which holds the aim steady from 0.72 on.
        return Stance.Sequence(
            loops: false,
            (0, Seated),
            (0.1, Seated with { Chest = (16, 6, 0), Knees = (90, 90) }),
            (
                0.3,
                landed.Leaping(0.24f) with
                {
                    Place = (0.24, 0.24, 0.5),
                    Heading = TowardsTargets / 2,
                    Chest = (-6, 0, 0),
                    Head = (0, -25, 0),
                }
            ),
            (0.52, aiming.Crouched(26) with { Weapon = (-14, -48, 0) }),
            (0.72, aiming),
            (1.5, aiming)
        );
    }

    static Clip InShop()
    {
        var admiring = AtTheReady with
        {
            RightHand = (0.2, 0.16, 0.42),
            Weapon = (-20, -84, 0),
            Head = (16, -24, 6),
            Chest = (-4, 6, 0),
        };
        var bob = AtTheReady.Crouched(12) with { Chest = (3, -4, 0), Head = (-2, 4, -4) };
        // Begins and ends at the ready, which closes the loop and also matches the last pose of
        // Cheer.
        return Stance.Sequence(
            loops: true,
            (0, AtTheReady),
            (0.7, bob),
            (1.4, AtTheReady),
            (2.1, bob),
            (2.8, admiring),
            (3.6, admiring with { Head = (18, 10, -4) }),
            (4.3, bob),
            (5, AtTheReady)
        );
    }

    // Two jumps for joy, with the weapon thrust into the air.
    static Clip Cheer()
    {
        var windUp = AtTheReady.Crouched(30) with { Chest = (14, 0, 0) };
        var joy = AtTheReady with
        {
            RightHand = (0.74, 0.68, 0.16),
            Weapon = (-72, 80, 0),
            LeftHand = (-0.7, 0.78, 0.12),
            Chest = (-8, 0, 0),
            Head = (-14, 0, 0),
        };
        var between = joy.Crouched(26) with
        {
            RightHand = (0.7, 0.42, 0.26),
            LeftHand = (-0.6, 0.45, 0.25),
            Chest = (6, 0, 0),
        };
        // Used on the way up and on the way down. Its weapon yaw of 0 lies between -82 at the
        // ready and 80 in the air, which guides the swing through the middle.
        var lowering = AtTheReady with
        {
            RightHand = (0.5, 0.25, 0.45),
            Weapon = (-55, 0, 0),
            LeftHand = (-0.4, 0.25, 0.35),
        };
        // The second jump is lower, 0.26 against 0.42, and each landing passes through the same
        // crouch.
        return Stance.Sequence(
            loops: false,
            (0, AtTheReady),
            (0.18, windUp),
            (0.32, lowering),
            (0.5, joy.Leaping(0.42f)),
            (0.78, between),
            (1.02, joy.Leaping(0.26f)),
            (1.26, between),
            (1.5, lowering),
            (1.8, AtTheReady)
        );
    }
}
