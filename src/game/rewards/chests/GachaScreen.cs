/*
 * Runs a one-item chest from the offer to the moment the player leaves. Initialize stores two
 * callbacks and dresses the screen for the gift, and SetState picks the button panel that shows. A
 * free press or a watched video leads to OpenChest, which reports the claim, opens the safe and
 * schedules Reveal; Reveal plays the icon's jump and ends in State.Claim. Leaving, by claim or by
 * skip, goes through HideScreen. Each callback is taken out of its field before it runs, so one
 * Initialize gives at most one claim report and one hide report.
 */
using Modules.Analytics;
using Modules.General;
using static Modules.Analytics.CommonEvents;

/// <summary>
/// One chest with one item in it. The screen only reports: its caller claims the item and switches screens. The claim is
/// reported as the chest starts to open, when the player has paid for it, so that a game closed during the reveal has
/// the item; the claim button only leaves.
/// </summary>
public sealed class GachaScreen : UiScreen
{
    public const string GiftClaimText = "NEW {0}!";
    const string AnalyticsPlacement = "single_chest";
    const float LidSoundSeconds = 0.65f;
    const float RevealSeconds = 1;

    public RewardedVideoButton rewardButton = null!;
    public RewardVideoButton forceAdsRewardButton = null!;
    public Label headerGiftText = null!;
    public List<Image> headerGiftImages = [];
    public Image backgroundTile = null!;
    public SceneObject claimGiftState = null!;
    public SceneObject adsState = null!;
    public SceneObject claimState = null!;
    public SceneObject forceAdsState = null!;
    public Button giftClaimButton = null!;
    public Button claimButton = null!;
    public SceneObject vfxConfetti = null!;
    public List<ParticleEmitter> particleSystems = [];
    public ParticleEmitter shineSystem = null!;
    public SceneObject rewardPanel = null!;
    public Image icon = null!;

    /// <summary>On the object that jumps, beside the picture of the frame that skins get.</summary>
    public Mask iconFrameMask = null!;
    public TweenPlayer iconIdleAnimation = null!;
    public Safe safe = null!;
    /// <summary>
    /// Seconds between the start of the idle animation and the shine. The claim button waits for it
    /// too, as State.Claim comes after the shine.
    /// </summary>
    public float shineScaleDelay;
    public Curve? _iconJumpCurve;
    public float iconFirstJumpOffset = 100;
    public float iconSecondJumpOffset = 50;
    public float iconFirstJumpDuration = 0.4f;
    public float iconSecondJumpDuration = 0.4f;
    public float iconJumpDelay = 0.1f;
    public float iconScaleDuration = 0.1f;

    /// <summary>
    /// Null once ReportClaim has used it or HideScreen has dropped it, so opening again reports
    /// nothing.
    /// </summary>
    Action<GiftType, UnlockType>? onClaimedCallback;
    Action<GiftType, bool>? onScreenHide;
    bool isReceived;
    string nameGift = "";
    GiftType currentGiftType;
    /// <summary>
    /// Must be set before OpenChest, because ReportClaim reads it there to choose the unlock type.
    /// </summary>
    bool isRewardedClaim;

    /// <summary>
    /// Static events keep their subscribers beyond the life of one screen, so both lists are
    /// emptied when the runtime stops.
    /// </summary>
    static GachaScreen() => Runtime.Stopped += () => OnGachaShown = OnGachaHidden = null;

    public static event Action? OnGachaShown;
    public static event Action? OnGachaHidden;

    public enum State
    {
        /// <summary>
        /// Every button panel is off. OpenChest uses it so that none of them can be pressed while
        /// the chest opens.
        /// </summary>
        None,

        /// <summary>The chest opens for free.</summary>
        Gifts,

        /// <summary>The chest opens for a video at the screen's own placement.</summary>
        AdsClaim,

        /// <summary>The item is out.</summary>
        Claim,

        /// <summary>The chest opens for a video at the caller's placement.</summary>
        ForceAdsClaim,
    }

    public void Initialize(
        GiftType giftType,
        Sprite? giftSprite,
        string giftName,
        Action<GiftType, UnlockType>? onClaimedCallback,
        Action<GiftType, bool>? onScreenHide,
        State state,
        string forceAdsPlacement = ""
    )
    {
        currentGiftType = giftType;
        this.onClaimedCallback = onClaimedCallback;
        this.onScreenHide = onScreenHide;
        isRewardedClaim = false;

        rewardPanel.IsActive = false;
        shineSystem.Stop();
        rewardButton.Initialize(UiScreenSingleChest.RewardedButtonPlacement);
        forceAdsRewardButton.Initialize(forceAdsPlacement);

        icon.Sprite = giftSprite;
        nameGift = giftName;
        // Only a player skin gets the frame picture. If the object has no Graphic, the
        // null-conditional assignment does nothing.
        iconFrameMask.Owner.Get<Graphic>()?.Enabled = giftType == GiftType.PlayerSkin;
        headerGiftText.Text = string.Format(GiftClaimText, nameGift);
        headerGiftImages.ForEach(image => image.Sprite = Data.Collections.GetGiftIcon(giftType));
        backgroundTile.Sprite = Data.Collections.GetGiftTile(giftType);

        GameSounds.Play(SoundKeys.ChestRotateAppear, safe.Owner.Position);
        SetState(state);
    }

    protected override void WhenEnabled()
    {
        giftClaimButton.Clicked += GiftClaimButton_OnClick;
        claimButton.Clicked += ClaimButton_OnClick;
        rewardButton.OnRewardedVideoButtonShow += RewardedVideoButton_OnRewardedVideoButtonShow;
        rewardButton.OnSkipButtonClick += RewardedVideoButton_OnSkipButtonClick;
        forceAdsRewardButton.OnRewardedVideoButtonShow += ForceAdsButton_OnRewardedVideoButtonShow;
        forceAdsRewardButton.OnSkipButtonClick += ForceAdsButton_OnSkipClick;
        OnGachaShown?.Invoke();
    }

    protected override void WhenDisabled()
    {
        giftClaimButton.Clicked -= GiftClaimButton_OnClick;
        claimButton.Clicked -= ClaimButton_OnClick;
        rewardButton.OnRewardedVideoButtonShow -= RewardedVideoButton_OnRewardedVideoButtonShow;
        rewardButton.OnSkipButtonClick -= RewardedVideoButton_OnSkipButtonClick;
        forceAdsRewardButton.OnRewardedVideoButtonShow -= ForceAdsButton_OnRewardedVideoButtonShow;
        forceAdsRewardButton.OnSkipButtonClick -= ForceAdsButton_OnSkipClick;
        OnGachaHidden?.Invoke();
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        // Drops a Reveal that is still waiting, which would otherwise run on a destroyed screen.
        // Without a scheduler the call is skipped.
        Locator.GetService<IScheduler>()?.UnscheduleAllMethodForTarget(this);
    }

    public void SetState(State state)
    {
        adsState.IsActive = state == State.AdsClaim;
        claimGiftState.IsActive = state == State.Gifts;
        claimState.IsActive = state == State.Claim;
        forceAdsState.IsActive = state == State.ForceAdsClaim;
        // The confetti is only ever switched on here: Gifts keeps it as it was, and any other
        // state turns it on. For a free chest that happens when OpenChest sets None.
        vfxConfetti.IsActive |= state != State.Gifts;
    }

    public void OpenChest()
    {
        ReportClaim();
        // The lid sound is due at 0.65 s and Reveal at 1 s. This delay dies with Owner, while
        // Reveal is scheduled for this component and is removed in WhenDestroyed.
        Tween.Delay(LidSoundSeconds, () => GameSounds.Play(SoundKeys.ChestBigOpen)).InRealTime().KillOnDestroy(Owner);
        SetState(State.None);
        safe.Open();
        Scheduler.Instance.CallMethodWithDelay(this, Reveal, RevealSeconds);
    }

    /// <summary>
    /// The steps run in order: jump, idle animation, wait, shine, then State.Claim, so the claim
    /// button appears only when the item is fully out.
    /// </summary>
    void Reveal()
    {
        GameSounds.Play(SoundKeys.UnlockNewItem);
        PrizePicture.Replay(particleSystems);
        rewardPanel.IsActive = true;
        PrizePicture
            .PopOut(
                iconFrameMask.Owner,
                iconScaleDuration,
                iconJumpDelay,
                _iconJumpCurve,
                (iconFirstJumpOffset, iconFirstJumpDuration),
                (iconSecondJumpOffset, iconSecondJumpDuration)
            )
            .WithTarget(this)
            .AppendCall(iconIdleAnimation.Play)
            .AppendWait(shineScaleDelay)
            .AppendCall(() => shineSystem.Play())
            .OnComplete(() => SetState(State.Claim));
    }

    /// <summary>Forgets the callbacks: the caller may take a moment to switch screens, and a second press must give nothing.</summary>
    public void HideScreen()
    {
        // The fields are emptied before the report runs, so callbacks that the report sets through
        // a new Initialize are kept.
        var report = onScreenHide;
        (onClaimedCallback, onScreenHide) = (null, null);
        report?.Invoke(currentGiftType, isReceived);
    }

    void GiftClaimButton_OnClick() => OpenChest();

    void RewardedVideoButton_OnSkipButtonClick() => Decline();

    void ForceAdsButton_OnSkipClick() => Decline();

    /// <summary>
    /// Nothing was claimed, so HideScreen drops the claim callback without calling it and reports
    /// false.
    /// </summary>
    void Decline()
    {
        isReceived = false;
        HideScreen();
    }

    void ClaimButton_OnClick() => HideScreen();

    /// <summary>
    /// Gives Ads only when the offer on rewardButton was Rewarded. A free chest, any other offer
    /// there and a video on forceAdsRewardButton all give Free.
    /// </summary>
    void ReportClaim()
    {
        var claim = onClaimedCallback;
        onClaimedCallback = null;
        isReceived = true;
        claim?.Invoke(currentGiftType, isRewardedClaim ? UnlockType.Ads : UnlockType.Free);
    }

    void RewardedVideoButton_OnRewardedVideoButtonShow(
        RewardedVideoShowingAdsState offer,
        AdActionResultType result,
        float reward
    ) => OpenAfterVideo(result, isRewarded: offer == RewardedVideoShowingAdsState.Rewarded);

    void ForceAdsButton_OnRewardedVideoButtonShow(AdActionResultType result) =>
        OpenAfterVideo(result, isRewarded: false);

    void OpenAfterVideo(AdActionResultType result, bool isRewarded)
    {
        // Any other result leaves the state as it is, so the offer stays on the screen.
        if (result != AdActionResultType.Success)
            return;

        CommonEvents.SendAdVideoReward(AnalyticsPlacement, currentGiftType.ToString());
        isRewardedClaim = isRewarded;
        OpenChest();
    }
}
