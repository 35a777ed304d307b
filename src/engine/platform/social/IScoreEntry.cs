/*
 * Carries one score, whose board id and value can be set before ReportScore.
 */
namespace Velmara.Engine;

public interface IScoreEntry
{
    string? leaderboardID { get; set; }
    long value { get; set; }
    DateTime date { get; }
    string? formattedValue { get; }
    string? userID { get; }
    int rank { get; }

    void ReportScore(Action<bool>? callback);
}
