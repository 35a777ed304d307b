/*
 * Pairs colours with shader property names by position, so the order of shaderProperties decides
 * which colour goes where.
 */
namespace ColorSchemeEditor;

/// <summary>One colour for each named property of a material.</summary>
public sealed class MaterialSchemeAdapter : SchemeAdapter
{
    public string[] shaderProperties = [];

    public override int ColorsCount => shaderProperties.Length;

    public override void SetColor(object? target, Color[] colors)
    {
        // Zip stops at the shorter side: three properties and two colours leave the third property
        // untouched.
        if (target is Material material)
            foreach (var (property, color) in shaderProperties.Zip(colors))
                material.SetColor(property, color);
    }

    public override Color[]? GetColor(object? target) =>
        target is Material material ? Array.ConvertAll(shaderProperties, material.GetColor) : null;

    public override string GetColorFieldNameByIndex(int index) => shaderProperties.ElementAtOrDefault(index) ?? "";
}
