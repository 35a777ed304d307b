/*
 * Gathers the built screens and popups that UiRoot.Build files by ItemType, so a new one must be
 * listed here to be among them.
 */
using Modules.UiKit;

namespace Velmara.Content;

/// <summary>Every screen and popup that the game can open.</summary>
public static class GameScreens
{
    public static IEnumerable<UiScreen> Screens() =>
        [
            MainMenu.Build(),
            Hud.Build(),
            WinResult.Build(),
            LoseResult.Build(),
            BonusScreen.Build(),
            ShopScreen.Build(),
            LotteryChests.Build(),
            CollectionsShelf.Build(),
            ChestRoom.Build(),
            SingleChest.Build(),
            SkinStrip.Build(),
            ShelterInterface.Build(),
        ];

    /// <summary>
    /// The class is written as Content.Popups because the bare name would mean this method.
    /// </summary>
    public static IEnumerable<UiPopup> Popups() =>
        [Settings(), Content.Popups.NoInternet<NoInternetPopup>(), Content.Popups.Message(), Content.Popups.RateUs()];

    static SettingsPopup Settings()
    {
        var popup = Content.Popups.Settings<SettingsPopup>();
        // The cover is attached to the finished popup, so the popup must be built first.
        popup.processingFade = Content.Popups.AddWaitingCover(popup);
        return popup;
    }
}
