/*
 * Holds the targets of one scheme and the presets that give each target parameter a colour.
 * Presets are keyed by the colour ids that Target builds, so adding or removing a target or
 * parameter here also adds or removes its keys in every preset. Changes that show in the active
 * preset are passed to ColorSchemeManager, which repaints materials and notifies listeners.
 */
using Newtonsoft.Json;

namespace UaMenu.ColorSchemeEditor;

/// <summary>Targets, and presets of colours for them. Its operations keep every preset in step with the targets.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ColorScheme(string? displayName)
{
    /// <summary>
    /// Squared, so it stands for a distance of 0.00001 between two colours.
    /// </summary>
    const float SameColorDistanceSquared = 1e-10f;

    public string? displayName = displayName;

    [JsonProperty]
    public string id = Guid.NewGuid().ToString();
    /// <summary>
    /// Has no JsonProperty, so under OptIn the JSON carries the id and the presets but not the
    /// targets.
    /// </summary>
    public List<Target> targets = [];

    [JsonProperty]
    public List<ColorSchemePreset> presets = [];
    public int activePreset;

    public void AddPreset() =>
        presets.Add(
            new() { colors = targets.SelectMany(target => target.ColorIds).ToDictionary(key => key, _ => Color.White) }
        );

    public void RemovePreset(int index)
    {
        presets.RemoveAt(index);
        if (activePreset >= presets.Count)
            activePreset = 0;
    }

    public void AddTarget(Target target)
    {
        foreach (var colorId in target.ColorIds)
            AddColor(colorId);
        targets.Add(target);
    }

    public Target? GetTarget(string? id) => targets.Find(target => target.id == id);

    public void RemoveTarget(Target target)
    {
        foreach (var colorId in target.ColorIds)
            RemoveColor(colorId);
        targets.Remove(target);
    }

    /// <summary>Call it after the target has gained a parameter.</summary>
    public void AddParamToTarget(Target target) => AddColor(target.ColorIds.Last());

    /// <summary>Call it after the target has lost its last parameter.</summary>
    public void RemoveParamFromTarget(Target target) => RemoveColor(target.GetColorId(target.ShaderParams.Count)!);

    public void SetActivePreset(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, presets.Count);
        activePreset = index;
        ColorSchemeManager.PresetChanged(this);
    }

    public Color GetColor(string colorId) => presets[activePreset].GetColor(colorId);

    public void SetColor(ColorSchemePreset preset, Target target, int paramIndex, Color color)
    {
        // An index outside the target's parameters is ignored.
        if (target.ColorIds.ElementAtOrDefault(paramIndex) is { } colorId)
            SetColor(preset, colorId, color);
    }

    public void SetColor(ColorSchemePreset preset, string colorId, Color color)
    {
        if (Vector4.DistanceSquared(preset.GetColor(colorId).ToVector(), color.ToVector()) < SameColorDistanceSquared)
            return;

        preset.SetColor(colorId, color);
        // Only the active preset is on show, so an edit to another one is stored without a
        // notification.
        if (presets.IndexOf(preset) == activePreset)
            ColorSchemeManager.ColorChanged(this, Target.ColorIdToTargetId(colorId));
    }

    /// <summary>
    /// Add throws if a preset already has the id, so a target must not be added twice.
    /// </summary>
    void AddColor(string colorId) => presets.ForEach(preset => preset.colors.Add(colorId, Color.White));

    void RemoveColor(string colorId) => presets.ForEach(preset => preset.colors.Remove(colorId));
}
