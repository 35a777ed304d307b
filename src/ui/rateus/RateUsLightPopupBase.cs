/*
 * Connects the close and rate buttons to virtual handlers that do nothing here, so a subclass must
 * send the rating and hide the popup itself.
 */
namespace Modules.UiKit;

/// <summary>The base of a rating popup without stars.</summary>
public class RateUsLightPopupBase : UiPopup
{
    public Button closeButton = null!;
    public Button rateButton = null!;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        closeButton.Clicked += CloseButton_OnClick;
        rateButton.Clicked += RateButton_OnClick;
    }

    protected override void WhenDisabled()
    {
        // Undoes the subscriptions, or a popup enabled again would answer one press twice.
        closeButton.Clicked -= CloseButton_OnClick;
        rateButton.Clicked -= RateButton_OnClick;
        base.WhenDisabled();
    }

    protected virtual void RateButton_OnClick() { }

    protected virtual void CloseButton_OnClick() { }
}
