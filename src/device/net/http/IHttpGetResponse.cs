namespace Http;

public interface IHttpGetResponse : IHttpResponse
{
    /// <summary>Without its quotes; null when the server sent none.</summary>
    string? ETag { get; }

    string Body { get; }
}
