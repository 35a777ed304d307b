/*
 * Connects the game to a games service: achievements and boards are created here as objects, which
 * can then be filled in, reported or loaded. Results arrive through callbacks, each of which may
 * be left null.
 */
namespace Velmara.Engine;

/// <summary>Sign-in, achievements and leaderboards. An answer may come on any thread.</summary>
public interface IGamesService
{
    ILocalPlayer localUser { get; }

    IAchievementProgress CreateAchievement();

    /// <param name="progress">In percent.</param>
    void ReportProgress(string? id, double progress, Action<bool>? callback);

    /// <summary>
    /// The callback's array may be null, as in LoadAchievements and the first LoadScores, but not
    /// in LoadUsers.
    /// </summary>
    void LoadAchievementDescriptions(Action<IAchievementInfo[]?>? callback);

    void LoadAchievements(Action<IAchievementProgress[]?>? callback);

    void ShowAchievementsUI();

    IScoreBoard CreateLeaderboard();

    void ReportScore(long score, string? leaderboardId, Action<bool>? callback);

    void LoadScores(string? leaderboardID, Action<IScoreEntry[]?>? callback);

    /// <summary>
    /// The callback tells only success or failure; the entries are read from the board's scores.
    /// </summary>
    void LoadScores(IScoreBoard board, Action<bool>? callback);

    bool GetLoading(IScoreBoard board);

    void ShowLeaderboardUI();

    void LoadUsers(string[] userIDs, Action<IPlayerProfile[]>? callback);

    void Authenticate(ILocalPlayer user, Action<bool>? callback);

    void Authenticate(ILocalPlayer user, Action<bool, string>? callback);

    void LoadFriends(ILocalPlayer user, Action<bool>? callback);
}
