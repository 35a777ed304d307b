namespace Velmara.Engine;

/// <summary>The one rule for what may be requested or opened.</summary>
public static class WebAddress
{
    /// <summary>The address if it is absolute http(s), else null. On Unix even "/a/b" parses, as a file.</summary>
    public static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
