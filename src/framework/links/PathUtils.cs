public enum PathPatternType
{
    File = 1,
    Directory = 2,
}

public static class PathUtils
{
    public const string CSV_EXTENSION = "csv";
    public const string PNG_EXTENSION = "png";
    public const string CAF_EXTENSION = "caf";
    public const char CHAR_DOT = '.';
    public const string WWW_FILE_PREFIX = "file://";
    public const string WWW_JAR_PREFIX = "jar:";
    public const string FORMAT_PATH_ADDITION = "{0}{1}";
    public const string FORMAT_PATH_EXTENSION = "{0}.{1}";
    public const string FORMAT_PATH_BASHSHELL = "\"{0}\"";
    public static readonly char[] PATH_SEPARATORS = ['/', '\\'];

    /// <summary>The folder of the read-only files that ship with the application.</summary>
    public static string GetDataRoot() => Folders.ReadOnly;

    public static string GetStreamingAssetsFile(string fileName, string? extension = null) =>
        AppendPathComponent(
            GetDataRoot(),
            extension.IsNullOrEmpty() ? fileName : AppendPathExtension(fileName, extension)
        );

    public static string GetStreamingAssetsCsv(string fileName) => GetStreamingAssetsFile(fileName, CSV_EXTENSION);

    public static string GetStreamingAssetsPng(string fileName) => GetStreamingAssetsFile(fileName, PNG_EXTENSION);

    public static string GetStreamingAssetsCaf(string fileName) => GetStreamingAssetsFile(fileName, CAF_EXTENSION);

    public static string AppendPathComponent(this string str, string pathComponent) => Path.Combine(str, pathComponent);

    public static string AppendPathExtension(this string str, string pathExtension) =>
        string.Format(FORMAT_PATH_EXTENSION, str, pathExtension);

    public static string AppendWwwFilePrefix(this string str) => WithPrefix(WWW_FILE_PREFIX, str);

    public static string AppendWwwJarPrefix(this string str) => WithPrefix(WWW_JAR_PREFIX, str);

    /// <summary>Empty when no separator stands between the first character and the last.</summary>
    public static string RemoveLastPathComponent(this string str) =>
        BeforeLast(str, [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar]);

    /// <summary>Empty when no dot stands between the first character and the last, so also for a name without extension.</summary>
    public static string RemovePathExtension(this string str) => BeforeLast(str, [CHAR_DOT]);

    /// <summary>Only adds the quotes: it escapes nothing.</summary>
    public static string ShellString(this string str) => string.Format(FORMAT_PATH_BASHSHELL, str);

    public static string ValidatePathSeparators(this string s) => string.Join(Path.DirectorySeparatorChar, Parts(s));

    /// <summary>The first path below the data root that ends like the pattern, whose last part may hold wildcards; else empty.</summary>
    public static string FindPathByPattern(string pathPattern, PathPatternType type)
    {
        if (Parts(pathPattern) is not [.. var folders, var name])
            return "";

        var matches = Named(name, type).Where(path => Parts(path).AsSpan(..^1).EndsWith(folders)).Take(2).ToList();
        if (matches.Count > 1)
            CustomDebug.LogWarning(
                $"Found multiple paths with pattern: {ValidatePathSeparators(pathPattern)}. It may leads to inconsistent results!"
            );
        return matches.FirstOrDefault("");
    }

    static IEnumerable<string> Named(string name, PathPatternType type)
    {
        if (!Enum.IsDefined(type))
            CustomDebug.LogWarning("Unknown path pattern type!");

        return type switch
        {
            _ when !Directory.Exists(GetDataRoot()) => [],
            PathPatternType.File => Directory.EnumerateFiles(GetDataRoot(), name, SearchOption.AllDirectories),
            PathPatternType.Directory => Directory.EnumerateDirectories(
                GetDataRoot(),
                name,
                SearchOption.AllDirectories
            ),
            _ => [],
        };
    }

    static string[] Parts(string path) => path.Split(PATH_SEPARATORS, StringSplitOptions.RemoveEmptyEntries);

    static string WithPrefix(string prefix, string text) =>
        text.Contains(prefix) ? text : string.Format(FORMAT_PATH_ADDITION, prefix, text);

    static string BeforeLast(string text, ReadOnlySpan<char> marks) =>
        text.Length < 2 ? "" : text[..Math.Max(0, text.AsSpan(..^1).LastIndexOfAny(marks))];
}
