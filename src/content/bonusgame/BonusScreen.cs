/*
 * Builds the bonus game's screen and fills the fields of ShootMeasurerScreen on the way. The
 * callback in Build returns the screen's children, and most fields are assigned inside that list,
 * so one expression both places a widget and hands it to the screen's logic.
 */
using Modules.UiKit;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>The interface of the bonus game.</summary>
static class BonusScreen
{
    /// <summary>
    /// Shared by the free button and both video buttons, which would cover one another if shown
    /// together.
    /// </summary>
    const float ButtonRise = Space.Banner + 190;
    const float ShootWidth = 500;

    public static ShootMeasurerScreen Build() => Screen<ShootMeasurerScreen>(CustomScreenType.ShootMeasurer, screen =>
        {
            screen.prizeTemplate = PrizeLabels.Widget();
            // Has to be set before the list below, which wraps it in a pulsing group. The field
            // keeps the button itself.
            screen.freeShootButton = TextButton(Palette.Green, "SHOOT!", Icons.Target, ShootWidth);
            return
            [
                screen.hammersCurrencyUpdator = Counter(CurrencyType.Hammer, out screen.hammersRoot)
                    .Pin(Anchor.TopRight, -510, -90),
                screen.moneyCurrencyUpdator = Counter(CurrencyType.Money, out screen.moneyRoot)
                    .Pin(Anchor.TopRight, -172, -90),
                Group(screen.freeShootButton).Pulsing().Pin(Anchor.Bottom, y: ButtonRise),
                screen.secondRewardButton = VideoShot(),
                screen.thirdRewardButton = VideoShot(),
                MarketWidgets.CollectionsButton(
                    y: -620,
                    out screen.collectionsButtonRoot,
                    out screen.finishMoveButtonRoot,
                    out screen.toFlightPointRoot
                ),
                screen.prizeAppearRoot = Group().Named("Prize"),
            ];
        });

    static RewardedVideoAdvertisingButton VideoShot()
    {
        var video = VideoButton(ShootWidth, ButtonHeight, Text("SHOOT!", TypeSize.Heading));
        var skip = LinkButton("NO THANKS", Color.White);
        // The link is outside the pulsing group, so only the video button moves.
        return Group(Group(video.Button).Pulsing(), skip.Pin(Anchor.Centre, y: -140))
            .Pin(Anchor.Bottom, y: ButtonRise)
            .Add(video.Bind(new RewardedVideoAdvertisingButton { skipButton = skip }));
    }

    /// <summary>It changes only when the prize lands on it.</summary>
    static CurrencyUpdator Counter(CurrencyType currency, out SceneObject target)
    {
        var counter = Counters.Plain(currency);
        target = counter.Owner;
        counter.isReactOnChangeCurrency = false;
        return counter;
    }
}
