/*
 * Builds the win screen as a tree of interface objects and wires three result controllers to it.
 * Build adds each controller to the screen's own object and hands it to a panel method, which
 * creates the pieces, stores them in the controller's fields and returns the root to place.
 * Assignments sit inside the layout calls, so one expression both places a piece and records it.
 * Pieces that two places need, such as the coin icon, are made first and kept in a local or a
 * field. Nothing here runs the result itself: values and turns are left to the controllers.
 */
using Modules.UiKit;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>The screen after a win: a crest above three panels that take turns, each with its buttons at the foot.</summary>
static class WinResult
{
    const float CardWidth = 880;
    const float OfferWidth = 660;
    const float OfferHeight = 188;

    /// <summary>A weapon's preview model is one unit long.</summary>
    const float PreviewScale = 820;

    /// <summary>
    /// The three controllers live on the screen's object and not on their panels, so hiding a panel
    /// does not switch off the controller that drives it.
    /// </summary>
    public static ResultScreen Build() =>
        InstantScreen<ResultScreen>(UiScreenType.ResultWin, screen =>
            [
                Backdrop(Palette.Blue.WithAlpha(0.7f), Palette.Night.WithAlpha(0.94f)),
                Shine(1150, Palette.Blue.Lighter(0.6f)).Pin(Anchor.Top, y: -330),
                ScreenParts.LevelCrest("crest-win", out screen.levelText).Pin(Anchor.Top, y: -320).Arriving(),
                screen.levelDescriptionText = Headline().Pin(Anchor.Top, y: -590).Arriving(0.08f),
                GiftPanel(screen.Owner.Add<GiftProgressResultController>()),
                HammerPanel(screen.Owner.Add<HammerResultController>()),
                MoneyPanel(screen.Owner.Add<MoneyResultController>()),
                Group(screen.rewardVfx = InterfaceEffects.ConfettiShower().OnCue()).Pin(Anchor.Top, y: -420),
            ]
        );

    static Label Headline()
    {
        var headline = Text("", 104);
        headline.Style = TextStyles.Headline;
        return headline;
    }

    /// <summary>
    /// Fills the controller's fields before the Sheet is put together, because the Sheet reads
    /// unlockRoot, rewardedVideoButton and toFlightPointRoot back from them.
    /// </summary>
    static SceneObject GiftPanel(GiftProgressResultController gift)
    {
        gift.vfx = [InterfaceEffects.Shine(1000).OnCue(), InterfaceEffects.Sparkle(700, 360).OnCue()];
        gift.previewItemRoot = Group().Named("Preview");
        // The scale sits on the root, so a model put under it needs none of its own: one unit of
        // length becomes 820 interface units.
        gift.previewItemRoot.LocalScale = new(PreviewScale);
        // Has no sprite yet, so it starts hidden and shows no blank square before one is set.
        gift.previewIconImage = Icon(null, 520).Bobbing().Hidden();
        // The effects and the preview share one root, so they show, hide and move as one. The
        // inner group is raised by 2 to lift the model and the icon off the effects.
        gift.unlockRoot = Group(gift.vfx).Holding(Group(gift.previewItemRoot, gift.previewIconImage).Raised(2));
        gift.rewardedVideoButton = VideoButtons.Offer(
            VideoButton(OfferWidth, OfferHeight, Text("GET IT", TypeSize.Heading))
        );
        // An empty point held by the collections slab, so it stays on the slab wherever that
        // moves.
        gift.toFlightPointRoot = Group();

        // The outer group around unlockRoot takes the offset of -30, which leaves unlockRoot's own
        // position free. The collections slab is pinned at x 124 from the right edge and
        // finishMoveButtonRoot at -124, so the slab starts 248 units to the right of that point,
        // at the same height.
        return Sheet(
                gift.giftProgressRoot = GiftCard(gift).Pin(Anchor.Centre, y: 20).Arriving(),
                Group(gift.unlockRoot).Pin(Anchor.Centre, y: -30),
                gift.adsButtonsRoot = Sheet(
                    Text("NEW GEAR!", TypeSize.Heading, Palette.Gold).Pin(Anchor.Bottom, y: 620).Arriving(),
                    gift.rewardedVideoButton.AtFoot().Arriving()
                ),
                gift.finishMoveButtonRoot = Group().Pin(Anchor.Right, -124, -330),
                gift.collectionsButtonRoot = Slab(Palette.Blue, 172, 180, Icon(Icons.Collections, 110))
                    .Holding(gift.toFlightPointRoot)
                    .Pin(Anchor.Right, 124, -330)
                    .Owner
            )
            .Named("Gift");
    }

    /// <summary>
    /// The icon in the well has no sprite and the bar's text reads 0% until the controller's fields
    /// are used to fill them. The well is 880 - 64 = 816 wide, which leaves 32 of the card on each
    /// side.
    /// </summary>
    static SceneObject GiftCard(GiftProgressResultController gift) =>
        Panel(CardWidth, 400)
            .Holding(
                Well(CardWidth - 64, 236, Palette.Blue)
                    .Dock(Anchor.Top, y: -Space.Medium)
                    .Holding(
                        Plate(Icons.Glow, 700, 236).Tinted(Color.White.WithAlpha(0.6f)),
                        gift.giftProgressIconImage = Icon(null, 290).Pin(Anchor.Centre, y: Space.Tiny)
                    ),
                Bar(Palette.Green, 700, 76, out gift.giftProgressBarImage)
                    .Pin(Anchor.Bottom, -44, 80)
                    .Holding(gift.progressText = Text("0%"), Icon(Icons.Gift, 136).Pin(Anchor.Right, 28, 12).Wiggling())
            )
            .Owner;

    /// <summary>
    /// The row's offsets add up: -230 on moneyVisualRoot and -80 on the group around it put it 310
    /// below the centre. Change the outer one to shift the row without touching the root that the
    /// controller holds.
    /// </summary>
    static SceneObject MoneyPanel(MoneyResultController money)
    {
        // Kept in a local because it is used twice, as a piece of the row and as the point from
        // which the flying coins start.
        var coins = Icon(Icons.Coins, 170);
        money.moneyVisualRoot = Group(
                Row(
                        Space.Small,
                        coins,
                        Text("+", TypeSize.Hero, Palette.Gold),
                        money.moneyText = Text("", TypeSize.Hero, Palette.Gold)
                    )
                    .Arriving()
            )
            .Pin(Anchor.Centre, y: -230);
        money.currencyUpdator = Counters.Flying(CurrencyType.Money, from: coins.Owner).InCorner();
        money.adsButtonsRoot = Sheet(MoneyOffer(money).AtFoot().Arriving(0.1f));
        return Sheet(
                Group(money.moneyVisualRoot).Pin(Anchor.Centre, y: -80),
                money.adsButtonsRoot,
                money.currencyUpdator
            )
            .Named("Money");
    }

    /// <summary>
    /// Makes the button, then hands the controller its image, icon and texts along with two looks
    /// to dress them in. Returns the component it stores, so the caller can go on to place it.
    /// </summary>
    static RewardedVideoButton MoneyOffer(MoneyResultController money)
    {
        var video = VideoButton(
            OfferWidth,
            OfferHeight,
            money.adsPriceText = Text("GET", TypeSize.Heading),
            money.rewardIncreaseText = Text("", TypeSize.Heading).NoWiderThan(200),
            Icon(Icons.Coin)
        );
        // The sparkle is given the button's own size, so a change to the offer's constants carries
        // over to it.
        video.Button.Holding(money.particleSystemRoot = InterfaceEffects.Sparkle(OfferWidth, OfferHeight));
        money.adsButtonBackImage = video.Button.Owner.Require<Image>();
        money.adsVideoIconImage = video.Icon;
        // The looks differ in the slab's colour and the text style only; both use the same video
        // icon. A look's fields match the parts stored just above: backButton for the back image,
        // adsIcon for the icon.
        money.defaultButtonState = Look(Palette.Orange, TextStyles.Outlined);
        money.bonusButtonState = Look(Palette.Purple, TextStyles.OutlinedIn(Palette.Night));
        return money.rewardedVideoButton = VideoButtons.Offer(video);

        static MoneyResultController.AdsButtonState Look(Color color, TextStyle text) =>
            new()
            {
                backButton = Plates.Slab(color),
                adsIcon = Icons.Video,
                textMaterial = text,
            };
    }

    /// <summary>
    /// With the root at -100, the mark at 130 ends up 30 above the centre and the upgrade bar at
    /// -200 ends up 300 below it. Both buttons have the same size and the same spot at the foot, so
    /// they overlap if they are shown together.
    /// </summary>
    static SceneObject HammerPanel(HammerResultController hammers)
    {
        // Placed nowhere in the panel; only the controller's field holds it, as the pattern for
        // hammers.
        hammers.visualHammerTemplate = Icon(Icons.Hammer, 130).Owner;
        hammers.continueButton = TextButton(Palette.Green, "CONTINUE", null, OfferWidth, OfferHeight);
        hammers.shelterButton = TextButton(Palette.Green, "UPGRADE", Icons.Home, OfferWidth, OfferHeight);
        return Sheet(
                hammers.hammerProgressRoot = Group(
                        Mark(hammers).Pin(Anchor.Centre, y: 130),
                        UpgradeBar(hammers).Pin(Anchor.Centre, y: -200)
                    )
                    .Pin(Anchor.Centre, y: -100)
                    .Arriving(),
                hammers.buttonsRoot = Sheet(
                    hammers.continueButton.Glinting().AtFoot(),
                    hammers.shelterButton.Glinting().AtFoot()
                )
            )
            .Named("Hammers");
    }

    /// <summary>The accuracy on a card, with a drawer behind it that slides out with the hammers.</summary>
    static SceneObject Mark(HammerResultController hammers)
    {
        // One medal for each grade, in the order of the enum's values, so a grade's place in the
        // enum decides its index here. They share one spot and would cover each other if several
        // were shown.
        hammers.perfectIcons =
        [
            .. Enum.GetValues<AccuracyGrade>()
                .Select(grade => GradeLooks.Medal(grade, 170).Pin(Anchor.Centre, y: 44).Owner),
        ];
        hammers.startFlyRoot = Icon(Icons.Hammer, 130).Pin(Anchor.Centre, 24, 52).Owner;
        // The two empty groups mark points 300 apart. Centred on them, the 400 wide card would
        // span -330 to 70 and the 320 wide drawer 10 to 330, an overlap of 60. Until then the card
        // hides the smaller drawer, which comes before it in the list and so lies behind.
        return Group(
            hammers.markOpenedRoot = Group().Pin(Anchor.Centre, x: -130),
            hammers.markOpenedPanelRoot = Group().Pin(Anchor.Centre, x: 170),
            hammers.markPanelRoot = Panel(320, 300, Palette.Orange)
                .Holding(
                    hammers.startFlyRoot,
                    hammers.markHummersText = Text("", TypeSize.Title).Pin(Anchor.Centre, 24, -62)
                )
                .Owner,
            hammers.markRoot = Panel(400, 400)
                .Holding(hammers.perfectIcons)
                .Holding(
                    hammers.markAccuracy = Text("", TypeSize.Title, Palette.Gold)
                        .NoWiderThan(340)
                        .Pin(Anchor.Bottom, y: 96)
                )
                .Owner
        );
    }

    /// <summary>
    /// Shows progress the other way round: the bar's own fill is dropped with the discard, and
    /// fillImage is a dark cover laid over it.
    /// </summary>
    static Image UpgradeBar(HammerResultController hammers)
    {
        const float Height = 92;
        var bar = Bar(Palette.Orange, 680, Height, out _);
        // Inset by Space.Tiny - 1, the cover is 46 - Space.Tiny + 1 high from its middle to its
        // edge, one unit more than its corner radius, so its ends follow the round bar.
        var cover = hammers.fillImage = Plate(Plates.Rounded(Height / 2 - Space.Tiny))
            .Tinted(Palette.Night)
            .Stretched(new(Space.Tiny - 1));
        // The fill starts from the right end, so lowering it uncovers the bar from the left, where
        // the hammer is. A fill of 0.25 hides the right quarter and leaves three quarters in
        // orange.
        cover.FillDirection = FillDirection.Leftwards;
        var hammer = Icon(Icons.Hammer, 140).Pin(Anchor.Left, x: -Space.Small);
        // The same icon gives both the place where flying hammers land and the size they should
        // reach there.
        hammers.flightHammerRoot = hammer.Owner;
        hammers.hammerTargetSizeRoot = hammer.Rect;
        return bar.Holding(
            cover,
            hammers.progressText = Text("", 56),
            Icon(Icons.Home, 150).Pin(Anchor.Right, Space.Small, Space.Tiny),
            hammer
        );
    }
}
