namespace Velmara.Content;

/// <summary>
/// What lies on the floor round the plateaus: a strip along Z that repeats. It belongs to the world and not to a
/// segment, so it leaves room for a plateau at every place where one may come.
/// </summary>
sealed class Lowland
{
    public const float Length = Slots * SlotLength;

    const int Slots = 6;

    /// <summary>From one segment to the next.</summary>
    const float SlotLength = 50;

    /// <summary>Flat things lie this far apart in height, which keeps them distinct at the far end of the strip.</summary>
    const float LayerHeight = 0.025f;

    /// <summary>Places on the right of a slot, beside its plateau and the stand before it.</summary>
    static readonly Xy[] Plots =
    [
        (12, -21),
        (19, -17),
        (24, -7),
        (24, 5),
        (24, 17),
        (30, -20),
        (33, -2),
        (34, 12),
        (42, -12),
        (45, 20),
        (48, 3),
        (60, -18),
        (66, 10),
        (85, -4),
    ];

    /// <summary>Places that a plateau covers when it comes.</summary>
    static readonly Xy[] CoveredPlots = [(3, 9), (8, -2), (11, 11)];

    static readonly Mesh Square = new MeshBuilder().Panel(Color.White, 1, turn: (90, 0, 0)).Build();

    readonly Dice dice = new(3);

    /// <summary>A white, rounded patch with a radius of about 1.</summary>
    public static Mesh Blot { get; } =
        new MeshBuilder()
            .Polygon(Color.White, [.. Enumerable.Range(0, 16).Select(BlotCorner)], turn: (90, 0, 0))
            .Build();

    public List<Thing> Things { get; } = [];

    /// <summary>Fills a share of the plots with things of any height, which may reach 5 m from their middle.</summary>
    public void Tall(double share, params Mesh[] things) =>
        Fill(Plots, share, things, largest: 1.35f, () => dice.Range(0f, 360f));

    /// <summary>The same, square to the streets.</summary>
    public void Blocks(params Mesh[] things) => Fill(Plots, 1, things, largest: 1.15f, () => dice.Range(0, 4) * 90);

    /// <summary>Fills the way ahead with things under 2.9 m, which vanish inside a plateau.</summary>
    public void Low(params Mesh[] things) => Fill(CoveredPlots, 0.65, things, largest: 1, () => dice.Range(-40f, 40f));

    /// <summary>Rounded patches, each colour over the one before. There is room for three colours.</summary>
    public void Patches(int count, Xy size, params Color[] colors)
    {
        for (var i = 0; i < count; i++)
        {
            var (layer, scale) = (i % colors.Length, size.Value * dice.Range(0.5f, 1.3f));
            var at = new Vector3(
                dice.Range(-1f, 1f) * dice.Range(20f, 80f),
                (layer + 1) * LayerHeight,
                Length * i / count
            );
            Things.Add(new(Blot, at, dice.Range(-12f, 12f), new(scale.X, 1, scale.Y), colors[layer]));
        }
    }

    /// <summary>A patchwork of fields or city blocks, with the floor showing between them.</summary>
    public void Fields(double gap, params Color[] colors)
    {
        const float Width = 17;
        const float Depth = SlotLength / 2;
        for (var row = 0; row < Length / Depth; row++)
        {
            for (var column = -4; column < 4; column++)
            {
                var at = new Vector3((column + 0.5f) * Width, LayerHeight, row * Depth);
                Things.Add(
                    new(Square, at, 0, new(Width - (float)gap, 1, Depth - (float)gap), dice.Pick<Color>(colors))
                );
            }
        }
    }

    static Xy BlotCorner(int index)
    {
        var angle = index * 22.5f;
        return new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * (1 + 0.12f * Maths.Sin(angle * 3));
    }

    void Fill(Xy[] plots, double share, Mesh[] things, float largest, Func<float> turn)
    {
        for (var half = 0; half < Slots * 2; half++)
        {
            foreach (var plot in plots.Where(_ => dice.Value < share))
            {
                var place = plot.Value + dice.InCircle;
                var at = new Vector3(half % 2 == 0 ? place.X : -place.X, 0, half / 2 * SlotLength + place.Y);
                Things.Add(
                    new(
                        dice.Pick<Mesh>(things),
                        at,
                        turn(),
                        new(dice.Range(0.85f, largest)),
                        Color.White.Darker(dice.Range(0, 0.06f))
                    )
                );
            }
        }
    }

    public readonly record struct Thing(Mesh Mesh, Vector3 Position, float Turn, Vector3 Scale, Color Tint);
}
