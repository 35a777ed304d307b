/*
 * Builds houses, farm buildings, towers and stalls from simple solids, with the ground at y 0 and
 * the front at negative Z. Each factory fills a mesh builder, hands the finished mesh to
 * Props.Scenery with a few plain collision shapes, and places the piece. Where sizes are literals,
 * mesh and shapes repeat them, so a resize must touch both; Booth instead derives both from one
 * list.
 */
using static Velmara.Content.Paint;

namespace Velmara.Content;

/// <summary>Bulletproof buildings, fronts towards the player.</summary>
public static class Buildings
{
    /// <summary>
    /// Block multiplies this by the number of storeys to get the roof height and uses it again to
    /// space the rows of windows, so the two stay in step.
    /// </summary>
    public const float StoreyHeight = 2.8f;

    public static Piece Cottage(Spot at, Color? walls = null, Color? roof = null)
    {
        var mesh = new MeshBuilder()
            .Box(walls ?? Plaster, (4.6, 3, 4), at: (0, 1.5, 0))
            .Box(Stone, (4.75, 0.4, 4.15), at: (0, 0.2, 0))
            .Box(Brick, (0.6, 1.6, 0.6), at: (1.4, 4.4, 0.5))
            .GableRoof(roof ?? Slate, walls ?? Plaster, width: 4.6, rise: 2, depth: 4, eaves: 3)
            .Door(Teal, at: (-1.1, 0, -2))
            .FramedWindow(at: (1, 1.75, -2))
            .Cylinder(Window, 0.35, 0.1, at: (0, 3.75, -2), turn: (90, 0, 0), bevel: 0, sides: 10);
        return Props.Scenery(mesh.Build(), Shape.Block((4.6, 3.6, 4))).At(at);
    }

    public static Piece Barn(Spot at)
    {
        var boards = Color.Hex(0xB9796A);
        // The door, its frame and the cross brace sit at slightly different depths in front of the
        // wall at z -2.5, so that no two faces coincide. The brace is a single beam that spans the
        // middle, and mirroring it makes the X.
        var mesh = new MeshBuilder()
            .Box(boards, (6.4, 4, 5), at: (0, 2, 0))
            .GableRoof(DarkSteel, boards, width: 6.4, rise: 2.5, depth: 5, eaves: 4)
            .Box(boards.Darker(0.2f), (3, 2.9, 0.1), at: (0, 1.45, -2.52), bevel: 0)
            .Box(Plaster, (3.3, 0.2, 0.16), at: (0, 2.95, -2.55), bevel: 0)
            .Box(Iron, (1.1, 1.1, 0.1), at: (0, 4.6, -2.52), bevel: 0)
            .Box(Straw, (1.2, 0.35, 0.4), at: (0, 4.15, -2.6))
            .Mirror(side =>
                side.Box(Plaster, (0.24, 4, 0.24), at: (3.14, 2, -2.44), bevel: 0)
                    .Box(Plaster, (0.2, 2.9, 0.16), at: (1.55, 1.45, -2.55), bevel: 0)
                    .Beam(Plaster, (-1.5, 0.05, -2.57), (1.5, 2.85, -2.57), (0.1, 0.18), bevel: 0)
            );
        return Props.Scenery(mesh.Build(), Shape.Block((6.4, 4.8, 5))).At(at);
    }

    /// <summary>A town house or office with a flat roof to stand on.</summary>
    public static Piece Block(
        Spot at,
        double width = 5,
        int storeys = 2,
        Color? walls = null,
        double depth = 4,
        Color? awning = null
    )
    {
        // There is one column per 1.6 m of width, rounded down but at least one: 5 m gives 3.125,
        // so 3.
        var (color, height, columns) = (walls ?? Coral, storeys * StoreyHeight, (int)Math.Max(1, width / 1.6));
        // The walls stop 0.1 short of the full height and the cornice 0.01 short, so the roof
        // panel lies on top at exactly `height`, level with the collision block.
        var mesh = new MeshBuilder()
            .Box(color, (width, height - 0.1, depth), at: (0, height / 2 - 0.05, 0))
            .Box(Plaster, (width + 0.3, 0.32, depth + 0.3), at: (0, height - 0.17, 0))
            .Panel(Concrete.Darker(0.15f), (width - 0.3, depth - 0.3), at: (0, height, 0), turn: (90, 0, 0))
            .Box(color.Darker(0.18f), (width + 0.1, 0.4, depth + 0.1), at: (0, 0.2, 0), bevel: 0);
        for (var storey = 0; storey < storeys; storey++)
        {
            for (var column = 0; column < columns; column++)
            {
                // Centres each opening in its equal share of the front: for a width of 5 and 3
                // columns, x is -1.67, 0 and 1.67.
                var x = (column + 0.5) * width / columns - width / 2;
                // Integer division picks the middle column for the door. With an even count it is
                // the one past the centre: a width of 7 has 4 columns, so the door is in column 2
                // at x 0.875.
                if (storey == 0 && column == columns / 2)
                    mesh.Door(DarkWood, at: (x, 0, -depth / 2));
                else
                    mesh.FramedWindow(at: (x, storey * StoreyHeight + 1.45, -depth / 2));
            }
        }
        if (awning is { } stripe)
            mesh.Awning(stripe, width - 0.3, at: (0, 2.45, -depth / 2 - 0.5));
        return Props.Scenery(mesh.Build(), Shape.Block((width, height, depth))).At(at);
    }

    public static Piece Silo(Spot at, double height = 7)
    {
        // Dividing by 3.2 rather than 3 keeps the top hoop below the dome: at 7 m the hoops are at
        // about 2.19, 4.38 and 6.56.
        var mesh = new MeshBuilder()
            .Cylinder(Steel.Lighter(0.3f), 1.5, height, at: (0, height / 2, 0), bevel: 0, sides: 14)
            .Dome(Teal, (1.6, 1.2, 1.6), at: (0, height, 0), sides: 14)
            .Repeat(3, (0, height / 3.2, 0), hoop =>
                hoop.Cylinder(Steel, 1.55, 0.16, at: (0, height / 3.2, 0), bevel: 0, sides: 14)
            )
            .Ladder(height, at: (0, 0, -1.6));
        // Unlike a block, which stands on its foot, this shape is placed by its centre, hence half
        // the height. The dome is left out of it.
        return Props.Scenery(mesh.Build(), Shape.Cylinder(1.5, height, at: (0, height / 2, 0))).At(at);
    }

    public static Piece Windmill(Spot at)
    {
        // The flat of an octagon lies at 0.924 of its radius. That is 1.85 at the foot, where the
        // door goes, and about 1.47 at y 3.8, where the tapering tower has a radius of 1.59, so
        // the window at 1.5 just clears the wall.
        var mesh = new MeshBuilder()
            .Faceted(tower =>
                tower
                    .Cylinder(Plaster, 2, 6.5, at: (0, 3.25, 0), topRadius: 1.3, bevel: 0, sides: 8)
                    .Cone(Brick, 1.7, 1.9, at: (0, 7.4, 0), sides: 8)
            )
            .Door(DarkWood, at: (0, 0, -1.85))
            .FramedWindow(at: (0, 3.8, -1.5))
            .Rod(DarkWood, (0, 6.6, 0), (0, 6.6, -2.1), 0.22)
            .Group(upright => upright.Group(Sails, turn: (90, 0, 0)), at: (0, 6.6, -2), turn: (0, 0, 25));
        return Props.Scenery(mesh.Build(), Shape.Cylinder(1.6, 6.5, at: (0, 3.25, 0))).At(at);

        // Ring copies the sails about the vertical axis, so the wheel starts out flat. The inner
        // group has to stand it up before the outer one tilts it by 25 degrees and moves it to the
        // end of the shaft.
        static void Sails(MeshBuilder wheel) =>
            wheel.Ring(4, sail =>
                sail.Box(DarkWood, (0.16, 0.14, 4), at: (0, 0, 2), bevel: 0)
                    .Box(Color.White, (0.95, 0.05, 3), at: (0.52, 0, 2.45), bevel: 0)
            );
    }

    public static Piece WaterTower(Spot at, double height = 5)
    {
        // Each leg brings one diagonal brace that reaches across to the next leg, so four quarter
        // turns brace all four sides.
        var mesh = new MeshBuilder()
            .Group(frame =>
                frame.Ring(4, leg =>
                    leg.Beam(DarkWood, (1.4, 0, 1.4), (1, height, 1), (0.26, 0.26), bevel: 0)
                        .Rod(Wood, (1.35, 0.5, 1.35), (-1.05, height - 0.6, 1.05), 0.07, sides: 4)
                )
            )
            .Cylinder(Wood, 1.6, 2.3, at: (0, height + 1.15, 0), sides: 14)
            .Repeat(2, (0, 1.3, 0), hoop =>
                hoop.Cylinder(Iron, 1.63, 0.12, at: (0, height + 0.5, 0), bevel: 0, sides: 14)
            )
            .Cone(Slate, 1.9, 1.1, at: (0, height + 2.85, 0), sides: 14);
        // Just the tank is solid, from `height` to 2.3 above it; the legs have no shape.
        return Props.Scenery(mesh.Build(), Shape.Cylinder(1.6, 2.3, at: (0, height + 1.15, 0))).At(at);
    }

    /// <summary>A market stall; only its counter stops a bullet.</summary>
    public static Piece Stall(Spot at, Color color)
    {
        var mesh = new MeshBuilder()
            .Box(Wood, (2.8, 0.95, 0.9), at: (0, 0.475, 0))
            .Mirror(side => side.Box(DarkWood, (0.12, 2.9, 0.12), at: (1.35, 1.45, 0.3), bevel: 0))
            .Awning(color, 3.1, at: (0, 2.95, 0.2))
            .Repeat(5, (0.5, 0, 0), fruit => fruit.Ball(color.Lighter(0.25f), 0.2, at: (-1, 1.1, -0.1), sides: 6));
        return Props.Scenery(mesh.Build(), Shape.Block((2.8, 0.95, 0.9))).At(at);
    }

    /// <summary>A hollow room with a flat roof and an open front, 2.9 m high, to be closed with glass or boards.</summary>
    public static Piece Booth(Spot at, double width = 3.4, Color? walls = null)
    {
        // The order matters: the first two slabs, roof and back wall, are painted plaster, and the
        // side walls after them take the colour. The sides are inset by half their 0.25 thickness,
        // so their outer faces end flush with the width.
        var color = walls ?? Teal;
        (Xyz Size, Xyz On)[] slabs =
        [
            ((width + 0.4, 0.3, 2.8), (0, 2.6, 0)),
            ((width, 2.6, 0.2), (0, 0, 1.1)),
            ((0.25, 2.6, 2.4), (0.125 - width / 2, 0, 0)),
            ((0.25, 2.6, 2.4), (width / 2 - 0.125, 0, 0)),
        ];
        var mesh = new MeshBuilder().Panel(Concrete, (width, 2.4), at: (0, 0.06, 0), turn: (90, 0, 0));
        // Each slab is stored by its foot, as the shapes want it, while a mesh box is centred, so
        // half its height is added. The roof rests on 2.6 and is drawn at 2.75.
        foreach (var (index, (size, on)) in slabs.Index())
            mesh.Box(index < 2 ? Plaster : color, size, at: on.Value + Vector3.Up * size.Value.Y / 2);
        return Props.Scenery(mesh.Build(), [.. slabs.Select(slab => Shape.Block(slab.Size, slab.On))]).At(at);
    }
}
