using System.Web;

namespace Velmara.TestSupport;

/// <summary>A request as it came over the wire. <c>Target</c> is the path and query, still escaped.</summary>
public sealed record LoopbackRequest(
    string Method,
    string Target,
    IReadOnlyDictionary<string, string> Headers,
    string Body
)
{
    public string Path => Target.Split('?')[0];

    public string? Header(string name) => Headers.GetValueOrDefault(name);

    /// <summary>The unescaped value of a query parameter.</summary>
    public string? Query(string key) => HttpUtility.ParseQueryString(Target[Path.Length..])[key];
}
