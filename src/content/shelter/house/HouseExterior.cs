/*
 * Builds the static surroundings of the house as meshes: the attic, the outer walls, the lawn with
 * its planting and the clouds. Four public methods each return a separate SceneObject, and they
 * can be called in any order because they share only constants and shape helpers. The private
 * helpers add shapes to the MeshBuilder they are given, about their own origin, and the caller's
 * Group moves, turns or scales the result. Heights count downwards from 0 at the top floor's
 * ceiling, in whole storeys.
 */
using static Velmara.Content.HomeColors;
using static Velmara.Content.HomeShapes;
using static Velmara.Content.Pieces;

namespace Velmara.Content;

/// <summary>
/// What stands round the rooms. It is cut to fit floors of one, two, one and two rooms, in the space of the rooms' root:
/// the top floor's ceiling is at height 0.
/// </summary>
static class HouseExterior
{
    /// <summary>
    /// Footprint and storey height come from RoomShell, so walls and garden move along with the
    /// rooms when those sizes change. The numbers written out in Roof do not: the attic's width and
    /// slope were measured for the present size and must be adjusted by hand.
    /// </summary>
    const float Cell = RoomShell.Side;
    const float Half = RoomShell.Half;
    const float Storey = RoomShell.Height;
    /// <summary>
    /// Tiles divides the width it is given by this count, so tiles are wider on a wide strip. The
    /// attic's 2.3 gives 2.3 / 5 - 0.04 = 0.42 for each tile, and the 0.04 gaps show the dark slat
    /// beneath.
    /// </summary>
    const int TilesPerRow = 5;
    /// <summary>
    /// Four storeys of 3 put the lowest floor at -12, and the extra 0.3 makes room for its slab,
    /// which reaches down to -12.21. The lawn therefore lies at -12.3, under the slab instead of
    /// cutting through it.
    /// </summary>
    const float GroundLevel = -4 * Storey - 0.3f;

    /// <summary>
    /// The ridge and the chimney cap are darker shades of this colour, and the tiles lighter ones
    /// in three steps. (row * 2 + i) % 3 gives 0, 1, 2, 0, 1 in the first row and 2, 0, 1, 2, 0 in
    /// the next, so tiles side by side or one above the other differ.
    /// </summary>
    static readonly Color Tile = Color.Hex(0xf0604a);
    /// <summary>
    /// The board lines on the gable and on the facades are this colour darkened by 0.09, so both
    /// stay matched when it changes.
    /// </summary>
    static readonly Color Plaster = Color.Hex(0xfff0d6);
    static readonly Color Grass = Color.Hex(0x86d457);

    /// <summary>The attic is cut along the top room's diagonal, so that its gable faces the camera and hides little.</summary>
    public static SceneObject Roof() =>
        Scenery(nameof(Roof), b =>
            b.Group(
                attic =>
                    attic
                        .Roof(Plaster, (4.1, 1.75, 1.9), (0, 0.875, -0.95), bevel: 0)
                        .Each(4, (board, i) =>
                            board.Patch(Plaster.Darker(0.09f), (3.3 - i * 0.8, 0.03), (0, 0.32 + i * 0.34, 0.004))
                        )
                        .Box(Snow, (4.3, 0.2, 0.24), (0, 0.02, 0))
                        .Torus(Snow, 0.38, 0.07, (0, 0.78, 0.03), Facing)
                        .Bullseye(0.36, (0, 0.78, 0.01))
                        .Mirror(slope =>
                            slope.Group(
                                g =>
                                    Tiles(g, length: 3.25, width: 2.3, rows: 6)
                                        .Box(Snow, (3.25, 0.2, 0.12), (1.6, -0.08, 1.12)),
                                (0, 1.95, -0.9),
                                (0, 0, -40.5)
                            )
                        )
                        .Rod(Tile.Darker(0.15f), (0, 1.99, 0.3), (0, 1.99, -2.05), 0.13)
                        .Box(Plaster.Darker(0.08f), (0.5, 1.3, 0.5), (-1.25, 1.55, -1))
                        .Box(Tile.Darker(0.15f), (0.64, 0.16, 0.64), (-1.25, 2.24, -1))
                        .Inlay(Coal, (0.36, 0.36), (-1.25, 2.325, -1))
                        .Rod(Chrome, (0, 2, -1.2), (0, 3.3, -1.2), 0.028, sides: 6)
                        .Bead(Gold, 0.07, (0, 3.33, -1.2))
                        .Extrude(Lemon, [(0, 0), (0.85, 0.22), (0, 0.46)], 0.03, (0, 2.8, -1.2), bevel: 0),
                turn: (0, 45, 0)
            )
        );

    /// <summary>
    /// BothSides mirrors across the diagonal, so shapes placed on the +X side appear on the +Z side
    /// too. A facade's slat is 5.8 tall about -9.11, from -12.01 up to -6.21, which is exactly the
    /// underside of the slab two floors down from the top. The steel slat is a plinth: it spans
    /// -12.32 to -12.18, closing the gap between lawn and slab, and sticks out 0.08 all round.
    /// </summary>
    public static SceneObject Walls() =>
        Scenery(nameof(Walls), b =>
            b.BothSides(side =>
                side.Group(LeanTo, (Cell, -Storey, -Half))
                    .Group(Facade, (Cell + Half, -3 * Storey, 0), (0, 90, 0))
                    .Group(LeanTo, (2 * Cell, -3 * Storey, Half))
                    .Slat(Steel, (Cell + 0.16, 0.14, Cell + 0.16), (2 * Cell, GroundLevel + 0.05, Cell))
            )
        );

    /// <summary>
    /// Lawn and planting are separate meshes, but both use the same position and turn, so their
    /// coordinates must stay in step: the duck at (2.6, 5.6) floats on the pond at (2.7, 5.6). Flat
    /// shapes on the lawn lie at slightly different heights, from 0 to 0.018, so that overlapping
    /// ones do not flicker; give a new one its own height.
    /// </summary>
    public static SceneObject Garden() =>
        Scenery("Lawn", b => b.Group(Lawn, (2 * Cell, GroundLevel, 2 * Cell), (0, 45, 0)))
            .With(Piece(b => b.Group(Planting, (2 * Cell, GroundLevel, 2 * Cell), (0, 45, 0))));

    /// <summary>
    /// The group stands behind the house on the camera's diagonal and is turned by 45 to face it.
    /// One Cloud shape serves five times, and the negative X scale flips the second so that the
    /// repetition shows less.
    /// </summary>
    public static SceneObject Clouds() =>
        new SceneObject(nameof(Clouds))
            .Placed((-6, -4.5, -6), turn: (0, 45, 0))
            .Moving(
                Slide,
                0,
                b =>
                    b.Group(Cloud, (3.3, 5.2, 0))
                        .Group(Cloud, (-3.1, 6.8, 0), scale: (-1.2, 1.2, 1))
                        .Group(Cloud, (-3.7, 1.2, 0), scale: 0.8)
                        .Group(Cloud, (3.9, -0.4, 0), scale: 0.7)
                        .Group(Cloud, (1.2, 9.5, 0), scale: 0.9),
                new Material { Emission = 0.75f }
            );

    /// <summary>Rows of tiles that run downhill along +X from the origin.</summary>
    static MeshBuilder Tiles(MeshBuilder b, double length, double width, int rows) =>
        b.Slat(Tile.Darker(0.3f), (length, 0.06, width - 0.04), (length / 2, -0.02, 0))
            .Each(rows, (roof, row) =>
                roof.Each(TilesPerRow, (r, i) =>
                    r.Slat(
                        Tile.Lighter((row * 2 + i) % 3 * 0.07f),
                        (length / rows, 0.08, width / TilesPerRow - 0.04),
                        ((row + 0.5) * length / rows, 0.05, ((i + 0.5) / TilesPerRow - 0.5) * width),
                        (0, 0, 9)
                    )
                )
            );

    /// <summary>A strip of roof along the top of an outer wall.</summary>
    static void LeanTo(MeshBuilder b) =>
        b.Group(slope => Tiles(slope, length: 1.05, width: Cell - 0.3, rows: 3), (0.2, 0.62, -0.62), (0, -90, -35));

    /// <summary>The outside wall beside a floor of one room. It runs on down behind the floor below.</summary>
    static void Facade(MeshBuilder b) =>
        b.Slat(Plaster, (Cell, 2 * Storey - 0.2, 0.1), (0, -0.11, -0.06))
            .Repeat(13, (0, 0.36, 0), board => board.Patch(Plaster.Darker(0.09f), (Cell, 0.03), (0, -1.8, -0.006)))
            .Slat(Snow, (0.16, 2 * Storey - 0.2, 0.14), (Half - 0.08, -0.11, -0.04))
            .Casement((0, 1.5, 0), 0.9, 1.1)
            .Mirror(m => m.Box(Teal, (0.36, 1.2, 0.06), (0.72, 1.5, 0.02)))
            .Box(Oak, (1.15, 0.22, 0.26), (0, 0.76, 0.14))
            .Each(5, (flower, i) =>
                flower
                    .Bead(Leaf, 0.14, (-0.44 + i * 0.22, 0.92, 0.16))
                    .Bead(i % 2 == 0 ? Cherry : Lemon, 0.075, (-0.44 + i * 0.22, 1.03, 0.24))
            );

    /// <summary>The garden is laid out facing the camera: +Z comes down the screen, and +X goes left.</summary>
    static void Lawn(MeshBuilder b) =>
        b.Each(18, (stripe, i) => stripe.Inlay(Grass.Darker(i % 2 * 0.05f), (14, 2), (0, 0, -5 + i * 2)))
            .Inlay(Chrome, (2.5, 12), (-2.9, 0.01, 2.9), yaw: -45)
            .Inlay(Steel.Lighter(0.2f), (2.2, 12), (-2.9, 0.014, 2.9), yaw: -45)
            .Each(5, (dash, i) => dash.Inlay(Snow, (0.1, 0.6), (0.3 - i, 0.018, i - 0.3), yaw: -45))
            .Each(9, (stone, i) =>
                stone.Disc(Cream, 0.36, (0.5 + Maths.Sin(i * 50) * 0.5, 0.012, 2.2 + i * 1.05), sides: 8)
            )
            .Group(
                pond => pond.Disc(Straw, 1.15, (0, 0.01, 0)).Disc(Aqua.Darker(0.08f), 1, (0, 0.014, 0)),
                (2.7, 0, 5.6),
                scale: (1.1, 1, 1.25)
            );

    /// <summary>
    /// Flowers are scattered without random numbers: i * 37 % 50 jumps about between 0 and 48, so
    /// the layout is the same on each build. For i = 1 it is 37, which gives x = 3.8 - 4.07 = -0.27
    /// and z = 2.4 + 0.75 + 1.85 = 5. Flower colours read Rainbow[2] and Rainbow[5]. The mirrored
    /// fence leaves x from -1.2 to 1.2 open, where the stepping stones lead up to it.
    /// </summary>
    static void Planting(MeshBuilder b) =>
        b.Group(Tree, (-2.9, 0, 9.6))
            .Group(Tree, (3.6, 0, 13.5), scale: 1.1)
            .RubberDuck((2.6, 0, 5.6), 0.5, yaw: -50)
            .Mirror(m =>
                m.Rock(Leaf, 0.55, (4.1, 0.3, -0.7), seed: 1)
                    .Rock(Leaf.Lighter(0.15f), 0.4, (3.6, 0.2, 0.2), seed: 2)
                    .Rock(Leaf, (0.9, 1.6, 0.9), (4.7, 1, -4), seed: 3)
            )
            .Each(14, (flower, i) =>
                flower.Group(
                    g =>
                        g.Bead(Leaf, (0.16, 0.08, 0.16))
                            .Bead(i % 3 == 0 ? Snow : Rainbow[i % 3 * 3 - 1], 0.09, (0, 0.16, 0)),
                    (3.8 - i * 37 % 50 * 0.11, 0, 2.4 + i * 0.75 + i * 37 % 50 * 0.05)
                )
            )
            .Mirror(fence =>
                fence
                    .Slat(Snow, (4, 0.09, 0.04), (3.2, 0.35, 11))
                    .Repeat(10, (0.38, 0, 0), picket =>
                        picket.Extrude(
                            Snow,
                            [(-0.1, 0), (0.1, 0), (0.1, 0.62), (0, 0.76), (-0.1, 0.62)],
                            0.05,
                            (1.3, 0, 11.04),
                            bevel: 0
                        )
                    )
            )
            .Group(
                post =>
                    post.Slat(Oak, (0.1, 0.8, 0.1), (0, 0.4, 0))
                        .Cushion(Cherry, (0.36, 0.34, 0.55), (0, 0.92, 0))
                        .Slat(Lemon, (0.03, 0.3, 0.12), (0.2, 1.12, 0)),
                (1.9, 0, 2.2),
                (0, -40, 0)
            );

    /// <summary>
    /// The trunk stands on the origin, so a scaled tree keeps its foot on the ground. The apples
    /// are centred at z 0.78, near the front of the crown, because only the +Z side is seen.
    /// </summary>
    static void Tree(MeshBuilder b) =>
        b.Rod(Walnut, 0, (0, 1.2, 0), 0.18, 0.12)
            .Rock(Leaf, 0.9, (0, 1.7, 0), seed: 4, sides: 9)
            .Rock(Leaf.Lighter(0.15f), 0.6, (0.45, 2.1, 0.3), seed: 5)
            .Each(4, (apple, i) => apple.Bead(Cherry, 0.1, OnDial(i * 95 + 150, 0.48, (0, 1.8, 0.78))));

    /// <summary>
    /// The puffs are only 0.3 deep, as a cloud is seen from the front, and the side ones sit lower
    /// and unevenly to avoid a symmetrical outline.
    /// </summary>
    static void Cloud(MeshBuilder b) =>
        b.Ball(Snow, (0.7, 0.55, 0.3), sides: 14)
            .Ball(Snow, (0.6, 0.36, 0.3), (0.65, -0.16, 0))
            .Ball(Snow, (0.55, 0.32, 0.3), (-0.65, -0.2, 0));
}
