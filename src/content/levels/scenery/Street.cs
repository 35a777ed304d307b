/*
 * Builds roads, rails, fences, street furniture and building-site structures, each as one mesh
 * wrapped by Props.Scenery and moved with At. Container and Billboard add a Shape.Block; the
 * others pass the mesh alone. Rows start at a negative X offset and Repeat steps them towards +X,
 * so count, step and offset must be changed together to stay centred. Paving is a box centred on
 * the ground, so its top lies at 0.015 * layer, the same height as a Nature.Patch of that layer,
 * and the two can be ordered against each other.
 */
using static Velmara.Content.Paint;

namespace Velmara.Content;

/// <summary>What lies and stands along roads, yards and building sites. Long things run along X.</summary>
public static class Street
{
    /// <summary>
    /// The full width less 0.5 at either end. It has to remain a compile-time constant, because
    /// Road and Rails use it as a default argument.
    /// </summary>
    const double StageWidth = 2 * Segment.HalfWidth - 1;

    /// <summary>A rectangle level with the ground. Of two that overlap, the higher layer shows.</summary>
    public static Piece Paving(Spot at, double width, double depth, Color color, int layer = 1) =>
        Props.Scenery(new MeshBuilder().Box(color, (width, 0.03 * layer, depth), bevel: 0).Build()).At(at);

    /// <summary>
    /// The asphalt's top is at 0.03, level with layer 2 of Paving, and the kerbs rise to 0.07.
    /// Dashes fill whole steps of 2.4: length 12 gives five, centred from x = -4.6 to 5, and a road
    /// shorter than 2.4 gets none. They float at 0.045 to stay clear of the asphalt.
    /// </summary>
    public static Piece Road(Spot at, double length = StageWidth) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Box(Asphalt, (length, 0.06, 4), bevel: 0)
                    .MirrorZ(side => side.Box(Concrete, (length, 0.14, 0.35), at: (0, 0, 2.1), bevel: 0))
                    .Repeat((int)(length / 2.4), (2.4, 0, 0), dash =>
                        dash.Panel(Color.White, (1.2, 0.2), at: (1.4 - length / 2, 0.045, 0), turn: (90, 0, 0))
                    )
                    .Build()
            )
            .At(at);

    /// <summary>
    /// There is one sleeper per whole metre, starting half a metre in: length 6 gives six, from x =
    /// -2.5 to 2.5. A fraction is cut off the count but not off the bed and rails, so whole lengths
    /// keep the row centred. The rails start at 0.04, below the sleepers' top at 0.08, and so look
    /// seated.
    /// </summary>
    public static Piece Rails(Spot at, double length = StageWidth) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Box(Stone, (length, 0.06, 2.8), bevel: 0)
                    .Repeat((int)length, (1, 0, 0), sleeper =>
                        sleeper.Box(DarkWood, (0.35, 0.12, 2.3), at: (0.5 - length / 2, 0.02, 0), bevel: 0)
                    )
                    .MirrorZ(side => side.Box(Steel, (length, 0.12, 0.12), at: (0, 0.1, 0.8), bevel: 0))
                    .Build()
            )
            .At(at);

    public static Piece Fence(Spot at, double length = 6, Color? color = null)
    {
        // Despite its name this counts the gaps; one more post is drawn below. Length 5 gives
        // 3.33, rounded to 3, hence four posts. Length must be above 0.75, since 0.5 rounds to 0
        // and the spacing divides by this number.
        var posts = (int)Math.Round(length / 1.5);
        // The spacing is stretched to length / posts, so the end posts land exactly on both ends
        // of the rails whatever the length: for 5 it is about 1.67 instead of 1.5.
        return Props
            .Scenery(
                new MeshBuilder()
                    .Repeat(posts + 1, (length / posts, 0, 0), post =>
                        post.Box(
                            color ?? Color.White,
                            (0.2, 1.15, 0.2),
                            at: (-length / 2, 0.575, 0),
                            bevel: 0,
                            taper: (0.8, 0.8)
                        )
                    )
                    .Repeat(2, (0, 0.42, 0), rail =>
                        rail.Box(color ?? Color.White, (length, 0.16, 0.08), at: (0, 0.45, 0), bevel: 0)
                    )
                    .Build()
            )
            .At(at);
    }

    /// <summary>
    /// The lantern sits on the pole's end at 3.6 and the cap on the lantern's at 4.1, so a new pole
    /// height means shifting both. The four-sided cap is turned 45 degrees to line its edges up
    /// with the square lantern.
    /// </summary>
    public static Piece Lamp(Spot at) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Cylinder(Iron, 0.2, 0.6, at: (0, 0.3, 0), topRadius: 0.1, bevel: 0, sides: 6)
                    .Rod(Iron, (0, 0, 0), (0, 3.6, 0), 0.07)
                    .Box(Color.Hex(0xFFF2B0), (0.3, 0.5, 0.3), at: (0, 3.85, 0), bevel: 0, taper: (1.5, 1.5))
                    .Cone(Iron, 0.42, 0.3, at: (0, 4.25, 0), turn: (0, 45, 0), sides: 4)
                    .Build()
            )
            .At(at);

    /// <summary>
    /// The backrest is at +Z, so a sitter faces -Z. Its uprights stand slightly behind it, and one
    /// side frame at x = 0.8 is mirrored to the other end.
    /// </summary>
    public static Piece Bench(Spot at) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Box(Wood, (2, 0.1, 0.6), at: (0, 0.5, 0), bevel: 0)
                    .Box(Wood, (2, 0.4, 0.08), at: (0, 0.9, 0.3), turn: (10, 0, 0), bevel: 0)
                    .Mirror(side =>
                        side.Box(Iron, (0.1, 0.5, 0.55), at: (0.8, 0.25, 0), bevel: 0)
                            .Box(Iron, (0.1, 1, 0.08), at: (0.8, 0.5, 0.33), bevel: 0)
                    )
                    .Build()
            )
            .At(at);

    /// <summary>
    /// The white band is a sleeve cut to the cone's slope: at its lower edge the cone's radius is
    /// 0.15 and the band's 0.16, at its upper edge about 0.10 and 0.11. Change the cone's size and
    /// the band must be worked out again, or it sinks in or stands off.
    /// </summary>
    public static Piece TrafficCone(Spot at) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Box(Iron, (0.55, 0.08, 0.55), at: (0, 0.04, 0), bevel: 0)
                    .Cone(Color.Hex(0xF5A04A), 0.24, 0.8, at: (0, 0.45, 0), sides: 8)
                    .Cylinder(Color.White, 0.16, 0.16, at: (0, 0.43, 0), topRadius: 0.11, bevel: 0, sides: 8)
                    .Build()
            )
            .At(at);

    /// <summary>A shipping container, 2.4 m high and deep.</summary>
    public static Piece Container(Spot at, Color color, double length = 5)
    {
        // One fewer than the half-metre steps, which leaves the ends bare: length 5 gives nine
        // ribs, from x = -2 to 2. Length should be at least 1; below 0.5 the count turns negative.
        var ribs = (int)(length / 0.5) - 1;
        // A rib is a single box through the whole container, 0.08 deeper than it, so it stands out
        // 0.04 on front and back at once. The offset is taken from the rib count, which keeps the
        // row centred for uneven lengths too.
        var mesh = new MeshBuilder()
            .Box(color, (length, 2.4, 2.4), at: (0, 1.2, 0))
            .Repeat(ribs, (0.5, 0, 0), rib =>
                rib.Box(color.Darker(0.14f), (0.2, 2, 2.48), at: (0.25 - ribs * 0.25, 1.2, 0), bevel: 0)
            );
        // The block follows the plain box and ignores the ribs, so its faces stay flat.
        return Props.Scenery(mesh.Build(), Shape.Block((length, 2.4, 2.4))).At(at);
    }

    /// <summary>Two posts and a beam whose underside is at the height given, to hang things from.</summary>
    public static Piece Gantry(Spot at, double width = 6, double height = 6.5, Color? color = null) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Box(color ?? DarkWood, (width + 0.8, 0.42, 0.42), at: (0, height + 0.2, 0))
                    .Mirror(side =>
                        side.MirrorZ(leg =>
                                leg.Beam(
                                    color ?? DarkWood,
                                    (width / 2, 0, 0.9),
                                    (width / 2, height, 0),
                                    (0.3, 0.3),
                                    bevel: 0
                                )
                            )
                            .Beam(
                                color ?? Wood,
                                (width / 2, height - 1.2, 0),
                                (width / 2 - 1.2, height, 0),
                                (0.2, 0.2),
                                bevel: 0
                            )
                    )
                    .Build()
            )
            .At(at);

    /// <summary>A tower crane whose jib reaches so far towards +X, with its underside at the height given.</summary>
    public static Piece Crane(Spot at, double reach = 8, double height = 9) =>
        Props
            .Scenery(
                new MeshBuilder()
                    .Box(Concrete, (2, 0.6, 2), at: (0, 0.3, 0))
                    .MirrorZ(side => side.Truss(Mustard, (0, 0.5, 0.4), (0, height + 0.8, 0.4), width: 0.9))
                    .Truss(Mustard, (-2.6, height + 0.4, 0), (reach, height + 0.4, 0))
                    .Tube(
                        Iron,
                        [(-2.4, height + 0.8, 0), (0, height + 2.4, 0), (reach * 0.8, height + 0.8, 0)],
                        0.04,
                        rounding: 0,
                        sides: 4
                    )
                    .Rod(Mustard, (0, height, 0), (0, height + 2.4, 0), 0.14, sides: 4)
                    .Box(Concrete, (1.1, 1.1, 0.9), at: (-2.2, height - 0.3, 0))
                    .Box(Color.White, (1.2, 1.1, 1.1), at: (0.8, height - 0.6, -0.4))
                    .Panel(Window, (0.9, 0.55), at: (0.8, height - 0.45, -0.96))
                    .Build()
            )
            .At(at);

    /// <summary>A hoarding on legs with a picture of sun and hills. It stops bullets.</summary>
    public static Piece Billboard(Spot at, double legs = 1.5)
    {
        // The picture is built up in steps of 0.01 towards the viewer at -Z: board face at -0.08,
        // sky at -0.09, sun at -0.1, hills at -0.11. Equal depths would make the layers flicker,
        // and another order would hide some of them. The posts run 0.2 up behind the board, whose
        // lower edge is at legs.
        var mesh = new MeshBuilder()
            .Mirror(side => side.Box(DarkSteel, (0.18, legs + 0.2, 0.18), at: (1.2, legs / 2 + 0.1, 0.1), bevel: 0))
            .Group(
                board =>
                    board
                        .Box(Color.White, (3.8, 2.3, 0.16))
                        .Panel(Window, (3.5, 2), at: (0, 0, -0.09))
                        .Disc(Straw, 0.45, at: (0.9, 0.35, -0.1), turn: (-90, 0, 0))
                        .Polygon(
                            Teal,
                            [
                                (-1.75, -1),
                                (1.75, -1),
                                (1.75, -0.5),
                                (0.9, -0.1),
                                (0.3, -0.5),
                                (-0.7, 0.5),
                                (-1.75, -0.4),
                            ],
                            at: (0, 0, -0.11)
                        ),
                at: (0, legs + 1.15, 0)
            );
        // The block starts at legs and is as tall as the board, so the gap beneath stays open; the
        // posts have no block of their own.
        return Props.Scenery(mesh.Build(), Shape.Block((3.8, 2.3, 0.2), on: (0, legs, 0))).At(at);
    }
}
