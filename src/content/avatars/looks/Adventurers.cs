/*
 * Describes story-book characters as outfits: colours for the body, plus callbacks that add shapes
 * to single body parts. A method returns a new Outfit on each call, and its callbacks add nothing
 * until they are run on a MeshBuilder. Positions are local to the part, with y up and positive z
 * towards the face. Calls chain on one builder, while Group opens a nested space that is moved and
 * turned as a whole. Helpers such as Cuff return ready callbacks, and + joins two of them to run
 * in order.
 */
using static Velmara.Content.Dyes;
using static Velmara.Content.Trimmings;

namespace Velmara.Content;

/// <summary>Avatars out of story books.</summary>
static class Adventurers
{
    // A brass helmet with portholes, and a starfish along for the ride.
    public static Outfit Diver()
    {
        // Brass is shared by helmet, shoes, collar, chest plate, belt, cuffs and boot tops, and
        // canvas by top and trousers, so one edit here recolours the whole set.
        var (brass, canvas) = (Color.Hex(0xE0A23C), Color.Hex(0x2F8FA3));
        // Olive goes to both Skin and HappyFace, and 1.08 to both Girth and the belt; change them
        // in pairs, or face and body, or belt and waist, stop matching. The eight bolts are ringed
        // around the upright axis, 45 degrees apart, and the 93 degree turn then tips that ring
        // forward to circle the face. A porthole is 0.12 deep and centred at 0.07, so its outer
        // end is at 0.07 + 0.06 = 0.13, where the glass sits. The hose starts at y 0.5, inside the
        // gold cap that spans 0.41 to 0.53.
        return new()
        {
            Skin = Olive,
            Top = canvas,
            Trousers = canvas,
            Shoes = brass,
            Hands = Coal,
            Girth = 1.08f,
            Head = head =>
                head.HappyFace(Olive)
                    .Hood(brass, Gold, roll: 0.065)
                    .Group(
                        rim => rim.Ring(8, bolt => bolt.Ball(Leather, 0.028, at: (0, 0.28, 0.33), sides: 6)),
                        turn: (93, 0, 0)
                    )
                    .Mirror(side =>
                        side.OnSkin(90, 0, port =>
                            port.Cylinder(Gold, 0.17, 0.12, at: (0, 0, 0.07), turn: (90, 0, 0))
                                .Spot(Aqua, (0.12, 0.12, 0.05), at: (0, 0, 0.13), sides: 12)
                        )
                    )
                    .Cylinder(Gold, 0.09, 0.12, at: (0, 0.47, 0))
                    .Tube(
                        Coal,
                        [(0, 0.5, 0), (0, 0.72, -0.08), (0.25, 0.6, -0.45), (0.14, -0.35, -0.45)],
                        0.05,
                        rounding: 2
                    )
                    .Star(Pink, 0.15, at: (-0.25, 0.37, 0.13), turn: (-48, -40, 0)),
            Chest = chest =>
                chest
                    .Collar(brass, 0.11)
                    .Tanks(Gold, Coal)
                    .Cylinder(brass, 0.1, 0.06, at: (0, 0.26, 0.27), turn: (90, 0, 0))
                    .Spot(Snow, (0.07, 0.07, 0.02), at: (0, 0.26, 0.3)),
            Hips = hips => hips.Belt(Leather, brass, girth: 1.08f),
            Forearm = Cuff(brass),
            Shin = BootTop(brass) + Sole(Coal),
        };
    }

    /// <summary>
    /// The hat is one group, so its place and its 12 degree backward tilt carry brim, band, cone
    /// and stars together. The cone is a tube that narrows from 0.32 to 0.015 along a bent path
    /// ending at x 0.34, with a star just past the tip; move the last point and that star must
    /// follow. The beard narrows the same way, from 0.25 to 0.02. A sleeve is 0.2 long and centred
    /// at y -0.1, so its wide end lies at -0.2, where the gold ring trims it.
    /// </summary>
    public static Outfit Wizard() =>
        new()
        {
            Skin = Fair,
            Top = Violet,
            Trousers = Violet.Darker(0.3f),
            Shoes = Gold,
            Head = head =>
                head.BrightEyes()
                    .Brows(Snow, slant: -12, thickness: 0.06)
                    .Nose(Fair.Darker(0.1f), size: 1.3)
                    .Hair(Snow)
                    .Moustache(Snow)
                    .Tube(
                        Snow,
                        [(0, -0.2, 0.14), (0, -0.36, 0.27), (0, -0.55, 0.33), (0.05, -0.68, 0.4)],
                        0.25,
                        0.02,
                        sides: 12
                    )
                    .Group(
                        hat =>
                            hat.Cylinder(Violet, 0.56, 0.045, sides: 20)
                                .Cylinder(Gold, 0.33, 0.08, at: (0, 0.06, 0), topRadius: 0.31, sides: 16)
                                .Tube(
                                    Violet,
                                    [(0, 0, 0), (0, 0.3, 0), (0.06, 0.55, 0), (0.34, 0.58, 0)],
                                    0.32,
                                    0.015,
                                    sides: 14
                                )
                                .Star(Gold, 0.11, at: (0.38, 0.52, 0))
                                .Star(Gold, 0.08, at: (0, 0.24, 0.25), turn: (-18, 0, 0)),
                        at: (0, 0.25, -0.04),
                        turn: (-12, 0, 0)
                    ),
            Chest = chest => chest.Cape(Navy),
            Hips = hips => hips.Skirt(Violet, Gold).Belt(Gold, Aqua),
            Forearm = forearm =>
                forearm
                    .Cylinder(Violet, 0.15, 0.2, at: (0, -0.1, 0), topRadius: 0.09)
                    .Torus(Gold, 0.14, 0.025, at: (0, -0.2, 0), sides: 12),
        };

    /// <summary>
    /// The ear pieces are mirrored, but the aerial is added outside Mirror, so it stands on one
    /// side. It starts at x 0.47, inside an ear piece that spans 0.38 to 0.50, and its aqua ball
    /// repeats the rod's end point, so both must move together. The lamp is 0.16 long and centred
    /// at z 0.14, which puts its front, and the gold spot, at 0.22. The chest box reaches z 0.31,
    /// the depth at which its two buttons are centred and half show.
    /// </summary>
    public static Outfit Astronaut() =>
        new()
        {
            Skin = Cocoa,
            Top = Snow,
            Trousers = Snow,
            Shoes = Carrot,
            Hands = Carrot,
            Girth = 1.08f,
            Head = head =>
                head.HappyFace(Cocoa)
                    .Hood(Snow, Carrot)
                    .Cylinder(Pewter, 0.09, 0.16, at: (0, 0.45, 0.14), turn: (90, 0, 0))
                    .Spot(Gold, (0.07, 0.07, 0.04), at: (0, 0.45, 0.22), sides: 12)
                    .Mirror(side => side.Cylinder(Pewter, 0.15, 0.12, at: (0.44, 0, -0.02), turn: (0, 0, 90)))
                    .Rod(Silver, (0.47, 0, -0.02), (0.54, 0.55, -0.02), 0.018)
                    .Ball(Aqua, 0.06, at: (0.54, 0.55, -0.02)),
            Chest = chest =>
                chest
                    .Collar(Pewter)
                    .Tanks(Silver, Carrot)
                    .Box(Navy, (0.34, 0.22, 0.1), at: (0, 0.27, 0.26))
                    .Star(Gold, 0.07, at: (0.08, 0.27, 0.3))
                    .Ball(Aqua, 0.032, at: (-0.08, 0.32, 0.31), sides: 8)
                    .Ball(Pink, 0.032, at: (-0.08, 0.23, 0.31), sides: 8),
            Hips = hips => hips.Belt(Pewter, Carrot, girth: 1.08f),
            Arm = ShoulderPad(Carrot),
            Forearm = Cuff(Pewter),
            Shin = BootTop(Pewter) + Sole(Pewter),
        };

    // Thick plaits under a horned helmet, and a shield on her back.
    public static Outfit Viking() =>
        new()
        {
            Skin = Fair,
            Top = Leaf,
            Cuffs = Fair,
            Trousers = Leather.Darker(0.2f),
            Shoes = Leather,
            Head = head =>
                head.HappyFace(Fair)
                    .Hair(Carrot)
                    .Group(
                        helmet =>
                            helmet
                                .Dome(Silver, (0.38, 0.3, 0.38), sides: 16)
                                .Torus(Gold, 0.37, 0.045, sides: 18)
                                .Cone(Gold, 0.06, 0.14, at: (0, 0.35, 0)),
                        at: (0, 0.18, -0.02),
                        turn: (-10, 0, 0)
                    )
                    .Mirror(side =>
                        side.Tube(
                                Cream,
                                [(0.28, 0.3, 0), (0.56, 0.34, 0), (0.6, 0.58, 0), (0.5, 0.72, 0)],
                                0.11,
                                0.008,
                                sides: 10
                            )
                            .Repeat(4, (0.03, -0.12, 0.05), plait =>
                                plait.Ball(Carrot, 0.09, at: (0.35, 0, 0.08), sides: 10)
                            )
                            .Ball(Teal, (0.07, 0.04, 0.07), at: (0.45, -0.45, 0.25), sides: 8)
                            .Cone(Carrot, 0.08, 0.14, at: (0.45, -0.52, 0.25))
                    ),
            Chest = chest =>
                chest
                    .Collar(Cream, 0.1)
                    .Mirror(side => side.Spot(Gold, (0.06, 0.06, 0.04), at: (0.13, 0.34, 0.225)))
                    .Group(
                        shield =>
                            shield.Cylinder(Teal, 0.34, 0.06, sides: 16).Torus(Silver, 0.34, 0.04).Dome(Gold, 0.1),
                        at: (0, 0.26, -0.31),
                        turn: (-90, 0, 0)
                    ),
            Hips = hips => hips.Skirt(Leather, Cream).Belt(Coal, Gold),
            Arm = ShoulderPad(Cream),
            Forearm = Cuff(Gold),
            Shin = BootTop(Cream),
        };

    // A two-cornered hat, an eye patch, and a parrot riding on the brim.
    public static Outfit Pirate()
    {
        // Beard colours the hair, the ball around the jaw and the cone at the chin, which have to
        // match to read as one mass.
        var (coat, beard) = (Color.Hex(0x1D6FC4), Color.Hex(0x5A3620));
        // One eye is drawn at 21 degrees and the patch at -21, so the two must stay opposite if
        // either moves; the strap is a ring tilted to run across the head. The chin cone is turned
        // 155 degrees, which points it down and a little forward. Earring and parrot are not
        // mirrored, so there is one of each. The parrot is nested in the hat and takes on its
        // tilt. At x 0.44 the dome, 0.58 wide to each side and 0.4 high, is about 0.26 high, so a
        // perch at 0.24 sinks the bird slightly into the felt.
        return new()
        {
            Skin = Olive,
            Top = coat,
            Trousers = Cream,
            Shins = Coal,
            Head = head =>
                head.BrightEye(21)
                    .Nose(Olive.Darker(0.1f), size: 1.2)
                    .Grin()
                    .Hair(beard)
                    .Ears(Olive)
                    .OnSkin(-21, 2, patch => patch.Spot(Coal, (0.105, 0.1, 0.04), sides: 12))
                    .Torus(Coal, 0.365, 0.016, at: (0, 0.08, 0), turn: (0, 0, 22), sides: 20)
                    .Ball(beard, (0.35, 0.27, 0.29), at: (0, -0.17, 0.01), sides: 16)
                    .Cone(beard, 0.12, 0.2, at: (0, -0.43, 0.24), turn: (155, 0, 0))
                    .Torus(Gold, 0.055, 0.016, at: (0.39, -0.16, 0.04), turn: (90, 0, 0))
                    .Group(
                        hat =>
                            hat.Dome(Coal, (0.58, 0.4, 0.3), sides: 18)
                                .Capsule(Gold, (-0.56, 0, 0.04), (0, 0, 0.29), 0.035)
                                .Capsule(Gold, (0.56, 0, 0.04), (0, 0, 0.29), 0.035)
                                .Star(Snow, 0.12, at: (0, 0.18, 0.27), turn: (-22, 0, 0))
                                .Group(Parrot, at: (0.44, 0.24, 0.04)),
                        at: (0, 0.21, 0.02),
                        turn: (-8, 0, -6)
                    ),
            Chest = chest => chest.Bib(Cream, width: 0.12).Mirror(side => side.Buttons(Gold, x: 0.16, z: 0.215)),
            Hips = hips => hips.Belt(Violet, Gold),
            Arm = ShoulderPad(Gold),
            Forearm = Cuff(Cream),
            Shin = BootTop(Leather),
        };
    }

    // The visor is up, under a sweeping plume.
    public static Outfit Knight() =>
        new()
        {
            Skin = Olive,
            Top = Navy,
            Sleeves = Pewter,
            Cuffs = Silver,
            Hands = Silver,
            Trousers = Pewter,
            Shins = Silver,
            Shoes = Silver,
            Head = head =>
                head.BrightEyes()
                    .Nose(Olive.Darker(0.08f))
                    .Hood(Silver, Silver.Darker(0.1f))
                    .Dome(Silver, (0.38, 0.27, 0.42), at: (0, -0.13, 0.06), turn: (180, 0, 0), sides: 16)
                    .Repeat(3, (0.1, 0, 0), slit =>
                        slit.Box(Coal, (0.035, 0.1, 0.05), at: (-0.1, -0.21, 0.435), turn: (24, 0, 0))
                    )
                    .Dome(Gold, (0.4, 0.2, 0.4), at: (0, 0.19, 0.09), turn: (-12, 0, 0), sides: 16)
                    .Mirror(side => side.Ball(Gold, (0.05, 0.1, 0.1), at: (0.44, 0.04, 0)))
                    .Ball(Teal, (0.11, 0.22, 0.15), at: (0, 0.58, 0))
                    .Tube(Teal, [(0, 0.6, 0), (0, 0.8, -0.25), (0, 0.5, -0.58), (0, 0.1, -0.55)], 0.16, 0.04, sides: 8),
            Chest = chest => chest.Cape(Teal).Star(Gold, 0.15, at: (0, 0.25, 0.25)),
            Hips = hips => hips.Belt(Leather, Gold),
            Arm = ShoulderPad(Silver),
            Forearm = Cuff(Gold),
            Shin = shin => shin.Ball(Gold, 0.08, at: (0, 0, 0.08), sides: 8),
        };

    /// <summary>
    /// Built around the point the bird stands on, so the caller's Group alone decides where it
    /// perches. The body spans y -0.03 to 0.23 and the head starts at 0.165, so they overlap
    /// without a gap. Beak and tail are added before Mirror: the beak lies on the centre line, and
    /// the tail swings to one side as a single piece. Eyes and wings are written once, for positive
    /// x, and doubled. The method returns nothing, which lets it be passed to Group by name.
    /// </summary>
    static void Parrot(MeshBuilder perch) =>
        perch
            .Ball(Leaf, (0.09, 0.13, 0.1), at: (0, 0.1, 0))
            .Ball(Gold, 0.085, at: (0, 0.25, 0.02))
            .Rod(Carrot, (0, 0.25, 0.08), (0, 0.2, 0.19), 0.04, 0)
            .Rod(Aqua, (0, 0.05, -0.05), (0.08, -0.08, -0.25), 0.05, 0.02)
            .Mirror(side =>
                side.Ball(Faces.Ink, 0.018, at: (0.05, 0.28, 0.085), sides: 6)
                    .Ball(Aqua, (0.03, 0.1, 0.07), at: (0.085, 0.1, 0), sides: 8)
            );
}
