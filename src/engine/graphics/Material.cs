namespace Velmara.Engine;

/// <summary>A way of shading, with colours and textures by name. Shared by all that use it until one takes a copy.</summary>
public sealed class Material : Asset
{
    public const string ColorName = "_Color";

    /// <summary>A second colour, multiplied with the first, which themes set.</summary>
    public const string MainColorName = "_MainColor";
    public const string TextureName = "_MainTex";

    readonly Dictionary<string, Color> colors = [];
    readonly Dictionary<string, Texture?> textures = [];
    Texture? texture;

    public Material(Shading shading = Shading.Lit, Color? color = null)
    {
        Shading = shading;
        Color = color ?? Color.White;
    }

    /// <summary>Shows a mesh's own colours, lit. Shared by everything, so copy it before changing it.</summary>
    public static Material Default { get; } = new();

    /// <summary>The same with a highlight, for metal, plastic and paint.</summary>
    public static Material Glossy { get; } = new() { Gloss = 0.7f };

    public static Material Interface { get; } = new(Shading.Interface);

    public Shading Shading { get; set; }

    /// <summary>The strength of the highlight, from 0 (matt) to 1.</summary>
    public float Gloss { get; set; }

    /// <summary>How far the surface shows its own colour whatever the light, from 0 to 1.</summary>
    public float Emission { get; set; }

    public Color Color
    {
        get => GetColor(ColorName);
        set => SetColor(ColorName, value);
    }

    public Texture? Texture
    {
        get => texture;
        set => SetTexture(TextureName, value);
    }

    internal Color Tint { get; private set; }

    public bool Has(string property) => colors.ContainsKey(property) || textures.ContainsKey(property);

    /// <summary>The colour of that name, or white.</summary>
    public Color GetColor(string property) => GetColor(property, Color.White);

    public Color GetColor(string property, Color fallback) => colors.GetValueOrDefault(property, fallback);

    public Material SetColor(string property, Color color)
    {
        colors[property] = color;
        Tint = Color * GetColor(MainColorName);
        return this;
    }

    public Texture? GetTexture(string property) => textures.GetValueOrDefault(property);

    public Material SetTexture(string property, Texture? value)
    {
        textures[property] = value;
        texture = GetTexture(TextureName);
        return this;
    }

    public Material Copy()
    {
        var copy = new Material(Shading) { Gloss = Gloss, Emission = Emission };
        foreach (var (property, color) in colors)
            copy.SetColor(property, color);
        foreach (var (property, value) in textures)
            copy.SetTexture(property, value);
        return copy;
    }
}
