using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace AbTest.ApiClient.V2;

/// <summary>One player's share of the manifest, as it is stored between runs.</summary>
public sealed class AbTestManifest : IAbTestManifest, IAbTestManifestInfo
{
    public const string FormatVersion = "2.0";

    /// <summary>The group of a player who is in no test.</summary>
    public const string DefaultGroupName = "hardcoded";

    public string? ETag { get; set; }
    public string? RemoteConfigVersion { get; set; }
    public JObject? RemoteConfigData { get; set; }
    public string? AbTestGroupName { get; set; }
    public JObject? AbTestData { get; set; }

    /// <summary>Null when no draw was made.</summary>
    public bool? IsEventSamplingEnabled { get; set; }
    public List<string>? EventSamplingData { get; set; }

    [JsonIgnore]
    public string RemoteConfigAlias => RemoteConfigData == null ? DefaultGroupName : $"{RemoteConfigVersion}_default";

    public static AbTestManifest CreateDefault() => new() { AbTestGroupName = DefaultGroupName };

    public void PopulateTestsData(IReadOnlyDictionary<Type, IAbTestData> testsData)
    {
        foreach (var data in testsData.Values)
        {
            Populate(data, RemoteConfigData);
            Populate(data, AbTestData);
        }
    }

    public bool PopulateSamplingData(out List<string> blockedEvents)
    {
        blockedEvents = EventSamplingData ?? [];
        return IsEventSamplingEnabled == true;
    }

    internal void StoreIn(IAbTestServiceData serviceData)
    {
        serviceData.ManifestVersion = FormatVersion;
        serviceData.ManifestData = JObject.FromObject(this);
        serviceData.SetModified();
    }

    static void Populate(IAbTestData data, JObject? values)
    {
        if (values == null)
            return;

        // Member by member, so that a value of the wrong type costs only itself.
        var serializer = JsonSerializer.Create(AbTestServiceUtils.CreateAdvancedJsonSerializerSettings());
        foreach (var member in values.Properties())
            AbTestServiceUtils.Attempt(() => serializer.Populate(new JObject(member).CreateReader(), data));
    }
}
