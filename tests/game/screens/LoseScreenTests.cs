/*
 * Checks the two ways on from a lost segment: restarting it, or skipping it by watching a video.
 * Each test starts in a level of three segments, loses through Lose and counts filled stage pips
 * or awaits the result screen.
 */
namespace Velmara.Game.Tests;

public sealed class LoseScreenTests : IDisposable
{
    const int LevelOfThreeSegments = 6;

    /// <summary>
    /// The index counts from zero, so level 6 is stored as 5.
    /// </summary>
    readonly RunningGame game = new(player => player.CurrentLevelIndex = LevelOfThreeSegments - 1);

    public LoseScreenTests() => game.StartLevel();

    static Level Level => Services.Level.ActiveLevel!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Segment 1 is the second one: replaying it leaves one stage done, skipping it makes two.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Restart_replays_the_lost_segment_and_the_video_skips_it(bool watches, int stagesDone)
    {
        var screen = Lose(segment: 1);
        Assert.Equal($"{LevelOfThreeSegments}", screen.levelNumberText.Text);

        game.Press(watches ? screen.skipSegmentVideoButton.RewardButton : screen.restartLevelButton);
        if (watches)
            game.WatchVideo();

        Assert.Equal(
            stagesDone,
            game.Await<GameScreen>().stagesRoot.GetAllInChildren<HudPip>().Count(pip => pip.IsFilled)
        );
    }

    [Fact]
    public void Skipping_the_last_segment_wins_the_level()
    {
        game.Press(Lose(Level.SegmentCount - 1).skipSegmentVideoButton.RewardButton);
        game.WatchVideo();

        Assert.Equal($"{LevelOfThreeSegments}", game.Await<ResultScreen>().levelText.Text);
    }

    LoseScreen Lose(int segment)
    {
        Services.Level.StopAndFinishLevel(isWin: false, segment);
        return game.Await<LoseScreen>();
    }
}
