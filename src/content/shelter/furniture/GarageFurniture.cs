/*
 * Builds garage furniture, wall signs and vehicles out of primitive shapes, returning a new
 * SceneObject from each public method. Piece runs a callback that chains shapes on a mesh builder,
 * and some models go on to add Glowing or Moving parts, the latter placed relative to their own
 * pivot. Standing models treat y = 0 as the floor, while the signs, flags and neon board extend
 * below it and are laid out just in front of the plane z = 0. Spanner and Cabin draw shared parts
 * around their own origin, and callers place them with Group. There are no fields, so the methods
 * can be called in any order.
 */
using static Velmara.Content.HomeColors;
using static Velmara.Content.HomeShapes;
using static Velmara.Content.Pieces;

namespace Velmara.Content;

/// <summary>Workbenches, signs, two-wheelers and cars. Vehicles drive towards +Z.</summary>
static class GarageFurniture
{
    /// <summary>
    /// The pegboard's front is at z = -0.22, and the tools are centred between -0.21 and -0.19 so
    /// they show in front of it. Spanner draws a shape one unit long, so the group scale is also
    /// the finished length: 0.42 for the first and 0.34 for the second, which hangs 0.2 further
    /// left. The toolbox handle is a half ring stood upright, with its centre at y = 0.99, the
    /// lid's exact height, so both ends meet the lid.
    /// </summary>
    public static SceneObject CarpentersBench() =>
        Piece(b =>
            b.Corners(leg => leg.Slat(Oak, (0.09, 0.72, 0.09), (0.54, 0.36, 0.18)))
                .Slat(Oak, (1.14, 0.04, 0.42), (0, 0.22, 0))
                .Box(Pine, (1.3, 0.1, 0.52), (0, 0.76, 0))
                .Box(Azure, (0.18, 0.15, 0.22), (-0.45, 0.88, 0.14))
                .Rod(Chrome, (-0.55, 0.86, 0.29), (-0.35, 0.86, 0.29), 0.016, sides: 4)
                .Box(Cherry, (0.42, 0.18, 0.2), (0.3, 0.9, 0))
                .Torus(Graphite, 0.07, 0.014, (0.3, 0.99, 0), (-90, 0, 0), degrees: 180, tubeSides: 4)
                .Box(Straw, (1.2, 0.66, 0.04), (0, 1.4, -0.24))
                .Extrude(
                    Chrome,
                    [(-0.07, 0), (0.09, 0), (0.03, -0.36), (-0.07, -0.36)],
                    0.02,
                    (0.38, 1.52, -0.21),
                    bevel: 0
                )
                .Slat(Cherry, (0.16, 0.11, 0.04), (0.39, 1.57, -0.2))
                .Slat(Walnut, (0.045, 0.4, 0.04), (0.06, 1.38, -0.2))
                .Box(Graphite, (0.22, 0.1, 0.07), (0.06, 1.58, -0.19))
                .Each(2, (spanner, i) =>
                    spanner.Group(g => Spanner(g, Steel), (-0.22 - i * 0.2, 1.38, -0.2), scale: 0.42 - i * 0.08)
                )
        );

    /// <summary>
    /// The chest is built around its own centre and then shifted by 0.25, because Corners mirrors
    /// about the origin and would spread the castors around the whole model otherwise. Drawer
    /// fronts are thin sheets at z = 0.233, just ahead of the body's face at 0.23. The tyres are
    /// 0.18 thick on a 0.17 step, so they press into one another, and the lowest touches the floor.
    /// The cone starts at y = 0.68 on the top tyre; its white band is about 0.006 wider than the
    /// cone at that height, so it must change with the cone's slope.
    /// </summary>
    public static SceneObject ToolChest() =>
        Piece(b =>
            b.Group(
                    chest =>
                        chest
                            .Corners(c => c.Bead(Coal, 0.06, (0.32, 0.06, 0.16)))
                            .Box(Cherry, (0.82, 0.8, 0.46), (0, 0.51, 0))
                            .Box(Coal, (0.86, 0.05, 0.5), (0, 0.93, 0))
                            .Box(Cherry, (0.72, 0.26, 0.38), (0, 1.08, -0.03))
                            .Box(Cherry, (0.72, 0.32, 0.05), (0, 1.36, -0.22))
                            .Group(g => Spanner(g, Snow), (0, 1.37, -0.19), (0, 0, 70), 0.4)
                            .Repeat(4, (0, 0.18, 0), drawer =>
                                drawer
                                    .Patch(Cherry.Darker(0.25f), (0.72, 0.14), (0, 0.24, 0.233))
                                    .Slat(Chrome, (0.5, 0.035, 0.04), (0, 0.27, 0.25))
                            ),
                    (0.25, 0, 0)
                )
                .Repeat(4, (0, 0.17, 0), tyre => tyre.Torus(Graphite, 0.17, 0.09, (-0.45, 0.09, 0), sides: 10))
                .Cone(Tangerine, 0.14, 0.38, (-0.45, 0.87, 0), sides: 8)
                .Cylinder(Snow, 0.085, 0.07, (-0.45, 0.88, 0), topRadius: 0.06, bevel: 0, sides: 8)
        );

    /// <summary>
    /// The screen is built forwards in small steps: frame face at z = -0.215, navy sheet at -0.212,
    /// car outline at -0.208 and wheels at -0.204. Equal depths would make them flicker. The
    /// outline is turned half round, so its x values run backwards on screen. The jewel sits at its
    /// own pivot, above the glowing pad at the same x and z. The robot arm's pivot is the top of
    /// its coal base, y = 0.9, and the elbow point (0.12, 0.42, 0) appears in both beams and the
    /// joint blob, so all three must move together.
    /// </summary>
    public static SceneObject RobotWorkshop() =>
        Piece(b =>
                b.Box(Royal, (1.3, 0.7, 0.5), (0, 0.37, 0))
                    .Box(Gold, (1.38, 0.09, 0.56), (0, 0.76, 0))
                    .Mirror(m => m.Repeat(3, (0, 0.19, 0), r => r.Slat(Gold, (0.42, 0.04, 0.04), (0.31, 0.2, 0.26))))
                    .Box(Gold, (1.3, 0.8, 0.05), (0, 1.5, -0.24))
                    .Cylinder(Coal, 0.15, 0.1, (0.42, 0.85, 0.04))
                    .Cylinder(Coal, 0.2, 0.05, (-0.3, 0.83, 0.04))
            )
            .Glowing(b =>
                b.Patch(Navy, (1.18, 0.68), (0, 1.5, -0.212))
                    .Polygon(
                        Aqua,
                        [
                            (-0.45, 0),
                            (0.45, 0),
                            (0.45, 0.13),
                            (0.22, 0.17),
                            (0.1, 0.3),
                            (-0.22, 0.3),
                            (-0.34, 0.17),
                            (-0.45, 0.15),
                        ],
                        (0, 1.42, -0.208),
                        (0, 180, 0)
                    )
                    .Mirror(m => m.Spot(Snow, 0.08, (0.27, 1.42, -0.204)))
                    .Disc(Aqua, 0.16, (-0.3, 0.858, 0.04))
            )
            .Moving(Orbit, (-0.3, 1.08, 0.04), b => b.Jewel(Magenta, 0.14, 0), Glow)
            .Moving(Sway, (0.42, 0.9, 0.04), b =>
                b.Beam(Gold, 0, (0.12, 0.42, 0), (0.11, 0.11))
                    .Blob(Royal, 0.1, (0.12, 0.42, 0))
                    .Beam(Gold, (0.12, 0.42, 0), (-0.28, 0.5, 0), (0.08, 0.08))
                    .Rod(Chrome, (-0.26, 0.52, 0), (-0.44, 0.34, 0), 0.06, 0, sides: 6)
            );

    /// <summary>
    /// Each sign is layered towards the viewer: the backing faces are at z = 0.035, the coloured
    /// sheets at 0.038, and the bar or arrow comes further forward. The diamond's backing and its
    /// lemon sheet are both turned by 45 degrees, and must keep the same angle for the 0.03 border
    /// to stay even. The arrow is left unturned, so its outline points straight up within the
    /// diamond.
    /// </summary>
    public static SceneObject RoadSigns() =>
        Piece(b =>
            b.Cylinder(Snow, 0.33, 0.03, (0.38, 0.35, 0.02), Facing, bevel: 0, sides: 20)
                .Spot(Cherry, 0.29, (0.38, 0.35, 0.038), sides: 20)
                .Patch(Snow, (0.42, 0.11), (0.38, 0.35, 0.042))
                .Slat(Coal, (0.52, 0.52, 0.03), (-0.36, 0.2, 0.02), (0, 0, 45))
                .Patch(Lemon, (0.46, 0.46), (-0.36, 0.2, 0.038), roll: 45)
                .Extrude(
                    Coal,
                    [(-0.04, -0.18), (0.04, -0.18), (0.04, 0.04), (0.13, 0.04), (0, 0.2), (-0.13, 0.04), (-0.04, 0.04)],
                    0.01,
                    (-0.36, 0.2, 0.04),
                    bevel: 0
                )
        );

    /// <summary>
    /// One flag is drawn upright and then tilted by 28 degrees about the group's origin at y =
    /// 0.15; mirroring it makes the poles cross there, behind the steering wheel. The cloth has
    /// four columns (i % 4) and three rows (i / 4, integer division). Because a row holds an even
    /// number of squares, i % 2 alone would give stripes, so column and row are added: i = 4 is
    /// column 0, row 1, hence snow below the coal square of i = 0. The spokes stop at radius 0.18,
    /// inside the thickness of the rim.
    /// </summary>
    public static SceneObject RaceFlags() =>
        Piece(b =>
            b.Mirror(m =>
                    m.Group(
                        flag =>
                            flag.Rod(Oak, (0, -0.35, 0), (0, 0.62, 0), 0.022, sides: 6)
                                .Bead(Cherry, 0.045, (0, 0.64, 0))
                                .Each(12, (square, i) =>
                                    square.Patch(
                                        (i % 4 + i / 4) % 2 == 0 ? Coal : Snow,
                                        (0.12, 0.12),
                                        (0.08 + i % 4 * 0.12, 0.52 - i / 4 * 0.12, 0)
                                    )
                                ),
                        (0, 0.15, 0.04),
                        (0, 0, -28)
                    )
                )
                .Torus(Cherry, 0.19, 0.04, (0, 0.12, 0.1), Facing, sides: 12)
                .Each(3, (spoke, i) =>
                    spoke.Rod(Chrome, (0, 0.12, 0.1), OnDial(60 + i * 120, 0.18, (0, 0.12, 0.1)), 0.025, sides: 4)
                )
        );

    /// <summary>
    /// The board's back lies at z = 0, flush with a wall. The eight bulbs in each row run evenly
    /// from x = -0.77 to 0.77 along the gold rim; the outer ones reach slightly over the dark
    /// panel, so they sit at 0.054, just ahead of its 0.053. Each lower feather is shorter and
    /// flatter: the first ends at (0.7, 0.56) and the last at (0.5, 0.22). The bolt's outline is
    /// drawn around its pivot, which is the centre of the magenta ring, so it stays centred there
    /// as it moves.
    /// </summary>
    public static SceneObject NeonWings() =>
        Piece(b =>
                b.Box(Gold, (1.66, 0.9, 0.05), (0, 0.3, 0.025))
                    .Patch(Royal.Darker(0.55f), (1.5, 0.74), (0, 0.3, 0.053))
                    .Coronet(0.14, (0, 0.74, 0.1))
            )
            .Glowing(b =>
                b.Torus(Magenta, 0.25, 0.03, (0, 0.3, 0.08), Facing, tubeSides: 4)
                    .Mirror(wing =>
                        wing.Each(3, (feather, i) =>
                            feather.Rod(
                                Aqua,
                                (0.3, 0.4 - i * 0.11, 0.08),
                                (0.7 - i * 0.1, 0.56 - i * 0.17, 0.08),
                                0.03,
                                sides: 4
                            )
                        )
                    )
                    .Repeat(2, (0, 0.82, 0), row =>
                        row.Repeat(8, (0.22, 0, 0), bulb => bulb.Spot(Snow, 0.03, (-0.77, -0.11, 0.054), sides: 6))
                    )
            )
            .Moving(
                Throb,
                (0, 0.3, 0.08),
                b =>
                    b.Extrude(
                        Lemon,
                        [
                            (0.03, 0.2),
                            (0.11, -0.03),
                            (0.02, -0.03),
                            (0.04, -0.2),
                            (-0.11, 0.05),
                            (-0.02, 0.05),
                            (-0.06, 0.2),
                        ],
                        0.03,
                        bevel: 0
                    ),
                Glow
            );

    /// <summary>
    /// The hub height of 0.265 is the tyre's radius plus its thickness (0.23 + 0.035), which makes
    /// the wheels just touch the floor. Three bars through the hub, 60 degrees apart, read as six
    /// spokes. The frame is one continuous tube, so the order of its points matters: saddle, rear
    /// hub, pedals, handlebar stem, back to the saddle, and down to the pedals again. Reordering
    /// them would draw tubes across the wrong gaps. The flowers use Rainbow[3] to Rainbow[5], and
    /// the middle one is set 0.05 further forward.
    /// </summary>
    public static SceneObject Bicycle() =>
        Piece(b =>
            b.MirrorZ(z =>
                    z.Torus(Coal, 0.23, 0.035, (0, 0.265, 0.38), Sideways, sides: 14, tubeSides: 4)
                        .Each(3, (spoke, i) =>
                            spoke.Slat(Chrome, (0.012, 0.44, 0.012), (0, 0.265, 0.38), (i * 60, 0, 0))
                        )
                )
                .Tube(
                    Cherry,
                    [
                        (0, 0.62, -0.16),
                        (0, 0.265, -0.38),
                        (0, 0.25, -0.04),
                        (0, 0.62, 0.28),
                        (0, 0.6, -0.16),
                        (0, 0.25, -0.04),
                    ],
                    0.028,
                    rounding: 0
                )
                .Rod(Cherry, (0, 0.265, 0.38), (0, 0.82, 0.23), 0.026, sides: 6)
                .Rod(Chrome, (-0.2, 0.82, 0.23), (0.2, 0.82, 0.23), 0.022, sides: 6)
                .Cushion(Walnut, (0.13, 0.07, 0.22), (0, 0.68, -0.18))
                .Box(Straw, (0.22, 0.17, 0.18), (0, 0.68, 0.4), taper: (1.2, 1.2))
                .Each(3, (flower, i) =>
                    flower.Bead(Rainbow[i + 3], 0.055, (-0.07 + i * 0.07, 0.8, 0.38 + i % 2 * 0.05))
                )
        );

    /// <summary>
    /// The floor, rear body and front shield each work out the same darkened aqua, so a new paint
    /// colour has to be changed in all three. The wheels' centre height equals their radius of
    /// 0.16, which rests them on the floor. The lamp's glass sits at z = 0.352 because the housing
    /// reaches 0.35; any further back and it would be hidden.
    /// </summary>
    public static SceneObject Scooter() =>
        Piece(b =>
            b.MirrorZ(z => z.RoadWheel(Snow, 0.16, 0.12, (0, 0.16, 0.42)))
                .Box(Aqua.Darker(0.12f), (0.3, 0.07, 0.5), (0, 0.18, 0.04))
                .Ball(Aqua.Darker(0.12f), (0.21, 0.19, 0.33), (0, 0.36, -0.3))
                .Cushion(Walnut, (0.24, 0.11, 0.48), (0, 0.57, -0.24))
                .Cushion(Aqua.Darker(0.12f), (0.38, 0.56, 0.1), (0, 0.46, 0.28), (-8, 0, 0))
                .Dome(Cream, (0.11, 0.14, 0.21), (0, 0.24, 0.43), sides: 10)
                .Rod(Chrome, (0, 0.7, 0.25), (0, 0.84, 0.23), 0.035)
                .Rod(Coal, (-0.25, 0.85, 0.23), (0.25, 0.85, 0.23), 0.026, sides: 6)
                .Blob(Cream, 0.09, (0, 0.85, 0.26))
                .Spot(Lemon, 0.06, (0, 0.85, 0.352))
                .Box(Cherry, (0.28, 0.22, 0.22), (0, 0.68, -0.54))
        );

    /// <summary>
    /// Only the landing pad and its rings stay still; the bike is drawn around a pivot at y = 0.5
    /// so that it moves as one. Facing lays the hull's profile down, turning its heights into z
    /// from -0.45 to 0.44. The nose cone therefore starts at 0.44 with the same radius of 0.13, and
    /// the flame starts at -0.45 and narrows to a point behind. The fins are laid flat by the same
    /// turn, which is why their outline's second value is also a z position, matching the rods at x
    /// = 0.36.
    /// </summary>
    public static SceneObject RocketBike() =>
        Piece(b => b.Cylinder(Royal, 0.3, 0.06, (0, 0.03, 0)))
            .Glowing(b =>
                b.Torus(Aqua, 0.2, 0.025, (0, 0.08, 0), tubeSides: 4)
                    .Torus(Aqua, 0.13, 0.02, (0, 0.2, 0), sides: 12, tubeSides: 4)
            )
            .Moving(Bob, (0, 0.5, 0), b =>
                b.Lathe(Gold, [(0, -0.45), (0.13, -0.45), (0.2, -0.1), (0.19, 0.2), (0.13, 0.44)], turn: Facing)
                    .Cone(Ruby, 0.13, 0.24, (0, 0, 0.56), Facing)
                    .Cushion(Royal, (0.24, 0.12, 0.42), (0, 0.2, -0.14))
                    .Cushion(Royal, (0.22, 0.26, 0.08), (0, 0.32, -0.36), (-15, 0, 0))
                    .Cushion(Aqua, (0.26, 0.26, 0.04), (0, 0.28, 0.28), (-35, 0, 0))
                    .Mirror(m =>
                        m.Tube(Chrome, [(0.06, 0.16, 0.2), (0.12, 0.4, 0.14), (0.25, 0.4, 0.08)], 0.022, rounding: 0)
                            .Extrude(
                                Ruby,
                                [(0.1, 0.05), (0.38, -0.36), (0.38, -0.5), (0.1, -0.38)],
                                0.04,
                                turn: Facing,
                                bevel: 0
                            )
                            .Rod(Chrome, (0.36, 0, -0.5), (0.36, 0, -0.2), 0.06, 0.03)
                            .FiveStar(Ruby, 0.1, (0.2, 0, 0.05), (0, 90, 0), depth: 0.02)
                    )
                    .Rod(Tangerine, (0, 0, -0.45), (0, 0, -0.72), 0.11, 0)
            );

    /// <summary>
    /// Corners places one wheel and mudguard four times, so front and rear axles stay the same
    /// distance from the centre. The cab is lifted to y = 0.5, slightly below the body's top at
    /// 0.52, and the bonnet overlaps the cab by 0.05 in z, so no gap opens at either joint. The
    /// wooden sides begin at z = -0.24, right behind the cab's rear at -0.23; a longer cab would
    /// run into them.
    /// </summary>
    public static SceneObject Pickup() =>
        Piece(b =>
            b.Corners(c =>
                    c.RoadWheel(Cream, 0.22, 0.18, (0.46, 0.22, 0.58))
                        .Dome(Olive.Darker(0.15f), (0.13, 0.17, 0.3), (0.44, 0.34, 0.58), sides: 8)
                )
                .Box(Olive, (0.88, 0.28, 1.86), (0, 0.38, 0))
                .Box(Olive, (0.74, 0.24, 0.56), (0, 0.6, 0.62), bevel: 0.08)
                .Group(cab => Cabin(cab, Olive, (0.84, 0.52, 0.62)), (0, 0.5, 0.08))
                .Mirror(m => m.Slat(Pine, (0.05, 0.2, 0.68), (0.41, 0.62, -0.58)).Blob(Lemon, 0.08, (0.36, 0.58, 0.88)))
                .Slat(Pine, (0.84, 0.2, 0.05), (0, 0.62, -0.9))
                .Box(Straw, (0.56, 0.34, 0.44), (0, 0.69, -0.56))
                .Repeat(4, (0.1, 0, 0), bar => bar.Slat(Chrome, (0.05, 0.26, 0.04), (-0.15, 0.52, 0.92)))
                .Box(Chrome, (0.98, 0.1, 0.1), (0, 0.28, 0.95))
        );

    /// <summary>
    /// The cabin is nearly as long as the body and sinks 0.09 into it, which hides the joint
    /// between the two rounded boxes. The pillars at z = -0.24 and 0.24 split each long side window
    /// into three panes, and their outer faces at x = 0.455 stand just proud of the glass at about
    /// 0.446. Roof height is 0.54 + 0.5 = 1.04, and the rack rails at 1.06 and the surfboard at
    /// 1.11 are fixed numbers, so they have to be raised by hand if the cabin grows.
    /// </summary>
    public static SceneObject SurfVan() =>
        Piece(b =>
            b.Corners(c => c.RoadWheel(Snow, 0.19, 0.16, (0.43, 0.19, 0.54)))
                .Box(Coral, (0.94, 0.46, 1.76), (0, 0.4, 0), bevel: 0.11)
                .Group(cab => Cabin(cab, Cream, (0.92, 0.5, 1.7)), (0, 0.54, 0))
                .Mirror(m =>
                    m.Repeat(2, (0, 0, 0.48), pillar => pillar.Slat(Cream, (0.06, 0.32, 0.07), (0.425, 0.8, -0.24)))
                        .Blob(Lemon, (0.085, 0.085, 0.04), (0.28, 0.44, 0.88))
                )
                .Repeat(3, (0.09, 0, 0), bar => bar.Slat(Cream, (0.04, 0.16, 0.02), (-0.09, 0.42, 0.88)))
                .Box(Snow, (0.98, 0.09, 0.1), (0, 0.22, 0.9))
                .MirrorZ(z => z.Slat(Steel, (0.7, 0.05, 0.04), (0, 1.06, 0.35)))
                .Ball(Azure, (0.19, 0.035, 0.75), (0, 1.11, 0))
                .Bead(Lemon, (0.05, 0.045, 0.72), (0, 1.115, 0))
        );

    /// <summary>
    /// The body is a side view pushed out to a width of 0.98; the quarter turn maps the outline's
    /// first value to z, so 1.04 is the nose. The racing stripes are not attached to that outline:
    /// two beams retrace its slopes about 0.01 above the surface, and a flat slat crosses the roof
    /// at 0.782, just over its top of 0.78. The headlights' 22 degree tilt follows the nose, which
    /// drops 0.18 over 0.42. Reshaping the outline means moving all of these. The aqua sheet is
    /// wider and longer than the body so that its edges show around the car.
    /// </summary>
    public static SceneObject Supercar() =>
        Piece(b =>
                b.Corners(c => c.RoadWheel(Magenta, 0.21, 0.2, (0.47, 0.21, 0.62)))
                    .Extrude(
                        Gold,
                        [(-1, 0.14), (1.04, 0.12), (1.04, 0.26), (0.62, 0.44), (0.2, 0.5), (-1, 0.54)],
                        0.98,
                        turn: (0, -90, 0),
                        bevel: 0.07
                    )
                    .Ball(Navy, (0.38, 0.3, 0.56), (0, 0.47, -0.12))
                    .Cushion(Gold, (0.5, 0.07, 0.46), (0, 0.745, -0.16))
                    .Mirror(m =>
                        m.Blob(Gold, (0.14, 0.13, 0.34), (0.42, 0.39, 0.6))
                            .Blob(Gold, (0.15, 0.16, 0.36), (0.42, 0.44, -0.6))
                            .Beam(Royal, (0.09, 0.272, 1.03), (0.09, 0.452, 0.61), (0.1, 0.012), bevel: 0)
                            .Beam(Royal, (0.09, 0.447, 0.62), (0.09, 0.485, 0.36), (0.1, 0.012), bevel: 0)
                            .Slat(Royal, (0.1, 0.012, 0.38), (0.09, 0.782, -0.16))
                            .Slat(Coal, (0.05, 0.26, 0.1), (0.3, 0.66, -0.88))
                            .Slat(Gold, (0.03, 0.16, 0.3), (0.55, 0.82, -0.9))
                            .Slat(Royal, (0.04, 0.1, 0.7), (0.49, 0.2, 0))
                    )
                    .Box(Royal, (1.1, 0.05, 0.26), (0, 0.8, -0.9), (10, 0, 0))
                    .Box(Coal, (1, 0.06, 0.2), (0, 0.12, 0.98))
            )
            .Glowing(b =>
                b.Mirror(m => m.Slat(Ice, (0.22, 0.05, 0.12), (0.32, 0.285, 0.97), (22, 0, 0)))
                    .Inlay(Aqua, (1.14, 2.1), (0, 0.012, 0))
            );

    /// <summary>One unit long, upright, jaws at the top.</summary>
    static void Spanner(MeshBuilder b, Color color) =>
        b.Extrude(
            color,
            [
                (-0.06, -0.5),
                (0.06, -0.5),
                (0.06, 0.15),
                (0.18, 0.28),
                (0.15, 0.5),
                (0.07, 0.5),
                (0.07, 0.33),
                (-0.07, 0.33),
                (-0.07, 0.5),
                (-0.15, 0.5),
                (-0.18, 0.28),
                (-0.06, 0.15),
            ],
            0.06,
            bevel: 0
        );

    /// <summary>A roof on pillars, with windows all round.</summary>
    static void Cabin(MeshBuilder b, Color color, Xyz size)
    {
        // The windows are two boxes pushed through the body, one showing at the sides and one at
        // front and back. Both run from 0.31 to 0.77 of the height, and their tapers follow the
        // body's slope: at the lower edge the body is about 0.963 of its width against the glass's
        // 0.97, and at the upper edge 0.908 against 0.917, so the glass stays barely proud.
        // Changing the body's taper without theirs would bury it. Taking 0.24 off the other
        // dimension leaves the corners as pillars, so width and length must both exceed 0.24.
        var (width, height, length) = (size.Value.X, size.Value.Y, size.Value.Z);
        b.Box(color, size, (0, height / 2, 0), bevel: 0.08, taper: (0.88, 0.9))
            .Box(
                Azure.Lighter(0.35f),
                (width * 0.97, height * 0.46, length - 0.24),
                (0, height * 0.54, 0),
                bevel: 0,
                taper: (0.945, 0.92)
            )
            .Box(
                Azure.Lighter(0.35f),
                (width - 0.24, height * 0.46, length * 0.98),
                (0, height * 0.54, 0),
                bevel: 0,
                taper: (0.92, 0.955)
            );
    }
}
