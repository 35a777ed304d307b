using System.Text.RegularExpressions;

namespace Modules.Privacy;

/// <summary>The consent server and its credentials, the terms page, the timings, and who is told of the consent.</summary>
public sealed partial class VxPrivacySettings : AssetSingleton<VxPrivacySettings>
{
    // Tab-separated lines for the Android build tooling; nothing reads them at run time.
    const string DEPENDENCIES_GRADLE_ELEMENTS = "implementation 'com.google.android.ads.consent:consent-library:1.0.4'";
    const string REPOSITORIES_GRADLE_ELEMENTS = "google()";

    /// <summary>Candidates to offer in an editor. Only <see cref="consentApiClassesNamesIncludingAssemblies"/> is told.</summary>
    public readonly string[] ConsentApiClassesNames =
    [
        "VxAppsFlyerManager",
        "VxFirebaseManager",
        "VxTenjinManager",
        "VxTapjoyManager",
        "VxFacebookManager",
        "VxAdmobManager",
        "VxTapdaqManager",
        "VxAppLovinManager",
        "VxIronSourceManager",
        "VxAppodealManager",
        "AppLovinManager",
        "VxAppseeManager",
        "VxMaxManager",
        "VxMintegralManager",
        "VxMoPubManager",
    ];

    public string appID = "";
    public string developmentSecretKey = "";
    public string productionSecretKey = "";

    /// <summary>With its "/api" path. When it is empty nothing is sent.</summary>
    public string developmentServerUri = "";

    /// <inheritdoc cref="developmentServerUri"/>
    public string productionServerUri = "";
    public string termsOfUseUri = "";

    /// <summary>The wait before a failed send is tried again.</summary>
    public float secondsForSendDataOnServer = 10;
    public string publisherID = "";
    public float maxSecondsBeforeEeaLocationResponse = 2;

    /// <summary>Seconds for a logo to fade before the first dialog.</summary>
    public float additionalDelayBeforeFirstGDPRPopup = -1;
    public AndroidBuildSettings? androidSettings;

    /// <summary>Assembly-qualified names of classes with a public static SetUserConsent(bool).</summary>
    public List<string> consentApiClassesNamesIncludingAssemblies = [];

    bool isAppIdVerified;

    public static string AppId
    {
        get
        {
            Instance.VerifyAppId();
            return Instance.appID;
        }
    }

    public static bool IsDebugBuild => Log.IsDebug;
    public static string SecretKey => IsDebugBuild ? Instance.developmentSecretKey : Instance.productionSecretKey;
    public static string ServerUri => IsDebugBuild ? Instance.developmentServerUri : Instance.productionServerUri;
    public static string TermsOfUseUri => Instance.termsOfUseUri;
    public static float SecondsForSendDataOnServer => Instance.secondsForSendDataOnServer;
    public static string PublisherId => Instance.publisherID;
    public static float MaxSecondsBeforeEeaLocationResponse => Instance.maxSecondsBeforeEeaLocationResponse;
    public static float AdditionalDelayBeforeFirstGDPRPopup => Instance.additionalDelayBeforeFirstGDPRPopup;
    public static string[] DependenciesGradleElements => AndroidSettingUtils.SplitString(DEPENDENCIES_GRADLE_ELEMENTS);
    public static string[] RepositoriesGradleElements => AndroidSettingUtils.SplitString(REPOSITORIES_GRADLE_ELEMENTS);

    public static AndroidBuildSettings? AndroidSettings
    {
        get => Instance.androidSettings;
        set => Instance.androidSettings = value;
    }

    public IReadOnlyList<string> ConsentApiClassesNamesIncludingAssemblies => consentApiClassesNamesIncludingAssemblies;

    [GeneratedRegex(@"^com\.[a-z0-9]+\.[a-z0-9]+$")]
    private static partial Regex AppIdFormatRegex { get; }

    public static bool IsValidAppId(string id) => AppIdFormatRegex.IsMatch(id);

    void VerifyAppId()
    {
        if (isAppIdVerified)
            return;

        if (string.IsNullOrEmpty(appID))
            CustomDebug.LogError("AppId in privacy plugin settings is empty!");
        else if (!IsValidAppId(appID))
            throw new InvalidDataException("AppId in privacy plugin settings has incorrect format!");

        isAppIdVerified = true;
    }
}
