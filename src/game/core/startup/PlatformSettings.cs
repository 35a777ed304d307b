/*
 * Gathers the settings for analytics, A/B tests and advertising in a single pass, then publishes
 * each in the Locator under its interface. The A/B data objects are created first because the test
 * settings and the advertising settings must hold the same instances. Register has to run before
 * the initialization queue looks the settings up.
 */
using AbTest;
using AbTest.ApiClient.V2;
using CrossPromo;
using Modules.Advertising;
using Modules.Analytics;
using Modules.AppsFlyer;
using Modules.MoPub;

/// <summary>Builds the settings that the platform services look for when the initialization queue starts them.</summary>
static class PlatformSettings
{
    const string ProjectName = "velmara";
    const float SimulatedAdSeconds = 1.5f;
    const float SimulatedCloseButtonDelay = 1;

    public static void Register(AdsLimiter adsLimiter)
    {
        // Shared by the A/B test data and the MoPub implementor. With separate instances, the
        // implementor would hold keys that the test settings do not list.
        var mediationKeys = new MoPubAbTestKeysData();
        var crossPromoData = new CrossPromoAbTestData();
        var advertisingData = new AdvertisingAbTestData();
        // The cross-promo implementor and the advertising settings both get this instance, so they
        // read the same player state.
        var player = new AdvertisingNecessaryInfo();

        var analytics = new AnalyticsManagerSettings
        {
            Services = [new AppsFlyerAnalyticsServiceImplementor(VxAppsFlyerSettings.GetAppsFlyerSettings())],
        };
        var abTests = new AbTestServiceSettings
        {
            ProjectName = ProjectName,
            TestData = [advertisingData, new QuorbAbData(), mediationKeys, crossPromoData],
        };
        var advertising = new AdvertisingManagerSettings
        {
            AdServices =
            [
                AdSimulator(),
                new MoPubAdvertisingServiceImplementor(mediationKeys),
                new CrossPromoAdvertisingServiceImplementor(player, crossPromoData, new AppsFlyerCrossPromoTracker()),
            ],
            AdvertisingInfo = player,
            AbTestData = [advertisingData, crossPromoData],
            AdAvailabilityParameters = GameAdPlacements.Parameters(adsLimiter),
            AdvertisingPlacements = GameAdPlacements.Placements(),
        };

        // Registered only once all three objects are complete, so a lookup cannot find half-built
        // settings.
        Locator.CreateServiceSingleton<IAnalyticsManagerSettings, AnalyticsManagerSettings>(analytics);
        Locator.CreateServiceSingleton<IAbTestServiceSettings, AbTestServiceSettings>(abTests);
        Locator.CreateServiceSingleton<IAdvertisingManagerSettings, AdvertisingManagerSettings>(advertising);
    }

    /// <summary>
    /// Simulates interstitials, rewarded videos and banners, with the two timing constants applied
    /// to its video settings.
    /// </summary>
    static EditorAdvertisingServiceImplementor AdSimulator() =>
        new(
            new AdvertisingEditorSettings(
                [AdModule.Interstitial, AdModule.RewardedVideo, AdModule.Banner],
                null,
                null,
                new AdvertisingEditorSettings.VideoSettings(SimulatedAdSeconds, SimulatedCloseButtonDelay, false)
            )
        );
}
