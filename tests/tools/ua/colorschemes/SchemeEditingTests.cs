/*
 * Checks that a scheme's presets keep their colours in step with its targets, and that a listener
 * passes the active preset's colours to an image. The constructor registers a manager whose one
 * scheme is the field the tests edit, so changes made to the field are what the manager's instance
 * and the listener see. Each test builds its own targets and presets on that scheme.
 */
using UaMenu.ColorSchemeEditor;

namespace Velmara.Tools.Ua.Tests;

public sealed class SchemeEditingTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly ColorScheme scheme = new("Scheme");

    public SchemeEditingTests() =>
        Catalogue.Add(nameof(ColorSchemeManager), () => new ColorSchemeManager { colorSchemes = [scheme] });

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Presets_keep_one_colour_for_each_parameter_as_targets_change()
    {
        var adapter = new MaterialAdapter { shaderParams = ["_A", "_B"] };
        var walls = new Target
        {
            id = "walls",
            materialSet = new() { adapters = [adapter] },
        };
        var line = new Target { id = "line", type = TargetTypes.LineRenderer };
        scheme.AddTarget(line);
        scheme.AddPreset();
        // The preset is older than this target, so it has to gain keys for it afterwards: walls.0
        // and walls.1, one for each shader parameter.
        scheme.AddTarget(walls);
        walls.materialSet.RecalculateDisplayParams(scheme, walls);
        Assert.Equal(["line.0", "line.1", "walls.0", "walls.1"], scheme.presets[0].colors.Keys);
        Assert.Equal(["_A", "_B"], walls.ShaderParams);

        adapter.shaderParams.RemoveAt(1);
        walls.materialSet.RecalculateDisplayParams(scheme, walls);
        scheme.RemoveTarget(line);
        // Reading the keys from a copy of the asset shows that the colours survive copying too.
        Assert.Equal(
            ["walls.0"],
            Template.CopyAsset(ColorSchemeManager.Instance!).colorSchemes[0].presets[0].colors.Keys
        );
    }

    [Fact]
    public void A_listener_follows_the_active_preset_only()
    {
        var target = new Target { type = TargetTypes.UiGraphic };
        scheme.AddTarget(target);
        scheme.AddPreset();
        scheme.AddPreset();
        var image = Scene.Create("Image").Add(new Image { Color = Color.Black });
        image.Owner.Add(new ColorSchemeListener { colorSchemeId = scheme.id, schemeTargetId = target.id });
        engine.Step();

        // Preset 1 is not active yet, so the image shows the white of preset 0 until the switch.
        scheme.SetColor(scheme.presets[1], target, 0, Color.Red);
        Assert.Equal(Color.White, image.Color);
        scheme.SetActivePreset(1);
        Assert.Equal(Color.Red, image.Color);
        scheme.SetColor(scheme.presets[1], target, 0, Color.Blue);
        Assert.Equal(Color.Blue, image.Color);
        // With two presets the valid indexes are 0 and 1.
        Assert.Throws<ArgumentOutOfRangeException>(() => scheme.SetActivePreset(2));
    }
}
