namespace Velmara.Engine;

/// <summary>The one rule for what may be requested or opened.</summary>
public static class WebAddress
{
    /// <summary>The address if it is absolute http(s), else null. On Unix even "/a/b" parses, as a file.</summary>
    public static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    /// <summary>
    /// What may be shown in a browser: a web page, or a page that ships with the game. Any other file is refused,
    /// since part of an address may come from a server or a settings file.
    /// </summary>
    public static Uri? ParsePage(string? address) =>
        Parse(address) ?? (Uri.TryCreate(address, UriKind.Absolute, out var uri) && IsShipped(uri) ? uri : null);

    /// <summary>The address of a file that ships beside the executable.</summary>
    public static string OfShipped(string fileName) => new Uri(Path.Combine(Folders.ReadOnly, fileName)).AbsoluteUri;

    static bool IsShipped(Uri uri)
    {
        if (!uri.IsFile || uri.IsUnc || !string.IsNullOrEmpty(uri.Query) || !string.IsNullOrEmpty(uri.Fragment))
            return false;

        // LocalPath has ".." already resolved; the folder ends in a separator so that a sibling with a longer name is
        // not taken for it.
        var folder =
            Path.TrimEndingDirectorySeparator(Path.GetFullPath(Folders.ReadOnly)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(uri.LocalPath);
        return path.StartsWith(folder, StringComparison.Ordinal) && File.Exists(path);
    }
}
