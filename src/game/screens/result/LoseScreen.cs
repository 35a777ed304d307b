/*
 * Drives the lost-level screen from the segment index and lose reason handed to Initialize. Its
 * two buttons lead down separate paths: Restart reports the failure and replays from the stored
 * segment once the interstitial call answers, while OnVideoEnded acts only on a successful video
 * and moves past that segment, or wins the level if it was the last. The handlers are attached
 * while the screen is enabled and detached when it is disabled.
 */
using Modules.Analytics;

/// <summary>The screen after a loss: restart at the lost segment, or skip it for a video.</summary>
public sealed class LoseScreen : UiScreen
{
    const string Placement = "lose_skip_segment";

    public Label levelNumberText = null!;
    public Button restartLevelButton = null!;
    public RewardVideoButton skipSegmentVideoButton = null!;
    public SceneObject headerLevelInfoRoot = null!;
    public SceneObject levelFailIconRoot = null!;
    public SceneObject headerCivilianDeadInfoRoot = null!;
    public SceneObject civilianDeadIconRoot = null!;

    int lastSegmentIndex;

    public enum LoseState
    {
        None,
        CivilianDead,
        LevelFail,
    }

    static LevelService Levels => Services.Level;
    /// <summary>
    /// The stored index counts from zero, so index 0 is shown and reported as level 1.
    /// </summary>
    static int LevelNumber => Services.PlayerData.CurrentLevelIndex + 1;

    public void Initialize(int lastSegmentIndex, LoseState loseState)
    {
        this.lastSegmentIndex = lastSegmentIndex;
        skipSegmentVideoButton.Initialize(Placement);
        SetLoseState(loseState);
    }

    public void SetLoseState(LoseState state)
    {
        // Each header is switched together with its icon, so None hides all four objects.
        headerLevelInfoRoot.IsActive = levelFailIconRoot.IsActive = state == LoseState.LevelFail;
        headerCivilianDeadInfoRoot.IsActive = civilianDeadIconRoot.IsActive = state == LoseState.CivilianDead;
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        restartLevelButton.Clicked += Restart;
        skipSegmentVideoButton.OnRewardedVideoButtonShow += OnVideoEnded;
        levelNumberText.Text = LevelNumber.ToString();
    }

    protected override void WhenDisabled()
    {
        restartLevelButton.Clicked -= Restart;
        skipSegmentVideoButton.OnRewardedVideoButtonShow -= OnVideoEnded;
        base.WhenDisabled();
    }

    void Restart()
    {
        // A video still being waited for would otherwise skip the segment that is now replayed.
        skipSegmentVideoButton.StopRewardRequest();
        CommonEvents.SendLevelFinish(
            LevelNumber,
            Levels.LevelLength,
            CommonEvents.LevelResult.Fail,
            Levels.CurrentLevelType.ToString()
        );
        Levels.ResetLevelTime();
        Levels.BossLevelHelper.SetNextSegmentStartState(BossSegmentStarType.CachedHp);
        // The callback ignores the ad's result, so the replay starts whatever that result is.
        GameUi.Ads.TryShowResultFailInterstitial(_ =>
            Levels.StartLevel(
                Levels.CurrentLevelType,
                lastSegmentIndex,
                isSendEvent: true,
                shouldPlayCharacterAnimation: false
            )
        );
    }

    void OnVideoEnded(AdActionResultType result)
    {
        if (result != AdActionResultType.Success)
            return;

        CommonEvents.SendAdVideoReward("lose_screen", "segment_increase");
        // With five segments, a loss at index 3 gives 4 < 5 and restarts in the skip state. A loss
        // at index 4 gives 5 < 5, so no segment is left to go on to and the level is finished as a
        // win.
        if (lastSegmentIndex + 1 < Levels.LoadLevelData(Levels.CurrentLevelType).LevelSegments.Count)
            Levels.SetLevelRestartState(BossSegmentStarType.SegmentSkip, lastSegmentIndex);
        else
            Levels.FinishLevel(isWin: true, lastSegmentIndex);
    }
}
