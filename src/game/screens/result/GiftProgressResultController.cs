/*
 * Fills a gift bar from the previous progress to the current one and, once the progress is
 * complete, swaps the bar for a preview of the item. TryShowAndFillGiftProgress picks the item and
 * keeps it for the later steps, so it has to run before a claim. A successful video claims the
 * item, flies it to the collections button and then moves the result screen on to its money state.
 * A skip is only announced through an event, and the listener decides what follows. Disabling the
 * component kills the fill and clears the preview.
 */
using Modules.Analytics;

/// <summary>The result screen's gift bar: it fills with each win, and when full offers its item for a video.</summary>
public sealed class GiftProgressResultController : Component
{
    /// <summary>
    /// Names both the video button's placement and the reward event, so the two agree in analytics.
    /// </summary>
    const string Placement = "result_video_gift";
    const float FillSeconds = 0.8f;
    const float PauseAfterFill = 0.2f;
    const float PauseBeforeFlight = 0.25f;
    const float GiftFlightToButtonDuration = 0.5f;
    const float ShowCollectionButtonDuration = 0.3f;
    const float PauseAfterFlight = 0.5f;
    const float HideCollectionButtonDuration = 0.2f;
    const float PulseScale = 0.9f;
    const float PulseSeconds = 0.25f;
    const float ConfettiSeconds = 5;

    /// <summary>Holds the preview, and flies to the collections button.</summary>
    public SceneObject unlockRoot = null!;
    public SceneObject previewItemRoot = null!;

    /// <summary>Stands in for the model of an item that has none.</summary>
    public Image? previewIconImage;
    public List<ParticleEmitter> vfx = [];
    public SceneObject giftProgressRoot = null!;
    public Image giftProgressIconImage = null!;
    public Image giftProgressBarImage = null!;
    public Label progressText = null!;
    public SceneObject adsButtonsRoot = null!;
    public RewardedVideoButton rewardedVideoButton = null!;

    /// <summary>Where the collections button jumps out to.</summary>
    public SceneObject finishMoveButtonRoot = null!;
    public SceneObject collectionsButtonRoot = null!;

    /// <summary>On the collections button: the point that the item flies into.</summary>
    public SceneObject toFlightPointRoot = null!;

    SceneObject? activePreviewGift;
    /// <summary>
    /// The item picked by the last TryShowAndFillGiftProgress, or null when none was in progress;
    /// preview and claim both read it.
    /// </summary>
    GiftItemProgressBase? gift;
    Sequence? progressSequence;

    public event Action? OnGiftSkip;

    static GiftProgressHelper Progress => Services.GiveGift.GiftProgressHelper;

    public void Initialize() => rewardedVideoButton.Initialize(Placement);

    /// <summary>False when no item is in progress; the callback then never runs.</summary>
    public bool TryShowAndFillGiftProgress(bool isSkipAnimateProgress, Action? onProgressFilled)
    {
        // Ends a fill still running from an earlier call, which also stops its counting sound
        // through OnKill.
        progressSequence?.Kill();
        gift = Progress.GetActiveProgressItemInResult();
        giftProgressRoot.IsActive = gift != null;
        if (gift == null)
            return false;

        var max = Progress.GetCalculatedMaxGiftProgress(gift.giftType);
        giftProgressIconImage.Sprite = Progress.GetGiftIcon(gift);
        // Draws the old progress at once, so the bar does not show a stale fill before the tween's
        // first step.
        ShowFill(Progress.PrevGiftProgress);

        var counting = isSkipAnimateProgress ? null : GameSounds.Play(SoundKeys.ProgressbarCounter);
        progressSequence = Tween
            .Sequence()
            .Append(
                Tween
                    .Value(Progress.PrevGiftProgress, Services.PlayerData.CurrentGiftProgress, FillSeconds, ShowFill)
                    .WithEase(Ease.Linear)
            )
            .AppendWait(PauseAfterFill)
            .OnComplete(PreviewIfEarned)
            .OnComplete(onProgressFilled)
            .OnKill(() => GameSounds.Stop(counting));
        // Completing jumps to the end values and runs the completion callbacks, so a skipped fill
        // reports before this method returns.
        if (isSkipAnimateProgress)
            progressSequence.Complete();
        return true;

        void ShowFill(float progress)
        {
            // Progress 30 of 120 gives 0.25, and 150 of 120 is held at 1. A maximum of zero or
            // less counts as full, which also avoids the division.
            var fill = max > 0 ? Maths.Clamp01(progress / max) : 1;
            giftProgressBarImage.FillAmount = fill;
            progressText.Text = AccuracyMark.Percent(fill);
        }
    }

    public void SetVisibleElements(ResultScreen.State state)
    {
        adsButtonsRoot.IsActive = state == ResultScreen.State.Gift;
        // This can only hide the bar: one already hidden, for want of an item or because the
        // preview replaced it, stays hidden in both states.
        giftProgressRoot.IsActive &= state is ResultScreen.State.Gift or ResultScreen.State.Money;
        if (state != ResultScreen.State.Gift)
            ClearPreview();
    }

    /// <summary>Only a weapon has a model to show.</summary>
    public void CreateGiftPreview(GiftItemProgressBase? item)
    {
        vfx.ForEach(effect => effect.Play());
        if (item is not GiftWeaponProgress weapon)
        {
            previewIconImage?.Sprite = GiftItems.Icon(item?.Item);
            previewIconImage?.Owner.IsActive = true;
            return;
        }

        GameSounds.Play(SoundKeys.UnlockNewItem);
        activePreviewGift?.Destroy();
        if (Data.Weapons.GetWeaponInfoByType(weapon.weaponType)?.WeaponPreviewTemplate is { } template)
            activePreviewGift = Template.Instantiate(template, previewItemRoot);
        previewItemRoot.IsActive = true;
    }

    public void ClearPreview()
    {
        foreach (var effect in vfx)
        {
            effect.Stop();
            effect.Clear();
        }
        activePreviewGift?.Destroy();
        activePreviewGift = null;
        previewItemRoot.IsActive = false;
        previewIconImage?.Owner.IsActive = false;
    }

    /// <summary>Unlocks and equips the item at once; the callback waits for its flight.</summary>
    public void ClaimGift(Action? callback, RewardedVideoShowingAdsState adsState)
    {
        Progress.ClaimGiftProgress(gift, adsState, true);
        AnimateGiftFlightToRoot().OnComplete(callback);
    }

    /// <summary>
    /// Runs the callback immediately, since a skipped item has no flight to wait for.
    /// </summary>
    public void SkipGift(Action? callback)
    {
        Progress.SkipGiftProgress();
        callback?.Invoke();
    }

    /// <summary>The item flies to the collections button, which jumps out to meet it and then withdraws.</summary>
    public Sequence AnimateGiftFlightToRoot()
    {
        // Read before the button moves, because the last tween must bring it back here.
        var buttonHome = collectionsButtonRoot.Position;
        var jump = Math.Abs(finishMoveButtonRoot.Position.X - buttonHome.X);
        // The flight point sits on the button and moves with it, so the item aims where that point
        // will be. With the button at X 5, its opened place at 3 and the point at 5.5, the jump is
        // 2 and the landing X 3.5. This relies on the button jumping left, with no change in
        // height.
        var landing = toFlightPointRoot.Position + Vector3.Left * jump;
        // The first waypoint keeps the item's own height and takes the landing's X; the second
        // covers the remaining height.
        Vector3[] path = [unlockRoot.Position with { X = landing.X }, landing];

        // The button starts 0.5 - 0.3 = 0.2 seconds into the flight, so both arrive together. The
        // whole sequence takes 0.25 + 0.5 + 0.5 + 0.2 = 1.45 seconds.
        return Tween
            .Sequence()
            .AppendWait(PauseBeforeFlight)
            .AppendCall(() => GameSounds.Play(SoundKeys.KeyFlightCollect, GameRoots.GameCamera.Owner.Position))
            .Append(unlockRoot.TweenPath(path, GiftFlightToButtonDuration).WithEase(Ease.Linear))
            .Join(unlockRoot.TweenScale(0, GiftFlightToButtonDuration).WithEase(Ease.Linear))
            .Join(
                collectionsButtonRoot
                    .TweenPosition(finishMoveButtonRoot.Position, ShowCollectionButtonDuration)
                    .WithEase(Ease.OutBack)
                    .WithDelay(GiftFlightToButtonDuration - ShowCollectionButtonDuration)
            )
            .Join(PulseButton())
            .AppendWait(PauseAfterFlight)
            .Append(collectionsButtonRoot.TweenPosition(buttonHome, HideCollectionButtonDuration).WithEase(Ease.InBack))
            .WithTarget(this);
    }

    protected override void WhenEnabled()
    {
        rewardedVideoButton.OnRewardedVideoButtonShow += OnVideoEnded;
        rewardedVideoButton.OnSkipButtonClick += Skip;
    }

    protected override void WhenDisabled()
    {
        rewardedVideoButton.OnRewardedVideoButtonShow -= OnVideoEnded;
        rewardedVideoButton.OnSkipButtonClick -= Skip;
        progressSequence?.Kill();
        ClearPreview();
    }

    /// <summary>
    /// Waits 0.5 - 0.25 = 0.25 seconds, then shrinks and regrows in 0.125 each, so the pulse ends
    /// exactly as the item lands. Changing either duration keeps that match while the pulse is no
    /// longer than the flight.
    /// </summary>
    Sequence PulseButton() =>
        Tween
            .Sequence()
            .AppendWait(GiftFlightToButtonDuration - PulseSeconds)
            .AppendCall(() => Services.Vfx.CreateVfx(VfxService.VfxType.ConfettiUi, toFlightPointRoot, ConfettiSeconds))
            .Append(collectionsButtonRoot.TweenScale(PulseScale, PulseSeconds / 2))
            .Append(collectionsButtonRoot.TweenScale(1, PulseSeconds / 2));

    void PreviewIfEarned()
    {
        if (!Progress.IsAllGiftProgressReceived)
            return;

        // An earlier flight leaves this root at the button with scale 0; without the reset the
        // next preview would be invisible.
        unlockRoot.LocalPosition = Vector3.Zero;
        unlockRoot.LocalScale = Vector3.One;
        CreateGiftPreview(gift);
        giftProgressRoot.IsActive = false;
    }

    void Skip() => OnGiftSkip?.Invoke();

    void OnVideoEnded(RewardedVideoShowingAdsState state, AdActionResultType result, float reward)
    {
        // Without a successful video nothing changes, and the buttons stay up for another try or a
        // skip.
        if (result != AdActionResultType.Success || gift == null)
            return;

        CommonEvents.SendAdVideoReward(Placement, gift.giftType.ToString());
        ResultScreen.IsRewardVideoShowed = true;
        // Hidden before the flight starts, so neither button can be pressed while the item is on
        // its way.
        adsButtonsRoot.IsActive = false;
        // The screen is looked up when the flight ends, so one closed in the meantime is simply
        // passed over.
        ClaimGift(() => GameUi.Screens.GetActiveScreen<ResultScreen>()?.SetState(ResultScreen.State.Money), state);
    }
}
