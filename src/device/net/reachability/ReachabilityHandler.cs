namespace Modules.Networking;

/// <summary>The last known network status of the whole process.</summary>
public sealed class ReachabilityHandler
{
    static ReachabilityHandler? instance;

    NetworkStatus networkStatus;

    static ReachabilityHandler() => Runtime.Stopped += () => instance = null;

    ReachabilityHandler() => networkStatus = new ReachabilityAndroid(SetNetworkStatus).GetNetworkStatus();

    /// <summary>Raised on the thread on which the native library reports.</summary>
    public event Action<NetworkStatus>? NetworkReachabilityStatusChanged;

    public static ReachabilityHandler Instance => instance ??= new ReachabilityHandler();

    public NetworkStatus NetworkStatus
    {
        get => networkStatus;
        set
        {
            if (value == networkStatus)
                return;

            networkStatus = value;
            NetworkReachabilityStatusChanged?.Invoke(value);
        }
    }

    public void SetNetworkStatus(NetworkStatus status) => NetworkStatus = status;
}
