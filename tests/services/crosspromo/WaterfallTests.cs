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

    static IAdImpressionQueue<IInterstitialAdData> HandWritten(string items) =>
        new AdSourcesTestConfiguration(
            """{"adSources": {"interstitial": {"waterfall": {"items": [""" + items + "]}}}}"
        ).Interstitial!.CreateAdImpressionQueue();

    sealed class Phone
    {
        public bool isApplicationInstalled(string identifier) => identifier == "owned";
    }
}
