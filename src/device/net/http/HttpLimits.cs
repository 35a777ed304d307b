namespace Http;

/// <summary>What one send of a request may take before it counts as a network error.</summary>
/// <param name="Deadline">Real time for the whole transfer, however slowly it trickles in; null for none.</param>
/// <param name="MaxBytes">The longest body accepted.</param>
public sealed record HttpLimits(TimeSpan? Deadline, long MaxBytes)
{
    /// <summary>No deadline, and the engine's limit for an answer of an API.</summary>
    public static HttpLimits Default { get; } = new(null, WebCall.DefaultMaxBytes);
}
