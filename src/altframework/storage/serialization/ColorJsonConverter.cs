/*
 * Converts a Color to and from a JSON object with one number per channel. Reading goes through a
 * JObject, so the order of the properties does not matter and extra ones are ignored.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Modules.Dravo.Serialization;

/// <summary>A colour as an object of "r", "g", "b" and "a", all four required.</summary>
public sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override void WriteJson(JsonWriter writer, Color value, JsonSerializer serializer) =>
        new JObject
        {
            ["r"] = value.R,
            ["g"] = value.G,
            ["b"] = value.B,
            ["a"] = value.A,
        }.WriteTo(writer);

    public override Color ReadJson(
        JsonReader reader,
        Type objectType,
        Color existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    )
    {
        // Throws when the token is not an object, a JSON null included.
        var channels = JObject.Load(reader);
        return new Color(Channel("r"), Channel("g"), Channel("b"), Channel("a"));

        // A missing channel and an explicit null both become a null float and throw; a stored 0
        // passes.
        float Channel(string name) =>
            (float?)channels[name] ?? throw new JsonSerializationException($"A colour lacks its channel \"{name}\".");
    }
}
