using Modules.General.Abstraction;

namespace Modules.UiKit;

public interface IUiManager
{
    IAdvertisingManager? UiAdvertisingInfo { get; set; }
    UiScreenManager ScreenManager { get; }
    UiPopupManager PopupManager { get; }
    IUiAdsController? UiAdsController { get; set; }
    Camera UiCamera { get; }

    /// <summary>Sets up the ad hooks without the initialization queue.</summary>
    void Initialize(IAdvertisingManager? uiAdvertisingInfo);

    /// <summary>Covers the screen.</summary>
    void FadeIn(Action? callback = null);

    void FadeOut(Action? callback = null);

    void FadeInOut(Action? inCallback, Action? outCallback);
}
