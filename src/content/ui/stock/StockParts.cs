using Modules.UiKit;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>Pieces that the kit's stock screens share. The game has screens of its own and opens none of these.</summary>
public static class StockParts
{
    const float SafeDropSeconds = 0.35f;
    const float SafeOpenSeconds = 1;

    // The chest drops in, which is what frees its button; opening rattles it until it bursts.
    static readonly AnimatorGraph SafeGraph = new AnimatorGraph()
        .State(
            "Closed",
            new Clip(SafeDropSeconds)
                .Scale("", (0, 0), (SafeDropSeconds, 1, Ease.OutBack))
                .Event<AnimationEventsListener>(SafeDropSeconds, listener => listener.AnimationEvent())
        )
        .State(
            "Open",
            new Clip(SafeOpenSeconds)
                .Euler("", (0, 0), (0.15f, 0, 0, 8), (0.3f, 0, 0, -8), (0.45f, 0, 0, 10), (0.6f, 0, 0, -10), (0.75f, 0))
                .Scale("", (0, 1), (0.8f, 1.2f), (SafeOpenSeconds, 0))
        )
        .Link(AnimatorGraph.Any, "Closed", fade: 0, Condition.Trigger(Safe.InitializeTrigger))
        .Link(AnimatorGraph.Any, "Open", fade: 0, Condition.Trigger(Safe.OpenTrigger));

    public static Safe Chest(float size)
    {
        SceneObject chest = Icon(Icons.Chest, size).Owner;
        chest.Add<AnimationEventsListener>();
        return chest.Add(
            new Safe { chestAnimator = chest.Add(new Animator { Graph = SafeGraph, IsInRealTime = true }) }
        );
    }

    public static MoneyWidget Money()
    {
        Image pill = CounterPill(Icons.Coin, out Label value, out Image icon);
        return Group(pill)
            .Sized(pill.Rect.Width, pill.Rect.Height)
            .Add(
                new MoneyWidget
                {
                    moneyText = value,
                    bounceRoot = pill.Owner,
                    currencyIcon = icon,
                    flightSoundPlayer = Cue(pill),
                    visualMoneyTemplate = Icon(Icons.Coin).Owner,
                    visualMoneyCount = 10,
                }
            );
    }

    /// <summary>A sound that code plays. The stock screens have only the buttons' click.</summary>
    public static UiSoundPlayer Cue(Component beside) =>
        beside.Owner.Add(new UiSoundPlayer { uiType = UiSoundPlayer.UiType.Button, trigger = UiSoundTriggerType.None });

    /// <summary>A video button above a way to decline, or a free button in their place.</summary>
    public static RewardedVideoButton Offer(Label videoCaption, Label freeCaption, Sprite icon)
    {
        VideoButtonParts video = VideoButton(ButtonWidth, ButtonHeight, videoCaption, Icon(icon));
        Button free = SlabButton(Palette.Green, ButtonWidth, ButtonHeight, freeCaption, Icon(icon));
        Button skip = LinkButton("No, thanks");
        return Column(Space.Small, video.Button, free, skip)
            .Add(
                video.Bind(
                    new RewardedVideoButton
                    {
                        rewardButtonComponent = video.Button.Owner,
                        freeRewardButton = free,
                        freeRewardButtonComponent = free.Owner,
                        skipButton = skip,
                        secondaryButtonComponent = skip.Owner,
                    }
                )
            );
    }

    /// <summary>Where the next action goes, clear of the banner.</summary>
    public static T AtFoot<T>(this T piece)
        where T : EngineObject => piece.Dock(Anchor.Top).Pin(Anchor.Bottom, y: Space.Banner + 340);

    public static T InCorner<T>(this T piece)
        where T : EngineObject => piece.Pin(Anchor.TopRight, -180, -90);

    public static Label Heading(string text = "") => Text(text, TypeSize.Heading);
}
