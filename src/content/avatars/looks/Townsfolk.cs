/*
 * Builds the outfits of five everyday characters. Each factory method returns a new Outfit that
 * holds plain colours plus delegates such as Head, Chest and Hips, and Wardrobe picks the factory
 * that belongs to a saved skin. A delegate receives the mesh builder of its body part and adds
 * shapes through one chain of calls, so nothing is modelled until that delegate is run. The two
 * static imports let the chains use the dyes, and cuffs or soles from Trimmings, by bare name.
 * Positions are local to the part, with positive Z towards the front, so Scout's backpack sits at
 * Z -0.3.
 */
using static Velmara.Content.Dyes;
using static Velmara.Content.Trimmings;

namespace Velmara.Content;

/// <summary>Avatars from everyday life.</summary>
static class Townsfolk
{
    // Everyone's first avatar: a flying cap with goggles, a long scarf and a bedroll.
    public static Outfit Scout() =>
        new()
        {
            Skin = Fair,
            Top = Teal,
            Trousers = Color.Hex(0x46507A),
            Shoes = Leather,
            Hands = Leather.Lighter(0.15f),
            Head = head =>
                head.HappyFace(Fair)
                    .ArchedBrows(Leather)
                    .Dome(Leather, 0.405, at: (0, 0.02, -0.01), turn: (-38, 0, 0), sides: 20)
                    .Torus(Cream, 0.39, 0.032, at: (0, 0.03, -0.01), turn: (-38, 0, 0), sides: 20)
                    .Mirror(side =>
                        side.Ball(Leather, (0.07, 0.19, 0.13), at: (0.38, -0.08, -0.01))
                            .Ball(Cream, (0.05, 0.21, 0.15), at: (0.35, -0.09, 0))
                    )
                    .Group(goggles => goggles.Goggles(Gold, Aqua, up: 50), scale: 1.08),
            Chest = chest =>
                chest
                    .Scarf(Gold, Cream)
                    .Box(Cream, (0.03, 0.4, 0.03), at: (0, 0.24, 0.245))
                    .Box(Leather, (0.44, 0.38, 0.2), at: (0, 0.24, -0.3), bevel: 0.07)
                    .Capsule(Carrot, (-0.22, 0.48, -0.34), (0.22, 0.48, -0.34), 0.1),
            Hips = hips => hips.Belt(Leather, Gold),
            Forearm = Cuff(Cream),
            Shin = BootTop(Cream) + Sole(Coal),
        };

    /// <summary>
    /// The hat is one Group, so its band, crown and six puffs tilt together. The pan on his back is
    /// also a Group: it is drawn lying flat, and the quarter turn about X stands it upright with
    /// the handle, drawn towards negative Z, pointing up to about 0.25 + 0.62 = 0.87. The handle
    /// starts at 0.2, inside the pan's radius of 0.24, which leaves no gap between them. Mirroring
    /// a row of three buttons at X 0.11 gives two rows. The belt is told the girth separately, so
    /// keep its 1.12 equal to Girth or it will no longer match the body.
    /// </summary>
    public static Outfit Chef() =>
        new()
        {
            Skin = Olive,
            Top = Snow,
            Trousers = Coal,
            Shoes = Leather,
            Girth = 1.12f,
            Head = head =>
                head.BrightEyes()
                    .ArchedBrows(Coal)
                    .Nose(Olive.Darker(0.1f), size: 1.3)
                    .Moustache(Coal)
                    .Cheeks()
                    .Ears(Olive)
                    .Hair(Coal)
                    .Group(
                        hat =>
                            hat.Cylinder(Snow, 0.29, 0.28, at: (0, 0.12, 0), sides: 16)
                                .Ball(Snow, 0.24, at: (0, 0.38, 0))
                                .Ring(6, puff => puff.Ball(Snow, 0.17, at: (0, 0.33, 0.23), sides: 10)),
                        at: (0, 0.24, -0.02),
                        turn: (-6, 0, 8)
                    ),
            Chest = chest =>
                chest
                    .Collar(Leaf, 0.06)
                    .BowTie(Leaf)
                    .Mirror(side => side.Buttons(Gold, x: 0.11, z: 0.265))
                    .Group(
                        pan => pan.Cylinder(Coal, 0.24, 0.08).Rod(Leather, (0, 0, -0.2), (0, 0, -0.62), 0.04),
                        at: (0, 0.25, -0.33),
                        turn: (90, 0, 0)
                    ),
            Hips = hips => hips.Belt(Leaf, Leaf, girth: 1.12f).Box(Snow, (0.42, 0.26, 0.05), at: (0, -0.06, 0.25)),
            Forearm = Cuff(Leaf),
        };

    // A tall domed helmet, a ginger moustache and a bright vest.
    public static Outfit Constable() =>
        new()
        {
            Skin = Fair,
            Top = Color.Hex(0xD8F23A),
            Sleeves = Navy,
            Trousers = Navy,
            Hands = Snow,
            Head = head =>
                head.BrightEyes()
                    .Nose(Fair.Darker(0.1f), size: 1.2)
                    .Moustache(Carrot.Darker(0.15f))
                    .Ears(Fair)
                    .Hair(Carrot.Darker(0.15f))
                    .Group(
                        hat =>
                            hat.Dome(Navy, (0.37, 0.46, 0.38), sides: 18)
                                .Cylinder(Coal, 0.44, 0.045, at: (0, 0, 0.02), sides: 18)
                                .Cylinder(Silver, 0.13, 0.06, at: (0, 0.44, 0))
                                .Capsule(Aqua, (0, 0.48, 0), (0, 0.55, 0), 0.1)
                                .Star(Gold, 0.14, at: (0, 0.2, 0.35), turn: (-20, 0, 0)),
                        at: (0, 0.17, -0.02),
                        turn: (-10, 0, 0)
                    ),
            Chest = chest =>
                chest
                    .Stripe(Silver, 0.14)
                    .Bib(Navy, width: 0.1)
                    .Buttons(Gold, z: 0.28)
                    .Collar(Navy, 0.06)
                    .Star(Gold, 0.075, at: (-0.18, 0.35, 0.21), turn: (0, -28, 0)),
            Hips = hips => hips.Belt(Coal, Silver),
            Forearm = Cuff(Snow),
        };

    // Knitting needles through her bun, pearls and slippers.
    public static Outfit Granny()
    {
        // The hair colour is a local because the hair, the bun and the locks at the sides must
        // match. The Head delegate captures it, so one change here recolours them all.
        var (hair, lilac) = (Color.Hex(0xE2DCF5), Color.Hex(0xB07BE8));
        // The rims use the same skin angles, 21 and 2, as the eyes made by BrightEyes, so move
        // both together. The rod and its knob share the end point (0.32, 0.68, -0.1), and Mirror
        // turns the one needle into two that cross at X 0, near height 0.52, just above the bun's
        // centre at 0.5. The fourteen pearls stand on a circle of radius 0.24, about 0.108 apart,
        // and each is 0.09 across, so they nearly touch; a larger ring needs more pearls to keep
        // that look.
        return new()
        {
            Skin = Fair,
            Top = lilac,
            Trousers = Cream,
            Shoes = Pink,
            Head = head =>
                head.BrightEyes()
                    .Nose(Fair.Darker(0.08f))
                    .Smile()
                    .Cheeks()
                    .Hair(hair)
                    .Ball(hair, 0.2, at: (0, 0.5, -0.1))
                    .Mirror(side =>
                        side.OnSkin(21, 2, rim => rim.Torus(Violet, 0.118, 0.018, at: (0, 0, 0.03), turn: (90, 0, 0)))
                            .Ball(hair, (0.2, 0.12, 0.14), at: (0.14, 0.27, 0.19), turn: (0, 20, -28))
                            .Ball(hair, 0.13, at: (0.33, 0.1, 0.05))
                            .Rod(Gold, (-0.25, 0.4, -0.1), (0.32, 0.68, -0.1), 0.018)
                            .Ball(Teal, 0.045, at: (0.32, 0.68, -0.1), sides: 8)
                    ),
            Chest = chest =>
                chest
                    .Bib(Cream, width: 0.13)
                    .Buttons(Teal, z: 0.28)
                    .Group(
                        pearls => pearls.Ring(14, pearl => pearl.Ball(Snow, 0.045, at: (0, 0, 0.24), sides: 8)),
                        at: (0, 0.5, 0.03),
                        turn: (16, 0, 0)
                    ),
            Hips = hips => hips.Skirt(Teal, Cream),
            Forearm = Cuff(Cream),
            Shin = shin => shin.Ball(Snow, 0.07, at: (0, -0.2, 0.18), sides: 8),
        };
    }

    // A cloud of hair, star-shaped glasses and flares.
    public static Outfit Dancer()
    {
        // The big ball of hair and the ring of curls around it share this colour, so that they
        // read as one mass.
        var (hair, magenta) = (Color.Hex(0x45283C), Color.Hex(0xD94BE8));
        // Eleven curls are laid out flat around the Y axis, and the turn of 72 then stands the
        // ring up around the face. Neighbours are about 0.23 apart while each curl is 0.36 across,
        // so they overlap and leave no holes; fewer curls would open gaps. No eyes are built,
        // because the star glasses cover the place where they would go. Each lens lies at Z 0.04,
        // in front of its star at 0.02, or the gold would hide it. The flares come from a cylinder
        // that widens from 0.11 at the top to 0.18 at the bottom.
        return new()
        {
            Skin = Cocoa,
            Top = magenta,
            Trousers = Gold,
            Shoes = Snow,
            Head = head =>
                head.Grin()
                    .Nose(Cocoa.Darker(0.1f))
                    .Ball(hair, (0.5, 0.46, 0.42), at: (0, 0.22, -0.13), sides: 16)
                    .Group(
                        curls => curls.Ring(11, curl => curl.Ball(hair, 0.18, at: (0, 0, 0.41), sides: 10)),
                        at: (0, 0.22, -0.08),
                        turn: (72, 0, 0)
                    )
                    .Mirror(side =>
                        side.OnSkin(22, 4, lens =>
                                lens.Star(Gold, 0.18, at: (0, 0, 0.02))
                                    .Spot(Aqua, (0.075, 0.075, 0.025), at: (0, 0, 0.04), sides: 12)
                            )
                            .Torus(Gold, 0.07, 0.018, at: (0.36, -0.2, 0.08), turn: (90, 0, 0))
                    ),
            Chest = chest =>
                chest
                    .Bib(Cocoa, width: 0.11)
                    .Cylinder(Gold, 0.07, 0.03, at: (0, 0.27, 0.29), turn: (90, 0, 0))
                    .Mirror(side =>
                        side.Extrude(
                            Snow,
                            [(0.06, 0.52), (0.34, 0.46), (0.09, 0.3)],
                            0.05,
                            at: (0, 0, 0.26),
                            turn: (0, 10, 0)
                        )
                    ),
            Hips = hips => hips.Belt(Snow, Aqua),
            Forearm = Cuff(Snow),
            Shin = shin => shin.Cylinder(Gold, 0.18, 0.24, at: (0, -0.13, 0), topRadius: 0.11),
        };
    }
}
