/*
 * Entry point of the codec and registry of its converters, which the serializer looks up by a
 * value's type and the parser by requested type or by tag.
 */
namespace TypedJson;

public static class Json
{
    /// <summary>The member of a JSON object that names its converter.</summary>
    internal const string TypeTag = "__type";

    /// <summary>
    /// Must stay above the two lookups, because static initialisers run in textual order. Two
    /// converters with the same type or tag would make ToDictionary throw.
    /// </summary>
    static readonly JSONCustomConverter[] Converters =
    [
        new JSONDateTimeConverter(),
        new JSONAnimationCurveConverter(),
        new JSONKeyFrameConverter(),
    ];

    public static IReadOnlyDictionary<Type, JSONCustomConverter> JsonConverters { get; } =
        Converters.ToDictionary(converter => converter.ValueType);

    public static IReadOnlyDictionary<string, JSONCustomConverter> JsonConvertersString { get; } =
        Converters.ToDictionary(converter => converter.Tag);

    public static string Serialize(object? value) => JSONSerializer.Serialize(value);

    public static object? Deserialize(string? json, Type type) => json is null ? null : JSONParser.Parse(json, type);

    /// <exception cref="InvalidCastException">The text holds a value of another kind.</exception>
    public static T? Deserialize<T>(string? json) => Deserialize(json, typeof(T)) is { } value ? (T)value : default;
}
