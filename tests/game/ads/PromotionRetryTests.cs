using CrossPromo;
using CrossPromo.AdSources;

namespace Velmara.Game.Tests;

/// <summary>A promotion whose creative cannot be had is tried again, less and less often.</summary>
public sealed class PromotionRetryTests : IDisposable
{
    const string NothingToShow = "has nothing that can be shown";

    readonly RunningGame game = new(player => player.CurrentLevelIndex = 4);
    readonly PromotionServer promotions;

    public PromotionRetryTests() => promotions = new(game);

    TestEngine Engine => game.Engine;
    DateTimeOffset Now => Engine.Time.GetUtcNow();

    [Fact]
    public void A_creative_that_fails_for_25_s_is_shown_once_it_is_served()
    {
        ConnectAndAwaitAPictureServedAfter25Seconds();
        AdImpressionResult? result = null;
        CrossPromoService.Instance.ShowAd(AdType.Interstitial, closed => result = closed);
        game.Press(Scene.Find<InterstitialViewController>()!.closeButton);
        Engine.RunUntil(() => result != null);

        Assert.Equal(AdImpressionStatus.Ok, result?.Status);
        Assert.Single(Engine.Entries, entry => entry.Message.Contains(NothingToShow));
    }

    // Its picture is served after 25 s and shown. Then the picture goes from the disk, as the next ad is prepared, and
    // comes back 2 s later: the promotion, set aside afresh, waits 2 s and not twice its last wait (16 s).
    [Fact]
    public void A_promotion_that_had_something_to_show_waits_the_shortest_time_when_it_has_nothing_again()
    {
        ConnectAndAwaitAPictureServedAfter25Seconds();
        CrossPromoService.Instance.ShowAd(AdType.Interstitial, null);
        var cached = Directory
            .GetFiles(Path.Combine(Engine.Folder, "xpromo-cache", "data"), "*.jpg", SearchOption.AllDirectories)
            .ToDictionary(path => path, File.ReadAllBytes);
        foreach (var path in cached.Keys)
            File.Delete(path);
        Engine.Run(2);
        Assert.False(CrossPromoService.Instance.IsAdAvailable(AdType.Interstitial));
        foreach (var (path, bytes) in cached)
            File.WriteAllBytes(path, bytes);

        Engine.RunUntil(() => CrossPromoService.Instance.IsAdAvailable(AdType.Interstitial), seconds: 6);
        Assert.Equal(2, Engine.Entries.Count(entry => entry.Message.Contains(NothingToShow)));
    }

    // Each try is a request and the download queue's one repeat of it, a second later.
    [Fact]
    public void A_creative_that_stays_missing_is_asked_for_about_a_dozen_times_an_hour()
    {
        var tries = new List<DateTimeOffset>();
        Serve(promotions.Server.On("/missing", _ =>
            {
                lock (tries)
                {
                    if (tries.Count == 0 || Now - tries[^1] > TimeSpan.FromSeconds(1.5))
                        tries.Add(Now);
                }
                return new LoopbackReply(404);
            }));
        promotions.Connect();
        // Coarse frames, for an hour in a few seconds.
        Engine.Time.FrameLength = TimeSpan.FromSeconds(0.25);
        var hour = Now + TimeSpan.FromHours(1);
        // The game's own interstitials come meanwhile, for a player who does nothing, and are closed.
        while (Now < hour)
        {
            var later = Now + TimeSpan.FromSeconds(20);
            game.Await(() => Now >= later);
        }

        Assert.InRange(tries.Count, 10, 16);
        Assert.Equal(2 * tries.Count, promotions.Asked("/missing"));
        // From one try to the next: the second to its repeat, then the wait, 2 s doubling up to 10 minutes.
        var overruns = tries
            .Zip(tries.Skip(1), (earlier, later) => (later - earlier).TotalSeconds)
            .Select((gap, turn) => gap - Math.Min(2 << turn, 600));
        Assert.All(overruns, overrun => Assert.InRange(overrun, 1, 3.5));
        Assert.Single(Engine.Entries, entry => entry.Message.Contains(NothingToShow));
    }

    public void Dispose()
    {
        promotions.Dispose();
        game.Dispose();
    }

    void ConnectAndAwaitAPictureServedAfter25Seconds()
    {
        var picture = new LoopbackReply(200, new Texture(20, 40).EncodeJpeg());
        var served = Now + TimeSpan.FromSeconds(25);
        Serve(promotions.Server.On("/IMAGE", _ => Now < served ? new LoopbackReply(503) : picture));
        promotions.Connect();
        Engine.RunUntil(() => CrossPromoService.Instance.IsAdAvailable(AdType.Interstitial), seconds: 60);
    }

    void Serve(string creative) =>
        promotions.Server.On(
            PromotionServer.Api,
            LoopbackReply.Ok(
                PromotionServer.Answer(("xPromo_Inter", [PromotionServer.Promotion("Other Game", "IMAGE", creative)]))
            )
        );
}
