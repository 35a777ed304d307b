/*
 * Checks what the tweak menu writes to its data file and what it accepts back. Saving depends on a
 * static switch, which a test turns on before it adds widgets, because a widget takes its saved
 * value as it is added. The file is written when the menu closes and when the application loses
 * focus. Load prepares a file and turns the switch on, in place of an earlier session.
 */
using Newtonsoft.Json.Linq;
using UaMenu.V2;

namespace Velmara.Tools.Ua.Tests;

public sealed class SavedValuesTests : MenuFixture
{
    string FilePath => Path.Combine(Engine.Folder, DevContent.UaDataFilename);

    [Fact]
    public void Every_kind_of_saved_widget_comes_back_after_a_restart()
    {
        var color = new Color(0.1f, 0.2f, 0.3f, 0.4f);
        DevContent.IsSerializationEnabled = true;
        WidgetModel[] before =
        [
            new ButtonModel(),
            new TumblerModel { Value = true },
            new SwitchModel { Value = 1 },
            new DropdownModel { Value = 2 },
            new RadioModel { Value = 1 },
            new SliderModel
            {
                Label = "Speed",
                Min = 5,
                Max = 9,
                Value = 7,
            },
            new InputModel { Value = "2020-01-02T03:04:05Z" },
            new IntInputModel { Value = -3 },
            new FloatInputModel { Value = 0.25f },
            new ColorModel { Value = color },
            new Vector2Model { Value = new(1, 2) },
            new Vector3Model { Value = new(1, 2, 3) },
            new TransformModel { LocalScale = new(4) },
        ];
        foreach (var model in before)
            Menu.AddWidget(model);
        Show<ColorSchemeView>(new ColorSchemeModel()).colorWidget.colorPicker.Color = color;
        // Closing the menu writes the file that is read next.
        Menu.Close();
        var saved = File.ReadAllText(FilePath);

        Engine.Restart();
        DevContent.IsSerializationEnabled = true;
        // The new models have default values and come in the same order, so whatever they hold
        // afterwards came from the file, matched by number.
        foreach (var model in before)
            Menu.AddWidget((WidgetModel)Activator.CreateInstance(model.GetType())!);
        Menu.AddWidget(new ColorSchemeModel());
        // With the old file gone, the text compared below can only come from the save on losing
        // focus.
        File.Delete(FilePath);
        App.SetFocus(false);
        Engine.Step();

        Assert.Equal(saved, File.ReadAllText(FilePath));
        Assert.Equal(color, Menu.Views.OfType<ColorView>().Single().colorPicker.Color);
        var file = JObject.Parse(saved);
        // Numbers start at 1 and the button, which has nothing to save, takes none. So the tumbler
        // is widget_1, the slider widget_5 and the colour widget_9.
        Assert.Equal(["appVersion", "widget_1"], file.Properties().Take(2).Select(member => member.Name));
        Assert.Equal(
            """{"Label":"Speed","Min":5.0,"Max":9.0,"Value":7.0,"WholeNumbers":false}""",
            file["widget_5"]!.ToString(0)
        );
        Assert.Equal("""{"r":0.1,"g":0.2,"b":0.3,"a":0.4}""", file["widget_9"]!["Value"]!.ToString(0));
    }

    [Theory]
    [InlineData("""{"appVersion":"1.0.0","widget_1":{"Value":5,"Unknown":1}}""", 5, null)]
    [InlineData("""{"widget_1":{"Value":5}}""", 5, null)]
    [InlineData("""{"appVersion":"0.9","widget_1":{"Value":5}}""", 1, null)]
    [InlineData("""{"widget_1":{"Value":"five"}}""", 1, null)]
    [InlineData("", 1, null)]
    [InlineData("{\"widget_1\":", 1, "UA data is malformed")]
    public void Only_sound_values_of_this_version_are_restored(string file, int value, string? error)
    {
        // A matching or absent version restores 5. Another version, text in place of a number or
        // an empty file leaves the model's own 1 without an error; only the cut-off JSON logs one.
        Load(file);
        Assert.Equal(value, Menu.AddWidget(new IntInputModel { Value = 1 })!.Value);
        Assert.Equal(error, Engine.TakeErrors().SingleOrDefault());
    }

    [Fact]
    public void Unknown_schemes_presets_and_colours_are_skipped_and_the_rest_restored()
    {
        // The null, the ids called Gone and the null colour must each be passed over without
        // losing the one good entry, Wall.0 in Night.
        Load(
            """
            {"color_scheme_model":{"ColorSchemes":[null, {"id":"Gone"}, {"id":"Backdrop","presets":[{"id":"Gone"},
              {"id":"Night","colors":{"Gone.0":null,"Wall.0":{"r":1,"g":0,"b":0,"a":1}}}]}]}}
            """
        );
        Assert.Equal(Color.Red, Menu.AddWidget(new ColorSchemeModel())!.ColorSchemes![0].presets[1].GetColor("Wall.0"));
    }

    [Fact]
    public void The_menu_starts_transparent_whatever_was_saved()
    {
        Load("""{"transparency_slider":{"Value":0.7}}""");
        Menu.AddTransparencySlider();
        Assert.Equal((0, 0), (Menu.menuObject.Alpha, Menu.tabsBackground.Alpha));
    }

    [Fact]
    public void Nothing_is_written_while_saving_is_off()
    {
        // The switch is left as the fixture starts it, which is off.
        Show<TumblerView>(new TumblerModel());
        Menu.Close();
        Assert.False(File.Exists(FilePath));
    }

    void Load(string file)
    {
        File.WriteAllText(FilePath, file);
        DevContent.IsSerializationEnabled = true;
    }
}
