using Newtonsoft.Json;

namespace Modules.Dravo.Serialization;

public abstract class JsonDataSerializerBase(JsonSerializerSettings? settings = null)
{
    protected JsonSerializerSettings SerializerSettings { get; } = settings ?? CreateDefaultSettings();

    /// <summary>A stored collection replaces the one the model starts with, and is not appended to it.</summary>
    public static JsonSerializerSettings CreateDefaultSettings() =>
        new() { ObjectCreationHandling = ObjectCreationHandling.Replace, Converters = { new ColorJsonConverter() } };

    protected virtual JsonSerializer CreateDefaultSerializer() => JsonSerializer.Create(SerializerSettings);
}
