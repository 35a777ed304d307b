/*
 * Describes a network that needs one app id and serves all three modules; an empty remote id falls
 * back to the field below.
 */
namespace Modules.MoPub;

public sealed class VungleMoPubAdapter : MoPubAdapter
{
    public string appId = "";

    public string AppId => GetValidKey(AbTestKeysData?.vungleMoPubAdapterAppId, appId);
    public override AdModule AdapterModule => AllModules;
    public override Dictionary<string, object> AdapterDictionaryInfo => new() { ["appId"] = AppId };

    public override string GetAdapterConfigurationClassName() => "com.mopub.mobileads.VungleAdapterConfiguration";

    public override MoPubAdapterType GetAdapterType() => MoPubAdapterType.Vungle;
}
