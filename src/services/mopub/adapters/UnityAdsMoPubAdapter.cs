/*
 * Describes a network that needs one game id and serves full-screen ads and banners alike; the id
 * is resolved afresh whenever the dictionary is read.
 */
namespace Modules.MoPub;

public sealed class UnityAdsMoPubAdapter : MoPubAdapter
{
    public string gameId = "";

    public string GameId => GetValidKey(AbTestKeysData?.unityAdsMoPubAdapterGameId, gameId);
    public override AdModule AdapterModule => AllModules;
    public override Dictionary<string, object> AdapterDictionaryInfo => new() { ["gameId"] = GameId };

    public override string GetAdapterConfigurationClassName() => "com.mopub.mobileads.UnityAdsAdapterConfiguration";

    public override MoPubAdapterType GetAdapterType() => MoPubAdapterType.UnityAds;
}
