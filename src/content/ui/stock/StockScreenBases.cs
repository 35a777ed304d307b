/*
 * Builds plain versions of the menu, level, win and lose screens for any class derived from the
 * matching kit base. Each method makes the screen through Screen, fills the fields that the base
 * declares and returns it as the derived type, so fields that the derived class adds are left for
 * it to set.
 */
using Modules.UiKit;
using static Velmara.Content.StockParts;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>Plain looks for screens derived from the kit's four bases.</summary>
public static class StockScreenBases
{
    /// <summary>
    /// The new() constraint is what lets the screen be made from its type alone.
    /// </summary>
    public static T Menu<T>()
        where T : MainScreenBase, new() =>
        Screen<T>(UiScreenType.Main, screen =>
            [screen.playButton = TextButton(Palette.Green, "PLAY", Icons.Play).AtFoot()]
        );

    public static T Ingame<T>()
        where T : IngameScreenBase, new() => Screen<T>(UiScreenType.Ingame, screen =>
        {
            // Made before the list because the lower row is built from this same collection. Its
            // length follows the chest room's key limit.
            screen.keyComponents =
            [
                .. Enumerable.Range(0, UiScreenChestRoom.MaxKeysValue).Select(_ => Icon(Icons.Key, 80).Owner),
            ];
            return
            [
                Row(
                        Space.Large,
                        screen.homeButton = IconButton(Palette.Blue, Icons.Home),
                        screen.progressBar = AnchoredBar(Palette.Green, 600, 64),
                        screen.settingsButton = IconButton(Palette.Blue, Icons.Gear)
                    )
                    .Pin(Anchor.Top, y: -120),
                Row(Space.Small, screen.keyComponents).Pin(Anchor.Top, y: -220),
            ];
        });

    /// <summary>
    /// The two buttons share a column, so AtFoot places them together and the link stays under the
    /// main button.
    /// </summary>
    public static T Win<T>()
        where T : ResultWinScreenBase, new() =>
        Screen<T>(UiScreenType.ResultWin, screen =>
            [
                Backdrop(Palette.Dusk),
                Ribbon("LEVEL COMPLETE", Palette.Orange),
                Column(
                        Space.Small,
                        screen.continueButton = TextButton(Palette.Orange, "CLAIM", Icons.Video),
                        screen.secondaryContinueButton = LinkButton("No, thanks")
                    )
                    .AtFoot(),
            ]
        );

    /// <summary>
    /// With a single button there is no column, and AtFoot goes on the button itself.
    /// </summary>
    public static T Lose<T>()
        where T : ResultLoseScreenBase, new() =>
        Screen<T>(UiScreenType.ResultLose, screen =>
            [
                Backdrop(Palette.Dusk),
                Ribbon("LEVEL FAILED", Palette.Red),
                screen.continueButton = TextButton(Palette.Green, "CONTINUE").AtFoot(),
            ]
        );
}
