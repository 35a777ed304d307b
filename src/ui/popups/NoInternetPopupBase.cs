/*
 * Reacts to the retry button by running the callback from Initialize and then hiding the top
 * popup.
 */
using Modules.General;

namespace Modules.UiKit;

public class NoInternetPopupBase : UiPopup
{
    public Button retryButton = null!;

    Action? onHideCallback;

    public virtual void Initialize(Action? hideCallback) => onHideCallback = hideCallback;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        retryButton.Clicked += RetryButton_OnClick;
    }

    protected override void WhenDisabled()
    {
        retryButton.Clicked -= RetryButton_OnClick;
        base.WhenDisabled();
    }

    protected virtual void RetryButton_OnClick()
    {
        // Runs while this popup is still open, so it must not stack another: HideCurrent takes the
        // top one.
        onHideCallback?.Invoke();
        Services.GetService<IUiManager>()?.PopupManager.HideCurrent();
    }
}
