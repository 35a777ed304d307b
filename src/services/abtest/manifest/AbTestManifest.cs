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
        var refused = new HashSet<string>();
        foreach (var data in testsData.Values)
        {
            Populate(data, RemoteConfigData, refused);
            Populate(data, AbTestData, refused);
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

    /// <param name="refused">The members already reported as refused in this run, so that each costs one line.</param>
    static void Populate(IAbTestData data, JObject? values, HashSet<string> refused)
    {
        if (values == null)
            return;

        var members = RemoteValueCheck.Members(data.GetType()).ToList();
        var before = members.Select(member => RemoteValueCheck.ValueOf(member, data)).ToList();

        // Member by member, so that a value of the wrong type costs only itself.
        var serializer = JsonSerializer.Create(AbTestServiceUtils.CreateAdvancedJsonSerializerSettings());
        foreach (var member in values.Properties())
            AbTestServiceUtils.Attempt(() => serializer.Populate(new JObject(member).CreateReader(), data));

        // The values stay stored as they came, so this holds at every start, offline too.
        for (var at = 0; at < members.Count; at++)
        {
            var value = RemoteValueCheck.ValueOf(members[at], data);
            if (Equals(value, before[at]) || RemoteValueCheck.Refusal(members[at], value) is not { } reason)
                continue;

            RemoteValueCheck.Set(members[at], data, before[at]);
            if (refused.Add($"{data.GetType().Name}.{members[at].Name}"))
                CustomDebug.LogWarning(
                    $"[ABTest] {members[at].Name} keeps its value {Describe(before[at])}: the server's is {reason}."
                );
        }
    }

    static string Describe(object? value) =>
        value is IConvertible scalar and not string
            ? scalar.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : "as it was";
}
