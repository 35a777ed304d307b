/*
 * Builds the meshes for the prize boxes from simple solids, measured in the same units as Size and
 * centred on the origin. Of picks a builder by box type, and each call starts a fresh MeshBuilder
 * that the caller still has to build. The front of a model is its -Z side, so locks, snouts and
 * dials sit at negative z. Detail pieces are placed a few hundredths in front of the surface
 * behind them, so moving a body or door means moving its fittings too.
 */
using static Velmara.Content.Paint;

namespace Velmara.Content;

/// <summary>What the carriers carry. Each fills <see cref="Size"/> round the origin and faces -Z.</summary>
static class PrizeBoxModels
{
    public static readonly Vector3 Size = new(1.6f, 1.3f, 1.15f);

    /// <summary>
    /// A cylinder stands along Y until turned. A quarter turn about X lays it along Z, so that its
    /// round end shows from the front.
    /// </summary>
    static readonly Xyz FacingViewer = (90, 0, 0);

    /// <summary>
    /// A type without its own model gets the blue present. That one is lowered by half of Size.Y,
    /// 0.65, because it is not built round the origin as the others are.
    /// </summary>
    public static MeshBuilder Of(PrizeBoxType type) =>
        type switch
        {
            PrizeBoxType.Chest => Chest(),
            PrizeBoxType.Pig => Pig(),
            PrizeBoxType.Safe => Safe(),
            _ => new MeshBuilder().Group(
                present => Treasure.Present(present, Palette.Blue),
                at: (0, -Size.Y / 2, 0),
                scale: 1.8
            ),
        };

    static MeshBuilder Chest()
    {
        var oak = Color.Hex(0xC46A2B);
        // The planks are 0.37 high but step by 0.36, so they overlap by 0.01 and leave no gap. The
        // lock plate's front is at z = -0.58 - 0.07 = -0.65, and the keyhole centred there stands
        // 0.02 proud of it.
        return new MeshBuilder()
            .Repeat(2, (0, 0.36, 0), plank => plank.Box(oak, (1.55, 0.37, 1.05), at: (0, -0.45, 0), bevel: 0.04))
            .Cylinder(oak.Lighter(0.12f), 0.52, 1.55, at: (0, 0.1, 0), turn: (0, 0, 90), sides: 14)
            .Box(Gold, (1.64, 0.14, 1.14), at: (0, 0.08, 0))
            .Box(Gold, (1.64, 0.14, 1.14), at: (0, -0.6, 0))
            .Mirror(side =>
                side.Cylinder(Gold, 0.56, 0.18, at: (0.55, 0.1, 0), turn: (0, 0, 90), sides: 14)
                    .Box(Gold, (0.18, 0.7, 1.12), at: (0.55, -0.26, 0))
                    .Torus(Iron, 0.14, 0.035, at: (0.8, -0.25, 0), turn: (0, 0, 90), sides: 10, tubeSides: 4)
            )
            .Box(Gold.Lighter(0.25f), (0.38, 0.44, 0.14), at: (0, 0, -0.58), bevel: 0.06)
            .Cylinder(Iron, 0.065, 0.04, at: (0, 0.04, -0.65), turn: FacingViewer, sides: 8)
            .Box(Iron, (0.06, 0.15, 0.04), at: (0, -0.06, -0.65), bevel: 0);
    }

    static MeshBuilder Pig()
    {
        var pink = Color.Hex(0xFF9DBB);
        var snout = Color.Hex(0xFF6F9C);
        // The coin's centre is at the top of the back, 0.04 + 0.6 = 0.64, so about half of it
        // shows above the slot. One leg, mirrored in both directions, gives four.
        return new MeshBuilder()
            .Ball(pink, (0.74, 0.6, 0.78), at: (0, 0.04, 0), sides: 16)
            .Cylinder(snout, 0.25, 0.26, at: (0, -0.06, -0.8), turn: FacingViewer, bevel: 0.07)
            .Torus(Iron, 0.68, 0.045, at: (0, -0.01, 0.15), turn: FacingViewer, sides: 18, tubeSides: 4)
            .Torus(snout, 0.11, 0.035, at: (0, 0.2, 0.85), turn: (0, 0, 90), degrees: 280, sides: 8, tubeSides: 4)
            .Cylinder(Gold, 0.22, 0.06, at: (0, 0.64, -0.25), turn: FacingViewer)
            .Mirror(side =>
                side.Ball(snout.Darker(0.45f), (0.045, 0.07, 0.03), at: (0.09, -0.06, -0.93), sides: 6)
                    .Ball(Color.White, (0.13, 0.15, 0.08), at: (0.29, 0.24, -0.63), turn: (10, -22, 0), sides: 10)
                    .Ball(Iron, (0.07, 0.085, 0.04), at: (0.28, 0.23, -0.7), sides: 8)
                    .Cone(snout, 0.2, 0.36, at: (0.48, 0.6, -0.3), turn: (-20, 0, -32), sides: 6)
                    .MirrorZ(leg => leg.Cylinder(snout, 0.15, 0.36, at: (0.36, -0.48, 0.36), topRadius: 0.2, sides: 8))
            );
    }

    static MeshBuilder Safe()
    {
        var green = Color.Hex(0x23B5A0);
        // The wheel is modelled flat, round Y, then tipped by -90 degrees to face the viewer. The
        // tip carries its disc from y = -0.08 to z = -0.71 + 0.08 = -0.63, against the door's
        // front at -0.62.
        return new MeshBuilder()
            .Box(green.Darker(0.2f), (1.4, 1.24, 1.1), at: (0, 0.03, 0), bevel: 0.13)
            .Box(green.Lighter(0.15f), (1.08, 0.96, 0.12), at: (0, 0.03, -0.56), bevel: 0.05)
            .Mirror(side => side.MirrorZ(foot => foot.Box(Iron, (0.24, 0.14, 0.24), at: (0.5, -0.62, 0.36))))
            .Repeat(2, (0, 0.52, 0), hinge => hinge.Cylinder(Gold, 0.06, 0.24, at: (-0.56, -0.23, -0.6), sides: 8))
            .Box(Gold, (0.07, 0.36, 0.1), at: (0.44, 0.03, -0.65))
            .Group(
                wheel =>
                    wheel
                        .Cylinder(Iron, 0.36, 0.04, at: (0, -0.08, 0), bevel: 0, sides: 16)
                        .Torus(Gold, 0.26, 0.045)
                        .Ball(Gold, 0.1, sides: 8)
                        .Ring(6, spoke => spoke.Rod(Gold, (0, 0, 0), (0.36, 0, 0), 0.03, sides: 5)),
                at: (-0.03, 0.03, -0.71),
                turn: (-90, 0, 0)
            );
    }
}
