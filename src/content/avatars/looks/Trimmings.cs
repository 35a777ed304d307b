/*
 * Adds reusable details such as eyes, collars, skirts and soles to the mesh of one body part.
 * Details for the head, chest and hips are extension methods that return a builder, so an outfit
 * can chain them, and larger ones such as HappyFace are put together from smaller ones. Details
 * for the limbs are functions that take a colour and return a delegate, ready to be assigned to an
 * outfit. All three extension blocks extend the same MeshBuilder type, so the compiler accepts a
 * chest detail on a head; the receiver's name is the only hint of where its numbers fit.
 */
using static Velmara.Content.Dyes;

namespace Velmara.Content;

/// <summary>Details that several avatars wear, each in the space of the bone it is named for.</summary>
static class Trimmings
{
    /// <summary>
    /// Ears are centred at this distance, so they follow a change in head size. Literal positions,
    /// such as the path in Moustache, do not and would need adjusting by hand.
    /// </summary>
    const double Skull = Humanoid.HeadRadius;

    /// <summary>
    /// OnSkin takes a sideways angle and then an upward one, and inside its callback positive Z
    /// points away from the head. Layers therefore need a rising Z to stay visible.
    /// </summary>
    extension(MeshBuilder head)
    {
        // Placed further out and lower than the eyes: 38 to the side against 21, and 15 below the
        // middle against 2 above it.
        public MeshBuilder Cheeks() =>
            head.Mirror(side =>
                side.OnSkin(38, -15, cheek => cheek.Spot(Color.Hex(0xFF9C9C), (0.058, 0.04, 0.016), sides: 12))
            );

        /// <summary>Big dark eyes with a glint.</summary>
        public MeshBuilder BrightEyes(double size = 1) => head.BrightEye(21, size).BrightEye(-21, size);

        // The sign of the angle shifts the pupil towards the nose: 21 gives -0.008, -21 gives
        // +0.008, and 0 leaves it centred for a single eye. The glint keeps the same X on both
        // sides, as a reflection does, which is why BrightEyes makes two calls instead of using
        // Mirror; mirroring would flip the glint too.
        public MeshBuilder BrightEye(double right, double size = 1) =>
            head.OnSkin(right, 2, eye =>
                eye.Group(
                    ball =>
                        ball.Spot(Snow, (0.082, 0.1, 0.035), sides: 16)
                            .Spot(
                                Faces.Ink,
                                (0.058, 0.074, 0.035),
                                at: (-0.008 * Math.Sign(right), 0, 0.014),
                                sides: 16
                            )
                            .Spot(Color.White, (0.021, 0.023, 0.015), at: (0.014, 0.028, 0.042)),
                    scale: size
                )
            );

        /// <summary>A wide, open smile with teeth and tongue.</summary>
        public MeshBuilder Grin() =>
            head.OnSkin(0, -21, mouth =>
                mouth.Group(
                    open =>
                        open.Extrude(
                                Color.Hex(0x6B2438),
                                [
                                    (-0.115, 0.03),
                                    (-0.06, 0.008),
                                    (0, 0.002),
                                    (0.06, 0.008),
                                    (0.115, 0.03),
                                    (0.1, -0.025),
                                    (0.06, -0.07),
                                    (0, -0.088),
                                    (-0.06, -0.07),
                                    (-0.1, -0.025),
                                ],
                                0.04,
                                at: (0, 0, -0.015),
                                bevel: 0
                            )
                            .Polygon(
                                Color.White,
                                [
                                    (-0.09, 0.014),
                                    (0, -0.004),
                                    (0.09, 0.014),
                                    (0.075, -0.016),
                                    (0, -0.032),
                                    (-0.075, -0.016),
                                ],
                                at: (0, 0, 0.007),
                                turn: (0, 180, 0)
                            )
                            .Spot(Pink, (0.046, 0.021, 0.006), at: (0, -0.061, 0.007)),
                    turn: (4, 0, 0)
                )
            );

        // Only 130 degrees of the ring are built, and the turn about X stands that arc up against
        // the skin. Its centre is at height 12, just above the eyes at 2.
        public MeshBuilder ArchedBrows(Color color) =>
            head.Mirror(side =>
                side.OnSkin(22, 12, brow =>
                    brow.Torus(
                        color,
                        0.085,
                        0.014,
                        at: (0, 0, 0.004),
                        turn: (-100, 0, 0),
                        degrees: 130,
                        sides: 14,
                        tubeSides: 4
                    )
                )
            );

        // Pass the outfit's own skin colour, since the nose is a slightly darker shade of it.
        // Brows, ears and hair are left to the caller.
        public MeshBuilder HappyFace(Color skin) =>
            head.BrightEyes().Nose(skin.Darker(0.08f), size: 0.8).Grin().Cheeks();

        // The centre lies on the head's surface, so the inner half of each ear is sunk into the
        // head and no gap shows.
        public MeshBuilder Ears(Color skin) =>
            head.Mirror(side => side.Ball(skin, (0.06, 0.085, 0.06), at: (Skull, -0.04, 0.02), sides: 8));

        // The position is for one ear and Mirror supplies the other, so X must not be 0 or the two
        // would coincide. The inner colour is moved forward by 0.055 to show in front of the fur.
        public MeshBuilder RoundEars(Color fur, Color inside, Xyz at) =>
            head.Mirror(side =>
                side.Group(
                    ear => ear.Ball(fur, (0.13, 0.13, 0.07)).Spot(inside, (0.07, 0.07, 0.03), at: (0, 0, 0.055)),
                    at
                )
            );

        // The path starts at X 0.01 so that the mirrored halves meet under the nose. It dips to
        // -0.17, then rises to -0.04 while the tube thins from 0.062 to 0.012, which gives
        // upturned tips.
        public MeshBuilder Moustache(Color color) =>
            head.Mirror(side =>
                side.Tube(
                    color,
                    [(0.01, -0.11, 0.36), (0.12, -0.17, 0.35), (0.24, -0.14, 0.3), (0.27, -0.04, 0.3)],
                    0.062,
                    0.012,
                    sides: 8
                )
            );

        /// <summary>An animal's snout, with its nose and mouth.</summary>
        public MeshBuilder Muzzle(Color fur, Color nose) =>
            head.Mirror(side => side.Ball(fur, (0.105, 0.085, 0.09), at: (0.068, -0.135, 0.31)))
                .Ball(Pink, (0.05, 0.05, 0.04), at: (0, -0.21, 0.31), sides: 8)
                .Ball(nose, (0.065, 0.045, 0.045), at: (0, -0.07, 0.385), sides: 10);

        /// <summary>Encloses the head but for the face, with a rolled rim.</summary>
        public MeshBuilder Hood(Color color, Color rim, double roll = 0.045) =>
            head.Group(
                hood =>
                    hood.Lathe(
                            color,
                            [
                                (0, -0.44),
                                (0.17, -0.41),
                                (0.31, -0.31),
                                (0.41, -0.17),
                                (0.44, 0),
                                (0.41, 0.14),
                                (0.33, 0.23),
                            ],
                            sides: 20,
                            smooth: true
                        )
                        .Torus(rim, 0.325, roll, at: (0, 0.22, 0), sides: 20),
                turn: (93, 0, 0)
            );

        // The height is the caller's choice: Scout passes 50 to wear them pushed up, far above the
        // eyes at 2. The barrel is 0.12 long and centred at 0.06, so it ends at 0.12, exactly
        // where the glass sits; change these together.
        public MeshBuilder Goggles(Color frame, Color glass, double up) =>
            head.Mirror(side =>
                side.OnSkin(26, up, lens =>
                    lens.Cylinder(frame, 0.125, 0.12, at: (0, 0, 0.06), turn: (90, 0, 0), sides: 14)
                        .Spot(glass, (0.092, 0.092, 0.03), at: (0, 0, 0.12), sides: 14)
                        .Spot(Color.White, (0.025, 0.025, 0.012), at: (0.03, 0.035, 0.143))
                )
            );

        // The inner corners lie at half the radius, so 0.18 gives 0.09, while the depth stays 0.04
        // at any size. Nothing here depends on the head, and Constable also wears one on his
        // chest.
        public MeshBuilder Star(Color color, double radius, Xyz at = default, Xyz turn = default) =>
            head.Extrude(color, Miniature.Star(5, radius, radius / 2), 0.04, at, turn, bevel: 0);

        // Drawn facing up the Y axis, so the turn must aim it outwards. The petals start 0.02 from
        // the middle and the heart is 0.055 wide in radius, which hides their inner ends.
        public MeshBuilder Flower(Color petals, Xyz at, Xyz turn) =>
            head.Group(
                flower =>
                    flower
                        .Ball(Gold, 0.055, at: (0, 0.025, 0), sides: 8)
                        .Ring(5, petal => petal.Ball(petals, (0.06, 0.035, 0.08), at: (0, 0, 0.1), sides: 8)),
                at,
                turn
            );
    }

    /// <summary>
    /// Positive Z is the front of the chest, where the buttons go, and negative Z is the back,
    /// where the cape and tanks hang.
    /// </summary>
    extension(MeshBuilder chest)
    {
        // Scarf builds on this ring, so moving it also moves the scarf, but not the scarf's
        // hanging end.
        public MeshBuilder Collar(Color color, double thickness = 0.075) =>
            chest.Torus(color, 0.2, thickness, at: (0, 0.53, 0.01));

        // The end hangs on one side only, so it is not mirrored. The fringe is 0.01 wider and
        // deeper than the end, which keeps their faces from coinciding and flickering.
        public MeshBuilder Scarf(Color color, Color fringe) =>
            chest
                .Collar(color, 0.085)
                .Group(
                    end => end.Box(color, (0.14, 0.28, 0.05)).Box(fringe, (0.15, 0.05, 0.06), at: (0, -0.1, 0)),
                    at: (0.14, 0.37, 0.25),
                    turn: (-6, 18, 10)
                );

        /// <summary>An oval of another colour on the front: a belly or a shirt.</summary>
        public MeshBuilder Bib(Color color, double width = 0.21) =>
            chest.Ball(color, (width, 0.25, 0.1), at: (0, 0.24, 0.19), sides: 16);

        // Raise Z when a Bib lies underneath: its front reaches 0.19 + 0.1 = 0.29, so the default
        // of 0.25 would sink the buttons. Constable and Granny pass 0.28.
        public MeshBuilder Buttons(Color color, double x = 0, double z = 0.25) =>
            chest.Repeat(3, (0, 0.12, 0), button =>
                button.Ball(color, (0.034, 0.034, 0.025), at: (x, 0.12, z), sides: 8)
            );

        // Each wing narrows from 0.08 to 0.02 towards the middle, where the knot covers the joint.
        public MeshBuilder BowTie(Color color) =>
            chest
                .Ball(color, 0.045, at: (0, 0.45, 0.26), sides: 8)
                .Mirror(side => side.Rod(color, (0.16, 0.45, 0.24), (0, 0.45, 0.26), 0.08, 0.02));

        // The turn brings the top edge in towards the back and swings the lower edge out by about
        // 0.09, clear of the legs.
        public MeshBuilder Cape(Color color) =>
            chest.Box(color, (0.8, 0.76, 0.06), at: (0, 0.16, -0.31), turn: (14, 0, 0), taper: (0.6, 1), bevel: 0.025);

        // A radius of 0.13 at X 0.14 leaves 0.02 between the pair. The band is 0.008 larger than
        // the tank so that it shows around it.
        public MeshBuilder Tanks(Color color, Color caps) =>
            chest.Mirror(side =>
                side.Capsule(color, (0.14, 0.1, -0.34), (0.14, 0.42, -0.34), 0.13)
                    .Cylinder(caps, 0.138, 0.07, at: (0.14, 0.3, -0.34))
            );
    }

    extension(MeshBuilder hips)
    {
        // The cone's lower edge is at -0.01 - 0.14 = -0.15, and the hem at -0.14 covers it.
        // Scaling Z by 0.85 makes both oval together.
        public MeshBuilder Skirt(Color color, Color hem) =>
            hips.Group(
                skirt =>
                    skirt
                        .Cylinder(color, 0.41, 0.28, at: (0, -0.01, 0), topRadius: 0.28, sides: 16)
                        .Torus(hem, 0.4, 0.04, at: (0, -0.14, 0)),
                scale: (1, 1, 0.85)
            );
    }

    /// <summary>
    /// Returns a delegate that remembers the colour, so it can be assigned straight to Forearm.
    /// </summary>
    public static Action<MeshBuilder> Cuff(Color color) =>
        forearm => forearm.Torus(color, 0.085, 0.038, at: (0, -0.17, 0), sides: 12);

    /// <summary>
    /// Can be joined to Sole with +, as Scout does; both delegates then run in that order on the
    /// same shin builder.
    /// </summary>
    public static Action<MeshBuilder> BootTop(Color color) =>
        shin => shin.Torus(color, 0.105, 0.042, at: (0, -0.13, 0), sides: 12);

    /// <summary>
    /// Meant for the upper arm, with the dome set just below the bone's origin so that it caps the
    /// shoulder.
    /// </summary>
    public static Action<MeshBuilder> ShoulderPad(Color color) =>
        arm => arm.Dome(color, (0.16, 0.16, 0.16), at: (0, -0.02, 0));

    /// <summary>
    /// The profile has a radius of 1, and the scale turns it into an oval of 0.148 by 0.225. Y is
    /// not scaled, so the profile's heights are real sizes. It begins and ends on the axis, which
    /// closes the top and bottom.
    /// </summary>
    public static Action<MeshBuilder> Sole(Color color) =>
        shin =>
            shin.Lathe(
                color,
                [(0, -0.004), (1, -0.004), (1, 0.05), (0, 0.05)],
                at: (0, -Humanoid.ShinLength, 0.06),
                scale: (0.148, 1, 0.225),
                sides: 14
            );

    /// <summary>
    /// The outline is drawn with the toes along Y, and the quarter turn lays it flat so that they
    /// point forward. Raising it by 0.03, half its thickness, puts the underside level with the end
    /// of the shin.
    /// </summary>
    public static Action<MeshBuilder> Flipper(Color color) =>
        shin =>
            shin.Extrude(
                color,
                [(-0.1, 0), (0.1, 0), (0.17, 0.36), (0.07, 0.32), (0, 0.39), (-0.07, 0.32), (-0.17, 0.36)],
                0.06,
                at: (0, 0.03 - Humanoid.ShinLength, 0),
                turn: (90, 0, 0)
            );
}
