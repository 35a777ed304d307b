namespace Http;

/// <summary>Sends again while the server answers with an error status. Network errors are not retried.</summary>
public abstract class BaseRepeater<T>(IHttpOperation<T> operation) : IHttpPolicy<T>
    where T : IHttpResponse
{
    protected const int GiveUp = -1;

    public virtual async Task<T> SendAsync(CancellationToken cancellationToken)
    {
        Reset();
        while (true)
        {
            var response = await operation.SendAsync(cancellationToken);
            if (response.ResponseCode < HttpResponseCode.BadRequest)
                return response;

            var delay = GetNextDelayTime();
            if (delay < 0)
                return response;

            Log.Info($"[{nameof(BaseRepeater<>)}] Retry to perform operation in {delay} milliseconds.");
            await TaskExtensions.Delay(delay, cancellationToken);
        }
    }

    /// <summary>Milliseconds until the next attempt; negative when there is none.</summary>
    protected abstract int GetNextDelayTime();

    protected abstract void Reset();
}
