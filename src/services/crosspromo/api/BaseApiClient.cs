/*
 * Runs a connection through four states: Disconnected, Connecting, Connected, Disconnecting, and
 * back to the first. Connect starts one asynchronous cycle, which asks the subclass for promotions
 * until it gets them, raises them once and ends, leaving the status at Connected. Downloads are
 * accepted only in that state and go through a shared queue. Disconnect cancels the connection's
 * token, and either it or a cycle still running completes the move to Disconnected.
 */
using System.Text;
using Http;

namespace CrossPromo.ApiClient;

/// <summary>The connection round the first request for promotions, and the serial download of their creatives.</summary>
public abstract class BaseApiClient : IApiClient
{
    const int FirstRetryMilliseconds = 1000;
    const int LongestRetryMilliseconds = 60_000;
    /// <summary>
    /// 32 &lt;&lt; 20 is 33,554,432 bytes, or 32 MiB.
    /// </summary>
    const long CreativeBytes = 32 << 20;

    // A server that goes silent, or trickles, costs the promotions of one run, and holds the creatives behind it no
    // longer than this.
    static readonly HttpLimits ApiLimits = HttpLimits.Default with { Deadline = TimeSpan.FromSeconds(15) };
    static readonly HttpLimits CreativeLimits = new(TimeSpan.FromSeconds(60), CreativeBytes);

    readonly DownloadingQueue downloadingQueue;
    HostCancellationTokenSource mainCycleCancellationTokenSource = new();
    /// <summary>
    /// Starts out completed, so that Disconnect can read it before any Connect.
    /// </summary>
    Task mainCycleTask = Task.CompletedTask;

    protected BaseApiClient(string endpoint, string appId, string secretKey)
    {
        HttpClient = new WebRequestHttpClient(endpoint) { AnswerLimits = ApiLimits, DownloadLimits = CreativeLimits };
        // With either credential empty no authorization is set, and requests go out without it.
        if (!string.IsNullOrEmpty(appId) && !string.IsNullOrEmpty(secretKey))
        {
            var token = Convert.ToBase64String(Encoding.UTF8.GetBytes($"{appId}:{secretKey}"));
            // A server that echoes the request would otherwise put the credentials in the log.
            Log.Conceal(token);
            HttpClient.SetBasicAuthorizationToken(token);
        }
        downloadingQueue = new DownloadingQueue(HttpClient);
    }

    public event Action<IAdSourcesConfigurationContext>? AdSourcesConfigurationReceived;
    public event Action<IApiClient>? Connecting;
    public event Action<IApiClient>? Connected;
    public event Action<IApiClient>? Disconnecting;
    public event Action<IApiClient>? Disconnected;

    public ConnectionStatus Status { get; private set; }
    public bool IsReady => Status == ConnectionStatus.Connected;

    protected IHttpClient HttpClient { get; }

    public void Connect()
    {
        if (Status == ConnectionStatus.Disconnecting)
            throw new InvalidOperationException("Cannot perform connect while disconnecting.");
        // While connecting or connected the call does nothing, which keeps a second cycle from
        // starting beside the first.
        if (Status != ConnectionStatus.Disconnected)
            return;

        MoveTo(ConnectionStatus.Connecting, Connecting);
        // A Connecting listener may have called Disconnect, which has moved the status on;
        // starting the cycle then would revive a connection already given up.
        if (Status != ConnectionStatus.Connecting)
            return;

        mainCycleCancellationTokenSource = new HostCancellationTokenSource();
        mainCycleTask = RunConnectionAsync(mainCycleCancellationTokenSource.Token);
    }

    public void Disconnect()
    {
        BeginDisconnecting();
        // A cycle that reached Connected has usually ended, so nothing else would finish the move.
        // One still waiting or requesting does it itself when the cancellation reaches it.
        if (mainCycleTask.IsCompleted)
            FinishDisconnecting();
    }

    public async Task<DownloadFileResponse> DownloadFileAsync(
        string url,
        string path,
        string? eTag,
        CancellationToken token
    )
    {
        // As the method is async, this exception arrives through the returned task and not at the
        // call.
        if (!IsReady)
            throw new InvalidOperationException("Connection is not ready.");

        // Either the caller's token or the connection's ends the download. The linked source is
        // disposed only after the request's task completes, as the request carries its token.
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(
            mainCycleCancellationTokenSource.Token,
            token
        );
        var request = new DownloadFileRequest(url, path, eTag, linked.Token);
        downloadingQueue.Enqueue(request);
        return await request.Task;
    }

    public abstract Task<IAdSourcesConfigurationContext?> GetAdSourcesConfigurationAsync(CancellationToken token);

    protected static string GetCountryCode() => "US";

    async Task RunConnectionAsync(CancellationToken token)
    {
        try
        {
            // Comes before Connected, so the queue has this connection's token by the time
            // downloads are accepted.
            downloadingQueue.SetExecutionCancellationToken(token);
            var configuration = await RequestAdSourcesConfigurationAsync(token);
            // The request may return an answer although Disconnect came meanwhile; without this
            // check Connected would overwrite Disconnecting.
            token.ThrowIfCancellationRequested();
            // Precedes the configuration event, because its handlers start loading creatives and
            // DownloadFileAsync requires this status.
            MoveTo(ConnectionStatus.Connected, Connected);
            AdSourcesConfigurationReceived?.Invoke(configuration);
        }
        catch (Exception error)
        {
            // Cancellation is how Disconnect ends the cycle, so it is not logged as a failure.
            if (error is not OperationCanceledException)
                Log.Warning($"Cross-promotion is off for this run: {error.Message}");
            BeginDisconnecting();
        }
        // Does nothing after a successful connection, whose status is Connected; it matters only
        // when the cycle was cancelled or failed.
        FinishDisconnecting();
    }

    // An error status is tried again; a network error or a broken body ends the connection.
    async Task<IAdSourcesConfigurationContext> RequestAdSourcesConfigurationAsync(CancellationToken token)
    {
        // The waits double up to the cap: 1, 2, 4, 8, 16 and 32 seconds, then 60 each time, since
        // 64 would exceed it.
        for (var delay = FirstRetryMilliseconds; ; delay = Math.Min(delay * 2, LongestRetryMilliseconds))
        {
            await Http.TaskExtensions.WaitForInternetReachableAsync(token);
            if (await GetAdSourcesConfigurationAsync(token) is { } configuration)
                return configuration;

            CrossPromoDebug.Log("Failed to get cross-promo promotion data.");
            await Clock.Delay(TimeSpan.FromMilliseconds(delay), token);
        }
    }

    void BeginDisconnecting()
    {
        if (Status is not (ConnectionStatus.Connecting or ConnectionStatus.Connected))
            return;

        MoveTo(ConnectionStatus.Disconnecting, Disconnecting);
        // Last: what waits on the token may run at once, and finish the disconnection.
        mainCycleCancellationTokenSource.Cancel();
    }

    void FinishDisconnecting()
    {
        // Both Disconnect and the cycle come here; the check lets only the first of them raise
        // Disconnected.
        if (Status == ConnectionStatus.Disconnecting)
            MoveTo(ConnectionStatus.Disconnected, Disconnected);
    }

    void MoveTo(ConnectionStatus status, Action<IApiClient>? listeners)
    {
        // Set before the listeners run, so they see the new status and may change it in turn.
        Status = status;
        listeners?.Invoke(this);
    }
}
