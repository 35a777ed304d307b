/*
 * Converts a colour to and from a JSON object, while derived classes only split it into channels
 * and join them again. Names fixes the order that both must follow.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace UaMenu.V2;

/// <summary>Writes a colour as its "r", "g", "b" and "a"; null reads as transparent black.</summary>
public abstract class RgbaConverter<TColor, TChannel> : JsonConverter
    where TColor : struct
{
    static readonly string[] Names = ["r", "g", "b", "a"];

    public override bool CanConvert(Type objectType) => objectType == typeof(TColor);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is TColor color)
            new JObject(Names.Zip(Split(color), (name, channel) => new JProperty(name, channel))).WriteTo(writer);
        else
            writer.WriteNull();
    }

    public override object ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        if (reader.TokenType == JsonToken.Null)
            return default(TColor);

        // Throws when the saved value is not an object; UaDataFile.Populate catches that and logs
        // a warning.
        var channels = JObject.Load(reader);
        // A missing member reads as zero, so an object without "a" gives a fully transparent
        // colour.
        return Join(Array.ConvertAll(Names, name => channels.Value<TChannel>(name)!));
    }

    protected abstract TChannel[] Split(TColor color);

    protected abstract TColor Join(TChannel[] rgba);
}
