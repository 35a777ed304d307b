namespace Velmara.Plugin;

/// <summary>
/// The desktop side of the native bridge. Each class here answers for one native class: its public methods carry the
/// names by which the game calls them. Nothing here uses the network.
/// </summary>
public static class DesktopPlugin
{
    /// <summary>Call once in each run, before the game boots.</summary>
    public static void Install()
    {
        foreach (var (name, implementation) in Classes(new GamesAccount()))
            NativeBridge.Register(name, implementation);
    }

    static Dictionary<string, object> Classes(GamesAccount games) =>
        new()
        {
            ["android.os.Build$VERSION"] = new SystemVersion(),
            ["com.brumvale.crosspromo.CrossPromoUtils"] = new InstalledApps(),
            ["com.vexmoor.VxActivity.VxActivity"] = new Activity(),
            ["com.vexmoor.VxAppsFlyerManager.VxAppsFlyerManager"] = new Attribution(),
            ["com.vexmoor.VxEeaLocationManager.VxEeaLocationManager"] = new EeaLocation(),
            ["com.vexmoor.VxMoPubManager.VxMoPubManager"] = new AdMediation(),
            ["com.vexmoor.VxNetworkReachability.VxNetworkReachability"] = new NetworkReachability(),
            ["com.vexmoor.VxNotificationManager.VxNotificationManager"] = new Notifications(),
            ["com.vexmoor.VxSocialGPGS.VxLocalUserGPGS"] = new GamesPlayer(games),
            ["com.vexmoor.VxSocialGPGS.VxSavedGamesGPGS"] = new SavedGames(games),
            ["com.vexmoor.VxSocialGPGS.VxSocialGPGS"] = new GamesService(games),
            ["org.dravo.foundation.apphost.AppHost"] = new HostRunner(),
            ["org.dravo.foundation.callbacks.HostCallbacks"] = new HostCallbacks(),
            ["org.dravo.foundation.storage.StorageService"] = new HostStorage(),
        };
}
