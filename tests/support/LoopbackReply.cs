using System.Text;

namespace Velmara.TestSupport;

/// <summary>What a <see cref="LoopbackServer"/> answers.</summary>
public sealed record LoopbackReply(int Status, byte[] Body)
{
    public LoopbackReply(int status, string body = "")
        : this(status, Encoding.UTF8.GetBytes(body)) { }

    /// <summary>Takes the request and never answers.</summary>
    public static LoopbackReply Silence => new(200) { Delay = Timeout.InfiniteTimeSpan };

    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

    /// <summary>Real time before the first byte.</summary>
    public TimeSpan Delay { get; init; }

    public LoopbackFault Fault { get; init; }

    public static LoopbackReply Ok(string body = "") => new(200, body);

    public static LoopbackReply Broken(LoopbackFault fault, string body = "0123456789") =>
        Ok(body) with
        {
            Fault = fault,
        };

    public LoopbackReply WithHeader(string name, string value) => this with { Headers = [.. Headers, (name, value)] };

    internal byte[] ToBytes() =>
        Fault switch
        {
            LoopbackFault.HangUp => [],
            LoopbackFault.Garbage => [.. "\u0001not http\r\n\r\n"u8],
            LoopbackFault.HalfBody or LoopbackFault.StallMidBody => [.. Head(), .. Body[..(Body.Length / 2)]],
            _ => [.. Head(), .. Body],
        };

    byte[] Head()
    {
        var headers = string.Concat(Headers.Select(header => $"{header.Name}: {header.Value}\r\n"));
        return Encoding.Latin1.GetBytes(
            $"HTTP/1.1 {Status} Reply\r\nConnection: close\r\nContent-Length: {Body.Length}\r\n{headers}\r\n"
        );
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
