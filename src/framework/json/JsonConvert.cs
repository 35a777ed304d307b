namespace TypedJson;

/// <summary>The front of the framework's JSON codec. Saved games depend on its exact text.</summary>
public static class JsonConvert
{
    public static string SerializeObject(object? value) => Json.Serialize(value);

    public static T? DeserializeObject<T>(string? json) => Json.Deserialize<T>(json);

    public static object? DeserializeObject(string? json, Type type) => Json.Deserialize(json, type);
}
