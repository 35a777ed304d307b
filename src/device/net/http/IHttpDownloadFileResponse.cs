namespace Http;

public interface IHttpDownloadFileResponse : IHttpResponse
{
    /// <summary>Without its quotes; null when the server sent none.</summary>
    string? ETag { get; }

    /// <summary>Given even when the status made the client delete the file.</summary>
    string OutputPath { get; }
}
