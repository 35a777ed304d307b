/*
 * Registers the in-level messages in the catalogue under the paths they are loaded by. Register
 * adds the praise texts with their timing, the floating label and one banner for each message type
 * it names. It has to run before any of those paths is asked for; ScreensContent.Register calls
 * it. OverScreens gives both kinds of message a canvas of their own.
 */
using static FloatingMessagesData;
using static Velmara.Content.Widgets;
using Praise = FloatingMessagesData.Type;

namespace Velmara.Content;

/// <summary>The praise that floats up after a hit, and the banners that announce a level or a mishap.</summary>
static class Messages
{
    public static void Register()
    {
        Catalogue.Add(Paths.Data.FloatingMessageDataPath, Texts);
        Catalogue.Add(Paths.Gui.FloatingMessage, FloatingText);
        // The icon is passed as a function, so that its sprite is fetched when the banner is built
        // and not while registering.
        AddBanner(CustomMessageType.Boss, "BOSS FIGHT", Palette.Red, () => Icons.Skull);
        AddBanner(CustomMessageType.WrongTarget, "WRONG TARGET", Palette.Red, () => Icons.Warning);
        AddBanner(CustomMessageType.CivilianIsDead, "CIVILIAN DOWN", Palette.Red, () => Art.Svg("dazed-civilian"));
        AddBanner(CustomMessageType.KillZombie, "STOP THE ZOMBIES", Palette.Green, () => Icons.Zombie);
        AddBanner(CustomMessageType.SaveCivilians, "SAVE CIVILIANS", Palette.Blue, () => Icons.Civilian);
        AddBanner(CustomMessageType.BonusLevel, "BONUS LEVEL", Palette.Purple, () => Icons.Coins);
    }

    /// <summary>
    /// Holds several lines for each kind of praise; a new kind needs its own entry here.
    /// </summary>
    static FloatingMessagesData Texts() =>
        new()
        {
            messagesTexts = new()
            {
                [Praise.IngamePerfect] = ["PERFECT!", "BULLSEYE!", "SUPERB!", "WHAT A SHOT!"],
                [Praise.IngameHeadshot] = ["HEADSHOT!", "HATS OFF!", "BONK!"],
                [Praise.IngameSimple] = ["NICE!", "GOOD HIT!", "GOT ONE!", "SHARP!"],
            },
            messageSettings = new()
            {
                appearDuration = 0.1f,
                hideDelay = 0.35f,
                hideDuration = 0.25f,
                durationShaking = 0.4f,
                strength = 0.25f,
                vibrato = 10,
                randomness = 60,
                rotationBorders = new(-9, 9),
                scaleBorders = new(0.95f, 1.1f),
                easeShow = Ease.OutQuad,
                easeHide = Ease.InQuad,
            },
        };

    /// <summary>
    /// The label starts empty and its text is set through the component. OverScreens returns the
    /// same object it was given, so FloatingMessage ends up beside the canvas.
    /// </summary>
    static FloatingMessage FloatingText()
    {
        var label = Text("", 116, Palette.Gold);
        return OverScreens(Group(label).Named(nameof(FloatingMessage))).Add(new FloatingMessage { label = label });
    }

    /// <summary>
    /// The type alone decides the path, so two banners of one type would claim the same place in
    /// the catalogue.
    /// </summary>
    static void AddBanner(CustomMessageType type, string title, Color color, Func<Sprite> icon) =>
        Catalogue.Add(Paths.Gui.GetCustomFloatingMessagePathByType(type), () =>
            OverScreens(
                Group(
                        Shine(820, color).Pin(Anchor.Centre, y: 170),
                        Icon(icon(), 300).Pin(Anchor.Centre, y: 200),
                        Ribbon(title, color, 1000)
                    )
                    .Named($"{type} banner")
            )
        );

    /// <summary>
    /// OverrideSorting makes the message sort by its own order rather than by that of the canvas it
    /// is put under.
    /// </summary>
    static SceneObject OverScreens(SceneObject message) =>
        message.Add(new Canvas { OverrideSorting = true, SortingOrder = UiOrder.Messages }).Owner;
}
