using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>Pieces that the collections and the chest screens share.</summary>
static class RewardParts
{
    public const float FootButtonWidth = 470;

    /// <summary>A lit stage for a prize, which hides the game.</summary>
    public static Image Stage(Color color) =>
        Backdrop(color, Color.Lerp(color, Palette.Ink, 0.72f))
            .Holding(Icon(Icons.Glow, 1500).Tinted(color.Lighter(0.5f).WithAlpha(0.45f)));

    /// <summary>Where a screen's action goes: its first button always stands at the same height, clear of the banner.</summary>
    public static T AsAction<T>(this T piece)
        where T : EngineObject => piece.Dock(Anchor.Top).Pin(Anchor.Bottom, y: Space.Banner + 290);

    /// <summary>The video for a skin, and the countdown that takes its place.</summary>
    public static SkinsButtonWithCooldown SkinVideo()
    {
        var button = new SkinsButtonWithCooldown
        {
            rewardButton = VideoButtons.Single(ButtonWidth, ButtonHeight, Text("NEW SKIN", TypeSize.Heading)),
            counter = Text("00:00:00", TypeSize.Heading).Sized(330, 100),
        };
        button.activeState = Group(button.rewardButton);
        button.inactiveState = Slab(Palette.Grey, ButtonWidth, ButtonHeight, Icon(Icons.Clock), button.counter)
            .Hidden()
            .Owner;
        return Group(button.activeState, button.inactiveState).Named("Skin video").Add(button);
    }

    /// <summary>The gold line and the tick of whatever is equipped.</summary>
    public static SceneObject EquippedMark() =>
        Plate(Plates.Frame(radius: 46, line: 12))
            .Tinted(Palette.Gold)
            .Stretched(new(-4, -4, -4, 4))
            .Holding(Icon(Icons.CheckGreen, 76).Pin(Anchor.BottomRight, -34, 36))
            .Owner;
}
