/// <summary>The game's way to the interface, usable once start-up has completed.</summary>
public static class GameUi
{
    public static UiScreenManager Screens => Root.ScreenManager;
    public static UiPopupManager Popups => Root.PopupManager;
    public static Camera Camera => Root.UiCamera;
    public static IUiAdsController Ads => Locator.GetService<IUiAdsController>()!;

    /// <summary>The in-level screen, while it is the active one.</summary>
    public static GameScreen? Hud => Screens.GetActiveScreen<GameScreen>();

    static IUiManager Root => GameManager.Instance.UiManager!;

    /// <summary>Switches to a screen, which is set up just before it shows.</summary>
    public static void Show<T>(string screenId, Action<T>? initialize = null)
        where T : UiScreen =>
        Screens.HideCurrentAndShow(screenId, initializeCallback: screen => initialize?.Invoke((T)screen));

    /// <summary>Opens a popup, or queues it behind the one that is open; it is set up just before it shows.</summary>
    public static void ShowPopup(string popupId, Action<UiPopup>? initialize = null) =>
        Popups.Show<UiPopup>(popupId, isOverlayPopup: false, initialize);
}
