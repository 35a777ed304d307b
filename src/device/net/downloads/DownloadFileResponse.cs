namespace Http;

/// <summary><c>Path</c> is given only with 200, <c>ETag</c> with 200 and 304.</summary>
public sealed record DownloadFileResponse(int ResponseCode, string? Path, string? ETag);
