using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmara.TestSupport;

/// <summary>A real HTTP server on a free local port. It speaks on the bare socket, so it can also misbehave.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new();
    readonly ConcurrentQueue<LoopbackRequest> requests = new();
    readonly ConcurrentDictionary<string, Func<LoopbackRequest, LoopbackReply>> routes = new();

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(AcceptAll);
    }

    /// <summary>Scheme, host and port, with no trailing slash.</summary>
    public string Address { get; }

    /// <summary>Everything received so far, oldest first.</summary>
    public IReadOnlyList<LoopbackRequest> Requests => [.. requests];

    /// <summary>Answers every path that has no route.</summary>
    public Func<LoopbackRequest, LoopbackReply> Fallback { get; set; } = _ => new LoopbackReply(404);

    /// <summary>Routes a path (without its query) and returns its full address. The handler runs on a worker thread.</summary>
    public string On(string path, Func<LoopbackRequest, LoopbackReply> handler)
    {
        routes[path] = handler;
        return Address + path;
    }

    /// <summary>Gives the replies in turn, and the last one from then on.</summary>
    public string On(string path, params LoopbackReply[] replies)
    {
        var turn = -1;
        return On(path, _ => replies[Math.Min(Interlocked.Increment(ref turn), replies.Length - 1)]);
    }

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    async Task AcceptAll()
    {
        try
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync(stopping.Token));
        }
        catch (Exception) when (stopping.IsCancellationRequested)
        {
            // Disposed.
        }
    }

    async Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                if (await Read(stream) is not { } request)
                    return;

                requests.Enqueue(request);
                var reply = routes.GetValueOrDefault(request.Path, Fallback)(request);
                await Task.Delay(reply.Delay, stopping.Token);
                await reply.WriteAsync(stream, stopping.Token);
                if (reply.Fault == LoopbackFault.StallMidBody)
                    await Task.Delay(Timeout.Infinite, stopping.Token);
            }
            catch (Exception error) when (error is IOException or OperationCanceledException)
            {
                // The client hung up, or the server was disposed.
            }
        }
    }

    async Task<LoopbackRequest?> Read(Stream stream)
    {
        // Latin-1 maps each byte to one character, so the body survives the reader.
        using var reader = new StreamReader(stream, Encoding.Latin1, false, leaveOpen: true);
        if ((await reader.ReadLineAsync(stopping.Token))?.Split(' ') is not [var method, var target, _])
            return null;

        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync(stopping.Token))?.Split(':', 2) is [var name, var value])
            headers[name] = value.Trim();

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body, stopping.Token);
        return new LoopbackRequest(method, target, headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }
}
