/*
 * Draws faces, hair and hats onto a mesh builder whose origin is the middle of the skull. Facial
 * features go through OnSkin, which steps out to the skull's surface and then turns towards the
 * wanted direction, so each is drawn as if on a flat patch facing +Z. Paired features describe the
 * right side and let Mirror add the left. Hair and hats skip that frame and are placed from the
 * middle of the skull. Each method returns a builder, so an outfit can chain them onto the skull
 * Humanoid has drawn.
 */
namespace Velmara.Content;

/// <summary>Features and headwear for <see cref="Outfit.Head"/>, drawn round the middle of the skull.</summary>
public static class Faces
{
    public static readonly Color Ink = Color.Hex(0x231F2E);

    /// <summary>
    /// Follows the rig, so features stay on the surface if the head is resized; their sizes and the
    /// hats' offsets are plain numbers and would need adjusting by hand.
    /// </summary>
    const double Radius = Humanoid.HeadRadius;

    extension(MeshBuilder head)
    {
        /// <summary>Draws on the skin, in a frame whose +Z points outwards, so many degrees right of and above the nose.</summary>
        public MeshBuilder OnSkin(double right, double up, Action<MeshBuilder> feature) =>
            head.Group(spot => spot.Group(feature, at: (0, 0, Radius)), turn: (-up, right, 0));

        /// <summary>A low bump facing +Z, with no back: cheaper than a ball that is half buried.</summary>
        public MeshBuilder Spot(Color color, Xyz radius, Xyz at = default, int sides = 8) =>
            head.Group(
                spot =>
                    spot.Lathe(color, [(1, -0.3), (0.75, 0.65), (0, 1)], turn: (90, 0, 0), sides: sides, smooth: true),
                at,
                scale: radius
            );

        // The two factors are independent: a size of 1.5 widens the white from 0.095 to 0.1425 and
        // leaves the pupil at 0.046. Neither changes the depth, so the pupil keeps standing proud
        // of the white.
        public MeshBuilder Eyes(double size = 1, double pupil = 1) => head.Mirror(side => side.Eye(size, pupil));

        /// <summary>The one on the right.</summary>
        public MeshBuilder Eye(double size = 1, double pupil = 1) =>
            head.OnSkin(21, 5, eye =>
                eye.Spot(Color.White, (0.095 * size, 0.105 * size, 0.045), sides: 10)
                    .Spot(Ink, (0.046 * pupil, 0.054 * pupil, 0.02), at: (-0.012, -0.005, 0.04))
            );

        /// <summary>A positive slant scowls and a negative one worries.</summary>
        public MeshBuilder Brows(Color color, double slant, double thickness = 0.05) =>
            head.Mirror(side =>
                side.OnSkin(21, slant > 0 ? 19 : 26, brow =>
                    brow.Box(color, (0.2, thickness, 0.07), at: (0, 0, 0.025), turn: (0, 0, slant), bevel: 0)
                )
            );

        public MeshBuilder Nose(Color color, double size = 1) =>
            head.OnSkin(0, -10, nose => nose.Spot(color, 0.064 * size));

        // Half a ring, whose radius grows with the width while the tube stays 0.018 thick: a width
        // of 1.5 gives a radius of 0.135, and so a deeper curve too.
        public MeshBuilder Smile(double width = 1) =>
            head.OnSkin(0, -21, mouth =>
                mouth.Torus(
                    Ink,
                    0.09 * width,
                    0.018,
                    at: (0, 0, -0.003),
                    turn: (100, 0, 0),
                    degrees: 180,
                    sides: 12,
                    tubeSides: 4
                )
            );

        public MeshBuilder OpenMouth(double width = 1) =>
            head.OnSkin(0, -29, mouth => mouth.Spot(Color.Hex(0x5A1F2B), (0.07 * width, 0.065, 0.02), sides: 10));

        // The dark spot peaks 0.012 above the skin and the white one 0.026, so the teeth show in
        // front and the larger dark spot is left as a rim.
        public MeshBuilder BaredTeeth(double width = 1) =>
            head.OnSkin(0, -27, mouth =>
                mouth
                    .Spot(Ink, (0.15 * width, 0.068, 0.02), at: (0, 0, -0.008), sides: 10)
                    .Spot(Color.White, (0.118 * width, 0.044, 0.018), at: (0, 0.004, 0.008))
            );

        /// <summary>A band round the head at the eyes; draw the eyes after it.</summary>
        public MeshBuilder Mask(Color color) =>
            head.Lathe(
                color,
                [(Radius - 0.004, -0.085), (Radius + 0.008, 0.05), (Radius - 0.025, 0.16)],
                sides: 14,
                smooth: true
            );

        /// <summary>Covers the crown and the back of the head.</summary>
        public MeshBuilder Hair(Color color) =>
            head.Dome(color, Radius + 0.03, at: (0, 0.02, -0.01), turn: (-38, 0, 0), sides: 12);

        // Dome and band share one group, so they tilt together; the negative turn lifts the front
        // off the brow. The band bulges to 0.385, beyond the dome's 0.34, and so hides its edge.
        public MeshBuilder Beanie(Color color) =>
            head.Group(
                hat =>
                    hat.Dome(color, (Radius - 0.03, 0.3, Radius - 0.03), sides: 12)
                        .Lathe(
                            color.Lighter(0.14f),
                            [(0.29, -0.06), (Radius + 0.015, -0.03), (0.32, 0.08)],
                            sides: 14,
                            smooth: true
                        ),
                at: (0, 0.2, -0.04),
                turn: (-14, 0, 0)
            );

        // The peak is a flattened dome centred 0.3 forward: it reaches 0.57, against 0.385 for the
        // cap itself, and its rear part is buried inside.
        public MeshBuilder Cap(Color color, Color peak) =>
            head.Group(
                hat =>
                    hat.Dome(color, (Radius + 0.005, 0.29, Radius + 0.015), sides: 12)
                        .Dome(peak, (0.27, 0.05, 0.27), at: (0, 0, 0.3), sides: 8),
                at: (0, 0.17, -0.02),
                turn: (-14, 0, 0)
            );

        /// <summary>Stands on the origin.</summary>
        public MeshBuilder Crown(Color color) =>
            head.Cylinder(color, 0.25, 0.14, bevel: 0, sides: 10)
                .Ring(6, point => point.Rod(color, (0, 0.05, 0.17), (0, 0.3, 0.28), 0.095, 0, sides: 3));

        // The crown is raised by half its own height, so a taller one grows upwards from the brim.
        // The band is 0.01 wider than the crown's foot, or it would be hidden.
        public MeshBuilder BrimmedHat(Color color, Color band, double crown = 0.28, double brim = 0.52) =>
            head.Group(
                hat =>
                    hat.Cylinder(color, brim, 0.045, sides: 16)
                        .Cylinder(color, 0.31, crown, at: (0, crown / 2, 0), topRadius: 0.28, bevel: 0.05, sides: 14)
                        .Cylinder(band, 0.32, 0.08, at: (0, 0.06, 0), bevel: 0, sides: 14),
                at: (0, 0.25, -0.04),
                turn: (-12, 0, 0)
            );
    }
}
