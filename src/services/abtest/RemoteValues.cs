using Http;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace AbTest;

/// <summary>
/// An object of remote values, held as the JSON text it came as and written back as it is. A start reads out of it the
/// members that the data objects have, each as its own text; the others cost a pass of the reader and nothing held,
/// and stay in it for a build that has them.
/// </summary>
[JsonConverter(typeof(Converter))]
public sealed class RemoteValues
{
    RemoteValues(string text) => Text = text;

    /// <summary>The object's JSON text.</summary>
    public string Text { get; }

    public static RemoteValues? Of(JObject? values) => values == null ? null : new(values.ToString(Formatting.None));

    /// <summary>The members in the order of the text, a name given twice as often as it is.</summary>
    public IEnumerable<Member> Members()
    {
        using var reader = new ServerJsonReader(Text) { DateParseHandling = DateParseHandling.None };
        if (RawValuesConverter.NextToken(reader) != JsonToken.StartObject)
            throw new JsonSerializationException("The values are no object.");
        while (RawValuesConverter.NextToken(reader) == JsonToken.PropertyName)
        {
            var name = (string)reader.Value!;
            RawValuesConverter.NextToken(reader);
            yield return new Member(name, reader.ReadValue());
        }
    }

    /// <summary>The value's text, as it stands in the object.</summary>
    public string ValueOf(Member member) => Text[member.Value];

    /// <summary>These values without the members of these names, or these values when none has one.</summary>
    public RemoteValues Without(IReadOnlySet<string> names)
    {
        if (names.Count == 0)
            return this;

        using var text = new StringWriter();
        using (var writer = new JsonTextWriter(text))
        {
            writer.WriteStartObject();
            foreach (var member in Members().Where(member => !names.Contains(member.Name)))
            {
                writer.WritePropertyName(member.Name);
                writer.WriteRawValue(ValueOf(member));
            }
            writer.WriteEndObject();
        }
        return new RemoteValues(text.ToString());
    }

    /// <param name="Value">Where the member's value lies in <see cref="Text"/>.</param>
    public readonly record struct Member(string Name, Range Value);

    /// <summary>Reads an object as its text, from a tree (a stored state) or from a text, and writes that text back.</summary>
    sealed class Converter : JsonConverter<RemoteValues>
    {
        public override RemoteValues? ReadJson(
            JsonReader reader,
            Type objectType,
            RemoteValues? existingValue,
            bool hasExistingValue,
            JsonSerializer serializer
        ) =>
            reader.TokenType switch
            {
                JsonToken.Null => null,
                JsonToken.Raw when reader.Value is string text && text.StartsWith('{') => new RemoteValues(text),
                JsonToken.StartObject => new RemoteValues(RawValuesConverter.TextOf(reader)),
                var token => throw new JsonSerializationException($"Expected an object, not {token}."),
            };

        public override void WriteJson(JsonWriter writer, RemoteValues? value, JsonSerializer serializer)
        {
            if (value == null)
                writer.WriteNull();
            else
                writer.WriteRawValue(value.Text);
        }
    }
}
