/*
 * Runs a room of up to nine chests, where each opening costs a key or an interstitial and takes
 * the next prize from a list dealt in advance. Initialize deals the prizes, creates the chests and
 * brings them in; from then on a click goes through Pick, OpenChest and Reveal. UpdatePanels
 * refreshes the keys and buttons and decides whether the room is done. A prize sits in
 * pendingPrizes from its opening to its reveal, so that HideScreen can still pay out what has not
 * been shown.
 */
using Modules.General;
using Modules.General.Abstraction;

namespace Modules.UiKit;

/// <summary>
/// Nine chests for a key each. Without keys an interstitial opens one, and a rewarded video gives three keys. The room does
/// not hide itself: its caller switches screens when told that it is done.
/// </summary>
public class UiScreenChestRoom : UiScreen
{
    public const int MaxKeysValue = 3;
    public const string RewardedButtonPlacement = "chests_rewarded";
    const int ChestCount = 9;

    public FadeGroup noThanksGroup = null!;
    public RewardedVideoAdvertisingButton rewardVideoAdvertisingButton = null!;
    public SceneObject buttonsRoot = null!;
    public SceneObject rewardPanel = null!;
    public Image rewardIcon = null!;
    public Image bestPrizeIcon = null!;
    public KeysPanel keysPanel = null!;
    public Button getButton = null!;
    public ParticleEmitter bestPrizeParticles = null!;
    public ChestItem chestItem = null!;
    public SceneObject chestTransform = null!;
    public MoneyWidget moneyWidget = null!;
    public float screenAutomaticHideDuration = 1;
    public float chestsAppearanceOffset = 0.1f;
    public float noThanksDelay = 1;
    public float noThanksFadeDuration = 0.3f;
    public string openChestSound = "";
    public SoundClip? openChestSoundClip;
    public string keysShowSound = "";
    public SoundClip? keysShowSoundClip;

    readonly List<ChestItem> chests = [];

    // In the order of opening, whichever chests the player picks.
    List<ChestPrize> chestScreenItems = [];
    int openedChests;

    // Opened, but the lid is still moving and the prize not yet reported.
    readonly List<ChestPrize> pendingPrizes = [];
    bool inInterstitialProgress;
    bool alreadyClosing;

    // Not read from the panel, which stays active while it fades out.
    bool areKeysShown;
    Action<ChestPrize>? onClaimedCallback;
    Action? onScreenHide;

    public MoneyWidget MoneyWidget => moneyWidget;

    /// <param name="chestPrizes">Nine prizes with pictures, exactly one of them the best.</param>
    /// <param name="bestPrizeOpenIndex">Which opening, counted from 0, reveals the best prize.</param>
    /// <param name="onClaimedCallback">Hears of each revealed prize.</param>
    /// <param name="onScreenHide">Runs when the room is done.</param>
    public virtual void Initialize(
        List<ChestPrize>? chestPrizes,
        int bestPrizeOpenIndex,
        Action<ChestPrize>? onClaimedCallback,
        Action? onScreenHide
    )
    {
        // This only logs, and the room goes on with what it got. A null list becomes an empty one:
        // no chest is made, 0 of 0 count as opened, and the first UpdatePanels schedules the
        // close.
        if (
            chestPrizes is not { Count: ChestCount }
            || chestPrizes.Count(IsBest) != 1
            || chestPrizes.Exists(prize => prize.prizeSprite is null)
        )
            CustomDebug.LogError(
                "Settings are empty or have incorrect setup! Check UiScreenChetRoom chestPrizes list!"
            );

        moneyWidget.Initialize();
        this.onClaimedCallback = onClaimedCallback;
        this.onScreenHide = onScreenHide;
        openedChests = 0;
        inInterstitialProgress = alreadyClosing = areKeysShown = false;

        // Comes before CreateChests, which takes the number of chests from the dealt list.
        DealPrizes(chestPrizes ?? [], bestPrizeOpenIndex);
        CreateChests();
        // Switched off before UpdateButtons, which starts the no-thanks fade only when it finds
        // the buttons hidden.
        rewardPanel.IsActive = buttonsRoot.IsActive = keysPanel.Owner.IsActive = false;
        UpdateButtons();
        PlayAppearance();
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        getButton.Clicked += TakeBestPrize;
        rewardVideoAdvertisingButton.OnSkipButtonClick += RewardVideoButton_OnSkipButtonClick;
        rewardVideoAdvertisingButton.OnRewardedVideoButtonShow += RewardVideoButton_OnRewardedVideoButtonShow;
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        rewardVideoAdvertisingButton.OnSkipButtonClick -= RewardVideoButton_OnSkipButtonClick;
        rewardVideoAdvertisingButton.OnRewardedVideoButtonShow -= RewardVideoButton_OnRewardedVideoButtonShow;
        getButton.RemoveListeners();
        // Clicks on chests are wired in CreateChests and not in WhenEnabled, so after this the
        // room needs a new Initialize before a chest can be picked.
        chests.ForEach(chest => chest.Button.RemoveListeners());
    }

    protected virtual void TryToShowInterstitialForKeys(int chestIndex)
    {
        // One interstitial at a time: picks made while one is running are ignored. The flag goes
        // up only when there is a service whose callback can lower it.
        if (inInterstitialProgress || Services.GetService<IUiAdsController>() is not { } ads)
            return;

        inInterstitialProgress = true;
        ads.TryShowNineChestInterstitial(result =>
        {
            // Lowered for every result, so that after a failed ad the next pick can ask again.
            inInterstitialProgress = false;
            if (result != AdActionResultType.Success)
                return;

            OpenChest(chestIndex);
            UpdatePanels();
        });
    }

    /// <summary>
    /// The room is done when each chest is opened, the best prize is no longer pending and its
    /// panel is put away. Ordinary prizes still pending do not delay the close: they are reported
    /// by Reveal during the wait or by HideScreen at its end.
    /// </summary>
    protected virtual void UpdatePanels()
    {
        UpdateKeys();
        UpdateButtons();

        // The best prize waits for its button, which comes back here.
        if (alreadyClosing || openedChests < chests.Count || pendingPrizes.Exists(IsBest) || rewardPanel.IsActive)
            return;

        // Set before the wait, so that updates during it do not schedule a second close.
        alreadyClosing = true;
        this.After(screenAutomaticHideDuration, HideScreen);
    }

    protected virtual void OpenChest(int chestIndex)
    {
        // An interstitial may end after RemoveChests has emptied the list; its index then finds no
        // chest, and no prize is drawn.
        if (chestIndex >= chests.Count)
            return;

        // The number of earlier openings picks the prize: the third opening takes item 2, which is
        // the best prize if bestPrizeOpenIndex was 2.
        ChestPrize prize = chestScreenItems[openedChests++];
        pendingPrizes.Add(prize);
        Services.SoundManager?.AddSoundAndPlay(openChestSound, openChestSoundClip);
        chests[chestIndex].Open(prize.prizeSprite, () => Reveal(prize), prize.prizeValue);
    }

    protected virtual void NoThanksButtonAppearance() =>
        noThanksGroup.TweenAlpha(1, noThanksFadeDuration).WithTarget(this);

    protected virtual void HideScreen()
    {
        // The skip button comes here without passing through UpdatePanels, so the flag is set here
        // too.
        alreadyClosing = true;

        // A chest that is still opening has been paid for.
        foreach (ChestPrize prize in pendingPrizes)
            onClaimedCallback?.Invoke(prize);
        // Has to follow the reports, because it also empties pendingPrizes.
        RemoveChests();
        onScreenHide?.Invoke();
    }

    protected virtual void RewardVideoButton_OnSkipButtonClick()
    {
        rewardVideoAdvertisingButton.StopRewardRequest();
        HideScreen();
    }

    protected virtual void RewardVideoButton_OnRewardedVideoButtonShow(AdActionResultType result)
    {
        if (result != AdActionResultType.Success)
            return;

        KeysPanel.StoredKeys = KeysPanel.StoredKeys.PlusCapped(MaxKeysValue);
        // With keys in store again, this brings back the key row and takes the buttons away.
        UpdatePanels();
    }

    static bool IsBest(ChestPrize prize) => prize.chestPrizeType == ChestPrizeType.Best;

    /// <summary>
    /// Takes the best prize out, shuffles the rest in a new list and inserts the best at the wanted
    /// opening. Nine prizes leave eight others, so the index is held within 0 to 8: a 12 becomes 8,
    /// the last opening.
    /// </summary>
    void DealPrizes(List<ChestPrize> prizes, int bestPrizeOpenIndex)
    {
        ChestPrize? best = prizes.Find(IsBest);
        chestScreenItems = prizes.FindAll(prize => prize != best);
        chestScreenItems.Shuffle();
        if (best is null)
            return;

        chestScreenItems.Insert(Math.Clamp(bestPrizeOpenIndex, 0, chestScreenItems.Count), best);
        bestPrizeIcon.Sprite = best.prizeSprite ?? bestPrizeIcon.Sprite;
        bestPrizeIcon.FitTo(best.prizeSprite);
        // Only the proportions are set now; the picture follows in Reveal.
        rewardIcon.FitTo(best.prizeSprite);
    }

    /// <summary>A list that is too short gets fewer chests, so that none is empty.</summary>
    void CreateChests()
    {
        RemoveChests();
        foreach (int index in Enumerable.Range(0, Math.Min(ChestCount, chestScreenItems.Count)))
        {
            ChestItem chest = Template.Instantiate(chestItem, chestTransform);
            chest.Initialize();
            chest.Safe.Owner.IsActive = false;
            // Each pass of the loop has its own index, so each handler keeps the number of its own
            // chest.
            chest.Button.Clicked += () => Pick(index);
            chests.Add(chest);
        }
    }

    void RemoveChests()
    {
        chests.ForEach(chest => chest.Owner.Destroy());
        chests.Clear();
        pendingPrizes.Clear();
    }

    /// <summary>
    /// Chest number index appears after index times the offset: at 0.1 the first comes at 0 s and
    /// the ninth at 0.8 s. The closing call to UpdatePanels is what first shows the key row, since
    /// Initialize updates only the buttons.
    /// </summary>
    void PlayAppearance()
    {
        Sequence appearance = Tween.Sequence().WithTarget(this);
        foreach ((int index, ChestItem chest) in chests.Index())
        {
            chest.TurnOffButtonUntilAnimationEvent();
            appearance.InsertCall(chestsAppearanceOffset * index, () => chest.Safe.Owner.IsActive = true);
        }

        appearance.AppendCall(UpdatePanels);
    }

    /// <summary>
    /// A key is paid before the chest opens. The panels are not updated on this path until the
    /// prize is revealed, so after the last key the row and buttons change only then.
    /// </summary>
    void Pick(int chestIndex)
    {
        if (keysPanel.TrySpendKey())
            OpenChest(chestIndex);
        else
            TryToShowInterstitialForKeys(chestIndex);
    }

    void Reveal(ChestPrize prize)
    {
        // Removed before anything else, so that HideScreen cannot report the same prize again.
        pendingPrizes.Remove(prize);
        onClaimedCallback?.Invoke(prize);
        if (!IsBest(prize))
        {
            UpdatePanels();
            return;
        }

        rewardIcon.Sprite = prize.prizeSprite ?? rewardIcon.Sprite;
        // While this panel is up the closing check fails, so the room waits for TakeBestPrize even
        // if the other chests are finished.
        rewardPanel.IsActive = true;
        bestPrizeParticles.Owner.IsActive = true;
    }

    void TakeBestPrize()
    {
        rewardPanel.IsActive = false;
        UpdatePanels();
    }

    void UpdateKeys()
    {
        bool hasKeys = KeysPanel.StoredKeys > 0;
        // Acts only when the count passes between none and some. Going from 3 keys to 2 neither
        // replays the row's entrance nor its sound.
        if (hasKeys == areKeysShown)
            return;

        areKeysShown = hasKeys;
        if (!hasKeys)
        {
            // The row is deactivated in the callback, because doing so at once would cut off its
            // fade.
            keysPanel.Hide(() => keysPanel.Owner.IsActive = false);
            return;
        }

        keysPanel.Owner.IsActive = true;
        keysPanel.Show();
        Services.SoundManager?.AddSoundAndPlay(keysShowSound, keysShowSoundClip);
    }

    void UpdateButtons()
    {
        bool wereShown = buttonsRoot.IsActive;
        buttonsRoot.IsActive = KeysPanel.StoredKeys <= 0 && openedChests < chests.Count;
        if (!buttonsRoot.IsActive)
            return;

        rewardVideoAdvertisingButton.Initialize(RewardedButtonPlacement);
        // Buttons that were already up keep their no-thanks group as it is; only a fresh
        // appearance starts it at 0 and fades it in after the delay.
        if (wereShown)
            return;

        noThanksGroup.Alpha = 0;
        this.After(noThanksDelay, NoThanksButtonAppearance);
    }
}
