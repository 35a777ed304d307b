/*
 * Builds the vehicles that furnish a level, each as one drawn mesh plus one or two plain blocks
 * for its shape. Each method adds up its parts around an origin at ground level, hands the built
 * mesh and the blocks to Props.Scenery, and puts the resulting piece at the caller's spot. The
 * blocks are written out separately from the mesh, so whoever resizes a part has to adjust its
 * block by hand.
 */
using static Velmara.Content.Paint;

namespace Velmara.Content;

/// <summary>Parked, bulletproof and facing +X. Each carries on its roof or bed.</summary>
public static class Vehicles
{
    public static Piece Car(Spot at, Color color)
    {
        var mesh = new MeshBuilder()
            .Box(color, (3.8, 0.75, 1.8), at: (0, 0.7, 0), bevel: 0.25)
            .Box(Window, (2.2, 0.62, 1.6), at: (-0.25, 1.35, 0), taper: (0.72, 0.88))
            .Box(color, (1.75, 0.12, 1.5), at: (-0.25, 1.68, 0))
            .Box(color, (0.14, 0.62, 1.58), at: (-0.25, 1.35, 0), bevel: 0, taper: (1, 0.92))
            .MirrorZ(side => side.Ball(Straw, 0.16, at: (1.83, 0.8, 0.55), sides: 6))
            .Axle(-1.15, 0.42, 1.6)
            .Axle(1.15, 0.42, 1.6);
        // The tall block ends at the top of the roof panel, 1.68 + 0.12 / 2 = 1.74, and shares the
        // cabin's shift of -0.25. The long one covers the body.
        return Props
            .Scenery(mesh.Build(), Shape.Block((1.8, 1.74, 1.5), on: (-0.25, 0, 0)), Shape.Block((3.8, 1.05, 1.8)))
            .At(at);
    }

    /// <summary>Its origin is the middle of its flat bed, 3.8 m long and 1.2 m high.</summary>
    public static Piece Truck(Spot at, Color color)
    {
        var mesh = new MeshBuilder()
            .Box(Wood, (3.8, 0.26, 2.2), at: (0, 1.07, 0))
            .Box(Iron, (5.6, 0.3, 1.5), at: (0.9, 0.78, 0), bevel: 0)
            .Box(color, (1.6, 1.9, 2.1), at: (2.75, 1.65, 0), bevel: 0.22)
            .Box(color, (1, 0.95, 1.9), at: (3.8, 1.2, 0), bevel: 0.22)
            .Box(Window, (1, 0.7, 2.14), at: (2.85, 2, 0))
            .Box(Window, (0.4, 0.7, 1.6), at: (3.38, 2.05, 0), bevel: 0)
            .Box(Steel, (0.25, 0.25, 2.1), at: (4.3, 0.75, 0), bevel: 0)
            .Axle(-0.9, 0.5, 1.9)
            .Axle(3.2, 0.5, 1.9);
        // The bed's top is 1.07 + 0.26 / 2 = 1.2 and the cab's is 1.65 + 1.9 / 2 = 2.6. Only the
        // cab's block is shifted, because the bed is centred on the origin.
        return Props
            .Scenery(mesh.Build(), Shape.Block((3.8, 1.2, 2.2)), Shape.Block((1.6, 2.6, 2.1), on: (2.75, 0, 0)))
            .At(at);
    }

    public static Piece Tractor(Spot at)
    {
        var mesh = new MeshBuilder()
            .Box(Teal, (2, 0.9, 1.1), at: (0.7, 1.15, 0), bevel: 0.2)
            .Box(Teal, (1.3, 0.6, 1.3), at: (-0.7, 1.1, 0))
            .Box(Window, (1.1, 1.1, 1.15), at: (-0.7, 1.9, 0))
            .Box(Color.White, (1.45, 0.16, 1.45), at: (-0.7, 2.5, 0))
            .Rod(Iron, (1.1, 1.5, 0.2), (1.1, 2.5, 0.2), 0.08)
            .Axle(-0.8, 0.85, 1.7, Mustard)
            .Axle(1.2, 0.48, 1.4, Mustard);
        // The cabin's roof ends at 2.5 + 0.16 / 2 = 2.58 and the bonnet at 1.15 + 0.9 / 2 = 1.6.
        // The thin exhaust pipe, up to 2.5, is drawn but has no block.
        return Props
            .Scenery(mesh.Build(), Shape.Block((1.4, 2.58, 1.5), on: (-0.7, 0, 0)), Shape.Block((3.3, 1.6, 1.5)))
            .At(at);
    }

    /// <summary>A railway wagon 5 m long: a closed van 3.4 m high, or without a colour a flat bed 1.2 m high.</summary>
    public static Piece Wagon(Spot at, Color? van = null)
    {
        var mesh = new MeshBuilder()
            .Box(DarkWood, (5, 0.3, 2.2), at: (0, 1.05, 0))
            .Box(Iron, (5.6, 0.16, 0.3), at: (0, 0.8, 0), bevel: 0)
            .Axle(-1.6, 0.5, 1.6)
            .Axle(1.6, 0.5, 1.6);
        if (van is { } color)
        {
            // These calls change the mesh itself, so their result can be dropped. The door is 2.2
            // deep against the body's 2.1, so it stands out by 0.05 on both sides.
            mesh.Box(color, (4.8, 2.1, 2.1), at: (0, 2.2, 0))
                .Box(Steel, (5.1, 0.2, 2.4), at: (0, 3.3, 0))
                .Box(color.Darker(0.18f), (1.6, 1.8, 2.2), at: (0, 2.15, 0), bevel: 0)
                .Mirror(side => side.Beam(Plaster, (1, 1.3, -1.08), (2.25, 3.1, -1.08), (0.06, 0.14), bevel: 0));
        }
        // One block serves both kinds: the bed's top is 1.05 + 0.3 / 2 and the roof's is 3.3 + 0.2
        // / 2.
        return Props.Scenery(mesh.Build(), Shape.Block((5, van == null ? 1.2 : 3.4, 2.2))).At(at);
    }

    public static Piece Locomotive(Spot at)
    {
        // The turn about Z lays the boiler along X. Its bands, at x 0.2 and 1.4, need a radius
        // above the boiler's 0.9 or they would vanish inside it.
        var mesh = new MeshBuilder()
            .Cylinder(DarkLeaf, 0.9, 3.2, at: (0.8, 1.95, 0), turn: (0, 0, 90))
            .Repeat(2, (1.2, 0, 0), band =>
                band.Cylinder(Gold, 0.93, 0.12, at: (0.2, 1.95, 0), turn: (0, 0, 90), bevel: 0)
            )
            .Cylinder(Iron, 0.25, 1.2, at: (1.8, 3.3, 0), topRadius: 0.48, sides: 10)
            .Dome(Gold, 0.35, at: (0.6, 2.8, 0), sides: 8)
            .Box(DarkLeaf, (1.8, 2.4, 2.1), at: (-1.6, 2.2, 0))
            .Box(Iron, (2.2, 0.2, 2.4), at: (-1.6, 3.45, 0))
            .FramedWindow(at: (-1.6, 2.65, -1.05), height: 0.75)
            .Box(Iron, (5.2, 0.35, 1.9), at: (0, 0.95, 0))
            .Wedge(Mustard, (0.9, 0.8, 1.9), at: (2.9, 0.6, 0), turn: (0, 180, 0))
            .Axle(-1.5, 0.72, 1.8, Mustard)
            .Axle(0.2, 0.55, 1.8, Mustard)
            .Axle(1.6, 0.55, 1.8, Mustard);
        return Props
            .Scenery(mesh.Build(), Shape.Block((2, 3.55, 2.2), on: (-1.6, 0, 0)), Shape.Block((5, 2.8, 1.8)))
            .At(at);
    }
}
