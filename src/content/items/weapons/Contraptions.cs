/*
 * Models weapons by chaining shapes onto the MeshBuilder that the caller passes in. Z runs along
 * the gun towards the muzzle, Y is height and X is width, so the pairs given to Slab are Z and Y.
 * Parts of a barrel share the height Bore unless a gun passes its own y, as Knockout and Comet do
 * with 14 and 16; change such a height in all its parts together. Where a gun calls NextMaterial,
 * the shapes after it belong to the next material, so order matters there. Jaw serves Shark and
 * Dragon, and Spring gives Knockout and Thunder the path for a coiled Tube.
 */
using static Velmara.Content.GunParts;
using static Velmara.Content.Lacquer;

namespace Velmara.Content;

/// <summary>The weapons of inventors, monsters and visitors from space.</summary>
static class Contraptions
{
    /// <summary>A smooth white shell; the beam runs in the open through three shrinking lenses.</summary>
    public static void Beam(MeshBuilder gun) =>
        gun.Slab(
                White,
                12,
                (-40, 20),
                (-24, 22),
                (10, 22),
                (32, 20),
                (46, 16),
                (48, 8),
                (36, 2),
                (20, 5),
                (-10, 6),
                (-22, 4),
                (-34, -7),
                (-41, -6),
                (-37, 7)
            )
            .Slab(Blue, 13, (-44, 21), (-37, 21.5), (-33, 8), (-35, -8), (-44, -7), (-40, 7))
            .Slab(Navy, 12.8, (-18, 10), (-14, 18), (28, 17), (34, 10))
            .Grip(Navy, Blue)
            .Slab(White, 6, (30, 5), (84, 2), (90, -1), (44, -4), (32, -1))
            .Pipe(Navy, 44, 50, 6)
            .Hoop(Blue, 58, 8.5, 1.9)
            .Hoop(Blue, 70, 7.6, 1.7)
            .Hoop(Blue, 81, 6.8, 1.5)
            .Slab(Blue, 5, (-6, 21), (2, 27), (26, 26), (20, 20))
            .WindowSight(White, Cyan, z: 6, y: 24)
            .NextMaterial()
            .Pipe(Cyan, 48, 86, 2.3)
            .Row(3, 11.5, lens => lens.Ball(Cyan.Lighter(0.5f), (6, 6, 1.2), at: (0, Bore, 58), sides: 10))
            .Faceted(tip => tip.Ball(Cyan, (4, 4, 8), at: (0, Bore, 89), sides: 4))
            .Row(5, 7.5, cell => cell.Inlay(Cyan, 13.3, (-11, 12), (0, 0), (5, 0), (6.5, 3.6), (1.5, 3.6)));

    /// <summary>Two long jaws with plasma between them, and a reactor in the breech.</summary>
    public static void Railgun(MeshBuilder gun) =>
        gun.Slab(Navy, 12, (-16, 8), (-12, 22), (22, 25), (34, 21), (34, 2), (20, 1), (14, 6))
            .Slab(Gunmetal, 8, (-12, 19), (-30, 19), (-42, 24), (-42, -8), (-35, -6), (-31, 8), (-12, 10))
            .Slab(Magenta, 9, (-41, 25), (-45, 25), (-45, -9), (-41, -9))
            .Grip(Coal, Silver)
            .Slab(Navy, 9, (30, 24), (72, 24), (98, 18), (96, 16), (30, 16))
            .Slab(Navy, 9, (30, 0), (66, 0), (90, 6), (88, 8), (30, 8))
            .Row(3, 13, magnet => magnet.Block(Silver, 12, (40, 17), (46, 26)).Block(Silver, 12, (40, -2), (46, 7)))
            .Stud(Silver, 15, (18, 13), 9)
            .Stud(Coal, 15.6, (18, 13), 7)
            .Slab(Silver, 3, (-8, 22), (-15, 33), (-9, 33), (4, 23))
            .WindowSight(Coal, Magenta, z: 16, y: 24)
            .NextMaterial()
            .Ball(Magenta, (10, 5.2, 5.2), at: (0, 13, 18))
            .Pipe(Magenta, 32, 82, 1.8)
            .Row(4, 13, pulse => pulse.Ball(Pink, (3.6, 3.6, 4.6), at: (0, Bore, 43), sides: 8))
            .Block(Magenta, 12.5, (-10, 13), (6, 16));

    /// <summary>A boxing glove on a spring, wound up with a key.</summary>
    public static void Knockout(MeshBuilder gun) =>
        gun.Stock(Blue, White)
            .Grip(Blue, White)
            .Turned(Yellow, [(-10, 6), (-5, 9), (24, 9), (32, 12), (36, 12)], y: 14)
            .Row(2, 20, band => band.Hoop(Red, 0, 9, 1.3, y: 14))
            .Mouth(36, 10, y: 14)
            .Stud(Blue, 19, (10, 14), 6)
            .Inlay(White, 19.6, (10, 14), Miniature.Star(5, 5, 2.2))
            .Tube(Silver, Spring(from: 34, to: 64, turns: 4, radius: 6.5, y: 14), 1.4, rounding: 0)
            .Group(fist => fist.Glove(), at: (0, 14, 62), scale: 1.15)
            .Rod(Brass, (0, 22, 8), (0, 31, 8), 1.5)
            .Row(2, 9, bow => bow.Torus(Brass, 3.8, 1.5, at: (0, 33, 3.5), turn: Sideways, sides: 12))
            .RingSight(Blue, Red, z: 30, y: 31, radius: 4)
            .ForeGrip(Blue, White, 27);

    /// <summary>A tin rocket on a grip, as a comic of long ago would draw a ray gun.</summary>
    public static void Comet(MeshBuilder gun) =>
        gun.Grip(Cream, Red)
            .Turned(Red, [(-32, 3.5), (-20, 8), (-6, 11.5), (8, 13), (20, 12), (32, 8.5), (40, 4)], y: 16)
            .Turned(Cream, [(-8, 11.5), (-6, 12), (0, 12.7)], y: 16)
            .Turned(Silver, [(-41, 6.5), (-32, 3)], y: 16)
            .Around(3, fin => fin.Slab(Mint, 3, (-10, 9), (-24, 20), (-42, 23), (-33, 13), (-30, 3)), y: 16)
            .Stud(Silver, 26.5, (14, 16), 6)
            .Pipe(Silver, 36, 84, 2.2, y: 16)
            .Turned(Gold, [(46, 3), (50, 12), (52, 12), (52, 3)], y: 16)
            .Turned(Gold, [(58, 3), (61, 9), (63, 9), (63, 3)], y: 16)
            .Turned(Gold, [(69, 3), (71, 6), (73, 6), (73, 3)], y: 16)
            .RingSight(Silver, Yellow, z: 22, y: 34, radius: 4)
            .NextMaterial()
            .Stud(Cyan, 27.4, (14, 16), 4.4)
            .Ball(Orange, 5.5, at: (0, 16, 86))
            .Ball(Yellow, (4.6, 4.6, 3), at: (0, 16, -41), sides: 8);

    /// <summary>A flying saucer with its pilot still aboard, and a claw that holds the charge.</summary>
    public static void Visitor(MeshBuilder gun) =>
        gun.Grip(Purple, Silver)
            .Tube(
                Purple,
                [(0, 12, 0), (0, 14, -20), (0, 12, -38), (0, -4, -42), (0, -6, -30)],
                5.5,
                endRadius: 2.5,
                rounding: 2,
                sides: 10
            )
            .Ball(Silver, 4, at: (0, -6, -29), sides: 10)
            .Lathe(Silver, [(0, -7), (10, -6), (21, -1), (21, 1), (11, 6), (0, 6)], at: (0, 13, 18), sides: 18)
            .Torus(Purple, 21, 2.2, at: (0, 13, 18), sides: 18)
            .Torus(Purple, 9, 1.8, at: (0, 19.5, 18))
            .Ball(Lime, (8, 7.5, 7.5), at: (0, 25, 18))
            .Mirror(side => side.Rod(Lime, (3, 30, 18), (6, 38, 18), 0.9).Ball(Magenta, 2, at: (6, 38, 18), sides: 8))
            .Eyes(6, (19, 27), 3.2)
            .Turned(Purple, [(34, 4), (44, 7), (52, 4), (58, 6), (64, 3.6), (68, 5)])
            .Around(3, claw =>
                claw.Tube(Silver, [(0, 3, 66), (0, 14, 73), (0, 13, 86), (0, 5, 94)], 2.6, endRadius: 0.9, rounding: 2)
            )
            .NextMaterial()
            .Ball(Lime, 7, at: (0, Bore, 80))
            .Hoop(Lime, 52, 4.4, 1.3)
            .Group(rim => rim.Ring(10, lamp => lamp.Ball(Yellow, 2.1, at: (16, 0, 0), sides: 8)), at: (0, 16.5, 18));

    /// <summary>The tail is the stock, the fin the sight, and the barrel lies between the teeth.</summary>
    public static void Shark(MeshBuilder gun) =>
        gun.Grip(Navy, White)
            .Turned(Sea, [(-32, 3), (-16, 6.5), (4, 11), (24, 13), (42, 12.5), (52, 10)], y: 16)
            .Ball(White, (11.4, 9.5, 34), at: (0, 10.5, 26), sides: 14)
            .Slab(Sea, 5, (-24, 16), (-32, 28), (-46, 37), (-39, 16), (-44, -1), (-32, 6))
            .Slab(Sea, 4.5, (30, 26), (20, 38), (6, 45), (9, 34), (6, 24))
            .Mirror(side =>
                side.Ball(Sea, (12, 1.8, 6), at: (16, 6, 24), turn: (0, 35, -30), sides: 10)
                    .Row(3, 4, gill => gill.Capsule(Navy, (12.1, 20, 29), (12.6, 14, 28), 0.7, sides: 5))
            )
            .Ball(Wine, (9.5, 8, 12), at: (0, 12, 55))
            .Group(jaw => Jaw(jaw, Sea, 26, 11), at: (0, 17, 48), turn: (-14, 0, 0), scale: (1, 1.1, 1.15))
            .Group(jaw => Jaw(jaw, White, 24, 6), at: (0, 8, 46), turn: (17, 0, 180))
            .Eyes(8.4, (56, 24), 3.4)
            .Pipe(Gunmetal, 55, 88, 2.8)
            .Pipe(Orange, 83, 91, 4)
            .Mouth(91, 2.4);

    /// <summary>A dragon with a fuel tank for a belly.</summary>
    public static void Dragon(MeshBuilder gun) =>
        gun.Grip(Coal, Gold)
            .Tube(Red, [(0, 13, 4), (0, 15, -18), (0, 4, -30), (0, 8, -40)], 8, endRadius: 2.5, rounding: 2, sides: 10)
            .Slab(Gold, 3, (-37, 3), (-47, 5), (-48, 19), (-35, 13))
            .Capsule(Red, (0, 13, 4), (0, 13, 48), 8.6, 7, sides: 12)
            .Row(5, 10, spine => spine.Slab(Gold, 3, (-8, 19), (-9, 28), (0, 19)))
            .Mirror(side =>
                side.Group(
                    wing =>
                        wing.Slab(Orange, 2, (30, 0), (22, 20), (-4, 26), (3, 16), (-4, 11), (6, 7), (4, 0))
                            .Tube(Wine, [(0, 0, 30), (0, 21, 22), (0, 26, -4)], 1.7, endRadius: 1),
                    at: (6, 15, 4),
                    turn: (0, 0, -38)
                )
            )
            .Capsule(Gold, (0, -2, 24), (0, -2, 42), 6.5, sides: 12)
            .Row(2, 12, strap => strap.Hoop(Coal, 27, 6.5, 1.1, y: -2))
            .Ball(Red, (10.5, 10.5, 11), at: (0, 15, 54))
            .Group(jaw => Jaw(jaw, Red, 24, 7), at: (0, 16, 56), turn: (-10, 0, 0), scale: (0.8, 1, 1))
            .Group(jaw => Jaw(jaw, Orange, 21, 4.5), at: (0, 9, 55), turn: (18, 0, 180), scale: (0.75, 1, 1))
            .Mirror(side =>
                side.Tube(Cream, [(5, 22, 52), (8, 30, 47), (9, 33, 38)], 2.8, endRadius: 0.4)
                    .Ball(Wine, 2, at: (3, 23.5, 73), sides: 6)
            )
            .Eyes(7.2, (59, 21.5), 3.3, Yellow)
            .NextMaterial()
            .Turned(Orange, [(62, 2), (76, 4), (84, 6.5), (90, 5), (100, 0.3)])
            .Inlay(Yellow, 13, (84, 12), (-6, 0), (-1, 3), (8, 0), (-1, -3));

    /// <summary>A drum of something green, piped into a dripping nozzle.</summary>
    public static void Sludge(MeshBuilder gun) =>
        gun.FrameStock(Gunmetal, Purple)
            .Grip(Coal, Yellow)
            .Block(Purple, 12, (-10, 5), (44, 18))
            .Row(2, 21, lid =>
                lid.Cylinder(Yellow, 11, 4, at: (0, 30, 4), turn: Forwards, bevel: 1).Block(Coal, 7, (2, 16), (6, 22))
            )
            .Around(4, bar => bar.Rod(Coal, (7, 7, 4), (7, 7, 25), 1), y: 30)
            .Stud(Yellow, 13, (30, 11), 5.4)
            .Inlay(Coal, 13.6, (30, 11), (0, 4.4), (2.6, -0.6), (2, -2.6), (0, -3.4), (-2, -2.6), (-2.6, -0.6))
            .Tube(Coal, [(0, 30, 26), (0, 33, 42), (0, 28, 54), (0, 16, 54)], 2.4, rounding: 2, sides: 8)
            .Pipe(Gunmetal, 42, 74, 4.5)
            .Row(3, 6, rib => rib.Hoop(Yellow, 58, 4.8, 1.4))
            .Turned(Purple, [(72, 5), (82, 10), (87, 10)])
            .Torus(Red, 4.5, 1.2, at: (0, 30, -0.5), turn: Forwards, sides: 10)
            .Around(3, spoke => spoke.Rod(Red, (0, 0, 1), (0, 4.5, -0.5), 0.9), y: 30)
            .ForeGrip(Coal, Yellow, 38)
            .NextMaterial()
            .Pipe(Lime, 5, 24, 9.2, y: 30)
            .Ball(Lime, (8.6, 8.6, 5), at: (0, Bore, 87))
            .Capsule(Lime, (0, 7, 89), (0, -4, 89), 1.6, 2.8)
            .Ball(Lime, 2.2, at: (0, -11, 89), sides: 8)
            .Ball(Lime, 3, at: (0, 22, 95), sides: 8)
            .Row(3, 6, window => window.Stud(Lime, 12.8, (2, 11), 2.1));

    /// <summary>A copper coil with a thunderbolt for a stock and another between its horns.</summary>
    public static void Thunder(MeshBuilder gun) =>
        gun.Slab(Yellow, 8, (-6, 20), (-26, 23), (-23, 14), (-36, 15), (-33, 7), (-48, -6), (-22, 1), (-24, 7), (-6, 6))
            .Grip(Coal, Yellow)
            .Block(Blue, 13, (-9, 5), (26, 21))
            .Inlay(Yellow, 13.5, (8, 13), (-11, -3), (1, 5), (1, 1), (12, 3), (-1, -5), (-1, -1))
            .Row(2, 12, valve => valve.Cylinder(Silver, 4.4, 3, at: (0, 22, 2), bevel: 0.6))
            .Pipe(Coal, 24, 66, 5)
            .Tube(Copper, Spring(from: 29, to: 58, turns: 6, radius: 7, y: Bore), 1.9, rounding: 0)
            .Row(2, 34, plate => plate.Pipe(White, 25, 28, 10.5))
            .Around(2, horn =>
                horn.Tube(Silver, [(0, 2, 63), (0, 14, 68), (0, 14, 86)], 2.2, rounding: 2, sides: 8)
                    .Ball(Blue, 4.4, at: (0, 14, 88))
            )
            .RingSight(Yellow, Cyan, z: 26.5, y: 29, radius: 4)
            .NextMaterial()
            .Row(2, 12, valve => valve.Capsule(Cyan, (0, 24, 2), (0, 29, 2), 3.2))
            .Ball(Cyan, 5.5, at: (0, Bore, 69))
            .Tube(
                Cyan.Lighter(0.5f),
                [(0, 24, 88), (0, 17, 93), (0, 14, 84), (0, 8, 93), (0, 0, 88)],
                1.4,
                rounding: 0
            );

    /// <summary>An upper jaw that hinges at the origin, with its teeth hanging down.</summary>
    static void Jaw(MeshBuilder jaw, Color color, double length, double height)
    {
        // Half the width of the jaw in X, shared by the dome and the row of teeth so that the two
        // stay in line. It is fixed, while height and length come from the caller; Dragon gets its
        // narrower jaws by scaling the group to 0.8 and 0.75 in X, which squeezes the teeth as
        // well.
        const double HalfWidth = 11;
        // The dome stays at the origin because that is the hinge: callers place it with the
        // group's at and open the mouth with its turn. Shark tilts the upper jaw by -14 and the
        // lower by 17. A lower jaw is this same shape with a further 180 about Z, which makes its
        // teeth point up.
        jaw.Dome(color, (HalfWidth, height, length), sides: 14);
        // Angles are measured from the front of the jaw. From -66 to 66 in steps of 12 there are
        // twelve teeth, and since 0 is not among them, two teeth at -6 and 6 straddle the middle.
        // Changing the step or the limits unevenly would lose this symmetry. Stopping at 66 keeps
        // the teeth away from the hinge.
        for (var degrees = -66; degrees <= 66; degrees += 12)
        {
            // SinCosPi wants the angle as a multiple of pi, so 66 degrees goes in as 0.367. The
            // divisor must stay 180.0: degrees is an int, and dividing it by a whole 180 would
            // give 0 each time and pile all the teeth up at the front.
            var (sin, cos) = double.SinCosPi(degrees / 180.0);
            // Sine gives X and cosine gives Z, so the teeth follow an ellipse set slightly inside
            // the rim of the dome: 9.2 instead of 11 across, and 2 less than the length. With a
            // length of 26, the tooth at 66 degrees stands at X 8.4 and Z 9.8, and the one at 6
            // degrees at X 1 and Z 23.9. The length must be more than 2, or the row folds back on
            // the hinge. The half turn about X points the cones down.
            jaw.Cone(
                White,
                1.7,
                4.5,
                at: (sin * (HalfWidth - 1.8), -2, cos * (length - 2)),
                turn: (180, 0, 0),
                sides: 5
            );
        }
    }

    /// <summary>
    /// Returns the centre line of a coil round the Z axis at height y, for Tube to give it
    /// thickness. The caller has to leave room for that thickness: in Thunder the radius of 7 less
    /// a wire of 1.9 leaves 5.1, just outside the barrel of radius 5. Knockout runs its spring from
    /// 34 to 64, which starts 2 inside the muzzle at 36 and ends 2 beyond the origin of the glove
    /// at 62, so neither end hangs loose.
    /// </summary>
    static Xyz[] Spring(double from, double to, int turns, double radius, double y)
    {
        // Ten steps make 36 degrees each. Both callers pass rounding: 0 to Tube, so this number
        // decides how round the coil looks; raising it smooths the coil and adds points in
        // proportion.
        const int StepsPerTurn = 10;
        // Turns must be at least 1, because the position along Z is a division by this count.
        // Knockout's 4 turns make 40 steps and Thunder's 6 make 60.
        var steps = turns * StepsPerTurn;
        // There is one point more than there are steps, since both ends count: 40 steps need 41
        // points. Without the extra one the coil would stop a step short of its end.
        return
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i =>
                {
                    // A full turn is 2 in units of pi, so i = 5 gives 1, the far side, and i = 10
                    // gives 2, back at the start. The 2.0 keeps the division from being a
                    // whole-number one, which would allow only half turns. As turns is whole, the
                    // last point has the same angle as the first.
                    var (sin, cos) = double.SinCosPi(2.0 * i / StepsPerTurn);
                    // Z moves evenly from one end to the other while the angle goes round. For
                    // Knockout, i = 0 gives (6.5, 14, 34), i = 5 gives (-6.5, 14, 37.75) and i =
                    // 10 gives (6.5, 14, 41.5), so the coils lie 7.5 apart. The cast to double is
                    // needed, as i / steps in whole numbers would stay 0 until the last point. The
                    // cast to Xyz makes Select yield the type that the method returns.
                    return (Xyz)(radius * cos, y + radius * sin, double.Lerp(from, to, (double)i / steps));
                }),
        ];
    }
}
