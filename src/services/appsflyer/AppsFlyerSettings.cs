/*
 * Carries the application identifier, developer key and debug flag to
 * VxAppsFlyerManager.Initialize, which passes the key and the flag to the plug-in.
 */
namespace Modules.AppsFlyer;

public sealed class AppsFlyerSettings
{
    public AppsFlyerSettings() { }

    /// <param name="isDebug">Left out, it follows the debug log.</param>
    public AppsFlyerSettings(string appId, string devKey, bool? isDebug = null)
    {
        ApplicationIdentifier = appId;
        DeveloperKey = devKey;
        // The debug log's state is read once, here; switching it later does not change these
        // settings.
        IsDebugEnabled = isDebug ?? CustomDebug.Enable;
    }

    public string ApplicationIdentifier { get; set; } = "";
    public string DeveloperKey { get; set; } = "";
    public bool IsDebugEnabled { get; set; }
}
