/*
 * Shows a message whose continue button hides the popup and then runs the callback given to
 * Initialize.
 */
namespace Modules.UiKit;

public class UiPopupMessage : UiPopup
{
    public const string DefaultMessage = "Something went wrong!";

    public Button continueButton = null!;
    public Label messageLabel = null!;

    Action? onHideCallback;

    public virtual void Initialize(string? message, Action? hideCallback)
    {
        // Replaced on each call, even by null, so a callback from an earlier request cannot run
        // again.
        onHideCallback = hideCallback;
        // Only null selects the default; an empty message is shown as it is.
        messageLabel.Text = message ?? DefaultMessage;
    }

    public virtual void Hide()
    {
        // Read first: hiding may open this same popup for the next request.
        Action? callback = onHideCallback;
        UiManager.Current?.PopupManager.HideCurrent();
        callback?.Invoke();
    }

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

    protected virtual void ContinueButton_OnClick() => Hide();
}
