/*
 * Builds moored boats as static scenery: each factory assembles a mesh around the origin, pairs it
 * with a few box shapes whose tops match the decks and roofs, and places the result at the given
 * spot. The surface boats start from Hull, which returns a builder already holding foam, sides and
 * deck, and chain their own details onto it; the submarine starts from an empty builder. The
 * builder changes in place, so calls whose result is dropped still add to the mesh. Details meant
 * for the player sit at negative Z.
 */
using static Velmara.Content.Paint;

namespace Velmara.Content;

/// <summary>Moored, bulletproof and with the bow towards +X. Each carries on its deck.</summary>
public static class Boats
{
    static readonly Color Navy = Color.Hex(0x3F6485);

    public static Piece Dinghy(Spot at, Color color)
    {
        var mesh = Hull(color, length: 3.4, beam: 1.5, height: 0.55)
            .Repeat(2, (1.5, 0, 0), seat => seat.Box(DarkWood, (0.3, 0.08, 1.2), at: (-1, 0.6, 0), bevel: 0))
            .Rod(PaleWood, (-0.2, 0.75, -0.4), (-0.9, 0.05, -1.5), 0.04, endRadius: 0.12, sides: 4);
        // The shape is as tall as the hull because Hull puts the top of the deck exactly at its
        // height, so the two 0.55 values must change together.
        return Props.Scenery(mesh.Build(), Shape.Block((2.8, 0.55, 1.4))).At(at);
    }

    /// <summary>The deck is clear from x -1 to 2.6; the wheelhouse roof is 3.4 m high at x -2.1.</summary>
    public static Piece Trawler(Spot at, Color color)
    {
        var mesh = Hull(color, length: 8, beam: 2.8, height: 1.3)
            .Box(Color.White, (1.9, 2, 1.8), at: (-2.1, 2.25, 0))
            .Box(color.Darker(0.15f), (2.3, 0.2, 2.2), at: (-2.1, 3.3, 0))
            .Repeat(2, (0.8, 0, 0), pane => pane.Panel(Window, (0.62, 0.65), at: (-2.5, 2.65, -0.91)))
            .Cylinder(Iron, 0.2, 1, at: (-3, 3.8, 0.6), bevel: 0, sides: 8)
            .Rod(DarkWood, (-0.9, 1.3, 0.9), (-0.9, 6, 0.9), 0.09)
            .Rod(Rope, (-0.9, 5.6, 0.9), (3.8, 1.4, 0), 0.025, sides: 4)
            .Extrude(Mustard, [(0, 0), (1, 0.25), (0, 0.55)], 0.04, at: (-0.85, 5.45, 0.9), bevel: 0)
            .LifeRing(at: (-2.1, 1.8, -0.95))
            .Repeat(3, (1.3, 0, 0), tyre =>
                tyre.Torus(Iron, 0.22, 0.09, at: (-1.8, 0.8, -1.4), turn: (90, 0, 0), sides: 8, tubeSides: 4)
            );
        // A block shape stands on its `on` point, while a mesh box is centred on `at`. The roof
        // slab, centred at 3.3 and 0.2 thick, therefore tops out at 3.4, the height of the second
        // block, which rises from the ground through the hull.
        return Props
            .Scenery(mesh.Build(), Shape.Block((6.4, 1.3, 2.6)), Shape.Block((2.1, 3.4, 2), on: (-2.1, 0, 0)))
            .At(at);
    }

    /// <summary>17 m long, with a deck 2.4 m high that is clear from x -3.5 to 6.</summary>
    public static Piece Freighter(Spot at, Color? color = null)
    {
        // A default argument must be a compile-time constant, so null stands for Navy. The glass
        // band is 3.84 wide around a 3.8 bridge, so it stands 0.02 proud instead of sharing faces
        // with it.
        var mesh = Hull(color ?? Navy, length: 17, beam: 4.4, height: 2.4)
            .Box(Color.White, (3.2, 3.8, 3.2), at: (-5.4, 4.3, 0))
            .Box(Color.White, (3.8, 1.3, 3.8), at: (-5.3, 6.7, 0))
            .Box(Window, (3.84, 0.55, 3.84), at: (-5.3, 6.8, 0))
            .Cylinder(Mustard, 0.75, 2, at: (-5.8, 8.3, 0), sides: 10)
            .Cylinder(Iron, 0.78, 0.45, at: (-5.8, 9.2, 0), bevel: 0, sides: 10)
            .Rod(Color.White, (6.8, 2.4, 0), (6.8, 6, 0), 0.1)
            .Box(Color.White, (1.2, 0.1, 0.1), at: (6.8, 5.3, 0), bevel: 0)
            .Repeat(2, (0, 1.5, 0), deck => deck.Portholes(3, 0.9, from: (-6.3, 3.7, -1.62)))
            .Portholes(7, 1.4, from: (-5.6, 1.55, -2.16));
        return Props
            .Scenery(mesh.Build(), Shape.Block((14, 2.4, 4.2)), Shape.Block((3.4, 7.3, 3.4), on: (-5.4, 0, 0)))
            .At(at);
    }

    /// <summary>The main deck is 2 m high; the poop is 3.4 m high at x -4, and the crow's nest 8 m at x 0.6, z 0.8.</summary>
    public static Piece Galleon(Spot at)
    {
        // The gun ports land at x -2.8, -1.3, 0.2 and 1.7, since Repeat leaves the first copy
        // where it is and shifts each later one by a further step.
        var mesh = Hull(DarkWood, length: 12, beam: 3.6, height: 2)
            .Box(DarkWood, (2.6, 1.4, 3.1), at: (-4, 2.6, 0))
            .Box(Mustard, (2.9, 0.2, 3.4), at: (-4, 3.3, 0))
            .Portholes(3, 0.75, from: (-4.75, 2.65, -1.57))
            .Rod(Wood, (5, 1.9, 0), (7.6, 3.3, 0), 0.14, endRadius: 0.06)
            .Rod(Wood, (0.6, 2, 1.3), (0.6, 11.4, 1.3), 0.18, endRadius: 0.1)
            .Cylinder(DarkWood, 0.7, 0.6, at: (0.6, 7.8, 0.8), topRadius: 0.95, sides: 10)
            .Extrude(Iron, [(0, 0), (1.7, 0.1), (1.3, 0.5), (1.7, 0.95), (0, 1)], 0.05, at: (0.7, 10.4, 1.3), bevel: 0)
            .Extrude(Plaster, [(1, 9.4), (6.8, 3.3), (3.9, 3.9)], 0.06, at: (0, 0, 1.1), bevel: 0)
            .Rod(Rope, (0.6, 10.2, 1.3), (-5.2, 3.4, 1.3), 0.03, sides: 4)
            .Rod(Wood, (-1.9, 7.3, 1), (3.1, 7.3, 1), 0.09)
            .Repeat(4, (1.5, 0, 0), gun =>
                gun.Box(Mustard, (0.62, 0.62, 0.2), at: (-2.8, 1.25, -1.68), bevel: 0)
                    .Rod(Iron, (-2.8, 1.25, -1.6), (-2.8, 1.3, -2.2), 0.19)
            );
        // Five strips 0.9 wide, centred from x -1.2 to 2.4, meet edge to edge, so the sail is
        // centred on the mast at 0.6. Their tops reach 7.25, just under the yard at 7.3.
        for (var i = 0; i < 5; i++)
            mesh.Box(i % 2 == 0 ? Plaster : Slate, (0.9, 2.8, 0.08), at: (i * 0.9 - 1.2, 5.85, 0.95), bevel: 0);
        // The third block is the floor of the crow's nest: it starts at 7.5 and is 0.5 thick,
        // which gives the 8 m to stand on. Mast, sails and guns have no shape of their own.
        return Props
            .Scenery(
                mesh.Build(),
                Shape.Block((9.6, 2, 3.4)),
                Shape.Block((2.8, 3.4, 3.2), on: (-4, 0, 0)),
                Shape.Block((1.5, 0.5, 1.5), on: (0.6, 7.5, 0.8))
            )
            .At(at);
    }

    /// <summary>The casing is 1.3 m high, and the tower in its middle 3.3 m.</summary>
    public static Piece Submarine(Spot at)
    {
        // The casing box is 0.9 thick about y 0.85 and the tower 2.2 about 2.2, so they end at 1.3
        // and 3.3, the heights of the two blocks below.
        var mesh = new MeshBuilder()
            .Ball(Mustard, (6.6, 1.25, 1.7), at: (0, 0.1, 0), sides: 16)
            .Box(DarkSteel, (9, 0.9, 1.5), at: (0, 0.85, 0), bevel: 0.2)
            .Box(Mustard, (2.6, 2.2, 1.7), at: (0, 2.2, 0), bevel: 0.3)
            .Portholes(2, 1, from: (-0.5, 2.4, -0.87))
            .Tube(Steel, [(-0.9, 3.2, 0.5), (-0.9, 5, 0.5), (-0.3, 5, 0.5)], 0.11)
            .Extrude(DarkSteel, [(-5, 0.6), (-6, 2.3), (-6.7, 2.3), (-6.5, 0)], 0.2);
        return Props.Scenery(mesh.Build(), Shape.Block((9, 1.3, 1.8)), Shape.Block((2.4, 3.3, 1.6))).At(at);
    }

    /// <summary>
    /// LifeRing is modelled lying flat, with the bands at the torus radius of 0.3 and copied by
    /// quarter turns about the vertical axis. The enclosing group then tips ring and bands upright
    /// together, so a band added outside it would not line up.
    /// </summary>
    extension(MeshBuilder mesh)
    {
        /// <summary>Hung on a wall that faces the player.</summary>
        internal MeshBuilder LifeRing(Xyz at) =>
            mesh.Group(
                ring =>
                    ring.Torus(Coral, 0.3, 0.1, sides: 10, tubeSides: 4)
                        .Ring(4, band => band.Box(Color.White, (0.14, 0.23, 0.23), at: (0, 0, 0.3), bevel: 0)),
                at,
                turn: (90, 0, 0)
            );

        // A row along X, starting at `from`. The glass is smaller than the steel disc and 0.02
        // nearer the player, which leaves a rim and keeps the two from flickering. Callers must
        // put `from` just outside the wall: the freighter's hull bulges to about z -2.14 at the
        // top of its portholes, hence -2.16.
        MeshBuilder Portholes(int count, double gap, Xyz from) =>
            mesh.Repeat(count, (gap, 0, 0), hole =>
                hole.Disc(Steel, 0.28, from, turn: (-90, 0, 0), sides: 10)
                    .Disc(Window, 0.2, from.Value - Vector3.UnitZ * 0.02f, turn: (-90, 0, 0), sides: 10)
            );
    }

    // Flared strakes between a round stern and a pointed bow, in a ring of foam.
    static MeshBuilder Hull(Color color, double length, double beam, double height)
    {
        // The straight middle runs between these two points; the end caps add 0.11 of the length
        // behind and 0.28 ahead, which brings the whole to exactly one length, centred on x 0.
        var (stern, bow) = (length * -0.39, length * 0.22);
        var mesh = new MeshBuilder().Group(
            foam => foam.Disc(Water.Lighter(0.55f), 0.5),
            at: (-0.03 * length, 0.06, 0),
            scale: (length * 1.05, 1, beam * 1.3)
        );
        // The strakes stack from the waterline up, each starting at the height where the last one
        // ended. The first two also share the width factor 0.83 at their joint, so the flare has
        // no step; the rail juts out at 1.04 and the deck is drawn in to 0.9.
        Strake(color.Darker(0.3f), 0, height * 0.25, 0.76, 0.83);
        Strake(color, height * 0.25, height * 0.86, 0.83, 1);
        Strake(Plaster, height * 0.86, height - 0.02, 1.04, 1.04);
        Strake(PaleWood, height - 0.02, height, 0.9, 0.9);
        return mesh;

        // The widths `below` and `above` are shares of the beam at the strake's lower and upper
        // edge. The box takes the lower width and tapers by their ratio, so 0.83 to 1 widens it by
        // about 1.2.
        void Strake(Color paint, double bottom, double top, double below, double above)
        {
            var (rise, y) = (top - bottom, (top + bottom) / 2);
            mesh.Box(
                paint,
                (bow - stern, rise, beam * below),
                ((bow + stern) / 2, y, 0),
                bevel: 0,
                taper: (1, above / below)
            );
            // Each cap has radius `below` and is scaled by half the beam across, so its width
            // equals the box's and the joint closes. Stretching it by `reach` along X shapes the
            // ends: eight sides look round at the stern, four come to a point at the bow.
            foreach (var (x, reach, sides) in new[] { (stern, length * 0.11, 8), (bow, length * 0.28, 4) })
                mesh.Group(
                    end => end.Cylinder(paint, below, rise, topRadius: above, bevel: 0, sides: sides),
                    at: (x, y, 0),
                    scale: (reach, 1, beam / 2)
                );
        }
    }
}
