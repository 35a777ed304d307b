/*
 * Maps the server's JSON, which is also kept as a copy on disk, and draws one player's
 * AbTestManifest from it.
 */
using Newtonsoft.Json;

namespace AbTest.ApiClient.V2;

/// <summary>
/// Opt-in keeps the interface-typed properties out of the JSON; the private fields behind them
/// carry the data.
/// </summary>
[JsonObject(MemberSerialization.OptIn, ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class AbTestManifestModel : IAbTestManifestModel
{
    [JsonProperty("config")]
    RemoteConfigModel? config;

    [JsonProperty("ab_test")]
    AbTestDataModel? test;

    public IAbTestDataModel? AbTest
    {
        get => test;
        // A model of any other type is stored as null.
        set => test = value as AbTestDataModel;
    }

    public IRemoteConfigModel? RemoteConfig
    {
        get => config;
        set => config = value as RemoteConfigModel;
    }

    [JsonProperty("sampling")]
    public EventSamplingModel? Sampling { get; set; }

    /// <summary>Draws a group and a sampling decision, afresh on every call.</summary>
    public AbTestManifest ToManifest()
    {
        // Without a test both parts are null, so the player gets the group "hardcoded" and no
        // group values.
        var (groupName, groupData) = test?.GetRandomTestData() ?? default;
        return new AbTestManifest
        {
            AbTestGroupName = groupName ?? AbTestManifest.DefaultGroupName,
            AbTestData = RemoteValues.Of(groupData),
            RemoteConfigData = RemoteValues.Of(config?.Data),
            RemoteConfigVersion = config?.Version,
            EventSamplingData = Sampling?.Blocklist,
            IsEventSamplingEnabled = Sampling?.IsSamplingEnabled,
        };
    }
}
