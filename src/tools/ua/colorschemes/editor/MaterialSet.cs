namespace UaMenu.ColorSchemeEditor;

/// <summary>Materials that are recoloured together.</summary>
public sealed class MaterialSet
{
    public List<MaterialAdapter> adapters = [];

    /// <summary>One entry for each parameter; an empty one goes by its property's name.</summary>
    public List<string> displayParams = [];

    public List<string> DisplayNames =>
        [.. displayParams.Select((name, index) => string.IsNullOrEmpty(name) ? PropertyName(index) ?? name : name)];

    public Material[] Materials => [.. adapters.Select(adapter => adapter.material).OfType<Material>()];

    /// <summary>Fits the parameters, and the scheme's presets with them, to the adapter that has the most.</summary>
    public void RecalculateDisplayParams(ColorScheme scheme, Target target)
    {
        var wanted = adapters.Select(adapter => adapter.shaderParams.Count).DefaultIfEmpty().Max();
        while (displayParams.Count < wanted)
        {
            displayParams.Add("");
            scheme.AddParamToTarget(target);
        }
        while (displayParams.Count > wanted)
        {
            displayParams.RemoveAt(displayParams.Count - 1);
            scheme.RemoveParamFromTarget(target);
        }
    }

    internal void Apply(Func<int, Color> colorOfParameter)
    {
        for (var index = 0; index < displayParams.Count; index++)
            foreach (var adapter in adapters.Where(adapter => index < adapter.shaderParams.Count))
                adapter.material?.SetColor(adapter.shaderParams[index], colorOfParameter(index));
    }

    string? PropertyName(int index) =>
        adapters
            .Select(adapter => adapter.shaderParams.ElementAtOrDefault(index))
            .FirstOrDefault(name => !string.IsNullOrEmpty(name));
}
