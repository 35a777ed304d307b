/*
 * Builds one template for each kind of row in the older developer menu. A method creates the
 * widget component, fills its fields with controls from ToolControls, SimpleWidgets or
 * CompoundWidgets, lays those out in a captioned line or a stack, and adds the component to that
 * layout last, which also yields the return value. Most captions come from OutlinedLine. Larger
 * widgets reuse smaller ones: ColorEditor contains a Slider, and ColorSchemes contains a
 * ColorEditor.
 */
using DevMenu;
using static Velmara.Content.WidgetRows;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>The templates of the older developer menu's widgets.</summary>
static class DevMenuWidgets
{
    public static UIButtonWidget Button()
    {
        // The widget has to exist first, because the calls below write their labels straight into
        // its fields through out parameters.
        var widget = new UIButtonWidget();
        widget.button = ToolControls.TextButton(Palette.Blue, ControlWidth, out widget.text);
        return OutlinedLine(out widget.label, widget.button).Add(widget);
    }

    public static UISwitchWidget Switch()
    {
        var widget = new UISwitchWidget();
        var arrows = SimpleWidgets.Arrows(out widget.leftButton, out widget.selectedText, out widget.rightButton);
        return OutlinedLine(out widget.label, arrows).Add(widget);
    }

    public static UIColorWidget ColorEditor()
    {
        var widget = new UIColorWidget { colorPicker = ToolControls.Picker(Width), alphaSlider = Slider() };
        // The picker and the heading share this one image, so what the picker paints on its swatch
        // shows beside the caption.
        var swatch = widget.colorPicker.Swatch = Plate(Plates.Rounded(12)).Stretched(new(10));
        var heading = OutlinedLine(out widget.label, ToolControls.Face(Palette.Mist, ControlWidth).Holding(swatch));
        return Stack(heading, widget.colorPicker, widget.alphaSlider).Add(widget);
    }

    public static UIInputWidget Input()
    {
        var field = ToolControls.Input(ControlWidth);
        // The default value is shown by the input's own placeholder label, which
        // ToolControls.Input always sets.
        var widget = new UIInputWidget { inputField = field, defaultValue = field.Placeholder! };
        return OutlinedLine(out widget.label, field).Add(widget);
    }

    public static UITumblerWidget Tumbler()
    {
        const float Radius = 38;
        // Unlike ToolControls.Tumbler, this has one plate for both states and gives the widget two
        // colours for it. The plate is white so that a tint shows true.
        var widget = new UITumblerWidget
        {
            background = Plate(Plates.Track(Color.White, Radius), 4 * Radius, 2 * Radius),
            onIndicator = Knob().Pin(Anchor.Right, -Radius),
            offIndicator = Knob().Pin(Anchor.Left, Radius),
            onColor = Palette.Green,
            offColor = Palette.Slate,
        };
        widget.button = ToolControls.Tappable(widget.background.Holding(widget.onIndicator, widget.offIndicator));
        return OutlinedLine(out widget.label, widget.button).Add(widget);

        static SceneObject Knob() => Plate(Plates.Rounded(27), 54, 54).Owner;
    }

    public static UISeparatorWidget Separator()
    {
        var widget = new UISeparatorWidget();
        // Docked to the bottom of the caption's line, so the rule underlines it and adds no row.
        var rule = Plate(null, Width, 4).Tinted(Palette.Gold).Dock(Anchor.Bottom, y: Space.Tiny);
        return OutlinedLine(out widget.label).Holding(rule).Add(widget);
    }

    public static UISliderWidget Slider()
    {
        // The slider gives up 110 and a small gap on each side for the two readouts beside it. If
        // their width changes, this number must follow.
        var widget = new UISliderWidget
        {
            sliderValue = SimpleWidgets.Readout(),
            minValue = SimpleWidgets.Readout(),
            slider = ToolControls.Slider(Width - 2 * (110 + Space.Small)),
            maxValue = SimpleWidgets.Readout(),
        };
        return Stack(
                OutlinedLine(out widget.labelText, widget.sliderValue),
                Row(Space.Small, widget.minValue, widget.slider, widget.maxValue)
            )
            .Add(widget);
    }

    /// <summary>
    /// The out argument is filled before Add's argument is evaluated, so parts is ready when the
    /// widget takes it.
    /// </summary>
    public static UICameraUtilsWidget CameraTools() =>
        CompoundWidgets.CameraControls(out var parts).Add(new UICameraUtilsWidget { controls = parts });

    public static UIColorSchemesWidget ColorSchemes()
    {
        // Three lists, the square button and the three gaps between them add up to exactly Width:
        // the (Width - Height) / 3 shares fill what the button leaves, and each list gives up one
        // gap.
        const float ListWidth = (Width - ToolControls.Height) / 3 - Space.Small;
        var widget = new UIColorSchemesWidget
        {
            schemesList = ToolControls.Dropdown(ListWidth),
            presetsList = ToolControls.Dropdown(ListWidth),
            propertiesList = ToolControls.Dropdown(ListWidth),
            revertButton = ToolControls.SquareButton(Palette.Slate, Icons.Restart),
            colorWidget = ColorEditor(),
            gradientImage = Group().Sized(Width, 40).Add<TextureImage>(),
        };
        var lists = Row(
            Space.Small,
            widget.schemesList,
            widget.presetsList,
            widget.propertiesList,
            widget.revertButton
        );
        // The empty Gap(0) still gets the column's spacing after it, which sets the lists a little
        // apart from the row above.
        return Column(Space.Small, Gap(0), lists, widget.gradientImage, widget.colorWidget).Add(widget);
    }

    public static UIDropdownWidget Dropdown()
    {
        var widget = new UIDropdownWidget { dropdown = ToolControls.Dropdown(ControlWidth) };
        return OutlinedLine(out widget.label, widget.dropdown).Add(widget);
    }

    /// <summary>
    /// The toggle template stays outside the stack, so the group starts empty below its caption.
    /// Toggles are narrower than a row by Medium on each side.
    /// </summary>
    public static UIRadioButtonsWidget Radio()
    {
        var widget = new UIRadioButtonsWidget
        {
            toggleTemplate = ToolControls.RadioToggle(Width - 2 * Space.Medium),
            togglesGroup = Stack().Add<ToggleGroup>(),
        };
        return Stack(OutlinedLine(out widget.groupLabel), widget.togglesGroup).Add(widget);
    }

    /// <summary>The caption is dark, because its edge takes the settings' bright colour.</summary>
    static SceneObject OutlinedLine(out Label caption, params EngineObject[] controls)
    {
        var line = Line(out caption, controls);
        // The outline goes on the caption's own object, so other controls in the line keep their
        // look.
        caption.Tinted(Palette.Ink).Owner.Add<TextOutline>();
        return line;
    }
}
