namespace Http;

/// <summary>Retries after the same pause every time.</summary>
public sealed class UniformRepeater<T>(IHttpOperation<T> operation) : BaseRepeater<T>(operation)
    where T : IHttpResponse
{
    int attempt;

    /// <summary>In milliseconds.</summary>
    public int Delay { get; set; } = 1000;

    /// <summary>Sends in total; 0 or less is unlimited.</summary>
    public int MaxAttempts { get; set; } = 2;

    protected override int GetNextDelayTime() => MaxAttempts > 0 && ++attempt >= MaxAttempts ? GiveUp : Delay;

    protected override void Reset() => attempt = 0;
}
