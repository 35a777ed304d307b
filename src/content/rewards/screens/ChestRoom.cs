/*
 * Builds the screen where the player spends keys on chests. Build creates the pieces and stores
 * those that change at run time in the fields of CustomChestsScreen; helpers that take the room
 * set some of its fields as they go. The grid starts empty, and a single cell is kept as the
 * template for its chests. The key row, the offer of more keys and the prize panel all start
 * hidden, so the screen's own logic has to show them.
 */
using Modules.UiKit;
using static Velmara.Content.RewardParts;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>The best prize, nine chests, and the keys or the offer of more.</summary>
static class ChestRoom
{
    /// <summary>
    /// Full and empty keys share this size, so that a full key exactly covers the empty one beneath
    /// it.
    /// </summary>
    const float KeySize = 150;

    // Steps above the screen.
    const int ChestOrder = 1;
    /// <summary>
    /// Above the chest, so that what comes out appears in front of it.
    /// </summary>
    const int LootOrder = 2;
    /// <summary>
    /// Above both orders used in the cells, or chests and loot would show through the prize panel.
    /// </summary>
    const int PrizePanelOrder = 10;

    /// <summary>
    /// Three columns take 888 of the panel's 1000 and three rows 810 of its 936; the rest is left
    /// for gaps and rim.
    /// </summary>
    static readonly Vector2 CellSize = new(296, 270);

    public static CustomChestsScreen Build() => InstantScreen<CustomChestsScreen>(UiScreenType.ChestRoom, room =>
        {
            room.customChestItem = Cell();
            // Must be set before the next line, which passes it to the money counter.
            room.chestTransform = Grid(3, CellSize, Space.Small).Owner;
            room.currencyUpdatorVisual = Counters.Flying(CurrencyType.Money, room.chestTransform);
            room.coversView = true;
            return
            [
                Stage(Palette.Purple),
                room.bestPrizePanel = BestPrize(room).Pin(Anchor.Top, y: -270),
                Panel(1000, 936, Palette.Night)
                    .Pin(Anchor.Centre, y: -10)
                    .Holding(room.chestTransform.Pin(Anchor.Centre, y: 8)),
                room.currencyUpdatorVisual.Pin(Anchor.TopRight, -172, -90),
                room.cakesPanel = Keys().Pin(Anchor.Bottom, y: Space.Banner + 170).Hidden(),
                room.askPanel = Sheet(KeysOffer(room).Dock(Anchor.Top).Pin(Anchor.Bottom, y: Space.Banner + 290))
                    .Hidden(),
                room.rewardPanel = PrizePanel(room).Hidden(),
            ];
        });

    /// <summary>
    /// The icon sits in a group of its own so that only it bobs, while the shine and the caption
    /// stay still.
    /// </summary>
    static SceneObject BestPrize(CustomChestsScreen room) =>
        Group(
            Shine(620),
            Group(room.bestPrizeIcon = Icon(null, 300)).Pin(Anchor.Centre, y: 10).Bobbing(),
            Text("BEST PRIZE", TypeSize.Heading, Palette.Gold).Pin(Anchor.Centre, y: -172)
        );

    static CustomChestItem Cell()
    {
        // The prize icon and the coins share one place, since a chest gives one or the other. The
        // coins' plate is as large as the cell and partly clear, so the chest stays visible behind
        // it.
        var cell = new CustomChestItem
        {
            prizeIcon = Icon(null, 250),
            coinsImage = Plate(Plates.Rounded(Space.Medium))
                .Tinted(Palette.Ink.WithAlpha(0.62f))
                .Sized(CellSize.X, CellSize.Y)
                .Holding(Icon(Icons.Coins, 150).Pin(Anchor.Centre, y: 40).Arriving()),
            coinsAmount = Text("", TypeSize.Heading).Pin(Anchor.Centre, y: -78).Arriving(),
            confetti = InterfaceEffects.StarBurst().OnCue(),
        };
        // The out argument sets cell.safe, which is read two lines below to find the animation
        // listener, so the chest has to be made first.
        var chest = TreasureChest.OnScreen(width: 176, ChestOrder, out cell.safe).Pin(Anchor.Centre, y: -28);
        var loot = Group(cell.prizeIcon, cell.coinsImage, cell.coinsAmount, cell.confetti).Raised(LootOrder);
        cell.animationEventsListener = cell.safe.Owner.Require<AnimationEventsListener>();
        // The whole cell is the button, so a press anywhere in its slot counts, not just one on
        // the chest.
        cell.button = Pressable(
            Well(CellSize.X, CellSize.Y, Palette.Slate)
                .Named("Chest")
                .Holding(Icon(Icons.Glow, 270).Tinted(Palette.Mist.WithAlpha(0.5f)), chest, loot)
        );
        return cell.button.Owner.Add(cell);
    }

    static CustomCakesPanel Keys()
    {
        // The spread runs the lazy query once. Were the query kept instead, each enumeration would
        // create new icons, and the panel would hold other keys than those on screen.
        Image[] keys = [.. Enumerable.Range(0, PlayerDataService.MaxKeys).Select(_ => Icon(Icons.Key, KeySize))];
        // One burst for each key in the same order, so that an index means the same key in both
        // arrays.
        ParticleEmitter[] bursts = [.. keys.Select(_ => InterfaceEffects.StarBurst(2 * KeySize).OnCue())];
        var panel = Column(
            Space.Tiny,
            Row(Space.Medium, keys.Zip(bursts, (key, burst) => Icon(Icons.KeyEmpty, KeySize).Holding(key, burst))),
            Text("PICK A CHEST!")
        );
        // Three quarters of the change is done by 0.4 of the time. The scale-up curve below
        // overshoots to 1.25 before it settles at 1, and the scale-down curve first dips to -0.25,
        // a short move the other way.
        var easeOut = Curve.Smooth((0, 0), (0.4f, 0.75f), (1, 1));
        return panel.Add(
            new CustomCakesPanel
            {
                canvasGroup = panel.Add<FadeGroup>(),
                cakesIcons = keys,
                cakesEffects = bursts,
                cakeScaleUpCurve = Curve.Smooth((0, 0), (0.6f, 1.25f), (1, 1)),
                cakeScaleDownCurve = Curve.Smooth((0, 0), (0.35f, -0.25f), (1, 1)),
                fadeInCurve = easeOut,
                fadeOutCurve = easeOut,
            }
        );
    }

    /// <summary>
    /// The link gets its own fade group, so it can fade apart from the video button. The caption
    /// reads MaxKeys, as the key row does, so the two stay in step.
    /// </summary>
    static RewardVideoButton KeysOffer(CustomChestsScreen room)
    {
        var skip = LinkButton("No, thanks");
        room.noThanksGroup = skip.Owner.Add<FadeGroup>();
        return room.rewardVideoButton = VideoButtons.WithSkip(
            skip,
            ButtonWidth,
            ButtonHeight,
            Text($"+{PlayerDataService.MaxKeys}", TypeSize.Title),
            Icon(Icons.Key, 110)
        );
    }

    // Covers the chests, and keeps presses from them.
    static SceneObject PrizePanel(CustomChestsScreen room)
    {
        room.particles = InterfaceEffects.ConfettiShower().Hidden().Require<ParticleEmitter>();
        // Frame and icon bob together in this group. The group around it below carries the
        // position and the arrival, so the two motions do not act on the same object.
        var prize = Group(
            room.giftFrame = Panel(600, 620, Palette.Mist),
            room.rewardIcon = Icon(null, 540).Pin(Anchor.Centre, y: 10)
        );
        return Sheet(
                Stage(Palette.Blue),
                Shine(1300).Pin(Anchor.Centre, y: 60),
                Ribbon("BEST PRIZE!", Palette.Orange).Pin(Anchor.Top, y: -260),
                Group(prize.Bobbing()).Pin(Anchor.Centre, y: 60).Arriving(),
                room.get = TextButton(Palette.Green, "GET").AsAction(),
                room.particles
            )
            .Raised(PrizePanelOrder);
    }
}
