/*
 * Hands the mediation this network's application id and its non-personalised flag, letting the A/B
 * data override the fields below.
 */
namespace Modules.MoPub;

public sealed class AdMobMoPubAdapter : MoPubAdapter
{
    public string applicationId = "";
    public bool npa;

    public string ApplicationId => GetValidKey(AbTestKeysData?.adMobMoPubAdapterApplicationId, applicationId);

    /// <summary>Non-personalised ads. A flag cannot be empty, so any remote keys decide it.</summary>
    public bool Npa => AbTestKeysData?.adMobMoPubAdapterNpa ?? npa;
    public override AdModule AdapterModule => AllModules;
    /// <summary>
    /// The flag travels as text, so true becomes "1" and false "0".
    /// </summary>
    public override Dictionary<string, object> AdapterDictionaryInfo =>
        new() { ["appid"] = ApplicationId, ["npa"] = Flag(Npa) };

    public override string GetAdapterConfigurationClassName() =>
        "com.mopub.mobileads.GooglePlayServicesAdapterConfiguration";

    public override MoPubAdapterType GetAdapterType() => MoPubAdapterType.AdMob;
}
