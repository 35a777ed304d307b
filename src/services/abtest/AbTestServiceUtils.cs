using System.Text.RegularExpressions;
using Http;
using Newtonsoft.Json;

namespace AbTest;

public static partial class AbTestServiceUtils
{
    /// <summary>Makes a name safe to stand in an address.</summary>
    public static string FormatProjectName(string name) => UnsafeCharacter().Replace(name, "_");

    public static bool IsValidProjectName(string name) =>
        name.Equals(FormatProjectName(name), StringComparison.OrdinalIgnoreCase);

    public static JsonSerializerSettings CreateDefaultJsonSerializerSettings() =>
        new()
        {
            ObjectCreationHandling = ObjectCreationHandling.Replace,
            MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
            // A version that looks like a date must stay the text it is.
            DateParseHandling = DateParseHandling.None,
        };

    /// <summary>For filling data objects: reads colours, and lets no null take the place of a default.</summary>
    public static JsonSerializerSettings CreateAdvancedJsonSerializerSettings()
    {
        var settings = CreateDefaultJsonSerializerSettings();
        settings.NullValueHandling = NullValueHandling.Ignore;
        settings.Converters.Add(new ColorJsonConverter());
        return settings;
    }

    /// <summary>What a server wrote, or what is stored of it: an error says where, and quotes none of it.</summary>
    internal static T Parse<T>(string text) =>
        ServerJson.Read<T>(text, "A/B data", CreateDefaultJsonSerializerSettings())
        ?? throw new JsonReaderException("The text holds no JSON object.");

    /// <summary>Null when there is no such file, or when it is damaged: it is then set aside.</summary>
    internal static T? Read<T>(string path)
        where T : class
    {
        try
        {
            return File.Exists(path) ? Parse<T>(File.ReadAllText(path)) : null;
        }
        catch (JsonException error)
        {
            AtomicFile.SetAside(path, error.Message);
            return null;
        }
    }

    internal static void Write(string path, object? value) =>
        AtomicFile.Write(path, JsonConvert.SerializeObject(value, CreateDefaultJsonSerializerSettings()));

    /// <summary>Runs a step that start-up can do without: a failure is logged and gives null.</summary>
    internal static T? Attempt<T>(Func<T> step)
        where T : class?
    {
        try
        {
            return step();
        }
        catch (Exception error)
        {
            CustomDebug.LogError(error);
            return null;
        }
    }

    /// <inheritdoc cref="Attempt{T}"/>
    internal static void Attempt(Action step) =>
        Attempt(() =>
        {
            step();
            return step;
        });

    [GeneratedRegex("[^a-zA-Z0-9_-]")]
    private static partial Regex UnsafeCharacter();
}
