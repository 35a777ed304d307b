/*
 * Builds the meshes for particles once, when the class is first used, and shares them between all
 * effects. Flat shapes made of rings, spikes or rays come from Radial, Spiked and Rays, which
 * place their corners through At; the rest come from MeshBuilder. Because the shapes are about one
 * unit across, the size of a style is roughly the particle's width in units. White vertices let
 * the style's colour show unchanged.
 */
namespace Velmara.Content;

/// <summary>The shapes that particles come in. All are white, about one unit across, and flat ones lie in XY.</summary>
public static class Bits
{
    /// <summary>
    /// These two must stay above the meshes: static initialisers run from top to bottom, and a mesh
    /// built earlier would get default colours. FloorRing likewise has to follow Ring, which it
    /// copies.
    /// </summary>
    static readonly Color White = Color.White;
    /// <summary>
    /// White with no alpha, so that blending towards it changes only the transparency and does not
    /// darken the edge.
    /// </summary>
    static readonly Color Faded = Color.White.WithAlpha(0);

    public static Mesh Glow { get; } =
        Radial(16, (0, White), (0.2f, White.WithAlpha(0.5f)), (0.35f, White.WithAlpha(0.14f)), (0.5f, Faded));

    /// <summary>
    /// The colour rises softly from the inside and ends hard at the rim. Four circles make three
    /// bands, or 120 quads with 40 sides.
    /// </summary>
    public static Mesh Ring { get; } =
        Radial(40, (0.38f, Faded), (0.46f, White.WithAlpha(0.55f)), (0.47f, White), (0.5f, White));

    /// <summary>The ring, lying on the ground.</summary>
    public static Mesh FloorRing { get; } = new MeshBuilder().Append(Ring, turn: (90, 0, 0)).Build();

    public static Mesh Star { get; } = Spiked(0.25f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f);

    public static Mesh Twinkle { get; } = Spiked(0.15f, 0.5f, 0.38f, 0.5f, 0.38f);

    /// <summary>The jagged burst of a comic strip.</summary>
    public static Mesh Bang { get; } = Spiked(0.23f, 0.5f, 0.36f, 0.47f, 0.33f, 0.52f, 0.4f, 0.34f, 0.49f, 0.37f);

    /// <summary>A drop with its round end towards +Y.</summary>
    public static Mesh Streak { get; } =
        new MeshBuilder()
            .Polygon(White, [(0, 0.5), (0.35, 0.42), (0.5, 0.25), (0, -0.5), (-0.5, 0.25), (-0.35, 0.42)])
            .Build();

    public static Mesh Sunrays { get; } = Rays(10);

    /// <summary>An open tube that stands on the origin and fades towards its top.</summary>
    public static Mesh Column { get; } =
        new MeshBuilder().Gradient(White, Faded, tube => tube.Lathe(White, [(0.5, 0), (0.5, 1)], sides: 16)).Build();

    public static Mesh Puff { get; } = new MeshBuilder().Ball(White, 0.5, sides: 10).Build();

    public static Mesh Chunk { get; } = new MeshBuilder().Rock(White, 0.5, sides: 5).Build();

    public static Mesh Splinter { get; } = new MeshBuilder().Box(White, (0.26, 1, 0.14), bevel: 0, taper: 0.45).Build();

    public static Mesh Shard { get; } =
        new MeshBuilder().Polygon(White, [(-0.3, -0.35), (0.05, 0.6), (0.32, -0.2)]).Build();

    public static Mesh Coin { get; } = new MeshBuilder().Cylinder(White, 0.5, 0.18, bevel: 0, sides: 10).Build();

    /// <summary>In its own colours.</summary>
    public static Mesh Hammer { get; } =
        new MeshBuilder()
            .Polygon(Color.Hex(0xe0954a), [(-0.08, -0.5), (-0.08, 0.2), (0.08, 0.2), (0.08, -0.5)])
            .Polygon(Color.Hex(0xcfdcf2), [(-0.34, 0.14), (-0.34, 0.48), (0.16, 0.48), (0.42, 0.22), (0.16, 0.14)])
            .Build();

    /// <summary>Bands between circles, with the colour blended from each circle to the next.</summary>
    static Mesh Radial(int sides, params (float Radius, Color Color)[] circles)
    {
        var mesh = new Mesh();
        // Pairs each circle with the next, so circles must be listed from the inside out. An inner
        // radius of 0 folds the quads into triangles, which fills the middle of the glow.
        foreach (var (inner, outer) in circles.Zip(circles.Skip(1)))
        {
            for (var side = 0; side < sides; side++)
            {
                var (from, to) = ((float)side / sides, (side + 1f) / sides);
                mesh.AddQuad(
                    At(from, inner.Radius, inner.Color),
                    At(from, outer.Radius, outer.Color),
                    At(to, outer.Radius, outer.Color),
                    At(to, inner.Radius, inner.Color)
                );
            }
        }
        return mesh;
    }

    /// <summary>
    /// Makes one kite for each tip: centre, valley, tip, valley. With five tips the step is 0.2 of
    /// a turn, so the first kite runs from -0.1 to 0.1 and shares its valleys with its neighbours.
    /// Tips of different lengths give an uneven star.
    /// </summary>
    static Mesh Spiked(float valley, params float[] tips)
    {
        var mesh = new Mesh();
        var step = 1f / tips.Length;
        for (var i = 0; i < tips.Length; i++)
            mesh.AddQuad(
                At(0, 0, White),
                At((i - 0.5f) * step, valley, White),
                At(i * step, tips[i], White),
                At((i + 0.5f) * step, valley, White)
            );
        return mesh;
    }

    static Mesh Rays(int count)
    {
        var mesh = new Mesh();
        var centre = mesh.Add(At(0, 0, White));
        // The counter is a float so that the division keeps its fraction. Each ray fills half a
        // step: with 10 rays, 18 degrees of ray and then 18 degrees of gap.
        for (var i = 0f; i < count; i++)
            mesh.AddTriangle(
                centre,
                mesh.Add(At(i / count, 0.5f, Faded)),
                mesh.Add(At((i + 0.5f) / count, 0.5f, Faded))
            );
        return mesh;
    }

    /// <summary>
    /// Turns run clockwise from the top: 0 is +Y and 0.25 is +X. The three builders above all list
    /// corners in this direction, which keeps their faces turned the same way.
    /// </summary>
    static Vertex At(float turns, float radius, Color color) =>
        new(new Vector3(Maths.Sin(turns * 360), Maths.Cos(turns * 360), 0) * radius, default, color);
}
