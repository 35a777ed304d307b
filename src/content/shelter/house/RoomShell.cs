using static Velmara.Content.HomeColors;
using static Velmara.Content.HomeShapes;
using static Velmara.Content.Pieces;

namespace Velmara.Content;

/// <summary>
/// The walls and floor of a room, which is seen corner on from +X +Z. The left wall stands at -Z and the right one at -X.
/// Shapes on a wall are given as if for the left one, from the foot of its middle.
/// </summary>
static class RoomShell
{
    public const float Side = 2.85f;
    public const float Half = Side / 2;
    public const float Height = 3;

    /// <summary>From the middle of the room to the face of either wall.</summary>
    public const float ToWall = Half - Thickness;

    const float Thickness = 0.12f;
    const float SlabThickness = 0.2f;
    const float Span = Side - Thickness;

    extension(MeshBuilder builder)
    {
        /// <summary>Adds the shapes twice: as given, and mirrored across the line of sight.</summary>
        public MeshBuilder BothSides(Action<MeshBuilder> shapes) =>
            builder.Group(view => view.Mirror(side => side.Group(shapes, turn: (0, -45, 0))), turn: (0, 45, 0));

        public MeshBuilder OnLeftWall(Action<MeshBuilder> shapes) => builder.Group(shapes, (Thickness / 2, 0, -ToWall));

        public MeshBuilder OnRightWall(Action<MeshBuilder> shapes) =>
            builder.Group(shapes, (-ToWall, 0, Thickness / 2), (0, 90, 0));

        public MeshBuilder OnBothWalls(Action<MeshBuilder> shapes) => builder.OnLeftWall(shapes).OnRightWall(shapes);

        /// <summary>The bare cell, with white cut edges.</summary>
        public MeshBuilder Cell(Color wall, Color floor) =>
            builder
                .Slat(Snow, (Side, SlabThickness, Side), (0, -SlabThickness / 2 - 0.01, 0))
                .Inlay(floor, (Side - 0.1, Side - 0.1), (-0.05, -0.006, -0.05))
                .BothSides(side =>
                    side.Slat(Snow, (Side, Height, Thickness - 0.004), (0, Height / 2, Thickness / 2 - Half - 0.002))
                )
                .OnBothWalls(face =>
                    face.Gradient(Color.White.Darker(0.1f), Color.White, shaded =>
                            shaded.Patch(wall, (Span, Height), (0, Height / 2, 0))
                        )
                        .Slat(Snow, (Span, 0.13, 0.05), (0, 0.065, 0))
                );

        /// <summary>A level band across a wall.</summary>
        public MeshBuilder WallBand(Color color, double from, double to, double depth = 0.004) =>
            builder.Patch(color, (Span, to - from), (0, (from + to) / 2, depth));

        public MeshBuilder WallStripes(Color color, int count, double from, double to, double width) =>
            builder.Each(count, (b, i) =>
                b.Patch(color, (width, to - from), (Across(i, count), (from + to) / 2, 0.007))
            );

        /// <summary>Bricks or tiles, laid with every other row shifted by half.</summary>
        public MeshBuilder Brickwork(Color color, double top, int across, double rowHeight) =>
            builder.Each((int)(top / rowHeight), (wall, row) =>
                wall.Each(across - row % 2, (b, i) =>
                    b.Patch(
                        color.Darker((i * 3 + row * 5) % 4 * 0.025f),
                        (Span / across - 0.035, rowHeight - 0.035),
                        (Across(i + row % 2 * 0.5, across), (row + 0.5) * rowHeight, 0.007)
                    )
                )
            );

        public MeshBuilder FloorBoards(Color color) => builder.Each(8, (floor, row) => floor.Each(2, (b, i) =>
                {
                    var first = Span * (0.25 + row * 3 % 5 * 0.12);
                    var (start, length) = i == 0 ? (0, first) : (first, Span - first);
                    b.Inlay(
                        color.Darker((row + i * 2) % 3 * 0.04f),
                        (length - 0.05, Span / 8 - 0.025),
                        (start + length / 2 - ToWall - 0.04, -0.002, Across(row, 8))
                    );
                }));

        public MeshBuilder FloorTiles(Color first, Color second, int across) =>
            builder.Each(across * across, (b, i) =>
                b.Inlay(
                    (i % across + i / across) % 2 == 0 ? first : second,
                    (Span / across - 0.02, Span / across - 0.02),
                    (Across(i % across, across), -0.002, Across(i / across, across))
                )
            );

        /// <summary>Faces +Z. Without a colour for its curtains it has none.</summary>
        public MeshBuilder Casement(Xyz at, double width, double height, Color? curtains = null) =>
            builder.Group(
                window =>
                {
                    window
                        .Slat(Snow, (width + 0.12, height + 0.12, 0.05))
                        .Gradient(Color.White, Azure.Lighter(0.45f), pane =>
                            pane.Patch(Ice, (width, height), (0, 0, 0.028))
                        )
                        .Slat(Snow, (0.04, height, 0.08))
                        .Slat(Snow, (width, 0.04, 0.08))
                        .Box(Snow, (width + 0.24, 0.06, 0.2), (0, -height / 2 - 0.06, 0));
                    if (curtains is { } cloth)
                        window
                            .Rod(
                                Oak,
                                (-width / 2 - 0.2, height / 2 + 0.1, 0.09),
                                (width / 2 + 0.2, height / 2 + 0.1, 0.09),
                                0.022,
                                sides: 6
                            )
                            .Mirror(m =>
                                m.Lathe(
                                    cloth,
                                    [(0.1, -height / 2), (0.05, -height / 6), (0.17, height / 2 + 0.08)],
                                    (width / 2, 0, 0.08),
                                    scale: (1, 1, 0.35),
                                    sides: 8
                                )
                            );
                },
                at
            );
    }

    /// <summary>The middle of one of so many equal parts of a wall.</summary>
    static double Across(double index, int count) => ((index + 0.5) / count - 0.5) * Span;
}
