/*
 * Runs the chest room from filling it to leaving it. Initialize rebuilds the chests and fixes at
 * which opening the best prize comes out. A click pays with a key or an interstitial and leads to
 * OpenChest, which gives the contents at once; ShowMoney or ShowPrize presents them when the lid
 * is up. UpdatePanels then picks between the key row, the video offer and closing. Leaving goes
 * through HideScreen, which reports to the caller whether the prize was received.
 */
using Modules.Analytics;
using Modules.General;
using static Modules.Analytics.CommonEvents;

/// <summary>
/// Nine chests, opened with keys or by watching ads. The best prize comes out after a set number of them, whichever
/// the player picks. The screen only reports: its caller claims the prize and chooses what comes next.
/// </summary>
public sealed class CustomChestsScreen : UiScreen
{
    const string KeysPlacement = "chests_rewarded";
    const string AnalyticsPlacement = "chests_screen";
    const string AnalyticsReward = "keys";
    const int KeysPerVideo = 3;
    const float ClosingSeconds = 0.75f;

    public FadeGroup noThanksGroup = null!;
    public RewardVideoButton rewardVideoButton = null!;
    public SceneObject askPanel = null!;
    public SceneObject rewardPanel = null!;
    public SceneObject bestPrizePanel = null!;
    public Image rewardIcon = null!;
    public Image bestPrizeIcon = null!;
    public CustomCakesPanel cakesPanel = null!;
    public Button get = null!;
    public ParticleEmitter particles = null!;
    public CustomChestItem customChestItem = null!;
    public SceneObject chestTransform = null!;
    public CurrencyUpdatorVisual currencyUpdatorVisual = null!;
    public Image giftFrame = null!;
    public float chestsAppearanceOffset = 0.1f;
    public float noThanksDelay = 1;
    public float noThanksFadeDuration = 0.3f;

    readonly List<CustomChestItem> chests = [];

    // The prize's chest stays in here until the player has taken the prize.
    readonly HashSet<int> openingChests = [];
    List<int> moneyPrizes = [];
    /// <summary>
    /// How many chests are opened before the one with the best prize, so 0 means the first.
    /// </summary>
    int bestPrizeChestCountIndex;
    int bestPrizeChestIndex;
    int openedChests;
    bool inInterstitialProgress;
    bool alreadyClosing;
    bool isReceived;

    // The no-thanks button was pressed while a chest was opening.
    bool isLeaving;
    GiftType currentGiftType;
    Action<GiftType, UnlockType>? onClaimedCallback;
    Action<GiftType, bool>? onScreenHide;

    public IAdvertisingManager? AdvertisingManager => Locator.AdvertisingManager;

    static PlayerDataService Player => Services.PlayerData;

    /// <summary>
    /// Narrower than openingChests: the prize's chest stops counting here once its lid is up, but
    /// stays in that set until the prize is taken.
    /// </summary>
    bool IsAnyChestOpening => chests.Exists(chest => chest.IsOpening);

    public void Initialize(
        GiftType giftType,
        Sprite? bestPrize,
        Action<GiftType, UnlockType>? onClaimedCallback,
        Action<GiftType, bool>? onScreenHide
    )
    {
        this.onClaimedCallback = onClaimedCallback;
        this.onScreenHide = onScreenHide;
        currentGiftType = giftType;
        // Clears what an earlier round left, so it has to run before new chests are added to the
        // list.
        ResetRoom();
        CreateChests();
        SubscribeAskPanel();
        GameSounds.Play(SoundKeys.ChestsRespawn, Owner.Position);
        UpdatePanels();
        PlacePrizes(bestPrize);
        // Switched off after UpdatePanels may have shown it, so that the UpdatePanels at the end
        // of the chests' entrance finds it hidden and plays its appearance then.
        cakesPanel.Owner.IsActive = false;
        BringChestsIn();
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        rewardVideoButton.OnSkipButtonClick += RewardVideoButton_OnSkipButtonClick;
        rewardVideoButton.OnRewardedVideoButtonShow += RewardVideoButton_OnRewardedVideoButtonShow;
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        rewardVideoButton.OnSkipButtonClick -= RewardVideoButton_OnSkipButtonClick;
        rewardVideoButton.OnRewardedVideoButtonShow -= RewardVideoButton_OnRewardedVideoButtonShow;
        get.RemoveListeners();
        chests.ForEach(chest => chest.Button.RemoveListeners());
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        Locator.GetService<IScheduler>()?.UnscheduleAllMethodForTarget(this);
    }

    void ResetRoom()
    {
        DestroyChests();
        openedChests = 0;
        openingChests.Clear();
        inInterstitialProgress = alreadyClosing = isReceived = isLeaving = false;
        rewardPanel.IsActive = false;
        particles.Owner.IsActive = false;
    }

    void CreateChests()
    {
        foreach (var index in Enumerable.Range(0, ChestsData.MaxChests))
        {
            var chest = Template.Instantiate(customChestItem, chestTransform);
            chest.Initialize();
            chest.Safe.Owner.IsActive = false;
            // Each pass of the loop has its own index, so each handler keeps the number of its own
            // chest.
            chest.Button.Clicked += () => Chest_OnClick(index);
            chests.Add(chest);
        }
    }

    void DestroyChests()
    {
        chests.ForEach(chest => chest.Owner.Destroy());
        chests.Clear();
    }

    void SubscribeAskPanel() => get.Clicked += Get_OnClick;

    void PlacePrizes(Sprite? bestPrize)
    {
        // A copy, because DrawMoney removes amounts from it and the shared data must stay whole.
        moneyPrizes = [.. Data.Chests.RandomMoneyGifts];
        moneyPrizes.Shuffle();
        bestPrizeIcon.Sprite = bestPrize;
        bestPrizeIcon.FitTo(bestPrize);
        bestPrizePanel.IsActive = bestPrize != null;

        var schedule = Data.Chests.Prizes;
        // Without a best prize picture the entry for the current gift decides. With one, the
        // player's PrizeIndex walks through the schedule: with 5 entries, index 2 uses
        // schedule[2], and index 5 is past the end and draws at random among the chests. That draw
        // needs the chests to exist, so CreateChests comes first.
        bestPrizeChestCountIndex =
            bestPrize == null ? schedule.Find(prize => prize.giftType == currentGiftType).openOnCount
            : Player.PrizeIndex < schedule.Count ? schedule[Player.PrizeIndex].openOnCount
            : Chance.Range(0, chests.Count);
    }

    void BringChestsIn()
    {
        var sequence = Tween.Sequence().WithTarget(this).OnComplete(UpdatePanels);
        foreach (var (index, chest) in chests.Index())
        {
            // The chests appear one after the other: with an offset of 0.1 s the first comes at
            // once and the ninth at 0.8 s.
            chest.TurnOffButtonUntilAnimationEvent();
            sequence.InsertCall(index * chestsAppearanceOffset, () => chest.Safe.Owner.IsActive = true);
        }
    }

    void Chest_OnClick(int chestIndex)
    {
        if (cakesPanel.TrySpendCake())
            OpenChest(chestIndex);
        else
            TryToShowInterstitialForKeys(chestIndex);
    }

    void TryToShowInterstitialForKeys(int chestIndex)
    {
        // One interstitial at a time: further clicks are dropped until its result arrives, and
        // without an ad manager nothing happens.
        if (inInterstitialProgress || AdvertisingManager is not { } ads)
            return;

        inInterstitialProgress = true;
        ads.TryShowAdByModule(AdModule.Interstitial, AdPlacementType.NineChests, result =>
        {
            inInterstitialProgress = false;
            // An empty list means that the room was left while the ad ran, so chestIndex no longer
            // points to a chest.
            if (result != AdActionResultType.Success || chests.Count == 0)
                return;

            OpenChest(chestIndex);
            UpdatePanels();
        });
    }

    // What a chest holds is given as the key or the ad that opens it is spent, so that a game closed while the lid
    // opens has lost nothing; the lid only shows it.
    void OpenChest(int chestIndex)
    {
        // Compares the count before this chest and then raises it: with an index of 2, the third
        // chest opened holds the prize, whichever it is.
        var holdsPrize = openedChests++ == bestPrizeChestCountIndex;
        // Entered before the lid moves, so that UpdatePanels does not begin to close the room
        // while this chest still has something to show.
        openingChests.Add(chestIndex);
        GameSounds.Play(SoundKeys.ChestSmallOpen);
        if (holdsPrize)
        {
            bestPrizeChestIndex = chestIndex;
            GivePrize();
            chests[chestIndex].Open(bestPrizeIcon.Sprite, ShowPrize);
            return;
        }

        var amount = DrawMoney();
        // The coins are stored here; ShowMoney later moves only the visible counter.
        Player.Money = Player.Money.PlusCapped(amount);
        chests[chestIndex].Open(amount, () => ShowMoney(chestIndex, amount));
    }

    int DrawMoney()
    {
        // Once the amounts are used up, a chest opens with 0 coins.
        if (moneyPrizes.Count == 0)
            return 0;

        var amount = moneyPrizes[Chance.Range(0, moneyPrizes.Count)];
        // Removes the first equal amount, not necessarily the drawn one, with the same values left
        // over: drawing the last of 50, 100, 50 leaves 100, 50.
        moneyPrizes.Remove(amount);
        return amount;
    }

    void GivePrize()
    {
        onClaimedCallback?.Invoke(currentGiftType, UnlockType.Ads);
        // Remembered for HideScreen, which passes it to the caller.
        isReceived = true;
        Player.PrizeIndex = Player.PrizeIndex.PlusCapped(1);
    }

    void ShowPrize()
    {
        GameSounds.Play(SoundKeys.UnlockNewItem);
        rewardIcon.Sprite = bestPrizeIcon.Sprite;
        giftFrame.Enabled = currentGiftType == GiftType.PlayerSkin;
        rewardPanel.IsActive = true;
        particles.Owner.IsActive = true;
    }

    void ShowMoney(int chestIndex, int amount)
    {
        currencyUpdatorVisual.visualCurrencyAppearRoot = chests[chestIndex].Owner;
        currencyUpdatorVisual.AddActualValue(amount);
        // Has to come before UpdatePanels, which closes the room only when this set is empty.
        openingChests.Remove(chestIndex);
        UpdatePanels();
        LeaveIfAsked();
    }

    void UpdatePanels()
    {
        var hasKeys = Player.Keys > 0;
        var areAllOpened = openedChests == ChestsData.MaxChests;
        ShowKeys(hasKeys);
        ShowOffer(!hasKeys && !areAllOpened);
        // Closes only when all chests are opened and their contents shown or taken. The flag keeps
        // later calls from scheduling a second closing.
        if (!areAllOpened || openingChests.Count > 0 || alreadyClosing)
            return;

        alreadyClosing = true;
        if (!rewardPanel.IsActive)
            Scheduler.Instance.CallMethodWithDelay(this, HideScreen, ClosingSeconds);
    }

    void ShowKeys(bool isShown)
    {
        // The row's active state tells what is shown now, so repeated calls do not replay its
        // animation.
        if (isShown == cakesPanel.Owner.IsActive)
            return;

        if (isShown)
        {
            cakesPanel.Owner.IsActive = true;
            cakesPanel.Show();
        }
        else
            cakesPanel.Hide(() => cakesPanel.Owner.IsActive = false);
    }

    void ShowOffer(bool isShown)
    {
        var wasShown = askPanel.IsActive;
        askPanel.IsActive = isShown;
        if (!isShown)
            return;

        // Repeated on each update while the offer is up, whereas the no-thanks button starts its
        // delayed fade only when the offer newly appears.
        rewardVideoButton.Initialize(KeysPlacement);
        if (wasShown)
            return;

        noThanksGroup.Alpha = 0;
        Scheduler.Instance.CallMethodWithDelay(this, NoThanksButtonAppearance, noThanksDelay);
    }

    void NoThanksButtonAppearance() => noThanksGroup.TweenAlpha(1, noThanksFadeDuration).WithTarget(this);

    void HideScreen()
    {
        // What follows may take a moment to replace this screen, and must not be started twice.
        if (chests.Count == 0)
            return;

        // Emptying the list is also what marks the room as left, so it comes before the callback;
        // a call made from there returns at the check above.
        DestroyChests();
        onScreenHide?.Invoke(currentGiftType, isReceived);
    }

    void Get_OnClick()
    {
        // Hidden first, because LeaveIfAsked does not leave while this panel is up. Removing the
        // chest from the set then lets UpdatePanels close the room if this was the last one.
        rewardPanel.IsActive = false;
        openingChests.Remove(bestPrizeChestIndex);
        UpdatePanels();
        LeaveIfAsked();
    }

    /// <summary>Leaves, as asked, once no chest is opening and the prize has been taken.</summary>
    void LeaveIfAsked()
    {
        // Called after each reveal of money and after the prize is taken, so whichever of these
        // comes last carries out a waiting request to leave.
        if (isLeaving && !IsAnyChestOpening && !rewardPanel.IsActive)
            HideScreen();
    }

    void RewardVideoButton_OnRewardedVideoButtonShow(AdActionResultType result)
    {
        if (result != AdActionResultType.Success)
            return;

        CommonEvents.SendAdVideoReward(AnalyticsPlacement, AnalyticsReward);
        Player.Keys = Player.Keys.PlusCapped(KeysPerVideo);
        // With keys in hand again, this takes the offer away and brings the key row back.
        UpdatePanels();
        Services.Vibration.Vibrate(HapticKind.LightImpact);
    }

    void RewardVideoButton_OnSkipButtonClick()
    {
        rewardVideoButton.StopRewardRequest();
        // Set before the check, so that if a chest is still opening, its reveal finds the request
        // in LeaveIfAsked.
        isLeaving = true;

        // A chest that is opening shows what it gave before the room goes.
        if (!IsAnyChestOpening)
            HideScreen();
    }
}
