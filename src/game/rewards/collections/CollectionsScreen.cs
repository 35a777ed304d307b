/*
 * Connects the collection grid to the buttons around it: a random item for money, and videos for
 * money or for a skin. Initialize hands the tab to the controller, and a tab change comes back
 * through CollectionController_OnChangeTab to set the price and the buttons. SetButtonsByState
 * picks the buttons by tab, then SetStateUnlockRandomButton narrows them by what is left and what
 * the player can pay. A purchase or a skin video leaves for the single chest. OnHide clears the
 * grid, so ReturnTo runs Initialize again when it brings the player back.
 */
using Modules.Analytics;
using static Modules.Analytics.CommonEvents;
using static ShopCollectionController;

/// <summary>Where the player equips items, and gets more for money or for a video.</summary>
public sealed class CollectionsScreen : UiScreen
{
    const string MoneyPlacement = "collections_money";
    const string AnalyticsPlacement = "collections_screen";
    const float ConfettiSeconds = 5;

    public Button closeButton = null!;
    public RewardVideoButton adsMoneyVideoButton = null!;
    public SkinsButtonWithCooldown buttonGetNewSkin = null!;

    /// <summary>Shares its parent with the two variants, and must take presses only while the affordable one shows.</summary>
    public Button unlockRandomButton = null!;
    public Label adsMoneyText = null!;
    public Label unlockRandomText = null!;
    public Label unlockRandomInactiveText = null!;
    public SceneObject inactiveUnlockRandomButton = null!;
    public SceneObject activeUnlockRandomButton = null!;
    public Animator adsMoneyButtonAnimator = null!;
    public CurrencyUpdatorVisual currencyUpdater = null!;
    public CollectionsScrollHelper collectionsScrollHelper = null!;

    ShopCollectionController Controller => field ??= Owner.Require<ShopCollectionController>();
    SceneObject UnlockGroup => unlockRandomButton.Owner.Parent!;

    public void Initialize(TabType tabType)
    {
        Controller.Initialize(CollectionController_OnChangeTab, tabType);
        // Needs the equipped cell, which exists only once the controller has filled the grid.
        ScrollToSelectedItem();
        adsMoneyText.Text = Data.Collections.AdsCollectionMoney.ToString();
        adsMoneyVideoButton.Initialize(MoneyPlacement);
        buttonGetNewSkin.Initialize(SkinsButtonWithCooldown.Placement);
    }

    /// <summary>Fills the grid again, after the owned items were changed from outside.</summary>
    public void UpdateActiveTab() => Controller.SetActiveTab(Controller.ActiveTab, shouldForciblyUpdateTab: true);

    protected override void WhenEnabled()
    {
        closeButton.Clicked += CloseButton_OnClick;
        adsMoneyVideoButton.OnRewardedVideoButtonShow += RewardVideoButton_OnRewardedVideoButtonShow;
        buttonGetNewSkin.OnRewardedVideoShown += ButtonGetNewSkin_OnRewardedVideoShown;
        unlockRandomButton.Clicked += UnlockRandomButton_OnClick;
        currencyUpdater.OnFlightStart += CurrencyUpdater_OnFlightStart;
    }

    protected override void WhenDisabled()
    {
        closeButton.Clicked -= CloseButton_OnClick;
        adsMoneyVideoButton.OnRewardedVideoButtonShow -= RewardVideoButton_OnRewardedVideoButtonShow;
        buttonGetNewSkin.OnRewardedVideoShown -= ButtonGetNewSkin_OnRewardedVideoShown;
        unlockRandomButton.Clicked -= UnlockRandomButton_OnClick;
        currencyUpdater.OnFlightStart -= CurrencyUpdater_OnFlightStart;
    }

    protected override void OnShow()
    {
        base.OnShow();
        // What is owned or can be paid for may have changed while the screen was away, so the
        // dots, the cells and the unlock button are all refreshed.
        Controller.UpdateTabsNotifications();
        Controller.UpdateActiveTabItems();
        SetStateUnlockRandomButton();
    }

    protected override void OnHide()
    {
        base.OnHide();
        Controller.ClearTabsAndItems();
    }

    void ScrollToSelectedItem()
    {
        // With no equipped item in the tab the scroll position stays as it is.
        if (Controller.GetSelectedItem is { } cell)
            collectionsScrollHelper.SetStartScrollPosition(cell.Owner);
    }

    /// <summary>
    /// The skins tab gets the video for a skin, and only while one can be given. The other tabs get
    /// the money video and the random unlock instead.
    /// </summary>
    void SetButtonsByState()
    {
        var isSkins = Controller.ActiveTab == TabType.Skins;
        UnlockGroup.IsActive = !isSkins;
        adsMoneyVideoButton.Owner.IsActive = !isSkins;
        buttonGetNewSkin.Owner.IsActive = isSkins && Services.GiveGift.CanGiveGift(GiftType.PlayerSkin);
    }

    /// <summary>
    /// Must follow SetButtonsByState on a tab change, since that turns UnlockGroup on without
    /// asking whether anything is left.
    /// </summary>
    void SetStateUnlockRandomButton()
    {
        if (Controller.ActiveTab is TabType.Skins or TabType.None)
            return;

        // Nothing left hides the group. Otherwise exactly one variant shows, and when the money
        // falls short the video button is animated too.
        var canAfford = Controller.CanUnlockRandom(out var isAnyLeft);
        UnlockGroup.IsActive = isAnyLeft;
        activeUnlockRandomButton.IsActive = isAnyLeft && canAfford;
        inactiveUnlockRandomButton.IsActive = isAnyLeft && !canAfford;
        adsMoneyButtonAnimator.Enabled = isAnyLeft && !canAfford;
        // The animator may have been stopped in mid-motion, so the size is put back.
        adsMoneyButtonAnimator.Owner.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Leaves for the single chest, which takes the price as it opens, so that a game closed before then has lost
    /// nothing; and comes back to the same tab.
    /// </summary>
    void BuyGift(GiftType kind, int price) =>
        Services.GiveGift.ShowSingleChest(
            kind,
            onClaimed: (_, _) =>
            {
                // The price was fixed at the press. The unlock type from the chest is ignored:
                // State.Gifts would report Free for an item that was paid for.
                Services.PlayerData.Money -= price;
                Services.GiveGift.ClaimGift(kind, UnlockType.Other, isAutoSelect: true, price);
            },
            ReturnTo(Controller.ActiveTab),
            GachaScreen.State.Gifts
        );

    /// <summary>
    /// The tab is passed in when the chest is asked for, before OnHide clears the grid. Both
    /// arguments of the report are ignored, as a declined chest leads back here too.
    /// </summary>
    static Action<GiftType, bool> ReturnTo(TabType tab) =>
        (_, _) => GameUi.Show<CollectionsScreen>(UiScreenType.Collections, screen => screen.Initialize(tab));

    void CollectionController_OnChangeTab(TabType type)
    {
        var price = Data.Collections.GetUnlockNewGiftPrice(Controller.GetGiftTypeByActiveTab(type));
        ScrollToSelectedItem();
        unlockRandomInactiveText.Text = unlockRandomText.Text = price.ToString();
        SetButtonsByState();
        SetStateUnlockRandomButton();
    }

    static void CloseButton_OnClick() =>
        GameUi.Ads.TryShowGalleryScreenHideInterstitial(_ =>
        {
            GameUi.Screens.HideCurrentAndShow(UiScreenType.Main);
            // After a result the game is moved to the menu state; if it is in the menu already,
            // the weapon is created directly. In other states only the screen changes.
            if (GameManager.Instance.CurrentGameStateType == GameStateType.Result)
                GameManager.Instance.SetGameState(GameStateType.Menu);
            else if (GameManager.Instance.CurrentGameStateType == GameStateType.Menu)
                Services.Level.CreateGameWeapon();
        });

    void UnlockRandomButton_OnClick() =>
        BuyGift(Controller.GetGiftTypeByActiveTab(Controller.ActiveTab), Controller.GetPriceUnlockRandomByActiveTab());

    void RewardVideoButton_OnRewardedVideoButtonShow(AdActionResultType result)
    {
        if (result != AdActionResultType.Success)
            return;

        var amount = Data.Collections.AdsCollectionMoney;
        CommonEvents.SendAdVideoReward(AnalyticsPlacement, amount.ToString());
        // The money goes up before the refreshes below, so that the unlock button goes by the new
        // amount.
        Services.PlayerData.Money = Services.PlayerData.Money.PlusCapped(amount);
        Controller.UpdateTabsNotifications();
        SetStateUnlockRandomButton();
    }

    void ButtonGetNewSkin_OnRewardedVideoShown(AdActionResultType result)
    {
        // Any other result changes nothing, and the player stays on this tab.
        if (result == AdActionResultType.Success)
            Services.GiveGift.GiveInSingleChest(GiftType.PlayerSkin, UnlockType.Ads, ReturnTo(Controller.ActiveTab));
    }

    void CurrencyUpdater_OnFlightStart() =>
        Services.Vfx.CreateVfx(
            VfxService.VfxType.ConfettiUi,
            currencyUpdater.visualCurrencyAppearRoot,
            ConfettiSeconds,
            isSpawnOnWorld: true
        );
}
