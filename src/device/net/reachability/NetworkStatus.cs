namespace Modules.Networking;

/// <summary>The numbers are those the native library reports.</summary>
public enum NetworkStatus
{
    NotReachable = 0,
    ReachableViaWwan = 1,
    ReachableViaWiFi = 2,
}
