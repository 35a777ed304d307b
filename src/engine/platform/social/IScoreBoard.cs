/*
 * Holds both a leaderboard query and its result. The id, time scope, user scope and range are set
 * before LoadScores; afterwards scores and localUserScore are read, and either may be null.
 */
namespace Velmara.Engine;

public enum ScorePeriod
{
    Today = 0,
    Week = 1,
    AllTime = 2,
}

public enum ScoreAudience
{
    Everyone = 0,
    Friends = 1,
}

public readonly record struct RankRange(int From, int Count);

/// <summary>A leaderboard, with the scores that it loaded last.</summary>
public interface IScoreBoard
{
    bool loading { get; }
    string? id { get; set; }
    string title { get; }
    uint maxRange { get; }
    ScorePeriod timeScope { get; set; }
    IScoreEntry? localUserScore { get; }
    IScoreEntry[]? scores { get; }
    RankRange range { get; set; }
    ScoreAudience userScope { get; set; }

    void LoadScores(Action<bool>? callback);

    void SetUserFilter(string[] userIDs);
}
