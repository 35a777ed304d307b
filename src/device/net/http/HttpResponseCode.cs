/*
 * Names status codes as constant ints, which lets switch patterns match ResponseCode.
 */
namespace Http;

public static class HttpResponseCode
{
    public const int Ok = 200;
    public const int NotModified = 304;
    public const int BadRequest = 400;
}
