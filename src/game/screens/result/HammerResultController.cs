/// <summary>The result screen's hammers: granted by the accuracy mark, they fly into the bar of the next shelter upgrade.</summary>
public sealed class HammerResultController : Component
{
    const float ProgressFillDuration = 0.4f;

    /// <summary>The balance over the price of the next upgrade.</summary>
    const string ProgressText = "{0}/{1}";
    const float PauseBeforeMark = 0.5f;
    const float MarkSlideSeconds = 0.25f;
    const float PauseAfterMark = 0.1f;
    const float HoldPerHammer = 0.02f;
    const float HammerFlightSeconds = 0.3f;
    const float HammerStartScale = 1.4f;
    const int LandingSoundCount = 3;
    const float SquashScale = 0.9f;
    const float SquashSeconds = 0.1f;
    const float ReboundSeconds = 0.8f;
    const float BurstSeconds = 2;

    // The mark and its panel slide to their opened places while the hammers fly.
    public SceneObject markRoot = null!;
    public SceneObject markOpenedRoot = null!;
    public SceneObject markPanelRoot = null!;
    public SceneObject markOpenedPanelRoot = null!;
    public Label markHummersText = null!;
    public Label markAccuracy = null!;
    public SceneObject visualHammerTemplate = null!;
    public SceneObject startFlyRoot = null!;

    /// <summary>The flying hammers' parent, and where they land.</summary>
    public SceneObject flightHammerRoot = null!;
    public UiRect hammerTargetSizeRoot = null!;

    /// <summary>Covers what is still missing of the bar.</summary>
    public Image fillImage = null!;
    public Label progressText = null!;
    public SceneObject hammerProgressRoot = null!;
    public SceneObject buttonsRoot = null!;

    /// <summary>One for each <see cref="AccuracyGrade"/>.</summary>
    public SceneObject[] perfectIcons = [];
    public Button continueButton = null!;
    public Button shelterButton = null!;

    ResultScreen resultScreen = null!;
    Sequence? markSequence;
    Sequence? hammersFlightSequence;

    /// <summary>The price of the next shelter upgrade.</summary>
    int upgradeCounts;

    /// <summary>The accuracy mark, which decides the hammers.</summary>
    float percentMark;
    Vfx? hammersEffect;

    static PlayerDataService Player => Services.PlayerData;

    /// <summary>The hammers of the mark, which the win paid with the same mark.</summary>
    int HammersOfMark => GetHammersAmountByMarkPercent(percentMark);

    /// <summary>The balance before the win, from which the bar shows the hammers of the mark arriving.</summary>
    int HammersBeforeWin => Player.Hammers - HammersOfMark;

    public void Initialize(ResultScreen resultScreen, float percentMark)
    {
        this.resultScreen = resultScreen;
        this.percentMark = percentMark;
        upgradeCounts = Data.Shelter.GetNextUpgradePrice();
        SetVisualProgress(HammersBeforeWin, upgradeCounts, isForce: true);
        continueButton.Owner.IsActive = shelterButton.Owner.IsActive = false;

        markAccuracy.Text = AccuracyMark.Percent(percentMark);
        for (var i = 0; i < perfectIcons.Length; i++)
            perfectIcons[i].IsActive = (AccuracyGrade)i == AccuracyMark.Grade(percentMark);
    }

    public void SetVisibleElements(bool isVisible) => hammerProgressRoot.IsActive = buttonsRoot.IsActive = isVisible;

    public int GetHammersAmountByMarkPercent(float markPercent) => WinReward.HammersFor(markPercent);

    /// <summary>
    /// Shows the hammers of the mark arriving. The win stored them, so that a game closed before this panel keeps them,
    /// and so that showing the panel again adds none.
    /// </summary>
    public void AddHammersByMark()
    {
        var amount = HammersOfMark;
        var canUpgrade = Player.Hammers >= upgradeCounts;

        markHummersText.Text = $"+{amount}";
        StartMarkAnimations(HammersBeforeWin, amount)
            .OnComplete(() =>
            {
                shelterButton.Owner.IsActive = canUpgrade;
                continueButton.Owner.IsActive = !canUpgrade;
            });
    }

    public Sequence StartMarkAnimations(int currentHummers, int hammersAmount) =>
        markSequence = Tween
            .Sequence()
            .AppendWait(PauseBeforeMark)
            .Append(SlideMark(markOpenedRoot.LocalPosition, markOpenedPanelRoot.LocalPosition))
            .AppendCall(() => FlyHammers(currentHummers, hammersAmount))
            .AppendWait(Math.Max(hammersAmount * HoldPerHammer + (hammersAmount - 1) * HammerFlightSeconds, 0))
            .Append(SlideMark(markRoot.LocalPosition, markPanelRoot.LocalPosition))
            .AppendWait(PauseAfterMark)
            .WithTarget(this);

    /// <summary>The bar bursts only when a landing makes the balance exactly the price.</summary>
    public void SetVisualProgress(int currentHammers, int currentUpgradeCount, bool isForce)
    {
        progressText.Text = string.Format(ProgressText, currentHammers, currentUpgradeCount);
        var fill = FillProgress(
            currentUpgradeCount > 0 ? Maths.Clamp01((float)currentHammers / currentUpgradeCount) : 1
        );
        if (isForce)
            fill.Complete();
        else if (currentHammers == currentUpgradeCount)
            Burst();
    }

    public Tween FillProgress(float progressPercent)
    {
        fillImage.KillTweens();
        return fillImage.TweenFill(1 - progressPercent, ProgressFillDuration);
    }

    protected override void WhenEnabled()
    {
        continueButton.Clicked += Continue;
        shelterButton.Clicked += OpenShelter;
    }

    protected override void WhenDisabled()
    {
        continueButton.Clicked -= Continue;
        shelterButton.Clicked -= OpenShelter;

        // In this order: each may start the next.
        markSequence?.Complete();
        hammersFlightSequence?.Complete();
        this.KillTweens();
        fillImage.KillTweens();
        hammersEffect?.DestroyVfx();
        hammersEffect = null;
    }

    void Continue() => resultScreen.CloseScreenWithCheckGift(isForciblyOpenShelter: false);

    void OpenShelter() => resultScreen.CloseScreenWithCheckGift(isForciblyOpenShelter: true);

    Sequence SlideMark(Vector3 markTo, Vector3 panelTo) =>
        Tween
            .Sequence()
            .Append(markRoot.TweenLocalPosition(markTo, MarkSlideSeconds).WithEase(Ease.OutSine))
            .Join(markPanelRoot.TweenLocalPosition(panelTo, MarkSlideSeconds).WithEase(Ease.OutSine));

    void FlyHammers(int before, int amount)
    {
        if (!this.IsAlive())
            return;

        hammersFlightSequence = Tween.Sequence().WithTarget(this);
        for (var number = 1; number <= amount; number++)
            hammersFlightSequence.Append(FlyHammer(number, balance: before + number));
    }

    Sequence FlyHammer(int number, int balance)
    {
        var hammer = Template.Instantiate(visualHammerTemplate, flightHammerRoot);
        // Out of sight until its turn, so that those still waiting do not stand at the start.
        hammer.IsActive = false;

        return Tween
            .Sequence()
            .AppendCall(() => SetOff(hammer))
            .Append(UiRect.Of(hammer).TweenSize(hammerTargetSizeRoot.Size, HammerFlightSeconds).WithEase(Ease.Linear))
            .Join(hammer.TweenScale(1, HammerFlightSeconds).WithEase(Ease.Linear))
            .Join(hammer.TweenPosition(flightHammerRoot.Position, HammerFlightSeconds).WithEase(Ease.OutSine))
            .OnComplete(() =>
            {
                GameSounds.Play(SoundKeys.StarMiniPrefix + Math.Min(number, LandingSoundCount));
                SetVisualProgress(balance, upgradeCounts, isForce: false);
                hammer.Destroy();
            });
    }

    void SetOff(SceneObject hammer)
    {
        hammer.IsActive = true;
        hammer.Position = startFlyRoot.Position;
        hammer.LocalScale = new Vector3(HammerStartScale);
    }

    void Burst()
    {
        var bar = fillImage.Owner.Parent!;
        Tween
            .Sequence()
            .AppendWait(ProgressFillDuration)
            .Append(bar.TweenScale(SquashScale, SquashSeconds).WithEase(Ease.InQuad))
            .AppendCall(() =>
                hammersEffect = Services.Vfx.CreateVfx(
                    VfxService.VfxType.HammersResultBurst,
                    fillImage.Owner,
                    BurstSeconds
                )
            )
            .Append(bar.TweenScale(1, ReboundSeconds).WithEase(Ease.OutElastic))
            .InRealTime()
            .WithTarget(this)
            .OnKill(() => bar.LocalScale = Vector3.One);
    }
}
