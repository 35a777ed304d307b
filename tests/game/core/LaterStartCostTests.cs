using System.Text;
using AbTest;
using Newtonsoft.Json.Linq;
using Xunit.Abstractions;

namespace Velmara.Game.Tests;

/// <summary>
/// What an accepted A/B answer costs every start after it, whatever its shape: a start that follows it, with no server
/// or with one that answers that nothing changed, against one that follows a small answer. What a start allocates
/// bounds the most it can hold at any moment above what it held before, so its peak is measured by it too.
/// </summary>
public sealed class LaterStartCostTests(ITestOutputHelper output)
{
    const string ManifestPath = "/v2/android/velmara.json";

    // Under the bound on an answer, with room for the head and the tail around the shape.
    const int ShapeBytes = (int)AbTest.ApiClient.V2.WebApiClient.MaxManifestBytes - 1024;

    const long MostExtraBytes = 40L << 20;
    const double MostExtraSeconds = 0.5;
    const double LongestFrameSeconds = 0.5;

    // A start's own work varies from run to run: its quickest of a few is compared.
    const int Rounds = 3;

    const string Small = """{ "config": { "Version": "1", "Data": { "bulletForce": 12 } } }""";

    /// <summary>Six members whose case the variants change, each with a value in its range.</summary>
    static readonly (string Name, int Value)[] CaseVariantsOf =
    [
        ("bulletForce", 10),
        ("normalCameraFov", 50),
        ("scopeCameraFov", 21),
        ("bulletSpeedMultiplier", 1),
        ("zoomInAnimationSpeedMultiplier", 2),
        ("perLevelProgressValue", 10),
    ];

    /// <summary>The shapes an answer of a megabyte can take, each filling most of it.</summary>
    static readonly Dictionary<string, Func<string>> Shapes = new()
    {
        ["many short members no data object has"] = () => Config(Members(ShortName, _ => "1")),
        ["many numbered members"] = () => Config(Members(at => $"u{at:D6}", _ => "1")),
        ["case variants of six known members"] = () => Config(Members(CaseVariant, InRange)),
        ["case variants in the group's values"] = () => Group(Members(CaseVariant, InRange)),
        ["a long list of numbers"] = () =>
            Config(Rewards($$"""{ "rewardedMain": [], "rewardedLoop": [{{Repeated("1", ",", ShapeBytes)}}] }""")),
        ["a long list of names"] = () =>
            Config(
                $$"""
                "sequencePlayerSkins": [{{Repeated("\"Default\"", ",", ShapeBytes)}}]
                """
            ),
        ["deep nesting"] = () => Config(Members(at => $"d{at}", _ => new string('[', 60) + new string(']', 60))),
        ["long names"] = () => Config(Members(at => $"{at}" + new string('n', 100_000), _ => "1")),
        ["a long text of a known member"] = () =>
            Config(
                $$"""
                "moPubBannerModuleId": "{{new string('t', ShapeBytes)}}"
                """
            ),
        ["long texts no data object has"] = () =>
            Config(Members(at => $"t{at}", _ => $"\"{new string('t', 100_000)}\"")),
        ["many members in a known map"] = () => Config(Rewards("{}", Members(at => $"k{at}", _ => "{}").TrimEnd(','))),
        ["many records in a known list"] = () =>
            Config(
                $$"""
                "levelsGroupsInfos": [{{Repeated("{}", ",", ShapeBytes)}}]
                """
            ),
        ["many keys that are no name of a map's keys"] = () =>
            Config(
                $$"""
                "advertisingAvailabilityEventInfo": { {{Members(at => $"{at}", _ => "1").TrimEnd(',')}} }
                """
            ),
        ["many members no record has in a known map"] = () =>
            Config(Rewards($$"""{ {{Members(ShortName, _ => "1").TrimEnd(',')}} }""")),
    };

    /// <summary>The shapes whose one value the game refuses as more than it can use, and the member that holds it.</summary>
    static readonly Dictionary<string, string> RefusedIn = new()
    {
        ["many members in a known map"] = "rewardSettings",
        ["many records in a known list"] = "levelsGroupsInfos",
        ["many keys that are no name of a map's keys"] = "advertisingAvailabilityEventInfo",
    };

    const string NoServer = "no server";
    const string Unchanged = "the server's answer unchanged";

    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var shape in Shapes.Keys)
        {
            cases.Add(shape, NoServer);
            cases.Add(shape, Unchanged);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_accepted_answer_of_any_shape_costs_a_later_start_little_more_than_a_small_one(
        string shape,
        string later
    )
    {
        var answer = Shapes[shape]();
        Assert.InRange(answer.Length, ShapeBytes / 2, AbTest.ApiClient.V2.WebApiClient.MaxManifestBytes);

        var isAnswered = later == Unchanged;
        var (normal, _) = CostAfter(Small, isAnswered);
        var (after, stored) = CostAfter(answer, isAnswered);
        output.WriteLine($"normal: {normal}");
        output.WriteLine($"after:  {after}");

        // What is stored is all the answer's members, but for a refused value; the starts after it store nothing again.
        var answered = JObject.Parse(answer);
        var state = JObject.Parse(stored)["ManifestData"]!;
        Assert.Equal(
            Names(answered["config"]?["Data"], answered["ab_test"]?["data"]?["a"])
                .Where(name => name != RefusedIn.GetValueOrDefault(shape))
                .Order(),
            Names(state["RemoteConfigData"], state["AbTestData"]).Order()
        );

        Assert.True(after.Allocated - normal.Allocated <= MostExtraBytes, $"allocated {after} against {normal}");
        Assert.True(after.Held - normal.Held <= MostExtraBytes, $"held {after} against {normal}");
        Assert.True(after.Seconds - normal.Seconds <= MostExtraSeconds, $"time {after} against {normal}");
        Assert.True(after.LongestFrame <= LongestFrameSeconds, $"frames {after}");
    }

    static IEnumerable<string> Names(params JToken?[] values) =>
        values.OfType<JObject>().SelectMany(value => value.Properties()).Select(property => property.Name);

    /// <summary>Later starts, each a few times: the figures are the least of them.</summary>
    /// <param name="isAnswered">Whether the server answers the later starts that its answer is unchanged; if not,
    /// there is none.</param>
    /// <returns>What the later starts cost, and the state they read, which none of them stored again.</returns>
    static (Cost, string) CostAfter(string answer, bool isAnswered)
    {
        using var game = new RunningGame();
        using var server = new LoopbackServer();
        var fresh = LoopbackReply.Ok(answer).WithHeader("ETag", "\"tag\"");
        server.On(ManifestPath, request =>
            request.Header("If-None-Match") == "\"tag\"" ? new LoopbackReply(304) : fresh
        );
        var settings = Path.Combine(game.Engine.Folder, "settings.json");
        File.WriteAllText(settings, $$"""{ "abTest": { "endpoint": "{{server.Address}}/v2" } }""");
        // A first assignment, so that the group's values are drawn from this answer.
        game.Restart(() => File.Delete(Path.Combine(game.Engine.Folder, "ab_test_data.json")));
        Assert.Single(server.Requests);
        if (!isAnswered)
            File.Delete(settings);
        game.Engine.TakeErrors();
        var state = Path.Combine(game.Engine.Folder, "ab_test_data.json");
        var stored = File.ReadAllText(state);

        var costs = Enumerable.Range(0, Rounds).Select(_ => LaterStart(game)).ToList();
        Assert.Equal(isAnswered ? Rounds + 1 : 1, server.Requests.Count);
        Assert.Empty(game.Engine.TakeErrors());
        Assert.Equal(stored, File.ReadAllText(state));
        var least = new Cost(
            costs.Min(cost => cost.Allocated),
            costs.Min(cost => cost.Held),
            costs.Min(cost => cost.Seconds),
            costs.Min(cost => cost.LongestFrame)
        );
        return (least, stored);
    }

    static Cost LaterStart(RunningGame game)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var frames = new List<TimeSpan> { WorkTime.Of(() => game.Engine.Restart(), countingCollections: true) };
        while (Scene.Find<LoaderScreen>() != null)
            frames.Add(WorkTime.Of(() => game.Engine.Step(), countingCollections: true));
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        var held = GC.GetTotalMemory(forceFullCollection: true);
        return new Cost(
            allocated,
            held,
            frames.Sum(frame => frame.TotalSeconds),
            frames.Max(frame => frame.TotalSeconds)
        );
    }

    static string Config(string data) =>
        $$"""{ "config": { "Version": "2", "Data": { "bulletForce": 12, {{data.TrimEnd(',')}} } } }""";

    static string Group(string data) =>
        $$"""{ "config": { "Version": "2", "Data": { "bulletForce": 12 } }, "ab_test": { "percent": 100, "data": { "a": { {{data.TrimEnd(',')}} } } } }""";

    /// <summary>The reward settings the screens ask for, one of them as given, and more beside them.</summary>
    static string Rewards(string moneyVideo, string more = "")
    {
        const string Plain = """{ "rewardedMain": [], "rewardedLoop": [2] }""";
        var others = more.Length == 0 ? "" : $", {more}";
        return $$"""
            "rewardSettings": { "result_video_gift": {{Plain}}, "result_video_money": {{moneyVideo}},
              "single_chest_reward": {{Plain}}, "shelter_premium_upgrade": {{Plain}}{{others}} }
            """;
    }

    /// <summary>Members named and valued by their number, as many as fill the shape.</summary>
    static string Members(Func<int, string> name, Func<int, string> value)
    {
        var text = new StringBuilder();
        for (var at = 0; ; at++)
        {
            var member = $"\"{name(at)}\":{value(at)},";
            if (text.Length + member.Length > ShapeBytes)
                return text.ToString();
            text.Append(member);
        }
    }

    static string Repeated(string item, string separator, int bytes) =>
        string.Join(separator, Enumerable.Repeat(item, bytes / (item.Length + separator.Length)));

    /// <summary>One to three letters, each name once.</summary>
    static string ShortName(int at)
    {
        const string Letters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";
        var name = new StringBuilder();
        for (at += 1; at > 0; at = (at - 1) / Letters.Length)
            name.Append(Letters[(at - 1) % Letters.Length]);
        return name.ToString();
    }

    /// <summary>The six names in turn, each time with another choice of capitals.</summary>
    static string CaseVariant(int at)
    {
        var name = CaseVariantsOf[at % CaseVariantsOf.Length].Name;
        var capitals = at / CaseVariantsOf.Length;
        return string.Concat(
            name.Select(
                (letter, index) =>
                    (capitals >> index & 1) == 1
                        ? char.IsUpper(letter)
                            ? char.ToLowerInvariant(letter)
                            : char.ToUpperInvariant(letter)
                        : letter
            )
        );
    }

    /// <summary>The value of the variant, one of three within the range of its member.</summary>
    static string InRange(int at) =>
        $"{CaseVariantsOf[at % CaseVariantsOf.Length].Value + at / CaseVariantsOf.Length % 3}";

    readonly record struct Cost(long Allocated, long Held, double Seconds, double LongestFrame)
    {
        public override string ToString() =>
            $"allocated {Allocated / 1e6:F1} MB, held {Held / 1e6:F1} MB, {Seconds:F3} s, longest frame {LongestFrame:F3} s";
    }
}
