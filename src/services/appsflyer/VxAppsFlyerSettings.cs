namespace Modules.AppsFlyer;

/// <summary>The account and the hosts of the attribution provider.</summary>
public sealed class VxAppsFlyerSettings : AssetSingleton<VxAppsFlyerSettings>
{
    // Tab-separated lines for the Android build tooling; nothing reads them at run time.
    const string DEPENDENCIES_GRADLE_ELEMENTS =
        "implementation 'appsflyer:sdk:5.4.0'\timplementation 'android:installreferrer:+'";

    public string appID = "";
    public string devKey = "";
    public string impressionEndpoint = "";
    public string clickEndpoint = "";
    public AndroidBuildSettings? androidSettings;

    public static string AppID => Instance.appID;
    public static string DevKey => Instance.devKey;
    public static string[] DependenciesGradleElements => AndroidSettingUtils.SplitString(DEPENDENCIES_GRADLE_ELEMENTS);

    public static AndroidBuildSettings? AndroidSettings
    {
        get => Instance.androidSettings;
        set => Instance.androidSettings = value;
    }

    public static AppsFlyerSettings GetAppsFlyerSettings(bool? isDebug = null) => new(AppID, DevKey, isDebug);
}
