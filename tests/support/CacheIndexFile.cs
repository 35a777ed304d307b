using System.Text.Json;

namespace Velmara.TestSupport;

/// <summary>A creative cache's index, "context.json", written as the game writes it; none of its entries is expired.</summary>
public static class CacheIndexFile
{
    static readonly TimeSpan Lifetime = TimeSpan.FromDays(2);

    /// <param name="Path">The file's, relative to the cache's folder; null for an address that never gave one.</param>
    public readonly record struct Entry(string Url, string? Path, string? ETag, DateTime LastUseTime);

    /// <summary>None when there is no index.</summary>
    public static int EntriesIn(string cacheFolder)
    {
        var path = Path.Combine(cacheFolder, "context.json");
        if (!File.Exists(path))
            return 0;

        using var index = JsonDocument.Parse(File.ReadAllBytes(path));
        return index.RootElement.GetProperty("CachedItems").EnumerateObject().Count();
    }

    public static void Write(string cacheFolder, IEnumerable<Entry> entries)
    {
        var expiry = Clock.UtcNow + Lifetime;
        var items = new Dictionary<string, object>();
        foreach (var entry in entries)
            items[entry.Url] = new
            {
                FileDescriptor = entry.Path == null ? null : new { entry.Path, entry.ETag },
                ExpirationDate = expiry,
                entry.LastUseTime,
            };
        var index = new
        {
            Version = 1,
            CachedItems = items,
            JunkFiles = Array.Empty<string>(),
        };
        Directory.CreateDirectory(cacheFolder);
        File.WriteAllText(Path.Combine(cacheFolder, "context.json"), JsonSerializer.Serialize(index));
    }
}
