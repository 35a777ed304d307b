/*
 * Covers what ServicesContent sets up for privacy and how the simulated adverts behave. One test
 * feeds a settings text to the engine and reads the results back from VxPrivacySettings. The other
 * shows an interstitial, clicks its close button after a given time and compares the reported
 * result.
 */
using Modules.Advertising;
using Modules.AppsFlyer;
using Modules.General.Abstraction;
using Modules.MoPub;
using Modules.Privacy;

namespace Velmara.Content.Tests;

public sealed class ServicesContentTests
{
    [Fact]
    public void Both_bridges_are_told_of_the_consent_and_the_server_comes_from_the_settings_file()
    {
        using var engine = new TestEngine(
            """{ "privacy": { "endpoint": "https://consent.invalid/api", "secret": "hush" } }""",
            loadHooks: ServicesContent.Register
        );

        // Type.GetType yields null for a name it cannot resolve, so a misspelt class or assembly
        // name fails here.
        Assert.Equal(
            [typeof(VxMoPubManager), typeof(VxAppsFlyerManager)],
            VxPrivacySettings.Instance.ConsentApiClassesNamesIncludingAssemblies.Select(name => Type.GetType(name))
        );
        Assert.Equal(
            ("com.vexmoor.velmara", "hush", "https://consent.invalid/api"),
            (VxPrivacySettings.AppId, VxPrivacySettings.SecretKey, VxPrivacySettings.ServerUri)
        );
    }

    /// <summary>
    /// With video settings of 1.5 and 1, a click at 0.5 s closes nothing, at 1.2 s it counts as a
    /// skip and at 1.6 s as a success.
    /// </summary>
    [Theory]
    [InlineData(0.5f, null)]
    [InlineData(1.2f, AdActionResultType.Skip)]
    [InlineData(1.6f, AdActionResultType.Success)]
    public void A_simulated_interstitial_can_be_closed_after_its_delay_and_counts_once_it_ran_out(
        float watched,
        AdActionResultType? result
    )
    {
        using var engine = new TestEngine(loadHooks: ServicesContent.Register);
        var service = new EditorAdvertisingServiceImplementor(
            new([AdModule.RewardedVideo, AdModule.Interstitial], videoSettings: new(1.5f, 1))
        );
        var interstitial = service.SupportedAdsModules.OfType<IInterstitial>().Single();
        var hides = new List<AdActionResultType?>();
        // All modules are listened to, so a hide reported twice, or by the rewarded video too,
        // makes SingleOrDefault throw. No hide at all gives null.
        service.SupportedAdsModules.ForEach(module => module.OnAdHide += (_, _, hidden, _, _) => hides.Add(hidden));
        service.Initialize();
        engine.RunUntil(() => interstitial.IsInterstitialAvailable, seconds: 1.1f);

        interstitial.ShowInterstitial("Shop");
        engine.Run(watched);
        engine.Click(AdvertisingEditorCanvas.Instance.closeButton.Rect.ScreenCentre);
        engine.Step(2);

        Assert.Equal(result, hides.SingleOrDefault());
    }
}
