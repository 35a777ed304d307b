/*
 * Runs the privacy flow of a game start against a local HTTP server: the dialogs, the consent
 * passed on, the exchange with the privacy server and the removal of a player's data. A test gets
 * a Launch from Prepare or PrepareKnownPlayer, scripts the server's replies, begins the start and
 * steps the engine until the awaited state is reached. Preferences outlast the engine's restart,
 * which is how a second start of the same player is played. ConsentReceiver, found by its type
 * name, records each consent the game would be told of.
 */
using System.Text;
using Modules.Privacy;
using Newtonsoft.Json.Linq;

namespace Velmara.ServiceTests;

public sealed class PrivacyManagerTests : IDisposable
{
    /// <summary>
    /// The slash and the question mark would change a request's path if they were not escaped.
    /// StatusPath holds the escaped form that the server has to see.
    /// </summary>
    const string UserId = "u/1?x";
    const string StatusPath = "/api/user/u%2F1%3Fx";
    const string ProgressKey = "current_level_number";

    readonly TestEngine engine = new();
    readonly LoopbackServer server = new();

    /// <summary>
    /// The list is static and outlives a test's instance, so what an earlier test heard has to be
    /// removed.
    /// </summary>
    public PrivacyManagerTests() => ConsentReceiver.Heard.Clear();

    /// <summary>
    /// Null while no dialog is open, which some tests use to show that nobody is being asked.
    /// </summary>
    static string? DialogTitle => Scene.Find<DialogView>()?.title.Text;

    public void Dispose()
    {
        server.Dispose();
        engine.Dispose();
    }

    [Theory]
    [InlineData("ACCEPT", true, Connection.LocalNetwork)]
    [InlineData("Deny", false, Connection.None)]
    public void With_no_server_either_answer_starts_the_game_and_is_not_asked_for_again(
        string button,
        bool consent,
        Connection connection
    )
    {
        var first = Prepare(hasServer: false);
        Connectivity.Forced = connection;
        first.Begin();
        engine.Run(2);
        // After two seconds the dialog is still there and the start has not completed, so it
        // really waits for the answer.
        Assert.Equal(("Important", 0), (DialogTitle, first.Completions));
        first.Answer(button).Finish();

        // The second start gets no answer. It can finish in 0.2 s only if the stored one is used,
        // and it has to pass that on again, hence two entries below.
        Prepare(hasServer: false).Begin().Finish(withinSeconds: 0.2f);

        Assert.Equal([consent, consent], ConsentReceiver.Heard);
        Assert.True(Services.PrivacyManager?.IsPrivacyButtonAvailable);
        Assert.True(Services.AdvertisingManager?.IsAdModuleByPlacementAvailable(AdModule.RewardedVideo, "chest"));
        Assert.False(App.IsQuitting);
    }

    [Fact]
    public void The_first_dialog_comes_back_after_reading_the_terms_and_the_counts_wait_for_analytics()
    {
        var launch = Prepare(hasServer: false);
        var analytics = new FakeAnalytics();
        VxPrivacyManager.Analytics = analytics;
        launch.Begin();

        // Reading the terms closes the first dialog, which then has to come back. This is why it
        // is counted as shown twice.
        engine.PressInDialog("Terms of Use");
        launch.Answer("Deny").Finish();
        Assert.Empty(analytics.Events);

        analytics.Start();
        // Events come grouped by count and not in the order they happened: the terms were read
        // before they were accepted, yet details stands after accept.
        Assert.Equal(
            [
                "terms_of_use_popup_show",
                "terms_of_use_popup_show",
                "terms_of_use_popup_accept",
                "terms_of_use_popup_details",
                "consent_popup_show",
                "consent_popup_deny",
            ],
            analytics.Events
        );
    }

    [Fact]
    public void A_count_at_its_greatest_value_stays_there_and_still_reaches_analytics()
    {
        const string ShowCount = "terms_of_use_popup_show";
        // One more would wrap to the smallest negative number, and a count below zero might look
        // like nothing to report.
        Preferences.SetInt(ShowCount, int.MaxValue);
        var launch = Prepare(hasServer: false);
        var analytics = new FakeAnalytics();
        VxPrivacyManager.Analytics = analytics;
        launch.Begin();
        launch.Answer("Deny").Finish();
        Assert.Equal(int.MaxValue, Preferences.GetInt(ShowCount));

        analytics.Start();
        Assert.Contains(ShowCount, analytics.Events);
    }

    [Fact]
    public void Outside_the_area_nobody_is_asked_and_offline_the_last_answer_counts()
    {
        var online = Prepare();
        var location = new OutsideTheArea();
        NativeBridge.Register("com.vexmoor.VxEeaLocationManager.VxEeaLocationManager", location);
        online.Begin();
        // The start is now waiting for the native side, whose answer the test holds back until the
        // second request has been made.
        engine.RunUntil(() => location.Answers.Count > 0);
        bool? alsoTold = null;
        VxEeaLocationManager.RequestIsEeaLocation(answer => alsoTold = answer);
        // Both requests share one native call, so its single answer has to reach both the start
        // and the second caller.
        Assert.Single(location.Answers).Invoke("OnCallback", false);
        online.Finish();

        var offline = Prepare();
        // Without a connection the place cannot be looked up, and the start relies on the answer
        // stored by the first one.
        Connectivity.Forced = Connection.None;
        offline.Begin().Finish();

        // Null fails here as well, so this also proves that the second caller was answered.
        Assert.False(alsoTold);
        Assert.Equal([true, true], ConsentReceiver.Heard);
        Assert.False(Services.PrivacyManager?.IsPrivacyButtonAvailable);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void The_answer_is_posted_until_the_server_has_named_the_player()
    {
        // The replies are given in turn. An error and a success without an id both leave the
        // player unnamed, so only the third ends the posting.
        server.On("/api/user", new LoopbackReply(500), LoopbackReply.Ok("{}"), LoopbackReply.Ok("""{"id":"42"}"""));
        Prepare().Begin().Answer("Deny").Finish();

        VxPrivacyManager.Instance.TriggerAgreementSendActions();
        engine.RunUntil(() => PrivacyPrefs.WasIdfaSavedOnServer);
        // Half a minute more, in which a fourth post would show up in the count of requests.
        engine.Run(30);

        // Compared as text, so the order of the members counts. Targeting is false because the
        // player chose Deny.
        var expected = new JObject
        {
            ["appId"] = "com.vexmoor.velmara",
            ["idfa"] = "",
            ["idfv"] = Device.UniqueId,
            ["osType"] = "ANDROID",
            ["targeting"] = false,
        };
        var request = server.Requests[^1];
        Assert.Equal((3, "42"), (server.Requests.Count, PrivacyPrefs.UserId));
        Assert.Equal(expected.ToString(), JObject.Parse(request.Body).ToString());
        Assert.Equal("application/json", request.Header("Content-Type"));
        Assert.Equal(
            $"Basic {Convert.ToBase64String(Encoding.UTF8.GetBytes("com.vexmoor.velmara:hush"))}",
            request.Header("Authorization")
        );
        // The password is part of the header checked above, but must not appear in the log at any
        // level.
        Assert.DoesNotContain(engine.Entries, entry => entry.Message.Contains("hush"));
    }

    /// <summary>
    /// Whichever way the first reply fails, it has to be followed by one more post, whose id is the
    /// one stored.
    /// </summary>
    [Theory]
    [InlineData("silent")]
    [InlineData("longer than an answer can be")]
    [InlineData("redirected to another server")]
    public void An_answer_that_never_comes_is_too_long_or_comes_from_elsewhere_is_a_failure(string reply)
    {
        using var elsewhere = new LoopbackServer();
        elsewhere.Fallback = _ => LoopbackReply.Ok("""{"id":"theirs"}""");
        // Status 307 asks the client to repeat the post, body included, at the new address. That
        // server would answer with a valid id, so following it would store the wrong player. The
        // long reply is a megabyte and carries an id too, which must not be used.
        var refused = reply switch
        {
            "silent" => LoopbackReply.Silence,
            "redirected to another server" => LoopbackReply.Redirect(307, elsewhere.Address + "/api/user"),
            _ => LoopbackReply.Long(1 << 20, json: """{"id":"long"}"""),
        };
        server.On("/api/user", refused, LoopbackReply.Ok("""{"id":"42"}"""));
        Prepare().Begin().Answer("Deny").Finish();

        VxPrivacyManager.Instance.TriggerAgreementSendActions();
        // The limit is long enough for the silent request to time out and be sent again.
        engine.RunUntil(() => PrivacyPrefs.UserId.Length > 0, seconds: 60);

        Assert.Equal(("42", 2), (PrivacyPrefs.UserId, server.Requests.Count));
        Assert.Empty(elsewhere.Requests);
    }

    [Fact]
    public void An_id_too_long_to_be_one_is_not_stored_and_the_answer_is_posted_again()
    {
        var tooLong = new JObject { ["id"] = new string('4', 100_000) }.ToString();
        server.On("/api/user", LoopbackReply.Ok(tooLong), LoopbackReply.Ok("""{"id":"42"}"""));
        Prepare().Begin().Answer("Deny").Finish();

        engine.RunUntil(() => PrivacyPrefs.WasIdfaSavedOnServer);

        // Two requests show that the first reply counted as a failure, although its status and its
        // JSON were fine.
        Assert.Equal((2, "42"), (server.Requests.Count, PrivacyPrefs.UserId));
    }

    [Fact]
    public void New_identifiers_of_a_known_player_reach_the_server()
    {
        server.Fallback = _ => LoopbackReply.Ok();
        // This player's identifiers are marked as saved already, so the new ones are sent only if
        // they are compared with what was saved last.
        var launch = PrepareKnownPlayer(Status("ACTIVE"));
        var analytics = new FakeAnalytics();
        VxPrivacyManager.Analytics = analytics;
        Device.AdvertisingId = "ad-id";
        launch.Begin().Finish();
        // The instance id comes from analytics, so it can be sent only once that has started.
        analytics.Start();

        engine.RunUntil(() => (PrivacyPrefs.SavedIdfa, PrivacyPrefs.SavedFirebaseId) == ("ad-id", "instance"));

        Assert.Equal("ad-id", (string?)BodyAt("/api/user/idfa")["idfa"]);
        Assert.Equal(UserId, (string?)BodyAt("/api/user/firebase")["userId"]);

        // Single also fails on a second request to the same path, so it proves that the identifier
        // was posted once.
        JObject BodyAt(string path) => JObject.Parse(server.Requests.Single(request => request.Path == path).Body);
    }

    [Fact]
    public void A_reported_deletion_wipes_all_but_the_privacy_state_on_disk_and_stops_the_start()
    {
        var launch = PrepareKnownPlayer(Status("DELETED"));
        var notices = 0;
        EventDispatcher.Subscribe<PrivacyPersonalDataDeletingDetected>(_ => notices++);
        // No Finish here: once the deletion is known the start must not complete, and the test
        // waits for the dialog instead.
        launch.Begin();

        engine.RunUntil(() => DialogTitle == "Data removal");
        // Time for a start that was only delayed to complete, which would raise the completions
        // above 0.
        engine.Run(2);

        // Read from the file while the run still lives: the player's only way out is to end the process.
        var stored = JObject.Parse(File.ReadAllText(Path.Combine(engine.Folder, "preferences.json")));
        // Counting the entries catches any other key that survived the wipe. The id and the
        // deletion mark have to stay, so that the next start still knows of it.
        Assert.Equal(
            (8, UserId, 1),
            (stored.Count, (string?)stored["user_id_gdpr"], (int?)stored["was_personal_data_deleted"])
        );
        Assert.Null(stored[ProgressKey]);
        Assert.Equal((0, 1), (launch.Completions, notices));
    }

    [Fact]
    public void A_slow_answer_does_not_hold_the_start_and_is_acted_on_when_the_player_comes_back()
    {
        // Holds the server's answer back until the start has finished. The handler waits in real
        // time, and 10 s at most, so a failing test does not hang.
        using var gate = new ManualResetEventSlim();
        var launch = PrepareKnownPlayer(LoopbackReply.Silence);
        server.On(StatusPath, _ =>
            gate.Wait(TimeSpan.FromSeconds(10)) ? Status("DELETED", targeting: false) : LoopbackReply.Silence
        );
        launch.Begin().Finish(withinSeconds: 0.8f);

        gate.Set();
        engine.RunUntil(() => PrivacyPrefs.WasPersonalDataDeleted);
        // The stored consent is passed on at the start, and the late answer, whose targeting is
        // false, then corrects it.
        Assert.Equal([true, false], ConsentReceiver.Heard);
        // The deletion is known by now, but a game in progress is not interrupted by the dialog.
        Assert.Equal((1, null), (launch.Completions, DialogTitle));

        // Pausing and resuming is how the player comes back, and this is when the dialog is due.
        App.SetPaused(true);
        App.SetPaused(false);
        engine.RunUntil(() => DialogTitle == "Data removal");
        Assert.False(Preferences.Has(ProgressKey));
    }

    [Theory]
    [MemberData(nameof(BadReplies.Names), MemberType = typeof(BadReplies))]
    public void A_bad_server_costs_neither_the_start_nor_the_progress_nor_the_consent(string reply)
    {
        // The start has to finish in 0.8 s whatever the server does, so it cannot be waiting for a
        // full timeout.
        PrepareKnownPlayer(BadReplies.Named(reply)).Begin().Finish(withinSeconds: 0.8f);
        engine.Run(1);

        // One request and no more: a bad status reply is not asked for again within this time.
        Assert.Equal(StatusPath, Assert.Single(server.Requests).Path);
        Assert.Equal(
            (12, false, true),
            (Preferences.GetInt(ProgressKey), PrivacyPrefs.WasPersonalDataDeleted, PrivacyPrefs.IsUserConsentAvailable)
        );
    }

    [Fact]
    public void The_terms_address_carries_an_escaped_token_or_is_refused()
    {
        // The first request for a token gets one and the second gets no answer. An unescaped
        // ampersand would start a new parameter, and the hash sign would cut off the rest of the
        // address.
        server.On("/api/user/token/u%2F1%3Fx", LoopbackReply.Ok("a&b #c"), LoopbackReply.Silence);
        PrepareKnownPlayer(Status("ACTIVE")).Begin().Finish();

        Assert.Equal((true, "https://terms.invalid/page?token=a%26b%20%23c&dev=true"), AskForTerms());
        // A known player's address without a token is not given out; the caller is told that there
        // is none. Without a user id, as below, no token is needed and the plain address is right.
        Assert.Equal((false, null), AskForTerms());
        PrivacyPrefs.UserId = "";
        Assert.Equal((true, "https://terms.invalid/page"), AskForTerms());
    }

    [Fact]
    public void A_malformed_app_id_is_refused_on_every_read()
    {
        // The capital letter makes the id malformed. It is read twice because a check made only on
        // the first read would let the second one through.
        Prepare().Privacy.appID = "com.Vexmoor.velmara";

        Assert.Throws<InvalidDataException>(() => VxPrivacySettings.AppId);
        Assert.Throws<InvalidDataException>(() => VxPrivacySettings.AppId);
    }

    static LoopbackReply Status(string status, bool targeting = true) =>
        LoopbackReply.Ok(new JObject { ["targeting"] = targeting, ["userStatus"] = status }.ToString());

    /// <summary>
    /// Restarts the engine on the same stored preferences and returns a launch that has not begun,
    /// so that the caller can still change settings. An empty address means that there is no
    /// server.
    /// </summary>
    Launch Prepare(bool hasServer = true)
    {
        engine.Restart();
        var launch = new Launch(engine);
        launch.Privacy.developmentServerUri = hasServer ? $"{server.Address}/api" : "";
        launch.Privacy.consentApiClassesNamesIncludingAssemblies.Add(typeof(ConsentReceiver).AssemblyQualifiedName!);
        return launch;
    }

    /// <summary>
    /// Prepares a player who answered the dialogs in an earlier run and has reached level 12. The
    /// state is stored before Prepare restarts the engine, so the new run finds it as it would
    /// after a real restart.
    /// </summary>
    Launch PrepareKnownPlayer(LoopbackReply status)
    {
        (PrivacyPrefs.WasPrivacyPopupsShown, PrivacyPrefs.WasIdfaSavedOnServer, PrivacyPrefs.UserId) = (
            true,
            true,
            UserId
        );
        Preferences.SetInt(ProgressKey, 12);
        server.On(StatusPath, status);
        return Prepare();
    }

    (bool, string?) AskForTerms()
    {
        (bool, string?)? answer = null;
        // The answer may need a request for a token, so the engine runs until the callback comes.
        // The outer null means no answer yet, which keeps it apart from a refusal with a null
        // address.
        Services.PrivacyManager!.GetTermsAndPolicyURI((isKnown, address) => answer = (isKnown, address));
        engine.RunUntil(() => answer != null);
        return answer!.Value;
    }

    /// <summary>
    /// Prepare enters this class by its assembly-qualified name and no code here calls
    /// SetUserConsent, so renaming the method would break the tests without a compile error.
    /// </summary>
    static class ConsentReceiver
    {
        public static List<bool> Heard { get; } = [];

        public static void SetUserConsent(bool isConsentAvailable) => Heard.Add(isConsentAvailable);
    }

    /// <summary>
    /// Plays the native location service. It keeps the callback without answering, so that the test
    /// decides when the answer comes and can see how often it was asked.
    /// </summary>
    sealed class OutsideTheArea
    {
        public List<NativeProxy> Answers { get; } = [];

        public void VxEEALocationManagerRequestLocation(string publisherId, float seconds, NativeProxy answer) =>
            Answers.Add(answer);
    }

    /// <summary>
    /// Analytics that is not ready until the test calls Start. What is logged is recorded in order,
    /// which shows whether events were held back until then.
    /// </summary>
    sealed class FakeAnalytics : IPrivacyAnalytics
    {
        public event Action? OnInitialize;

        public List<string> Events { get; } = [];

        public void Start() => OnInitialize?.Invoke();

        public void LogEvent(string eventName) => Events.Add(eventName);

        /// <summary>
        /// Answers at once, within the call, so the caller has to cope with a callback that runs
        /// before this method returns.
        /// </summary>
        public void FetchInstanceId(Action<string?> callback) => callback("instance");
    }
}
