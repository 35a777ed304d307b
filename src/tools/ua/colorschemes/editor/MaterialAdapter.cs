namespace UaMenu.ColorSchemeEditor;

/// <summary>A material, and its colour property for each parameter of the set.</summary>
public sealed class MaterialAdapter
{
    public Material? material;
    public List<string> shaderParams = [];
}
