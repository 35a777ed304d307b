namespace UaMenu.V2.Tabs;

/// <summary>A header in the tab bar.</summary>
public sealed class Tab : Component
{
    public SceneObject activeState = null!;
    public SceneObject inactiveState = null!;
    public Image[] icons = [];

    public event Action<Tab>? OnTabClicked;

    public bool ActiveTab
    {
        get;
        set => (field, activeState.IsActive, inactiveState.IsActive) = (value, value, !value);
    }

    public void SetIcon(Sprite? sprite)
    {
        foreach (var icon in icons)
            icon.Sprite = sprite ?? icon.Sprite;
    }

    public void OnClick() => OnTabClicked?.Invoke(this);
}
