/*
 * Checks the forms in which preferences are stored, what damaged or missing values read as, and
 * how StatisticsManager uses them. Values go in through typed setters and are read back both as
 * raw text or numbers and through typed getters. The preferences are static, so each test relies
 * on the engine it creates for a fresh store.
 */
using Modules.General;

namespace Velmara.Framework.Tests;

public sealed class CustomPrefsTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Values_keep_their_stored_forms_and_survive_a_restart()
    {
        var local = new DateTime(2024, 2, 29, 13, 5, 7, DateTimeKind.Local);
        CustomPrefs.SetBool("flag", true);
        CustomPrefs.SetDouble("double", 0.1);
        CustomPrefs.SetDateTime("time", local);
        CustomPrefs.SetObjectValue("days", new List<DayOfWeek> { DayOfWeek.Monday, DayOfWeek.Wednesday });
        CustomPrefs.SetObjectValue<List<int>>("none", null);

        engine.Restart();

        Assert.Equal(1, CustomPrefs.GetInt("flag"));
        // The text has 17 significant digits, enough for a double to come back as exactly the same
        // number.
        Assert.Equal(("0.10000000000000001", 0.1), (CustomPrefs.GetString("double"), CustomPrefs.GetDouble("double")));
        Assert.StartsWith("-", CustomPrefs.GetString("time"));
        // Comparing two DateTime values ignores their Kind, so the Kind is checked separately.
        Assert.Equal(
            (local, DateTimeKind.Local),
            (CustomPrefs.GetDateTime("time"), CustomPrefs.GetDateTime("time").Kind)
        );
        // Enums in a list are stored as numbers: Monday is 1 and Wednesday 3.
        Assert.Equal("[1,3]", CustomPrefs.GetString("days"));
        Assert.Equal([DayOfWeek.Monday, DayOfWeek.Wednesday], CustomPrefs.GetObjectValue<List<DayOfWeek>>("days")!);
        // A stored null still leaves its key, which tells it apart from a value that was never
        // set.
        Assert.True(CustomPrefs.HasKey("none"));
        Assert.Null(CustomPrefs.GetObjectValue<List<int>>("none"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("99999999999999999999")]
    [InlineData("4611686018427387903")]
    public void A_damaged_date_reads_as_the_default(string stored)
    {
        CustomPrefs.SetString("time", stored);
        Assert.Equal(DateTime.UnixEpoch, CustomPrefs.GetDateTime("time", DateTime.UnixEpoch));
    }

    [Fact]
    public void Only_a_stored_one_is_true()
    {
        // The default counts only while the key is missing; once 2 is stored the answer is false,
        // though the default is true.
        Assert.True(CustomPrefs.GetBool("flag", true));
        CustomPrefs.SetInt("flag", 2);
        Assert.False(CustomPrefs.GetBool("flag", true));
    }

    [Fact]
    public void Statistics_start_switched_on_at_level_one_and_announce_only_real_changes()
    {
        var statistics = new StatisticsManager();
        var announced = new List<int>();
        statistics.OnCurrentLevelChanged += announced.Add;
        Assert.True(statistics is { IsMusicEnabled: true, IsSoundEnabled: true, IsVibrationEnabled: true });

        // The level already reads as 1, so this is no change and must not write the key.
        statistics.CurrentLevelNumber = 1;
        Assert.False(CustomPrefs.HasKey("current_level_number"));
        statistics.CurrentLevelNumber = 4;
        statistics.CurrentLevelNumber = 4;

        Assert.Equal([4], announced);
    }
}
