/*
 * Tests the MoPub mediation from both ends: what the service hands to the native plug-in, and what
 * it makes of the plug-in's callbacks. Most tests go through StartService, which registers the
 * fake plug-in, gives consent and initializes the service, in that order. They then read what the
 * plug-in recorded or invoke its callbacks by hand. Callback results are delivered on the main
 * loop, so the engine has to be stepped before they can be checked.
 */
using Modules.MoPub;
using Newtonsoft.Json.Linq;

namespace Velmara.ServiceTests;

public sealed class MediationTests : IDisposable
{
    /// <summary>
    /// Callbacks are invoked by method name, as the native side does it, so this has to be the name
    /// that the managed side listens for.
    /// </summary>
    const string OnCallback = NativeMediation.CallbackName;

    readonly TestEngine engine = new();
    readonly NativeMediation native = new();
    readonly Launch launch;

    public MediationTests() => launch = new Launch(engine);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_rewarded_video_runs_from_the_request_through_the_plug_in_to_one_reward()
    {
        var answers = new List<AdActionResultType>();
        launch.BeginWithoutConsent().Finish();

        Services.AdvertisingManager!.TryShowAdByModule(AdModule.RewardedVideo, "chest", answers.Add);
        // These are seconds of the engine's time. The ad gets 4 to load and play, and the card, if
        // one is shown, has to be closed before the result can come.
        engine.Run(4);
        if (Scene.Find<AdCardView>() is { } card)
            engine.Click(card.closeButton.Rect.ScreenCentre);
        engine.Run(1);

        // Comparing the whole list rules out a second reward as well as a missing one.
        Assert.Equal([AdActionResultType.Success], answers);
        Assert.Contains(
            "placement=chest unit_id=video status=Success",
            Assert.Single(launch.Events.Named("mopub_video_show"))
        );
    }

    [Fact]
    public void Starting_before_consent_is_settled_quits()
    {
        // No consent was set before this call. StartService shows the right order.
        VxMoPubManager.Initialize();

        Assert.True(App.IsQuitting);
        Assert.Equal(["You should call SetUserConsent method before Initialize!"], engine.TakeErrors());
    }

    [Fact]
    public void The_start_call_carries_the_selected_networks_with_remote_keys_over_their_own()
    {
        // These are the settings the service will read, so they have to be changed before
        // StartService. Empty remote keys must not replace the asset's own values: the banner
        // stays "strip" and AdColony keeps the app id "own".
        var asset = launch.Mediation;
        asset.moduleInfos = [new(AdModule.Banner, "strip")];
        asset.bannerSettings = new(
            MoPubBannerSizeType.BaneerType_Custom,
            MoPubBannerPosition.TopRight,
            true,
            new(320.9f, 50.5f)
        );
        asset.moPubAdapterTypes =
            MoPubAdapterType.AdColony | MoPubAdapterType.AdMob | MoPubAdapterType.Mintegral | MoPubAdapterType.Pangle;
        (asset.adColonyMoPubAdapter!.appId, asset.adMobMoPubAdapter!.npa) = ("own", true);
        var keys = new MoPubAbTestKeysData
        {
            moPubBannerModuleId = "",
            adColonyMoPubAdapterAppId = "",
            adColonyMoPubAdapterAllZoneIds = ["z1", "z2"],
            mintegralMoPubAdapterAppKey = "remote",
        };

        StartService(keys);

        // The zone ids travel as JSON inside a text, hence the escaped quotes. The comparison is
        // made on text, so the order of the members counts too.
        var expected = JObject.Parse(
            """
            { "com.mopub.mobileads.AdColonyAdapterConfiguration": { "appId": "own", "allZoneIds": "[\"z1\",\"z2\"]" },
              "com.mopub.mobileads.GooglePlayServicesAdapterConfiguration": { "appid": "", "npa": "0" },
              "": { "appId": "", "appKey": "remote" } }
            """
        );
        Assert.Equal(expected.ToString(), JObject.Parse(native.AdapterJson).ToString());
        // The custom size loses its fractions without rounding up: 320.9 by 50.5 becomes 320x50.
        Assert.Equal("4 strip 4 3 320x50 1 0 0", native.Layout);
        // Vungle is not among the selected networks, so no remote keys may be attached to its
        // adapter.
        Assert.Null(asset.vungleMoPubAdapter!.AbTestKeysData);
    }

    [Theory]
    [InlineData(AdActionResultType.Success, InitializationStatus.Success)]
    [InlineData(AdActionResultType.Error, InitializationStatus.Failed)]
    [InlineData(AdActionResultType.Skip, InitializationStatus.None)]
    public void Every_consent_notice_reports_one_start_on_the_main_loop_also_after_a_restart(
        AdActionResultType response,
        InitializationStatus status
    )
    {
        var reports = new List<InitializationStatus>();
        var consents = new List<bool>();
        var service = StartService();
        service.OnServiceInitialized += (_, reported) => reports.Add(reported);
        // The second start of the same service. Were the callbacks hooked up twice by it, each
        // notice would be reported twice below.
        service.Initialize();
        VxMoPubManager.OnUserConsentStatusChange += (isConsented, _, _) => consents.Add(isConsented);

        foreach (var consent in Enum.GetValues<MoPubConsentStatus>())
            native.Consent.Invoke(OnCallback, (int)consent, (int)response, "");
        // The notices have arrived but the loop has not run. A report at this point would have
        // been raised from within the native callback.
        Assert.Empty(reports);
        engine.Step(2);

        // One report for each consent change heard, each with the status that belongs to the
        // response: Skip, for one, ends as None.
        Assert.Equal(Enumerable.Repeat(status, consents.Count), reports);
        Assert.Equal([true, false, false, true, true], consents);
    }

    /// <summary>
    /// The revenue may be a number at the top or a text inside the ad list. A wrong type, a missing
    /// member or broken JSON gives 0, and the impression is still reported.
    /// </summary>
    [Theory]
    [InlineData("""{ "publisher_revenue": 0.25 }""", 0.25f)]
    [InlineData("""{ "ad": [{ "publisher_revenue": "1.5" }] }""", 1.5f)]
    [InlineData("""{ "publisher_revenue": {} }""", 0)]
    [InlineData("{}", 0)]
    [InlineData("{ broken", 0)]
    public void An_impression_reaches_its_own_module_with_whatever_revenue_it_names(string json, float revenue)
    {
        var heard = new List<(AdModule, float)>();
        // Listens to all modules, so that an impression delivered to the wrong one, or to several,
        // would add an entry.
        foreach (var implementor in StartService().SupportedAdsModules)
            implementor.OnImpressionDataReceive += (_, module, _, _, earned) => heard.Add((module, earned));

        native.Impression.Invoke(OnCallback, (int)AdModule.Banner, json, "strip");
        engine.Step(2);

        Assert.Equal([(AdModule.Banner, revenue)], heard);
    }

    /// <summary>
    /// Consent has to come before Initialize, or the app quits. Without keys the service has only
    /// the asset's own values to work with.
    /// </summary>
    MoPubAdvertisingServiceImplementor StartService(MoPubAbTestKeysData? keys = null)
    {
        NativeBridge.Register(NativeMediation.ClassName, native);
        var service = new MoPubAdvertisingServiceImplementor(keys);
        service.SetUserConsent(true);
        service.Initialize();
        return service;
    }
}
