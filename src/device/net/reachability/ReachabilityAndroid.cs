/*
 * Connects the native library's network reports to the setter that the base class holds in a
 * static field. The constructor hands the library a callback, through which later changes arrive;
 * GetNetworkStatus asks for the present status directly, without using the setter.
 */
namespace Modules.Networking;

/// <summary>Takes the status from the native library. Numbers that have no name pass through.</summary>
public sealed class ReachabilityAndroid : Reachability
{
    const string ClassName = "VxNetworkReachability";
    const string MethodInit = "VxNetworkReachabilityInit";
    const string MethodGetNetworkStatus = "VxNetworkReachabilityNetworkStatus";

    public ReachabilityAndroid(Action<NetworkStatus> setter)
        : base(setter)
    {
        // Comes first, because the static calls name only a method and find the class through this
        // registration. The base constructor has already stored the setter, so a report made
        // during the init call reaches it.
        VxAndroidJavaSingletone<ReachabilityAndroid>.RegisterClassName(ClassName);
        var proxy = VxAndroidJavaCallback.ProxyCallback(NetworkReachabilityChanged, VxAndroidCallback.AtOnce);
        VxAndroidJavaSingletone<ReachabilityAndroid>.CallStatic(MethodInit, [proxy]);
    }

    /// <summary>
    /// The setter is null once the runtime has stopped, and a report that comes later is dropped.
    /// </summary>
    public static void NetworkReachabilityChanged(int status) => networkStatusSetter?.Invoke((NetworkStatus)status);

    public override NetworkStatus GetNetworkStatus() =>
        (NetworkStatus)VxAndroidJavaSingletone<ReachabilityAndroid>.CallStatic<int>(MethodGetNetworkStatus, []);
}
