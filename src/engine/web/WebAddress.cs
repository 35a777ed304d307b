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
    /// <remarks>
    /// A shipped page is given as the file it is, all links followed, so that what opens is what was checked even
    /// if a link along the way is changed afterwards.
    /// </remarks>
    public static Uri? ParsePage(string? address) =>
        Parse(address)
        ?? (Uri.TryCreate(address, UriKind.Absolute, out var uri) && Shipped(uri) is { } file ? OfFile(file) : null);

    /// <summary>The most characters of an address that the log names, so that what it says of it still fits.</summary>
    public const int MostNamedChars = 256;

    /// <summary>
    /// The address as the log may name it: without the user name and password that may stand before its host, with
    /// its query and fragment left out, since a token goes there, and cut after <see cref="MostNamedChars"/>.
    /// </summary>
    /// <remarks>
    /// Any text is taken, since what is named is often what failed to parse. So everything between the start of the
    /// host, or of the text, and the last "@" goes, even where an "@" stood later in the path.
    /// </remarks>
    public static string Redacted(string? address)
    {
        var text = address ?? "";
        var end = text.IndexOfAny(['?', '#']);
        var (kept, left) = end < 0 ? (text, "") : (text[..end], $"{text[end]}…");

        var host = HostStart(kept);
        var at = kept.LastIndexOf('@');
        if (at >= host)
            kept = kept[..host] + kept[(at + 1)..];
        if (kept.Length > MostNamedChars)
        {
            // Never between the two halves of a character.
            var cut = char.IsHighSurrogate(kept[MostNamedChars - 1]) ? MostNamedChars - 1 : MostNamedChars;
            (kept, left) = (kept[..cut], "…");
        }
        return kept + left;
    }

    /// <summary>After the slashes that follow the scheme, which the system also reads when they are back slashes.</summary>
    static int HostStart(string address)
    {
        var scheme = address.IndexOf(':');
        var slashes = scheme + 1;
        while (slashes < address.Length && address[slashes] is '/' or '\\')
            slashes++;
        return slashes - scheme > 2 ? slashes : 0;
    }

    /// <summary>The address of a file that ships beside the executable.</summary>
    public static string OfShipped(string fileName) => OfFile(Path.Combine(Folders.ReadOnly, fileName)).AbsoluteUri;

    /// <summary>
    /// The address that names exactly this file. A path taken as an address reads "%41" in a name as "A", so each
    /// part of it is escaped first.
    /// </summary>
    static Uri OfFile(string path)
    {
        var root = Path.GetPathRoot(path) ?? "";
        var parts = path[root.Length..]
            .Split([Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar])
            .Select(Uri.EscapeDataString);
        var start = new Uri(root).AbsoluteUri;
        return new Uri($"{start}{(start.EndsWith('/') ? "" : "/")}{string.Join('/', parts)}");
    }

    /// <summary>Links followed to reach a file before it counts as out of reach: a chain this long is a loop.</summary>
    const int MostLinks = 32;

    /// <summary>The real path of a file that ships beside the executable; null for any other address.</summary>
    static string? Shipped(Uri uri)
    {
        if (!uri.IsFile || uri.IsUnc || !string.IsNullOrEmpty(uri.Query) || !string.IsNullOrEmpty(uri.Fragment))
            return null;
        // An escaped character that no path may hold, such as %00, names no file; the file system would throw on it.
        if (uri.LocalPath.IndexOfAny(Path.GetInvalidPathChars()) >= 0)
            return null;

        // Both are followed through every link, so that a link among the shipped files leads nowhere else; the folder
        // ends in a separator so that a sibling with a longer name is not taken for it.
        var folder = Followed(Path.GetFullPath(Folders.ReadOnly));
        var path = Followed(uri.LocalPath);
        var isShipped =
            folder != null
            && path != null
            && path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            && File.Exists(path);
        return isShipped ? path : null;
    }

    static string? Followed(string path)
    {
        try
        {
            return RealPath(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// An absolute path with every link along it followed, and each ".." taken from where the links led; null when a
    /// link leads round in a loop.
    /// </summary>
    static string? RealPath(string path, int links = 0)
    {
        var root = Path.GetPathRoot(path);
        if (string.IsNullOrEmpty(root))
            return null;

        var real = root;
        var parts = path[root.Length..]
            .Split(
                [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar],
                StringSplitOptions.RemoveEmptyEntries
            );
        foreach (var part in parts)
        {
            if (part == "..")
                real = Path.GetDirectoryName(real) ?? root;
            if (part is "." or "..")
                continue;

            real = Path.Join(real, part);
            if (new FileInfo(real).LinkTarget is not { } target)
                continue;
            if (links == MostLinks)
                return null;

            var led = Path.IsPathRooted(target) ? target : Path.Join(Path.GetDirectoryName(real), target);
            if (RealPath(led, links + 1) is not { } followed)
                return null;
            real = followed;
        }
        return real;
    }
}
