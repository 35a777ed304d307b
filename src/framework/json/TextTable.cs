namespace TypedJson;

/// <summary>A file that holds one flat JSON object of texts.</summary>
static class TextTable
{
    /// <summary>Empty when the file is missing or holds anything else.</summary>
    public static Dictionary<string, string> Read(string path)
    {
        try
        {
            var table = File.Exists(path) ? Json.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) : null;
            return table?.Where(entry => entry.Value is not null).ToDictionary() ?? [];
        }
        catch (Exception error)
            when (error is ArgumentException or FormatException or InvalidCastException || AtomicFile.IsDiskError(error)
            )
        {
            CustomDebug.LogWarning($"{path} cannot be read: {error.Message}");
            return [];
        }
    }
}
