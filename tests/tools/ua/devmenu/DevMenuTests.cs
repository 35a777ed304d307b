/*
 * Drives the developer menu through simulated taps, drags and keys, then checks its widgets, its
 * outline setting and its colour scheme editor. Tests that supply their own content pass it to
 * Open, which initialises the manager and shows the menu; the others start from the round button,
 * the F1 key or the sample component. Clicks land on a control's place on screen, so a view must
 * exist and be laid out by engine steps before it is used.
 */
using DevMenu;
using Velmara.Content;

namespace Velmara.Tools.Ua.Tests;

public sealed class DevMenuTests : MenuFixture
{
    /// <summary>
    /// One list of objects takes the reports of all the widgets, so their order is checked along
    /// with their values.
    /// </summary>
    readonly List<object> heard = [];

    public DevMenuTests() => DevMenuContent.Register();

    static DevCanvas Root => DevCanvas.Resource.Instance;

    static bool IsOpen => Root.DevMenu.Owner.IsActive;

    [Fact]
    public void The_round_button_opens_the_menu_on_a_tap_but_not_after_a_drag()
    {
        DevMenuManager.HideDevMenu();
        Engine.Step(2);
        // The drag ends with the pointer on the button, which has followed it to (700, 500), and
        // that release must not count as a tap.
        Engine.Drag(Root.buttonDevMenu.Rect.ScreenCentre, new(700, 500));
        Assert.False(IsOpen);
        Assert.InRange(Vector2.Distance(new(700, 500), Root.buttonDevMenu.Rect.ScreenCentre), 0, 1);

        Click(Root.buttonDevMenu);
        Assert.True(IsOpen);
        // Dragging the handle to the middle of the display puts the menu's lower anchor at half
        // the height.
        Engine.Drag(Scene.Find<AnchorResizeHandle>()!.Rect.ScreenCentre, Display.Centre);
        Assert.Equal(0.5f, UiRect.Of(Root.DevMenu.Owner).AnchorMin.Y, 0.01f);
        Click(Root.DevMenu.buttonClose);
        Assert.False(IsOpen);
    }

    [Fact]
    public void Four_fingers_open_the_menu_only_when_they_are_lifted()
    {
        DevMenuManager.HideDevMenu();
        // The F1 key drives the gesture here: four steps of holding it open nothing, and the
        // release does.
        Keyboard.Press(KeyboardKey.F1);
        Engine.Step(4);
        Assert.False(IsOpen);
        Keyboard.Release(KeyboardKey.F1);
        Engine.Step(4);
        Assert.True(IsOpen);
    }

    [Fact]
    public void Widgets_report_what_the_pointer_and_the_keys_do()
    {
        var content = new BaseDevContent()
            .AddButtonWidget("Button", "Go", () => heard.Add("go"))
            .AddSwitchWidget("Switch", ["A", "B", "C"], 0, (index, item) => heard.Add($"{index}{item}"))
            .AddTumblerWidget("Tumbler", true, isOn => heard.Add(isOn))
            .AddRadiobuttonsWidget("Radio", ["a", "b", "c"], index => heard.Add(index), 1)
            .AddInputIntWidget("Number", number => heard.Add(number))
            .AddDropdownWidget("List", ["x", "y"], index => heard.Add($"list {index}"), 0, "list");
        // The widget can be looked up by its key only after the content has been opened, as the
        // later call does.
        Assert.Null(content.GetWidget<UIDropdownWidget>("list"));
        Open(content);

        Click(Scene.Find<UIButtonWidget>()!.button);
        // Going left from index 0 wraps to 2 and reports 2C; going right from there wraps back and
        // reports 0A.
        Click(Scene.Find<UISwitchWidget>()!.leftButton);
        Click(Scene.Find<UISwitchWidget>()!.rightButton);
        Click(Scene.Find<UITumblerWidget>()!.button);
        Click(Scene.Find<UIRadioButtonsWidget>()!.togglesGroup.Owner.Children[2].Require<Toggle>());
        // The two entries together bring a single report of 12.
        Type(Scene.Find<UIInputWidget>()!.inputField, "12a");
        Type(Scene.Find<UIInputWidget>()!.inputField, "12");
        Choose(content.GetWidget<UIDropdownWidget>("list")!.dropdown, 1);
        Click(Scene.Find<UISliderWidget>()!.slider);

        // The dropdown reports its starting index as the content opens, so "list 0" comes before
        // any click. The slider click adds nothing here; it sets the menu's opacity to half, which
        // the next check reads.
        Assert.Equal(["list 0", "go", "2C", "0A", false, 2, 12, "list 1"], heard);
        Assert.Equal(0.5f, Root.DevMenu.menuOpacityImage!.Alpha, 0.01f);
    }

    [Fact]
    public void Captions_follow_the_outline_setting_until_the_content_is_disposed()
    {
        var content = new BaseDevContent();
        Open(content);
        DevMenuSettings.Instance.outlineColor = Color.Red;
        DevMenuSettings.UpdateOutlineColor();
        // The caption took red while the content was live. After disposal the second update must
        // not reach it, so it stays red although the setting is blue.
        content.Dispose();
        DevMenuSettings.Instance.outlineColor = Color.Blue;
        DevMenuSettings.UpdateOutlineColor();

        Assert.Equal(Color.Red, Scene.Find<UISliderWidget>()!.labelText.Style.OutlineColor);
    }

    [Fact]
    public void The_sample_editor_recolours_and_reverts_even_with_a_preset_that_lacks_colours()
    {
        var wall = Catalogue.Load<Material>(ToolSettings.BackdropMaterialPath)!;
        // Read before the sample is added, so it is the colour that a revert has to bring back.
        var original = wall.Color;
        Scene.Create("Sample").Add<ColorSchemeTestMain>();
        Engine.Step(2);
        Click(Root.buttonDevMenu);
        var editor = Scene.Find<UIColorSchemesWidget>()!;
        Choose(editor.presetsList, 1);
        Assert.Equal(Palette.Blue, wall.Color);
        Click(editor.colorWidget.alphaSlider.slider);
        Assert.Equal(0.5f, wall.Color.A, 0.01f);
        Click(editor.revertButton);
        Assert.Equal(original, wall.Color);

        // With no colours left in preset 0, both choosing it and editing a colour must leave the
        // wall alone and log no error.
        global::ColorSchemeEditor.ColorSchemeStorage.Instance.Schemes[0].Presets[0].Colors = [];
        Choose(editor.presetsList, 0);
        editor.colorWidget.CurrentColor = Color.Red;
        Assert.Equal(original, wall.Color);
        Assert.Empty(Engine.Errors);
    }

    [Fact]
    public void A_scheme_without_a_target_of_its_own_recolours_the_active_markers_with_its_id()
    {
        const int Id = DevMenuContent.LaserMarkerId;
        LineView[] lines = [MarkedLine(Id), MarkedLine(Id + 1), MarkedLine(Id)];
        lines[2].Owner.IsActive = false;
        Open(new TestCanvas());
        var editor = Scene.Find<UIColorSchemesWidget>()!;
        Choose(editor.schemesList, 1);
        Click(editor.revertButton);

        Assert.Equal([Palette.Gold, Color.White, Color.White], lines.Select(line => line.ColorAt(0)));
        Assert.Equal(Palette.Red.WithAlpha(0), lines[0].ColorAt(1));
        Assert.Equal(256, editor.gradientImage.Texture!.Width);
        Assert.Empty(Engine.Errors);
    }

    static LineView MarkedLine(int id)
    {
        var line = Scene.Create("Line").Add<LineView>();
        line.Owner.Add(new global::ColorSchemeEditor.ColorSchemeTargetMarker { Target = line, Id = id });
        return line;
    }

    void Open(BaseDevContent content)
    {
        // The content must be handed over before the menu is shown; the two steps then let its
        // views appear.
        DevMenuManager.Initialize(content);
        Root.ShowDevMenuIfHidden();
        Engine.Step(2);
    }
}
