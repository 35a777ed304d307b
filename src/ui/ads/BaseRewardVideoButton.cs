namespace Modules.UiKit;

/// <summary>A video button with an optional way to decline.</summary>
public class BaseRewardVideoButton : SingleRewardedVideoButton
{
    public Button? skipButton;

    public event Action? OnSkipButtonClick;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        skipButton?.Clicked += Skip;
    }

    protected override void WhenDisabled()
    {
        skipButton?.Clicked -= Skip;
        base.WhenDisabled();
    }

    void Skip()
    {
        // The reset comes first: it may activate this button, which the listener often hides.
        ResetButtonCondition();
        OnSkipButtonClick?.Invoke();
    }
}
