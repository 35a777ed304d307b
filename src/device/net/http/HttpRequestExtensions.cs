using System.Globalization;

namespace Http;

public static class HttpRequestExtensions
{
    public static string? GetHeader<T>(this IHttpRequest<T> request, string key) => Read(request.Headers, key);

    /// <summary>A null value changes nothing.</summary>
    public static IHttpRequest<T> SetHeader<T>(this IHttpRequest<T> request, string key, string? value)
    {
        Write(request.Headers, key, value);
        return request;
    }

    public static string? GetParameter<T>(this IHttpRequest<T> request, string key) => Read(request.Parameters, key);

    /// <summary>A null value changes nothing. The client escapes keys and values when it sends.</summary>
    public static IHttpRequest<T> SetParameter<T>(this IHttpRequest<T> request, string key, string? value)
    {
        Write(request.Parameters, key, value);
        return request;
    }

    public static IHttpRequest<T> SetParameter<T>(this IHttpRequest<T> request, string key, int value) =>
        request.SetParameter(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Gives the client's credentials to a request with an absolute URL, which does not get them otherwise.</summary>
    public static IHttpRequest<T> UseAuthorizationHeader<T>(this IHttpRequest<T> request)
    {
        var authorization = request.HttpClient.GetHeader(HttpHeaderNames.Authorization);
        return string.IsNullOrEmpty(authorization)
            ? request
            : request.SetHeader(HttpHeaderNames.Authorization, authorization);
    }

    static string? Read(IDictionary<string, string> map, string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return map.TryGetValue(key, out var value) ? value : null;
    }

    static void Write(IDictionary<string, string> map, string key, string? value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (value is not null)
            map[key] = value;
    }
}
