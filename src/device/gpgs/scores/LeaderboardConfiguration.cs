public enum VxLeaderboardType
{
    CurrentPlayer = 0,
    Centered = 1,
    Top = 2,
}

/// <summary>The native side's <see cref="ScorePeriod"/>.</summary>
public enum VxLeaderboardTimeSpan
{
    Daily = 0,
    Weekly = 1,
    AllTime = 2,
}

/// <summary>Which scores are loaded when a caller does not say.</summary>
public record struct LeaderboardConfiguration(VxLeaderboardType leaderboardType, ScorePeriod timeScope, int rowCount);
