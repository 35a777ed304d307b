/*
 * Connects each button to a virtual handler while the screen is enabled. The main button tries a
 * rewarded video and the secondary one an interstitial, each with its own result handler, which is
 * empty here.
 */
using Modules.General;
using Modules.General.Abstraction;

namespace Modules.UiKit;

/// <summary>Continues through a rewarded video or an interstitial. A subclass acts on the result and leaves the screen.</summary>
public class ResultWinScreenBase : UiScreen
{
    public Button continueButton = null!;
    public Button secondaryContinueButton = null!;
    public Button? freeRewardButton;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        continueButton.Clicked += ContinueButton_OnClick;
        secondaryContinueButton.Clicked += SecondaryContinueButton_OnClick;
        // This button is optional: when the field is null, the subscription is skipped, as is its
        // removal.
        freeRewardButton?.Clicked += FreeRewardButton_OnClick;
    }

    protected override void WhenDisabled()
    {
        continueButton.Clicked -= ContinueButton_OnClick;
        secondaryContinueButton.Clicked -= SecondaryContinueButton_OnClick;
        freeRewardButton?.Clicked -= FreeRewardButton_OnClick;
        base.WhenDisabled();
    }

    /// <summary>
    /// Without an ads controller nothing is tried and the result handler does not run, so a
    /// subclass that must go on regardless has to override this.
    /// </summary>
    protected virtual void ContinueButton_OnClick() =>
        Services.GetService<IUiAdsController>()?.TryShowResultRewardVideo(ResultWinScreen_OnRewardedVideoShow);

    protected virtual void SecondaryContinueButton_OnClick() =>
        Services.GetService<IUiAdsController>()?.TryShowResultWinInterstitial(ResultWinScreen_OnInterstitialShow);

    protected virtual void FreeRewardButton_OnClick() { }

    protected virtual void ResultWinScreen_OnRewardedVideoShow(AdActionResultType result) { }

    protected virtual void ResultWinScreen_OnInterstitialShow(AdActionResultType result) { }
}
