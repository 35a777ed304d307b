using Newtonsoft.Json;

namespace UaMenu.ColorSchemeEditor;

/// <summary>One colour for every colour id of a scheme.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ColorSchemePreset : ICopyListener
{
    public string? displayName;

    [JsonProperty]
    public string id = Guid.NewGuid().ToString();

    [JsonProperty]
    public Dictionary<string, Color> colors = [];

    /// <summary>With <see cref="colorVals"/>, the form in which an asset stores <see cref="colors"/>.</summary>
    public List<string> colorKeys = [];
    public List<Color> colorVals = [];

    public Color GetColor(string colorId) => colors[colorId];

    public void SetColor(string colorId, Color color) => colors[colorId] = color;

    public void OnBeforeSerialize() => (colorKeys, colorVals) = ([.. colors.Keys], [.. colors.Values]);

    public void OnAfterDeserialize()
    {
        colors = [];
        foreach (var (colorId, color) in colorKeys.Zip(colorVals))
            SetColor(colorId, color);
    }
}
