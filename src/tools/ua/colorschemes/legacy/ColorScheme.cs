/*
 * Applies a preset's colours and gradient to a single target or to all markers that share an id.
 * SchemeType picks an IColorAccess that does the reading and writing. The first Apply keeps the
 * target's earlier look, and RevertChanges applies that again.
 */
namespace ColorSchemeEditor;

/// <summary>Recolours one thing, or all that are marked with an id, and can give it its first colours back.</summary>
public sealed class ColorScheme
{
    public const int NoId = -1;

    /// <summary>
    /// These accessors are shared by all schemes; a type not listed here uses the scheme's own
    /// adapter.
    /// </summary>
    static readonly Dictionary<SchemeType, IColorAccess> ColorAccessByType = new()
    {
        [SchemeType.UiImage] = new UiImageColorAccess(),
        [SchemeType.TextMesh] = new TextMeshColorAccess(),
        [SchemeType.RichText] = new RichTextColorAccess(),
        [SchemeType.LineRenderer] = new LineRendererColorAccess(),
    };

    public string schemeName = "";
    public SchemeType schemeType;
    public EngineObject? target;

    /// <summary>When not 0, the markers with this id are recoloured instead of <see cref="target"/>.</summary>
    public int targetId;
    public SchemeAdapter? schemeAdapter;
    public List<ColorSchemePreset> colorSchemes = [];
    public int schemeId = NoId;

    public ColorScheme() { }

    public ColorScheme(string schemeName, int schemeId)
    {
        (this.schemeName, this.schemeId) = (schemeName, schemeId);
        Log.Info($"add scheme with {schemeId}");
    }

    public int SchemeId
    {
        get => schemeId;
        set => schemeId = value;
    }

    public string SchemeName
    {
        get => schemeName;
        set => schemeName = value;
    }

    public SchemeAdapter? SchemeAdapter
    {
        get => schemeAdapter;
        set => schemeAdapter = value;
    }

    public List<ColorSchemePreset> Presets => colorSchemes;

    public SchemeType SchemeType
    {
        get
        {
            // Reading the property can change the field: an unset type with a Material as target
            // becomes Material and stays so.
            if (schemeType == SchemeType.None && target is Material)
                schemeType = SchemeType.Material;
            return schemeType;
        }
        set => schemeType = value;
    }

    /// <summary>What <see cref="target"/> looked like before this scheme first changed it; null if that could not be read.</summary>
    public ColorSchemePreset? OriginalPreset { get; private set; }

    /// <summary>
    /// Null when the type is not in the table and no adapter is set; Apply then does nothing.
    /// </summary>
    public IColorAccess? ColorAccess => ColorAccessByType.GetValueOrDefault(SchemeType) ?? schemeAdapter;

    public bool IsNeedDrawSchemeAdapter => SchemeType != SchemeType.None && !ColorAccessByType.ContainsKey(SchemeType);

    public bool IsNeedDrawGradient => ColorAccess is { IsGradientApplicable: true };

    public void Apply(ColorSchemePreset preset)
    {
        if (ColorAccess is not { } access)
            return;

        // Taken only once, before any painting. If a red target is made blue and then green,
        // RevertChanges brings back red, not blue. When the colours cannot be read this stays
        // null, and the preset is still applied.
        if (OriginalPreset is null && access.GetColor(target) is { } colors)
            OriginalPreset = new(colors.Length) { Colors = colors, Gradient = access.GetGradient(target) };

        foreach (var painted in Targets())
        {
            access.SetColor(painted, preset.Colors);
            access.SetGradient(painted, preset.Gradient);
        }
    }

    public void RevertChanges()
    {
        // Goes through Apply, which leaves OriginalPreset as it is because it is already set, so
        // reverting can be repeated.
        if (OriginalPreset is not null)
            Apply(OriginalPreset);
    }

    /// <summary>
    /// Markers are searched for on each Apply, so those added since the last one are painted too.
    /// </summary>
    IEnumerable<EngineObject?> Targets() =>
        targetId == 0
            ? [target]
            : Scene
                .FindAll<ColorSchemeTargetMarker>()
                .Where(marker => marker.Id == targetId)
                .Select(marker => marker.Target);
}
