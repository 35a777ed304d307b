/*
 * Writes and reads JSON through Newtonsoft, on a stream or as a string, with the same settings for
 * both.
 */
using Newtonsoft.Json;

namespace Modules.Dravo.Serialization;

public class JsonDataSerializer(JsonSerializerSettings? settings = null)
    : JsonDataSerializerBase(settings),
        IStreamSerializer,
        IStringSerializer
{
    public virtual void Serialize(Stream stream, object? value)
    {
        // Encodes as UTF-8 without a byte order mark; disposing flushes the text and closes the
        // caller's stream.
        using var writer = new StreamWriter(stream);
        CreateDefaultSerializer().Serialize(writer, value);
    }

    public virtual object? Deserialize(Stream stream, Type type)
    {
        using var reader = new StreamReader(stream);
        return CreateDefaultSerializer().Deserialize(reader, type);
    }

    /// <summary>
    /// Bypasses CreateDefaultSerializer, so an override of that method affects the stream overloads
    /// only.
    /// </summary>
    public virtual string Serialize(object? value) => JsonConvert.SerializeObject(value, SerializerSettings);

    public virtual object? Deserialize(string value, Type type) =>
        JsonConvert.DeserializeObject(value, type, SerializerSettings);
}
