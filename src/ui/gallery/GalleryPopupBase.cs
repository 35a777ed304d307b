/*
 * Runs a popup whose tabs share one pool of cells, opens random closed items for soft currency and
 * pays currency for a rewarded video. Initialize stores the data, prepares tabs and grid and ends
 * in OnTabChanged, which refills the cells for the active tab. Cell i of the pool shows item i of
 * that tab, and selecting and unlocking depend on this. CheckButtons follows each tab change,
 * purchase and reward. OnHide drops the data, so each showing needs its own Initialize.
 */
using Modules.General;
using Modules.General.Abstraction;

namespace Modules.UiKit;

public enum GalleryScrollDirection
{
    /// <summary>Whatever the template says.</summary>
    Default,
    Horizontal,
    Vertical,
}

/// <summary>Tabs of collectables. Closed ones are opened at random for soft currency, and a video earns more of it.</summary>
public class GalleryPopupBase : UiPopup
{
    /// <summary>The triggers of the video button's animator: it draws attention while no item can be bought.</summary>
    public const string AttentionTrigger = "Normal";
    public const string CalmTrigger = "Disabled";

    public Button closeButton = null!;
    public MoneyWidget moneyWidget = null!;
    public Label titleText = null!;
    public string title = "";
    public GalleryItem itemTemplate = null!;
    public float delayBetweenItems = 0.2f;
    public float itemScaleAnimationTime = 0.3f;
    public Toggle[] tabsToggles = [];
    public Image[] tabsInactiveIcons = [];
    public Image[] tabsActiveIcons = [];
    public string rewardedPlacementId = "";
    public RewardedVideoAdvertisingButton rewardedVideoAdvertisingButton = null!;
    public Label rewardedVideoPrice = null!;
    public Button randomRewardButton = null!;
    public Label randomRewardPrice = null!;
    public SceneObject randomRewardButtonInactiveIndicator = null!;
    public int gridColumnsCount = 3;
    public GalleryScrollDirection gridScrollDirection = GalleryScrollDirection.Vertical;
    public ScrollView verticalScroll = null!;
    public HorizontalScroll horizontalScroll = null!;
    public GridLayout gridLayoutGroup = null!;

    /// <summary>X and Y are the spacing, width and height the size of a cell.</summary>
    public Rect cellSize3Columns;
    public Rect cellSize4Columns;

    /// <summary>
    /// Only grows. Cells beyond the active tab's items are deactivated and wait for a longer tab.
    /// </summary>
    readonly List<GalleryItem> itemsPool = [];
    int currentTabIndex;
    GalleryTabData[] tabsData = [];
    Action<int, int, object?>? onItemOpened;
    Action<int, int, object?>? onItemSelected;
    int rewardValue;
    /// <summary>
    /// The toggles keep their handlers from one showing to the next, so a second wiring would run
    /// each tab change twice.
    /// </summary>
    bool areTabsWired;
    bool isDrawingAttention;

    static int Balance
    {
        get => Services.StatisticsManager?.SoftCurrency ?? 0;
        set => Services.StatisticsManager?.SoftCurrency = value;
    }

    GalleryTabData ActiveTab => tabsData[currentTabIndex];
    bool IsPaged => gridScrollDirection == GalleryScrollDirection.Horizontal;
    /// <summary>
    /// Pages are square: 3 columns make 9 cells, 4 make 16.
    /// </summary>
    int ItemsPerPage => gridColumnsCount * gridColumnsCount;

    /// <summary>Both callbacks get the tab's index, the item's index and its custom data. Omitted values keep the template's.</summary>
    public virtual void Initialize(
        GalleryTabData[] data,
        Action<int, int, object?>? onItemOpened,
        Action<int, int, object?>? onItemSelected,
        int reward,
        int rowsCount = 0,
        GalleryScrollDirection scrollDirection = GalleryScrollDirection.Default,
        string? title = null,
        int selectedTab = 0,
        string? placementId = null
    )
    {
        tabsData = data;
        this.onItemOpened = onItemOpened;
        this.onItemSelected = onItemSelected;
        rewardValue = reward;
        titleText.Text = string.IsNullOrEmpty(title) ? this.title : title;
        // Written over the field, so the value also holds for later calls that omit it; the same
        // goes for direction and placement, but not for the title.
        if (rowsCount > 0)
            gridColumnsCount = rowsCount;
        if (scrollDirection != GalleryScrollDirection.Default)
            gridScrollDirection = scrollDirection;
        if (!string.IsNullOrEmpty(placementId))
            rewardedPlacementId = placementId;

        SetUpTabs();
        SetUpGrid(gridLayoutGroup);
        verticalScroll.Owner.IsActive = gridScrollDirection == GalleryScrollDirection.Vertical;
        horizontalScroll.Owner.IsActive = IsPaged;
        // Comes after the column count and direction are settled, since they decide the parent of
        // each cell. The index must be one of the tabs in data.
        SetActiveTab(selectedTab);

        // Removed first, so that repeated calls leave a single subscription and a video pays once.
        rewardedVideoAdvertisingButton.OnRewardedVideoButtonShow -= OnRewardedVideoButtonShow;
        rewardedVideoAdvertisingButton.OnRewardedVideoButtonShow += OnRewardedVideoButtonShow;
        rewardedVideoAdvertisingButton.Initialize(rewardedPlacementId);
        rewardedVideoPrice.Text = rewardValue.ToString();
        moneyWidget.Initialize();
    }

    public virtual void SetActiveTab(int index) => OnTabChanged(index);

    protected override void OnShow()
    {
        base.OnShow();
        closeButton.Clicked += OnCloseButtonClick;
        randomRewardButton.Clicked += OnRandomRewardButtonClick;
        Services.GetService<IUiAdsController>()?.TryShowGalleryScreenShowInterstitial(GalleryOpenAd_OnShow);
    }

    protected override void OnHide()
    {
        base.OnHide();
        // Empty data is also the sign by which CheckButtons knows that the gallery is closed.
        tabsData = [];
        onItemOpened = onItemSelected = null;
        closeButton.Clicked -= OnCloseButtonClick;
        randomRewardButton.Clicked -= OnRandomRewardButtonClick;
        Services.GetService<IUiAdsController>()?.TryShowGalleryScreenHideInterstitial(GalleryHideAd_OnShow);
    }

    protected virtual GalleryItem GetOrCreateItem(int index, SceneObject parent, GalleryItemData data)
    {
        while (itemsPool.Count <= index)
            itemsPool.Add(Template.Instantiate(itemTemplate, parent));

        GalleryItem cell = itemsPool[index];
        // A pooled cell may still sit on another page or in the other layout.
        cell.Owner.SetParent(parent, keepWorldPose: false);
        cell.Owner.SiblingIndex = index;
        cell.Owner.IsActive = true;
        // The handler holds the position, not the item, which fits because the cell is refilled in
        // place. For data marked as selected it runs during this call, so opening a tab reports
        // its selected item.
        cell.Initialize(data, _ => OnItemSelected(index));
        // Cells pop in one after another: at a delay of 0.2 the cell with index 4 starts after 0.8
        // s.
        cell.PopIn(itemScaleAnimationTime).WithDelay(delayBetweenItems * index);
        return cell;
    }

    protected virtual bool HasClosedItem(int tabIndex) => tabsData[tabIndex].itemsData.Exists(item => item.IsClosed);

    protected virtual void CheckButtons()
    {
        // A video may end after the gallery has closed.
        if (tabsData.Length == 0)
            return;

        bool canUnlock = HasClosedItem(currentTabIndex) && Balance >= ActiveTab.randomUnlockPrice;
        randomRewardButton.IsInteractable = canUnlock;
        randomRewardButtonInactiveIndicator.IsActive = !canUnlock;
        // A trigger is sent only when the state flips. The flag starts as false, so a gallery that
        // can sell from the start sends none.
        if (isDrawingAttention == !canUnlock)
            return;

        isDrawingAttention = !canUnlock;
        if (rewardedVideoAdvertisingButton.RewardButton.Owner.Get<Animator>() is not { } attention)
            return;

        attention.KeepsState = true;
        attention.SetTrigger(isDrawingAttention ? AttentionTrigger : CalmTrigger);
    }

    protected virtual void OnItemSelected(int index)
    {
        // Setting false reports nothing, so this does not call back into the method.
        foreach (GalleryItem other in itemsPool.Where((_, i) => i != index))
            other.IsSelected = false;
        foreach ((int i, GalleryItemData item) in ActiveTab.itemsData.Index())
            item.isSelected = i == index;
        onItemSelected?.Invoke(currentTabIndex, index, ActiveTab.itemsData[index].customData);
    }

    protected virtual void OnRandomRewardButtonClick()
    {
        if (Balance < ActiveTab.randomUnlockPrice)
            return;

        // The price is taken inside Unlock, so nothing is paid unless an item was drawn.
        if (ActiveTab.itemsData.FindAll(item => item.IsClosed).RandomObject() is { } chosen)
            Unlock(chosen);
        CheckButtons();
    }

    protected virtual void OnRewardedVideoButtonShow(AdActionResultType result)
    {
        if (result != AdActionResultType.Success)
            return;

        // Stored first, because the label and the buttons are both set from it. The handler stays
        // subscribed after OnHide, so a video that ends late still pays.
        Balance = Balance.PlusCapped(rewardValue);
        moneyWidget.SetValueWithBounce(Balance);
        moneyWidget.CreateVisualMoney(rewardedVideoAdvertisingButton.Owner);
        CheckButtons();
    }

    protected virtual void OnTabChanged(int index)
    {
        currentTabIndex = index;
        // Set silently, or the toggle would raise Changed and lead back here through OnToggled.
        foreach ((int i, Toggle toggle) in tabsToggles.Index())
            toggle.SetSilently(i == index);

        List<GalleryItemData> items = ActiveTab.itemsData;
        // The pages have to exist before the cells are placed: with 9 cells to a page, item 10
        // goes to page 10 / 9 = 1, the second.
        if (IsPaged)
            SetUpPages(items.Count);
        else
            verticalScroll.ScrollToTop();

        foreach ((int i, GalleryItemData item) in items.Index())
            GetOrCreateItem(i, IsPaged ? horizontalScroll.Childs[i / ItemsPerPage] : gridLayoutGroup.Owner, item);
        foreach (GalleryItem spare in itemsPool.Skip(items.Count))
            spare.Owner.IsActive = false;

        randomRewardPrice.Text = ActiveTab.randomUnlockPrice.ToString();
        CheckButtons();
    }

    protected virtual void GalleryOpenAd_OnShow(AdActionResultType result) { }

    protected virtual void GalleryHideAd_OnShow(AdActionResultType result) { }

    protected virtual void OnCloseButtonClick() => Services.GetService<IUiManager>()?.PopupManager.HideCurrent();

    void SetUpTabs()
    {
        foreach ((int index, Toggle toggle) in tabsToggles.Index())
        {
            toggle.Owner.IsActive = index < tabsData.Length;
            // A tab without an icon leaves the toggle's pictures as they are.
            if (tabsData.ElementAtOrDefault(index)?.icon is { } icon)
                tabsInactiveIcons[index].Sprite = tabsActiveIcons[index].Sprite = icon;
            if (!areTabsWired)
                toggle.Changed += isOn => OnToggled(index, isOn);
        }

        areTabsWired = true;
    }

    void OnToggled(int index, bool isOn)
    {
        // A toggle also reports being switched off; only switching on changes the tab.
        if (isOn)
            OnTabChanged(index);
    }

    void SetUpPages(int itemCount)
    {
        // Rounds up: with 9 cells to a page, 9 items give 17 / 9 = 1 page, 10 give 18 / 9 = 2, and
        // none give 0.
        horizontalScroll.Initialize((itemCount + ItemsPerPage - 1) / ItemsPerPage);
        foreach (SceneObject page in horizontalScroll.Childs)
            SetUpGrid(page.Require<GridLayout>());
    }

    void SetUpGrid(GridLayout grid)
    {
        grid.ConstraintCount = gridColumnsCount;
        // Other column counts keep the spacing and cell size that the grid already has.
        if (gridColumnsCount is not (3 or 4))
            return;

        Rect cell = gridColumnsCount == 3 ? cellSize3Columns : cellSize4Columns;
        grid.Spacing = cell.Min;
        grid.CellSize = cell.Size;
    }

    /// <summary>
    /// The item is marked and paid for before the cell opens, because Open selects it and so runs
    /// the caller's onItemSelected, which then sees the new balance. The caller therefore hears of
    /// the selection first and of the opening last.
    /// </summary>
    void Unlock(GalleryItemData item)
    {
        int index = ActiveTab.itemsData.IndexOf(item);
        item.isOpened = true;
        Balance -= ActiveTab.randomUnlockPrice;
        moneyWidget.SetValueWithBounce(Balance);
        itemsPool[index].Open();
        itemsPool[index].PopIn(itemScaleAnimationTime).WithEase(Ease.OutBounce);
        // Turns to the page that holds the drawn item, which may not be the one in view.
        if (IsPaged)
            horizontalScroll.SetActiveIndex(index / ItemsPerPage);
        onItemOpened?.Invoke(currentTabIndex, index, item.customData);
    }
}
