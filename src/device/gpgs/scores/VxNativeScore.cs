/// <summary>A score as the native side sends it; the fields are named after the JSON members.</summary>
public struct VxNativeScore
{
    public long score;
    public long timestampMillis;
    public string? displayScore;
    public string? playerId;
    public long rank;

    public readonly DateTime Date => NativeAnswers.ToDate(timestampMillis);

    public override readonly string ToString() =>
        $"[VxNativeScore] score = {score}, timestampMillis = {timestampMillis}, displayScore = {displayScore}, "
        + $"playerId = {playerId}, rank = {rank}";
}
