/*
 * Checks dialogs, advertisements, application state, reachability and attribution by what their
 * callbacks write. Most tests gather the callbacks as strings in one list and compare it in order,
 * so a missing, doubled or misplaced call shows up. A test starts an engine with the plug-in
 * installed, calls a native method by its name and moves time on by running the engine.
 * Advertisement tests start through a helper that also registers callbacks, initialises and gives
 * consent, then empties the list.
 */
using Modules.General;
using Modules.General.Abstraction;
using Modules.Networking;
using Velmara.Plugin;
using static VxAndroidButtonOnPopup;
using static VxAndroidJavaCallback;

namespace Velmara.DeviceTests;

/// <summary>Drives the desktop plug-in through the real bridge, as the services do.</summary>
public sealed class PluginTests
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the list starts empty.
    /// </summary>
    readonly List<string> reports = [];

    static NativeClass Ads => NativeBridge.FindClass("com.vexmoor.VxMoPubManager.VxMoPubManager");
    static AdCardView? Card => Scene.Find<AdCardView>();
    static bool HasInterstitial => Ads.Call<bool>("VxMoPubManagerIsInterstitialAvailable");

    [Fact]
    public void A_dialog_holds_the_game_and_is_gone_before_its_one_callback()
    {
        using var engine = Start();
        // The callback writes down the state it sees when it runs. "ACCEPT True False" therefore
        // means that the dialog had already gone and the game was no longer held.
        VxAndroidButtonOnPopup Button(string label, ButtonIndex index) =>
            new(label, () => reports.Add($"{label} {Scene.Find<DialogView>() is null} {Loop.IsHeld}"), index);

        VxActivity.ShowPopup(
            "Important",
            "Text",
            false,
            [Button("Deny", ButtonIndex.Neutral), Button("ACCEPT", ButtonIndex.Positive)],
            true
        );
        engine.Step(2);
        // A click outside the dialog must change nothing here, because the third argument makes it
        // not cancelable.
        engine.Click(new Vector2(10, 10));
        Assert.True(Loop.IsHeld);
        Assert.Equal(
            ["Important", "Text", "Deny", "ACCEPT"],
            Scene.Find<DialogView>()!.Owner.GetAllInChildren<Label>().Select(label => label.Text)
        );

        engine.PressInDialog("ACCEPT");
        // The extra second would let a second callback show up in the list.
        engine.Run(1);
        Assert.Equal(["ACCEPT True False"], reports);
    }

    [Fact]
    public void A_cancelable_dialog_closes_on_its_backdrop()
    {
        using var engine = Start();
        // Passing null for the buttons is allowed; the backdrop is then the way out.
        VxActivity.ShowPopup("Title", "Text", true, null, false);
        engine.Step(2);

        engine.Click(new Vector2(10, 10));

        Assert.Equal((null, false), (Scene.Find<DialogView>(), Loop.IsHeld));
    }

    /// <summary>
    /// Null lets the card run to its end, which counts as a success. Closing it at once or after
    /// 2.5 seconds counts as a skip.
    /// </summary>
    [Theory]
    [InlineData(null, "Success")]
    [InlineData(0f, "Skip")]
    [InlineData(2.5f, "Skip")]
    public void A_rewarded_card_ends_in_exactly_one_report(float? closeAfter, string outcome)
    {
        using var engine = StartAds();
        // With the time scale at zero, the card can only finish if it counts real time.
        Clock.Scale = 0;

        Ads.Call("VxMoPubManagerShowVideo");
        // Not even the "show" report arrives during the call itself; it needs the engine to run.
        Assert.Empty(reports);
        if (closeAfter is { } seconds)
        {
            engine.Run(seconds);
            engine.Click(Card!.closeButton.Rect.ScreenCentre);
        }
        // Long enough for an untouched card to finish, and for a closed one to send a second
        // report by mistake.
        engine.Run(5);

        Assert.Equal(["show RewardedVideo Success video", $"hide RewardedVideo {outcome} video"], reports);
        Assert.Equal((false, true), (Loop.IsHeld, Ads.Call<bool>("VxMoPubManagerIsVideoAvailable")));
    }

    [Fact]
    public void An_interstitial_is_heard_before_it_holds_the_game_and_reloads_after_it_closes()
    {
        // A short reload time keeps the test brief. It applies to the first load as well as to the
        // one after closing.
        using var engine = StartAds("""{ "plugin": { "interstitialReloadSeconds": 10 } }""");
        // Nothing should call this: an interstitial must not look like the application going to
        // the background. A stray call would break the exact list comparisons below.
        VxApplicationStateRegister.OnApplicationEnteredBackground += _ => reports.Add("visibility");
        // Nothing is loaded yet, so this attempt is reported as an error, which is the first entry
        // checked later.
        Ads.Call("VxMoPubManagerShowInterstitial");
        engine.RunUntil(() => HasInterstitial);
        Assert.Equal(10, Clock.RealTime, 0.1);

        Ads.Call("VxMoPubManagerShowInterstitial");
        engine.RunUntil(() => Loop.IsHeld, seconds: 0.2f);
        // Checked as soon as the game is held, so the success report must have come no later than
        // the hold.
        Assert.Equal(["show Interstitial Error card", "show Interstitial Success card"], reports);
        // The close button does not accept clicks at first, but does after the 20 seconds below.
        Assert.False(PointerRouter.CanClick(Card!.closeButton));

        engine.Run(20);
        engine.Click(Card!.closeButton.Rect.ScreenCentre);
        // The reload is counted from the closing: after 9 seconds there is still nothing, and a
        // further 1.1 passes the 10-second mark.
        engine.Run(9);
        Assert.Equal(["hide Interstitial Success card"], reports[2..]);
        Assert.False(HasInterstitial);
        engine.RunUntil(() => HasInterstitial, seconds: 1.1f);
    }

    [Fact]
    public void There_is_one_banner_and_it_never_holds_the_game()
    {
        using var engine = StartAds();
        Ads.Call("VxMoPubShowBanner");
        // A second show adds no second banner, and the second hide below sends no second report.
        Ads.Call("VxMoPubShowBanner");
        engine.Run(1);
        Assert.Equal((1, false), (Scene.FindAll<Carousel>().Count, Loop.IsHeld));

        Ads.Call("VxMoPubHideBanner");
        Ads.Call("VxMoPubHideBanner");
        engine.Run(1);
        Assert.Null(Scene.Find<Carousel>());
        Assert.Single(reports, report => report.StartsWith("hide"));
    }

    [Fact]
    public void Visibility_follows_minimising_and_closing_but_not_focus()
    {
        using var engine = Start();
        var background = new List<bool>();
        VxApplicationStateRegister.OnApplicationEnteredBackground += background.Add;

        // Losing focus leaves no entry. Pausing gives true, resuming gives false, and the restart
        // gives the last true, since closing counts as entering the background.
        App.SetFocus(false);
        App.SetPaused(true);
        App.SetPaused(false);
        engine.Step(2);
        engine.Restart();

        Assert.Equal([true, false, true], background);
    }

    [Theory]
    [InlineData(null, NetworkStatus.ReachableViaWiFi)]
    [InlineData("""{ "plugin": { "reachable": false } }""", NetworkStatus.NotReachable)]
    public void Reachability_ignores_the_real_network(string? settings, NetworkStatus status)
    {
        using var engine = Start(settings);
        // The forced loss of connection must not show through: the status comes from the plug-in's
        // settings, and is Wi-Fi when they say nothing.
        Connectivity.Forced = Connection.None;

        Assert.Equal(status, ReachabilityHandler.Instance.NetworkStatus);
    }

    /// <summary>
    /// Conversion data comes only when a cross-promotion endpoint is configured, and its campaign
    /// name is then empty.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { "started 1" })]
    [InlineData("""{ "crossPromo": { "endpoint": "https://example.com" } }""", new[] { "started 1", "campaign " })]
    public void Attribution_gives_conversion_data_only_with_a_server_and_never_logs_its_key(
        string? settings,
        string[] expected
    )
    {
        using var engine = Start(settings);
        var attribution = NativeBridge.FindClass("com.vexmoor.VxAppsFlyerManager.VxAppsFlyerManager");

        attribution.Call(
            "VxAppsFlyerInit",
            "secret",
            true,
            ProxyCallback((int status) => reports.Add($"started {status}"), 0),
            ProxyCallback((string name) => reports.Add($"campaign {name}"), 0)
        );
        // An event without parameters passes null for both arrays, together with a count of 0.
        attribution.Call("VxAppsFlyerLogRichEvent", "bare", 0, null, null);
        attribution.Call("VxAppsFlyerLogRichEvent", "level_start", 1, new[] { "level" }, new[] { "3" });
        engine.Run(1);

        Assert.Equal(expected, reports);
        // Names and values are paired by position, giving "level=3" in the log.
        Assert.Contains(engine.Entries, entry => entry.Message.EndsWith("level_start (level=3)"));
        Assert.DoesNotContain(engine.Entries, entry => entry.Message.Contains("secret"));
    }

    /// <summary>
    /// The hooks are handed to the engine's constructor, so the plug-in is there before a test
    /// makes its first native call.
    /// </summary>
    static TestEngine Start(string? settings = null) =>
        new(settings, loadHooks: [DesktopPlugin.Install, PlainOverlays.Register]);

    /// <summary>
    /// Returns a running engine that the caller must dispose. Callbacks are registered before
    /// initialisation, and consent is given after it.
    /// </summary>
    TestEngine StartAds(string? settings = null)
    {
        var engine = Start(settings);
        var shown = ProxyCallback(
            (int kind, int result, int _, string _, string id) => Report("show", kind, result, id),
            0
        );
        var hidden = ProxyCallback((int kind, int result, string _, string id) => Report("hide", kind, result, id), 0);
        var consent = ProxyCallback((int status, int result, string _) => reports.Add($"consent {status} {result}"), 0);
        Ads.Call("VxMoPubSetAdCallbacks", shown, hidden, null, null);
        Ads.Call(
            "VxMoPubManagerInit",
            new[] { 1, 2, 4 },
            new[] { "video", "card", "strip" },
            null,
            "{}",
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            consent,
            null
        );
        Ads.Call("VxMoPubSetUserConsent", true);

        engine.Step(3);
        // Exactly one consent report must have come. The list is then cleared so that tests see
        // only their own reports.
        Assert.Equal(["consent 0 1"], reports);
        reports.Clear();
        return engine;
    }

    /// <summary>
    /// The casts turn numbers into enum names. A number without a name would print as digits and
    /// fail the comparison.
    /// </summary>
    void Report(string what, int kind, int result, string id) =>
        reports.Add($"{what} {(AdModule)kind} {(AdActionResultType)result} {id}");
}
