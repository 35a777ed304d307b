using CrossPromo.ApiClient;
using CrossPromo.ApiClient.V2;
using Http;
using Newtonsoft.Json;

namespace CrossPromo;

/// <summary>
/// Keeps creatives on disk between runs, by address, and revalidates them by ETag. It may be made on any thread, since
/// opening a folder that an older version left full takes a while; then it is the main thread's, and only its index
/// file is written on a worker.
/// </summary>
public sealed class ContentProvider
{
    /// <summary>Bytes of creatives kept on disk at most: room for a few promotions at the largest a creative may be.</summary>
    public const long DefaultMaxBytes = 128 << 20;

    /// <summary>
    /// Creatives kept on disk at most: as many as the promotions that the waterfalls keep can ask for at once, an
    /// interstitial's video, page and picture and an in-game video's one video. Without it, a server that serves tiny
    /// creatives could leave tens of thousands within the bytes, which every start would read.
    /// </summary>
    public const int DefaultMaxFiles = PromotionsReader.MostKept * (InterstitialFiles + InGameVideoFiles);

    const int InterstitialFiles = 3;
    const int InGameVideoFiles = 1;

    /// <summary>
    /// Characters of addresses and ETags kept at most, which the server chooses: room for every file at well over the
    /// length of a signed address. Without it, an address or a tag may be tens of thousands of characters long, and
    /// every start would read an index of a hundred megabytes.
    /// </summary>
    public const long DefaultMaxServerChars = 2 << 20;

    /// <summary>
    /// Beyond any index that the count and the characters allow, and beyond the 6.4 MB that an older version wrote
    /// for 20,000 files of ordinary addresses. Reading a larger one costs a start more than the cache is worth, so it is
    /// set aside unread, and the files it named go.
    /// </summary>
    const long MaxIndexBytes = 8 << 20;

    static readonly TimeSpan UnusedLimit = TimeSpan.FromDays(5);
    static readonly TimeSpan SaveInterval = TimeSpan.FromMinutes(5);

    readonly IApiClient apiClient;
    readonly BackgroundFile indexFile;
    readonly ContentProviderContext context;
    readonly HashSet<string> reportedFailures = [];
    readonly long maxBytes;
    readonly int maxFiles;
    readonly long maxServerChars;
    DateTime lastSaveTime = Clock.UtcNow;
    int droppedWhenRead;

    public ContentProvider(
        string path,
        IApiClient apiClient,
        long maxBytes = DefaultMaxBytes,
        int maxFiles = DefaultMaxFiles,
        long maxServerChars = DefaultMaxServerChars
    )
    {
        this.apiClient = apiClient;
        this.maxBytes = maxBytes;
        this.maxFiles = maxFiles;
        this.maxServerChars = maxServerChars;
        RootPath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        indexFile = BackgroundFile.Of(ContextFilePath);
        // Nothing of the opening may trace, as the settings that tracing reads are the main thread's. Before anything
        // is read or deleted in it: a link in place of the cache's own folder would take all of it wherever it leads.
        Tidy(() => CreateRealDirectory(RootPath));
        context = LoadContext() ?? new ContentProviderContext();
        Tidy(() => DeleteDirectoryIfExists(TempPath));
        Tidy(DeleteJunkAndUnusedFiles);
        Tidy(() => CreateRealDirectory(DataPath));
        Tidy(DeleteUnknownFiles);
        Tidy(() => KeepWithinBounds(kept: null));
        Tidy(() => CreateRealDirectory(TempPath));
        // Or the next start reads them again, as the index is written only once something has changed in use.
        if (droppedWhenRead > 0)
            SaveContext(force: true);
    }

    public string RootPath { get; }
    public string TempPath => Path.Combine(RootPath, "temp");
    public string DataPath => Path.Combine(RootPath, "data");
    public string ContextFilePath => Path.Combine(RootPath, "context.json");

    public static void CreateDirectoryIfNotExists(string path) => Directory.CreateDirectory(path);

    public static void DeleteDirectoryIfExists(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    /// <summary>Null when the address is not http(s), or the server has no such file and the cache no older one.</summary>
    public async Task<IContentFileDescriptor?> RequestFileAsync(
        string? url,
        string extension,
        string promoType,
        CancellationToken token
    )
    {
        if (url == null || WebAddress.Parse(url) == null)
        {
            Trace($"URL: '{url}' is refused: it is not an http(s) address.");
            return null;
        }

        if (!context.CachedItems.TryGetValue(url, out var item))
            context.CachedItems[url] = item = new ContentProviderItem();
        if (item.Status is ContentProviderItemStatus.Empty or ContentProviderItemStatus.Expired)
            return await DownloadAsync(url, item, extension, Path.Combine(DataPath, promoType, extension), token);

        Trace($"{url} requested cache item with status: {item.Status}");
        if (item.TaskCompletionSource is { } download)
            return await download.Task;

        item.LastUseTime = Clock.UtcNow;
        SaveContext(force: false);
        return item.FileDescriptor;
    }

    public void SaveContext(bool force)
    {
        if (!force && Clock.UtcNow - lastSaveTime < SaveInterval)
            return;

        DropWhatCarriesNothing();
        // The copy is all the worker sees, so that the index itself stays the main thread's.
        var snapshot = new ContentProviderSnapshot(context);
        indexFile.Write(() => snapshot.Encode(RootPath));
        lastSaveTime = Clock.UtcNow;
    }

    static void Trace(string message) => CrossPromoDebug.Log(CrossPromoDebug.Tags.ContentProvider, message);

    // The start-up waits for this class, and must not fail for the sake of a cache.
    static void Tidy(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            Log.Warning($"The cross-promotion cache cannot be tidied: {error.Message}");
        }
    }

    static void DeleteFileIfExists(string? path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    static bool IsLink(string path) => new FileInfo(path).LinkTarget != null;

    /// <summary>
    /// A folder of the cache, made of real folders all the way down from the root, the root included: a link planted
    /// in place of one would lead files out of the cache, so the link is removed, and what it leads to stays as it is.
    /// </summary>
    void CreateRealDirectory(string path)
    {
        var parts = new Stack<string>();
        for (var part = Path.GetFullPath(path); part.Length >= RootPath.Length; part = Path.GetDirectoryName(part)!)
            parts.Push(part);
        foreach (var part in parts)
        {
            if (IsLink(part))
                File.Delete(part);
        }
        Directory.CreateDirectory(path);
    }

    async Task<IContentFileDescriptor?> DownloadAsync(
        string url,
        ContentProviderItem item,
        string extension,
        string directory,
        CancellationToken token
    )
    {
        Trace($"URL: {url} requested cache item with status: {item.Status}");
        var download = item.TaskCompletionSource = new();
        try
        {
            var name = extension == "" ? $"{Guid.NewGuid()}" : $"{Guid.NewGuid()}.{extension}";
            var response = await apiClient.DownloadFileAsync(
                url,
                Path.Combine(TempPath, name),
                item.FileDescriptor?.ETag,
                token
            );
            Trace($"URL: '{url}' downloading complete with code {response.ResponseCode}");
            if (response.ResponseCode is not (HttpResponseCode.Ok or HttpResponseCode.NotModified))
                ReportFailure(url, $"status {response.ResponseCode}");
            Accept(response, item, directory);
            SaveContext(force: true);
            item.TaskCompletionSource = null;
            download.SetResult(item.FileDescriptor);
        }
        catch (OperationCanceledException)
        {
            Trace($"URL: '{url}' downloading canceled.");
            item.TaskCompletionSource = null;
            ForgetIfEmpty(url, item);
            download.SetCanceled(token);
        }
        catch (Exception error)
        {
            Trace($"URL: '{url}' downloading aborted.");
            ReportFailure(url, "the transfer failed");
            item.TaskCompletionSource = null;
            ForgetIfEmpty(url, item);
            download.SetException(error);
        }
        return await download.Task;
    }

    // An address that has no file carries nothing worth keeping: the next request for it starts afresh.
    void ForgetIfEmpty(string url, ContentProviderItem item)
    {
        if (item.Status == ContentProviderItemStatus.Empty && context.CachedItems.GetValueOrDefault(url) == item)
            context.CachedItems.Remove(url);
    }

    /// <summary>
    /// Addresses that never gave a file, and replaced files that no ad holds any more: a list of promotions that
    /// changes at every reload would otherwise grow the index without end.
    /// </summary>
    void DropWhatCarriesNothing()
    {
        foreach (var (url, item) in context.CachedItems)
        {
            if (item.Status == ContentProviderItemStatus.Empty)
                context.CachedItems.Remove(url);
        }
        context.JunkFiles.RemoveWhere(path => !File.Exists(path));
    }

    // Once for each address, as the sources try again for ever. The query is left out, since it may hold a token.
    void ReportFailure(string url, string reason)
    {
        if (reportedFailures.Add(url))
            Log.Warning($"The creative {new Uri(url).AbsolutePath} cannot be downloaded: {reason}.");
    }

    void Accept(DownloadFileResponse response, ContentProviderItem item, string directory)
    {
        if (response is { ResponseCode: HttpResponseCode.Ok, Path: { } downloaded })
        {
            var path = Path.Combine(directory, Path.GetFileName(downloaded));
            CreateRealDirectory(directory);
            File.Move(downloaded, path);
            item.FileDescriptor?.ReleaseReference();
            if (item.FileDescriptor?.Path is { } stillHeld)
                context.JunkFiles.Add(stillHeld);
            item.FileDescriptor = new ContentFileDescriptor(path, response.ETag);
            foreach (var url in KeepWithinBounds(kept: item))
                Trace($"URL: '{url}' is dropped: the cache would hold more than it may.");
        }

        if (response.ResponseCode is HttpResponseCode.Ok or HttpResponseCode.NotModified)
            item.Renew();
        item.LastUseTime = Clock.UtcNow;
    }

    /// <summary>Without a sound index nothing is known of the files, so they all go; a damaged index is kept.</summary>
    ContentProviderContext? LoadContext()
    {
        // What an earlier cache of this folder in this run asked to write is what there is to read.
        indexFile.Flush();
        try
        {
            if (!File.Exists(ContextFilePath))
                return Empty();
            if (new FileInfo(ContextFilePath).Length > MaxIndexBytes)
            {
                AtomicFile.SetAside(ContextFilePath, $"the cross-promotion index is larger than {MaxIndexBytes} bytes");
                return Empty();
            }
            if (ReadIndex() is { CachedItems: not null, JunkFiles: not null } loaded)
                return WithoutForeignPaths(WithWholePaths(loaded));
            AtomicFile.SetAside(ContextFilePath, "it holds no index");
        }
        catch (Exception error)
        {
            AtomicFile.SetAside(ContextFilePath, $"the cross-promotion cache is emptied: {error.Message}");
        }
        return Empty();
    }

    /// <summary>One entry at a time, keeping no more than the cache may hold (see <see cref="RecentItemsReader"/>).</summary>
    ContentProviderContext? ReadIndex()
    {
        var items = new RecentItemsReader(maxFiles, maxServerChars);
        var settings = new JsonSerializerSettings { Converters = [items], CheckAdditionalContent = true };
        using var reader = new JsonTextReader(File.OpenText(ContextFilePath));
        var index = JsonSerializer.Create(settings).Deserialize<ContentProviderContext>(reader);
        droppedWhenRead = items.Dropped;
        return index;
    }

    ContentProviderContext? Empty()
    {
        Tidy(() => DeleteDirectoryIfExists(DataPath));
        return null;
    }

    /// <summary>
    /// The index names files relative to the cache, so that its folder can be moved or copied whole; in memory they
    /// are whole paths. An older index holds whole paths, which read as they are.
    /// </summary>
    ContentProviderContext WithWholePaths(ContentProviderContext loaded)
    {
        foreach (var item in loaded.CachedItems.Values)
        {
            if (item.FileDescriptor is { Path: { Length: > 0 } path } file)
                item.FileDescriptor = new ContentFileDescriptor(Path.GetFullPath(path, RootPath), file.ETag);
        }
        loaded.JunkFiles =
        [
            .. loaded.JunkFiles.Select(path => path is { Length: > 0 } ? Path.GetFullPath(path, RootPath) : path),
        ];
        return loaded;
    }

    // Paths of the index get deleted and shown, so none may lead out of the cache.
    ContentProviderContext WithoutForeignPaths(ContentProviderContext loaded)
    {
        var dropped = loaded.JunkFiles.RemoveWhere(IsForeign);
        foreach (var (url, item) in loaded.CachedItems)
        {
            if (item.FileDescriptor is { } file && IsForeign(file.Path) && loaded.CachedItems.Remove(url))
                dropped++;
        }

        if (dropped > 0)
            Log.Warning($"The cross-promotion index names {dropped} files outside the cache; they are ignored.");
        return loaded;
    }

    // A link inside the cache may lead anywhere, so a path that passes through one is not the cache's either.
    bool IsForeign(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return true;

        var fullPath = Path.GetFullPath(path);
        if (!fullPath.StartsWith(RootPath + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            return true;
        for (var part = fullPath; part.Length > RootPath.Length; part = Path.GetDirectoryName(part)!)
        {
            if (IsLink(part))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Drops the least recently used creatives, but the one just downloaded, until the rest fit in the bytes, the count
    /// and the characters that the server chose. A dropped file that an ad on screen still holds is no longer the
    /// cache's: it goes when the ad lets it go.
    /// </summary>
    List<string> KeepWithinBounds(ContentProviderItem? kept)
    {
        var (total, count, chars) = (0L, 0, 0L);
        foreach (var (url, item) in context.CachedItems)
        {
            if (item.FileDescriptor is { } file)
                (total, count, chars) = (total + file.Length, count + 1, chars + ServerChars(url, item));
        }
        var dropped = new List<string>();
        if (total <= maxBytes && count <= maxFiles && chars <= maxServerChars)
            return dropped;

        foreach (var (url, item) in context.CachedItems.OrderBy(cached => cached.Value.LastUseTime).ToList())
        {
            if (total <= maxBytes && count <= maxFiles && chars <= maxServerChars)
                break;
            if (item == kept || item.IsDownloading || item.FileDescriptor is not { } file)
                continue;

            (total, count, chars) = (total - file.Length, count - 1, chars - ServerChars(url, item));
            context.CachedItems.Remove(url);
            file.ReleaseReference();
            if (file.Path is { } stillHeld)
                context.JunkFiles.Add(stillHeld);
            dropped.Add(url);
        }
        return dropped;
    }

    /// <summary>What an entry holds of the server's choosing.</summary>
    internal static int ServerChars(string url, ContentProviderItem item) =>
        url.Length + (item.FileDescriptor?.ETag?.Length ?? 0);

    /// <summary>
    /// Files of the cache that its index does not name, such as those of an index that was lost, of one that named
    /// them by whole paths before the folder was moved, or of entries the index could not keep. Links are neither
    /// followed nor deleted.
    /// </summary>
    void DeleteUnknownFiles()
    {
        var known = context.CachedItems.Values.Select(item => item.FileDescriptor?.Path).OfType<string>().ToHashSet();
        var options = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            AttributesToSkip = FileAttributes.ReparsePoint,
        };
        foreach (var path in Directory.EnumerateFiles(DataPath, "*", options).Where(path => !known.Contains(path)))
            File.Delete(path);
    }

    void DeleteJunkAndUnusedFiles()
    {
        foreach (var path in context.JunkFiles)
            DeleteFileIfExists(path);
        // Their files are gone, so their names carry nothing.
        context.JunkFiles.Clear();

        foreach (var (url, item) in context.CachedItems)
        {
            var path = item.FileDescriptor?.Path;
            if (File.Exists(path) && Clock.UtcNow - item.LastUseTime <= UnusedLimit)
                continue;

            context.CachedItems.Remove(url);
            DeleteFileIfExists(path);
        }
    }
}
