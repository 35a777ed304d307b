/*
 * Tests the attribution manager, and the analytics service that reports through it, against a fake
 * native side. The constructor registers NativeSide with the bridge and the settings with the
 * catalogue before a test makes its first call. NativeSide writes consent, start and event calls
 * as lines and keeps the conversion callback, which a test invokes as the platform would. Consent
 * has to be answered before Initialize, and events come after it. Clicks go over HTTP instead, to
 * a loopback server.
 */
using Modules.AppsFlyer;

namespace Velmara.ServiceTests;

public sealed class AttributionTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly NativeSide native = new();
    readonly VxAppsFlyerSettings settings = new() { devKey = "key" };

    public AttributionTests()
    {
        NativeBridge.Register("com.vexmoor.VxAppsFlyerManager.VxAppsFlyerManager", native);
        Catalogue.Add(nameof(VxAppsFlyerSettings), () => settings);
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void It_starts_once_after_either_answer_and_hands_events_over_as_matching_arrays()
    {
        VxAppsFlyerManager.SetUserConsent(false);
        VxAppsFlyerManager.Initialize(isDebug: false);
        // Leaves no call of its own: the one init line carries the False of the first call.
        VxAppsFlyerManager.Initialize(isDebug: true);
        VxAppsFlyerManager.LogRichEvent("bare");
        VxAppsFlyerManager.LogRichEvent("rich", new() { ["a"] = "1", ["b"] = "2" });
        VxAppsFlyerManager.LogEvent("single");

        Assert.Equal(
            ["consent True", "init key False", "bare 0 - -", "rich 2 a,b 1,2", "single 1 af_param_1 "],
            native.Calls
        );
    }

    [Fact]
    public void Events_sent_up_to_the_end_of_the_run_all_arrive_in_order()
    {
        var service = new AppsFlyerAnalyticsServiceImplementor(new AppsFlyerSettings());
        service.SetUserConsent(true);
        service.Initialize();
        native.Calls.Clear();
        var names = Enumerable.Range(0, 200).Select(number => $"event{number}").ToList();

        names.ForEach(name => service.SendEvent(name));
        // No frame runs between the last event and the end of the run, so events still waiting
        // then must be handed over as the run stops.
        engine.Restart();

        Assert.Equal(names, native.Calls.Select(call => call.Split(' ')[0]));
    }

    [Fact]
    public void Starting_before_consent_is_settled_quits()
    {
        VxAppsFlyerManager.Initialize();

        Assert.True(App.IsQuitting);
        Assert.Empty(native.Calls);
        Assert.Single(engine.TakeErrors());
    }

    [Fact]
    public void Conversion_data_without_a_campaign_names_the_common_one()
    {
        VxAppsFlyerManager.SetUserConsent(true);
        VxAppsFlyerManager.Initialize();
        string? announced = null;
        VxAppsFlyerManager.OnConversionDataReceived += () => announced = VxAppsFlyerManager.GetCampaignName();
        // Until conversion data arrives, the name is the one the native side gives.
        Assert.Equal("asked", VxAppsFlyerManager.GetCampaignName());

        native.ConversionData!.Invoke("OnCallback", "");
        // The effect is checked two frames later, so the event need not be raised inside Invoke.
        engine.Step(2);

        Assert.Equal("CommonxPromo", announced);
    }

    /// <summary>
    /// Only a reply of 200 that arrives counts as tracked; an error status or a broken connection
    /// gives false rather than silence.
    /// </summary>
    [Theory]
    [InlineData(200, LoopbackFault.None, true)]
    [InlineData(404, LoopbackFault.None, false)]
    [InlineData(200, LoopbackFault.HangUp, false)]
    public void A_click_is_escaped_once_and_always_answered(int status, LoopbackFault fault, bool isTracked)
    {
        using var server = new LoopbackServer { Fallback = _ => new LoopbackReply(status) { Fault = fault } };
        settings.clickEndpoint = $"{server.Address}/click";
        bool? answer = null;

        // Unescaped, the value x&pid=y would end the parameter c and add a pid of its own; escaped
        // twice, 100% would become 100%2525 instead of 100%25.
        VxAppsFlyerManager.TrackCrossPromoClick("a/b?c", new() { ["c"] = "x&pid=y", ["pid"] = "100%" }, result =>
            answer = result
        );
        engine.RunUntil(() => answer != null);

        Assert.Equal(isTracked, answer);
        Assert.Equal("/click/a%2Fb%3Fc?c=x%26pid%3Dy&pid=100%25", server.Requests[0].Target);
    }

    sealed class NativeSide
    {
        public List<string> Calls { get; } = [];
        public NativeProxy? ConversionData { get; private set; }

        public void VxAppsFlyerSetUserConsent(bool isGiven) => Calls.Add($"consent {isGiven}");

        public string VxAppsFlyerGetCampaignName() => "asked";

        public void VxAppsFlyerInit(string key, bool isDebug, NativeProxy started, NativeProxy conversionData)
        {
            Calls.Add($"init {key} {isDebug}");
            ConversionData = conversionData;
        }

        /// <summary>
        /// Missing arrays are written as a dash, which tells null from an empty array, whose join
        /// has no characters.
        /// </summary>
        public void VxAppsFlyerLogRichEvent(string name, int count, string[]? keys, string[]? values) =>
            Calls.Add($"{name} {count} {string.Join(',', keys ?? ["-"])} {string.Join(',', values ?? ["-"])}");
    }
}
