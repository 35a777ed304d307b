/*
 * Plays cross-promotion from the server's answer to the click report. Each test sets the server's
 * replies, calls Start to restart the game with settings that point to that server, waits for an
 * ad and shows it. It then checks the screen, the server's requests, the log and the cache folder.
 * Start keeps the game's folder, so a second call shows what a later run does with the same cache,
 * and files can be planted there while the game is closed. Show goes through the game's
 * advertising manager, while other tests call the promotion service directly.
 */
using System.Text;
using CrossPromo;
using CrossPromo.AdSources;
using CrossPromo.ApiClient;
using Modules.General.Abstraction;
using Newtonsoft.Json;

namespace Velmara.Game.Tests;

/// <summary>The whole game against a promotion server on the loopback interface.</summary>
public sealed class CrossPromoTests : IDisposable
{
    const string Api = "/api/promotions/v2/grouped";
    /// <summary>
    /// The store ID "com.other/game" as one path segment. Its slash must arrive as %2F, or the
    /// report would go to a different path.
    /// </summary>
    const string Tracked = "/com.other%2Fgame";

    readonly LoopbackServer server = new();
    readonly RunningGame game = new(player => player.CurrentLevelIndex = 4);
    /// <summary>
    /// Set by the callback that Show passes, and null until that has run. Ads opened with
    /// Service.ShowAd leave it alone.
    /// </summary>
    AdActionResultType? outcome;

    public CrossPromoTests()
    {
        var picture = new LoopbackReply(200, new Texture(20, 40).EncodeJpeg()).WithHeader("ETag", "\"one\"");
        // A request that brings the tag back gets 304 and no picture, so the cached file is
        // confirmed instead of being sent again.
        server.On("/IMAGE", request => request.Header("If-None-Match") == "one" ? new LoopbackReply(304) : picture);
        server.On("/VIDEO", new LoopbackReply(200, Film("film")));
        server.On("/PLAYABLE", LoopbackReply.Ok("<html>"));
        // This reply and the next ones arrive in full but hold no usable creative, so they test
        // the check of the content and not that of the transfer.
        server.On("/HUGE", new LoopbackReply(200, ClaimingPng.Of(32768, 32769)));
        server.On("/CUT", new LoopbackReply(200, CutPicture()));
        server.On("/EMPTY", LoopbackReply.Ok());
        server.On("/ERROR_PAGE", LoopbackReply.Ok("<html><body>Service unavailable</body></html>"));
    }

    const string NothingToShow = "has nothing that can be shown";

    static CrossPromoService Service => CrossPromoService.Instance;
    static CrossPromoAbTestData Tuning => (CrossPromoAbTestData)Service.AbTestData;
    TestEngine Engine => game.Engine;
    string Cache => Path.Combine(Engine.Folder, "xpromo-cache");
    /// <summary>
    /// Filled by FillCache with files that no index names. While this folder exists, the cache has
    /// not finished opening.
    /// </summary>
    string Old => Path.Combine(Cache, "data", "old");

    [Fact]
    public void A_promotion_is_fetched_shown_in_its_turn_and_reported()
    {
        Serve("IMAGE", "VIDEO");
        Start();
        var view = Show();

        var request = server.Requests.First(request => request.Path == Api);
        Assert.Equal("Basic " + Convert.ToBase64String("app:hush"u8), request.Header("Authorization"));
        Assert.Equal("CommonxPromo", request.Query("uaCampaignName"));
        // The credentials belong to the API request. A creative's address comes from the server's
        // answer and may lead anywhere, so its download must not carry them.
        Assert.Null(server.Requests.Single(request => request.Path == "/VIDEO").Header("Authorization"));
        Assert.Equal("Other Game", view.appNameText.Text);

        Engine.Run(3.5f);
        Assert.False(view.skipButton.Owner.IsActive || view.closeButton.Owner.IsActive);
        // The button is still hidden here, as just asserted, so Press has to wait until it can be
        // used.
        game.Press(view.skipButton);
        Assert.True(view.bannerImage.Owner.IsActive);
        // The picture is 20 by 40, which gives a ratio of 0.5.
        Assert.Equal(0.5f, view.aspectFitter.Ratio);

        game.Press(view.videoOverlayButton);
        // The result and the click report arrive independently, the report over the network, so
        // both are awaited.
        Engine.RunUntil(() => outcome != null && Reports("/click").Count > 0);
        Assert.Equal(AdActionResultType.Success, outcome);
        Assert.Equal("Interstitial", Assert.Single(Reports("/seen")).Query("af_sub2"));
        // The campaign name contains an ampersand. Unescaped, it would end the parameter, and the
        // server would read just "a".
        Assert.Equal("a&b", Assert.Single(Reports("/click")).Query("c"));
        game.StartLevel();
    }

    [Fact]
    public void A_creative_costs_nothing_for_two_days_and_then_one_conditional_request()
    {
        Serve("IMAGE");
        // Each pair holds the days since the previous start and the total of picture requests so
        // far. The picture is fetched on day 0, taken from the cache on day 1, asked for again on
        // day 3 and taken from the cache on day 4, because the 304 renewed it.
        foreach (var (daysLater, requests) in new[] { (0, 1), (1, 1), (2, 2), (1, 2) })
        {
            Start(() => Engine.Time.Advance(TimeSpan.FromDays(daysLater)));
            AwaitAd(AdType.Interstitial);
            Assert.Equal(requests, server.Requests.Count(request => request.Path == "/IMAGE"));
        }

        Assert.Equal("one", server.Requests.Last(request => request.Path == "/IMAGE").Header("If-None-Match"));
        // The renewal must keep the file it confirmed and not add a second one.
        Assert.Single(Directory.GetFiles(Path.Combine(Cache, "data"), "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void An_expired_video_is_replaced_even_when_the_other_ad_type_asks_for_it()
    {
        Serve("VIDEO");
        Start();
        AwaitAd(AdType.Interstitial);
        // The same video address now comes in the section for the in-game panel, so the other ad
        // type asks for a file that was cached for interstitials.
        server.On(Api, Answer("xPromo_Window", [Art("VIDEO")]));
        Start(() => Engine.Time.Advance(TimeSpan.FromDays(3)));
        AwaitAd(AdType.InGameVideo);

        // One file is left, and its path names the new ad type, so the expired copy was removed
        // and not kept beside it.
        Assert.Contains("InGameVideo", Assert.Single(Directory.GetFiles(Cache, "*.mp4", SearchOption.AllDirectories)));
    }

    // Nothing is shown, so no tap on the screen can be counted as a click on the promotion. What is told of the creative
    // is told once: the file is judged once, and the promotion is tried again only after a while.
    [Theory]
    [InlineData("xPromo_Inter", "IMAGE", "/missing", "cannot be downloaded: status 404")]
    [InlineData("xPromo_Inter", "IMAGE", "file:///etc/hostname", NothingToShow)]
    [InlineData("xPromo_Inter", "IMAGE", "/HUGE", "32768x32769 is refused")]
    [InlineData("xPromo_Inter", "IMAGE", "/CUT", "200x200 cannot be read")]
    [InlineData("xPromo_Inter", "IMAGE", "/EMPTY", NothingToShow)]
    [InlineData("xPromo_Inter", "IMAGE", "/ERROR_PAGE", NothingToShow)]
    [InlineData("xPromo_Inter", "VIDEO", "/missing", "cannot be downloaded: status 404")]
    [InlineData("xPromo_Inter", "VIDEO", "/EMPTY", NothingToShow)]
    [InlineData("xPromo_Inter", "VIDEO", "/ERROR_PAGE", NothingToShow)]
    [InlineData("xPromo_Inter", "VIDEO", "/PLAYABLE", NothingToShow)]
    [InlineData("xPromo_Inter", "PLAYABLE", "/missing", "cannot be downloaded: status 404")]
    [InlineData("xPromo_Inter", "PLAYABLE", "/EMPTY", NothingToShow)]
    [InlineData("xPromo_Window", "VIDEO", "/missing", "cannot be downloaded: status 404")]
    [InlineData("xPromo_Window", "VIDEO", "/EMPTY", NothingToShow)]
    [InlineData("xPromo_Window", "VIDEO", "/ERROR_PAGE", NothingToShow)]
    [InlineData("xPromo_Window", "VIDEO", "/IMAGE", NothingToShow)]
    public void A_promotion_whose_creative_cannot_be_had_is_not_available(
        string section,
        string type,
        string address,
        string logged
    )
    {
        // Addresses that begin with a slash lie on the test server; the file address is passed on
        // as it stands.
        server.On(Api, Answer(section, [Art(type, address.StartsWith('/') ? server.Address + address : address)]));
        Start();
        // The file address causes no request to the server, so the log entry is the other sign
        // that the creative was tried.
        Engine.RunUntil(() => Asked(address) > 0 || HasLogged(logged));
        // Ten more seconds give a repeated try or message time to appear; the check for a single
        // log entry would then fail.
        Engine.Run(10);

        Assert.False(Service.IsAdAvailable(AdType.Interstitial) || Service.IsAdAvailable(AdType.InGameVideo));
        Assert.Single(Engine.Entries, entry => entry.Level >= LogLevel.Warning && entry.Message.Contains(logged));
        AdImpressionResult? result = null;
        Service.ShowAd(AdType.Interstitial, closed => result = closed);
        // The result is not awaited: with no ad available the callback has to run inside ShowAd.
        Assert.Equal(AdImpressionStatus.NotAvailable, result?.Status);
        Assert.Null(Scene.Find<InterstitialViewController>());
        var panel = AddPanel();
        Engine.Run(1);
        Assert.False(panel.footer.IsActive || panel.playButton.Owner.IsActiveInHierarchy);
    }

    // The creative was there when the ad became ready, and is gone when it is shown: the player is told, and may only
    // close the notice. A name left that leads nowhere is a file that goes between the look for it and its read.
    [Theory]
    [InlineData("IMAGE", false)]
    [InlineData("IMAGE", true)]
    [InlineData("VIDEO", false)]
    [InlineData("VIDEO", true)]
    [InlineData("PLAYABLE", false)]
    [InlineData("PLAYABLE", true)]
    public void A_tap_on_the_notice_that_there_is_nothing_to_show_is_no_click(string type, bool isNameLeft)
    {
        Serve(type);
        Start();
        AwaitAd(AdType.Interstitial);
        var creative = Assert.Single(Directory.GetFiles(Path.Combine(Cache, "data"), "*", SearchOption.AllDirectories));
        Directory.Delete(Path.Combine(Cache, "data"), recursive: true);
        if (isNameLeft)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(creative)!);
            // The target is never created, so the name is found in the folder but opening it
            // fails.
            File.CreateSymbolicLink(creative, Path.Combine(Engine.Folder, "gone"));
        }
        var view = Show();
        Assert.True(view.warningText.Owner.IsActiveInHierarchy);

        // These clicks go to positions on the screen, whatever is there, as a player's tap would.
        // Press is meant for a button that can be used.
        Engine.Click(view.videoOverlayButton.Rect.ScreenCentre);
        Engine.Click(view.playButton.Rect.ScreenCentre);
        // One of the taps may already have closed the view, so it is looked up again before its
        // button is pressed.
        if (Scene.Find<InterstitialViewController>() != null)
            game.Press(view.closeButton);
        Engine.RunUntil(() => outcome != null);
        // Reports travel over the network, so a wrong one gets a second to arrive before the lists
        // are checked.
        Engine.Run(1);
        Assert.Empty(Reports("/click"));
        Assert.Empty(Reports("/seen"));
    }

    // The player would take it and fail, and a black card would stand where a tap counts as a click.
    [Fact]
    public void A_video_the_player_cannot_open_is_left_out_and_the_end_card_shows_at_once()
    {
        // The video's address answers with a web page, so the download succeeds and the content is
        // what rules it out. The picture beside it is sound and becomes the end card.
        ServePromotion([Art("VIDEO", server.Address + "/ERROR_PAGE"), Art("IMAGE")]);
        Start();
        var view = Show();
        Engine.Run(1);

        Assert.True(view.bannerImage.Owner.IsActive && view.closeButton.Owner.IsActive);
        Assert.False(view.playButton.Owner.IsActive || view.videoPlayer.IsPlaying);
        game.Press(view.closeButton);
    }

    [Fact]
    public void A_picture_larger_than_the_screen_is_kept_at_the_size_it_is_drawn()
    {
        // The width is at the decoder's limit, so the picture is accepted, yet it is larger than
        // the screen and has to be shrunk. The checks below cover both the new size and the
        // unchanged shape.
        server.On("/LARGE", new LoopbackReply(200, new Texture(Texture.MaxDecodedSide, 2048).EncodeJpeg()));
        ServePromotion([Art("IMAGE", server.Address + "/LARGE")]);
        Start();
        var view = Show();

        var picture = view.bannerImage.Texture!;
        var screen = Display.Size;
        Assert.True(picture.Width <= screen.X && picture.Height <= screen.Y, $"{picture.Width}x{picture.Height}");
        Assert.Equal(2, picture.Width / picture.Height);
        game.Press(view.closeButton);
    }

    // A page that is gone before the ad is shown is left out; this one goes while it loads.
    [Fact]
    public void A_playable_page_is_left_by_going_back_and_passed_over_when_it_fails()
    {
        Serve("PLAYABLE");
        Start();
        Show();
        Engine.RunUntil(() => Reports("/seen").Count > 0);
        Keyboard.Press(KeyboardKey.Escape);
        Engine.RunUntil(() => outcome == AdActionResultType.Success);

        AwaitAd(AdType.Interstitial);
        AdImpressionResult? result = null;
        Service.ShowAd(AdType.Interstitial, closed => result = closed);
        // The folder goes after ShowAd has returned and before the next frame, so the page was
        // still there when the ad was chosen. The ad must then end by itself, with status Ok,
        // within a second.
        Directory.Delete(Path.Combine(Cache, "data"), recursive: true);
        Engine.RunUntil(() => result?.Status == AdImpressionStatus.Ok, seconds: 1);
    }

    [Fact]
    public void A_playable_page_covers_the_area_it_is_set_to_and_keeps_the_switches_it_was_given()
    {
        Start();
        var screen = game.Await<MenuScreen>().Owner;
        var (first, second) = (Area(new(300, 500)), Area(new(700, 900)));
        var page = new AdWebView();

        page.Create(first);
        var shown = Assert.Single(first.Owner.Children).Get<WebView>()!;
        Assert.Equal(first.Size, shown.Rect.Size);
        Assert.False(page.HasToolbar || page.HasBackButton || page.HasVerticalScrollBar || page.HasHorizontalScrollBar);

        // The same web view moves to the second area: the object found under the first now has the
        // second as its parent and takes its size.
        page.SetSettings(second, toolbar: true, backButton: false, verticalScrollBar: true, horizontalScrollBar: false);
        Assert.Equal(second.Owner, shown.Owner.Parent);
        Assert.Equal(second.Size, shown.Rect.Size);
        Assert.Equal(
            (true, false, true, false),
            (page.HasToolbar, page.HasBackButton, page.HasVerticalScrollBar, page.HasHorizontalScrollBar)
        );
        page.DestroyWebView();

        UiRect Area(Vector2 size)
        {
            var area = UiRect.Of(new SceneObject("Area", screen));
            area.Size = size;
            return area;
        }
    }

    [Fact]
    public void An_ad_on_screen_outlives_a_disconnection()
    {
        Serve("VIDEO");
        Start();
        AwaitAd(AdType.Interstitial);
        var results = new List<AdImpressionResult>();
        Service.ShowAd(AdType.Interstitial, "Here", results.Add);
        Service.Disconnect();
        // Seven seconds are enough for the ad to count as watched, although the service was
        // disconnected just after it opened.
        Engine.Run(7);
        Service.ShowAd(AdType.Interstitial, "Again", results.Add);
        game.Press(Scene.Find<InterstitialViewController>()!.closeButton);

        // The refusal comes first because the second ShowAd answers at once, while the first ad
        // reports when it is closed.
        Assert.Equal(
            [new(AdImpressionStatus.Busy, "Again"), new(AdImpressionStatus.Ok, "Here", IsWatched: true)],
            results
        );
    }

    // A cache that an older version left full of files takes seconds to open, and the service may be disconnected
    // meanwhile: what it received before then must not set the sources loading afterwards.
    [Fact]
    public void A_disconnection_while_the_cache_opens_leaves_every_source_idle()
    {
        Serve("VIDEO");
        Start(() => FillCache(files: 20_000));
        Engine.RunUntil(() => Service.ConnectionStatus == ConnectionStatus.Connected);
        // Noted now and asserted at the end. Had the cache already been open, the disconnection
        // would have come too late to prove anything.
        var stillOpening = Directory.Exists(Old);
        Service.Disconnect();
        // Until the cache has been opened: the files are gone and its folder for downloads is back.
        Engine.RunUntil(() => !Directory.Exists(Old) && Directory.Exists(Path.Combine(Cache, "temp")), seconds: 600);
        Engine.Run(10);

        Assert.True(stillOpening, "The cache was open before the disconnection.");
        Assert.False(Service.IsAdAvailable(AdType.Interstitial));
        // A source that started loading would name the video's address in the log, whether or not
        // the download succeeded.
        Assert.DoesNotContain(Engine.Entries, entry => entry.Message.Contains("VIDEO"));
    }

    [Fact]
    public void A_reload_starts_a_source_that_had_no_promotions_and_keeps_one_that_lost_them()
    {
        Serve("VIDEO");
        // Replaces the answer set by Serve. The first request gets a promotion for interstitials,
        // and the next, made when an ad is shown, gets one for the panel alone.
        server.On(Api, Answer("xPromo_Inter", [Art("VIDEO")]), Answer("xPromo_Window", [Art("VIDEO")]));
        Start();
        game.Press(Show().closeButton);

        AwaitAd(AdType.InGameVideo);
        // The second answer has no interstitials, but the source keeps the promotion it already
        // had.
        AwaitAd(AdType.Interstitial);
    }

    [Fact]
    public void Broken_JSON_switches_promotion_off_and_the_game_plays_on()
    {
        server.On(Api, new LoopbackReply(500), LoopbackReply.Ok("{\"xPromo_Inter\": ["));
        Start();

        Engine.RunUntil(() => HasLogged("Cross-promotion is off"));
        Assert.Equal(ConnectionStatus.Disconnected, Service.ConnectionStatus);
        // The 500 is worth a second request; the broken JSON that follows is not, so the count
        // stops at two.
        Assert.Equal(2, server.Requests.Count(request => request.Path == Api));
        game.StartLevel();
    }

    [Fact]
    public void An_answer_longer_than_the_API_gives_switches_promotion_off()
    {
        var answer = System.Text.Encoding.UTF8.GetString(Answer("xPromo_Inter", [Art("IMAGE")]).Body);
        // The JSON itself is valid and offers a picture, so the length of 5 << 20, or 5,242,880
        // bytes, is the one reason to refuse it.
        server.On(Api, LoopbackReply.Long(5 << 20, json: answer));
        Start();

        Engine.RunUntil(() => HasLogged("Cross-promotion is off"));
        Assert.False(Service.IsAdAvailable(AdType.Interstitial));
        game.StartLevel();
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("longer than a creative can be")]
    public void A_download_cut_short_or_too_long_is_not_kept_and_is_tried_again(string reply)
    {
        Serve("VIDEO");
        // Either the connection ends halfway through the body, or the body is 33 << 20, which is
        // 34,603,008 bytes. The second request gets the whole film in both cases.
        var first = reply == "cut short" ? LoopbackReply.Broken(LoopbackFault.HalfBody) : LoopbackReply.Long(33 << 20);
        server.On("/VIDEO", first, new LoopbackReply(200, Film("whole film")));
        Start();
        AwaitAd(AdType.Interstitial);

        Assert.True(HasLogged("cannot be downloaded: the transfer failed"));
        // One video file with exactly these bytes shows that nothing of the failed download was
        // kept or joined to the new one.
        Assert.Equal(
            Film("whole film"),
            File.ReadAllBytes(Assert.Single(Directory.GetFiles(Cache, "*.mp4", SearchOption.AllDirectories)))
        );
    }

    // The promotion whose picture cannot be had comes first. The other's picture comes back after ten minutes, by when
    // both wait minutes between tries. A show reloads the list: the first show's reload gives the same list, the next
    // two the same promotions in the other order, and the later ones a list that differs. The same promotions leave
    // the wait as it was; others end it. The next ad is looked for as a show begins, before its reload is in, and the
    // waterfall goes on from where it was, so a promotion brought back is asked for within three shows.
    [Theory]
    [InlineData("/missing", 2)]
    [InlineData("/BROKEN", 3)]
    public void A_creative_that_cannot_be_had_waits_out_a_reload_of_the_same_promotions_but_not_of_others(
        string address,
        int requestsInATry
    )
    {
        server.On("/BROKEN", LoopbackReply.Broken(LoopbackFault.HalfBody));
        var back = Engine.Time.GetUtcNow() + TimeSpan.FromMinutes(10);
        var picture = new LoopbackReply(200, new Texture(20, 40).EncodeJpeg());
        // Depends on the engine's clock, so the picture returns after ten virtual minutes however
        // often it is asked for.
        server.On("/LATER", _ => Engine.Time.GetUtcNow() < back ? new LoopbackReply(503) : picture);
        object[] missing = [Art("IMAGE", server.Address + address)];
        object[] shown = [Art("IMAGE", server.Address + "/LATER")];
        var (before, reordered) = (
            Answer("xPromo_Inter", missing, shown),
            Answer("xPromo_Inter", missing, shown, isReversed: true)
        );
        var changed = Answer("xPromo_Inter", missing, shown, shownName: "Other Game 2");
        // One answer for the start and one for each show after it: the same list, twice the
        // reversed list, then one in which the second promotion has another name.
        server.On(Api, before, before, reordered, reordered, changed);
        Start();
        AwaitAd(AdType.Interstitial, within: TimeSpan.FromMinutes(30));

        ShowAndClose();
        // The number of requests so far, including those of the first tries. The later checks
        // compare with it because the server counts from the beginning of the test.
        var asked = Asked(address);
        Engine.Run(60);
        Assert.Equal(asked, Asked(address));

        ShowAndClose();
        ShowAndClose();
        Engine.Run(60);
        // Two more shows have brought the reversed list, and a minute has passed: a new order
        // alone must not end the wait.
        Assert.Equal(asked, Asked(address));

        // The changed list ends the wait, but it can take up to three shows until this promotion's
        // turn comes. The loop stops at the first new request, so that one try is counted and not
        // several.
        for (var shows = 0; shows < 3 && Asked(address) == asked; shows++)
        {
            ShowAndClose();
            Engine.Run(10);
        }
        Engine.Run(60);
        // One try makes two requests when the server answers 404 and three when the transfer
        // breaks off.
        Assert.Equal(asked + requestsInATry, Asked(address));
        Assert.True(Service.IsAdAvailable(AdType.Interstitial));
        Assert.Equal(3, Engine.Entries.Count(entry => entry.Message.Contains(NothingToShow)));

        void ShowAndClose()
        {
            AwaitAd(AdType.Interstitial);
            Service.ShowAd(AdType.Interstitial, null);
            // The game's own interstitial may come over it, for a player who has long done nothing.
            var view = Scene.Find<InterstitialViewController>()!;
            game.Await(() => PointerRouter.CanClick(view.closeButton));
            game.Press(view.closeButton);
        }
    }

    [Fact]
    public void An_index_that_points_outside_the_cache_deletes_nothing()
    {
        Serve("IMAGE");
        // The first path leaves the cache through "..", and the second merely begins with the same
        // characters. Comparing the text of the paths without resolving them would take both for
        // places inside.
        string[] outside = [Path.Combine(Cache, "..", "keep"), Cache + "-neighbour"];
        // A last use in 1970 makes the entry long expired, so opening the cache wants to delete
        // its file.
        var stale = new { FileDescriptor = new { Path = outside[0] }, LastUseTime = DateTime.UnixEpoch };
        var index = new
        {
            CachedItems = new Dictionary<string, object> { ["http://old"] = stale },
            JunkFiles = outside,
        };
        Start(() =>
        {
            Array.ForEach(outside, path => File.WriteAllText(path, "mine"));
            File.WriteAllText(Path.Combine(Cache, "context.json"), JsonConvert.SerializeObject(index));
        });
        AwaitAd(AdType.Interstitial);

        Assert.All(outside, path => Assert.True(File.Exists(path)));
        Assert.True(HasLogged("outside the cache"));
    }

    [Theory]
    [InlineData("data", "")]
    [InlineData("data/Interstitial/jpg", "")]
    [InlineData("context.json.tmp", "old.jpg")]
    public void A_link_planted_in_the_cache_leads_neither_its_clean_up_nor_its_writes_out_of_it(
        string planted,
        string leadsTo
    )
    {
        Serve("IMAGE");
        var outside = Path.Combine(Engine.Folder, "mine");
        var link = Path.Combine(Cache, planted);
        string[] precious = [Path.Combine(outside, "old.jpg"), Path.Combine(outside, "junk.jpg")];
        var stale = new
        {
            FileDescriptor = new { Path = Path.Combine(link, "old.jpg") },
            LastUseTime = DateTime.UnixEpoch,
        };
        var index = new
        {
            CachedItems = new Dictionary<string, object> { ["http://old"] = stale },
            JunkFiles = new[] { Path.Combine(link, "junk.jpg") },
        };
        Start(() =>
        {
            Directory.CreateDirectory(outside);
            Array.ForEach(precious, path => File.WriteAllText(path, "mine"));
            // An earlier run may have left a real folder under this name, and a link cannot be
            // created until it is gone.
            if (Directory.Exists(link))
                Directory.Delete(link, recursive: true);
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            // An empty target means that a folder is replaced by a link to the outside folder;
            // otherwise the link stands for a file and leads to one of the precious files.
            if (leadsTo == "")
                Directory.CreateSymbolicLink(link, outside);
            else
                File.CreateSymbolicLink(link, Path.Combine(outside, leadsTo));
            File.WriteAllText(Path.Combine(Cache, "context.json"), JsonConvert.SerializeObject(index));
        });
        AwaitAd(AdType.Interstitial);

        // The list of names must be the same, which rules out deleted files and also new ones
        // written through the link.
        Assert.Equal(precious.Order(), Directory.GetFiles(outside, "*", SearchOption.AllDirectories).Order());
        // The contents matter for the linked temporary index: writing through it would leave
        // old.jpg in place but with other text.
        Assert.All(precious, path => Assert.Equal("mine", File.ReadAllText(path)));
        Assert.True(HasLogged("outside the cache"));
        Assert.Single(Directory.GetFiles(Path.Combine(Cache, "data"), "*.jpg", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_link_in_place_of_the_cache_folder_is_replaced_and_what_it_leads_to_is_left_as_it_was()
    {
        Serve("IMAGE");
        var outside = Path.Combine(Engine.Folder, "mine");
        var stale = new
        {
            FileDescriptor = new { Path = Path.Combine(Cache, "data", "old.jpg") },
            LastUseTime = DateTime.UnixEpoch,
        };
        var index = new
        {
            CachedItems = new Dictionary<string, object> { ["http://old"] = stale },
            JunkFiles = new[] { Path.Combine(Cache, "junk.jpg") },
        };
        // Laid out like a cache, with an index, a junk file, a stale entry and a temporary file,
        // so that each kind of clean-up would find something to delete if it followed the link.
        Dictionary<string, string> mine = new()
        {
            ["context.json"] = JsonConvert.SerializeObject(index),
            ["junk.jpg"] = "mine",
            ["data/old.jpg"] = "mine",
            ["temp/kept.tmp"] = "mine",
        };
        Start(() =>
        {
            foreach (var (name, text) in mine)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(outside, name))!);
                File.WriteAllText(Path.Combine(outside, name), text);
            }
            // The real folder has to go first, since a link cannot take a name that is in use.
            ContentProvider.DeleteDirectoryIfExists(Cache);
            Directory.CreateSymbolicLink(Cache, outside);
        });
        AwaitAd(AdType.Interstitial);

        var found = Directory.GetFiles(outside, "*", SearchOption.AllDirectories);
        Assert.Equal(
            mine.OrderBy(file => file.Key),
            found
                .Select(path => KeyValuePair.Create(Path.GetRelativePath(outside, path), File.ReadAllText(path)))
                .OrderBy(file => file.Key)
        );
        // LinkTarget is null for a real folder, so the game has put its own in place of the link.
        Assert.Null(new DirectoryInfo(Cache).LinkTarget);
        Assert.Single(Directory.GetFiles(Path.Combine(Cache, "data"), "*.jpg", SearchOption.AllDirectories));
    }

    // The A/B manifest is read before the promotion service starts: its version is logged as it came, and a parser
    // quotes what it cannot read. The token stands in the manifest only where no name of it is logged.
    [Theory]
    [InlineData("""{"config": {"version": "hush", "data": {}}}""", "version=(hidden)_default")]
    [InlineData("""{"config": "hush TOKEN"}""", "parsing ABTest manifest: The text is no A/B data (line 1")]
    public void A_server_that_echoes_the_credentials_gets_them_into_no_log(string manifest, string logged)
    {
        var token = Convert.ToBase64String("app:hush"u8);
        // Sends the request's credentials back in both the body and a header. The body is no list
        // of promotions, so promotion is switched off and the failure is logged.
        server.On(Api, request =>
            LoopbackReply
                .Ok($$"""{"xPromo_Inter": "{{request.Header("Authorization")}} hush"}""")
                .WithHeader("X-Echo", request.Header("Authorization")!)
        );
        server.On("/ab/android/velmara.json", LoopbackReply.Ok(manifest.Replace("TOKEN", token)));
        Start(abTestEndpoint: server.Address + "/ab");

        Engine.RunUntil(() => HasLogged("Cross-promotion is off"));
        Engine.TakeErrors();
        string[] logs = [File.ReadAllText(Log.FilePath), .. Engine.Entries.Select(entry => entry.Message)];
        // Proves that the manifest did reach the log. Without this, finding no secret there would
        // also be true of an empty log.
        Assert.Contains(logged, logs[0]);
        Assert.All(logs, log => Assert.False(log.Contains("hush") || log.Contains(token), log));
    }

    [Fact]
    public void The_panel_plays_only_where_it_is_allowed_and_reports_when_it_is_disabled()
    {
        server.On(Api, Answer("xPromo_Window", [Art("VIDEO")]));
        Start();
        AwaitAd(AdType.InGameVideo);
        // The panel stands on the main menu, so permission for the start of a level must not let
        // it play, although an ad is ready.
        Tuning.xPromoInGamePlacement = Placement.StartLevel;
        var panel = AddPanel();
        Engine.Run(1);
        Assert.False(panel.IsPlaying || panel.preloader!.IsActive || panel.footer.IsActive);

        // The settings change while the panel is disabled, and enabling it again makes it apply
        // the new placement and size.
        panel.Owner.IsActive = false;
        // Changes the two named settings in the existing object and leaves the others. The
        // placement text holds two names, which are combined into one value.
        JsonConvert.PopulateObject(
            """{"xPromoInGamePlacement": "MainMenu, StartLevel", "xPromoInGameSize": {"x": 500, "y": 600}}""",
            Tuning
        );
        panel.Owner.IsActive = true;
        AdImpressionResult? result = null;
        panel.AdClosed += (_, closed) => result = closed;
        game.Press(panel.playButton);
        Engine.Run(7);
        Assert.Equal(new Vector2(500, 600), panel.view.Size);
        // Disabling the panel ends the ad, and this is what raises AdClosed with the result
        // checked below.
        panel.Owner.IsActive = false;

        Engine.RunUntil(() => result != null && Reports("/click").Count > 0);
        Assert.Equal(
            new AdImpressionResult(AdImpressionStatus.Ok, "MainMenu", IsWatched: true, IsClicked: true),
            result
        );
    }

    [Fact]
    public void The_panel_shows_nothing_while_there_is_no_ad()
    {
        Start();
        var panel = AddPanel();

        // The panel is allowed to show, so it is the lack of an ad, and not a setting, that keeps
        // it empty.
        Assert.True(panel.IsCanShow);
        Assert.False(panel.preloader!.IsActive || panel.footer.IsActive);
    }

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    static LoopbackReply Answer(string section, object[] arts) =>
        LoopbackReply.Ok(
            JsonConvert.SerializeObject(new Dictionary<string, object> { [section] = new[] { Promotion(arts) } })
        );

    /// <summary>Two promotions, in this order unless reversed.</summary>
    static LoopbackReply Answer(
        string section,
        object[] firstArts,
        object[] secondArts,
        string shownName = "Other Game",
        bool isReversed = false
    )
    {
        object[] promotions = [Promotion(firstArts, "Missing Game"), Promotion(secondArts, shownName)];
        if (isReversed)
            promotions.AsSpan().Reverse();
        return LoopbackReply.Ok(JsonConvert.SerializeObject(new Dictionary<string, object> { [section] = promotions }));
    }

    /// <summary>
    /// The slash in the store ID and the ampersand in the campaign name are there to be escaped;
    /// the checks of the reports depend on them.
    /// </summary>
    static object Promotion(object[] arts, string name = "Other Game") =>
        new
        {
            AppName = name,
            StoreId = "com.other/game",
            AppDeepLink = "other://",
            CampaignName = "a&b",
            Arts = arts,
        };

    // The first box of an MP4 file names its type, which is all the player looks at.
    static byte[] Film(string name) => [0, 0, 0, 20, .. "ftypisom\0\0\u0002\0isom"u8, .. Encoding.UTF8.GetBytes(name)];

    /// <summary>
    /// Counts from the creation of the server, across restarts of the game, so tests compare totals
    /// or differences.
    /// </summary>
    int Asked(string path) => server.Requests.Count(request => request.Path == path);

    /// <summary>
    /// Without an address the type is also the path, so "IMAGE" leads to the reply that the
    /// constructor set for "/IMAGE".
    /// </summary>
    object Art(string type, string? url = null) =>
        new { ContentType = type, PortraitUrl = url ?? $"{server.Address}/{type}" };

    void Serve(params string[] types) => ServePromotion([.. types.Select(type => Art(type))]);

    void ServePromotion(object[] arts) => server.On(Api, Answer("xPromo_Inter", arts));

    /// <summary>
    /// Writes the settings before the restart, so that the new run begins with them. The action
    /// whileClosed runs between the two runs, when the old one no longer uses the folder and the
    /// next has not yet read it.
    /// </summary>
    void Start(Action? whileClosed = null, string abTestEndpoint = "")
    {
        var settings = new
        {
            abTest = new { endpoint = abTestEndpoint },
            crossPromo = new
            {
                endpoint = server.Address + "/api",
                appId = "app",
                secret = "hush",
            },
            attribution = new
            {
                impressionEndpoint = server.Address + "/seen",
                clickEndpoint = server.Address + "/click",
            },
        };
        File.WriteAllText(Path.Combine(Engine.Folder, "settings.json"), JsonConvert.SerializeObject(settings));
        game.Restart(whileClosed);
        Connectivity.Forced = Connection.LocalNetwork;
        Device.AdvertisingId = "device-1";
    }

    /// <summary>With files that no index names, which opening the cache deletes one by one.</summary>
    void FillCache(int files)
    {
        Directory.CreateDirectory(Old);
        for (var i = 0; i < files; i++)
            File.WriteAllText(Path.Combine(Old, $"{i}.jpg"), "");
    }

    void AwaitAd(AdType type) => Engine.RunUntil(() => Service.IsAdAvailable(type));

    // In coarse frames, closing the game's own interstitials, which come to a player who does nothing. The game's pacing
    // then shows no promotion of its own: the test does.
    void AwaitAd(AdType type, TimeSpan within)
    {
        Tuning.xPromoInterstitialMaxPerDay = 0;
        var (frame, end) = (Engine.Time.FrameLength, Engine.Time.GetUtcNow() + within);
        // With quarter-second frames, half an hour takes 7,200 steps. The old length is put back
        // at the end, so that the rest of the test runs in fine frames again.
        Engine.Time.FrameLength = TimeSpan.FromSeconds(0.25);
        while (!Service.IsAdAvailable(type) && Engine.Time.GetUtcNow() < end)
        {
            // Waits in slices of at most 20 seconds, so each Await ends by itself even while no ad
            // is ready, and the loop can check the overall limit.
            var later = Engine.Time.GetUtcNow() + TimeSpan.FromSeconds(20);
            game.Await(() => Service.IsAdAvailable(type) || Engine.Time.GetUtcNow() >= later);
        }
        Assert.True(Service.IsAdAvailable(type), $"No ad within {within}.");
        Engine.Time.FrameLength = frame;
    }

    InterstitialViewController Show()
    {
        AwaitAd(AdType.Interstitial);
        // Set after the ad is ready and before the manager is asked, so that a promotion may take
        // the very first interstitial. The lookup at the end relies on its view being open.
        Tuning.xPromoFirstInterstitialShowNumber = 1;
        Modules.General.Services.AdvertisingManager!.TryShowAdByModule(
            AdModule.Interstitial,
            AdPlacementType.DefaultPlacementWithoutTimeAndMinLevelLimit,
            result => outcome = result
        );
        return Scene.Find<InterstitialViewController>()!;
    }

    /// <summary>
    /// Makes the panel a child of the menu screen, which is why its ads are reported with the
    /// placement "MainMenu".
    /// </summary>
    InGameVideoViewController AddPanel() =>
        Template.Instantiate(
            Catalogue.Load<InGameVideoViewController>(InGameVideoViewController.ResourcePath)!,
            game.Await<MenuScreen>().Owner
        );

    /// <summary>
    /// Takes the path of an endpoint, "/seen" or "/click", and finds the reports made there for the
    /// promoted game.
    /// </summary>
    List<LoopbackRequest> Reports(string host) => [.. server.Requests.Where(request => request.Path == host + Tracked)];

    // A picture whose header is whole and whose pixels are cut short.
    static byte[] CutPicture()
    {
        // The varied colours keep the compressed pixels large, so half of the file still holds the
        // whole header with its 200x200, and the cut falls within the pixel data.
        var picture = new Texture(200, 200);
        for (var y = 0; y < 200; y++)
        for (var x = 0; x < 200; x++)
            picture.SetPixel(x, y, Color.FromBytes((byte)(x * 7), (byte)(y * 13), (byte)(x * y), 255));
        var file = picture.EncodePng();
        return file[..(file.Length / 2)];
    }

    bool HasLogged(string text) => Engine.Entries.Any(entry => entry.Message.Contains(text));
}
