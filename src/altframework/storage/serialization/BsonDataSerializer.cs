/*
 * Writes and reads one BSON document through Newtonsoft, with the settings held by the base class.
 * The string overloads wrap the stream ones in Base64, so overriding a stream method changes the
 * text form as well.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;

namespace Modules.Dravo.Serialization;

/// <summary>One BSON document; as a text, its Base64.</summary>
public class BsonDataSerializer(JsonSerializerSettings? settings = null)
    : JsonDataSerializerBase(settings),
        IStreamSerializer,
        IStringSerializer
{
    public virtual void Serialize(Stream stream, object? value)
    {
        // Disposing the writer flushes it and closes the caller's stream too, as CloseOutput is on
        // by default.
        using var writer = new BsonDataWriter(stream);
        CreateDefaultSerializer().Serialize(writer, value);
    }

    public virtual object? Deserialize(Stream stream, Type type)
    {
        using var reader = new BsonDataReader(stream);
        return CreateDefaultSerializer().Deserialize(reader, type);
    }

    public virtual string Serialize(object? value) => this.SerializeToBase64(value);

    public virtual object? Deserialize(string value, Type type) => this.DeserializeFromBase64(value, type);
}
