/*
 * Builds low-poly plants and stones from cones, rocks, lathes and crags, which the themes tint,
 * size and hand to the plateau, the lowland and the skyline. Every factory returns a finished mesh
 * and nothing is kept between calls. The builder extensions at the end take the point a shape
 * stands on, and both the factories and the themes' own models draw with them. Parts are placed by
 * fixed heights, so a taller trunk needs its crown moved too.
 */
namespace Velmara.Content;

/// <summary>Plants and stones that several themes share, in few triangles. Each stands on the origin.</summary>
static class Wilds
{
    /// <summary>
    /// The trunk is a cone 4 high whose tip ends inside the lower clump, centred at 3.3, so the
    /// crown hides the point.
    /// </summary>
    public static Mesh RoundTree(Color leaves, Color? trunk = null) =>
        new MeshBuilder()
            .Spike(trunk ?? Paint.DarkWood, 0.34, 4, sides: 5)
            .Rock(leaves, (1.8, 1.6, 1.7), at: (0, 3.3, 0), seed: 1)
            .Rock(leaves.Lighter(0.15f), 1.1, at: (-0.7, 4.3, -0.5), seed: 2, sides: 5)
            .Build();

    public static Mesh Poplar(Color leaves, Color? trunk = null) =>
        new MeshBuilder()
            .Spike(trunk ?? Paint.DarkWood, 0.26, 3, sides: 4)
            .Rock(leaves, (1.1, 2.7, 1.1), at: (0, 3.7, 0), seed: 4, sides: 6)
            .Build();

    public static Mesh Fir(Color needles, Color tips)
    {
        var fir = new MeshBuilder().Spike(Paint.DarkWood, 0.3, 3, sides: 4);
        for (var tier = 0; tier < 3; tier++)
        {
            var radius = 1.8 - tier * 0.45;
            // Tiers are 2.4 high but start 1.4 apart, so they overlap by 1: 0.8 to 3.2, 2.2 to
            // 4.6, 3.6 to 6. A side spans 60 degrees, so the turn of 30 sets corners over the
            // flats of the tier below.
            fir.Append(
                Lofting.Crag(tier, 6, 0.12, 2.4, (needles, radius, 0), (tips, radius * 0.68, 0.8)),
                at: (0, 0.8 + tier * 1.4, 0),
                turn: (0, tier * 30, 0)
            );
        }
        return fir.Build();
    }

    /// <summary>
    /// The crown's place follows the tube's last point, 0.1 below it, so moving one means moving
    /// the other.
    /// </summary>
    public static Mesh Palm(Color fronds) =>
        new MeshBuilder()
            .Tube(Color.Hex(0xB58A5A), [(0, 0, 0), (0.1, 2.6, 0), (0.7, 5.2, 0)], 0.28, 0.16, rounding: 0, sides: 4)
            .Append(Fronds(fronds, 7, 2.4f, 0.7f, -0.6f), at: (0.7, 5.1, 0))
            .Build();

    /// <summary>A rosette of arching, folded leaves: a fern, or the crown of a palm.</summary>
    public static Mesh Fronds(Color color, int count, float length, float arch, float tipHeight)
    {
        var leaf = new Mesh();
        var (spine, tip) = (new Vector3(length * 0.5f, arch, 0), new Vector3(length, tipHeight, 0));
        // Half-width and sag grow with the length; arch and tip height do not. At a length of 2.4
        // the edges lie 0.48 to each side of the spine and 0.24 below it, which makes the fold.
        var side = new Vector3(0, -0.1f, 0.2f) * length;
        var (left, right) = (spine + side, spine + side with { Z = -side.Z });
        leaf.Cap([tip, left, Vector3.Zero, right], spine, color);
        // These two facets pass below the spine from edge to edge and give the leaf a darker
        // underside.
        leaf.Facet(color.Darker(0.1f), tip, left, right);
        leaf.Facet(color.Darker(0.1f), Vector3.Zero, right, left);
        return new MeshBuilder().Ring(count, ring => ring.Append(leaf)).Build();
    }

    public static Mesh Shrub(Color leaves, double size = 1) =>
        new MeshBuilder()
            .Rock(leaves, (0.7 * size, 0.55 * size, 0.65 * size), at: (0, 0.3 * size, 0), seed: 3, sides: 6)
            .Build();

    /// <summary>
    /// The lowest ring is sunk by a fifth of the size, so that no gap shows at the foot. At 0.7 the
    /// stone reaches from -0.14 to 0.43.
    /// </summary>
    public static Mesh Boulder(Color stone, double size = 1) =>
        Lofting.Crag(
            2,
            5,
            0.25,
            0.62 * size,
            (stone, 0.5 * size, -0.2 * size),
            (stone, 0.6 * size, 0.15 * size),
            (stone.Lighter(0.08f), 0.38 * size, 0.52 * size)
        );

    public static Mesh Tuft(Color grass) =>
        new MeshBuilder()
            .Ring(3, blade =>
                blade.Group(leaning => leaning.Spike(grass, 0.06, 0.32, sides: 3), at: (0.05, 0, 0), turn: (0, 0, -22))
            )
            .Build();

    /// <summary>
    /// The 0.01 between the discs keeps the centre from flickering in the plane of the petals.
    /// </summary>
    public static Mesh Flower(Color petals) =>
        new MeshBuilder()
            .Spike(Paint.DarkLeaf, 0.03, 0.16, sides: 3)
            .Disc(petals, 0.12, at: (0, 0.16, 0), sides: 6)
            .Disc(Paint.Mustard, 0.05, at: (0, 0.17, 0), sides: 4)
            .Build();

    /// <summary>
    /// The stem is scaled by hand and the cap by its lathe. At size 2 the stem ends at 0.6, inside
    /// a cap that closes at 0.64.
    /// </summary>
    public static Mesh Toadstool(Color cap, double size = 1) =>
        new MeshBuilder()
            .Spike(Paint.Plaster, 0.08 * size, 0.3 * size, sides: 4)
            .Lathe(cap, [(0.2, 0.15), (0.14, 0.27), (0, 0.32)], scale: size, sides: 6)
            .Build();

    /// <summary>A smooth swell of sand, snow or cloud.</summary>
    public static Mesh Mound(Color color, Xyz size) =>
        new MeshBuilder()
            .Lathe(color, [(1, 0), (0.72, 0.5), (0.38, 0.88), (0, 1)], scale: size, sides: 9, smooth: true)
            .Build();

    /// <summary>1 high and about 2 wide.</summary>
    public static Mesh Mountain(int seed, Color rock, Color cap) =>
        Lofting.Crag(seed, 9, 0.3, 1, (rock, 1, 0), (rock, 0.62, 0.3), (cap, 0.36, 0.56), (cap, 0.17, 0.78));

    /// <summary>An open, faceted cone that stands on <paramref name="on"/>.</summary>
    public static MeshBuilder Spike(
        this MeshBuilder shapes,
        Color color,
        double radius,
        double height,
        Xyz on = default,
        int sides = 6
    ) => shapes.Faceted(spike => spike.Lathe(color, [(radius, 0), (0, height)], on, sides: sides));

    /// <summary>An open tube that stands on <paramref name="on"/>.</summary>
    public static MeshBuilder Shaft(
        this MeshBuilder shapes,
        Color color,
        double radius,
        double topRadius,
        double height,
        Xyz on = default,
        int sides = 8
    ) => shapes.Lathe(color, [(radius, 0), (topRadius, height)], on, sides: sides);

    /// <summary>A box without bevels that stands on <paramref name="on"/>.</summary>
    public static MeshBuilder Cuboid(
        this MeshBuilder shapes,
        Color color,
        Xyz size,
        Xyz on = default,
        Xy? taper = null
    ) => shapes.Box(color, size, on.Value + Vector3.Up * size.Value.Y / 2, bevel: 0, taper: taper);
}
