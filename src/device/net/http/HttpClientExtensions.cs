namespace Http;

public static class HttpClientExtensions
{
    public static string? GetHeader(this IHttpClient client, string key) =>
        client.Headers.TryGetValue(key, out var value) ? value : null;

    /// <summary>A null value is stored, and keeps the header out of later requests.</summary>
    public static IHttpClient SetHeader(this IHttpClient client, string key, string? value)
    {
        client.Headers[key] = value;
        return client;
    }

    public static IHttpClient SetBasicAuthorizationToken(this IHttpClient client, string token) =>
        client.SetHeader(HttpHeaderNames.Authorization, "Basic " + token);
}
