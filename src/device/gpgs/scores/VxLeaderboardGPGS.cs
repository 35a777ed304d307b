/// <summary>A leaderboard. The service offers no choice of ranks or of players.</summary>
public sealed class VxLeaderboardGPGS(
    VxLeaderboardType type = VxLeaderboardGPGS.DEFAULT_LEADERBOARD_TYPE,
    ScorePeriod period = VxLeaderboardGPGS.DEFAULT_TIME_SCOPE
) : IScoreBoard
{
    public const string DEFAULT_TITLE = "Default";
    public const int DEFAULT_MAX_RANGE = 25;
    public const VxLeaderboardType DEFAULT_LEADERBOARD_TYPE = VxLeaderboardType.CurrentPlayer;
    public const ScorePeriod DEFAULT_TIME_SCOPE = ScorePeriod.AllTime;

    /// <summary>
    /// Sent in place of a row count when only the local player's score is wanted.
    /// </summary>
    const int NoRowCount = -1;

    public VxLeaderboardType LeaderboardType { get; set; } = type;
    public bool loading { get; private set; }
    public string? id { get; set; }
    public string title => DEFAULT_TITLE;
    public uint maxRange => DEFAULT_MAX_RANGE;
    public ScorePeriod timeScope { get; set; } = period;
    /// <summary>
    /// Set only by LoadLocalUserScore. A CurrentPlayer board gets its result in scores and leaves
    /// this as it was.
    /// </summary>
    public IScoreEntry? localUserScore { get; private set; }
    public IScoreEntry[]? scores { get; private set; }

    public RankRange range
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    public ScoreAudience userScope
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    public void SetUserFilter(string[] userIDs) => throw new NotImplementedException();

    /// <summary>A board of several players goes on to load the local player's score, and fails when there is none.</summary>
    public void LoadScores(Action<bool>? callback) => Load(LeaderboardType, (int)maxRange, callback, loaded =>
        {
            // Stored before the second load starts, so the scores stay available even if that load
            // ends with false.
            scores = loaded;
            if (LeaderboardType == VxLeaderboardType.CurrentPlayer)
                Finish(callback, true);
            else
                LoadLocalUserScore(callback);
        });

    /// <summary>
    /// For a Top board, LoadScores first asks for 25 rows and then comes here for the player's own;
    /// loading stays true in between, and the callback runs once, after the second answer.
    /// </summary>
    public void LoadLocalUserScore(Action<bool>? callback) =>
        Load(VxLeaderboardType.CurrentPlayer, NoRowCount, callback, loaded =>
        {
            // Index 0 exists, because Load calls this only with a non-empty array.
            localUserScore = loaded[0];
            Finish(callback, true);
        });

    /// <summary>
    /// Both loads pass through here. Only Finish clears loading, so whenFound must end in Finish,
    /// either directly or by way of another Load.
    /// </summary>
    void Load(VxLeaderboardType wanted, int rowCount, Action<bool>? callback, Action<IScoreEntry[]> whenFound)
    {
        loading = true;
        VxSocialGPGS.Instance.LoadScores(id, wanted, timeScope, rowCount, loaded =>
        {
            // Null and an empty array both count as failure.
            if (loaded is { Length: > 0 })
                whenFound(loaded);
            else
                Finish(callback, false);
        });
    }

    void Finish(Action<bool>? callback, bool succeeded)
    {
        // Cleared before the callback runs, so a callback that starts another load does not have
        // its loading flag wiped afterwards.
        loading = false;
        callback?.Invoke(succeeded);
    }
}
