/*
 * Answers every request through Refuse with NotAvailable, so a caller that carries on from its
 * callback is not left waiting. It holds no state and needs no registration before use.
 */
using Modules.General.Abstraction;

namespace Modules.UiKit;

/// <summary>Stands in when there is no ad manager: nothing is ever available.</summary>
public sealed class FakeUiAdsController : IUiAdsController
{
    public void TryShowGalleryScreenShowInterstitial(Action<AdActionResultType>? callback = null) => Refuse(callback);

    public void TryShowGalleryScreenHideInterstitial(Action<AdActionResultType>? callback = null) => Refuse(callback);

    public void TryShowSettingsScreenShowInterstitial(Action<AdActionResultType>? callback = null) => Refuse(callback);

    public void TryShowSettingsScreenHideInterstitial(Action<AdActionResultType>? callback = null) => Refuse(callback);

    public void TryShowInGameRestartInterstitial(Action<AdActionResultType>? callback = null) => Refuse(callback);

    public void TryShowResultFailInterstitial(Action<AdActionResultType>? callback = null) => Refuse(callback);

    public void TryShowResultWinInterstitial(Action<AdActionResultType>? callback = null) => Refuse(callback);

    public void TryShowNineChestInterstitial(Action<AdActionResultType>? callback = null) => Refuse(callback);

    public void TryShowResultRewardVideo(Action<AdActionResultType>? callback = null) => Refuse(callback);

    /// <summary>
    /// No inactivity timer is kept here, so the call made every frame has no effect.
    /// </summary>
    public void CustomUpdate(float deltaTime) { }

    /// <summary>
    /// The callback runs before the request returns, so callers must be ready for the answer when
    /// they ask. A null callback makes the request do nothing.
    /// </summary>
    static void Refuse(Action<AdActionResultType>? callback) => callback?.Invoke(AdActionResultType.NotAvailable);
}
