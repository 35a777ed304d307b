using Newtonsoft.Json;

namespace CrossPromo;

public sealed class ContentFileDescriptor(string? path, string? eTag) : IContentFileDescriptor
{
    long? length;

    public string? Path { get; private set; } = path;
    public string? ETag => eTag;

    /// <summary>Starts with the cache's own hold.</summary>
    [JsonIgnore]
    public int ReferenceCount { get; private set; } = 1;

    /// <summary>Bytes, read from the disk once: a cached file never changes.</summary>
    [JsonIgnore]
    public long Length => length ??= File.Exists(Path) ? new FileInfo(Path).Length : 0;

    public void RetainReference() => ReferenceCount++;

    public void ReleaseReference()
    {
        if (--ReferenceCount > 0)
            return;

        if (File.Exists(Path))
            File.Delete(Path);
        Path = null;
    }
}
