/*
 * Describes a network with one app id, limited to the two full-screen modules.
 */
namespace Modules.MoPub;

public sealed class PangleMoPubAdapter : MoPubAdapter
{
    public string appId = "";

    public string AppId => GetValidKey(AbTestKeysData?.pangleMoPubAdapterAppId, appId);
    public override AdModule AdapterModule => FullScreenModules;
    /// <summary>
    /// The key is spelled "app_id" here, unlike the "appId" of some sibling adapters.
    /// </summary>
    public override Dictionary<string, object> AdapterDictionaryInfo => new() { ["app_id"] = AppId };

    public override string GetAdapterConfigurationClassName() => "com.mopub.mobileads.PangleAdapterConfiguration";

    public override MoPubAdapterType GetAdapterType() => MoPubAdapterType.Pangle;
}
