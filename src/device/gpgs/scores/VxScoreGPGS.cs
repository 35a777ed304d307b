/// <summary>
/// Presents a native score as a score entry and can report it through VxSocialGPGS. A caller may
/// change value and leaderboardID before ReportScore, while date, formattedValue, userID and rank
/// go on reading the record given at construction.
/// </summary>
public sealed class VxScoreGPGS(string? leaderboardId, VxNativeScore score) : IScoreEntry
{
    public string? leaderboardID { get; set; } = leaderboardId;
    public long value { get; set; } = score.score;
    public DateTime date => score.Date;
    public string? formattedValue => score.displayScore;
    public string? userID => score.playerId;
    public int rank => (int)score.rank;

    public void ReportScore(Action<bool>? callback) =>
        VxSocialGPGS.Instance.ReportScore(value, leaderboardID, callback);
}
