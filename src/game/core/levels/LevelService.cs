/*
 * Takes a level through its whole course: PreloadLevel builds it frozen, StartLevel runs the
 * stand's start actions and the announcer and then hands over to the player, and FinishLevel
 * offers an interstitial before EndLevel disposes of the level and shows the result. The current
 * level comes from a LevelGroupCache found by the player's level index, unless UaService forces
 * another. Initialize must run first, since that cache is null until then. The steps are joined by
 * callbacks, so a level may be gone when a later step runs. A win moves the player data and the
 * cache on together, and the order in EndLevel and RecordWin keeps them in agreement.
 */
using Modules.Analytics;
using static FloatingMessagesData;

/// <summary>Knows which level comes next, builds it ahead of time, and runs its start and its end.</summary>
public sealed class LevelService(
    PlayerDataService playerDataService,
    GiveGiftService giftService,
    QuorbService quorbService,
    UaService ua
)
{
    LevelGroupCache levelGroupCache = null!;
    /// <summary>
    /// The level type that LevelLength belongs to. PreloadLevel compares against it to tell another
    /// attempt from a new level.
    /// </summary>
    LevelType timedLevelType;

    public BossLevelHelper BossLevelHelper { get; } = new();

    /// <summary>Preloaded or running; none between a finish and the next preload.</summary>
    public Level? ActiveLevel { get; private set; }

    /// <summary>Whole seconds played on the current level, summed over attempts.</summary>
    public int LevelLength { get; private set; }

    /// <summary>The best accuracy of this attempt, where 1 is one kill per bullet.</summary>
    public float LastBestMarkPercent { get; set; }

    /// <summary>True from a win until the next preload.</summary>
    public bool IsLastFinishLevel { get; private set; }

    /// <summary>What the latest win's result screen gives; it was stored when the level was won.</summary>
    public WinReward LastWinReward { get; private set; } = WinReward.None;

    public LevelType CurrentLevelType =>
        ua.TryGetLevel(out var forced) ? forced : CurrentGroupLevels[levelGroupCache.CurrentLevelIndexInGroup];
    /// <summary>
    /// Describes the level at the player's place in the group. A level forced by UaService does not
    /// change it.
    /// </summary>
    public LevelCacheInfo CurrentCacheInfo => levelGroupCache.LevelsInfoCache[levelGroupCache.CurrentLevelIndexInGroup];
    public IReadOnlyList<LevelType> CurrentGroupLevels => levelGroupCache.ActiveGroup;
    public SceneObject CurrentLevelShootRoot => ActiveLevel!.ActiveSegment.ShootRoot;

    static GameManager Game => GameManager.Instance;

    public void Initialize() => SetActualActiveLevelGroup();

    /// <summary>
    /// Builds the cache anew from the player's level index, which also replaces the place within
    /// the group.
    /// </summary>
    public void SetActualActiveLevelGroup() =>
        levelGroupCache = LevelGroupCache.Containing(playerDataService.CurrentLevelIndex);

    public void GetGroupLevelsProgress(out int currentGroupLevelIndex, out int maxLevels)
    {
        currentGroupLevelIndex = levelGroupCache.CurrentLevelIndexInGroup;
        maxLevels = CurrentGroupLevels.Count;
    }

    /// <summary>
    /// The index must lie inside the current group, from 0 to one less than its count, or the list
    /// throws. The same holds for the three methods below.
    /// </summary>
    public bool GetIsBonusLevel(int levelIndexInGroup) => levelGroupCache.LevelsInfoCache[levelIndexInGroup].IsBonus;

    public bool GetIsBossLevel(int levelIndexInGroup) => levelGroupCache.LevelsInfoCache[levelIndexInGroup].IsBoss;

    public bool GetIsZombieLevel(int levelIndexInGroup) => levelGroupCache.LevelsInfoCache[levelIndexInGroup].IsZombie;

    public bool GetIsCivilianLevel(int levelIndexInGroup) =>
        levelGroupCache.LevelsInfoCache[levelIndexInGroup].IsCivilian;

    public LevelData LoadLevelData(LevelType levelType) =>
        Templates.Load<LevelData>(Data.Levels.GetLevelDataPath(levelType));

    public void ResetLevelTime() => LevelLength = 0;

    public void PreloadLevel() => PreloadLevel(CurrentLevelType, 0);

    /// <summary>Builds the models of the current level's first segment without placing them.</summary>
    public void LoadFirstSegment() =>
        Templates.Load<LevelSegment>(
            Data.LevelSegments.GetLevelSegmentTemplatePath(LoadLevelData(CurrentLevelType).LevelSegments[0].segmentType)
        );

    /// <summary>Builds the level frozen, with the player seated at its stand.</summary>
    public void PreloadLevel(LevelType levelType, int segmentIndex)
    {
        IsLastFinishLevel = false;
        // The old level goes before the new one is built, so two never share the scene.
        DisposeActiveLevel();

        var levelData = LoadLevelData(levelType);
        BossLevelHelper.Initialize(levelData);
        // Assigned before Initialize, because a LevelSegment reads the boss's hit points through
        // ActiveLevel while it is being set up.
        ActiveLevel = Scene.Create(nameof(Level), GameRoots.GameRoot).Add<Level>();
        ActiveLevel.Initialize(levelData, Data.Themes.CurrentThemeInfo, BossLevelHelper, segmentIndex);
        // The level stays frozen until HandOverToPlayer lifts the pause.
        ActiveLevel.PauseActiveSegment(true);
        // Needs the finished level, since CurrentLevelShootRoot is read from its active segment.
        CreateGameWeapon();

        // Another attempt at the same level keeps its time: 20 seconds lost and then 15 seconds
        // won are reported as 35.
        if (levelType != timedLevelType)
            ResetLevelTime();
        timedLevelType = levelType;
        GameRoots.GameCamera.FieldOfView = Game.QuorbAbTestData.normalCameraFov;
    }

    public void DisposeActiveLevel()
    {
        // Dispose runs while the owner still exists. With no level all three lines do nothing, so
        // the method may be called twice.
        ActiveLevel?.Dispose();
        ActiveLevel?.Owner.Destroy();
        ActiveLevel = null;
    }

    /// <summary>Rebuilds the stand with what the player has equipped now.</summary>
    public void CreateGameWeapon()
    {
        // The old elements are destroyed before new ones are made, and the shot handler is reset
        // only after that, so that it starts with the new set.
        quorbService.DestroyGameElements();
        quorbService.RefreshGameElements();
        quorbService.ShotHandler.Reset();
        quorbService.UpdateQuorbPosition(isForce: true);
        GameRoots.GameCamera.Owner.LocalReset();
    }

    public void StartLevel() => StartLevel(CurrentLevelType, 0, isSendEvent: true, shouldPlayCharacterAnimation: true);

    public void StartLevel(
        LevelType levelType,
        int currentSegmentIndex,
        bool isSendEvent,
        bool shouldPlayCharacterAnimation
    )
    {
        Game.AdsManager?.TryShowAdByModule(AdModule.Banner, AdPlacementType.DefaultPlacement);
        Game.SetGameState(GameStateType.LaunchLevel);
        // A press held over from the launch would zoom without raising the scope.
        Services.Input.ChangeInputState(false);
        // A level already preloaded is used as it stands. The level type and segment index then
        // serve only the analytics event and the stage shown in the HUD.
        if (ActiveLevel == null)
            PreloadLevel(levelType, currentSegmentIndex);

        // The callbacks keep this very level, so that Begin can tell when it has been destroyed in
        // the meantime, even if another has taken its place.
        var level = ActiveLevel;
        quorbService.LaunchLevelStartActions(!shouldPlayCharacterAnimation, () => ShowAnnouncerByCurrentLevel(Begin));

        void Begin()
        {
            // The start actions and the announcer may outlast the level. A dead one must be
            // neither reported as started nor handed to the player.
            if (!level.IsAlive())
                return;

            // The index counts from 0 and the event from 1, so index 3 is sent as 4. Going on
            // after a skipped segment sends nothing, as the level has started already.
            if (isSendEvent)
                CommonEvents.SendLevelStart(playerDataService.CurrentLevelIndex + 1, levelType.ToString());
            HandOverToPlayer(level, currentSegmentIndex);
        }
    }

    public void ShowAnnouncerByCurrentLevel(Action? completeCallback)
    {
        // Asked first because CreateLevelAnnouncerByLevelCache throws for a level with no
        // announcement. Such a level runs the callback at once.
        if (AnnouncementOf(CurrentCacheInfo) == CustomMessageType.None)
        {
            completeCallback?.Invoke();
            return;
        }

        GameSounds.Play(SoundKeys.GameAnnouncer);
        GameUi.Screens.HideCurrent();
        CreateLevelAnnouncerByLevelCache(CurrentCacheInfo).OnComplete(completeCallback);
    }

    public Tween CreateLevelAnnouncerByLevelCache(LevelCacheInfo info) =>
        AnnouncementOf(info) is not CustomMessageType.None and var message
            ? FloatingMessageFactory.CreateCustomMessage(message, FloatingMessageFactory.BannerAnchor)
            : throw new InvalidOperationException("Can't create announcer by current level cache!");

    public void SetLevelRestartState(BossSegmentStarType state, int lastSegmentIndex)
    {
        // Stored before any start, because PreloadLevel passes the helper on to the new level.
        // States other than SegmentSkip are only noted here, and starting the level is left to the
        // caller.
        BossLevelHelper.SetNextSegmentStartState(state);
        if (state != BossSegmentStarType.SegmentSkip)
            return;

        // After a loss EndLevel has disposed of the level, so StartLevel builds it again at the
        // next segment: a loss in segment 1 goes on in segment 2. With no segment left to skip to,
        // the level counts as won.
        if (BossLevelHelper.CanSkipSegment)
            StartLevel(CurrentLevelType, lastSegmentIndex + 1, isSendEvent: false, shouldPlayCharacterAnimation: false);
        else
            FinishLevel(isWin: true, lastSegmentIndex);
    }

    public void StopAndFinishLevel(bool isWin, int lastSegmentIndex)
    {
        // Read before FinishLevel, which ends in the disposal of the level. The cast drops the
        // fraction, so 12.9 seconds add 12. A direct call to FinishLevel adds no time.
        LevelLength += (int)ActiveLevel!.LevelLength;
        FinishLevel(isWin, lastSegmentIndex);
    }

    /// <summary>
    /// The level ends when the advert's callback arrives, whatever its result.
    /// </summary>
    public void FinishLevel(bool isWin, int lastSegmentIndex) =>
        TryShowInterstitialBeforeResult(_ => EndLevel(isWin, lastSegmentIndex));

    public void TryShowInterstitialBeforeResult(Action<AdActionResultType> callback) =>
        GameAdPlacements.OfferInterstitial(AdPlacementType.BeforeResult, callback);

    /// <summary>
    /// The first match wins, so a boss level with civilians is announced as a boss level. A level
    /// that is only a bonus has no announcement.
    /// </summary>
    static CustomMessageType AnnouncementOf(LevelCacheInfo info) =>
        info switch
        {
            { IsBoss: true } => CustomMessageType.Boss,
            { IsCivilian: true } => CustomMessageType.SaveCivilians,
            { IsZombie: true } => CustomMessageType.KillZombie,
            _ => CustomMessageType.None,
        };

    void HandOverToPlayer(Level level, int segmentIndex)
    {
        level.PauseActiveSegment(false);
        GameUi.Show<GameScreen>(UiScreenType.Ingame, hud =>
        {
            var segment = level.ActiveSegment;
            hud.Initialize(
                segment.BulletCount,
                playerDataService.CurrentLevelIndex + 1,
                level.SegmentCount,
                PlayerDataService.MaxKeys
            );
            hud.SetExistsEnemiesCount(segment.KillLeft);
            hud.SetCurrentStage(segmentIndex);
        });
        Services.Input.ChangeInputState(true);
        // The segment listens for this state and brings on its bosses the first time it comes.
        Game.SetGameState(GameStateType.ShootDefault);
    }

    void EndLevel(bool isWin, int lastSegmentIndex)
    {
        BossLevelHelper.SetNextSegmentStartState(BossSegmentStarType.None);
        // This and the bonus flag are read early: disposal takes the segment away, and RecordWin
        // moves the cache on to the next level.
        var loseState = ActiveLevel is { ActiveSegment.IsCivilianKilled: true }
            ? LoseScreen.LoseState.CivilianDead
            : LoseScreen.LoseState.LevelFail;
        var isBonus = CurrentCacheInfo.IsBonus;
        DisposeActiveLevel();
        if (isWin)
            RecordWin();

        Game.SetGameState(GameStateType.Result);
        // Without a GUI no result screen opens and play goes straight on, with the next level
        // after a win and the same one after a loss.
        if (!ua.IsGuiEnabled)
        {
            Game.SetGameState(GameStateType.Menu);
            StartLevel();
        }
        else if (isWin)
            ShowWin(isBonus);
        else
            GameUi.Show<LoseScreen>(UiScreenType.ResultLose, screen => screen.Initialize(lastSegmentIndex, loseState));
    }

    void ShowWin(bool isBonus)
    {
        // A level won by skipping its last segment has no mark.
        if (Maths.IsNear(LastBestMarkPercent, 0))
            LastBestMarkPercent = 1;
        // In the frame that counted the win, so that every save holds the whole of it.
        LastWinReward = WinReward.For(LastBestMarkPercent);
        LastWinReward.Pay();
        GameUi.Show<ResultScreen>(UiScreenType.ResultWin, screen => screen.Initialize(LastBestMarkPercent, isBonus));
    }

    void RecordWin()
    {
        // Taken before the index moves, since CurrentLevelType names the next level afterwards.
        var wonLevel = CurrentLevelType;
        BossLevelHelper.Reset();
        IsLastFinishLevel = true;
        giftService.GiftProgressHelper.IncreaseGiftProgress(Data.Levels.PerLevelProgressValue);
        playerDataService.IncreaseLevel();
        // The index has moved on already, so adding 1 gives the number of the level about to be
        // played, not of the one just won.
        OpenFeaturesDueAt(playerDataService.CurrentLevelIndex + 1);
        if (Locator.StatisticsManager is { } statistics)
            statistics.CurrentLevelNumber = statistics.CurrentLevelNumber.PlusCapped(1);

        levelGroupCache.CurrentLevelIndexInGroup++;
        // In a group of 5 the last level has index 4, and a win makes it 5, which is past the end.
        // The new group is found from the player's index, so IncreaseLevel must come first.
        if (levelGroupCache.IsLevelGroupDone)
        {
            SetActualActiveLevelGroup();
            playerDataService.IncreaseThemeIndex();
        }
        // The raised index equals the number sent at the start: a level with index 3 starts as 4
        // and finishes as 4.
        CommonEvents.SendLevelFinish(
            playerDataService.CurrentLevelIndex,
            LevelLength,
            CommonEvents.LevelResult.Complete,
            wonLevel.ToString()
        );
    }

    /// <summary>
    /// The flags are only ever set here, not cleared. Comparing with "at least" also opens a
    /// feature for a player already past its level.
    /// </summary>
    void OpenFeaturesDueAt(int levelNumber)
    {
        if (Data.Shelter.IsEnableAppearShelterByLevel(out var shelterLevel) && levelNumber >= shelterLevel)
            playerDataService.IsAppearShelter = true;
        if (levelNumber >= Data.Collections.levelToAppearCollections)
            playerDataService.IsAppearCollections = true;
    }
}
