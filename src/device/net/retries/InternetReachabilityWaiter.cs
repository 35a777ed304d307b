namespace Http;

/// <summary>Holds the send back until the device has a network.</summary>
public sealed class InternetReachabilityWaiter<T>(IHttpOperation<T> operation) : IHttpPolicy<T>
{
    public async Task<T> SendAsync(CancellationToken cancellationToken)
    {
        await TaskExtensions.WaitForInternetReachableAsync(cancellationToken);
        return await operation.SendAsync(cancellationToken);
    }
}
