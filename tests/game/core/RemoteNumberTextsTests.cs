using System.Globalization;

namespace Velmara.Game.Tests;

/// <summary>
/// The remote texts that hold numbers, each read the way its own user reads it: the three lists as JSON by the JSON
/// library, the bullets as whole numbers between commas with the spaces taken out. The server's text either takes
/// effect as its user reads it, or is refused with one warning and the default stays in force.
/// </summary>
public sealed class RemoteNumberTextsTests
{
    const string Refused = "refused";

    /// <summary>The texts sent to every member, and what each member then holds.</summary>
    static readonly (string? Text, string Shop, string Shelter, string GiftBar, string Bullets)[] Rows =
    [
        ("1 2", Refused, Refused, Refused, "12 7"),
        (" 1 2 ", Refused, Refused, Refused, "12 7"),
        ("[3]", "3", "3 3 3 3", "3", Refused),
        ("3", Refused, Refused, Refused, "3 7"),
        ("2,3", Refused, Refused, Refused, "2 3"),
        ("2", Refused, Refused, Refused, "2 7"),
        ("""["2","3"]""", "2 3", "2 3 3 3", "2 3", Refused),
        ("[2, 3]", "2 3", "2 3 3 3", "2 3", Refused),
        ("[2.5]", Refused, Refused, "2.5", Refused),
        // No list at all: a list's user keeps its own, an upgrade is priced by the shelter's own list.
        (null, "5 7 8", "6 8 10 10", "50 50 100", Refused),
        ("", "5 7 8", "6 8 10 10", "50 50 100", Refused),
        ("null", "5 7 8", "6 8 10 10", "50 50 100", Refused),
        // The shop and the bar need an entry; the shelter with no prices builds for nothing.
        ("[]", "5 7 8", "0 0 0 0", "50 50 100", Refused),
        // Only the space is taken out of bullets; a whole number may have white space around it and a sign before it.
        ("1\t2", Refused, Refused, Refused, Refused),
        ("2\t,\n3", Refused, Refused, Refused, "2 3"),
        ("+2", Refused, Refused, Refused, "2 7"),
        ("2,", Refused, Refused, Refused, Refused),
        ("2147483648", Refused, Refused, Refused, Refused),
        // The JSON library's reading: white space around the list, numbers as strings with a sign or white space, a
        // trailing comma; but no sign before a bare number, no fraction or exponent in a list of whole numbers, nothing
        // nested and nothing before or after the list.
        ("\t[2]\n", "2", "2 2 2 2", "2", Refused),
        ("""[" +2 "]""", "2", "2 2 2 2", "2", Refused),
        ("[2,]", "2", "2 2 2 2", "2", Refused),
        ("[+2]", Refused, Refused, Refused, Refused),
        ("[1e2]", Refused, Refused, "100", Refused),
        ("[2147483648]", Refused, Refused, Refused, Refused),
        ("[1e400]", Refused, Refused, Refused, Refused),
        ("[[2]]", Refused, Refused, Refused, Refused),
        ("""{"a":2}""", Refused, Refused, Refused, Refused),
        ("\ufeff[2]", Refused, Refused, Refused, Refused),
    ];

    /// <summary>What each member holds with the default in force.</summary>
    static readonly Dictionary<string, string> Defaults = new()
    {
        ["levelsSequenceToShowShop"] = "5 7 8",
        ["shelterUpgradesCostsInHammers"] = "6 8 10 10",
        ["giftsProgressSequence"] = "50 50 100",
        ["bullets"] = "5 7",
    };

    public static TheoryData<string, string?, string> Cases()
    {
        var cases = new TheoryData<string, string?, string>();
        foreach (var (text, shop, shelter, giftBar, bullets) in Rows)
        {
            cases.Add("levelsSequenceToShowShop", text, shop);
            cases.Add("shelterUpgradesCostsInHammers", text, shelter);
            cases.Add("giftsProgressSequence", text, giftBar);
            cases.Add("bullets", text, bullets);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_remote_number_text_holds_what_its_user_reads_in_it_or_is_refused_once(
        string member,
        string? text,
        string expected
    )
    {
        using var game = new RunningGame();
        var sent = Newtonsoft.Json.JsonConvert.SerializeObject(text);
        var data =
            member == "bullets"
                ? $$"""
                    "isUnlimitedAmmo": false,
                    "levelsGroupsInfosExtended": [{ "levels": [{ "level": "LevelNewA1", "bullets": {{sent}} }] }]
                    """
                : $"\"{member}\": {sent}";
        using (var server = new LoopbackServer())
        {
            server.On(
                "/v2/android/velmara.json",
                LoopbackReply.Ok($$"""{ "config": { "version": "1", "data": { {{data}} } } }""")
            );
            game.RestartWith($$"""{ "abTest": { "endpoint": "{{server.Address}}/v2" } }""");
        }

        var refused = expected == Refused;
        Assert.Equal(refused ? Defaults[member] : expected, InForce(member));
        Assert.Equal(refused ? 1 : 0, game.Engine.Entries.Count(entry => entry.Message.Contains("keeps its value")));
        Assert.Empty(game.Engine.TakeErrors());
    }

    /// <summary>What the member's user holds after start-up, as numbers separated by spaces.</summary>
    static string InForce(string member) =>
        member switch
        {
            "levelsSequenceToShowShop" => Numbers(Data.Shop.levelsSequence),
            "shelterUpgradesCostsInHammers" => Numbers(
                Enumerable
                    .Range(0, 4)
                    .Select(upgrades =>
                    {
                        Services.PlayerData.TotalUpgrades = upgrades;
                        return Data.Shelter.GetNextUpgradePrice();
                    })
                    .ToList()
            ),
            "giftsProgressSequence" => Numbers(Data.Collections.GiftsProgressSequence),
            // The first segment's bullets as the level plays them, and the second's where the level has seven.
            _ => Numbers([
                Services.Quorb.BulletCount,
                Data.Levels.GetBulletsAmount(
                    new LevelData { levelSegments = [new() { ammoAmount = 7 }, new() { ammoAmount = 7 }] },
                    1
                ),
            ]),
        };

    static string Numbers<T>(IEnumerable<T> numbers)
        where T : IFormattable => string.Join(" ", numbers.Select(n => n.ToString(null, CultureInfo.InvariantCulture)));
}
