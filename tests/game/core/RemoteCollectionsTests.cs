using System.Collections;
using System.Reflection;
using Modules.MoPub;
using Modules.UiKit;
using Newtonsoft.Json.Linq;
using Locator = Modules.General.Services;

namespace Velmara.Game.Tests;

/// <summary>
/// Every list and map of the A/B data objects, nested ones and the texts that hold number lists included, sent by the
/// server with an entry missing and with none: the game starts with no error, and the screens that read them can
/// be left.
/// </summary>
public sealed class RemoteCollectionsTests
{
    // Deep enough for the records in the data objects' lists and maps.
    const int MaxDepth = 5;

    static readonly Type[] DataTypes =
    [
        typeof(AdvertisingAbTestData),
        typeof(QuorbAbData),
        typeof(MoPubAbTestKeysData),
        typeof(CrossPromo.CrossPromoAbTestData),
    ];

    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        var seen = new HashSet<string>();
        foreach (var type in DataTypes)
        {
            var data = Activator.CreateInstance(type)!;
            foreach (var member in Members(type))
            {
                if (ValueOf(member, data) is not { } value || !seen.Add(member.Name))
                    continue;

                var json = JToken.FromObject(value);
                foreach (var (name, alter) in Shortened(member, value, [], depth: MaxDepth))
                {
                    var sent = json.DeepClone();
                    alter(sent);
                    cases.Add(
                        $"{member.Name}{name}",
                        $"\"{member.Name}\": {sent.ToString(Newtonsoft.Json.Formatting.None)}"
                    );
                }
            }
        }
        return cases;
    }

    [Fact]
    public void The_table_holds_every_data_object_the_game_registers()
    {
        using var game = new RunningGame();

        Assert.Equal(
            DataTypes.Select(type => type.Name).Order(),
            Locator.AbTestService!.TestsData.Keys.Select(type => type.Name).Order()
        );
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_remote_list_or_map_short_of_entries_leaves_every_screen_that_reads_it_a_way_on(
        string change,
        string json
    )
    {
        using var game = new RunningGame();
        using (var server = new LoopbackServer())
        {
            server.On(
                "/v2/android/velmara.json",
                LoopbackReply.Ok($$"""{ "config": { "version": "1", "data": { {{json}} } } }""")
            );
            game.RestartWith($$"""{ "abTest": { "endpoint": "{{server.Address}}/v2" } }""");
        }
        AssertNoError(game, change);
        Assert.InRange(game.Engine.Entries.Count(entry => entry.Message.Contains("keeps its value")), 0, 1);

        LeaveTheWinScreen(game);
        LeaveASingleChest(game);
        LeaveTheShelter(game);

        AssertNoError(game, change);
    }

    static void AssertNoError(RunningGame game, string change)
    {
        var errors = game.Engine.TakeErrors();
        Assert.True(errors.Count == 0, $"{change}: {string.Join('\n', errors)}");
    }

    static void LeaveTheWinScreen(RunningGame game)
    {
        game.StartLevel();
        Services.Level.LastBestMarkPercent = 1;
        Services.Level.StopAndFinishLevel(isWin: true, lastSegmentIndex: 0);
        game.Await<ResultScreen>();
        PressOn(game, until: IsAtTheMenu);
    }

    static void LeaveASingleChest(RunningGame game)
    {
        // Whoever shows the chest decides where to go once it is hidden.
        var isHidden = false;
        Services.GiveGift.ShowSingleChest(
            GiftType.Scope,
            (_, _) => { },
            (_, _) => isHidden = true,
            GachaScreen.State.AdsClaim
        );
        game.Await<GachaScreen>();
        PressOn(game, until: () => isHidden);
    }

    static void LeaveTheShelter(RunningGame game)
    {
        Services.PlayerData.Hammers = 50;
        Services.Shelter.ShowShelter(isForcibly: false);
        game.Await<ShelterScreen>();
        PressOn(game, until: IsAtTheMenu);
    }

    static bool IsAtTheMenu() => GameUi.Screens.GetActiveScreen<MenuScreen>() != null;

    /// <summary>
    /// Presses what a player would to move on, and sits through the videos, until it is done: it fails when a screen
    /// on the way offers nothing to press.
    /// </summary>
    static void PressOn(RunningGame game, Func<bool> until)
    {
        const int MostPresses = 12;
        for (var presses = 0; !until(); presses++)
        {
            Assert.True(
                presses < MostPresses,
                $"Still on {GameUi.Screens.GetActiveScreen<UiScreen>()} after {MostPresses} presses."
            );
            game.Await(() => until() || WayOn() != null);
            if (until())
                break;
            game.Press(WayOn()!);
            if (game.Ad is { countdown.IsActiveInHierarchy: true })
                game.WatchVideo();
        }
    }

    /// <summary>The first button that a player could press to move on, of those the screen on show offers.</summary>
    static Button? WayOn()
    {
        IEnumerable<Button?> offered = GameUi.Screens.GetActiveScreen<UiScreen>() switch
        {
            ResultScreen result => new Button?[]
            {
                result.Owner.Require<MoneyResultController>().rewardedVideoButton.skipButton,
                result.Owner.Require<GiftProgressResultController>().rewardedVideoButton.skipButton,
                result.Owner.Require<HammerResultController>().continueButton,
                result.Owner.Require<HammerResultController>().shelterButton,
            },
            ShelterScreen shelter => new[]
            {
                shelter.continueButton,
                shelter.buttonExit,
                shelter.Owner.Require<ShelterScreenUpgradeController>().buildButtonDefault,
                Scene.FindAll<ShelterUpgradeUiItem>().FirstOrDefault()?.button,
            },
            { } other => other.Owner.GetAllInChildren<Button>(),
            null => [],
        };
        return offered.FirstOrDefault(button => button != null && PointerRouter.CanClick(button));
    }

    /// <summary>
    /// Each list, map and number-list text in the value, with changes to its JSON that drop one entry (each key of a
    /// map, the last item of a list) and one that drops them all; records and the entries of maps are looked into, of a
    /// list its first item.
    /// </summary>
    static IEnumerable<(string Name, Action<JToken> Alter)> Shortened(
        MemberInfo? member,
        object value,
        object[] path,
        int depth
    )
    {
        if (depth == 0)
            yield break;

        var at = string.Concat(path.Select(key => $"[{key}]"));
        switch (value)
        {
            case string text when member?.GetCustomAttribute<AbTest.NumberTextAttribute>() != null:
                foreach (var shortened in ShortenedText(text, at, path))
                    yield return shortened;
                break;
            case string:
                break;
            case IDictionary map when map.Count > 0:
                if (map.Count > 1)
                    foreach (var key in map.Keys.Cast<object>().Select(key => key.ToString()!))
                        yield return ($"{at} without {key}", json =>
                            ((JObject)Find(json, path)).Property(key)!.Remove()
                        );
                yield return ($"{at} with no key", json => ((JObject)Find(json, path)).RemoveAll());
                foreach (DictionaryEntry entry in map)
                    if (entry.Value != null)
                        foreach (
                            var inner in Shortened(member, entry.Value, [.. path, entry.Key.ToString()!], depth - 1)
                        )
                            yield return inner;
                break;
            case IEnumerable items when items.Cast<object?>().ToList() is { Count: > 0 } list:
                if (list.Count > 1)
                    yield return ($"{at} without its last item", json => ((JArray)Find(json, path)).Last!.Remove());
                yield return ($"{at} with no item", json => ((JArray)Find(json, path)).RemoveAll());
                if (list[0] != null)
                    foreach (var inner in Shortened(member, list[0]!, [.. path, 0], depth - 1))
                        yield return inner;
                break;
            case IEnumerable:
                break;
            case var record
                when record.GetType() is { IsPrimitive: false, IsEnum: false } type && type != typeof(decimal):
                foreach (var inner in Members(type))
                    if (ValueOf(inner, record) is { } innerValue)
                        foreach (var shortened in Shortened(inner, innerValue, [.. path, inner.Name], depth - 1))
                            yield return shortened;
                break;
        }
    }

    /// <summary>A text of numbers, as a JSON array or separated by commas.</summary>
    static IEnumerable<(string, Action<JToken>)> ShortenedText(string text, string at, object[] path)
    {
        var isArray = text.TrimStart().StartsWith('[');
        var items = isArray
            ? JArray.Parse(text).Select(item => item.ToString(Newtonsoft.Json.Formatting.None)).ToList()
            : [.. text.Split(',')];
        string Join(IEnumerable<string> kept) => isArray ? $"[{string.Join(",", kept)}]" : string.Join(",", kept);

        if (items.Count > 1)
            yield return ($"{at} without its last number", json =>
                ((JValue)Find(json, path)).Value = Join(items[..^1])
            );
        yield return ($"{at} with no number", json => ((JValue)Find(json, path)).Value = Join([]));
    }

    static JToken Find(JToken json, object[] path) =>
        path.Aggregate(json, (token, key) => key is int index ? token[index]! : token[(string)key]!);

    static IEnumerable<MemberInfo> Members(Type type) => AbTest.DataMembers.Of(type);

    static object? ValueOf(MemberInfo member, object owner) => AbTest.DataMembers.ValueOf(member, owner);
}
