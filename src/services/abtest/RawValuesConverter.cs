using Http;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace AbTest;

/// <summary>
/// Reads an object of remote values with each value kept as the JSON text it is (<see cref="JRaw"/>), which is written
/// back as it was read. A value is parsed only when a data object is filled from it, and then straight into its
/// member's type: as a tree of tokens, each number of a list would take some seventy bytes, and every copy of the
/// manifest would take as much again.
/// </summary>
public sealed class RawValuesConverter(RawValuesConverter.Layout layout) : JsonConverter<JObject>
{
    public enum Layout
    {
        /// <summary>Each member is a value.</summary>
        Values,

        /// <summary>The groups of a test: a member that is an object holds values; one that is not is a value itself.</summary>
        Groups,

        /// <summary>
        /// A stored manifest: a member that is an object holds values, and is kept as its text (<see cref="RemoteValues"/>);
        /// the others are read as usual.
        /// </summary>
        Manifest,
    }

    public RawValuesConverter()
        : this(Layout.Values) { }

    public override bool CanWrite => false;

    public override JObject? ReadJson(
        JsonReader reader,
        Type objectType,
        JObject? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    ) => Read(reader, layout);

    public override void WriteJson(JsonWriter writer, JObject? value, JsonSerializer serializer) =>
        throw new NotSupportedException("The tokens write themselves.");

    static JObject? Read(JsonReader reader, Layout layout)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;
        if (reader.TokenType != JsonToken.StartObject)
            throw new JsonSerializationException($"Expected an object, not {reader.TokenType}.");

        var read = new JObject();
        while (NextToken(reader) == JsonToken.PropertyName)
        {
            var name = (string)reader.Value!;
            NextToken(reader);
            // As a tree of tokens does, a name given twice keeps its last value.
            read[name] = (layout, reader.TokenType) switch
            {
                (Layout.Values, _) => JRaw.Create(reader),
                (Layout.Manifest, JsonToken.StartObject) => new JRaw(TextOf(reader)),
                (_, JsonToken.StartObject) => Read(reader, Layout.Values),
                (Layout.Groups, _) => JRaw.Create(reader),
                _ => JToken.ReadFrom(reader),
            };
        }

        if (reader.TokenType != JsonToken.EndObject)
            throw new JsonSerializationException("The object does not end.");
        return read;
    }

    /// <summary>The text of the value the reader is at, as the server wrote it when the reader reads its text.</summary>
    internal static string TextOf(JsonReader reader) =>
        reader is ServerJsonReader text ? text.ReadValueText() : (string)JRaw.Create(reader).Value!;

    internal static JsonToken NextToken(JsonReader reader)
    {
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment)
                return reader.TokenType;
        }
        return JsonToken.None;
    }
}
