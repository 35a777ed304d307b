using Modules.Advertising;
using Modules.AppsFlyer;
using Modules.General.Abstraction;
using Modules.MoPub;
using Modules.Privacy;

namespace Velmara.Content;

/// <summary>The settings of ads, attribution and consent. Addresses and credentials come from "settings.json" alone.</summary>
public static class ServicesContent
{
    /// <summary>The template that the start-up queue needs for <see cref="VxPrivacyManager"/>.</summary>
    public const string PrivacyManagerPath = "Services/VxPrivacyManager";

    /// <summary>The game's own terms and privacy page, which says what it does when no server is set.</summary>
    const string OwnTermsPage = "terms.html";

    // Every credential of settings.json, hidden from the log from the start: a server may echo what another was
    // sent, and the A/B manifest, for one, is read and logged before the services that use these are started.
    static readonly string[] Credentials =
    [
        "privacy.secret",
        "privacy.developmentSecret",
        "attribution.developerKey",
        "crossPromo.secret",
    ];

    public static void Register()
    {
        foreach (var credential in Credentials)
            SettingsFile.Secret(credential);
        Catalogue.Add(nameof(VxPrivacySettings), Privacy);
        Catalogue.Add(nameof(VxMoPubSettings), Mediation);
        Catalogue.Add(nameof(VxAppsFlyerSettings), Attribution);
        Catalogue.Add(PrivacyManagerPath, () => new SceneObject(nameof(VxPrivacyManager)).Add<VxPrivacyManager>());
        Catalogue.Add(AdvertisingEditorCanvas.ResourcePath, AdSimulatorCanvas.Build);
        CrossPromoContent.Register();
    }

    static string PrivacyAppId()
    {
        var id = SettingsFile.Text("privacy.appId", App.Identity.Identifier);
        if (VxPrivacySettings.IsValidAppId(id))
            return id;

        Log.Warning("\"privacy.appId\" in settings.json is ignored: it must look like com.company.game.");
        return App.Identity.Identifier;
    }

    static VxPrivacySettings Privacy()
    {
        var server = SettingsFile.Text("privacy.endpoint");
        var secret = SettingsFile.Secret("privacy.secret");
        return new VxPrivacySettings
        {
            appID = PrivacyAppId(),
            productionServerUri = server,
            productionSecretKey = secret,
            developmentServerUri = SettingsFile.Text("privacy.developmentEndpoint", server),
            developmentSecretKey = SettingsFile.Secret("privacy.developmentSecret", secret),
            // A consent server comes with its own terms, which ask for the player's token.
            termsOfUseUri = SettingsFile.Text(
                "privacy.termsOfUse",
                server == "" ? WebAddress.OfShipped(OwnTermsPage) : ""
            ),
            publisherID = SettingsFile.Text("privacy.publisherId"),
            // Both bridges quit the game when they are started without having been told.
            consentApiClassesNamesIncludingAssemblies =
            [
                typeof(VxMoPubManager).AssemblyQualifiedName!,
                typeof(VxAppsFlyerManager).AssemblyQualifiedName!,
            ],
        };
    }

    static VxMoPubSettings Mediation() =>
        new()
        {
            moduleInfos =
            [
                new(AdModule.RewardedVideo, "house-video"),
                new(AdModule.Interstitial, "house-interstitial"),
                new(AdModule.Banner, "house-banner"),
            ],
            bannerSettings = new(MoPubBannerSizeType.BannerType_320x50, MoPubBannerPosition.Bottom),
        };

    static VxAppsFlyerSettings Attribution() =>
        new()
        {
            appID = SettingsFile.Text("attribution.appId", App.Identity.Identifier),
            devKey = SettingsFile.Secret("attribution.developerKey"),
            impressionEndpoint = SettingsFile.Text("attribution.impressionEndpoint"),
            clickEndpoint = SettingsFile.Text("attribution.clickEndpoint"),
        };
}
