using System.Collections.Concurrent;
using System.Text.Json;
using CrossPromo;
using Newtonsoft.Json.Linq;

namespace Velmara.ServiceTests;

/// <summary>The cache's index on disk: what it keeps, that it is always whole, and what writing it costs a frame.</summary>
public sealed class CacheIndexTests : IDisposable
{
    // As large as the index that a list of promotions changing at every reload used to leave behind. The tests of its
    // writing lift the cache's count to hold it, so that the index is as large as an older version could leave it.
    const int LargeIndex = 20_000;

    // What the reader counts in a file that is not whole.
    const int Torn = -1;

    // The longest that a frame may spend on the cache's work.
    static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(8);

    readonly TestEngine engine = new(patience: TestEngine.Patient);

    string Root => Path.Combine(engine.Folder, "xpromo-cache");

    string IndexPath => Path.Combine(Root, "context.json");

    public void Dispose() => engine.Dispose();

    // The server's files are 40 bytes, so a cap of 4,000 bytes holds 100 of them: the most recently used. So does the
    // cap on the count.
    [Theory]
    [InlineData(LargeIndex, 0, ContentProvider.DefaultMaxBytes, 0)]
    [InlineData(LargeIndex, 30, ContentProvider.DefaultMaxBytes, 30)]
    [InlineData(0, 1_000, ContentProvider.DefaultMaxBytes, 1_000)]
    [InlineData(LargeIndex, 1_000, 4_000, 100)]
    [InlineData(
        0,
        3 * ContentProvider.DefaultMaxFiles,
        ContentProvider.DefaultMaxBytes,
        ContentProvider.DefaultMaxFiles
    )]
    [InlineData(LargeIndex, LargeIndex, ContentProvider.DefaultMaxBytes, ContentProvider.DefaultMaxFiles)]
    public void A_start_keeps_the_files_within_the_caps_and_no_entry_without_a_file(
        int withoutFiles,
        int withFiles,
        long maxBytes,
        int kept
    )
    {
        Seed(withoutFiles, withFiles);

        new ContentProvider(Root, new FileServer(), maxBytes).SaveContext(force: true);

        var indexed = IndexedAfterAStop();
        Assert.Equal(Enumerable.Range(0, kept).Select(FiledAddress).Order(), indexed.Keys.Order());
        Assert.All(indexed.Values, path => Assert.True(File.Exists(Path.Combine(Root, path!))));
        Assert.Equal(kept, FilesInData().Length);
    }

    [Fact]
    public void An_address_that_yields_no_file_leaves_nothing_in_the_index()
    {
        var server = new FileServer { Missing = { "http://promo.test/gone.jpg", "http://promo.test/lost.jpg" } };
        var cache = new ContentProvider(Root, server);

        foreach (var name in new[] { "gone", "kept", "lost", "gone" })
            Download(cache, name);

        Assert.Equal(["http://promo.test/kept.jpg"], IndexedAfterAStop().Keys);
        Assert.Equal(4, server.Downloads);
    }

    // What a reader finds at any moment is what a stop at that moment would leave for the next start. Each download
    // adds an address, so the number of addresses tells the versions apart. Each of the first downloads waits until
    // the reader has found its version, so that every write is read while it is made; the last ones overtake each
    // other's writes, and the run stops right after them.
    [Fact]
    public void The_index_on_disk_is_at_every_moment_a_whole_version_and_never_older_than_one_seen_before()
    {
        const int Seeded = 5_000;
        const int Downloads = 30;
        const int Overtaking = 30;
        Seed(0, Seeded);
        var cache = new ContentProvider(Root, new FileServer(answersLater: true), maxFiles: LargeIndex);
        var seen = new ConcurrentQueue<int>();
        var (isReading, latest) = (true, 0);
        var reader = new Thread(() =>
        {
            while (Volatile.Read(ref isReading))
            {
                var addresses = AddressesIn(IndexPath);
                seen.Enqueue(addresses);
                Volatile.Write(ref latest, Math.Max(latest, addresses));
            }
        })
        {
            IsBackground = true,
        };
        reader.Start();

        Dictionary<string, string?> indexed;
        try
        {
            for (var i = 1; i <= Downloads; i++)
            {
                Download(cache, $"new{i}");
                var isFound = SpinWait.SpinUntil(() => Volatile.Read(ref latest) == Seeded + i, TestEngine.Patient);
                Assert.True(isFound, $"Download {i} was never written.");
            }
            for (var i = 0; i < Overtaking; i++)
                Download(cache, $"overtaking{i}");
            indexed = IndexedAfterAStop();
        }
        finally
        {
            Volatile.Write(ref isReading, false);
            reader.Join();
        }

        Assert.Equal(Seeded + Downloads + Overtaking, indexed.Count);
        Assert.DoesNotContain(Torn, seen);
        Assert.Equal(seen.Order(), seen);
        Assert.DoesNotContain(engine.Entries, entry => entry.Message.Contains("context.json"));
    }

    // The cache is the only work of these frames, so a frame's work is the cache's, with the collections that its
    // workers bring on. The first download of a run compiles what it runs; each of the next three is judged.
    [Fact]
    public void No_frame_spends_more_than_8_ms_on_the_cache_while_creatives_download_against_a_large_index()
    {
        Seed(0, LargeIndex);
        var cache = new ContentProvider(Root, new FileServer(answersLater: true), maxFiles: LargeIndex + 4);
        Download(cache, "first");
        // What the start read is young yet, and the collections that age it would pause the frames of any download:
        // they come before. Twice, since the first leaves young what lies by a buffer that was pinned meanwhile.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        var worst = new List<TimeSpan>();
        for (var i = 0; i < 3; i++)
            worst.Add(FramesOfADownload(cache, $"new{i}").Max());

        Assert.True(worst.Max() <= FrameBudget, $"The longest frames took {string.Join(", ", worst)}.");
        Assert.Equal(LargeIndex + 4, IndexedAfterAStop().Count);
    }

    static int AddressesIn(string index)
    {
        try
        {
            using var read = JsonDocument.Parse(File.ReadAllBytes(index));
            return read.RootElement.GetProperty("CachedItems").EnumerateObject().Count();
        }
        // A file that shrinks while it is read is one being written in place.
        catch (Exception error) when (error is System.Text.Json.JsonException or IOException)
        {
            return Torn;
        }
    }

    static string FiledAddress(int number) => $"http://promo.test/filed/{number}.jpg";

    /// <summary>
    /// An index as a list that changes at every reload leaves it: addresses that never gave a file, and others that
    /// did, in the order of their last use (the lowest numbers most recently). None of them is stale.
    /// </summary>
    void Seed(int withoutFiles, int withFiles)
    {
        Directory.CreateDirectory(Path.Combine(Root, "data", "Interstitial", "jpg"));
        var now = Clock.UtcNow;
        var failed = Enumerable
            .Range(0, withoutFiles)
            .Select(i => new CacheIndexFile.Entry($"http://promo.test/failed/{i}.jpg", null, null, now.AddSeconds(-i)));
        var filed = Enumerable
            .Range(0, withFiles)
            .Select(i =>
            {
                var path = Path.Combine("data", "Interstitial", "jpg", $"{i}.jpg");
                File.WriteAllText(Path.Combine(Root, path), $"{i}".PadRight(40, '.'));
                return new CacheIndexFile.Entry(FiledAddress(i), path, null, now.AddSeconds(-i));
            });
        CacheIndexFile.Write(Root, failed.Concat(filed));
    }

    /// <summary>Asks for a creative at the start of a frame, as an ad source does, and runs frames until it is there.</summary>
    void Download(ContentProvider cache, string name)
    {
        Task<IContentFileDescriptor?>? file = null;
        Loop.Post(() => file = cache.RequestFileAsync($"http://promo.test/{name}.jpg", "jpg", "Interstitial", default));
        engine.RunUntil(() => file is { IsCompleted: true });
        Assert.True(file!.IsCompletedSuccessfully);
    }

    /// <summary>
    /// The work of each frame (see <see cref="WorkTime"/>) from the request to the frame that takes the creative in and
    /// asks for the index to be written. As in a game, no frame waits for the workers.
    /// </summary>
    List<TimeSpan> FramesOfADownload(ContentProvider cache, string name)
    {
        Task<IContentFileDescriptor?>? file = null;
        Loop.Post(() => file = cache.RequestFileAsync($"http://promo.test/{name}.jpg", "jpg", "Interstitial", default));
        var frames = new List<TimeSpan>();
        var patience = engine.Time.Patience;
        engine.Time.Patience = TimeSpan.Zero;
        while (file is not { IsCompleted: true })
            frames.Add(WorkTime.Of(() => engine.Step(), countingCollections: true));
        engine.Time.Patience = patience;
        Assert.True(file.IsCompletedSuccessfully);
        return frames;
    }

    /// <summary>The addresses of the index that the next start reads, after the run stops as closing the window does.</summary>
    Dictionary<string, string?> IndexedAfterAStop()
    {
        engine.Restart();
        var items = (JObject)JObject.Parse(File.ReadAllText(IndexPath))["CachedItems"]!;
        return items
            .Properties()
            .ToDictionary(
                item => item.Name,
                item => item.Value["FileDescriptor"] is JObject file ? (string?)file["Path"] : null
            );
    }

    string[] FilesInData() => Directory.GetFiles(Path.Combine(Root, "data"), "*", SearchOption.AllDirectories);
}
