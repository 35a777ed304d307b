/*
 * Describes a network that needs both an app id and a signature. Each is resolved by itself, so a
 * remote id can end up beside a local signature when only one is overridden.
 */
namespace Modules.MoPub;

public sealed class ChartboostMoPubAdapter : MoPubAdapter
{
    public string appId = "";
    public string appSignature = "";

    public string AppId => GetValidKey(AbTestKeysData?.chartboostMoPubAdapterAppId, appId);
    public string AppSignature => GetValidKey(AbTestKeysData?.chartboostMoPubAdapterAppSignature, appSignature);
    /// <summary>
    /// Without the banner bit, IsAdapterSupported is false for banners.
    /// </summary>
    public override AdModule AdapterModule => FullScreenModules;
    public override Dictionary<string, object> AdapterDictionaryInfo =>
        new() { ["appId"] = AppId, ["appSignature"] = AppSignature };

    public override string GetAdapterConfigurationClassName() => "com.mopub.mobileads.ChartboostAdapterConfiguration";

    public override MoPubAdapterType GetAdapterType() => MoPubAdapterType.Chartboost;
}
