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

    public RemoteValues? RemoteConfigData { get; set; }

    public string? AbTestGroupName { get; set; }

    public RemoteValues? AbTestData { get; set; }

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
    /// none of them and no later start reads one back. Every other member stays as it came, whether a data object has
    /// it or not: the group's values are drawn once, and a later build may have members that this one does not.
    /// </summary>
    /// <returns>Whether anything was dropped.</returns>
    internal bool PopulateAndDropRefused(IReadOnlyDictionary<Type, IAbTestData> testsData)
    {
        var known = testsData
            .Values.SelectMany(data => DataMembers.Of(data.GetType()))
            .Select(member => member.Name)
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        var unknown = new Unknown();
        var (config, group) = (Played(RemoteConfigData, known, unknown), Played(AbTestData, known, unknown));

        var refused = new HashSet<string>();
        var (droppedConfig, droppedGroup) = (new HashSet<string>(), new HashSet<string>());
        foreach (var data in testsData.Values)
        {
            Populate(data, RemoteConfigData, config, refused, droppedConfig);
            Populate(data, AbTestData, group, refused, droppedGroup);
        }

        unknown.Report();
        RemoteConfigData = RemoteConfigData?.Without(droppedConfig);
        AbTestData = AbTestData?.Without(droppedGroup);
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

    /// <summary>
    /// The members that a data object has, by name regardless of case, each name's members in the order they were
    /// sent; the others are named once among the unknown.
    /// </summary>
    static ILookup<string, RemoteValues.Member> Played(RemoteValues? values, HashSet<string> known, Unknown unknown)
    {
        var played = new List<RemoteValues.Member>();
        foreach (var member in values?.Members() ?? [])
        {
            if (known.Contains(member.Name))
                played.Add(member);
            else
                unknown.Add(member.Name);
        }
        return played.ToLookup(member => member.Name, StringComparer.OrdinalIgnoreCase);
    }

    /// <param name="played">The members of <paramref name="values"/> that a data object has.</param>
    /// <param name="refused">The members already reported as refused in this run, so that each costs one line.</param>
    /// <param name="dropped">The names of the JSON members that gave a refused value.</param>
    static void Populate(
        IAbTestData data,
        RemoteValues? values,
        ILookup<string, RemoteValues.Member> played,
        HashSet<string> refused,
        HashSet<string> dropped
    )
    {
        if (values == null)
            return;

        // The serializer sets a member of the same name, or of the same name but for case.
        var members = DataMembers.Of(data.GetType()).ToLookup(member => member.Name, StringComparer.OrdinalIgnoreCase);

        // Member by member, so that a value of the wrong type, or out of range, costs only itself.
        var serializer = JsonSerializer.Create(AbTestServiceUtils.CreateAdvancedJsonSerializerSettings());
        foreach (var sent in played)
        {
            if (!members.Contains(sent.Key))
                continue;

            var named = members[sent.Key].ToList();
            var before = named.Select(member => DataMembers.ValueOf(member, data)).ToList();
            // Of the values sent for one member, the last that it takes is in force: the last is tried first, and the
            // one before it only when that is refused, so that the values set over cost nothing.
            foreach (var member in sent.Reverse())
            {
                var unreadable = Unreadable(() =>
                    serializer.Populate(Alone(member.Name, values.ValueOf(member)), data)
                );
                var isRefused = false;
                for (var at = 0; at < named.Count; at++)
                {
                    var value = DataMembers.ValueOf(named[at], data);
                    var reason = unreadable
                        ?? (Equals(value, before[at]) ? null : RemoteValueCheck.Refusal(named[at], data, value));
                    if (reason == null)
                        continue;

                    DataMembers.Set(named[at], data, before[at]);
                    isRefused = true;
                    if (refused.Add($"{data.GetType().Name}.{named[at].Name}"))
                        CustomDebug.LogWarning(
                            $"[ABTest] {named[at].Name} keeps its value {Describe(before[at])}: the server's is {reason}."
                        );
                }
                if (!isRefused)
                    break;
                dropped.Add(member.Name);
            }
        }
    }

    /// <summary>
    /// The member as an object of its own, read from its text: the value goes straight into its member, and no tree
    /// of tokens is built.
    /// </summary>
    static TokenByTokenReader Alone(string name, string value) =>
        new(string.Concat("{", JsonConvert.ToString(name), ":", value, "}"));

    /// <summary>
    /// The members the server sent that no data object has: populating passes over them, so nothing plays their
    /// values, and a name the server misspells would otherwise leave the default in force without a word. Each is named
    /// once, whichever object it was sent in, and past the first few the rest are counted.
    /// </summary>
    sealed class Unknown
    {
        readonly HashSet<string> names = [];
        readonly List<string> named = [];

        public void Add(string name)
        {
            if (names.Add(name) && named.Count < MostUnknownNamed)
                named.Add(name);
        }

        public void Report()
        {
            foreach (var name in named)
                CustomDebug.LogWarning(
                    $"[ABTest] {name} is no member of the game's values: the server's is not played."
                );
            if (names.Count > MostUnknownNamed)
                CustomDebug.LogWarning(
                    $"[ABTest] {names.Count - MostUnknownNamed} more members that the game does not have are not played."
                );
        }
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

    static string Describe(object? value) =>
        value is IConvertible scalar and not string
            ? scalar.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : "as it was";
}
