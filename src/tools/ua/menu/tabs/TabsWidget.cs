namespace UaMenu.V2.Tabs;

/// <summary>The tab bar and its pages.</summary>
public sealed class TabsWidget : Component
{
    public TabPanel tabTemplate = null!;
    public SceneObject container = null!;
    public Tab tabHeaderTemplate = null!;
    public SceneObject tabsContainer = null!;
    public Sprite[] icons = [];

    readonly List<Tab> tabs = [];
    readonly List<TabPanel> tabsContainers = [];
    int selectedTab = -1;

    public event Action<int>? OnTabChanged;

    public int SelectedTab
    {
        get => selectedTab;
        set => SelectTab(value);
    }

    public int AddTab(TabIcon icon) => AddTab(icon.ToString().ToLowerInvariant());

    public int AddTab(string iconName) => AddTab(Array.Find(icons, icon => icon.Name == iconName));

    public int AddTab(int iconIndex) => AddTab(icons.ElementAtOrDefault(iconIndex));

    /// <returns>The new tab's index.</returns>
    public int AddTab(Sprite? icon)
    {
        var header = Template.Instantiate(tabHeaderTemplate, tabsContainer);
        header.OnTabClicked += clicked => SelectTab(tabs.IndexOf(clicked));
        header.SetIcon(icon);
        tabs.Add(header);

        var panel = Template.Instantiate(tabTemplate, container);
        panel.Owner.IsActive = false;
        tabsContainers.Add(panel);
        SelectTab(0);
        return tabs.Count - 1;
    }

    public void SelectTab(int index)
    {
        if (!HasTab(index))
            return;

        for (var i = 0; i < tabs.Count; i++)
            tabsContainers[i].Owner.IsActive = tabs[i].ActiveTab = i == index;
        selectedTab = index;
        OnTabChanged?.Invoke(index);
    }

    /// <summary>An unknown index stands for the first tab, which is made if need be.</summary>
    public SceneObject GetTabContainer(int index)
    {
        if (tabsContainers.Count == 0)
            AddTab(icon: null);
        return tabsContainers[HasTab(index) ? index : 0].Container;
    }

    bool HasTab(int index) => index >= 0 && index < tabsContainers.Count;
}
