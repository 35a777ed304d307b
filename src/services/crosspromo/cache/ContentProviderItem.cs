using Newtonsoft.Json;

namespace CrossPromo;

public enum ContentProviderItemStatus
{
    Empty = 0,
    Downloading = 1,
    Ready = 2,
    Expired = 3,
}

/// <summary>What the cache knows of one address. Times are UTC.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ContentProviderItem
{
    static readonly TimeSpan Lifetime = TimeSpan.FromDays(2);

    [JsonProperty]
    public ContentFileDescriptor? FileDescriptor { get; set; }

    [JsonProperty]
    public DateTime ExpirationDate { get; set; } = Clock.UtcNow + Lifetime;

    [JsonProperty]
    public DateTime LastUseTime { get; set; } = Clock.UtcNow;

    /// <summary>The download in flight, which later requests join.</summary>
    public TaskCompletionSource<IContentFileDescriptor?>? TaskCompletionSource { get; set; }
    public bool IsDownloading => TaskCompletionSource != null;
    public bool IsExpired => FileDescriptor != null && ExpirationDate < Clock.UtcNow;

    public ContentProviderItemStatus Status =>
        IsDownloading ? ContentProviderItemStatus.Downloading
        : FileDescriptor == null ? ContentProviderItemStatus.Empty
        : IsExpired ? ContentProviderItemStatus.Expired
        : ContentProviderItemStatus.Ready;

    public void Renew() => ExpirationDate = Clock.UtcNow + Lifetime;
}
