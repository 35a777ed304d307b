/*
 * Hands the mediation this network's app id and zone list, both resolved on each read, so an
 * override assigned later shows up the next time the dictionary is read.
 */
namespace Modules.MoPub;

public sealed class AdColonyMoPubAdapter : MoPubAdapter
{
    public string appId = "";
    public string[]? allZoneIds = [];

    public string AppId => GetValidKey(AbTestKeysData?.adColonyMoPubAdapterAppId, appId);

    /// <summary>A remote list wins even when it is empty.</summary>
    public string[] AllZoneIds => AbTestKeysData?.adColonyMoPubAdapterAllZoneIds ?? allZoneIds ?? [];
    public override AdModule AdapterModule => AllModules;
    /// <summary>
    /// The zones go in as one JSON text, not as an array.
    /// </summary>
    public override Dictionary<string, object> AdapterDictionaryInfo =>
        new() { ["appId"] = AppId, ["allZoneIds"] = TypedJson.Json.Serialize(AllZoneIds) };

    public override string GetAdapterConfigurationClassName() => "com.mopub.mobileads.AdColonyAdapterConfiguration";

    public override MoPubAdapterType GetAdapterType() => MoPubAdapterType.AdColony;
}
