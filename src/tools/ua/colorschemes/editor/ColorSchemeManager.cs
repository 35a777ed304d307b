/*
 * Finds schemes by id and spreads their colour changes. ColorScheme calls ColorChanged or
 * PresetChanged; each repaints the affected material sets and then raises an event on which
 * listeners recolour their own components.
 */
namespace UaMenu.ColorSchemeEditor;

/// <summary>The designer's colour schemes. Without this asset no scheme recolours anything.</summary>
public sealed class ColorSchemeManager : Asset
{
    public List<ColorScheme> colorSchemes = [];

    static ColorSchemeManager? instance;

    /// <summary>
    /// Drops the cached asset and the static handlers, so that the next run loads afresh and calls
    /// no listener of the last one.
    /// </summary>
    static ColorSchemeManager() =>
        Runtime.Stopped += () => (instance, OnColorChanged, OnPresetChanged) = (null, null, null);

    /// <summary>Takes the scheme and the target's id.</summary>
    public static event Action<ColorScheme, string>? OnColorChanged;
    public static event Action<ColorScheme>? OnPresetChanged;

    /// <summary>
    /// A failed load is not remembered; each later read tries again while the instance is null.
    /// </summary>
    public static ColorSchemeManager? Instance =>
        instance ??= Catalogue.Load<ColorSchemeManager>(nameof(ColorSchemeManager));

    public static ColorScheme? GetScheme(string? colorSchemeId) =>
        Instance?.colorSchemes.Find(scheme => scheme.id == colorSchemeId);

    /// <param name="targetId">Null or empty for all targets.</param>
    public static void ApplyColorToMaterials(ColorScheme? scheme, string? targetId)
    {
        foreach (var target in scheme?.targets ?? [])
            if (target.type == TargetTypes.MaterialSet && (string.IsNullOrEmpty(targetId) || target.id == targetId))
                target.materialSet.Apply(index => scheme!.GetColor(target.GetColorId(index)!));
    }

    public static void ColorChanged(ColorScheme scheme, string targetId)
    {
        if (Instance is null)
            return;

        ApplyColorToMaterials(scheme, targetId);
        OnColorChanged?.Invoke(scheme, targetId);
    }

    public static void PresetChanged(ColorScheme scheme)
    {
        if (Instance is null)
            return;

        // A new preset can alter every colour, so all material sets are repainted, not just one
        // target's.
        ApplyColorToMaterials(scheme, targetId: null);
        OnPresetChanged?.Invoke(scheme);
    }
}
