/// <summary>The application's identity on each platform. The static members answer for Android.</summary>
public sealed class TargetSettings : AssetSingleton<TargetSettings>
{
    public IosSettings iosSettings = new();
    public AndroidSettings androidSettings = new();

    /// <summary>
    /// Goes through Instance at each read, so a change to the asset's Android settings shows at
    /// once.
    /// </summary>
    public static string ApplicationIdentifier => Instance.androidSettings.applicationIdentifier;
    public static string ApplicationName => Instance.androidSettings.applicationName;
    public static string ApplicationCompany => Instance.androidSettings.applicationCompany;
    public static string EngineProjectId => Instance.androidSettings.engineProjectId;
    public static string VersionName => Instance.androidSettings.versionName;

    /// <summary>
    /// Holds the fields common to both platforms; the derived classes add none and only keep the
    /// two sets apart by type.
    /// </summary>
    public abstract class PlatformSettings
    {
        /// <summary>
        /// Starts empty rather than null, as do the fields below, so an unset value reads as an
        /// empty string.
        /// </summary>
        public string applicationIdentifier = "";
        public string applicationName = "";
        public string applicationCompany = "";
        public string engineProjectId = "";
        public string versionName = "";
    }

    public sealed class IosSettings : PlatformSettings;

    public sealed class AndroidSettings : PlatformSettings;
}
