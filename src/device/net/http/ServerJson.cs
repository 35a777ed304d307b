using Newtonsoft.Json;

namespace Http;

/// <summary>Reads a text that a server chose with the JSON platform, and fails without quoting any of it.</summary>
public static class ServerJson
{
    /// <param name="expected">What the text should hold, for the error: "list of promotions".</param>
    /// <exception cref="JsonSerializationException">It holds no such thing; the message says where only.</exception>
    public static T? Read<T>(string text, string expected, JsonSerializerSettings? settings = null)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(text, settings);
        }
        // The parser's own message quotes the text it could not read, and that may be anything a server echoes.
        catch (JsonReaderException error)
        {
            throw Unreadable(expected, error.LineNumber, error.LinePosition);
        }
        catch (JsonSerializationException error)
        {
            throw Unreadable(expected, error.LineNumber, error.LinePosition);
        }
    }

    static JsonSerializationException Unreadable(string expected, int line, int position) =>
        new($"The text is no {expected} (line {line}, position {position}).");
}
