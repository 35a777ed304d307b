/*
 * Builds the two sellers as animated figures. Shopkeeper and Host each describe an Outfit, whose
 * functions add details to the mesh of a head, chest or arm, and pass it to Animated. That builds
 * the body and gives it an animator and a controller, so both figures share the same two clips: a
 * looping Beckon, and a Cheer that a purchase sets off. Faces start from Moustache, which returns
 * the builder so that hair and hats can be chained on.
 */
namespace Velmara.Content;

/// <summary>The shopkeeper and the lottery's host.</summary>
static class Sellers
{
    static readonly Color Skin = Color.Hex(0xF6BE94);
    static readonly Color Cream = Color.Hex(0xFFF6E2);

    /// <summary>Burly and bearded, in a leather apron.</summary>
    public static SceneObject Shopkeeper()
    {
        // Colours the hair, brows, moustache and beard alike; the beard is the ball below the
        // face.
        var ginger = Color.Hex(0xC9622B);
        // The cap takes this colour too. The pocket's front, at 0.35 + 0.02 = 0.37, stands out
        // from the bib's at 0.27 + 0.07 = 0.34.
        var apron = Color.Hex(0x2FA36B);
        return Animated(
            new Outfit
            {
                Top = Cream,
                Cuffs = Skin,
                Trousers = Paint.DarkSteel,
                Girth = 1.3f,
                Head = head =>
                    Moustache(head, ginger)
                        .Hair(ginger)
                        .Cap(apron, apron.Darker(0.25f))
                        .Ball(ginger, (0.27, 0.18, 0.2), at: (0, -0.29, 0.15), sides: 10),
                Chest = chest =>
                    chest
                        .Box(apron, (0.54, 0.5, 0.14), at: (0, 0.18, 0.27), bevel: 0.06, taper: (0.8, 1))
                        .Box(apron.Darker(0.2f), (0.26, 0.15, 0.04), at: (0, 0.14, 0.35))
                        .Mirror(side =>
                            side.Beam(apron, (0.17, 0.38, 0.32), (0.2, 0.57, 0.12), (0.07, 0.04))
                                .Ball(Paint.Gold, 0.035, at: (0.16, 0.37, 0.35), sides: 6)
                        ),
            }
        );
    }

    /// <summary>A showman in a red tailcoat and a top hat.</summary>
    public static SceneObject Host() =>
        Animated(
            new Outfit
            {
                Top = Palette.Red,
                Hands = Color.White,
                Trousers = Palette.Ink,
                Head = head =>
                    Moustache(head, Faces.Ink)
                        .Hair(Faces.Ink)
                        .BrimmedHat(Palette.Ink, Paint.Gold, crown: 0.44, brim: 0.46)
                        .OnSkin(0, -36, mouth => mouth.Ball(Color.White, (0.09, 0.04, 0.02), sides: 8)),
                Chest = chest =>
                    chest
                        .Extrude(
                            Cream,
                            [(-0.15, 0.5), (0.15, 0.5), (0.05, 0.05), (-0.05, 0.05)],
                            0.08,
                            at: (0, 0, 0.225)
                        )
                        .Repeat(2, (0, 0.13, 0), button => button.Ball(Paint.Gold, 0.03, at: (0, 0.14, 0.27), sides: 6))
                        .Mirror(side =>
                            side.Rod(Paint.Gold, (0.15, 0.44, 0.27), (0, 0.44, 0.27), 0.07, 0.02, sides: 6)
                        ),
                Arm = arm => arm.Dome(Paint.Gold, (0.14, 0.09, 0.14), at: (0, 0.05, 0), sides: 8),
            }
        );

    /// <summary>
    /// Does the whole face and not just the moustache: eyes, brows and nose come first, then one
    /// tilted half of the moustache, mirrored to make the other. The nose is always tinted from
    /// Skin, whatever the outfit.
    /// </summary>
    static MeshBuilder Moustache(MeshBuilder head, Color hair) =>
        head.Eyes()
            .Brows(hair, slant: -8)
            .Nose(Skin.Darker(0.1f), size: 1.35)
            .Mirror(side =>
                side.OnSkin(14, -22, half => half.Ball(hair, (0.12, 0.052, 0.05), turn: (0, 0, 14), sides: 8))
            );

    static SceneObject Animated(Outfit outfit)
    {
        // Cheer can start from any state when the trigger is set, and falls back to Beckon at its
        // end. The trigger's name is matched as text, so it must stay the same as the one that is
        // fired at the animator.
        var graph = new AnimatorGraph()
            .State("Beckon", Beckon())
            .State("Cheer", Cheer())
            .Link(AnimatorGraph.Any, "Cheer", fade: 0.12f, Condition.Trigger("PurchaseHappened"))
            .LinkAtEnd("Cheer", "Beckon", fade: 0.3f);
        var seller = Humanoid.Build(outfit, "Seller");
        // The inner Add runs first and returns the animator, so the controller is created with its
        // reference already set. Owner then leads from the controller back to the figure.
        return seller
            .Add(new SallerCharacterController { animator = seller.Add(new Animator { Graph = graph }) })
            .Owner;
    }

    /// <summary>One hand on the hip, the other showing off the goods.</summary>
    static Clip Beckon() =>
        new Clip(seconds: 2.8f, loops: true)
            .Sway(Bone.Chest, (2, -6, -2), (-2, 6, 2))
            .Sway(Bone.Head, (-6, 10, 4), (-9, -10, -4))
            .Sway(Bone.ArmRight, (-25, 0, 48), (-30, 0, 62), times: 2)
            .Sway(Bone.ForearmRight, (-20, 0, 45), (-20, 0, 85), times: 2)
            .Hold(Bone.ArmLeft, (10, 0, -48))
            .Hold(Bone.ForearmLeft, (-15, 0, 88));

    /// <summary>
    /// Times in the hips' keys are fractions of the clip: the figure is 0.25 up at 0.25 and 0.75
    /// and down at 0, 0.5 and 1. That makes two hops of 0.75 seconds each, ending in the pose where
    /// they began. The clip does not loop, so it has an end for the link back to Beckon.
    /// </summary>
    static Clip Cheer() =>
        new Clip(seconds: 1.5f)
            .Offset(Bone.Hips, (0, 0, 0, 0), (0.25f, 0, 0.25f, 0), (0.5f, 0, 0, 0), (0.75f, 0, 0.25f, 0), (1, 0, 0, 0))
            .BothArms((-15, 0, 115), (-15, 0, 145), elbow: -20, times: 3)
            .Sway(Bone.Head, (-16, 0, -8), (-16, 0, 8), times: 2);
}
