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
        Find(path, "a text", JsonValueKind.String)?.GetString() ?? fallback;

    public static float Number(string path, float fallback) =>
        Find(path, "a number", JsonValueKind.Number)?.GetSingle() ?? fallback;

    public static bool Flag(string path, bool fallback) =>
        Find(path, "true or false", JsonValueKind.True, JsonValueKind.False)?.GetBoolean() ?? fallback;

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

    static JsonElement? Find(string path, string expectation, params ReadOnlySpan<JsonValueKind> kinds)
    {
        var element = root;
        foreach (var name in path.Split('.'))
        {
            if (element.ValueKind != JsonValueKind.Object || !element.TryGetProperty(name, out element))
                return null;
        }

        foreach (var kind in kinds)
        {
            if (element.ValueKind == kind)
                return element;
        }
        Log.Warning($"\"{path}\" in {FileName} is ignored: it must be {expectation}.");
        return null;
    }
}
