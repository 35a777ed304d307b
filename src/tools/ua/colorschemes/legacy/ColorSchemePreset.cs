namespace ColorSchemeEditor;

public sealed class ColorSchemePreset(int colorsNumber)
{
    public string? PresetAlias;
    public Color[] Colors = [.. Enumerable.Repeat(Color.White, colorsNumber)];
    public ColorRamp? Gradient = new();

    /// <summary>How an authoring tool shows it.</summary>
    public bool IsFolded;
}
