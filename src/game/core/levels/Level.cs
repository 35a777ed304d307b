using Modules.Analytics;

/// <summary>One attempt at one level: runs its segments in turn, judges each, and carries the boss's health over.</summary>
public sealed class Level : Component
{
    /// <summary>Real seconds between a segment being decided and being judged, in which bodies may still fall.</summary>
    public const float CompleteDelay = 2;

    /// <summary>The id of the pending segment completion.</summary>
    public const string DelayCompleteTweenId = "level_segment_complete";

    const float SegmentSpacing = 50;
    const float PauseAfterAd = 0.1f;
    const int WinVoiceCount = 5;

    BossLevelHelper bossLevelHelper = null!;
    ThemeInfo themeInfo = null!;
    int currentLevelBulletsCount;
    int startKeysCount;

    // From a segment's first completion request until the next segment exists; no further request counts.
    bool isSegmentDecided;

    // What the level's own steps last asked of the segment. A hold comes on top of it and does not change it.
    bool isSegmentPaused;
    bool isHeld;

    static Level() => Runtime.Stopped += () => OnBossHpChanged = null;

    /// <summary>The share of the boss's health that is left.</summary>
    public static event Action<float>? OnBossHpChanged;

    public LevelData LevelData { get; private set; } = null!;
    public LevelSegment ActiveSegment { get; private set; } = null!;
    public int CurrentSegmentIndex { get; private set; }

    /// <summary>Seconds spent outside the menu.</summary>
    public float LevelLength { get; private set; }

    /// <summary>May go below 0.</summary>
    public float BossHp
    {
        get;
        set
        {
            field = value;
            OnBossHpChanged?.Invoke(BossHpFraction);
        }
    }

    public float MaxBossHp => LevelData.BossHp;
    public float BossHpFraction => MaxBossHp > 0 ? BossHp / MaxBossHp : 1;
    public bool IsBossLevel => LevelData.IsBossLevel;
    public bool IsBossDefeated => IsBossLevel && BossHp <= 0;
    public int SegmentCount => LevelData.LevelSegments.Count;
    public bool IsSuccessCurrentSegment => ActiveSegment.IsSuccessSegment;
    public QuorbAbData QuorbAbTestData => GameManager.Instance.QuorbAbTestData;
    public GameScreen? ActiveGameScreen => field ??= GameUi.Hud;

    static int LevelNumber => Services.PlayerData.CurrentLevelIndex + 1;
    static int BulletsUsedInSegment => Math.Max(Services.Quorb.BulletUsed, 1);
    static IScheduler? Timers => Locator.GetService<IScheduler>();

    bool CanRestart =>
        this.IsAlive() && !isSegmentDecided && GameManager.Instance.CurrentGameStateType == GameStateType.ShootDefault;

    public void Initialize(
        LevelData levelData,
        ThemeInfo themeInfo,
        BossLevelHelper bossLevelHelper,
        int currentSegmentIndex
    )
    {
        LevelData = levelData;
        this.themeInfo = themeInfo;
        this.bossLevelHelper = bossLevelHelper;
        CurrentSegmentIndex = currentSegmentIndex;
        BossHp = levelData.BossHp;

        CreateCurrentSegment();
        Services.Quorb.UpdateQuorbPosition(isForce: true);
        startKeysCount = Services.PlayerData.Keys;
        Services.Level.LastBestMarkPercent = 0;
    }

    public void Dispose()
    {
        // The pending completion and the accuracy mark, whose ends would carry on a level that is gone.
        this.KillTweens();
        Timers?.UnscheduleAllMethodForTarget(this);
        ActiveSegment?.Owner.Destroy();
        Catalogue.Unload(LevelData);
        // A level can end while a bullet flight holds the world still.
        Physics.IsSimulating = true;
    }

    public void CreateLevelSegment(LevelSegmentType segmentType, int ammoAmount)
    {
        CommonEvents.SendSubLevelStart(LevelNumber, CurrentSegmentIndex + 1);
        bossLevelHelper.InitLevel(this);

        ActiveSegment?.DisposeActiveElements();
        ActiveSegment = SpawnSegment(segmentType, previous: ActiveSegment);
        isSegmentDecided = false;
        SetSegmentTheme();

        var bullets = Data.Levels.IsUnlimitedAmmo ? LevelSegment.UnlimitedBullets : ammoAmount;
        if (IsBossLevel)
            ActiveSegment.Initialize(segmentType, bullets, BossDamageToComplete(), BossHp);
        else
            ActiveSegment.Initialize(segmentType, bullets, damageToComplete: 0);
        if (!Data.Levels.IsUnlimitedAmmo)
            ActiveSegment.BulletCount = Data.Levels.WinnableBullets(
                LevelData,
                CurrentSegmentIndex,
                bullets,
                ActiveSegment.ShotsToWin
            );
    }

    public void SetSegmentTheme()
    {
        ActiveSegment.UpdateGround(themeInfo);
        foreach (var themed in ActiveSegment.Owner.GetAllInChildren<ThemeInfluencedObject>())
            themed.SetTheme(themeInfo);
    }

    public void PauseActiveSegment(bool isPause)
    {
        isSegmentPaused = isPause;
        ActiveSegment.Pause(isPause || isHeld);
    }

    /// <summary>
    /// Holds the level still, as the pause box does: the segment stands whoever lets it go meanwhile, and the judgement
    /// of a decided segment and the accuracy mark wait, so that nothing is won or lost until the hold ends.
    /// </summary>
    public void Hold(bool isHeld)
    {
        if (!this.IsAlive() || isHeld == this.isHeld)
            return;

        this.isHeld = isHeld;
        PauseActiveSegment(isSegmentPaused);
        if (isHeld)
        {
            this.PauseTweens();
            Timers?.PauseAllMethodForTarget(this);
        }
        else
        {
            this.PlayTweens();
            Timers?.UnpauseAllMethodForTarget(this);
        }
    }

    public void SetCurrentStage(int currentSegmentNumber) => ActiveGameScreen?.SetCurrentStage(currentSegmentNumber);

    /// <summary>The HUD's restart: ignored during a shot, and once the segment is decided.</summary>
    public void ResetActiveSegment()
    {
        if (CanRestart)
            GameUi.Ads.TryShowInGameRestartInterstitial(_ => RestartSegment());
    }

    /// <summary>Success is judged when the delay is over, so an enemy who dies meanwhile still saves the segment.</summary>
    public void CompleteLevelWithDelay(float completeDelay)
    {
        if (isSegmentDecided)
            return;

        isSegmentDecided = true;
        var judgement = Tween
            .Delay(completeDelay, () => FinishActiveSegment(IsSuccessCurrentSegment))
            .InRealTime()
            .WithTarget(this)
            .WithId(DelayCompleteTweenId);
        // A bullet that was already flying may land behind the pause box.
        if (isHeld)
            judgement.Pause();
        if (!IsSuccessCurrentSegment)
            GameSounds.Play(SoundKeys.GameLose);
    }

    public void FinishActiveSegment(bool isClearSegment)
    {
        isSegmentDecided = true;
        var result = isClearSegment ? CommonEvents.LevelResult.Complete : CommonEvents.LevelResult.Fail;
        CommonEvents.SendSubLevelFinish(LevelNumber, CurrentSegmentIndex + 1, (int)ActiveSegment.SegmentTime, result);
        if (!isClearSegment)
        {
            Services.PlayerData.Keys = startKeysCount;
            Services.Level.StopAndFinishLevel(isWin: false, CurrentSegmentIndex);
            return;
        }

        currentLevelBulletsCount += BulletsUsedInSegment;
        GameManager.Instance.SetGameState(GameStateType.SegmentSwitch);
        if (CurrentSegmentIndex < SegmentCount - 1 && !IsBossDefeated)
            GoToNextSegment();
        else
            Win();
    }

    public void GoToNextSegment()
    {
        CurrentSegmentIndex++;
        if (IsBossLevel && !QuorbAbTestData.isEnableMarkOnBossLevel)
        {
            SetCurrentStage(CurrentSegmentIndex);
            MoveToNextSegment();
        }
        else
            ShowAccuracyMark(CurrentSegmentIndex).OnComplete(OfferAdAndMoveOn);
    }

    public void MoveToNextSegment()
    {
        GameSounds.Play(SoundKeys.SegmentSwitch);
        var previous = ActiveSegment;
        CreateCurrentSegment();
        ActiveGameScreen?.SetBulletsAmount(ActiveSegment.BulletCount);

        Services.Quorb.UpdateQuorbPosition(isForce: false, () =>
        {
            previous.Owner.Destroy();
            ActiveGameScreen?.SetExistsEnemiesCount(ActiveSegment.KillLeft);
            Services.Quorb.UpdateBulletsCount(ActiveSegment.BulletCount);
            GameManager.Instance.SetGameState(GameStateType.ShootDefault);
            Services.Input.ChangeInputState(true);
            startKeysCount = Services.PlayerData.Keys;
        });
    }

    /// <summary>The segment stands still while the mark shows.</summary>
    public Tween ShowAccuracyMark(int currentSegmentNumber)
    {
        Services.Input.ChangeInputState(false);
        SetCurrentStage(currentSegmentNumber);
        GameSounds.Play(SoundKeys.PopupsPerfects);

        var accuracy = Accuracy();
        Services.Level.LastBestMarkPercent = Math.Max(Services.Level.LastBestMarkPercent, accuracy);
        PauseActiveSegment(true);
        return Tween
            .Sequence()
            .Append(ActiveGameScreen?.AccuracyView.ShowAccuracy(accuracy))
            .AppendCall(() => PauseActiveSegment(false))
            .WithTarget(this);
    }

    protected override void WhenEnabled()
    {
        LevelSegment.OnClear += LevelSegment_OnClear;
        Services.Ua.OnSettingsUpdated += Ua_OnSettingsUpdated;
    }

    protected override void WhenDisabled()
    {
        LevelSegment.OnClear -= LevelSegment_OnClear;
        Services.Ua.OnSettingsUpdated -= Ua_OnSettingsUpdated;
    }

    protected override void EachFrame()
    {
        if (GameManager.Instance.CurrentGameStateType != GameStateType.Menu)
            LevelLength += Clock.Delta;
    }

    void LevelSegment_OnClear(LevelSegment segment) => CompleteLevelWithDelay(CompleteDelay);

    void Ua_OnSettingsUpdated(UaService ua)
    {
        if (Data.Themes.CurrentThemeInfo == themeInfo)
            return;

        themeInfo = Data.Themes.CurrentThemeInfo;
        SetSegmentTheme();
    }

    void CreateCurrentSegment() =>
        CreateLevelSegment(
            LevelData.LevelSegments[CurrentSegmentIndex].segmentType,
            Data.Levels.GetBulletsAmount(LevelData, CurrentSegmentIndex)
        );

    // Each segment lies beyond the one before it, as seen from that one's stand.
    LevelSegment SpawnSegment(LevelSegmentType type, LevelSegment? previous)
    {
        var template = Templates.Load<LevelSegment>(Data.LevelSegments.GetLevelSegmentTemplatePath(type));
        if (previous == null)
            return Template.Instantiate(template, Owner);

        var onwards = (previous.Owner.Position - previous.ShootRoot.Position).Normalized with { Y = 0 };
        var position = previous.Owner.Position + onwards * SegmentSpacing;
        return Template.Instantiate(template, position, Owner.Rotation * template.Owner.LocalRotation, Owner);
    }

    float BossDamageToComplete() =>
        CurrentSegmentIndex < LevelData.DamageThresholds.Count
            ? LevelData.DamageThresholds[CurrentSegmentIndex]
            : float.MaxValue;

    // Above 1 when one bullet did the work of several.
    float Accuracy() =>
        IsBossLevel
            ? MaxBossHp / (Data.BulletFlight.BulletDamage * Math.Max(currentLevelBulletsCount, 1))
            : (float)ActiveSegment.KillCount / BulletsUsedInSegment;

    void RestartSegment()
    {
        // The world went on while the interstitial was asked for.
        if (!CanRestart)
            return;

        Services.PlayerData.Keys = startKeysCount;
        bossLevelHelper.SetNextSegmentStartState(BossSegmentStarType.CachedHp);
        bossLevelHelper.InitLevel(this);
        ActiveSegment.ResetSegment();
        Services.Quorb.UpdateBulletsCount(ActiveSegment.BulletCount);
        ActiveGameScreen?.RefreshKeys();
        ActiveGameScreen?.SetCurrentBullets(ActiveSegment.BulletCount);
        ActiveGameScreen?.SetExistsEnemiesCount(ActiveSegment.KillLeft);
    }

    void OfferAdAndMoveOn()
    {
        var ads = GameManager.Instance.AdsManager;
        if (
            ads == null
            || !ads.IsAdModuleByPlacementAvailable(AdModule.Interstitial, CustomAdPlacementType.NextLevelSegment)
        )
        {
            MoveToNextSegment();
            return;
        }

        ads.TryShowAdByModule(AdModule.Interstitial, CustomAdPlacementType.NextLevelSegment, _ =>
        {
            if (this.IsAlive())
                Timers?.CallMethodWithDelay(this, MoveToNextSegment, PauseAfterAd);
        });
    }

    void Win()
    {
        if (LevelData.IsCivilianLevel || LevelData.IsZombieLevel)
            GameSounds.Play(GameSounds.Variant(SoundKeys.VoicePlayerWinPrefix, 1, WinVoiceCount));
        ShowAccuracyMark(CurrentSegmentIndex + 1)
            .OnComplete(() => Services.Level.StopAndFinishLevel(isWin: true, CurrentSegmentIndex));
    }
}
