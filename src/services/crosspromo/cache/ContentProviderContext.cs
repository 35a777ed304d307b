namespace CrossPromo;

/// <summary>The cache's index, "context.json".</summary>
public sealed class ContentProviderContext
{
    public int Version { get; set; } = 1;

    /// <summary>By address.</summary>
    public Dictionary<string, ContentProviderItem> CachedItems { get; set; } = [];

    /// <summary>Files that an ad still held when they were replaced; the next start deletes them.</summary>
    public HashSet<string> JunkFiles { get; set; } = [];
}
