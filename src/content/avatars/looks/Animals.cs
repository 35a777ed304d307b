/*
 * Dresses animals by laying muzzles, ears, patches and tails over the same body that people use,
 * with the Skin colour serving as fur, feathers or hide. Paired parts are written once inside
 * Mirror, with the copy landing at negative x. OnSkin takes a sideways and an upward angle and
 * gives a space whose origin lies on the head's surface. Later shapes do not cut earlier ones, so
 * what shows is decided by which surface lies further out.
 */
using static Velmara.Content.Dyes;
using static Velmara.Content.Trimmings;

namespace Velmara.Content;

/// <summary>Avatars that are animals in clothes.</summary>
static class Animals
{
    // He has turned the tables, and wears the hunter's vest himself.
    public static Outfit Stag()
    {
        // Shared by the skin and the ears, which are separate shapes and would otherwise differ
        // from the head.
        var fur = Color.Hex(0xC0844C);
        // Ears, dapples and antlers sit in one Mirror, so two dapples in the code make four on the
        // head. The side tines start on the main beam: it passes (0.26, 0.5), and the first tine
        // begins at (0.26, 0.48). If the beam's points change, move the tine starts too, or they
        // float.
        return new()
        {
            Skin = fur,
            Top = Carrot,
            Sleeves = Leaf.Darker(0.25f),
            Trousers = Leaf.Darker(0.25f),
            Hands = Coal,
            Head = head =>
                head.BrightEyes()
                    .Muzzle(Cream, Coal)
                    .Mirror(side =>
                        side.Group(
                                ear =>
                                    ear.Ball(fur, (0.18, 0.09, 0.05))
                                        .Spot(Cream, (0.11, 0.05, 0.025), at: (0, 0, 0.035)),
                                at: (0.47, 0.16, 0),
                                turn: (0, 0, 22)
                            )
                            .OnSkin(14, 32, dapple => dapple.Spot(Cream, (0.035, 0.035, 0.012)))
                            .OnSkin(32, 40, dapple => dapple.Spot(Cream, (0.028, 0.028, 0.012)))
                            .Tube(Cream, [(0.16, 0.28, 0), (0.26, 0.5, 0), (0.52, 0.58, 0), (0.6, 0.82, 0)], 0.06, 0.03)
                            .Capsule(Cream, (0.26, 0.48, 0), (0.19, 0.72, 0.03), 0.045, 0.03)
                            .Capsule(Cream, (0.41, 0.55, 0), (0.39, 0.8, 0), 0.042, 0.03)
                    ),
            Chest = chest =>
                chest
                    .Bib(Cream, width: 0.11)
                    .Collar(Cream)
                    .Mirror(side =>
                        side.Box(Carrot.Darker(0.15f), (0.13, 0.14, 0.06), at: (0.17, 0.17, 0.21), turn: (0, 26, 0))
                    ),
            Hips = hips => hips.Belt(Leather, Gold).Ball(Cream, 0.09, at: (0, 0.03, -0.27)),
            Shin = BootTop(Cream),
        };
    }

    // A ringmaster, with a tiny top hat lost in his mane.
    public static Outfit Lion()
    {
        // Mane also colours the brows, the ears and the tuft of the tail.
        var (fur, mane) = (Color.Hex(0xFFC65A), Color.Hex(0xB8621E));
        // Twelve locks at radius 0.4 stand 30 degrees apart, about 0.21 between centres, and each
        // is 0.28 wide, so the ruff closes; fewer locks could open gaps. The 84 degree turn tips
        // the ring upright around the face. The hat is shrunk as a group, so its crown of 0.5
        // comes out as 0.21. The braids repeat upwards at y 0.12, 0.22 and 0.32.
        return new()
        {
            Skin = fur,
            Top = Violet,
            Trousers = Snow,
            Shins = Coal,
            Head = head =>
                head.BrightEyes()
                    .Muzzle(Cream, Leather)
                    .ArchedBrows(mane)
                    .RoundEars(fur, mane, at: (0.28, 0.3, 0.12))
                    .Ball(mane, (0.44, 0.44, 0.34), at: (0, 0, -0.13))
                    .Group(
                        ruff =>
                            ruff.Ring(12, lockOfHair =>
                                lockOfHair.Ball(mane, (0.14, 0.15, 0.19), at: (0, 0, 0.4), sides: 10)
                            ),
                        at: (0, 0.03, -0.03),
                        turn: (84, 0, 0)
                    )
                    .Group(
                        hat => hat.BrimmedHat(Coal, Gold, crown: 0.5),
                        at: (0.04, 0.47, 0.03),
                        turn: (10, 0, -12),
                        scale: 0.42
                    ),
            Chest = chest =>
                chest.Repeat(3, (0, 0.1, 0), braid =>
                    braid.Capsule(Gold, (-0.12, 0.12, 0.24), (0.12, 0.12, 0.24), 0.028)
                ),
            Hips = hips =>
                hips.Belt(Coal, Gold)
                    .Tube(fur, [(0, 0, -0.2), (0.1, -0.05, -0.45), (0.45, 0.05, -0.45), (0.55, 0.3, -0.4)], 0.04)
                    .Ball(mane, (0.09, 0.13, 0.09), at: (0.56, 0.36, -0.4)),
            Arm = ShoulderPad(Gold),
            Forearm = Cuff(Gold),
        };
    }

    public static Outfit Penguin()
    {
        // One colour for skin, top and trousers makes the body read as a single coat of feathers.
        var feathers = Color.Hex(0x35508F);
        // The white face balls are 0.2 wide to each side but centred at x 0.115, so the mirrored
        // pair overlaps in the middle. Scaling the face by 1.07 moves eyes and cheeks out over
        // that white, and the bib is pushed forward by 1.14 to suit the wider Girth. The upper
        // beak reaches z 0.56 and the lower 0.48, which leaves an overbite.
        return new()
        {
            Skin = feathers,
            Top = feathers,
            Trousers = feathers,
            Shins = Carrot,
            Shoes = Carrot,
            Girth = 1.12f,
            Head = head =>
                head.Mirror(side =>
                        side.Ball(Snow, (0.2, 0.24, 0.15), at: (0.115, -0.03, 0.225), turn: (0, 24, 0), sides: 20)
                            .Repeat(3, (0, -0.06, -0.02), crest =>
                                crest.Rod(Gold, (0.16, 0.3, 0.2), (0.56, 0.42, 0.1), 0.04, 0)
                            )
                    )
                    .Group(face => face.BrightEyes().Cheeks(), scale: 1.07)
                    .Ball(Carrot, (0.12, 0.055, 0.16), at: (0, -0.1, 0.4))
                    .Ball(Carrot.Darker(0.15f), (0.09, 0.04, 0.12), at: (0, -0.15, 0.36))
                    .Ring(3, tuft => tuft.Rod(feathers, (0, 0.33, 0.02), (0, 0.52, 0.1), 0.05, 0)),
            Chest = chest => chest.Group(front => front.Bib(Snow, width: 0.25).BowTie(Teal), scale: (1, 1, 1.14)),
            Hips = hips => hips.Rod(feathers, (0, 0.05, -0.15), (0, -0.05, -0.48), 0.14, 0),
            Shin = Flipper(Carrot),
        };
    }

    // In a track suit and headphones.
    public static Outfit Panda()
    {
        var mint = Color.Hex(0x4FDDA0);
        // The eye patch is turned inside the space OnSkin gives, so it tilts on the face instead
        // of swinging around the head. Eyes are moved 0.02 forward to lie over it. The headphone
        // band is half a ring of radius 0.39 stood up over the head, and its ends meet the cups
        // centred at x 0.4; resize both together. The stripe's girth repeats Girth.
        return new()
        {
            Skin = Snow,
            Top = mint,
            Trousers = Coal,
            Hands = Coal,
            Shoes = Pink,
            Girth = 1.12f,
            Head = head =>
                head.Mirror(side =>
                        side.OnSkin(23, 0, patch =>
                                patch.Group(
                                    oval => oval.Spot(Coal, (0.115, 0.15, 0.04), at: (0, 0, -0.02), sides: 14),
                                    turn: (0, 0, 25)
                                )
                            )
                            .Cylinder(Pink, 0.16, 0.13, at: (0.4, -0.02, 0), turn: (0, 0, 90), bevel: 0.05)
                            .Cylinder(Snow, 0.08, 0.04, at: (0.47, -0.02, 0), turn: (0, 0, 90))
                    )
                    .Group(face => face.BrightEyes(size: 0.78), at: (0, 0, 0.02))
                    .Muzzle(Snow, Coal)
                    .RoundEars(Coal, Pewter, at: (0.26, 0.34, -0.06))
                    .Torus(Pink, 0.39, 0.04, at: (0, 0, 0.02), turn: (-78, 0, 0), degrees: 180, sides: 24),
            Chest = chest =>
                chest.Stripe(Snow, 0.3, girth: 1.12f).Collar(mint).Box(Coal, (0.025, 0.42, 0.03), at: (0, 0.24, 0.285)),
            Hips = hips => hips.Ball(Snow, 0.1, at: (0, 0.02, -0.29)),
            Forearm = Cuff(Snow),
            Shin = Sole(Snow),
        };
    }

    // A prince who never turned back, dressed for rain.
    public static Outfit Frog()
    {
        // Green must match between the skin, the wide jaw and the eye bumps, since these are
        // separate shapes meant to look like one.
        var (green, oilskin) = (Color.Hex(0x3FC98A), Color.Hex(0xFFD93B));
        // The mouth's points lie on the jaw ball, so resizing that ball means working them out
        // again. At x 0 and y -0.14 the ball's surface is at 0.02 + 0.39 * 0.975 = 0.400, and the
        // tube runs at 0.402. The half mouth starts at x 0 so that its mirrored copy joins it.
        // BrightEye draws an eye for the front of the head, and its group shifts that eye onto the
        // bump.
        return new()
        {
            Skin = green,
            Top = oilskin,
            Trousers = green,
            Shoes = green,
            Head = head =>
                head.Ball(green, (0.47, 0.27, 0.39), at: (0, -0.08, 0.02), sides: 20)
                    .Mirror(side =>
                        side.Tube(
                            Faces.Ink,
                            [(0, -0.14, 0.402), (0.12, -0.125, 0.396), (0.23, -0.07, 0.364), (0.29, 0, 0.308)],
                            0.016
                        )
                    )
                    .Mirror(side =>
                        side.Ball(green, 0.17, at: (0.22, 0.29, 0.13), sides: 14)
                            .Ball(Pink, (0.07, 0.05, 0.04), at: (0.33, -0.15, 0.27), turn: (0, 42, 0))
                            .Group(eye => eye.BrightEye(0, size: 1.3), at: (0.22, 0.28, -0.09))
                    )
                    .Group(crown => crown.Crown(Gold), at: (0, 0.42, -0.06), turn: (-6, 0, 6), scale: 0.62),
            Chest = chest => chest.Collar(oilskin).Buttons(Navy),
            Hips = hips => hips.Skirt(oilskin, oilskin.Darker(0.12f)),
            Forearm = Cuff(oilskin),
            Shin = Flipper(green),
        };
    }
}
