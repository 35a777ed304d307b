using Modules.General.Abstraction;

namespace Modules.UiKit;

/// <summary>One call for each moment at which the interface may show an ad.</summary>
public interface IUiAdsController
{
    void TryShowGalleryScreenShowInterstitial(Action<AdActionResultType>? callback = null);
    void TryShowGalleryScreenHideInterstitial(Action<AdActionResultType>? callback = null);
    void TryShowSettingsScreenShowInterstitial(Action<AdActionResultType>? callback = null);
    void TryShowSettingsScreenHideInterstitial(Action<AdActionResultType>? callback = null);
    void TryShowInGameRestartInterstitial(Action<AdActionResultType>? callback = null);
    void TryShowResultFailInterstitial(Action<AdActionResultType>? callback = null);
    void TryShowResultWinInterstitial(Action<AdActionResultType>? callback = null);
    void TryShowNineChestInterstitial(Action<AdActionResultType>? callback = null);
    void TryShowResultRewardVideo(Action<AdActionResultType>? callback = null);

    /// <summary>Feeds the inactivity timer; call it every frame.</summary>
    void CustomUpdate(float deltaTime);
}
