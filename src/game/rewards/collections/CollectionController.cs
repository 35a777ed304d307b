/*
 * Shows one tab's items at a time in a grid of reused cells and keeps track of the equipped one.
 * Initialize comes first, then CreateTabWithItems once for each tab type, which stores the items
 * and activates the first tab. A tab press or SetActiveTab refills the grid through
 * FillCollectionItems, which asks each item for its state and visibility and staggers the cells'
 * appearance. selectedItem points at the equipped cell and moves when another is pressed, without
 * a refill.
 */
using static ShopCollectionController;

/// <summary>A row of tabs over one grid. All tabs share one pool of cells.</summary>
public class CollectionController : Component
{
    public SceneObject containerTabsRoot = null!;
    public SceneObject containerItemsRoot = null!;
    public CollectionTab tabTemplate = null!;
    public CollectionItem itemTemplate = null!;
    public float delayAppearEachItem = 0.1f;
    public float fadeOutDuration = 0.2f;
    public float scaleInDuration = 0.2f;
    public Vector3 activeItemBounceScale = Vector3.One;
    public float activeBounceDuration;
    public float activeBounceDelayAfterAppearItems = 0.1f;

    readonly Dictionary<TabType, List<CachedItem>> tabsItems = [];
    readonly List<CollectionTab> collectionTabs = [];
    /// <summary>
    /// Grows to the largest tab shown and is emptied only by ClearTabsAndItems. Cells beyond the
    /// current tab's items are switched off.
    /// </summary>
    readonly List<CollectionItem> collectionItems = [];
    CollectionTab? selectedTab;
    CollectionItem? selectedItem;
    Action<TabType>? onChangeTab;

    public string ActiveTabName => selectedTab?.NameTab ?? "";

    /// <summary>The cell of the equipped item.</summary>
    public CollectionItem? GetSelectedItem => selectedItem;

    public void Initialize(Action<TabType>? onChangeTab)
    {
        ClearTabsAndItems();
        // ClearTabsAndItems keeps this map, and a type still in it would make CreateTabWithItems
        // throw.
        tabsItems.Clear();
        this.onChangeTab = onChangeTab;
    }

    /// <summary>The first tab made becomes the active one.</summary>
    public void CreateTabWithItems<T>(
        string tabName,
        TabType type,
        Action<T>? selectedItemCallback,
        List<ItemInfo<T>> itemsInfo,
        Func<bool>? hasNotification
    )
    {
        // The callback closes over the typed item, so tabs with different T can share one
        // dictionary.
        var items = itemsInfo.ConvertAll(info => new CachedItem(
            info.iconSprite,
            info.getItemState,
            info.getItemType,
            info.isVisibleFunc,
            () => selectedItemCallback?.Invoke(info.item)
        ));
        if (!tabsItems.TryAdd(type, items))
            throw new InvalidOperationException($"CollectionController: tab '{tabName}' is exist");

        var tab = Template.Instantiate(tabTemplate, containerTabsRoot);
        tab.Initialize(tabName, type, TabButton_OnClick, hasNotification);
        collectionTabs.Add(tab);
        // For the first tab this runs onChangeTab at once, before later tabs exist.
        if (selectedTab == null)
            SetActiveTab(type);
    }

    public void SetActiveTab(TabType type, bool shouldForciblyUpdateTab = false)
    {
        var tab = collectionTabs.Find(each => each.TabType == type);
        if (tab == null || (tab == selectedTab && !shouldForciblyUpdateTab))
            return;

        // Inactive comes before Active because a forced refresh has the same tab on both sides;
        // the other way round would leave it Inactive.
        selectedTab?.SetState(CollectionTab.State.Inactive);
        FillCollectionItems(tab);
        selectedTab = tab;
        tab.SetState(CollectionTab.State.Active);
        GameSounds.Play(SoundKeys.ShopRespawnObjects);
        // Called last, so the handler sees the new tab and its equipped cell.
        onChangeTab?.Invoke(type);
    }

    public void UpdateActiveTabItems()
    {
        if (selectedTab != null)
            FillCollectionItems(selectedTab);
    }

    public void UpdateTabsNotifications() => collectionTabs.ForEach(tab => tab.UpdateNotification());

    public void ClearTabsAndItems()
    {
        collectionTabs.ForEach(tab => tab.Owner.Destroy());
        collectionItems.ForEach(cell => cell.Owner.Destroy());
        collectionTabs.Clear();
        collectionItems.Clear();
        selectedTab = null;
        selectedItem = null;
    }

    protected override void WhenDestroyed() => ClearTabsAndItems();

    void TabButton_OnClick(TabType type) => SetActiveTab(type);

    void FillCollectionItems(CollectionTab collectionTab)
    {
        var items = tabsItems[collectionTab.TabType];
        // With 5 cells in the pool, a tab of 3 items switches off 2, and a tab of 8 adds 3.
        while (collectionItems.Count < items.Count)
            collectionItems.Add(Template.Instantiate(itemTemplate, containerItemsRoot));
        foreach (var spare in collectionItems.Skip(items.Count))
            spare.Owner.IsActive = false;

        selectedItem = null;
        var delay = 0f;
        foreach (var (cell, item) in collectionItems.Zip(items))
        {
            Fill(cell, item);
            // A hidden item takes no turn in the stagger, so it leaves no pause between its
            // neighbours.
            if (!cell.Owner.IsActive)
                continue;

            cell.SetVisualAppear(delay, scaleInDuration, fadeOutDuration);
            delay += delayAppearEachItem;
        }
        // With the default times, 3 visible cells start at 0, 0.1 and 0.2 s. The bounce gets 0.3 +
        // 0.1 = 0.4 s, when the last cell's 0.2 s of scaling ends; any sooner, both motions would
        // change its scale.
        BounceActiveItem(delay + activeBounceDelayAfterAppearItems);
    }

    void Fill(CollectionItem cell, CachedItem item)
    {
        var state = item.getItemState();
        if (state == CollectionItem.State.Active)
            selectedItem = cell;
        cell.Owner.IsActive = item.isVisibleFunc?.Invoke() ?? true;
        cell.Initialize(item.iconSprite, state, () => Select(cell, item), item.getItemType());
    }

    void Select(CollectionItem cell, CachedItem item)
    {
        // The old cell is reset first, so pressing the equipped cell again leaves it Active. Its
        // callback still runs.
        selectedItem?.SetState(CollectionItem.State.Inactive);
        selectedItem = cell;
        cell.SetState(CollectionItem.State.Active);
        item.onSelectedCallback();
    }

    void BounceActiveItem(float delayBounce) =>
        selectedItem?.ShowVisualActive(delayBounce, activeItemBounceScale, activeBounceDuration);

    /// <summary>The callbacks are asked again at every fill. Without <c>isVisibleFunc</c> the item always shows.</summary>
    public readonly record struct ItemInfo<T>(
        T item,
        Sprite? iconSprite,
        Func<CollectionItem.State> getItemState,
        Func<CollectionsItemType> getItemType,
        Func<bool>? isVisibleFunc = null
    );

    readonly record struct CachedItem(
        Sprite? iconSprite,
        Func<CollectionItem.State> getItemState,
        Func<CollectionsItemType> getItemType,
        Func<bool>? isVisibleFunc,
        Action onSelectedCallback
    );
}
