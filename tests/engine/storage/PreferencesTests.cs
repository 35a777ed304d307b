/*
 * Checks that preferences outlive restarts, damaged files, interrupted writes and a disk that
 * refuses. Values are set through Preferences, and the tests then tamper with the JSON file or its
 * neighbours ending in .tmp and .bak, often in the callback of Restart, which runs while the game
 * is closed. The values read after the restart show which file was believed.
 */
namespace Velmara.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    readonly TestEngine engine = new();

    string SavePath => Path.Combine(engine.Folder, "preferences.json");

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Values_of_each_kind_survive_a_restart()
    {
        Preferences.SetInt("int", -7);
        Preferences.SetFloat("float", 0.1f);
        Preferences.SetString("text", "Щит \"1\"");
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");

        engine.Restart();

        Assert.Equal(
            (-7, 0.1f, "Щит \"1\""),
            (Preferences.GetInt("int"), Preferences.GetFloat("float"), Preferences.GetString("text"))
        );
        // A deleted key is absent, and a text asked for as a number yields the fallback.
        Assert.Equal((false, 5), (Preferences.Has("gone"), Preferences.GetInt("text", fallback: 5)));
    }

    [Fact]
    public void A_change_reaches_the_disk_without_a_flush()
    {
        Preferences.SetInt("coins", 123);

        // Frames must go on while waiting, and the limit is real time, not game time.
        var isSaved = SpinWait.SpinUntil(
            () =>
            {
                engine.Step();
                return File.Exists(SavePath);
            },
            TimeSpan.FromSeconds(30)
        );

        Assert.True(isSaved);
        Assert.Contains("123", File.ReadAllText(SavePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"coins\": {} }")]
    public void A_damaged_file_is_kept_aside_and_the_backup_is_used(string damage)
    {
        // Two saves leave 2 in the file and 1 in the backup, so reading 1 later proves that the
        // backup was used.
        SaveCoins(1, 2);

        engine.Restart(() => File.WriteAllText(SavePath, damage));
        // The second restart shows that the recovered value was itself kept.
        engine.Restart();

        Assert.Equal(1, Preferences.GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-1"));
        Assert.Contains(engine.Entries, entry => entry.Message.Contains("damaged"));
    }

    [Fact]
    public void A_write_that_was_cut_short_leaves_the_last_save_whole()
    {
        SaveCoins(1, 2);

        // An unfinished temporary file must neither be read in place of the save nor hinder the
        // next one.
        engine.Restart(() => File.WriteAllText(SavePath + ".tmp", "{ \"coi"));
        Assert.Equal(2, Preferences.GetInt("coins"));

        SaveCoins(3);
        engine.Restart();
        Assert.Equal(3, Preferences.GetInt("coins"));
    }

    [Fact]
    public void Deleting_all_leaves_no_backup_behind()
    {
        SaveCoins(1, 2);

        Preferences.DeleteAll();
        Preferences.Flush();

        Assert.False(File.Exists(SavePath + ".bak"));
    }

    [Fact]
    public void A_disk_that_refuses_is_reported_once_and_the_values_are_saved_when_it_mends()
    {
        // A directory standing at the temporary file's path makes writing fail. Both saves fail,
        // but one error is expected.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");

        SaveCoins(1, 2);
        Assert.Contains("cannot be saved", Assert.Single(engine.TakeErrors()));

        obstacle.Delete();
        // No value is set again here: the unsaved 2 has to be written once the obstacle is gone.
        engine.Restart();
        Assert.Equal(2, Preferences.GetInt("coins"));
    }

    [Fact]
    public void A_value_too_long_for_the_file_leaves_the_last_save_and_the_game_running()
    {
        SaveCoins(1);

        // Beyond what the writer takes in one text, some 166 million characters.
        Preferences.SetString("id", new string('7', 170_000_000));
        SaveCoins(2);
        // Gives later frames time to try again, which must not add a second error.
        engine.Run(2);

        Assert.Contains("cannot be saved, so the last saved file stays", Assert.Single(engine.TakeErrors()));
        Assert.Equal("""{"coins":1}""", File.ReadAllText(SavePath).Replace(" ", "").ReplaceLineEndings(""));
        Preferences.Delete("id");
        engine.Restart();
        Assert.Equal(2, Preferences.GetInt("coins"));
    }

    [Fact]
    public void A_second_copy_cannot_take_the_data_folder() =>
        Assert.Contains(
            "already running",
            Assert.Throws<DataFolderException>(() => new DataFolderLock(engine.Folder)).Message
        );

    static void SaveCoins(params int[] amounts)
    {
        // Flushing after each amount makes each a save of its own, so the last but one ends up in
        // the backup.
        foreach (var amount in amounts)
        {
            Preferences.SetInt("coins", amount);
            Preferences.Flush();
        }
    }
}
