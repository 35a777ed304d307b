/*
 * Builds buttons, switches, dropdowns, text inputs, sliders, toggles and a colour picker out of
 * flat plates. A control begins as a picture from Face or Plate, takes its labels and icons as
 * children, and goes through Solid, which makes it touchable and returns the object that the
 * component is added to. The picker is put together from two Fields instead. Nothing is kept
 * between calls: each call builds new objects, and parts the caller needs come back through out
 * parameters or the component's properties.
 */
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>The plain, silent controls of the staff's menus. They read over the game as well as over a dark panel.</summary>
public static class ToolControls
{
    /// <summary>
    /// Also the width of a square button and, by default, the room a dropdown leaves for its arrow.
    /// </summary>
    public const float Height = 84;
    public const float FontSize = 36;
    /// <summary>
    /// The picker's two fields take 256 + 68 = 324, which leaves a gap of 16 between them.
    /// </summary>
    public const float PickerHeight = 340;

    const float Corner = 18;
    const float ListRowHeight = 76;

    static readonly Insets TextMargin = new(horizontal: 22, vertical: 0);

    /// <summary>Outlined text that fills its parent from the left, and shrinks to stay inside.</summary>
    public static Label Caption(string text = "") => Lettering(text, Anchor.Left);

    /// <summary>
    /// The label starts empty and is handed out for the caller to fill.
    /// </summary>
    public static Button TextButton(Color color, float width, out Label text) =>
        Tappable(Face(color, width).Holding(text = Lettering("", Anchor.Centre).Stretched(TextMargin)));

    public static Button SquareButton(Color color, Sprite icon) =>
        Tappable(Face(color, Height).Holding(Icon(icon, Height * 0.62f)));

    /// <summary>Makes a picture a button that neither moves nor sounds.</summary>
    public static Button Tappable(Image look) => Solid(look).Add<Button>();

    public static Image Face(Color color, float width, float height = Height) =>
        Plate(Plates.Track(color, Corner), width, height);

    /// <summary>
    /// Both states lie on top of each other and the off state starts hidden, so whoever switches
    /// must show one and hide the other. The clear plate beneath takes touches over 84 in height, a
    /// little more than the 76 drawn.
    /// </summary>
    public static Button Tumbler(out SceneObject on, out SceneObject off)
    {
        const float Width = 150;
        on = Look(Palette.Green, Anchor.Right, -38);
        off = Look(Palette.Slate, Anchor.Left, 38).Hidden();
        return Tappable(Plate(null, Width, Height).Tinted(Color.Clear).Holding(on, off));

        // An inset of 38 is half the height of 76, so the knob of 54 has the same margin of 11 at
        // the end as above and below.
        static SceneObject Look(Color color, Vector2 side, float inset) =>
            Plate(Plates.Track(color, radius: 38), Width, 76).Holding(Knob(54).Pin(side, inset)).Owner;
    }

    public static Dropdown Dropdown(float width, float height = Height)
    {
        // The right margin equals the height, so long text stops short of the arrow, which is
        // centred in that square. For 84 the arrow sits 42 from the edge.
        var caption = Caption().Stretched(TextMargin with { Right = height });
        var arrow = Icon(Icons.ChevronRight, 40).Tilted(-90).Pin(Anchor.Right, x: -height / 2);
        return Solid(Face(Palette.Night, width, height).Holding(caption, arrow))
            .Add(
                new Dropdown
                {
                    Caption = caption,
                    ListTemplate = DropdownList(),
                    RowTemplate = DropdownRow(),
                    ScreenMargin = new(0, 0, 0, Space.Banner),
                }
            );
    }

    /// <summary>
    /// Placeholder and text fill the same area, and TextInput is told which is which.
    /// </summary>
    public static TextInput Input(float width, float height = Height)
    {
        var (text, placeholder) = (Typed(Palette.Ink), Typed(Palette.Grey));
        return Solid(Face(Palette.Paper, width, height).Holding(placeholder, text))
            .Add(new TextInput { TextLabel = text, Placeholder = placeholder });

        static Label Typed(Color color)
        {
            var label = Caption().Tinted(color).Stretched(TextMargin);
            // Replaces the style that Caption set, since this text is dark on a light plate.
            label.Style = TextStyles.Prose;
            return label;
        }
    }

    public static Slider Slider(float width)
    {
        // The track is this much shorter than the control, 26 at each end, so the handle, 41.6
        // wide, stays inside the control when its centre reaches either end of its travel.
        const float KnobSize = 52;
        var fill = Plate(Plates.Rounded(Space.Tiny)).Tinted(Palette.Blue).Stretched(new(0, 6));
        var handle = Face(Palette.Paper, KnobSize * 0.8f, KnobSize * 1.2f).Pin(Anchor.Left);
        var travel = Sheet(fill, handle).Stretched(new(6, 0));
        var track = Plate(Plates.Track(Palette.Night, 14), width - KnobSize, 28).Holding(travel);
        // The clear plate takes touches over the full Height, though the track is only 28 high.
        return Solid(Plate(null, width, Height).Tinted(Color.Clear).Holding(track))
            .Add(new Slider { Fill = fill.Rect, Handle = handle.Rect });
    }

    /// <summary>A square of shades over a strip of hues, <see cref="PickerHeight"/> high.</summary>
    public static ColorPicker Picker(float width) =>
        Group(
                Field(ColorFieldKind.Shade, width, 256).Dock(Anchor.Top),
                Field(ColorFieldKind.Hue, width, 68).Dock(Anchor.Bottom)
            )
            .Sized(width, PickerHeight)
            .Add<ColorPicker>();

    /// <summary>A round mark with its text, for a radio group.</summary>
    public static Toggle RadioToggle(float width)
    {
        var mark = Knob(30).Tinted(Palette.Green);
        var ring = Plate(Plates.Track(Palette.Night, 28), 56, 56).Dock(Anchor.Left).Holding(mark);
        // The text starts at 72, past the ring of 56 and a gap of 16.
        var text = Caption().Stretched(new(72, 0, 0, 0));
        return Solid(Plate(null, width, 68).Tinted(Color.Clear).Holding(ring, text))
            .Add(new Toggle { Mark = mark.Owner });
    }

    static Label Lettering(string text, Vector2 alignment)
    {
        var label = Text(text, FontSize).Stretched();
        label.Alignment = alignment;
        return label;
    }

    static Image Knob(float size) => Plate(Plates.Rounded(size / 2), size, size);

    /// <summary>
    /// Without TakesPointer the picture would not be set to receive touches, and the component
    /// added to it relies on them.
    /// </summary>
    static SceneObject Solid(Image look)
    {
        look.TakesPointer = true;
        return look.Owner;
    }

    static SceneObject Field(ColorFieldKind kind, float width, float height)
    {
        // Two rings, one inside the other: the outer spans radii 10 to 22 and the inner 13 to 19,
        // so 3 of Ink borders the inner ring on both sides and the handle shows on light and dark
        // colours.
        var handle = Plate(Plates.Frame(22, 12), 44, 44)
            .Tinted(Palette.Ink)
            .Holding(Plate(Plates.Frame(19, 6), 38, 38));
        var field = Group(handle).Stretched(new(Space.Tiny)).Add(new ColorField { Kind = kind, Handle = handle.Rect });
        return Face(Palette.Ink, width, height).Holding(field).Owner;
    }

    static ScrollView DropdownList()
    {
        var list = ScrollList<ScrollView>(400, 400, Group());
        list.IsElastic = false;
        list.Owner.Add(new Image { Sprite = Plates.Track(Palette.Night, Corner) });
        list.Viewport.Stretch(new(10));
        // The bar is anchored along the right edge from bottom to top, so it follows the list's
        // height. Offsets of -34 and -14 make it 20 wide.
        var bar = list.VerticalScrollbar!.Rect;
        (bar.AnchorMin, bar.AnchorMax) = (Anchor.BottomRight, Anchor.TopRight);
        (bar.OffsetMin, bar.OffsetMax) = (new(-34, Space.Small), new(-14, -Space.Small));
        return list;
    }

    static Toggle DropdownRow()
    {
        // Fills the row and is held before the caption, so the chosen row is highlighted behind
        // its text.
        var mark = Plate(Plates.Rounded(12)).Tinted(Palette.Blue).Stretched();
        var row = Plate(null, 400, ListRowHeight).Tinted(Color.Clear).Holding(mark, Caption().Stretched(TextMargin));
        return Solid(row).Add(new Toggle { Mark = mark.Owner });
    }
}
