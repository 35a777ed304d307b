/// <summary>The screen after a win. It walks through the gift, money and hammer panels, whose controllers sit beside it.</summary>
public sealed class ResultScreen : UiScreen
{
    const string DefaultHeaderText = "level\ncomplete";
    const string HammersHeaderText = "level\nbest score";

    public Label levelText = null!;
    public Label levelDescriptionText = null!;
    public ParticleEmitter rewardVfx = null!;

    /// <summary>
    /// The flag is static and would outlive a run, so it is cleared whenever the runtime stops.
    /// </summary>
    static ResultScreen() => Runtime.Stopped += () => IsRewardVideoShowed = false;

    public enum State
    {
        None,
        Gift,
        Money,
        Hammer,
    }

    /// <summary>A player who has just watched a video is spared the closing interstitial.</summary>
    public static bool IsRewardVideoShowed { get; set; }

    public State CurrentState { get; private set; }

    GiftProgressResultController GiftPanel => Owner.Require<GiftProgressResultController>();
    MoneyResultController MoneyPanel => Owner.Require<MoneyResultController>();
    HammerResultController HammerPanel => Owner.Require<HammerResultController>();

    /// <summary>
    /// Call it once the win has been counted and its reward stored, since the panels read both. The
    /// flag is cleared first, so a video watched on an earlier result screen does not spare this
    /// one its interstitial.
    /// </summary>
    public void Initialize(float markPercent, bool isBonusLevel)
    {
        IsRewardVideoShowed = false;
        // The win is already counted, so the next level's index is the number of the one just won.
        levelText.Text = Services.PlayerData.CurrentLevelIndex.ToString();
        levelDescriptionText.Text = DefaultHeaderText;
        // Hides the panels before they are filled; None plays neither the sound nor the effect.
        SetState(State.None);

        GiftPanel.Initialize();
        MoneyPanel.Initialize(this, isBonusLevel);
        HammerPanel.Initialize(this, markPercent);
        // If the gift bar is shown, OfferGiftIfEarned is handed over as the callback that picks
        // the next state. If not, nothing would call it, so the money panel opens here.
        if (!GiftPanel.TryShowAndFillGiftProgress(isSkipAnimateProgress: false, OfferGiftIfEarned))
            SetState(State.Money);
    }

    /// <summary>
    /// The one place where the panels change. Visibility is set for all three first, then the
    /// entered state does its own work, and the sound and effect come last. Entering Hammer has a
    /// side effect, AddHammersByMark, so the state should not be set again merely to refresh the
    /// view.
    /// </summary>
    public void SetState(State state)
    {
        CurrentState = state;
        GiftPanel.SetVisibleElements(state);
        MoneyPanel.SetVisibleElements(state == State.Money);
        HammerPanel.SetVisibleElements(state == State.Hammer);
        if (state == State.None)
            return;

        if (state == State.Money)
        {
            // The bar is asked for again, without animation or callback, to learn whether it
            // shares the screen with the money. Without a bar the money moves to the centre.
            var showsBar = GiftPanel.TryShowAndFillGiftProgress(isSkipAnimateProgress: true, null);
            MoneyPanel.SetMoneyToAlignCenter(!showsBar);
        }
        else if (state == State.Hammer)
        {
            levelDescriptionText.Text = HammersHeaderText;
            HammerPanel.AddHammersByMark();
        }

        GameSounds.Play(SoundKeys.PopupFinalResult);
        // Stopped and cleared first, so particles left from the previous panel do not mix with the
        // new burst.
        rewardVfx.Stop();
        rewardVfx.Clear();
        rewardVfx.Play();
    }

    /// <summary>Goes on to the hammers while the shelter still needs any, and closes otherwise.</summary>
    public void LeaveMoneyPanel()
    {
        if (Services.Level.LastWinReward.HasHammerStep)
            SetState(State.Hammer);
        else
            CloseScreenWithCheckGift(isForciblyOpenShelter: false);
    }

    /// <summary>Whatever comes next hides this screen.</summary>
    public void CloseScreenWithCheckGift(bool isForciblyOpenShelter)
    {
        if (IsRewardVideoShowed)
            MoveOn(isForciblyOpenShelter);
        else
            GameUi.Ads.TryShowResultWinInterstitial(_ => MoveOn(isForciblyOpenShelter));
    }

    protected override void WhenEnabled()
    {
        // Both panels share one handler, which tells them apart by CurrentState.
        GiftPanel.OnGiftSkip += NoThanksButton_OnClick;
        MoneyPanel.OnGiftSkip += NoThanksButton_OnClick;
    }

    protected override void WhenDisabled()
    {
        // Uses Get with a null check where the properties use Require, so a controller that is
        // already gone does not break the disabling.
        Owner.Get<GiftProgressResultController>()?.OnGiftSkip -= NoThanksButton_OnClick;
        Owner.Get<MoneyResultController>()?.OnGiftSkip -= NoThanksButton_OnClick;
    }

    static void MoveOn(bool toShelter)
    {
        if (toShelter)
            Services.Shelter.ShowShelter(true);
        else if (!Services.GiveGift.TryShowScreenGiveItem() && !Services.GiveGift.TryShowMarketScreens())
            GameManager.Instance.SetGameState(GameStateType.Menu);
    }

    void OfferGiftIfEarned() =>
        SetState(Services.GiveGift.GiftProgressHelper.IsAllGiftProgressReceived ? State.Gift : State.Money);

    void NoThanksButton_OnClick()
    {
        // In the None and Hammer states a press does nothing. Declining a gift leads on to the
        // money panel, not out of the screen.
        if (CurrentState == State.Money)
            LeaveMoneyPanel();
        else if (CurrentState == State.Gift)
            GiftPanel.SkipGift(() => SetState(State.Money));
    }
}
