/*
 * Builds the screen where the player looks through, equips and unlocks items. Build puts a
 * ShopCollectionController on the screen with an empty tab row, an empty grid and one template for
 * each, and stores the other changing pieces in the screen's fields. Shelf wraps the grid in a
 * scrolling list, while Unlock and MoneyVideo make the two buttons beneath it. The skin video
 * stands in the same place as those two, so the screen has to choose between them.
 */
using Modules.UiKit;
using static Velmara.Content.RewardParts;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>Four tabs over a scrolling shelf of items, with the ways to get more beneath.</summary>
static class CollectionsShelf
{
    /// <summary>
    /// Less a rim on both sides this leaves 968, of which three cells take 888; the other 80 is for
    /// gaps and the scroll bar.
    /// </summary>
    const float ShelfWidth = 1016;
    const float ShelfHeight = 1160;
    const float ShelfTop = -340;
    const float Rim = 24;
    /// <summary>
    /// Shared by everything at the foot, and measured from the banner's height to stay clear of it.
    /// </summary>
    const float FootY = Space.Banner + 118;

    // A cell's card is inset in its slot so that its bounce, when it is selected, stays within the slot: a row that
    // is scrolled to the top then stays clear of the shelf's edge, and the last column clear of the scroll bar.
    const float Bounce = 1.08f;
    static readonly Vector2 CellSize = new(296, 276);
    /// <summary>
    /// The margin leaves a card of 272 by 244, which grows at full bounce to about 294 by 264,
    /// still within the slot of 296 by 276. Check this again when changing any of the three values.
    /// </summary>
    static readonly Insets CardMargin = new(12, 16);
    /// <summary>
    /// Four tabs take 904 of the shelf's 1016, which leaves 112 for the gaps between them.
    /// </summary>
    static readonly Vector2 TabSize = new(226, 200);

    public static CollectionsScreen Build() => Screen<CollectionsScreen>(UiScreenType.Collections, screen =>
        {
            // Measured from the shelf's top, so the tabs move with the shelf.
            var tabs = Row(Space.Small).Pin(Anchor.Top, y: ShelfTop + 56);
            var grid = Grid(3, CellSize, Space.Tiny);
            grid.Padding = new(0, Space.Medium);
            screen.Owner.Add(
                new ShopCollectionController
                {
                    containerTabsRoot = tabs,
                    containerItemsRoot = grid.Owner,
                    tabTemplate = Tab(),
                    itemTemplate = Cell(),
                    activeItemBounceScale = new(Bounce),
                    activeBounceDuration = 0.16f,
                }
            );
            // Made before the list because it is used twice: the money counter takes it here, and
            // the row at the foot holds it.
            var moneyVideo = MoneyVideo(screen);
            screen.currencyUpdater = Counters.Flying(CurrencyType.Money, moneyVideo);
            screen.currencyUpdater.isReactOnChangeCurrency = true;
            screen.coversView = true;
            // The tabs come before the shelf in this list, which lets the shelf cover their feet.
            return
            [
                Stage(Palette.Night.Lighter(0.12f)),
                screen.closeButton = CloseButton().Pin(Anchor.TopLeft, 92, -96),
                Text("YOUR GEAR", TypeSize.Heading).Pin(Anchor.Top, -70, -90),
                screen.currencyUpdater.Pin(Anchor.TopRight, -172, -90),
                tabs,
                Shelf(screen, grid),
                Row(Space.Medium, Unlock(screen), moneyVideo).Pin(Anchor.Bottom, y: FootY),
                screen.buttonGetNewSkin = SkinVideo().Pin(Anchor.Bottom, y: FootY),
            ];
        });

    static Image Shelf(CollectionsScreen screen, GridLayout grid)
    {
        // The inner width is 1016 - 2 * 24 = 968. The height also gives up the panel's lip, so the
        // well does not run over it.
        var (width, height) = (ShelfWidth - 2 * Rim, ShelfHeight - 2 * Rim - Plates.Lip);
        // The list is a little shorter than the well and docked to its bottom, so the gap is at
        // the top.
        var list = ScrollList<CollectionScrollRect>(width, height - Space.Tiny, grid);
        screen.collectionsScrollHelper = list.Owner.Add(
            new CollectionsScrollHelper
            {
                itemsContainer = grid.Rect,
                viewport = list.Viewport,
                grid = grid,
            }
        );
        return Panel(ShelfWidth, ShelfHeight, Palette.Blue)
            .Dock(Anchor.Top, y: ShelfTop)
            .Holding(Well(width, height).Dock(Anchor.Top, y: -Rim).Holding(list.Dock(Anchor.Bottom)));
    }

    // The affordable look is the button itself, so nothing can be bought while it is hidden.
    static SceneObject Unlock(CollectionsScreen screen)
    {
        // Each look has its own price label, so a new price has to be written to both
        // unlockRandomText and unlockRandomInactiveText.
        screen.unlockRandomButton = SlabButton(
                Palette.Green,
                FootButtonWidth,
                ButtonHeight,
                Price(out screen.unlockRandomText)
            )
            .Named("Unlock");
        screen.activeUnlockRandomButton = screen.unlockRandomButton.Owner;
        // The same size and place as the green button, so that swapping the two moves nothing.
        screen.inactiveUnlockRandomButton = Slab(
            Palette.Grey,
            FootButtonWidth,
            ButtonHeight,
            Price(out screen.unlockRandomInactiveText)
        ).Owner;
        return Group(screen.inactiveUnlockRandomButton, screen.activeUnlockRandomButton)
            .Sized(FootButtonWidth, ButtonHeight);
    }

    /// <summary>
    /// The label is assigned inside the expression, which sets the out parameter before the method
    /// returns. The negative spacing draws the caption closer to the price.
    /// </summary>
    static SceneObject Price(out Label amount) =>
        Column(
            -Space.Tiny,
            Text("UNLOCK RANDOM", TypeSize.Caption),
            Row(Space.Tiny, Icon(Icons.Coin, 64), amount = Text("0", TypeSize.Heading))
        );

    static SceneObject MoneyVideo(CollectionsScreen screen)
    {
        var amount = Row(0, Text("+", TypeSize.Heading), screen.adsMoneyText = Text("0", TypeSize.Heading));
        var video = VideoButton(FootButtonWidth, ButtonHeight, amount, Icon(Icons.Coin, 76));
        // The pulse acts on this inner group. The root around it keeps a fixed size, so the
        // neighbouring button does not shift with each beat.
        var pulsing = Group(video.Button);
        screen.adsMoneyButtonAnimator = pulsing.PulseAnimator();
        var root = Group(pulsing).Sized(FootButtonWidth, ButtonHeight).Named("Money video");
        screen.adsMoneyVideoButton = root.Add(video.Bind(new RewardVideoButton()));
        return root;
    }

    // The foot of a tab is tucked behind the shelf.
    static CollectionTab Tab()
    {
        var tab = new CollectionTab
        {
            activeImage = Icon(null, 124).Pin(Anchor.Top, y: -76),
            inactiveImage = Icon(null, 96).Tinted(Palette.Mist.WithAlpha(0.8f)).Pin(Anchor.Top, y: -62),
        };
        // The active panel is 200 high and the inactive one 176. Both end at the same bottom line,
        // so the chosen tab stands 24 taller.
        tab.activeState = Panel(TabSize.X, TabSize.Y, Palette.Blue).Holding(tab.activeImage).Owner;
        tab.inactiveState = Panel(TabSize.X, TabSize.Y - Rim, Palette.Slate)
            .Dock(Anchor.Bottom)
            .Holding(tab.inactiveImage)
            .Owner;
        tab.notification = Badge().Pin(Anchor.TopRight, -22, -34).Hidden().Owner;
        // Both states lie inside the one button, so a tab can be pressed whichever of them is
        // shown.
        tab.tabButton = Pressable(
            Group(tab.inactiveState, tab.activeState, tab.notification).Sized(TabSize.X, TabSize.Y)
        );
        return tab.tabButton.Owner.Named("Tab").Add(tab);
    }

    // The root's scale belongs to the cell's own motion, so the button is a child.
    static CollectionItem Cell()
    {
        var cell = new CollectionItem { itemIconImage = Icon(null).Stretched(new(20, 18, 20, 34)) };
        // State and type are two separate choices, so each state has a plain and a premium card. A
        // locked premium item, for example, needs lockState shown with premiumLock on and
        // plainLock off.
        var (plain, premium) = (Card(Palette.Paper), Card(Palette.Purple.Lighter(0.55f)));
        var (plainLock, premiumLock) = (Card(Palette.Grey), Card(Color.Lerp(Palette.Purple, Palette.Slate, 0.45f)));
        // Belongs to the premium elements but to neither state sheet, so it can show on locked and
        // unlocked items alike.
        var crown = Icon(Icons.Crown, 84).Pin(Anchor.TopLeft, 40, -34).Tilted(18).Owner;
        // Two pieces rather than one because the item's icon goes between them: the gold card
        // behind it, the frame and tick in front.
        var (equipped, mark) = (Card(Palette.Gold.Lighter(0.55f)), EquippedMark());
        cell.lockState = Sheet(plainLock, premiumLock, Icon(Icons.Lock, 112).Pin(Anchor.Centre, y: 10));
        cell.inactiveState = Sheet(plain, premium);
        cell.activeStateItems = [equipped, mark];
        cell.commonTypeElements = [plain, plainLock];
        cell.premiumTypeElements = [premium, premiumLock, crown];
        cell.itemButton = Pressable(
            Group(cell.lockState, cell.inactiveState, equipped, cell.itemIconImage, mark, crown).Stretched(CardMargin)
        );

        var root = Group(cell.itemButton).Sized(CellSize.X, CellSize.Y).Named("Cell");
        cell.canvasGroup = root.Add<FadeGroup>();
        return root.Add(cell);
    }

    /// <summary>
    /// Has no size of its own but fills its parent, so the margin set on the parent group shapes
    /// every card alike.
    /// </summary>
    static SceneObject Card(Color color) => Panel(0, 0, color).Stretched().Owner;
}
