/*
 * Builds study and living-room furniture as SceneObjects: a public method describes its solid
 * shapes in a Piece callback, and some add a Glowing layer for screens and lights or a Moving
 * part. Fronts face +Z; floor pieces stand on y 0, while the shelves and the medal board have
 * their back at z 0. Screens and labels float a few thousandths in front of the surface behind
 * them to avoid flicker. Keyboard, Castors, Monitor, Landscape and Galaxy are shared drawing
 * helpers that write into the builder they are given, so callers choose place and scale through
 * Group.
 */
using static Velmara.Content.HomeColors;
using static Velmara.Content.HomeShapes;
using static Velmara.Content.Pieces;

namespace Velmara.Content;

/// <summary>Desks, chairs, screens and shelves.</summary>
static class StudyFurniture
{
    /// <summary>
    /// One leg beam becomes four through Mirror and MirrorZ. The disks start at 0.73, half their
    /// thickness above the desk top at 0.715, and rise by their full thickness. On the screen a
    /// line's width shrinks by 0.08 as its centre moves by 0.04, so the edge at x 0.26 stays
    /// aligned: 0.11 + 0.15, 0.15 + 0.11, 0.19 + 0.07.
    /// </summary>
    public static SceneObject OldComputer() =>
        Piece(b =>
                b.Mirror(m =>
                        m.MirrorZ(z => z.Beam(Oak, (0.55, 0, 0.27), (0.55, 0.66, 0.06), (0.07, 0.06), bevel: 0))
                            .Slat(Oak, (0.05, 0.06, 0.38), (0.55, 0.28, 0))
                    )
                    .Box(Pine, (1.5, 0.07, 0.66), (0, 0.68, 0))
                    .Box(Cream.Darker(0.12f), (0.62, 0.14, 0.4), (0.1, 0.79, -0.1))
                    .Patch(Graphite, (0.2, 0.025), (0, 0.79, 0.103))
                    .Box(Cream, (0.54, 0.46, 0.42), (0.1, 1.09, -0.1))
                    .Group(keys => Keyboard(keys, Cream, Steel), (0.1, 0.72, 0.21))
                    .Cylinder(Cherry, 0.06, 0.12, (-0.42, 0.775, 0.15), sides: 8)
                    .Each(3, (disk, i) =>
                        disk.Slat(Rainbow[i + 2], (0.17, 0.03, 0.17), (-0.52, 0.73 + i * 0.03, -0.12), (0, i * 25, 0))
                    )
            )
            .Glowing(b =>
                b.Patch(Coal, (0.42, 0.33), (0.1, 1.1, 0.113))
                    .Each(4, (line, i) =>
                        line.Patch(Lime, (0.3 - i % 3 * 0.08, 0.03), (0.11 + i % 3 * 0.04, 1.2 - i * 0.065, 0.116))
                    )
            );

    /// <summary>
    /// Only the -X end has legs, mirrored front to back, because the drawer block carries the other
    /// end. Handles use the drawers' step of 0.19 and so stay 0.03 above each drawer's centre. The
    /// picture is scaled to 0.48 by 0.3 inside a 0.54 by 0.38 lid, with z left at 1 so that the
    /// small gaps between its layers survive.
    /// </summary>
    public static SceneObject LaptopDesk() =>
        Piece(b =>
                b.Box(Snow, (1.5, 0.07, 0.64), (0, 0.68, 0))
                    .Box(Snow, (0.44, 0.64, 0.58), (0.5, 0.32, 0))
                    .Each(3, (drawer, i) =>
                        drawer
                            .Slat(Teal.Lighter(i * 0.25f), (0.36, 0.16, 0.03), (0.5, 0.14 + i * 0.19, 0.29))
                            .Patch(Snow, (0.14, 0.03), (0.5, 0.17 + i * 0.19, 0.308))
                    )
                    .MirrorZ(z => z.Rod(Pine, (-0.68, 0, 0.27), (-0.62, 0.66, 0.22), 0.03, 0.045))
                    .Group(keys => Keyboard(keys, Chrome, Graphite), (0, 0.72, 0.06))
                    .Box(Chrome, (0.54, 0.38, 0.03), (0, 0.92, -0.07))
                    .Cylinder(Tangerine, 0.1, 0.04, (0.56, 0.735, -0.14), sides: 8)
                    .Tube(
                        Graphite,
                        [(0.56, 0.74, -0.14), (0.66, 1.05, -0.16), (0.46, 1.28, -0.08)],
                        0.018,
                        rounding: 0,
                        sides: 4
                    )
                    .Cone(Tangerine, 0.13, 0.2, (0.42, 1.23, -0.06), (0, 0, -35), sides: 10)
                    .HousePlant(Coral, (-0.55, 0.715, -0.08), 0.48)
            )
            .Glowing(b =>
                b.Group(Landscape, (0, 0.93, -0.052), scale: (0.48, 0.3, 1)).Bead(Lemon, 0.06, (0.365, 1.15, -0.06))
            );

    /// <summary>
    /// Monitor runs twice with the same indices, once for the solid frames and once for the glowing
    /// pictures, so both get the same position and turn. The negative x scale flips the picture on
    /// the two outer screens. The light strips are 0.28 wide and 0.28 apart, forming one unbroken
    /// band from -0.84 to 0.84; they index Rainbow without wrapping, so it needs at least six
    /// colours.
    /// </summary>
    public static SceneObject BattleStation() =>
        Piece(b =>
                b.Box(Coal, (1.7, 0.08, 0.68), (0, 0.68, 0))
                    .Mirror(m =>
                        m.Extrude(
                            Gold,
                            [(-0.3, 0), (0.3, 0), (0.05, 0.3), (0.25, 0.65), (-0.25, 0.65), (-0.12, 0.3)],
                            0.08,
                            (0.78, 0, 0),
                            (0, -90, 0)
                        )
                    )
                    .Box(Royal, (0.32, 0.58, 0.5), (0.5, 0.3, 0))
                    .Rod(Gold, (0, 0.7, -0.26), (0, 1.1, -0.26), 0.04)
                    .Each(3, (m, i) => Monitor(m, i, frame => frame.Box(Gold, (0.6, 0.46, 0.05))))
                    .Group(keys => Keyboard(keys, Royal, Aqua), (0, 0.725, 0.18))
                    .Bead(Gold, (0.05, 0.035, 0.07), (-0.4, 0.74, 0.2))
            )
            .Glowing(b =>
                b.Each(3, (m, i) =>
                        Monitor(m, i, screen =>
                            screen.Group(Galaxy, (0, 0, 0.028), scale: (i == 1 ? 0.53 : -0.53, 0.39, 1))
                        )
                    )
                    .Each(6, (strip, i) => strip.Slat(Rainbow[i], (0.28, 0.035, 0.02), (-0.7 + i * 0.28, 0.68, 0.345)))
                    .Each(2, (fan, i) =>
                        fan.Torus(
                            i == 0 ? Aqua : Magenta,
                            0.095,
                            0.02,
                            (0.5, 0.17 + i * 0.26, 0.255),
                            Facing,
                            sides: 10,
                            tubeSides: 4
                        )
                    )
            );

    /// <summary>
    /// The cushions overlap on purpose of fit: the base reaches up to y 0.35 and the seat starts at
    /// 0.325, so no slit shows between them. The backrest leans back 8 degrees, and the loose Teal
    /// cushion leans 18 and rolls 10, so it looks dropped in place.
    /// </summary>
    public static SceneObject Armchair() =>
        Piece(b =>
            b.Legs(Walnut, 0.52, 0.46, 0.18)
                .Cushion(Tangerine.Darker(0.1f), (0.66, 0.2, 0.6), (0, 0.25, 0))
                .Cushion(Tangerine, (0.5, 0.15, 0.54), (0, 0.4, 0.05))
                .Cushion(Tangerine, (0.64, 0.74, 0.2), (0, 0.68, -0.25), (-8, 0, 0))
                .Mirror(m =>
                    m.Cushion(Tangerine.Darker(0.1f), (0.17, 0.4, 0.58), (0.32, 0.42, 0.02))
                        .Bead(Walnut, 0.025, (0.13, 0.88, -0.175))
                )
                .Cushion(Teal, (0.3, 0.28, 0.11), (0, 0.61, -0.08), (-18, 0, 10))
                .Patch(Lemon, (0.12, 0.11), (0.2, 0.25, 0.303), roll: 12)
        );

    /// <summary>
    /// The post from Castors ends at y 0.4 and the seat's underside is at 0.38, so the two join;
    /// raising the seat by more than 0.02 would leave it floating. The armrest tube runs from the
    /// seat's side up, back and in to the backrest.
    /// </summary>
    public static SceneObject OfficeChair() =>
        Piece(b =>
            b.Group(feet => Castors(feet, Steel))
                .Cushion(Azure, (0.52, 0.14, 0.5), (0, 0.45, 0))
                .Slat(Graphite, (0.08, 0.4, 0.04), (0, 0.6, -0.29))
                .Cushion(Azure, (0.48, 0.46, 0.12), (0, 0.84, -0.24), (-8, 0, 0))
                .Mirror(m =>
                    m.Tube(
                        Graphite,
                        [(0.24, 0.42, 0.12), (0.31, 0.66, 0.16), (0.31, 0.66, -0.12), (0.22, 0.7, -0.25)],
                        0.03
                    )
                )
        );

    /// <summary>
    /// The Gold outline is the rear plate, its front at z -0.25. The Royal panel reaches -0.16 and
    /// the star lies at -0.155, so moving one layer means moving those in front of it. The glowing
    /// ring has radius 0.2 round a post of 0.04, so it hangs clear of it at y 0.27.
    /// </summary>
    public static SceneObject GamingThrone() =>
        Piece(b =>
                b.Group(feet => Castors(feet, Gold))
                    .Cushion(Royal, (0.58, 0.17, 0.54), (0, 0.45, 0))
                    .Extrude(
                        Gold,
                        [
                            (-0.26, 0.45),
                            (0.26, 0.45),
                            (0.42, 1.12),
                            (0.2, 1.08),
                            (0.22, 1.36),
                            (-0.22, 1.36),
                            (-0.2, 1.08),
                            (-0.42, 1.12),
                        ],
                        0.08,
                        (0, 0, -0.29)
                    )
                    .Box(Royal, (0.4, 0.56, 0.12), (0, 0.78, -0.22), bevel: 0.04, taper: (1.3, 1))
                    .Cushion(Ruby, (0.32, 0.2, 0.14), (0, 1.2, -0.22))
                    .FiveStar(Gold, 0.13, (0, 0.83, -0.155))
                    .Coronet(0.12, (0, 1.35, -0.28))
                    .Mirror(m =>
                        m.Box(Gold, (0.11, 0.08, 0.46), (0.33, 0.68, 0))
                            .Slat(Gold, (0.05, 0.24, 0.08), (0.31, 0.55, 0.05))
                    )
            )
            .Glowing(b =>
                b.Mirror(m => m.Jewel(Aqua, 0.055, (0.33, 0.77, 0.17)))
                    .Torus(Aqua, 0.2, 0.025, (0, 0.27, 0), sides: 12, tubeSides: 4)
            );

    /// <summary>
    /// The six colour bars are as wide as their spacing, 0.105, and cover x -0.2225 to 0.4075
    /// without gaps. That leaves the strip on the -X side free for the knobs and slots at -0.34.
    /// Both aerials start at x 0, so the mirrored pair meets inside the dome.
    /// </summary>
    public static SceneObject RetroTelevision() =>
        Piece(b =>
                b.Legs(Walnut, 0.8, 0.36, 0.36)
                    .Box(Oak, (1, 0.7, 0.48), (0, 0.68, 0), bevel: 0.07)
                    .Box(Cream, (0.9, 0.6, 0.04), (0, 0.68, 0.235))
                    .Repeat(2, (0, -0.14, 0), r =>
                        r.Cylinder(Graphite, 0.045, 0.05, (-0.34, 0.87, 0.27), Facing, bevel: 0, sides: 8)
                    )
                    .Repeat(3, (0, 0.05, 0), r => r.Patch(Walnut, (0.13, 0.02), (-0.34, 0.47, 0.258)))
                    .Dome(Graphite, 0.09, (0, 1.03, 0), sides: 8)
                    .Mirror(m =>
                        m.Rod(Chrome, (0, 1.08, 0), (0.28, 1.48, 0), 0.014, sides: 4)
                            .Bead(Cherry, 0.035, (0.28, 1.48, 0))
                    )
            )
            .Glowing(b =>
                b.Each(6, (bar, i) => bar.Patch(Rainbow[i], (0.105, 0.48), (-0.17 + i * 0.105, 0.68, 0.258)))
            );

    /// <summary>
    /// The side panel is drawn as a profile in x and y; the -90 degree turn makes its x the
    /// cabinet's depth, with positive values towards the player. The bricks form 4 columns by i % 4
    /// and 2 rows by the integer division i / 4: brick 5 lands at x -0.065, y 1.205. Eight bricks
    /// may outnumber the colours, hence the wrap by Rainbow.Length.
    /// </summary>
    public static SceneObject ArcadeCabinet() =>
        Piece(b =>
                b.Mirror(m =>
                        m.Extrude(
                            Cherry,
                            [
                                (-0.28, 0),
                                (0.22, 0),
                                (0.22, 0.62),
                                (0.38, 0.72),
                                (0.36, 0.84),
                                (0.12, 0.95),
                                (0.1, 1.35),
                                (0.28, 1.42),
                                (0.28, 1.68),
                                (-0.28, 1.68),
                            ],
                            0.06,
                            (0.38, 0, 0),
                            (0, -90, 0)
                        )
                    )
                    .Slat(Coal, (0.72, 1.62, 0.3), (0, 0.81, -0.11))
                    .Slat(Navy, (0.72, 0.7, 0.2), (0, 0.35, 0.1))
                    .Patch(Chrome, (0.24, 0.26), (0, 0.38, 0.203))
                    .Patch(Coal, (0.03, 0.1), (0, 0.41, 0.206))
                    .Slat(Lemon, (0.72, 0.12, 0.34), (0, 0.78, 0.19), (12, 0, 0))
                    .Rod(Chrome, (0.2, 0.82, 0.22), (0.2, 0.95, 0.24), 0.014, sides: 4)
                    .Bead(Cherry, 0.05, (0.2, 0.97, 0.24))
                    .Each(3, (button, i) => button.Bead(Rainbow[i + 3], 0.04, (-0.02 - i * 0.11, 0.84, 0.24)))
            )
            .Glowing(b =>
                b.Slat(Tangerine, (0.7, 0.22, 0.22), (0, 1.54, 0.15))
                    .Repeat(3, (0.2, 0, 0), r => r.FiveStar(Snow, 0.075, (-0.2, 1.54, 0.26), depth: 0.01))
                    .Patch(Navy, (0.6, 0.46), (0, 1.14, 0.043))
                    .Each(8, (brick, i) =>
                        brick.Patch(
                            Rainbow[i % Rainbow.Length],
                            (0.11, 0.05),
                            (-0.2 + i % 4 * 0.135, 1.28 - i / 4 * 0.075, 0.047)
                        )
                    )
                    .Spot(Snow, 0.025, (0.06, 1.08, 0.047), sides: 6)
                    .Patch(Aqua, (0.16, 0.03), (-0.04, 0.97, 0.047))
            );

    /// <summary>
    /// The outer Mirror doubles speakers and curtains together, and the Repeat inside it gives a
    /// speaker its two cones, at y 0.24 and 0.58. A curtain is a lathe shape with a narrow waist at
    /// y 1.2, flattened to half depth. The picture measures 1.38 by 0.84 in a 1.5 by 0.96 frame,
    /// which leaves a border of 0.06 all round.
    /// </summary>
    public static SceneObject HomeCinema() =>
        Piece(b =>
                b.Box(Royal, (1.06, 0.32, 0.42), (0, 0.2, 0))
                    .Box(Gold, (1.1, 0.05, 0.46), (0, 0.38, 0))
                    .Mirror(m =>
                        m.Patch(Gold, (0.2, 0.035), (0.25, 0.22, 0.213))
                            .Box(Coal, (0.27, 0.8, 0.32), (0.7, 0.4, 0))
                            .Repeat(2, (0, 0.34, 0), r =>
                                r.Spot(Gold, 0.105, (0.7, 0.24, 0.163)).Spot(Graphite, 0.065, (0.7, 0.24, 0.166))
                            )
                            .Lathe(
                                Ruby,
                                [(0.1, 0.85), (0.04, 1.2), (0.17, 1.9)],
                                (0.76, 0, -0.12),
                                scale: (1, 1, 0.5),
                                sides: 8
                            )
                    )
                    .Box(Gold, (1.5, 0.96, 0.07), (0, 1.34, -0.2))
                    .Box(Ruby, (1.76, 0.14, 0.16), (0, 1.92, -0.15))
                    .FiveStar(Gold, 0.15, (0, 1.98, -0.06))
                    .Cylinder(Cherry, 0.08, 0.2, (0.3, 0.5, 0.05), topRadius: 0.11, bevel: 0, sides: 8)
                    .Rock(Cream, (0.12, 0.08, 0.12), (0.3, 0.62, 0.05))
            )
            .Glowing(b =>
                b.Group(Landscape, (0, 1.34, -0.162), scale: (1.38, 0.84, 1)).Patch(Aqua, (1, 0.03), (0, 0.07, 0.215))
            );

    /// <summary>
    /// Height 0 is the middle of the board, not the floor: its top is at 0.03, where the books
    /// stand, and its underside at -0.03, where the brackets begin. The bracket triangle is turned
    /// -90 degrees so that its 0.22 side runs out from the wall beneath the board.
    /// </summary>
    public static SceneObject BookShelf() =>
        Piece(b =>
            b.Box(Oak, (1.3, 0.06, 0.28), (0, 0, 0.14))
                .Mirror(m =>
                    m.Extrude(Walnut, [(0, 0), (0.22, 0), (0, -0.2)], 0.05, (0.48, -0.03, 0), (0, -90, 0), bevel: 0)
                )
                .BookRow(9, (-0.1, 0.03, 0.13))
                .Cylinder(Walnut, 0.08, 0.06, (-0.4, 0.06, 0.15), sides: 8)
                .Ball(Azure, 0.15, (-0.4, 0.25, 0.15))
                .Bead(Lime, (0.09, 0.09, 0.06), (-0.36, 0.29, 0.25))
        );

    /// <summary>
    /// The ribbon colours step by two and wrap at five, giving indices 0, 2, 4 and 1, so no index
    /// repeats. Mirror works inside the medal's group, so the second ribbon half is reflected about
    /// that medal's own middle and not the board's. Odd medals hang 0.08 lower.
    /// </summary>
    public static SceneObject MedalBoard() =>
        Piece(b =>
            b.Box(Walnut, (1.2, 0.72, 0.06), (0, 0.22, 0.03))
                .Patch(Navy, (1.08, 0.6), (0, 0.22, 0.063))
                .Each(4, (medal, i) =>
                    medal.Group(
                        g =>
                            g.Mirror(m => m.Patch(Rainbow[i * 2 % 5], (0.06, 0.26), (0.04, 0.15, 0.068), roll: 16))
                                .Cylinder(
                                    i % 2 == 0 ? Chrome : Tangerine,
                                    0.095,
                                    0.03,
                                    (0, -0.04, 0.085),
                                    Facing,
                                    bevel: 0
                                )
                                .FiveStar(Snow, 0.06, (0, -0.04, 0.1), depth: 0.01),
                        (-0.39 + i * 0.26, 0.2 - i % 2 * 0.08, 0)
                    )
                )
        );

    /// <summary>
    /// The goblets stand at y 0.04, the top of the shelf board. The two mirrored beams meet at x 0
    /// and follow the sloping edges of the Royal panel, so a change to its outline needs the same
    /// change there. Seven gems 0.21 apart from -0.63 end at 0.63, which centres them.
    /// </summary>
    public static SceneObject TrophyShelf() =>
        Piece(b =>
                b.Box(Gold, (1.5, 0.08, 0.36), (0, 0, 0.18))
                    .Extrude(Royal, [(-0.72, 0), (0.72, 0), (0.72, 0.55), (0, 0.9), (-0.72, 0.55)], 0.05, (0, 0, 0.025))
                    .Goblet(Gold, (0, 0.04, 0.22), 0.62)
                    .Mirror(m =>
                        m.Goblet(Gold, (0.5, 0.04, 0.2), 0.38)
                            .Beam(Gold, (0.75, 0.54, 0.04), (0, 0.92, 0.04), (0.1, 0.06), bevel: 0)
                    )
            )
            .Glowing(b => b.Repeat(7, (0.21, 0, 0), r => r.Jewel(Aqua, 0.035, (-0.63, 0, 0.37))))
            .Moving(Orbit, (0, 0.8, 0.24), b => b.FiveStar(Lemon, 0.13, 0, depth: 0.05), Glow);

    /// <summary>
    /// Draws 21 keys in 7 columns and 3 rows, both centred: key 0 is at x -0.198, z -0.055 and key
    /// 20 at the opposite corner. The case reaches 0.005 below the origin, so callers place it that
    /// much above the desk top, as with 0.72 on a top at 0.715.
    /// </summary>
    static void Keyboard(MeshBuilder b, Color body, Color keys) =>
        b.Box(body, (0.52, 0.04, 0.2), (0, 0.015, 0))
            .Each(21, (key, i) => key.Inlay(keys, (0.05, 0.04), ((i % 7 - 3) * 0.066, 0.037, (i / 7 - 1) * 0.055)));

    /// <summary>
    /// Five feet round a post. The wheels have radius 0.05 and their centre at y 0.05, so they just
    /// touch the floor, and a seat must reach down to y 0.4 to meet the post.
    /// </summary>
    static void Castors(MeshBuilder b, Color color) =>
        b.Rod(color, (0, 0.1, 0), (0, 0.4, 0), 0.04)
            .Ring(5, r =>
                r.Beam(color, (0, 0.14, 0), (0, 0.09, 0.32), (0.06, 0.04), bevel: 0).Bead(Coal, 0.05, (0, 0.05, 0.31))
            );

    /// <summary>One of three screens that curve round the player.</summary>
    static void Monitor(MeshBuilder b, int index, Action<MeshBuilder> shapes) =>
        b.Group(shapes, ((index - 1) * 0.57, 1.13, index == 1 ? -0.21 : -0.12), (0, (1 - index) * 18, 0));

    /// <summary>A picture one unit square.</summary>
    static void Landscape(MeshBuilder b) =>
        b.Patch(Aqua, (1, 1), 0)
            .Group(sun => sun.Spot(Lemon, 0.15, 0), (-0.28, 0.24, 0.002), scale: (0.62, 1, 1))
            .Polygon(Azure, [(-0.5, -0.3), (0.3, -0.3), (-0.15, 0.3)], (0, 0, 0.003), (0, 180, 0))
            .Polygon(
                Leaf,
                [(-0.5, -0.5), (0.5, -0.5), (0.5, -0.15), (0.22, 0), (-0.1, -0.26), (-0.5, -0.18)],
                (0, 0, 0.005),
                (0, 180, 0)
            );

    /// <summary>A picture one unit square.</summary>
    static void Galaxy(MeshBuilder b) =>
        b.Patch(Navy, (1, 1), 0)
            .Group(
                planet => planet.Spot(Magenta, 0.28, 0).Patch(Lemon, (0.9, 0.06), (0, 0, 0.002), roll: 20),
                (0.1, 0, 0.002),
                scale: (0.74, 1, 1)
            )
            .Each(5, (star, i) =>
                star.Patch(Snow, (0.04, 0.05), (-0.42 + i * 0.2, i % 2 == 0 ? 0.36 : -0.38, 0.002), roll: 45)
            );
}
