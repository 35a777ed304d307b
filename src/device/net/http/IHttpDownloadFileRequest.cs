/*
 * Adds the output path to a request answered by a download response.
 */
namespace Http;

public interface IHttpDownloadFileRequest : IHttpRequest<IHttpDownloadFileResponse>
{
    string OutputPath { get; }
}
