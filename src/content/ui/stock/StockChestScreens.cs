/*
 * Builds two chest screens for the kit: a room with a grid of chests opened with keys, and a
 * screen with a single chest. Each builder fills the screen's fields while it lists the pieces,
 * back to front, and the helpers below make the room's cell, key row, key offer and prize panel.
 * The chest, the money counter and the video offer come from StockParts.
 */
using Modules.UiKit;
using static Velmara.Content.StockParts;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

public static class StockChestScreens
{
    const float CellSize = 260;
    const float KeySize = 150;

    /// <summary>
    /// The grid starts empty and the cell is not among the listed pieces: chestItem holds it as the
    /// pattern, and chestTransform is where its copies belong. The prize panel comes last so that
    /// it covers the rest once shown.
    /// </summary>
    public static UiScreenChestRoom Room() => Screen<UiScreenChestRoom>(UiScreenType.ChestRoom, room =>
        {
            room.chestItem = Cell();
            return
            [
                Backdrop(Palette.Purple, Palette.Night),
                room.moneyWidget = Money().InCorner(),
                room.bestPrizeIcon = Icon(Icons.Gift, 220).Pin(Anchor.Top, y: -270),
                Heading("BEST PRIZE").Pin(Anchor.Top, y: -430),
                room.chestTransform = Grid(3, new(CellSize), Space.Medium).Pin(Anchor.Centre, y: 20).Owner,
                room.keysPanel = Keys().AtFoot(),
                room.buttonsRoot = Group(KeysOffer(room).AtFoot()).Stretched(),
                room.rewardPanel = BestPrize(room).Hidden().Owner,
            ];
        });

    public static UiScreenSingleChest Single() => Screen<UiScreenSingleChest>(UiScreenType.SingleChest, screen =>
        {
            // Made ahead of the list because the idle tween must be added to its object. Yoyo
            // plays each second loop backwards, so the endless motion has no jump between loops.
            screen.rewardIcon = Icon(Icons.Gift, 460);
            screen.iconIdleAnimation = screen.rewardIcon.Owner.Add(
                new TweenPlayer
                {
                    Value = new(0, 24, 0),
                    Ease = Ease.InOutSine,
                    Loops = Tween.Endless,
                    LoopMode = LoopMode.Yoyo,
                }
            );
            // The list below places element 0 by hand, so a further emitter added here has to be
            // listed there too.
            screen.chestParticleSystems = [InterfaceEffects.ConfettiShower().OnCue()];
            screen.shineScaleDelay = 0.2f;
            // The offer and the claim button both sit at the foot. giftClaimPanel is a root of its
            // own, so the claim button can be shown or hidden apart from the offer.
            return
            [
                Backdrop(Palette.Blue, Palette.Night),
                Ribbon(screen.headerGiftText = Text(size: TypeSize.Title), Palette.Orange).Pin(Anchor.Top, y: -300),
                screen.shineSystem = InterfaceEffects.Shine().OnCue(),
                screen.giftOpenConfetti = InterfaceEffects.Sparkle(700, 700),
                screen.safe = Chest(560).Holding(screen.giftImage = Icon(Icons.Gift, 220).Pin(Anchor.Top, y: 90)),
                screen.rewardPanel = Group(screen.rewardIcon).Raised(2),
                screen.chestParticleSystems[0],
                screen.rewardButton = Offer(Heading("OPEN"), Heading("OPEN"), Icons.Chest).AtFoot(),
                screen.giftClaimPanel = Sheet(screen.claimButton = TextButton(Palette.Green, "CLAIM").AtFoot()),
            ];
        });

    /// <summary>
    /// Makes a cell from the inside out: the chest and the prize have to exist before the well that
    /// holds them, and the well before the button on it.
    /// </summary>
    static ChestItem Cell()
    {
        var cell = new ChestItem
        {
            safe = Chest(200),
            confetti = InterfaceEffects.StarBurst().OnCue(),
            prizeShowDuration = 0.3f,
        };
        // Chest puts this listener on its own object, and the closing clip calls it when the drop
        // ends, 0.35 seconds in. Require relies on that, so the chest must come first.
        cell.animationEventsListener = cell.safe.Owner.Require<AnimationEventsListener>();
        cell.prizeTransform = Group(
            cell.prizeIcon = Icon(Icons.Gift, 190),
            cell.coinsImage = Icon(Icons.Coins, 150).Pin(Anchor.Centre, y: 30),
            cell.coinsAmount = Text().Pin(Anchor.Centre, y: -75)
        );
        // The whole 260 by 260 well takes the press, not just the chest drawn on it.
        cell.button = Pressable(
            Well(CellSize, CellSize, Palette.Night).Holding(cell.safe, cell.prizeTransform, cell.confetti)
        );
        return cell.button.Owner.Add(cell);
    }

    static KeysPanel Keys()
    {
        // Spread into an array because it is read twice, by the row and by keyIcons. A lazy query
        // would make a second set of icons that are not on the screen.
        Image[] keys = [.. Enumerable.Range(0, UiScreenChestRoom.MaxKeysValue).Select(_ => Icon(Icons.Key, KeySize))];
        // Each full key lies on an empty one, and keyIcons lists only the full ones, so hiding one
        // leaves its empty shape in place.
        SceneObject row = Row(Space.Medium, keys.Select(key => Icon(Icons.KeyEmpty, KeySize).Holding(key)));
        return row.Add(new KeysPanel { canvasGroup = row.Add<FadeGroup>(), keyIcons = keys });
    }

    /// <summary>
    /// The fade group is on the link alone, so the link can fade in while the video button stays as
    /// it is. The advertising component sits on the column that holds both.
    /// </summary>
    static SceneObject KeysOffer(UiScreenChestRoom room)
    {
        VideoButtonParts video = VideoButton(
            ButtonWidth,
            ButtonHeight,
            Heading($"+{UiScreenChestRoom.MaxKeysValue}"),
            Icon(Icons.Key)
        );
        Button skip = LinkButton("No, thanks");
        room.noThanksGroup = skip.Owner.Add<FadeGroup>();
        SceneObject offer = Column(Space.Small, video.Button, skip);
        room.rewardVideoAdvertisingButton = offer.Add(
            video.Bind(new RewardedVideoAdvertisingButton { skipButton = skip })
        );
        return offer;
    }

    /// <summary>
    /// All the pieces are held by the backdrop, so hiding its object, as Room does, hides the whole
    /// panel.
    /// </summary>
    static Image BestPrize(UiScreenChestRoom room) =>
        Backdrop(Palette.Blue, Palette.Night)
            .Holding(
                Shine(900),
                Ribbon("BEST PRIZE!", Palette.Orange).Pin(Anchor.Top, y: -300),
                room.rewardIcon = Icon(Icons.Gift, 460),
                room.bestPrizeParticles = InterfaceEffects.ConfettiShower().Require<ParticleEmitter>(),
                room.getButton = TextButton(Palette.Green, "GET").AtFoot()
            );
}
