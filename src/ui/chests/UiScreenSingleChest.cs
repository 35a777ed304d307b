/*
 * Offers one gift in exchange for a rewarded video. Initialize fills in the gift and enters
 * AdsClaim; a successful video opens the safe, RevealGift follows after a fixed time, and the end
 * of its animation enters Claim, where the gift can be taken. Claiming and skipping both end in
 * HideScreen, which passes isReceived to the caller.
 */
using Modules.General;
using Modules.General.Abstraction;

namespace Modules.UiKit;

/// <summary>One gift in a chest that a rewarded video opens. Its caller switches screens when told that it is done.</summary>
public class UiScreenSingleChest : UiScreen
{
    public enum State
    {
        None,
        Gifts,
        AdsClaim,
        Claim,
    }

    /// <summary>
    /// A gift named Hat gives "NEW Hat!".
    /// </summary>
    public const string GiftClaimText = "NEW {0}!";
    public const string RewardedButtonPlacement = "single_chest_reward";

    public RewardedVideoButton rewardButton = null!;
    public Label headerGiftText = null!;
    public SceneObject giftClaimPanel = null!;
    public Button claimButton = null!;
    public Image giftImage = null!;
    public SceneObject giftOpenConfetti = null!;
    public List<ParticleEmitter> chestParticleSystems = [];
    public ParticleEmitter shineSystem = null!;
    public SceneObject rewardPanel = null!;
    public Image rewardIcon = null!;
    public TweenPlayer iconIdleAnimation = null!;
    public Safe safe = null!;
    public float shineScaleDelay;
    public Curve? iconJumpCurve;
    public float iconFirstJumpOffset = 100;
    public float iconSecondJumpOffset = 50;
    public float iconFirstJumpDuration = 0.4f;
    public float iconSecondJumpDuration = 0.4f;
    public float iconJumpDelay = 0.1f;
    public float iconScaleDuration = 0.1f;
    public string openChestSound = "";
    public SoundClip? openChestSoundClip;

    Action? onClaimedCallback;
    Action<bool>? onScreenHide;
    Action? onGiftOpenStart;
    /// <summary>
    /// Both button handlers set it just before HideScreen, so it needs no reset in Initialize.
    /// </summary>
    bool isReceived;

    public virtual void Initialize(
        Sprite? giftSprite,
        string giftName,
        Action? onClaimedCallback,
        Action<bool>? onScreenHide,
        Action? onGiftOpenStart
    )
    {
        // The panel and the shine are left on by RevealGift, so a screen that is used again has to
        // clear them first.
        rewardPanel.IsActive = false;
        shineSystem.Stop();
        rewardButton.Initialize(RewardedButtonPlacement);
        giftImage.Sprite = rewardIcon.Sprite = giftSprite;
        this.onClaimedCallback = onClaimedCallback;
        this.onScreenHide = onScreenHide;
        this.onGiftOpenStart = onGiftOpenStart;
        headerGiftText.Text = string.Format(GiftClaimText, giftName);
        SetState(State.AdsClaim);
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        claimButton.Clicked += ClaimButton_OnClick;
        rewardButton.OnSkipButtonClick += RewardedVideoButton_OnSkipButtonClick;
        rewardButton.OnRewardedVideoButtonShow += RewardedVideoButton_OnRewardedVideoButtonShow;
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        claimButton.Clicked -= ClaimButton_OnClick;
        rewardButton.OnSkipButtonClick -= RewardedVideoButton_OnSkipButtonClick;
        rewardButton.OnRewardedVideoButtonShow -= RewardedVideoButton_OnRewardedVideoButtonShow;
    }

    protected virtual void SetState(State state)
    {
        rewardButton.Owner.IsActive = state == State.AdsClaim;
        claimButton.Owner.IsActive = state == State.Claim;
        giftClaimPanel.IsActive = state != State.Gifts;
        // Or-ed in, so a state can switch the confetti on but not off; Gifts leaves it as it was.
        giftOpenConfetti.IsActive |= state != State.Gifts;
    }

    protected virtual void HideScreen() => onScreenHide?.Invoke(isReceived);

    protected virtual void ClaimButton_OnClick()
    {
        // The caller gets the gift before HideScreen tells it to switch screens.
        onClaimedCallback?.Invoke();
        isReceived = true;
        HideScreen();
    }

    protected virtual void RewardedVideoButton_OnSkipButtonClick()
    {
        isReceived = false;
        HideScreen();
    }

    /// <summary>
    /// Only the result counts; the state and the reward amount are not used.
    /// </summary>
    protected virtual void RewardedVideoButton_OnRewardedVideoButtonShow(
        RewardedVideoShowingAdsState state,
        AdActionResultType result,
        float reward
    )
    {
        if (result != AdActionResultType.Success)
            return;

        // Hidden directly, without a new state, so that neither button can be pressed until the
        // reveal has ended in Claim.
        rewardButton.Owner.IsActive = false;
        safe.Open();
        onGiftOpenStart?.Invoke();
        Services.SoundManager?.AddSoundAndPlay(openChestSound, openChestSoundClip);
        // A fixed time and not a signal from the safe's animator, so changing that animation does
        // not move the reveal.
        this.After(ChestItem.OpeningSeconds, RevealGift);
    }

    /// <summary>
    /// With the default values the icon grows for 0.1 s, jumps from 0.1 to 0.5 s and again from 0.5
    /// to 0.9 s. Then the idle animation starts, and after shineScaleDelay the shine and the claim
    /// button appear. PopOut sets the icon's scale to zero at once, so the panel can be shown
    /// before it.
    /// </summary>
    void RevealGift()
    {
        PrizePicture.Replay(chestParticleSystems);
        rewardPanel.IsActive = true;
        PrizePicture
            .PopOut(
                rewardIcon.Owner,
                iconScaleDuration,
                iconJumpDelay,
                iconJumpCurve,
                (iconFirstJumpOffset, iconFirstJumpDuration),
                (iconSecondJumpOffset, iconSecondJumpDuration)
            )
            .WithTarget(this)
            .AppendCall(iconIdleAnimation.Play)
            .AppendWait(shineScaleDelay)
            .AppendCall(() => shineSystem.Play())
            .OnComplete(() => SetState(State.Claim));
    }
}
