/// <summary>The interface over the shelter. Whoever shows it also calls <see cref="Initialize(ShelterScreenState)"/>.</summary>
public sealed class ShelterScreen : UiScreen
{
    const string VideoPlacement = "shelter_rewarded";
    const float OutFadeCloseButtonDuration = 0.4f;
    const float KeyHoverDuration = 0.7f;
    const float PauseBeforeGift = 0.25f;

    // Long enough to see the house, and the full bar's chest shaking, before the chest opens.
    const float FullBarShowSeconds = 1.2f;

    public Button buttonExit = null!;

    /// <summary>Its parent is what is shown or hidden.</summary>
    public Button buttonOutfits = null!;
    public RewardVideoButton videoButton = null!;
    public Button continueButton = null!;
    public List<SceneObject> hammerButtonsImages = [];
    public List<SceneObject> moneyButtonsImages = [];
    public Label rewardedMoneyText = null!;

    ShelterScreenUpgradeController shelterScreenUpgradeController = null!;
    Tween? waitTween;
    Sequence? rewardSequence;

    public enum ShelterScreenState
    {
        None,

        /// <summary>The player looks at the house.</summary>
        Default,

        /// <summary>The variants of the next step are offered in the zoomed room.</summary>
        UpgradeChoose,

        /// <summary>A forced visit has had its upgrade: only leaving remains.</summary>
        ShelterLeave,

        /// <summary>An upgrade is being built.</summary>
        Hidden,
    }

    public ShelterGiftProgressController ShelterGiftProgressController { get; set; } = null!;
    public bool IsUpgradeAvailable => Service.CanUpgradeShelter && !Service.IsFullyUpgraded;

    static ShelterService Service => Services.Shelter;

    public void Initialize(ShelterScreenState state)
    {
        var ab = GameManager.Instance.QuorbAbTestData;
        videoButton.Initialize(VideoPlacement);
        videoButton.rewardButton.IsInteractable = true;
        buttonOutfits.Owner.Parent!.IsActive = ab.areEnabledOutfitsInShelter && ab.isEnableOutfits;
        rewardedMoneyText.Text = Data.Shelter.ShelterAdsCurrency.ToString();
        ShelterGiftProgressController = Owner.Require<ShelterGiftProgressController>();
        ShelterGiftProgressController.Initialize();

        var returnState = state;
        if (ShelterGiftProgressController.IsReadyOpenGift)
            state = ShelterScreenState.Hidden;
        else if (state != ShelterScreenState.ShelterLeave && IsUpgradeAvailable)
            state = ShelterScreenState.UpgradeChoose;
        shelterScreenUpgradeController = Owner.Require<ShelterScreenUpgradeController>();
        shelterScreenUpgradeController.Initialize(state, BuildUpgrade);

        var currency = ShelterService.ShelterCurrencyHandler.CurrentCurrencyType;
        hammerButtonsImages.ForEach(image => image.IsActive = currency == CurrencyType.Hammer);
        moneyButtonsImages.ForEach(image => image.IsActive = currency == CurrencyType.Money);
        if (state == ShelterScreenState.Hidden)
            OfferFullBar(returnState);
    }

    public void CheckUpgradeAvailability()
    {
        // The screen outlives the shelter by the length of its hide animation.
        if (Service.ActiveShelter != null && IsUpgradeAvailable)
            shelterScreenUpgradeController.SetShelterState(ShelterScreenState.UpgradeChoose);
    }

    /// <summary>A refused build leaves the choice open: only an accepted one leads out of the hidden state again.</summary>
    public void BuildUpgrade()
    {
        if (Service.ActiveShelter?.TryUpgrade(shelterScreenUpgradeController.ActiveItemIndex) != true)
            return;

        ShelterGiftProgressController.StoreProgress(Data.Shelter.ShelterGiftProgressPerUpgrade);
        shelterScreenUpgradeController.SetShelterState(ShelterScreenState.Hidden);
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        buttonOutfits.Clicked += OutfitsButton_OnClick;
        buttonExit.Clicked += ExitButton_OnClick;
        continueButton.Clicked += ContinueButton_OnClick;
        videoButton.OnRewardedVideoButtonShow += VideoButton_OnRewardedVideoButtonShow;
        RoomUpgradeManager.OnRoomUpgraded += RoomVisualUpgradeController_OnRoomUpgraded;
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        buttonOutfits.Clicked -= OutfitsButton_OnClick;
        buttonExit.Clicked -= ExitButton_OnClick;
        continueButton.Clicked -= ContinueButton_OnClick;
        videoButton.OnRewardedVideoButtonShow -= VideoButton_OnRewardedVideoButtonShow;
        RoomUpgradeManager.OnRoomUpgraded -= RoomVisualUpgradeController_OnRoomUpgraded;
        waitTween?.Kill();
        CancelRewardSequence();
    }

    static void OutfitsButton_OnClick() => GameUi.Screens.HideCurrentAndShow(UiScreenType.Skins);

    static void ExitButton_OnClick() => Service.HideShelter();

    static void ContinueButton_OnClick() => Service.HideShelter();

    void VideoButton_OnRewardedVideoButtonShow(AdActionResultType result)
    {
        if (result != AdActionResultType.Success)
            return;

        ShelterService.ShelterCurrencyHandler.ChangeCurrencyByAmount(Data.Shelter.ShelterAdsCurrency);
        videoButton.rewardButton.IsInteractable = false;
        waitTween = Tween.Delay(OutFadeCloseButtonDuration, () =>
        {
            videoButton.rewardButton.IsInteractable = true;
            CheckUpgradeAvailability();
        });
    }

    void RoomVisualUpgradeController_OnRoomUpgraded(SceneObject room)
    {
        var shelter = Service.ActiveShelter!;
        var fill = ShelterGiftProgressController.ShowProgress();
        Service.AreAnimationsPaused = true;
        rewardSequence = ShelterGiftProgressController.IsReadyOpenGift
            ? FlyKey(room, fill).AppendCall(() => OpenGift(shelter))
            : Tween.Sequence().Append(shelter.ShelterCamera.ZoomBack(Resume));
        rewardSequence.KillOnDestroy(shelter.Owner);
    }

    Sequence FlyKey(SceneObject room, Tween? fill) =>
        Tween
            .Sequence()
            .Append(ShelterGiftProgressController.GetProgressBarMoveSequence())
            .Append(fill)
            .AppendCall(() => GameSounds.Play(SoundKeys.KeyGet))
            .Append(ShelterGiftProgressController.CreateKeyForGift(room))
            .AppendWait(KeyHoverDuration)
            .AppendCall(() => GameSounds.Play(SoundKeys.KeyFlightCollect))
            .Append(ShelterGiftProgressController.CreateKeyFlightSequence())
            .AppendWait(PauseBeforeGift);

    /// <summary>
    /// The chest of a bar that a build filled in a game closed before the chest opened. The house may have no build left
    /// to bring it, so it comes when the screen is set up, and the screen then resumes as it was asked to.
    /// </summary>
    void OfferFullBar(ShelterScreenState returnState)
    {
        var shelter = Service.ActiveShelter!;
        var bar = ShelterGiftProgressController;
        rewardSequence = Tween
            .Sequence()
            .AppendCall(bar.StartAnimationGiftIcon)
            .AppendWait(FullBarShowSeconds)
            .Append(bar.GetProgressBarMoveSequence())
            .AppendWait(PauseBeforeGift)
            .AppendCall(() => OpenGift(shelter, returnState));
        rewardSequence.KillOnDestroy(shelter.Owner);
    }

    /// <summary>Animations stay paused behind the chest screen, so the next room opens only when the player is back.</summary>
    void OpenGift(Shelter shelter, ShelterScreenState? returnState = null)
    {
        rewardSequence = null;
        shelter.ShelterCamera.ZoomBack(null).Complete();
        ShelterGiftProgressController.ResetProgressBarTransform();
        ShelterGiftProgressController.OpenGift(returnState ?? Service.ReturnState);
    }

    void Resume()
    {
        rewardSequence = null;
        Service.AreAnimationsPaused = false;
        var offersMore = !Service.WasShownForcibly && IsUpgradeAvailable;
        shelterScreenUpgradeController.SetShelterState(
            offersMore ? ShelterScreenState.UpgradeChoose : Service.ReturnState
        );
    }

    void CancelRewardSequence()
    {
        if (rewardSequence == null)
            return;

        rewardSequence.Kill();
        rewardSequence = null;
        Service.AreAnimationsPaused = false;
        ShelterGiftProgressController.CancelOpening();
    }
}
