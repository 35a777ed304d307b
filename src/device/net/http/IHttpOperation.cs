namespace Http;

/// <summary>Something that can be sent, also repeatedly. An HTTP error status is a result; a network error is thrown.</summary>
public interface IHttpOperation<T>
{
    Task<T> SendAsync(CancellationToken cancellationToken);
}
