using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace AbTest;

/// <summary>A colour as an object with the members r, g, b and a. Without an alpha it is opaque.</summary>
sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override Color ReadJson(
        JsonReader reader,
        Type objectType,
        Color existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    )
    {
        var colour = JObject.Load(reader);
        return new Color(
            (float?)colour["r"] ?? 0,
            (float?)colour["g"] ?? 0,
            (float?)colour["b"] ?? 0,
            (float?)colour["a"] ?? 1
        );
    }

    public override void WriteJson(JsonWriter writer, Color value, JsonSerializer serializer) =>
        new JObject
        {
            ["r"] = value.R,
            ["g"] = value.G,
            ["b"] = value.B,
            ["a"] = value.A,
        }.WriteTo(writer);
}
