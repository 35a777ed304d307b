/*
 * Damages files in the engine's folder across a restart and checks that the game still starts a
 * level with the player's money intact. Each test passes its edit to game.Restart as a callback,
 * then reads three traces: the player data, the logged warnings and the copy of the damaged file.
 * A single bad value costs only itself, while an unreadable preferences.json falls back to the
 * save before it.
 */
using System.Text.Json.Nodes;

namespace Velmara.Game.Tests;

public sealed class DamagedFilesTests : IDisposable
{
    const int Money = 77;

    /// <summary>
    /// Money is set to 77 at the start, so finding 77 after a restart shows that the save was read
    /// and not replaced by defaults.
    /// </summary>
    readonly RunningGame game = new(player => player.Money = Money);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each value is JSON text that Damage puts under the key. Escaped quotes make it a JSON
    /// string, so "[1," is a valid string holding a broken list. 1e400 is beyond the range of a
    /// double, but JsonNode keeps the parsed number's text and writes it out unchanged.
    /// </summary>
    [Theory]
    [InlineData("current_level_index", "-1")]
    [InlineData("current_level_index", "\"nine\"")]
    [InlineData("current_level_number", "0")]
    [InlineData("current_weapon", "999")]
    [InlineData("current_scope", "0")]
    [InlineData("unlocked_weapons", "\"[1,\"")]
    [InlineData("unlocked_weapons", "\"[]\"")]
    [InlineData("unlocked_scopes", "\"[[1], {}]\"")]
    [InlineData("upgrades_variants", "\"[7]\"")]
    [InlineData("current_level_index", "1e12")]
    [InlineData("current_level_index", "2.5")]
    [InlineData("current_gift_progress", "-3")]
    [InlineData("keys", "99")]
    [InlineData("hammers", "\"lots\"")]
    [InlineData("keys", "1e400")]
    public void A_senseless_value_is_named_and_dropped_and_the_rest_of_the_save_is_played(string key, string value)
    {
        var damaged = "";

        game.Restart(() => damaged = Damage(key, JsonNode.Parse(value)));
        game.StartLevel();

        Assert.Equal(Money, Services.PlayerData.Money);
        Assert.Single(Warnings, line => line.StartsWith($"\"{key}\" in preferences.json is ignored"));
        Assert.Equal(damaged, File.ReadAllText(PathOf("preferences.json.damaged-1")));
    }

    [Fact]
    public void An_unknown_weapon_costs_none_of_the_others_and_is_reported_once()
    {
        game.Restart(() => Damage(PrefsKeys.Gift.UnlockedWeapons, "[1,999,2]"));
        // The second restart edits nothing. A single .damaged-* file afterwards shows that the
        // unknown weapon 999 was not found and reported again.
        game.Restart();

        Assert.Equal([1, 2], Services.PlayerData.UnlockedWeapons.Select(weapon => (int)weapon));
        Assert.Single(Directory.GetFiles(game.Engine.Folder, "*.damaged-*"));
    }

    /// <summary>
    /// The last argument is where the damaged text must be found afterwards: settings.json stays in
    /// place under its own name, while ab_test_data.json is kept as a numbered copy.
    /// </summary>
    [Theory]
    [InlineData("settings.json", """{ "privacy": { "appId": "My Game" } }""", "settings.json")]
    [InlineData("settings.json", """{ "privacy": """, "settings.json")]
    [InlineData("ab_test_data.json", "[1, 2]", "ab_test_data.json.damaged-1")]
    [InlineData("ab_test_data.json", "", "ab_test_data.json.damaged-1")]
    [InlineData("ab_test_data.json", "{ \"ManifestData\": 5 }", "ab_test_data.json.damaged-1")]
    public void Another_damaged_file_is_named_and_kept_and_the_game_is_played(string name, string damage, string keptAs)
    {
        game.Restart(() => File.WriteAllText(PathOf(name), damage));
        game.StartLevel();

        Assert.Equal(Money, Services.PlayerData.Money);
        // Exactly one warning may mention the file, and it has to fit on one line even when the
        // cause is a parse error.
        Assert.DoesNotContain('\n', Assert.Single(Warnings, line => line.Contains(name)));
        Assert.Equal(damage, File.ReadAllText(PathOf(keptAs)));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut in half")]
    [InlineData("a list")]
    [InlineData("true for a number")]
    [InlineData("an object for a number")]
    public void A_damaged_save_is_kept_and_the_one_before_it_is_played(string damage)
    {
        // Makes the two saves differ: the newest holds 78 and the one before it 77. Ending with 77
        // therefore proves that the older save was played.
        Services.PlayerData.Money = Money + 1;
        game.Restart();
        var damaged = "";

        game.Restart(() =>
            damaged = damage switch
            {
                "empty" => Write(""),
                "cut in half" => Write(File.ReadAllText(PathOf("preferences.json"))[..^100]),
                "a list" => Write("[77]"),
                "true for a number" => Damage(PrefsKeys.Currency.Keys, true),
                _ => Damage(PrefsKeys.Currency.Keys, new JsonObject()),
            }
        );
        game.StartLevel();

        Assert.Equal(Money, Services.PlayerData.Money);
        Assert.Contains(Warnings, line => line.StartsWith("preferences.json is damaged"));
        Assert.Equal(damaged, File.ReadAllText(PathOf("preferences.json.damaged-1")));
    }

    string Write(string damaged)
    {
        File.WriteAllText(PathOf("preferences.json"), damaged);
        return damaged;
    }

    /// <summary>
    /// Evaluated anew on each use, so it also sees entries logged since the last restart.
    /// </summary>
    IEnumerable<string> Warnings =>
        game.Engine.Entries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    string PathOf(string name) => Path.Combine(game.Engine.Folder, name);

    /// <summary>Gives the whole file as it is afterwards.</summary>
    string Damage(string key, JsonNode? value)
    {
        var path = PathOf("preferences.json");
        var save = JsonNode.Parse(File.ReadAllText(path))!;
        save[key] = value;
        File.WriteAllText(path, save.ToJsonString());
        // Returns the same serialisation that was written, so callers can compare the kept copy
        // with it character for character.
        return save.ToJsonString();
    }
}
