/*
 * Builds the shop by filling in one IngameShopScreen: a ribbon, a money counter, the choices with
 * a leave button, and the collections button. Offer makes the single template item and stores its
 * active, locked and bought looks in it. Price adds a price text to that same item for each look
 * that shows one. Parts reach the screen through assignments and out parameters inside the
 * expressions, so the order in which these run matters.
 */
using static Velmara.Content.MarketWidgets;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>The interface of the shop.</summary>
static class ShopScreen
{
    public static IngameShopScreen Build() => Screen<IngameShopScreen>(CustomScreenType.InGameShop, screen =>
        {
            screen.shopItemTemplate = Offer();
            // The leave button is held by the choices, so it shares the object that gets the fade
            // group on the next line.
            var choices = Choices(out screen.shopElementsRoot).Holding(screen.noThanksButton = Leave(out _));
            screen.rootCanvasGroup = choices.Add<FadeGroup>();
            return
            [
                Ribbon("SHOP", Palette.Blue, width: 520).Pin(Anchor.Top, x: -220, y: -130),
                Counters.Plain(CurrencyType.Money).Pin(Anchor.TopRight, -172, -90),
                choices,
                CollectionsButton(
                    y: -900,
                    out screen.collectionsButtonRoot,
                    out screen.buttonTargetRoot,
                    out screen.flightTargetRoot
                ),
            ];
        });

    static IngameShopItem Offer()
    {
        const float PictureY = 72;
        var offer = new IngameShopItem { icon = Icon(null, 250).Pin(Anchor.Centre, y: PictureY) };
        // Price runs here and again for the locked slab, so moneyPriceTexts ends up with two
        // texts, the active one first.
        offer.moneyButton = SlabButton(Palette.Green, CardButtonWidth, CardButtonHeight, Price(offer));
        offer.moneyButtonsRoot = Group(offer.moneyButton).Pin(Anchor.Centre, y: CardButtonY);
        offer.activeElements = [Group(offer.moneyButtonsRoot, VideoRoot(offer, "FREE"))];
        // The plate is 252 high around y = 72, so it reaches from -54 to 198, and the lock at 72 +
        // 82 = 154 lies near its top.
        offer.lockedElements =
        [
            Group(
                Plate(Plates.Rounded(Space.Medium), CardButtonWidth, 252)
                    .Tinted(Palette.Ink.WithAlpha(0.35f))
                    .Pin(Anchor.Centre, y: PictureY),
                Icon(Icons.Lock, 92).Pin(Anchor.Centre, 96, PictureY + 82),
                Slab(Palette.Grey, CardButtonWidth, CardButtonHeight, Price(offer)).Pin(Anchor.Centre, y: CardButtonY)
            ),
        ];
        offer.boughtElements = [Icon(Icons.CheckGreen, 124).Pin(Anchor.Centre, y: CardButtonY + Space.Tiny).Owner];

        // The looks are added after the picture, in the order active, locked, bought, and nothing
        // here hides any of them.
        return Group(
                Panel(CardWidth, CardHeight),
                Well(CardButtonWidth, 252, Palette.Blue.Lighter(0.45f))
                    .Holding(Icon(Icons.Glow, 260))
                    .Pin(Anchor.Centre, y: PictureY),
                offer.icon
            )
            .Holding([.. offer.activeElements, .. offer.lockedElements, .. offer.boughtElements])
            .Named("Offer")
            .AsChoice(offer);
    }

    static EngineObject[] Price(IngameShopItem offer)
    {
        // The index ^1 below picks the text added here, so each call returns its own while the
        // item keeps them all.
        offer.moneyPriceTexts.Add(Text(size: 58));
        return [Icon(Icons.Coin, 72), offer.moneyPriceTexts[^1]];
    }
}
