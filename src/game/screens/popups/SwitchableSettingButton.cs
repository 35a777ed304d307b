/// <summary>Flips between an on and an off look, and stores nothing.</summary>
public class SwitchableSettingButton : SettingButton
{
    public SceneObject onRoot = null!;
    public SceneObject offRoot = null!;

    public bool IsOn { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        SetVisual(IsOn);
    }

    public override void Click()
    {
        base.Click();
        IsOn = !IsOn;
        SetVisual(IsOn);
    }

    public void SetVisual(bool isOn)
    {
        onRoot.IsActive = isOn;
        offRoot.IsActive = !isOn;
    }
}
