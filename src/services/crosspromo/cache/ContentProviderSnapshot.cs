using Newtonsoft.Json;

namespace CrossPromo;

/// <summary>
/// The cache's index as it stood when a write was asked for: a copy taken on the main thread, which shares nothing
/// that changes with the index, for the worker that writes it.
/// </summary>
sealed class ContentProviderSnapshot
{
    readonly int version;
    readonly List<Entry> entries;
    readonly string[] junkFiles;

    /// <summary>Only addresses that have a file: the rest carry nothing.</summary>
    public ContentProviderSnapshot(ContentProviderContext context)
    {
        version = context.Version;
        entries = new List<Entry>(context.CachedItems.Count);
        foreach (var (url, item) in context.CachedItems)
        {
            if (item.FileDescriptor is { Path: { } path } file)
                entries.Add(new Entry(url, path, file.ETag, item.ExpirationDate, item.LastUseTime));
        }
        junkFiles = [.. context.JunkFiles];
    }

    /// <summary>The index file's text, which names files relative to the cache's folder.</summary>
    public string Encode(string rootPath)
    {
        var index = new ContentProviderContext { Version = version };
        foreach (var entry in entries)
        {
            var file = new ContentFileDescriptor(Path.GetRelativePath(rootPath, entry.Path), entry.ETag);
            index.CachedItems[entry.Url] = new ContentProviderItem(file, entry.ExpirationDate, entry.LastUseTime);
        }
        foreach (var path in junkFiles)
            index.JunkFiles.Add(Path.GetRelativePath(rootPath, path));
        return JsonConvert.SerializeObject(index);
    }

    readonly record struct Entry(string Url, string Path, string? ETag, DateTime ExpirationDate, DateTime LastUseTime);
}
