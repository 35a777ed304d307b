using System.Reflection;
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
    /// Fills the objects, and keeps of this manifest only the members that are in force: storing it then keeps none
    /// that was refused, that no data object has, or that a later member of the same name but for case set over, so
    /// that a later start reads, holds and warns about no more than the values the game plays.
    /// </summary>
    /// <returns>Whether anything was left out.</returns>
    internal bool PopulateAndDropRefused(IReadOnlyDictionary<Type, IAbTestData> testsData)
    {
        var refused = new HashSet<string>();
        var (config, group) = (new InForce(), new InForce());
        foreach (var data in testsData.Values)
        {
            Populate(data, RemoteConfigData, refused, config);
            Populate(data, AbTestData, refused, group);
        }

        ReportUnknown(testsData.Values);
        var (keptConfig, keptGroup) = (config.Of(RemoteConfigData), group.Of(AbTestData));
        var isReduced = keptConfig != RemoteConfigData || keptGroup != AbTestData;
        (RemoteConfigData, AbTestData) = (keptConfig, keptGroup);
        return isReduced;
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
    /// <param name="inForce">Which JSON member each member of a data object took its value from.</param>
    static void Populate(IAbTestData data, JObject? values, HashSet<string> refused, InForce inForce)
    {
        if (values == null)
            return;

        // The serializer sets a member of the same name, or of the same name but for case.
        var members = DataMembers.Of(data.GetType()).ToLookup(member => member.Name, StringComparer.OrdinalIgnoreCase);

        // Member by member, so that a value of the wrong type, or out of range, costs only itself.
        var serializer = JsonSerializer.Create(AbTestServiceUtils.CreateAdvancedJsonSerializerSettings());
        foreach (var property in values.Properties())
        {
            if (!members.Contains(property.Name))
                continue;

            var named = members[property.Name].ToList();
            var before = named.Select(member => DataMembers.ValueOf(member, data)).ToList();
            var unreadable = Unreadable(() => serializer.Populate(Alone(property), data));
            for (var at = 0; at < named.Count; at++)
            {
                var value = DataMembers.ValueOf(named[at], data);
                var reason = unreadable
                    ?? (Equals(value, before[at]) ? null : RemoteValueCheck.Refusal(named[at], data, value));
                if (reason == null)
                {
                    inForce.Took(data, named[at], property.Name);
                    continue;
                }

                DataMembers.Set(named[at], data, before[at]);
                inForce.Refuse(property.Name);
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
    static TokenByTokenReader Alone(JProperty property) =>
        new(
            property.Value is JRaw { Value: string raw }
                ? string.Concat("{", JsonConvert.ToString(property.Name), ":", raw, "}")
                : $"{{{property.ToString(Formatting.None)}}}"
        );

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

    /// <summary>Of one object of values, the JSON members that the data objects took what they hold from.</summary>
    sealed class InForce
    {
        readonly Dictionary<(IAbTestData, MemberInfo), string> takenFrom = [];
        readonly HashSet<string> refused = [];

        /// <summary>A later member of the same name but for case sets the member over.</summary>
        public void Took(IAbTestData data, MemberInfo member, string name) => takenFrom[(data, member)] = name;

        /// <summary>A member refused by one data object would be refused again at every start.</summary>
        public void Refuse(string name) => refused.Add(name);

        /// <summary>
        /// The values with only the members in force, or the values themselves when all are. A copy, so that the
        /// downloaded model the manifest may share its objects with stays as it came.
        /// </summary>
        public JObject? Of(JObject? values)
        {
            var kept = takenFrom.Values.Where(name => !refused.Contains(name)).ToHashSet();
            return values == null || values.Properties().All(property => kept.Contains(property.Name))
                ? values
                : new JObject(values.Properties().Where(property => kept.Contains(property.Name)));
        }
    }

    static string Describe(object? value) =>
        value is IConvertible scalar and not string
            ? scalar.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : "as it was";
}
