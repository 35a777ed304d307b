namespace Velmara.Content;

/// <summary>
/// A third of the far horizon. Places are a bearing in degrees (0 is ahead; the picture shows 18 to each side) and a
/// distance from 170 to 300 m. Light and mist are painted in, as the fog would leave nothing of it.
/// </summary>
sealed class Skyline(SkyLook air)
{
    public const float Span = 120;

    const int RidgeSteps = 72;
    const float MistHeight = 26;

    /// <summary>More from the side than the real sun, which gives far shapes a light and a dark flank.</summary>
    static readonly Vector3 ToSun = Vector3.Normalize(new(-0.8f, 0.5f, -0.35f));

    readonly MeshBuilder shapes = new();
    readonly Dice dice = new(5);

    /// <summary>Turns and moves what is drawn round the origin to a bearing, with its -Z side to the eye.</summary>
    public static Matrix4x4 Placement(double bearing, double distance, double height = 0) =>
        Matrix4x4.CreateTranslation(0, (float)height, (float)distance)
        * Matrix4x4.CreateRotationY(float.DegreesToRadians((float)bearing));

    public void Put(Mesh thing, double bearing, double distance, Xyz scale, double height = 0, double turn = 0) =>
        shapes.Append(thing, Placement(bearing, distance, height).Translation, (0, bearing + turn, 0), scale);

    /// <summary>Spreads things over the whole span, in turn, at sizes between the two.</summary>
    public void Row(int count, double distance, (float Least, float Most) scale, params ReadOnlySpan<Mesh> things)
    {
        for (var i = 0; i < count; i++)
        {
            var bearing = ((i + dice.Range(0.2f, 0.8f)) / count - 0.5) * Span;
            Put(
                things[i % things.Length],
                bearing,
                distance + dice.Range(-8f, 8f),
                dice.Range(scale.Least, scale.Most),
                turn: dice.Range(15f, 60f)
            );
        }
    }

    /// <summary>A rolling line of hills or dunes. Gives its height at any bearing, for standing things on it.</summary>
    public Func<double, double> Ridge(Color color, double distance, double low, double high, int waves)
    {
        var phase = dice.Range(0f, 360f);
        var ridge = new Mesh();
        for (var step = 0; step < RidgeSteps; step++)
        {
            var (left, right) = (Span * step / RidgeSteps - Span / 2, Span * (step + 1) / RidgeSteps - Span / 2);
            ridge.AddQuad(
                Corner(left, 0),
                Corner(left, HeightAt(left)),
                Corner(right, HeightAt(right)),
                Corner(right, 0)
            );
        }
        shapes.Append(ridge);
        return HeightAt;

        // Whole waves only, so that the thirds meet.
        double HeightAt(double bearing)
        {
            var angle = (float)bearing * 360 / Span;
            return double.Lerp(
                low,
                high,
                0.5 + 0.34 * Maths.Sin(angle * waves + phase) + 0.16 * Maths.Sin(angle * (waves * 2 + 1) + phase * 3)
            );
        }

        Vertex Corner(double bearing, double height) =>
            new(Placement(bearing, distance, height).Translation, ToSun, default, color);
    }

    public Mesh Build()
    {
        var mesh = shapes.Build();
        var shade = Color.Lerp(air.Fill, air.Top, 0.18f).Lighter(0.12f);
        foreach (ref var vertex in mesh.EditVertices())
        {
            var sun = Maths.Clamp01(0.45f + Vector3.Dot(vertex.Normal, ToSun));
            var haze = float.Lerp(0.12f, 0.42f, Maths.Clamp01(((vertex.Position with { Y = 0 }).Length() - 170) / 130));
            var mist = float.Lerp(0.62f, haze, Maths.Clamp01(vertex.Position.Y / MistHeight));
            vertex.Color = Color.Lerp(Color.Lerp(vertex.Color * shade, vertex.Color, sun), air.Horizon, mist);
        }
        return mesh;
    }
}
