/*
 * Holds header names as constants, so that setting and reading use one spelling.
 */
namespace Http;

static class HttpHeaderNames
{
    public const string Authorization = "Authorization";
    public const string ETag = "ETag";
    public const string IfNoneMatch = "If-None-Match";
}
