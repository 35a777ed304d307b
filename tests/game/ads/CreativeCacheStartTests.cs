using CrossPromo;

namespace Velmara.Game.Tests;

/// <summary>What a large creative cache, as an older version could leave it, costs a later start.</summary>
public sealed class CreativeCacheStartTests : IDisposable
{
    // A server that serves tiny creatives for a few days can leave as many within the cache's bytes.
    const int Entries = 20_000;
    const int CreativeBytes = 40;

    // Near the most that an address may hold, and that a response's headers may hold.
    const int AddressChars = 65_000;
    const int TagChars = 60_000;

    // More than a start on an empty cache.
    const long MostExtraBytes = 40L << 20;
    static readonly TimeSpan MostExtraTime = TimeSpan.FromSeconds(0.5);

    static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(0.5);

    // After the loader has gone, for what the start left to later frames.
    const int FramesAfter = 60;

    readonly RunningGame game = new();
    Measured? running;
    long allocatedBefore;

    public enum Shape
    {
        /// <summary>Each entry with its file.</summary>
        Files,

        /// <summary>Entries of addresses that never gave a file.</summary>
        NoFile,

        /// <summary>Entries that name a file that is no longer there.</summary>
        MissingFile,

        /// <summary>
        /// As many entries as the cache keeps files, each with its file, and with an address and an ETag as long as a
        /// server can make them.
        /// </summary>
        LongAddresses,
    }

    TestEngine Engine => game.Engine;

    string Root => Path.Combine(Engine.Folder, "xpromo-cache");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Shape.Files)]
    [InlineData(Shape.NoFile)]
    [InlineData(Shape.MissingFile)]
    [InlineData(Shape.LongAddresses)]
    public void A_start_on_a_large_cache_costs_about_what_one_on_an_empty_cache_does(Shape shape)
    {
        var empty = Start(() => Seed(shape, entries: 0));
        var large = Start(() => Seed(shape, shape == Shape.LongAddresses ? ContentProvider.DefaultMaxFiles : Entries));
        game.Restart(EndOfRun);

        var figures =
            $"The start allocated {large.Allocated >> 20} MB and took {large.Time.TotalMilliseconds:F0} ms, its longest "
            + $"frame {large.Longest.TotalMilliseconds:F0} ms; on an empty cache {empty.Allocated >> 20} MB, "
            + $"{empty.Time.TotalMilliseconds:F0} ms and {empty.Longest.TotalMilliseconds:F0} ms.";
        Assert.True(large.Allocated - empty.Allocated <= MostExtraBytes, figures);
        Assert.True(large.Time - empty.Time <= MostExtraTime, figures);
        Assert.True(large.Longest <= LongestFrame, figures);
        // What it leaves for the next start is within the count, its index too: with no server, nothing else writes it.
        Assert.InRange(FilesIn(Root), 0, ContentProvider.DefaultMaxFiles);
        Assert.InRange(CacheIndexFile.EntriesIn(Root), 0, ContentProvider.DefaultMaxFiles);
    }

    // Closing the window at once after a start, as a player may, leaves what the opening wrote for the next start.
    [Fact]
    public void A_run_stopped_while_the_cache_opens_leaves_its_index_within_the_count()
    {
        Engine.Restart(() => Seed(Shape.Files));
        Engine.RunUntil(() => CrossPromoService.Instance.IsInitialized);
        var indexed = -1;
        var filesAtStop = FilesIn(Root);
        game.Restart(() => indexed = CacheIndexFile.EntriesIn(Root));

        Assert.True(filesAtStop > ContentProvider.DefaultMaxFiles, "The cache was open before the stop.");
        Assert.InRange(indexed, 0, ContentProvider.DefaultMaxFiles);
    }

    static int FilesIn(string cache) =>
        Directory.GetFiles(Path.Combine(cache, "data"), "*", SearchOption.AllDirectories).Length;

    /// <summary>
    /// Starts the game again on what <paramref name="arrange"/> leaves, and measures the start: what its frames took
    /// of the main thread (see <see cref="WorkTime"/>), collections counted, until the loader has gone and a while
    /// after. Its bytes are counted once its run has stopped, which waits for the run's workers: all it allocated,
    /// which bounds what it held at once. What the arranging costs is left out.
    /// </summary>
    Measured Start(Action arrange)
    {
        var measured = new Measured();
        var arranging = TimeSpan.Zero;
        var restart = WorkTime.Of(
            () =>
                Engine.Restart(() =>
                {
                    EndOfRun();
                    arranging = WorkTime.Of(
                        () =>
                        {
                            arrange();
                            GC.Collect();
                            GC.WaitForPendingFinalizers();
                            GC.Collect();
                        },
                        countingCollections: true
                    );
                    (running, allocatedBefore) = (measured, GC.GetTotalAllocatedBytes(precise: true));
                }),
            countingCollections: true
        );
        var frames = new List<TimeSpan> { restart - arranging };
        while (Scene.Find<LoaderScreen>() != null)
            frames.Add(WorkTime.Of(() => Engine.Step(), countingCollections: true));
        for (var i = 0; i < FramesAfter; i++)
            frames.Add(WorkTime.Of(() => Engine.Step(), countingCollections: true));
        (measured.Time, measured.Longest) = (TimeSpan.FromTicks(frames.Sum(frame => frame.Ticks)), frames.Max());
        return measured;
    }

    void EndOfRun()
    {
        if (running != null)
            running.Allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
        running = null;
    }

    /// <summary>An index as the game writes it, the entries in the order of their last use, none of them stale.</summary>
    void Seed(Shape shape, int entries = Entries)
    {
        Directory.Delete(Root, recursive: true);
        Directory.CreateDirectory(Path.Combine(Root, "data", "Interstitial", "jpg"));
        var now = Clock.UtcNow;
        CacheIndexFile.Write(
            Root,
            Enumerable
                .Range(0, entries)
                .Select(i =>
                {
                    string Long(char letter, int length) =>
                        shape == Shape.LongAddresses ? new string(letter, length) : "";
                    var path = Path.Combine("data", "Interstitial", "jpg", $"{Guid.NewGuid()}.jpg");
                    if (shape is Shape.Files or Shape.LongAddresses)
                        File.WriteAllText(Path.Combine(Root, path), new string('x', CreativeBytes));
                    return new CacheIndexFile.Entry(
                        $"https://promo.test/creatives/{Guid.NewGuid()}/{Long('a', AddressChars)}banner_portrait.jpg",
                        shape == Shape.NoFile ? null : path,
                        $"\"{Guid.NewGuid():N}{Long('e', TagChars)}\"",
                        now.AddSeconds(-i)
                    );
                })
        );
    }

    sealed class Measured
    {
        public TimeSpan Time { get; set; }
        public TimeSpan Longest { get; set; }
        public long Allocated { get; set; }
    }
}
