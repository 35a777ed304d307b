/*
 * Builds the one-value widgets: a template method makes a view, fills its fields with controls,
 * lays them out through WidgetRows and answers the view once it is attached to the root. The view
 * comes first where its fields are out arguments or its methods are handlers. Vector2 and Vector3
 * share VectorLines and AxisField, and CompoundWidgets builds larger widgets from these.
 */
using UaMenu.V2;
using static Velmara.Content.WidgetRows;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>The templates of the tweak menu's widgets that hold one value.</summary>
static class SimpleWidgets
{
    /// <summary>
    /// Three fields take 570 of the 980 units, so 410 remain for three handles, the gaps and the
    /// reset button.
    /// </summary>
    const float AxisFieldWidth = 190;

    public static ButtonView Button()
    {
        var view = new ButtonView();
        view.button = ToolControls.TextButton(Palette.Blue, ControlWidth, out view.buttonText);
        return Line(out view.label, view.button).Add(view);
    }

    public static TumblerView Tumbler()
    {
        var view = new TumblerView();
        view.button = ToolControls.Tumbler(out view.onIndicator, out view.offIndicator);
        return Line(out view.label, view.button).Add(view);
    }

    public static SwitchView Switch()
    {
        var view = new SwitchView();
        // Arrows returns an array, which becomes the line's controls directly. Its label gives up
        // the room of two squares and two gaps, so that the three together fill ControlWidth.
        return Line(out view.label, Arrows(out view.leftButton, out view.value, out view.rightButton)).Add(view);
    }

    /// <summary>A value between the two buttons that step through it.</summary>
    public static EngineObject[] Arrows(out Button left, out Label value, out Button right) =>
        [
            left = ToolControls.SquareButton(Palette.Blue, Icons.ChevronLeft),
            value = Readout(ControlWidth - 2 * (ToolControls.Height + Space.Small)),
            right = ToolControls.SquareButton(Palette.Blue, Icons.ChevronRight),
        ];

    public static DropdownView Dropdown()
    {
        var view = new DropdownView { dropdown = ToolControls.Dropdown(ControlWidth) };
        return Line(out view.label, view.dropdown).Add(view);
    }

    public static RadioView Radio()
    {
        // The template is given no parent here, and the group below the caption starts empty.
        var view = new RadioView
        {
            toggleTemplate = ToolControls.RadioToggle(Width - 2 * Space.Medium),
            toggleGroup = Stack().Add<ToggleGroup>(),
        };
        return Stack(Line(out view.label), view.toggleGroup).Add(view);
    }

    public static SliderView Slider()
    {
        // The readout is 110 wide, so beside a 480-wide slider the caption keeps 980 - 590 = 390
        // less two gaps.
        var view = new SliderView { currentValue = Readout(), slider = ToolControls.Slider(ControlWidth) };
        return Line(out view.label, view.currentValue, view.slider).Add(view);
    }

    public static InputView Input()
    {
        var field = ToolControls.Input(ControlWidth);
        // Relies on ToolControls.Input having made a placeholder.
        var view = new InputView { inputField = field, placeholder = field.Placeholder! };
        return Line(out view.label, field).Add(view);
    }

    public static SeparatorView Separator()
    {
        var view = new SeparatorView();
        var rule = Plate(null, Width, 4).Tinted(Palette.Slate).Dock(Anchor.Bottom, y: Space.Tiny);
        // Without controls the sum of widths is 0, so the caption spans the line; the rule lies
        // Space.Tiny above the bottom edge.
        var line = Line(out var caption).Holding(rule);
        view.label = caption.Tinted(Palette.Gold);
        return line.Add(view);
    }

    public static Vector2View Vector2()
    {
        var view = new Vector2View();
        // The view must exist already: the drag handlers are bound to it and the fields are
        // written into it.
        var axes = Row(
            Space.Small,
            AxisField("X", Palette.Red, view.OnXDrag, out view.xInputField),
            AxisField("Y", Palette.Green, view.OnYDrag, out view.yInputField)
        );
        return VectorLines(view, axes, view.DropToDefault);
    }

    public static Vector3View Vector3()
    {
        var view = new Vector3View();
        var axes = Row(
            Space.Small,
            AxisField("X", Palette.Red, view.OnXDrag, out view.xInputField),
            AxisField("Y", Palette.Green, view.OnYDrag, out view.yInputField),
            AxisField("Z", Palette.Blue, view.OnZDrag, out view.zInputField)
        );
        return VectorLines(view, axes, view.DropToDefault);
    }

    /// <summary>Centred text for a control's present value.</summary>
    public static Label Readout(float width = 110) => Text("", ToolControls.FontSize).Sized(width, ToolControls.Height);

    static T VectorLines<T>(T view, SceneObject axes, Action dropToDefault)
        where T : WidgetView
    {
        var reset = ToolControls.SquareButton(Palette.Slate, Icons.Restart);
        reset.Clicked += dropToDefault;
        // The axes lie at the left of a second line, over its empty caption, with the reset button
        // at the right. CompoundWidgets.Transform counts on exactly two lines.
        return Stack(Line(out view.label), Line("", reset).Holding(axes.Dock(Anchor.Left))).Add(view);
    }

    static SceneObject AxisField(string axis, Color color, Action<PointerEvent> onDrag, out TextInput field)
    {
        var handle = ToolControls.Face(color, ToolControls.Height).Holding(Text(axis, ToolControls.FontSize));
        handle.TakesPointer = true;
        handle.Owner.Add(new DragHandle { onDrag = onDrag });
        // No gap, so that the handle and its field join into one control.
        return Row(0, handle, field = ToolControls.Input(AxisFieldWidth));
    }
}
