namespace Http;

public static class HttpGetRequestExtensions
{
    /// <summary>Sends the tag in quotes; a missing tag gives the two quotes alone.</summary>
    public static IHttpRequest<IHttpGetResponse> IfNonMatch(
        this IHttpRequest<IHttpGetResponse> request,
        string? eTag
    ) => request.SetHeader(HttpHeaderNames.IfNoneMatch, $"\"{eTag}\"");
}
