/*
 * Exercises the tweak menu's widgets one kind at a time: values and callbacks, dropdown lists,
 * text input, colour picking, drag handles, transforms, schemes and cameras. Most tests set up a
 * model, let Show add it and return its view, act on the view with simulated input, then compare
 * the model, the view and the list of reports. Show stops the clock, so the widgets have to
 * respond without game time passing.
 */
using DevMenu;
using UaMenu.ColorSchemeEditor;
using UaMenu.V2;
using Velmara.Content;

namespace Velmara.Tools.Ua.Tests;

public sealed class WidgetTests : MenuFixture
{
    readonly List<object> heard = [];

    [Fact]
    public void A_value_is_announced_only_once_bound_and_only_when_it_differs()
    {
        // The value set here precedes the view and goes unreported. Setting true again is no
        // change, so the click to false is the first report.
        var tumbler = new TumblerModel { onChange = isOn => heard.Add(isOn), Value = true };
        var view = Show<TumblerView>(tumbler);
        tumbler.Value = true;
        Click(view.button);
        Assert.Equal([false], heard);
        Assert.True(view.offIndicator.IsActive);
    }

    [Fact]
    public void A_switch_wraps_both_ways_and_a_radio_follows_clicks()
    {
        var arrows = Show<SwitchView>(
            new SwitchModel
            {
                Options = ["a", "b", "c"],
                Value = 2,
                onValueChange = heard.Add,
            }
        );
        var radio = Show<RadioView>(new RadioModel { Options = ["a", "b"], onChange = index => heard.Add(index) });
        // From index 2 the right arrow wraps to 0, which is a, and the left arrow wraps back to 2,
        // which is c.
        Click(arrows.rightButton);
        Click(arrows.leftButton);
        var toggles = radio.toggleGroup.Owner.GetAllInChildren<Toggle>();
        Click(toggles[1]);
        Assert.Equal(["a", "c", 1], heard);
        Assert.False(toggles[0].IsOn);
    }

    [Fact]
    public void A_long_list_scrolls_to_its_end_and_an_index_outside_it_raises_nothing()
    {
        var model = new DropdownModel
        {
            Options = [.. Enumerable.Range(0, 166).Select(i => $"#{i}")],
            onValueChange = heard.Add,
        };
        var dropdown = Show<DropdownView>(model).dropdown;
        // Valid indexes run from 0 to 165. Both 200 and -1 are accepted without a report, and 200
        // leaves the caption empty.
        model.Value = 200;
        Assert.Equal("", dropdown.Caption.Text);
        model.Value = -1;

        Click(dropdown);
        Pointer.Move(dropdown.OpenList!.Rect.ScreenCentre);
        // A turn this large runs to the end of the list. The click below goes to a place on
        // screen, so row 165 must really have scrolled into view.
        Pointer.TurnWheel(-500);
        Engine.Step();
        Click(dropdown.OpenList.Content.Owner.Children[165].Require<Toggle>());
        Assert.Equal(["#165"], heard);
        Assert.Null(dropdown.OpenList);
    }

    // The row that should top the opened list, and that row's edge that should meet the list's edge.
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 0, true)]
    [InlineData(40, 39, true)]
    [InlineData(165, 165, false)]
    public void An_opened_list_shows_the_choice_after_a_whole_row(int choice, int row, bool isTopEdge)
    {
        // Choice 40 opens with row 39 at the top, so one whole row comes before it. Choices 0 and
        // 1 both start at row 0, and for 165 the list cannot scroll further, so that row's bottom
        // edge meets the bottom of the list.
        var model = new DropdownModel { Options = [.. Enumerable.Range(0, 166).Select(i => $"#{i}")], Value = choice };
        var dropdown = Show<DropdownView>(model).dropdown;
        Click(dropdown);
        var list = dropdown.OpenList!;
        // Corner 1 lies on the row's top edge and corner 0 on its bottom edge; the point is then
        // put in the viewport's own coordinates to compare heights.
        var corner = UiRect.Of(list.Content.Owner.Children[row]).WorldCorners()[isTopEdge ? 1 : 0];
        var rowEdge = list.Viewport.Owner.ToLocalPoint(corner).Y;
        Assert.Equal(isTopEdge ? list.Viewport.Max.Y : list.Viewport.Min.Y, rowEdge, 0.5f);
    }

    [Fact]
    public void A_slider_shows_a_clamped_value_but_the_model_keeps_its_own_until_moved()
    {
        var model = new SliderModel
        {
            Min = 12,
            Max = 24,
            Value = 1,
            WholeNumbers = true,
        };
        var view = Show<SliderView>(model);
        // The view shows 1 raised to the minimum of 12, but does not write that back to the model.
        Assert.Equal(("12", 1), (view.currentValue.Text, model.Value));
        // A click in the middle gives halfway between 12 and 24, which is 18.
        Click(view.slider);
        Assert.Equal(18, model.Value);
    }

    [Fact]
    public void Inputs_take_what_parses_and_typing_triggers_no_shortcut()
    {
        var whole = Show<InputView>(new IntInputModel { onChange = number => heard.Add(number) }).inputField;
        var real = Show<InputView>(new FloatInputModel { onChange = number => heard.Add(number) }).inputField;
        // The last number is beyond the range of an int and must report nothing. The first two
        // together bring one report of -13.
        foreach (var text in new[] { "-1x3", "-13", "99999999999" })
            Type(whole, text);
        // A decimal comma and NaN report nothing, so only 2.5 is heard.
        foreach (var text in new[] { "1,5", "NaN", "2.5" })
            Type(real, text);
        Assert.Equal([-13, 2.5f], heard);

        Click(whole);
        // Clicking the second field ends editing in the first. The second now has the keyboard, so
        // M must not be seen as a key press by the rest of the program.
        Click(real);
        Keyboard.Press(KeyboardKey.M);
        Engine.Step();
        Assert.Equal((false, false), (whole.IsEditing, Keyboard.WentDown(KeyboardKey.M)));
        Menu.Close();
        Assert.False(Keyboard.IsTyping);
    }

    [Fact]
    public void The_picker_keeps_its_hue_through_grey_and_its_alpha_through_picks()
    {
        var model = new ColorModel { Value = Color.Blue.WithAlpha(0.5f), IsCollapsed = false };
        var shades = Show<ColorView>(model).Owner.GetInChildren<ColorField>()!;
        // Grey has no hue of its own, so the picker must remember blue. The drag to the far corner
        // then gives pure blue, with alpha still at 0.5.
        model.Value = Color.Grey.WithAlpha(0.5f);
        Engine.Drag(shades.Rect.ScreenCentre, Display.Size);
        Assert.InRange(Vector4.Distance(model.Value.ToVector(), new(0, 0, 1, 0.5f)), 0, 1e-4f);
    }

    [Fact]
    public void Dragging_a_handle_moves_in_whole_steps_and_keeps_the_remainder()
    {
        var model = new Vector3Model { DefaultValue = Vector3.One };
        var view = Show<Vector3View>(model);
        var drag = view.Owner.GetAllInChildren<DragHandle>()[2];
        // The third handle belongs to z. A move of (5, 40) gives two steps, and the small (1, 0)
        // after it brings a third, which it reaches only with what the first move left over.
        drag.WhenDragged(new(default, new(5, 40)));
        Assert.Equal(new(0, 0, 2), model.Value);
        drag.WhenDragged(new(default, new(1, 0)));
        Assert.Equal("3", view.zInputField.Text);

        // The widget's first button puts back DefaultValue, not the value it held before the
        // drags.
        Click(view.Owner.GetInChildren<Button>()!);
        Assert.Equal(Vector3.One, model.Value);
    }

    [Fact]
    public void A_transform_widget_edits_the_local_pose_and_needs_no_object()
    {
        var model = new TransformModel { LocalPosition = Vector3.One };
        var child = Scene.Create("Child", Scene.Create("Parent"));
        (child.Parent!.Position, child.LocalPosition) = (new(10, 0, 0), new(1, 2, 3));
        // Assigning the object makes the model take over its pose. The position set earlier is not
        // pushed onto it, so y and z stay 2 and 3 in the final check.
        model.Transform = child;
        var view = Show<TransformView>(model);
        view.SetEditorState(true);
        Engine.Step();
        // The field edits the local x, so the parent at 10 puts the child at 15 in the world.
        Type(view.positionView.xInputField, "5");
        Assert.Equal((new Vector3(15, 2, 3), Vector3.One), (child.Position, child.LocalScale));
    }

    [Fact]
    public void An_optional_value_is_absent_until_its_group_is_opened()
    {
        var optional = new NullableWidget<TumblerModel>("Wind", nullAtStart: true, new(), () => heard.Add("changed"));
        // The group starts closed, so there is no value to get; the constructor has still put the
        // group's view in the menu.
        Assert.False(optional.TryGetWidget(out _));
        ((WidgetGroupView)Menu.Views[0]).Toggle();
        Assert.True(optional.TryGetWidget(out var tumbler));
        tumbler.Value = true;
        // Opening the group and changing the tumbler together bring two calls.
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void The_scheme_editor_recolours_materials_and_reverts_to_the_asset()
    {
        var view = Show<ColorSchemeView>(new ColorSchemeModel());
        var wall = Catalogue.Load<Material>(ToolSettings.BackdropMaterialPath)!;
        Choose(view.presetsList.dropdown, 1);
        // Editing recolours the material, while the manager's asset keeps Night; that is where the
        // revert gets its colour.
        view.colorWidget.colorPicker.Color = Color.Red;
        Assert.Equal(Color.Red, wall.Color);
        Assert.Equal(Palette.Night, ColorSchemeManager.GetScheme("Backdrop")!.presets[1].GetColor("Wall.0"));

        view.colorWidget.SetEditorState(true);
        Engine.Step();
        Click(view.revertButton);
        Assert.Equal(Palette.Night, wall.Color);
    }

    [Fact]
    public void Camera_tools_change_nothing_until_asked_and_offer_the_first_preset()
    {
        var camera = Scene
            .Create("Camera")
            .Add(
                new Camera
                {
                    IsOrthographic = true,
                    OrthographicSize = 500,
                    Order = -1,
                }
            );
        var controls = Show<CameraUtilitiesView>(new CameraUtilitiesModel()).controls;
        Click(controls.enumerateCamerasButton);
        // The camera is looked up by name because the list may hold others.
        controls.cameraDropdown.Value = controls.cameraDropdown.Options.ToList().IndexOf("Camera");
        // No preset has been chosen yet, so applying must leave the size at 500 and the position
        // at zero.
        Click(controls.applyPresetButton);
        Assert.Equal((500, Vector3.Zero), (camera.OrthographicSize, camera.Owner.Position));

        Choose(controls.presetsDropdown, 0);
        Click(controls.applyPresetButton);
        var preset = StaticCameraPresetsStorage.Instance.CameraPresets[0];
        Assert.Equal((preset.position, preset.cameraSize), (camera.Owner.Position, camera.FieldOfView));
    }

    [Fact]
    public void Camera_tools_dolly_from_where_the_camera_was_chosen_and_zoom_it()
    {
        var start = new Vector3(1, 2, 3);
        var camera = Scene.Create("Dolly").Add(new Camera { FieldOfView = 60, Order = -1 });
        // The turn of 90 degrees shows that the distance is measured along the camera's own
        // forward direction.
        camera.Owner.SetPose(start, Quaternion.FromEuler(new(0, 90, 0)));
        var controls = Show<CameraUtilitiesView>(new CameraUtilitiesModel()).controls;
        Click(controls.enumerateCamerasButton);
        controls.cameraDropdown.Value = controls.cameraDropdown.Options.ToList().IndexOf("Dolly");
        Assert.Equal(("60.0", "0"), (controls.cameraSizeLabel.Text, controls.cameraDistanceLabel.Text));

        controls.cameraDistanceSlider.Value = 2.5f;
        // Going from 2.5 to 1 must end one unit from the start, not 3.5, since each distance
        // counts from the pose the camera had when chosen.
        controls.cameraDistanceSlider.Value = 1;
        controls.cameraSizeSlider.Value = 40;
        Assert.Equal(start + camera.Owner.Forward, camera.Owner.Position);
        Assert.Equal(
            ("40.0", "1.0", 40f),
            (controls.cameraSizeLabel.Text, controls.cameraDistanceLabel.Text, camera.FieldOfView)
        );
    }

    [Fact]
    public void Saved_cameras_get_numbered_aliases()
    {
        var saver = Scene.Create("Camera").Add<Camera>().Owner.Add(new StaticCameraPresets { aliasEditor = "Map" });
        saver.Save();
        saver.Save();
        // A repeated alias gets a number from 1 upwards. The storage's first entry is left out of
        // the comparison.
        Assert.Equal(
            ["Map", "Map 1", "Map 2"],
            StaticCameraPresetsStorage.Instance.CameraPresets.Skip(1).Select(preset => preset.alias)
        );
    }
}
