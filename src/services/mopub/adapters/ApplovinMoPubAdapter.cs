/*
 * Describes a network that needs a single SDK key and serves all three ad modules; a null or empty
 * remote key leaves the local one in force.
 */
namespace Modules.MoPub;

public sealed class ApplovinMoPubAdapter : MoPubAdapter
{
    public string sdkKey = "";

    public string SdkKey => GetValidKey(AbTestKeysData?.applovinMoPubAdapterSdkKey, sdkKey);
    public override AdModule AdapterModule => AllModules;
    public override Dictionary<string, object> AdapterDictionaryInfo => new() { ["sdk_key"] = SdkKey };

    public override string GetAdapterConfigurationClassName() => "com.mopub.mobileads.AppLovinAdapterConfiguration";

    public override MoPubAdapterType GetAdapterType() => MoPubAdapterType.Applovin;
}
