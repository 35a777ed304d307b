/*
 * Carries a stream serializer's bytes through memory to and from Base64, so that binary output
 * fits where only text can be kept.
 */
namespace Modules.Dravo.Serialization;

/// <summary>Lets a stream serializer work with texts.</summary>
static class Base64Serialization
{
    public static string SerializeToBase64(this IStreamSerializer serializer, object? value)
    {
        using var bytes = new MemoryStream();
        serializer.Serialize(bytes, value);
        // ToArray still works when the serializer has closed the stream, whereas reading its
        // Length would throw.
        return Convert.ToBase64String(bytes.ToArray());
    }

    public static object? DeserializeFromBase64(this IStreamSerializer serializer, string text, Type type)
    {
        using var bytes = new MemoryStream(Convert.FromBase64String(text));
        return serializer.Deserialize(bytes, type);
    }
}
