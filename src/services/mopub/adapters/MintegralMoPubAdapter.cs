namespace Modules.MoPub;

public sealed class MintegralMoPubAdapter : MoPubAdapter
{
    public string appId = "";
    public string appKey = "";

    public string AppId => GetValidKey(AbTestKeysData?.mintegralMoPubAdapterAppId, appId);
    public string AppKey => GetValidKey(AbTestKeysData?.mintegralMoPubAdapterAppKey, appKey);
    public override AdModule AdapterModule => AllModules;
    public override Dictionary<string, object> AdapterDictionaryInfo =>
        new() { ["appId"] = AppId, ["appKey"] = AppKey };

    // This network has no configuration class on Android: its entry goes under the empty name.
    public override string GetAdapterConfigurationClassName() => "";

    public override MoPubAdapterType GetAdapterType() => MoPubAdapterType.Mintegral;
}
