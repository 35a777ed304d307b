using Modules.Analytics;

/// <summary>The gift bar that upgrades fill, and the key that flies to its chest when it is full.</summary>
public sealed class ShelterGiftProgressController : Component
{
    const string FlightTag = "flight_sequence";
    const string GiftPlacement = "shelter_progress_item_reward";
    const float FillProgressDuration = 0.4f;
    const float AppearKeyDuration = 0.2f;
    const float FlightDuration = 0.4f;
    const float AppearKeyScale = 3;
    const float TargetKeyScale = 1;
    const float ConfettiLifetime = 1;
    const int WobbleCount = 4;
    const float WobbleAngle = 15;
    const float WobbleStepDuration = 0.14375f;

    public SceneObject giftKeyTemplate = null!;
    public float KeyAppearHeight = 0.85f;

    /// <summary>The bar. It rests at local height 0.</summary>
    public SceneObject shelterGiftProgress = null!;
    public SceneObject giftIconRoot = null!;
    public Image fillProgressImage = null!;
    public SceneObject glowFlare = null!;

    CollectionsData.ShelterGift shelterGift = new();
    bool hasShelterGift;
    Tween? fillProgressTween;
    SceneObject? key;
    Vfx? confettiVfx;

    public bool IsReadyOpenGift { get; set; }

    static PlayerDataService Player => Services.PlayerData;

    float MaxProgress => Services.GiveGift.GetCalculatedMaxShelterGiftProgress(shelterGift.type);
    bool IsFull => Maths.IsNear(Player.CurrentShelterGiftProgress, MaxProgress);

    /// <summary>A bar found full was left so by a game closed before its chest opened: it is ready at once.</summary>
    public void Initialize()
    {
        FindDueGift();
        IsReadyOpenGift = hasShelterGift && IsFull;
        if (hasShelterGift)
            fillProgressImage.FillAmount = GetCurrentProgressPercent();
    }

    /// <summary>From 0 to 1.</summary>
    public float GetCurrentProgressPercent() => Player.CurrentShelterGiftProgress / MaxProgress;

    /// <summary>
    /// Adds a build's share as the build is paid for, so that a game closed while it stands up keeps it; the bar shows it
    /// only in <see cref="ShowProgress"/>.
    /// </summary>
    public void StoreProgress(float progressAmount)
    {
        if (hasShelterGift)
            Player.CurrentShelterGiftProgress = Maths.Clamp(
                Player.CurrentShelterGiftProgress + progressAmount,
                0,
                MaxProgress
            );
    }

    /// <summary>Fills the bar to what is stored. Answers the fill's tween, or null when no gift is due.</summary>
    public Tween? ShowProgress()
    {
        if (!hasShelterGift)
            return null;

        IsReadyOpenGift = IsFull;
        fillProgressTween?.Kill();
        return fillProgressTween = fillProgressImage
            .TweenFill(GetCurrentProgressPercent(), FillProgressDuration)
            .WithEase(Ease.Linear)
            .OnComplete(IsReadyOpenGift ? StartAnimationGiftIcon : null);
    }

    public void StartAnimationGiftIcon()
    {
        giftIconRoot.KillTweens();
        Tween
            .Sequence()
            .Append(giftIconRoot.TweenScale(1.15f, 1.2f).WithEase(Ease.Linear))
            .Join(WobbleIcon())
            .Append(giftIconRoot.TweenScale(1, 0.3f).WithEase(Ease.OutBounce))
            .AppendWait(0.2f)
            .WithLoops(Tween.Endless)
            .WithTarget(giftIconRoot)
            .OnKill(() => (giftIconRoot.LocalScale, giftIconRoot.LocalRotation) = (Vector3.One, Quaternion.Identity));
        glowFlare.IsActive = true;
    }

    /// <summary>Brings the bar, enlarged, to the middle of the screen.</summary>
    public Sequence GetProgressBarMoveSequence() =>
        Tween
            .Sequence()
            .Append(shelterGiftProgress.TweenY(Owner.Position.Y, 0.45f).WithEase(Ease.InOutQuad))
            .Join(shelterGiftProgress.TweenScale(2, 0.4f).WithEase(Ease.InOutQuad))
            .Append(shelterGiftProgress.TweenScale(2.065f, 0.5f).WithEase(Ease.OutElastic));

    public void ResetProgressBarTransform()
    {
        shelterGiftProgress.LocalPosition = shelterGiftProgress.LocalPosition with { Y = 0 };
        shelterGiftProgress.LocalScale = Vector3.One;
    }

    /// <summary>The key is made at once, and is invisible until the tween plays.</summary>
    public Tween CreateKeyForGift(SceneObject upgradedRoom)
    {
        var start = upgradedRoom.Position + ShelterRoom.RoomSize / 2;
        key = Template.Instantiate(giftKeyTemplate, Owner);
        key.LocalPosition = OnScreen(start);
        key.LocalScale = Vector3.Zero;
        return Tween
            .Sequence()
            .Append(
                key.TweenLocalPosition(OnScreen(start + Vector3.UnitY * KeyAppearHeight), AppearKeyDuration)
                    .WithEase(Ease.OutBack)
            )
            .Join(key.TweenScale(AppearKeyScale, AppearKeyDuration).WithEase(Ease.Linear))
            .WithTarget(FlightTag);
    }

    /// <summary>Follows <see cref="CreateKeyForGift"/>.</summary>
    public Tween CreateKeyFlightSequence()
    {
        var (flying, chest) = (key!, giftIconRoot.Parent!);
        return Tween
            .Sequence()
            .AppendCall(() => flying.SetParent(chest))
            .Append(flying.TweenLocalPosition(Vector3.Zero, FlightDuration))
            .Join(flying.TweenScale(TargetKeyScale, FlightDuration).WithEase(Ease.InQuad))
            .AppendCall(() =>
                confettiVfx = Services.Vfx.CreateVfx(VfxService.VfxType.ConfettiUi, chest, ConfettiLifetime)
            )
            .AppendCall(DestroyKey)
            .WithTarget(FlightTag);
    }

    /// <summary>Clears up after a key flight that was cut short. The bar stays full, so the next visit brings the gift.</summary>
    public void CancelOpening()
    {
        IsReadyOpenGift = false;
        ResetProgressBarTransform();
        DestroyKey();
    }

    /// <summary>
    /// Moves on to the next gift whether or not the player then takes this one, but only once the chest has been opened
    /// or declined: a game closed before then finds the bar still full.
    /// </summary>
    public void OpenGift() => OpenGift(Services.Shelter.ReturnState);

    /// <param name="returnState">Where the shelter screen resumes when the chest's screen closes.</param>
    public void OpenGift(ShelterScreen.ShelterScreenState returnState)
    {
        if (!hasShelterGift)
            return;

        giftIconRoot.KillTweens();
        IsReadyOpenGift = false;

        var state =
            shelterGift.giftOpenType == GiftOpenType.Ads ? GachaScreen.State.ForceAdsClaim : GachaScreen.State.Gifts;
        Services.GiveGift.ShowSingleChest(
            shelterGift.type,
            Claim,
            (_, isReceived) => ReturnToShelter(isReceived, returnState),
            state,
            GiftPlacement
        );
    }

    protected override void WhenEnabled() => Player.OnGameItemUnlocked += FindDueGift;

    protected override void WhenDisabled()
    {
        Player.OnGameItemUnlocked -= FindDueGift;
        giftIconRoot.KillTweens();
        Tween.KillByTarget(FlightTag);
        glowFlare.IsActive = false;
        confettiVfx?.Owner.Destroy();
        confettiVfx = null;
    }

    static void Claim(GiftType type, CommonEvents.UnlockType _)
    {
        MoveOnToNextGift();
        Services.GiveGift.ClaimGift(type, CommonEvents.UnlockType.Other, isAutoSelect: true, spendMoney: 0);
    }

    static void ReturnToShelter(bool isReceived, ShelterScreen.ShelterScreenState state)
    {
        if (!isReceived)
            MoveOnToNextGift();
        GameUi.Show<ShelterScreen>(UiScreenType.Shelter, screen =>
        {
            Services.Shelter.AreAnimationsPaused = false;
            screen.Initialize(state);
        });
    }

    static void MoveOnToNextGift()
    {
        Player.CurrentShelterGiftProgress = 0;
        Player.UnlockShelterGiftProgressSequenceIndex = Player.UnlockShelterGiftProgressSequenceIndex.PlusCapped(1);
    }

    void FindDueGift() =>
        shelterGiftProgress.IsActive = hasShelterGift = Services.GiveGift.TryGetActiveShelterGift(out shelterGift);

    Sequence WobbleIcon()
    {
        var wobble = Tween.Sequence();
        for (var i = 0; i < WobbleCount; i++)
            wobble.Append(TurnTo(WobbleAngle)).Append(TurnTo(-WobbleAngle));
        return wobble.Append(TurnTo(0));

        Tween TurnTo(float degrees) =>
            giftIconRoot.TweenLocalRotation(Vector3.UnitZ * degrees, WobbleStepDuration).WithEase(Ease.Linear);
    }

    /// <summary>Where a point of the house shows in this screen's own plane.</summary>
    Vector3 OnScreen(Vector3 point)
    {
        var viewport = Services.Shelter.ActiveShelter!.ShelterCamera.ShelterCamera.WorldToViewport(point);
        return Owner.ToLocalPoint(GameUi.Camera.ViewportToWorld(viewport)) with { Z = 0 };
    }

    void DestroyKey()
    {
        key?.Destroy();
        key = null;
    }
}
