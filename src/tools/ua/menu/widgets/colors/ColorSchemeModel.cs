using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using UaMenu.ColorSchemeEditor;

namespace UaMenu.V2;

/// <summary>The colour-scheme editor. What it saves are the colours of its view's copies of the schemes.</summary>
public class ColorSchemeModel : WidgetModel
{
    public ColorSchemeModel() => id = "color_scheme_model";

    [JsonProperty]
    public IReadOnlyList<ColorScheme>? ColorSchemes => (widgetInstance as ColorSchemeView)?.ColorSchemes;

    /// <summary>Skips the schemes, presets and colours that no longer exist.</summary>
    public void PopulateData(JArray savedSchemes)
    {
        foreach (var saved in savedSchemes.OfType<JObject>())
            if (ColorSchemes?.FirstOrDefault(scheme => scheme.id == (string?)saved["id"]) is { } scheme)
                foreach (var savedPreset in saved["presets"]?.OfType<JObject>() ?? [])
                    Restore(scheme, savedPreset);
    }

    static void Restore(ColorScheme scheme, JObject saved)
    {
        if (scheme.presets.Find(preset => preset.id == (string?)saved["id"]) is not { } preset)
            return;

        foreach (
            var (colorId, color) in saved["colors"]?.ToObject<Dictionary<string, Color>>(UaDataFile.Serializer) ?? []
        )
            if (preset.colors.ContainsKey(colorId))
                scheme.SetColor(preset, colorId, color);
    }
}
