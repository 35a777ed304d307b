using System.Text;

namespace Velmara.TestSupport;

/// <summary>What a <see cref="LoopbackServer"/> answers.</summary>
public sealed record LoopbackReply(int Status, byte[] Body)
{
    public LoopbackReply(int status, string body = "")
        : this(status, Encoding.UTF8.GetBytes(body)) { }

    const int FillerChunkBytes = 1 << 16;

    /// <summary>Takes the request and never answers.</summary>
    public static LoopbackReply Silence => new(200) { Delay = Timeout.InfiniteTimeSpan };

    /// <summary>A 200 whose body is <paramref name="bytes"/> spaces and then the JSON text, so valid JSON of any length.</summary>
    /// <param name="isAnnounced">Whether the head gives the length; without it the body ends when the connection closes.</param>
    public static LoopbackReply Long(long bytes, bool isAnnounced = true, string json = "{}") =>
        Ok(json) with
        {
            FillerBytes = bytes,
            IsLengthAnnounced = isAnnounced,
        };

    /// <summary>A 200 that sends its head at once and then its body one byte at a time, this long apart.</summary>
    public static LoopbackReply Trickle(TimeSpan interval, string body = "{}") =>
        Ok(body) with
        {
            ByteInterval = interval,
        };

    /// <summary>A redirect to <paramref name="address"/>.</summary>
    public static LoopbackReply Redirect(int status, string address) =>
        new LoopbackReply(status).WithHeader("Location", address);

    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

    /// <summary>Real time before the first byte.</summary>
    public TimeSpan Delay { get; init; }

    public LoopbackFault Fault { get; init; }

    /// <summary>Spaces sent before <see cref="Body"/>, made as they go rather than held.</summary>
    public long FillerBytes { get; init; }

    public bool IsLengthAnnounced { get; init; } = true;

    /// <summary>When set, the body goes out one byte at a time, this long apart.</summary>
    public TimeSpan? ByteInterval { get; init; }

    public static LoopbackReply Ok(string body = "") => new(200, body);

    public static LoopbackReply Broken(LoopbackFault fault, string body = "0123456789") =>
        Ok(body) with
        {
            Fault = fault,
        };

    public LoopbackReply WithHeader(string name, string value) => this with { Headers = [.. Headers, (name, value)] };

    internal async Task WriteAsync(Stream stream, CancellationToken token)
    {
        var bytes = Fault switch
        {
            LoopbackFault.HangUp => [],
            LoopbackFault.Garbage => [.. "\u0001not http\r\n\r\n"u8],
            LoopbackFault.HalfBody or LoopbackFault.StallMidBody => [.. Head(), .. Body[..(Body.Length / 2)]],
            _ => Head(),
        };
        await stream.WriteAsync(bytes, token);
        if (Fault != LoopbackFault.None)
            return;

        await WriteFillerAsync(stream, token);
        if (ByteInterval is not { } interval)
        {
            await stream.WriteAsync(Body, token);
            return;
        }

        for (var at = 0; at < Body.Length; at++)
        {
            await Task.Delay(interval, token);
            await stream.WriteAsync(Body.AsMemory(at, 1), token);
        }
    }

    async Task WriteFillerAsync(Stream stream, CancellationToken token)
    {
        var chunk = new byte[(int)Math.Min(FillerBytes, FillerChunkBytes)];
        Array.Fill(chunk, (byte)' ');
        for (var left = FillerBytes; left > 0; left -= chunk.Length)
            await stream.WriteAsync(chunk.AsMemory(0, (int)Math.Min(left, chunk.Length)), token);
    }

    byte[] Head()
    {
        var length = IsLengthAnnounced ? $"Content-Length: {FillerBytes + Body.Length}\r\n" : "";
        var headers = string.Concat(Headers.Select(header => $"{header.Name}: {header.Value}\r\n"));
        return Encoding.Latin1.GetBytes($"HTTP/1.1 {Status} Reply\r\nConnection: close\r\n{length}{headers}\r\n");
    }
}

public enum LoopbackFault
{
    None,

    /// <summary>Closes the connection without a byte.</summary>
    HangUp,

    /// <summary>Sends something that is not HTTP.</summary>
    Garbage,

    /// <summary>Closes the connection after half the promised body.</summary>
    HalfBody,

    /// <summary>Goes silent after half the promised body.</summary>
    StallMidBody,
}
