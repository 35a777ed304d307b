namespace Velmara.Content;

/// <summary>Builds the small things, which are all drawn in centimetres.</summary>
static class Miniature
{
    public const float Centimetre = 0.01f;

    /// <summary>A little light of its own keeps the colours rich on the side away from the sun.</summary>
    static readonly Material Polished = new() { Gloss = 0.8f, Emission = 0.18f };
    static readonly Material Glowing = new() { Gloss = 1, Emission = 0.6f };

    /// <summary>A glossy model. The shapes after its <see cref="MeshBuilder.NextMaterial"/> glow.</summary>
    public static SceneObject Of(string name, Action<MeshBuilder> shapes)
    {
        var model = new SceneObject(name);
        model.Show(new MeshBuilder().Group(shapes, scale: Centimetre).Build()).Materials = [Polished, Glowing];
        return model;
    }

    /// <summary>The outline of a star with a point straight up.</summary>
    public static Xy[] Star(int points, double outer, double inner) =>
        [
            .. Enumerable
                .Range(0, points * 2)
                .Select(i =>
                {
                    var (sin, cos) = double.SinCosPi((double)i / points);
                    var radius = i % 2 == 0 ? outer : inner;
                    return (Xy)(radius * sin, radius * cos);
                }),
        ];
}
