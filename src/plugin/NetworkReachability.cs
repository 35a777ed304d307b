namespace Velmara.Plugin;

/// <summary>
/// The game asks this before it shows an ad. Our ads are local, so the answer ignores the real network: otherwise an
/// offline player could never earn a reward.
/// </summary>
sealed class NetworkReachability
{
    const int NotReachable = 0;
    const int ViaWiFi = 2;

    // The status holds for the whole run, so the listener is never called.
    public void VxNetworkReachabilityInit(NativeProxy? statusChanged) { }

    public int VxNetworkReachabilityNetworkStatus() => PluginSettings.IsReachable ? ViaWiFi : NotReachable;
}
