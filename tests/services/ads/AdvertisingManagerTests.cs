/*
 * Checks ad behaviour from request to answer, mostly through the AdvertisingManager singleton of a
 * launched game. A test sets tuning, rules or placements on the launch, calls Start with its
 * networks, then asks for ads and raises the ad events by hand on the fakes. Callbacks collect in
 * a shared answer list, while the fakes record what was shown. Time moves only where a test
 * advances the engine or passes seconds to the inactivity timer, so delays are exact. One test
 * skips the launch and drives BannerController directly.
 */
using Modules.Advertising;
using Modules.Networking;
using Modules.Sound;
using static Modules.General.Abstraction.AdActionResultType;
using static Modules.General.Abstraction.AdModule;

namespace Velmara.ServiceTests;

/// <summary>
/// xUnit builds a new instance for each test case and disposes it afterwards, so the engine, fakes
/// and answers start fresh, and theory rows do not see each other's shows.
/// </summary>
public sealed class AdvertisingManagerTests : IDisposable
{
    const string BeforeResult = AdPlacementType.BeforeResult;

    readonly TestEngine engine = new();
    readonly FakeNetwork network = new();
    readonly FakeNetwork promotions = new("crosspromo", isCrossPromo: true);
    /// <summary>
    /// Holds results in the order callbacks arrive, not the order ads were requested: a refusal is
    /// answered at once, a shown ad only when it ends.
    /// </summary>
    readonly List<AdActionResultType> answers = [];
    readonly Launch launch;

    public AdvertisingManagerTests() => launch = new Launch(engine);

    /// <summary>
    /// Looked up on every use instead of being kept in a field, since the instance is nullable and
    /// belongs to the launch. Use it only after the launch has begun.
    /// </summary>
    static IAdvertisingManager Ads => AdvertisingManager.Instance!;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_first_ready_network_shows_and_nothing_else_may_until_the_ad_closes()
    {
        // Three ways to be passed over: unsupported on the platform, without ads, or ready but
        // later in the list than the network that wins.
        FakeNetwork unsupported = new() { IsSupportedByCurrentPlatform = false },
            empty = new() { HasAds = false },
            spare = new();
        Start(unsupported, empty, network, spare);

        Show(RewardedVideo, "chest");
        Show(RewardedVideo, "second");
        Show(Interstitial, BeforeResult);
        // Both refusals are for the requests made while "chest" is open, one of the same module
        // and one of another. "chest" itself has no answer yet.
        Assert.Equal([NotAvailable, NotAvailable], answers);

        // Closing the ad delivers its own result, here Skip, as the third answer and clears the
        // full-screen state.
        FakeNetwork.PlayThrough(network.Video, Skip);
        Assert.Equal([NotAvailable, NotAvailable, Skip], answers);
        Assert.Equal(["chest"], network.Shows);
        Assert.Empty(unsupported.Shows.Concat(empty.Shows).Concat(spare.Shows));
        Assert.False(Ads.IsFullScreenAdShowing);
    }

    [Fact]
    public void Sound_is_muted_while_an_ad_shows_but_not_by_one_that_fails()
    {
        Start(network);
        var sounds = Scene.Create("Sounds").Add<SoundManager>();
        sounds.Register(Services.Container, null, null);
        sounds.AddSoundAndPlay("music", new SoundClip("music", 5, _ => { }));
        var source = Scene.Find<SoundSource>()!;

        Show(Interstitial, BeforeResult);
        // The request is accepted, but the network then reports that the show failed. The caller
        // gets Error and the sound must stay on, because no hide event would follow to restore it.
        network.Interstitial.Invoke_OnAdShow(Error, 0, "no fill", "unit");
        Assert.Equal([Error], answers);
        Assert.False(source.IsMuted);

        Show(Interstitial, BeforeResult);
        network.Interstitial.Invoke_OnAdShow(Success, 0, "", "unit");
        Assert.True(source.IsMuted);

        network.Interstitial.Invoke_OnAdHide(Success, "", "unit");
        Assert.False(source.IsMuted);
    }

    /// <summary>
    /// The steps share state, so their order matters. Locks under one key add up: after two locks
    /// of "a" the first unlock leaves the banner down and the second raises it. After an explicit
    /// hide, a surplus unlock does not bring it back, but a successful load response does. Once
    /// player data is deleted, reaching level 4 does not raise it, though level 3 did before.
    /// </summary>
    [Fact]
    public void The_banner_is_up_whenever_it_is_wanted_and_allowed()
    {
        Start(network);
        (Action Step, bool IsUp)[] story =
        [
            (() => launch.Player.Reach(2), false),
            (() => launch.Player.Reach(3), true),
            (() => Ads.LockAd(Banner, "a"), false),
            (() => Ads.LockAd(Banner, "a"), false),
            (() => Ads.UnlockAd(Banner, "a"), false),
            (() => Ads.UnlockAd(Banner, "a"), true),
            (() => Show(RewardedVideo, "chest"), false),
            (() => FakeNetwork.PlayThrough(network.Video), true),
            (() => Ads.TryHideAdByModule(Banner), false),
            (() => Ads.UnlockAd(Banner, "a"), false),
            (() => network.Banner.Invoke_OnAdRespond(0, Success, "", "unit"), true),
            (launch.Player.DeleteData, false),
            (() => launch.Player.Reach(4), false),
        ];

        // ConvertAll runs the steps once each, in order, and samples the banner right after each
        // one. Comparing whole sequences at the end makes a failure show which position differs.
        var seen = Array.ConvertAll(story, beat =>
        {
            beat.Step();
            return network.IsBannerUp;
        });
        Assert.Equal(story.Select(beat => beat.IsUp), seen);
    }

    [Fact]
    public void A_failed_banner_answers_its_request_once()
    {
        var banners = new BannerController();
        banners.Initialize([network], new AdAnalyticsTracker());
        network.Initialize();

        banners.ShowBanner("Default", answers.Add);
        network.Banner.Invoke_OnAdShow(Error, 0, "", "unit");
        // The hide event arrives after the request has already been answered with Error, so it
        // must not call the callback a second time.
        network.Banner.Invoke_OnAdHide(Success, "", "unit");

        Assert.Equal([Error], answers);
    }

    [Theory]
    [InlineData("GalleryOpen", nameof(AdTuning.isNeedShowGalleryOpenInterstitials))]
    [InlineData("GalleryClose", nameof(AdTuning.isNeedShowGalleryCloseInterstitials))]
    [InlineData("SettingsOpen", nameof(AdTuning.isNeedShowSettingsOpenInterstitials))]
    [InlineData("SettingsClose", nameof(AdTuning.isNeedShowSettingsCloseInterstitials))]
    [InlineData("Background", nameof(AdTuning.isNeedShowInterstitialAfterBackground))]
    [InlineData("InGameRestart", nameof(AdTuning.isNeedShowInGameRestartInterstitial))]
    [InlineData("AfterResult", nameof(AdTuning.isNeedShowInterstitialAfterResult))]
    [InlineData("9ChestInterstitial", nameof(AdTuning.isNeedShow9ChestInterstitial))]
    public void A_placement_follows_its_own_switch(string placement, string flag)
    {
        Start(network);
        Assert.False(Ads.IsAdModuleByPlacementAvailable(Interstitial, placement));

        // The flag is switched after the launch, so the check has to read tuning live. Names come
        // from nameof, which keeps the reflection lookup in step with renames; the lookup needs a
        // public property.
        typeof(AdTuning).GetProperty(flag)!.SetValue(launch.Tuning, true);
        Assert.True(Ads.IsAdModuleByPlacementAvailable(Interstitial, placement));
    }

    [Fact]
    public void Interstitials_wait_out_the_delay_except_in_the_chest_room()
    {
        launch.Tuning.isNeedShow9ChestInterstitial = true;
        Start(network);
        PlayInterstitial();

        // At 29 seconds the ordinary placement is still held back and at 30 it is free, so the
        // boundary itself counts as waited out. The chest placement ignores the delay but still
        // needs its switch on.
        engine.Time.Advance(TimeSpan.FromSeconds(29));
        Assert.False(Ads.IsAdModuleByPlacementAvailable(Interstitial, BeforeResult));
        Assert.True(Ads.IsAdModuleByPlacementAvailable(Interstitial, AdPlacementType.NineChests));

        engine.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.True(Ads.IsAdModuleByPlacementAvailable(Interstitial, BeforeResult));
    }

    [Fact]
    public void A_rule_of_the_game_replaces_the_standard_one_in_every_placement()
    {
        // The rule captures this local, so changing it later changes the rule's answer without a
        // new launch.
        var isRested = false;
        launch.AdRules.Add(new(Interstitial, AdAvailabilityParameterType.DelayBetweenInterstitials, _ => isRested));
        launch.Placements.Add(new(Interstitial, "Shelter", "Default"));
        Start(network);

        Assert.False(Ads.IsAdModuleByPlacementAvailable(Interstitial, BeforeResult));
        Assert.False(Ads.IsAdModuleByPlacementAvailable(Interstitial, "Shelter"));
        isRested = true;
        // An interstitial has just closed, so the standard delay would refuse the next one.
        // "Shelter" being available at once shows that the custom rule stands in for the delay
        // rather than adding to it.
        PlayInterstitial();
        Assert.True(Ads.IsAdModuleByPlacementAvailable(Interstitial, "Shelter"));
    }

    /// <summary>
    /// Each character is one interstitial, x for a promotion. First 4, every 4 gives shows 4, 8 and
    /// 12. An offset of -3 works as 3, giving 2, 5, 8 and 11. An offset of 0 gives the first turn
    /// only. In the last row every show is a turn, but the limit of 2 stops promotions after the
    /// second.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 3, "...x...x...x.")]
    [InlineData(2, -3, 9, ".x..x..x..x..")]
    [InlineData(2, 0, 9, ".x...........")]
    [InlineData(1, 1, 2, "xx...........")]
    public void Cross_promotions_take_their_turns_up_to_the_daily_limit(int first, int every, int perDay, string turns)
    {
        (launch.Tuning.xPromoFirstInterstitialShowNumber, launch.Tuning.xPromoIntersititalPresentationOffset) = (
            first,
            every
        );
        (launch.Tuning.xPromoInterstitialMaxPerDay, launch.Tuning.delayBetweenInterstitials) = (perDay, 0);
        Start(network, promotions);

        Assert.Equal(turns, string.Concat(turns.Select(_ => PlayInterstitial() == promotions ? 'x' : '.')));
        Assert.Empty(launch.Events.Named("crosspromo"));
    }

    [Fact]
    public void The_daily_limit_lifts_a_day_after_the_first_promotion_which_needs_no_network()
    {
        (launch.Tuning.xPromoFirstInterstitialShowNumber, launch.Tuning.xPromoIntersititalPresentationOffset) = (1, 1);
        launch.Tuning.xPromoInterstitialMaxPerDay = 1;
        Start(network, promotions);
        ReachabilityHandler.Instance.SetNetworkStatus(NetworkStatus.NotReachable);
        PlayInterstitial();

        // Exactly one day later the limit still holds, so the request falls to the ordinary
        // network and is answered NoInternet. One second more lifts it, and the promotion plays
        // while still offline.
        engine.Time.Advance(TimeSpan.FromDays(1));
        Show(Interstitial, BeforeResult);
        engine.Time.Advance(TimeSpan.FromSeconds(1));
        PlayInterstitial();

        Assert.Equal([Success, NoInternet, Success], answers);
        Assert.Empty(network.Shows);
    }

    [Fact]
    public void Idling_and_coming_back_each_bring_one_interstitial()
    {
        (launch.Tuning.isNeedShowInactivityInterstitial, launch.Tuning.isNeedShowInterstitialAfterBackground) = (
            true,
            true
        );
        // Without this the delay after the inactivity interstitial would hold back the background
        // one.
        launch.Tuning.delayBetweenInterstitials = 0;
        Start(network);

        // The reset throws away the first 59 seconds, so 59 more show nothing and the next second
        // reaches 60. The extra second while the ad is open, and the one after it closes, must not
        // bring another.
        Ads.UpdateInactivityTimer(59);
        Ads.ResetInactivityTimer();
        Ads.UpdateInactivityTimer(59);
        Assert.Empty(network.Shows);
        Ads.UpdateInactivityTimer(1);
        Ads.UpdateInactivityTimer(1);
        FakeNetwork.PlayThrough(network.Interstitial);
        Ads.UpdateInactivityTimer(1);

        // Pausing shows nothing by itself; the interstitial comes after the return, once the
        // engine has been stepped.
        App.SetPaused(true);
        Assert.Equal(["Inactivity"], network.Shows);
        App.SetPaused(false);
        engine.Step(3);
        Assert.Equal(["Inactivity", "Background"], network.Shows);
    }

    [Fact]
    public void Availability_events_are_throttled_per_placement_and_banner_loads_send_none()
    {
        Start(network);
        // Checks fall at 0, 5, 10 and 15 seconds. BeforeResult is reported at 0 and again at 10,
        // but not at 15, only 5 seconds after its last event. Default at 5 is counted apart. The
        // rewarded video checks send no event.
        foreach (var placement in new[] { BeforeResult, "Default", BeforeResult, BeforeResult })
        {
            Ads.IsAdModuleByPlacementAvailable(Interstitial, placement);
            Ads.IsAdModuleByPlacementAvailable(RewardedVideo, placement);
            engine.Time.Advance(TimeSpan.FromSeconds(5));
        }

        network.Banner.Invoke_OnAdRequested("unit");
        network.Banner.Invoke_OnAdExpire(3, "unit");
        network.Video.Invoke_OnAdRespond(2, Error, "empty", "unit");

        string[] expected =
        [
            "fake_interstitial_availability_check ad_availability_status=True placement=BeforeResult",
            "fake_interstitial_availability_check ad_availability_status=True placement=Default",
            "fake_interstitial_availability_check ad_availability_status=True placement=BeforeResult",
            "fake_video_answer delay=2 unit_id=unit status=Error error_description=empty",
        ];
        // Cuts the event name off the session_start line and removes the remaining text from the
        // other lines, leaving only what is specific to each event.
        var session = launch.Events.Named("session_start")[0]["session_start".Length..];
        Assert.Equal(expected, launch.Events.Named("fake").Select(line => line.Replace(session, "")));
    }

    [Fact]
    public void Hiding_a_full_screen_ad_frees_the_module_and_throws()
    {
        Start(network);
        Show(RewardedVideo, "chest");

        // Show and hide both pass the same callback, so a single Error means just one of them was
        // answered. The answer and the release of the full-screen state must come before the
        // exception reaches the caller.
        Assert.Throws<NotImplementedException>(() => Ads.TryHideAdByModule(RewardedVideo, answers.Add));
        Assert.Equal([Error], answers);
        Assert.False(Ads.IsFullScreenAdShowing);
    }

    [Fact]
    public void A_failed_network_is_a_warning_that_lets_the_queue_go_on_and_the_others_serve()
    {
        var broken = new FakeNetwork { StartsWith = InitializationStatus.Failed };
        launch.AdServices = [broken, network];
        launch.BeginWithoutConsent();
        engine.Run(1);
        Show(RewardedVideo, "chest");

        // The failure is reported as a Warning, not as Failed, and the queue still completes once.
        // The broken network is then skipped and the next one serves the video.
        Assert.Equal([InitializationStatus.Warning], launch.Failures);
        Assert.Equal((1, 0, 1), (launch.Completions, broken.Shows.Count, network.Shows.Count));
        Assert.Single(engine.TakeErrors());
    }

    [Fact]
    public void A_network_that_reports_its_start_again_does_not_complete_the_queue_again()
    {
        Start(network);
        network.Initialize();
        engine.Step(3);

        Assert.Equal(1, launch.Completions);
        Assert.Same(network, Ads.GetService<FakeNetwork>());
    }

    /// <summary>
    /// Networks are handed over in order of preference and must be set before the launch begins.
    /// </summary>
    void Start(params IAdvertisingService[] networks)
    {
        launch.AdServices = networks;
        launch.BeginWithoutConsent().Finish();
    }

    void Show(AdModule module, string placement) => Ads.TryShowAdByModule(module, placement, answers.Add);

    /// <summary>
    /// Plays one interstitial to its end and returns the fake that served it, found by whether the
    /// promotion count grew. The assertion stops a refused request from being taken for a show by
    /// the ordinary network, and closing the ad lets the next request through.
    /// </summary>
    FakeNetwork PlayInterstitial()
    {
        var promotionsBefore = promotions.Shows.Count;
        Show(Interstitial, BeforeResult);
        Assert.True(Ads.IsFullScreenAdShowing);
        var chosen = promotions.Shows.Count > promotionsBefore ? promotions : network;
        FakeNetwork.PlayThrough(chosen.Interstitial);
        return chosen;
    }
}
