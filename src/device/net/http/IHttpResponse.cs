/*
 * Carries the status and headers shared by GET and download responses, error statuses included.
 */
namespace Http;

public interface IHttpResponse
{
    int ResponseCode { get; }
    IReadOnlyDictionary<string, string> Headers { get; }
}
