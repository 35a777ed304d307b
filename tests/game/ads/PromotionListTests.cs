using CrossPromo;
using CrossPromo.AdSources;
using CrossPromo.ApiClient.V2;

namespace Velmara.Game.Tests;

/// <summary>What a long list of promotions costs the frames it arrives in.</summary>
public sealed class PromotionListTests : IDisposable
{
    // Of the main thread's time less what a busy machine gave to other processes, with the collections that the worker
    // reading the list brings on (see WorkTime). A frame of the menu takes about half a millisecond of it.
    const double FrameBudgetMilliseconds = 8;

    // Enough for a worker of a loaded machine to read the list while the frames go on, and then for the loading cycles
    // to start.
    const int MostFramesToArrive = 100_000;
    const int FramesAfter = 120;

    readonly RunningGame game = new(player => player.CurrentLevelIndex = 4);
    readonly PromotionServer promotions;

    public PromotionListTests() => promotions = new(game);

    TestEngine Engine => game.Engine;

    [Fact]
    public void Thirty_thousand_promotions_arrive_with_no_frame_longer_than_8_ms_and_one_warning()
    {
        // Never answered within the test, so that what a download costs the frame is no part of it.
        var creative = promotions.Server.On("/creative", LoopbackReply.Silence);
        // The first list of a process also compiles the code that takes it in, which costs the same for one promotion
        // as for thirty thousand.
        Serve(ListOf(1, creative));
        promotions.Connect();
        Engine.RunUntil(() => Waterfall(AdType.Interstitial) != null);

        var list = ListOf(30_000, creative);
        Assert.True(list.Length < WebCall.DefaultMaxBytes, $"{list.Length} bytes");
        using var sent = new ManualResetEventSlim();
        Serve(list, sent);
        promotions.Connect();
        Engine.RunUntil(() => promotions.Asked(PromotionServer.Api) == 2);
        // What the new start made is young yet, and the collections that age it would pause the frames with a list of
        // any length: they come before the list does. Twice, since the first leaves young what lies by a buffer that
        // was pinned meanwhile.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        sent.Set();
        // As in a game, no frame waits for the worker that reads the list. The frames are short, so that the few seconds
        // of the count bring none of the menu's own timed events.
        (Engine.Time.Patience, Engine.Time.FrameLength) = (TimeSpan.Zero, TimeSpan.FromMilliseconds(1));
        var frames = new List<TimeSpan>();
        for (var left = MostFramesToArrive; left > 0 && Waterfall(AdType.InGameVideo) == null; left--)
            frames.Add(WorkTime.Of(() => Engine.Step(), countingCollections: true));
        for (var left = FramesAfter; left > 0; left--)
            frames.Add(WorkTime.Of(() => Engine.Step(), countingCollections: true));

        var slow = frames.Where(frame => frame.TotalMilliseconds > FrameBudgetMilliseconds).ToList();
        Assert.True(
            slow.Count == 0,
            $"Frames of {string.Join(", ", slow.Select(frame => frame.TotalMilliseconds))} ms"
        );
        Assert.Equal(
            (PromotionsReader.MostKept, PromotionsReader.MostKept),
            (Waterfall(AdType.Interstitial), Waterfall(AdType.InGameVideo))
        );
        Assert.Single(Engine.Entries, entry => entry.Level >= LogLevel.Warning && entry.Message.Contains("waterfall"));
    }

    // A waterfall keeps as many as it can use of the ones it can show: the ones it cannot, however many come first, take
    // no place of those.
    [Theory]
    [InlineData("xPromo_Inter", null, "IMAGE", 1)]
    [InlineData("xPromo_Window", "IMAGE", "VIDEO", 10)]
    public void Promotions_behind_256_that_their_kind_cannot_show_are_kept_and_their_creatives_asked_for(
        string section,
        string? aheadArt,
        string behindArt,
        int behind
    )
    {
        var ahead = promotions.Server.On("/ahead", LoopbackReply.Silence);
        var creative = promotions.Server.On("/creative", LoopbackReply.Silence);
        var list = Enumerable
            .Range(0, PromotionsReader.MostKept)
            .Select(i =>
                aheadArt == null
                    ? new { AppName = $"Bare {i}", Arts = Array.Empty<object>() }
                    : PromotionServer.Promotion($"Bare {i}", aheadArt, ahead)
            )
            .Concat(
                Enumerable.Range(0, behind).Select(i => PromotionServer.Promotion($"Game {i}", behindArt, creative))
            );
        Serve(PromotionServer.Answer((section, list)));
        promotions.Connect();

        Engine.RunUntil(() => promotions.Asked("/creative") > 0);
        var type = section == "xPromo_Inter" ? AdType.Interstitial : AdType.InGameVideo;
        Assert.Equal(behind, Waterfall(type));
        Assert.Equal(0, promotions.Asked("/ahead"));
        Assert.DoesNotContain(Engine.Entries, entry =>
            entry.Level >= LogLevel.Warning && entry.Message.Contains("waterfall")
        );
    }

    public void Dispose()
    {
        promotions.Dispose();
        game.Dispose();
    }

    static int? Waterfall(AdType type) =>
        CrossPromoService.Instance.GetAdSource(type) switch
        {
            InterstitialAdSource source => source.ImpressionQueue?.Count,
            InGameVideoAdSource source => source.ImpressionQueue?.Count,
            _ => null,
        };

    /// <summary>Two interstitials for each in-game video; all of them about as long as a real one.</summary>
    static string ListOf(int count, string creative)
    {
        var videos = count / 3;
        return PromotionServer.Answer(
            ("xPromo_Inter", Enumerable.Range(0, count - videos).Select(i => Promotion(i, "IMAGE"))),
            ("xPromo_Window", Enumerable.Range(0, videos).Select(i => Promotion(i, "VIDEO")))
        );

        object Promotion(int i, string type) => PromotionServer.Promotion($"Game {i}", type, creative, priority: i % 7);
    }

    /// <summary>Answers with the list once <paramref name="sent"/> is set, or at once without it.</summary>
    void Serve(string list, ManualResetEventSlim? sent = null) =>
        promotions.Server.On(PromotionServer.Api, _ =>
            sent?.Wait(TestEngine.Patient) == false ? new LoopbackReply(503) : LoopbackReply.Ok(list)
        );
}
