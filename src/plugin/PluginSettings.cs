/*
 * Reads each switch through SettingsFile on every access and keeps no copy of its own.
 */
namespace Velmara.Plugin;

/// <summary>The plug-in's switches in "settings.json".</summary>
static class PluginSettings
{
    public static float InterstitialReloadSeconds => SettingsFile.Number("plugin.interstitialReloadSeconds", 180);

    public static bool IsReachable => SettingsFile.Flag("plugin.reachable", true);

    public static bool HasCrossPromoServer => SettingsFile.Text("crossPromo.endpoint") != "";
}
