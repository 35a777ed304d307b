/*
 * Builds the lottery's screen: the best prize at the top, a row for the chests, a way out and a
 * flying money counter. Build fills the fields of the LotteryScreen while it lays out these parts,
 * and stores one finished chest card as the template instead of putting cards in the row. Chest
 * makes that card with its LotteryItem, and Opening makes the part of it that reveals a prize. The
 * prize pictures start empty and must be set before they are shown.
 */
using Modules.UiKit;
using static Velmara.Content.MarketWidgets;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>The interface of the lottery.</summary>
static class LotteryChests
{
    // Steps above the screen.
    const int ChestOrder = 1;
    /// <summary>
    /// Has to stay above ChestOrder, or the chest's model would cover the prize and the confetti.
    /// </summary>
    const int LootOrder = 2;

    /// <summary>From the top of the screen to the hub of the room's wheel.</summary>
    const float HubY = -392;

    public static LotteryScreen Build() => Screen<LotteryScreen>(CustomScreenType.Lottery, screen =>
        {
            screen.shootDelayTime = 0.6f;
            screen.lotteryItemTemplate = Chest();
            // The elements are evaluated from first to last, and Choices must come before the
            // counter: its out argument sets lotteryElementsRoot, which Flying then takes.
            return
            [
                BestPrize(screen).Pin(Anchor.Top, y: HubY),
                Choices(out screen.lotteryElementsRoot),
                screen.noThanksButton = Leave(out screen.noThanksText),
                screen.currencyUpdatorVisual = Counters
                    .Flying(CurrencyType.Money, screen.lotteryElementsRoot)
                    .Pin(Anchor.TopRight, -172, -90),
            ];
        });

    /// <summary>
    /// The discs are stacked from back to front, so the differences in size leave an ink rim of
    /// (340 - 324) / 2 = 8 and a gold ring of (324 - 292) / 2 = 16.
    /// </summary>
    static SceneObject BestPrize(LotteryScreen screen) =>
        Group(
            Disc(340, Palette.Ink),
            Disc(324, Palette.Gold),
            Disc(292, Palette.Night).Holding(Icon(Icons.Glow, 330).Tinted(Palette.Blue.Lighter(0.4f))),
            Group(screen.bestPrizeIcon = Icon(null, 270)).Pulsing(),
            Plate(Plates.Card(Palette.Red, radius: 30), 340, 100)
                .Holding(Text("BEST PRIZE").Pin(Anchor.Centre, y: Space.Tiny))
                .Pin(Anchor.Centre, y: -185)
        );

    /// <summary>
    /// A corner radius of half the side turns the square plate into a circle.
    /// </summary>
    static Image Disc(float size, Color color) => Plate(Plates.Rounded(size / 2), size, size).Tinted(color);

    static LotteryItem Chest()
    {
        var item = new LotteryItem
        {
            giftIcon = Icon(Icons.Question, 80).Wiggling(),
            iconFrame = Panel(CardWidth, CardHeight, Palette.Gold)
                .Holding(Shine(CardWidth, Color.White).Pin(Anchor.Centre, y: 60))
                .Owner,
            tickRoot = Icon(Icons.CheckGreen, 110).Pin(Anchor.Centre, y: CardButtonY).Owner,
            // The whole card can be pressed.
            getFreeButton = Pressable(Group(Text("OPEN", 60).Pin(Anchor.Centre, y: -150)).Sized(CardWidth, CardHeight)),
        };
        item.giftIconRoot = Group(item.giftIcon).Pin(Anchor.Centre, 106, 160);
        item.getFreeButtonsRoot = Group(item.getFreeButton);
        // One group holds the icon and both kinds of button, so they can be switched together.
        // VideoRoot also sets the item's rwButton and rwButtonsRoot, so the item has to exist
        // first.
        item.activeElements = [Group(item.giftIconRoot, item.getFreeButtonsRoot, VideoRoot(item, "OPEN"))];
        // Shares the free button made above, so this must follow the initializer.
        item.chest = Opening(item.getFreeButton);

        return Group(
                Panel(CardWidth, CardHeight, Palette.Purple)
                    .Holding(Icon(Icons.Glow, 320).Tinted(Color.White.WithAlpha(0.6f)).Pin(Anchor.Centre, y: 40)),
                item.iconFrame,
                item.chest,
                item.activeElements[0],
                item.tickRoot
            )
            .Named("Chest")
            .AsChoice(item);
    }

    static ChestItem Opening(Button button)
    {
        var chest = new ChestItem
        {
            button = button,
            prizeIcon = Icon(null, 240).Hidden(),
            coinsImage = Icon(null, 150).Pin(Anchor.Centre, y: 30).Hidden(),
            coinsAmount = Text("", TypeSize.Heading, Palette.Gold).Pin(Anchor.Centre, y: -85).Hidden(),
            confetti = InterfaceEffects.StarBurst().OnCue(),
            prizeShowDuration = 0.3f,
        };
        // The glow lifts the prize off the chest behind it, and grows with it from nothing.
        chest.prizeTransform = Group(
            Icon(Icons.Glow, 400),
            Icon(Icons.Glow, 330),
            chest.prizeIcon,
            chest.coinsImage,
            chest.coinsAmount
        );
        // The two glows are not hidden by themselves as the icons and the text are; only this zero
        // scale keeps them out of sight.
        chest.prizeTransform.LocalScale = Vector3.Zero;
        var model = TreasureChest.OnScreen(width: 205, ChestOrder, out chest.safe).Pin(Anchor.Centre, y: -10);
        return Group(model, Group(chest.prizeTransform, chest.confetti).Raised(LootOrder)).Add(chest);
    }
}
