/// <summary>Hides the interface from the footage. It stays where it is and still takes presses.</summary>
public sealed class UaGuiRootSwitch : Component
{
    public FadeGroup guiRoot = null!;

    UaService? followed;

    protected override void WhenEnabled() => GameManager.OnInitialized += Follow;

    protected override void WhenDisabled() => GameManager.OnInitialized -= Follow;

    protected override void WhenDestroyed() => followed?.OnSettingsUpdated -= Apply;

    void Follow(GameManager game)
    {
        followed = Services.Ua;
        followed.OnSettingsUpdated += Apply;
        Apply(followed);
    }

    void Apply(UaService ua) => guiRoot.Alpha = ua.IsGuiEnabled ? 1 : 0;
}
