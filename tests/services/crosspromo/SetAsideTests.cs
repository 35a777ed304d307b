using CrossPromo;
using CrossPromo.AdSources;
using CrossPromo.ApiClient.V2;

namespace Velmara.ServiceTests;

/// <summary>When a promotion that gave nothing to show is asked for again.</summary>
public sealed class SetAsideTests : IDisposable
{
    const string A =
        """{"AppName": "a", "Arts": [{"ContentType": "VIDEO", "PortraitUrl": "http://promo.test/a.mp4"}]}""";
    const string B =
        """{"AppName": "b", "Arts": [{"ContentType": "VIDEO", "PortraitUrl": "http://promo.test/b.mp4"}]}""";

    // No virtual time passes while a worker checks a creative, so the times of the requests are exact.
    readonly TestEngine engine = new(patience: TestEngine.Patient);
    readonly FileServer server = new();
    readonly InGameVideoAdSource source = new();
    readonly ContentProvider cache;

    public SetAsideTests()
    {
        Connectivity.Forced = Connection.LocalNetwork;
        cache = new ContentProvider(Path.Combine(engine.Folder, "xpromo-cache"), server);
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_missing_creative_is_asked_for_after_2_4_8_and_16_s()
    {
        server.Missing.Add("http://promo.test/a.mp4");
        source.Configure(List(A));
        _ = source.RunLoadingCycleAsync(cache, default);
        engine.Run(31);

        var first = server.Asked[0].At;
        Assert.Equal([0, 2, 6, 14, 30], server.Asked.Select(asked => Math.Round((asked.At - first).TotalSeconds)));
    }

    // The fourth try of the promotion sets it aside for 16 s. A list that differs brings it back at once.
    [Theory]
    [InlineData(A + ", " + B, false)]
    [InlineData(B + ", " + A, false)]
    [InlineData(A + """, {"AppName": "b 2", "Arts": [{"ContentType": "VIDEO"}]}""", true)]
    public void A_reload_of_the_same_promotions_in_any_order_keeps_the_wait(string reloaded, bool isAskedAgain)
    {
        server.Missing.UnionWith(["http://promo.test/a.mp4", "http://promo.test/b.mp4"]);
        source.Configure(List(A + ", " + B));
        _ = source.RunLoadingCycleAsync(cache, default);
        engine.RunUntil(() => AskedForA() == 4, seconds: 120);

        source.Refresh(List(reloaded));
        engine.Run(10);
        Assert.Equal(isAskedAgain, AskedForA() > 4);
    }

    static AdSourcesConfiguration List(string promotions) => new($$"""{"xPromo_Window": [{{promotions}}]}""");

    int AskedForA() => server.Asked.Count(asked => asked.Url == "http://promo.test/a.mp4");
}
