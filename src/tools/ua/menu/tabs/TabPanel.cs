namespace UaMenu.V2.Tabs;

/// <summary>The page of one tab.</summary>
public sealed class TabPanel : Component
{
    public SceneObject container = null!;

    public SceneObject Container => container;
}
