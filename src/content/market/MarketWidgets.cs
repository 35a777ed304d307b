using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>Pieces that the screens of the shop, the lottery and the bonus game share.</summary>
static class MarketWidgets
{
    public const float CardWidth = 324;
    public const float CardHeight = 440;
    public const float CardButtonWidth = 276;
    public const float CardButtonHeight = 128;

    /// <summary>The middle of a card's button, from the middle of the card.</summary>
    public const float CardButtonY = -126;

    /// <summary>A shade over the floor, and the row of three cards on it.</summary>
    public static SceneObject Choices(out SceneObject row) =>
        Sheet(
            Plate(Icons.Fade, Display.Width, 900)
                .Tinted(Palette.Ink.WithAlpha(0.85f))
                .Tilted(180)
                .Pin(Anchor.Bottom, y: 450),
            row = Row(Space.Small, []).Pin(Anchor.Bottom, y: Space.Banner + 430)
        );

    /// <summary>The way out, below the cards.</summary>
    public static Button Leave(out Label caption) =>
        SlabButton(Palette.Blue, 480, 132, caption = Text("NO THANKS"))
            .Named("Leave")
            .Pin(Anchor.Bottom, y: Space.Banner + 100);

    /// <summary>Gives a card its size and its bounce, and makes it the template of a choice.</summary>
    public static T AsChoice<T>(this SceneObject card, T item)
        where T : MarketItem
    {
        item.maxScale = 1.07f;
        item.scaleTime = 0.5f;
        item.animationCurve = Curve.Smooth((0, 0), (0.35f, 1), (0.75f, -0.25f), (1, 0));
        return card.Sized(CardWidth, CardHeight).Add(item);
    }

    public static SceneObject VideoRoot(MarketItem item, string caption)
    {
        item.rwButton = VideoButtons.Single(CardButtonWidth, CardButtonHeight, Text(caption).NoWiderThan(140));
        var pulsing = Group(item.rwButton);
        item.buttonAnimators.Add(pulsing.PulseAnimator());
        return item.rwButtonsRoot = Group(pulsing).Pin(Anchor.Centre, y: CardButtonY);
    }

    /// <summary>The collections button, waiting beyond the right edge at a height from the top, and the place it slides to.</summary>
    public static SceneObject CollectionsButton(
        float y,
        out SceneObject button,
        out SceneObject stop,
        out SceneObject opening
    )
    {
        const float Size = 190;
        const float Inset = 130;
        opening = Group().Named("Opening");
        button = Slab(Palette.Blue, Size, Size, Icon(Icons.Collections, Size * 0.68f))
            .Holding(opening)
            .Pin(Anchor.TopRight, Inset, y)
            .Owner;
        stop = Group().Named("Stop").Pin(Anchor.TopRight, -Inset, y);
        return Sheet(stop, button).Named("Collections");
    }
}
