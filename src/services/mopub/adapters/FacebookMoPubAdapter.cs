/*
 * Describes a network that takes no keys, so A/B data changes nothing here.
 */
namespace Modules.MoPub;

public sealed class FacebookMoPubAdapter : MoPubAdapter
{
    public override AdModule AdapterModule => AllModules;
    /// <summary>
    /// AllModules contains the banner bit, so this entry comes out as "1".
    /// </summary>
    public override Dictionary<string, object> AdapterDictionaryInfo =>
        new() { ["native_banner"] = Flag(AdapterModule.HasFlag(AdModule.Banner)) };

    public override string GetAdapterConfigurationClassName() => "com.mopub.mobileads.FacebookAdapterConfiguration";

    public override MoPubAdapterType GetAdapterType() => MoPubAdapterType.Facebook;
}
