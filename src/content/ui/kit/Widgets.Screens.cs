using Modules.UiKit;

namespace Velmara.Content;

public static partial class Widgets
{
    public const float PopupWidth = 880;
    public const float PopupInnerWidth = PopupWidth - 2 * PopupMargin;

    const float PopupMargin = 72;

    /// <summary>A screen's template. <paramref name="describe"/> fills the screen's fields and lists its pieces, back to front.</summary>
    /// <param name="transition">Fades unless another is given.</param>
    public static T Screen<T>(string id, Func<T, EngineObject[]> describe, AnimatorGraph? transition = null)
        where T : UiScreen, new() =>
        Item<T, UiScreenType.ScreenDefinition>(id, new(id), transition ?? Transitions.Fade, describe);

    /// <summary>A screen that comes and goes within the frame, for when a fade would show that the level is gone.</summary>
    public static T InstantScreen<T>(string id, Func<T, EngineObject[]> describe)
        where T : UiScreen, new() => Item<T, UiScreenType.ScreenDefinition>(id, new(id), transition: null, describe);

    /// <summary>A popup's template: the game dims and a panel, usually a <see cref="PopupFrame"/>, springs up.</summary>
    public static T Popup<T>(string id, Func<T, EngineObject> panel)
        where T : UiPopup, new() =>
        Item<T, UiPopupType.PopupDefinition>(id, new(id), Transitions.Pop, popup =>
            [Backdrop(Palette.Dusk), panel(popup).Named(Transitions.PanelName)]
        );

    /// <summary>A titled panel as high as its rows.</summary>
    public static SceneObject PopupFrame(string title, Button? close, params IEnumerable<EngineObject> rows) =>
        PopupFrame(Text(title, TypeSize.Title), close, rows);

    public static SceneObject PopupFrame(Label title, Button? close, params IEnumerable<EngineObject> rows)
    {
        const float HeaderHeight = 156;
        const float Rim = 24;
        var frame = Column(
                Space.Medium,
                Panel(0, 0, Palette.Blue).Stretched().Floating(),
                Plate(Plates.Rounded(Space.Medium), PopupWidth - 2 * Rim, 60)
                    .Tinted(Color.White.WithAlpha(0.16f))
                    .Dock(Anchor.Top, y: -20)
                    .Floating(),
                Plate(Plates.Well(Palette.Paper)).Stretched(new(Rim, HeaderHeight, Rim, Rim + 18)).Floating(),
                title.NoWiderThan(PopupWidth - 240).Pin(Anchor.Top, y: -HeaderHeight / 2).Floating()
            )
            .Holding(rows);
        frame.Require<ColumnLayout>().Padding = new(0, HeaderHeight + Space.Large, 0, PopupMargin + Space.Small);
        frame.Add(new LayoutElement { MinWidth = PopupWidth });
        return close is null ? frame : frame.Holding(close.Pin(Anchor.TopRight, -30, -26).Floating());
    }

    /// <summary>A full-screen canvas of its own, for what is neither a screen nor a popup. See <see cref="UiOrder"/>.</summary>
    public static Canvas Layer(string name, int order, params IEnumerable<EngineObject> children)
    {
        var root = Node(name, 0, 0).Stretched();
        root.Add<PointerReceiver>();
        return root.Holding(children).Add(new Canvas { OverrideSorting = true, SortingOrder = order });
    }

    /// <summary>Pieces standing in the 3D world, read from their -Z side.</summary>
    public static Canvas WorldCanvas(float unitsPerMetre, params IEnumerable<EngineObject> children)
    {
        var root = Group(children).Named(nameof(WorldCanvas));
        root.Layer = Layers.Default;
        root.LocalScale = new(1 / unitsPerMetre);
        return root.Add(new Canvas { IsInWorld = true });
    }

    static T Item<T, TId>(string name, TId id, AnimatorGraph? transition, Func<T, EngineObject[]> describe)
        where T : UiBaseItem<TId>, new()
        where TId : class, new()
    {
        var canvas = Layer(name, order: 0);
        canvas.Owner.Add<FadeGroup>();
        var animator = transition is null
            ? null
            : canvas.Owner.Add(new Animator { Graph = transition, IsInRealTime = true });
        var item = canvas.Owner.Add(
            new T
            {
                canvas = canvas,
                animator = animator,
                itemType = id,
            }
        );
        return item.Holding(describe(item));
    }
}
