/*
 * Tests sign-in, scores and achievements of VxSocialGPGS through the callbacks it promises, with
 * Ask from the base class requiring exactly one answer to each request. Some tests let the account
 * answer from its own state; others queue scripted answers, used up in order, to supply odd or
 * broken replies.
 */
namespace Velmara.DeviceTests;

public sealed class SocialTests : GamesFixture
{
    readonly VxSocialGPGS social;

    public SocialTests() => social = VxSocialGPGS.Activate();

    [Fact]
    public void Signing_in_fails_by_default_and_fills_the_profile_when_it_succeeds()
    {
        var player = GamesServices.Active!.localUser;
        Assert.False(Ask<bool>(player.Authenticate) || player.authenticated);
        Assert.False(Ask<bool>(done => social.ReportScore(1, "best", done)));

        account.AcceptsSignIn = true;
        Assert.True(Ask<bool>(player.Authenticate) && player.authenticated);
        Assert.Equal("Player", player.userName);
    }

    [Fact]
    public void A_submitted_score_is_on_the_top_board_which_fails_without_the_players_own()
    {
        // Signed in directly on the account, without going through Authenticate.
        account.IsSignedIn = true;
        var board = new VxLeaderboardGPGS(VxLeaderboardType.Top) { id = "best" };
        Assert.False(Ask<bool>(board.LoadScores));

        // Five thousand million exceeds the int range, so a score cut to 32 bits would show up
        // below.
        Assert.True(Ask<bool>(done => social.ReportScore(5_000_000_000, "best", done)));
        Assert.True(Ask<bool>(board.LoadScores));
        Assert.Equal(
            (5_000_000_000, "best", 1),
            (Assert.Single(board.scores!).value, board.localUserScore!.leaderboardID, board.localUserScore.rank)
        );

        account.ScriptedAnswers.Enqueue(
            """[{"score":3,"timestampMillis":86400000},{"timestampMillis":9000000000000000000}]"""
        );
        // The first scripted answer fills the board, and this empty one stands where the player's
        // own score would be, so loading fails although the scores are there.
        account.ScriptedAnswers.Enqueue("");
        Assert.False(Ask<bool>(board.LoadScores) || board.loading);
        // 86400000 ms is one day after the epoch, 2 January 1970. The second time lies beyond what
        // a DateTime can hold and ends at its last day, 31 December 9999.
        Assert.Equal([(1970, 2), (9999, 31)], board.scores!.Select(score => (score.date.Year, score.date.Day)));
    }

    [Fact]
    public void Only_a_full_hundred_unlocks_and_steps_count_as_a_percentage()
    {
        account.IsSignedIn = true;
        Assert.False(Ask<bool>(done => social.ReportProgress("near", 99.99, done)));
        Assert.True(Ask<bool>(done => social.ReportProgress("won", 100, done)));
        // Single also proves that the attempt at 99.99 left nothing behind.
        var won = Assert.Single(Ask<IAchievementProgress[]?>(social.LoadAchievements)!);
        Assert.Equal(("won", true, 100), (won.id, won.completed, won.percentCompleted));

        account.ScriptedAnswers.Enqueue(
            """[{"type":1,"state":1,"currentSteps":3,"totalSteps":8},{"type":1},{"state":1}]"""
        );
        // 3 of 8 steps make 37.5. The entry without step counts must give 0 rather than the result
        // of dividing zero by zero.
        Assert.Equal(
            [37.5, 0, 0],
            Ask<IAchievementProgress[]?>(social.LoadAchievements)!.Select(one => one.percentCompleted)
        );
    }

    /// <summary>
    /// A missing answer gives null. A lone score object counts as one own score but as no top list,
    /// and the other shapes give empty lists for both.
    /// </summary>
    [Theory]
    [InlineData(null, null, null)]
    [InlineData("""{"score":1}""", 1, 0)]
    [InlineData("[1]", 0, 0)]
    [InlineData("[null]", 0, 0)]
    [InlineData("[{", 0, 0)]
    [InlineData("\"\\u12", 0, 0)]
    [InlineData("42", 0, 0)]
    public void An_answer_of_the_wrong_shape_still_reaches_the_caller(string? json, int? ownScores, int? topScores)
    {
        Assert.Equal(ownScores, Answered<IScoreEntry[]?>(done => social.LoadScores("best", done))?.Length);
        Assert.Equal(
            topScores,
            Answered<IScoreEntry[]?>(done =>
                social.LoadScores("best", VxLeaderboardType.Top, ScorePeriod.Week, 5, done)
            )?.Length
        );
        Assert.Null(Answered<IAchievementInfo[]?>(social.LoadAchievementDescriptions));
        account.AcceptsSignIn = true;
        Assert.True(Answered<bool>(social.localUser.Authenticate));

        // Queues the same text anew for each request, since an answer is used only once.
        T Answered<T>(Action<Action<T>> request)
        {
            account.ScriptedAnswers.Enqueue(json);
            return Ask(request);
        }
    }
}
