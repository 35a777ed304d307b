/*
 * Describes a network known by one application key, remote if given and local otherwise.
 */
namespace Modules.MoPub;

public sealed class IronSourceMoPubAdapter : MoPubAdapter
{
    public string applicationKey = "";

    public string ApplicationKey => GetValidKey(AbTestKeysData?.ironSourceMoPubAdapterApplicationKey, applicationKey);
    /// <summary>
    /// Covers rewarded video and interstitials only, so a query for banners alone finds no support.
    /// </summary>
    public override AdModule AdapterModule => FullScreenModules;
    public override Dictionary<string, object> AdapterDictionaryInfo => new() { ["applicationKey"] = ApplicationKey };

    public override string GetAdapterConfigurationClassName() => "com.mopub.mobileads.IronSourceAdapterConfiguration";

    public override MoPubAdapterType GetAdapterType() => MoPubAdapterType.IronSource;
}
