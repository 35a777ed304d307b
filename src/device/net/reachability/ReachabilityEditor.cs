/*
 * Translates the engine's connection kind into a NetworkStatus. The constructor starts the
 * handler's polling loop, which calls InternetReachabilityChanged when the kind changes, and that
 * passes the status to the shared setter. GetNetworkStatus reads the engine directly and does not
 * wait for a poll.
 */
namespace Modules.Networking;

/// <summary>Takes the status from the engine by polling, for a build without the native library.</summary>
public sealed class ReachabilityEditor : Reachability
{
    /// <summary>
    /// Both lookups use the indexer, which throws for a missing key, so each Connection value that
    /// can occur needs an entry.
    /// </summary>
    static readonly Dictionary<Connection, NetworkStatus> NetworkStatusByType = new()
    {
        [Connection.None] = NetworkStatus.NotReachable,
        [Connection.MobileData] = NetworkStatus.ReachableViaWwan,
        [Connection.LocalNetwork] = NetworkStatus.ReachableViaWiFi,
    };

    /// <summary>
    /// Handler already exists here, since property initializers run before the constructor body.
    /// </summary>
    public ReachabilityEditor(Action<NetworkStatus> setter)
        : base(setter) => Handler.Initialize(this);

    public ReachabilityEditorHandler Handler { get; } = new();

    public override NetworkStatus GetNetworkStatus() => NetworkStatusByType[Connectivity.Current];

    public void InternetReachabilityChanged(Connection value) =>
        networkStatusSetter?.Invoke(NetworkStatusByType[value]);
}
