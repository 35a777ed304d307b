/*
 * Models the bathroom's furniture, three designs for each of the four steps that HousePlan lists.
 * A design is one chain of calls on a mesh builder: Piece takes the solid shapes, and Glazed,
 * Glowing and Moving add the parts that are see-through, lit or animated. Pieces stand on y = 0
 * with their back towards negative z, which is the side FurniturePlace sets against a wall. Foam,
 * Tap and Laundry draw around the origin and are put in place by the caller.
 */
using static Velmara.Content.HomeColors;
using static Velmara.Content.HomeShapes;
using static Velmara.Content.Pieces;

namespace Velmara.Content;

/// <summary>Baths, basins, washers and mats.</summary>
static class BathroomFurniture
{
    /// <summary>
    /// The profile runs up the outside, over the rim and down inside only to 0.4. The water disc at
    /// 0.47 hides that open end and reaches slightly into the wall, so no gap shows. The hoops
    /// widen with the tub: at heights 0.14 and 0.44 their radii are 0.4 and 0.436. Tub, hoops and
    /// water share 14 sides so that their corners line up, and the group's scale of 1.6 makes them
    /// oval together.
    /// </summary>
    public static SceneObject WoodenTub() =>
        Piece(b =>
            b.Group(
                    tub =>
                        tub.Faceted(f => f.Lathe(Oak, [(0.38, 0), (0.45, 0.58), (0.39, 0.58), (0.38, 0.4)], sides: 14))
                            .Each(2, (hoop, i) =>
                                hoop.Torus(
                                    Steel,
                                    0.4 + i * 0.036,
                                    0.022,
                                    (0, 0.14 + i * 0.3, 0),
                                    sides: 14,
                                    tubeSides: 4
                                )
                            )
                            .Disc(Aqua, 0.39, (0, 0.47, 0), sides: 14),
                    scale: (1.6, 1, 1)
                )
                .Tube(
                    Tangerine.Darker(0.2f),
                    [(-0.78, 0, -0.2), (-0.78, 0.95, -0.2), (-0.48, 0.95, -0.1), (-0.48, 0.78, -0.1)],
                    0.04
                )
                .Cylinder(Cherry, 0.08, 0.03, (-0.7, 1.02, -0.17), sides: 6)
                .Group(Foam, (0.3, 0.5, -0.08))
                .RubberDuck((-0.15, 0.46, 0.05), 0.3, yaw: 20)
        );

    /// <summary>
    /// The feet and pipes stay outside the scaled group, since a stretch of 1.85 would distort
    /// them. The tub then reaches 0.41 * 1.85 = 0.76 to each side, just short of the pipe at -0.8.
    /// The glazed cone is the falling water: 0.98 high and centred at 1.11, it runs from the shower
    /// head at 1.6 down to 0.62, just above the bath's surface at 0.6.
    /// </summary>
    public static SceneObject ClawFootBath() =>
        Piece(b =>
                b.Corners(c => c.Capsule(Chrome, (0.52, 0.05, 0.24), (0.44, 0.2, 0.18), 0.05, 0.07, sides: 6))
                    .Group(
                        tub =>
                            tub.Lathe(
                                    Coral,
                                    [(0, 0.12), (0.27, 0.14), (0.37, 0.3), (0.41, 0.62)],
                                    sides: 16,
                                    smooth: true
                                )
                                .Torus(Snow, 0.4, 0.045, (0, 0.63, 0))
                                .Disc(Aqua, 0.39, (0, 0.6, 0)),
                        scale: (1.85, 1, 1)
                    )
                    .Tube(
                        Chrome,
                        [(-0.8, 0, 0), (-0.8, 1.3, 0), (-0.8, 1.85, 0), (-0.4, 1.85, 0), (-0.38, 1.68, 0)],
                        0.028
                    )
                    .Dome(Chrome, (0.16, 0.09, 0.16), (-0.38, 1.6, 0))
                    .Group(Foam, (0.32, 0.63, 0))
                    .Group(Foam, (-0.05, 0.62, -0.1), (0, 120, 0), 0.7)
                    .Cushion(Lemon, (0.3, 0.34, 0.12), (0.1, 0.53, 0.41))
            )
            .Glazed(b => b.Cylinder(Aqua, 0.24, 0.98, (-0.38, 1.11, 0), topRadius: 0.13, bevel: 0));

    /// <summary>
    /// The half ring has the columns' distance, 0.76, as its radius, so its ends meet their tops.
    /// Its scale of 0.45 keeps the rise to about 0.34, just under the jewel at 2.02. The wing's
    /// three feathers get shorter, lower and more tilted (25, 47 and 69 degrees), and Mirror
    /// supplies the other wing. Shapes in the moving part are measured from its pivot on the water
    /// at 0.57, so foam at height 0 floats, and the bubbles hover alternately 0.4 and 0.65 above
    /// it.
    /// </summary>
    public static SceneObject SwanSpa() =>
        Piece(b =>
                b.Box(Royal, (1.76, 0.14, 1), (0, 0.07, 0.03))
                    .Box(Snow, (1.62, 0.42, 0.88), (0, 0.33, 0))
                    .MirrorZ(z => z.Box(Gold, (1.7, 0.1, 0.12), (0, 0.58, 0.41)))
                    .Mirror(m =>
                        m.Box(Gold, (0.12, 0.1, 0.9), (0.79, 0.58, 0))
                            .Lathe(
                                Snow,
                                [(0.09, 0.6), (0.06, 0.7), (0.06, 1.6), (0.1, 1.68), (0, 1.68)],
                                (0.76, 0, -0.38),
                                sides: 8
                            )
                    )
                    .Group(
                        arch => arch.Torus(Gold, 0.76, 0.06, turn: (-90, 0, 0), degrees: 180),
                        (0, 1.66, -0.38),
                        scale: (1, 0.45, 1)
                    )
                    .Repeat(5, (0.3, 0, 0), r => r.Jewel(Magenta, 0.06, (-0.6, 0.34, 0.44)))
                    .Blob(Gold, (0.18, 0.16, 0.2), (0, 0.76, -0.3))
                    .Tube(Gold, [(0, 0.8, -0.18), (0, 1.02, -0.34), (0, 1.32, -0.26), (0, 1.26, -0.08)], 0.07, 0.05)
                    .Rod(Coral, (0, 1.27, -0.1), (0, 1.17, 0.04), 0.045, 0.01, sides: 6)
                    .Mirror(wing =>
                        wing.Each(3, (f, i) =>
                            f.Ball(
                                Gold,
                                (0.07, 0.26 - i * 0.03, 0.04),
                                (0.2 + i * 0.06, 0.98 - i * 0.08, -0.34),
                                (0, 0, -25 - i * 22),
                                sides: 6
                            )
                        )
                    )
            )
            .Glowing(b =>
                b.Inlay(Aqua, (1.5, 0.74), (0, 0.57, 0))
                    .Tube(Ice, [(0, 1.17, 0.04), (0, 1.02, 0.16), (0, 0.57, 0.2)], 0.025)
                    .Jewel(Magenta, 0.11, (0, 2.02, -0.32))
            )
            .Moving(Bob, (0, 0.57, 0), b =>
                b.Mirror(m => m.Group(Foam, (0.48, 0, 0.08), scale: 0.9))
                    .Each(4, (bubble, i) =>
                        bubble.Blob(Rose.Lighter(0.5f), 0.05, (-0.6 + i * 0.38, 0.4 + i % 2 * 0.25, 0.15))
                    )
            );

    /// <summary>
    /// The mirror's frame is a ring with four white bands at 45, 135, 225 and 315 degrees. Their
    /// radius of 0.068 exceeds the ring's 0.055, so they show around it. The streak of light lies
    /// 0.005 in front of the glass, because two faces in one plane would flicker.
    /// </summary>
    public static SceneObject PedestalBasin() =>
        Piece(b =>
            b.Lathe(
                    Snow,
                    [(0.17, 0), (0.09, 0.12), (0.09, 0.5), (0.27, 0.62), (0.31, 0.78), (0.25, 0.78), (0.2, 0.7)],
                    scale: (1.15, 1, 0.9)
                )
                .Disc(Aqua, 0.24, (0, 0.73, 0))
                .Group(tap => Tap(tap, Steel), (0, 0.76, -0.22))
                .Torus(Cherry, 0.29, 0.055, (0, 1.42, -0.24), Facing)
                .Spot(Ice, 0.28, (0, 1.42, -0.24), sides: 16)
                .Each(4, (band, i) => band.Bead(Snow, 0.068, OnDial(45 + i * 90, 0.29, (0, 1.42, -0.24))))
                .Patch(Snow, (0.06, 0.32), (0.06, 1.44, -0.235), roll: 30)
        );

    /// <summary>
    /// The bowl's profile ends on the axis, at radius 0, which closes its bottom, so it needs no
    /// water disc. The glass is 0.7 high around 1.45 and spans 1.1 to 1.8, exactly where the two
    /// cross poles run. The uprights at 0.32 cover its side edges at 0.31. Resizing the glass means
    /// moving the poles too.
    /// </summary>
    public static SceneObject BambooVanity() =>
        Piece(b =>
            b.Legs(Walnut, 0.76, 0.4, 0.2)
                .Box(Oak, (0.88, 0.46, 0.5), (0, 0.41, 0))
                .Mirror(m => m.Box(Pine, (0.38, 0.36, 0.04), (0.21, 0.41, 0.25)).Bead(Coal, 0.028, (0.07, 0.46, 0.28)))
                .Box(Graphite, (0.94, 0.05, 0.54), (0, 0.66, 0))
                .Lathe(Teal, [(0.1, 0.68), (0.21, 0.75), (0.23, 0.85), (0.19, 0.85), (0, 0.74)], (0.08, 0, 0.04))
                .Group(tap => Tap(tap, Chrome), (0.08, 0.76, -0.2))
                .HousePlant(Snow, (-0.33, 0.68, -0.05), 0.4)
                .Patch(Ice, (0.62, 0.7), (0, 1.45, -0.25))
                .Patch(Snow, (0.07, 0.42), (0.08, 1.48, -0.245), roll: 30)
                .Mirror(m => m.Rod(Lime, (0.32, 1.02, -0.24), (0.32, 1.88, -0.24), 0.035, sides: 6))
                .Repeat(2, (0, 0.7, 0), r => r.Rod(Straw, (-0.4, 1.1, -0.21), (0.4, 1.1, -0.21), 0.035, sides: 6))
        );

    /// <summary>
    /// The round mirror is a stack of thin layers that must keep their order in z: the gold disc's
    /// front at -0.225, the blue at -0.222, the glass at -0.218 and the star at -0.215. The ten
    /// bulbs are 36 degrees apart, starting from 18, and their radius of 0.4 lies on the gold rim
    /// left between the blue disc (0.35) and the edge (0.46).
    /// </summary>
    public static SceneObject StarVanity() =>
        Piece(b =>
                b.Legs(Gold, 0.86, 0.38, 0.24, radius: 0.06)
                    .Box(Royal, (0.98, 0.46, 0.48), (0, 0.45, 0), bevel: 0.08)
                    .Box(Gold, (1.06, 0.07, 0.54), (0, 0.7, 0))
                    .Mirror(m =>
                        m.Box(Gold, (0.34, 0.28, 0.03), (0.22, 0.45, 0.24))
                            .Jewel(Ruby, 0.06, (0.22, 0.46, 0.27))
                            .Jewel(Magenta, 0.07, (0.43, 0.82, 0.05))
                    )
                    .Faceted(f =>
                        f.Lathe(
                            Snow,
                            [(0.12, 0.73), (0.25, 0.8), (0.28, 0.9), (0.23, 0.9), (0.2, 0.83)],
                            (0, 0, 0.04),
                            scale: (1.15, 1, 0.85),
                            sides: 10
                        )
                    )
                    .Disc(Aqua, 0.21, (0, 0.86, 0.04), sides: 10)
                    .Group(tap => Tap(tap, Gold), (0, 0.82, -0.2))
                    .Cylinder(Gold, 0.46, 0.05, (0, 1.52, -0.25), Facing, sides: 20)
                    .Spot(Royal, 0.35, (0, 1.52, -0.222), sides: 20)
                    .Coronet(0.15, (0, 1.96, -0.18))
            )
            .Glowing(b =>
                b.Spot(Ice, 0.31, (0, 1.52, -0.218), sides: 20)
                    .FiveStar(Snow, 0.12, (0.1, 1.6, -0.215), depth: 0.004)
                    .Each(10, (bulb, i) => bulb.Bead(Cream, 0.05, OnDial(18 + i * 36, 0.4, (0, 1.52, -0.2))))
            );

    /// <summary>
    /// Both garments are outlines whose top edge is at y = 0, with the rest below it. Placed at
    /// 1.25, they hang from the line at 1.24. The washboard is tilted back by 18 degrees as a
    /// group, so its ribs are spaced along the board and not along the upright.
    /// </summary>
    public static SceneObject WashTub() =>
        Piece(b =>
            b.Mirror(m => m.Rod(Oak, (0.4, 0, -0.2), (0.4, 1.3, -0.2), 0.028, sides: 6))
                .Rod(Cream, (-0.4, 1.24, -0.2), (0.4, 1.24, -0.2), 0.012, sides: 4)
                .Extrude(
                    Cherry,
                    [
                        (-0.12, -0.34),
                        (0.12, -0.34),
                        (0.12, -0.13),
                        (0.2, -0.16),
                        (0.23, -0.05),
                        (0.1, 0),
                        (-0.1, 0),
                        (-0.23, -0.05),
                        (-0.2, -0.16),
                        (-0.12, -0.13),
                    ],
                    0.03,
                    (0.13, 1.25, -0.2),
                    bevel: 0
                )
                .Extrude(
                    Lemon,
                    [(-0.04, 0), (-0.04, -0.18), (-0.11, -0.22), (-0.08, -0.29), (0.05, -0.23), (0.05, 0)],
                    0.03,
                    (-0.23, 1.25, -0.2),
                    bevel: 0
                )
                .Lathe(Steel, [(0.24, 0), (0.32, 0.36), (0.28, 0.36), (0.27, 0.28)], (0, 0, 0.05))
                .Disc(Aqua, 0.28, (0, 0.29, 0.05))
                .Group(
                    board =>
                        board
                            .Box(Pine, (0.3, 0.55, 0.04))
                            .Repeat(5, (0, 0.06, 0), r => r.Slat(Chrome, (0.22, 0.03, 0.02), (0, -0.05, 0.025))),
                    (0, 0.46, -0.08),
                    (-18, 0, 0)
                )
                .Group(Foam, (0.05, 0.31, 0.15), scale: 0.7)
        );

    /// <summary>
    /// The casing's front is at z = 0.29, and the flat details sit a few thousandths before it:
    /// 0.293 for the panel, 0.295 for the window, 0.297 for the lamps. The top is at 0.87, so the
    /// first towel, 0.08 thick and centred at 0.91, rests on it. The towels use Rainbow entries 3
    /// to 5, which sets the least length that list may have. The laundry rolls around the window's
    /// centre.
    /// </summary>
    public static SceneObject WashingMachine() =>
        Piece(b =>
                b.Box(Snow, (0.72, 0.86, 0.58), (0, 0.44, 0), bevel: 0.05)
                    .Patch(Azure, (0.62, 0.12), (0, 0.76, 0.293))
                    .Repeat(3, (0.1, 0, 0), r => r.Spot(Lemon, 0.03, (-0.22, 0.76, 0.297), sides: 8))
                    .Torus(Steel, 0.22, 0.04, (0, 0.38, 0.3), Facing)
                    .Spot(Navy, 0.21, (0, 0.38, 0.295))
                    .Each(3, (towel, i) =>
                        towel.Cushion(Rainbow[i + 3], (0.34, 0.08, 0.3), (0.13, 0.91 + i * 0.075, 0), (0, i * 10, 0))
                    )
                    .Box(Tangerine, (0.16, 0.26, 0.12), (-0.22, 1, -0.05))
            )
            .Moving(Roll, (0, 0.38, 0.3), Laundry);

    /// <summary>
    /// One tapering rod serves as neck and antenna: it starts inside the body at 0.9, passes
    /// through the head and ends at 1.52 under the glowing bead. The bow tie is one cone, widening
    /// from 0.01 to 0.06, and its mirror image. Eyes and mouth are at z = 0.213, just before the
    /// face plate's front at 0.21, and the lit drum at 0.265 clears the body's front at 0.26.
    /// </summary>
    public static SceneObject LaundryRobot() =>
        Piece(b =>
                b.Mirror(m =>
                        m.Cushion(Coal, (0.16, 0.18, 0.52), (0.24, 0.09, 0))
                            .Blob(Royal, 0.1, (0.36, 0.78, 0))
                            .Tube(Chrome, [(0.38, 0.78, 0), (0.46, 0.6, 0.1), (0.36, 0.66, 0.34)], 0.04)
                            .Bead(Gold, 0.07, (0.36, 0.66, 0.36))
                    )
                    .Box(Gold, (0.64, 0.74, 0.52), (0, 0.54, 0), bevel: 0.1)
                    .Torus(Royal, 0.2, 0.04, (0, 0.52, 0.27), Facing)
                    .Each(2, (towel, i) =>
                        towel.Cushion(i == 0 ? Magenta : Snow, (0.24, 0.07, 0.24), (-0.36, 0.75 + i * 0.065, 0.36))
                    )
                    .Rod(Chrome, (0, 0.9, 0), (0, 1.52, 0), 0.08, 0.01, sides: 6)
                    .Box(Gold, (0.52, 0.36, 0.4), (0, 1.16, 0), bevel: 0.09)
                    .Box(Coal, (0.4, 0.22, 0.04), (0, 1.16, 0.19))
                    .Mirror(m => m.Rod(Ruby, (0, 0.9, 0.26), (0.13, 0.9, 0.26), 0.01, 0.06, sides: 4))
            )
            .Glowing(b =>
                b.Spot(Aqua, 0.19, (0, 0.52, 0.265))
                    .Mirror(m => m.Spot(Aqua, 0.045, (0.1, 1.19, 0.213)))
                    .Patch(Aqua, (0.12, 0.025), (0, 1.1, 0.213))
                    .Bead(Magenta, 0.06, (0, 1.54, 0))
            )
            .Moving(Roll, (0, 0.52, 0.27), Laundry);

    /// <summary>
    /// The two bearers are 0.03 high, and the boards start exactly there (0.05 less half of 0.04).
    /// Five boards 0.16 apart and 0.125 deep leave gaps of 0.035. The second slipper is the first
    /// one moved 0.2 aside and 0.04 forward, so the pair looks stepped out of.
    /// </summary>
    public static SceneObject Duckboard() =>
        Piece(b =>
            b.Mirror(m => m.Slat(Walnut, (0.08, 0.03, 0.74), (0.4, 0.015, 0)))
                .Repeat(5, (0, 0, 0.16), r => r.Box(Pine, (1.1, 0.04, 0.125), (0, 0.05, -0.32)))
                .Repeat(2, (0.2, 0, 0.04), slipper =>
                    slipper
                        .Blob(Azure, (0.08, 0.025, 0.17), (-0.1, 0.09, 0))
                        .Blob(Snow, (0.085, 0.07, 0.09), (-0.1, 0.11, 0.07))
                )
        );

    /// <summary>
    /// Only the face is scaled, so the eyes stay round. Overlapping tops differ slightly in height
    /// to avoid flicker: the face ends at 0.04, the eye bumps at 0.041, the whites lie at 0.044 and
    /// the pupils at 0.047.
    /// </summary>
    public static SceneObject FrogMat() =>
        Piece(b =>
            b.Group(face => face.Cylinder(Lime, 0.44, 0.04, (0, 0.02, 0), sides: 20), scale: (1.35, 1, 1))
                .Mirror(m =>
                    m.Cylinder(Lime, 0.2, 0.04, (0.3, 0.021, -0.36))
                        .Disc(Snow, 0.14, (0.3, 0.044, -0.36))
                        .Disc(Coal, 0.07, (0.28, 0.047, -0.34))
                        .Disc(Rose, 0.08, (0.42, 0.044, 0.04))
                )
                .Torus(Leaf.Darker(0.3f), 0.28, 0.022, (0, 0.04, 0), degrees: 180, tubeSides: 4)
        );

    /// <summary>
    /// The koi circle at radius 0.39, midway between the lily pad's edge at 0.21 and the rim's
    /// inner edge at 0.57, which leaves 0.18 on either side. They start 120 degrees apart, and each
    /// one's yaw equals its angle, so they hold the same heading relative to the circle. Their
    /// pivot at 0.08 keeps them just above the lit water at 0.06.
    /// </summary>
    public static SceneObject KoiPond() =>
        Piece(b =>
                b.Lathe(Gold, [(0.7, 0), (0.68, 0.12), (0.58, 0.12), (0.57, 0.03)], sides: 20)
                    .Ring(10, r => r.Jewel(Royal, 0.045, (0, 0.14, 0.63)))
                    .Disc(Leaf, 0.21, (0, 0.08, 0), sides: 10)
                    .Ring(7, r => r.Ball(Magenta, (0.06, 0.13, 0.03), (0, 0.17, 0.11), (48, 0, 0), sides: 6))
                    .Ring(4, r => r.Ball(Rose, (0.05, 0.12, 0.03), (0, 0.21, 0.05), (18, 0, 0), sides: 6))
            )
            .Glowing(b => b.Disc(Aqua, 0.58, (0, 0.06, 0), sides: 20).Bead(Lemon, 0.05, (0, 0.3, 0)))
            .Moving(Orbit, (0, 0.08, 0), b =>
                b.Each(3, (koi, i) =>
                    koi.Fish(i == 0 ? Cherry : Tangerine, OnFloor(i * 120, 0.39, 0), 0.3, yaw: i * 120)
                )
            );

    /// <summary>
    /// Centred on the origin, so a caller's Group sets it at the height of the water, and may turn
    /// or shrink it to make two heaps look different.
    /// </summary>
    static void Foam(MeshBuilder b) =>
        b.Blob(Snow, (0.16, 0.12, 0.15))
            .Blob(Snow, 0.1, (0.16, 0, 0.07))
            .Bead(Snow, 0.09, (-0.14, 0, 0.09))
            .Bead(Snow, 0.07, (0.03, 0.13, 0));

    /// <summary>
    /// The origin is near the foot of the pipe, which starts 0.08 lower so that it sinks into the
    /// basin. The spout reaches 0.16 towards positive z, so the tap belongs behind the bowl.
    /// Callers wrap it in a lambda to pass the metal's colour.
    /// </summary>
    static void Tap(MeshBuilder b, Color color) =>
        b.Tube(color, [(0, -0.08, 0), (0, 0.24, 0), (0, 0.24, 0.15), (0, 0.15, 0.16)], 0.026)
            .Bead(Cherry, 0.04, (0.11, 0.04, 0))
            .Bead(Azure, 0.04, (-0.11, 0.04, 0));

    /// <summary>
    /// Drawn around the origin because the rolling part turns about its pivot, the centre of the
    /// drum. The socks sit 120 degrees apart and reach 0.09 + 0.07 = 0.16 outwards, which keeps
    /// them inside both windows (0.21 and 0.19). They use Rainbow entries 0, 2 and 4.
    /// </summary>
    static void Laundry(MeshBuilder b) =>
        b.Each(3, (sock, i) => sock.Bead(Rainbow[i * 2], (0.07, 0.07, 0.025), OnDial(i * 120, 0.09, 0)));
}
