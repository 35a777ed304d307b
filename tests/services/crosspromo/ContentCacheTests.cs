/*
 * Tests the promotion cache on disk: how it reads its index, which creatives it drops at its caps,
 * and which files it may delete. Most tests prepare a cache folder, by requests or by writing
 * files and an index by hand, then construct a ContentProvider on it, since a start is what reads
 * the index and cleans up. The results are read from the files left, the log and the download
 * count of a FileServer. Request moves the clock before it asks, which gives the creatives a
 * definite order of use.
 */
using CrossPromo;
using CrossPromo.ApiClient;
using CrossPromo.ApiClient.V2;
using Http;
using Newtonsoft.Json;

namespace Velmara.ServiceTests;

public sealed class ContentCacheTests : IDisposable
{
    readonly TestEngine engine = new();

    /// <summary>
    /// Short names for the default caps, so that a row can tighten one cap and leave the other two
    /// too wide to matter.
    /// </summary>
    const long Bytes = ContentProvider.DefaultMaxBytes;
    const int Files = ContentProvider.DefaultMaxFiles;
    const long Chars = ContentProvider.DefaultMaxServerChars;

    string Root => Path.Combine(engine.Folder, "xpromo-cache");

    string IndexPath => Path.Combine(Root, "context.json");

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The object that breaks off does not parse at all, while the array, the null collection and
    /// the textual version are valid JSON of the wrong shape. All of them must end the same way.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "CachedItems": { "http://a/b.png": { "Sta""")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "CachedItems": null }""")]
    [InlineData("""{ "Version": "one" }""")]
    public void A_damaged_index_is_kept_and_the_files_it_knew_are_dropped(string damage)
    {
        // No damaged index names this file, so the cache can't account for it and has to delete
        // it.
        var creative = Path.Combine(Root, "data", "interstitial", "png", "old.png");
        Directory.CreateDirectory(Path.GetDirectoryName(creative)!);
        File.WriteAllText(creative, "art");
        File.WriteAllText(IndexPath, damage);

        var cache = new ContentProvider(Root, new ApiClient("http://127.0.0.1:9", "app", "key"));
        cache.SaveContext(force: true);
        // The index is written in the background; without the flush the asserts below could read
        // the file before the new index is there.
        BackgroundFile.Of(IndexPath).Flush();

        Assert.Contains("context.json.damaged-1", Assert.Single(engine.Entries, IsWarning).Message);
        Assert.Equal(damage, File.ReadAllText(IndexPath + ".damaged-1"));
        Assert.False(File.Exists(creative));
        Assert.Contains("CachedItems", File.ReadAllText(IndexPath));
    }

    [Fact]
    public void A_sound_index_is_read_without_a_word()
    {
        new ContentProvider(Root, new ApiClient("http://127.0.0.1:9", "app", "key")).SaveContext(force: true);

        // Only the start matters here: it reads the index that the first cache saved, and must
        // neither warn nor set a copy aside.
        new ContentProvider(Root, new ApiClient("http://127.0.0.1:9", "app", "key"));

        Assert.DoesNotContain(engine.Entries, IsWarning);
        Assert.Empty(Directory.GetFiles(Root, "*.damaged-*"));
    }

    // Each creative is 40 bytes and its address 23 characters, so the cache of 100 bytes holds two, as do the cache of
    // two files and the one of 46 characters; the later ones hold one. A creative held by an ad outlives its place in it.
    [Theory]
    [InlineData(100, Files, Chars, 50, Files, Chars)]
    [InlineData(Bytes, 2, Chars, Bytes, 1, Chars)]
    [InlineData(Bytes, Files, 46, Bytes, Files, 23)]
    public void The_least_recently_used_creatives_go_when_the_cache_would_hold_more_than_its_size_count_or_characters(
        long maxBytes,
        int maxFiles,
        long maxChars,
        long laterMaxBytes,
        int laterMaxFiles,
        long laterMaxChars
    )
    {
        var cache = new ContentProvider(Root, new FileServer(), maxBytes, maxFiles, maxChars);
        var held = Request(cache, "a");
        // Stands for an ad that is showing the creative: the reference keeps the file on disk
        // after c has pushed a out of the cache.
        held.RetainReference();
        Request(cache, "b");
        Request(cache, "c");
        Assert.Equal(["b", "c"], Kept());
        Assert.True(File.Exists(held.Path));

        // Using b again leaves c as the least recently used, so d pushes out c and not b.
        Request(cache, "b");
        Request(cache, "d");
        Assert.Equal(["b", "d"], Kept());
        // The last reference goes, and with it the file of a: Path becomes null and only the files
        // of b and d are left.
        held.ReleaseReference();
        Assert.Null(held.Path);
        Assert.Equal(2, Directory.GetFiles(Path.Combine(Root, "data"), "*", SearchOption.AllDirectories).Length);

        cache.SaveContext(force: true);
        // The lower caps apply at the start, with no request needed: there is room for one
        // creative, and d was used last.
        new ContentProvider(Root, new FileServer(), laterMaxBytes, laterMaxFiles, laterMaxChars);
        Assert.Equal(["d"], Kept());

        // Names the creatives by the first letter of each file's content. Those of a are left out,
        // because its file may still be on disk for its holder although the cache has dropped it.
        string[] Kept() =>
            [
                .. Directory
                    .GetFiles(Path.Combine(Root, "data"), "*", SearchOption.AllDirectories)
                    .Select(File.ReadAllText)
                    .Where(text => !text.StartsWith('a'))
                    .Select(text => text[..1])
                    .Order(),
            ];
    }

    // As a clock that ran a year ahead leaves them. Taken as they stand, those entries would outrank every later use
    // and be the last to go, so that each download would push out the one before it.
    [Fact]
    public void Entries_last_used_in_the_future_go_before_those_used_since()
    {
        var future = Clock.UtcNow.AddDays(365);
        var folder = Path.Combine(Root, "data", "Interstitial", "jpg");
        Directory.CreateDirectory(folder);
        // Select is lazy, so the two files are written only when CacheIndexFile.Write goes through
        // the entries.
        var entries = new[] { "x", "y" }.Select(name =>
        {
            File.WriteAllText(Path.Combine(folder, $"{name}.jpg"), name.PadRight(40, '.'));
            var path = Path.Combine("data", "Interstitial", "jpg", $"{name}.jpg");
            return new CacheIndexFile.Entry($"http://promo.test/{name}.jpg", path, null, future);
        });
        CacheIndexFile.Write(Root, entries);
        var server = new FileServer();
        var cache = new ContentProvider(Root, server, maxFiles: 2);

        // With room for two, a and b push out x and y, and the last request finds a still there:
        // two downloads. If x or y kept its future time, b would push out a, and asking for a
        // again would make a third.
        Request(cache, "a");
        Request(cache, "b");
        Request(cache, "a");

        Assert.Equal(2, server.Downloads);
    }

    // A file in the data folder that the index does not name is one that nothing would ever count or delete.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cache_moved_or_copied_whole_keeps_its_files_and_deletes_those_its_index_does_not_know(bool isCopied)
    {
        var server = new FileServer();
        var cache = new ContentProvider(Root, server);
        string[] kept = [Request(cache, "a").Path!, Request(cache, "b").Path!];
        // The index must be on disk before the folder is copied, or the copy would hold files that
        // no index names.
        cache.SaveContext(force: true);
        BackgroundFile.Of(IndexPath).Flush();
        // Written after the index was saved, so no entry knows it.
        File.WriteAllText(Path.Combine(Root, "data", "Interstitial", "jpg", "stray.jpg"), "left by a lost index");
        var elsewhere = Path.Combine(engine.Folder, "elsewhere", "xpromo-cache");
        Copy(Root, elsewhere);
        // A move is made as a copy followed by deleting the source.
        if (!isCopied)
            Directory.Delete(Root, recursive: true);

        var moved = new ContentProvider(elsewhere, server);

        // Paths are compared relative to their own cache, since the two roots differ.
        Assert.Equal(
            kept.Select(path => Path.GetRelativePath(Root, path)).Order(),
            FilesIn(elsewhere).Select(path => Path.GetRelativePath(elsewhere, path)).Order()
        );
        Request(moved, "a");
        Request(moved, "b");
        // Both downloads were made by the first cache, so the requests to the moved one were
        // served from its files.
        Assert.Equal(2, server.Downloads);
        Assert.DoesNotContain(engine.Entries, entry => entry.Message.Contains("outside the cache"));
        // After a copy the first folder still has a, b and the stray file, since the cache
        // elsewhere must not touch it. After a move the folder is gone, and listing it would
        // throw.
        Assert.Equal(isCopied ? 3 : 0, Directory.Exists(Root) ? FilesIn(Root).Length : 0);
    }

    // The index names its files relative to the cache, so a name may climb out of it, or pass through a link there
    // that leads out; a link in the data folder that the index does not name is no file of the cache either. The
    // cache is kept smaller than any file, and the items are stale, so whatever the cache took for its own would go.
    [Theory]
    [InlineData("../mine/a.jpg")]
    [InlineData("data/Interstitial/jpg/../../../../mine/a.jpg")]
    [InlineData("data/Interstitial/linked/a.jpg")]
    [InlineData("data/Interstitial/jpg/b.jpg")]
    public void Nothing_outside_the_cache_is_deleted_whatever_its_index_names(string named)
    {
        // This folder lies beside the cache, so one step up from the root, or four from
        // data/Interstitial/jpg, leads to it.
        var outside = Path.Combine(engine.Folder, "mine");
        Directory.CreateDirectory(outside);
        string[] precious = [Path.Combine(outside, "a.jpg"), Path.Combine(outside, "b.jpg")];
        Array.ForEach(precious, path => File.WriteAllText(path, "mine"));
        var creatives = Path.Combine(Root, "data", "Interstitial", "jpg");
        Directory.CreateDirectory(creatives);
        Directory.CreateSymbolicLink(Path.Combine(Root, "data", "Interstitial", "linked"), outside);
        File.CreateSymbolicLink(Path.Combine(creatives, "b.jpg"), precious[1]);
        var item = new { FileDescriptor = new { Path = named }, LastUseTime = DateTime.UnixEpoch };
        // The same name stands among the cached items and the junk files, so both ways by which
        // the cache could delete it are tried.
        var index = new
        {
            Version = 1,
            CachedItems = new Dictionary<string, object> { ["http://promo.test/old.jpg"] = item },
            JunkFiles = new[] { named },
        };
        File.WriteAllText(IndexPath, JsonConvert.SerializeObject(index));

        // The second start reads what the first one saved, so a name carried over into the new
        // index would be acted on there.
        new ContentProvider(Root, new FileServer(), maxBytes: 1).SaveContext(force: true);
        new ContentProvider(Root, new FileServer(), maxBytes: 1);

        Assert.Equal(precious, Directory.GetFiles(outside).Order());
        Assert.All(precious, path => Assert.Equal("mine", File.ReadAllText(path)));
    }

    // As an older version wrote it: each file by its whole path.
    [Fact]
    public void An_index_that_names_its_files_by_whole_paths_is_read_and_one_of_another_folder_leaves_nothing_behind()
    {
        var server = new FileServer();
        var old = new ContentProvider(Root, server, maxBytes: 100);
        string[] files = [Request(old, "a").Path!, Request(old, "b").Path!];
        // Waits for the cache's own write, which could otherwise land later and replace the index
        // written by hand below.
        BackgroundFile.Of(IndexPath).Flush();
        // The address of each file is rebuilt from the first letter of its content. Unlike the
        // index of the test above, this one has no Version.
        var index = new
        {
            CachedItems = files.ToDictionary(
                path => $"http://promo.test/{File.ReadAllText(path)[..1]}.jpg",
                path => new { FileDescriptor = new { Path = path }, LastUseTime = Clock.UtcNow }
            ),
            JunkFiles = Array.Empty<string>(),
        };
        File.WriteAllText(IndexPath, JsonConvert.SerializeObject(index));
        var copy = Path.Combine(engine.Folder, "copy", "xpromo-cache");
        Copy(Root, copy);

        Request(new ContentProvider(Root, server, maxBytes: 100), "a");
        // Still the two downloads of the old cache: a was found by its whole path.
        Assert.Equal(2, server.Downloads);
        // Each run asks for three new creatives with room for two, so files that a run left
        // unaccounted for would pile up beyond the two expected at the end.
        foreach (var run in new[] { "cde", "fgh", "ijk" })
        {
            var cache = new ContentProvider(copy, server, maxBytes: 100);
            foreach (var name in run)
                Request(cache, $"{name}");
            cache.SaveContext(force: true);
        }

        Assert.Equal(2, FilesIn(copy).Length);
        // The copied index named these files by their whole paths, yet the cache in the other
        // folder must leave them alone.
        Assert.Equal(files.Order(), FilesIn(Root).Order());
    }

    /// <summary>
    /// Throws if the cache has no data folder.
    /// </summary>
    static string[] FilesIn(string cache) =>
        Directory.GetFiles(Path.Combine(cache, "data"), "*", SearchOption.AllDirectories);

    /// <summary>
    /// Keeps the folder structure and creates folders as needed. The target must be new, since
    /// File.Copy throws on a file that exists.
    /// </summary>
    static void Copy(string from, string to)
    {
        foreach (var path in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, path));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(path, target);
        }
    }

    IContentFileDescriptor Request(ContentProvider cache, string name)
    {
        // A minute between requests gives each use its own time; with equal times, which creative
        // is the least recently used would be open.
        engine.Time.Advance(TimeSpan.FromMinutes(1));
        var file = cache.RequestFileAsync($"http://promo.test/{name}.jpg", "jpg", "Interstitial", default);
        // Works with a server that answers at once, since no frame runs here to complete a
        // download.
        Assert.True(file.IsCompletedSuccessfully);
        return file.Result!;
    }

    static bool IsWarning(LogEntry entry) => entry.Level == LogLevel.Warning;
}
