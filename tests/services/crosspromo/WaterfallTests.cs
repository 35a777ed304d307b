/*
 * Checks how a server's list of promotions becomes the queues from which interstitials and in-game
 * videos are drawn. JSON text goes into an AdSourcesConfiguration, which yields one ad source for
 * each kind, and the queue made from that source is compared with the expected names. The tests
 * cover order, filtering, the limit on how many promotions are kept and the refusal of unreadable
 * text. Phone has to be registered with the native bridge before a queue is used, because
 * installed apps are left out. Run writes long lists from a short notation and names their
 * promotions, so that the expected queues can be worked out from the same notation.
 */
using CrossPromo;
using CrossPromo.AdSources;
using CrossPromo.ApiClient;
using CrossPromo.ApiClient.Test;
using CrossPromo.ApiClient.V2;

namespace Velmara.ServiceTests;

public sealed class WaterfallTests
{
    [Fact]
    public void Promotions_come_round_by_priority_without_installed_apps_and_unusable_art()
    {
        using var engine = new TestEngine();
        NativeBridge.Register(CrossPromoUtils.NativeClassName, new Phone());
        // Only A, B and C can come up. The lower-case content type is not recognised, which leaves
        // its promotion without art, and the owned app is installed. C is listed first but has
        // priority 5, after the two of priority 1, and its appName is read in spite of the
        // different case. The window's promotion has a video, but behind an image, and does not
        // count as an in-game video.
        IAdSourcesConfigurationContext answer = new AdSourcesConfiguration(
            """
            {"xPromo_Inter": [
              {"appName": "C", "Priority": 5, "Arts": [{"ContentType": "PLAYABLE"}]},
              {"AppName": "no art", "Arts": [{"ContentType": "image"}]},
              {"AppName": "A", "Priority": 1, "AppDeepLink": "new", "Arts": [{"ContentType": "IMAGE"}]},
              {"AppName": "owned", "Priority": 1, "AppDeepLink": "owned", "Arts": [{"ContentType": "IMAGE"}]},
              {"AppName": "B", "Priority": 1, "Arts": [{"ContentType": "VIDEO"}]}],
             "xPromo_Window": [{"Arts": [{"ContentType": "IMAGE"}, {"ContentType": "VIDEO"}]}]}
            """
        );
        var queue = answer.Interstitial!.CreateAdImpressionQueue();

        Assert.Equal([AdType.Interstitial], answer.AffectedAdTypes);
        // Five draws from three promotions show that the queue starts over at its end: A, B, C,
        // then A and B again.
        Assert.Equal("ABCAB", string.Concat(Enumerable.Range(0, 5).Select(_ => queue.GetNextItem()!.AppName)));

        // A refresh swaps the list without going back to its start: after the five draws above,
        // the next one gives y and not x.
        queue.RefreshQueue(HandWritten("""{"AppId": "x"}, {"AppId": "y"}"""));
        Assert.Equal("y", queue.GetNextItem()!.AppId);
        // With its one promotion installed the queue has nothing left to offer, and has to return
        // null instead of searching on.
        queue.RefreshQueue(HandWritten("""{"AppId": "owned"}"""));
        Assert.Null(queue.GetNextItem());
    }

    [Fact]
    public void A_list_longer_than_a_waterfall_can_use_keeps_what_it_would_come_to_first_with_one_warning()
    {
        using var engine = new TestEngine();
        NativeBridge.Register(CrossPromoUtils.NativeClassName, new Phone());
        // The limit is read from the reader itself, so the numbers below follow it. With 256 there
        // are 259 interstitials: first at priority 0, i0 to i255 at 5, and i256 and i257 at 1.
        const int most = PromotionsReader.MostKept;
        // Three more interstitials than are kept, the last two of them before all but the first by priority; just as
        // many videos as are kept.
        var interstitials = Enumerable
            .Range(0, most + 2)
            .Select(i => Promotion($"i{i}", i < most ? 5 : 1, "IMAGE"))
            .Prepend(Promotion("first", 0, "IMAGE"));
        // Exactly the limit, with mixed priorities: nothing may be dropped here, and no second
        // warning may come of it.
        var videos = Enumerable.Range(0, most).Select(i => Promotion($"v{i}", i % 3, "VIDEO"));
        IAdSourcesConfigurationContext answer = new AdSourcesConfiguration(
            $$"""{"xPromo_Inter": [{{string.Join(",", interstitials)}}], "xPromo_Window": [{{string.Join(",", videos)}}]}"""
        );

        var queue = answer.Interstitial!.CreateAdImpressionQueue();
        Assert.Equal(most, queue.Count);
        // Sorting has to come before cutting. If the list were cut as the server sent it, i256 and
        // i257 would be lost although they belong right behind first.
        Assert.Equal(["first", $"i{most}", $"i{most + 1}", "i0", "i1"], queue.Queue!.Take(5).Select(ad => ad.AppName));
        // The three of priority 5 that the server listed last are the ones dropped.
        Assert.Equal($"i{most - 4}", queue.Queue![^1].AppName);
        Assert.Equal(most, answer.InGameVideo!.CreateAdImpressionQueue().Count);
        // Both kinds are read by now, so this also shows that the full list of videos added no
        // warning of its own.
        var warning = Assert.Single(engine.Entries, entry => entry.Level >= LogLevel.Warning);
        Assert.Contains("3 more", warning.Message);

        static string Promotion(string name, int priority, string art) =>
            $$"""{"AppName": "{{name}}", "Priority": {{priority}}, "Arts": [{"ContentType": "{{art}}"}]}""";
    }

    // However the list breaks, the error says where only: the text, a member's name and an inner error may all quote the
    // server's, and each ends up in the warning that cross-promotion is off.
    [Theory]
    [InlineData("cut in a text", "{\"xPromo_Inter\": [{\"AppName\": \"secret")]
    [InlineData("cut in a name", "{\"xPromo_Inter\": [{\"secret")]
    [InlineData("cut in a number", "{\"xPromo_Inter\": [{\"Priority\": 12")]
    [InlineData("a null for a promotion", "{\"xPromo_Inter\": [null, {\"AppName\": \"secret\"}]}")]
    [InlineData(
        "a priority too large",
        "{\"xPromo_Inter\": [{\"AppName\": \"secret\", \"Priority\": 99999999999999999999}]}"
    )]
    [InlineData("a text for the arts", "{\"xPromo_Inter\": [{\"Arts\": \"secret\"}]}")]
    [InlineData("a text for a section", "{\"xPromo_Window\": \"secret\"}")]
    [InlineData("a NUL", "{\"xPromo_Inter\": [{\"Priority\": 1\0secret}]}")]
    [InlineData("more after the list", "{} secret")]
    public void A_list_that_cannot_be_read_is_refused_in_words_that_quote_none_of_it(string brokenBy, string json)
    {
        using var engine = new TestEngine();
        NativeBridge.Register(CrossPromoUtils.NativeClassName, new Phone());
        // The name to be kept secret stands before 200 arrays that are opened and not closed. This
        // text runs along with every case, so too deep a nesting is refused in the same words as
        // the other breaks.
        var deep = "{\"xPromo_Inter\": [{\"AppName\": \"secret\", \"Arts\": " + new string('[', 200);

        foreach (var text in (string[])[json, deep])
        {
            var error = Assert.Throws<Newtonsoft.Json.JsonSerializationException>(() =>
                new AdSourcesConfiguration(text)
            );
            Assert.Matches(@"^The text is no list of promotions \(line 1, position \d+\)\.$", error.Message);
            // Logging an exception usually prints its inner ones too, so the parser's own error
            // must not hang on this one.
            Assert.True(error.InnerException == null, brokenBy);
        }
    }

    // The same promotions go to both kinds, in runs of one sort each: "count arts@priority", where the arts are the
    // content types of its art items joined by "+", "none" for an empty list and "missing" for no list at all. What each
    // kind keeps is given run by run; what is left is counted over both.
    [Theory]
    [InlineData("256 none, 1 IMAGE", "0 1", "0 0", 0)]
    [InlineData("256 IMAGE, 10 VIDEO", "256 0", "0 10", 10)]
    [InlineData("300 IMAGE+VIDEO, 10 VIDEO+IMAGE", "256 0", "0 10", 54)]
    [InlineData("300 IMAGE@5, 100 none@0", "256 0", "0 0", 44)]
    [InlineData("128 IMAGE@2, 128 none@1, 129 VIDEO@3, 200 none@0", "128 0 128 0", "0 0 129 0", 1)]
    [InlineData("100 missing, 100 none, 100 image, 100 PLAYABLE+IMAGE, 100 video", "0 0 0 100 0", "0 0 0 0 0", 0)]
    [InlineData("256 VIDEO, 1000 none", "256 0", "256 0", 0)]
    [InlineData("300 none, 300 image", "0 0", "0 0", 0)]
    [InlineData("200 PLAYABLE@1, 200 VIDEO@0, 200 none@-1", "56 200 0", "0 200 0", 144)]
    [InlineData("200 IMAGE@2147483647, 100 none@-2147483648, 100 VIDEO@-2147483648", "156 0 100", "0 0 100", 44)]
    public void Of_each_kind_only_promotions_it_can_show_count_towards_the_256_kept(
        string runs,
        string keptInterstitials,
        string keptVideos,
        int left
    )
    {
        // One case traced: of 200 PLAYABLE@1, 200 VIDEO@0 and 200 none@-1, the last run comes
        // first by priority but has no art and takes up no room. Interstitials keep the 200 videos
        // and 56 of the playables, which leaves 144. Videos keep their 200, and the playables,
        // which that kind cannot show, are not counted as left.
        using var engine = new TestEngine();
        NativeBridge.Register(CrossPromoUtils.NativeClassName, new Phone());
        var sorts = runs.Split(", ").Select(Run.Parse).ToArray();
        // The index of a run goes into the names of its promotions, so a kept one can be traced to
        // its run and its place there.
        var promotions = string.Join(",", sorts.SelectMany((run, r) => run.Promotions(r)));
        IAdSourcesConfigurationContext answer = new AdSourcesConfiguration(
            $$"""{"xPromo_Inter": [{{promotions}}], "xPromo_Window": [{{promotions}}]}"""
        );

        // A kind with nothing to show may have no ad source at all. The null then counts as an
        // empty queue, which is what a row of zeros expects.
        Assert.Equal(Kept(keptInterstitials), Names(answer.Interstitial?.CreateAdImpressionQueue().Queue));
        Assert.Equal(Kept(keptVideos), Names(answer.InGameVideo?.CreateAdImpressionQueue().Queue));
        var warnings = engine.Entries.Where(entry => entry.Level >= LogLevel.Warning);
        // What both kinds leave out is summed into one warning. In the case of IMAGE+VIDEO, the
        // interstitials drop 44 of the first run and all 10 of the second, hence 54.
        if (left == 0)
            Assert.Empty(warnings);
        else
            Assert.Contains($"holds {left} more", Assert.Single(warnings).Message);

        // The first of each run in their waterfall's order: by priority, equal ones in the server's order.
        string[] Kept(string counts) =>
            [
                .. counts
                    .Split(' ')
                    .Select(int.Parse)
                    .SelectMany((count, r) => Enumerable.Range(0, count).Select(i => (sorts[r].Priority, r, i)))
                    .Order()
                    .Select(kept => Run.Name(kept.r, kept.i)),
            ];
        // The order of the queue is kept, so the comparison covers the sequence as well as the
        // choice.
        static string[] Names(IEnumerable<ICrossPromoAdData>? queue) => [.. (queue ?? []).Select(ad => ad.AppName!)];
    }

    /// <summary>
    /// A number of promotions alike in arts and priority, written as one item of the test data. It
    /// is both the source of the JSON and, through Name, of the names expected back.
    /// </summary>
    sealed record Run(int Count, string Arts, int Priority)
    {
        public static Run Parse(string text)
        {
            // The first space ends the count and an at sign starts the priority, which may be
            // negative: "200 none@-1" gives 200, "none" and -1. Without the sign the priority is
            // 0.
            var (count, rest) = (text[..text.IndexOf(' ')], text[(text.IndexOf(' ') + 1)..]);
            var at = rest.IndexOf('@');
            return at < 0
                ? new(int.Parse(count), rest, 0)
                : new(int.Parse(count), rest[..at], int.Parse(rest[(at + 1)..]));
        }

        /// <summary>
        /// The JSON and the expected lists both take their names from here, so they can differ only
        /// in choice and order. The eighteenth promotion of the first run is 0.17.
        /// </summary>
        public static string Name(int run, int index) => $"{run}.{index}";

        /// <summary>
        /// The arts come with their own leading comma, so that a run without the member still gives
        /// valid JSON.
        /// </summary>
        public IEnumerable<string> Promotions(int run) =>
            Enumerable
                .Range(0, Count)
                .Select(i => $$"""{"AppName": "{{Name(run, i)}}", "Priority": {{Priority}}{{ArtsMember}}}""");

        /// <summary>
        /// An empty list and a member left out are different inputs for the reader, and both have
        /// to mean that there is nothing to show. Other texts are split at the plus sign, in order,
        /// because the first art decides whether a promotion is an in-game video.
        /// </summary>
        string ArtsMember =>
            Arts switch
            {
                "missing" => "",
                "none" => """, "Arts": []""",
                _ =>
                    $$""", "Arts": [{{string.Join(", ", Arts.Split('+').Select(type => $$"""{"ContentType": "{{type}}"}"""))}}]""",
            };
    }

    /// <summary>
    /// Builds a queue from the test configuration, whose JSON is nested differently from the
    /// server's. The items are pasted in as they are, so the caller writes whole objects parted by
    /// commas. They need neither arts nor a priority.
    /// </summary>
    static IAdImpressionQueue<IInterstitialAdData> HandWritten(string items) =>
        new AdSourcesTestConfiguration(
            """{"adSources": {"interstitial": {"waterfall": {"items": [""" + items + "]}}}}"
        ).Interstitial!.CreateAdImpressionQueue();

    /// <summary>
    /// Plays the phone's side of the installed-app check. Only the identifier "owned" is installed,
    /// whether it comes from a promotion's AppDeepLink or from its AppId.
    /// </summary>
    sealed class Phone
    {
        public bool isApplicationInstalled(string identifier) => identifier == "owned";
    }
}
