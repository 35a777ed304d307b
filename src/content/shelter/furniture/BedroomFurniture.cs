/*
 * Builds bedroom models out of primitive shapes, returning a new SceneObject from each public
 * method. A method passes Piece a callback that chains shape calls on a mesh builder; Glowing,
 * Glazed and Moving then add parts that need another look or motion. Positions are written around
 * the model's centre, with y = 0 as the floor and the front towards +Z, so mirrored and repeated
 * parts depend on that origin. BedEnd is the one shared helper, and the class has no fields, so
 * calls don't affect one another.
 */
using static Velmara.Content.HomeColors;
using static Velmara.Content.HomeShapes;
using static Velmara.Content.Pieces;

namespace Velmara.Content;

/// <summary>Beds, wardrobes, lamps and rugs.</summary>
static class BedroomFurniture
{
    /// <summary>
    /// MirrorZ turns one slanting rod into a crossed pair, and Mirror copies that pair to the other
    /// end. The four quilt cushions sit at x = -0.18, 0.09, 0.36 and 0.63; being 0.32 wide on a
    /// 0.27 step, they overlap by 0.05 and leave no canvas showing between them. The boots stand at
    /// z = 0.46, beyond the canvas edge at 0.38.
    /// </summary>
    public static SceneObject CampBed() =>
        Piece(b =>
            b.Mirror(m => m.MirrorZ(z => z.Rod(Steel, (0.62, 0, 0.36), (0.62, 0.36, -0.36), 0.028, sides: 6)))
                .MirrorZ(z => z.Rod(Steel, (-0.85, 0.37, 0.38), (0.85, 0.37, 0.38), 0.035))
                .Box(Olive, (1.6, 0.06, 0.76), (0, 0.38, 0))
                .Repeat(4, (0.27, 0, 0), r => r.Cushion(Tangerine, (0.32, 0.2, 0.66), (-0.18, 0.5, 0)))
                .Cushion(Lemon, (0.16, 0.23, 0.68), (-0.36, 0.51, 0))
                .Cushion(Snow, (0.32, 0.15, 0.52), (-0.62, 0.5, 0), (0, 0, -12))
                .Repeat(2, (0.17, 0, 0), boot =>
                    boot.Box(Walnut, (0.12, 0.09, 0.24), (0.15, 0.045, 0.46))
                        .Box(Walnut, (0.12, 0.2, 0.12), (0.15, 0.12, 0.4))
                )
        );

    /// <summary>
    /// The quilt is a grid of four columns (i / 3) by three rows (i % 3), and integer division must
    /// happen before the multiplication: i = 7 gives column 2, row 1, so x = 0.36 and z = 0.
    /// Testing i % 2 gives a checkerboard only because the row count is odd. Odd squares read
    /// Rainbow[0] to Rainbow[5], so that palette needs at least six colours. Squares are 0.02
    /// larger than their step, which closes the seams.
    /// </summary>
    public static SceneObject QuiltedBed() =>
        Piece(b =>
            b.Box(Oak, (1.66, 0.16, 0.86), (0, 0.25, 0))
                .Group(head => BedEnd(head, height: 1), (-0.82, 0, 0))
                .Group(foot => BedEnd(foot, height: 0.66), (0.82, 0, 0))
                .Cushion(Snow, (1.58, 0.2, 0.82), (0, 0.42, 0))
                .Cushion(Ice, (0.34, 0.17, 0.58), (-0.56, 0.6, 0), (0, 0, -18))
                .Each(12, (quilt, i) =>
                    quilt.Box(
                        i % 2 == 0 ? Cream : Rainbow[i / 2],
                        (0.28, 0.26, 0.31),
                        (-0.16 + i / 3 * 0.26, 0.45, (i % 3 - 1) * 0.29),
                        bevel: 0.03
                    )
                )
        );

    /// <summary>
    /// The head is at -X. The canopy slab spans y = 1.595 to 1.685, so the posts end inside it at
    /// 1.6 and their beads, with a lowest point of 1.69, sit on top. The six ruby discs have a
    /// radius of half their 0.27 step, so they touch edge to edge; their upper halves are buried in
    /// the slab and only a scalloped fringe shows. The gold band at x = -0.26 covers the head edge
    /// of the bedspread, which starts at -0.31.
    /// </summary>
    public static SceneObject RoyalBed() =>
        Piece(b =>
            b.Box(Gold, (1.72, 0.22, 0.92), (0, 0.22, 0))
                .Corners(post =>
                    post.Lathe(
                            Gold,
                            [(0.08, 0), (0.07, 0.6), (0.035, 0.7), (0.06, 0.8), (0.035, 0.9), (0.035, 1.6)],
                            (0.82, 0, 0.42),
                            sides: 6
                        )
                        .Bead(Gold, 0.07, (0.82, 1.76, 0.42))
                )
                .Cylinder(Ruby, 0.42, 0.1, (-0.78, 0.72, 0), Sideways)
                .Cushion(Snow, (1.6, 0.24, 0.86), (0, 0.44, 0))
                .Cushion(Royal, (1.1, 0.32, 0.95), (0.24, 0.45, 0))
                .Cushion(Gold, (0.14, 0.35, 0.98), (-0.26, 0.45, 0))
                .FiveStar(Gold, 0.24, (0.3, 0.61, 0), Facing)
                .MirrorZ(z => z.Cushion(Rose, (0.28, 0.18, 0.38), (-0.56, 0.65, 0.2), (0, 0, -25)))
                .Mirror(drape =>
                    drape.Lathe(
                        Ruby,
                        [(0.13, 0.4), (0.05, 0.9), (0.2, 1.58)],
                        (0.68, 0, -0.42),
                        scale: (1, 1, 0.4),
                        sides: 8
                    )
                )
                .Box(Gold, (1.76, 0.09, 0.94), (0, 1.64, 0))
                .Box(Royal, (1.6, 0.2, 0.8), (0, 1.78, 0), taper: (0.5, 0.4))
                .Repeat(6, (0.27, 0, 0), r =>
                    r.Cylinder(Ruby, 0.135, 0.02, (-0.675, 1.58, 0.45), Facing, bevel: 0, sides: 10)
                )
                .Coronet(0.17, (0, 1.86, 0))
        );

    /// <summary>
    /// Door parts are placed relative to the door's own centre, and the group offset puts door 0 at
    /// x = 0.235 and door 1 at -0.235. The door faces end up at z = 0.255, so the star and
    /// bullseye, which are placed outside the groups, use 0.26 to stay in front. Move them too if
    /// the doors move. The helmet brim starts at y = 1.57, exactly the cabinet's top.
    /// </summary>
    public static SceneObject Lockers() =>
        Piece(b =>
            b.Slat(Graphite, (0.94, 0.08, 0.42), (0, 0.04, 0))
                .Box(Steel, (1, 1.5, 0.46), (0, 0.82, 0))
                .Each(2, (door, i) =>
                    door.Group(
                        d =>
                            d.Box(i == 0 ? Azure : Teal, (0.43, 1.38, 0.05), (0, 0.82, 0))
                                .Repeat(3, (0, 0.07, 0), vent => vent.Patch(Navy, (0.26, 0.03), (0, 1.25, 0.028)))
                                .Slat(Snow, (0.04, 0.17, 0.05), (0.14, 0.8, 0.04)),
                        (0.235 - i * 0.47, 0, 0.23)
                    )
                )
                .FiveStar(Lemon, 0.1, (0.22, 0.5, 0.26), (0, 0, 15), depth: 0.01)
                .Bullseye(0.1, (-0.27, 0.98, 0.26))
                .Dome(Olive, 0.19, (0.2, 1.59, 0))
                .Cylinder(Olive, 0.23, 0.03, (0.2, 1.585, 0), bevel: 0)
        );

    /// <summary>
    /// Drawers rise in steps of 0.22, at y = 0.28, 0.5 and 0.72, and are 0.19 high, which leaves a
    /// gap of 0.03. The lightening amount grows from 0 to 0.6, so the top drawer is palest. The
    /// knobs repeat the drawer's height formula, so change both together. The pale streak lies 0.01
    /// in front of the mirror glass to remain visible.
    /// </summary>
    public static SceneObject Dresser() =>
        Piece(b =>
            b.Legs(Walnut, 0.9, 0.36, 0.16)
                .Box(Pine, (1.04, 0.72, 0.46), (0, 0.5, 0))
                .Box(Oak, (1.12, 0.06, 0.52), (0, 0.88, 0))
                .Each(3, (drawer, i) =>
                    drawer
                        .Box(Coral.Lighter(i * 0.3f), (0.92, 0.19, 0.05), (0, 0.28 + i * 0.22, 0.23))
                        .Mirror(m => m.Bead(Walnut, 0.035, (0.24, 0.28 + i * 0.22, 0.27)))
                )
                .Torus(Oak, 0.36, 0.045, (0, 1.33, -0.15), Facing)
                .Spot(Ice, 0.35, (0, 1.33, -0.15), sides: 16)
                .Patch(Snow, (0.07, 0.44), (0.08, 1.36, -0.14), roll: 30)
                .HousePlant(Teal, (-0.4, 0.91, 0.08), 0.42)
        );

    /// <summary>
    /// The front stays open so the armour can be seen: only a back panel and four corner rods join
    /// the base to the top, and the rods run into both. The visor reaches z = 0.185 while the
    /// helmet's radius is 0.18, so it shows by just 0.005; a larger helmet would swallow it. The
    /// glowing floor sheet lies 0.005 above the base for the same reason.
    /// </summary>
    public static SceneObject ArmourCase() =>
        Piece(b =>
                b.Box(Gold, (1.1, 0.24, 0.56), (0, 0.12, 0))
                    .Box(Gold, (1.1, 0.14, 0.56), (0, 1.85, 0))
                    .Slat(Royal, (1, 1.6, 0.06), (0, 1.02, -0.22))
                    .Corners(c => c.Rod(Gold, (0.49, 0.2, 0.22), (0.49, 1.8, 0.22), 0.035, sides: 6))
                    .Repeat(3, (0.32, 0, 0), r => r.Jewel(Ruby, 0.055, (-0.32, 0.13, 0.29)))
                    .FiveStar(Gold, 0.17, (0, 2.03, 0.2), depth: 0.06)
                    .Box(Ruby, (0.66, 0.85, 0.04), (0, 0.76, -0.15), taper: (0.6, 1))
                    .Mirror(m =>
                        m.Capsule(Chrome, (0.11, 0.34, 0), (0.09, 0.72, 0), 0.075, sides: 6)
                            .Box(Gold, (0.16, 0.1, 0.24), (0.12, 0.29, 0.04))
                            .Capsule(Chrome, (0.25, 1.08, 0), (0.31, 0.76, 0.05), 0.06, sides: 6)
                            .Blob(Gold, 0.115, (0.24, 1.12, 0))
                    )
                    .Box(Gold, (0.3, 0.46, 0.24), (0, 0.95, 0), bevel: 0.07, taper: (1.35, 1.1))
                    .Ball(Gold, 0.18, (0, 1.36, 0))
                    .Blob(Ruby, (0.045, 0.12, 0.17), (0, 1.57, -0.02))
            )
            .Glowing(b =>
                b.Box(Aqua, (0.24, 0.06, 0.1), (0, 1.37, 0.135))
                    .Jewel(Aqua, 0.06, (0, 1.02, 0.13))
                    .Inlay(Aqua, (0.9, 0.42), (0, 0.245, 0))
            );

    /// <summary>
    /// Ring makes three legs out of one that leans inwards as it rises. The shade runs from y =
    /// 1.14 to 1.56, narrowing from radius 0.33 to 0.2, and the two coral hoops repeat those
    /// heights and radii. Resize the shade and its hoops together.
    /// </summary>
    public static SceneObject TripodLamp() =>
        Piece(b =>
                b.Ring(3, leg => leg.Rod(Oak, (0, 0, 0.3), (0, 1.15, 0.02), 0.028, 0.035, sides: 6))
                    .Cylinder(Pine, 0.2, 0.04, (0, 0.45, 0))
                    .Torus(Coral, 0.33, 0.03, (0, 1.14, 0), sides: 12, tubeSides: 4)
                    .Torus(Coral, 0.2, 0.025, (0, 1.56, 0), sides: 12, tubeSides: 4)
            )
            .Glowing(b => b.Cylinder(Lemon.Lighter(0.45f), 0.33, 0.42, (0, 1.35, 0), topRadius: 0.2, bevel: 0));

    /// <summary>
    /// Stacked parts share their edges: the glass spans y = 0.92 to 1.48, starting where the chrome
    /// collar ends and stopping where the cap begins. The blobs are placed relative to the pivot at
    /// the glass's foot, so the top one, at 0.41, is really at 1.33. There the tapering glass has a
    /// radius of about 0.13, which leaves little room for bigger blobs.
    /// </summary>
    public static SceneObject LavaLamp() =>
        Piece(b =>
                b.Legs(Walnut, 0.42, 0.38, 0.3)
                    .Box(Teal, (0.54, 0.36, 0.48), (0, 0.46, 0))
                    .Box(Cream, (0.42, 0.22, 0.04), (0, 0.46, 0.24))
                    .Bead(Walnut, 0.035, (0, 0.46, 0.28))
                    .Lathe(Chrome, [(0.19, 0.64), (0.1, 0.78), (0.2, 0.92), (0, 0.92)])
                    .Cylinder(Chrome, 0.11, 0.14, (0, 1.55, 0), topRadius: 0.06)
            )
            .Glazed(b => b.Cylinder(Magenta, 0.2, 0.56, (0, 1.2, 0), topRadius: 0.11, bevel: 0))
            .Moving(
                Bob,
                (0, 0.92, 0),
                b =>
                    b.Blob(Tangerine, (0.15, 0.1, 0.15))
                        .Blob(Lemon, (0.08, 0.1, 0.08), (0.03, 0.22, 0))
                        .Blob(Tangerine, 0.055, (-0.02, 0.41, 0)),
                Glow
            );

    /// <summary>
    /// The four arms are a quarter turn apart and start at 40 degrees. Both joint and planet rise
    /// with i, so the planets sit at y = 1.22, 1.34, 1.46 and 1.58 once the pivot's height of 1 is
    /// added, around the sun at 1.42. At a distance of 0.34 with radius 0.085 they clear the sun's
    /// 0.2. The remainder by Rainbow.Length keeps the shifted colour index in range.
    /// </summary>
    public static SceneObject Orrery() =>
        Piece(b =>
                b.Cylinder(Royal, 0.31, 0.14, (0, 0.07, 0))
                    .Lathe(
                        Gold,
                        [(0.25, 0.14), (0.07, 0.3), (0.05, 0.55), (0.13, 0.66), (0.05, 0.78), (0.04, 1.25)],
                        sides: 10
                    )
                    .Ring(6, r => r.Jewel(Aqua, 0.04, (0, 0.08, 0.31)))
                    .Torus(Gold, 0.33, 0.018, (0, 1.42, 0), (65, 0, 25), tubeSides: 4)
            )
            .Glowing(b => b.Ball(Lemon, 0.2, (0, 1.42, 0)).FiveStar(Lemon, 0.1, (0, 1.82, 0)))
            .Moving(Orbit, (0, 1, 0), b =>
                b.Each(4, (arm, i) =>
                    arm.Group(
                        g =>
                            g.Tube(
                                    Gold,
                                    [(0, i * 0.04, 0), (0, i * 0.04, 0.34), (0, 0.18 + i * 0.12, 0.34)],
                                    0.014,
                                    rounding: 0,
                                    sides: 4
                                )
                                .Blob(Rainbow[(i + 3) % Rainbow.Length], 0.085, (0, 0.22 + i * 0.12, 0.34)),
                        turn: (0, i * 90 + 40, 0)
                    )
                )
            );

    /// <summary>
    /// Bands come from stacked discs rather than rings: radii shrink from 0.7 to 0.14 while each
    /// disc lies 0.002 higher, so a smaller one covers the middle of the last. Without the height
    /// step they would share a plane and flicker. The colours run cream, coral, cream, teal, cream.
    /// </summary>
    public static SceneObject BraidedRug() =>
        Piece(b =>
            b.Cylinder(Teal, 0.82, 0.02, (0, 0.01, 0), bevel: 0, sides: 24)
                .Each(5, (ring, i) => ring.Disc(
                        i % 2 == 0 ? Cream
                            : i == 1 ? Coral
                            : Teal,
                        0.7 - i * 0.14,
                        (0, 0.023 + i * 0.002, 0),
                        sides: 24
                    ))
        );

    /// <summary>
    /// The pattern is flat sheets stacked 0.002 apart from y = 0.022 to 0.028, and that order
    /// decides which colour shows. The large diamonds measure about 0.45 from tip to tip on a 0.42
    /// step, so neighbours join into a chain. The fringe lies at 0.012, below the rug's top, and
    /// its strips begin just inside the edge at x = 0.8 so no gap appears.
    /// </summary>
    public static SceneObject Kilim() =>
        Piece(b =>
            b.Slat(Cherry, (1.6, 0.02, 1.2), (0, 0.01, 0))
                .Inlay(Cream, (1.44, 1.04), (0, 0.022, 0))
                .Inlay(Navy, (1.34, 0.94), (0, 0.024, 0))
                .Each(3, (d, i) =>
                    d.Inlay(Tangerine, (0.32, 0.32), ((i - 1) * 0.42, 0.026, 0), 45)
                        .Inlay(Cream, (0.14, 0.14), ((i - 1) * 0.42, 0.028, 0), 45)
                )
                .MirrorZ(z => z.Repeat(6, (0.21, 0, 0), r => r.Inlay(Teal, (0.11, 0.11), (-0.525, 0.026, 0.35), 45)))
                .Mirror(m => m.Repeat(10, (0, 0, 0.125), r => r.Inlay(Cream, (0.13, 0.05), (0.86, 0.012, -0.5625))))
        );

    /// <summary>
    /// Discs get smaller as they get higher, leaving a royal band between radii 0.6 and 0.82 that
    /// holds the lemon diamonds at 0.71. The star is turned to lie flat, and its depth lifts it
    /// through the ruby disc. The cushions are grouped so that Corners mirrors the tassels about
    /// the cushion's centre instead of the carpet's.
    /// </summary>
    public static SceneObject StarCarpet() =>
        Piece(b =>
            b.Cylinder(Gold, 0.9, 0.03, (0, 0.015, 0), bevel: 0, sides: 24)
                .Disc(Royal, 0.82, (0, 0.033, 0), sides: 24)
                .Disc(Gold, 0.6, (0, 0.035, 0), sides: 24)
                .Disc(Ruby, 0.56, (0, 0.037, 0), sides: 24)
                .FiveStar(Gold, 0.5, (0, 0.036, 0), (-90, 0, 0), depth: 0.012)
                .Ring(12, r =>
                    r.Inlay(Lemon, (0.1, 0.1), (0, 0.036, 0.71), 45).Bead(Gold, (0.05, 0.03, 0.08), (0, 0.03, 0.93))
                )
                .Group(
                    g =>
                        g.Cushion(Ruby, (0.44, 0.17, 0.44), (0, 0.11, 0))
                            .Cushion(Aqua, (0.34, 0.14, 0.34), (0, 0.25, 0), (0, 35, 0))
                            .Coronet(0.1, (0, 0.31, 0))
                            .Corners(c => c.Bead(Gold, 0.045, (0.21, 0.11, 0.21))),
                    (-0.25, 0, 0.62)
                )
        );

    /// <summary>
    /// Builds one bed end around x = 0, which the caller shifts into place. The panel's lower edge
    /// works out at 0.24 whatever the height, and its upper edge at height - 0.08: a height of 1
    /// gives 0.24 to 0.92, and 0.66 gives 0.24 to 0.58. The height must be above 0.32, or the panel
    /// has no size left.
    /// </summary>
    static void BedEnd(MeshBuilder b, double height) =>
        b.MirrorZ(post =>
                post.Box(Oak, (0.1, height, 0.1), (0, height / 2, 0.41)).Bead(Pine, 0.07, (0, height + 0.04, 0.41))
            )
            .Box(Pine, (0.06, height - 0.32, 0.76), (0, height / 2 + 0.08, 0));
}
