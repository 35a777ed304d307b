namespace ColorSchemeEditor;

/// <summary>The schemes that the developer menu edits.</summary>
public sealed class ColorSchemeStorage : AssetSingleton<ColorSchemeStorage>
{
    public List<ColorScheme> schemes = [];

    public List<ColorScheme> Schemes => schemes;

    public int GetMaxSchemeId => schemes.Select(scheme => scheme.schemeId).DefaultIfEmpty(ColorScheme.NoId).Max();
}
