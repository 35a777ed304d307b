/*
 * Checks how settings.json is read when it is broken, holds values of the wrong kind, or holds a
 * secret. Each test starts its own TestEngine with the file's text, then reads values by dotted
 * path through SettingsFile and inspects the log entries and the log file. A bad value must lead
 * to the fallback and a warning that does not quote it.
 */
namespace Velmara.Engine.Tests;

public sealed class SettingsFileTests
{
    const string Secret = "s3cr3t-9f2c";
    const float Fallback = 180;

    /// <summary>
    /// A null line means that no warning is due: with an array at "plugin" the path leads nowhere,
    /// which counts as a missing value. 1e400 is valid JSON but lies beyond the range of a float,
    /// so it is refused as a number.
    /// </summary>
    [Theory]
    [InlineData("", "not valid JSON")]
    [InlineData("""{ "plugin": { "reloadSeconds": 4""", "not valid JSON")]
    [InlineData("[1, 2]", "does not hold a JSON object")]
    [InlineData("""{ "plugin": { "reloadSeconds": "soon" } }""", "must be a number")]
    [InlineData("""{ "plugin": { "reloadSeconds": 1e400 } }""", "must be a number")]
    [InlineData("""{ "plugin": [ 4 ] }""", null)]
    public void A_damaged_or_senseless_value_gives_the_fallback_and_one_line(string damage, string? line)
    {
        using var engine = new TestEngine(damage);

        Assert.Equal(Fallback, SettingsFile.Number("plugin.reloadSeconds", Fallback));
        var warnings = engine.Entries.Where(entry => entry.Level == LogLevel.Warning).ToList();
        if (line == null)
            Assert.Empty(warnings);
        else
            Assert.Contains(line, Assert.Single(warnings).Message);
        // The player's file must be left as it was, even when unreadable.
        Assert.Equal(damage, File.ReadAllText(Path.Combine(engine.Folder, "settings.json")));
    }

    [Theory]
    [InlineData("""{ "server": { "secret": 12 } }""")]
    [InlineData("""{ "server": { "secret": "s3cr3t-9f2c" }, "broken": """)]
    [InlineData("""{ "server": { "secret": "s3cr3t-9f2c", "on": "s3cr3t-9f2c" } }""")]
    public void No_value_reaches_the_log_whatever_is_wrong_with_it(string settings)
    {
        using var engine = new TestEngine(settings);

        // Reads the values as kinds they do not have, to provoke the warnings that might quote
        // them.
        SettingsFile.Text("server.secret");
        SettingsFile.Flag("server.on", false);
        SettingsFile.Number("server.secret", 1);

        Assert.DoesNotContain(engine.Entries, entry => entry.Message.Contains(Secret) || entry.Message.Contains("12"));
        Assert.DoesNotContain(Secret, File.ReadAllText(Log.FilePath));
    }

    [Fact]
    public void A_secret_once_read_is_hidden_in_every_later_entry_wherever_it_comes_from()
    {
        using var engine = new TestEngine("""{ "server": { "secret": "s3cr3t-9f2c" } }""");

        // Reading through Secret is what makes the log hide the value from then on.
        Assert.Equal(Secret, SettingsFile.Secret("server.secret"));
        Log.Warning($"The server said: {Secret}!");
        // Two occurrences side by side, arriving by way of an exception, must both be hidden.
        Log.Exception(new InvalidOperationException($"It echoed {Secret}{Secret}"));
        engine.TakeErrors();

        Assert.Contains(engine.Entries, entry => entry.Message == "The server said: (hidden)!");
        Assert.DoesNotContain(engine.Entries, entry => entry.Message.Contains(Secret));
        Assert.DoesNotContain(Secret, File.ReadAllText(Log.FilePath));
    }
}
