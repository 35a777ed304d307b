namespace Modules.Networking;

/// <summary>A source of the network status. All sources report to the setter of the one made last.</summary>
public abstract class Reachability
{
    protected static Action<NetworkStatus>? networkStatusSetter;

    static Reachability() => Runtime.Stopped += () => networkStatusSetter = null;

    protected Reachability(Action<NetworkStatus> setter) => networkStatusSetter = setter;

    public abstract NetworkStatus GetNetworkStatus();
}
