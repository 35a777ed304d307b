/*
 * Builds the object trees of the composite widgets and puts a view component on the root. A method
 * fills the view's fields with controls and wires clicks to the view's methods before Add attaches
 * it. The colour and transform editors also carry a closed and an open height, which must match
 * the lines really stacked. Single-value parts come from SimpleWidgets, row sizes from WidgetRows.
 */
using DevMenu;
using UaMenu.V2;
using static Velmara.Content.WidgetRows;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>The templates of the tweak menu's widgets that fold open or are made of others.</summary>
static class CompoundWidgets
{
    public static ColorView ColorEditor(out Button revert)
    {
        // The picker is given this same plate, so picker and header button share one graphic. It
        // is white, so a tint shows true.
        var swatch = Plate(Plates.Rounded(12)).Stretched(new(10));
        var toggle = ToolControls.Tappable(ToolControls.Face(Palette.Mist, ControlWidth).Holding(swatch));
        revert = ToolControls.SquareButton(Palette.Slate, Icons.Restart);
        // Closed, only the 92-unit header shows; open, the alpha line and the picker join it: 2 *
        // 92 + PickerHeight.
        var view = new ColorView
        {
            colorPicker = ToolControls.Picker(Width),
            alphaSlider = ToolControls.Slider(Width - 2 * Height),
            initialHeight = Height,
            expandedHeight = 2 * Height + ToolControls.PickerHeight,
        };
        view.colorPicker.Swatch = swatch;
        // Starts inactive, to agree with initialHeight.
        view.colorEditorObject = Stack(view.colorPicker, Line("A", view.alphaSlider, revert)).Hidden();
        toggle.Clicked += view.ToggleEditor;
        revert.Clicked += view.RevertColor;
        return Stack(Line(out view.label, toggle), view.colorEditorObject).Add(view);
    }

    public static TransformView Transform()
    {
        // Three vectors of two lines each; with the header, the open height is 7 * 92 = 644.
        const int LinesOfEditor = 6;
        var view = new TransformView
        {
            positionView = SimpleWidgets.Vector3(),
            rotationView = SimpleWidgets.Vector3(),
            scaleView = SimpleWidgets.Vector3(),
            initialHeight = Height,
            expandedHeight = (1 + LinesOfEditor) * Height,
        };
        view.editorObject = Stack(view.positionView, view.rotationView, view.scaleView).Hidden();
        return Stack(Line(out view.label, FoldButton(view.ToggleEditor)), view.editorObject).Add(view);
    }

    public static WidgetGroupView WidgetGroup()
    {
        var view = new WidgetGroupView();
        // Insets run left, top, right, bottom: in a column 980 wide the plate spans from -24 to
        // 980 - 996 = -16, a strip 8 wide beside the rows. Floating keeps it from taking a row.
        var bracket = Plate(null, 0, 0).Tinted(Palette.Blue).Floating().Stretched(new(-24, 0, Width + 16, 0));
        // One object plays both parts, so hiding the group hides what the container holds.
        view.groupObject = view.container = Stack(bracket);
        return Stack(Line(out view.label, FoldButton(view.Toggle)), view.groupObject).Add(view);
    }

    public static ColorSchemeView ColorSchemes()
    {
        var view = new ColorSchemeView
        {
            schemesList = SimpleWidgets.Dropdown(),
            presetsList = SimpleWidgets.Dropdown(),
            targetsList = SimpleWidgets.Dropdown(),
            propertiesList = SimpleWidgets.Dropdown(),
        };
        // Needs the view to exist for the out argument, hence not in the initializer. The button
        // already calls the colour view's RevertColor.
        view.colorWidget = ColorEditor(out view.revertButton);
        return Stack(view.schemesList, view.presetsList, view.targetsList, view.propertiesList, view.colorWidget)
            .Add(view);
    }

    public static AbTestView AbTest()
    {
        var view = new AbTestView
        {
            testUrlTumbler = SimpleWidgets.Tumbler(),
            groupsDropdown = SimpleWidgets.Dropdown(),
            resetButton = SimpleWidgets.Button(),
        };
        return Stack(view.testUrlTumbler, view.groupsDropdown, view.resetButton).Add(view);
    }

    /// <summary>
    /// The receiver runs before the argument, so parts is set when the initializer reads it.
    /// </summary>
    public static CameraUtilitiesView CameraTools() =>
        CameraControls(out var parts).Add(new CameraUtilitiesView { controls = parts });

    public static SceneObject CameraControls(out CameraToolControls parts)
    {
        // A perspective angle must stay under 180 degrees.
        const float WidestFieldOfView = 179;
        const float Reach = 50;
        parts = new CameraToolControls
        {
            cameraDropdown = ToolControls.Dropdown(ControlWidth).Hidden(),
            enumerateCamerasButton = Captioned("Найти камеры"),
            presetsDropdown = ToolControls.Dropdown(ControlWidth),
            applyPresetButton = Captioned("Применить"),
            cameraSizeSlider = Ranged("Размер", 0.1f, WidestFieldOfView),
            cameraDistanceSlider = Ranged("Дистанция", -Reach, Reach),
            cameraSizeLabel = SimpleWidgets.Readout(),
            cameraDistanceLabel = SimpleWidgets.Readout(),
        };
        return Stack(
            Row(Space.Small, parts.enumerateCamerasButton, parts.cameraDropdown),
            Row(Space.Small, parts.cameraSizeLabel, parts.cameraSizeSlider),
            Row(Space.Small, parts.cameraDistanceLabel, parts.cameraDistanceSlider),
            Row(Space.Small, parts.applyPresetButton, parts.presetsDropdown)
        );
    }

    static Button FoldButton(Action toggle)
    {
        var button = ToolControls.SquareButton(Palette.Blue, Icons.ArrowDown);
        button.Clicked += toggle;
        return button;
    }

    static Button Captioned(string caption)
    {
        var button = ToolControls.TextButton(Palette.Blue, ControlWidth, out var text);
        text.Text = caption;
        return button;
    }

    // The caption is the slider's child, so that the two are hidden together.
    static Slider Ranged(string caption, float min, float max)
    {
        const float CaptionRoom = 370;
        var slider = ToolControls.Slider(ControlWidth);
        (slider.Min, slider.Max) = (min, max);
        slider.Rect.SetSize(Axis.Horizontal, ControlWidth + CaptionRoom);
        // The slider is now 480 + 370 = 850 wide; its first child goes to the right end, leaving
        // the left to the caption. This depends on the child order that ToolControls.Slider makes.
        slider.Owner.Children[0].Dock(Anchor.Right, x: -Space.Medium);
        return slider.Holding(ToolControls.Caption(caption));
    }
}
