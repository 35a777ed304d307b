using Modules.UiKit;

namespace Velmara.Content;

/// <summary>
/// The pieces that screens are described with; import them with <c>using static</c>. Only buttons, lists and backdrops
/// take presses, so decoration never gets in the way of aiming.
/// </summary>
/// <example><code>
/// Screen&lt;LoseScreen&gt;(UiScreenType.ResultLose, screen => [
///     Backdrop(Palette.Dusk),
///     Ribbon("LEVEL FAILED", Palette.Red).Pin(Anchor.Top, y: -420),
///     screen.restartButton = TextButton(Palette.Green, "RESTART", Icons.Restart).Pin(Anchor.Bottom, y: 480),
/// ]);
/// </code></example>
public static partial class Widgets
{
    /// <summary>An invisible point that holds pieces together, unless it is given a size.</summary>
    public static SceneObject Group(params IEnumerable<EngineObject> children) =>
        Node(nameof(Group), 0, 0).Holding(children);

    /// <summary>An invisible sheet as large as its parent.</summary>
    public static SceneObject Sheet(params IEnumerable<EngineObject> children) =>
        Group(children).Named(nameof(Sheet)).Stretched();

    /// <summary>Children side by side. It is as large as they need, and closes up round those that are hidden.</summary>
    public static SceneObject Row(float gap, params IEnumerable<EngineObject> children) =>
        Fitted(nameof(Row), new RowLayout { Spacing = gap, Alignment = Anchor.Centre }).Holding(children);

    /// <summary>Like <see cref="Row"/>, from the top down.</summary>
    public static SceneObject Column(float gap, params IEnumerable<EngineObject> children) =>
        Fitted(nameof(Column), new ColumnLayout { Spacing = gap, Alignment = Anchor.Centre }).Holding(children);

    public static GridLayout Grid(int columns, Vector2 cell, float gap, params IEnumerable<EngineObject> children)
    {
        var grid = new GridLayout
        {
            ConstraintCount = columns,
            CellSize = cell,
            Spacing = new(gap),
            Alignment = Anchor.Top,
        };
        Fitted(nameof(Grid), grid).Holding(children);
        return grid;
    }

    /// <summary>Empty room in a row or column.</summary>
    public static SceneObject Gap(float size) => Node(nameof(Gap), size, size);

    /// <summary>White outlined type, as large as its text.</summary>
    public static Label Text(string text = "", float size = TypeSize.Body, Color? color = null) =>
        Fitted(nameof(Text), new LayoutElement { MaxWidth = Display.Width - 2 * Space.Large })
            .Add(
                new Label
                {
                    Text = text,
                    FontSize = size,
                    Color = color ?? Color.White,
                    Style = TextStyles.Outlined,
                    ShrinksToFit = true,
                }
            );

    /// <summary>Dark sentences for a light panel, wrapped to a width and as high as they need.</summary>
    public static Label Paragraph(string text, float width = PopupInnerWidth, float size = TypeSize.Body)
    {
        var owner = Node(nameof(Paragraph), width, 0);
        owner.Add(new ContentFitter { FitsWidth = false });
        return owner.Add(
            new Label
            {
                Text = text,
                FontSize = size,
                Color = Palette.Night,
                Style = TextStyles.Prose,
                Wraps = true,
            }
        );
    }

    /// <summary>A sprite in its own proportions, inside a square.</summary>
    public static Image Icon(Sprite? sprite, float size = 96) =>
        Node(sprite?.Name ?? nameof(Icon), size, size)
            .Add(
                new Image
                {
                    Sprite = sprite,
                    Mode = ImageMode.Fitted,
                    TakesPointer = false,
                }
            );

    /// <summary>A sprite stretched to a size, usually one of the <see cref="Plates"/>; without one, a block to be tinted.</summary>
    public static Image Plate(Sprite? sprite, float width = 100, float height = 100) =>
        Node(nameof(Plate), width, height).Add(new Image { Sprite = sprite, TakesPointer = false });

    public static Image Panel(float width, float height, Color? color = null) =>
        Plate(Plates.Card(color ?? Palette.Paper), width, height).Named(nameof(Panel));

    public static Image Well(float width, float height, Color? color = null) =>
        Plate(Plates.Well(color ?? Palette.Mist), width, height).Named(nameof(Well));

    /// <summary>Covers its parent, and stops presses from reaching what is behind.</summary>
    public static Image Backdrop(Color color) =>
        Node(nameof(Backdrop), 0, 0).Add(new Image { Color = color }).Stretched();

    /// <summary>A backdrop that shades from top to bottom, for a screen that hides the game.</summary>
    public static Image Backdrop(Color top, Color bottom) =>
        Backdrop(bottom).Holding(Plate(Icons.Fade).Tinted(top).Stretched());

    /// <summary>A screen's title on a banner.</summary>
    public static Image Ribbon(string title, Color color, float width = 920) =>
        Ribbon(Text(title, TypeSize.Title), color, width);

    public static Image Ribbon(Label title, Color color, float width = 920) =>
        Plate(Plates.Ribbon(color), width, 190)
            .Named(nameof(Ribbon))
            .Holding(title.NoWiderThan(width - 200).Pin(Anchor.Centre, y: 24));

    /// <summary>Slowly turning rays and a glow, to put behind a prize.</summary>
    public static SceneObject Shine(float size, Color? color = null) =>
        Group(
                Icon(Icons.Rays, size).Tinted((color ?? Palette.Gold).WithAlpha(0.8f)).Spinning(secondsPerTurn: 18),
                Icon(Icons.Glow, size * 0.75f).Tinted((color ?? Palette.Gold).Lighter(0.45f))
            )
            .Named(nameof(Shine));

    /// <summary>The red mark for something new, on its parent's corner.</summary>
    public static Image Badge() => Icon(Icons.Badge, 64).Pin(Anchor.TopRight, -12, -10).Floating().Pulsing();

    public static Image Spinner(float size = 96) => Icon(Icons.Spinner, size).Spinning(secondsPerTurn: 1);

    /// <summary>A balance beside its currency's icon.</summary>
    public static Image CounterPill(Sprite currency, out Label value, out Image icon) =>
        Plate(Plates.Track(Palette.Night, radius: 42), 280, 84)
            .Named(nameof(CounterPill))
            .Holding(
                value = Text("0").Stretched(new(72, 4, 24, 0)),
                icon = Icon(currency, 112).Pin(Anchor.Left, x: 18)
            );

    /// <summary>A bar that is set through the fill's <see cref="Image.FillAmount"/>.</summary>
    public static Image Bar(Color color, float width, float height, out Image fill)
    {
        const float Rim = 8;
        fill = Plate(Plates.Filling(color, height / 2 - Rim)).Named("Fill").Stretched();
        return Plate(Plates.Track(Palette.Night, height / 2), width, height)
            .Named(nameof(Bar))
            .Holding(Sheet(fill).Stretched(new(Rim)));
    }

    /// <summary>A bar that is set through its progress, with a rounded end.</summary>
    public static ProgressBar AnchoredBar(Color color, float width, float height) =>
        Bar(color, width, height, out var fill)
            .Owner.Add(
                new ProgressBar
                {
                    fillTransform = fill.Rect,
                    fillImage = fill,
                    minAnchor = height / width,
                    maxAnchor = 1,
                    shouldDisableFillOnZeroProgress = true,
                }
            );

    /// <summary>A window that scrolls a column or grid up and down, with a bar while there is more to see.</summary>
    public static T ScrollList<T>(float width, float height, EngineObject content)
        where T : ScrollView, new()
    {
        var window = Backdrop(Color.Clear).Named("Viewport").Holding(content.Dock(Anchor.Top));
        window.Owner.Add<Mask>();
        var handle = Plate(Plates.Rounded(Space.Tiny)).Tinted(Palette.Slate).Stretched();
        var bar = Backdrop(Color.Clear)
            .Named("Scrollbar")
            .Sized(12, height - 2 * Space.Medium)
            .Pin(Anchor.Right, x: -12)
            .Holding(handle);
        return Node(nameof(ScrollList), width, height)
            .Holding(window, bar)
            .Add(
                new T
                {
                    Content = UiRect.Of(Placement.ObjectOf(content)),
                    VerticalScrollbar = bar.Owner.Add(new Scrollbar { Handle = handle.Rect }),
                }
            );
    }

    static SceneObject Node(string name, float width, float height) =>
        new SceneObject(name) { Layer = Layers.Ui }.Sized(width, height);

    static SceneObject Fitted(string name, Component measure)
    {
        var owner = Node(name, 0, 0);
        owner.Add(measure);
        owner.Add<ContentFitter>();
        return owner;
    }
}
