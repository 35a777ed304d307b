static class ResourcePaths
{
    /// <summary>Drops every occurrence of the path's own extension; a path without one stays as it is.</summary>
    public static string WithoutExtension(string path) =>
        Path.GetExtension(path) is { Length: > 0 } extension ? path.Replace(extension, "") : path;
}
