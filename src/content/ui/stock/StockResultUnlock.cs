/*
 * Builds the screen that follows a level, and the popup for an unlocked item. The screen has two
 * stages, one where stars fill a bar towards an item and one for coins, each with its own video
 * offer at the foot. The stage methods fill the screen's fields and return a root, which the
 * screen keeps so that it can show a stage by itself. Bounces and flights are set up here, but
 * code has to start the bounces.
 */
using Modules.UiKit;
using static Velmara.Content.StockParts;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

public static class StockResultUnlock
{
    /// <summary>
    /// Sets the length of both star rows and both sound lists as well as the number on the offer,
    /// so these stay in step.
    /// </summary>
    const int Stars = 3;
    const float ItemSize = 360;

    /// <summary>
    /// Pop starts from nothing, for a star that appears; Pulse starts at full size, for a counter
    /// that is already there. Both swell to 1.25 and settle at 1.
    /// </summary>
    static readonly UiAnimationSet Pop = Swell(Curve.Smooth((0, 0), (0.2f, 1.25f), (0.35f, 1)));
    static readonly UiAnimationSet Pulse = Swell(Curve.Smooth((0, 1), (0.12f, 1.25f), (0.3f, 1)));

    /// <summary>
    /// The confetti lists are filled before the return because they are spread into the list of
    /// pieces at its end.
    /// </summary>
    public static UiScreenResultUnlock Build() => Screen<UiScreenResultUnlock>(UiScreenType.ResultUnlock, screen =>
        {
            screen.centralConfetti = [InterfaceEffects.ConfettiShower().OnCue()];
            screen.sideConfetti = [Cannon(Anchor.Left, side: 1), Cannon(Anchor.Right, side: -1)];
            screen.bigStarsSound = Silence();
            screen.miniStarsSound = Silence();
            return
            [
                Backdrop(Palette.Blue, Palette.Night),
                Ribbon("LEVEL COMPLETE", Palette.Orange).Pin(Anchor.Top, y: -290),
                screen.starsProgressPlate = StarsStage(screen),
                screen.moneyProgressPlate = CoinsStage(screen),
                screen.bucksCounter = Balance().InCorner(),
                screen.buttonContinue = TextButton(Palette.Green, "CONTINUE").AtFoot(),
                .. screen.centralConfetti,
                .. screen.sideConfetti,
            ];
        });

    /// <summary>
    /// Passing null for the close button leaves CONTINUE as the only button built here.
    /// </summary>
    public static UiPopupUnlock UnlockPopup() =>
        Popup<UiPopupUnlock>(UiPopupType.Unlock, popup =>
            PopupFrame(
                "UNLOCKED!",
                close: null,
                Group(Shine(520), popup.contentImage = Icon(Icons.Gift, ItemSize)).Sized(480, 480),
                popup.continueButton = TextButton(Palette.Green, "CONTINUE")
            )
        );

    /// <summary>
    /// The row helper adds to lists that the screen already owns, so the screen must have created
    /// them by now. The dark icon and the coloured one have the same size and place, and the
    /// coloured one lies on top, so revealing it gradually looks like filling in the dark shape.
    /// </summary>
    static SceneObject StarsStage(UiScreenResultUnlock screen)
    {
        Image bar = Bar(Palette.Gold, 640, 84, out Image fill);
        screen.progressController = bar.Owner.Add(new UnlockingProgressController { ownImage = fill });
        screen.starsCounterBouncer = Bouncing(screen.starsCounter = Text(), Pulse);
        return Sheet(
            StarRow(200, screen.starJumpingAnimations, screen.starsParticleSystems).Pin(Anchor.Centre, y: 440),
            screen.additionalStarsPlate = StarRow(
                    110,
                    screen.additionalStarJumpingAnimations,
                    screen.additionalStarsParticleSystems
                )
                .Pin(Anchor.Centre, y: 265),
            screen.unlockingIconFaded = Icon(Icons.Gift, ItemSize).Tinted(Palette.Ink),
            screen.unlockingIcon = Icon(Icons.Gift, ItemSize),
            bar.Pin(Anchor.Centre, y: -270).Holding(screen.starsCounter, screen.flyingStars = Flight(Icons.Star)),
            screen.starsRVButton = Offer(Heading($"+{Stars}"), Heading($"+{Stars}"), Icons.Star).AtFoot()
        );
    }

    /// <summary>
    /// The counter is made and placed first because its bouncer is added to its object; the Sheet
    /// then only takes it in.
    /// </summary>
    static SceneObject CoinsStage(UiScreenResultUnlock screen)
    {
        screen.additionalBucksCounter = Text(size: TypeSize.Hero, color: Palette.Gold).Pin(Anchor.Centre, y: -180);
        screen.additionalBucksCounterBouncer = Bouncing(screen.additionalBucksCounter, Pulse);
        return Sheet(
            Group(Shine(760), Icon(Icons.Coins, ItemSize)).Pin(Anchor.Centre, y: 150),
            screen.additionalBucksCounter,
            screen.coinsRVButton = Offer(
                    screen.coinsRVButtonMultiplyer = Heading(),
                    screen.coinsRVButtonFreeMultiplyer = Heading(),
                    Icons.Coin
                )
                .AtFoot()
        );
    }

    static BucksCounterController Balance()
    {
        // One flight controller is used twice: the pill holds its object, and the counter keeps a
        // reference to it.
        SpriteFlightController coins = Flight(Icons.Coin);
        return CounterPill(Icons.Coin, out Label value, out _)
            .Holding(coins)
            .Owner.Add(
                new BucksCounterController
                {
                    text = value,
                    flightController = coins,
                    gainAnimationDuration = 0.3f,
                }
            );
    }

    /// <summary>
    /// Builds one row and records its stars and bursts in the given lists. Both must be empty on
    /// entry, since the loop reads back stars[i] by its own index: with two entries already there,
    /// the first slot would be handed an old star.
    /// </summary>
    static SceneObject StarRow(float size, List<UiBouncer> stars, List<ParticleEmitter> bursts)
    {
        SceneObject row = Row(Space.Medium);
        for (int i = 0; i < Stars; i++)
        {
            stars.Add(Bouncing(Icon(Icons.Star, size), Pop));
            // The burst is twice the star's size: 400 for the stars of 200, and 220 for those of
            // 110.
            bursts.Add(InterfaceEffects.StarBurst(2 * size).OnCue());
            row.Holding(Icon(Icons.StarEmpty, size).Holding(stars[i], bursts[i]));
        }

        return row;
    }

    /// <summary>
    /// The two curves share their times. Up to 0.15 a sprite grows from nothing without moving;
    /// from there to 0.6 it travels the whole way and shrinks to 0.6 of its size.
    /// </summary>
    static SpriteFlightController Flight(Sprite sprite) =>
        Group()
            .Add(
                new SpriteFlightController
                {
                    originalSprite = Icon(sprite, 72).Owner,
                    spawnSpeed = 3,
                    flightCurve = Curve.Smooth((0, 0), (0.15f, 0), (0.6f, 1)),
                    scaleCurve = Curve.Smooth((0, 0), (0.15f, 1), (0.6f, 0.6f)),
                }
            );

    /// <summary>
    /// The side is the sign of the sideways part of the direction, so 1 fires right from the left
    /// edge and -1 fires left from the right edge. The upward part is twice as large.
    /// </summary>
    static ParticleEmitter Cannon(Vector2 edge, float side) =>
        InterfaceEffects.ConfettiCannon(new(side, 2)).Pin(edge).OnCue();

    static UiBouncer Bouncing(Graphic piece, UiAnimationSet motion) =>
        piece.Owner.Add(new UiBouncer { uiAnimationSet = motion, playOnStart = false });

    /// <summary>
    /// One curve drives both axes, so a piece keeps its proportions as it swells.
    /// </summary>
    static UiAnimationSet Swell(Curve scale) => new() { scaleXCurve = scale, scaleYCurve = scale };

    /// <summary>
    /// One separate, unset helper for each star, so code that looks up a star's sound by index
    /// finds an entry.
    /// </summary>
    static List<UiScreenResultUnlock.SoundHelper> Silence() =>
        [.. Enumerable.Range(0, Stars).Select(_ => new UiScreenResultUnlock.SoundHelper())];
}
