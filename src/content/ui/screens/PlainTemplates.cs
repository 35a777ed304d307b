/*
 * Builds a plain win screen and two kinds of settings button, each with the component that drives
 * it.
 */
using Modules.UiKit;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>Templates for the pieces that the game has code for but does not open.</summary>
public static class PlainTemplates
{
    /// <summary>
    /// The button is stored in the screen's field as it is placed, so the component can reach it.
    /// </summary>
    public static WinScreen Win() =>
        Screen<WinScreen>(UiScreenType.ResultWin, screen =>
            [
                Backdrop(Palette.Dusk),
                Ribbon("LEVEL COMPLETE", Palette.Orange).Pin(Anchor.Centre, y: 300),
                screen.nextLevelButton = TextButton(Palette.Green, "NEXT", Icons.Play).AtFoot(),
            ]
        );

    /// <summary>
    /// The component goes on the button's own object and learns from the type which setting it
    /// stands for.
    /// </summary>
    public static SettingButton Setting(SettingButton.SettingButtonType type, Sprite icon) =>
        IconButton(Palette.Blue, icon).Owner.Add(new SettingButton { settingButtonType = type });

    /// <summary>
    /// Switch hands out its two looks first, so both are ready when the component is filled.
    /// </summary>
    public static SwitchableSettingButton SettingSwitch(SettingButton.SettingButtonType type) =>
        Switch(out var on, out var off)
            .Owner.Add(
                new SwitchableSettingButton
                {
                    settingButtonType = type,
                    onRoot = on,
                    offRoot = off,
                }
            );
}
