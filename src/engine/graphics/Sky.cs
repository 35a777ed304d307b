namespace Velmara.Engine;

/// <summary>The sky of the camera on the same object, and of every camera that has none of its own.</summary>
public sealed class Sky : Component
{
    public const string TopName = "_TopColor";
    public const string HorizonName = "_HorizonColor";

    /// <summary>A sky material that has this colour replaces <see cref="Lighting.SunColor"/> with it.</summary>
    public const string SunName = "_SunColor";

    /// <summary>A sky material that has this colour replaces <see cref="Lighting.FillColor"/> with it.</summary>
    public const string FillName = "_FillColor";

    static readonly Material Day = Gradient(new(0.27f, 0.6f, 0.96f), new(0.8f, 0.92f, 1));
    static readonly List<Sky> Live = [];

    static Sky() => Runtime.Stopped += Live.Clear;

    [Authored]
    public Material Material { get; set; } = Day;

    /// <summary>The horizon's colour continues below it, and is what the fog fades the far ground into.</summary>
    public static Material Gradient(Color top, Color horizon) =>
        new Material(Shading.Unlit).SetColor(TopName, top).SetColor(HorizonName, horizon);

    public static Material Solid(Color color) => new(Shading.Unlit, color);

    internal static Material Above(Camera camera)
    {
        foreach (var sky in Live)
            if (sky.Owner == camera.Owner)
                return sky.Material;
        return Live.Count > 0 ? Live[^1].Material : Day;
    }

    protected internal override void WhenEnabled() => Live.Add(this);

    protected internal override void WhenDisabled() => Live.Remove(this);
}
