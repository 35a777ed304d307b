/*
 * Registers builders for a dialog, a toast, an ad card and a banner under the keys in Overlays.
 * Each builder makes a new object tree on its own layer through Overlay; the dialog and the ad
 * card also attach a view whose fields point at their parts. The card and the banner both turn
 * HouseAd.All into a carousel through Slides, and differ in the function that draws one
 * advertisement.
 */
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>The looks of what the desktop plug-in shows above the game.</summary>
public static class OverlayContent
{
    const float DialogButtonHeight = 148;
    const float BannerHeight = 130;
    const float CardBarY = -120;

    /// <summary>
    /// Grows the panel from 0.7 to full size in a quarter of a second, running slightly past it
    /// before settling. The one clip is shared by the dialogs.
    /// </summary>
    static readonly Clip PopIn = new Clip(0.25f).Scale("", (0, 0.7f), (0.25f, 1, Ease.OutBack));

    public static void Register()
    {
        // Only the methods are handed over, so nothing is built here.
        Catalogue.Add(Overlays.Dialog, Dialog);
        Catalogue.Add(Overlays.Toast, Toast);
        Catalogue.Add(Overlays.AdCard, AdCard);
        Catalogue.Add(Overlays.Banner, Banner);
    }

    static DialogView Dialog()
    {
        // The view comes first because the panel and the overlay below are put together from its
        // fields.
        var view = new DialogView
        {
            title = Text(size: TypeSize.Title),
            message = Paragraph("", size: 44),
            boldButton = DialogButton(Palette.Green),
            buttons = [DialogButton(Palette.Blue), DialogButton(Palette.Blue), DialogButton(Palette.Blue)],
            backdrop = Backdrop(Palette.Dusk).Owner.Add<Button>(),
        };
        var panel = PopupFrame(
            view.title,
            close: null,
            view.message,
            Column(Space.Small, [view.boldButton, .. view.buttons])
        );
        // Real time keeps a paused game from holding the pop-in back.
        panel.Add(new ClipPlayer { Clip = PopIn, IsInRealTime = true });
        // Add hands back the view, so the catalogue receives the DialogView and not the bare layer
        // object.
        return Overlay(nameof(Dialog), view.backdrop, panel).Add(view);
    }

    static Button DialogButton(Color color) => TextButton(color, "Choice", height: DialogButtonHeight);

    /// <summary>
    /// Space.Banner is part of the offset, which lifts the toast clear of the bottom edge where the
    /// banner docks.
    /// </summary>
    static SceneObject Toast() =>
        Overlay(
            nameof(Toast),
            Plate(Plates.Track(Palette.Night, radius: 48), PopupWidth, 112)
                .Holding(Text().NoWiderThan(PopupInnerWidth))
                .Pin(Anchor.Bottom, y: Space.Banner + Space.Huge)
        );

    static AdCardView AdCard()
    {
        var view = new AdCardView
        {
            ads = Slides(Poster),
            closeButton = CloseButton(),
            countdownText = Text(size: TypeSize.Body),
        };
        // This cannot move into the initializer above, since the bar holds the view's own
        // countdownText and writes its fill into the view.
        view.countdown = Bar(Palette.Green, 600, 96, out view.countdownFill)
            .Holding(view.countdownText, Icon(Icons.Gift, 128).Pin(Anchor.Left, x: 8, y: 6).Wiggling())
            .Owner;
        // The slides go first so that the mark, the countdown and the close button lie over them.
        // Those three share CardBarY to stay in one row.
        return Overlay(
                nameof(AdCard),
                view.ads,
                AdMark(TypeSize.Body).Pin(Anchor.TopLeft, 100, CardBarY),
                view.countdown.Pin(Anchor.Top, 20, CardBarY),
                view.closeButton.Pin(Anchor.TopRight, -104, CardBarY)
            )
            .Add(view);
    }

    /// <summary>
    /// The shine and the picture are both centred at y = -20, so the rays spread from behind the
    /// picture; move them together.
    /// </summary>
    static EngineObject Poster(HouseAd ad) =>
        Backdrop(ad.Top, ad.Bottom)
            .Holding(
                Shine(1500, Color.White.WithAlpha(0.5f)).Pin(Anchor.Centre, y: -20),
                Text(ad.Brand, TypeSize.Hero).Tilted(3).Pin(Anchor.Top, y: -370),
                Icon(Art.Svg(ad.Picture), 860).Pin(Anchor.Centre, y: -20).Bobbing(),
                Panel(940, 290)
                    .Pin(Anchor.Bottom, y: 290)
                    .Holding(
                        Column(
                                Space.Small,
                                Paragraph(ad.Slogan, width: 860, size: 62),
                                Paragraph(ad.SmallPrint, width: 700, size: TypeSize.Caption).Tinted(Palette.Slate)
                            )
                            .Pin(Anchor.Centre, y: 8)
                    )
            );

    static SceneObject Banner()
    {
        // The top line and the ad mark are siblings of the slides, so they stay put whichever
        // slide is showing.
        var strip = Group(
            Slides(Strip),
            Plate(null, Display.Width, 6).Tinted(Palette.Ink).Dock(Anchor.Top),
            AdMark(TypeSize.Caption).Pin(Anchor.Right, x: -70, y: -3)
        );
        return Overlay(nameof(Banner), strip.Sized(Display.Width, BannerHeight).Dock(Anchor.Bottom));
    }

    static EngineObject Strip(HouseAd ad) =>
        Backdrop(ad.Top, ad.Bottom)
            .Holding(
                Icon(Art.Svg(ad.Picture), 112).Pin(Anchor.Left, x: 84, y: -3),
                Text(ad.Brand, TypeSize.Body).Pin(Anchor.Centre, y: 24),
                Text(ad.Slogan, TypeSize.Caption).Pin(Anchor.Centre, y: -30)
            );

    /// <summary>
    /// The measures all follow from the text size: 40 gives a plate of 92 by 64 with a radius of
    /// 20.
    /// </summary>
    static Image AdMark(float size) =>
        Plate(Plates.Track(Palette.Night, radius: size / 2), size * 2.3f, size * 1.6f).Holding(Text("Ad", size));

    static Carousel Slides(Func<HouseAd, EngineObject> describe)
    {
        // ToList makes the sheet and the carousel share the same objects. A lazy query would build
        // a second set of slides when it is read again.
        var slides = HouseAd.All.Select(ad => Placement.ObjectOf(describe(ad)).Named(ad.Brand)).ToList();
        return Sheet(slides).Add(new Carousel { slides = slides });
    }

    // The plug-in gives each overlay its place in the drawing order.
    static SceneObject Overlay(string name, params IEnumerable<EngineObject> pieces) =>
        Layer(name, order: 0, pieces).Owner;
}
