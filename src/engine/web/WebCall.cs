using System.Net.Http.Headers;
using System.Runtime.ExceptionServices;
using System.Text;

namespace Velmara.Engine;

/// <summary>
/// One request, sent once. It runs on worker threads and never throws: poll <see cref="IsDone"/>, or pass
/// <see cref="Send"/> a callback. An HTTP error status is an answer, not a network error; a redirect to another server,
/// which is not followed, and an answer longer than <see cref="MaxBytes"/> are network errors.
/// </summary>
public sealed class WebCall : IDisposable
{
    /// <summary>Bytes: room for any answer of an API, not for a file.</summary>
    public const long DefaultMaxBytes = 4 << 20;

    const int MaxRedirects = 5;
    const int CopyBufferBytes = 81_920;

    static readonly string[] LocalPrefixes = ["file://", "jar:file://"];

    // Redirects are followed here, not by the handler, so that none leads to another server with the body.
    static readonly HttpClient Client = new(
        new SocketsHttpHandler
        {
            ConnectTimeout = TimeSpan.FromSeconds(10),
            UseCookies = false,
            AllowAutoRedirect = false,
        }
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

    /// <summary>The longest body that a network answer may have, downloads included; a longer one is a network error.</summary>
    public long MaxBytes { get; set; } = DefaultMaxBytes;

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
        new(address, (call, token) => call.Exchange(HttpMethod.Post, body, call.Buffer, token));

    /// <summary>Streams the body, whatever the status, to a file that is closed by the time the call is done.</summary>
    public static WebCall Download(string? address, string path) =>
        new(address, (call, token) =>
            call.Exchange(HttpMethod.Get, null, (body, _) => call.Save(body, path, token), token)
        );

    /// <summary>Reads "file://" or "jar:file://" and a raw, unescaped path. It finishes without the frame loop.</summary>
    public static WebCall ReadLocal(string? address) => new(address, (call, token) => call.ReadFile(token));

    /// <param name="whenDone">Runs once on the main loop, also after an error or an abort; never inside this call.</param>
    public WebCall Send(Action<WebCall>? whenDone = null) =>
        whenDone is null ? Start(null) : Send(call => call, whenDone);

    /// <summary>Sends, and reads the answer on a worker thread, so that decoding it costs the frame loop nothing.</summary>
    /// <param name="read">Runs once the call is done, also after an error or an abort.</param>
    /// <param name="whenDone">Runs once on the main loop with what <paramref name="read"/> gave.</param>
    public WebCall Send<T>(Func<WebCall, T> read, Action<T> whenDone)
    {
        var mainLoop = Loop.Context;
        return Start(() =>
        {
            try
            {
                var value = read(this);
                mainLoop.Post(_ => whenDone(value), null);
            }
            catch (Exception error)
            {
                // Where it would have surfaced had the answer been read on the main loop.
                mainLoop.Post(_ => ExceptionDispatchInfo.Throw(error), null);
            }
        });
    }

    WebCall Start(Action? whenDone)
    {
        if (work is not null)
            throw new InvalidOperationException("A web call can be sent only once.");

        if (Timeout is { } limit)
            cancellation.CancelAfter(limit);

        var outsideWork = Loop.BeginOutsideWork();
        lock (Running)
        {
            Running.Add(this);
            work = Task.Run(Transfer);
        }
        work.ContinueWith(_ => Finish(outsideWork, whenDone), TaskScheduler.Default);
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

    void Finish(IDisposable outsideWork, Action? whenDone)
    {
        whenDone?.Invoke();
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
        byte[]? body,
        Func<HttpContent, CancellationToken, Task> receive,
        CancellationToken token
    )
    {
        var origin = WebAddress.Parse(Address) ?? throw new UriFormatException("Not an absolute http(s) address.");
        var uri = origin;
        for (var redirects = 0; ; redirects++)
        {
            using var request = new HttpRequestMessage(method, uri)
            {
                Content = body is null ? null : new ByteArrayContent(body),
            };
            foreach (var (name, value) in Headers)
                AddHeader(request, name, value);

            using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token);
            if (RedirectTarget(response, uri) is { } target)
            {
                if (redirects == MaxRedirects)
                    throw new HttpRequestException("The server redirected too often.");
                // Credentials and the body were meant for this server alone.
                if (!IsSameServer(target, origin))
                    throw new HttpRequestException("The server redirected to another server.");
                uri = target;
                (method, body) = KeepsMethod(response.StatusCode) ? (method, body) : (HttpMethod.Get, null);
                continue;
            }

            Status = (int)response.StatusCode;
            KeepHeaders(response.Headers);
            KeepHeaders(response.Content.Headers);
            await receive(response.Content, token);
            return;
        }
    }

    static Uri? RedirectTarget(HttpResponseMessage response, Uri from) =>
        (int)response.StatusCode is >= 300 and < 400 and not 304 && response.Headers.Location is { } location
            ? new Uri(from, location)
            : null;

    static bool IsSameServer(Uri target, Uri origin) =>
        Uri.Compare(
            target,
            origin,
            UriComponents.SchemeAndServer,
            UriFormat.Unescaped,
            StringComparison.OrdinalIgnoreCase
        ) == 0;

    static bool KeepsMethod(System.Net.HttpStatusCode status) =>
        status is System.Net.HttpStatusCode.TemporaryRedirect or System.Net.HttpStatusCode.PermanentRedirect;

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

    async Task Buffer(HttpContent body, CancellationToken token)
    {
        using var memory = new MemoryStream();
        await CopyWithinLimit(body, memory, token);
        Bytes = memory.ToArray();
    }

    async Task Save(HttpContent body, string path, CancellationToken token)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        await using var file = File.Create(path);
        await CopyWithinLimit(body, file, token);
    }

    /// <summary>Refuses a body that announces too much at once, and one that goes on too long as it comes.</summary>
    async Task CopyWithinLimit(HttpContent body, Stream to, CancellationToken token)
    {
        if (body.Headers.ContentLength > MaxBytes)
            throw TooLong();

        await using var from = await body.ReadAsStreamAsync(token);
        var buffer = new byte[CopyBufferBytes];
        long total = 0;
        for (int read; (read = await from.ReadAsync(buffer, token)) > 0; )
        {
            total += read;
            if (total > MaxBytes)
                throw TooLong();
            await to.WriteAsync(buffer.AsMemory(0, read), token);
        }
    }

    HttpRequestException TooLong() => new($"The answer is longer than {MaxBytes} bytes.");

    async Task ReadFile(CancellationToken token)
    {
        var prefix = LocalPrefixes.FirstOrDefault(prefix => Address.StartsWith(prefix, StringComparison.Ordinal))
            ?? throw new UriFormatException("Not a file address.");
        Bytes = await File.ReadAllBytesAsync(Address[prefix.Length..], token);
        Status = (int)System.Net.HttpStatusCode.OK;
    }
}
