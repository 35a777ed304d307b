/*
 * Builds costumes and living objects from the same outfit parts as the other avatars, but often
 * hides the usual outline under larger shapes. Colour properties tint the body, and the callbacks
 * for head, chest, hips and limbs then add boxes, tubes and cut-out plates in that part's own
 * space. Shapes made more than once have their own helper, which draws from its origin and leaves
 * placing to the caller.
 */
using static Velmara.Content.Dyes;
using static Velmara.Content.Trimmings;

namespace Velmara.Content;

/// <summary>Avatars in costume, and things that have come alive.</summary>
static class Mascots
{
    // Pink pyjamas with one floppy ear, and a carrot for later.
    public static Outfit Rabbit() =>
        new()
        {
            Skin = Fair,
            Top = Pink,
            Trousers = Pink,
            Shoes = Snow,
            Hands = Snow,
            Head = head =>
                head.HappyFace(Fair)
                    .Hood(Pink, Snow)
                    .Group(ear => LongEar(ear, 0.3), at: (0.17, 0.36, 0), turn: (0, 0, -10))
                    .Group(
                        ear =>
                            LongEar(ear, 0.19).Group(tip => LongEar(tip, 0.17), at: (0, 0.3, 0.02), turn: (20, 0, 80)),
                        at: (-0.17, 0.36, 0),
                        turn: (0, 0, 14)
                    ),
            Chest = chest =>
                chest
                    .Bib(Snow)
                    .Group(
                        carrot =>
                            carrot
                                .Rod(Carrot, (0, 0.3, 0), (0, -0.4, 0), 0.12, 0.02)
                                .Ring(3, top => top.Capsule(Leaf, (0, 0.3, 0), (0, 0.55, 0.1), 0.03, 0.06)),
                        at: (-0.1, 0.35, -0.38),
                        turn: (0, 0, 50)
                    ),
            Hips = hips => hips.Ball(Snow, 0.13, at: (0, 0.02, -0.3)),
        };

    /// <summary>
    /// Both stripes repeat the Girth of 1.1, or they would sink into the body or stand off it. The
    /// wings belong to the chest, behind it at negative z, and so follow its movement. The sting
    /// starts at z -0.42, inside a tail ball that reaches back to -0.46, and narrows to a point.
    /// The balls on the feelers also cover the open ends of the tubes.
    /// </summary>
    public static Outfit Bee() =>
        new()
        {
            Skin = Olive,
            Top = Gold,
            Sleeves = Coal,
            Trousers = Coal,
            Hands = Gold,
            Shoes = Gold,
            Girth = 1.1f,
            Head = head =>
                head.HappyFace(Olive)
                    .Hood(Gold, Coal)
                    .Torus(Coal, 0.41, 0.05, at: (0, 0, -0.08), turn: (93, 0, 0), sides: 20)
                    .Mirror(side =>
                        side.Tube(Coal, [(0.12, 0.38, 0.05), (0.15, 0.62, 0.05), (0.32, 0.7, 0.12)], 0.025)
                            .Ball(Gold, 0.08, at: (0.34, 0.7, 0.13))
                    ),
            Chest = chest =>
                chest
                    .Stripe(Coal, 0.12, girth: 1.1f)
                    .Stripe(Coal, 0.3, girth: 1.1f)
                    .Collar(Cream, 0.09)
                    .Mirror(side =>
                        side.Ball(Aqua.Lighter(0.5f), (0.4, 0.19, 0.03), at: (0.48, 0.6, -0.36), turn: (0, 12, 32))
                            .Ball(Aqua, (0.3, 0.14, 0.03), at: (0.42, 0.22, -0.34), turn: (0, 12, -14))
                    ),
            Hips = hips =>
                hips.Ball(Gold, 0.18, at: (0, 0.04, -0.28)).Rod(Coal, (0, 0.04, -0.42), (0, 0.08, -0.62), 0.07, 0),
        };

    // In bloom, and still wearing its pot.
    public static Outfit Cactus()
    {
        // Green joins body, crown and arms into one plant, and clay is lightened for the rim so
        // that it stands out from the pot.
        var (green, clay) = (Color.Hex(0x2FA872), Color.Hex(0xD98B52));
        // The arms differ in height and thickness, so they are written out instead of mirrored.
        // Each ends in a ball of the tube's own radius, 0.1 or 0.09, which rounds it off. Nine
        // ribs with two spines make 18 around the head. The flower is drawn at its group's origin,
        // so the scale of 1.4 enlarges it without shifting it. The pot spans y -0.13 to 0.17, and
        // its rim is centred on that top edge.
        return new()
        {
            Skin = green,
            Top = green,
            Trousers = green,
            Shoes = Leather,
            Head = head =>
                head.BrightEyes()
                    .Grin()
                    .Cheeks()
                    .Capsule(green, (0, 0.05, -0.02), (0, 0.26, -0.02), 0.34, 0.3, sides: 16)
                    .Tube(green, [(0.3, 0.05, 0), (0.58, 0.05, 0), (0.58, 0.36, 0)], 0.1, sides: 10)
                    .Ball(green, 0.1, at: (0.58, 0.36, 0))
                    .Tube(green, [(-0.3, -0.05, 0), (-0.56, -0.05, 0), (-0.56, 0.18, 0)], 0.09, sides: 10)
                    .Ball(green, 0.09, at: (-0.56, 0.18, 0))
                    .Ring(9, rib =>
                        rib.Rod(Cream, (0, 0.24, 0.27), (0, 0.28, 0.42), 0.02, 0, sides: 4)
                            .Rod(Cream, (0.07, 0.42, 0.19), (0.11, 0.52, 0.3), 0.02, 0, sides: 4)
                    )
                    .Group(
                        bloom => bloom.Flower(Pink, at: default, turn: (35, 0, -15)),
                        at: (0.08, 0.58, 0.08),
                        scale: 1.4
                    ),
            Chest = chest =>
                chest.Collar(Gold).Extrude(Gold, [(-0.17, 0.5), (0.17, 0.5), (0, 0.27)], 0.04, at: (0, 0, 0.26)),
            Hips = hips =>
                hips.Cylinder(clay, 0.29, 0.3, at: (0, 0.02, 0), topRadius: 0.33, sides: 16)
                    .Cylinder(clay.Lighter(0.12f), 0.36, 0.11, at: (0, 0.17, 0), sides: 16),
            Arm = arm => arm.Ring(4, side => side.Rod(Cream, (0, -0.1, 0.08), (0, -0.08, 0.19), 0.018, 0, sides: 4)),
            Shin = BootTop(Leather),
        };
    }

    // A wind-up toy with a screen for a face.
    public static Outfit Robot()
    {
        // Tin covers the skin as well as the boxes, so joints that show between them match.
        var tin = Color.Hex(0x74B9F0);
        // Flat parts are stacked by depth. The head's front is at z 0.38, the screen's at 0.40 and
        // the eyes' at 0.42; a thicker head would swallow them unless they move as well. On the
        // chest, box, panel and lightning plate end at 0.26, 0.28 and 0.30 in the same way. The
        // winding key is a rod out of the back with two mirrored rings as its handle.
        return new()
        {
            Skin = tin,
            Top = tin,
            Sleeves = Pewter,
            Trousers = Pewter,
            Cuffs = tin,
            Shins = tin,
            Hands = Gold,
            Shoes = Gold,
            Head = head =>
                head.Box(tin, (0.86, 0.76, 0.76), bevel: 0.12)
                    .Box(Faces.Ink, (0.66, 0.5, 0.08), at: (0, 0, 0.36), bevel: 0.035)
                    .Mirror(side =>
                        side.Box(Aqua, (0.11, 0.17, 0.04), at: (0.15, 0.06, 0.4))
                            .Cylinder(Gold, 0.14, 0.12, at: (0.47, 0, 0), turn: (0, 0, 90))
                    )
                    .Torus(Aqua, 0.09, 0.022, at: (0, -0.08, 0.405), turn: (90, 0, 0), degrees: 180)
                    .Tube(Pewter, [(0, 0.36, 0), (0.08, 0.46, 0), (-0.08, 0.54, 0), (0, 0.64, 0)], 0.025)
                    .Ball(Gold, 0.09, at: (0, 0.68, 0)),
            Chest = chest =>
                chest
                    .Box(tin, (0.62, 0.5, 0.52), at: (0, 0.25, 0), bevel: 0.08)
                    .Box(Cream, (0.38, 0.28, 0.04), at: (0, 0.26, 0.26))
                    .Extrude(
                        Carrot,
                        [(0.05, 0.12), (-0.08, -0.02), (-0.01, -0.02), (-0.05, -0.12), (0.08, 0.03), (0.01, 0.03)],
                        0.03,
                        at: (0, 0.26, 0.285),
                        bevel: 0
                    )
                    .Rod(Gold, (0, 0.25, -0.25), (0, 0.25, -0.5), 0.04)
                    .Mirror(side => side.Torus(Gold, 0.09, 0.035, at: (0.11, 0.25, -0.52))),
            Arm = ShoulderPad(Gold),
            Forearm = Cuff(Pewter),
            Shin = BootTop(Pewter),
        };
    }

    // The wearer looks out from between the jaws.
    public static Outfit Shark()
    {
        // Hood, snout, fin, tail and flippers take this colour, and the fin a darker shade of it.
        var hide = Color.Hex(0x6FA8DC);
        // The teeth are ringed around the upright axis and tipped forward by 93 degrees, as the
        // hood's opening faces front. Each leans from radius 0.33 to 0.235 as it narrows, so it
        // points into the opening. The swim ring is flattened through a group, from 0.33 to about
        // 0.29 front to back. The tail fin sits just past the tube's last point, so move the two
        // together. A pupil reaches z 0.355 and the white 0.34, which keeps it visible.
        return new()
        {
            Skin = Fair,
            Top = hide,
            Trousers = hide,
            Hands = hide,
            Shoes = hide,
            Head = head =>
                head.HappyFace(Fair)
                    .Hood(hide, Navy, roll: 0.035)
                    .Ball(hide, (0.36, 0.2, 0.44), at: (0, 0.35, 0.1), turn: (-14, 0, 0), sides: 16)
                    .Group(
                        jaws =>
                            jaws.Ring(12, tooth =>
                                tooth.Rod(Snow, (0, 0.25, 0.33), (0, 0.31, 0.235), 0.05, 0, sides: 5)
                            ),
                        turn: (93, 0, 0)
                    )
                    .Mirror(side =>
                        side.Ball(Snow, 0.07, at: (0.26, 0.44, 0.27)).Ball(Faces.Ink, 0.045, at: (0.275, 0.45, 0.31))
                    )
                    .Extrude(
                        hide.Darker(0.15f),
                        [(0.22, 0), (0.08, 0.24), (-0.2, 0.38), (-0.14, 0.16), (-0.22, -0.08)],
                        0.12,
                        at: (0, 0.48, -0.05),
                        turn: (0, -140, 0),
                        bevel: 0.04
                    ),
            Chest = chest => chest.Bib(Snow),
            Hips = hips =>
                hips.Group(ring => ring.Torus(Gold, 0.33, 0.09, tubeSides: 8), at: (0, 0.06, 0), scale: (1, 1, 0.88))
                    .Tube(hide, [(0, 0, -0.15), (0, -0.05, -0.45), (0, 0.15, -0.62)], 0.15, 0.05, sides: 8)
                    .Extrude(hide, [(0, -0.08), (0.28, 0.2), (0, 0.1), (-0.28, 0.2)], 0.06, at: (0, 0.17, -0.63)),
            Shin = Flipper(hide),
        };
    }

    // A pail for a hat, and mittens on its twigs.
    public static Outfit Snowman() =>
        new()
        {
            Skin = Snow,
            Top = Snow,
            Trousers = Snow,
            Sleeves = Leather,
            Hands = Violet,
            Shoes = Violet,
            Girth = 1.12f,
            Head = head =>
                head.BrightEyes(size: 0.9)
                    .Cheeks()
                    .Rod(Carrot, (0, -0.06, 0.33), (0, -0.03, 0.68), 0.07, 0.008)
                    .OnSkin(0, -32, Pebble)
                    .Mirror(side => side.OnSkin(12, -30, Pebble).OnSkin(22, -24, Pebble))
                    .Group(
                        pail =>
                            pail.Cylinder(Teal, 0.29, 0.36, at: (0, 0.18, 0), topRadius: 0.22, sides: 16)
                                .Torus(Silver, 0.29, 0.03)
                                .Dome(Snow, (0.22, 0.09, 0.22), at: (0, 0.36, 0))
                                .Torus(Silver, 0.3, 0.016, at: (0, 0.06, 0), turn: (-25, 0, 0), degrees: 180),
                        at: (0.06, 0.25, 0),
                        turn: (-6, 0, -15)
                    ),
            Chest = chest =>
                chest.Group(front => front.Scarf(Violet, Gold).Buttons(Coal, x: -0.02), scale: (1.12, 1, 1.12)),
            Hips = hips => hips.Ball(Snow, (0.39, 0.24, 0.32), at: (0, 0.05, 0), sides: 16),
            Forearm = Cuff(Gold),
        };

    /// <summary>
    /// Half is half the ear's height: the ball is centred at y = half, so the ear stands on its
    /// origin and turns about its root. With 0.3 it is 0.6 tall. The white lining shrinks with it.
    /// The builder is returned so that the folded ear can hang its tip on the lower part, at y 0.3,
    /// which is 0.08 below that part's top of 0.38.
    /// </summary>
    static MeshBuilder LongEar(MeshBuilder root, double half) =>
        root.Ball(Pink, (0.115, half, 0.07), at: (0, half, 0))
            .Spot(Snow, (0.06, half * 0.68, 0.03), at: (0, half, 0.048), sides: 12);

    /// <summary>
    /// Draws one lump at the origin, which OnSkin has already put on the face. The snowman's mouth
    /// uses it for the middle and, through Mirror, for two spots on either side, so five pebbles
    /// rise from -32 degrees at the centre to -24 at the corners.
    /// </summary>
    static void Pebble(MeshBuilder skin) => skin.Ball(Coal, 0.027, sides: 6);
}
