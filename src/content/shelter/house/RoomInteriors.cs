/*
 * Draws the fixed decoration of six open rooms into a MeshBuilder. Each public method starts with
 * Cell, which lays slab, walls and skirting, and then adds floor, wall covering and fixtures
 * through the RoomShell helpers. Wall shapes are written in the wall's own coordinates, where z is
 * the distance out from its face. Layers are kept apart by a few thousandths, so depth decides
 * what covers what.
 */
using static Velmara.Content.HomeColors;
using static Velmara.Content.HomeShapes;
using static Velmara.Content.Pieces;

namespace Velmara.Content;

/// <summary>The open rooms before they are furnished: paper, floor and fixtures.</summary>
static class RoomInteriors
{
    /// <summary>
    /// The paper colours are public so that a locked room can be tinted with the colour it will
    /// have when open, through the paper argument of LockedRoom.Build.
    /// </summary>
    public static readonly Color BedroomPaper = Color.Hex(0x9fd4ff);
    public static readonly Color StudyPaper = Color.Hex(0x8fe0b4);
    public static readonly Color BathroomPaper = Color.Hex(0xffc2d4);
    public static readonly Color LoungePaper = Color.Hex(0xffd98a);
    public static readonly Color GaragePaper = Color.Hex(0xb4c6e4);
    /// <summary>
    /// Used for the bricks, not for the wall behind them, which is cream and shows as the joints.
    /// </summary>
    public static readonly Color RangePaper = Color.Hex(0xe89a78);

    /// <summary>
    /// On the right wall +X runs towards the corner, on the left wall away from it. The picture at
    /// -0.95 therefore hangs at the outer end, as does the window at 0.45 on the other wall.
    /// </summary>
    public static void Bedroom(MeshBuilder b) =>
        b.Cell(BedroomPaper, Oak)
            .FloorBoards(Pine)
            .OnBothWalls(wall => wall.WallStripes(BedroomPaper.Lighter(0.35f), 7, 0, 3, 0.17))
            .OnLeftWall(wall => wall.Casement((0.45, 1.65, 0.02), 0.75, 0.8, Coral))
            .OnRightWall(wall =>
                wall.Group(picture => Picture(picture, Cream).Bullseye(0.15, (0, 0, 0.035)), (-0.95, 2.05, 0))
            );

    /// <summary>
    /// The two bands meet at 0.9 without overlapping, since both lie at the same depth. The bunting
    /// reaches from -1.25 to 0.35, which leaves the clock at 0.8 free.
    /// </summary>
    public static void Study(MeshBuilder b) =>
        b.Cell(StudyPaper, Navy)
            .FloorTiles(Color.Hex(0x6f86d6), Color.Hex(0x657bcb), across: 4)
            .OnBothWalls(wall => wall.WallBand(Teal, 0, 0.9).WallBand(Snow, 0.9, 0.96))
            .OnRightWall(wall => wall.Group(WallClock, (0.8, 2.25, 0)).Group(Bunting, (-0.45, 2.72, 0.02)))
            .HousePlant(Coral, (-0.92, 0, -0.92), 1.15);

    /// <summary>
    /// Brickwork truncates top / rowHeight, so 1.21 / 0.24 gives 5 rows ending at 1.2; the spare
    /// 0.01 guards against rounding down to 4. The tiles, at 0.007, show in front of the lower band
    /// at 0.004.
    /// </summary>
    public static void Bathroom(MeshBuilder b) =>
        b.Cell(BathroomPaper, Snow)
            .FloorTiles(Snow, Azure.Lighter(0.55f), across: 7)
            .OnBothWalls(wall =>
                wall.WallBand(Snow, 0, 1.2)
                    .Brickwork(Ice.Darker(0.04f), 1.21, across: 7, rowHeight: 0.24)
                    .WallBand(Teal, 1.2, 1.29)
            )
            .OnLeftWall(wall => wall.Casement((0.45, 2.35, 0.02), 0.9, 0.5))
            .OnRightWall(wall =>
                wall.Rod(Chrome, (-1.15, 2.2, 0.07), (-0.45, 2.2, 0.07), 0.02, sides: 6)
                    .Each(2, (towel, i) =>
                        towel.Cushion(i == 0 ? Teal : Lemon, (0.26, 0.44, 0.08), (-0.96 + i * 0.32, 2.02, 0.07))
                    )
            );

    /// <summary>
    /// The 24 dots form 4 rows of 6, and every other row is shifted by 0.21, half the spacing. Dot
    /// 7 is column 1 of row 1: x = -1.15 + 0.42 + 0.21 = -0.52, y = 1.25 + 0.48 = 1.73. The last
    /// lands at (1.16, 2.69), still inside the wall. The rug's discs lie at 0.002 and 0.004, so the
    /// smaller one stays on top.
    /// </summary>
    public static void Lounge(MeshBuilder b) =>
        b.Cell(LoungePaper, Walnut)
            .FloorBoards(Oak.Lighter(0.12f))
            .Disc(Coral, 0.72, (0.15, 0.002, 0.15), sides: 24)
            .Disc(Cream, 0.6, (0.15, 0.004, 0.15), sides: 24)
            .OnBothWalls(wall =>
                wall.WallBand(Cream, 0, 0.85)
                    .WallStripes(Cream.Darker(0.08f), 5, 0.25, 0.72, 0.4)
                    .WallBand(Snow, 0.85, 0.92)
                    .Each(24, (dot, i) =>
                        dot.Patch(
                            Tangerine.Lighter(0.45f),
                            (0.09, 0.09),
                            (-1.15 + i % 6 * 0.42 + i / 6 % 2 * 0.21, 1.25 + i / 6 * 0.48, 0.004),
                            roll: 45
                        )
                    )
            )
            .OnLeftWall(wall => wall.Casement((0.4, 2.1, 0.02), 1, 0.8, Teal))
            .OnRightWall(wall =>
                wall.Group(picture => Picture(picture, Ice).Fish(Coral, (0.03, 0, 0.03), 0.3), (0.45, 2.25, 0))
            );

    /// <summary>
    /// Bricks cover the whole wall, and the bands take a depth of 0.01 to hide them below 0.72. At
    /// the default depth of 0.004 the bricks would show in front.
    /// </summary>
    public static void Garage(MeshBuilder b) =>
        b.Cell(GaragePaper, Steel)
            .FloorTiles(Chrome.Darker(0.12f), Chrome.Darker(0.18f), across: 3)
            .Each(2, (line, i) => line.Inlay(Lemon, (0.05, 2.1), (-0.06 + i * 1.3, 0.002, 0.28)))
            .OnBothWalls(wall =>
                wall.Brickwork(GaragePaper.Lighter(0.25f), 3, across: 5, rowHeight: 0.3)
                    .WallBand(Graphite, 0, 0.6, 0.01)
                    .WallBand(Lemon, 0.6, 0.72, 0.01)
            )
            .OnLeftWall(wall =>
                wall.Casement((0.75, 2.15, 0.02), 0.7, 0.5)
                    .Capsule(Cherry, (0.95, 0.98, 0.1), (0.95, 1.28, 0.1), 0.09, sides: 8)
                    .Slat(Coal, (0.14, 0.07, 0.05), (0.97, 1.41, 0.1))
            );

    /// <summary>
    /// The poster is lifted by 0.015 to clear the bricks at 0.007, and its own layers count from
    /// there. It is grouped so that the 5 degree tilt turns them together.
    /// </summary>
    public static void Range(MeshBuilder b) =>
        b.Cell(Cream.Darker(0.1f), Olive)
            .FloorTiles(Color.Hex(0x86b85c), Color.Hex(0x7aad52), across: 4)
            .Inlay(Snow, (2.6, 0.07), (0.02, 0.002, 1.15))
            .OnBothWalls(wall => wall.Brickwork(RangePaper, 3, across: 6, rowHeight: 0.25))
            .OnLeftWall(wall => wall.Group(Bunting, (0.4, 2.75, 0.02)))
            .OnRightWall(wall =>
                wall.Group(
                    poster =>
                        poster
                            .Patch(Cream, (0.46, 0.62), 0)
                            .Bullseye(0.18, (0, 0.06, 0.004))
                            .Patch(Graphite, (0.3, 0.05), (0, -0.21, 0.004)),
                    (0.85, 1.8, 0.015),
                    (0, 0, 5)
                )
            );

    /// <summary>
    /// Half the frame's depth is sunk in the wall, which puts its front at 0.03 and the canvas at
    /// 0.032. The builder is returned so that the caller can chain the motif in the frame's
    /// coordinates, at a greater depth than the canvas.
    /// </summary>
    static MeshBuilder Picture(MeshBuilder b, Color canvas) =>
        b.Box(Walnut, (0.52, 0.46, 0.06)).Patch(canvas, (0.43, 0.37), (0, 0, 0.032));

    /// <summary>
    /// The rim's front is at 0.05, with the dial and then the hands stacked just before it. Both
    /// hands extend 0.01 past the centre so that they join.
    /// </summary>
    static void WallClock(MeshBuilder b) =>
        b.Cylinder(Cherry, 0.24, 0.1, turn: Facing, sides: 16)
            .Spot(Snow, 0.19, (0, 0, 0.052), sides: 16)
            .Patch(Coal, (0.025, 0.16), (0, 0.07, 0.055))
            .Patch(Coal, (0.12, 0.03), (-0.05, 0, 0.055));

    /// <summary>
    /// Needs at least six colours in Rainbow, one for each flag. The cord is a separate tube with
    /// its own points, so a change to the flags' curve has to be repeated there.
    /// </summary>
    static void Bunting(MeshBuilder b) =>
        b.Each(6, (flag, i) =>
            {
                // Distance from the middle in flags, from -2.5 to 2.5. Its square makes the sag:
                // the outer flags hang at 6.25 * 0.022 - 0.12 = 0.0175, the inner two at about
                // -0.115. It also sets the tilt, up to 25 degrees at the ends.
                var along = i - 2.5;
                flag.Polygon(
                    Rainbow[i],
                    [(-0.12, 0), (0.12, 0), (0, -0.24)],
                    (along * 0.25, along * along * 0.022 - 0.12, 0),
                    (0, 180, -along * 10)
                );
            })
            .Tube(
                Snow,
                [(-0.8, 0.1, 0), (-0.4, -0.08, 0), (0, -0.13, 0), (0.4, -0.08, 0), (0.8, 0.1, 0)],
                0.012,
                sides: 4
            );
}
