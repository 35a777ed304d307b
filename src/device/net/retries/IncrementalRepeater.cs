namespace Http;

/// <summary>Retries after a pause that grows by <see cref="BaseDelay"/> with each attempt.</summary>
public sealed class IncrementalRepeater<T>(IHttpOperation<T> operation) : BaseRepeater<T>(operation)
    where T : IHttpResponse
{
    int attempt;

    /// <summary>In milliseconds.</summary>
    public int BaseDelay { get; set; } = 1000;

    /// <summary>In milliseconds; 0 is no cap.</summary>
    public int MaxDelay { get; set; }

    /// <summary>Sends in total; 0 or less is unlimited.</summary>
    public int MaxAttempts { get; set; } = 3;

    protected override int GetNextDelayTime()
    {
        attempt++;
        if (MaxAttempts > 0 && attempt >= MaxAttempts)
            return GiveUp;

        var delay = BaseDelay * attempt;
        return MaxDelay > 0 ? Math.Min(delay, MaxDelay) : delay;
    }

    protected override void Reset() => attempt = 0;
}
