/*
 * Checks that data sources keep a usable model through interrupted saves, unreadable data and
 * failing neighbours, both in files and under keys. Open makes a new source on the same file each
 * time, so a result is read back from disk and not from an earlier source's model. Store loads,
 * sets the level and saves, while Loaded loads and returns the model. DyingDisk permits a given
 * number of file changes and then fails, which lets a test interrupt a save at each step in turn.
 */
using Modules.Dravo.Serialization;
using Modules.Dravo.Storage;

namespace Velmara.AltFramework.Tests;

public sealed class DataSourceTests : IDisposable
{
    readonly TestEngine engine = new();

    /// <summary>
    /// The extra dot checks that only the last extension is split off when the backup gets its
    /// name, a.b_bak.dat.
    /// </summary>
    string SaveFile => Path.Combine(engine.Folder, "saves", "a.b.dat");

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_cut_short_at_any_step_leaves_the_last_good_model(bool isActualDamaged)
    {
        // Has no upper bound: the allowance grows by one each round until a save gets through
        // without the disk dying.
        for (var steps = 0; ; steps++)
        {
            Open().Delete();
            // Two saves leave level 2 in the actual file and level 1 in the backup.
            Store(Open(), 1);
            Store(Open(), 2);
            if (isActualDamaged)
                File.WriteAllBytes(SaveFile, File.ReadAllBytes(SaveFile)[..20]);

            var disk = new DyingDisk(steps);
            Record.Exception(() => Store(Open(disk), 3));
            var level = Loaded(Open()).level;
            engine.TakeErrors();

            // An interrupted save must fall back to the newest readable model: 2 normally, or 1
            // from the backup when the actual file was truncated.
            Assert.Equal(
                !disk.HasDied ? 3
                    : isActualDamaged ? 1
                    : 2,
                level
            );
            if (!disk.HasDied)
                break;
        }

        // The last round completed its save, so no temporary file may remain.
        Assert.Equal(
            ["a.b.dat", "a.b_bak.dat"],
            Directory.GetFiles(Path.GetDirectoryName(SaveFile)!).Select(Path.GetFileName).Order()
        );
        // The file replaced by level 3 becomes the backup only if it was readable; a damaged one
        // must not push out the good level 1.
        Assert.Equal(isActualDamaged ? 1 : 2, Open().Peek(DataSourceFileKind.Backup)!.level);
    }

    [Fact]
    public void A_save_cut_short_leaves_a_model_even_without_a_backup()
    {
        const DataSourceBackupMode Mode = DataSourceBackupMode.Disabled;
        // Starts as true only to enter the loop, which ends after the first save that completes.
        for (var (steps, hasDied) = (0, true); hasDied; steps++)
        {
            Open(mode: Mode).Delete();
            Store(Open(mode: Mode), 1);

            var disk = new DyingDisk(steps);
            Record.Exception(() => Store(Open(disk, Mode), 2));
            hasDied = disk.HasDied;

            // An interrupted save may leave the old or the new model, but not a fresh one with
            // level 0. A completed save must give exactly 2.
            Assert.InRange(Loaded(Open(mode: Mode)).level, hasDied ? 1 : 2, 2);
            engine.TakeErrors();
        }

        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(SaveFile)!));
    }

    [Theory]
    [InlineData(DataSourceBackupMode.Disabled)]
    [InlineData(DataSourceBackupMode.KeepPreviousCopy)]
    public void A_model_that_cannot_be_serialised_leaves_the_file_alone(DataSourceBackupMode mode)
    {
        var source = Open(mode: mode);
        Store(source, 1);
        // The model now contains itself, so serialising it cannot come to an end.
        source.DataModel!.next = source.DataModel;

        Assert.False(source.Save());
        Assert.StartsWith("Failed to serialize object to file '", engine.TakeErrors()[0]);
        Assert.Equal(1, Loaded(Open(mode: mode)).level);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Lists_are_replaced_and_colours_survive_in_files_and_under_keys(bool isBson)
    {
        ISerializer serializer = isBson ? new BsonDataSerializer() : new JsonDataSerializer();
        IDataSource<Progress>[] sources =
        [
            new FileSystemDataSource<Progress>(SaveFile, new CommonFileSystemStorage(), serializer),
            new KeyValueDataSource<Progress>("progress", new PreferencesStorage(), serializer),
        ];
        foreach (var source in sources)
        {
            // Nothing is stored yet, and without a loaded model there is nothing to save.
            Assert.False(source.IsExists || source.Save());
            Loaded(source).tint = new Color(0.1f, 0.25f, 1, 0);
            // Closing saves the model, as the next load must find the colour.
            source.Close();

            Assert.Equal(new Color(0.1f, 0.25f, 1, 0), Loaded(source).tint);
            // A new model already holds 7, so a reader that added to the list instead of replacing
            // it would give 7 twice.
            Assert.Equal([7], Loaded(source).items);
        }

        Assert.Equal(!isBson, Preferences.GetString("progress").Contains("""{"r":0.1,"g":0.25,"b":1.0,"a":0.0}"""));
    }

    [Fact]
    public void Unreadable_data_is_logged_and_gives_a_fresh_model()
    {
        // The colour lacks its "a" part, which makes the whole text unreadable: the level becomes
        // 0, not 4.
        var storage = new InMemoryKeyValueStorage { ["k"] = """{"level":4,"tint":{"r":1,"g":1,"b":1}}""" };
        Assert.Equal(0, Loaded(new KeyValueDataSource<Progress>("k", storage, new JsonDataSerializer())).level);
        Assert.Equal(
            "Failed to deserialize object from data by key 'k'. See below for details.",
            engine.TakeErrors()[0]
        );
    }

    [Fact]
    public void One_failing_source_does_not_keep_the_hub_from_saving_the_others()
    {
        var storage = new InMemoryKeyValueStorage();
        DataSourceHub hub =
        [
            .. new[] { "a", "b", "c" }.Select(key => new KeyValueDataSource<Progress>(
                key,
                key,
                storage,
                new JsonDataSerializer()
            )),
        ];
        foreach (var source in hub)
            source.Load();
        // A negative level makes OnBeforeSave throw for b, which sits between the two sources that
        // must still be saved.
        hub.GetDataSource<Progress>("b")!.DataModel!.level = -1;

        var error = Assert.Throws<AggregateException>(hub.SaveAll);

        Assert.StartsWith("One or more exceptions occurred in method 'SaveAll'.", error.Message);
        Assert.Equal(["a", "c"], storage.Keys);
    }

    static Progress Loaded(IDataSource<Progress> source)
    {
        source.Load();
        return source.DataModel!;
    }

    static void Store(IDataSource<Progress> source, int level)
    {
        Loaded(source).level = level;
        source.Save();
    }

    FileSystemDataSource<Progress> Open(
        IFileSystemStorage? disk = null,
        DataSourceBackupMode mode = DataSourceBackupMode.KeepPreviousCopy
    ) => new(SaveFile, disk ?? new CommonFileSystemStorage(), new BsonDataSerializer(), backupMode: mode);

    public sealed class Progress : DataModel
    {
        public int level;
        public List<int> items = [7];
        public Color tint;
        public Progress? next;

        public override void OnBeforeSave() => ArgumentOutOfRangeException.ThrowIfNegative(level);
    }

    /// <summary>Makes so many changes and no more. Dying in a write leaves the file empty.</summary>
    sealed class DyingDisk(int steps) : CommonFileSystemStorage
    {
        public bool HasDied => steps < 0;

        public override Stream CreateFile(string path)
        {
            // Empties the file before the change is counted, so a death in Step leaves it empty;
            // otherwise the file is created again for the caller to write.
            base.CreateFile(path).Dispose();
            Step();
            return base.CreateFile(path);
        }

        public override void DeleteFile(string path)
        {
            Step();
            base.DeleteFile(path);
        }

        public override void MoveFile(string source, string destination)
        {
            Step();
            base.MoveFile(source, destination);
        }

        /// <summary>
        /// With steps at 2, two changes pass and the third brings the count to -1 and throws. The
        /// count keeps falling, so later changes fail too.
        /// </summary>
        void Step()
        {
            if (--steps < 0)
                throw new IOException("The power is gone.");
        }
    }
}
