namespace Velmara.Content;

/// <summary>
/// Flat shapes behind the skyline. Places are a bearing and an elevation in degrees (the picture ends about 21 up), and
/// sizes are degrees too. What is painted later lies over what was painted before.
/// </summary>
sealed class SkyPainting(SkyLook air)
{
    const float CloudDistance = 330;
    const float HeavensDistance = 420;
    const int PuffSides = 9;

    /// <summary>The middle and radius of each puff of a cloud, from back to front, for a cloud 2 wide.</summary>
    static readonly (float X, float Radius)[][] CloudShapes =
    [
        [(-0.12f, 0.52f), (0.38f, 0.36f), (-0.62f, 0.28f), (0.78f, 0.2f), (-0.92f, 0.13f)],
        [(0.2f, 0.44f), (-0.3f, 0.34f), (0.68f, 0.24f), (-0.72f, 0.2f)],
        [(-0.3f, 0.4f), (0.22f, 0.3f), (-0.76f, 0.2f), (0.6f, 0.2f), (0.86f, 0.12f)],
    ];

    readonly Dice dice = new(9);

    /// <summary>Solid, drifting, and repeated round the horizon.</summary>
    public Mesh Clouds { get; } = new();

    /// <summary>See-through and still.</summary>
    public Mesh Heavens { get; } = new();

    /// <summary>Flat-bottomed clouds in three tiers; the low ones are small and sink into the haze.</summary>
    public void Cumulus(Color top, Color underside, int count = 15, float flatness = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var tier = i % 3;
            var (bearing, elevation) = (
                Skyline.Span * ((i + dice.Range(0.3f, 0.7f)) / count - 0.5f),
                7.5f + tier * 4.4f + dice.Range(-1f, 1f)
            );
            var haze = 0.3f - tier * 0.15f;
            Cloud(
                new(bearing, elevation),
                new Vector2(flatness, 1 / flatness) * (3.2f + tier * 0.8f) * dice.Range(0.85f, 1.2f),
                CloudDistance - tier * 8,
                Color.Lerp(top, air.Horizon, haze),
                Color.Lerp(underside, air.Horizon, haze)
            );
        }
    }

    /// <summary>A sun or moon in a soft halo.</summary>
    public void Sun(Color color, Color halo, Xy at, double radius)
    {
        Band(at, 0, radius * 3.6, halo.WithAlpha(0.75f), halo.WithAlpha(0));
        Disc(color.WithAlpha(0.22f), at, radius * 1.35);
        Disc(color, at, radius);
    }

    public void Disc(Color color, Xy at, Xy radius, int sides = 28)
    {
        var middle = Heavens.Add(Point(at, color));
        for (var step = 0; step <= sides; step++)
        {
            var rim = Heavens.Add(Point(at.Value + Around(-360f * step / sides) * radius.Value, color));
            if (step > 0)
                Heavens.AddTriangle(middle, rim - 1, rim);
        }
    }

    public void Rainbow(Xy at, double radius, double bandWidth, float alpha)
    {
        foreach (var rgb in (ReadOnlySpan<int>)[0xB79CF2, 0x7CC8F5, 0x9BE59B, 0xFFEE8A, 0xFFB877, 0xFF8F9A])
        {
            Band(at, radius, radius + bandWidth, Color.Hex(rgb, alpha), Color.Hex(rgb, alpha), degrees: 180);
            radius += bandWidth;
        }
    }

    /// <summary>A waving curtain of light that fades upwards and at its ends.</summary>
    public void Aurora(Color color, float from, float to, float elevation, float height)
    {
        Strip(36, share =>
        {
            var bearing = float.Lerp(from, to, share);
            var hem = new Vector2(
                bearing,
                elevation + 1.6f * Maths.Sin(bearing * 13 + elevation * 40) + bearing * 0.08f
            );
            return (
                Point(hem, color.WithAlpha(color.A * Maths.Sin(share * 180))),
                Point(hem + new Vector2(1.5f, height), color.WithAlpha(0))
            );
        });
    }

    /// <summary>All round the sky, and thickest ahead.</summary>
    public void Stars(int count, float lowest)
    {
        for (var i = 0; i < count; i++)
        {
            var at = new Vector2(i % 2 == 0 ? dice.Range(-40f, 40f) : dice.Range(40f, 320f), dice.Range(lowest, 32));
            Disc(
                Color.White.WithAlpha(dice.Range(0.45f, 1)),
                at,
                dice.Range(0.07f, i % 7 == 0 ? 0.26f : 0.14f),
                sides: 4
            );
        }
    }

    /// <summary>A few far birds.</summary>
    public void Birds(Color color, Xy at)
    {
        foreach (
            var (x, y, size) in (ReadOnlySpan<(float, float, float)>)
                [(0, 0, 0.6f), (1.7f, 0.7f, 0.48f), (-1.3f, 0.9f, 0.42f), (2.9f, -0.2f, 0.36f)]
        )
        {
            var body = at.Value + new Vector2(x, y);
            Strip(4, share =>
            {
                var along = share * 2 - 1;
                var edge = body + new Vector2(along, 0.42f * Maths.Sin(Math.Abs(along) * 130)) * size;
                return (Point(edge - Vector2.UnitY * size * 0.24f * (1 - Math.Abs(along)), color), Point(edge, color));
            });
        }
    }

    static Vector2 Around(float degrees) => new(Maths.Cos(degrees), Maths.Sin(degrees));

    static Vertex Point(Vector2 place, Color color, float distance = HeavensDistance) =>
        new(
            Skyline.Placement(place.X, distance, distance * MathF.Tan(float.DegreesToRadians(place.Y))).Translation,
            default,
            color
        );

    void Band(Vector2 at, double inner, double outer, Color inside, Color outside, float degrees = 360) =>
        Strip(28, share =>
            (
                Point(at + Around(degrees * (1 - share)) * (float)inner, inside),
                Point(at + Around(degrees * (1 - share)) * (float)outer, outside)
            )
        );

    /// <summary>A ribbon from left to right, given by its lower and upper edge at each share of the way.</summary>
    void Strip(int steps, Func<float, (Vertex Lower, Vertex Upper)> edges)
    {
        for (var step = 0; step < steps; step++)
        {
            var (left, right) = (edges((float)step / steps), edges((step + 1f) / steps));
            Heavens.AddQuad(left.Lower, left.Upper, right.Upper, right.Lower);
        }
    }

    void Cloud(Vector2 at, Vector2 size, float distance, Color top, Color underside)
    {
        foreach (var (x, radius) in dice.Pick<(float, float)[]>(CloudShapes))
        {
            var foot = at + new Vector2(x * size.X, 0);
            var middle = Clouds.Add(Point(foot, underside, distance));
            for (var step = 0; step <= PuffSides; step++)
            {
                var offset = Around(180 - 180f * step / PuffSides) * radius;
                var rim = Clouds.Add(
                    Point(
                        foot + offset * size,
                        Color.Lerp(underside, top, offset.Y / MathF.Sqrt(radius) * 1.9f),
                        distance
                    )
                );
                if (step > 0)
                    Clouds.AddTriangle(middle, rim - 1, rim);
            }
            distance--;
        }
    }
}
