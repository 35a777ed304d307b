/*
 * Builds the shooting-range furniture from code: a public method hands Piece a callback that
 * chains shapes onto a MeshBuilder, and returns the SceneObject. Glowing and Moving take further
 * callbacks for glowing and animated parts, the latter drawn relative to a pivot. Y is up and
 * fronts face +Z; floor pieces stand on y 0, while wall pieces have their back at z 0. Flat
 * details sit a few thousandths in front of the surface behind them, as coplanar faces would
 * flicker. Private helpers draw into the caller's builder, and Group places the result.
 */
using static Velmara.Content.HomeColors;
using static Velmara.Content.HomeShapes;
using static Velmara.Content.Pieces;

namespace Velmara.Content;

/// <summary>Targets, racks, chests and practice gear for the shooting range.</summary>
static class RangeFurniture
{
    /// <summary>
    /// The butt is modelled upright round its own origin, then Group lifts it to y 0.98 and leans
    /// it back 10 degrees, so rings and arrows tilt with the straw. Arrow i lands at i * 130
    /// degrees and radius 0.04 + i * 0.12, which gives 0.04, 0.16 and 0.28.
    /// </summary>
    public static SceneObject StrawTarget() =>
        Piece(b =>
            b.Mirror(m => m.Beam(Oak, (0.42, 0, 0.18), (0.12, 1.5, -0.12), (0.07, 0.07), bevel: 0))
                .Beam(Oak, (0, 0, -0.28), (0, 1.3, -0.12), (0.07, 0.07), bevel: 0)
                .Group(
                    butt =>
                        butt.Cylinder(Straw, 0.52, 0.16, turn: Facing, bevel: 0.04, sides: 16)
                            .Bullseye(0.44, (0, 0, 0.083))
                            .Each(3, (arrow, i) =>
                                arrow.Group(
                                    g =>
                                        g.Rod(Walnut, 0, (0, 0.04, 0.42), 0.014, sides: 4)
                                            .Rod(
                                                Rainbow[i + 2],
                                                (0, 0.03, 0.3),
                                                (0, 0.04, 0.43),
                                                0.015,
                                                0.055,
                                                sides: 4
                                            ),
                                    OnDial(i * 130, 0.04 + i * 0.12, (0, 0, 0.08))
                                )
                            ),
                    (0, 0.98, 0.08),
                    (-10, 0, 0)
                )
        );

    /// <summary>
    /// Row `level` holds 3 - level cans and shifts by 0.095, half the can spacing, so a can rests
    /// over the gap below: x is 0.05, 0.24, 0.43, then 0.145, 0.335, then 0.24. The lowest centre,
    /// 0.725, is the shelf top at 0.625 plus half a can. The top can asks for colour 8, hence the
    /// wrap by Rainbow.Length.
    /// </summary>
    public static SceneObject TinCans() =>
        Piece(b =>
            b.Repeat(6, (0.22, 0, 0), plank =>
                    plank.Extrude(
                        Pine,
                        [(-0.1, 0), (0.1, 0), (0.1, 1.3), (0, 1.42), (-0.1, 1.3)],
                        0.04,
                        (-0.55, 0, -0.22),
                        bevel: 0
                    )
                )
                .Mirror(m => m.Cylinder(Walnut, 0.16, 0.56, (0.44, 0.28, 0.04), sides: 8))
                .Box(Oak, (1.36, 0.07, 0.36), (0, 0.59, 0.02))
                .Each(3, (row, level) =>
                    row.Each(3 - level, (can, i) =>
                        can.Group(
                            g =>
                                g.Cylinder(Chrome, 0.085, 0.2, bevel: 0, sides: 8)
                                    .Cylinder(
                                        Rainbow[(i + level * 4) % Rainbow.Length],
                                        0.089,
                                        0.12,
                                        bevel: 0,
                                        sides: 8
                                    ),
                            (0.05 + i * 0.19 + level * 0.095, 0.725 + level * 0.2, 0.02)
                        )
                    )
                )
                .Each(2, (bottle, i) =>
                    bottle.Lathe(
                        i == 0 ? Leaf : Azure,
                        [(0.07, 0), (0.07, 0.22), (0.028, 0.3), (0.028, 0.42), (0, 0.42)],
                        (-0.24 - i * 0.24, 0.625, 0.02),
                        sides: 8
                    )
                )
        );

    /// <summary>
    /// The wave discs stand at z 0.2, in front of the ducks' pivot at z 0.05, and reach up to y
    /// 0.855, so they hide the lower part of the sliding ducks. Awning stripes are 0.23 wide and
    /// 0.23 apart, so they meet without gaps, and even indices make both outer stripes Ruby.
    /// </summary>
    public static SceneObject DuckGallery() =>
        Piece(b =>
                b.Box(Royal, (1.5, 0.66, 0.5), (0, 0.33, 0))
                    .Box(Gold, (1.58, 0.08, 0.56), (0, 0.68, 0))
                    .Repeat(3, (0.46, 0, 0), r => r.FiveStar(Gold, 0.16, (-0.46, 0.34, 0.25)))
                    .Slat(Navy, (1.44, 1.1, 0.04), (0, 1.25, -0.22))
                    .Mirror(m => m.Rod(Gold, (0.72, 0.7, 0.2), (0.72, 1.8, 0.2), 0.04, sides: 6))
                    .Repeat(7, (0.2, 0, 0), wave => wave.Spot(Azure, 0.125, (-0.6, 0.73, 0.2), sides: 10))
                    .Each(7, (stripe, i) =>
                        stripe.Group(
                            g =>
                                g.Slat(i % 2 == 0 ? Ruby : Snow, (0.23, 0.04, 0.6), (0, 1.92, 0), (28, 0, 0))
                                    .Spot(i % 2 == 0 ? Ruby : Snow, 0.115, (0, 1.77, 0.275)),
                            ((i - 3) * 0.23, 0, 0)
                        )
                    )
                    .Coronet(0.15, (0, 2.04, -0.14))
            )
            .Glowing(b =>
                b.Repeat(3, (0.44, 0, 0), r => r.Bullseye(0.15, (-0.44, 1.36, -0.19)))
                    .Repeat(8, (0.2, 0, 0), bulb => bulb.Spot(Cream, 0.03, (-0.7, 0.68, 0.283), sides: 6))
            )
            .Moving(Slide, (0, 0.8, 0.05), b =>
                b.Repeat(3, (0.4, 0, 0), r => r.RubberDuck((-0.4, 0, 0), 0.32, yaw: 90))
            );

    /// <summary>
    /// Pegs and rifles climb by the same 0.28, pegs from y 0.05 and rifles from 0.12, so a rifle
    /// stays 0.07 above its pegs. Change both steps together.
    /// </summary>
    public static SceneObject HuntingRack() =>
        Piece(b =>
            b.Mirror(m =>
                    m.Box(Pine, (0.12, 0.95, 0.06), (0.34, 0.4, 0.03))
                        .Repeat(3, (0, 0.28, 0), peg => peg.Slat(Oak, (0.05, 0.04, 0.16), (0.34, 0.05, 0.1)))
                )
                .Extrude(Pine, [(-0.52, 0), (0.52, 0), (0.52, 0.08), (0, 0.2), (-0.52, 0.08)], 0.07, (0, 0.84, 0.04))
                .Each(3, (rifle, i) =>
                    rifle.WallRifle(i == 1 ? Olive : Walnut, Graphite, (0, 0.12 + i * 0.28, 0.12), 1.25)
                )
        );

    /// <summary>
    /// The 35 holes form 7 columns and 5 rows: i % 7 picks the column and the integer division i /
    /// 7 the row. Hole 0 is at (-0.57, 0.09) and hole 34 at (0.57, 0.81). The last blaster is
    /// turned 180 degrees, so the two small ones point away from each other.
    /// </summary>
    public static SceneObject BlasterBoard() =>
        Piece(b =>
            b.Box(Snow, (1.36, 0.96, 0.05), (0, 0.45, 0.025))
                .Each(35, (hole, i) =>
                    hole.Patch(Steel, (0.025, 0.025), ((i % 7 - 3) * 0.19, 0.09 + i / 7 * 0.18, 0.052))
                )
                .Group(g => Blaster(g, Azure, Tangerine), (0.05, 0.7, 0.11), scale: 1.05)
                .Group(g => Blaster(g, Lime, Magenta), (0.32, 0.26, 0.1), scale: 0.55)
                .Group(g => Blaster(g, Cherry, Lemon), (-0.32, 0.26, 0.1), (0, 180, 0), 0.55)
        );

    /// <summary>
    /// Both rifles have the same 27-degree roll; the half turn about Y mirrors it on the second, so
    /// they cross instead of lying parallel. The second also hangs 0.08 further forward, which
    /// keeps the two from running through each other.
    /// </summary>
    public static SceneObject GoldenRifles() =>
        Piece(b =>
                b.Extrude(
                        Gold,
                        [(0, -0.2), (0.62, 0.14), (0.74, 1.02), (-0.74, 1.02), (-0.62, 0.14)],
                        0.06,
                        (0, 0, 0.03)
                    )
                    .Extrude(
                        Royal,
                        [(0, -0.1), (0.54, 0.2), (0.65, 0.94), (-0.65, 0.94), (-0.54, 0.2)],
                        0.02,
                        (0, 0, 0.065),
                        bevel: 0
                    )
                    .WallRifle(Snow, Gold, (0, 0.5, 0.12), 1.6, roll: 27)
                    .Group(g => g.WallRifle(Gold, Gold, 0, 1.6, roll: 27), (0, 0.5, 0.2), (0, 180, 0))
                    .Coronet(0.17, (0, 1, 0.12))
            )
            .Moving(Orbit, (0, 0.16, 0.18), b => b.Jewel(Aqua, 0.11, 0), Glow);

    /// <summary>
    /// The small crate and the shells start at y 0.34, the top of the big crate's lid (0.305 +
    /// 0.035). A shell is 0.14 high, so its centre is at 0.41 and its tip begins at 0.48.
    /// </summary>
    public static SceneObject AmmoCrates() =>
        Piece(b =>
            b.Group(AmmoCrate, (0.05, 0, 0))
                .Group(AmmoCrate, (0.2, 0.34, -0.02), (0, 10, 0), 0.7)
                .Repeat(3, (-0.09, 0, 0.02), shell =>
                    shell
                        .Cylinder(Tangerine, 0.035, 0.14, (-0.16, 0.41, 0.02), bevel: 0, sides: 6)
                        .Cone(Chrome, 0.035, 0.08, (-0.16, 0.52, 0.02), sides: 6)
                )
        );

    /// <summary>
    /// Three bars through the hub at 0, 60 and 120 degrees make a six-armed wheel, and at 0.36 long
    /// they stick out past the ring. The notes start at 0.78, the box top at 0.75 plus half a
    /// bundle, and rise by one bundle's thickness.
    /// </summary>
    public static SceneObject Strongbox() =>
        Piece(b =>
            b.Legs(Coal, 0.56, 0.36, 0.08, radius: 0.06)
                .Box(Graphite, (0.72, 0.68, 0.5), (0, 0.41, 0), bevel: 0.06)
                .Box(Teal, (0.56, 0.52, 0.05), (0, 0.41, 0.25))
                .Torus(Chrome, 0.13, 0.022, (0, 0.41, 0.32), Facing, sides: 12, tubeSides: 4)
                .Each(3, (spoke, i) => spoke.Slat(Chrome, (0.36, 0.028, 0.028), (0, 0.41, 0.31), (0, 0, i * 60)))
                .Repeat(2, (0, 0.26, 0), hinge => hinge.Slat(Chrome, (0.06, 0.1, 0.05), (0.29, 0.28, 0.27)))
                .Each(2, (notes, i) =>
                    notes.Group(
                        g => g.Slat(Lime, (0.3, 0.06, 0.16)).Slat(Cream, (0.07, 0.066, 0.166)),
                        (0.05, 0.78 + i * 0.06, 0),
                        (0, i * 35, 0)
                    )
                )
        );

    /// <summary>
    /// Coin piles vary through i % 3: heights run 0.04, 0.09, 0.14, 0.04, and the centre rises by
    /// half as much, so the piles stay on the floor. The lid is a group of its own, so its lining
    /// and bands lean back with it.
    /// </summary>
    public static SceneObject RoyalHoard() =>
        Piece(b =>
                b.Box(Royal, (0.9, 0.42, 0.48), (0, 0.21, 0))
                    .Box(Gold, (0.96, 0.07, 0.54), (0, 0.41, 0))
                    .Mirror(m => m.Box(Gold, (0.1, 0.42, 0.52), (0.32, 0.21, 0)))
                    .Group(
                        lid =>
                            lid.Cushion(Royal, (0.92, 0.46, 0.16))
                                .Patch(Ruby, (0.76, 0.32), (0, 0, 0.083))
                                .Mirror(m => m.Cushion(Gold, (0.1, 0.5, 0.2), (0.42, 0, 0))),
                        (0, 0.67, -0.2),
                        (-6, 0, 0)
                    )
                    .Jewel(Ruby, 0.08, (0, 0.27, 0.26))
                    .Each(4, (pile, i) =>
                        pile.Cylinder(
                            Gold,
                            0.075,
                            0.04 + i % 3 * 0.05,
                            (-0.42 + i * 0.26, 0.02 + i % 3 * 0.025, 0.36 + i % 2 * 0.06),
                            bevel: 0,
                            sides: 8
                        )
                    )
                    .Coronet(0.1, (0.2, 0.56, 0.06))
            )
            .Glowing(b =>
                b.Rock(Lemon, (0.42, 0.17, 0.22), (0, 0.45, 0.02), sides: 9)
                    .Jewel(Aqua, 0.09, (-0.2, 0.64, 0.08))
                    .Jewel(Magenta, 0.06, (0, 0.6, 0.19))
            );

    /// <summary>
    /// Two curved layers of bags, four below and three above, stand in front of a barrel. The
    /// hoops' radius is 0.01 larger than the barrel's, or they would vanish inside it.
    /// </summary>
    public static SceneObject Sandbags() =>
        Piece(b =>
            b.Each(2, (row, level) => row.Each(4 - level, (bag, i) =>
                    {
                        // Centres the row on angle 0 and shifts the upper one by half a bag, like
                        // bricks. Level 0 gives -63, -21, 21 and 63 degrees; level 1 gives -42, 0
                        // and 42.
                        var angle = (i - 1.5f + level * 0.5f) * 42;
                        // The same angle places the bag on the arc and turns it, so it follows the
                        // curve. Layers rise by 0.17 while a bag is 0.19 high, so they sink
                        // slightly into each other and leave no gap.
                        bag.Cushion(
                            Straw.Darker(i % 2 * 0.1f),
                            (0.4, 0.19, 0.24),
                            OnFloor(angle, 0.45, 0.095 + level * 0.17),
                            (0, angle, 0)
                        );
                    }))
                .Cylinder(Cherry, 0.23, 0.62, (0, 0.31, -0.12))
                .Repeat(2, (0, 0.22, 0), hoop => hoop.Cylinder(Snow, 0.24, 0.05, (0, 0.22, -0.12), bevel: 0))
                .Mirror(m =>
                    m.Rod(Coal, (0.055, 0.67, -0.2), (0.065, 0.67, 0), 0.04, 0.055)
                        .Spot(Aqua, 0.04, (0.065, 0.67, 0.003))
                )
        );

    /// <summary>
    /// Base and coils stay still while the body sways about y 0.3. Body heights count from that
    /// pivot, so the cushion at 0.28 is really at 0.58. The top coil, at 0.31, covers the joint.
    /// </summary>
    public static SceneObject TrainingDummy() =>
        Piece(b =>
                b.Cylinder(Graphite, 0.3, 0.1, (0, 0.05, 0))
                    .Repeat(4, (0, 0.06, 0), coil =>
                        coil.Torus(Chrome, 0.07, 0.02, (0, 0.13, 0), sides: 8, tubeSides: 4)
                    )
            )
            .Moving(Sway, (0, 0.3, 0), b =>
                b.Cushion(Straw, (0.42, 0.52, 0.3), (0, 0.28, 0))
                    .Bullseye(0.14, (0, 0.3, 0.153))
                    .Rod(Oak, (-0.4, 0.44, 0), (0.4, 0.44, 0), 0.035, sides: 6)
                    .Mirror(m => m.Blob(Cherry, 0.1, (0.42, 0.44, 0.02)).Bead(Coal, 0.025, (0.06, 0.7, 0.145)))
                    .Ball(Straw, 0.16, (0, 0.68, 0), sides: 10)
                    .Cylinder(Steel, 0.17, 0.16, (0, 0.84, 0), (0, 0, 12), topRadius: 0.13)
            );

    /// <summary>
    /// The barrel is turned on a lathe along Y and then tipped 68 degrees forward, leaving it 22
    /// degrees above level. Its profile folds back inward at the muzzle to form a bore, which the
    /// Coal disc closes. The bands shrink from 0.2 to 0.17 to follow the taper. The -55 degree turn
    /// wraps the cannon alone, so the pile of balls keeps its own place.
    /// </summary>
    public static SceneObject GoldenCannon() =>
        Piece(b =>
            b.Group(
                    cannon =>
                        cannon
                            .Box(Royal, (0.36, 0.26, 0.74), (0, 0.3, -0.08), (-8, 0, 0))
                            .Mirror(m =>
                                m.Torus(Ruby, 0.25, 0.05, (0.26, 0.3, 0.08), Sideways, sides: 14)
                                    .Each(3, (spoke, i) =>
                                        spoke.Slat(Gold, (0.04, 0.48, 0.04), (0.26, 0.3, 0.08), (i * 60, 0, 0))
                                    )
                                    .Jewel(Aqua, 0.06, (0.31, 0.3, 0.08))
                            )
                            .Group(
                                barrel =>
                                    barrel
                                        .Lathe(
                                            Gold,
                                            [
                                                (0, -0.48),
                                                (0.15, -0.44),
                                                (0.21, -0.28),
                                                (0.15, 0.46),
                                                (0.2, 0.5),
                                                (0.2, 0.6),
                                                (0.12, 0.6),
                                                (0.12, 0.5),
                                            ]
                                        )
                                        .Disc(Coal, 0.125, (0, 0.55, 0))
                                        .Each(2, (band, i) =>
                                            band.Torus(
                                                Royal,
                                                0.2 - i * 0.03,
                                                0.028,
                                                (0, -0.18 + i * 0.4, 0),
                                                sides: 12,
                                                tubeSides: 4
                                            )
                                        )
                                        .Bead(Gold, 0.07, (0, -0.52, 0)),
                                (0, 0.6, 0.05),
                                (68, 0, 0)
                            )
                            .Coronet(0.09, (0, 0.74, -0.14)),
                    turn: (0, -55, 0)
                )
                .Group(
                    balls => balls.Ring(3, r => r.Blob(Graphite, 0.09, (0, 0.09, 0.1))).Blob(Gold, 0.09, (0, 0.23, 0)),
                    (0.25, 0, 0.48)
                )
        );

    /// <summary>
    /// The origin is the middle of the underside, so a caller can stack a crate by its floor
    /// height. The straps are slightly taller and deeper than box and lid together, which keeps
    /// them visible on the outside.
    /// </summary>
    static void AmmoCrate(MeshBuilder b) =>
        b.Box(Olive, (0.9, 0.3, 0.46), (0, 0.15, 0))
            .Box(Olive.Lighter(0.15f), (0.94, 0.07, 0.5), (0, 0.305, 0))
            .Mirror(m => m.Slat(Graphite, (0.07, 0.345, 0.51), (0.3, 0.173, 0)))
            .FiveStar(Cream, 0.1, (0, 0.14, 0.23), depth: 0.01);

    /// <summary>A toy, one unit long, pointing along +X.</summary>
    static void Blaster(MeshBuilder b, Color body, Color trim) =>
        b.Box(body, (0.66, 0.18, 0.11), (-0.1, 0, 0))
            .Slat(body, (0.11, 0.2, 0.08), (-0.26, -0.15, 0), (0, 0, -15))
            .Rod(trim, (0.2, 0, 0), (0.5, 0, 0), 0.045, 0.065, sides: 6)
            .Capsule(trim, (-0.25, 0.13, 0), (0.05, 0.13, 0), 0.06, sides: 6)
            .Slat(Graphite, (0.1, 0.14, 0.07), (0.06, -0.14, 0));
}
