/// <summary>Only the web client id is read at run time; the rest serves the Android build.</summary>
public sealed class VxGPGSSettings : AssetSingleton<VxGPGSSettings>
{
    /// <summary>
    /// Tabs stand between the entries and none follows the last; the whole text goes to
    /// AndroidSettingUtils.SplitString.
    /// </summary>
    const string DEPENDENCIES_GRADLE_ELEMENTS =
        "implementation 'com.google.android.gms:play-services-auth:16.0.1'\t"
        + "implementation 'com.google.android.gms:play-services-games:17.0.0'\t"
        + "implementation 'androidx.fragment:fragment:1.1.0'";

    public bool isGpgsEnabled;
    public string appId = "";
    /// <summary>
    /// When empty, VxSocialGPGS.Activate passes null on to the native side, and GetServerAuthCode
    /// then gives an empty text.
    /// </summary>
    public string webClientId = "";
    public AndroidBuildSettings androidSettings = new();

    public static bool IsGpgsEnabled => Instance.isGpgsEnabled;

    /// <summary>
    /// Setting it replaces the whole object on the shared Instance.
    /// </summary>
    public static AndroidBuildSettings AndroidSettings
    {
        get => Instance.androidSettings;
        set => Instance.androidSettings = value;
    }

    public static string[] DependenciesGradleElements => AndroidSettingUtils.SplitString(DEPENDENCIES_GRADLE_ELEMENTS);

    public static string AppId() => Instance.appId;

    public static string WebClientId() => Instance.webClientId;
}
