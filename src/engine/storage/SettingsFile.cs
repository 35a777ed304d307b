using System.Text.Json;

namespace Velmara.Engine;

/// <summary>
/// The optional "settings.json" in the data folder, read by dotted path such as "abTest.endpoint". It holds
/// credentials, so no value of it is ever logged.
/// </summary>
public static class SettingsFile
{
    const string FileName = "settings.json";

    static JsonElement root;

    public static string Text(string path, string fallback = "") =>
        Find(path, "a text", static element => element.ValueKind == JsonValueKind.String)?.GetString() ?? fallback;

    /// <summary>A credential: whatever is configured never reaches the log, even when a server echoes it.</summary>
    public static string Secret(string path, string fallback = "")
    {
        var secret = Text(path, fallback);
        Log.Conceal(secret);
        return secret;
    }

    /// <summary>A number too large for a float counts as no number.</summary>
    public static float Number(string path, float fallback) =>
        Find(path, "a number", static element =>
            element.ValueKind == JsonValueKind.Number && float.IsFinite(element.GetSingle())
        )
            ?.GetSingle()
        ?? fallback;

    public static bool Flag(string path, bool fallback) =>
        Find(path, "true or false", static element => element.ValueKind is JsonValueKind.True or JsonValueKind.False)
            ?.GetBoolean()
        ?? fallback;

    internal static void Open()
    {
        root = default;
        var path = Path.Combine(Folders.Persistent, FileName);
        if (!File.Exists(path))
            return;

        try
        {
            var lenient = new JsonDocumentOptions
            {
                AllowTrailingCommas = true,
                CommentHandling = JsonCommentHandling.Skip,
            };
            root = JsonElement.Parse(File.ReadAllText(path), lenient);
            if (root.ValueKind != JsonValueKind.Object)
                Log.Warning($"{FileName} is ignored: it does not hold a JSON object.");
        }
        catch (JsonException error)
        {
            Log.Warning($"{FileName} is ignored: it is not valid JSON at line {error.LineNumber + 1}.");
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            Log.Warning($"{FileName} is ignored: {error.Message}");
        }
    }

    static JsonElement? Find(string path, string expectation, Func<JsonElement, bool> isSound)
    {
        var element = root;
        foreach (var name in path.Split('.'))
        {
            if (element.ValueKind != JsonValueKind.Object || !element.TryGetProperty(name, out element))
                return null;
        }

        if (isSound(element))
            return element;
        Log.Warning($"\"{path}\" in {FileName} is ignored: it must be {expectation}.");
        return null;
    }
}
