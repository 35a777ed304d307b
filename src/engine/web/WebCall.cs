using System.Net.Http.Headers;
using System.Text;

namespace Velmara.Engine;

/// <summary>
/// One request, sent once. It runs on worker threads and never throws: poll <see cref="IsDone"/>, or pass
/// <see cref="Send"/> a callback. An HTTP error status is an answer, not a network error.
/// </summary>
public sealed class WebCall : IDisposable
{
    static readonly string[] LocalPrefixes = ["file://", "jar:file://"];

    static readonly HttpClient Client = new(
        new SocketsHttpHandler { ConnectTimeout = TimeSpan.FromSeconds(10), UseCookies = false }
    )
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    static readonly HashSet<WebCall> Running = [];

    readonly Func<WebCall, CancellationToken, Task> transfer;
    readonly CancellationTokenSource cancellation = new();
    Task? work;

    static WebCall() => Runtime.Stopped += AbortAll;

    WebCall(string? address, Func<WebCall, CancellationToken, Task> transfer)
    {
        Address = address ?? "";
        this.transfer = transfer;
    }

    public string Address { get; }

    /// <summary>Request headers; they go out as they are written.</summary>
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>A limit in real time on the whole transfer. Connecting has a limit of its own.</summary>
    public TimeSpan? Timeout { get; set; }

    public bool IsDone => work is { IsCompleted: true };

    /// <summary>Why no whole answer came; null when one did.</summary>
    public string? Error { get; private set; }

    public bool IsNetworkError => Error is not null;

    /// <summary>The HTTP status: 200 for a local read, 0 after a network error.</summary>
    public int Status { get; private set; }

    /// <summary>As the server wrote them; names ignore case.</summary>
    public Dictionary<string, string> ResponseHeaders { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The body; empty for a download.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The body as UTF-8, without a byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static WebCall Get(string? address) =>
        new(address, (call, token) => call.Exchange(HttpMethod.Get, null, call.Buffer, token));

    public static WebCall Post(string? address, byte[] body) =>
        new(address, (call, token) => call.Exchange(HttpMethod.Post, new ByteArrayContent(body), call.Buffer, token));

    /// <summary>Streams the body, whatever the status, to a file that is closed by the time the call is done.</summary>
    public static WebCall Download(string? address, string path) =>
        new(address, (call, token) => call.Exchange(HttpMethod.Get, null, (body, _) => Save(body, path, token), token));

    /// <summary>Reads "file://" or "jar:file://" and a raw, unescaped path. It finishes without the frame loop.</summary>
    public static WebCall ReadLocal(string? address) => new(address, (call, token) => call.ReadFile(token));

    /// <param name="whenDone">Runs once on the main loop, also after an error or an abort; never inside this call.</param>
    public WebCall Send(Action<WebCall>? whenDone = null)
    {
        if (work is not null)
            throw new InvalidOperationException("A web call can be sent only once.");

        if (Timeout is { } limit)
            cancellation.CancelAfter(limit);

        var (mainLoop, outsideWork) = (Loop.Context, Loop.BeginOutsideWork());
        lock (Running)
        {
            Running.Add(this);
            work = Task.Run(Transfer);
        }
        work.ContinueWith(_ => Finish(mainLoop, outsideWork, whenDone), TaskScheduler.Default);
        return this;
    }

    /// <summary>Ends a running transfer as a network error. On return it is done and its file is closed.</summary>
    public void Abort()
    {
        cancellation.Cancel();
        work?.Wait();
    }

    public void Dispose() => Abort();

    static void AbortAll()
    {
        WebCall[] calls;
        lock (Running)
            calls = [.. Running];
        foreach (var call in calls)
            call.Abort();
    }

    void Finish(SynchronizationContext mainLoop, IDisposable outsideWork, Action<WebCall>? whenDone)
    {
        if (whenDone is not null)
            mainLoop.Post(_ => whenDone(this), null);
        lock (Running)
            Running.Remove(this);
        outsideWork.Dispose();
    }

    async Task Transfer()
    {
        try
        {
            await transfer(this, cancellation.Token);
        }
        catch (Exception error)
        {
            Status = 0;
            Error = error is OperationCanceledException ? "The request was aborted or timed out." : error.Message;
        }
    }

    async Task Exchange(
        HttpMethod method,
        HttpContent? body,
        Func<HttpContent, CancellationToken, Task> receive,
        CancellationToken token
    )
    {
        var uri = WebAddress.Parse(Address) ?? throw new UriFormatException("Not an absolute http(s) address.");
        using var request = new HttpRequestMessage(method, uri) { Content = body };
        foreach (var (name, value) in Headers)
            AddHeader(request, name, value);

        using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token);
        Status = (int)response.StatusCode;
        KeepHeaders(response.Headers);
        KeepHeaders(response.Content.Headers);
        await receive(response.Content, token);
    }

    static void AddHeader(HttpRequestMessage request, string name, string value)
    {
        // Values such as ETags come from outside; a line break in one would start a header of its own.
        if (value.AsSpan().ContainsAny('\r', '\n'))
            throw new FormatException($"The header {name} holds a line break.");
        if (request.Headers.TryAddWithoutValidation(name, value))
            return;

        // Content-Type and its kin need a body to ride on, even in a GET.
        request.Content ??= new ByteArrayContent([]);
        request.Content.Headers.TryAddWithoutValidation(name, value);
    }

    void KeepHeaders(HttpHeaders headers)
    {
        foreach (var (name, values) in headers.NonValidated)
            ResponseHeaders[name] = values.ToString();
    }

    async Task Buffer(HttpContent body, CancellationToken token) => Bytes = await body.ReadAsByteArrayAsync(token);

    static async Task Save(HttpContent body, string path, CancellationToken token)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        await using var file = File.Create(path);
        await body.CopyToAsync(file, token);
    }

    async Task ReadFile(CancellationToken token)
    {
        var prefix = LocalPrefixes.FirstOrDefault(prefix => Address.StartsWith(prefix, StringComparison.Ordinal))
            ?? throw new UriFormatException("Not a file address.");
        Bytes = await File.ReadAllBytesAsync(Address[prefix.Length..], token);
        Status = (int)System.Net.HttpStatusCode.OK;
    }
}
