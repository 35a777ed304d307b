/*
 * Enqueue starts a run unless one is active, and that run takes requests until the queue is empty,
 * including those added meanwhile. Each outcome goes into the request's own task, so a failed
 * download does not stop the ones behind it.
 */
namespace Http;

/// <summary>Downloads files one at a time, in the order they were asked for. Main thread only.</summary>
public sealed class DownloadingQueue(IHttpClient client)
{
    readonly Queue<DownloadFileRequest> queue = new();
    CancellationToken executionCancellationToken;

    public bool InProgress { get; private set; }

    public void Enqueue(DownloadFileRequest request)
    {
        queue.Enqueue(request);
        // ExecuteAsync sets InProgress before its first await, so a second call here starts no
        // second run. An active run keeps the token it began with.
        if (!InProgress)
            _ = ExecuteAsync(executionCancellationToken);
    }

    /// <summary>The token that stops later runs and cancels all that waits in them.</summary>
    public void SetExecutionCancellationToken(CancellationToken cancellationToken) =>
        executionCancellationToken = cancellationToken;

    async Task ExecuteAsync(CancellationToken cancellationToken)
    {
        InProgress = true;
        while (queue.TryDequeue(out var request))
        {
            // A cancelled run still empties the queue, so that nobody is left awaiting a task that
            // never ends.
            if (cancellationToken.IsCancellationRequested)
                request.TrySetCanceled();
            else
                await DownloadAsync(request, cancellationToken);
        }
        InProgress = false;
    }

    async Task DownloadAsync(DownloadFileRequest request, CancellationToken cancellationToken)
    {
        try
        {
            var response = await client
                .DownloadFile(request.Url, request.Path)
                .IfNonMatch(request.ETag)
                .AddUniformRepeater()
                .SendAsync(cancellationToken);
            // If the request's own token has already cancelled the task, this returns false
            // instead of throwing.
            request.TrySetResult(Summarise(response));
        }
        catch (OperationCanceledException)
        {
            request.TrySetCanceled();
        }
        catch (Exception error)
        {
            request.TrySetException(error);
        }
    }

    /// <summary>
    /// An error status is a result too: 404 gives (404, null, null). The path is withheld because
    /// OutputPath is set even when the file was deleted.
    /// </summary>
    static DownloadFileResponse Summarise(IHttpDownloadFileResponse response) =>
        response.ResponseCode switch
        {
            HttpResponseCode.Ok => new(response.ResponseCode, response.OutputPath, response.ETag),
            HttpResponseCode.NotModified => new(response.ResponseCode, null, response.ETag),
            _ => new(response.ResponseCode, null, null),
        };
}
