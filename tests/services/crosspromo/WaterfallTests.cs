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
        Assert.Equal("ABCAB", string.Concat(Enumerable.Range(0, 5).Select(_ => queue.GetNextItem()!.AppName)));

        queue.RefreshQueue(HandWritten("""{"AppId": "x"}, {"AppId": "y"}"""));
        Assert.Equal("y", queue.GetNextItem()!.AppId);
        queue.RefreshQueue(HandWritten("""{"AppId": "owned"}"""));
        Assert.Null(queue.GetNextItem());
    }

    [Fact]
    public void A_list_longer_than_a_waterfall_can_use_keeps_what_it_would_come_to_first_with_one_warning()
    {
        using var engine = new TestEngine();
        NativeBridge.Register(CrossPromoUtils.NativeClassName, new Phone());
        const int most = PromotionsReader.MostKept;
        // Three more interstitials than are kept, the last two of them before all but the first by priority; just as
        // many videos as are kept.
        var interstitials = Enumerable
            .Range(0, most + 2)
            .Select(i => Promotion($"i{i}", i < most ? 5 : 1, "IMAGE"))
            .Prepend(Promotion("first", 0, "IMAGE"));
        var videos = Enumerable.Range(0, most).Select(i => Promotion($"v{i}", i % 3, "VIDEO"));
        IAdSourcesConfigurationContext answer = new AdSourcesConfiguration(
            $$"""{"xPromo_Inter": [{{string.Join(",", interstitials)}}], "xPromo_Window": [{{string.Join(",", videos)}}]}"""
        );

        var queue = answer.Interstitial!.CreateAdImpressionQueue();
        Assert.Equal(most, queue.Count);
        Assert.Equal(["first", $"i{most}", $"i{most + 1}", "i0", "i1"], queue.Queue!.Take(5).Select(ad => ad.AppName));
        // The three of priority 5 that the server listed last are the ones dropped.
        Assert.Equal($"i{most - 4}", queue.Queue![^1].AppName);
        Assert.Equal(most, answer.InGameVideo!.CreateAdImpressionQueue().Count);
        var warning = Assert.Single(engine.Entries, entry => entry.Level >= LogLevel.Warning);
        Assert.Contains("3 more", warning.Message);

        static string Promotion(string name, int priority, string art) =>
            $$"""{"AppName": "{{name}}", "Priority": {{priority}}, "Arts": [{"ContentType": "{{art}}"}]}""";
    }

    static IAdImpressionQueue<IInterstitialAdData> HandWritten(string items) =>
        new AdSourcesTestConfiguration(
            """{"adSources": {"interstitial": {"waterfall": {"items": [""" + items + "]}}}}"
        ).Interstitial!.CreateAdImpressionQueue();

    sealed class Phone
    {
        public bool isApplicationInstalled(string identifier) => identifier == "owned";
    }
}
