/*
 * Builds the props of a snowy mountain level, from trees and houses to a ski lift. A method models
 * its prop about a local origin with the ground at y 0, mostly in one MeshBuilder chain, and At
 * then moves the result to the given spot. Doors, windows and faces look towards -Z. Most props
 * are fixed scenery; the snowman is destroyable and the cable car loose, while the ledge and the
 * lake extend pieces from Nature. Shapes are written out by hand beside the mesh, so a change to
 * one usually calls for a change to the other.
 */
using static Velmara.Content.Paint;

namespace Velmara.Content;

/// <summary>The snowy mountains: a ski resort, and the wild above it.</summary>
public static class Alpine
{
    /// <summary>
    /// A touch short of white, with the blue channel highest. Ledge also hands it to Nature as the
    /// colour of the cliff's top.
    /// </summary>
    public static readonly Color Snow = Color.Hex(0xF8FBFF);
    public static readonly Color Ice = Color.Hex(0xA9DDF2);
    /// <summary>
    /// Darker than Snow in every channel, which sets the igloo's tunnel off from its dome.
    /// </summary>
    public static readonly Color Piste = Color.Hex(0xCFE0F2);

    /// <summary>
    /// About 5.6 m tall at size 1; the size scales trunk and boughs alike.
    /// </summary>
    public static Piece Fir(Spot at, double size = 1)
    {
        var mesh = new MeshBuilder().Cylinder(DarkWood, 0.24, 1.2, at: (0, 0.6, 0), bevel: 0, sides: 6);
        // The builder adds to itself, so the loop can ignore what Faceted returns. Cones are
        // placed by their middle: the lowest tier spans y 0.85 to 2.95 and the next starts at
        // 2.15, so the tiers overlap and no trunk shows between them.
        for (var tier = 0; tier < 3; tier++)
        {
            // Radii run 1.6, 1.18, 0.76. The snow cone starts higher up the bough, where the green
            // has shrunk to about 0.66 of its radius, so at 0.74 it lies outside the green and
            // leaves only the lower rim bare.
            var (radius, y) = (1.6 - tier * 0.42, 1.9 + tier * 1.3);
            mesh.Faceted(boughs =>
                boughs
                    .Cone(DarkLeaf, radius, 2.1, at: (0, y, 0), sides: 7)
                    .Cone(Snow, radius * 0.74, 1.45, at: (0, y + 0.4, 0), sides: 7)
            );
        }
        return Props.Scenery(mesh.Build()).Scaled(size).At(at);
    }

    /// <summary>A timber house with a balcony that carries people 2.6 m up at z -2.7.</summary>
    public static Piece Chalet(Spot at, Color shutters, double width = 5.4)
    {
        // Seven posts make six gaps, hence the division by 6, which puts the last post as far from
        // its end as the first. The shutters are 1.8 wide and centred at 0.3 of the width, so
        // below a width of 4.5 they would stick out past the walls. The chimney stays at x 1.5
        // whatever the width.
        var mesh = new MeshBuilder()
            .Box(Plaster, (width, 2.5, 4), at: (0, 1.25, 0))
            .Box(DarkWood, (width, 2.3, 4), at: (0, 3.6, 0))
            .GableRoof(Snow, Wood, width, rise: 1.8, depth: 4.2, eaves: 4.7)
            .Box(Stone, (0.7, 1.8, 0.7), at: (1.5, 6, 0.5))
            .Box(Wood, (width, 0.2, 1.4), at: (0, 2.5, -2.7))
            .Box(Wood, (width, 0.1, 0.1), at: (0, 3.2, -3.35), bevel: 0)
            .Repeat(7, ((width - 0.2) / 6, 0, 0), post =>
                post.Box(Wood, (0.1, 0.6, 0.08), at: (0.1 - width / 2, 2.9, -3.35), bevel: 0)
            )
            .Door(shutters, at: (0, 0, -2))
            .Mirror(side =>
                side.Repeat(2, (0, 2.4, 0), storey =>
                    storey
                        .Panel(shutters, (1.8, 1.2), at: (width * 0.3, 1.4, -2.02))
                        .FramedWindow(at: (width * 0.3, 1.4, -2), 0.8, 1)
                )
            );
        // The first shape is the balcony floor. Its place is that of its underside, 2.4, while the
        // mesh box is placed by its middle, 2.5; both give a top at 2.6. The second stands for the
        // house behind it.
        return Props
            .Scenery(mesh.Build(), Shape.Block((width, 0.2, 1.4), on: (0, 2.4, -2.7)), Shape.Block((width, 5.2, 4)))
            .At(at);
    }

    public static Piece LogCabin(Spot at)
    {
        // Courses rise by 0.52 while a log is 0.56 thick, so neighbours sink into each other and
        // leave no slit. The side logs lie 0.14 higher than the front ones and run on past them,
        // as at a notched corner. Logs are laid only at the front and the sides, so a cabin turned
        // round shows no back wall.
        var mesh = new MeshBuilder()
            .Repeat(5, (0, 0.52, 0), course =>
                course
                    .Rod(Wood, (-2.4, 0.26, -1.5), (2.4, 0.26, -1.5), 0.28)
                    .Mirror(side => side.Rod(DarkWood, (2, 0.4, -1.95), (2, 0.4, 1.8), 0.28))
            )
            .GableRoof(Snow, DarkWood, width: 4.4, rise: 1.6, depth: 3.4, eaves: 2.6)
            .Door(Teal, at: (-0.8, 0, -1.75))
            .FramedWindow(at: (0.9, 1.4, -1.78), 0.8, 0.8);
        return Props.Scenery(mesh.Build(), Shape.Block((4.4, 3, 3.4))).At(at);
    }

    /// <summary>
    /// Modelled 1 high and then scaled, so the height is simply the factor: at 9 the main cone is 9
    /// m across its base and its snow starts at 5.4 m. Each cap is slightly wider than the rock
    /// where it begins, 0.215 against 0.2 on the main cone, to keep the rock from showing through.
    /// </summary>
    public static Piece Peak(Spot at, double height = 9) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Faceted(rock =>
                        rock.Cone(Slate, 0.5, 1, at: (0, 0.5, 0), sides: 6)
                            .Cone(Snow, 0.215, 0.41, at: (0, 0.805, 0), sides: 6)
                            .Cone(Slate.Lighter(0.2f), 0.32, 0.6, at: (0.3, 0.3, -0.12), sides: 5)
                            .Cone(Snow, 0.14, 0.25, at: (0.3, 0.485, -0.12), sides: 5)
                    )
                    .Build()
            )
            .Scaled(height)
            .At(at);

    /// <summary>A crag under snow and hung with icicles, to stand on.</summary>
    public static Piece Ledge(Spot at, double width, double height) =>
        Nature
            .Cliff(at, width, height, top: Snow)
            .With(
                Props.Scenery(
                    new MeshBuilder()
                        .Repeat((int)(width / 0.9), (0.9, 0, 0), pair =>
                            pair.Cone(
                                    Ice,
                                    0.14,
                                    0.9,
                                    at: (0.4 - width / 2, height - 0.7, -1.76),
                                    turn: (180, 0, 0),
                                    sides: 4
                                )
                                .Cone(
                                    Ice,
                                    0.1,
                                    0.5,
                                    at: (0.75 - width / 2, height - 0.5, -1.76),
                                    turn: (180, 0, 0),
                                    sides: 4
                                )
                        )
                        .Build()
                )
            );

    /// <summary>
    /// The rock sits off centre towards the front, where the dome is only about 0.34 high, so its
    /// top pokes out of the snow.
    /// </summary>
    public static Piece Drift(Spot at, double size = 1) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Dome(Snow, (1.3, 0.6, 0.9), sides: 8)
                    .Rock(Slate, 0.42, at: (0.9, 0.2, -0.4), sides: 5)
                    .Build()
            )
            .Scaled(size)
            .At(at);

    /// <summary>
    /// The paler patch is placed relative to the lake and lies one layer above it. For a width of 8
    /// it spans x -3 to 1, well inside the ice.
    /// </summary>
    public static Piece FrozenLake(Spot at, double width, double depth) =>
        Nature
            .Patch(at, width, depth, Ice, layer: 2)
            .With(Nature.Patch((-width / 8, 0), width / 2, depth / 2, Ice.Lighter(0.35f), layer: 3));

    /// <summary>
    /// The ice rings follow the dome of radius 2: 1.86 out at 0.7 up, and 1.42 out at 1.38 up, are
    /// both about 1.98 from its centre. The tunnel is a cylinder laid along Z and mostly sunk in
    /// the ground, with a dark disc 0.02 before its mouth as the opening. The block's corners just
    /// reach the dome's foot, and the tunnel's front lies outside it.
    /// </summary>
    public static Piece Igloo(Spot at) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Faceted(blocks => blocks.Dome(Snow, 2, sides: 10))
                    .Torus(Ice, 1.86, 0.05, at: (0, 0.7, 0), sides: 10, tubeSides: 4)
                    .Torus(Ice, 1.42, 0.05, at: (0, 1.38, 0), sides: 10, tubeSides: 4)
                    .Cylinder(Piste, 0.95, 1.4, at: (0, 0.2, -1.8), turn: (90, 0, 0), sides: 10)
                    .Disc(Iron, 0.68, at: (0, 0.2, -2.52), turn: (-90, 0, 0), sides: 10)
                    .Build(),
                Shape.Block((2.8, 1.8, 2.8))
            )
            .At(at);

    /// <summary>Two pylons and the cable between them, at the height given.</summary>
    public static Piece SkiLift(Spot at, double height, double span = 13) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Rod(Iron, (-span / 2, height, 0), (span / 2, height, 0), 0.06, sides: 4)
                    .Mirror(side =>
                        side.Truss(Teal, (span / 2, 0, 0.3), (span / 2, height + 0.5, 0.3))
                            .Cylinder(Mustard, 0.6, 0.2, at: (span / 2, height, 0), turn: (90, 0, 0), sides: 10)
                    )
                    .Build()
            )
            .At(at);

    public static Piece SkiRack(Spot at)
    {
        var mesh = new MeshBuilder()
            .Box(DarkWood, (2.2, 0.14, 0.14), at: (0, 1.1, 0.1), bevel: 0)
            .Mirror(side => side.Box(DarkWood, (0.14, 1.2, 0.14), at: (1.05, 0.6, 0.1), bevel: 0));
        // Each colour gets a pair of skis 0.2 apart. The pairs start at x -0.72, -0.1 and 0.52, so
        // the row ends at 0.72 and is centred; a fourth colour would start at 1.14, beyond the
        // post at 1.05.
        foreach (var (index, color) in new[] { Teal, Mustard, Plum }.Index())
            mesh.Repeat(2, (0.2, 0, 0), ski =>
                ski.Box(color, (0.14, 1.8, 0.05), at: (index * 0.62 - 0.72, 0.88, -0.05), turn: (12, 0, 0), bevel: 0)
            );
        return Props.Scenery(mesh.Build()).At(at);
    }

    /// <summary>
    /// The pennant points to +X, with its upright edge on the pole's axis and its upper corner
    /// level with the pole's top.
    /// </summary>
    public static Piece SlalomFlag(Spot at, Color color) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Rod(Iron, default, (0, 1.7, 0), 0.04, sides: 4)
                    .Extrude(color, [(0, 1.1), (0.8, 1.4), (0, 1.7)], 0.04, bevel: 0)
                    .Build()
            )
            .At(at);

    /// <summary>A tracked plough facing +X, with its roof 2.4 m up.</summary>
    public static Piece Snowcat(Spot at) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .MirrorZ(side =>
                        side.Box(Iron, (3.6, 0.8, 0.6), at: (0, 0.4, 0.85), bevel: 0.3)
                            .Repeat(4, (0.8, 0, 0), wheel =>
                                wheel.Ball(Steel, (0.26, 0.26, 0.08), at: (-1.2, 0.4, 1.15), sides: 6)
                            )
                    )
                    .Box(Mustard, (3.2, 0.8, 1.8), at: (0, 1.1, 0), bevel: 0.15)
                    .Box(Window, (1.8, 0.8, 1.6), at: (0, 1.85, 0))
                    .Box(Mustard, (2.1, 0.2, 1.9), at: (0, 2.3, 0))
                    .Box(Steel, (0.2, 1.1, 2.8), at: (2.2, 0.55, 0), turn: (0, 0, 15))
                    .Build(),
                Shape.Block((2.1, 2.4, 1.9)),
                Shape.Block((3.6, 1.5, 2.2))
            )
            .At(at);

    /// <summary>
    /// The dish's profile runs out along the underside to the rim at 1.9 and back along the inside,
    /// which gives the bowl a thickness. Mast and ball belong to the same group, so they tilt with
    /// it.
    /// </summary>
    public static Piece RadarDish(Spot at) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Cylinder(DarkSteel, 0.8, 2.4, at: (0, 1.2, 0), topRadius: 0.3, sides: 6)
                    .Group(
                        dish =>
                            dish.Lathe(Plaster, [(0, -0.1), (1.1, 0.1), (1.9, 0.7), (1.05, 0.25), (0, 0.1)], sides: 12)
                                .Rod(Iron, default, (0, 1.5, 0), 0.05)
                                .Ball(Coral, 0.2, at: (0, 1.5, 0), sides: 6),
                        at: (0, 2.8, -0.3),
                        turn: (-55, 25, 0)
                    )
                    .Build()
            )
            .At(at);

    /// <summary>Hides a man, until a bullet bursts it and flies on.</summary>
    public static Piece Snowman(Spot at)
    {
        // The lower ball dips 0.1 into the ground, and the scarf hides where the two balls meet.
        // The nose is turned to point at -Z, its base buried in the head.
        var mesh = new MeshBuilder()
            .Ball(Snow, 0.62, at: (0, 0.52, 0), sides: 10)
            .Ball(Snow, 0.42, at: (0, 1.35, 0), sides: 10)
            .Torus(Teal, 0.34, 0.1, at: (0, 1.05, 0), sides: 8, tubeSides: 4)
            .Cylinder(Iron, 0.42, 0.06, at: (0, 1.68, 0), bevel: 0, sides: 8)
            .Cylinder(Iron, 0.27, 0.36, at: (0, 1.86, 0), bevel: 0, sides: 8)
            .Cone(Mustard, 0.08, 0.4, at: (0, 1.33, -0.56), turn: (-90, 0, 0), sides: 5)
            .Mirror(side =>
                side.Ball(Iron, 0.06, at: (0.15, 1.47, -0.36), sides: 4)
                    .Rod(DarkWood, (0.45, 0.8, 0), (1, 1.25, 0), 0.04, sides: 4)
            );
        // The block is 2 m high, as tall as the man it hides, but only 1.1 wide, so the arms reach
        // out of it to x 1 on either side.
        return Props
            .Destroyable("Snowman", mesh.Build(), mass: 1, Shape.Block((1.1, 2, 1)))
            .Pinned()
            .Pierced()
            .Shattering(Debris.Rubble(Snow), Props.Fragile)
            .At(at);
    }

    /// <summary>A cabin 3.2 m wide and 2.2 m high, to hang from a <see cref="SkiLift"/>.</summary>
    public static Piece CableCar(Spot at, Color color) =>
        Props
            .Loose(
                "CableCar",
                new MeshBuilder()
                    .Box(color, (3.2, 2, 1.6), at: (0, 1, 0), bevel: 0.25)
                    .Repeat(3, (0.92, 0, 0), pane =>
                        pane.Box(Window, (0.76, 0.75, 1.64), at: (-0.92, 1.3, 0), bevel: 0)
                    )
                    .Box(Snow, (3, 0.24, 1.5), at: (0, 2.08, 0))
                    .Build(),
                mass: 5
            )
            .At(at);
}
