namespace Modules.AppsFlyer;

/// <summary>The device's advertising identifier. The platform is asked until it has given one.</summary>
static class AdvertisingIdentifier
{
    public const string Key = "advertising_id";

    static string? known;

    static AdvertisingIdentifier() => Runtime.Stopped += () => known = null;

    /// <summary>Answers null when the device has none; at once when it is known already.</summary>
    public static void Request(Action<string?> whenAnswered)
    {
        if (known != null)
            whenAnswered(known);
        else
            Device.RequestAdvertisingId((id, _) => whenAnswered(string.IsNullOrEmpty(id) ? null : known = id));
    }
}
