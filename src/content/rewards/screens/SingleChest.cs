/*
 * Builds the screen on which one chest opens and its item jumps out. Build fills the fields of
 * GachaScreen with the chest, the effects, the header and the prize, partly through helpers that
 * set fields while they make their pieces. Actions adds four alternative buttons in one place, all
 * hidden, so nothing can be pressed until the screen shows one. Transition fades the screen and
 * finds the chest by its name to shrink it on leaving.
 */
using Modules.UiKit;
using static Velmara.Content.RewardParts;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>One large chest, and the item that jumps out of it.</summary>
static class SingleChest
{
    /// <summary>
    /// The transition looks the chest up by this name, so the chest must carry it, or it would not
    /// shrink on leaving.
    /// </summary>
    const string ChestName = "Chest";
    /// <summary>
    /// The plate under the chest and the sparkle are placed relative to this, at -375 and -60, so
    /// they follow when it changes.
    /// </summary>
    const float ChestY = -160;
    const float PrizeY = 310;
    /// <summary>
    /// Used for both the fade and the shrinking, so that the two end together.
    /// </summary>
    const float LeavingSeconds = 0.14f;

    // Steps above the screen; the shine lies below both.
    const int ChestOrder = 5;
    /// <summary>
    /// One above the chest, so that the item passes in front of it as it jumps out. The header
    /// shares this step.
    /// </summary>
    const int PrizeOrder = 6;

    // A model does not fade with its screen, so the chest shrinks away instead.
    static readonly AnimatorGraph Transition = Transitions.Between(
        Transitions.Fading(0.2f, 0, 1),
        Transitions.Fading(LeavingSeconds, 1, 0).Scale(ChestName, (0, 1), (LeavingSeconds, 0))
    );

    public static GachaScreen Build() =>
        Screen<GachaScreen>(
            UiScreenType.SingleChest,
            screen =>
            {
                screen.coversView = true;
                // Has no picture yet; the screen supplies one. Tiled mode repeats it over the
                // whole screen, and the low alpha keeps it a faint pattern on the stage.
                screen.backgroundTile = Plate(null).Tinted(Color.White.WithAlpha(0.09f)).Stretched();
                screen.backgroundTile.Mode = ImageMode.Tiled;
                // Must be filled before the list below is made, because the prize's group spreads
                // these emitters into itself. They stay outside the hidden reward panel, so they
                // can play while it is hidden.
                screen.particleSystems =
                [
                    InterfaceEffects.StarBurst(900).OnCue(),
                    InterfaceEffects.ConfettiShower().OnCue(),
                ];
                screen.shineSystem = InterfaceEffects.Shine(1100).OnCue();
                screen.shineScaleDelay = 0.15f;
                // The jump covers three quarters of its way in the first half of the time, then
                // slows down.
                screen._iconJumpCurve = Curve.Smooth((0, 0), (0.5f, 0.75f), (1, 1));
                return
                [
                    Stage(Palette.Blue),
                    screen.backgroundTile,
                    Plate(Plates.Rounded(60), 700, 120)
                        .Tinted(Palette.Ink.WithAlpha(0.25f))
                        .Pin(Anchor.Centre, y: ChestY - 215),
                    Group(screen.shineSystem).Pin(Anchor.Centre, y: PrizeY),
                    Header(screen).Pin(Anchor.Top, y: -220).Raised(PrizeOrder),
                    TreasureChest
                        .OnScreen(width: 500, ChestOrder, out screen.safe)
                        .Named(ChestName)
                        .Pin(Anchor.Centre, y: ChestY),
                    screen.vfxConfetti = Group(InterfaceEffects.Sparkle(860, 700))
                        .Pin(Anchor.Centre, y: ChestY + 100)
                        .Hidden(),
                    Group([screen.rewardPanel = Prize(screen).Hidden(), .. screen.particleSystems])
                        .Pin(Anchor.Centre, y: PrizeY)
                        .Raised(PrizeOrder),
                    .. Actions(screen),
                ];
            },
            Transition
        );

    static SceneObject Header(GachaScreen screen)
    {
        // Exactly two, one for each side of the text, as the row below reads items 0 and 1.
        screen.headerGiftImages = [Icon(null, 104), Icon(null, 104)];
        // With the two icons of 104 the widest text makes 808, which leaves room for the gaps on
        // the ribbon of 1040.
        screen.headerGiftText = Text(size: TypeSize.Title).NoWiderThan(600);
        return Group(
            Plate(Plates.Ribbon(Palette.Orange), 1040, 190)
                .Holding(
                    Row(Space.Small, screen.headerGiftImages[0], screen.headerGiftText, screen.headerGiftImages[1])
                        .Pin(Anchor.Centre, y: 24)
                )
        );
    }

    static SceneObject Prize(GachaScreen screen)
    {
        var frame = Panel(520, 540, Palette.Mist)
            .Holding(screen.icon = Icon(null, 480).Pin(Anchor.Centre, y: 10))
            .Owner;
        // A mask clips the children of its object, so it belongs on the frame and not on the icon.
        screen.iconFrameMask = frame.Add<Mask>();
        frame.Add<GachaGift>();
        // Sways the frame by 24 and back without end. It moves the frame itself, so the group
        // returned below is what gets hidden and shown, apart from that motion.
        screen.iconIdleAnimation = frame.Add(
            new TweenPlayer
            {
                Value = new(0, 24, 0),
                Ease = Ease.InOutSine,
                Loops = Tween.Endless,
                LoopMode = LoopMode.Yoyo,
            }
        );
        return Group(frame);
    }

    /// <summary>
    /// Each state is a sheet of its own with its button at the same height, so the screen should
    /// show one at a time. The assignments inside the calls keep both the sheet, for showing, and
    /// the button, for presses.
    /// </summary>
    static SceneObject[] Actions(GachaScreen screen) =>
        [
            screen.claimGiftState = Action(screen.giftClaimButton = FreeOpen()),
            screen.adsState = Action(
                screen.rewardButton = VideoButtons.Offer(
                    VideoButton(ButtonWidth, ButtonHeight, OpenCaption()),
                    FreeOpen()
                )
            ),
            screen.forceAdsState = Action(
                screen.forceAdsRewardButton = VideoButtons.WithSkip(
                    LinkButton("No, thanks"),
                    ButtonWidth,
                    ButtonHeight,
                    OpenCaption()
                )
            ),
            screen.claimState = Action(screen.claimButton = TextButton(Palette.Green, "CLAIM")),
        ];

    /// <summary>
    /// Makes a new button on each call. Actions needs two, one for the plain claim and one as the
    /// free side of the video offer.
    /// </summary>
    static Button FreeOpen() => TextButton(Palette.Green, "OPEN", Icons.Key);

    static Label OpenCaption() => Text("OPEN", TypeSize.Heading);

    /// <summary>
    /// Returns the sheet, not the button, so that hiding a state leaves the button's own visibility
    /// alone.
    /// </summary>
    static SceneObject Action(EngineObject button) => Sheet(button.AsAction()).Hidden();
}
