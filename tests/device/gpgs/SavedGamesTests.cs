/*
 * Exercises VxSavedGamesGPGS against the account that GamesFixture provides, whose cloud text and
 * willingness to sign in or save each test sets. The constructor writes load and save events to a
 * list, so that tests can compare their order. Connect signs in and starts the service; one test
 * leaves out the sign-in to see values stay local.
 */
using static VxSavedGamesGPGS;

namespace Velmara.DeviceTests;

public sealed class SavedGamesTests : GamesFixture
{
    readonly List<string> events = [];

    public SavedGamesTests()
    {
        // IsLoaded is noted during the event, where it is still false even for a load that
        // succeeds; it turns true afterwards.
        OnProgressLoad += found => events.Add($"load {found} {IsLoaded}");
        OnProgressSaved += saved => events.Add($"save {saved}");
        account.Permissions.UnionWith([(int)VxGooglePermission.DriveAppFolder, (int)VxGooglePermission.GamesLite]);
    }

    [Fact]
    public void Every_kind_of_value_comes_back_from_the_cloud_unharmed()
    {
        var date = new DateTime(2020, 5, 6, 7, 8, 9, DateTimeKind.Utc);
        // 3e9 is too large for an int and 1.5e300 for a float, while a third shows any lost
        // digits.
        double[] numbers = [3e9, 1.0 / 3, 1.5e300, -7];
        Connect();
        Array.ForEach(numbers, number => SetDouble($"{number}", number));
        SetFloat("float", 0.1f);
        SetBool("flag", true);
        SetDateTime("date", date);
        SetString("text", "é\"", saveServerImmediately: true);
        // Set after the save was sent, so it exists only locally, and the load that follows drops
        // it.
        SetInt("unsaved", 1);

        LoadGameProgress();
        engine.Step();

        Assert.Equal(["load False False", "save True", "load True False"], events);
        Assert.Equal(numbers, numbers.Select(number => GetDouble($"{number}")));
        Assert.Equal(
            (0.1f, true, date, "é\""),
            (GetFloat("float"), GetBool("flag"), GetDateTime("date").ToUniversalTime(), GetString("text"))
        );
        Assert.True(IsLoaded && !HasKey("unsaved"));
    }

    [Fact]
    public void A_failed_save_brings_the_cloud_state_back()
    {
        (account.CloudSave, account.AcceptsSaves) = ("""{"coins":1}""", false);
        Connect();
        SetInt("coins", 2, saveServerImmediately: true);
        engine.Step(3);

        // The refused save is followed by a load of its own accord, which puts the cloud's 1 back
        // in place of 2.
        Assert.Equal(["load True False", "save False", "load True False"], events);
        Assert.Equal(1, GetInt("coins"));
    }

    [Theory]
    [InlineData("[1]")]
    [InlineData("""{"a":""")]
    [InlineData("""{"a":"\u1""")]
    public void A_save_that_is_no_object_counts_as_empty(string json)
    {
        account.CloudSave = json;
        Connect();
        Assert.Equal(["load False False"], events);
        Assert.False(IsLoaded || HasKey("a"));
    }

    [Fact]
    public void Without_a_sign_in_values_stay_local_and_convert_between_kinds()
    {
        Initialize();
        engine.Step(3);
        SetDouble("half", 2.5, saveServerImmediately: true);
        SetString("text", "5");

        // Numbers convert between kinds, with 2.5 cut to 2, but text is not parsed: asking for "5"
        // as an int gives the default of -1.
        Assert.Equal(
            (2, "2.5", true, -1, ""),
            (GetInt("half"), GetString("half"), GetBool("half"), GetInt("text", -1), GetString("absent"))
        );
        Assert.Throws<InvalidCastException>(() => GetDateTime("half"));
        Assert.Equal("", account.CloudSave);
    }

    /// <summary>
    /// Sign-in must be accepted before Initialize runs; the steps then let the answers arrive.
    /// </summary>
    void Connect()
    {
        account.AcceptsSignIn = true;
        Initialize();
        engine.Step(3);
    }
}
