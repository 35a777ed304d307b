namespace Modules.MoPub;

/// <summary>One mediated network. Each of its keys is the A/B override when there is one, else its own.</summary>
public abstract class MoPubAdapter
{
    protected const AdModule FullScreenModules = AdModule.RewardedVideo | AdModule.Interstitial;
    protected const AdModule AllModules = FullScreenModules | AdModule.Banner;

    public MoPubAbTestKeysData? AbTestKeysData { get; set; }

    /// <summary>The network's configuration, built anew on every read.</summary>
    public virtual Dictionary<string, object> AdapterDictionaryInfo => [];
    public abstract AdModule AdapterModule { get; }

    public static string GetValidKey(string? remoteKey, string defaultKey) =>
        string.IsNullOrEmpty(remoteKey) ? defaultKey : remoteKey;

    public virtual MoPubAdapterPlatform GetAdapterPlatform() => MoPubAdapterPlatform.Ios | MoPubAdapterPlatform.Android;

    /// <summary>The name by which the plug-in knows the network. The plug-in speaks the Android names everywhere.</summary>
    public abstract string GetAdapterConfigurationClassName();

    public abstract MoPubAdapterType GetAdapterType();

    public bool IsAdapterSupported(AdModule adType, MoPubAdapterPlatform platform) =>
        (adType & AdapterModule) != 0 && (platform & GetAdapterPlatform()) != 0;

    protected static string Flag(bool isSet) => isSet ? "1" : "0";
}
