/*
 * Connects the play button, while the screen is enabled, to a virtual handler that a subclass must
 * fill.
 */
namespace Modules.UiKit;

public class MainScreenBase : UiScreen
{
    public Button playButton = null!;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        playButton.Clicked += PlayButton_OnClick;
    }

    protected override void WhenDisabled()
    {
        playButton.Clicked -= PlayButton_OnClick;
        base.WhenDisabled();
    }

    protected virtual void PlayButton_OnClick() { }
}
