using Newtonsoft.Json;

namespace Http;

/// <summary>Reads a text that a server chose with the JSON platform, and fails without quoting any of it.</summary>
public static class ServerJson
{
    /// <param name="expected">What the text should hold, for the error: "list of promotions".</param>
    /// <exception cref="JsonSerializationException">It holds no such thing; the message says where only.</exception>
    public static T? Read<T>(string text, string expected, JsonSerializerSettings? settings = null)
    {
        using var reader = new ServerJsonReader(text);
        var serializer = JsonSerializer.Create(settings);
        serializer.CheckAdditionalContent = true;
        try
        {
            return serializer.Deserialize<T>(reader);
        }
        // Whatever fails, the reader's, the writer's or a conversion's message may quote the text, and that may be
        // anything a server echoes; so may an inner error, which is why none is kept.
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            throw new JsonSerializationException(
                $"The text is no {expected} (line {reader.LineNumber}, position {reader.LinePosition})."
            );
        }
    }
}
