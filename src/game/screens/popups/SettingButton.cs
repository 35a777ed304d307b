/// <summary>A button of a settings panel; it lives beside a <see cref="Button"/>.</summary>
public class SettingButton : Component
{
    public SettingButtonType settingButtonType;

    Button settingButton = null!;

    public enum SettingButtonType
    {
        None,
        Vibration,
        Sound,
        Music,
    }

    public virtual void Initialize() => settingButton = Owner.Require<Button>();

    public virtual void Click() { }

    protected override void WhenCreated() => Initialize();

    protected override void WhenEnabled() => settingButton.Clicked += Click;

    protected override void WhenDisabled() => settingButton.Clicked -= Click;
}
