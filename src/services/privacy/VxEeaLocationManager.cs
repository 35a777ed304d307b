namespace Modules.Privacy;

/// <summary>Asks the plug-in whether the player is in the European Economic Area. Not knowing counts as yes.</summary>
public abstract class VxEeaLocationManager
{
    const string METHOD_REQUEST_LOCATION = "VxEEALocationManagerRequestLocation";
    const string METHOD_IS_LOCATION_IN_EEA_OR_UKNOWN = "VxEEALocationManagerIsLocationInEEAOrUknown";
    const string METHOD_IS_LOCATION_RECEIVED = "VxEEALocationManagerIsLocationReceived";
    const float AtOnce = -1;

    // A request is in flight exactly while this holds something.
    static readonly List<Action<bool>?> requestCallbacks = [];

    static VxEeaLocationManager() => Runtime.Stopped += () => TakeCallbacks();

    public static bool IsLocationInEeaOrUnknown =>
        VxAndroidJavaSingletone<VxEeaLocationManager>.CallStatic<bool>(METHOD_IS_LOCATION_IN_EEA_OR_UKNOWN);
    public static bool IsLocationReceived =>
        VxAndroidJavaSingletone<VxEeaLocationManager>.CallStatic<bool>(METHOD_IS_LOCATION_RECEIVED);

    /// <summary>Everyone who asks while a request is in flight gets that request's answer, on the plug-in's thread.</summary>
    public static void RequestIsEeaLocation(Action<bool>? callback)
    {
        lock (requestCallbacks)
        {
            requestCallbacks.Add(callback);
            if (requestCallbacks.Count > 1)
                return;
        }

        VxAndroidJavaSingletone<VxEeaLocationManager>.CallStatic(
            METHOD_REQUEST_LOCATION,
            [
                VxPrivacySettings.PublisherId,
                VxPrivacySettings.MaxSecondsBeforeEeaLocationResponse,
                VxAndroidJavaCallback.ProxyCallback(LocationReceived, AtOnce),
            ]
        );
    }

    static void LocationReceived(bool isEeaLocation)
    {
        foreach (var callback in TakeCallbacks())
            callback?.Invoke(isEeaLocation);
    }

    static Action<bool>?[] TakeCallbacks()
    {
        lock (requestCallbacks)
        {
            var taken = requestCallbacks.ToArray();
            requestCallbacks.Clear();
            return taken;
        }
    }
}
