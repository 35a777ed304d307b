namespace Http;

/// <summary>Makes requests. A URL that begins with '/' is relative to the endpoint and gets the client's headers.</summary>
public interface IHttpClient
{
    IDictionary<string, string?> Headers { get; }

    IHttpGetRequest Get(string url);
    IHttpDownloadFileRequest DownloadFile(string url, string outputPath);
}
