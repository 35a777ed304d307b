namespace Http;

/// <summary>One entry of a <see cref="DownloadingQueue"/>; the asker awaits its <see cref="Task"/>.</summary>
public sealed class DownloadFileRequest
{
    readonly TaskCompletionSource<DownloadFileResponse> taskCompletionSource = new();

    /// <param name="eTag">The tag of the copy the asker already has.</param>
    /// <param name="cancellationToken">Cancels the task at once. The download still runs, and its result is dropped.</param>
    public DownloadFileRequest(string url, string path, string? eTag, CancellationToken cancellationToken)
    {
        Url = url;
        Path = path;
        ETag = eTag;
        CancellationToken = cancellationToken;
        cancellationToken.Register(() => TrySetCanceled());
    }

    public string Url { get; }
    public string Path { get; }
    public string? ETag { get; }
    public CancellationToken CancellationToken { get; }
    public Task<DownloadFileResponse> Task => taskCompletionSource.Task;

    public bool TrySetResult(DownloadFileResponse response) => taskCompletionSource.TrySetResult(response);

    public bool TrySetCanceled() => taskCompletionSource.TrySetCanceled();

    public bool TrySetException(Exception exception) => taskCompletionSource.TrySetException(exception);
}
