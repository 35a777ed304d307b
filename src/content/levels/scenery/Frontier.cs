/*
 * Builds a desert town: shops, houses, a mission, wagons and camp gear. Methods model a mesh in
 * local metres with the front towards -Z, then hand it to Props, often with simple blocks for the
 * parts that carry or stop people. Private helpers hold what recurs: Arch for doors, belfries and
 * headstones, Star for the shop sign, and Undercarriage with SpokedWheel for both vehicles. Grave
 * takes its lean from its x position, so stones at different places can differ while the same
 * place gives the same stone.
 */
using static Velmara.Content.Paint;

namespace Velmara.Content;

/// <summary>The buildings and belongings of a desert town.</summary>
public static class Frontier
{
    /// <summary>
    /// Adobe falls back on this colour and Mission uses it for its trim, so a change shows in both.
    /// </summary>
    public static readonly Color Clay = Color.Hex(0xE9B98C);

    /// <summary>
    /// A clapboard shop behind a tall, stepped front. It carries on its porch roof, 3 m high, which has room at z -2.8.
    /// </summary>
    public static Piece Storefront(Spot at, Color color, double width = 4.6, double height = 5.6)
    {
        // Half the width, from which the mirrored windows, posts and braces are measured so that
        // they follow the shop's edges.
        var half = width / 2;
        // The body is 1 m lower than the front wall, which hides its flat top from the player. The
        // seam count leaves out the last one: a height of 5.6 gives 10, from 0.5 to 5. The upper
        // windows are fixed at 4.2 with frames up to about 4.88, so the front must be taller than
        // that to back them.
        var mesh = new MeshBuilder()
            .Box(color.Darker(0.12f), (width - 0.2, height - 1, 3.8), at: (0, height / 2 - 0.5, 0), bevel: 0)
            .Box(color, (width, height, 0.3), at: (0, height / 2, -1.85), bevel: 0)
            .Box(color, (width * 0.6, 1, 0.3), at: (0, height + 0.5, -1.85), bevel: 0)
            .Box(Plaster, (width + 0.3, 0.18, 0.5), at: (0, height, -1.85), bevel: 0)
            .Box(Plaster, (width * 0.6 + 0.3, 0.18, 0.5), at: (0, height + 1, -1.85), bevel: 0)
            .Group(Star, at: (0, height + 0.5, -2.02), scale: 0.36)
            .Repeat((int)(height / 0.5) - 1, (0, 0.5, 0), seam =>
                seam.Panel(color.Darker(0.13f), (width, 0.05), at: (0, 0.5, -2.01))
            )
            .Door(DarkWood, at: (0, 0, -2))
            .Box(Wood, (width, 0.1, 1.7), at: (0, 0.02, -2.8), bevel: 0)
            .Box(Wood, (width + 0.2, 0.22, 1.8), at: (0, 2.89, -2.85))
            .Mirror(side =>
                side.FramedWindow(at: (half - 0.85, 1.5, -2), width: 0.8)
                    .FramedWindow(at: (half * 0.45, 4.2, -2), width: 0.8)
                    .Box(Plaster, (0.18, 3.6, 0.18), at: (half - 0.1, 1.8, -3.6), bevel: 0)
                    .Beam(Plaster, (half - 0.1, 2.2, -3.6), (half - 0.7, 2.8, -3.6), (0.1, 0.1), bevel: 0)
            )
            .Box(Plaster, (width, 0.09, 0.09), at: (0, 3.5, -3.6), bevel: 0);
        // The first block is the porch roof, from 2.78 to 3, and must keep to the box centred at
        // 2.89 or people will stand above or below the boards. Porch posts and railing have no
        // shape.
        return Props
            .Scenery(
                mesh.Build(),
                Shape.Block((width, 0.22, 1.8), on: (0, 2.78, -2.85)),
                Shape.Block((width, height, 4))
            )
            .At(at);
    }

    /// <summary>A mud-brick house with a flat roof to stand on.</summary>
    public static Piece Adobe(Spot at, double width = 4, double height = 2.8, Color? color = null)
    {
        // A field of this class can't be a default argument, so null stands for Clay. The beam
        // count is one per 0.8 m of width, rounded down: 5 for a width of 4.
        var (mud, beams) = (color ?? Clay, (int)(width / 0.8));
        // The first beam starts at 0.4 - beams * 0.4, which centres the row for any count: 5 beams
        // run from x -1.6 to 1.6. Window rows are counted in full 2.5 m, so a house lower than
        // that has none. The ladder rises 0.5 m above the roof people stand on.
        var mesh = new MeshBuilder()
            .Box(mud, (width, height, 3.6), at: (0, height / 2, 0), bevel: 0.22)
            .Repeat(beams, (0.8, 0, 0), beam =>
                beam.Rod(
                    DarkWood,
                    (0.4 - beams * 0.4, height - 0.45, -1.7),
                    (0.4 - beams * 0.4, height - 0.45, -2.2),
                    0.1,
                    sides: 5
                )
            )
            .Group(door => Arch(door, Teal), at: (-width / 4, 0, -1.8), scale: (1, 0.95, 1))
            .Repeat((int)(height / 2.5), (0, 2.5, 0), storey =>
                storey
                    .Box(Teal, (0.95, 0.85, 0.08), at: (width / 4, 1.45, -1.8), bevel: 0)
                    .Panel(Iron, (0.65, 0.55), at: (width / 4, 1.45, -1.85))
            )
            .Ladder(height + 0.5, at: (0, 0, -1.9))
            .Panel(Brick, (0.5, 0.18), at: (width / 4 + 0.3, 0.55, -1.81))
            .Panel(Brick, (0.5, 0.18), at: (width / 4, 0.33, -1.81));
        return Props.Scenery(mesh.Build(), Shape.Block((width, height, 3.6))).At(at);
    }

    /// <summary>A whitewashed front with a scrolled gable, between two domed towers.</summary>
    public static Piece Mission(Spot at)
    {
        // The outline is the whole front in one piece, walls and gable together, extruded 3 m deep
        // to z -1.5. Door, ring and disc are set at or just before that face. The towers come
        // further forward, to -1.8, so their belfry arches use that depth instead.
        var mesh = new MeshBuilder()
            .Extrude(
                Plaster,
                [
                    (-3, 0),
                    (3, 0),
                    (3, 5),
                    (2, 5.3),
                    (1.5, 6.4),
                    (0.8, 6.6),
                    (0, 7.5),
                    (-0.8, 6.6),
                    (-1.5, 6.4),
                    (-2, 5.3),
                    (-3, 5),
                ],
                3
            )
            .Group(door => Arch(door, DarkWood), at: (0, 0, -1.5), scale: (2, 1.6, 1))
            .Torus(Clay, 0.65, 0.13, at: (0, 5, -1.52), turn: (90, 0, 0), sides: 12, tubeSides: 4)
            .Disc(Teal, 0.6, at: (0, 5, -1.53), turn: (-90, 0, 0))
            .Mirror(side =>
                side.Box(Plaster, (2.2, 7, 2.6), at: (3.9, 3.5, -0.5))
                    .Repeat(2, (0, 2.6, 0), band => band.Box(Clay, (2.5, 0.25, 2.9), at: (3.9, 4.4, -0.5), bevel: 0))
                    .Group(belfry => Arch(belfry, Iron), at: (3.9, 4.8, -1.8), scale: 0.85)
                    .Dome(Teal, (1.05, 1.3, 1.05), at: (3.9, 7.1, -0.5), sides: 10)
                    .Ball(Gold, 0.18, at: (3.9, 8.5, -0.5), sides: 6)
            );
        // The width of 10 takes in both towers, whose outer sides lie at 5 m. The top at 5.5 is
        // lower than the gable and the towers, which rise past it as mere looks.
        return Props.Scenery(mesh.Build(), Shape.Block((10, 5.5, 3))).At(at);
    }

    /// <summary>Sharpened logs, side by side.</summary>
    public static Piece Stockade(Spot at, double width, double height = 3)
    {
        // The crossbar lies at z -0.28 so that it shows in front of logs with a radius of 0.27.
        var mesh = new MeshBuilder().Box(DarkWood, (width, 0.18, 0.1), at: (0, height * 0.6, -0.28), bevel: 0);
        // The limit isn't rounded, so a part of 0.5 m still gets a log: a width of 2.2 gives 5,
        // the last reaching past the edge. Widths in steps of 0.5 fit exactly.
        for (var i = 0; i < width / 0.5; i++)
        {
            // Heights repeat every three logs: full, 0.12 less, 0.24 less. Shades alternate every
            // two, so the joint pattern only returns after six.
            var top = height - i % 3 * 0.12;
            mesh.Lathe(
                Wood.Darker(0.08f + i % 2 * 0.1f),
                [(0.27, 0), (0.27, top - 0.45), (0, top)],
                at: (0.25 + i * 0.5 - width / 2, 0, 0),
                sides: 5
            );
        }
        // 0.3 below the full height keeps the block's top under even the shortest tip, which is
        // 0.24 down.
        return Props.Scenery(mesh.Build(), Shape.Block((width, height - 0.3, 0.5))).At(at);
    }

    public static Piece Windpump(Spot at, double height = 7)
    {
        // Ring repeats one leg and its braces at quarter turns. The lower brace crosses to the
        // neighbouring leg, and the upper one carries on from the same point back to its own leg.
        // The ends sit on the legs because these narrow from 1 to 0.15: at 0.4 of the height that
        // gives 0.66, near the 0.65 used. The blades are ringed lying flat, then the whole wheel
        // is turned upright.
        var mesh = new MeshBuilder()
            .Ring(4, side =>
                side.Rod(DarkWood, (1, 0, 1), (0.15, height, 0.15), 0.09, sides: 4)
                    .Rod(Wood, (0.95, 0.4, 0.95), (-0.65, height * 0.4, 0.65), 0.05, sides: 4)
                    .Rod(Wood, (-0.65, height * 0.4, 0.65), (0.4, height * 0.7, 0.4), 0.05, sides: 4)
            )
            .Group(
                wheel =>
                    wheel
                        .Ring(12, blade =>
                            blade.Box(Color.White, (0.18, 1.1, 0.04), (0, 0, 0.95), (90, 0, 0), bevel: 0, taper: (3, 1))
                        )
                        .Cylinder(Teal, 0.45, 0.2, bevel: 0, sides: 8),
                at: (0, height, -0.5),
                turn: (90, 0, 0)
            )
            .Extrude(
                Teal,
                [(0, 0), (1.7, 0.08), (2.7, 0.6), (2.5, 0), (2.7, -0.6), (1.7, -0.08)],
                0.06,
                at: (0, height, 0),
                bevel: 0
            );
        return Props.Scenery(mesh.Build()).At(at);
    }

    public static Piece CoveredWagon(Spot at)
    {
        // The canvas is a full cylinder laid along X, its lower part sunk into the wagon box.
        // Hoops have a radius 0.04 larger, so they show as ribs.
        var mesh = Undercarriage()
            .Box(Slate, (3.5, 0.7, 1.7), at: (0, 1.15, 0))
            .Cylinder(Plaster, 1.05, 3.1, at: (0, 2, 0), turn: (0, 0, 90), sides: 10)
            .Repeat(4, (0.95, 0, 0), hoop =>
                hoop.Cylinder(Rope.Darker(0.1f), 1.09, 0.1, at: (-1.42, 2, 0), turn: (0, 0, 90), bevel: 0, sides: 10)
            );
        return Props.Scenery(mesh.Build(), Shape.Block((3.3, 3, 1.9))).At(at);
    }

    public static Piece Stagecoach(Spot at)
    {
        // The lower body widens upwards by 1.25, from 2.2 to 2.75, to meet the upper body's width.
        // Panes lie at z -0.89, just before the Mustard door's face at -0.88; any further back and
        // the middle one would vanish.
        var mesh = Undercarriage()
            .Box(Plum, (2.2, 0.7, 1.7), at: (0, 1.15, 0), taper: (1.25, 1))
            .Box(Plum, (2.75, 1.2, 1.7), at: (0, 2.05, 0))
            .Box(Mustard, (3, 0.16, 1.9), at: (0, 2.7, 0))
            .Box(Mustard, (0.9, 1.5, 1.76), at: (0, 1.75, 0), bevel: 0)
            .Repeat(3, (0.88, 0, 0), pane => pane.Panel(Window, (0.58, 0.58), at: (-0.88, 2.1, -0.89)))
            .Box(DarkWood, (0.8, 0.3, 1.5), at: (1.7, 1.9, 0))
            .Box(Wood, (0.6, 0.8, 1.2), at: (-1.7, 1.8, 0));
        // The top of 2.78 is the top of the roof board. The seat and the luggage at the ends reach
        // outside the block.
        return Props.Scenery(mesh.Build(), Shape.Block((2.9, 2.78, 1.8))).At(at);
    }

    /// <summary>
    /// The taper makes the top wider than the base, about 2.2 by 0.88. A Panel stands upright by
    /// default, so the water is turned by 90 degrees to lie flat, just above the box's top.
    /// </summary>
    public static Piece Trough(Spot at) =>
        Props
            .Solid(
                new MeshBuilder()
                    .Box(DarkWood, (2, 0.65, 0.7), at: (0, 0.33, 0), taper: (1.1, 1.25))
                    .Panel(Water, (1.9, 0.6), at: (0, 0.67, 0), turn: (90, 0, 0))
                    .Build()
            )
            .At(at);

    /// <summary>
    /// The logs lean inwards and meet at one point 0.4 m up, inside the flame.
    /// </summary>
    public static Piece Campfire(Spot at) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Ring(7, stone => stone.Rock(Stone, 0.2, at: (0, 0.1, 0.62), sides: 5))
                    .Ring(3, log => log.Rod(DarkWood, (0, 0.05, 0.5), (0, 0.4, 0), 0.09, sides: 5))
                    .Lathe(Mustard, [(0, 0.15), (0.3, 0.4), (0.14, 0.75), (0, 1.1)], sides: 5)
                    .Build()
            )
            .At(at);

    public static Piece Tent(Spot at, Color color) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Roof(color, (3, 2.2, 3), at: (0, 1.1, 0))
                    .Polygon(Iron, [(-0.6, 0), (0.6, 0), (0, 1.7)], at: (0, 0, -1.52))
                    .Rod(DarkWood, (0, 0, -1.6), (0, 2.6, -1.6), 0.05)
                    .Build()
            )
            .At(at);

    /// <summary>A leaning headstone and its mound.</summary>
    public static Piece Grave(Spot at) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Group(stone => Arch(stone, Stone), turn: (0, 0, at.Value.X * 7 % 9), scale: (0.8, 0.58, 2))
                    .Repeat(2, (0, 0.2, 0), line => line.Panel(DarkSteel, (0.4, 0.07), at: (0, 0.55, -0.14)))
                    .Dome(DarkWood.Lighter(0.25f), (0.5, 0.25, 0.85), at: (0, 0, -0.95), sides: 6)
                    .Build()
            )
            .At(at);

    // 1 m wide and 2 m high, standing on the origin.
    static void Arch(MeshBuilder mesh, Color color) =>
        mesh.Extrude(
            color,
            [(-0.5, 0), (0.5, 0), (0.5, 1.55), (0.4, 1.8), (0.18, 2), (-0.18, 2), (-0.4, 1.8), (-0.5, 1.55)],
            0.12,
            bevel: 0
        );

    /// <summary>
    /// Ten points, 36 degrees apart from the top, alternate between radius 1 and 0.5: i = 0 gives
    /// (0, 1), i = 1 about (0.29, 0.40). The caller's scale is thus the star's outer radius.
    /// </summary>
    static void Star(MeshBuilder mesh) =>
        mesh.Polygon(
            Gold,
            [
                .. Enumerable
                    .Range(0, 10)
                    .Select(i => (Xy)(Maths.Sin(i * 36) / (1.0 + i % 2), Maths.Cos(i * 36) / (1.0 + i % 2))),
            ]
        );

    /// <summary>
    /// Makes a new builder on each call, so a vehicle can go on adding to it without touching
    /// another. One wheel mirrored along both axes gives four. In SpokedWheel three bars cross the
    /// full diameter and so look like six spokes, and the wheel is built at radius 1 so that scale
    /// sets its size.
    /// </summary>
    static MeshBuilder Undercarriage() =>
        new MeshBuilder()
            .Rod(DarkWood, (1.2, 0.8, 0), (3.2, 0.1, 0), 0.07)
            .Mirror(end => end.MirrorZ(side => side.SpokedWheel(Mustard, radius: 0.68, at: (1.1, 0.72, 1))));

    /// <summary>Upright and facing the player.</summary>
    internal static MeshBuilder SpokedWheel(this MeshBuilder mesh, Color color, double radius, Xyz at) =>
        mesh.Group(
            wheel =>
                wheel
                    .Torus(color, 1, 0.11, sides: 12, tubeSides: 4)
                    .Ring(3, spoke => spoke.Box(color, (0.1, 0.1, 2), bevel: 0)),
            at,
            turn: (90, 0, 0),
            scale: radius
        );
}
