/*
 * Connects the settings and home buttons to virtual handlers that do nothing here, for a subclass
 * to fill. An override of WhenEnabled or WhenDisabled must call its base, or the buttons are not
 * connected or released.
 */
namespace Modules.UiKit;

public class IngameScreenBase : UiScreen
{
    public ProgressBar progressBar = null!;
    public Button settingsButton = null!;
    public Button homeButton = null!;
    public List<SceneObject> keyComponents = [];

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        settingsButton.Clicked += SettingsButton_OnClick;
        homeButton.Clicked += HomeButton_OnClick;
    }

    protected override void WhenDisabled()
    {
        settingsButton.Clicked -= SettingsButton_OnClick;
        homeButton.Clicked -= HomeButton_OnClick;
        base.WhenDisabled();
    }

    protected virtual void SettingsButton_OnClick() { }

    protected virtual void HomeButton_OnClick() { }
}
