/*
 * Builds the object tree on which simulated ads are drawn: one canvas root with a banner strip and
 * a full-screen card under it. Build makes both panels first, because the AdvertisingEditorCanvas
 * added last takes references to their rectangles, labels and close button. Panel and Text create
 * a child object and hand back its rectangle or label, so size, place and wording stay with the
 * caller.
 */
using Modules.Advertising;

namespace Velmara.Content;

/// <summary>The ad simulator's placeholders: plain on purpose, so that nobody takes them for a real ad.</summary>
static class AdSimulatorCanvas
{
    const int AboveTheGame = 29000;
    const float CloseButtonSize = 140;

    static readonly Color Slate = new(0.13f, 0.16f, 0.24f);
    static readonly Color Steel = new(0.3f, 0.36f, 0.5f);

    public static AdvertisingEditorCanvas Build()
    {
        var root = new SceneObject(AdvertisingEditorCanvas.ResourcePath);
        root.Add<Canvas>().SortingOrder = AboveTheGame;
        root.Add<PointerReceiver>();
        var banner = Panel("Banner", root, Slate);
        var card = Panel("FullScreen", root, Slate);
        // Only the card is stretched over its parent. The banner's size and place are not set
        // here; BannerView gets its rectangle as viewRect.
        card.Stretch();
        return root.Add(
            new AdvertisingEditorCanvas
            {
                canvasScaler = root.Add<CanvasScaler>(),
                bannerView = banner.Owner.Add(new BannerView { viewRect = banner, viewText = Text(banner, size: 56) }),
                fullScreenView = card.Owner,
                adNameText = Text(card, size: 96, rise: 280),
                countdownText = Text(card, size: 240),
                placementText = Text(card, size: 56, rise: -240),
                closeButton = CloseButton(card),
            }
        );
    }

    static Button CloseButton(UiRect card)
    {
        var button = Panel("Close", card.Owner, Steel);
        button.AnchorMin = button.AnchorMax = Anchor.TopRight;
        button.SizeDelta = new Vector2(CloseButtonSize);
        // Measured from the top right corner, so -140 on both axes moves the button left and down,
        // into the card.
        button.AnchoredPosition = new Vector2(-CloseButtonSize);
        Text(button, size: 110).Text = "×";
        return button.Owner.Add<Button>();
    }

    static UiRect Panel(string name, SceneObject parent, Color colour) =>
        new SceneObject(name, parent).Add(new Image { Color = colour }).Rect;

    static Label Text(UiRect parent, float size, float rise = 0)
    {
        var label = new SceneObject("Text", parent.Owner).Add(new Label { FontSize = size });
        // The label fills its parent and is then shifted whole, so 280 lifts the ad name above the
        // countdown and -240 drops the placement below it.
        label.Rect.Stretch();
        label.Rect.AnchoredPosition = new Vector2(0, rise);
        return label;
    }
}
