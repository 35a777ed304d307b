namespace Velmara.Content;

/// <summary>The SVG files of this project, wherever they lie, as sprites.</summary>
public static class Art
{
    static readonly Dictionary<string, Sprite> Loaded = [];

    /// <param name="name">The file's name without its folder and extension.</param>
    /// <param name="mostTexels">Lower it for a blurry picture that is shown large.</param>
    public static Sprite Svg(string name, int mostTexels = Sprite.MostTexelsAcross)
    {
        if (Loaded.TryGetValue(name, out var known))
            return known;

        var sprite = Loaded[name] = Sprite.FromSvg(Source(name), mostTexels: mostTexels);
        sprite.Name = name;
        return sprite;
    }

    /// <summary>A file's text, for putting one drawing inside another.</summary>
    public static string Source(string name)
    {
        using var file = typeof(Art).Assembly.GetManifestResourceStream($"{name}.svg")
            ?? throw new FileNotFoundException($"There is no {name}.svg.");
        using var reader = new StreamReader(file);
        return reader.ReadToEnd();
    }
}
