/*
 * Shows the coins of a win that is already paid and sells a multiplied amount for a video.
 * Initialize works out the extra, and ResultScreen then shows or hides the panel through
 * SetVisibleElements. A successful video adds the extra to the balance and sends the coins flying,
 * and their landing tells ResultScreen to leave the panel. Declining raises OnGiftSkip instead,
 * which ResultScreen handles. Initialize has to run first, because the landing needs the stored
 * screen.
 */
using Modules.Analytics;

/// <summary>The result screen's money: paid at once, with a video on offer that multiplies it.</summary>
public sealed class MoneyResultController : Component
{
    const string Placement = "result_video_money";

    public SceneObject moneyVisualRoot = null!;
    public Label moneyText = null!;
    public Image adsButtonBackImage = null!;
    public Image adsVideoIconImage = null!;
    public Label adsPriceText = null!;
    public AdsButtonState defaultButtonState = new();
    public AdsButtonState bonusButtonState = new();

    /// <summary>Sparkles on a bonus level.</summary>
    public SceneObject particleSystemRoot = null!;
    public SceneObject adsButtonsRoot = null!;
    public Label rewardIncreaseText = null!;
    public RewardedVideoButton rewardedVideoButton = null!;

    /// <summary>Driven from here: it must not follow the balance by itself.</summary>
    public CurrencyUpdatorVisual currencyUpdator = null!;

    ResultScreen resultScreen = null!;
    /// <summary>
    /// Null until the first alignment call; after that it keeps the position the layout gave the
    /// money.
    /// </summary>
    Vector3? startMoneyVisualLocalPosition;
    int videoExtra;
    /// <summary>
    /// True only between a successful video and the landing of its coins, so that other flight ends
    /// are ignored.
    /// </summary>
    bool areCoinsFlying;

    public event Action? OnGiftSkip;

    public void Initialize(ResultScreen resultScreen, bool isBonusLevel)
    {
        this.resultScreen = resultScreen;
        areCoinsFlying = false;
        rewardedVideoButton.Initialize(Placement);

        var settings = Data.Levels.SettingsMoney;
        // Paid with the win.
        var reward = Services.Level.LastWinReward.Money;
        var multiplied = reward * (isBonusLevel ? settings.bonusMoneyMultiplier : settings.moneyMultiplier);
        // Only the difference is kept, because the base reward is already in the balance. A reward
        // of 100 with a multiplier of 3 shows 300 on the offer and leaves 200 to pay.
        videoExtra = multiplied - reward;

        currencyUpdator.Initialize();
        moneyText.Text = reward.ToString();
        rewardIncreaseText.Text = multiplied.ToString();
        SetAdsButtonState(isBonusLevel);
    }

    public void SetAdsButtonState(bool isBonus)
    {
        var look = isBonus ? bonusButtonState : defaultButtonState;
        adsButtonBackImage.Sprite = look.backButton;
        adsVideoIconImage.Sprite = look.adsIcon;
        adsPriceText.Style = look.textMaterial;
        particleSystemRoot.IsActive = isBonus;
    }

    /// <summary>
    /// Showing the panel also brings back the ad buttons that a successful video has hidden.
    /// </summary>
    public void SetVisibleElements(bool isVisible) => moneyVisualRoot.IsActive = adsButtonsRoot.IsActive = isVisible;

    public void SetMoneyToAlignCenter(bool isCenter)
    {
        // Captured once, before the first reset can move the object. Reading it again on a later
        // call could store the centred position and lose the layout's own.
        startMoneyVisualLocalPosition ??= moneyVisualRoot.LocalPosition;
        if (isCenter)
            moneyVisualRoot.LocalReset();
        else
            moneyVisualRoot.LocalPosition = startMoneyVisualLocalPosition.Value;
    }

    protected override void WhenEnabled()
    {
        rewardedVideoButton.OnRewardedVideoButtonShow += OnVideoEnded;
        rewardedVideoButton.OnSkipButtonClick += Skip;
        currencyUpdator.OnFlightEnd += OnCoinsLanded;
    }

    protected override void WhenDisabled()
    {
        rewardedVideoButton.OnRewardedVideoButtonShow -= OnVideoEnded;
        rewardedVideoButton.OnSkipButtonClick -= Skip;
        currencyUpdator.OnFlightEnd -= OnCoinsLanded;
    }

    void Skip() => OnGiftSkip?.Invoke();

    void OnVideoEnded(RewardedVideoShowingAdsState state, AdActionResultType result, float reward)
    {
        if (result != AdActionResultType.Success)
            return;

        // The landing of the coins moves on; until then neither button may pay or move on a second time.
        adsButtonsRoot.IsActive = false;
        ResultScreen.IsRewardVideoShowed = true;
        Services.PlayerData.Money = Services.PlayerData.Money.PlusCapped(videoExtra);
        // The event carries the full extra, even where the cap let less of it into the balance.
        CommonEvents.SendAdVideoReward(Placement, videoExtra.ToString());
        // Set before the visual is given its new value, so that a flight ending at once would
        // still be recognised.
        areCoinsFlying = true;
        currencyUpdator.SetActualValue(Services.PlayerData.Money, isForced: false);
    }

    void OnCoinsLanded()
    {
        if (!areCoinsFlying)
            return;

        // Cleared before leaving, so a further flight end cannot move the screen on twice.
        areCoinsFlying = false;
        resultScreen.LeaveMoneyPanel();
    }

    /// <summary>One look of the video button.</summary>
    public sealed class AdsButtonState
    {
        public Sprite? backButton;
        public Sprite? adsIcon;
        public TextStyle textMaterial = TextStyle.Plain;
    }
}
