namespace Http;

public static class HttpDownloadFileRequestExtensions
{
    /// <summary>Sends the tag without quotes, as the creative hosts expect it; a missing tag sends no header.</summary>
    public static IHttpRequest<IHttpDownloadFileResponse> IfNonMatch(
        this IHttpRequest<IHttpDownloadFileResponse> request,
        string? eTag
    ) => request.SetHeader(HttpHeaderNames.IfNoneMatch, eTag);
}
