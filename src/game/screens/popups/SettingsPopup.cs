/// <summary>The kit's settings, with an overlay while the address of the privacy terms is fetched.</summary>
public sealed class SettingsPopup : SettingsPopupBase
{
    public SceneObject? processingFade;

    public void SetLoadingState(bool isProcessing) => processingFade?.IsActive = isProcessing;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        SetLoadingState(false);
    }

    protected override void PrivacyButton_OnClick()
    {
        if (!Connectivity.IsReachable)
        {
            ShowNoInternet();
            return;
        }

        // Without a privacy manager no answer would come to take the overlay away again.
        if (Locator.PrivacyManager is not { } privacy)
            return;

        SetLoadingState(true);
        privacy.GetTermsAndPolicyURI(
            (isSuccess, address) =>
            {
                SetLoadingState(false);
                OpenTerms(isSuccess, address);
            }
        );
    }
}
