using Modules.General;
using Modules.General.Abstraction;

namespace Modules.UiKit;

/// <summary>Continues through an interstitial. A subclass acts on the result and leaves the screen.</summary>
public class ResultLoseScreenBase : UiScreen
{
    public Button continueButton = null!;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        continueButton.Clicked += ContinueButton_OnClick;
    }

    protected override void WhenDisabled()
    {
        continueButton.Clicked -= ContinueButton_OnClick;
        base.WhenDisabled();
    }

    protected virtual void ContinueButton_OnClick() =>
        Services.GetService<IUiAdsController>()?.TryShowResultFailInterstitial(ResultLoseScreen_OnRewardedVideoShow);

    /// <summary>The interstitial's result, despite the name.</summary>
    protected virtual void ResultLoseScreen_OnRewardedVideoShow(AdActionResultType result) { }
}
