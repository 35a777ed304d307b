/*
 * Registers the tweak menu's colour schemes and camera presets in the catalogue, along with the
 * material that one of the schemes recolours. Register stores factories, so schemes and presets
 * are built when an entry is asked for. Backdrop and Tracer each describe a target and its
 * presets, and Scheme turns that into the menu's own types.
 */
using DevMenu;
using UaMenu.ColorSchemeEditor;

namespace Velmara.Content;

/// <summary>The colour schemes and camera presets that the tweak menu offers.</summary>
public static class ToolSettings
{
    /// <summary>The material that the scheme "Backdrop" recolours.</summary>
    public const string BackdropMaterialPath = "Materials/Ua/Backdrop";

    public static void Register()
    {
        // Backdrop loads this path while the manager is being built, so the entry must exist by
        // then.
        Catalogue.Add(BackdropMaterialPath, () => new Material());
        Catalogue.Add(nameof(ColorSchemeManager), () =>
            new ColorSchemeManager { colorSchemes = [Backdrop(), Tracer()] }
        );
        Catalogue.Add(nameof(StaticCameraPresetsStorage), CameraPresets);
    }

    /// <summary>
    /// The adapter names one shader property, so each preset carries one colour.
    /// </summary>
    static ColorScheme Backdrop()
    {
        var wall = new MaterialAdapter
        {
            material = Catalogue.Load<Material>(BackdropMaterialPath),
            shaderParams = [Material.ColorName],
        };
        var target = new Target
        {
            materialSet = new() { adapters = [wall], displayParams = ["Paint"] },
        };
        return Scheme(nameof(Backdrop), "Wall", target, ("Day", [Palette.Mist]), ("Night", [Palette.Night]));
    }

    static ColorScheme Tracer() =>
        Scheme(
            nameof(Tracer),
            "Trail",
            new Target { type = TargetTypes.TrailRenderer },
            ("Fire", [Palette.Gold, Palette.Red]),
            ("Ice", [Palette.Paper, Palette.Blue])
        );

    // The ids come from the names: saved colours must find their scheme again in the next run.
    static ColorScheme Scheme(
        string name,
        string targetName,
        Target target,
        params (string Name, Color[] Colors)[] presets
    )
    {
        target.id = target.displayName = targetName;
        var scheme = new ColorScheme(name) { id = name, targets = [target] };
        foreach (var (presetName, colors) in presets)
        {
            var preset = new ColorSchemePreset { id = presetName, displayName = presetName };
            // A colour's place in the array is its parameter number: in "Fire", Gold is 0 and Red
            // is 1. The target must have an id for each, so a preset may not list more colours
            // than the target has parameters.
            foreach (var (parameter, color) in colors.Index())
                preset.SetColor(target.GetColorId(parameter)!, color);
            scheme.presets.Add(preset);
        }
        return scheme;
    }

    /// <summary>
    /// The first camera stands 12 up and 16 back and looks 32 degrees down, so its centre line
    /// meets the ground about 19 ahead, near z = 3. The second looks straight down from 40.
    /// </summary>
    static StaticCameraPresetsStorage CameraPresets() =>
        new()
        {
            cameraPresets =
            [
                new()
                {
                    alias = "Overview",
                    position = new(0, 12, -16),
                    rotation = new(32, 0, 0),
                    cameraSize = 55,
                },
                new()
                {
                    alias = "Map",
                    position = new(0, 40, 0),
                    rotation = new(90, 0, 0),
                    isOrthographic = true,
                    cameraSize = 18,
                },
            ],
        };
}
