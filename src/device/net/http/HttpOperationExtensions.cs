/*
 * Sends an operation with CancellationToken.None, so the caller cannot cancel it.
 */
namespace Http;

public static class HttpOperationExtensions
{
    public static Task<T> SendAsync<T>(this IHttpOperation<T> operation) => operation.SendAsync(CancellationToken.None);
}
