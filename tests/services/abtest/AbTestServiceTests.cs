/*
 * Checks how the A/B test service downloads, applies, stores and refuses the values of a server's
 * manifest, against a loopback server. A test sets the answer with `Serve` or `server.On`, then
 * calls `Start`, which restarts the engine and runs a launch to its end. A second `Start` plays a
 * later start of the game, and one with an empty endpoint plays from what is stored. Results are
 * read from the launch's data objects and events, the engine's log and the two files on disk.
 */
using System.Runtime.CompilerServices;
using AbTest;
using AbTest.ApiClient.V2;
using AbTest.Demo.V2;
using Modules.Analytics;
using Newtonsoft.Json.Linq;

namespace Velmara.ServiceTests;

/// <summary>
/// xUnit makes a new instance for each case, so each has its own engine and server.
/// </summary>
public sealed class AbTestServiceTests : IDisposable
{
    /// <summary>
    /// What the service asks for under the endpoint that `Start` sets; a reply registered for
    /// another path would not be found.
    /// </summary>
    const string ManifestPath = "/v2/android/velmara.json";

    // The three seconds of the request's limit, and the few frames of the other services.
    const float StartLimitSeconds = 3.3f;

    /// <summary>
    /// Its log runs on through restarts, so a test that judges one start notes the number of
    /// entries before it and skips them.
    /// </summary>
    readonly TestEngine engine = new();
    readonly LoopbackServer server = new();

    /// <summary>
    /// Looked up at each use, because `Start` restarts the engine between uses.
    /// </summary>
    static IAbTestService Service => Services.AbTestService!;
    /// <summary>
    /// Read from the stored state and not from the running launch; null when no manifest is stored.
    /// </summary>
    static string? Group => Service.LoadServiceData().GetManifestInfo()?.AbTestGroupName;

    public void Dispose()
    {
        server.Dispose();
        engine.Dispose();
    }

    /// <summary>
    /// Follows three members through the layers. The delay between interstitials is set to 5 by the
    /// configuration and then to 1 by the group; the banner's level is set to 9 under a name in
    /// capitals; the inactivity delay is sent by nobody and stays at 60.
    /// </summary>
    [Fact]
    public void Group_values_win_over_the_configuration_and_both_over_the_defaults()
    {
        Serve(
            """
            { "config": { "version": "7", "data": {
                "MINLEVELFORBANNERSHOWING": 9, "delayBetweenInterstitials": 5, "moPubBannerModuleId": "remote", "unknown": 1,
                "advertisingAvailabilityEventInfo": { "Banner": 4 }, "tint": { "r": 1, "g": 0.5, "b": 0, "a": 0.25 } } },
              "ab_test": { "percent": 100, "data": { "bold": { "delayBetweenInterstitials": 1 } } } }
            """
        );
        var launch = Start();
        var tuning = launch.Tuning;

        Assert.Equal(
            (9, 1f, 60f),
            (
                tuning.minLevelForBannerShowing,
                tuning.delayBetweenInterstitials,
                tuning.delayBetweenInactivityInterstitials
            )
        );
        Assert.Equal(
            new Dictionary<AdModule, float> { [AdModule.Banner] = 4 },
            tuning.advertisingAvailabilityEventInfo
        );
        Assert.Equal(new Color(1, 0.5f, 0, 0.25f), tuning.tint);
        Assert.Equal(["video", "full", "remote"], launch.Mediation.moduleInfos.Select(info => info.moduleId));
        // With one group and a share of 100 percent the draw can end in nothing but "bold".
        Assert.Equal(["ab_test_join af_param_test= af_param_group=bold af_param_hc=0"], launch.Events.Named("ab_test"));
        Assert.Same(tuning, Service.GetTestData<IAdvertisingAbTestData>());
        // `GameTestData` is not among the objects that this launch registers, so asking for it
        // throws.
        Assert.Throws<KeyNotFoundException>(Service.GetTestData<GameTestData>);
    }

    /// <summary>
    /// Three members are sent badly and one well. The delay and the tint keep their defaults of 30
    /// and white, the null leaves the reward settings' object in place without a warning, and the
    /// level still becomes 9.
    /// </summary>
    [Fact]
    public void A_value_of_the_wrong_type_or_a_null_costs_only_itself()
    {
        Serve(
            """{ "config": { "Data": { "delayBetweenInterstitials": "soon", "tint": 3, "rewardSettings": null, "minLevelForBannerShowing": 9 } } }"""
        );
        var tuning = Start().Tuning;

        Assert.Equal(
            (30f, Color.White, 9),
            (tuning.delayBetweenInterstitials, tuning.tint, tuning.minLevelForBannerShowing)
        );
        Assert.NotNull(tuning.rewardSettings);
        // Refused like a value out of range: one warning each, and nothing that counts as a fault of the game.
        Assert.Empty(engine.TakeErrors());
        // A warning reads "[ABTest] name ...", so its second word is the member.
        Assert.Equal(
            ["delayBetweenInterstitials", "tint"],
            engine
                .Entries.Where(entry => entry.Message.Contains("keeps its value"))
                .Select(entry => entry.Message.Split(' ')[1])
        );
    }

    /// <summary>A name the server gets wrong leaves the default in force: the log says so once, whoever sent it.</summary>
    [Fact]
    public void A_member_that_no_data_object_has_is_named_once_and_the_rest_still_apply()
    {
        // The misspelt delay comes from the configuration and from the group, yet is logged once,
        // and the real member stays at 30.
        Serve(
            """
            { "config": { "data": { "delayBetweenInterstitals": 5, "MINLEVELFORBANNERSHOWING": 9 } },
              "ab_test": { "percent": 100, "data": { "bold": { "delayBetweenInterstitals": 1, "not played": 2 } } } }
            """
        );
        var tuning = Start().Tuning;

        Assert.Equal((30f, 9), (tuning.delayBetweenInterstitials, tuning.minLevelForBannerShowing));
        Assert.Empty(engine.TakeErrors());
        Assert.Equal(
            [
                "[ABTest] delayBetweenInterstitals is no member of the game's values: the server's is not played.",
                "[ABTest] not played is no member of the game's values: the server's is not played.",
            ],
            engine
                .Entries.Where(entry =>
                    entry.Level == LogLevel.Warning && entry.Message.StartsWith("[ABTest]", StringComparison.Ordinal)
                )
                .Select(entry => entry.Message)
        );
    }

    /// <summary>
    /// Of 25 unknown members, 0 to 9 get a line each and the eleventh line counts the other 15. The
    /// limit keeps a server's long list from flooding the log.
    /// </summary>
    [Fact]
    public void However_many_members_no_data_object_has_the_log_names_ten_and_counts_the_rest()
    {
        // Joins pairs such as "unknown0": 0, "unknown1": 1 into the inside of one JSON object.
        var members = string.Join(", ", Enumerable.Range(0, 25).Select(at => $"\"unknown{at}\": {at}"));
        Serve($$"""{ "config": { "data": { {{members}}, "minLevelForBannerShowing": 9 } } }""");
        var tuning = Start().Tuning;

        var warnings = engine
            .Entries.Where(entry =>
                entry.Level == LogLevel.Warning && entry.Message.StartsWith("[ABTest]", StringComparison.Ordinal)
            )
            .ToList();
        Assert.Equal(9, tuning.minLevelForBannerShowing);
        Assert.Equal(11, warnings.Count);
        Assert.Contains("unknown9 is no member", warnings[9].Message);
        Assert.Contains("15 more members", warnings[10].Message);
    }

    // A server may write every number as a real one. The stored file is read the way the answer was.
    [Theory]
    [InlineData("5.0", 5)]
    [InlineData("1e1", 10)]
    [InlineData("\"7\"", 7)]
    [InlineData("/* a comment */ 6", 6)]
    public void A_whole_number_written_as_a_real_one_fills_its_member_at_the_download_and_at_later_starts(
        string written,
        int read
    )
    {
        Serve($$"""{ "config": { "Version": "1", "Data": { "minLevelForBannerShowing": {{written}} } } }""");

        Assert.Equal(read, Start().Tuning.minLevelForBannerShowing);
        // The empty endpoint leaves just the stored file to read, so this shows that the number
        // was stored in a form that reads back the same.
        Assert.Equal(read, Start(endpoint: "").Tuning.minLevelForBannerShowing);
        Assert.DoesNotContain(engine.Entries, entry => entry.Level >= LogLevel.Warning);
    }

    /// <summary>Every kind of member, each given numbers that no whole number or real one of its type can hold.</summary>
    public static TheoryData<string, string, string> NumbersTooLarge()
    {
        // Each case is a member, the JSON text sent for it, and what `Describe` must give
        // afterwards, or `Kept`.
        var cases = new TheoryData<string, string, string>();
        // Past 380 digits the JSON library parses no whole number at all: that costs the value, not the answer.
        foreach (var number in (string[])["99999999999999999999", new string('9', 400), "1e400", "-1e400"])
        {
            // An `int` ends at 2147483647, so even the shortest of the four, with 20 digits, does
            // not fit.
            cases.Add("count", number, Kept);
            // A float holds twenty digits, and a switch is on for any whole number but 0.
            cases.Add("ratio", number, number.Length == 20 ? "1E+20" : Kept);
            cases.Add("isOn", number, number.Length == 20 ? "True" : Kept);
            cases.Add("choice", number, Kept);
            // One bad item refuses the whole list: the 1 before it is not taken, and the list
            // stays 1 2. The map and the inner object below are refused whole in the same way.
            cases.Add("counts", $"[1, {number}]", Kept);
            cases.Add("byName", $$"""{ "a": {{number}} }""", Kept);
            cases.Add("inner", $$"""{ "count": {{number}} }""", Kept);
        }
        // Not a number that a switch can be set by.
        foreach (var number in (string[])["NaN", "Infinity", "-Infinity"])
            cases.Add("isOn", number, Kept);
        return cases;
    }

    /// <summary>
    /// Stands for whatever a fresh `Kinds` describes, so that the cases need not repeat each
    /// member's default.
    /// </summary>
    const string Kept = "kept";

    [Theory]
    [MemberData(nameof(NumbersTooLarge))]
    public void A_number_its_member_cannot_hold_is_refused_once_and_the_earlier_value_kept(
        string member,
        string value,
        string held
    )
    {
        // The 9 beside the value under test shows that the rest of the answer was applied.
        Serve(
            $$"""{ "config": { "Version": "1", "Data": { "{{member}}": {{value}}, "minLevelForBannerShowing": 9 } } }"""
        );
        var kinds = new Kinds();
        Start(kinds);

        Assert.Equal(held == Kept ? new Kinds().Describe(member) : held, kinds.Describe(member));
        Assert.Equal(9, Service.GetTestData<AdTuning>().minLevelForBannerShowing);
        Assert.Empty(engine.TakeErrors());
        // A warning from elsewhere is compared with its whole text, so an unexpected one fails the
        // test and can be read in the failure.
        Assert.Equal(
            held == Kept ? [member] : [],
            engine
                .Entries.Where(entry => entry.Level == LogLevel.Warning)
                .Select(entry => entry.Message.StartsWith("[ABTest]") ? entry.Message.Split(' ')[1] : entry.Message)
        );

        // Refused once: what is stored no longer holds it, so a later start neither warns nor errs.
        var later = new Kinds();
        // Noted before the later start, as the first start's warning is still in the log.
        var logged = engine.Entries.Count;
        Start(later, endpoint: "");
        Assert.Equal(kinds.Describe(member), later.Describe(member));
        Assert.DoesNotContain(engine.Entries.Skip(logged), entry => entry.Level >= LogLevel.Warning);
        // The copy of the server's manifest keeps the number, and still reads for the tweak menu.
        var copy = File.ReadAllText(ApiClient.RemoteManifestPath);
        // The manifest is read without turning the member into its type, so a number that the game
        // refused is no obstacle here.
        Assert.NotNull(Http.ServerJson.Read<AbTestManifestModel>(copy, "A/B data")?.RemoteConfig?.Data?[member]);
    }

    /// <summary>
    /// No name has the value 0, so a choice reset to the type's default would print as 0 and be
    /// noticed.
    /// </summary>
    enum Choice
    {
        One = 1,
        Two = 2,
    }

    sealed class Inner
    {
        public int count = 3;
    }

    /// <summary>A data object with one member of each kind that a data object has.</summary>
    sealed class Kinds : IAbTestData
    {
        /// <summary>
        /// Apart from `isOn` and `inners`, the defaults differ from an empty or zero value, so a
        /// member that was cleared instead of kept shows up.
        /// </summary>
        public int count = 5;
        public float ratio = 0.5f;
        public bool isOn = false;
        public Choice choice = Choice.Two;
        public List<int> counts = [1, 2];
        public Dictionary<string, int> byName = new() { ["a"] = 1 };
        public Dictionary<Choice, int> byChoice = new() { [Choice.One] = 1 };
        public Inner inner = new();
        public List<Inner> inners = [];

        /// <summary>
        /// Turns a member into text, so that one theory can compare members of any type. The ratio
        /// is written in the invariant culture, or the decimal sign would follow the machine's. A
        /// name not listed is taken for `inner`.
        /// </summary>
        public string Describe(string member) =>
            member switch
            {
                "count" => $"{count}",
                "ratio" => ratio.ToString(System.Globalization.CultureInfo.InvariantCulture),
                "isOn" => $"{isOn}",
                "choice" => $"{choice}",
                "counts" => string.Join(" ", counts),
                "byName" => string.Join(" ", byName.Select(pair => $"{pair.Key}={pair.Value}")),
                "byChoice" => string.Join(" ", byChoice.Select(pair => $"{pair.Key}={pair.Value}")),
                "inners" => $"{inners.Count}",
                _ => $"{inner.count}",
            };
    }

    // What a value makes every later start build is bounded, not only its text: a thousand objects take some
    // hundred kilobytes, where a megabyte of "{}" would make half a million of them.
    [Theory]
    [InlineData("inners", 1_000, "1000")]
    [InlineData("inners", 1_001, Kept)]
    public void A_value_of_more_objects_than_the_game_can_use_is_refused(string member, int objects, string held)
    {
        // Builds the list as text: 3 objects give [{},{},{}].
        var value = $"[{string.Join(",", Enumerable.Repeat("{}", objects))}]";
        Serve($$"""{ "config": { "Version": "1", "Data": { "{{member}}": {{value}} } } }""");
        var kinds = new Kinds();
        Start(kinds);

        Assert.Equal(held == Kept ? new Kinds().Describe(member) : held, kinds.Describe(member));
        // A list of 1000 passes without a word; one object more refuses the whole list with a
        // single warning, and `inners` stays empty.
        Assert.Equal(
            held == Kept
                ? [$"[ABTest] {member} keeps its value as it was: the server's is more than 1000 objects."]
                : [],
            engine.Entries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message)
        );
    }

    /// <summary>
    /// In the second case the key "7" costs the whole map, so "One" keeps 1 although its own entry
    /// is good. A plain enumeration parse would accept digits, which is why a number is tried as a
    /// name.
    /// </summary>
    [Theory]
    [InlineData("""{ "One": 3, "Two": 4 }""", "One=3 Two=4")]
    [InlineData("""{ "One": 3, "7": 4 }""", "One=1")]
    public void A_map_keyed_by_an_enumeration_takes_only_its_names(string value, string held)
    {
        Serve($$"""{ "config": { "Version": "1", "Data": { "byChoice": {{value}} } } }""");
        var kinds = new Kinds();
        Start(kinds);

        Assert.Equal(held, kinds.Describe("byChoice"));
        Assert.Equal(
            held == "One=1" ? ["[ABTest] byChoice keeps its value as it was: the server's is none of its names."] : [],
            engine.Entries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message)
        );
    }

    /// <summary>
    /// What is stored is what the server sent but the values refused: members that no data object has, and members
    /// that another of the same name but for case sets over, stay for a build that plays them. A later start plays the
    /// same, reads only the members the game has, and stores nothing again.
    /// </summary>
    [Fact]
    public void What_is_stored_is_all_that_was_sent_but_the_refused_values_and_a_later_start_plays_the_same()
    {
        // Four names differ in case or spelling. Of those that fit the delay, 1 is set first, 2
        // replaces it and "soon" is refused, which leaves 2. The group's 4 replaces the
        // configuration's 9 for the banner's level.
        Serve(
            """
            { "config": { "Version": "1", "Data": { "delayBetweenInterstitals": 5, "DelayBetweenInterstitials": 1,
                "delaybetweeninterstitials": 2, "DELAYBETWEENINTERSTITIALS": "soon", "minLevelForBannerShowing": 9 } },
              "ab_test": { "percent": 100, "data": { "a": { "MINLEVELFORBANNERSHOWING": 4, "not played": 1 } } } }
            """
        );
        var tuning = Start().Tuning;
        Assert.Equal((2f, 4), (tuning.delayBetweenInterstitials, tuning.minLevelForBannerShowing));
        // "not" is the first word of "not played", cut off by the split at spaces.
        Assert.Equal(
            ["delayBetweenInterstitials", "delayBetweenInterstitals", "not"],
            engine.Entries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message.Split(' ')[1])
        );

        var file = File.ReadAllText(AbTestService.GetServiceDataPath());
        var stored = (JObject)JObject.Parse(file)["ManifestData"]!;
        // Of the five members sent, the refused one in capitals is missing; the others keep their
        // spelling and order.
        Assert.Equal(
            [
                "delayBetweenInterstitals",
                "DelayBetweenInterstitials",
                "delaybetweeninterstitials",
                "minLevelForBannerShowing",
            ],
            ((JObject)stored["RemoteConfigData"]!).Properties().Select(property => property.Name)
        );
        Assert.Equal(
            ["MINLEVELFORBANNERSHOWING", "not played"],
            ((JObject)stored["AbTestData"]!).Properties().Select(property => property.Name)
        );

        var logged = engine.Entries.Count;
        var later = Start(endpoint: "").Tuning;
        Assert.Equal((2f, 4), (later.delayBetweenInterstitials, later.minLevelForBannerShowing));
        // The server's names that the game does not have are still not played, and the log still says so.
        Assert.Equal(
            ["delayBetweenInterstitals", "not"],
            engine
                .Entries.Skip(logged)
                .Where(entry => entry.Level >= LogLevel.Warning)
                .Select(entry => entry.Message.Split(' ')[1])
        );
        // Compared as text, so a later start that wrote the file again in another form would fail
        // here.
        Assert.Equal(file, File.ReadAllText(AbTestService.GetServiceDataPath()));
    }

    /// <summary>
    /// The stored state holds the level under two spellings, 7 and then 8, and the later one wins.
    /// The group's 5 applies as well, although nothing is downloaded.
    /// </summary>
    [Fact]
    public void A_state_stored_by_another_build_still_plays_and_is_left_as_it_was()
    {
        // The unknown members and the 2.50 are there to be lost or rewritten by a start that
        // stores the state again.
        const string State =
            """{"ManifestVersion":"2.0","ManifestData":{"ETag":"tag","RemoteConfigVersion":"3","RemoteConfigData":{"unknown":1,"minLevelForBannerShowing":7,"MinLevelForBannerShowing":8},"AbTestGroupName":"a","AbTestData":{"delayBetweenInterstitials":5,"later":{"a":[1,2.50,"x"]}},"IsEventSamplingEnabled":null,"EventSamplingData":null}}""";
        File.WriteAllText(AbTestService.GetServiceDataPath(), State);

        var tuning = Start(endpoint: "").Tuning;
        Assert.Equal((8, 5f), (tuning.minLevelForBannerShowing, tuning.delayBetweenInterstitials));
        Assert.Contains(engine.Entries, entry => entry.Message.StartsWith("[ABTest] unknown is no member"));
        Assert.Equal(State, File.ReadAllText(AbTestService.GetServiceDataPath()));
    }

    // However the stored text is laid out, each value is read from where it stands, and the refused ones are left out.
    [Theory]
    [InlineData(" ")]
    [InlineData("\n")]
    [InlineData("\r\n")]
    [InlineData("\r")]
    [InlineData("\n\t/* a comment,\r\n over: lines */ ")]
    public void A_stored_state_laid_out_over_lines_is_read_value_by_value_and_stored_without_the_refused(string gap)
    {
        // The long number is used twice: for a member that the game has, where it is refused and
        // dropped, and with a minus for one that it lacks, where it is kept as sent.
        var tooLong = new string('9', 400);
        string[] members =
        [
            $"\"unknown\":{gap}{{ \"text\": \"a,\\\"b\\\": [c\\n\" }}",
            $"\"delayBetweenInterstitials\":{gap}{tooLong}",
            $"\"minLevelForBannerShowing\":{gap}7",
            $"\"advertisingAvailabilityEventInfo\":{gap}{{{gap}\"Banner\":{gap}4{gap}}}",
            $"\"later\":{gap}-{tooLong}",
        ];
        const string Head =
            """{"ManifestVersion":"2.0","ManifestData":{"ETag":"tag","RemoteConfigVersion":"3","RemoteConfigData":""";
        // The three fields after the group's name are left out here, and the expected text below
        // has them as null, which shows that the state was written again.
        File.WriteAllText(
            AbTestService.GetServiceDataPath(),
            Head + "{" + gap + string.Join($",{gap}", members) + gap + """},"AbTestGroupName":"hardcoded"}}"""
        );

        var tuning = Start(endpoint: "").Tuning;
        Assert.Equal((7, 30f), (tuning.minLevelForBannerShowing, tuning.delayBetweenInterstitials));
        Assert.Equal(
            new Dictionary<AdModule, float> { [AdModule.Banner] = 4 },
            tuning.advertisingAvailabilityEventInfo
        );
        Assert.Empty(engine.TakeErrors());

        // The library parses no number so long, so the file is compared as text: what it stores is what it read.
        var stored = File.ReadAllText(AbTestService.GetServiceDataPath());
        // The gaps between members and after their names are gone, but those inside a value
        // remain, because a value is copied as the text it was.
        Assert.Equal(
            Head
                + """{"unknown":{ "text": "a,\"b\": [c\n" },"minLevelForBannerShowing":7,"advertisingAvailabilityEventInfo":{"""
                + $"{gap}\"Banner\":{gap}4{gap}}},\"later\":-{tooLong}}}"
                + ""","AbTestGroupName":"hardcoded","AbTestData":null,"IsEventSamplingEnabled":null,"EventSamplingData":null}}""",
            stored
        );
    }

    /// <summary>
    /// A data object with two members that the usual ones lack, so that values kept by earlier
    /// starts can be seen to arrive.
    /// </summary>
    sealed class LaterBuild : IAbTestData
    {
        public int added = 1;
        public float bulletForce = 10;
    }

    /// <summary>
    /// The group's values are drawn once, and the configuration comes again only when the server's changes: a member
    /// that this build does not have is kept through every start that stores the state again, for a build that has it.
    /// </summary>
    [Fact]
    public void A_member_no_data_object_has_is_kept_through_later_stores_for_a_build_that_has_it()
    {
        // Both layers send `added`, which no object of the first starts has. The last start of the
        // test must find the group's 4, not the configuration's 3.
        Serve(
            """
            { "config": { "Version": "1", "Data": { "added": 3, "minLevelForBannerShowing": 9 } },
              "ab_test": { "percent": 100, "data": { "a": { "added": 4, "delayBetweenInterstitials": 5 } } } }
            """
        );
        Start();
        // A new configuration is stored with the group's values as they were drawn, and a refused value is dropped.
        Serve(
            """
            { "config": { "Version": "2", "Data": { "minLevelForBannerShowing": "soon", "bulletForce": 12 } },
              "ab_test": { "percent": 100, "data": { "a": { "delayBetweenInterstitials": 1 } } } }
            """
        );
        // The tuple runs from left to right: first the start that downloads version 2, then one
        // from the file. The level is back at its default of 2, since "soon" is refused and the
        // first configuration's 9 is replaced. The delay is 5 from the first draw, not the 1 now
        // sent.
        Assert.Equal(
            (2, 5f),
            (Start().Tuning.minLevelForBannerShowing, Start(endpoint: "").Tuning.delayBetweenInterstitials)
        );

        var later = new LaterBuild();
        Start(later, endpoint: "");
        // The 4 was stored at the first start and the 12 at the second, and both come through the
        // starts between.
        Assert.Equal((4, 12f), (later.added, later.bulletForce));
    }

    /// <summary>
    /// The second manifest adds groups and changes the value of "a" to 2. The player stays in "a"
    /// with the 1 drawn at first, while the banner's level moves with the version from 1 to 2. The
    /// change is reported as a configuration event, and the test is not joined again.
    /// </summary>
    [Fact]
    public void The_group_and_its_values_stay_while_the_configuration_follows_the_server()
    {
        Serve(Manifest("1", """ "a": { "delayBetweenInterstitials": 1 } """));
        Start();
        Serve(Manifest("2", """ "b": {}, "a": { "delayBetweenInterstitials": 2 }, "c": {} """));
        var launch = Start();

        Assert.Equal(
            ("a", 1f, 2),
            (Group, launch.Tuning.delayBetweenInterstitials, launch.Tuning.minLevelForBannerShowing)
        );
        Assert.Equal(["config_change version=2_default"], launch.Events.Named("config"));
        Assert.Empty(launch.Events.Named("ab_test"));
    }

    /// <summary>
    /// The second manifest no longer has the player's group "a" but has "b". With a share of 100
    /// the new draw lands in the test and the player ends in "hardcoded", not in "b"; with 0 it
    /// lands outside and "a" stays.
    /// </summary>
    [Theory]
    [InlineData(100, "hardcoded")]
    [InlineData(0, "a")]
    public void A_dropped_group_is_left_only_when_the_new_draw_lands_in_the_test(int percent, string group)
    {
        Serve(Manifest("1", """ "a": {} """));
        Start();
        Serve(Manifest("1", """ "b": {} """, percent));
        Start();

        Assert.Equal(group, Group);
    }

    [Fact]
    public void An_unchanged_manifest_is_not_sent_again_yet_its_groups_are_known()
    {
        var fresh = LoopbackReply.Ok(Manifest("5", """ "a": {} """)).WithHeader("ETag", "\"tag\"");
        // Answers 304 without a body once the client sends the tag back, so the second start has
        // to find its values in what it stored.
        server.On(ManifestPath, request =>
            request.Header("If-None-Match") == "\"tag\"" ? new LoopbackReply(304) : fresh
        );
        Start();
        var launch = Start();

        // The first request carries an empty quoted tag and the second the tag from the first
        // answer.
        Assert.Equal(["\"\"", "\"tag\""], server.Requests.Select(request => request.Header("If-None-Match")));
        Assert.Equal(5, launch.Tuning.minLevelForBannerShowing);
        Assert.True(Service.RemoteManifestModel?.AbTest?.Data?.ContainsKey("a"));

        // The copy is read when the tweak menu asks for it, and a damaged one is set aside then.
        File.WriteAllText(ApiClient.RemoteManifestPath, "{ damaged");
        // The damaged copy does not disturb the start, and it is still in its place afterwards.
        Assert.Equal(5, Start().Tuning.minLevelForBannerShowing);
        Assert.True(File.Exists(ApiClient.RemoteManifestPath));
        // This first read gives null and moves the file aside under a new name, which the next
        // line checks.
        Assert.Null(Service.RemoteManifestModel);
        Assert.Equal("{ damaged", File.ReadAllText(ApiClient.RemoteManifestPath + ".damaged-1"));
    }

    /// <summary>
    /// The first start has no endpoint, so the player joins "hardcoded" and that is stored. When a
    /// server appears, its level of 5 applies, but the value of group "a" does not, and the delay
    /// stays at its default of 30.
    /// </summary>
    [Fact]
    public void A_player_who_began_offline_stays_out_of_the_test_but_gets_the_configuration()
    {
        var offline = Start(endpoint: "");
        Assert.Equal(
            ["ab_test_join af_param_test= af_param_group=hardcoded af_param_hc=1"],
            offline.Events.Named("ab_test")
        );

        Serve(Manifest("5", """ "a": { "delayBetweenInterstitials": 1 } """));
        var tuning = Start().Tuning;
        Assert.Equal(("hardcoded", 5, 30f), (Group, tuning.minLevelForBannerShowing, tuning.delayBetweenInterstitials));
    }

    /// <summary>
    /// A good first start stores group "a" with a delay of 1. Each bad reply then meets a player
    /// who has something to fall back on.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadReplies.Names), MemberType = typeof(BadReplies))]
    public void A_bad_server_costs_neither_the_start_nor_the_group(string reply)
    {
        Serve(Manifest("1", """ "a": { "delayBetweenInterstitials": 1 } """));
        Start();
        server.On(ManifestPath, BadReplies.Named(reply));
        var launch = Start();

        Assert.Equal(("a", 1f), (Group, launch.Tuning.delayBetweenInterstitials));
        // How many errors there are depends on the reply, so they are taken without being checked.
        engine.TakeErrors();
    }

    // However the server's text breaks off, the log says where, quotes none of it and holds no stack.
    [Theory]
    [InlineData(
        "a list",
        "{ \"config\": { \"Version\": \"2\", \"Data\": { \"rewardSettings\": { \"result_video_money\": { \"rewardedLoop\": [1",
        ",1"
    )]
    [InlineData(
        "a text",
        "{ \"config\": { \"Version\": \"2\", \"Data\": { \"moPubBannerModuleId\": \"secret",
        " secret"
    )]
    [InlineData("a name", "{ \"config\": { \"Version\": \"2\", \"Data\": { \"secret", " secret")]
    [InlineData(
        "the groups",
        "{ \"ab_test\": { \"percent\": 100, \"data\": { \"a\": { \"delayBetweenInterstitials\": [1",
        ",1"
    )]
    public void An_answer_cut_short_is_one_line_that_quotes_none_of_it_and_the_stored_one_stays(
        string cutIn,
        string head,
        string filler
    )
    {
        var stored = StoreAGroup();
        // The header announces 200 bytes and the body is longer. Each head is shorter than 200, so
        // the text breaks off somewhere in the repeated filler, inside the construct that the case
        // names.
        var body = head + string.Concat(Enumerable.Repeat(filler, 100)) + "] } } } } }";
        server.On(
            ManifestPath,
            (LoopbackReply.Ok(body) with { IsLengthAnnounced = false }).WithHeader("Content-Length", "200")
        );

        // The level of 1 comes from the stored version; the cut answer would have been version 2.
        Assert.Equal(1, Start().Tuning.minLevelForBannerShowing);
        Assert.Equal(stored, StoredFiles());
        AssertOneLineQuotingNone($"Cut in {cutIn}");
    }

    /// <summary>Answers that the reader, the converters or a member's type each fail on in their own way.</summary>
    public static TheoryData<string, byte[]> BrokenAnswers()
    {
        // The bodies are bytes and not strings, because one case needs 0xFF and 0xFE, which no
        // UTF-8 text contains.
        static byte[] Text(string text) => System.Text.Encoding.UTF8.GetBytes(text);
        const string values = """{ "config": { "Version": "2", "Data": """;
        var nested =
            string.Concat(Enumerable.Repeat("[", 200)) + "\"secret\"" + string.Concat(Enumerable.Repeat("]", 200));
        // Each row is a name for the failure message and a body. All but the last carry the word
        // "secret", which the check looks for in the log.
        return new()
        {
            { "a byte order mark", Text("\uFEFF{ \"config\": secret }") },
            { "a NUL", Text(values + "{ \"a\": 1\0secret } } }") },
            { "no UTF-8", [.. Text(values + "{ \"a\": "), 0xFF, 0xFE, .. Text("secret } } }")] },
            { "nesting deeper than is read", Text(values + "{ \"a\": " + nested + " } } }") },
            { "more after the answer", Text("{ } secret") },
            { "a text for an object", Text("""{ "config": "secret" }""") },
            { "a list for the values", Text(values + """["secret"] } }""") },
            { "an object for a text", Text("""{ "config": { "Version": { "secret": 1 } } }""") },
            { "a share too large", Text("""{ "ab_test": { "percent": 99999999999999999999, "secret": 1 } }""") },
            { "a share not a number", Text("""{ "ab_test": { "percent": "secret" } }""") },
            { "a text for a list", Text("""{ "sampling": { "blocklist": "secret" } }""") },
            { "nothing", Text("null") },
        };
    }

    [Theory]
    [MemberData(nameof(BrokenAnswers))]
    public void A_broken_answer_is_one_line_that_quotes_none_of_it(string brokenBy, byte[] body)
    {
        // Something must be stored first, so that the test can show that a broken answer changes
        // neither file.
        var stored = StoreAGroup();
        server.On(ManifestPath, new LoopbackReply(200, body));

        Assert.Equal(1, Start().Tuning.minLevelForBannerShowing);
        Assert.Equal(stored, StoredFiles());
        AssertOneLineQuotingNone(brokenBy);
    }

    /// <summary>The answer was refused in the one line that says where it broke, and nothing logged quotes "secret".</summary>
    void AssertOneLineQuotingNone(string shape)
    {
        // Looks at entries of every level, so a warning or a plain message that quotes the answer
        // fails as well.
        Assert.DoesNotContain(engine.Entries, entry => entry.Message.Contains("secret"));
        var errors = engine.TakeErrors();
        // Two errors are expected: where the text broke, then that the default manifest is used.
        // The shape and the errors go into the message, as several cases share this check.
        Assert.True(errors.Count == 2, $"{shape}: {string.Join('\n', errors)}");
        Assert.Matches(
            @"^\[ABTest\] An error has occured while parsing ABTest manifest: The text (is no A/B data \(line 1, position \d+\)|holds no JSON object)\.$",
            errors[0]
        );
        Assert.Equal("Failed to parse AB Test manifest. Return default manifest.", errors[1]);
    }

    /// <summary>
    /// The second server would give a good manifest of version 3. Its empty list of requests shows
    /// that the redirect was not followed, which the level alone could not tell from a refused
    /// answer.
    /// </summary>
    [Theory]
    [InlineData("longer than a manifest can be")]
    [InlineData("redirected to another server")]
    public void A_manifest_that_is_too_long_or_from_elsewhere_is_refused(string reply)
    {
        using var elsewhere = new LoopbackServer();
        elsewhere.Fallback = _ => LoopbackReply.Ok(Manifest("3", """ "a": {} """));
        Serve(Manifest("1", """ "a": {} """));
        Start();
        // The long reply has 5 << 20 bytes, that is 5242880, and holds a manifest of version 2, so
        // a level of 2 would show that it was accepted.
        server.On(
            ManifestPath,
            reply.StartsWith("longer")
                ? LoopbackReply.Long(5 << 20, json: Manifest("2", """ "a": {} """))
                : LoopbackReply.Redirect(302, elsewhere.Address + ManifestPath)
        );

        Assert.Equal(1, Start().Tuning.minLevelForBannerShowing);
        Assert.Empty(elsewhere.Requests);
        Assert.Contains(engine.Entries, entry => entry.Message.Contains("cannot be downloaded"));
    }

    /// <summary>
    /// The limit itself passes and one byte more is refused, whether the length is announced in the
    /// header or comes out during the reading.
    /// </summary>
    [Theory]
    [InlineData(WebApiClient.MaxManifestBytes, true, false)]
    [InlineData(WebApiClient.MaxManifestBytes + 1, true, true)]
    [InlineData(WebApiClient.MaxManifestBytes + 1, false, true)]
    public void An_answer_over_a_megabyte_is_refused_with_one_warning_and_the_stored_one_stays(
        long bytes,
        bool isLengthAnnounced,
        bool isRefused
    )
    {
        var stored = StoreAGroup();
        server.On(
            ManifestPath,
            new LoopbackReply(200, LargeManifest("2", bytes)) { IsLengthAnnounced = isLengthAnnounced }
        );
        // Counted after the first start, so that its entries are left out below.
        var warningsBefore = engine.Entries.Count(entry => entry.Level == LogLevel.Warning);

        // The level shows the version in force: 2 when the large answer was taken, 1 when the
        // stored one stayed.
        Assert.Equal(isRefused ? 1 : 2, Start().Tuning.minLevelForBannerShowing);
        // Both files must be unchanged after a refusal and changed after an accepted answer.
        Assert.Equal(isRefused, stored == StoredFiles());
        var warnings = engine
            .Entries.Where(entry => entry.Level == LogLevel.Warning)
            .Skip(warningsBefore)
            .Select(entry => entry.Message)
            .ToList();
        Assert.Equal(isRefused ? 1 : 0, warnings.Count);
        Assert.All(warnings, warning => Assert.Contains($"longer than {WebApiClient.MaxManifestBytes} bytes", warning));
        Assert.Empty(engine.TakeErrors());
    }

    /// <summary>
    /// Measures the reading of the stored state on its own, first by what it allocates and then by
    /// what it leaves in memory, both in proportion to the size of the file.
    /// </summary>
    [Fact]
    public void What_a_start_reads_of_the_largest_answer_takes_about_as_many_bytes_as_its_text()
    {
        var answer = LargeManifest("2", WebApiClient.MaxManifestBytes);
        Serve(answer);
        Start();
        var ones = Start(endpoint: "").Tuning.rewardSettings["loop"].rewardedLoop;
        // The version is 2, so the digit 1 stands in the answer just as an item of the list, and
        // counting letters gives the number of items.
        Assert.Equal(answer.Count(letter => letter == '1'), ones.Count(one => one == 1));

        var text = new FileInfo(AbTestService.GetServiceDataPath()).Length;
        // The allocation count is taken before the forced collection, which clears what the starts
        // left behind and would otherwise blur the second figure.
        var (allocated, held) = (
            GC.GetTotalAllocatedBytes(precise: true),
            GC.GetTotalMemory(forceFullCollection: true)
        );
        var read = ReadStored();
        (allocated, held) = (
            GC.GetTotalAllocatedBytes(precise: true) - allocated,
            GC.GetTotalMemory(forceFullCollection: true) - held
        );
        // Keeps the result reachable until memory has been measured; without it the collection
        // could free the result first and the figure would mean nothing.
        GC.KeepAlive(read);

        // The text itself, read as UTF-16, is twice its bytes; a tree of its tokens took some seventy bytes a number.
        Assert.InRange(held, 0, 4 * text);
        Assert.InRange(allocated, 0, 24 * text);
    }

    [Fact]
    public void A_server_that_cannot_be_reached_is_one_warning_and_keeps_the_group()
    {
        Serve(Manifest("1", """ "a": {} """));
        Start();

        // Nothing listens on the discard port.
        Start("http://127.0.0.1:9/v2/");

        // The player was drawn into "a" at the first start, and a download that fails takes
        // nothing from that.
        Assert.Equal("a", Group);
        Assert.Empty(engine.TakeErrors());
        // `Assert.Single` also demands that there is no second warning of the kind, for instance
        // from another try.
        Assert.Contains(
            "Connection refused",
            Assert.Single(engine.Entries, entry => entry.Message.Contains("cannot be downloaded")).Message
        );
    }

    /// <summary>
    /// The first three states leave the player to be drawn afresh, into "a". The last has version
    /// 2.0 but a number where the group's values belong, and the player ends in "hardcoded". In all
    /// four the new configuration applies.
    /// </summary>
    [Theory]
    [InlineData("{ damaged", "a")]
    [InlineData("", "a")]
    [InlineData("""{ "ManifestVersion": "1.0", "ManifestData": { "AbTestGroupName": "hardcoded" } }""", "a")]
    [InlineData("""{ "ManifestVersion": "2.0", "ManifestData": { "AbTestData": 4 } }""", "hardcoded")]
    public void A_damaged_or_outdated_state_file_is_replaced(string stored, string group)
    {
        File.WriteAllText(AbTestService.GetServiceDataPath(), stored);
        Serve(Manifest("5", """ "a": {} """));

        Assert.Equal(5, Start().Tuning.minLevelForBannerShowing);
        Assert.Equal(group, Group);
        engine.TakeErrors();
    }

    /// <summary>
    /// At 100 percent the player is sampled and the listed event is dropped; at 0 it is heard like
    /// the rest.
    /// </summary>
    [Theory]
    [InlineData(100, "kept")]
    [InlineData(0, "analytics_join noisy kept")]
    public void A_sampled_player_drops_the_listed_events(int percent, string heard)
    {
        Serve($$"""{ "sampling": { "percent": {{percent}}, "blocklist": ["noisy"] } }""");
        var events = Start().Events;

        AnalyticsManager.Instance.SendEvent("noisy");
        AnalyticsManager.Instance.SendEvent("kept");

        // Lines with an equals sign are events with parameters; they are left out, so that the two
        // events sent here can be compared by name.
        Assert.Equal(heard.Split(' '), events.Lines.Where(line => !line.Contains('=')));
    }

    /// <summary>
    /// Of 5000 draws at 40 percent about 3000 stay out and 1000 fall to each group. The bounds lie
    /// more than four standard deviations away, so chance alone hardly ever fails the test. Group
    /// "b" counts although its value is a number and not an object.
    /// </summary>
    [Fact]
    public void The_draw_gives_the_test_its_share_and_splits_that_evenly()
    {
        var test = new AbTestDataModel { Percent = 40, Data = JObject.Parse("""{ "a": {}, "b": 3 }""") };
        var draws = Enumerable.Range(0, 5000).CountBy(_ => test.GetRandomTestData().Name ?? "out").ToDictionary();

        Assert.InRange(draws["out"], 2850, 3150);
        Assert.InRange(draws["a"], 880, 1120);
        Assert.InRange(draws["b"], 880, 1120);
    }

    /// <summary>
    /// The forced values and the switch to the test channel are set on a running service and must
    /// outlast a restart. The next start then asks under the path of the test channel, for which
    /// this test registers no reply, and plays the forced delay of 7. The reset clears both.
    /// </summary>
    [Fact]
    public void A_forced_group_and_the_test_channel_hold_at_the_next_start_until_a_reset()
    {
        Serve(Manifest("1", """ "a": {} """));
        Start();
        Service.SetManifest(
            Service.RemoteManifestModel!,
            "forced",
            JObject.Parse("""{ "delayBetweenInterstitials": 7 }"""),
            "tag"
        );
        Service.ShouldUseTestUrl = true;

        Assert.Equal(7, Start().Tuning.delayBetweenInterstitials);
        Assert.Equal("/v2/test/android/velmara.json", server.Requests[^1].Path);

        Service.ResetAbTestData();
        Assert.Equal((null, false), (Group, Service.ShouldUseTestUrl));
    }

    /// <summary>
    /// Calls the service directly instead of through a launch, with the name of a resource where a
    /// launch has an endpoint.
    /// </summary>
    [Fact]
    public void Without_the_queue_a_manifest_can_come_from_the_resources_and_only_once()
    {
        Catalogue.Add("manifest", () => """{ "config": { "Data": { "MatchesBetweenInterstitials": 8 } } }""");
        var settings = new AbTestServiceSettings("manifest") { TestData = [new GameTestData()] };
        var service = AbTestService.Instance;
        var callbacks = 0;

        service.Initialize(settings, () => callbacks++);
        // The second call starts nothing and logs an error, but its callback still comes, so the
        // loop below can wait for two.
        service.Initialize(settings, () => callbacks++);
        // The data cannot be had before the engine has run, as the values are not yet read.
        Assert.Throws<InvalidOperationException>(service.GetTestData<GameTestData>);
        engine.RunUntil(() => callbacks == 2);

        Assert.Equal(8, service.GetTestData<GameTestData>().MatchesBetweenInterstitials);
        Assert.Contains("Service is already running or starting.", Assert.Single(engine.TakeErrors()));
    }

    /// <summary>The configuration sets the banner's level to the version, which makes it easy to see.</summary>
    static string Manifest(string version, string groups, int percent = 100) =>
        $$"""
            { "config": { "Version": "{{version}}", "Data": { "minLevelForBannerShowing": {{version}} } },
              "ab_test": { "percent": {{percent}}, "data": { {{groups}} } } }
            """;

    /// <summary>
    /// A manifest of exactly this many bytes, of version <paramref name="version"/>, whose every value passes: most of
    /// it is one long list of ones.
    /// </summary>
    static string LargeManifest(string version, long bytes)
    {
        var head =
            $$"""{ "config": { "Version": "{{version}}", "Data": { "minLevelForBannerShowing": {{version}}, """
            + """ "rewardSettings": { "loop": { "rewardedLoop": [1""";
        const string Tail = "] } } } } }";
        // Each further item takes two bytes, a comma and a 1. If 101 bytes are left, 50 items are
        // added and the padding supplies the last byte as a space. The text is plain ASCII, so its
        // letters and bytes are equal in number.
        var ones = (bytes - head.Length - Tail.Length) / 2;
        var text = head + string.Concat(Enumerable.Repeat(",1", (int)ones)) + Tail;
        return text.PadRight((int)bytes);
    }

    /// <summary>Out of line, so that nothing but what it returns stays reachable from the caller's frame.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static IAbTestManifestInfo? ReadStored() => Service.LoadServiceData().GetManifestInfo();

    /// <summary>A start that joins group "a" of version 1, and what it stored.</summary>
    (string, string) StoreAGroup()
    {
        Serve(Manifest("1", """ "a": {} """));
        Start();
        return StoredFiles();
    }

    /// <summary>
    /// The state that the service plays from and the copy of the server's manifest, read together
    /// so that one comparison covers both.
    /// </summary>
    static (string, string) StoredFiles() =>
        (File.ReadAllText(AbTestService.GetServiceDataPath()), File.ReadAllText(ApiClient.RemoteManifestPath));

    /// <summary>
    /// A later call takes the place of the earlier reply, which is how a test changes the server
    /// between starts.
    /// </summary>
    void Serve(string manifest) => server.On(ManifestPath, LoopbackReply.Ok(manifest));

    /// <summary>
    /// Null means the loopback server, while an empty text means no server at all; the two must not
    /// be mixed up.
    /// </summary>
    Launch Start(string? endpoint = null) => Start(null, endpoint);

    /// <param name="more">A data object beside the usual ones.</param>
    Launch Start(IAbTestData? more, string? endpoint = null)
    {
        // Restarting first ends the previous launch, so the new one meets just what is on disk.
        engine.Restart();
        var launch = new Launch(engine);
        launch.AbTests.Endpoint = endpoint ?? $"{server.Address}/v2/";
        // The assignment replaces the whole list, so the usual objects are named again beside the
        // extra one.
        if (more != null)
            launch.AbTests.TestData = [launch.Tuning, launch.Keys, more];
        // The start has to finish within the limit even when the server does not answer well, so
        // the limit is tested by each call.
        return launch.BeginWithoutConsent().Finish(StartLimitSeconds);
    }
}
