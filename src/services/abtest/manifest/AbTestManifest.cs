using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace AbTest.ApiClient.V2;

/// <summary>One player's share of the manifest, as it is stored between runs.</summary>
public sealed class AbTestManifest : IAbTestManifest, IAbTestManifestInfo
{
    public const string FormatVersion = "2.0";

    /// <summary>The group of a player who is in no test.</summary>
    public const string DefaultGroupName = "hardcoded";

    // An answer may hold any number of members: past these, the rest are counted in one line.
    const int MostUnknownNamed = 10;

    public string? ETag { get; set; }
    public string? RemoteConfigVersion { get; set; }

    [JsonConverter(typeof(RawValuesConverter))]
    public JObject? RemoteConfigData { get; set; }

    public string? AbTestGroupName { get; set; }

    [JsonConverter(typeof(RawValuesConverter))]
    public JObject? AbTestData { get; set; }

    /// <summary>Null when no draw was made.</summary>
    public bool? IsEventSamplingEnabled { get; set; }
    public List<string>? EventSamplingData { get; set; }

    [JsonIgnore]
    public string RemoteConfigAlias => RemoteConfigData == null ? DefaultGroupName : $"{RemoteConfigVersion}_default";

    public static AbTestManifest CreateDefault() => new() { AbTestGroupName = DefaultGroupName };

    public void PopulateTestsData(IReadOnlyDictionary<Type, IAbTestData> testsData) =>
        PopulateAndDropRefused(testsData);

    /// <summary>
    /// Fills the objects, and drops from this manifest every member whose value was refused, so that storing it keeps
    /// none of them and no later start reads one back.
    /// </summary>
    /// <returns>Whether anything was dropped.</returns>
    internal bool PopulateAndDropRefused(IReadOnlyDictionary<Type, IAbTestData> testsData)
    {
        var refused = new HashSet<string>();
        var (droppedConfig, droppedGroup) = (new HashSet<string>(), new HashSet<string>());
        foreach (var data in testsData.Values)
        {
            Populate(data, RemoteConfigData, refused, droppedConfig);
            Populate(data, AbTestData, refused, droppedGroup);
        }

        ReportUnknown(testsData.Values);
        RemoteConfigData = Without(RemoteConfigData, droppedConfig);
        AbTestData = Without(AbTestData, droppedGroup);
        return droppedConfig.Count + droppedGroup.Count > 0;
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
    /// <param name="dropped">The names of the JSON members that gave a refused value.</param>
    static void Populate(IAbTestData data, JObject? values, HashSet<string> refused, HashSet<string> dropped)
    {
        if (values == null)
            return;

        // The serializer sets a member of the same name, or of the same name but for case.
        var members = DataMembers.Of(data.GetType()).ToLookup(member => member.Name, StringComparer.OrdinalIgnoreCase);

        // Member by member, so that a value of the wrong type, or out of range, costs only itself.
        var serializer = JsonSerializer.Create(AbTestServiceUtils.CreateAdvancedJsonSerializerSettings());
        foreach (var property in values.Properties())
        {
            var named = members[property.Name].ToList();
            if (named.Count == 0)
                continue;

            var before = named.Select(member => DataMembers.ValueOf(member, data)).ToList();
            var unreadable = Unreadable(() => serializer.Populate(Alone(property), data));
            for (var at = 0; at < named.Count; at++)
            {
                var value = DataMembers.ValueOf(named[at], data);
                var reason = unreadable
                    ?? (Equals(value, before[at]) ? null : RemoteValueCheck.Refusal(named[at], data, value));
                if (reason == null)
                    continue;

                DataMembers.Set(named[at], data, before[at]);
                dropped.Add(property.Name);
                if (refused.Add($"{data.GetType().Name}.{named[at].Name}"))
                    CustomDebug.LogWarning(
                        $"[ABTest] {named[at].Name} keeps its value {Describe(before[at])}: the server's is {reason}."
                    );
            }
        }
    }

    /// <summary>
    /// The member as an object of its own, read from its text: a value held as text (<see cref="RawValuesConverter"/>)
    /// goes straight into its member, and a tree of tokens is not copied.
    /// </summary>
    static TokenByTokenReader Alone(JProperty property) => new($"{{{property.ToString(Formatting.None)}}}");

    /// <summary>
    /// One warning for each member the server sent that no data object has: populating passes over it, so nothing plays
    /// its value, and a name the server misspells would otherwise leave the default in force without a word.
    /// </summary>
    void ReportUnknown(IEnumerable<IAbTestData> testsData)
    {
        var known = testsData
            .SelectMany(data => DataMembers.Of(data.GetType()))
            .Select(member => member.Name)
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        var sent = new[] { RemoteConfigData, AbTestData }.SelectMany(values => values?.Properties() ?? []);
        var unknown = sent.Select(property => property.Name).Where(name => !known.Contains(name)).Distinct().ToList();
        foreach (var name in unknown.Take(MostUnknownNamed))
            CustomDebug.LogWarning($"[ABTest] {name} is no member of the game's values: the server's is not played.");
        if (unknown.Count > MostUnknownNamed)
            CustomDebug.LogWarning(
                $"[ABTest] {unknown.Count - MostUnknownNamed} more members that the game does not have are not played."
            );
    }

    /// <summary>Why the server's value cannot be read into its member (too big for it, or of another type), or null.</summary>
    static string? Unreadable(Action populate)
    {
        try
        {
            populate();
            return null;
        }
        // A number too large for its member fails its conversion, not the reading. Either message may quote the value,
        // which is the server's text.
        catch (Exception error)
            when (error is JsonException or OverflowException or FormatException or InvalidCastException)
        {
            return "not one its member can hold";
        }
        catch (Exception error)
        {
            CustomDebug.LogError(error);
            return null;
        }
    }

    /// <summary>A copy, so that the downloaded model the manifest may share its objects with stays as it came.</summary>
    static JObject? Without(JObject? values, HashSet<string> names) =>
        values == null || names.Count == 0
            ? values
            : new JObject(values.Properties().Where(property => !names.Contains(property.Name)));

    static string Describe(object? value) =>
        value is IConvertible scalar and not string
            ? scalar.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : "as it was";
}
