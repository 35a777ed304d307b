/*
 * Works out the state of one cached address from its file, its expiry and any download in flight,
 * so no status is stored. ContentProvider sets the task before it fetches, clears it afterwards,
 * and calls Renew once the server has sent or confirmed the file. Only the file and the two dates
 * are serialized.
 */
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
public sealed class ContentProviderItem(
    ContentFileDescriptor? fileDescriptor,
    DateTime expirationDate,
    DateTime lastUseTime
)
{
    static readonly TimeSpan Lifetime = TimeSpan.FromDays(2);

    /// <summary>A new address, not downloaded yet.</summary>
    public ContentProviderItem()
        : this(null, Clock.UtcNow + Lifetime, Clock.UtcNow) { }

    [JsonProperty]
    public ContentFileDescriptor? FileDescriptor { get; set; } = fileDescriptor;

    [JsonProperty]
    public DateTime ExpirationDate { get; set; } = expirationDate;

    [JsonProperty]
    public DateTime LastUseTime { get; set; } = lastUseTime;

    /// <summary>The download in flight, which later requests join.</summary>
    public TaskCompletionSource<IContentFileDescriptor?>? TaskCompletionSource { get; set; }
    public bool IsDownloading => TaskCompletionSource != null;
    /// <summary>
    /// Strict, so an item renewed at hour 0 is still ready at exactly hour 48. An expired one keeps
    /// its file, whose ETag goes with the next request.
    /// </summary>
    public bool IsExpired => FileDescriptor != null && ExpirationDate < Clock.UtcNow;

    /// <summary>
    /// The download is tested first: otherwise a first fetch would read as Empty, and a second
    /// request would start another download instead of joining it.
    /// </summary>
    public ContentProviderItemStatus Status =>
        IsDownloading ? ContentProviderItemStatus.Downloading
        : FileDescriptor == null ? ContentProviderItemStatus.Empty
        : IsExpired ? ContentProviderItemStatus.Expired
        : ContentProviderItemStatus.Ready;

    public void Renew() => ExpirationDate = Clock.UtcNow + Lifetime;
}
