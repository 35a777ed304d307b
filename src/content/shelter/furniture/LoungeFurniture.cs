/*
 * Builds the lounge pieces, with a new scene object from each method. Piece makes the still, solid
 * body from one lambda; Glowing, Moving and Glazed then hang lights, animated parts and glass on
 * it as children and return the same piece, so the calls chain. Coordinates are measured from the
 * middle of the footprint at floor level with the room towards +Z, except inside Moving, where
 * they start from the given pivot. Heights are worked out by hand so that parts rest on or sink
 * slightly into each other, so resizing one part means shifting those above it.
 */
using static Velmara.Content.HomeColors;
using static Velmara.Content.HomeShapes;
using static Velmara.Content.Pieces;

namespace Velmara.Content;

/// <summary>Sofas, music, fish tanks and homes for the cat.</summary>
static class LoungeFurniture
{
    /// <summary>
    /// One pallet is 0.15 high, blocks to 0.1 and a board to 0.15, which is why the second copy is
    /// raised by exactly 0.15. The seat cushions start at 0.295, just inside the upper board at
    /// 0.3. Using i - 1 centres the three pillows at -0.48, 0 and 0.48 and tilts the outer two by 7
    /// degrees in opposite directions; their colours are Lemon, Lime and Azure.
    /// </summary>
    public static SceneObject PalletSofa() =>
        Piece(b =>
            b.Repeat(2, (0, 0.15, 0), pallet =>
                    pallet
                        .Box(Pine, (1.56, 0.05, 0.72), (0, 0.125, 0))
                        .Repeat(3, (0.7, 0, 0), block => block.Slat(Oak, (0.14, 0.1, 0.7), (-0.7, 0.05, 0)))
                )
                .Repeat(3, (0, 0.19, 0), plank => plank.Slat(Pine, (1.56, 0.14, 0.04), (0, 0.45, -0.35)))
                .Mirror(m => m.Cushion(Cream, (0.74, 0.17, 0.66), (0.38, 0.38, 0.02)))
                .Each(3, (pillow, i) =>
                    pillow.Cushion(
                        Rainbow[i + 2],
                        (0.44, 0.42, 0.16),
                        ((i - 1) * 0.48, 0.66, -0.22),
                        (-14, 0, (i - 1) * 7)
                    )
                )
        );

    /// <summary>
    /// Shapes inside Mirror describe the +X half. A seat 0.66 wide centred at 0.33 starts at x 0,
    /// so it meets its twin in the middle; a change of width needs half that change in x. The Lemon
    /// pillow stays outside Mirror so that there is one of it. The legs end at 0.16, inside the
    /// base, which starts at 0.14.
    /// </summary>
    public static SceneObject TealCouch() =>
        Piece(b =>
            b.Legs(Walnut, 1.4, 0.56, 0.16, radius: 0.05)
                .Box(Teal.Darker(0.15f), (1.56, 0.2, 0.72), (0, 0.24, 0))
                .Mirror(m =>
                    m.Cushion(Teal, (0.66, 0.18, 0.62), (0.33, 0.41, 0.07))
                        .Cushion(Teal, (0.68, 0.56, 0.22), (0.33, 0.68, -0.25), (-8, 0, 0))
                        .Cushion(Teal.Darker(0.08f), (0.22, 0.48, 0.76), (0.74, 0.42, 0))
                        .Repeat(2, (0.26, 0, 0), r => r.Bead(Cream, 0.028, (0.2, 0.76, -0.145)))
                )
                .Cushion(Lemon, (0.34, 0.32, 0.13), (-0.44, 0.64, -0.02), (-18, 25, 0))
        );

    /// <summary>
    /// The shell back is a fan around the middle rib, i = 3. Distance from it sets the place, drop
    /// and turn: rib 0 is at x -0.36, y 0.27, turned 33 degrees, and rib 6 is its mirror image. An
    /// odd count keeps the alternating colours symmetrical. A larger Gold blob behind each rib
    /// shows as its rim. In the armrests the Gold roll is thinner but 0.04 longer than the Royal
    /// one, so it appears as a cap at both ends.
    /// </summary>
    public static SceneObject ShellSofa() =>
        Piece(b =>
            b.Corners(c => c.Blob(Gold, 0.085, (0.7, 0.08, 0.28)))
                .Box(Gold, (1.66, 0.14, 0.76), (0, 0.2, 0))
                .Cushion(Royal, (1.44, 0.24, 0.7), (0, 0.37, 0.03))
                .Each(7, (rib, i) =>
                    rib.Group(
                        g =>
                            g.Blob(i % 2 == 0 ? Royal : Royal.Lighter(0.2f), (0.19, 0.46, 0.11), (0, 0.5, 0))
                                .Blob(Gold, (0.23, 0.46, 0.06), (0, 0.57, -0.05)),
                        ((i - 3) * 0.12, 0.36 - Math.Abs(i - 3) * 0.03, -0.27),
                        (0, 0, (3 - i) * 11)
                    )
                )
                .Mirror(m =>
                    m.Cylinder(Royal, 0.15, 0.66, (0.74, 0.5, 0.03), Facing)
                        .Cylinder(Gold, 0.12, 0.7, (0.74, 0.5, 0.03), Facing, bevel: 0, sides: 10)
                        .Jewel(Ruby, 0.06, (0.74, 0.5, 0.39))
                        .Cushion(Magenta, (0.3, 0.3, 0.12), (0.4, 0.62, -0.06), (-18, -20, 0))
                )
                .FiveStar(Lemon, 0.18, (0, 0.66, -0.08), (-15, 0, 0), depth: 0.09)
                .Coronet(0.13, (0, 1.36, -0.3))
        );

    /// <summary>
    /// The parts stack upwards: legs to 0.68, a shelf around their tops, the case from 0.715 to
    /// 0.885, then the record with its label 0.003 above it. The horn's profile runs out to 0.34
    /// and then back to the axis at 0.14, giving the bell an inside and closing its throat. Its
    /// narrow end starts close to the pipe's last point, so moving either one means moving the
    /// other.
    /// </summary>
    public static SceneObject Gramophone() =>
        Piece(b =>
            b.Legs(Walnut, 0.44, 0.44, 0.68)
                .Cylinder(Oak, 0.36, 0.05, (0, 0.69, 0))
                .Box(Walnut, (0.44, 0.17, 0.44), (0, 0.8, 0))
                .Cylinder(Coal, 0.19, 0.02, (0, 0.9, 0.02), bevel: 0)
                .Disc(Cherry, 0.06, (0, 0.913, 0.02))
                .Tube(Chrome, [(0, 0.88, -0.18), (0, 1.15, -0.28), (0, 1.24, -0.14)], 0.03, 0.05)
                .Faceted(f =>
                    f.Lathe(
                        Coral,
                        [(0.05, 0), (0.12, 0.22), (0.34, 0.4), (0.31, 0.41), (0, 0.14)],
                        (0, 1.22, -0.17),
                        (62, 20, 0),
                        sides: 10
                    )
                )
        );

    /// <summary>
    /// Cabinets are 0.55 high and repeat every 0.56, leaving a thin seam. The front layers sit at z
    /// 0.163, 0.166 and 0.169 over a face at 0.16, so each one covers the last. The guitar is
    /// modelled upright from its own bottom point, then its Group leans it 9 degrees back and 4
    /// sideways; the turn is about that point, so it stays on the floor at (-0.32, 0, 0.34).
    /// </summary>
    public static SceneObject RockAmp() =>
        Piece(b =>
            b.Repeat(2, (0, 0.56, 0), cabinet =>
                    cabinet
                        .Box(Coal, (0.62, 0.55, 0.42), (0, 0.28, -0.05))
                        .Patch(Graphite, (0.52, 0.45), (0, 0.28, 0.163))
                        .Spot(Steel, 0.18, (0, 0.28, 0.166))
                        .Spot(Coal, 0.12, (0, 0.28, 0.169))
                )
                .Box(Tangerine, (0.62, 0.24, 0.38), (0, 1.24, -0.05))
                .Repeat(4, (0.12, 0, 0), r => r.Spot(Snow, 0.035, (-0.18, 1.24, 0.143), sides: 8))
                .Group(
                    guitar =>
                        guitar
                            .Extrude(Cherry, [(-0.24, 0), (0, 0.15), (0.24, 0), (0.06, 0.56), (-0.06, 0.56)], 0.07)
                            .Slat(Pine, (0.065, 0.74, 0.04), (0, 0.72, 0.03))
                            .Slat(Cherry, (0.12, 0.17, 0.04), (0, 1.14, 0.03))
                            .Patch(Snow, (0.13, 0.12), (0, 0.28, 0.038)),
                    (-0.32, 0, 0.34),
                    (-9, 0, 4)
                )
        );

    /// <summary>
    /// The cabinet's front is at z 0.22, and what lies on it is layered forward: the lit Cream disc
    /// at 0.225, then the record at 0.235. The record's shapes are centred on its pivot so that it
    /// spins in place, and the off-centre Steel patch is what makes the spin visible. Each neon is
    /// a half ring with a pair of rods below, and i shrinks both: ring radius 0.33 then 0.265, rods
    /// at 0.35 then 0.275. The bobbing notes take the Glow material; the record keeps the default.
    /// </summary>
    public static SceneObject Jukebox() =>
        Piece(b =>
                b.Box(Gold, (0.86, 0.12, 0.5), (0, 0.06, 0))
                    .Box(Royal, (0.78, 1.1, 0.44), (0, 0.64, 0))
                    .Cylinder(Royal, 0.39, 0.44, (0, 1.17, 0), Facing, sides: 16)
                    .Torus(Gold, 0.4, 0.05, (0, 1.17, 0.18), (-90, 0, 0), degrees: 180)
                    .Box(Gold, (0.5, 0.12, 0.1), (0, 0.86, 0.24))
                    .Repeat(5, (0.08, 0, 0), bar => bar.Slat(Gold, (0.035, 0.56, 0.03), (-0.16, 0.46, 0.225)))
                    .Mirror(m => m.Box(Gold, (0.2, 0.1, 0.14), (0.33, 1.12, 0.22)))
                    .FiveStar(Gold, 0.15, (0, 1.68, 0.18), depth: 0.06)
            )
            .Glowing(b =>
                b.Spot(Cream, 0.25, (0, 1.18, 0.225), sides: 16)
                    .Each(2, (neon, i) =>
                        neon.Torus(
                                i == 0 ? Magenta : Aqua,
                                0.33 - i * 0.065,
                                0.035,
                                (0, 1.17, 0.235),
                                (-90, 0, 0),
                                degrees: 180,
                                tubeSides: 4
                            )
                            .Mirror(m =>
                                m.Rod(
                                    i == 0 ? Magenta : Aqua,
                                    (0.35 - i * 0.075, 0.12, 0.235),
                                    (0.35 - i * 0.075, 1.1, 0.235),
                                    0.038,
                                    sides: 6
                                )
                            )
                    )
            )
            .Moving(Roll, (0, 1.17, 0.235), b =>
                b.Spot(Coal, 0.18, 0).Spot(Cherry, 0.07, (0, 0, 0.003)).Patch(Steel, (0.03, 0.08), (0, 0.125, 0.003))
            )
            .Moving(
                Bob,
                (0, 1.6, 0.1),
                b =>
                    b.Mirror(note =>
                        note.Bead(Lemon, (0.06, 0.045, 0.03), (0.44, 0, 0))
                            .Slat(Lemon, (0.02, 0.2, 0.02), (0.49, 0.1, 0))
                            .Slat(Lemon, (0.09, 0.04, 0.02), (0.53, 0.19, 0))
                    ),
                Glow
            );

    /// <summary>
    /// The stand's top is at 0.73, exactly where the glass ball begins: 1.03 - 0.3. The fish sits
    /// 0.08 off the pivot, so Orbit carries it round a small circle instead of turning it on the
    /// spot. Its tail reaches about 0.2 from the axis, well inside the 0.33 glass; a longer fish or
    /// a wider circle has to respect that limit.
    /// </summary>
    public static SceneObject GoldfishBowl() =>
        Piece(b =>
                b.Lathe(
                        Oak,
                        [
                            (0.24, 0),
                            (0.22, 0.05),
                            (0.05, 0.14),
                            (0.07, 0.4),
                            (0.04, 0.62),
                            (0.32, 0.68),
                            (0.32, 0.73),
                            (0, 0.73),
                        ]
                    )
                    .Dome(Straw, (0.19, 0.08, 0.19), (0, 0.76, 0))
                    .Bead(Leaf, (0.04, 0.16, 0.04), (-0.1, 0.94, -0.08))
                    .Torus(Snow, 0.2, 0.025, (0, 1.28, 0), sides: 12, tubeSides: 4)
            )
            .Moving(Orbit, (0, 1.04, 0), b => b.Fish(Tangerine, (0, 0, 0.08), 0.28), Glow)
            .Glazed(b => b.Ball(Aqua, (0.33, 0.3, 0.33), (0, 1.03, 0)));

    /// <summary>
    /// The cabinet ends at 0.62, the sand at 0.71, and the glass spans 0.63 to 1.23, where the lid
    /// begins. Both fish share one joint, so they slide together by 0.12 either way. The Coral one
    /// is yawed 180 degrees to face -X, and its nose gets to about -0.37, within the glass at
    /// -0.52. Weeds alternate between vertical radii 0.14 and 0.21.
    /// </summary>
    public static SceneObject FishTank() =>
        Piece(b =>
                b.Box(Snow, (1.1, 0.62, 0.48), (0, 0.31, 0))
                    .Mirror(m =>
                        m.Box(Pine, (0.48, 0.48, 0.04), (0.26, 0.31, 0.24)).Bead(Graphite, 0.03, (0.08, 0.36, 0.27))
                    )
                    .Slat(Straw, (1, 0.09, 0.4), (0, 0.665, 0))
                    .Slat(Azure, (1, 0.56, 0.02), (0, 0.95, -0.2))
                    .Box(Graphite, (1.08, 0.06, 0.2), (0, 1.26, -0.13))
                    .Rock(Steel, 0.11, (0.3, 0.74, 0))
                    .Each(4, (weed, i) =>
                        weed.Bead(
                            i % 2 == 0 ? Leaf : Lime,
                            (0.04, 0.14 + i % 2 * 0.07, 0.03),
                            (-0.42 + i * 0.07, 0.86, -0.08)
                        )
                    )
            )
            .Moving(
                Slide,
                (0, 0.98, 0.06),
                b => b.Fish(Lemon, (0.15, 0.08, 0), 0.22).Fish(Coral, (-0.15, -0.08, 0.04), 0.24, yaw: 180),
                Glow
            )
            .Glazed(b => b.Slat(Aqua, (1.04, 0.6, 0.44), (0, 0.93, 0)));

    /// <summary>
    /// The round tank is stretched into an oval by its Group: radius 0.42 becomes 0.63 wide and
    /// 0.336 deep. The glass repeats the scale (1.5, 1, 0.8), so the two must change together or it
    /// will no longer fit the base and lid. The star and coronet stay outside the group to keep
    /// their proportions, with the star at z 0.345, just in front of the base. The Steel fin is
    /// drawn in the moving part's own units, not scaled by the fish's length, so resizing the Snow
    /// fish means reshaping the fin.
    /// </summary>
    public static SceneObject SharkTank() =>
        Piece(b =>
                b.Group(
                        tank =>
                            tank.Cylinder(Royal, 0.42, 0.4, (0, 0.2, 0), sides: 16)
                                .Repeat(2, (0, 0.36, 0), r => r.Torus(Gold, 0.42, 0.04, (0, 0.05, 0), tubeSides: 4))
                                .Cylinder(Gold, 0.44, 0.1, (0, 1.72, 0), sides: 16)
                                .Dome(Royal, (0.36, 0.16, 0.36), (0, 1.77, 0)),
                        scale: (1.5, 1, 0.8)
                    )
                    .Coronet(0.12, (0, 1.91, 0))
                    .FiveStar(Gold, 0.12, (0, 0.23, 0.345))
                    .Each(5, (coral, i) =>
                        coral.Capsule(
                            Rainbow[(i + 5) % Rainbow.Length],
                            (-0.4 + i * 0.2, 0.42, 0.04),
                            (-0.44 + i * 0.22, 0.58 + i % 2 * 0.16, 0.04),
                            0.055,
                            sides: 6
                        )
                    )
            )
            .Glowing(b =>
                b.Slat(Azure, (1.1, 1.26, 0.02), (0, 1.04, -0.12))
                    .Each(4, (bubble, i) => bubble.Bead(Snow, 0.03, (0.42 - i % 2 * 0.06, 0.9 + i * 0.17, 0)))
            )
            .Moving(
                Slide,
                (0, 1.2, 0.08),
                b =>
                    b.Fish(Snow, (0.05, 0, 0), 0.62)
                        .Extrude(Steel, [(0.16, 0.12), (-0.08, 0.12), (-0.08, 0.33)], 0.04, bevel: 0)
                        .Fish(Lemon, (-0.2, -0.3, 0.06), 0.2, yaw: 180)
                        .Fish(Magenta, (0.14, -0.34, 0.1), 0.18),
                Glow
            )
            .Glazed(b =>
                b.Group(
                    glass => glass.Cylinder(Aqua, 0.4, 1.28, (0, 1.04, 0), bevel: 0, sides: 16),
                    scale: (1.5, 1, 0.8)
                )
            );

    /// <summary>
    /// Coils rise by 0.075 but are 0.1 thick, so they overlap and leave no gaps in the wall. The
    /// kitten is set at 0.18, below the cushion's top at 0.22, so it sinks in a little. The yarn
    /// ball's height equals its radius, which rests it on the floor, and the thread starts
    /// underneath it and lies just above the ground.
    /// </summary>
    public static SceneObject CatBasket() =>
        Piece(b =>
            b.Repeat(3, (0, 0.075, 0), coil => coil.Torus(Straw, 0.29, 0.05, (0, 0.05, 0), sides: 12, tubeSides: 4))
                .Blob(Cherry, (0.27, 0.08, 0.27), (0, 0.14, 0))
                .Group(kitten => ShelterCat.Kitten(kitten, Steel), (0, 0.18, 0))
                .Blob(Azure, 0.09, (0.4, 0.09, 0.18))
                .Tube(
                    Azure,
                    [(0.4, 0.015, 0.2), (0.34, 0.015, 0.38), (0.16, 0.015, 0.36), (0.05, 0.015, 0.42)],
                    0.012,
                    sides: 4
                )
        );

    /// <summary>
    /// The post is five drums, each 0.13 high and 0.13 apart, running from 0.065 to 0.715, so its
    /// ends are buried in the base and the platform. The toy's pivot is at the string's top, under
    /// the platform's edge, which makes Sway swing it like a pendulum: at 14 degrees the ball moves
    /// about 0.07 sideways and stays clear of the box.
    /// </summary>
    public static SceneObject CatTree() =>
        Piece(b =>
                b.Box(Teal, (0.64, 0.07, 0.56), (0, 0.035, 0))
                    .Box(Cream, (0.36, 0.34, 0.38), (0.12, 0.24, 0.04))
                    .Spot(Coal, 0.115, (0.12, 0.23, 0.233))
                    .Box(Teal, (0.4, 0.05, 0.42), (0.12, 0.43, 0.04))
                    .Each(5, (rope, i) =>
                        rope.Cylinder(
                            i % 2 == 0 ? Straw : Pine,
                            0.06,
                            0.13,
                            (-0.2, 0.13 + i * 0.13, -0.1),
                            bevel: 0,
                            sides: 8
                        )
                    )
                    .Cylinder(Teal, 0.23, 0.07, (-0.2, 0.74, -0.1))
                    .Group(kitten => ShelterCat.Kitten(kitten, Graphite), (-0.2, 0.77, -0.1), scale: 0.85)
            )
            .Moving(Sway, (-0.26, 0.71, 0.08), b =>
                b.Rod(Snow, 0, (0, -0.28, 0), 0.008, sides: 4).Bead(Cherry, 0.055, (0, -0.3, 0))
            );

    /// <summary>
    /// The tower is given once, at +X and +Z, and Corners copies it to the other three. Its shaft
    /// starts at 0.07, just inside the base, and ends at 0.55, where the roof takes over. The
    /// coronet is placed in the piece's coordinates, not the kitten's group, so moving or rescaling
    /// the kitten means moving the coronet too.
    /// </summary>
    public static SceneObject CatPalace() =>
        Piece(b =>
            b.Box(Gold, (0.76, 0.08, 0.62), (0, 0.04, 0))
                .Box(Snow, (0.54, 0.42, 0.42), (0, 0.28, 0))
                .Spot(Gold, 0.15, (0, 0.25, 0.213))
                .Spot(Ruby, 0.115, (0, 0.25, 0.216))
                .Corners(tower =>
                    tower
                        .Cylinder(Snow, 0.085, 0.48, (0.29, 0.31, 0.22), bevel: 0, sides: 8)
                        .Cone(Royal, 0.12, 0.22, (0.29, 0.66, 0.22), sides: 8)
                        .Bead(Gold, 0.03, (0.29, 0.78, 0.22))
                )
                .Cushion(Ruby, (0.42, 0.12, 0.36), (0, 0.54, 0))
                .Group(kitten => ShelterCat.Kitten(kitten, Cream), (0, 0.59, 0))
                .Coronet(0.075, (0, 1, 0.04))
        );
}
