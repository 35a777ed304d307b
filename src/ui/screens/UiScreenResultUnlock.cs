/*
 * Runs the win result as a chain of steps, each started by a timer, an animation callback or a
 * button. Initialize stores the caller's functions and starts the opening; the stars then pop up,
 * fly one by one and are credited through AddStar, which may interrupt the chain with an unlock
 * popup. The optional star video leads to the coin stage, where the payment waits for a Continue
 * tap before the screen closes. Shared fields carry the state between steps, so Initialize must
 * run first on each showing.
 */
using Modules.General;
using Modules.General.Abstraction;

namespace Modules.UiKit;

/// <summary>
/// The result of a level won with stars: they fly into the progress towards the next item, a video offers more, and then the
/// coins are paid, which a second video can multiply. All progress belongs to the caller.
/// </summary>
public class UiScreenResultUnlock : UiScreen
{
    /// <summary>
    /// A snapshot of the caller's progress. AddStar compares two of them by UnlockingItemName to
    /// detect an unlock, so consecutive items need different names.
    /// </summary>
    public sealed class StarsProgressInfo
    {
        public string UnlockingItemName { get; set; } = "";
        public Sprite? UnlockingItemSprite { get; set; }
        public Sprite? UnlockingItemSpriteFaded { get; set; }
        /// <summary>
        /// With zero or less, the counter shows only the collected stars, without a price.
        /// </summary>
        public int UnlockingItemStarsPrice { get; set; }
        public int CurrentAccumulatedStarsCount { get; set; }
    }

    /// <summary>
    /// A key with its clip; CheckSoundAndPlay stays silent unless both are set, so a default
    /// instance makes no sound.
    /// </summary>
    public sealed class SoundHelper
    {
        public string soundName = "";
        public SoundClip? soundClip;
    }

    public const string Separator = "/";
    /// <summary>
    /// The additional star, particle and mini sound lists are indexed up to this count, so each
    /// needs at least three entries.
    /// </summary>
    const int StarsPerVideo = 3;
    const float PauseAfterUnlock = 0.1f;

    public List<ParticleEmitter> centralConfetti = [];
    public List<ParticleEmitter> sideConfetti = [];
    public Button buttonContinue = null!;
    public float openingScreenTime = 0.25f;
    /// <summary>
    /// Seconds between two stars popping up, and also between the last one and the first flight.
    /// </summary>
    public float delayBetweenStarsSpawning = 0.25f;
    public SceneObject starsProgressPlate = null!;
    public List<UiBouncer> starJumpingAnimations = [];
    public List<ParticleEmitter> starsParticleSystems = [];
    public SpriteFlightController flyingStars = null!;
    public Image unlockingIcon = null!;
    public Image unlockingIconFaded = null!;
    public Label starsCounter = null!;
    public UiBouncer starsCounterBouncer = null!;
    public RewardedVideoButton starsRVButton = null!;
    public UnlockingProgressController progressController = null!;
    public SceneObject additionalStarsPlate = null!;
    public List<UiBouncer> additionalStarJumpingAnimations = [];
    public List<ParticleEmitter> additionalStarsParticleSystems = [];
    public SceneObject moneyProgressPlate = null!;
    public BucksCounterController bucksCounter = null!;
    public Label additionalBucksCounter = null!;
    public UiBouncer additionalBucksCounterBouncer = null!;
    public RewardedVideoButton coinsRVButton = null!;
    public Label coinsRVButtonMultiplyer = null!;
    public Label coinsRVButtonFreeMultiplyer = null!;
    public SoundHelper screenOpenSound = new();
    /// <summary>
    /// Matched by index with the stars: entry 0 sounds with the first star, so there must be an
    /// entry for every star received.
    /// </summary>
    public List<SoundHelper> bigStarsSound = [];
    public List<SoundHelper> miniStarsSound = [];
    public SoundHelper coinsAppearanceSound = new();
    public SoundHelper coinsAddingSound = new();
    public float closingScreenTime = 0.25f;

    /// <summary>
    /// The progress as last read from the caller. AddStar keeps the old one as "before" when it
    /// reads the next.
    /// </summary>
    StarsProgressInfo currentStarsProgressInfo = new();
    int receivedStarsCount;
    /// <summary>
    /// Counts flights started, not stars credited; it is also the index of the next star to fly.
    /// </summary>
    int addedStarsCount;
    int addedAdditionalStarsCount;
    /// <summary>
    /// The amount still to be paid. A successful video multiplies it in place, before the payment.
    /// </summary>
    int receivedCoinsCount;
    Action? onClosed;
    Func<StarsProgressInfo> getStarsProgressFunction = null!;
    Action<int> onAddStars = null!;
    Func<int> getCoinsFunction = null!;
    Action<int> onAddCoins = null!;
    string claimStarsRVSetting = "";
    string claimCoinsRVSetting = "";

    /// <summary>
    /// Static events outlive every screen instance, so their subscribers are dropped when the
    /// runtime stops.
    /// </summary>
    static UiScreenResultUnlock() => Runtime.Stopped += () => OnStarsEventSend = OnCoinsEventSend = null;

    /// <summary>A video for extra stars succeeded.</summary>
    public static event Action? OnStarsEventSend;

    /// <summary>A video for more coins succeeded.</summary>
    public static event Action? OnCoinsEventSend;

    /// <summary>The two settings name rewarded-video placements, which the ad manager must have rewards for.</summary>
    public virtual void Initialize(
        int receivedStarsCount,
        int receivedCoinsCount,
        string claimStarsRVSetting,
        string claimCoinsRVSetting,
        Func<StarsProgressInfo> getStarsProgressFunction,
        Action<int> onAddStars,
        Func<int> getCoinsFunction,
        Action<int> onAddCoins,
        Action? onClosed
    )
    {
        this.receivedStarsCount = receivedStarsCount;
        this.receivedCoinsCount = receivedCoinsCount;
        this.claimStarsRVSetting = claimStarsRVSetting;
        this.claimCoinsRVSetting = claimCoinsRVSetting;
        this.getStarsProgressFunction = getStarsProgressFunction;
        this.onAddStars = onAddStars;
        this.getCoinsFunction = getCoinsFunction;
        this.onAddCoins = onAddCoins;
        this.onClosed = onClosed;
        // Without this reset a second showing would start with the old counts and skip the star
        // flights.
        addedStarsCount = addedAdditionalStarsCount = 0;

        // Needs the fields above, because it reads the caller's progress through
        // getStarsProgressFunction.
        InitializeComponents();
        int coins = getCoinsFunction();
        // The same balance is given as start and end, since nothing has been paid yet.
        bucksCounter.SetAmount(null, coins, coins, null);
        SwitchTo_Opening();
    }

    public virtual void Hide()
    {
        onClosed?.Invoke();
        // The callback may have moved on to another screen, which must stay.
        if (UiManager.Current?.ScreenManager is { } screens && screens.ActiveItem == this && !IsHiding)
            screens.HideCurrent();
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        // Both video buttons report through these events, so the chain can go on from an offer
        // only while the screen is enabled. WhenDisabled removes the same four handlers, which
        // keeps a re-enabled screen from handling a tap twice.
        starsRVButton.OnRewardedVideoButtonShow += SwitchTo_SpawnAdditionalStars;
        starsRVButton.OnSkipButtonClick += OnSkipRVStars;
        coinsRVButton.OnRewardedVideoButtonShow += SwitchTo_IncreaseCoins;
        coinsRVButton.OnSkipButtonClick += SwitchTo_ClaimCoins;
    }

    protected override void WhenDisabled()
    {
        starsRVButton.OnRewardedVideoButtonShow -= SwitchTo_SpawnAdditionalStars;
        starsRVButton.OnSkipButtonClick -= OnSkipRVStars;
        coinsRVButton.OnRewardedVideoButtonShow -= SwitchTo_IncreaseCoins;
        coinsRVButton.OnSkipButtonClick -= SwitchTo_ClaimCoins;
        base.WhenDisabled();
    }

    protected virtual void InitializeComponents()
    {
        // PopStars activates each star again when its turn comes.
        foreach (UiBouncer star in starJumpingAnimations.Concat(additionalStarJumpingAnimations))
            star.Owner.IsActive = false;

        currentStarsProgressInfo = getStarsProgressFunction();
        UpdateStarsPlate(currentStarsProgressInfo);
        if (currentStarsProgressInfo.UnlockingItemSprite is not null)
            SnapProgress();

        starsRVButton.Owner.IsActive = coinsRVButton.Owner.IsActive = buttonContinue.Owner.IsActive = false;
        additionalStarsPlate.IsActive = moneyProgressPlate.IsActive = false;
    }

    protected virtual void UpdateStarsPlate(StarsProgressInfo info)
    {
        ShowIcon(unlockingIcon, info.UnlockingItemSprite);
        ShowIcon(unlockingIconFaded, info.UnlockingItemSpriteFaded);
        UpdateStarsCounter(info, forcedFilled: false);
        starsProgressPlate.IsActive = true;
    }

    protected virtual void PlaySideConfetti() => sideConfetti.ForEach(confetti => confetti.Play());

    protected virtual void PlayCentralConfetti() => centralConfetti.ForEach(confetti => confetti.Play());

    /// <summary>
    /// With 7 stars of 10 the text is "7/10", and forcedFilled turns it into "10/10". The flag is
    /// for the moment of an unlock, when the caller's progress already describes the next item.
    /// </summary>
    protected virtual void UpdateStarsCounter(StarsProgressInfo info, bool forcedFilled)
    {
        (int collected, int price) = (info.CurrentAccumulatedStarsCount, info.UnlockingItemStarsPrice);
        starsCounter.Text =
            price > 0 ? $"{(forcedFilled ? price : collected)}{Separator}{price}" : collected.ToString();
    }

    protected virtual void SwitchTo_Opening()
    {
        Play(screenOpenSound);
        PlaySideConfetti();
        this.After(openingScreenTime, SwitchTo_SpawnStars);
    }

    protected virtual void SwitchTo_SpawnStars() =>
        PopStars(receivedStarsCount, starJumpingAnimations, starsParticleSystems, bigStarsSound, SwitchTo_AddingStars);

    /// <summary>
    /// Calls itself again through FlyStar, so a star leaves only after the previous one is credited
    /// and any unlock popup is done. With 2 stars received, the first call flies star 0, the second
    /// star 1, and the third moves on to the video offer.
    /// </summary>
    protected virtual void SwitchTo_AddingStars()
    {
        if (addedStarsCount < receivedStarsCount)
            FlyStar(starJumpingAnimations[addedStarsCount++], SwitchTo_AddingStars);
        else
            SwitchTo_TryGetStarsByRV();
    }

    /// <summary>
    /// Without an offer the player gets the Continue button. Otherwise the chain rests until
    /// starsRVButton raises its result or skip event.
    /// </summary>
    protected virtual void SwitchTo_TryGetStarsByRV()
    {
        if (RewardedVideoButton.SettingsOf(claimStarsRVSetting).showAdsState == RewardedVideoShowingAdsState.None)
            SwitchTo_ContinueAfterStars();
        else
            starsRVButton.Initialize(claimStarsRVSetting);
    }

    /// <summary>
    /// The number of extra stars comes from StarsPerVideo, not from the reward argument. Any result
    /// but Success leads to the Continue button, as if there had been no offer.
    /// </summary>
    protected virtual void SwitchTo_SpawnAdditionalStars(
        RewardedVideoShowingAdsState state,
        AdActionResultType result,
        float reward
    )
    {
        starsRVButton.Owner.IsActive = false;
        if (result != AdActionResultType.Success)
        {
            ReportFailedVideo(result);
            SwitchTo_ContinueAfterStars();
            return;
        }

        additionalStarsPlate.IsActive = true;
        OnStarsEventSend?.Invoke();
        PopStars(
            StarsPerVideo,
            additionalStarJumpingAnimations,
            additionalStarsParticleSystems,
            miniStarsSound,
            SwitchTo_AddingAdditionalStars
        );
    }

    protected virtual void SwitchTo_AddingAdditionalStars()
    {
        if (addedAdditionalStarsCount < StarsPerVideo)
            FlyStar(additionalStarJumpingAnimations[addedAdditionalStarsCount++], SwitchTo_AddingAdditionalStars);
        else
            SwitchTo_ContinueAfterStars();
    }

    /// <summary>
    /// The skip tap already tells that the player wants to go on, so no Continue button is put in
    /// between.
    /// </summary>
    protected virtual void OnSkipRVStars()
    {
        starsRVButton.Owner.IsActive = false;
        SwitchTo_CoinsStage();
    }

    protected virtual void SwitchTo_ContinueAfterStars() => OfferContinue(SwitchTo_CoinsStage);

    protected virtual void SwitchTo_CoinsStage()
    {
        starsProgressPlate.IsActive = false;
        moneyProgressPlate.IsActive = true;
        // No callback here: the code below decides the next step at once, while the bounce plays.
        PresentCoins(null);

        RewardedVideoPlacementSettings offer = RewardedVideoButton.SettingsOf(claimCoinsRVSetting);
        if (offer.showAdsState == RewardedVideoShowingAdsState.None)
        {
            SwitchTo_ClaimCoins();
            return;
        }

        coinsRVButtonMultiplyer.Text = coinsRVButtonFreeMultiplyer.Text = $"x{Maths.RoundToInt(offer.reward)}";
        coinsRVButton.Initialize(claimCoinsRVSetting);
    }

    protected virtual void SwitchTo_IncreaseCoins(
        RewardedVideoShowingAdsState state,
        AdActionResultType result,
        float reward
    )
    {
        coinsRVButton.Owner.IsActive = false;
        if (result != AdActionResultType.Success)
        {
            ReportFailedVideo(result);
            SwitchTo_ClaimCoins();
            return;
        }

        OnCoinsEventSend?.Invoke();
        // The product is rounded, not the factor: 33 coins with a reward of 1.3 give 42.9 and so
        // 43. The result replaces the old amount, and SwitchTo_ClaimCoins pays it once.
        receivedCoinsCount = Maths.RoundToInt(receivedCoinsCount * reward);
        PresentCoins(SwitchTo_ClaimCoins);
    }

    /// <summary>
    /// Reached from a skip tap, after a video and when there is no offer, so it hides the video
    /// button itself. The coins are paid only on the Continue tap.
    /// </summary>
    protected virtual void SwitchTo_ClaimCoins()
    {
        coinsRVButton.Owner.IsActive = false;
        OfferContinue(() =>
        {
            // Must be read before onAddCoins, or the counter would start at its final value. With
            // 500 coins and 75 to pay it runs from 500 to 575, provided the caller's balance
            // changes within onAddCoins.
            int before = getCoinsFunction();
            Play(coinsAddingSound);
            onAddCoins(receivedCoinsCount);
            bucksCounter.SetAmount(additionalBucksCounter.Owner, before, getCoinsFunction(), SwitchTo_Closing);
        });
    }

    protected virtual void SwitchTo_Closing() => this.After(closingScreenTime, Hide);

    protected virtual void CheckSoundAndPlay(string key, SoundClip? soundClip)
    {
        if (!string.IsNullOrEmpty(key) && soundClip is not null)
            Services.SoundManager?.AddSoundAndPlay(key, soundClip);
    }

    static void ShowIcon(Image icon, Sprite? sprite)
    {
        icon.Sprite = sprite;
        if (sprite is null)
            icon.Owner.IsActive = false;
    }

    static void ReportFailedVideo(AdActionResultType result)
    {
        // For a missing connection the video button has opened this popup itself.
        if (result != AdActionResultType.NoInternet)
            UiManager.Current?.PopupManager.Show<NoInternetPopupBase>(UiPopupType.NoInternet, isOverlayPopup: true);
    }

    void Play(SoundHelper sound) => CheckSoundAndPlay(sound.soundName, sound.soundClip);

    /// <summary>
    /// Schedules everything up front. With 3 stars and a delay of 0.25, they appear at 0, 0.25 and
    /// 0.5 seconds and next runs at 0.75. A count of 0 schedules only next, with no delay. The
    /// three lists must each hold at least count entries.
    /// </summary>
    void PopStars(int count, List<UiBouncer> stars, List<ParticleEmitter> bursts, List<SoundHelper> sounds, Action next)
    {
        // The foreach gives each delayed callback its own i. A plain for loop would share one
        // variable, and all callbacks would read its final value.
        foreach (int i in Enumerable.Range(0, count))
        {
            this.After(delayBetweenStarsSpawning * i, () =>
            {
                Play(sounds[i]);
                bursts[i].Play();
                stars[i].Owner.IsActive = true;
                stars[i].Play();
            });
        }

        this.After(delayBetweenStarsSpawning * count, next);
    }

    void FlyStar(UiBouncer star, Action next) => flyingStars.ProcessFlyingAnimation(star.Owner, () => AddStar(next));

    /// <summary>
    /// Credits one star, then reads the progress again to see what it did. The caller's function
    /// must return a new object each time: if it changed the earlier one in place, both names would
    /// match and no unlock would be seen.
    /// </summary>
    void AddStar(Action next)
    {
        onAddStars(1);
        StarsProgressInfo before = currentStarsProgressInfo;
        currentStarsProgressInfo = getStarsProgressFunction();
        int price = before.UnlockingItemStarsPrice;
        starsCounterBouncer.Play();

        if (before.UnlockingItemName == currentStarsProgressInfo.UnlockingItemName)
        {
            UpdateStarsCounter(currentStarsProgressInfo, forcedFilled: false);
            progressController.Set(currentStarsProgressInfo.CurrentAccumulatedStarsCount, price, null);
            next();
            return;
        }

        // The caller has already moved on to the next item, so the old one is shown as full from
        // the earlier snapshot. At 9 of 10 stars, the counter jumps to "10/10" and the bar runs to
        // 9 + 1 before the popup opens.
        UpdateStarsCounter(before, forcedFilled: true);
        // Without a price there is no bar to fill, so the popup comes at once.
        if (price > 0)
            progressController.Set(before.CurrentAccumulatedStarsCount + 1, price, () => PresentUnlock(before, next));
        else
            PresentUnlock(before, next);
    }

    /// <summary>
    /// Pauses the star chain: next runs only after the popup has called MoveToNextItem.
    /// </summary>
    void PresentUnlock(StarsProgressInfo item, Action next)
    {
        UiManager.Current?.PopupManager.Show<UiPopupUnlock>(UiPopupType.Unlock, isOverlayPopup: false, popup =>
            ((UiPopupUnlock)popup).Initialize(item.UnlockingItemSprite, MoveToNextItem)
        );

        // currentStarsProgressInfo already holds the next item here, so the plate and the bar
        // leave the full state and show its progress.
        void MoveToNextItem()
        {
            UpdateStarsPlate(currentStarsProgressInfo);
            SnapProgress();
            PlayCentralConfetti();
            this.After(PauseAfterUnlock, next);
        }
    }

    void SnapProgress() =>
        progressController.SetImmediately(
            currentStarsProgressInfo.CurrentAccumulatedStarsCount,
            currentStarsProgressInfo.UnlockingItemStarsPrice
        );

    void PresentCoins(Action? afterBounce)
    {
        Play(coinsAppearanceSound);
        PlayCentralConfetti();
        additionalBucksCounter.Text = receivedCoinsCount.ToString();
        additionalBucksCounterBouncer.Play(afterBounce);
    }

    /// <summary>
    /// One button serves both the end of the stars and the payment, so old listeners are removed
    /// before the new step is attached.
    /// </summary>
    void OfferContinue(Action next)
    {
        buttonContinue.RemoveListeners();
        buttonContinue.Owner.IsActive = true;
        buttonContinue.Clicked += () =>
        {
            // Cleared before next runs, for two reasons. A second tap can't repeat the step, which
            // could pay the coins twice. And next may itself call OfferContinue, as the coin stage
            // does without a video offer; clearing afterwards would remove that new listener.
            buttonContinue.RemoveListeners();
            buttonContinue.Owner.IsActive = false;
            next();
        };
    }
}
