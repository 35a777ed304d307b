/*
 * Looks up a response header, giving null when it is absent.
 */
namespace Http;

public static class HttpResponseExtensions
{
    public static string? GetHeader(this IHttpResponse response, string key) => response.Headers.GetValueOrDefault(key);
}
